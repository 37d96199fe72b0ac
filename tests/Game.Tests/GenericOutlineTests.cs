/*
 * Checks a component that turns an edge collider's points into a closed line pushed outwards, and
 * two texture scrollers: the one on that line and a UI background. Outline puts collider, line and
 * manager on one object, and the first host step makes the manager fill the line. A setting
 * changed after that takes effect through an explicit UpdateLineRenderer call. The scrolling tests
 * compare texture offsets with the time that really passed.
 */
namespace Game.Tests;

public class GenericOutlineTests : LevelTestBase
{
    readonly GenericToolsRig rig;

    public GenericOutlineTests() => rig = new GenericToolsRig();

    /// <summary>
    /// Corners in order around the object's own position, so that pushing away from the centre
    /// moves each one diagonally outwards.
    /// </summary>
    static readonly Vector2[] Square = { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) };

    static (DrawOutlineManager outline, LineRenderer line) Outline(Vector2[] points, int smoothness, float offset = 0.1f, Vector2? at = null, Texture2D? texture = null)
    {
        var go = new GameObject("Shape");
        go.transform.localPosition = at ?? Vector2.Zero;
        go.AddComponent<EdgeCollider2D>().points = points;
        var line = go.AddComponent<LineRenderer>();
        var outline = go.AddComponent<DrawOutlineManager>();
        // Set before the first step, when the outline is first built from these values.
        outline.smoothness = smoothness;
        outline.outlineOffset = offset;
        outline.lineMaterial = texture;
        return (outline, line);
    }

    /// <summary>
    /// The count is corners * (smoothness + 1), because the shape is closed and has as many edges
    /// as corners: 3 * (3 + 1) = 12. A smoothness of -1 makes the factor 0 and leaves the line
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 8)]
    [InlineData(4, 2, 12)]
    [InlineData(3, 3, 12)]
    [InlineData(2, 1, 4)]
    [InlineData(4, -1, 0)]
    public void The_outline_lists_smoothness_plus_one_points_per_edge(int corners, int smoothness, int expected)
    {
        var (_, line) = Outline(Square.Take(corners).ToArray(), smoothness);
        rig.Host.Step();
        Assert.Equal(expected, line.positionCount);
        Assert.True(line.loop);
    }

    [Fact]
    public void Each_corner_is_listed_twice_and_every_point_is_pushed_out_from_the_centre()
    {
        var centre = new Vector2(2, 3);
        var (_, line) = Outline(Square, 2, offset: 0.5f, at: centre);
        rig.Host.Step();
        var p = line.GetPositions();
        // Edge 0 runs from corner 0 to corner 1 through its midpoint; edge 1 starts where edge 0 ended.
        var corner0 = centre + new Vector2(-1, -1) + Vector2.Normalize(new Vector2(-1, -1)) * 0.5f;
        // The midpoint is pushed along its own direction, straight down by 0.5 to (2, 1.5).
        // Interpolating between corners already pushed would give a Y of about 1.65 instead.
        var mid0 = centre + new Vector2(0, -1) + new Vector2(0, -0.5f);
        var corner1 = centre + new Vector2(1, -1) + Vector2.Normalize(new Vector2(1, -1)) * 0.5f;
        AssertNear(corner0, p[0]);
        AssertNear(mid0, p[1]);
        AssertNear(corner1, p[2]);
        AssertNear(corner1, p[3]);
        // The last edge runs back to corner 0, so the list ends on the point it began with.
        AssertNear(corner0, p[^1]);
    }

    [Fact]
    public void A_point_on_the_centre_is_not_pushed()
    {
        // The push starts from the object's position, not from the average of the points. An
        // average of (1, 0) would move the first point to (-0.5, 0).
        var (_, line) = Outline(new[] { Vector2.Zero, new Vector2(2, 0) }, 1, offset: 0.5f);
        rig.Host.Step();
        // A point on the centre has no direction, and normalizing a zero vector gives NaN, so it
        // must stay where it is.
        AssertNear(Vector2.Zero, line.GetPosition(0));
        AssertNear(new Vector2(2.5f, 0), line.GetPosition(1));
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    [Fact]
    public void Smoothness_zero_is_refused_with_a_log_line_and_leaves_the_line_as_it_was()
    {
        var (outline, line) = Outline(Square, 0);
        rig.Host.Step();
        Assert.Equal(0, line.positionCount);
        Assert.True(Log.Contains("smoothness 0 is refused"));
        outline.smoothness = 1;
        // Changing smoothness alone does not rebuild the line; this call does, giving 4 * 2 = 8
        // points.
        outline.UpdateLineRenderer();
        Assert.Equal(8, line.positionCount);
        outline.smoothness = 0;
        outline.UpdateLineRenderer();
        Assert.Equal(8, line.positionCount);
        // Floating-point division by zero yields NaN or infinity without throwing, so the points
        // themselves are checked.
        Assert.All(line.GetPositions(), q => Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y)));
    }

    [Fact]
    public void A_collider_of_one_point_or_none_gives_no_outline()
    {
        var (outline, line) = Outline(Square, 1);
        // Replaced before the first step, so the line has not been filled from the square. One
        // point has no edge, and the count formula alone would wrongly give 2.
        outline.GetComponent<EdgeCollider2D>()!.points = new[] { Vector2.One };
        rig.Host.Step();
        Assert.Equal(0, line.positionCount);
        ShellTestKit.NothingThrew();
    }

    [Theory]
    [InlineData(true, true, 1.5f)]
    [InlineData(false, true, 0f)]
    [InlineData(true, false, 0f)]
    public void The_lines_texture_marches_while_it_runs_and_has_a_texture(bool runAnim, bool textured, float expectedOffset)
    {
        var (outline, line) = Outline(Square, 1, texture: textured ? new Texture2D(4, 4) : null);
        outline.runAnim = runAnim;
        outline.scrollSpeed = 1.5f;
        rig.Host.Step();
        double start = rig.Now;
        // Read after the first step, which may already have moved the texture.
        float before = line.textureOffset.X;
        rig.Host.RunSeconds(1f);
        // Uses the time that really passed, because the host advances in whole frames and may not
        // stop at exactly one second.
        float elapsed = (float)(rig.Now - start);
        Assert.Equal(expectedOffset * elapsed, line.textureOffset.X - before, 3);
        Assert.Equal(0f, line.textureOffset.Y);
        if (textured) Assert.NotNull(line.texture);
    }

    [Fact]
    public void A_scrolling_background_moves_its_texture_region_and_keeps_its_size()
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var image = new GameObject("Pattern", ui: true).AddComponent<RawImage>();
        image.transform.SetParent(canvas.transform, false);
        // An uneven start and size, so a scroller that reset the region or its size would be
        // noticed.
        image.uvRect = new Rect(0.25f, 0f, 3f, 5f);
        var scroll = canvas.AddComponent<ScrollBackground>();
        scroll.rawImage = image;
        scroll.scrollSpeed = new Vector2(0.2f, -0.1f);
        rig.Host.Step();
        var before = image.uvRect;
        double start = rig.Now;
        rig.Host.RunSeconds(2f);
        float t = (float)(rig.Now - start);
        Assert.Equal(before.x + 0.2f * t, image.uvRect.x, 3);
        // The offset is not wrapped: after about 2 s, Y has gone below zero to roughly -0.2.
        Assert.Equal(before.y - 0.1f * t, image.uvRect.y, 3);
        Assert.Equal((3f, 5f), (image.uvRect.width, image.uvRect.height));
    }
}
