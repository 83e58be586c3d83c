namespace Varkune.Game.Foundation;

/// <summary>Paces the note on the store's coin tab.</summary>
public sealed class FreeCoinSchedule(CurrentUser user)
    : PeriodSchedule(user, TimeSpan.FromHours(6), beginsByItself: true);
