/*
 * Plays whole fights through the screens, ends the game at a chosen moment after the knock-out,
 * and compares balances and progress after the restart with a snapshot taken before. The campaign
 * test leaves the walk from knock-out to kill to PlayUntil, which also answers how often the coins
 * are owed; the arena test walks its shorter path itself. After a crash the tests wait for
 * MenuView before reading DataManager, so the assertions see what the restarted game holds. Other
 * cases finish the fight normally, to show that both routes book the same result.
 */
namespace Varkune.Tests;

// A won fight is paid exactly once, whenever the game is killed between the knock-out and the end of the payment.
public sealed class WinPayoutTests
{
    /// <summary>
    /// The order follows the payout, but CoinsFlying and AfterVideo lie on different branches: the
    /// first declines the video, the second watches it. A new moment needs a case in PlayUntil,
    /// whose default treats it like AtPopup.
    /// </summary>
    public enum Moment
    {
        AfterKnockOut,
        AtLuckyCards,
        AtPopup,
        CoinsFlying,
        AfterVideo,
        Paid,
    }

    /// <summary>
    /// Reads the balances afresh on each access and returns them by value, so a stored copy keeps
    /// the old numbers while a later read shows the new ones.
    /// </summary>
    static (int Coins, int Gems, int Stones) Campaign =>
        (DataManager.I.zeni, DataManager.I.diamond, DataManager.I.GetStone(0));

    static (int Gems, int Tickets) Arena => (DataManager.I.diamond, DataManager.I.ticket_spin);

    [Theory]
    [InlineData(Moment.AfterKnockOut)]
    [InlineData(Moment.AtLuckyCards)]
    [InlineData(Moment.AtPopup)]
    [InlineData(Moment.CoinsFlying)]
    [InlineData(Moment.AfterVideo)]
    [InlineData(Moment.Paid)]
    public void A_first_campaign_win_killed_at_any_moment_is_paid_once_in_full(Moment moment)
    {
        using var game = Playthrough.AtCampaignFront(0, 0);
        game.OpenLevel(0, 0);
        game.EnterFight();
        var before = Campaign;
        // Read before the knock-out, while the level is still unbeaten; the replay check at the
        // end asks GetCoinReward again, once the level counts as won.
        var (coins, gems) = (GameManager.I.GetCoinReward(0, 0), GameManager.I.GetGemReward(0, 0));
        game.KnockOutOpponent();
        var multiplier = PlayUntil(game, moment);

        game.Crash();
        game.Until("MenuView");
        game.Wait(3);

        // Only the coins are multiplied: after the video the player is owed 2 * coins, but still
        // gems once and two stones.
        Assert.Equal((before.Coins + multiplier * coins, before.Gems + gems, before.Stones + 2), Campaign);
        Assert.True(DataManager.I.GetCompletedLevel(0, 0, 0));
        Assert.Equal([1, 1, 1], [.. Enumerable.Range(0, 3).Select(star => DataManager.I.GetStarLevel(0, 0, 0, star))]);
        // Winning level 0 of map 0 moves the front to level 1 exactly once, even though the kill
        // may come before the result screen.
        Assert.Equal((0, 1), (DataManager.I.MapCurrent, DataManager.I.LevelCurrent));
        // The key must be gone by now whichever moment was chosen, including those where the kill
        // came before the coins were paid.
        Assert.False(Prefs.HasKey("pending.credits"));

        // The first win stays the first: a replay pays a replay's coins and nothing else.
        var afterRestart = Campaign;
        game.OpenLevel(0, 0);
        game.EnterFight();
        game.KnockOutOpponent();
        game.ReachResult();
        game.GoHome();
        game.Wait(3);
        Assert.Equal(
            (afterRestart.Coins + GameManager.I.GetCoinReward(0, 0), afterRestart.Gems, afterRestart.Stones),
            Campaign
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lingering_at_the_lucky_cards_keeps_the_star_for_speed(bool isKilled)
    {
        using var game = Playthrough.AtCampaignFront(0, 0);
        game.OpenLevel(0, 0);
        game.EnterFight();
        game.Wait(2);
        game.KnockOutOpponent();
        game.Until(() => InGameGUI.I.objLuckyCard.ActiveSelf);
        // Outlasts the star's time limit by 20 seconds after a fight of about two, so the star
        // would be lost if time at the cards counted.
        game.Wait(InGameGUI.StarSeconds + 20);

        // Shows that the fight's clock stopped at the knock-out; otherwise it would have passed
        // StarSeconds + 20 by now.
        Assert.True(game.Battle.fightTime < 5);
        if (isKilled)
            game.Crash();
        else
        {
            game.ReachResult();
            game.GoHome();
        }

        game.Until("MenuView");
        Assert.Equal(1, DataManager.I.GetStarLevel(0, 0, 0, 1));
    }

    [Theory]
    [InlineData(GameMode.BOSSMODE, Moment.AfterKnockOut)]
    [InlineData(GameMode.BOSSMODE, Moment.AtPopup)]
    [InlineData(GameMode.BOSSMODE, Moment.Paid)]
    [InlineData(GameMode.TOURNAMENT, Moment.AfterKnockOut)]
    [InlineData(GameMode.TOURNAMENT, Moment.AtPopup)]
    [InlineData(GameMode.TOURNAMENT, Moment.AfterVideo)]
    [InlineData(GameMode.TOURNAMENT, Moment.Paid)]
    public void An_arena_win_killed_at_any_moment_is_booked_and_paid_once(GameMode mode, Moment moment)
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = mode, StandsStill = true });
        var before = Arena;
        game.KnockOutOpponent();
        // How many times the 20 gems of a tournament win are owed; only the doubled video raises
        // it. The boss branch below does not use it.
        var times = 1;
        // AtPopup enters this branch but neither inner one, so the kill comes straight after the
        // result is reached, with no button pressed.
        if (moment != Moment.AfterKnockOut)
        {
            game.ReachResult();
            if (moment == Moment.AfterVideo)
            {
                game.Tap("Double");
                game.WatchAdvert();
                game.Step(10);
                times = 2;
            }
            else if (moment == Moment.Paid)
                game.Wait(3);
        }
        else
            game.Wait(1);

        game.Crash();
        game.Until("MenuView");
        game.Wait(3);

        if (mode == GameMode.BOSSMODE)
        {
            Assert.True(DataManager.I.GetCompletedBossMode(0, 0));
            Assert.Equal((before.Gems, before.Tickets + 1), Arena);
        }
        else
        {
            Assert.Equal(1, DataManager.I.tournamentData.roundCurrent);
            // A plain win adds 20 gems and a doubled one 2 * 20 = 40, so a second payment after
            // the restart would show as a surplus.
            Assert.Equal(before.Gems + times * 20, Arena.Gems);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_fight_fills_the_piggy_bank_and_counts_for_the_days_missions_once_from_its_knock_out(
        bool wins,
        bool isKilled
    )
    {
        using var game = Playthrough.AtCampaignFront(0, 5);
        game.OpenLevel(0, 5);
        game.EnterFight();
        var before = DataManager.I.PiggybankData.isScore;
        var fights = DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL).number;
        if (wins)
            game.KnockOutOpponent();
        else
            game.KnockOutPlayer();
        // Stops short of the result screen, so in the killed cases the booking has to come from
        // the knock-out itself.
        game.Wait(1);
        if (isKilled)
            game.Crash();
        else
            game.ReachResult();
        game.Wait(3);

        // InRange includes both ends, hence bound - 1: a win may add 400 to 599, a loss 200 to
        // 299. Filling twice would add at least 800 or 400, so the ranges also catch a double
        // booking.
        var (least, bound) = wins ? (400, 600) : (200, 300);
        Assert.InRange(DataManager.I.PiggybankData.isScore - before, least, bound - 1);
        Assert.Equal(
            fights + 1,
            DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL).number
        );
    }

    [Fact]
    public void A_tournament_round_lost_and_killed_before_the_bracket_shows_stays_lost()
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = GameMode.TOURNAMENT, StandsStill = true });
        game.KnockOutPlayer();
        game.Wait(1);

        game.Crash();
        game.Until("MenuView");

        // The loss has to be on record before the bracket shows, or a kill would let the player
        // fight the round again.
        Assert.Equal(ETounamentRound.Lose, DataManager.I.tournamentData.ERoundCurrent);
        Assert.Equal(1, DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.TOURNAMENT).number);
    }

    // Plays on from the knock-out to the moment of the kill; answers how many times the coins are owed.
    static int PlayUntil(Playthrough game, Moment moment)
    {
        if (moment == Moment.AfterKnockOut)
        {
            game.Wait(1);
            return 1;
        }

        game.Until(() => InGameGUI.I.objLuckyCard.ActiveSelf);
        if (moment == Moment.AtLuckyCards)
        {
            // Opens one card and leaves the choice unfinished, so the kill falls between the cards
            // and the result.
            game.Tap("Card0/Open");
            game.Wait(1);
            return 1;
        }

        game.ReachResult();
        game.Until(() => game.CanTap("NoThanks"));
        switch (moment)
        {
            case Moment.CoinsFlying:
                game.Tap("NoThanks");
                // Twenty steps leave the payment under way, whereas the Paid case waits four
                // seconds for it to end.
                game.Step(20);
                return 1;
            case Moment.AfterVideo:
                game.Tap("Multiply");
                game.WatchAdvert();
                game.Step(20);
                // The watched video doubles the coins, so the caller expects 2 * coins although
                // the kill comes soon after the advert.
                return 2;
            case Moment.Paid:
                game.Tap("NoThanks");
                game.Wait(4);
                return 1;
            // AtPopup: the popup is open and NoThanks can be tapped, but nothing has been chosen,
            // so the plain reward is owed.
            default:
                return 1;
        }
    }
}
