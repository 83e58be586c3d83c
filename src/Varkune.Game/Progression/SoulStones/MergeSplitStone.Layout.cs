/*
 * Builds the stone exchange screen: one altar for merging and one for splitting, which share the
 * OnExchange handler, above a shelf with a tappable cell for each kind of stone. A cell's index in
 * itemStones is its stone's kind, and the selection and stock code rely on that.
 */
namespace Varkune.Game.Progression;

public sealed partial class MergeSplitStone
{
    const int FirstRow = 4;
    const float CellWidth = 148;
    const float CellHeight = 196;
    const float Pitch = 168;

    ItemStone[] itemStones = [];
    StoneAltar mergeAltar = null!;
    StoneAltar splitAltar = null!;

    protected override void Build()
    {
        var bench = Root.AddWorkbench();
        mergeAltar = new StoneAltar(bench, StoneRecipe.Merge, Theme.Pink, OnExchange);
        splitAltar = new StoneAltar(bench, StoneRecipe.Split, Theme.Energy, OnExchange);

        var stock = Root.AddStock();
        stock.AddLabel("Convert.PickStone", Theme.Heading, 680, 30).At(Anchor.Top, 0, -9);
        var shelf = stock.AddInset(700, 478).At(Anchor.Bottom, 0, 14);
        itemStones = [.. Enumerable.Range(0, StoneRecipe.Kinds).Select(stone => AddOwned(shelf, stone))];
    }

    ItemStone AddOwned(Widget shelf, int stone)
    {
        var (row, column) = Math.DivRem(stone, FirstRow);
        // Centres each row: stone 0 sits at (0 - 3 / 2) * 168 = -252, while stone 4 opens a second
        // row made for three, at (0 - 2 / 2) * 168 = -168.
        var button = shelf
            .AddTapArea($"Stone{stone}", CellWidth, CellHeight, () => OnSelected(stone))
            .At((column - (FirstRow - 1 - row) / 2f) * Pitch, row == 0 ? 112 : -112);
        return new ItemStone(button, CellWidth, CellHeight);
    }
}
