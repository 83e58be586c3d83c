/*
 * Checks the game clock TrueTime and the tasks it runs. Tasks are known by their uniqueID and say
 * through OnStart what to call next and when. The Chore used here asks for the time it is given,
 * so it is due again at each step, and the tests count steps by its calls.
 */
namespace Varkune.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void A_paused_game_keeps_its_clock_but_earns_no_play_seconds()
    {
        using var game = ProgressFixture.Start();
        // 3.5 seconds of play count as 3 whole ones. The paused wait and the skipped hour move the
        // clock but add nothing to them.
        game.Wait(3.5);
        Time.Scale = 0;
        game.Wait(10);
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal(game.Now.DateTime, TrueTime.Now, TimeSpan.FromMilliseconds(1));
        game.Restart();
        Assert.Equal(3, TrueTime.main.time_get_online_reward);
    }

    [Fact]
    public void An_early_task_waits_for_the_clock_and_a_namesake_replaces_it()
    {
        // The empty scene starts no clock, so the chore is scheduled before there is a time to run
        // it at.
        using var game = Playthrough.InScene(() => { });
        var calls = "";
        TrueTime.Schedule(new Chore("chore", () => calls += "a"));
        Assert.Throws<InvalidOperationException>(() => TrueTime.Now);

        // Reading main brings the clock into being, and the waiting chore starts to run.
        _ = TrueTime.main;
        game.Step(2);
        var second = new Chore("chore", () => calls += "b");
        TrueTime.Schedule(second);
        game.Step();
        TrueTime.Unschedule(second);
        // Removing a task that is already gone must do no harm.
        TrueTime.Unschedule(second);
        game.Step();

        // Two steps of the first chore give aa, one step of its replacement gives b, and the step
        // after removal adds nothing.
        Assert.Equal("aab", calls);
    }

    [Fact]
    public void A_failing_task_is_retried_and_stops_no_other()
    {
        using var game = ProgressFixture.Start();
        // The errors are expected here, and are counted at the end instead of failing the run.
        game.ToleratesErrors = true;
        var (failures, calls) = (0, 0);
        TrueTime.Schedule(new Chore("failing", () => throw new IOException($"failure {++failures}")));
        TrueTime.Schedule(new Chore("sound", () => calls++));

        game.Step(3);

        Assert.Equal((3, 3, 3), (failures, calls, game.Errors.Count));
    }

    /// <summary>
    /// 2.5 milliseconds become 2 and not 3, because a half goes to the even neighbour; 1.5 becomes
    /// 2 by the same rule.
    /// </summary>
    [Theory]
    [InlineData(0.0015f, 2)]
    [InlineData(0.0025f, 2)]
    [InlineData(0.0026f, 3)]
    public void Delays_round_to_even_milliseconds(float seconds, int milliseconds)
    {
        using var game = ProgressFixture.Start();

        Assert.Equal(TrueTime.Now.AddMilliseconds(milliseconds), new ScheduledTask.NextCall(() => { }, seconds).time);
    }

    sealed class Chore : ScheduledTask
    {
        readonly Action action;

        public Chore(string name, Action action) => (uniqueID, this.action) = (name, action);

        public override NextCall? OnStart(DateTime time) => new(action, time);
    }
}
