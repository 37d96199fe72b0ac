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
}
