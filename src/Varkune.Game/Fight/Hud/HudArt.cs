/*
 * Prefixes each picture's name with the HUD folder, so callers pass only the bare name.
 */
namespace Varkune.Game.Fight;

/// <summary>The pictures under assets/Art/Hud.</summary>
public static class HudArt
{
    public static Sprite Get(string name) => Sprite.At("Art/Hud/" + name);

    public static Image Add(Node parent, string name) => new(parent, Get(name), name);
}
