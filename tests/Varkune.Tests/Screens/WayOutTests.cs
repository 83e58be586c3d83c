/*
 * Follows the buttons that send a player from a dialog to another screen, and checks that no
 * dialog is left over it and that back leads to the right place. Ways holds a row for each route:
 * Reach taps as far as the dialog with the Option button, Lands is the screen it goes to, and Back
 * is where Escape then returns. Go plays a row and notes the dialogs that were open, and two
 * theories run all the rows through it. The separate tests cover a booster offer, the settings'
 * store and a boss defeat.
 */
namespace Varkune.Tests;

public sealed class WayOutTests
{
    [Fact]
    public void The_wheel_reached_from_a_booster_offer_has_no_fight_left_above_it()
    {
        using var game = Playthrough.AtCampaignFront(0, 6);
        // Read before the level is opened, so the last check shows that going away without
        // fighting costs no life.
        var lives = CurrentUser.main.lifeSystem.LifeCurrent;
        game.OpenLevel(0, 6);
        game.Tap("BoostDMG");
        game.Tap("Gem");
        game.Tap("Option");
        game.Tap("Tabs/Coins");
        game.Tap("Ticket/Buy");

        // The second Option on this route: the first led from the missing gems to the store, and
        // this one leads from the missing tickets to the wheel.
        game.Tap("Option");
        game.Until(() => game.IsOn(ViewIndex.CasinoView));

        Assert.Empty(DialogManager.I.Stack);
        Assert.False(game.CanTap("Fight"));
        Assert.Equal(lives, CurrentUser.main.lifeSystem.LifeCurrent);
    }

    // A way that tidies nothing itself: leaving the menu for the store leaves the settings behind with the menu.
    [Fact]
    public void The_store_screen_opened_from_the_settings_has_nothing_left_above_it()
    {
        using var game = Playthrough.AtCampaignFront(0, 6);
        game.Tap("Settings");
        game.Tap("SettingView/Store");
        // The view can be current while the loading cover still hides it, so both are waited for.
        game.Until(() => ViewManager.I.CurrentView?.viewID == ViewIndex.IAPShopView && !GlobalGUI.I.IsCovering);
        game.Wait(1);

        // PopupIAP is the store's own dialog and belongs here; the settings must be gone from
        // beneath it.
        Assert.Equal([DialogIndex.PopupIAP], DialogManager.I.Stack.Select(dialog => dialog.dialogID));
        Assert.True(game.CanTap("Coins"));
    }

    [Theory]
    [InlineData("Upgrade", ViewIndex.ShopView)]
    [InlineData("Wheel", ViewIndex.CasinoView)]
    public void Back_from_a_screen_reached_from_a_boss_defeat_returns_to_the_bosses(string way, ViewIndex screen)
    {
        using var game = Playthrough.AtCampaignFront(1, 0);
        game.OpenBossFight();
        game.EnterFight();
        game.KnockOutPlayer();
        game.ReachResult();
        game.FindWay(() => game.IsOn(screen), ["NoThanks", way]);

        game.Press(Key.Escape);

        game.Until(() => game.IsOn(ViewIndex.ArenaView));
        Assert.True(game.CanTap("Challenge"));
    }

    /// <summary>
    /// Just the names go into the test data, and a test looks up its row, with the delegate and the
    /// two views, by name.
    /// </summary>
    public static TheoryData<string> WaysToScreens => [.. Ways.Keys];

    // Each is reached by taps on a campaign at level 1-7, where the tournament and boss mode are still locked.
    static readonly Dictionary<string, (Action<Playthrough> Reach, ViewIndex Lands, ViewIndex Back)> Ways = new()
    {
        ["the ticket exchange of the store opened from the main menu"] = (
            game => ToTicketExchange(game, "AddCoins"),
            ViewIndex.CasinoView,
            ViewIndex.MenuView
        ),
        ["the ticket exchange of the store opened from the settings"] = (
            game =>
            {
                game.Tap("Settings");
                // The settings' button switches to the store's own view, so back returns there.
                // AddCoins in the other rows opens the store over the present screen, and back
                // returns to that screen.
                ToTicketExchange(game, "SettingView/Store");
            },
            ViewIndex.CasinoView,
            ViewIndex.IAPShopView
        ),
        ["the ticket exchange of the store opened from the heroes"] = (
            game =>
            {
                game.Tap("Heroes");
                ToTicketExchange(game, "AddCoins");
            },
            ViewIndex.CasinoView,
            ViewIndex.ShopView
        ),
        ["the ticket exchange of the store opened from the wheel"] = (
            game =>
            {
                game.Tap("Wheel");
                // This route starts and lands on the wheel, so back goes on to the menu and not to
                // the wheel again.
                ToTicketExchange(game, "AddCoins");
            },
            ViewIndex.CasinoView,
            ViewIndex.MenuView
        ),
        ["the ticket exchange of the store opened from a booster offer after a defeat"] = (
            game =>
            {
                game.OpenLevel(0, 6);
                game.EnterFight();
                game.KnockOutPlayer();
                game.ReachResult();
                game.Tap("Replay");
                game.Tap("BoostDMG");
                game.Tap("Gem");
                ToTicketExchange(game, "Option");
            },
            ViewIndex.CasinoView,
            ViewIndex.SelectMapView
        ),
        ["the locked tournament of the main menu"] = (
            game => game.Tap("Tournament"),
            ViewIndex.SelectMapView,
            ViewIndex.MenuView
        ),
        ["the locked boss mode of the arena"] = (
            game =>
            {
                game.Tap("Arena");
                game.Tap("BossTab");
                game.Tap("Challenge");
            },
            ViewIndex.SelectMapView,
            ViewIndex.MenuView
        ),
        ["the spin tickets that a hero costs"] = (
            game =>
            {
                game.Tap("Heroes");
                game.Tap("Roster/Cedrow");
                game.Tap("UnlockByTickets");
            },
            ViewIndex.CasinoView,
            ViewIndex.ShopView
        ),
        ["the level that a hero needs"] = (
            game =>
            {
                // Gives the hero enough fragments that the level is what is still missing, which
                // brings up the dialog leading to the map.
                DataManager.I.AddFragment(
                    ConfigDataManager.Heroes.Single(hero => hero.name == "Feltrow").Id,
                    30,
                    "test"
                );
                game.Tap("Heroes");
                game.Tap("Roster/Feltrow");
                game.Tap("UnlockByFragments");
            },
            ViewIndex.SelectMapView,
            ViewIndex.MenuView
        ),
    };

    [Theory]
    [MemberData(nameof(WaysToScreens))]
    public void A_go_to_a_screen_leaves_behind_every_dialog_that_led_to_it(string way)
    {
        using var game = Go(way, out var passed);

        Assert.Equal(Ways[way].Lands, ViewManager.I.currentViewIndex);
        // Compares the dialogs themselves and not their kinds, so one that the new screen opens
        // for itself is allowed.
        Assert.DoesNotContain(DialogManager.I.Stack, passed.Contains);
        // Catches a booster dialog that was opened anew and so is not among those noted before.
        Assert.DoesNotContain(DialogManager.I.Stack, dialog => dialog is BoosterDialog or BuyBoosterDialog);
    }

    [Theory]
    [MemberData(nameof(WaysToScreens))]
    public void Back_from_where_a_go_lands_returns_whence_it_came(string way)
    {
        using var game = Go(way, out _);
        var back = Ways[way].Back;
        // Closes whatever the new screen opened on arrival, so that the next Escape is meant for
        // the screen itself.
        while (DialogManager.Shown is not null)
            game.Press(Key.Escape);

        game.Press(Key.Escape);

        game.Until(() => ViewManager.I.CurrentView?.viewID == back && !GlobalGUI.I.IsCovering);
    }

    // Plays a way out to where it lands, and tells which dialogs led there.
    static Playthrough Go(string way, out BaseDialog[] passed)
    {
        // Indices count from 0, so chapter 0 and level 6 are the campaign's level 1-7.
        var game = Playthrough.AtCampaignFront(0, 6);
        Prefs.SetInt(ShopView.TourKey, TutorialView1.Done);
        var (reach, lands, _) = Ways[way];
        reach(game);
        // Copied before Option is tapped, while the dialogs that led here are still on the stack.
        passed = [.. DialogManager.I.Stack];

        game.Tap("Option");
        game.Until(() => ViewManager.I.CurrentView?.viewID == lands && !GlobalGUI.I.IsCovering);
        // Gives a dialog that opens late, or one left behind, time to show before the caller looks
        // at the stack.
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Waits for the store button and the tab, as the caller may have just changed the screen. The
    /// last tap asks for tickets and leaves the dialog whose Option button Go taps next.
    /// </summary>
    static void ToTicketExchange(Playthrough game, string storeButton)
    {
        game.Until(() => game.CanTap(storeButton));
        game.Tap(storeButton);
        game.Until(() => game.CanTap("Tabs/Coins"));
        game.Tap("Tabs/Coins");
        game.Tap("Ticket/Buy");
    }
}
