namespace Varkune.Game.Progression;

// The first visit: level the first hero until it has its ultra, then back to the campaign.
public sealed partial class ShopView
{
    public const string TourKey = nameof(ShopView);

    const int TourHero = 0;
    const int LastGuidedLevel = 1;

    static bool CanLevelTourHero =>
        ConfigDataManager.Heroes[TourHero] is var hero && hero.isShowUpgrade() && HeroOutlook.CanPayLevel(hero);

    void StartTourIfDue()
    {
        if (!CanLevelTourHero)
            return;

        if (Prefs.GetInt(TourKey) == TutorialView1.NotStarted)
            Prefs.SetInt(TourKey, TutorialView1.Due);
        tutorialView.OnShow();
        if (tutorialView.isTutorialRunning)
            snapList.GoTo(TourHero);
    }

    void OnCheckTut()
    {
        if (!tutorialView.isTutorialRunning)
            return;

        if (Hero.getLevel() <= LastGuidedLevel && CanLevelTourHero)
            tutorialView.Repeat();
        else
            StartRoutine(AdvanceAfterBanner());
    }

    IEnumerator<Wait> AdvanceAfterBanner()
    {
        yield return Wait.Until(() => !featureBanner.IsOpen);
        tutorialView.OnNextTutorial();
    }
}
