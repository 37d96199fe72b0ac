/*
 * Plays the mouth-care scene in a headless host through simulated pointer input, then checks
 * counters, timings, end states, stored progress and scene changes. A test loads a scene through
 * its SkincareSession before it reads the static MouthTreatment, ModulesControl or GameplayUI
 * instance. A SkincarePlayThrough then plays up to a given condition or to the end view, and a
 * later PlayToEndView call carries on from where the last one stopped. The first class covers play
 * inside the level, the second the ways into and out of it. PlayerPrefs and Log.Lines serve as
 * evidence, so checks such as a single "Cavityend" line need a log that holds just the current
 * test's lines.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The mouth-care level played through the pointer, from the lips opening through its two teeth stages and six
/// modules to the before/after view and Collect, with spot checks of its choreography and end states.
/// </summary>
public sealed class MouthPlayTests : LevelTestBase
{
    const string Scene = "Mouth_Scene";
    readonly SkincareSession session;
    /// <summary>
    /// xUnit constructs the class anew for each test and each theory row, so no two of them share a
    /// session.
    /// </summary>
    public MouthPlayTests() { session = new SkincareSession(); }
    /// <summary>
    /// Read afresh at each use, so it follows a reload of the scene. The null-forgiving mark checks
    /// nothing at run time: used before a load, it hands on a null.
    /// </summary>
    static MouthTreatment Level => MouthTreatment.instance!;
    /// <summary>
    /// One host step, the unit in which the choreography test states its tolerances.
    /// </summary>
    static float Frame => HeadlessHost.DefaultStep;
    /// <summary>
    /// A missing or destroyed object counts as not shown, and so does an active object under an
    /// inactive parent.
    /// </summary>
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    /// <summary>
    /// Gives -1 when the object or its renderer is missing, so a check for alpha 0 fails instead of
    /// passing on something that is not there.
    /// </summary>
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;
    static Transform Water(int k) => Level.WaterObj!.transform.GetChild(k);
    /// <summary>
    /// Within an icon, child 0 is the part that scales up when the icon pops, and child 1 is
    /// switched on when its stage is done.
    /// </summary>
    static Transform Icon(int k) => Level.BarIcons!.transform.GetChild(k);
    /// <summary>Target <paramref name="i"/> of module <paramref name="module"/> (0-based; the before copy carries look-alikes of the same names).</summary>
    static PimplePinch Target(int module, int i) => ModulesControl.instance!.Modules[module].pimples[i].pimpleObj!.GetComponent<PimplePinch>()!;

    /// <summary>
    /// Marks belong between this call and the first PlayToEndView: the scene is loaded by then, but
    /// the play has not begun.
    /// </summary>
    SkincarePlayThrough Start()
    {
        Assert.True(session.Load(Scene));
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Mouth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_from_the_lips_through_both_teeth_stages_and_every_module_to_the_before_after_view_and_collect(int phase)
    {
        // The level is the same in every game phase: it reads none.
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        Assert.False(Shown(GameplayUI.Instance!.skipStepBtn!.gameObject));
        bool ok = run.PlayToEndView();
        // The message is built on a passing run too, because C# evaluates arguments before the
        // call. In the event list "s" is a start and "e" an end, so a module that hung shows an
        // "s" with no matching "e".
        Assert.True(ok, run.Report() + $" t={Time.time} events={string.Join(",", run.Modules.Events.Select(e => (e.IsEnd ? "e" : "s") + e.Module))} stages={string.Join(",", run.StagePlays)} drags={run.Player.Pinch.Drags} rubs={run.Player.Rubs}");
        Assert.Empty(run.Problems());
        Assert.Equal(6, run.Modules.EndedCount);
        // The two teeth tools, each swept over its targets once.
        Assert.Equal(2, run.StagePlays["tip tool"]);
        Assert.Equal(7, Level.DirtRemoveCount);
        Assert.Equal(10, Level.CavityCount);
        Assert.Equal(3, Level.TuserCount);
        Assert.Equal(6, run.Player.Pinch.Drags);
        Assert.Equal(0, run.Player.Pinch.Misses);
        // A full play rubs three times. The skip test expects two, because it skips the brushing
        // module.
        Assert.Equal(3, run.Player.Rubs);
        // Single fails on no match as well as on two, so the cavity stage must have ended exactly
        // once.
        Assert.Single(Log.Lines, l => l.Text == "Cavityend");
        // HasKey rather than GetInt, since a stored 0 would otherwise look the same as no save.
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0));

        Assert.True(run.Collect(), run.Report());
        Assert.True(session.RunUntilScene(LevelCatalogue.Build()[16].sceneName), "Collect should move the catalogue on");
        // The replay test takes 50 as the balance when none is stored, so a total of 100 means
        // this play added 50.
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        // Catalogue indexes count from 0: entry 15 is this scene, and completing it unlocks entry
        // 16.
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(15)));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelUnlocked(16)));
        // Collect is the catalogue's road: the chain's flag for the foot level stays unset.
        Assert.False(PlayerPrefs.HasKey(SceneNames.FootTreatment));
    }

    /// <summary>
    /// Registers named marks, plays the level once, then compares the time between pairs of marks
    /// with the sum of the delays and tweens that lie between them. When a delay in the level
    /// changes, the matching term here has to change with it.
    /// </summary>
    [Fact]
    public void Its_choreography_keeps_its_times_and_leaves_each_stage_in_its_end_state()
    {
        var run = Start();
        var mouth = GameObject.Find("MouthGirl")!;
        var hud = GameplayUI.Instance!;
        // Modules are named by their number in the level but indexed from 0, so index 0 is module
        // 3 and index 5 is module 8.
        var m3 = ModulesControl.instance!.Modules[0];
        // True at the first check, which makes it the zero point for the opening times.
        run.Mark("start", () => true);
        run.Mark("lips open", () => Near(Level.Tongue!.transform.parent!.parent!.localScale, Vector2.One));
        run.Mark("bar in", () => Near(Level.BarIcons!.transform.localPosition, Level.BarIn!.localPosition));
        run.Mark("icon 1 pops", () => Icon(1).GetChild(0).localScale.X > 0f);
        // The height alone could match while a tween is still passing through it, so the tool
        // counts as in only when no tween runs on it any more.
        run.Mark("tool 1 in", () => MathF.Abs(Level.Tool1!.transform.localPosition.Y + 7.39f) < 1e-3f && !Tweens.IsTweening(Level.Tool1.transform));
        run.Mark("first spot", () => Level.DirtRemoveCount == 1);
        run.Mark("water 0", () => Water(0).gameObject.activeSelf);
        run.Mark("water 2", () => Water(2).gameObject.activeSelf);
        run.Mark("icon 1 done", () => Icon(1).GetChild(1).gameObject.activeSelf);
        run.Mark("pipe in", () => MathF.Abs(Level.PipeTool!.transform.localPosition.X - 4.71f) < 1e-3f && !Tweens.IsTweening(Level.PipeTool.transform));
        run.Mark("cavities armed", () => Level.CavityObj!.transform.GetChild(0).GetChild(0).gameObject.activeSelf);
        run.Mark("tool 2 in", () => MathF.Abs(Level.Tool2!.transform.localPosition.Y + 7.39f) < 1e-3f && !Tweens.IsTweening(Level.Tool2.transform));
        run.Mark("cavity end", () => Log.Lines.Any(l => l.Text == "Cavityend"));
        run.Mark("module 3 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 3 zoomed", () => Near(mouth.transform.localScale, m3.characterScale) && Near(mouth.transform.position, m3.charcterPosition));
        run.Mark("tweezers touch", () => Level.Tuser!.GetComponent<MakeupTool>()!.isInDragArea);
        // Accepts whichever of the three pieces is picked first, so the timing does not depend on
        // the player's order.
        run.Mark("first piece's frames", () => Enumerable.Range(0, 3).Any(i => Target(0, i).transform.GetChild(0).gameObject.activeSelf));
        run.Mark("module 8 start", () => run.Modules.Started(5) > 0);
        // The spit object may be inactive before module 8 as well. Without the check for that
        // module's start, the mark could be taken too early.
        run.Mark("spit gone", () => run.Times.ContainsKey("module 8 start") && !Level.Tongue!.transform.GetChild(0).gameObject.activeSelf);
        run.Mark("module 8 end", () => run.Modules.Ended(5) > 0);
        run.Mark("lips closing", () => Level.AnimObj!.GetComponent<Animation>()!.IsPlaying("LipEndAnim"));
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        // A dim alpha of 0 also holds before any dimming, so this mark counts only once the
        // before/after view has come up.
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);

        // The stop condition carries the run past the opening of the before/after view until the
        // dim has cleared. Otherwise the last mark would be missing.
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());
        // Allows a number of frames plus a millisecond either way, since each wait or tween can
        // only finish on a frame. Longer chains of steps are given more frames.
        void Took(string from, string to, float seconds, int frames = 1) =>
            Assert.True(MathF.Abs(run.Between(from, to) - seconds) <= frames * Frame + 1e-3f, $"{from} to {to}: {run.Between(from, to):0.000} s, not {seconds} s");

        // The lips clip, then the bar slides in, icon 1 pops, the crumbs wake 0.1 s apart and the tool rises.
        Took("start", "lips open", 0.05f + 0.8f, 2);
        Took("start", "bar in", 0.05f + 0.86f + 0.4f, 2);
        Took("start", "icon 1 pops", 0.05f + 0.86f + 0.45f, 2);
        // 2.81 s in all, of which 7 * 0.1 is the seven crumbs waking one after another.
        Took("start", "tool 1 in", 0.05f + 0.86f + 0.45f + 0.3f + 7 * 0.1f + 0.45f, 3);
        // The first spot's three water frames: 0.4 s, then 0.12 s each.
        Took("first spot", "water 0", 0.4f, 2);
        Took("first spot", "water 2", 0.4f + 0.24f, 2);
        // The suction pass after the dirt stage.
        Took("icon 1 done", "pipe in", 0.2f + 0.2f + 0.4f, 2);
        // Adds up to 3.15 s: 0.4 s for the bar and 2.75 s for the pipe's pass.
        Took("icon 1 done", "cavities armed", 0.2f + 0.2f + 0.55f + 0.4f + 0.75f + 0.3f + 0.75f, 3);
        Took("cavities armed", "tool 2 in", 0.05f + 0.45f, 2);
        Took("cavity end", "module 3 start", 0.04f + 0.2f + 0.2f + 0.12f + 0.12f, 5);
        // The start hook's long form (0.1 s, a 0.45 s slide), then the zoom's lead-in and its move.
        Took("module 3 start", "module 3 zoomed", 0.1f + 0.45f + ModulesControl.ZoomLeadIn + ModulesControl.ZoomSeconds, 2);
        // The first tweezers pick: approach, close, settle with the water frames, drop-off, reset, then the hand-off.
        Took("tweezers touch", "first piece's frames", 0.1f + 0.21f + 0.25f + 0.3f + 0.1f + 0.3f + 0.05f + 0.45f, 3);
        Took("module 8 start", "spit gone", 0.1f + 0.45f + 1f, 2);
        Took("module 8 end", "lips closing", 0.25f + 0.1f + 0.15f, 2);
        Took("lips closing", "dimmed", 1f + 1f, 2);
        // No time between the two: the view must come up in the frame that completes the dimming,
        // or in the next.
        Took("dimmed", "before/after", 0f, 1);
        Took("before/after", "undimmed", 0.5f + 1f, 2);

        // End states of the stages and modules.
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal(Vector2.Zero, (Vector2)Level.DirtObj!.transform.GetChild(i).localScale));
        // The cavities fade but stay in the scene, whereas the dirt spots above shrink to nothing.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(0f, Alpha(Level.CavityObj!.transform.GetChild(i).gameObject)));
        // Zero holds for the end of the whole play. After the dirt stage alone the pool is back at
        // its full size, as the dirt-spot test checks.
        Assert.Equal(Vector2.Zero, (Vector2)Water(2).localScale);
        // The tool object outlives its stage; only its drag component is gone.
        Assert.Null(Level.Tool1!.GetComponent<Teeth_Tool1Drag>());
        Assert.Null(Level.Tool2!.GetComponent<Teeth_Tool2Drag>());
        Assert.True(Level.Tool1.transform.position.X > 5.4f && Level.Tool2.transform.position.X > 5.4f, "both teeth tools went off screen");
        // The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(13f, Level.PipeTool!.transform.localPosition.X, 3);
        // Two pieces were carried off and destroyed; the third pick keeps its piece in the tweezers.
        var pieces = new[] { Level.P1, Level.P2, Level.P3 };
        // Counts the destroyed pieces instead of naming them, because which two go depends on the
        // order of the picks. The P2, P3, P1 test pins that down.
        Assert.Equal(2, pieces.Count(p => p.Alive() == null));
        Assert.Same(Level.Tuser!.transform.GetChild(2), pieces.Single(p => p.Alive() != null)!.transform.parent);
        Assert.Equal(0f, Alpha(Level.Marks));
        Assert.Equal(0f, Alpha(Level.ScratchObj2!.transform.GetChild(2).GetChild(2).gameObject));
        Assert.All(Enumerable.Range(0, Level.AllergyObj!.transform.childCount), i => Assert.Equal(0f, Alpha(Level.AllergyObj.transform.GetChild(i).gameObject)));
        Assert.Equal(0f, Alpha(Target(3, 0).SpriteBase));
        Assert.False(Level.Tongue!.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(-1.3f, Level.Tongue.transform.localPosition.Y, 3);
        Assert.False(Level.Mask!.activeSelf);
        // The end view: the mouth home and unzoomed, the before copy shown in the left half, the dim gone.
        Assert.Equal(Content.Levels.LevelLayout.CharacterHome, (Vector2)mouth.transform.position);
        Assert.Equal(Vector2.One, (Vector2)mouth.transform.localScale);
        Assert.True(hud.chBefore!.activeSelf);
        Assert.Equal(0f, hud.dimScreen!.color.a);
        Assert.Equal((Vector2)Level.BarOut!.localPosition, (Vector2)Level.BarIcons!.transform.localPosition);
        Assert.Empty(run.Problems());
    }

    /// <summary>Waits until the teeth tool has risen into view with targets armed for it.</summary>
    static void UntilToolIn(HeadlessHost host, GameObject tool) =>
        Assert.True(host.RunUntil(() => MathF.Abs(tool.transform.localPosition.Y + 7.39f) < 1e-3f && !Tweens.IsTweening(tool.transform), 15f));

    /// <summary>
    /// Works the tool directly instead of using the play-through, so that the sweep can stop after
    /// six spots and the stage can be seen still waiting.
    /// </summary>
    [Fact]
    public void Six_dirt_spots_leave_the_stage_running_the_seventh_ends_it_and_only_the_first_brings_the_water()
    {
        Assert.True(session.Load(Scene));
        var tools = new SkincareToolPlayer(session.Host);
        int waterShows = 0;
        bool wasShown = false;
        // Counts changes from hidden to shown, not frames: hidden, shown, shown, hidden, shown
        // would give 2. It has to be watching before the first sweep to catch the first show.
        FrameProbe.Ensure().Watch(() =>
        {
            bool shown = Level.WaterObj.Alive() != null && Water(0).gameObject.activeSelf;
            if (shown && !wasShown) waterShows++;
            wasShown = shown;
        });
        var tool = Level.Tool1!;
        var tip = tool.transform.Find("Tip")!;
        var spots = Enumerable.Range(0, 7).Select(i => Level.DirtObj!.transform.GetChild(i).gameObject).ToList();
        UntilToolIn(session.Host, tool);

        Assert.True(tools.SweepTip(tool, tip, spots.Take(6)));
        // Three seconds is well beyond the 1.04 s within which the seventh spot's ending shows
        // below, so a stage that ended too early would be caught.
        session.Host.RunSeconds(3f);
        Assert.Equal(6, Level.DirtRemoveCount);
        Assert.False(Icon(1).GetChild(1).gameObject.activeSelf, "six spots must not end the dirt stage");
        Assert.Equal(13f, Level.PipeTool!.transform.localPosition.X, 3);
        Assert.NotNull(tool.GetComponent<Teeth_Tool1Drag>());
        Assert.Equal(Teeth_Tool1Drag.Rest, (Vector2)tool.transform.position);

        Assert.True(tools.SweepTip(tool, tip, spots.Skip(6)));
        session.Host.RunSeconds(0.1f + 0.42f + 0.47f + 0.05f);
        Assert.Equal(7, Level.DirtRemoveCount);
        Assert.True(Icon(1).GetChild(1).gameObject.activeSelf, "the seventh spot ends the dirt stage");
        Assert.Null(tool.GetComponent<Teeth_Tool1Drag>());
        // The suction pass: 0.2 + 0.2 s of the bar, the pipe's 3.15 s, then the pool is put back hidden.
        session.Host.RunSeconds(0.4f + 0.55f + 0.4f + 0.75f + 0.3f + 0.75f + 0.1f);
        // Covers both sweeps, so it also proves that spots two to seven did not bring the water up
        // again.
        Assert.Equal(1, waterShows);
        // The water pool shown at the first spot is sucked away and put back at its size, hidden, for later.
        Assert.False(Water(2).gameObject.activeSelf);
        Assert.Equal(new Vector2(1.210189f, 1.256664f), (Vector2)Water(2).localScale);
        Assert.All(spots, s => Assert.Equal(3, s.GetComponent<SpriteRenderer>()!.sortingOrder));
    }

    [Fact]
    public void Nine_cavities_leave_the_stage_running_and_the_tenth_ends_it_once()
    {
        var run = Start();
        // Plays the dirt stage and stops once the first cavity's collider is on, that is, when the
        // cavities can be hit.
        Assert.True(run.PlayToEndView(() => Level.CavityObj!.transform.GetChild(0).GetComponent<BoxCollider2D>()!.enabled), run.Report());
        var tool = Level.Tool2!;
        var tip = tool.transform.Find("Tip")!;
        var cavities = Enumerable.Range(0, 10).Select(i => Level.CavityObj!.transform.GetChild(i).gameObject).ToList();
        UntilToolIn(session.Host, tool);

        Assert.True(run.Tools.SweepTip(tool, tip, cavities.Take(9)));
        session.Host.RunSeconds(2f);
        Assert.Equal(9, Level.CavityCount);
        Assert.DoesNotContain(Log.Lines, l => l.Text == "Cavityend");
        Assert.False(Icon(2).GetChild(1).gameObject.activeSelf);
        Assert.All(cavities.Take(9), c => Assert.False(c.transform.GetChild(0).gameObject.activeSelf));
        Assert.True(cavities[9].transform.GetChild(0).gameObject.activeSelf, "the untreated cavity keeps its marker");

        Assert.True(run.Tools.SweepTip(tool, tip, cavities.Skip(9)));
        // Runs on to the first module, so a second ending during the hand-off would show up in the
        // log count that follows.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(0) > 0), run.Report());
        Assert.Single(Log.Lines, l => l.Text == "Cavityend");
        Assert.Equal(10, Level.CavityCount);
        Assert.True(Icon(2).GetChild(1).gameObject.activeSelf);
        // Icon 3 pops for modules 3 and 4, its counter shown before either has counted.
        Assert.True(Icon(3).GetChild(0).GetChild(1).gameObject.activeSelf);
        Assert.Equal(1, run.Modules.Started(0));
    }

    [Fact]
    public void Picks_in_the_order_P2_P3_P1_destroy_P2_and_P3_and_leave_P1_in_the_tweezers()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(() => run.Player.Pinch.ReadyWork() != null), run.Report());
        // Indexes 1, 2, 0 give P2, P3, P1; the next check guards against the scene's order
        // changing.
        var targets = new[] { 1, 2, 0 }.Select(i => Target(0, i)).ToList();
        Assert.Equal(new[] { "P2", "P3", "P1" }, targets.Select(t => t.name));
        var pieces = targets.Select(t => t.transform.GetChild(1).gameObject).ToList();
        foreach (var target in targets)
        {
            // Waits for the tweezers to be ready again after the last pick. The phase list must be
            // filled as well, because its first entry is read below.
            Assert.True(session.Host.RunUntil(() => run.Player.Pinch.ReadyWork() is { } w && w.target.phase.Count > 0, 10f));
            var tool = run.Player.Pinch.ReadyWork()!.Value.tool;
            // Round the other pieces: out to the right, then in from above (the upper pieces) or level with it (P3).
            var grab = PinchPlayer.GrabPoint(tool);
            var at = (Vector2)target.transform.position;
            // A piece at height 1 is approached along height 2.6, then from above. For P3 the lane
            // is its own height, so the last two points of the path coincide.
            float lane = target.name == "P3" ? at.Y : at.Y + 1.6f;
            var path = new[] { grab, new Vector2(4.6f, grab.Y), new Vector2(4.6f, lane), new Vector2(at.X, lane), at };
            // The pointer stays down, so the take has to happen during the drag and not as a
            // result of letting go.
            session.Host.DragAlong(path, 60, release: false);
            Assert.True(session.Host.RunUntil(() => target.phase[0], 1f), $"the tweezers should take {target.name}");
            session.Host.Release();
            // The count must read 1, 2, then 3; a higher number would mean the path had caught
            // another piece on its way.
            Assert.Equal(targets.IndexOf(target) + 1, targets.Count(t => t.phase[0]));
        }
        Assert.True(run.PlayToEndView(() => run.Modules.Ended(0) > 0), run.Report());
        Assert.Equal(3, Level.TuserCount);
        Assert.Null(Level.P2.Alive());
        Assert.Null(Level.P3.Alive());
        Assert.NotNull(Level.P1.Alive());
        // P1 stays because it was picked last, not because of its name: the third pick is not
        // carried off.
        Assert.Same(Level.Tuser!.transform.GetChild(2), Level.P1!.transform.parent);
        Assert.All(targets, t => Assert.Equal(0f, t.GetComponent<SpriteRenderer>()!.color.a));
        Assert.Equal(1, Level.WaterVal);
        Assert.Equal(1, run.Modules.Ended(0));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
    }
}

/// <summary>The mouth-care level's roads: the catalogue, the replay's Next (the chain hop), quit and the skip.</summary>
public sealed class MouthRoadTests : LevelTestBase
{
    const string Scene = "Mouth_Scene";
    readonly SkincareSession session;
    public MouthRoadTests() { session = new SkincareSession(); }
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    /// <summary>
    /// Lists the scenes the game asked for, in order. A session.Load leaves no such line, so the
    /// tests can expect exactly one entry.
    /// </summary>
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();

    /// <summary>
    /// Does not load anything, unlike Start in the class above, so the caller must have loaded the
    /// scene already.
    /// </summary>
    SkincarePlayThrough Run()
    {
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Mouth);
    }

    [Fact]
    public void The_catalogue_entry_opens_the_level_with_its_script_and_no_step_save()
    {
        Assert.True(session.Load(SceneNames.MainMenu));
        // The unlock has to be stored before LoadProgress, so that the catalogue finds it when it
        // reads the progress.
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(15), 1);
        session.Catalogue!.LoadProgress();
        session.Catalogue.LoadLevel(15, false);
        Assert.True(session.RunUntilScene(Scene));
        Assert.NotNull(MouthTreatment.instance);
        Assert.False(ModulesControl.instance!.isSave);
        Assert.Equal(Scene, LevelCatalogue.Build()[15].sceneName);
    }

    [Fact]
    public void On_a_replay_next_hops_to_the_foot_level_once()
    {
        // Stored before the scene loads, so the level sees a replay from its start.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        Assert.True(session.Load(Scene));
        var run = Run();
        Assert.True(run.PlayToEndView(), run.Report());
        // The same 1.5 s that the choreography test measures from the before/after view to the end
        // of the dimming, so the button is tapped on a clear screen.
        session.Host.RunSeconds(1.5f);
        session.Host.TapObject("NextBtn");
        // The second tap lands while the first is still being served; it must not request a second
        // load.
        session.Host.TapObject("NextBtn");
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.FootTreatment));
        Assert.True(session.RunUntilScene(SceneNames.FootTreatment));
        Assert.Equal(new[] { SceneNames.FootTreatment }, Loads());
        // An unset balance reads as 50, so the check holds whether the key is missing or still at
        // 50: a replay's Next pays nothing.
        Assert.Equal(0, PlayerPrefs.GetInt("money", 50) - 50);
    }

    [Fact]
    public void Quit_midway_goes_to_the_menu_and_the_level_starts_again_from_the_closed_lips()
    {
        Assert.True(session.Load(Scene));
        var run = Run();
        // Stops in module 4, after both teeth stages, so the counters checked for 0 after the
        // reload had already moved.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0), run.Report());
        session.Host.TapObject("QuitBtn");
        session.Host.TapObject("QuitBtn");
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));
        Assert.Equal(new[] { SceneNames.MainMenu }, Loads());

        Assert.True(session.Load(Scene));
        // Fetched after the second load, so that it is the new scene's instance and not the one
        // that was quit.
        var level = MouthTreatment.instance!;
        Assert.Equal(0, level.DirtRemoveCount);
        Assert.True(level.Tongue!.transform.parent!.parent!.localScale.Y < 0.1f, "the lips start shut again");
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
    }

    [Fact]
    public void The_skip_is_away_during_the_teeth_stages_and_a_skip_ends_one_module_once()
    {
        Assert.True(session.Load(Scene));
        var skip = GameplayUI.Instance!.skipStepBtn!.gameObject;
        bool skipDuringStages = false;
        var run = Run();
        // Set before the play starts and checked every frame. The |= keeps a single bad frame on
        // record even if the button is hidden again, and the start count limits it to the time
        // before the first module.
        run.EveryFrame = () => skipDuringStages |= Shown(skip) && run.Modules.Started(0) == 0;
        // Module 4 (the brushing) is skipped once its brush is ready; it ends once and module 5 follows.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0 && run.Player.ReadySurface() != null), run.Report());
        Assert.True(Shown(skip));
        session.Host.TapObject("SkipStepBtn");
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(2) > 0), run.Report());
        // Exactly one end, so the skip and the module's own finish did not both count.
        Assert.Equal(1, run.Modules.Ended(1));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.False(skipDuringStages, "the skip showed during the teeth stages");
        Assert.Empty(run.Problems());
        Assert.Equal(2, run.Player.Rubs);
    }
}
