namespace Varkune.Engine.Physics;

/// <summary>
/// Finds the colliders whose node's layer is a bit of the mask. Each cast refills the caller's list, nearest first,
/// and answers whether it found any.
/// </summary>
public static class Casts
{
    static List<Collider> Colliders => World.Current.State<PhysicsSpace>().Colliders;

    /// <summary>A collider around the origin is met at distance 0.</summary>
    public static bool Ray(Vector2 origin, Vector2 direction, float distance, int mask, List<CastHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized();
        foreach (var collider in Colliders)
        {
            if (IsOn(mask, collider) && collider.Shape.RayEntry(origin, direction) is { } entry && entry <= distance)
                InsertByDistance(hits, new CastHit(collider, origin + direction * entry, entry));
        }

        return hits.Count > 0;
    }

    public static bool Box(Vector2 center, Vector2 size, float angle, int mask, List<CastHit> hits) =>
        Area(Shape.Box(center, Vector2.Abs(size), angle), mask, hits);

    public static bool Circle(Vector2 center, float radius, int mask, List<CastHit> hits) =>
        Area(Shape.Circle(center, radius), mask, hits);

    static bool Area(Shape area, int mask, List<CastHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsOn(mask, collider))
                continue;

            var shape = collider.Shape;
            if (!area.Overlaps(shape))
                continue;

            var point = area.ClosestPoint(shape.ClosestPoint(area.Center));
            InsertByDistance(hits, new CastHit(collider, point, Vector2.Distance(area.Center, point)));
        }

        return hits.Count > 0;
    }

    static bool IsOn(int mask, Collider collider) => (mask & 1 << collider.Node.Layer) != 0;

    static void InsertByDistance(List<CastHit> hits, CastHit hit)
    {
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }
}
