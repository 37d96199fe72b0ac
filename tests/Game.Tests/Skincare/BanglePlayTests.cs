using Content;
using Content.Skincare;
using Game.Tests.Players;
using static Game.Tests.Players.LevelChecks;

namespace Game.Tests.Skincare;

/// <summary>
/// The bangle-stuck level played through the pointer, from its bangle intro through its seven modules to the
/// before/after view and Collect, with spot checks of its intro, the bangles sliding off and its cream effect.
/// </summary>
public sealed class BanglePlayTests : LevelTestBase
{
    const string Scene = "BangleStuck_Scene";
    // Made after the base class has given the test its fresh store.
    readonly SkincareSession session;
    public BanglePlayTests() { session = new SkincareSession(); }
    static Bangles_Treatment Level => Bangles_Treatment.instance!;


    SkincarePlayThrough Start()
    {
        Assert.True(session.Load(Scene));
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
    }


    [Fact]
    public void The_level_plays_every_module_to_the_before_after_view_and_collect_pays_once()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        NoProblems(run);
        Assert.Equal(7, run.Modules.EndedCount);
        // Three pinch modules (three grit pieces, two scratches, five nails): every drag touched where it aimed
        // (a tool carried over a nail on its way to another touches that one too).
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(4, run.Player.Rubs);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.MusicOriginal));

        Assert.True(run.Collect(), run.Report());
        session.Host.TapObject("CollectBtn");
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on to its next entry");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(24)));
    }

    [Fact]
    public void Its_intro_the_bangles_sliding_off_and_its_cream_keep_their_times_and_end_states()
    {
        var run = Start();
        var bangles = Enumerable.Range(0, 3).Select(i => Level.Bangles_Obj!.transform.GetChild(i)).ToArray();
        var starts = bangles.Select(b => (Vector2)b.localPosition).ToArray();
        var hud = GameplayUI.Instance!;
        run.Mark("start", () => true);
        run.Mark("swelling in", () => Alpha(Level.BangleSwell!.transform) >= 1f);
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 1 end", () => run.Modules.Ended(0) > 0);
        for (int i = 0; i < 3; i++)
        {
            int k = i;
            run.Mark($"bangle {k} moves", () => !Near(bangles[k].localPosition, starts[k]));
        }
        run.Mark("bangle 2 up", () => Near(bangles[2].localPosition, new Vector2(-0.25f, 8.45f)));
        run.Mark("scratch 1 shown", () => Level.Scratch1!.activeSelf);
        run.Mark("icon 1 done", () => Level.BarIcons!.transform.GetChild(1).GetChild(1).gameObject.activeSelf);
        run.Mark("module 2 start", () => run.Modules.Started(1) > 0);
        run.Mark("foam gone", () => !Level.Module1!.activeSelf);
        run.Mark("module 5 start", () => run.Modules.Started(4) > 0);
        run.Mark("scratch 1 touched", () => GameObject.Find("1")?.GetComponent<PimplePinch>()?.phase.FirstOrDefault() == true);
        run.Mark("scratch 1 frames", () => GameObject.Find("1")?.transform.GetChild(0).gameObject.activeSelf == true);
        run.Mark("scratch 1 fading", () => Alpha(Level.Scratch1!.transform) is > 0f and < 0.999f);
        run.Mark("module 5 end", () => run.Modules.Ended(4) > 0);
        run.Mark("healed hand", () => Level.Hand2!.activeSelf);
        run.Mark("module 7 end", () => run.Modules.Ended(6) > 0);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);

        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("dimmed") && SkincarePlayThrough.AtEndView()), run.Report());
        NoProblems(run);
        void Took(string from, string to, float seconds, int frames = 1) => LevelChecks.Took(run, from, to, seconds, frames);

        // The step engine gets the module list 1.9 s after the scene begins: 1 s of bangle intro, 0.9 s of the bar's.
        Took("start", "module 1 start", 1.9f, 2);
        Took("start", "swelling in", 0.5f + 0.6f, 2);
        // Module 1's end: the bangles leave at 0.85, 1.12 and 1.39 s; the last is up at 1.79 s; icon 1 turns done at
        // 2.09 s and module 2 starts at 2.29 s (within a frame for each wait on the way).
        Took("module 1 end", "bangle 0 moves", 0.85f, 2);
        Took("module 1 end", "bangle 1 moves", 1.12f, 4);
        Took("module 1 end", "bangle 2 moves", 1.39f, 6);
        Took("module 1 end", "scratch 1 shown", 1.12f + 0.2f, 5);
        Took("module 1 end", "bangle 2 up", 1.79f, 8);
        Took("module 1 end", "icon 1 done", 2.09f, 10);
        Took("module 1 end", "module 2 start", 2.29f, 11);
        Took("module 2 start", "foam gone", 0.35f + 1.05f, 2);
        // The tube's frames begin 0.5 s before the scratch fades and the pinch goes on.
        Took("scratch 1 touched", "scratch 1 frames", 0.23f + 0.61f + 0.5f + 0.65f, 2);
        Took("scratch 1 touched", "scratch 1 fading", 0.23f + 0.61f + 0.5f + 0.65f + 0.5f, 2);
        Took("module 5 end", "healed hand", 0.25f);
        // The completion: 0.25 s, icon 6 done, 0.2 s, then 0.1 s, the bar out, 0.15 s and the dim in 1 s.
        Took("module 7 end", "dimmed", 0.25f + 0.2f + 0.1f + 0.15f + 1f, 2);

        // End states: the bangles off and hidden, the swollen hand gone for the healed one, every mark faded.
        foreach (var b in bangles) Assert.False(b.gameObject.activeSelf);
        Assert.True(Near(bangles[0].localPosition, new Vector2(-0.18f, 8.45f)));
        Assert.Equal(new Vector2(0.5305012f, 0.5305012f), (Vector2)bangles[0].localScale);
        Assert.Equal(BangleHandScale, Level.Hand!.transform.localScale.X, 4);
        Assert.Equal(1f, Level.ScratchObj!.transform.localScale.X, 4);
        Assert.False(Shown(Level.Hand));
        Assert.False(Shown(Level.Swelling));
        Assert.False(Shown(Level.HandDust));
        Assert.True(Shown(Level.Hand2) && Shown(Level.Module6));
        Assert.True(Level.TriggerObj!.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(0f, Alpha(Level.InjuryObj!.transform), 3);
        Assert.Equal(0f, Alpha(Level.Module4!.transform.GetChild(2).GetChild(2)), 3);
        Assert.Equal(0f, Alpha(Level.Scratch1!.transform), 3);
        Assert.Equal(0f, Alpha(Level.Scratch2!.transform), 3);
        Assert.True(GameObject.Find(Bangles_Treatment.StarsShine)!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.False(Level.Tube5!.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(Near(Level.NailPolish!.transform.localPosition, new Vector2(468f, 293f)));
        Assert.Equal(Turn(-174.479f), Turn(Level.NailPolish.transform.localRotation), 2);
        Assert.False(Level.Tool7!.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal((Vector2)Level.BarOut!.localPosition, (Vector2)Level.BarIcons!.transform.localPosition);
    }

    const float BangleHandScale = 0.5243825f;

    [Fact]
    public void Each_worked_area_lies_clear_of_the_step_bar_and_the_skip_button_when_its_module_goes_live()
    {
        var run = Start();
        var clear = new ClearOfHudWatch(run);
        run.EveryFrame = clear.Look;
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(7, clear.Seen);
        Assert.True(clear.Problems.Count == 0, string.Join("\n", clear.Problems));
    }

    [Fact]
    public void Each_scratch_target_clears_its_own_scratch_only_and_the_tube_goes_to_its_cream_place()
    {
        var run = Start();
        var first = GameObject.Find("1")!.GetComponent<PimplePinch>()!;
        var second = GameObject.Find("2")!.GetComponent<PimplePinch>()!;
        float scratch2WhileFirst = -1f;
        Vector2? tubeAtFirst = null;
        run.EveryFrame = () =>
        {
            if (first.phase.FirstOrDefault() && !second.phase.FirstOrDefault())
            {
                scratch2WhileFirst = Alpha(Level.Scratch2!.transform);
                tubeAtFirst = Level.Tube5!.transform.localPosition;
            }
        };
        // The player treats "1" first: the play-through takes the first open target.
        Assert.True(run.PlayToEndView(() => run.Modules.Ended(4) > 0), run.Report());
        Assert.Equal(1f, scratch2WhileFirst, 3);
        Assert.True(Near(tubeAtFirst!.Value, first.CreamPos));
        Assert.True(Near(Level.Tube5!.transform.localPosition, second.CreamPos));
        Assert.Equal(0f, Alpha(Level.Scratch1!.transform), 3);
        Assert.Equal(0f, Alpha(Level.Scratch2!.transform), 3);
        Assert.Equal(new Vector2(1.081953f, 1.081953f), (Vector2)first.transform.GetChild(1).localScale);
        Assert.Equal(0f, Alpha(first.transform.GetChild(1)), 3);
    }
}

/// <summary>
/// The bangle level's sparkle at module 5's end is looked up by name: a scene without it is reported as the level
/// starts, and module 5's end still hands on, so the level is never stuck there.
/// </summary>
public sealed class BangleNamedObjectTests : LevelTestBase
{
    const string Variant = "BangleStuck_Scene_WithoutStars";
    readonly SkincareSession session;
    public BangleNamedObjectTests() { session = new SkincareSession(); }

    static void BuildWithoutStars()
    {
        BangleScene.Build();
        EngineObject.DestroyImmediate(GameObject.Find(Bangles_Treatment.StarsShine)!);
    }

    [Fact]
    public void A_missing_sparkle_is_reported_at_the_start_and_the_level_plays_on_past_module_5()
    {
        SceneManager.Register(new SceneDefinition(Variant, BuildWithoutStars));
        Assert.True(session.Load(Variant));
        session.Host.Step();
        var atStart = Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
        Assert.Equal(new[] { "Bangles_Treatment: the scene has no object named \"StarsShine\", which a routine looks up." }, atStart);

        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(7, run.Modules.EndedCount);
        Assert.True(Bangles_Treatment.instance!.Hand2!.activeSelf);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"StarsShine\" is missing; the routine goes on without it"));
        // Nothing else went wrong: the only error is the one at the start.
        Assert.Equal(atStart, Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList());
        Assert.Empty(run.Modules.OrderProblems());
        Assert.Empty(run.Bar!.Problems());
    }

    [Fact]
    public void The_scene_holds_every_object_the_level_looks_up_so_the_start_reports_nothing()
    {
        Assert.True(session.Load("BangleStuck_Scene"));
        session.Host.Step(2);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }
}

/// <summary>The bangle level's roads: its names and catalogue entry, the hop home to the menu, home, cancel and quit, a level left midway, the skip.</summary>
public sealed class BangleRoadTests : LevelTestBase
{
    const string Scene = "BangleStuck_Scene";
    readonly SkincareSession session;
    public BangleRoadTests() { session = new SkincareSession(); }
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();

    [Theory]
    [InlineData("BangleStuck_Scene")]
    [InlineData("BangleStuckTreatment")]
    public void Each_of_its_names_opens_the_level_without_step_saving(string name)
    {
        Assert.True(session.Load(name));
        Assert.NotNull(Bangles_Treatment.instance);
        Assert.False(ModulesControl.instance!.isSave);
        Assert.Equal(7, ModulesControl.instance.Modules.Count);
    }

    [Fact]
    public void Its_catalogue_entry_opens_it()
    {
        Assert.True(session.Load(SceneNames.MainMenu));
        // A locked entry opens through its rewarded unlock.
        session.Catalogue!.LoadLevel(24, true);
        Assert.True(session.RunUntilScene(Scene));
        Assert.NotNull(Bangles_Treatment.instance);
    }

    [Fact]
    public void On_a_replay_the_end_views_next_goes_back_to_the_menu_once_storing_no_flag()
    {
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1.5f);
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        Assert.Equal(SceneNames.MainMenu, GameManager.Instance.SceneName);
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));
        var requests = Log.Lines.Where(l => l.Text == "Loading scene " + SceneNames.MainMenu).ToList();
        Assert.Single(requests);
        Assert.Equal(0.2f / HeadlessHost.DefaultStep, requests[0].Frame - pressed, 1.0);
        foreach (var flag in StoredKeys.SkincareReached) Assert.False(PlayerPrefs.HasKey(flag), $"{flag} should stay unset");
    }

    [Fact]
    public void Home_shows_the_levels_popup_no_hides_it_and_yes_quits_through_the_older_loader_once()
    {
        Assert.True(session.Load(Scene));
        session.Host.RunSeconds(3f);
        var popup = Bangles_Treatment.instance!.HomePopup!;
        Assert.True(session.Host.TapObject("HomeBtn"));
        Assert.False(popup.activeSelf);
        session.Host.RunSeconds(0.1f);
        Assert.True(popup.activeSelf);
        Assert.True(session.Host.TapObject("HomeNo"));
        Assert.True(popup.activeSelf);
        session.Host.RunSeconds(0.1f);
        Assert.False(popup.activeSelf);

        session.Host.TapObject("HomeBtn");
        session.Host.RunSeconds(0.2f);
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("HomeYes");
        session.Host.TapObject("HomeYes");
        Assert.Equal("LevelSelection", GameManager.Instance.SceneName);
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.OlderLoader, 2f));
        Assert.Equal(0.2f / HeadlessHost.DefaultStep, Time.frameCount - pressed, 1.5);
        // Straight to the older loader: the loading overlay is never asked.
        Assert.Empty(Loads());
        // The older loader has no scene for "LevelSelection" and takes the player to the menu.
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.MainMenu, 8f));
    }

    [Fact]
    public void Quit_midway_and_come_back_starts_again_from_the_bangle_intro()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(3) > 0), run.Report());
        session.Host.TapObject("QuitBtn");
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.MainMenu, 10f));

        Assert.True(session.Load(Scene));
        session.Host.Step();
        var level = Bangles_Treatment.instance!;
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        Assert.True(Enumerable.Range(0, 3).All(i => level.Bangles_Obj!.transform.GetChild(i).gameObject.activeSelf));
        Assert.True(Shown(level.Hand) && !Shown(level.Hand2));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
    }

    [Fact]
    public void A_skip_of_module_1_ends_it_once_the_bangles_come_off_and_the_level_plays_on_to_its_end()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Bangle);
        Assert.True(run.PlayToEndView(() => run.Player.ReadySurface() != null), run.Report());
        Assert.True(session.Host.TapObject("SkipStepBtn"));
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0), run.Report());
        Assert.Equal(1, run.Modules.Ended(0));
        Assert.True(run.PlayToEndView(), run.Report());
        var problems = run.Problems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.False(Bangles_Treatment.instance!.Bangles_Obj!.transform.GetChild(2).gameObject.activeSelf);
        Assert.Equal(3, run.Player.Rubs);
    }
}
