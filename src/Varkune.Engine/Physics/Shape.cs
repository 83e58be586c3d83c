/*
 * Geometry behind the casts: closest point, overlap and ray entry for boxes and circles. Both
 * kinds share one record, a circle keeping its radius in both halves of HalfSize. Box tests first
 * project onto the box's own axes, Right and Up, where the box is upright and centred on zero;
 * this relies on Right having length 1.
 */
namespace Varkune.Engine.Physics;

/// <summary>A turned box or a circle in world space.</summary>
readonly record struct Shape(Vector2 Center, Vector2 HalfSize, Vector2 Right, bool IsCircle)
{
    Vector2 Up => new(-Right.Y, Right.X);
    float Radius => HalfSize.X;

    public static Shape Box(Vector2 center, Vector2 size, float angle) =>
        new(center, size / 2, Angles.Direction(angle), false);

    public static Shape Circle(Vector2 center, float radius) => new(center, new Vector2(radius), Vector2.UnitX, true);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var offset = point - Center;
        if (IsCircle)
            return offset.Length() <= Radius ? point : Center + offset.Normalized() * Radius;

        var local = Vector2.Clamp(AlongAxes(offset), -HalfSize, HalfSize);
        return Center + Right * local.X + Up * local.Y;
    }

    public bool Overlaps(Shape other)
    {
        if (IsCircle)
            return Vector2.Distance(other.ClosestPoint(Center), Center) <= Radius;
        // Swapped so that the circle branch above handles it; that branch returns, so this cannot
        // recurse further.
        if (other.IsCircle)
            return other.Overlaps(this);

        // Two boxes are apart exactly when a gap shows along an edge direction of either, so four
        // axes suffice. Touching counts as overlap.
        return !IsApart(other, Right)
            && !IsApart(other, Up)
            && !IsApart(other, other.Right)
            && !IsApart(other, other.Up);
    }

    /// <summary>How far along a unit direction a ray enters the shape, if it does.</summary>
    public float? RayEntry(Vector2 origin, Vector2 direction)
    {
        var offset = origin - Center;
        var (entry, exit) = (0f, float.PositiveInfinity);
        if (IsCircle)
        {
            var nearest = -Vector2.Dot(offset, direction);
            // Pythagoras at the ray's point nearest the centre, which needs a unit direction. With
            // radius 1 and the centre 3 ahead, the half chord is 1, so entry is 2 and exit 4.
            var halfChordSquared = Radius * Radius - (offset + direction * nearest).LengthSquared();
            if (halfChordSquared < 0)
                return null;

            var halfChord = MathF.Sqrt(halfChordSquared);
            (entry, exit) = (MathF.Max(0, nearest - halfChord), nearest + halfChord);
        }
        else
        {
            var (start, step) = (AlongAxes(offset), AlongAxes(direction));
            for (var axis = 0; axis < 2; axis++)
            {
                // A ray parallel to these sides never crosses them, and dividing by zero is
                // avoided: it misses if it starts outside them.
                if (step[axis] == 0)
                {
                    if (MathF.Abs(start[axis]) > HalfSize[axis])
                        return null;
                    continue;
                }

                var low = (-HalfSize[axis] - start[axis]) / step[axis];
                var high = (HalfSize[axis] - start[axis]) / step[axis];
                // A negative step meets the high side first, hence Min and Max. The ray is inside
                // the box only after entering both pairs of sides and before leaving either.
                entry = MathF.Max(entry, MathF.Min(low, high));
                exit = MathF.Min(exit, MathF.Max(low, high));
            }
        }

        // Entry starts at 0, so a shape wholly behind the origin has a smaller exit and is no hit.
        return entry <= exit ? entry : null;
    }

    Vector2 AlongAxes(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));

    /// <summary>
    /// Half the length of a box's shadow on the axis: half sizes 2 and 1 reach about 2.12 along a
    /// diagonal at 45 degrees.
    /// </summary>
    float Reach(Vector2 axis) => Vector2.Dot(Vector2.Abs(AlongAxes(axis)), HalfSize);

    bool IsApart(Shape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);
}
