/*
 * Gives RetiredPackDialog a red poster and pictures for fighters.
 */
namespace Varkune.Game.Store;

public sealed class BuyFighterPackDialog()
    : RetiredPackDialog("Offer.Fighter", Theme.Red, "Heroes", "Fragment", "Fist");
