/*
 * Gives RetiredPackDialog a teal poster and pictures for a holiday.
 */
namespace Varkune.Game.Store;

public sealed class NoelPackDialog() : RetiredPackDialog("Offer.Holiday", Theme.Teal, "HolidayGift", "Coins4", "Gems3");
