/*
 * Checks ray, box and circle casts against colliders placed at known spots in an empty scene. The
 * numbers are chosen so that each expected contact, or near miss, can be worked out by hand. xUnit
 * creates the class anew for each test, so colliders and hits do not carry over.
 */
namespace Varkune.Tests;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// All bits set, so the mask takes in every layer.
    /// </summary>
    const int Everything = ~0;

    readonly Playthrough game = Playthrough.InScene(() => { });
    readonly List<CastHit> hits = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ray_meets_shapes_nearest_first_at_their_surface()
    {
        var far = Box(new Vector2(100, 0), new Vector2(20, 20));
        var near = new Node { Position = new Vector2(50, 0) }.Add(new CircleCollider { Radius = 10 });
        Box(new Vector2(-50, 0), new Vector2(20, 20));
        Box(new Vector2(70, 30), new Vector2(20, 20));

        // The direction has length 5, yet the distances come out in world units: 50 - 10 = 40 and
        // 100 - 10 = 90. The other two boxes lie behind the start and above the ray.
        Casts.Ray(Vector2.Zero, new Vector2(5, 0), 200, Everything, hits);

        Assert.Equal([new CastHit(near, new Vector2(40, 0), 40), new CastHit(far, new Vector2(90, 0), 90)], hits);
        Assert.False(Casts.Ray(Vector2.Zero, Vector2.UnitX, 39, Everything, hits));
        // A ray of no length still hits the box it starts in.
        Assert.True(Casts.Ray(far.Center, Vector2.UnitY, 0, Everything, hits));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, true)]
    [InlineData(-45, false)]
    public void A_long_box_touches_only_what_lies_along_it(float angle, bool touches)
    {
        // The small box lies on the diagonal, so only the turn by 45 degrees reaches it.
        Box(new Vector2(40, 40), new Vector2(10, 10));

        Assert.Equal(touches, Casts.Box(Vector2.Zero, new Vector2(200, 4), angle, Everything, hits));
    }

    [Fact]
    public void A_circle_misses_a_corner_that_its_bounds_would_touch()
    {
        Box(new Vector2(20, 20), new Vector2(20, 20));

        // The corner at (10, 10) is about 14.14 away, between the two radii.
        Assert.False(Casts.Circle(Vector2.Zero, 14, Everything, hits));
        Assert.True(Casts.Circle(Vector2.Zero, 15, Everything, hits));
        Assert.Equal(new Vector2(10, 10), hits[0].Point);
    }

    [Fact]
    public void Colliders_follow_mirroring_and_hide_on_other_layers_and_inactive_nodes()
    {
        var box = Box(Vector2.Zero, new Vector2(4, 4));
        (box.Offset, box.Node.LocalScale, box.Node.Layer) = (new Vector2(10, 0), new Vector2(-2, 2), 3);
        // The offset of 10 mirrored and doubled puts the centre at -20, and the doubled width of 8
        // spans -24 to -16.
        var behind = new Vector2(-23, 0);

        Assert.True(Casts.Circle(behind, 0.5f, 1 << 3, hits));
        Assert.False(Casts.Circle(behind, 0.5f, 1 << 4, hits));
        box.SetActive(false);
        Assert.False(Casts.Circle(behind, 0.5f, 1 << 3, hits));
    }

    static BoxCollider Box(Vector2 place, Vector2 size) =>
        new Node { Position = place }.Add(new BoxCollider { Size = size });
}
