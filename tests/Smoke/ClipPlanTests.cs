/// <summary>
/// Checks how ClipPlan.Build turns clip quads and a screen size into a plan. Axis-aligned boxes
/// intersect into one scissor of x, y, width and height, cut to the screen; rotated quads go to the
/// shader up to a limit.
/// </summary>
public sealed class ClipPlanTests
{
    public ClipPlanTests() { World.Reset(); Log.EchoToConsole = false; }

    static Vector2[] Box(float x0, float y0, float x1, float y1) => new[] { new Vector2(x0, y0), new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0) };

    static Vector2[] Diamond(float cx, float cy, float r) => new[] { new Vector2(cx - r, cy), new Vector2(cx, cy + r), new Vector2(cx + r, cy), new Vector2(cx, cy - r) };

    [Fact]
    public void Nested_axis_aligned_clips_intersect_into_one_scissor()
    {
        var plan = ClipPlan.Build(new[] { Box(0, 0, 600, 800), Box(100.4f, 200, 900, 700.2f) }, 1080, 1920);
        Assert.True(plan.HasScissor);
        Assert.Empty(plan.ShaderQuads);
        // The overlap runs from 100.4 to 600 and from 200 to 700.2. Rounding goes outward, to 100
        // and 701, which gives a size of 500 by 501.
        Assert.Equal((100, 200, 500, 501), plan.Scissor);
    }

    [Fact]
    public void Clips_that_do_not_overlap_leave_nothing_to_draw()
    {
        var plan = ClipPlan.Build(new[] { Box(0, 0, 100, 100), Box(200, 200, 300, 300) }, 1080, 1920);
        Assert.True(plan.Empty);
    }

    [Fact]
    public void A_clip_larger_than_the_screen_is_cut_to_the_screen()
    {
        var plan = ClipPlan.Build(new[] { Box(-500, -500, 5000, 5000) }, 1080, 1920);
        Assert.Equal((0, 0, 1080, 1920), plan.Scissor);
    }

    [Fact]
    public void Rotated_clips_go_to_the_shader_and_extras_fall_back_to_their_box()
    {
        // Radii shrink by 10 from 300, so the one quad over the limit is the smallest. The scissor
        // expected below is the box of radius 260 (500 - 260 = 240, 2 * 260 = 520), which is index
        // 4: it holds while MaxShaderQuads is 4.
        var rotated = Enumerable.Range(0, ClipPlan.MaxShaderQuads + 1).Select(i => Diamond(500, 500, 300 - i * 10)).ToArray();
        var plan = ClipPlan.Build(rotated, 1080, 1920);
        Assert.Equal(ClipPlan.MaxShaderQuads, plan.ShaderQuads.Count);
        Assert.True(plan.HasScissor);
        Assert.Equal((240, 240, 520, 520), plan.Scissor);
    }
}
