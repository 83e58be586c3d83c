namespace Varkune.Game.Store;

// TODO(store)
public sealed class BuyZeniDialogParams : DialogParams
{
    public int zeni;
    public bool isX2;
    public string location = "";
}
