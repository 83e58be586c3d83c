/*
 * Builds a dialog that adds up the gifts of the current pass configuration by kind and shows the
 * sums as tiles beside a decorative card. Build computes the tiles from the configuration alone,
 * so the player's own progress does not change them. The buy button runs OnBuy, which hands the
 * purchase to DataManager and then closes the dialog.
 */
namespace Varkune.Game.Progression;

/// <summary>Shows what the premium row holds, and opens it for the season.</summary>
public sealed class PopupPremiumPass : BaseDialog
{
    const int Columns = 4;

    public void OnBuy()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        DataManager.I.OnBuyBattlePass();
        DialogManager.Hide();
    }

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Pass.PremiumTitle", 920, 520, ClickClose).Content;
        var stage = board.AddCard(Theme.Orange, 330, 430).At(Anchor.BottomLeft, 32, 32);
        stage.AddRays(Theme.Text, 330);
        stage.AddIcon(Icons.BattlePass, 270).At(0, -50);
        stage.AddIcon(Icons.Crown, 170).At(0, 116).Bobbing();
        stage.AddSparkles(290, 380);

        var column = board.AddGroup("Contents", 500, 430).At(Anchor.BottomRight, -32, 32);
        column.AddLabel("Pass.PremiumOffer", Theme.Message, 500, 70).Wrapped().At(Anchor.Top);
        var tiles = column.AddInset(500, 252).At(0, 12).AddGroup("Totals").AsGrid(Columns, 14, 14);
        // Fills at most two rows of four. With more than eight kinds, the ones with the highest
        // keys get no tile.
        foreach (var total in Totals().Take(2 * Columns))
            tiles.AddReward(106).Show(total.Picture, Amount.Times(total.value), Theme.Purple);
        column
            .AddButton("Buy", Theme.Gold, 320, 80, OnBuy)
            .WithIcon(Icons.Unlocked)
            .Captioned("Pass.Activate")
            .Pinned(Anchor.Bottom, 0, 42)
            .Pulsing();
    }

    /// <summary>
    /// Merges the nodes that give the same kind: nodes of 100 and 200 become one entry of 300.
    /// Sorting by the kind keeps the tile order independent of the node order.
    /// </summary>
    static IEnumerable<BattlePassGift> Totals() =>
        ConfigBattlePass
            .Current.giftNodes.GroupBy(node => node.passGift.gift)
            .OrderBy(kind => kind.Key)
            .Select(kind => new BattlePassGift(kind.Key, kind.Sum(node => node.passGift.value), step: -1));
}
