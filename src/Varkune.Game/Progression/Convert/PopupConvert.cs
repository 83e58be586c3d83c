/*
 * Offers the tab numbers for merging and splitting; assigning idTab has no effect.
 */
namespace Varkune.Game.Progression;

// TODO(talents)
public static class PopupConvert
{
    public const int MergeTab = 1;
    public const int SplitTab = 2;
    public static int idTab
    {
        set { }
    }
}
