namespace Varkune.Game.Progression;

/// <summary>Keeps a label showing what is left of the game day.</summary>
public sealed class DayCountdown(Func<OnedaySchedule, string> compose) : Component
{
    int shownSecond;

    /// <summary>Adds a clock and its text to the top right of a page.</summary>
    public static Widget AddTo(Widget parent, Func<OnedaySchedule, string> compose)
    {
        var row = parent.AddGroup("Countdown").AsRow(6).At(Anchor.TopRight);
        row.AddIcon(Icons.Clock, 32);
        row.AddText("", Theme.Small).Add(new DayCountdown(compose));
        return row;
    }

    public static string UntilReset(OnedaySchedule day) =>
        Loc.Get("Online.Warning", day.GetTimerMinutesAndHourAndSecond());

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (TrueTime.Now.Second != shownSecond)
            Show();
    }

    void Show() => (shownSecond, ((Label)Node).Text) = (TrueTime.Now.Second, compose(CurrentUser.main._OnedaySchedule));
}
