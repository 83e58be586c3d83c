/*
 * Checks the player's timers against a clock that the tests move. ProgressFixture starts a game
 * with a new player; Skip lets time pass, and Restart closes and reopens the game, with time
 * passing in between if asked. OnResetTimer starts a period and GetTimer gives its text, in a
 * format that differs between schedules.
 */
namespace Varkune.Tests;

public sealed class TimerTests
{
    static CurrentUser User => CurrentUser.main;

    [Fact]
    public void A_new_player_finds_the_chests_free_and_the_day_begun()
    {
        using var game = ProgressFixture.Start();

        Assert.Equal((false, "..."), (User._CommonChestSchedule.IsCounDown(), User._CommonChestSchedule.GetTimer()));
        Assert.False(User._EpicChestSchedule.IsCounDown());
        Assert.Equal("05:59:59", User._freeCoinSchedule.GetTimer());
        Assert.Equal("23H 59M 59S", User._OnedaySchedule.GetTimer());
    }

    [Fact]
    public void Timers_run_on_while_the_game_is_closed()
    {
        using var game = ProgressFixture.Start();
        Array.ForEach<PeriodSchedule>(
            [User._CommonChestSchedule, User._EpicChestSchedule, User._X2SuperSaleSchedule, User._freeGemVideoSchedule],
            timer => timer.OnResetTimer()
        );
        Assert.Equal(
            ("1D 00H 00M", "24:00:00"),
            (User._EpicChestSchedule.GetTimer(), User._X2SuperSaleSchedule.GetTimer())
        );
        Assert.Equal(50, Prefs.GetInt("counter.supersale"));
        Prefs.SetInt("counter.supersale", 7);

        game.Restart(after: new TimeSpan(4, 14, 49));
        // Resetting a timer that still runs must change nothing: the counter stays at 7 instead of
        // going back to 50, and the time left is not refilled.
        User._X2SuperSaleSchedule.OnResetTimer();

        // The closed time counts in full: 24:00:00 less 4:14:49 is 19:45:11, and the expected
        // texts are one second below that.
        Assert.Equal("01:45:10", User._CommonChestSchedule.GetTimer());
        Assert.Equal("0D 19H 45M", User._EpicChestSchedule.GetTimer());
        Assert.Equal(("19:45:10", 7), (User._X2SuperSaleSchedule.GetTimer(), Prefs.GetInt("counter.supersale")));
        Assert.Equal("...", User._freeGemVideoSchedule.GetTimer());
    }

    [Fact]
    public void An_ended_timer_never_shows_a_negative_time()
    {
        using var game = ProgressFixture.Start();
        Array.ForEach<PeriodSchedule>(
            [User._CommonChestSchedule, User._SaleHeroSchedule, User._FreeSpinVideoSchedule],
            timer => timer.OnResetTimer()
        );

        // Longer than each period read below, the day's 24 hours included.
        game.Skip(TimeSpan.FromHours(26.5));

        Assert.Equal("Timeup", User._FreeSpinVideoSchedule.GetTimer());
        Assert.Equal("00:00:00", User._CommonChestSchedule.GetTimer());
        Assert.Equal("00H 00M 00S", User._SaleHeroSchedule.GetTimer());
        Assert.Equal("00:00:00", User._OnedaySchedule.GetTimerMinutesAndHourAndSecond());
    }

    [Fact]
    public void A_day_that_ended_is_reset_once_even_after_a_save_and_a_restart()
    {
        using var game = ProgressFixture.Start();
        var day = DataManager.I.saveData.playedDay;
        game.Restart(after: TimeSpan.FromHours(23));
        DataManager.I.CheckResetNewDay();
        Assert.Equal(day, DataManager.I.saveData.playedDay);

        game.Skip(TimeSpan.FromHours(2));
        // By now 25 hours have passed, so the day is over but not yet reset. Saving must not lose
        // that, and the second check must not count another day.
        User.Save();
        game.Restart();
        DataManager.I.CheckResetNewDay();
        DataManager.I.CheckResetNewDay();

        Assert.Equal(day + 1, DataManager.I.saveData.playedDay);
    }
}
