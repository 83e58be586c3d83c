/*
 * Adds common keys straight to the player's data, without using the starting point, and asks for
 * the video offer by default, which the dialog withdraws at its daily limit.
 */
namespace Varkune.Game.Store;

/// <summary>Common keys to claim.</summary>
public sealed class CommonKeyDialogParams : ClaimParams
{
    public CommonKeyDialogParams() => isX2 = true;

    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.COMMON_KEY;

    internal override Sprite Picture => Icons.CommonKey;

    internal override void Credit(int amount, Vector2 from) => DataManager.I.AddCommonKey(amount, location);
}
