namespace Varkune.Game.Services;

/// <summary>The shape of the screen.</summary>
public static class ThisPlatform
{
    const float LongScreenRatio = 2.1f;
    const float TabletRatio = 0.75f;

    public static bool IsLongScreen => Size.X / Size.Y >= LongScreenRatio;

    static Vector2 Size => World.Current.ViewSize;

    /// <summary>Whether the screen is 4:3.</summary>
    public static bool IsTablet() => Math.Round(Size.Y / Size.X, 3) == TabletRatio;
}
