/*
 * Holds one reward with its amount, and draws and credits it. An offer's board calls only ShowOn,
 * while BuyPackDialog calls ShowOn and then Credit. Most kinds pass through Gift, but REMOVE_ADS
 * and FREE_REVIVAL have no currency and are handled apart in both methods.
 */
using static Varkune.Game.Store.BuyPackDialog;

namespace Varkune.Game.Store;

public sealed partial class BuyPackDialogParams
{
    /// <summary>One entry of a pack.</summary>
    /// <param name="id">The kind of stone, or the hero.</param>
    public sealed record PackData(TypeItem item, int value, int id = 0)
    {
        /// <summary>
        /// HERO takes the default case, so a HERO entry of 30 is 30 fragments, not a whole hero. A
        /// new TypeItem without its own case would also become fragments.
        /// </summary>
        GiftItem Gift =>
            new(
                item switch
                {
                    TypeItem.COIN => CurrencyType.ZENIE,
                    TypeItem.GEM => CurrencyType.GEM,
                    TypeItem.COMMON_KEY => CurrencyType.KEY_COMMON,
                    TypeItem.EPIC_KEY => CurrencyType.KEY_EPIC,
                    TypeItem.STONE => CurrencyType.STONE,
                    TypeItem.TICKET_SPIN => CurrencyType.TICKET_SPIN,
                    _ => CurrencyType.FRAGMENT,
                },
                value,
                id
            );

        public void ShowOn(RewardTile tile)
        {
            _ = item switch
            {
                TypeItem.HERO => tile.ShowFragments(id, value),
                TypeItem.REMOVE_ADS => tile.Show(Icons.NoAds, "", Theme.Teal),
                TypeItem.FREE_REVIVAL => tile.Show(Icons.Health, "", Theme.Red),
                _ => tile.Show(Gift),
            };
            // Runs after each case and replaces whatever caption the tile was given.
            tile.Label.Text = Amount.Times(value);
        }

        /// <summary>
        /// Keeps no record of being called: a second call credits again.
        /// </summary>
        internal void Credit(string location, Vector2 from)
        {
            if (item == TypeItem.REMOVE_ADS)
                DataManager.I.LockAds();
            else if (item == TypeItem.FREE_REVIVAL)
                DataManager.I.AddFreeRevival(value, location);
            else
                DialogManager.I.Deliver(PendingCredit.Of(Gift, location), from);
        }
    }
}
