/*
 * Checks what follows the last blow of a fight: the banner, the popup, the way back to the menus
 * and what is saved. Most tests start through Fight, whose opponent stands still, set the state
 * that matters, and then knock one side out. The banner, popup and saved record arrive over later
 * steps, so tests wait with Until before they assert. Saved progress is read through DataManager
 * and Prefs, and it must be arranged before the knockout to count.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Tests;

public sealed class EndOfFightTests
{
    /// <summary>
    /// The tests take the presence of this key as the sign that a campaign win was booked, and its
    /// absence as proof that none was.
    /// </summary>
    const string RecoveryKey = "cache.win.level";

    /// <summary>
    /// The stars stand for the win itself, for a time under 180 seconds and for more than half
    /// health. Both rows sit on the edge: 179 s with one point over half earns all three, while 180
    /// s with exactly half earns just the first.
    /// </summary>
    [Theory]
    [InlineData(179, 1, true, true)]
    [InlineData(180, 0, false, false)]
    public void A_campaign_win_is_recorded_with_its_stars(float seconds, int healthOverHalf, bool fast, bool healthy)
    {
        using var game = Fight(GameMode.VERSUS, chapter: 1, level: 2);
        // Set right before the knockout, as the stars are worked out from the time and health at
        // the end of the fight.
        game.Battle.fightTime = seconds;
        game.Player.HP = game.Player.MaxHP / 2 + healthOverHalf;

        game.KnockOutOpponent();
        game.Until(() => game.Battle.HasEnded);

        var record = DataManager.I.GetCacheLevelWin();
        Assert.Equal((1, 2, true), (record.map, record.level, record.isWin));
        Assert.Equal([true, fast, healthy], record.isStars);
    }

    [Theory]
    [InlineData(GameMode.ARCADE)]
    [InlineData(GameMode.TRANING)]
    [InlineData(GameMode.TOURNAMENT)]
    [InlineData(GameMode.BOSSMODE)]
    public void A_win_outside_the_campaign_is_never_booked_as_a_campaign_win(GameMode mode)
    {
        using var game = Fight(mode, level: 14);

        game.KnockOutOpponent();
        // Waiting for the banner gives a wrong booking time to happen; checking straight after the
        // blow would prove little.
        game.Until("YouWin");

        Assert.False(Prefs.HasKey(RecoveryKey));
    }

    /// <summary>
    /// Chapter 0, level 4 adds a slot on its first win and none once it is already completed.
    /// Chapter 1, level 3 adds none even on a first win, while chapter 2, level 0 adds one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, 0)]
    [InlineData(0, 4, false, 1)]
    [InlineData(2, 0, false, 1)]
    [InlineData(0, 4, true, 0)]
    public void Only_a_first_win_past_the_opening_levels_adds_a_talent_slot(
        int chapter,
        int level,
        bool isRepeat,
        int added
    )
    {
        using var game = Fight(GameMode.VERSUS, chapter, level);
        if (isRepeat)
            DataManager.I.SetCompletedLevel(level, 0, chapter);
        // Read after the level was marked as completed, so that the difference comes from this
        // fight alone.
        var slots = DataManager.I.TalentUpgradeSlots;

        game.KnockOutOpponent();
        game.Until("YouWin");

        Assert.Equal(slots + added, DataManager.I.TalentUpgradeSlots);
    }

    /// <summary>
    /// A defeat in VERSUS and in BOSSMODE leads to the same PopupLose; the wins differ by mode.
    /// </summary>
    [Theory]
    [InlineData(GameMode.VERSUS, true, nameof(PopupWin))]
    [InlineData(GameMode.VERSUS, false, nameof(PopupLose))]
    [InlineData(GameMode.BOSSMODE, true, nameof(PopupWinBossMode))]
    [InlineData(GameMode.BOSSMODE, false, nameof(PopupLose))]
    [InlineData(GameMode.TOURNAMENT, true, nameof(PopupWinTournament))]
    public void Each_mode_ends_in_its_own_popup(GameMode mode, bool wins, string popup)
    {
        using var game = Fight(mode);

        // Neither the lucky cards nor the free spin come in between.
        DataManager.I.SetCompletedLevel(SelectMapView.LevelSelected, 0, SelectMapView.MapSelected);
        Prefs.SetInt(DailyKeys.FreeSpins, 5);

        End(game, wins);

        game.Until(wins ? "YouWin" : "YouLose");
        Assert.False(game.CanTap("ATK") || game.CanTap("Pause"));
        // Popup nodes bear the name of their type, which is why nameof can find them.
        game.Until(() => Exists(game, popup));
    }

    [Fact]
    public void No_notice_of_the_fight_outlives_its_last_blow_to_show_through_the_lucky_cards()
    {
        using var game = Fight(GameMode.VERSUS);
        // With no ki the U key cannot pay for its skill and brings up the notice instead.
        game.Player.KI = 0;
        game.Press(Key.U);
        game.Step();
        Assert.Contains("Not enough ki", game.VisibleTexts);

        game.KnockOutOpponent();
        game.Step();
        Assert.DoesNotContain("Not enough ki", game.VisibleTexts);
        // Pressed again after the knockout: the old notice must be gone, and a new one must not
        // appear before the cards do.
        game.Press(Key.U);
        game.Until(() => InGameGUI.I.objLuckyCard.ActiveSelf);

        Assert.DoesNotContain("Not enough ki", game.VisibleTexts);
    }

    [Fact]
    public void A_first_win_waits_for_the_lucky_card_and_counts_for_the_daily_mission()
    {
        using var game = Fight(GameMode.VERSUS);
        var card = InGameGUI.I.objLuckyCard;

        game.KnockOutOpponent();
        game.Until(() => card.ActiveSelf);
        // Five seconds with the card still open show that the popup waits for the card and is not
        // merely slow.
        game.Wait(5);
        Assert.False(Exists(game, nameof(PopupWin)));
        // Hiding the card stands for the player finishing with it, and is what lets the popup
        // come.
        card.SetActive(false);

        game.Until(() => Exists(game, nameof(PopupWin)), 1);
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.STORY_MODE_NORMAL).number);
    }

    [Theory]
    [InlineData(GameMode.TRANING, true, ViewIndex.ShopView)]
    [InlineData(GameMode.TOURNAMENT, false, ViewIndex.TournamentView)]
    public void A_won_trial_and_a_lost_tournament_lead_back_to_their_screens(GameMode mode, bool wins, ViewIndex view)
    {
        using var game = Playthrough.InFight(
            new FightSetup
            {
                Mode = mode,
                Hero = 3,
                StandsStill = true,
            },
            save => save["OnBuyPackRemoveAds"] = 1
        );

        End(game, wins);
        // The view to return to is read once the screen is covered, when the way out of the fight
        // has begun.
        game.Until(() => GlobalGUI.I.IsCovering);

        Assert.Equal(view, GameManager.I.defaultViewIndex);
        // A trial sets the player's hero back to 0, while the tournament keeps the chosen hero 3.
        Assert.Equal(mode == GameMode.TRANING ? 0 : 3, GameManager.I.player);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_fighters_fall_the_first_end_stands(bool opponentFirst)
    {
        using var game = Fight(GameMode.VERSUS);

        End(game, opponentFirst);
        game.Until(() => game.Battle.HasEnded);
        // The second knockout comes after HasEnded is set, so it must change neither the banner
        // nor the booking. If the player fell first, the opponent's later fall must not be saved
        // as a win.
        End(game, !opponentFirst);
        game.Wait(5);

        Assert.Equal((opponentFirst, !opponentFirst), (game.Shows("YouWin"), game.Shows("YouLose")));
        Assert.Equal(opponentFirst, Prefs.HasKey(RecoveryKey));
    }

    [Fact]
    public void A_lost_trial_offers_the_pause_screen_as_the_way_out()
    {
        using var game = Fight(GameMode.TRANING);

        game.KnockOutPlayer();
        game.Until("YouLose");

        // Elsewhere Pause can no longer be tapped once the banner is up; after a lost trial it has
        // to become tappable again.
        game.Until(() => game.CanTap("Pause"));
    }

    [Fact]
    public void A_revive_after_the_end_brings_the_controls_back_and_the_fight_can_end_again()
    {
        using var game = Fight(GameMode.ARCADE);
        game.KnockOutPlayer();
        game.Until("YouLose");

        // Reborn has to undo the ended state as well as restore the player, or the second knockout
        // would bring no YouWin.
        game.Battle.Reborn();
        game.UntilFighting();
        Assert.True(game.CanTap("ATK"));

        game.KnockOutOpponent();
        game.Until("YouWin");
        Assert.False(game.CanTap("ATK") || game.Shows("YouLose"));
    }

    [Fact]
    public void A_survival_run_is_five_different_opponents()
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = GameMode.SURVIVAL });
        var met = new HashSet<int>();

        // HasEnded is tested first, so nobody is added after the end. Add returns false for an
        // opponent already met, which stops the loop early and leaves the count below five.
        while (!game.Battle.HasEnded && met.Add(GameManager.I.npc))
        {
            // Held in a local because game.Opponent moves on to the successor, and both are
            // compared below.
            var opponent = game.Opponent;
            // This fight is set up without StandsStill, so each opponent is put into training by
            // hand, and its successor as soon as it appears.
            opponent.SetTraining(true);
            opponent.HP = 1;
            // One point of health makes any hit that lands decisive. Blows may miss, so two
            // attacks alternate with ki refilled, and the limit of 200 tries turns an endless miss
            // into a failed test.
            for (var tries = 0; opponent.HP > 0 && tries < 200; tries++)
            {
                game.Player.KI = game.Player.maxKI;
                game.Press(tries % 2 == 0 ? Key.Space : Key.J);
                game.Wait(0.3);
            }

            game.Until(() => game.Battle.HasEnded || game.Opponent != opponent);
            game.Opponent.SetTraining(true);
            // The next round must not begin while the beaten opponent is still in the scene.
            game.Until(() => game.Battle.HasEnded || opponent.IsDestroyed);
        }

        Assert.Equal(5, met.Count);
        game.Until("YouWin");
    }

    static Playthrough Fight(GameMode mode, int chapter = 0, int level = 0) =>
        Playthrough.InFight(
            new FightSetup
            {
                Mode = mode,
                Chapter = chapter,
                Level = level,
                StandsStill = true,
            }
        );

    /// <summary>
    /// Goes by the name alone and says nothing about whether the node can be seen, unlike
    /// game.Shows.
    /// </summary>
    static bool Exists(Playthrough game, string name) => game.World.Graph.Nodes.Any(node => node.Name == name);

    static void End(Playthrough game, bool wins)
    {
        if (wins)
            game.KnockOutOpponent();
        else
            game.KnockOutPlayer();
    }
}
