namespace Engine.Tests;

/// <summary>Textures painted on first need: art a scene makes but never shows is never painted, and reads the same once it is.</summary>
public sealed class ArtPaintOnNeedTests
{
    public ArtPaintOnNeedTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void A_texture_is_painted_once_from_clear_pixels_when_first_read()
    {
        int paints = 0;
        var t = new Texture2D(4, 2, "later", tex =>
        {
            paints++;
            Assert.Equal(0, tex.GetPixel(1, 1).ToBytes().a);
            tex.SetPixel(1, 1, Color.green);
        });
        Assert.Equal((4, 2, "later"), (t.width, t.height, t.name));
        Assert.True(t.PaintPending);
        Assert.False(t.HasPixels);
        Assert.Equal(0, paints);

        Assert.Equal(Color.green, t.GetPixel(1, 1));
        Assert.Equal(4 * 2 * 4, t.Pixels.Length);
        Assert.Equal(1, paints);
        Assert.False(t.PaintPending);
        // Painted is painted: a static texture's copy may now go, as any other's.
        t.IsStatic = true;
        Assert.True(t.ReleasePixels(_ => new byte[4 * 2 * 4]));
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_shape_is_not_painted_until_read_and_then_paints_as_it_always_did()
    {
        var t = ShapeArt.Ellipse(60, 40, Color.red, 4, Color.black);
        Assert.True(t.PaintPending);
        Assert.True(t.Version > 0, "made textures are applied so the backend uploads them");
        Assert.Equal(Color.red.ToBytes(), t.GetPixel(30, 20).ToBytes());
        Assert.Equal(Color.black.ToBytes(), t.GetPixel(1, 20).ToBytes());
        Assert.Equal(0, t.GetPixel(0, 0).ToBytes().a);
    }

    [Fact]
    public void A_polygon_keeps_the_points_it_was_given_though_the_list_changes_before_it_is_painted()
    {
        var points = new List<Vector2> { new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.5f, 0.9f) };
        var asked = ShapeArt.Polygon(32, 32, points, Color.white);
        points[2] = new Vector2(0.5f, 0.2f);
        var painted = asked.Pixels.ToArray();

        World.Reset(); // a fresh cache: the same triangle painted straight away
        var fresh = ShapeArt.Polygon(32, 32, new[] { new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.1f), new Vector2(0.5f, 0.9f) }, Color.white);
        Assert.Equal(fresh.Pixels, painted);
    }
}
