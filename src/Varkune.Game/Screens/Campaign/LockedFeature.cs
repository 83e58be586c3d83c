namespace Varkune.Game.Screens;

/// <summary>A feature that opens once the campaign has gone far enough, and what it tells the player until then.</summary>
public sealed class LockedFeature(int level, string featureKey)
{
    public const int TalentsLevel = 5;

    // Every way to a feature asks its own rule here, so the menu, the arena and the missions cannot disagree.
    public static readonly LockedFeature Talents = new(TalentsLevel, "Other.Talents");
    public static readonly LockedFeature Tournament = new(10, "Tournament.Title");
    public static readonly LockedFeature BossMode = new(15, "Arena.BossMode");
    public static readonly LockedFeature PiggyBank = new(2, "Menu.PiggyBank");

    public bool IsOpen => GameManager.I.GetTotalLevel() >= level;

    /// <summary>Which level to win, and what that opens.</summary>
    public string Notice => Loc.Get("Other.WarningFeature", level, 1, Loc.Get(featureKey));

    /// <summary>True when the feature is still locked, in which case the way to the campaign has been offered.</summary>
    public bool Bars()
    {
        if (IsOpen)
            return false;

        MessageWithOptionDialog.Offer(
            Notice,
            Loc.Get("Other.Go"),
            () => ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView)
        );
        return true;
    }
}
