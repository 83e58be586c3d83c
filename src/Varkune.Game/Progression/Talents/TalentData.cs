namespace Varkune.Game.Progression;

/// <summary>The saved talents.</summary>
public sealed class TalentData
{
    public const int NotLearnt = -1;

    /// <summary>Spins of the wheel used.</summary>
    public int upgradeCount;

    /// <summary>Spins of the wheel earned.</summary>
    public int upgradeSlot;

    /// <summary>By <see cref="ETalent"/>.</summary>
    public TalentDataNode[] talents =
    [
        .. Enum.GetValues<ETalent>().Select(talent => new TalentDataNode(talent, NotLearnt)),
    ];

    internal bool IsUsable() => upgradeCount >= 0 && talents.All(node => node.level >= NotLearnt);
}
