namespace Varkune.Game.Progression;

/// <summary>The hero to reveal: newly unlocked, or newly evolved.</summary>
public sealed class PopupUnlockParams : DialogParams
{
    public int ID;
    public bool isRankup;
}
