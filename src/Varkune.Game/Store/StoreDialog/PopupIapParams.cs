namespace Varkune.Game.Store;

/// <summary>The tab that the store opens on.</summary>
public sealed class PopupIapParams : DialogParams
{
    public TypePopup targetPanel;

    public enum TypePopup
    {
        PACKS,
        GEMS,
        COINS,
        CHEST,
    }
}
