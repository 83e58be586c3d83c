namespace Varkune.Tests;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(13171, 1280, "13,171", "1,280")]
    [InlineData(2_500_000, 999_999, "2,500,000", "999,999")]
    public void Balances_group_their_thousands_as_prices_do_and_still_fit(
        int coins,
        int gems,
        string shownCoins,
        string shownGems
    )
    {
        using var game = Playthrough.AtMainMenu();
        DataManager.I.AddZeni(coins - DataManager.I.zeni, "test");
        DataManager.I.AddDiamond(gems - DataManager.I.diamond, "test");
        game.Step();

        var shown = game
            .VisibleLabels.Where(label => label.PlainText == shownCoins || label.PlainText == shownGems)
            .ToList();

        Assert.Contains(shown, label => label.PlainText == shownCoins);
        Assert.Contains(shown, label => label.PlainText == shownGems);
        Assert.All(shown, label => Assert.False(label.IsClipped, $"{label.PlainText} is clipped"));
    }

    [Fact]
    public void A_dialog_over_the_main_menu_lays_its_bar_exactly_over_the_menus()
    {
        using var game = Playthrough.AtMainMenu();
        game.Tap("NoAds");
        game.Tap("Buy");
        game.Until("Collect");

        var coinSlots = game
            .World.Graph.Nodes.OfType<BalanceSlot>()
            .Where(slot => slot.Name == "AddCoins" && slot.ActiveInHierarchy)
            .ToList();

        Assert.Equal(2, coinSlots.Count);
        Assert.Equal(coinSlots[0].Center.X, coinSlots[1].Center.X, 0.5f);
    }
}
