namespace Varkune.Game.Screens;

/// <summary>The interface layers that outlive a scene. A scene's own, such as the heads-up display, lie below them.</summary>
public static class UiOrder
{
    public const int Screens = 100;
    public const int Dialogs = 200;
    public const int Overlays = 300;
}
