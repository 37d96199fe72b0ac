using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>The watermelon facial played through the pointer, from its band stage to the before/after view and Collect.</summary>
public sealed class WatermelonPlayTests : LevelTestBase
{
    readonly SkincareSession session = new();
    static Watermelon Level => Watermelon.instance!;

    [Fact]
    public void The_level_plays_from_the_band_to_the_before_after_view_and_collect()
    {
        Assert.True(session.Load("Watermelon_Scene"));
        var run = new SkincarePlayThrough(session.Host);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(12, run.Modules.EndedCount);
        Assert.Fail($"plays {string.Join(",", run.StagePlays)} t={Time.time} drags={run.Player.Pinch.Drags} misses={run.Player.Pinch.Misses} rubs={run.Player.Rubs}");
    }
}
