namespace Varkune.Game.Progression;

/// <summary>The two boards of every exchange tab, which keep their places as the tabs change.</summary>
static class ExchangeBoards
{
    public const float StockX = 256;

    /// <summary>The board on the left, where the exchange is made.</summary>
    public static Surface AddWorkbench(this Node parent) =>
        parent.AddSurface(Finish.Frame, Theme.PanelDark, 484, 600).Named("Workbench").At(-376, -38);

    /// <summary>The board on the right, with what the player owns.</summary>
    public static Surface AddStock(this Node parent) => parent.AddPanel(724, 534).Named("Stock").At(StockX, -73);
}
