namespace Varkune.Game.Store;

public sealed class PopupComboParams : DialogParams
{
    /// <summary>The position among the pages still on offer to open at; -1 draws one.</summary>
    public int id = -1;
}
