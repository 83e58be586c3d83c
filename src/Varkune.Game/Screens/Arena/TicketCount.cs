namespace Varkune.Game.Screens;

static class TicketCount
{
    /// <summary>The tickets left today, as in "TODAY 2/3".</summary>
    public static string Text(int left, int most) => $"{Loc.Get("Other.Remaining").ToUpperInvariant()} {left}/{most}";
}
