/*
 * Runs a one-day period and refills a stored count of 50 showings when a new one begins.
 */
namespace Varkune.Game.Foundation;

/// <summary>The day-long sale of doubled gem packs.</summary>
public sealed class X2SuperSaleSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromDays(1))
{
    const int Showings = 50;

    public override void OnResetTimer()
    {
        // Tested before the base call, which starts the period and would make this false.
        if (!IsCounDown())
            Prefs.SetInt(DailyKeys.SuperSaleShows, Showings);
        base.OnResetTimer();
    }
}
