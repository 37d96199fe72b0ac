using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>The foot-care level played through the pointer, from its first frame through its sixteen modules to the before/after view and Collect.</summary>
public sealed class FootPlayTests : LevelTestBase
{
    const string Scene = "Foot_Scene";
    readonly SkincareSession session = new();
    static Foot_Treatment Level => Foot_Treatment.instance!;

    [Fact]
    public void The_level_plays_every_module_to_the_before_after_view_and_collect()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.True(run.Problems().Count == 0, string.Join("\n", run.Problems()) + "\n" + run.Report());
        Assert.Equal(16, run.Modules.EndedCount);
        Assert.Equal(0, run.Player.Pinch.Misses);
    }
}
