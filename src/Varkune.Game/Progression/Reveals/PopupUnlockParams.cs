namespace Varkune.Game.Progression;

// TODO(heroes)
public sealed class PopupUnlockParams : DialogParams
{
    public int ID;
}
