namespace Varkune.Game.Store;

// TODO(store)
public sealed class StoneDialogParams : DialogParams
{
    public int id;
    public int value;
    public bool isX2;
    public string location = "";
}
