namespace Varkune.Game.Store;

// TODO(store)
public sealed class RewardParams : DialogParams
{
    public void OnGecCommonData() { }

    public void OnGetEpicData() { }
}
