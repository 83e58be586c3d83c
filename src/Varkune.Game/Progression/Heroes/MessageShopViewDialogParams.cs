namespace Varkune.Game.Progression;

// TODO(heroes)
public sealed class MessageShopViewDialogParams(int current, int target, string text) : DialogParams
{
    public int value_fragment_target = target;
    public int value_fragment_current = current;
    public string desc_warning = text;
}
