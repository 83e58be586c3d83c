/*
 * Gives RetiredPackDialog a pink poster and pictures for another combo.
 */
namespace Varkune.Game.Store;

public sealed class BuyComboPack2Dialog()
    : RetiredPackDialog("Offer.Combo", Theme.Pink, "EpicChestOpen", "Coins5", "Gems4");
