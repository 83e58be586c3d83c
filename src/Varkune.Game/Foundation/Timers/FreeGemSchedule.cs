namespace Varkune.Game.Foundation;

/// <summary>Paces the note on the store's gem tab.</summary>
public sealed class FreeGemSchedule(CurrentUser user)
    : PeriodSchedule(user, TimeSpan.FromHours(6), beginsByItself: true);
