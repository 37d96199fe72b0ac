using System.Collections;
using Content.Levels;
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// A skincare level built from a step-bar table with the frame and the kit: one pinch module per module of the
/// table (one target, one tool), its own stages as a gate the player taps, and its end hooks written from the
/// table with the frame's bar recipes (counter steps, group ends, the last module, the completion). It plays
/// the bar of any of the eight levels that have one, through the pointer.
/// </summary>
static class BarFixtureLevel
{
    public const string SceneName = "Bar_Fixture";

    /// <summary>A small bar: two icons over one module each.</summary>
    public static readonly SkincareBarTable TwoSteps = new("TwoSteps", 2, StepBarPop, new[] { new BarGroup(new[] { 1 }, false, 0, 1f), new BarGroup(new[] { 2 }, false, 0, null) });
    const float StepBarPop = 0.9962053f;

    /// <summary>What else the fixture does as an Eye-like level: mark "MusicOrginal" at its start, end a visit of "Eye" on the next button.</summary>
    public sealed record Options(SkincareHop? Hop = null, bool StoresMusic = false, bool VisitOfEye = false);

    public static LevelScene Scene(SkincareBarTable table, SkincareHop? hop = null) => Scene(table, new Options(hop));

    public static LevelScene Scene(SkincareBarTable table, Options options) =>
        LevelScene.Own(new LevelSpec("BarFixture", 0, 0, 0, table.ModuleCount, Saves: false), () => Build(table, options), SceneName);

    static void Build(SkincareBarTable table, Options options)
    {
        Stage.Camera(new Color(0.95f, 0.93f, 0.97f));
        var character = new GameObject("Character");
        character.transform.position = LevelLayout.CharacterHome;
        Stage.Sprite(character, "Face", Sprite.Create(FaceArt.Make(SkinTones.Tan, FaceMood.Calm, 512)), Vector2.Zero, 0);
        var before = LevelProps.BeforeCopy(character);
        var script = new GameObject("BarFixture").AddComponent<BarFixtureScript>();
        script.Table = table;
        if (options.Hop != null) script.Hop = options.Hop;
        script.StoresMusic = options.StoresMusic;
        script.VisitOfEye = options.VisitOfEye;
        LevelSounds.Named(SkincareLevelScript.HomeBtnSound);
        var canvas = LevelTools.Canvas();
        var tool = LevelTools.PinchTool(canvas, "Tool", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f),
            new Vector2(800, -600), new Vector2(330, -560));
        script.Tool = tool.gameObject;
        script.Tool_In = tool.scenePos;
        var hud = LevelHud.Build(before, character, completionBar: false);
        var bar = StepBar.Build(hud.gameObject, table.Icons, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.SoundObj = LevelSounds.SoundObj(24);
        var gate = Ui.Button(hud.gameObject, "StageGate", "Stage", new Vector2(0, -300), new Vector2(320, 140), KitArt.Pink).OnClick(script.Gate_fun);
        gate.gameObject.SetActive(false);
        script.Gate = gate.gameObject;
        SkincareHud.Bind(hud, script.SceneChange, quit: script.Home_fun);
        // A hop button of the scene's own that is always on screen, unlike the HUD's next.
        Ui.Button(hud.gameObject, "HopBtn", "Hop", new Vector2(0, -520), new Vector2(220, 110), KitArt.Dark).OnClick(script.SceneChange);

        var modules = new List<MakeUpModule>();
        for (int i = 0; i < table.ModuleCount; i++)
        {
            var parent = character.CreateChild("Module" + (i + 1));
            var target = PinchTargets.Targets(parent, "P" + (i + 1), Sprite.Create(PimpleArt.Make(64)), new Vector2(-1.2f + 0.2f * (i % 12), -0.4f));
            modules.Add(Modules.Pinch(parent, target.Phase(tool, KitArt.Nothing)).OnStart(script.ModuleStart_fun).OnEnd(script.ModuleEnd_fun));
        }
        LevelWiring.Wire(new LevelSpec("BarFixture", 0, 0, 0, table.ModuleCount, false), hud, modules);
    }

    /// <summary>The gate of a stage of the fixture's own, as the play-through meets it.</summary>
    public static SkincareStage Gate(HeadlessHost host) =>
        new("stage gate", () => GameObject.Find("StageGate") != null, () => host.TapObject("StageGate"));
}

/// <summary>The fixture's script: every hook is the frame's, with the values of the table it was built from.</summary>
sealed class BarFixtureScript : SkincareLevelScript
{
    public GameObject? BarIcons, Tool, Gate;
    public Transform? BarIn, BarOut, Tool_In;
    public SkincareBarTable Table = null!;
    /// <summary>The hop its SceneChange makes (the HUD's next on a replay's end view).</summary>
    public SkincareHop Hop = SkincareChain.Eye;
    public bool StoresMusic, VisitOfEye;
    /// <summary>The icon whose stage the gate plays.</summary>
    int stageIcon;
    bool modulesStarted;
    StepBar Bar => new(this, BarIcons, BarIn, BarOut, Table.PopScale);

    int Module => ModulesControl.instance!.scratchNum + 1;
    BarGroup GroupOfIcon(int icon) => Table.Groups[icon - 1];

    protected override void Start()
    {
        if (StoresMusic) StoreMusicOrginal();
        Run(StartAnimation());
    }
    IEnumerator StartAnimation()
    {
        yield return Wait(0.2f);
        yield return Bar.SlideIn(firstCounts: Table.Groups[0].Counter > 0);
        MoveOnFrom(0);
    }

    /// <summary>After icon <paramref name="icon"/>'s group (0: the intro): the next stage's gate, or the next module.</summary>
    void MoveOnFrom(int icon)
    {
        if (icon < Table.Icons && GroupOfIcon(icon + 1).Modules.Length == 0) { OpenGate(icon + 1); return; }
        if (modulesStarted) HandOff.NextModule();
        else HandOff.CallNextModule();
    }

    void OpenGate(int icon)
    {
        stageIcon = icon;
        OwnStageBegins();
        Show(Gate);
    }

    public void ModuleStart_fun() { modulesStarted = true; Run(ModuleStart_Wait()); }
    IEnumerator ModuleStart_Wait() => StandardStart(Tool, Tool_In, StartForm.Long);

    public void ModuleEnd_fun() => Run(ModuleEnd_Wait());
    IEnumerator ModuleEnd_Wait()
    {
        int module = Module;
        int icon = Table.GroupOf(module) + 1;
        var g = GroupOfIcon(icon);
        int place = Array.IndexOf(g.Modules, module) + 1;
        if (place < g.Modules.Length)
        {
            if (g.Counter > 0) yield return Bar.CounterStep(icon, place, g.Counter);
            else yield return PlainEnd(0.1f);
            yield break;
        }
        if (g.EndsInStage)
        {
            // The module is a step of its group before the stage: its counter moves, the stage does the group end.
            if (g.Counter > 0) Bar.Count(icon, place, g.Counter);
            yield return Wait(0.1f);
            OpenGate(icon);
            yield break;
        }
        yield return EndGroup(icon);
    }

    IEnumerator EndGroup(int icon)
    {
        var g = GroupOfIcon(icon);
        if (icon == Table.Icons) { yield return Bar.LastModule(icon, Complete_fun); yield break; }
        yield return Bar.GroupEnd(icon, g.Fill ?? 1f, counted: g.Counter, nextCounts: GroupOfIcon(icon + 1).Counter > 0, handOff: false);
        MoveOnFrom(icon);
    }

    public void Gate_fun() => Run(Gate_Wait());
    IEnumerator Gate_Wait()
    {
        Hide(Gate);
        OwnStageEnds();
        yield return Wait(0.2f);
        yield return EndGroup(stageIcon);
    }

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait()
    {
        if (!VisitOfEye) { yield return Bar.Complete(0.7f); yield break; }
        yield return Bar.SlideOut();
        if (InVisit("Eye")) { ShowNextButton(); yield break; }
        yield return DimToBeforeAfter(0.7f);
    }

    /// <summary>Home, the Eye level's way: back to the visiting story level during a visit, else the menu.</summary>
    public void Home_fun() => Run(Home_Wait());
    IEnumerator Home_Wait() => HomeOrVisitReturn("Eye", StoredKeys.EyeComplete, 25, 13, nameof(Home_fun));

    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(Hop);
}
