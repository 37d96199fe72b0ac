using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The hair-care level played through the pointer, from its lice stage through its seven modules, the split
/// ends, the straightener and the style panel to the before/after view and Collect.
/// </summary>
public sealed class HairPlayTests : LevelTestBase
{
    const string Scene = "Hair_Scene";
    readonly SkincareSession session;
    public HairPlayTests() { session = new SkincareSession(); }
    static Hair_Treatment Level => Hair_Treatment.instance!;
    static readonly string[] StyleButtons = { "Style_Bob", "Style_Ponytail", "Style_Bun", "Style_Curls" };

    static bool PanelIn() => Level.HairPanel is { } p && !Tweens.IsTweening(p.transform) && MathF.Abs(p.transform.position.Y - Level.HP_In!.position.Y) < 1e-3f;

    SkincarePlayThrough Start(int style = 2)
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Hair);
        run.Stages.Add(SkincareStage.TipTools(run.Tools));
        run.Stages.Add(SkincareStage.Straightener(run.Tools));
        run.Stages.Add(new SkincareStage("style", () => PanelIn() && !Level.DoneBtn!.activeSelf && !Level.StyleDone,
            () => session.Host.TapObject(StyleButtons[style])));
        run.Stages.Add(new SkincareStage("done", () => PanelIn() && Level.DoneBtn!.activeInHierarchy, () => session.Host.TapObject("DoneBtn")));
        return run;
    }

    [Fact]
    public void The_level_plays_from_its_lice_through_every_module_and_stage_to_the_before_after_view_and_collect()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(7, run.Modules.EndedCount);
        Assert.Equal(8, Level.LiceRemoveCount);
        Assert.Equal(6, Level.RemoveObj);
        Assert.True(run.Collect(), run.Report());
    }
}
