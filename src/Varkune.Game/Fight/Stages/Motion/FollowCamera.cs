namespace Varkune.Game.Fight;

/// <summary>Makes a share of the battle camera's travel, so that its layer seems farther away.</summary>
public sealed class FollowCamera : Component
{
    public float ratio { get; init; }

    /// <summary>The share of the view's rise above <see cref="LowestView"/>.</summary>
    public float Lift { get; init; }

    /// <summary>The bottom edge of a view that rests on the floor.</summary>
    public float LowestView { get; init; }

    protected override void LateUpdate()
    {
        var camera = CameraFxHandle.I;
        Node.LocalPosition = new Vector2(
            camera.Node.LocalPosition.X * ratio,
            MathF.Max(0, camera.bottom - LowestView) * Lift
        );
    }
}
