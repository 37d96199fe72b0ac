/*
 * Checks the geometry of colliders: point tests, pair overlaps, world bounds, raycasts and edge
 * outlines. Each test places objects, asks a collider or Physics2D directly and compares with
 * values worked out by hand. The world is never stepped here, so answers have to come from the
 * transforms as they stand at the moment of the query. Make builds the four shapes for the table
 * of overlapping pairs.
 */
namespace Engine.Tests;

public class PhysicsShapeTests : IDisposable
{
    /// <summary>
    /// Queries through Physics2D search the whole world, so leftovers from another test could be
    /// hit. The log is cleared because some tests look for a warning in it.
    /// </summary>
    public PhysicsShapeTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    // A 2 x 0.5 box rotated by the given angle at the origin, probed at a point.
    [Theory]
    [InlineData(0f, 0.9f, 0f, true)]
    [InlineData(0f, 0f, 0.4f, false)]     // beyond the short half-height
    [InlineData(90f, 0f, 0.9f, true)]     // rotated: long side now vertical
    [InlineData(90f, 0.9f, 0f, false)]
    [InlineData(45f, 0.6f, 0.6f, true)]   // along the diagonal
    [InlineData(45f, 0.6f, -0.6f, false)]
    [InlineData(-30f, 0.8f, -0.45f, true)]
    public void Rotated_box_contains_points_along_its_turned_axes(float degrees, float x, float y, bool inside)
    {
        // A point is inside when, turned back by the box angle, it lies within 1 along and 0.25
        // across. At 45 degrees (0.6, 0.6) becomes 0.85 along and 0 across, so it is inside; (0.6,
        // -0.6) becomes 0 along and 0.85 across, so it is outside.
        var go = new GameObject("Box");
        go.transform.rotation = degrees;
        go.AddComponent<BoxCollider2D>().size = new Vector2(2f, 0.5f);
        Assert.Equal(inside, go.GetComponent<BoxCollider2D>()!.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Scale_parent_rotation_and_offset_all_reach_the_world_shape()
    {
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector2(10, 0);
        parent.transform.rotation = 90f;
        var child = parent.CreateChild("Child", new Vector2(2, 0)); // world (10, 2)
        child.transform.localScale = new Vector2(3, 1);
        var box = child.AddComponent<BoxCollider2D>();
        box.offset = new Vector2(0.5f, 0);                       // local x is world +y after the turn
        // Local x spans 0..1, times 3 => 0..3 along world +y from (10, 2).
        Assert.True(box.OverlapPoint(new Vector2(10, 4.9f)));
        // The shape starts at y = 2, so 1.8 lies just before its near end. The next probe is 0.6
        // off the centre line, beyond the half thickness of 0.5.
        Assert.False(box.OverlapPoint(new Vector2(10, 1.8f)));
        Assert.False(box.OverlapPoint(new Vector2(10.6f, 3)));
        // The quarter turn swaps the axes: the scaled length of 3 shows up as height, running from
        // y = 2 to 5 with its middle at 3.5.
        var b = box.bounds;
        Assert.Equal(10f, b.center.X, 3); Assert.Equal(3.5f, b.center.Y, 3);
        Assert.Equal(1f, b.size.X, 3); Assert.Equal(3f, b.size.Y, 3);
    }

    public enum Shape { Box, Circle, Polygon, Edge }

    /// <summary>
    /// Box and circle keep their default sizes, and the distances in the overlap table rely on
    /// those. The polygon and edge points are local, so rotation turns them about the object's
    /// origin.
    /// </summary>
    static Collider2D Make(Shape shape, Vector2 at, float rotation)
    {
        var go = new GameObject(shape.ToString());
        go.transform.position = at;
        go.transform.rotation = rotation;
        switch (shape)
        {
            case Shape.Box: return go.AddComponent<BoxCollider2D>();                      // 1 x 1
            case Shape.Circle: return go.AddComponent<CircleCollider2D>();                // r 0.5
            case Shape.Polygon:                                                           // an L, concave
                var p = go.AddComponent<PolygonCollider2D>();
                // Two bars 0.5 thick meet at the origin, which is the outer corner of the L and
                // not its centre. The space beyond x = 0.5 and y = 0.5 is the empty notch.
                p.points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 2), new Vector2(0, 2) };
                return p;
            // Edge is the one value left; making it the default lets the compiler see that each
            // path returns.
            default:
                var e = go.AddComponent<EdgeCollider2D>();
                e.points = new[] { new Vector2(-1, 0), new Vector2(1, 0) };
                return e;
        }
    }

    [Theory]
    [InlineData(Shape.Box, 0f, Shape.Box, 1.05f, 0f, 0f, false)]
    [InlineData(Shape.Box, 45f, Shape.Box, 1.05f, 0f, 0f, true)]    // the turned corner reaches 0.707
    [InlineData(Shape.Box, 45f, Shape.Box, 1.25f, 0f, 0f, false)]
    [InlineData(Shape.Circle, 0f, Shape.Circle, 0.99f, 0f, 0f, true)]
    [InlineData(Shape.Circle, 0f, Shape.Circle, 0.7f, 0.72f, 0f, false)]
    [InlineData(Shape.Box, 45f, Shape.Circle, 1.15f, 0f, 0f, true)] // 0.707 + 0.5 > 1.15
    [InlineData(Shape.Box, 0f, Shape.Circle, 0.9f, 0.9f, 0f, false)]  // boxes of the two overlap, the circle misses the corner
    [InlineData(Shape.Polygon, 0f, Shape.Circle, 1.4f, 1.4f, 0f, false)] // in the notch of the L
    [InlineData(Shape.Polygon, 0f, Shape.Box, 1.3f, 0.3f, 0f, true)]
    [InlineData(Shape.Polygon, 0f, Shape.Box, 0.25f, 1.9f, 90f, true)] // crosses the top of the upright bar
    [InlineData(Shape.Edge, 0f, Shape.Circle, 0f, 0.45f, 0f, true)]
    [InlineData(Shape.Edge, 90f, Shape.Circle, 0.6f, 0f, 0f, false)]
    [InlineData(Shape.Edge, 0f, Shape.Box, 0f, 0f, 30f, true)]        // line crosses the box though no corner is on it
    public void Shape_pairs_overlap_as_drawn(Shape first, float firstRotation, Shape second, float x, float y, float secondRotation, bool overlap)
    {
        // The first shape sits at the origin, so x and y are the offset between the two. A box
        // turned by 45 degrees reaches 0.707 and an upright one 0.5, together 1.207: an offset of
        // 1.05 overlaps and 1.25 does not. A circle at (0.9, 0.9) is 0.566 from the box corner,
        // more than its radius of 0.5.
        var a = Make(first, Vector2.Zero, firstRotation);
        var b = Make(second, new Vector2(x, y), secondRotation);
        Assert.Equal(overlap, a.Overlaps(b));
        // The answer must not depend on which collider is asked, even when the two are of
        // different types.
        Assert.Equal(overlap, b.Overlaps(a));
    }

    [Fact]
    public void Small_shape_wholly_inside_a_large_one_overlaps()
    {
        // The circle ends at 2.1 and the box faces lie at 5, so the outlines never cross. A check
        // that looked only for crossing edges would miss this case.
        var big = new GameObject("Big"); big.AddComponent<BoxCollider2D>().size = new Vector2(10, 10);
        var small = new GameObject("Small"); small.AddComponent<CircleCollider2D>().radius = 0.1f;
        small.transform.position = new Vector2(2, 2);
        Assert.True(big.GetComponent<Collider2D>()!.Overlaps(small.GetComponent<Collider2D>()!));
        Assert.True(small.GetComponent<Collider2D>()!.Overlaps(big.GetComponent<Collider2D>()!));
    }

    [Fact]
    public void Circle_radius_follows_the_larger_scale_axis()
    {
        var go = new GameObject("C");
        // The default radius of 0.5 times the larger scale, 4, gives 2. The probes at 1.9 and 2.1
        // lie along x, the axis with scale 1, to show that the shape stays a circle and does not
        // become an ellipse.
        go.transform.localScale = new Vector2(1, 4);
        var c = go.AddComponent<CircleCollider2D>();
        Assert.True(c.OverlapPoint(new Vector2(1.9f, 0)));
        Assert.False(c.OverlapPoint(new Vector2(2.1f, 0)));
    }

    [Fact]
    public void Point_queries_return_topmost_first_by_sorting_then_creation()
    {
        // Both boxes cover the origin with the same default sorting, so creation order decides and
        // the later one comes first.
        var back = new GameObject("Back"); back.AddComponent<BoxCollider2D>();
        var front = new GameObject("Front"); front.AddComponent<BoxCollider2D>();
        Assert.Equal(new[] { "Front", "Back" }, Physics2D.OverlapPointAll(Vector2.Zero).Select(c => c.name));
        // This box is created last and would be on top if disabled colliders counted.
        var hidden = new GameObject("Off"); hidden.AddComponent<BoxCollider2D>().enabled = false;
        Assert.Equal("Front", Physics2D.OverlapPoint(Vector2.Zero)!.name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 5)));
    }

    [Fact]
    public void Raycast_hits_the_nearest_face_with_its_normal_and_respects_distance()
    {
        // The near box begins at 3 - 0.5 = 2.5 and the far circle at 6 - 0.5 = 5.5 along the x
        // axis.
        var near = new GameObject("Near"); near.transform.position = new Vector2(3, 0); near.AddComponent<BoxCollider2D>();
        var far = new GameObject("Far"); far.transform.position = new Vector2(6, 0); far.AddComponent<CircleCollider2D>();
        // The direction has length 2 on purpose: the expected distance is 2.5 in world units, not
        // 1.25 multiples of the vector.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(2, 0));
        Assert.True(hit);
        Assert.Equal("Near", hit.collider!.name);
        Assert.Equal(2.5f, hit.distance, 3);
        Assert.Equal(-1f, hit.normal.X, 3);
        // A limit of 2 stops short of the face at 2.5, so the result converts to false.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 2f));
        Assert.Equal(new[] { "Near", "Far" }, Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX).Select(h => h.collider!.name));
        // A zero direction cannot be cast along; it counts as a miss and leaves a message in the
        // log.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Zero));
        Assert.True(Log.Contains("zero direction"));
        // Casting down from y = 3 meets the top of the circle at y = 0.5, which again gives 2.5.
        var circleHit = Physics2D.Raycast(new Vector2(6, 3), -Vector2.UnitY);
        Assert.Equal(2.5f, circleHit.distance, 3);
    }

    [Fact]
    public void Edge_collider_exposes_its_points_and_rejects_too_few()
    {
        var e = new GameObject("Outline").AddComponent<EdgeCollider2D>();
        Assert.True(e.SetPoints(new[] { Vector2.Zero, Vector2.UnitX, Vector2.One }));
        Assert.Equal(3, e.pointCount);
        // A refused call returns false, logs the reason and keeps the three points set before.
        Assert.False(e.SetPoints(new[] { Vector2.Zero }));
        Assert.Equal(3, e.pointCount);
        Assert.True(Log.Contains("needs at least 2 points"));
    }
}
