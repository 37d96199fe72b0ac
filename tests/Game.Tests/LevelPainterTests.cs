using Content.Levels;

namespace Game.Tests;

/// <summary>The level painter keeps its shapes until the picture is first drawn or read, then paints them in order.</summary>
public sealed class LevelPainterTests
{
    public LevelPainterTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void Shapes_are_painted_in_order_when_the_picture_is_first_read()
    {
        var sprite = new LevelPainter(40, 40, "mask").Circle(20, 20, 16, Color.blue).Hole(20, 20, 6, 6).ToSprite();
        Assert.True(sprite.texture.PaintPending);
        Assert.Equal(0f, sprite.texture.GetPixel(20, 20).a);              // the hole was cut after the disc
        Assert.Equal(Color.blue, sprite.texture.GetPixel(20, 31));
        Assert.Equal(0f, sprite.texture.GetPixel(1, 1).a);
    }

    [Fact]
    public void A_shape_added_after_the_picture_was_read_paints_at_once()
    {
        var painter = new LevelPainter(20, 20, "late");
        var sprite = painter.RoundRect(0, 0, 20, 20, 4, Color.white).ToSprite();
        Assert.Equal(Color.white, sprite.texture.GetPixel(10, 10));
        painter.Circle(10, 10, 4, Color.red);
        Assert.Equal(Color.red, sprite.texture.GetPixel(10, 10));
    }

    [Fact]
    public void At_half_detail_the_picture_has_half_the_texels_the_same_size_in_the_world_and_the_same_shapes()
    {
        Sprite Paint() => new LevelPainter(80, 60, "badge").RoundRect(4, 4, 76, 56, 10, Color.white).Circle(40, 30, 16, Color.blue).Hole(40, 30, 6, 6).ToSprite(50f);
        var full = Paint();
        var half = ArtDetail.With(0.5f, Paint);
        Assert.Equal((40, 30), (half.texture.width, half.texture.height));
        Assert.Equal(0.5f, half.texture.Detail);
        Assert.Equal(full.worldSize, half.worldSize);
        // The same place of the picture (in reference pixels) shows the same colour.
        foreach (var (x, y) in new[] { (40, 30), (40, 42), (12, 12), (1, 1), (70, 50) })
        {
            var a = full.texture.GetPixel(x, y);
            var b = half.texture.GetPixel(x / 2, y / 2);
            Assert.True(Math.Abs(a.a - b.a) < 0.3f && Math.Abs(a.b - b.b) < 0.3f && Math.Abs(a.r - b.r) < 0.3f, $"at {x},{y}: {a} at full detail, {b} at half");
        }
    }

    [Fact]
    public void A_picture_at_half_detail_keeps_its_native_size_in_the_ui()
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var image = new GameObject("Icon", ui: true);
        image.transform.SetParent(canvas.transform, false);
        var img = image.AddComponent<Image>();
        img.sprite = ArtDetail.With(0.5f, () => new LevelPainter(90, 30, "icon").RoundRect(0, 0, 90, 30, 6, Color.white).ToSprite());
        img.SetNativeSize();
        Assert.Equal(new Vector2(90, 30), ((RectTransform)image.transform).sizeDelta);
    }
}
