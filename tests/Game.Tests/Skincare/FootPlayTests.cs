using Game.Tests.Players;
using static Game.Tests.Players.LevelChecks;

namespace Game.Tests.Skincare;

/// <summary>
/// The foot-care level played through the pointer, from its first frame through its sixteen modules to the
/// before/after view and Collect, with spot checks of its choreography and its tool effects.
/// </summary>
public sealed class FootPlayTests : LevelTestBase
{
    const string Scene = "Foot_Scene";
    // Made after the base class has given the test its fresh store.
    readonly SkincareSession session;
    public FootPlayTests() { session = new SkincareSession(); }
    static Foot_Treatment Level => Foot_Treatment.instance!;
    static float Frame => HeadlessHost.DefaultStep;


    SkincarePlayThrough Start()
    {
        Assert.True(session.Load(Scene));
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
    }


    [Fact]
    public void The_level_plays_every_module_to_the_before_after_view_and_collect_pays_once()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        NoProblems(run);
        Assert.Equal(16, run.Modules.EndedCount);
        // Thirteen pinch modules: 1 + 1 + 1 + 1 + 1 + 3 + 1 + 2 + 2 + 1 + 2 + 5 + 1 targets, each touched where the player aimed.
        Assert.Equal(22, run.Player.Pinch.Drags);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(3, run.Player.Rubs);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.MusicOriginal));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));

        var hud = GameplayUI.Instance!;
        Assert.True(run.Collect(), $"collect {hud.collectBtn!.gameObject.activeInHierarchy} next {hud.nextBtn!.gameObject.activeInHierarchy} replay {GameplayUI.IsReplay()} " + run.Report());
        session.Host.TapObject("CollectBtn");
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on to its next entry");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(18)));
        // Collect is the catalogue's road; the hop to the Hair level is the chain's own.
        Assert.False(PlayerPrefs.HasKey(SceneNames.HairTreatment));
    }

    [Fact]
    public void Its_tool_effects_carry_each_piece_off_and_leave_every_module_in_its_end_state()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        NoProblems(run);

        // Module 1: the splinter's pieces went with the tweezers' holder, hidden with it; the tweezers are back at rest, hidden.
        var t1 = Level.Tool1_Tuser!;
        Assert.Same(t1.transform.GetChild(2), Level.InsideInjury!.transform.parent);
        Assert.Same(t1.transform.GetChild(2), Level.SkinInjury!.transform.parent);
        Assert.False(Shown(Level.InsideInjury));
        Assert.False(t1.activeSelf);
        Assert.Equal(new Vector2(-1218f, 359f), (Vector2)t1.transform.localPosition);
        Assert.Equal(Turn(-90f), Turn(t1.transform.localRotation), 3);
        Assert.Equal(Turn(-86.20901f), Turn(t1.transform.GetChild(0).localRotation), 3);
        // Module 2: the bug was picked off the same way; the bite's swelling grew, and module 3's spray faded it.
        Assert.Same(Level.Tool2_Tuser!.transform.GetChild(2), Level.Insect!.transform.parent);
        Assert.False(Shown(Level.Insect));
        Assert.Equal(new Vector2(0.3603491f, 0.543923f), (Vector2)Level.FlowAnim1!.transform.localScale);
        Assert.Equal(0f, Alpha(Level.FlowAnim1), 3);
        Assert.Equal(1f, Level.Tool3!.transform.GetChild(0).GetChild(0).GetComponent<Image>()!.color.a, 3);
        // Module 5: the glass lies in the tray, which slid back out of view.
        Assert.Same(Level.Tray!.transform, Level.Mirror!.transform.parent);
        Assert.True(Near(Level.Mirror.transform.localPosition, new Vector2(1.1f, -0.22f)));
        Assert.Equal(41, Level.Mirror.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Equal(-6.51f, Level.Tray.transform.position.X, 3);
        // The tubes' caps came off; every injury, stain and cream has faded.
        Assert.False(Level.Tube!.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(Level.Tube10!.transform.GetChild(0).gameObject.activeSelf);
        foreach (var injury in new[] { Level.Injury1!.transform.GetChild(0), Level.Injury1.transform.GetChild(1), Level.Injury2!.transform.GetChild(0),
            Level.Injury3!.transform.GetChild(0), Level.NailInjuryObj!.transform.GetChild(0), Level.NailInjuryObj.transform.GetChild(1) })
            Assert.Equal(0f, Alpha(injury.gameObject), 3);
        // The trigger objects are all off again, the swelling, the grime and the scrub are gone, the camera stays close.
        for (int i = 0; i < 3; i++) Assert.False(Level.TriggerObj!.transform.GetChild(i).gameObject.activeSelf);
        Assert.False(Shown(Level.NailSwell));
        Assert.False(Shown(Level.DarkFoot));
        Assert.False(Shown(Level.Module14));
        Assert.Equal(Foot_Treatment.NailCameraSize, Level.MainCamera!.orthographicSize, 3);
        // Module 16's intro: the bottle stands by the brush, its cap gone.
        Assert.True(Near(Level.NailPolish!.transform.localPosition, new Vector2(490f, 282f)));
        Assert.Equal(Turn(-172.362f), Turn(Level.NailPolish.transform.localRotation), 2);
        Assert.Equal(new Vector2(0.8776775f, 0.8776775f), (Vector2)Level.NailPolish.transform.localScale);
        Assert.False(Level.Tool16!.transform.GetChild(1).gameObject.activeSelf);
        // The end view: the foot stands where the close camera shows it whole, beside its before copy.
        var hud = GameplayUI.Instance!;
        Assert.True(hud.chBefore!.activeSelf);
        Assert.Equal((Vector2)hud.chBefore.transform.position, (Vector2)GameObject.Find("FootObj")!.transform.position);
        Assert.Equal((Vector2)hud.chBefore.transform.localScale, (Vector2)GameObject.Find("FootObj")!.transform.localScale);
        Assert.Equal((Vector2)Level.BarOut!.localPosition, (Vector2)Level.BarIcons!.transform.localPosition);
    }

    // From a module's end to the next module's start: its end hook's waits (the group ends: 0.2 + 0.2 + 0.2 s).
    public static TheoryData<int, float> HandOffs() => new()
    {
        { 1, 0f }, { 2, 0.25f }, { 3, 0.25f }, { 4, 0.6f }, { 5, 0.25f }, { 6, 0.55f }, { 7, 0.6f }, { 8, 0.53f },
        { 9, 0.55f }, { 10, 0.6f }, { 11, 0.4f }, { 12, 0.6f }, { 13, 0.6f }, { 14, 0.7f }, { 15, 0.6f },
    };

    [Fact]
    public void Each_end_hook_hands_off_after_its_own_waits_and_its_choreography_keeps_its_times()
    {
        var run = Start();
        var foot = GameObject.Find("FootObj")!;
        var hud = GameplayUI.Instance!;
        var zoom1 = ModulesControl.instance!.Modules[0];
        MakeupTool Tool(int k) => GameObject.Find("Tool" + k)!.GetComponent<MakeupTool>()!;
        run.Mark("start", () => true);
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 1 zoomed", () => Near(foot.transform.localScale, zoom1.characterScale) && Near(foot.transform.position, zoom1.charcterPosition));
        run.Mark("splinter touched", () => Tool(1).isInDragArea);
        run.Mark("tweezers in", () => Near(Level.Tool1_Tuser!.transform.localPosition, new Vector2(-309f, 486f)));
        run.Mark("splinter handed off", () => run.Times.ContainsKey("tweezers in") && !Level.Tool1_Tuser!.activeSelf);
        run.Mark("module 1 end", () => run.Modules.Ended(0) > 0);
        run.Mark("module 2 start", () => run.Modules.Started(1) > 0);
        run.Mark("scratches touched", () => Tool(4).isInDragArea);
        run.Mark("scratches frames", () => GameObject.Find("Scratches")?.transform.GetChild(0).gameObject.activeSelf == true);
        run.Mark("scratches fading", () => Alpha(Level.Injury1!.transform.GetChild(0).gameObject) is > 0f and < 0.999f);
        run.Mark("module 9 start", () => run.Modules.Started(8) > 0);
        run.Mark("fluid shown", () => Level.TriggerObj!.transform.GetChild(2).gameObject.activeSelf);
        run.Mark("module 11 end", () => run.Modules.Ended(10) > 0);
        run.Mark("camera close", () => MathF.Abs(Level.MainCamera!.orthographicSize - Foot_Treatment.NailCameraSize) < 1e-4f);
        run.Mark("module 15 start", () => run.Modules.Started(14) > 0);
        run.Mark("grime gone", () => !Level.DarkFoot!.activeSelf);
        run.Mark("scrub gone", () => !Level.Module14!.activeSelf);
        run.Mark("module 16 end", () => run.Modules.Ended(15) > 0);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);

        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());
        NoProblems(run);
        void Took(string from, string to, float seconds, int frames = 1) => LevelChecks.Took(run, from, to, seconds, frames);

        // The intro: 0.2 s, the bar slides in (0.45 s), icon 1 pops (0.3 s), then the module list.
        Took("start", "module 1 start", 0.2f + 0.45f + 0.3f, 2);
        // The short start hook slides the tool in 0.35 s; the zoom then waits 0.7 s and takes 1 s.
        Took("module 1 start", "module 1 zoomed", 0.35f + 0.7f + 1f, 2);
        // The tweezers come in 0.21 s after the first 0.1 s, and leave (the hand-off) once the pulls are over.
        Took("splinter touched", "tweezers in", 0.1f + 0.21f, 2);
        Took("splinter touched", "splinter handed off", 0.1f + 0.23f + 0.2f + 0.1f + 5 * 0.3f + 0.2f + 0.05f + 0.2f, 2);
        // A tube's frames begin 0.5 s before the injuries fade and the pinch goes on.
        Took("scratches touched", "scratches frames", 0.23f + 0.61f + 0.5f + 0.65f, 2);
        Took("scratches touched", "scratches fading", 0.23f + 0.61f + 0.5f + 0.65f + 0.5f, 2);
        Took("module 9 start", "fluid shown", 0f);
        Took("module 11 end", "camera close", 0.2f + 0.2f, 2);
        Took("module 15 start", "grime gone", 0f);
        Took("module 15 start", "scrub gone", 0.35f + 1.05f, 2);
        // The completion: 0.1 s, the bar out (0.3 s) with 0.7 s, the dim in 1 s, the view, 0.5 s and 1 s of undimming.
        Took("module 16 end", "dimmed", 0.2f + 0.1f + 0.7f + 1f, 2);
        Took("module 16 end", "before/after", 0.2f + 0.1f + 0.7f + 1f, 2);
        Took("before/after", "undimmed", 0.5f + 1f, 2);
        foreach (var row in HandOffs())
        {
            int module = (int)row[0];
            float wait = (float)row[1];
            float took = run.Modules.StartTime(module)!.Value - run.Modules.EndTime(module - 1)!.Value;
            Assert.True(MathF.Abs(took - wait) <= Frame + 1e-3f, $"module {module}'s end handed off after {took:0.000} s, not {wait} s");
        }
        // Module 1's end snapped the bug to module 2's spot and stopped its crawl there.
        Assert.True(run.Between("module 1 end", "module 2 start") <= 1e-4f);
    }

    [Fact]
    public void Each_worked_area_lies_clear_of_the_step_bar_and_the_skip_button_when_its_module_goes_live_near_camera_or_not()
    {
        var run = Start();
        var clear = new ClearOfHudWatch(run);
        run.EveryFrame = clear.Look;
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(16, clear.Seen);
        Assert.True(clear.Problems.Count == 0, string.Join("\n", clear.Problems));
    }

    [Fact]
    public void Module_ones_end_snaps_the_bug_and_pauses_its_crawl()
    {
        var run = Start();
        var insect = GameObject.Find("Insect")!;
        var seen = new List<Vector2>();
        run.EveryFrame = () => { if (run.Modules.Ended(0) > 0 && run.Modules.Started(2) == 0 && insect.transform.parent?.name == "InsectRig") seen.Add(insect.transform.localPosition); };
        Vector2? beforeEnd = null;
        Assert.True(run.PlayToEndView(() => { if (run.Modules.Ended(0) == 0) beforeEnd = insect.transform.localPosition; return run.Modules.Started(1) > 0; }), run.Report());
        Assert.NotEqual(new Vector2(0.069f, -1.21f), beforeEnd!.Value);
        session.Host.RunSeconds(1.5f);
        // The snap is a tween of 0 s: it lands on the frame after the end.
        Assert.True(seen.Count > 30);
        Assert.All(seen.Skip(1), p => Assert.True(Near(p, new Vector2(0.069f, -1.21f)), $"the bug moved to {p} after module 1's end"));
    }
}

/// <summary>The foot-care level's roads in and out: its names and catalogue entry, the music mark, the hop to the Hair level, quit, the skip.</summary>
public sealed class FootRoadTests : LevelTestBase
{
    const string Scene = "Foot_Scene";
    readonly SkincareSession session;
    public FootRoadTests() { session = new SkincareSession(); }
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();

    [Theory]
    [InlineData("Foot_Scene")]
    [InlineData("FootTreatment")]
    public void Each_of_its_names_opens_the_level_without_step_saving(string name)
    {
        Assert.True(session.Load(name));
        Assert.NotNull(Foot_Treatment.instance);
        Assert.False(ModulesControl.instance!.isSave);
        Assert.Equal(16, ModulesControl.instance.Modules.Count);
    }

    [Fact]
    public void Its_catalogue_entry_opens_it()
    {
        Assert.True(session.Load(SceneNames.MainMenu));
        // A locked entry opens through its rewarded unlock.
        session.Catalogue!.LoadLevel(18, true);
        Assert.True(session.RunUntilScene(Scene));
        Assert.NotNull(Foot_Treatment.instance);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void The_level_marks_the_music_once_and_leaves_a_mark_alone(bool markedBefore, int after)
    {
        if (markedBefore) PlayerPrefs.SetInt(StoredKeys.MusicOriginal, 1);
        Assert.True(session.Load(Scene));
        session.Host.Step(2);
        Assert.Equal(after, PlayerPrefs.GetInt(StoredKeys.MusicOriginal));
    }

    [Fact]
    public void On_a_replay_the_end_views_next_hops_to_the_hair_level_once()
    {
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1.5f);
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        // The key and the scene name are stored at once; the load follows 0.2 s later, once.
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.HairTreatment));
        Assert.Equal(SceneNames.HairTreatment, GameManager.Instance.SceneName);
        Assert.True(session.RunUntilScene(SceneNames.HairTreatment));
        var requests = Log.Lines.Where(l => l.Text == "Loading scene " + SceneNames.HairTreatment).ToList();
        Assert.Single(requests);
        Assert.Equal(0.2f / HeadlessHost.DefaultStep, requests[0].Frame - pressed, 1.0);
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Fact]
    public void Quit_midway_loads_the_menu_once_and_the_level_starts_again_from_its_intro()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(5) > 0), run.Report());
        session.Host.TapObject("QuitBtn");
        session.Host.TapObject("QuitBtn");
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));
        Assert.Equal(new[] { SceneNames.MainMenu }, Loads());

        // Nothing of the first visit is kept: the bar, the bug and the splinter are as they were at the start.
        Assert.True(session.Load(Scene));
        var again = new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
        Assert.True(again.PlayToEndView(() => again.Modules.Started(0) > 0), again.Report());
        var level = Foot_Treatment.instance!;
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        Assert.True(level.InsideInjury!.activeInHierarchy && level.Insect!.activeInHierarchy);
        Assert.False(level.BarIcons!.transform.GetChild(1).GetChild(1).gameObject.activeSelf);
        Assert.Equal(Content.Levels.CameraSizeLayout.UsualSize, level.MainCamera!.orthographicSize, 3);
    }

    [Fact]
    public void A_skip_ends_the_module_in_play_once_and_the_level_plays_on_to_its_end()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Foot);
        // Module 1 is skipped once its tool is ready: its end snaps the bug, and module 2 follows.
        Assert.True(run.PlayToEndView(() => run.Player.Pinch.ReadyWork() != null), run.Report());
        Assert.True(session.Host.TapObject("SkipStepBtn"));
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0), run.Report());
        Assert.Equal(1, run.Modules.Ended(0));
        session.Host.RunSeconds(0.2f);
        Assert.Equal(new Vector2(0.069f, -1.21f), (Vector2)Foot_Treatment.instance!.Insect!.transform.localPosition);
        Assert.True(run.PlayToEndView(), run.Report());
        var problems = run.Problems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(21, run.Player.Pinch.Drags);
    }
}
