/*
 * Turns a pack's entries into a row of tiles and credits them during Setup, so Collect only has to
 * close the dialog. The tiles are made and arranged first, then each entry is drawn and credited
 * from its own tile.
 */
namespace Varkune.Game.Store;

/// <summary>Shows what a pack holds. It is credited as the dialog opens, so no way of closing it can lose any.</summary>
public sealed class BuyPackDialog : BaseDialog
{
    Widget slots = null!;

    public enum TypeItem
    {
        COIN,
        GEM,
        COMMON_KEY,
        EPIC_KEY,
        REMOVE_ADS,
        FREE_REVIVAL,
        STONE,
        HERO,
        TICKET_SPIN,
    }

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not BuyPackDialogParams pack)
        {
            SetActive(false);
            return;
        }

        slots.DestroyChildren();
        RewardTile[] tiles = [.. pack.listData.Select(_ => slots.AddReward(150))];
        // Credits start at a tile's centre, which is settled only once the whole row has been
        // arranged.
        slots.Get<GridLayout>()!.Arrange();
        foreach (var (entry, tile) in pack.listData.Zip(tiles))
        {
            entry.ShowOn(tile);
            entry.Credit(pack.location, tile.Center);
            tile.PopIn(0.1f * tile.SiblingIndex);
        }

        // Emptied so that opening the same parameters again credits nothing; callers need a newly
        // filled pack for each grant.
        pack.listData.Clear();
    }

    public void OnCollect() => ClickClose();

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Offer.Yours", 800, 420).Content;
        board.AddRays(Theme.Gold, 420).At(0, 40);
        slots = board.AddGroup("Slots").AsRow(24).At(0, 40);
        board.AddSparkles(720, 240).At(0, 40);
        board
            .AddButton("Collect", Theme.Gold, 300, 80, OnCollect)
            .Captioned("Chest.Collect")
            .At(Anchor.Bottom, 0, 36)
            .Pulsing();
        Root.AddConfetti();
        TopUIMenu.AddTo(Root, opensShops: false);
    }
}
