/*
 * Shows one recipe as cells that go in, cells that come out and a priced button. Show fills them
 * for a stone and lights the circle, ShowTaken refreshes the inputs alone when the stock changes,
 * and Clear empties the altar. The field shown links the three: it remembers the stone between
 * refreshes and is null while the altar is empty.
 */
namespace Varkune.Game.Progression;

/// <summary>A recipe laid out: the stones that go in above, those that come out below, and the button with the price.</summary>
public sealed class StoneAltar : Widget
{
    readonly StoneRecipe recipe;
    readonly RuneCircle circle;
    readonly ItemStone[] inputs;
    readonly ItemStone[] outputs;
    readonly PlateButton button;
    int? shown;

    public StoneAltar(Node parent, StoneRecipe recipe, Color color, Action onAct)
        : base($"{recipe.Name}Altar", parent)
    {
        this.recipe = recipe;
        circle = new RuneCircle(this, color, 400).At(0, 76);
        inputs = AddCells(recipe.Takes, 186);
        outputs = AddCells(recipe.Gives, -34);
        this.AddIcon(Icons.ArrowDown, 56).At(0, 76).Bobbing(4, 1.2f);
        this.AddInset(424, 58).At(0, -158).AddLabel($"Other.Tip{recipe.Name}", Theme.Body, 404, 54).Wrapped();
        button = this.AddButton(recipe.Name, Theme.Gold, 380, 70, onAct).Captioned($"Other.{recipe.Name}").At(0, -238);
    }

    public void Show(int stone)
    {
        shown = stone;
        ShowTaken();
        foreach (var input in inputs)
            input.Punch(0.12f);

        foreach (var output in outputs)
        {
            // Climb turns the input kind into the output kind: for stone 2, a merge shows stone 3
            // and a split stone 1.
            output.OnShow(stone + recipe.Climb, 1);
            output.PopIn(0.08f);
        }

        button.WithPrice(Icons.Coin, StoneRecipe.Price(stone), Wallet.Coins);
        circle.Light(true);
    }

    /// <summary>The stones that go in, each as one of the stones owned, or as missing.</summary>
    public void ShowTaken()
    {
        // MergeSplitStone calls this on each item change, even when nothing is chosen.
        if (shown is not { } stone)
            return;
        // The index is how many stones the earlier cells use up: with one stone owned, a merge
        // shows its first cell filled and its second missing.
        for (var i = 0; i < inputs.Length; i++)
            inputs[i].OnShowTaken(stone, i);
    }

    public void Clear()
    {
        shown = null;
        foreach (var cell in inputs.Concat(outputs))
        {
            // A punch or pop-in stopped halfway would leave the cell at an odd size, so the scale
            // is put back by hand.
            cell.KillTweens();
            cell.LocalScale = Vector2.One;
            cell.OnReset();
        }

        button.Price.SetActive(false);
        circle.Light(false);
    }

    /// <summary>
    /// Spreads the cells evenly about the middle: one cell lands at 0, two at -92 and 92.
    /// </summary>
    ItemStone[] AddCells(int count, float y) =>
        [.. Enumerable.Range(0, count).Select(i => new ItemStone(this, 130, 152).At((2 * i + 1 - count) * 92, y))];
}
