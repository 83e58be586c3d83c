/*
 * Checks the coin and gem balances in the top bar: their thousands are grouped as the language
 * does, their labels are not clipped, and a dialog's bar lines up with the menu's beneath it.
 */
namespace Varkune.Tests;

public sealed class TopBarTests
{
    // Each language groups its thousands as it writes them.
    [Theory]
    [InlineData("English", 13171, 1280, "13,171", "1,280")]
    [InlineData("English", 2_500_000, 999_999, "2,500,000", "999,999")]
    [InlineData("Japan", 7000, 2_500_000, "7,000", "2,500,000")]
    [InlineData("BDN", 7000, 2_500_000, "7.000", "2.500.000")]
    [InlineData("TBN", 13171, 999, "13.171", "999")]
    [InlineData("VietNam", 2_500_000, 1280, "2.500.000", "1.280")]
    public void Balances_group_their_thousands_as_prices_do_and_still_fit(
        string language,
        int coins,
        int gems,
        string shownCoins,
        string shownGems
    )
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });
        // Both calls add the difference to the balance already held, so the figures come out
        // exactly as the row gives them.
        DataManager.I.AddZeni(coins - DataManager.I.zeni, "test");
        DataManager.I.AddDiamond(gems - DataManager.I.diamond, "test");
        game.Step();

        var shown = game
            .VisibleLabels.Where(label => label.PlainText == shownCoins || label.PlainText == shownGems)
            .ToList();

        // Both figures must be present before the clipping check, which would pass on an empty
        // list.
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

        // One slot belongs to the menu and one to the dialog; any other number would leave no pair
        // to compare.
        Assert.Equal(2, coinSlots.Count);
        // Half a unit of tolerance allows for rounding in the layout.
        Assert.Equal(coinSlots[0].Center.X, coinSlots[1].Center.X, 0.5f);
    }
}
