public sealed class ViewMappingTests
{
    public ViewMappingTests() { World.Reset(); Log.EchoToConsole = false; }

    [Theory]
    // camera view of 10.8 x 19.2 units centred on (cx, cy); world point -> reference pixel (y up)
    [InlineData(0, 0, 0, 0, 540, 960)]
    [InlineData(0, 0, -5.4f, -9.6f, 0, 0)]
    [InlineData(0, 0, 5.4f, 9.6f, 1080, 1920)]
    [InlineData(2, -1, 2, -1, 540, 960)]       // a moved camera keeps its centre in the middle
    [InlineData(2, -1, 0, 0, 340, 1060)]
    public void World_points_map_through_the_view_to_reference_pixels(float cx, float cy, float wx, float wy, float px, float py)
    {
        var map = new ViewMapping(new Rect(cx - 5.4f, cy - 9.6f, 10.8f, 19.2f), 1080, 1920);
        var p = map.ToPixels(new Vector2(wx, wy));
        Assert.Equal(px, p.X, 2);
        Assert.Equal(py, p.Y, 2);
        Assert.Equal(36f, map.LengthToPixels(0.36f), 3);
    }

    [Fact]
    public void A_zoomed_camera_makes_world_lengths_longer_on_screen()
    {
        var near = new ViewMapping(new Rect(-2.7f, -4.8f, 5.4f, 9.6f), 1080, 1920);
        Assert.Equal(200f, near.LengthToPixels(1f), 3);
        var p = near.ToPixels(new Vector2(1, 1));
        Assert.Equal(740f, p.X, 2);
        Assert.Equal(1160f, p.Y, 2);
    }
}
