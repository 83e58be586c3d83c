/*
 * Describes a claim of spin tickets that DialogManager credits from the given point towards the
 * ticket target; isX2 stays as ClaimParams leaves it.
 */
namespace Varkune.Game.Store;

/// <summary>Spin tickets to claim.</summary>
public sealed class TicketSpinDialogParams : ClaimParams
{
    internal override BuyZeniDialog.TypeItem Item => BuyZeniDialog.TypeItem.TICKET_SPIN;

    internal override Sprite Picture => Icons.SpinTicket;

    internal override void Credit(int amount, Vector2 from) =>
        DialogManager.I.OnClaimTicketSpin(amount, location, from, DialogManager.I.vtTargetTicketSpin);
}
