/*
 * Describes a claim of gems with isX2 set on construction; the picture depends on the amount, and
 * DialogManager credits it from the given point towards the gem target.
 */
namespace Varkune.Game.Store;

/// <summary>Gems to claim.</summary>
public sealed class GemDialogParams : ClaimParams
{
    public GemDialogParams() => isX2 = true;

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.GEM;

    internal override Sprite Picture => GiftPictures.Of(new GiftItem(CurrencyType.GEM, value));

    internal override void Credit(int amount, Vector2 from) =>
        DialogManager.I.OnClaimDiamond(amount, location, from, DialogManager.I.vtTargetDiamond);
}
