public sealed class LetterboxTests
{
    public LetterboxTests() { World.Reset(); Log.EchoToConsole = false; }

    [Theory]
    // window w, h -> offset x, offset y, scale
    [InlineData(540, 960, 0, 0, 0.5f)]          // exact portrait fit
    [InlineData(1080, 960, 270, 0, 0.5f)]       // too wide: bars left and right
    [InlineData(540, 1200, 0, 120, 0.5f)]       // too tall: bars top and bottom
    [InlineData(2160, 3840, 0, 0, 2f)]          // larger than reference
    public void Fit_keeps_aspect_and_centres(int w, int h, float ox, float oy, float scale)
    {
        var box = Letterbox.Fit(w, h, 1080, 1920);
        Assert.Equal(ox, box.OffsetX, 3);
        Assert.Equal(oy, box.OffsetY, 3);
        Assert.Equal(scale, box.Scale, 4);
    }

    [Theory]
    // window point -> reference point (y up), in a 1080 x 960 window (bars of 270 px either side)
    [InlineData(270, 960, 0, 0)]          // bottom-left corner of the game
    [InlineData(810, 0, 1080, 1920)]      // top-right corner
    [InlineData(540, 480, 540, 960)]      // centre
    [InlineData(100, 480, -340, 960)]     // on the left bar: outside the reference screen
    public void Window_points_map_to_reference_pixels_with_y_up(float wx, float wy, float rx, float ry)
    {
        var box = Letterbox.Fit(1080, 960, 1080, 1920);
        var r = box.WindowToReference(new Vector2(wx, wy));
        Assert.Equal(rx, r.X, 2);
        Assert.Equal(ry, r.Y, 2);
        var back = box.ReferenceToWindow(r);
        Assert.Equal(wx, back.X, 2);
        Assert.Equal(wy, back.Y, 2);
        Assert.Equal(rx is >= 0 and <= 1080, box.ContainsWindowPoint(new Vector2(wx, wy)));
    }

    [Fact]
    public void A_minimised_zero_sized_window_maps_without_dividing_by_zero()
    {
        var box = Letterbox.Fit(0, 0, 1080, 1920);
        var r = box.WindowToReference(new Vector2(10, 10));
        Assert.True(float.IsFinite(r.X) && float.IsFinite(r.Y));
    }
}
