/// <summary>
/// Times three frames of two parts. A lap charges the time since the previous mark to its part, so
/// the sleep before Lap(0) lands in part a and part b gets next to nothing.
/// </summary>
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
