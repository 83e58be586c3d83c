namespace Varkune.Game.Foundation;

/// <summary>The game clock, read once from the device and then advanced by real time, and the scheduler of timed tasks.</summary>
public sealed class TrueTime : RunSingleton<TrueTime>
{
    public const string PlaySecondsKey = "time_get_online_reward";

    /// <summary>Seconds of unpaused play, counted towards the next online reward.</summary>
    public int time_get_online_reward;

    public static DateTime Now =>
        Shared.Now ?? throw new InvalidOperationException("Current time is unknow. NTP servers are not avaliable.");

    public static bool IsKnown => Shared.Now.HasValue;

    static Schedules Shared => World.Current.State<Schedules>();

    /// <summary>Starts a task in place of any with the same name; before the first reading, it waits for that.</summary>
    public static void Schedule(ScheduledTask task)
    {
        if (!IsKnown)
        {
            Shared.Waiting.Add(task);
            return;
        }

        if (task.uniqueID is not null)
            Shared.Tasks.RemoveAll(other => other.uniqueID == task.uniqueID);
        Shared.Tasks.Add(task);
        task.Start(Now);
    }

    /// <summary>Drops a task at the start of the next step, so that a task may drop itself.</summary>
    public static void Unschedule(ScheduledTask task) => Shared.Unscheduled.Add(task);

    public void OnResetTimeGetRewardOnline()
    {
        time_get_online_reward = 0;
        Prefs.SetInt(PlaySecondsKey, 0);
    }

    protected override void OnCreated()
    {
        time_get_online_reward = Prefs.GetInt(PlaySecondsKey);
        Shared.Now = World.Options.WallClock.GetLocalNow().DateTime;
        Shared.Waiting.ForEach(Schedule);
        Shared.Waiting.Clear();
        StartRoutine(CountPlaySeconds());
    }

    protected override void Update()
    {
        var shared = Shared;
        var now = Now.AddTicks((long)Math.Round(World.Clock.RealDelta * TimeSpan.TicksPerSecond));
        shared.Now = now;
        foreach (var task in shared.Unscheduled)
            shared.Tasks.Remove(task);
        shared.Unscheduled.Clear();
        foreach (var task in shared.Tasks)
            task.Update(now);
    }

    protected override void OnQuit() => Prefs.SetInt(PlaySecondsKey, time_get_online_reward);

    IEnumerator<Wait> CountPlaySeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            time_get_online_reward++;
        }
    }

    sealed class Schedules
    {
        public readonly List<ScheduledTask> Tasks = [];
        public readonly List<ScheduledTask> Unscheduled = [];
        public readonly List<ScheduledTask> Waiting = [];
        public DateTime? Now;
    }
}
