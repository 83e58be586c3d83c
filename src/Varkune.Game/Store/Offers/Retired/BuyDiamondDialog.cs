/*
 * Gives RetiredPackDialog a purple poster and three pictures of gems.
 */
namespace Varkune.Game.Store;

public sealed class BuyDiamondDialog() : RetiredPackDialog("Offer.Gems", Theme.Purple, "Gems6", "Gems2", "Gems3");
