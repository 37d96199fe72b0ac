namespace Game.Tests;

/// <summary>How a dragged tool leans by the side of the screen it is on.</summary>
public class StepsToolTiltTests : IDisposable
{
    public StepsToolTiltTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); PlayerPrefs.UseTemporaryFile(); }
    public void Dispose() => World.Reset();

    [Theory]
    [InlineData(540f, 1080, 30f, true, 0f)]      // the centre stands straight
    [InlineData(540f, 1080, 30f, false, 0f)]     // ... even without the tilt effect
    [InlineData(270f, 1080, 30f, true, -15f)]
    [InlineData(0f, 1080, 30f, true, -30f)]
    [InlineData(-200f, 1080, 30f, true, -30f)]   // past the left edge stays at the edge value
    [InlineData(810f, 1080, 30f, true, 15f)]
    [InlineData(1080f, 1080, 30f, true, 30f)]
    [InlineData(1500f, 1080, 30f, true, 30f)]
    [InlineData(541f, 1081, 30f, true, 0.055453f)] // the centre of an odd width is its integer half, 540
    [InlineData(5f, 0, 30f, true, 0f)]           // a zero-width screen never divides by zero
    [InlineData(-5f, 1, 30f, true, 0f)]
    public void Tilt_follows_the_screen_side(float x, int width, float end, bool effect, float expected)
    {
        var z = ToolTilt.ZRotation(x, width, end, effect);
        Assert.NotNull(z);
        Assert.Equal(expected, z!.Value, 4);
        Assert.False(float.IsNaN(z.Value));
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(900f)]
    public void Without_the_effect_off_centre_keeps_the_rotation(float x) =>
        Assert.Null(ToolTilt.ZRotation(x, 1080, 30f, false));

    /// <summary>The same table through the pointer: drag a tool to a screen x and read its local rotation.</summary>
    [Theory]
    [InlineData(270f, -15f)]
    [InlineData(810f, 15f)]
    [InlineData(1060f, 28.888f)]
    [InlineData(40f, -27.777f)]
    public void A_drag_to_a_screen_x_leans_the_tool(float screenX, float expected)
    {
        var f = new StepsFixture();
        int tool = f.AddTool("Brush", new Vector2(0, -400), posInterval: 0.1f);
        f.AddPinchModule(new[] { new Vector2(3f, 8f) }, new[] { tool });
        Assert.True(f.Load());
        var brush = f.Tools[tool];
        brush.toolRotationEffect = true;
        brush.rotationZEndValue = 30f;
        brush.enabled = true;
        brush.transform.localPosition = new Vector2(0, -400);
        f.Host.Step();
        var cam = Camera.main!;
        var start = cam.WorldToScreenPoint(brush.transform.position);
        f.Host.PressAtScreen(start);
        // Move in small steps so the tool tracks the finger; end exactly on the wanted x.
        for (int i = 1; i <= 30; i++) f.Host.MoveToScreen(Vector2.Lerp(start, new Vector2(screenX, start.Y), i / 30f));
        // The tool trails the finger by at most the travel before the press became a drag.
        float lag = EventSystem.current.pixelDragThreshold;
        float toolX = cam.WorldToScreenPoint(brush.transform.position).X;
        Assert.InRange(MathF.Abs(screenX - toolX), 0f, lag);
        Assert.InRange(brush.transform.localRotation, expected - 30f * lag / 540f, expected + 30f * lag / 540f);
        f.Host.Release();
        f.Host.RunSeconds(0.5f);
        Assert.Equal(0f, brush.transform.localRotation, 2);
        Assert.Equal(new Vector2(0, -400), brush.transform.localPosition);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_released_tool_slides_back_unless_it_hit_its_target_and_its_collider_comes_back(bool hitTarget, bool returns)
    {
        var f = new StepsFixture();
        int tool = f.AddTool("Brush", new Vector2(0, -400), posInterval: 0.2f);
        f.AddPinchModule(new[] { new Vector2(3f, 8f) }, new[] { tool });
        Assert.True(f.Load());
        var brush = f.Tools[tool];
        brush.haveMouseEffect = true;
        brush.downScale = new Vector2(0.8f, 0.8f);
        brush.downRotationZ = 25f;
        brush.enabled = true;
        brush.transform.localPosition = new Vector2(0, -400);
        f.Host.Step();
        brush.isInDragArea = hitTarget;
        var cam = Camera.main!;
        var start = cam.WorldToScreenPoint(brush.transform.position);
        f.Host.PressAtScreen(start);
        for (int i = 1; i <= 24; i++) f.Host.MoveToScreen(start + new Vector2(-8f * i, 10f * i));
        // Pressed: shrunk and turned.
        Assert.Equal(new Vector2(0.8f, 0.8f), brush.transform.localScale);
        Assert.Equal(25f, brush.transform.rotation, 1);
        var dropped = brush.transform.localPosition;
        f.Host.Release();
        // Off while it slides back; with nothing to wait for it is on again at once.
        Assert.Equal(!returns, brush.Collider!.enabled);
        f.Host.RunSeconds(0.3f);
        Assert.Equal(returns ? new Vector2(0, -400) : dropped, brush.transform.localPosition);
        Assert.True(brush.Collider.enabled);
        if (returns) Assert.Equal(Vector2.One, brush.transform.localScale);
    }

    /// <summary>The step engine switches a tool off through its enabled flag; a scene can also forbid dragging.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Only_an_enabled_tool_that_allows_dragging_follows_the_finger(bool enabled, bool allowDrag, bool follows)
    {
        var f = new StepsFixture();
        int tool = f.AddTool("Brush", new Vector2(0, -400), posInterval: 0.1f);
        f.AddPinchModule(new[] { new Vector2(3f, 8f) }, new[] { tool });
        Assert.True(f.Load());
        var brush = f.Tools[tool];
        brush.haveMouseEffect = true;
        brush.downScale = new Vector2(0.8f, 0.8f);
        brush.allowBeginDrag = allowDrag;
        brush.enabled = enabled;
        brush.transform.localPosition = new Vector2(0, -400);
        f.Host.Step();
        var cam = Camera.main!;
        var start = cam.WorldToScreenPoint(brush.transform.position);
        f.Host.PressAtScreen(start);
        // Half a second of dragging: longer than the 0.4 s press shrink.
        for (int i = 1; i <= 30; i++) f.Host.MoveToScreen(start + new Vector2(10f * i, 0));
        var moved = cam.WorldToScreenPoint(brush.transform.position).X - start.X;
        if (follows) Assert.InRange(moved, 300f - EventSystem.current.pixelDragThreshold, 300.5f);
        else Assert.Equal(0f, moved, 3);
        Assert.Equal(follows ? new Vector2(0.8f, 0.8f) : Vector2.One, brush.transform.localScale);
        f.Host.Release();
    }
}
