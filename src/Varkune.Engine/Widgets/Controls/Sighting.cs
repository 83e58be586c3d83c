namespace Varkune.Engine.Widgets;

/// <summary>Where a control was seen on screen, in interface units, from which step on, and when last.</summary>
readonly record struct Sighting(Vector2 Center, Vector2 Size, long Since, long Last)
{
    // Small motions such as a pulse or a bob are no move: the player can still see where the control is.
    const float DriftShare = 0.25f;
    const float LeastDrift = 4;

    public static Sighting Of(Control control, in Matrix3x2 matrix, long step)
    {
        var rect = control.Rect;
        var scale = new Vector2(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        return new Sighting(Vector2.Transform(rect.Center, matrix), rect.Size * scale, step, step);
    }

    /// <summary>Whether the control now stands elsewhere, or at another size, than where it settled.</summary>
    public bool IsLeftBy(Sighting now)
    {
        var drift = MathF.Max(LeastDrift, DriftShare * MathF.Min(Size.X, Size.Y));
        var growth = Vector2.Abs(now.Size - Size);
        return Vector2.Distance(now.Center, Center) > drift
            || growth.X > DriftShare * Size.X
            || growth.Y > DriftShare * Size.Y;
    }
}
