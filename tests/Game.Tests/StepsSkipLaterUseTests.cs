using Game.Tests.Players;

namespace Game.Tests;

/// <summary>
/// A skip and the modules still to come: the skip puts away what the skipped modules worked with, except what a
/// later module works with too (its tool, the carrier the tool rides on, the container of its targets), which it
/// leaves parked and ready. Each case is played like a player: one touch, the HUD's skip by the pointer, then
/// the pointer's drags to the level's end. A level resumed past such a module keeps the later module's targets too.
/// </summary>
public class StepsSkipLaterUseTests : LevelTestBase
{
    public enum Sharing
    {
        /// <summary>The skipped module and the stop module after it use one tool.</summary>
        ToolOfTheNextModule,
        /// <summary>The same, with the tool riding on a carrier that slides in and out.</summary>
        CarriedTool,
        /// <summary>Two modules are skipped; the first shares its tool with the stop module, the second has its own.</summary>
        ToolOfTheStopBehindASkippedModule,
        /// <summary>The stop module has its own tool; the module after it uses the skipped module's tool.</summary>
        ToolOfAModuleAfterTheStop,
        /// <summary>The skipped module and the stop module keep their targets in one container.</summary>
        TargetContainer,
    }

    sealed class Level
    {
        public readonly StepsFixture F = new() { WithHud = true };
        public int Shared, Own;
        public int Stop;
        public MakeupTool SharedTool => F.Tools[Shared];
        public MakeupTool OwnTool => F.Tools[Own];
    }

    static readonly Vector2[] Row0 = { new(-2f, 2.5f), new(0f, 2.5f) };
    static readonly Vector2[] Row1 = { new(-2f, 0.5f), new(1f, 0.5f) };
    static readonly Vector2[] Row2 = { new(-1f, -1.5f), new(2f, -1.5f) };

    static Level Build(Sharing sharing)
    {
        var level = new Level();
        var f = level.F;
        level.Shared = f.AddTool("Tweezer", new Vector2(300, -600), carrier: sharing == Sharing.CarriedTool);
        level.Own = f.AddTool("Cream", new Vector2(-300, -600));
        int s = level.Shared, o = level.Own;
        string? box = sharing == Sharing.TargetContainer ? "Face" : null;
        var (tools, stops) = sharing switch
        {
            Sharing.ToolOfTheStopBehindASkippedModule => (new[] { s, o, s }, new[] { false, false, true }),
            Sharing.ToolOfAModuleAfterTheStop => (new[] { s, o, s }, new[] { false, true, true }),
            Sharing.TargetContainer => (new[] { s, o, o }, new[] { false, true, true }),
            _ => (new[] { s, s, o }, new[] { false, true, true }),
        };
        var rows = new[] { Row0, Row1, Row2 };
        for (int i = 0; i < 3; i++)
        {
            var m = f.AddPinchModule(rows[i], new[] { tools[i] }, container: i < 2 ? box : null);
            m.stopSkip = stops[i];
        }
        level.Stop = Array.IndexOf(stops, true);
        Assert.True(f.Load());
        foreach (var t in f.Tools) t.havePinchedEndPos = true;
        return level;
    }

    static bool Uses(MakeUpModule m, MakeupTool tool) => m.pimples[0].pinchAnimtion.Any(p => p.pinchTool == tool.gameObject);

    static bool Done(PimplePinch t) => t.phase.Count > 0 && t.phase.All(p => p);

    [Theory]
    [InlineData(Sharing.ToolOfTheNextModule)]
    [InlineData(Sharing.CarriedTool)]
    [InlineData(Sharing.ToolOfTheStopBehindASkippedModule)]
    [InlineData(Sharing.ToolOfAModuleAfterTheStop)]
    [InlineData(Sharing.TargetContainer)]
    public void After_a_skip_the_later_modules_find_their_tools_and_targets_and_the_level_plays_to_its_end(Sharing sharing)
    {
        var level = Build(sharing);
        var f = level.F;
        var player = new PinchPlayer(f.Host);
        f.Control.CallNext_Module();
        // Module 1 is under way: one target done, the tool on its way back to its spot.
        Assert.True(f.Host.RunUntil(() => player.ReadyWork() != null, 5f));
        var (tool, target) = player.ReadyWork()!.Value;
        Assert.True(player.DragOnto(tool, target));
        f.Host.Step();

        f.Host.Tap(HeadlessHost.CentreOf(f.Hud!.skipStepBtn!.gameObject)!.Value);
        Assert.True(f.Host.RunUntil(() => f.Control.scratchNum == level.Stop, 1f), $"the skip should land on module {level.Stop + 1}");

        // What only the skipped modules worked with is put away; what the modules still to come work with is there.
        foreach (var t in Enumerable.Range(0, level.Stop).SelectMany(i => f.Targets[i])) Assert.False(t.gameObject.activeInHierarchy, $"{t.name} of a skipped module is still shown");
        foreach (var t in Enumerable.Range(level.Stop, 3 - level.Stop).SelectMany(i => f.Targets[i]))
            Assert.True(t.transform.parent!.gameObject.activeInHierarchy, $"the container of {t.name} was hidden");
        foreach (var each in f.Tools)
        {
            bool later = Enumerable.Range(level.Stop, 3 - level.Stop).Any(i => Uses(f.Modules[i], each));
            Assert.True(later == each.gameObject.activeInHierarchy, later ? $"{each.name}, which a later module uses, was hidden" : $"{each.name}, which only skipped modules used, is still shown");
        }

        // The stop module's tool comes in and takes the pointer; the level plays to its end.
        var stopTool = f.Modules[level.Stop].pimples[0].pinchAnimtion[0].pinchTool!.GetComponent<MakeupTool>()!;
        Assert.True(f.Host.RunUntil(() => stopTool.isActiveAndEnabled && stopTool.Collider!.enabled, 3f), $"{stopTool.name} never became usable at module {level.Stop + 1}");
        Assert.True(player.PlayUntil(() => f.Control.scratchNum == f.Modules.Count, 60f),
            $"the level stalled at module {f.Control.scratchNum + 1}");
        for (int i = level.Stop; i < 3; i++) Assert.All(f.Targets[i], t => Assert.True(Done(t), $"{t.name} of module {i + 1} was never worked"));
        Assert.Equal(3, PlayerPrefs.GetInt(StoredKeys.StepSave(7), -1));
    }

    [Fact]
    public void A_kept_tool_is_parked_switched_off_at_its_own_scale_before_the_next_module_slides_it_in()
    {
        var level = Build(Sharing.CarriedTool);
        var f = level.F;
        var tool = level.SharedTool;
        var carrier = tool.transform.parent!;
        f.Modules[1].haveStartFunction = true;   // the stop module waits for a start hook, so the parked state shows
        tool.haveMouseEffect = true;
        tool.downScale = new Vector2(0.5f, 0.5f);
        f.Control.CallNext_Module();
        Assert.True(f.Host.RunUntil(() => tool.isActiveAndEnabled, 5f));
        // The player presses the tool (it shrinks), and the skip comes while it is half way back.
        f.Host.PressAt(PinchPlayer.GrabPoint(tool));
        f.Host.MoveTo(PinchPlayer.GrabPoint(tool) + new Vector2(0.3f, 0.3f));
        f.Host.RunSeconds(0.2f);
        f.Host.Release();
        f.Host.Step();
        Assert.True(Tweens.IsTweening(tool.transform));
        f.Control.SkipCurrentModule();
        f.Host.RunSeconds(0.5f);

        Assert.Equal(1, f.Control.scratchNum);
        Assert.True(tool.gameObject.activeInHierarchy);
        Assert.False(tool.enabled);
        Assert.Equal(tool.endPos!.localPosition, tool.transform.localPosition);
        Assert.Equal(tool.parentEndPos!.localPosition, carrier.localPosition);
        Assert.Equal(tool.startScale, tool.transform.localScale);
        Assert.False(Tweens.IsTweening(tool.transform) || Tweens.IsTweening(carrier));
        // Its start hook hands off: the carrier slides in and the tool is ready.
        f.Control.CheckZoomIn();
        Assert.True(f.Host.RunUntil(() => tool.isActiveAndEnabled && tool.Collider!.enabled, 3f));
        Assert.Equal(tool.parentScenePos!.localPosition, carrier.localPosition);
    }

    [Fact]
    public void A_level_resumed_after_a_module_whose_targets_share_a_container_with_the_next_plays_on()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 1);
        var level = Build(Sharing.TargetContainer);
        var f = level.F;
        Assert.All(f.Targets[0], t => Assert.False(t.gameObject.activeInHierarchy));
        Assert.True(f.Modules[0].pimpleParent!.gameObject.activeSelf);
        var player = new PinchPlayer(f.Host);
        f.Control.CallNext_Module();
        Assert.True(player.PlayUntil(() => f.Control.scratchNum == f.Modules.Count, 60f), $"the level stalled at module {f.Control.scratchNum + 1}");
        Assert.All(f.Targets[1].Concat(f.Targets[2]), t => Assert.True(Done(t)));
    }
}
