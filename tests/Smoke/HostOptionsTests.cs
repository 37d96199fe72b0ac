/// <summary>
/// Checks how HostOptions.Parse reads command-line flags and environment variables. Bad input
/// doesn't throw: it adds a line to Problems and the option keeps its default. Flags win over the
/// environment, and asking for a screenshot turns on the fixed frame step.
/// </summary>
public sealed class HostOptionsTests
{
    public HostOptionsTests() { World.Reset(); Log.EchoToConsole = false; }

    /// <summary>
    /// Splits on spaces, so a value in a test line can't contain one. The environment is a lookup
    /// that returns null for an unset name, which keeps the real variables of the machine out of
    /// the tests.
    /// </summary>
    static HostOptions Parse(string line, Dictionary<string, string>? env = null) =>
        HostOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), k => env != null && env.TryGetValue(k, out var v) ? v : null);

    [Fact]
    public void Screenshot_frames_quit_and_scene_flags_are_read()
    {
        var o = Parse("--screenshot out/a.png --frames 120 --quit-after-seconds 2.5 --scene Demo --size 720x1280");
        Assert.Equal("out/a.png", o.ScreenshotPath);
        Assert.Equal(120, o.ScreenshotFrames);
        Assert.Equal(2.5f, o.QuitAfterSeconds);
        Assert.Equal("Demo", o.StartScene);
        Assert.Equal((720, 1280), (o.WindowWidth, o.WindowHeight));
        // No flag here names the step; it follows from --screenshot, as the last test shows from
        // the other side.
        Assert.True(o.FixedStep);
        Assert.Empty(o.Problems);
    }

    [Theory]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames many", "--frames")]
    [InlineData("--quit-after-seconds -1", "--quit-after-seconds")]
    [InlineData("--screenshot", "--screenshot needs a value")]
    [InlineData("--scene --size", "--scene needs a value")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--fullscreen", "unknown argument '--fullscreen'")]
    public void Bad_flags_are_reported_and_leave_defaults(string line, string problem)
    {
        var o = Parse(line);
        // Matches part of the message, so a case can give just the flag's name. In "--scene
        // --size" the second flag must not be swallowed as the scene's name.
        Assert.Contains(o.Problems, p => p.Contains(problem, StringComparison.Ordinal));
        Assert.Null(o.QuitAfterSeconds);
        Assert.Equal(60, o.ScreenshotFrames);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
    }

    [Fact]
    public void Environment_asks_for_a_screenshot_and_flags_win_over_it()
    {
        var env = new Dictionary<string, string> { [HostOptions.ScreenshotVariable] = "env.png", [HostOptions.FramesVariable] = "30", [HostOptions.SceneVariable] = "Menu" };
        var fromEnv = Parse("", env);
        // The empty command line leaves the environment as the one source.
        Assert.Equal(("env.png", 30, "Menu"), (fromEnv.ScreenshotPath, fromEnv.ScreenshotFrames, fromEnv.StartScene));
        var both = Parse("--screenshot flag.png --scene Demo", env);
        Assert.Equal(("flag.png", "Demo"), (both.ScreenshotPath, both.StartScene));
    }

    [Fact]
    public void Without_a_screenshot_the_frame_step_follows_the_clock()
    {
        Assert.False(Parse("--scene Demo").FixedStep);
    }
}
