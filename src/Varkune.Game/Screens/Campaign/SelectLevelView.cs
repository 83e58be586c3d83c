/*
 * Hosts the map of the chapter in SelectMapView.MapSelected, with the star rewards and the heroes
 * shop around it. Build makes the lasting parts; Setup settles the chapter, then replaces the map
 * and refreshes the star button. WalkedIn starts the music, lifts the curtain, shows due guided
 * steps and may offer the chapter pack. The chapter is read from shared state at each use, so it
 * must be valid before the map or the title is built.
 */
namespace Varkune.Game.Screens;

/// <summary>Shows the chosen chapter's map, its star rewards and, on a first visit, its pack.</summary>
public sealed class SelectLevelView : View
{
    /// <summary>
    /// Level indexes count from 0, so in the first chapter the pack is offered from the sixth level
    /// on.
    /// </summary>
    const int LastLevelWithoutFirstOffer = 4;

    SelectLevelGroup? currenLevelGroup;
    ScreenHeader header = null!;
    Spotlight spotlight = null!;
    RewardStar rewardStar = null!;
    ProgressBar imgProgress = null!;
    Widget noteButtonStarReward = null!;

    /// <summary>The opponent of each level of the chosen chapter.</summary>
    public static IReadOnlyList<int> ListEnemyId => [.. ChapterMap.Of(Chapter).Levels.Select(stop => stop.charId)];

    static int Chapter => SelectMapView.MapSelected;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);

        // The heroes screen comes back here also in a run that never passed the chapter cards, or after a trial.
        GameManager.I.gameMode = GameMode.VERSUS;
        // Opens the very first level on easy before the map is made, since the nodes read their
        // unlock state in their constructors.
        DataManager.I.OnUnlockedLevel(0, 0, 0);
        // A negative chapter means none has been chosen in this run. The stored easy front is
        // taken then, with the difficulty set to easy to match it.
        if (Chapter < 0)
            (SelectMapView.MapSelected, SelectMapView.LevelSelected, GameManager.I.dif) = (
                DataManager.I.MapCurrent,
                DataManager.I.LevelCurrent,
                0
            );
        // The map is replaced even when the chapter is the same, because that is what brings new
        // wins and stars onto its nodes.
        currenLevelGroup?.Destroy();
        currenLevelGroup = new SelectLevelGroup(Root, Chapter, spotlight);
        CheckNoteStar();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.I.PlayMusic(MusicIndex.WORLDMAP);
        LiftCurtain();
        currenLevelGroup?.ShowDueSteps();

        var level = SelectMapView.LevelSelected;
        // The key holds level and chapter, so in the first chapter levels 5 and 6 can each bring
        // the offer once, until the pack is bought.
        var visited = $"SelectLevelView.{level}.{Chapter}";
        // Later chapters make the offer at their first level: chapter 2 with level 0 qualifies,
        // with level 3 it does not.
        var isOfferDue = Chapter == 0 ? level > LastLevelWithoutFirstOffer : level == 0;
        if (isOfferDue && Prefs.GetInt(visited) == 0 && Prefs.GetInt(OfferKeys.ChapterPackBought(Chapter)) == 0)
            DialogManager.Show(DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = Chapter });
        // Written whether or not the offer was shown, so a second visit with the same level and
        // chapter brings none.
        Prefs.SetInt(visited, 1);
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.I.StopMusic();
    }

    public override void OnBack()
    {
        // With the star rewards open, going back closes them first; another step back then leaves
        // for the chapter cards.
        if (rewardStar.IsOpen)
            rewardStar.OnBack();
        else
            BackTo(ViewIndex.SelectMapView);
    }

    public void OnShopHero()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        GoTo(ViewIndex.ShopView);
    }

    public void OnRewardStar()
    {
        Sfx.Click();
        rewardStar.SetActive(true);
    }

    /// <summary>
    /// Refreshes the star button's alert and bar. It runs on Setup and again when the rewards panel
    /// closes, as a claim there can change what is waiting.
    /// </summary>
    public void CheckNoteStar()
    {
        var track = new StarTrack(Chapter);
        // Reached rewards are unlocked before the alert asks whether one is waiting, so that stars
        // just won count at once.
        track.UnlockReached();
        noteButtonStarReward.SetActive(track.HasRewardWaiting);
        imgProgress.Show(track.CountStars(), StarTrack.MostStars);
    }

    protected override void Localize()
    {
        var difficulty = Loc.Get(GameManager.I.dif == 0 ? "Other.Easy" : "Other.Hard");
        header.Title.Text = $"{Loc.Get("Other.Chapter", Chapter + 1)} - {difficulty}".ToUpperInvariant();
        header.Subtitle.Text = Loc.Get(ChapterMap.Of(Chapter).Name);
    }

    protected override void OnDisable()
    {
        // The spotlight belongs to the view and may still point at a node of the map that goes
        // next, so it is hidden first.
        spotlight.Hide();
        currenLevelGroup?.Destroy();
    }

    protected override void Build()
    {
        header = Root.AddHeader(null, OnBack);
        Root.AddButton("Heroes", Theme.Blue, 210, 66, OnShopHero)
            .WithIcon(Icons.Heroes)
            .Captioned("Menu.Heroes")
            .At(Anchor.BottomLeft, 24, 16);
        var stars = Root.AddButton("StarRewards", Theme.Navy, 280, 66, OnRewardStar).At(Anchor.BottomRight, -24, 16);
        imgProgress = stars.AddBar(Theme.Gold, 150).At(-2, 3);
        stars.AddIcon(Icons.Star, 52).At(Anchor.Left, 12, 4);
        stars.AddIcon(Icons.CommonChest, 62).At(Anchor.Right, -8, 6);
        noteButtonStarReward = stars.AddAlert();
        rewardStar = RewardStar.AddTo(Root);
        // Closing the panel gives no other signal to this view, so without this the alert would
        // stay as it was until the next Setup.
        rewardStar.Closed += CheckNoteStar;
        TopUIMenu.AddTo(Root);
        // Has to exist before Setup, which hands it to the new map.
        spotlight = Create<Spotlight>(Root);
    }
}
