/*
 * Carries the booster type from which BuyBoosterDialog.Setup builds its booster.
 */
namespace Varkune.Game.Store;

public sealed class BuyBoosterParams : DialogParams
{
    public BoosterDialog.BoosterType boosterType;
}
