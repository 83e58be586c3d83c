/*
 * Describes a claim of fragments, not of a whole hero: id only says whose fragments DataManager
 * credits, and the picture ignores it.
 */
namespace Varkune.Game.Store;

/// <summary>Fragments of one hero to claim.</summary>
public sealed class HeroFragmentDialogParams : ClaimParams
{
    public int id;

    public HeroFragmentDialogParams() => isX2 = true;

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.HERO;

    internal override Sprite Picture => Icons.Fragment;

    internal override void Credit(int amount, Vector2 from) => DataManager.I.AddFragment(id, amount, location);
}
