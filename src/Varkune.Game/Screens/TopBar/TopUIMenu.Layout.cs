/*
 * Builds the row of balance slots and keeps them in fields, so that the rest of the class can
 * refresh their amounts and read their icon positions. AddTo sets cornerRoom and hasButtons in the
 * initialiser, before Build reads them.
 */
namespace Varkune.Game.Screens;

public sealed partial class TopUIMenu
{
    float cornerRoom;
    bool hasButtons;
    BalanceSlot coins = null!;
    BalanceSlot gems = null!;
    BalanceSlot lives = null!;
    BalanceSlot spinTickets = null!;
    Widget objX2 = null!;

    protected override void Build()
    {
        // OnEnable places this row again through the coin slot's parent, so the coin slot must
        // stay its direct child.
        var row = Root.AddGroup("Balances").AsRow(8).At(Anchor.TopRight, -18 - cornerRoom, -14);
        // With hasButtons off, Slot passes no action, which leaves the slot without a plus and not
        // interactable.
        coins = Slot("AddCoins", Icons.Coin, 188, OnShowCoinPacks);
        gems = Slot("AddGems", Icons.Gem, 168, OnShowGemPacks);
        lives = Slot("AddLives", Icons.Life, 196, OnShowTicket, life => $"{life}/{LifeSystemTask.MaxLife}");
        spinTickets = Slot("AddTickets", Icons.SpinTicket, 140, OnShowTicketSpin);
        objX2 = gems.AddIcon(Icons.X2, 30).Pinned(Anchor.BottomRight, -4, 12).Pulsing(0.1f);

        // Grouped like every price, so 13,171 coins read the same here as on a button.
        BalanceSlot Slot(string name, Sprite icon, float width, Action open, Func<int, string>? write = null) =>
            new(row, name, icon, width, hasButtons ? open : null, write ?? (amount => Amount.Text(amount)));
    }
}
