/*
 * Describes a claim of epic keys with isX2 set on construction; its credit goes straight to
 * DataManager and leaves from unused.
 */
namespace Varkune.Game.Store;

/// <summary>Epic keys to claim.</summary>
public sealed class EpicKeyDialogParams : ClaimParams
{
    public EpicKeyDialogParams() => isX2 = true;

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.EPIC_KEY;

    internal override Sprite Picture => Icons.EpicKey;

    internal override void Credit(int amount, Vector2 from) => DataManager.I.AddEpicKey(amount, location);
}
