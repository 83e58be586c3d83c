namespace Varkune.Game.Progression;

/// <summary>How much of an item the player holds and needs, and the words for the shortage.</summary>
public sealed class MessageShopViewDialogParams(int current, int target, string text) : DialogParams
{
    public int value_fragment_target => target;
    public int value_fragment_current => current;
    public string desc_warning => text;
}
