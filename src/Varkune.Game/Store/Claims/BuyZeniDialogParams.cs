/*
 * Credits coins through the dialog manager, passing the starting point and its coin target along.
 * The zeni property stores nothing of its own but reads and writes value.
 */
namespace Varkune.Game.Store;

/// <summary>Coins to claim.</summary>
public sealed class BuyZeniDialogParams : ClaimParams
{
    public int zeni
    {
        get => value;
        set => this.value = value;
    }

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.COIN;

    internal override Sprite Picture => GiftPictures.Of(new GiftItem(CurrencyType.ZENIE, value));

    internal override void Credit(int amount, Vector2 from) =>
        DialogManager.I.OnClaimCoin(amount, location, from, DialogManager.I.vtTargetCoin);
}
