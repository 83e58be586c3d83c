/*
 * Keeps a stored count of lives and refills it over time through scheduled calls to Update.
 * OnStart picks the first call; after that Update takes one branch, for unlimited lives, a full
 * count, a due life or a fresh wait, and that branch books the next call. The two times travel
 * through Serialize and Deserialize, while the count lives in Prefs. AddLife changes the count but
 * books nothing, so a later Update has to notice the change.
 */
using System.Xml.Linq;

namespace Varkune.Game.Progression;

/// <summary>The lives that fights cost. One comes back every three minutes up to a hundred, also while the game is closed.</summary>
public sealed class LifeSystemTask : ScheduledTask
{
    public const int MaxLife = 100;
    public const int TimeLife = 3;
    public const string LifeKey = "life";

    public const int FirstLaunchLives = 150;
    const float PollSeconds = 1;
    const string NextLifeAttribute = "time";
    const string UnlimitedAttribute = "unlimited";

    static readonly TimeSpan cooldownTime = TimeSpan.FromMinutes(TimeLife);

    readonly CurrentUser user;
    readonly Action update;
    DateTime? nextLifeTime;
    DateTime? unlimitedLivesEnd;

    public LifeSystemTask(CurrentUser user)
    {
        this.user = user;
        uniqueID = "Life";
        update = Update;
    }

    /// <summary>Refills may take it above <see cref="MaxLife"/>; only the timer stops there.</summary>
    public int LifeCurrent
    {
        get => Prefs.GetInt(LifeKey, FirstLaunchLives);
        set => Prefs.SetInt(LifeKey, value);
    }

    /// <summary>Credits lives, or spends them when negative. The caller checks that enough remain.</summary>
    public void AddLife(int life)
    {
        // While an unlimited window is recorded, credits are ignored as well as costs.
        if (TrueTime.IsKnown && unlimitedLivesEnd is not null)
            return;

        // A negative stored count is left as it is. The sum is made in long and then clamped, so
        // adding 30 to int.MaxValue stays at int.MaxValue instead of wrapping below zero.
        if (LifeCurrent >= 0)
            LifeCurrent = int.CreateSaturating((long)LifeCurrent + life);
        user.Save();
        DataManager.I.RaiseItemChange();
        UpdateNotification();
    }

    /// <summary>
    /// No due time counts as full, because Rest and Refuel clear it when nothing is being waited
    /// for.
    /// </summary>
    public bool IsFull() => nextLifeTime is null || LifeCurrent >= MaxLife;

    public bool HasLife() => GetUnlimitedHours() > 0 || LifeCurrent > 0;

    public float GetUnlimitedHours() =>
        TrueTime.IsKnown && unlimitedLivesEnd is { } end ? (float)(end - TrueTime.Now).TotalHours : 0;

    /// <summary>The time to the next life, or to the end of unlimited lives.</summary>
    public string GetTimer()
    {
        if (GetUnlimitedHours() > 0)
            return TimerText.TotalClock(unlimitedLivesEnd!.Value - TrueTime.Now);

        // A due time that has passed but is not yet credited gives no remaining time, so the clock
        // falls back to the full three minutes.
        return TrueTime.IsKnown && nextLifeTime is not null
            ? TimerText.TotalClock(TimeToNextLife() ?? cooldownTime)
            : TimerText.Unknown;
    }

    /// <summary>How much of the wait for the next life has passed, from 0 to 1.</summary>
    public float GetLifeProgression() =>
        TrueTime.IsKnown ? 1 - (float)((TimeToNextLife() ?? TimeSpan.Zero) / cooldownTime) : 0;

    /// <summary>Opens or extends a window in which fights cost nothing.</summary>
    public void SetUnlimitedLives(int hours, int minutes)
    {
        // A running window is extended from its end, a missing or expired one starts now: with 20
        // minutes left, one more hour ends 80 minutes from now.
        unlimitedLivesEnd =
            (GetUnlimitedHours() > 0 ? unlimitedLivesEnd : TrueTime.Now) + new TimeSpan(hours, minutes, 0);
        Refuel();
    }

    public void Refuel()
    {
        // Tops up without taking surplus away: 40 becomes 100, 130 stays 130.
        LifeCurrent = Math.Max(LifeCurrent, MaxLife);
        // Update leaves this field alone during an unlimited window, so an old due time kept here
        // would be caught up once the window ends.
        nextLifeTime = null;
        Update();
        user.Save();
        UpdateNotification();
    }

    public override NextCall? OnStart(DateTime time)
    {
        if (LifeCurrent >= MaxLife)
            return new NextCall(update, PollSeconds);
        if (unlimitedLivesEnd is { } end)
            return new NextCall(update, end);

        // Below the maximum with no saved due time, the wait starts at the time passed in. A saved
        // one is kept even if it is past, so that CatchUp can credit the time away.
        if (nextLifeTime is null)
        {
            nextLifeTime = time + cooldownTime;
            user.Save();
        }

        UpdateNotification();
        return new NextCall(update, nextLifeTime.Value);
    }

    public override void Serialize(XElement element)
    {
        element.SetTime(NextLifeAttribute, nextLifeTime);
        element.SetTime(UnlimitedAttribute, unlimitedLivesEnd);
    }

    public override void Deserialize(XElement element)
    {
        nextLifeTime = element.GetTime(NextLifeAttribute);
        unlimitedLivesEnd = element.GetTime(UnlimitedAttribute);
    }

    static void UpdateNotification() => Log.Debug("UpdateNotification");

    /// <summary>
    /// Null when the count is full, when no life is awaited or when the due time has passed;
    /// comparing a null time gives false.
    /// </summary>
    TimeSpan? TimeToNextLife() =>
        LifeCurrent < MaxLife && nextLifeTime > TrueTime.Now ? nextLifeTime - TrueTime.Now : null;

    /// <summary>
    /// The order of the cases matters: the unlimited window comes before the count, so no lives are
    /// refilled while it runs.
    /// </summary>
    void Update()
    {
        if (user != CurrentUser.main)
            TrueTime.Unschedule(this);
        else if (unlimitedLivesEnd is { } end)
            AwaitEndOfUnlimited(end);
        else if (LifeCurrent >= MaxLife)
            Rest();
        else if (nextLifeTime is { } due)
            CatchUp(due);
        else
        {
            UpdateNotification();
            AwaitLife(TrueTime.Now + cooldownTime);
        }
    }

    void AwaitEndOfUnlimited(DateTime end)
    {
        if (end <= TrueTime.Now)
        {
            unlimitedLivesEnd = null;
            // The window is over, so the poll a second later takes the ordinary branches.
            SetNextCall(update, PollSeconds);
        }
        else
        {
            SetNextCall(update, end);
            UpdateNotification();
        }

        user.Save();
    }

    void CatchUp(DateTime due)
    {
        var lives = LifeCurrent;
        // Credits one life per wait that has passed and moves the due time along, so part of a
        // wait is not lost. With 95 lives, due at 12:00 and now 12:07, it reaches 98 lives and a
        // due time of 12:09.
        for (; due < TrueTime.Now && lives < MaxLife; lives++)
            due += cooldownTime;

        LifeCurrent = lives;
        if (lives < MaxLife)
            AwaitLife(due);
        else
            Rest();
        UpdateNotification();
        DataManager.I.RaiseItemChange();
    }

    void AwaitLife(DateTime due)
    {
        nextLifeTime = due;
        SetNextCall(update, due);
        user.Save();
    }

    // Looking at the count every second is how a spend starts the timer again.
    void Rest()
    {
        nextLifeTime = null;
        SetNextCall(update, PollSeconds);
    }
}
