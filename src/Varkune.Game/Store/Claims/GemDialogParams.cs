namespace Varkune.Game.Store;

// TODO(store)
public sealed class GemDialogParams : DialogParams
{
    public int value;
    public bool isX2 = true;
    public string location = "";
}
