/*
 * Carries the zero-based chapter whose pack PopupPackChap1 is to offer.
 */
namespace Varkune.Game.Store;

public sealed class PopupPackChapterParams : DialogParams
{
    public int chapter;
}
