/*
 * Shows the lucky wheel, then the blueprint cards, then two bonus games inside a fight. Tickets
 * are added before the spin, and the long waits let an animation finish before the next tap. The
 * bonus games are switched on directly through InGameGUI, so no fight has to be won for them.
 */
namespace Varkune.Playtest;

/// <summary>The lucky wheel and the other games of chance.</summary>
sealed class WheelsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        ViewManager.SwitchView(ViewIndex.CasinoView);
        Settle("lucky-wheel");
        DataManager.I.AddTicketSpin(10, DataManager.CheatLocation);
        game.Tap("FreeSpin");
        Settle("lucky-wheel-turning");
        // With the second in Settle, eight seconds pass between the spin and the key press.
        game.Wait(7);
        game.Press(Key.Escape);
        game.Tap("AddTickets");
        Settle("tickets");
        game.Tap("Close");
        game.Tap("UnlockHero");
        game.Wait(4);
        game.CloseDialogs();
        Settle("lucky-wheel-owned");

        var blueprint = UiComponent.Create<PopupBlueprint>(DialogManager.I.Node);
        blueprint.Show(null);
        game.Tap("Card1");
        Settle("blueprint");
        game.Tap("Done");

        game.StartFight(new FightSetup { StandsStill = true });
        InGameGUI.I.objFreeSpin.SetActive(true);
        Settle("free-spin");
        game.Tap("Cancel");
        // Leaves time after Cancel before the cards open.
        game.Wait(1);
        InGameGUI.I.objLuckyCard.SetActive(true);
        Settle("lucky-cards");
        game.Tap("Card0/Open");
        game.CloseDialogs();
        Settle("lucky-cards-opened");

        void Settle(string name)
        {
            game.Wait(1);
            studio.Shot(game, name);
        }
    }
}
