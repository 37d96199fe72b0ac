public sealed class FocusTrackerTests
{
    public FocusTrackerTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void Each_change_is_reported_once_in_the_order_an_app_sees_it()
    {
        var tracker = new FocusTracker();
        var events = new List<string>();
        void Feed(bool focused, bool minimised) => tracker.Update(focused, minimised, f => events.Add($"focus {f}"), p => events.Add($"pause {p}"));

        Feed(true, false);          // steady: nothing
        Feed(false, false);         // clicked elsewhere
        Feed(false, false);
        Feed(false, true);          // minimised
        Feed(true, false);          // restored and focused in one frame
        Assert.Equal(new[] { "focus False", "pause True", "pause False", "focus True" }, events);
    }
}

public sealed class FrameTimingsTests
{
    public FrameTimingsTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void Laps_add_up_per_part_and_average_over_frames()
    {
        var t = new FrameTimings("a", "b");
        Assert.Equal("no frames ran", t.Summary());
        for (int f = 0; f < 3; f++)
        {
            t.BeginFrame();
            Thread.Sleep(2);
            t.Lap(0);
            t.Lap(1);
            t.EndFrame();
        }
        Assert.True(t.AverageMilliseconds(0) >= 1.5, $"part a averaged {t.AverageMilliseconds(0)} ms");
        Assert.True(t.AverageMilliseconds(1) < t.AverageMilliseconds(0));
        Assert.StartsWith("3 frames, average a ", t.Summary());
    }
}
