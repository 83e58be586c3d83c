/*
 * Drives the selection screens, the reward view and the view history through a simulated
 * playthrough, then checks the visible texts and the state the managers hold. Tests of a selection
 * screen go through Show, which sets the static mode, map and level and then switches the view.
 * The reward tests start inside a fight and switch straight to the reward view. A test owns its
 * Playthrough and disposes it at its end.
 */
namespace Varkune.Tests;

public sealed class ModeScreenTests
{
    [Fact]
    public void Unlocked_heroes_come_first_and_a_locked_one_cannot_be_chosen()
    {
        using var game = Playthrough.AtMainMenu();
        // With hero 5 unlocked, card order differs from index order: 0 and 5 lead, and the locked
        // 1 and 2 follow, which gives 0, 5, 1, 2.
        ConfigDataManager.Heroes[5].setUnlocked();
        Show(game, ViewIndex.ArcadeView, GameMode.SURVIVAL);

        game.Tap("Hero5");
        // The locked hero is tapped last, so a saved choice of 5 proves that the refused tap
        // changed nothing.
        game.Tap("Hero1");

        var cards = ViewManager.I.CurrentView!.Node.SelfAndDescendants().OfType<CharacterItem>();
        Assert.Equal([0, 5, 1, 2], cards.Take(4).Select(card => card.fighterIndex));
        Assert.Equal(5, DataManager.I.saveData.lastHeroChoose);
        Assert.Contains("This warrior hasn't unlocked!!", game.VisibleTexts);
        Assert.Contains("x???", game.VisibleTexts);
    }

    [Theory]
    [InlineData(GameMode.VERSUS, "SelectP2 SelectP1", false)]
    [InlineData(GameMode.VERSUS, "SelectP1 SelectP2 Back SelectP1", false)]
    [InlineData(GameMode.VERSUS, "SelectP1 SelectP2", true)]
    [InlineData(GameMode.TRANING, "SelectP1", true)]
    public void A_versus_fight_starts_only_when_every_side_has_confirmed(GameMode mode, string taps, bool starts)
    {
        using var game = Playthrough.AtMainMenu();
        Show(game, ViewIndex.VersusView, mode);

        // Start is added to the listed taps, so the first row plays SelectP2, SelectP1, Start.
        foreach (var button in taps.Split(' ').Append("Start"))
            game.Tap(button);

        // A dialog counts as a start too, so a row that expects false fails if either a dialog or
        // the prepare view appears.
        Assert.Equal(
            starts,
            DialogManager.Shown is not null || ViewManager.I.currentViewIndex == ViewIndex.PrepareFightView
        );
    }

    [Fact]
    public void Stages_go_by_their_chapters_names_in_the_players_language()
    {
        using var game = Playthrough.AtMainMenu();
        GameLanguage.All.Single(language => language.Sheet == "BDN").Choose();
        Show(game, ViewIndex.VersusView, GameMode.VERSUS);

        game.Tap("SelectP1");
        game.Tap("SelectP2");
        game.Tap("Stage");

        Assert.Equal(2, game.VisibleTexts.Count(text => text == "Bosque Sussurrante"));
        Assert.DoesNotContain("Lantern Peaks", game.VisibleTexts);
    }

    [Fact]
    public void A_perfect_win_doubled_by_a_video_is_paid_on_leaving()
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = GameMode.ARCADE, StandsStill = true });
        (GameManager.I.isWin, GameManager.I.isPrefectWin, DataManager.I.saveData.ratingCounter) = (true, true, 1);
        // Read before the reward view opens, so the 610 covers everything paid from there to the
        // arcade view.
        var before = DataManager.I.zeni;
        ViewManager.SwitchView(ViewIndex.RewardView);

        game.Tap("Double");
        game.WatchAdvert();
        game.Tap("Continue");
        game.Until(() => ViewManager.I.CurrentView is ArcadeView);

        Assert.Equal(before + 610, DataManager.I.zeni);
    }

    [Fact]
    public void Exactly_two_hundred_coins_buy_a_revive_and_the_controls_come_back()
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = GameMode.ARCADE, StandsStill = true });
        // AddZeni takes a difference: with 50 coins held it adds 150, and the balance ends at
        // exactly 200.
        DataManager.I.AddZeni(200 - DataManager.I.zeni, "test");
        ViewManager.SwitchView(ViewIndex.RewardView);

        game.Tap("Revive");
        game.Until(() => game.Battle.isFighting && game.CanTap("ATK"));

        Assert.Equal(0, DataManager.I.zeni);
    }

    [Fact]
    public void Going_back_pops_the_history_and_a_second_switch_drops_the_first_ones_callback()
    {
        using var game = Playthrough.AtMainMenu();
        // Copied, because the live history changes with the switches below.
        var history = ViewManager.I.History.ToArray();
        Show(game, ViewIndex.SelectModeView, GameMode.VERSUS);
        Assert.Equal([.. history, ViewIndex.MenuView], ViewManager.I.History);
        // The menu is on top of the history by now, so switching to it pops that entry instead of
        // pushing SelectModeView.
        Show(game, ViewIndex.MenuView, GameMode.VERSUS);
        Assert.Equal(history, ViewManager.I.History);

        List<ViewIndex> arrived = [];
        ViewManager.SwitchView(ViewIndex.ArcadeView, () => arrived.Add(ViewIndex.ArcadeView));
        // No wait lies between the two switches, so the first is still pending when the second
        // replaces it.
        ViewManager.SwitchView(ViewIndex.VersusView, () => arrived.Add(ViewIndex.VersusView));
        game.Wait(1);

        Assert.Equal([ViewIndex.VersusView], arrived);
    }

    /// <summary>
    /// The mode, map and level are static and must be set before the switch; resetting the last two
    /// to 0 also keeps an earlier test's choice out.
    /// </summary>
    static void Show(Playthrough game, ViewIndex view, GameMode mode)
    {
        (GameManager.I.gameMode, SelectMapView.MapSelected, SelectMapView.LevelSelected) = (mode, 0, 0);
        ViewManager.SwitchView(view);
        game.Wait(0.5);
    }
}
