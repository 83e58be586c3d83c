/*
 * Shows the retired starter pack, and deactivates itself if its time runs out while open.
 */
namespace Varkune.Game.Store;

public sealed class BuyStarterPackDialog()
    : LimitedPackDialog(GameConfig.STARTER_PACK_LIMIT_TIME, "Offer.Starter", Theme.Orange, "Offer", "Coins3", "Gems2")
{
    protected override void Update()
    {
        if (SecondsLeft < 0)
            SetActive(false);
    }
}
