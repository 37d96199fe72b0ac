/*
 * Plays the watermelon facial in a headless session. The first class runs the level to its end,
 * once for the totals and what Collect stores and once for the times between marked moments; the
 * second covers the ways in and out, where taps are often doubled to show that a road is taken
 * once. Both load the scene through the session and let a SkincarePlayThrough do the player's
 * part, either to the end view or to a given condition. Level looks up the current instance on
 * each use, and that is null once the scene has been left.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The watermelon facial played through the pointer, from its band stage through its twelve modules and its
/// cover, white-mask and lens stages to the before/after view and Collect, with spot checks of its choreography.
/// </summary>
public sealed class WatermelonPlayTests : LevelTestBase
{
    const string Scene = "Watermelon_Scene";
    readonly SkincareSession session;
    public WatermelonPlayTests() { session = new SkincareSession(); }
    static Watermelon Level => Watermelon.instance!;
    /// <summary>
    /// One simulated step, which serves as the unit of tolerance: a moment can only be noticed on a
    /// frame, so measured times are off by up to a frame or so.
    /// </summary>
    static float Frame => HeadlessHost.DefaultStep;

    /// <summary>
    /// Tweened positions and scales need not land on the exact number, so anything closer than a
    /// thousandth counts as arrived.
    /// </summary>
    static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    /// <summary>
    /// A missing object counts as not shown, so callers need no null check. It reads the state in
    /// the hierarchy, so an active object under a hidden parent is not shown either.
    /// </summary>
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    /// <summary>
    /// Gives -1 when the object or its renderer is missing. A test for 0 therefore passes only for
    /// a renderer that is there and fully faded.
    /// </summary>
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;

    SkincarePlayThrough Start()
    {
        Assert.True(session.Load(Scene));
        return new SkincarePlayThrough(session.Host);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_from_its_band_through_every_module_and_stage_to_the_before_after_view_and_collect(int phase)
    {
        // The level is the same in every game phase: it reads none.
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        // The level opens on its own band stage, in which no module can be skipped yet.
        Assert.False(Shown(GameplayUI.Instance!.skipStepBtn!.gameObject));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(12, run.Modules.EndedCount);
        // The band, the cover, the white mask and both lenses were dragged on, each once.
        Assert.Equal(5, run.StagePlays["drop-target drag"]);
        // The fourth and fifth of those drags are the lenses, so the level's own counter has to
        // stand at 2.
        Assert.Equal(2, Level.Lense_Id);
        Assert.Equal(15, run.Player.Pinch.Drags);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(5, run.Player.Rubs);
        // The step save stays off: the level replays its own stages from the start.
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));

        Assert.True(run.Collect(), run.Report());
        session.Host.TapObject("CollectBtn");
        // Collect only starts the hop; the stored money and level flags are read once the next
        // scene has come up.
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(0)));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelUnlocked(1)));
        // The hop is the chain's own road: Collect leaves the eye level's flag alone.
        Assert.False(PlayerPrefs.HasKey("EyeTreatment"));
        Assert.Equal(0, PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0));
    }

    [Fact]
    public void Its_choreography_keeps_its_times_and_leaves_each_stage_in_its_end_state()
    {
        var run = Start();
        var girl = GameObject.Find("WaterMelonGirl")!;
        var hud = GameplayUI.Instance!;
        // Kept for its target scale and position, so the zoom mark compares with the scene's own
        // values.
        var zoom = ModulesControl.instance!.Modules[0];
        // True from the first check, so it stamps the beginning of the run, from which the band's
        // entry is measured.
        run.Mark("start", () => true);
        run.Mark("band in", () => Near(Level.HairBand!.transform.localPosition, new Vector2(1.92f, -7.25f)));
        run.Mark("band hint", () => Shown(Level.Ind));
        // Both halves are needed: the worn band has to be visible and the dragged one gone, which
        // makes the mark the moment of the exchange. The marks for the cover and the white mask
        // work the same way.
        run.Mark("band on hair", () => Shown(Level.BandOnHair) && !Shown(Level.HairBand));
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 1 zoomed", () => Near(girl.transform.localScale, zoom.characterScale) && Near(girl.transform.position, zoom.charcterPosition));
        run.Mark("wash pressed", () => Level.Tool1!.GetComponent<MakeupTool>()!.isInDragArea);
        run.Mark("foam grown", () => Near(Level.CreamLayer!.transform.localScale, new Vector2(0.8879902f, 0.8879902f)));
        run.Mark("wash frame", () => GameObject.Find("P_1")?.GetComponent<SpriteRenderer>()?.sprite?.name == "FoamDab");
        run.Mark("module 3 start", () => run.Modules.Started(2) > 0);
        run.Mark("module 2 props hidden", () => !Level.Module2!.activeSelf);
        run.Mark("cover on", () => Shown(Level.Mask1Obj) && !Shown(Level.FaceCover));
        run.Mark("module 4 start", () => run.Modules.Started(3) > 0);
        run.Mark("white mask on", () => Shown(Level.WhiteObj) && !Shown(Level.WhiteObj_In));
        run.Mark("timer full", () => Level.Timer!.transform.GetChild(0).GetComponent<Image>()!.fillAmount >= 1f);
        // A hidden timer alone does not tell the time before it runs from the time after. Asking
        // for the earlier mark makes this the hiding that follows the full timer; the later marks
        // that look up Times are tied to their order in the same way.
        run.Mark("timer gone", () => run.Times.ContainsKey("timer full") && !Level.Timer!.activeSelf);
        run.Mark("mask faded", () => run.Times.ContainsKey("white mask on") && Alpha(Level.WhiteObj) == 0f && Alpha(Level.LightMask) == 0f);
        run.Mark("module 6 start", () => run.Modules.Started(5) > 0);
        run.Mark("one lens", () => Level.Lense_Id == 1);
        run.Mark("lens hint back", () => run.Times.ContainsKey("one lens") && Shown(Level.Ind4));
        run.Mark("two lenses", () => Level.Lense_Id == 2);
        run.Mark("box leaving", () => run.Times.ContainsKey("two lenses") && Level.LenseBox!.transform.localPosition.X > 1.851f);
        run.Mark("module 10 start", () => run.Modules.Started(9) > 0);
        run.Mark("module 12 end", () => run.Modules.Ended(11) > 0);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);

        // Stops on the last mark and not at the end view, because the dim fades out only after
        // that view has come.
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());
        // Measures the gap between two marks and fails when it is too short as well as too long.
        // The allowance is the given number of frames plus a thousandth of a second for rounding;
        // longer chains of waits are given two frames.
        void Took(string from, string to, float seconds, int frames = 1) =>
            Assert.True(MathF.Abs(run.Between(from, to) - seconds) <= frames * Frame + 1e-3f, $"{from} to {to}: {run.Between(from, to):0.000} s, not {seconds} s");

        // The band arrives after 0.65 s and its hint after 0.69 s, so the hint comes just behind
        // the band and not before it.
        Took("start", "band in", 0.15f + 0.5f, 2);
        Took("start", "band hint", 0.15f + 0.54f, 2);
        Took("band on hair", "module 1 start", 0.3f);
        // The start hook slides the tool in 0.35 s; the zoom then waits 0.7 s and takes 1 s.
        Took("module 1 start", "module 1 zoomed", 0.35f + 0.7f + 1f, 2);
        // The face wash squeezes (0.1 + 0.21 + 0.25 s), the foam grows 0.55 s, and the target's frames start 0.6 s after the squeeze.
        Took("wash pressed", "foam grown", 0.1f + 0.21f + 0.25f + 0.55f, 2);
        // The squeeze takes 0.56 s in all, so the foam is full at 1.11 s and the first wash frame
        // follows at 1.16 s.
        Took("wash pressed", "wash frame", 0.1f + 0.21f + 0.25f + 0.6f, 2);
        // The rinse's props outlast their own module and go 1.4 s into the next one.
        Took("module 3 start", "module 2 props hidden", 0.35f + 1.05f, 2);
        Took("cover on", "module 4 start", 0.3f + 0.5f, 2);
        Took("white mask on", "timer full", 0.15f + 2.7f, 2);
        Took("timer full", "timer gone", 0f, 1);
        Took("timer gone", "mask faded", 0.55f, 2);
        // The masks are fully faded at 0.55 s, so module 6 begins 0.1 s after the face is clear.
        Took("timer gone", "module 6 start", 0.65f, 2);
        // Only an upper bound is needed, since the hint's mark cannot be set before the one for
        // the first lens.
        Assert.True(run.Between("one lens", "lens hint back") <= Frame + 1e-3f, "the first lens brings the lens hint back at once");
        Took("two lenses", "box leaving", 0.15f, 2);
        Took("two lenses", "module 10 start", 0.15f + 0.52f, 2);
        Took("module 12 end", "dimmed", 0.7f + 1f, 2);
        // The view is due at the same 1.7 s as the full dim, so the change of picture happens
        // behind a dark screen.
        Took("module 12 end", "before/after", 0.7f + 1f, 2);
        Took("before/after", "undimmed", 0.5f + 1f, 2);

        // End states: the band worn, the masks and the timer gone, both lenses on the eyes, the face home again.
        Assert.False(Shown(Level.HairBand));
        Assert.Equal(Color.white, Level.BandOnHair!.GetComponent<SpriteRenderer>()!.color);
        Assert.False(Shown(Level.Mask1Obj));
        Assert.False(Shown(Level.Module4));
        Assert.False(Shown(Level.Module5));
        Assert.False(Shown(Level.Module6));
        Assert.False(Shown(Level.Timer));
        Assert.False(Shown(Level.CreamLayer));
        Assert.False(Shown(Level.Dust));
        // The box was marked as leaving when it passed x = 1.851; here it has come to rest at 11.
        Assert.Equal(11f, Level.LenseBox!.transform.localPosition.X, 3);
        Assert.Equal(new Vector2(11.8f, -7.69f), (Vector2)Level.FacePack!.transform.localPosition);
        foreach (var eye in new[] { "LensL", "LensR" }) Assert.Equal(Color.white, GameObject.Find(eye)!.GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(LevelLayoutHome, (Vector2)girl.transform.position);
        Assert.Equal(Vector2.One, (Vector2)girl.transform.localScale);
        Assert.True(hud.chBefore!.activeSelf);
        Assert.Empty(run.Problems());
    }

    static readonly Vector2 LevelLayoutHome = Content.Levels.LevelLayout.CharacterHome;
}

/// <summary>The watermelon facial's roads in and out: its names, quit, home to the story tab, the skip, a level left behind.</summary>
public sealed class WatermelonRoadTests : LevelTestBase
{
    const string Scene = "Watermelon_Scene";
    readonly SkincareSession session;
    public WatermelonRoadTests() { session = new SkincareSession(); }
    static Watermelon Level => Watermelon.instance!;
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    /// <summary>
    /// Cuts the fixed prefix off each log line and keeps the scene names in the order they were
    /// asked for. The scenes that a test opens through session.Load do not appear in it, so a list
    /// with one name means that the level asked for one load.
    /// </summary>
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();

    [Theory]
    [InlineData("Watermelon_Scene")]
    [InlineData("WaterMelon_Face")]
    [InlineData("WaterMelonFace")]
    public void Each_of_its_names_opens_the_level(string name)
    {
        // The three names have to lead to the same level, and the step save must be off whichever
        // one is used.
        Assert.True(session.Load(name));
        Assert.NotNull(Watermelon.instance);
        Assert.False(ModulesControl.instance!.isSave);
    }

    [Fact]
    public void The_catalogue_and_the_overlays_name_open_it_too()
    {
        Assert.True(session.Load("MainMenu"));
        // Entry 0 of the catalogue is this level, so the menu's way in is tried without naming the
        // scene.
        session.Catalogue!.LoadLevel(0, false);
        Assert.True(session.RunUntilScene(Scene));
        Assert.NotNull(Watermelon.instance);
        LoadSceneUtility.LoadScene(SceneNames.Watermelon);
        // The wait accepts the overlay's name, while session.Scene then reports the scene it
        // stands for, as the next check shows.
        Assert.True(session.RunUntilScene(SceneNames.Watermelon));
        Assert.Equal(SceneNames.WatermelonScene, session.Scene);
        Assert.NotNull(Watermelon.instance);
    }

    [Fact]
    public void Quit_midway_loads_the_menu_once_and_the_level_starts_again_from_its_band()
    {
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(3) > 0), run.Report());
        // Given a value on purpose, so that the null below proves that quitting clears it.
        GameManager.Instance.PlayScene = "Eye";
        session.Host.TapObject("QuitBtn");
        session.Host.TapObject("QuitBtn");
        // Read before the menu has loaded, so it is the tap that must clear the value.
        Assert.Null(GameManager.Instance.PlayScene);
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));
        Assert.Equal(new[] { SceneNames.MainMenu }, Loads());
        Assert.Equal(SceneNames.MainMenu, GameManager.Instance.SceneName);

        // Nothing of the first visit is kept: the band slides in again and module 1 waits for it.
        Assert.True(session.Load(Scene));
        // Nobody plays during these three seconds. A level that kept its progress would move on by
        // itself; this one has to stay at the band with its hint showing.
        session.Host.RunSeconds(3f);
        Assert.True(Shown(Level.HairBand) && Shown(Level.Ind));
        Assert.False(Shown(Level.BandOnHair));
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        var wash = Level.Tool1!.GetComponent<MakeupTool>()!;
        // The wash still stands at its endPos, so the start of module 1, which slides the tool in,
        // has not happened.
        Assert.Equal((Vector2)wash.endPos!.localPosition, (Vector2)wash.transform.localPosition);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
    }

    [Fact]
    public void Home_then_yes_unlocks_the_eye_level_and_opens_the_menu_on_tab_1_at_once_and_once()
    {
        Assert.True(session.Load(Scene));
        session.Host.RunSeconds(1.5f);
        session.Host.TapObject("HomeBtn");
        Assert.True(Shown(GameplayUI.Instance!.homePopup));
        session.Host.TapObject("HomeYes");
        session.Host.TapObject("HomeYes");
        // This and the next two checks come before any wait, so the flag, the tab and the request
        // for the menu must all be there right after the taps.
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.EyeTreatment));
        Assert.Equal(1, GameSelection.lastSelectionId);
        Assert.Equal(new[] { SceneNames.MainMenu }, Loads());
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));
    }

    [Fact]
    public void The_skip_is_away_during_the_levels_own_stages_and_a_skip_ends_one_module_once()
    {
        Assert.True(session.Load(Scene));
        var hud = GameplayUI.Instance!;
        var skip = hud.skipStepBtn!.gameObject;
        bool skipDuringStage = false;
        var run = new SkincarePlayThrough(session.Host)
        {
            EveryFrame = () => skipDuringStage |= Shown(skip) && (Shown(Level.Ind) || Shown(Level.Ind2) || Shown(Level.Ind3) || Shown(Level.Ind4)),
        };
        // Module 2 (the rinse) is skipped as soon as its sponge is ready; it ends once and module 3 follows.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0 && run.Player.ReadySurface() != null), run.Report());
        Assert.True(Shown(skip));
        session.Host.TapObject("SkipStepBtn");
        // Gives the skip time to end the module, so that the run does not go on rubbing a surface
        // that is about to leave.
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(2) > 0), run.Report());
        Assert.Equal(1, run.Modules.Ended(1));
        Assert.False(Shown(Level.Dust));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.False(skipDuringStage, "the skip showed during a stage of the level's own");
        Assert.False(Shown(skip));
        Assert.Empty(run.Problems());
        // A full play takes five rubs, and the skipped rinse is one of them, which leaves four.
        Assert.Equal(4, run.Player.Rubs);
    }

    [Fact]
    public void On_a_replay_next_hops_to_the_eye_level_storing_its_flag_then_the_sound_and_loading_0_1_s_later_once()
    {
        PlayerPrefs.SetInt(StoredKeys.LevelCompleted(0), 1);
        // The manager has to read its progress again, because the completed flag was written
        // straight into the preferences behind its back.
        ZIRALevelManager.Instance!.LoadProgress();
        Assert.True(session.Load(Scene));
        var run = new SkincarePlayThrough(session.Host);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1.5f);
        // On a replay the reward is not offered again, so the Collect button must be absent even
        // after the end view has had time to settle.
        Assert.Null(GameObject.Find("CollectBtn"));
        // Put in place only after the play, so it hears nothing but the hop. It also notes the
        // value of the eye level's flag with each sound, which is how the order of the two can be
        // checked.
        var sounds = new SoundLog { Key = SceneNames.EyeTreatment };
        AudioBackend.Current = sounds;
        int money = PlayerPrefs.GetInt("money");
        // A tap's click lands on its release, the second of its two frames.
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.EyeTreatment));
        Assert.True(session.RunUntilScene(SceneNames.EyeTreatment));
        var load = Assert.Single(Log.Lines, l => l.Text.StartsWith("Loading scene "));
        Assert.Equal("Loading scene EyeTreatment", load.Text);
        // The delay of 0.1 s is turned into frames by dividing it by the step, and the load may
        // come one frame early or late.
        Assert.Equal(0.1f / HeadlessHost.DefaultStep, load.Frame - pressed, 1.0);
        var home = Assert.Single(sounds.Played, p => p.sound == SkincareLevelScript.HomeBtnSound);
        // A key of 1 means that the flag was already stored when the sound played, and the frame
        // shows that the sound came with the first click and not with the load.
        Assert.Equal((1, pressed), (home.key, home.frame));
        // The replay's hop must pay nothing.
        Assert.Equal(money, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
    }

    [Fact]
    public void A_level_that_was_left_is_absent_and_its_tools_reach_no_level()
    {
        Assert.True(session.Load(Scene));
        Assert.NotNull(Watermelon.instance);
        Assert.True(session.Load(Content.Skincare.SkincareToolsScene.SceneName));
        // Opening another scene has to clear the instance, or tools would go on reporting to a
        // level that no longer exists.
        Assert.Null(Watermelon.instance);
        Assert.IsType<Content.Skincare.ShowcaseSkincareLevel>(SkincareLevels.Get<IWatermelonLevel>());
        // The showcase's band lands on the showcase's stand-in, not on the watermelon level that is gone.
        var band = GameObject.Find("HairBand")!.GetComponent<Drag_Band>()!;
        new SkincareToolPlayer(session.Host).DropOnTarget(band);
        Assert.True(band.IsLanded);
        // The log line names the receiver, so it proves where the band's landing was reported; the
        // check after it makes sure that the landing did not bring the old instance back.
        Assert.Contains(Log.Lines, l => l.Text == "Showcase: BandSet");
        Assert.Null(Watermelon.instance);
    }
}
