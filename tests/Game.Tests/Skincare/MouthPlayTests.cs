using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The mouth-care level played through the pointer, from the lips opening through its two teeth stages and six
/// modules to the before/after view and Collect, with spot checks of its choreography.
/// </summary>
public sealed class MouthPlayTests : LevelTestBase
{
    const string Scene = "Mouth_Scene";
    readonly SkincareSession session;
    public MouthPlayTests() { session = new SkincareSession(); }
    static MouthTreatment Level => MouthTreatment.instance!;

    SkincarePlayThrough Start()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Mouth);
        run.Stages.Add(SkincareStage.TipTools(run.Tools));
        return run;
    }

    [Fact]
    public void The_level_plays_from_the_lips_through_both_teeth_stages_and_every_module_to_the_before_after_view_and_collect()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(6, run.Modules.EndedCount);
        Assert.Equal(7, Level.DirtRemoveCount);
        Assert.Equal(10, Level.CavityCount);
        Assert.Equal(3, Level.TuserCount);
        Assert.True(run.Collect(), run.Report());
    }
}
