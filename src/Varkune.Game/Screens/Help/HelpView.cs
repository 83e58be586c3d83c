/*
 * Lays out the cards of MoveCard.All() three to a row in a dialog frame that closes to the
 * previous screen.
 */
namespace Varkune.Game.Screens;

/// <summary>Every move and its keys on one board, behind the pause screen.</summary>
public sealed class HelpView : View
{
    public void OnClose()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        // Once a switch begins, currentViewIndex names the next screen, so a second press during
        // the walk-out is ignored.
        if (ViewManager.I.currentViewIndex == viewID)
            ViewManager.SwitchPrevious(null, null);
    }

    public override void OnBack() => OnClose();

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Help.Title", 1200, 610, OnClose).Content;
        var cards = board.AddGroup("Moves").AsGrid(3, 14, 14).At(0, -12);
        foreach (var move in MoveCard.All())
            move.AddTo(cards);
    }
}
