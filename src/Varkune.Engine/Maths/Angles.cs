namespace Varkune.Engine.Maths;

/// <summary>Angles are degrees, anticlockwise from the right; y points up.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var right = Direction(degrees);
        return new Vector2(vector.X * right.X - vector.Y * right.Y, vector.X * right.Y + vector.Y * right.X);
    }

    /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }
}
