/*
 * Carries the index of the hero that PopupCardHeroSale shows.
 */
namespace Varkune.Game.Store;

public sealed class PopupCardHeroSaleParams : DialogParams
{
    public int ID;
}
