namespace Varkune.Game.Store;

/// <summary>The tab that the store opens on.</summary>
public sealed class PopupIapParams : DialogParams
{
    public TargetPanel targetPanel;

    public enum TargetPanel
    {
        PACKS,
        GEMS,
        COINS,
        CHEST,
    }
}
