namespace Varkune.Game.Store;

// TODO(store)
public sealed class HeroFragmentDialogParams : DialogParams
{
    public int id;
    public int value;
    public bool isX2 = true;
    public string location = "";
}
