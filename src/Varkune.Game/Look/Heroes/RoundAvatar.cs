namespace Varkune.Game.Look;

/// <summary>A head in a round window with a metal ring, for places where a square cut would show.</summary>
public static class RoundAvatar
{
    /// <param name="rim">Gold when not given.</param>
    public static Sprite Of(Sprite head, Color ground, Color? rim = null) =>
        new FramedHead(head, ground, rim ?? Theme.Gold, FramedHead.Shape.Circle).Sprite();
}
