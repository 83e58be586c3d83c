/*
 * Checks the offer dialogs: what each pack grants, that it is marked as taken, and when an offer
 * may open at all. The tests seed which packs are already taken, show the dialog, tap Buy and read
 * saved keys and balances, often after a restart that cuts the reveal short. WithOnlyPage prepares
 * a save in which the combo popup has one page left, or none.
 */
namespace Varkune.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData(DialogIndex.PopupRemoveAds, "OnBuyPackRemoveAds", 1000, 0)]
    [InlineData(DialogIndex.PopupPackMoney, "OnBuyPackGem", 1350, 40000)]
    [InlineData(DialogIndex.PopupPackChap1, "buy_pack_chap0", 500, 0)]
    public void A_pack_is_granted_at_once_and_marked_as_taken(DialogIndex offer, string key, int gems, int coins)
    {
        using var game = Playthrough.AtMainMenu();
        // Gains are measured against the balance before the purchase, so the starting amounts do
        // not matter.
        var (gemsBefore, coinsBefore) = (DataManager.I.diamond, DataManager.I.zeni);
        DialogManager.Show(offer);

        game.Tap("Buy");
        game.Restart();

        Assert.Equal(
            (1, gemsBefore + gems, coinsBefore + coins),
            (Prefs.GetInt(key), DataManager.I.diamond, DataManager.I.zeni)
        );
    }

    [Fact]
    public void The_starter_button_finds_its_page_when_earlier_ones_are_gone()
    {
        // With pack 1 gone, the later pages move up by one place. The starter button must still
        // reach pack 4, not whatever now stands in its old position.
        using var game = Playthrough.AtMainMenu(save => save["combo.pack1"] = 1);
        PopupCombo.ShowStarterPack(null);

        game.Tap("Buy");
        game.Wait(3);

        Assert.Equal((1, 30), (Prefs.GetInt("combo.pack4"), DataManager.I.GetFragment(0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_hero_page_gives_everything_once_even_if_the_game_closes_during_a_reveal(bool closesEarly)
    {
        using var game = WithOnlyPage(9);
        var before = DataManager.I.diamond;
        DialogManager.Show(DialogIndex.PackCombo);

        game.Tap("Buy");
        // Escape steps through the reveals until no dialog is left, with 30 presses as the limit.
        // When closing early the loop does not run at all.
        for (var presses = 0; !closesEarly && presses < 30 && DialogManager.Shown is not null; presses++)
        {
            game.Wait(1);
            game.Press(Key.Escape);
        }

        // Confirms the case under test: a reveal is still open in the early case, and none is left
        // in the other.
        Assert.Equal(closesEarly, DialogManager.Shown is not null);
        game.Restart();
        Assert.True(ConfigDataManager.Heroes[14].getUnlocked() && ConfigDataManager.Heroes[16].getUnlocked());
        Assert.Equal(before + 3000, DataManager.I.diamond);
    }

    [Fact]
    public void With_no_page_left_the_combo_popup_does_not_open_and_closes_no_other_dialog()
    {
        using var game = WithOnlyPage(-1);
        MessageDialog.Say("stays");

        DialogManager.Show(DialogIndex.PackCombo);

        // The popup must not join the stack, nor take the message off it while closing itself.
        Assert.Equal(DialogIndex.MessageDialog, Assert.Single(DialogManager.I.Stack).dialogID);
        Assert.True(game.CanTap("OK"));
    }

    /// <summary>
    /// The two cases stand one hour on either side of 24 hours after the first launch.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void The_old_starter_pack_opens_only_on_the_first_day(int hours, bool opens)
    {
        using var game = Playthrough.AtMainMenu();
        game.Restart(TimeSpan.FromHours(hours));

        DialogManager.Show(DialogIndex.BuyStarterPackDialog);

        Assert.Equal(opens, DialogManager.Shown is BuyStarterPackDialog);
    }

    /// <summary>
    /// Marks each page but the given one as bought. No page matches -1, so that value leaves
    /// nothing to offer.
    /// </summary>
    static Playthrough WithOnlyPage(int free) =>
        Playthrough.AtMainMenu(save =>
        {
            for (var page = 0; page < OfferKeys.ComboPacks; page++)
                save[OfferKeys.ComboPackBought(page)] = page == free ? 0 : 1;
        });
}
