namespace Varkune.Game.Screens;

// The way back from a screen that a fight's result led to.
public sealed partial class ViewManager
{
    // A fight runs on these, so none of them is where it was started from.
    static readonly ViewIndex[] FightScreens = [ViewIndex.EmptyView, ViewIndex.PrepareFightView, ViewIndex.PauseView];

    // A campaign fight goes back to the campaign screen that the leaving screen names.
    static readonly ViewIndex[] CampaignScreens = [ViewIndex.SelectLevelView, ViewIndex.SelectMapView];

    /// <summary>
    /// The screen before this one; after a fight, the one that the fight was started from, or
    /// <paramref name="viewDefault"/> when that was the campaign or is not known.
    /// </summary>
    (ViewIndex View, ViewParams? Params) WayBack(ViewIndex viewDefault)
    {
        if (stackView is not [.., var previous])
            return (viewDefault, null);
        if (previous != ViewIndex.EmptyView)
            return (previous, null);

        var origin = stackView.LastOrDefault(view => !FightScreens.Contains(view), ViewIndex.None);
        if (origin is ViewIndex.None || CampaignScreens.Contains(origin))
            return (viewDefault, null);

        return (origin, origin == ViewIndex.ArenaView ? new ArenaParams { isBossMode = IsBossFight } : null);
    }

    static bool IsBossFight => GameManager.I.gameMode == GameMode.BOSSMODE;
}
