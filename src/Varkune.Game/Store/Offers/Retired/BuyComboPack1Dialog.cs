/*
 * Gives RetiredPackDialog a blue poster and pictures for a combo.
 */
namespace Varkune.Game.Store;

public sealed class BuyComboPack1Dialog()
    : RetiredPackDialog("Offer.Combo", Theme.Blue, "CommonChestOpen", "Coins4", "Gems3");
