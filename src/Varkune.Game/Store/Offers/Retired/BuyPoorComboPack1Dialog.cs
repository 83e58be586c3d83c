/*
 * Shows a retired small combo with a clock, for twice COMBO_PACK_1_LIMIT_TIME.
 */
namespace Varkune.Game.Store;

public sealed class BuyPoorComboPack1Dialog()
    : LimitedPackDialog(
        2 * GameConfig.COMBO_PACK_1_LIMIT_TIME,
        "Offer.SmallCombo",
        Theme.Teal,
        "Gift",
        "Coins2",
        "Gems1"
    )
{
    /// <summary>
    /// Blanks the clock if time runs out while it is open.
    /// </summary>
    protected override void Update() =>
        board.Timer.Text =
            SecondsLeft < 0 ? "" : Loc.Get("Offer.LimitTime", TimerText.TotalClock(TimeSpan.FromSeconds(SecondsLeft)));
}
