/*
 * Gives RetiredPackDialog a green poster and pictures for a small combo.
 */
namespace Varkune.Game.Store;

public sealed class BuyPoorComboPack2Dialog()
    : RetiredPackDialog("Offer.SmallCombo", Theme.Green, "CommonChest", "Coins3", "Gems2");
