using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>The bangle-stuck level played through the pointer, from its bangle intro through its seven modules to the before/after view and Collect.</summary>
public sealed class BanglePlayTests : LevelTestBase
{
    const string Scene = "BangleStuck_Scene";
    readonly SkincareSession session = new();
    static Bangles_Treatment Level => Bangles_Treatment.instance!;

    [Fact]
    public void The_level_plays_every_module_to_the_before_after_view_and_collect()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.True(run.Problems().Count == 0, string.Join("\n", run.Problems()) + "\n" + run.Report());
        Assert.Equal(7, run.Modules.EndedCount);
        Assert.Equal(0, run.Player.Pinch.Misses);
    }
}
