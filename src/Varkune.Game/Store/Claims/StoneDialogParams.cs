/*
 * Describes a claim of soul stones whose id picks both the picture and the kind credited; isX2
 * stays as ClaimParams leaves it.
 */
namespace Varkune.Game.Store;

/// <summary>Soul stones of one kind to claim.</summary>
public sealed class StoneDialogParams : ClaimParams
{
    public int id;

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.STONE;

    internal override Sprite Picture => Icons.Stone(id);

    internal override void Credit(int amount, Vector2 from) => DataManager.I.EarnStone(id, amount, location);
}
