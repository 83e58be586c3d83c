/*
 * Wraps Tween.To for single properties of a node. Each method fixes the target at the call, but
 * the getter runs only when the tween first shows a value, after any delay, so the start is
 * whatever the property holds by then. The returned tween can still be given an ease, a delay or
 * loops.
 */
namespace Varkune.Engine.Tweening;

/// <summary>The everyday tweens of a node.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Turns to a local angle; one beyond 360 degrees makes whole turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, duration);

    public static Tween FadeTo(this Node node, float opacity, float duration) =>
        Tween.To(node, () => node.Opacity, value => node.Opacity = value, opacity, duration);

    /// <summary>
    /// Goes through the node's own world, where the Tween constructor registers, and not through
    /// World.Current.
    /// </summary>
    public static void KillTweens(this Node node) => node.World.Tweens.KillAllOf(node);
}
