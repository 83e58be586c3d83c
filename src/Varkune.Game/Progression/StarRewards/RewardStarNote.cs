namespace Varkune.Game.Progression;

/// <summary>One step of a chapter's star track.</summary>
public sealed class RewardStarNote(int noteId, int IdMap)
{
    public int noteId = noteId;
    public int IdMap = IdMap;

    /// <summary>The chapter has enough stars for it.</summary>
    public bool isUnlock;

    /// <summary>The free reward was taken.</summary>
    public bool isclaim;

    /// <summary>The premium reward was taken.</summary>
    public bool isCollect;

    public bool isLastTrans;
}
