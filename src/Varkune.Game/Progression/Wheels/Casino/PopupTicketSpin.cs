/*
 * Pitches a bundle of spin tickets on the offer board and, when it is bought, opens the dialog
 * that hands them over. One constant sets both the amount shown and the amount given, so they
 * cannot drift apart.
 */
namespace Varkune.Game.Progression;

/// <summary>Offers five spin tickets.</summary>
public sealed class PopupTicketSpin : OfferDialog
{
    const int Tickets = 5;

    protected override string TitleKey => "Heroes.TicketSpin";

    protected override MenuSoundIndex BuySound => MenuSoundIndex.CLICK;

    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;

    public override void Setup(DialogParams? dialogParams) =>
        board
            .Begin(Theme.Teal, "Wheel.TicketPitch")
            .Showing(Icons.SpinTicket)
            .With(Icons.SpinTicket, Amount.Times(Tickets), Theme.Teal);

    protected override void OnBuy()
    {
        // Hide names no dialog, so it has to come before Show, or it could close the one just
        // opened.
        DialogManager.Hide();
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            new TicketSpinDialogParams
            {
                value = Tickets,
                location = nameof(PopupTicketSpin),
                isX2 = false,
            }
        );
    }
}
