namespace Varkune.Game.Screens;

/// <summary>Tells the player how far the campaign must go before a feature opens.</summary>
public static class LockedFeature
{
    public const int TalentsLevel = 5;
    public const int TournamentLevel = 10;

    public static bool AreTalentsOpen => GameManager.I.GetTotalLevel() >= TalentsLevel;

    public static string Text(int levels, string featureKey) =>
        Loc.Get("Other.WarningFeature", levels, 1, Loc.Get(featureKey));

    /// <summary>True when the feature is still locked, in which case the way to the campaign has been offered.</summary>
    public static bool Bars(int levels, string featureKey)
    {
        if (GameManager.I.GetTotalLevel() >= levels)
            return false;

        MessageWithOptionDialog.Offer(
            Text(levels, featureKey),
            Loc.Get("Other.Go"),
            () => ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView)
        );
        return true;
    }
}
