namespace Varkune.Game.Store;

/// <summary>The pictures and the colour of a kind of chest.</summary>
public readonly record struct ChestLook(Sprite Closed, Sprite Open, Sprite Key, Color Color)
{
    public static ChestLook Common => new(Icons.CommonChest, Icons.CommonChestOpen, Icons.CommonKey, Theme.Blue);

    public static ChestLook Epic => new(Icons.EpicChest, Icons.EpicChestOpen, Icons.EpicKey, Theme.Purple);
}
