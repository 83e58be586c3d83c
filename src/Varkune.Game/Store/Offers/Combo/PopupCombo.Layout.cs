/*
 * Builds the two page arrows and redraws the board for the page at idFlag. ShowPage has to run
 * after each change of idFlag or listIDPack, and needs idFlag to be a valid index. Begin empties
 * the board before the pictures and the pack are added.
 */
namespace Varkune.Game.Store;

public sealed partial class PopupCombo
{
    Widget objPrev = null!;
    Widget objNext = null!;

    protected override void Build()
    {
        base.Build();
        objPrev = board
            .Frame.Content.AddRoundButton("Previous", Icons.ArrowLeft, Theme.Blue, 80, OnPrev)
            .Pinned(Anchor.Left, -64);
        objNext = board
            .Frame.Content.AddRoundButton("Next", Icons.ArrowRight, Theme.Blue, 80, OnNext)
            .Pinned(Anchor.Right, 64);
    }

    void ShowPage()
    {
        board.Frame.Title.Localized(Page.title);
        if (Page.isStarterPack)
            board.Begin(Page.color, "Offer.StarterPitch").ShowingHeroes(0);
        else if (Page.idItem.Length > 0)
            board.Begin(Page.color, "Offer.HeroesPitch").ShowingHeroes(Page.idItem).WithHeroes(Page.idItem);
        else if (Page.id_scroll is [.. var lesser, var greatest])
            board
                .Begin(Page.color, "Offer.StonesPitch")
                .Showing(Icons.Stone(greatest), [.. lesser.Select(Icons.Stone)]);
        else
            board.Begin(Page.color, "Offer.FortunePitch").Showing(Icons.Wheel, Icons.SpinTicket, Icons.GemPile(4));
        board.With(Page.Pack());
        board.Timer.Text = $"{idFlag + 1}/{listIDPack.Length}";
        // Hiding the arrows at either end is what keeps Turn within the list.
        objPrev.SetActive(idFlag > 0);
        objNext.SetActive(idFlag < listIDPack.Length - 1);
    }
}
