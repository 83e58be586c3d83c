namespace Varkune.Engine.Scenes;

// Y points up, on the stage and in the interface alike. Angles are degrees, anticlockwise.
public partial class Node
{
    /// <summary>The offset from the parent's origin or, for a widget, from its anchor.</summary>
    public Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    /// <summary>A negative x mirrors the node and its children.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(Origin + LocalPosition) ?? Origin + LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The x axis as turned by <see cref="Rotation"/>; mirroring does not reverse it.</summary>
    public Vector2 Right
    {
        get => Angles.Direction(Rotation);
        set => Rotation = value.Angle();
    }

    public Vector2 Up
    {
        get => Angles.Direction(Rotation + 90);
        set => Rotation = value.Angle() - 90;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var right = LocalRotation == 0 ? Vector2.UnitX : Angles.Direction(LocalRotation);
            var (scale, place) = (LocalScale, Origin + LocalPosition);
            return new Matrix3x2(
                right.X * scale.X,
                right.Y * scale.X,
                -right.Y * scale.Y,
                right.X * scale.Y,
                place.X,
                place.Y
            );
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point in the parent's space that <see cref="LocalPosition"/> counts from.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
