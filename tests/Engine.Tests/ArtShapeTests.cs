namespace Engine.Tests;

/// <summary>The placeholder shapes: where they are opaque, where clear, soft edges, gradients and the cache.</summary>
public sealed class ArtShapeTests
{
    public ArtShapeTests() { World.Reset(); Log.EchoToConsole = false; }

    static float A(Texture2D t, int x, int y) => t.GetPixel(x, y).a;

    [Fact]
    public void A_circle_is_solid_inside_clear_in_the_corners_and_soft_on_its_rim()
    {
        var t = ShapeArt.Circle(64, Color.red);
        Assert.Equal(Color.red.ToBytes(), t.GetPixel(32, 32).ToBytes());
        Assert.Equal(0f, A(t, 0, 0));
        Assert.Equal(0f, A(t, 63, 63));
        // Somewhere along the rim the coverage is partial: the edge is anti-aliased, not stair-stepped.
        var rim = Enumerable.Range(0, 32).Select(x => A(t, x, 32)).ToArray();
        Assert.Contains(rim, a => a > 0.05f && a < 0.95f);
        Assert.True(t.Version > 0, "made textures are applied so the backend uploads them");
    }

    [Fact]
    public void A_ring_is_clear_in_the_middle_and_solid_on_its_band()
    {
        var t = ShapeArt.CircleOutline(64, 6, Color.white);
        Assert.Equal(0f, A(t, 32, 32));
        Assert.Equal(1f, A(t, 3, 32), 2);
        Assert.Equal(0f, A(t, 12, 32));
    }

    [Fact]
    public void A_rounded_rectangle_cuts_its_corners_but_fills_its_edges()
    {
        var t = ShapeArt.RoundedRect(100, 50, 20, Color.blue);
        Assert.Equal(0f, A(t, 1, 1));
        Assert.Equal(1f, A(t, 50, 1), 2);   // middle of the bottom edge
        Assert.Equal(1f, A(t, 1, 25), 2);   // middle of the left edge
        Assert.Equal(1f, A(t, 50, 25), 2);
    }

    [Fact]
    public void An_ellipse_follows_its_own_width_and_height()
    {
        var t = ShapeArt.Ellipse(120, 40, Color.green);
        Assert.Equal(1f, A(t, 5, 20), 2);   // near the left tip, on the long axis
        Assert.Equal(1f, A(t, 60, 36), 2);  // just inside the top of the short axis
        Assert.InRange(A(t, 60, 39), 0.2f, 0.8f); // the top row is the soft edge itself
        Assert.Equal(0f, A(t, 10, 5));      // below the curve near the tip
    }

    [Fact]
    public void An_ellipse_edge_is_soft_and_its_outline_keeps_its_width_all_round()
    {
        var t = ShapeArt.Ellipse(120, 40, Color.white, outlineWidth: 4, outline: Color.black);
        // Walking in from the left tip and down from the top: each crosses a partly covered pixel,
        // then a dark band about as wide as the outline, then the white inside.
        foreach (var walk in new[] { Enumerable.Range(0, 20).Select(x => t.GetPixel(x, 20)), Enumerable.Range(0, 12).Select(y => t.GetPixel(60, 39 - y)) })
        {
            var px = walk.ToArray();
            Assert.Contains(px, c => c.a > 0.05f && c.a < 0.95f);
            int dark = px.Count(c => c.a > 0.9f && c.r < 0.2f);
            Assert.InRange(dark, 3, 5);
            Assert.True(px[^1].r > 0.95f && px[^1].a > 0.99f, "white inside the outline");
        }
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        // An L shape: the top-right quarter is outside.
        var l = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), new Vector2(0, 1) };
        var t = ShapeArt.Polygon(64, 64, l, Color.white);
        Assert.Equal(1f, A(t, 16, 48), 2);
        Assert.Equal(1f, A(t, 48, 16), 2);
        Assert.Equal(0f, A(t, 48, 48));
        Assert.Throws<ArgumentException>(() => ShapeArt.Polygon(8, 8, l.Take(2).ToArray(), Color.white));
    }

    [Fact]
    public void A_star_has_points_and_hollows_between_them()
    {
        var t = ShapeArt.RegularPolygon(100, 5, Color.yellow, innerRatio: 0.4f);
        Assert.Equal(1f, A(t, 50, 50), 2);
        Assert.True(A(t, 50, 96) > 0.5f, "the top point reaches up");
        // Straight below the top point, between the two lower points, lies a hollow.
        Assert.Equal(0f, A(t, 50, 8));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_linear_gradient_runs_exactly_from_one_colour_to_the_other(bool vertical)
    {
        var t = ShapeArt.LinearGradient(16, 16, Color.black, Color.white, vertical);
        var first = t.GetPixel(0, 0);
        var last = vertical ? t.GetPixel(0, 15) : t.GetPixel(15, 0);
        var across = vertical ? t.GetPixel(15, 0) : t.GetPixel(0, 15);
        Assert.Equal(Color.black.ToBytes(), first.ToBytes());
        Assert.Equal(Color.white.ToBytes(), last.ToBytes());
        Assert.Equal(first.ToBytes(), across.ToBytes());
    }

    [Fact]
    public void Radial_gradient_and_soft_brush_fade_steadily_from_the_centre()
    {
        var g = ShapeArt.RadialGradient(64, Color.white, Color.black);
        Assert.True(g.GetPixel(32, 32).r > 0.95f);
        Assert.True(g.GetPixel(0, 32).r < 0.1f);

        var brush = ShapeArt.SoftBrush(64, hardness: 0.25f);
        var alphas = Enumerable.Range(32, 32).Select(x => A(brush, x, 32)).ToArray();
        Assert.Equal(1f, alphas[0], 2);
        Assert.True(alphas[^1] < 0.05f);
        for (int i = 1; i < alphas.Length; i++) Assert.True(alphas[i] <= alphas[i - 1] + 1e-3f, $"alpha rises at {i}");
        Assert.Equal(1f, brush.GetPixel(32, 32).r);
    }

    [Fact]
    public void The_cache_returns_one_texture_per_key_and_forgets_with_the_world()
    {
        var a = ShapeArt.Circle(32, Color.red);
        Assert.Same(a, ShapeArt.Circle(32, Color.red));
        Assert.NotSame(a, ShapeArt.Circle(32, Color.blue));
        Assert.NotSame(a, ShapeArt.Circle(33, Color.red));
        Assert.Same(FaceArt.Sprite(SkinTones.Light, FaceMood.Calm, 128), FaceArt.Sprite(SkinTones.Light, FaceMood.Calm, 128));
        World.Reset();
        Assert.NotSame(a, ShapeArt.Circle(32, Color.red));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(5000)]
    public void Impossible_sizes_are_refused_up_front(int size)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ShapeArt.Circle(size, Color.red));
        Assert.Equal(0, ArtCache.Count);
    }
}
