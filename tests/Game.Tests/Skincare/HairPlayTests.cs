/*
 * Drives the hair-care level with a simulated pointer and checks its results, timing and ways in
 * and out. Run wraps the session's host in a SkincarePlayThrough, whose PlayToEndView plays on to
 * the end view or to a given condition, so a test can stop midway, act by hand and resume. Marks
 * and the per-frame callback have to be set before the frames they are to watch. The second class
 * borrows Run and PanelIn from the first. State is read from the level instance, the stored
 * preferences and the shared log, so a scene must be loaded before Level is used.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The hair-care level played through the pointer, from its lice stage through its seven modules, the split
/// ends, the straightener and the style panel to the before/after view and Collect, with spot checks of its
/// choreography and its end states.
/// </summary>
public sealed class HairPlayTests : LevelTestBase
{
    const string Scene = "Hair_Scene";
    readonly SkincareSession session;
    /// <summary>
    /// C# runs field initialisers before the base constructor, so the session is made in the
    /// constructor body, once the base class has done its setup.
    /// </summary>
    public HairPlayTests() { session = new SkincareSession(); }
    /// <summary>
    /// Looked up anew on each use, so after a reload it gives the new visit's level and not a kept
    /// reference.
    /// </summary>
    static Hair_Treatment Level => Hair_Treatment.instance!;
    static float Frame => HeadlessHost.DefaultStep;
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    /// <summary>
    /// Gives -1 for a missing object or renderer. That lies outside the 0 to 1 colour range, so an
    /// equality check for 0 fails instead of taking a missing sprite for a faded one.
    /// </summary>
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;
    /// <summary>
    /// Within an icon, child 0 is the part that pops up in scale and child 1 is the done mark.
    /// </summary>
    static Transform Icon(int k) => Level.BarIcons!.transform.GetChild(k);
    /// <summary>
    /// The order matches Level.HairArray: pressing the button at index 3 must show the sprite at
    /// index 3.
    /// </summary>
    internal static readonly string[] StyleButtons = { "Style_Bob", "Style_Ponytail", "Style_Bun", "Style_Curls" };

    /// <summary>
    /// The height alone is not enough: the panel must also have no running tween, so one still
    /// moving through the last 0.001 units does not count as ready to be pressed.
    /// </summary>
    internal static bool PanelIn() => Level.HairPanel is { } p && !Tweens.IsTweening(p.transform) && MathF.Abs(p.transform.position.Y - Level.HP_In!.position.Y) < 1e-3f;

    /// <summary>A run whose player picks <paramref name="style"/> on the style panel.</summary>
    internal static SkincarePlayThrough Run(SkincareSession session, int style = 2) =>
        new(session.Host, SkincareBarTable.Hair) { StyleChoice = style };

    SkincarePlayThrough Start(int style = 2)
    {
        Assert.True(session.Load(Scene));
        return Run(session, style);
    }

    /// <summary>
    /// The phase is stored before the scene loads, so a level that did read it would already see it
    /// in its first frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_from_its_lice_through_every_module_and_stage_to_the_before_after_view_and_collect(int phase)
    {
        // The level is the same in every game phase: it reads none.
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        // The level opens in its lice stage, which is not a module, so there is nothing yet for
        // the skip button to end.
        Assert.False(Shown(GameplayUI.Instance!.skipStepBtn!.gameObject));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(7, run.Modules.EndedCount);
        // Both tweezers swept once each, the straightener held once, one style, one Done.
        Assert.Equal(2, run.StagePlays["tip tool"]);
        Assert.Equal(1, run.StagePlays["straightener"]);
        Assert.Equal(1, run.StagePlays["style"]);
        Assert.Equal(1, run.StagePlays["done"]);
        Assert.Equal(8, Level.LiceRemoveCount);
        Assert.Equal(6, Level.RemoveObj);
        // Exact counts show up a drag or rub that had to be repeated, which reaching the end view
        // alone would hide.
        Assert.Equal(4, run.Player.Pinch.Drags);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(5, run.Player.Rubs);
        // Single fails on no match as well as on two, so this proves that the stage's end ran and
        // did not run twice.
        Assert.Single(Log.Lines, l => l.Text == "LiceEnded");
        Assert.Single(Log.Lines, l => l.Text == "Here straigthner comes");
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));

        Assert.True(run.Collect(), run.Report());
        // The level is entry 21, so Collect leads to entry 22; its scene name is looked up so that
        // the check follows the catalogue.
        Assert.True(session.RunUntilScene(LevelCatalogue.Build()[22].sceneName), "Collect should move the catalogue on");
        // The sum must be exactly 100, so a second payment would fail here.
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(21)));
        // This key is written by the replay's Next button, so it must stay absent when the player
        // leaves through Collect.
        Assert.False(PlayerPrefs.HasKey(SceneNames.BangleStuckTreatment));
    }

    [Fact]
    public void Its_choreography_keeps_its_times_and_leaves_each_stage_in_its_end_state()
    {
        // Style 1 differs from the helper's default of 2, and the sprite check near the end,
        // HairArray[1], depends on it.
        var run = Start(style: 1);
        var girl = GameObject.Find("HairGirl")!;
        var hud = GameplayUI.Instance!;
        var m1 = ModulesControl.instance!.Modules[0];
        var shampoo = m1.pimples[0].pimpleObj!;
        // True at the first look, which gives the other marks their zero point.
        run.Mark("start", () => true);
        run.Mark("bar in", () => Vector2.Distance(Level.BarIcons!.transform.localPosition, Level.BarIn!.localPosition) < 1e-3f);
        run.Mark("tweezers in", () => MathF.Abs(Level.Tuser1_Tool!.transform.localPosition.X - 3.03f) < 1e-3f);
        run.Mark("lice end", () => Log.Lines.Any(l => l.Text == "LiceEnded"));
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 1 zoomed", () => Vector2.Distance(girl.transform.position, m1.charcterPosition) < 1e-3f);
        run.Mark("shampoo touch", () => Level.ShampooBtl!.GetComponent<MakeupTool>()!.isInDragArea);
        // The spot counts as played once its renderer holds the Nothing sprite.
        run.Mark("shampoo frames", () => shampoo.GetComponent<SpriteRenderer>()!.sprite == KitArtNothing);
        run.Mark("module 1 end", () => run.Modules.Ended(0) > 0);
        // Module 2's start also sets this mark, so it is reached by then even if the trigger was
        // not seen while shown.
        run.Mark("lather shown", () => Shown(Level.HairTrigger) || run.Modules.Started(1) > 0);
        run.Mark("module 2 start", () => run.Modules.Started(1) > 0);
        run.Mark("eyes shut", () => Level.CloseEye!.GetComponent<SpriteRenderer>()!.enabled);
        run.Mark("module 7 end", () => run.Modules.Ended(6) > 0);
        // Catches the first growth from zero scale, so the time measured is to the start of the
        // pop and not to its end.
        run.Mark("icon 6 pops", () => Icon(6).GetChild(0).localScale.X > 0f);
        run.Mark("split ends armed", () => Level.Tuser_2!.GetComponent<BoxCollider2D>()!.enabled);
        run.Mark("straightener coming", () => Log.Lines.Any(l => l.Text == "Here straigthner comes"));
        run.Mark("hand hint", () => Shown(Level.HandInd));
        // The straightening is judged by the old hair: it is over when HairReact has faded out,
        // not when HairStraight is fully opaque.
        run.Mark("straight", () => Alpha(Level.HairReact) <= 0f);
        run.Mark("icon 7 done", () => Icon(7).GetChild(1).gameObject.activeSelf);
        // Adding 6.17 tests for a height of -6.17, the same resting height that the end state
        // checks below.
        run.Mark("body down", () => MathF.Abs(Level.Body!.transform.position.Y + 6.17f) < 1e-3f);
        run.Mark("panel in", PanelIn);
        run.Mark("done", () => Level.StyleDone);
        // Counts only after Done, so a panel standing at its outer position earlier in the level
        // cannot set the mark.
        run.Mark("panel out", () => run.Times.ContainsKey("done") && MathF.Abs(Level.HairPanel!.transform.position.Y - Level.HP_Out!.position.Y) < 1e-3f);
        run.Mark("stars", () => GameObject.Find("StarsShine")!.GetComponent<ParticleSystem>()!.isPlaying);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        // A screen that has not been dimmed yet would also have an alpha of 0, so the before/after
        // view must have come first.
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);

        // Plays beyond the opening of the before/after view, because the undimming that the last
        // check measures comes after it.
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());
        // Allows the given number of frames plus 0.001 s either way. Lateness adds up along a
        // chain of waits, so longer chains get more room: the tweezers' 2.41 s, with eight waits
        // of 0.12 s in it, gets twelve frames, while the bar's 0.6 s gets two.
        void Took(string from, string to, float seconds, int frames = 1) =>
            Assert.True(MathF.Abs(run.Between(from, to) - seconds) <= frames * Frame + 1e-3f, $"{from} to {to}: {run.Between(from, to):0.000} s, not {seconds} s");

        Took("start", "bar in", 0.2f + 0.4f, 2);
        // After the bar, the lice wake 0.12 s apart and the tweezers slide in.
        Took("start", "tweezers in", 0.2f + 0.45f + 0.3f + 0.1f + 8 * 0.12f + 0.4f, 12);
        Took("lice end", "module 1 start", 0.2f + 0.2f, 3);
        // The zoom's two parts come from ModulesControl's own constants, so the expected time
        // follows if they change; the 0.1 s and 0.45 s before them are fixed here.
        Took("module 1 start", "module 1 zoomed", 0.1f + 0.45f + ModulesControl.ZoomLeadIn + ModulesControl.ZoomSeconds, 2);
        // The shampoo's pour, then the hand-off plays the spot's frame.
        Took("shampoo touch", "shampoo frames", 0.05f + 0.21f + 0.2f + 0.1f + 0.2f + 0.2f + 0.4f + 0.25f, 9);
        Took("module 1 end", "lather shown", 0.75f, 2);
        // Checks order, not duration: the eyes must be shut no later than one frame after module 2
        // starts.
        Assert.True(run.Times["eyes shut"] <= run.Times["module 2 start"] + Frame, "the eyes shut as module 2 starts");
        Took("module 7 end", "icon 6 pops", 0.55f + 0.2f, 3);
        Took("straightener coming", "hand hint", 0.12f + 0.5f, 3);
        // The straightener leaves (0.03 + 0.45 + 0.45 s), icon 7 turns done, then the completion's first half.
        Took("straight", "icon 7 done", 0.03f + 0.45f + 0.45f, 5);
        // Both this and the panel are timed from the same icon: the body is down after 0.55 s and
        // the panel in after 0.7 s, so the girl has settled 0.15 s before a style can be picked.
        Took("icon 7 done", "body down", 0.2f + 0.1f + 0.25f, 4);
        Took("icon 7 done", "panel in", 0.2f + 0.1f + 0.1f + 0.4f, 5);
        // Done: the panel leaves, the stars, the dim; the before/after view 2.15 s after the press.
        Took("done", "panel out", 0.4f, 2);
        Took("done", "stars", 0.45f, 2);
        Took("done", "before/after", 0.45f + 0.7f + 1f, 3);
        // Half a second's hold and one second's fade make 1.5 s, which is also how long the replay
        // test below waits before it presses Next.
        Took("before/after", "undimmed", 0.5f + 1f, 2);

        // End states.
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(0f, Alpha(Level.Tuser1_Tool!.transform.GetChild(i + 4).gameObject)));
        // The drag component is gone, not just idle, so the pointer can no longer move a tool
        // whose stage is over.
        Assert.Null(Level.Tuser1_Tool!.GetComponent<Tuser_1_Drag>());
        Assert.Null(Level.Tuser_2!.GetComponent<Tuser_1_Drag>());
        Assert.True(Level.Tuser1_Tool.transform.position.X > 5.4f && Level.Tuser_2.transform.position.X > 5.4f, "both tweezers went off screen");
        Assert.Equal(new Vector2(12f, -7.06f), (Vector2)Level.Straightner!.transform.localPosition);
        Assert.Null(Level.Straightner.GetComponent<Straightner_Drag>());
        // The hair fades in by steps of FadePerStep, so it may stop up to one step short of full
        // alpha.
        Assert.True(Alpha(Level.HairStraight) >= 1f - Straightner_Drag.FadePerStep);
        Assert.Equal(20, Level.HairReact!.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.False(Shown(Level.HandInd));
        Assert.False(Shown(Level.Hair_Ind));
        Assert.False(Shown(Level.HairTrigger));
        Assert.False(Shown(Level.HairDust));
        Assert.False(Shown(Level.Module3));
        Assert.False(Shown(Level.Module5));
        Assert.False(Level.CloseEye!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(Level.CloseEye.GetComponent<Animation>()!.enabled);
        Assert.Equal(0f, Alpha(shampoo.transform.GetChild(0).gameObject));
        // The chosen style takes the place of the straightened hair; with both shown, one would
        // lie over the other.
        Assert.True(Shown(Level.NewHair));
        Assert.False(Shown(Level.HairStraight));
        Assert.Same(Level.HairArray[1], Level.NewHair!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(Level.DoneBtn!.activeSelf);
        // The end view: the girl and her before copy moved down together, home scale, the dim gone.
        Assert.Equal(-6.17f, Level.Body!.transform.position.Y, 3);
        // The two must match exactly, since the before/after view compares them; moving the girl
        // without her copy would fail here.
        Assert.Equal(girl.transform.position, hud.chBefore!.transform.position);
        Assert.Equal(Vector2.One, (Vector2)girl.transform.localScale);
        Assert.True(hud.chBefore.activeSelf);
        Assert.Equal(0f, hud.dimScreen!.color.a);
        Assert.Empty(run.Problems());
    }

    static Sprite KitArtNothing => Content.Levels.KitArt.Nothing;

    /// <summary>
    /// Guards the count that ends the lice stage: seven picks must leave it open with the tweezers
    /// still in use, and the eighth must close it.
    /// </summary>
    [Fact]
    public void Seven_lice_leave_the_stage_running_and_the_eighth_ends_it_once()
    {
        var run = Start();
        // Waits for the place and for the end of the tween, so the drag does not compete with the
        // slide that brings the tweezers in.
        Assert.True(session.Host.RunUntil(() => MathF.Abs(Level.Tuser1_Tool!.transform.localPosition.X - 3.03f) < 1e-3f && !Tweens.IsTweening(Level.Tuser1_Tool.transform), 10f));
        var lice = Enumerable.Range(0, 8).Select(i => Level.LiceObj!.transform.GetChild(i).gameObject).ToList();
        var tip = Level.Tuser1_Tool!.transform.GetChild(2);
        Assert.True(run.Tools.SweepTip(Level.Tuser1_Tool, tip, lice.Take(7)));
        // A pick's routine makes its check 0.1 s after the pick, so 1.5 s gives a wrong early
        // ending ample time to show.
        session.Host.RunSeconds(1.5f);
        Assert.Equal(7, Level.LiceRemoveCount);
        Assert.DoesNotContain(Log.Lines, l => l.Text == "LiceEnded");
        Assert.False(Icon(1).GetChild(1).gameObject.activeSelf);
        Assert.NotNull(Level.Tuser1_Tool.GetComponent<Tuser_1_Drag>());
        // Once let go, the tweezers are back at their resting place, which is where the next sweep
        // picks them up.
        Assert.Equal(Tuser_1_Drag.Rest, (Vector2)Level.Tuser1_Tool.transform.position);

        Assert.True(run.Tools.SweepTip(Level.Tuser1_Tool, tip, lice.Skip(7)));
        Assert.True(run.PlayToEndView(() => run.Modules.Started(0) > 0), run.Report());
        Assert.Equal(8, Level.LiceRemoveCount);
        Assert.Single(Log.Lines, l => l.Text == "LiceEnded");
        Assert.True(Icon(1).GetChild(1).gameObject.activeSelf);
        Assert.Null(Level.Tuser1_Tool.GetComponent<Tuser_1_Drag>());
    }

    /// <summary>
    /// Each pick starts its own delayed check, so with two picks close together both checks could
    /// find eight lice gone. The stage must still end once and start module 1 once.
    /// </summary>
    [Fact]
    public void Two_quick_picks_at_the_end_of_the_lice_stage_still_end_it_once()
    {
        var run = Start();
        Assert.True(session.Host.RunUntil(() => MathF.Abs(Level.Tuser1_Tool!.transform.localPosition.X - 3.03f) < 1e-3f && !Tweens.IsTweening(Level.Tuser1_Tool.transform), 10f));
        var lice = Enumerable.Range(0, 8).Select(i => Level.LiceObj!.transform.GetChild(i).gameObject).ToList();
        var tip = Level.Tuser1_Tool!.transform.GetChild(2);
        var picks = new List<int>();
        // Notes the frame of each pick. The loop, rather than a single test, adds two entries if
        // the count rises by two between looks, so the list stays as long as the count.
        FrameProbe.Ensure().Watch(() => { while (picks.Count < Level.LiceRemoveCount) picks.Add(Time.frameCount); });
        Assert.True(run.Tools.SweepTip(Level.Tuser1_Tool, tip, lice));
        Assert.True(run.PlayToEndView(() => run.Modules.Started(0) > 0), run.Report());
        session.Host.RunSeconds(1f);
        // The 8th pick came before the 7th pick's routine (0.1 s to its check) was done with it.
        Assert.Equal(8, picks.Count);
        // Proves that the overlap really took place; with slower picks the checks below would pass
        // without testing anything.
        Assert.True((picks[7] - picks[6]) * Frame < 0.1f, $"the last two picks were {(picks[7] - picks[6]) * Frame:0.000} s apart");
        Assert.Single(Log.Lines, l => l.Text == "LiceEnded");
        Assert.Equal(1, run.Modules.Started(0));
        // Looks at the event list as well as the counter, so a second start of module 1 would show
        // in either.
        Assert.Equal(1, run.Modules.Events.Count(e => !e.IsEnd && e.Module == 0));
    }

    [Fact]
    public void A_second_style_replaces_the_first_and_once_done_the_style_buttons_do_nothing()
    {
        var run = Start();
        // Stops as the panel comes to rest, before the player picks a style of its own, so the
        // presses below are the first.
        Assert.True(run.PlayToEndView(PanelIn), run.Report());
        // Picking a style swaps the sprite on this one renderer, so the reference stays good
        // across the presses.
        var look = Level.NewHair!.GetComponent<SpriteRenderer>()!;
        Assert.False(Level.DoneBtn!.activeSelf);
        session.Host.TapObject(StyleButtons[0]);
        Assert.True(Shown(Level.NewHair));
        Assert.Same(Level.HairArray[0], look.sprite);
        Assert.True(Level.DoneBtn.activeSelf);
        session.Host.TapObject(StyleButtons[3]);
        Assert.Same(Level.HairArray[3], look.sprite);
        Assert.True(Level.DoneBtn.activeSelf);

        // Counts changes from off to on, not frames: a screen that stays dim for thirty frames
        // adds one, and a second dimming adds another.
        int dims = 0, views = 0;
        bool wasDim = false, wasView = false;
        var hud = GameplayUI.Instance!;
        run.EveryFrame = () =>
        {
            bool isDim = hud.dimScreen!.color.a >= 1f, isView = hud.beforeAfterScreen!.activeSelf;
            if (isDim && !wasDim) dims++;
            if (isView && !wasView) views++;
            wasDim = isDim; wasView = isView;
        };
        // Done hides its own button at once, while the style buttons stay within reach until the
        // panel has left.
        session.Host.TapObject("DoneBtn");
        Assert.False(Level.DoneBtn.activeSelf);
        // Still on screen while the panel leaves: a style press now changes nothing.
        session.Host.TapObject(StyleButtons[1]);
        Assert.Same(Level.HairArray[3], look.sprite);
        Assert.False(Level.DoneBtn.activeSelf);
        Assert.Contains(Log.Lines, l => l.Text.Contains("pressed after Done"));
        Assert.True(run.PlayToEndView(), run.Report());
        // Three more seconds give a repeated dimming or view time to appear before the counts are
        // read.
        session.Host.RunSeconds(3f);
        Assert.Equal(1, dims);
        Assert.Equal(1, views);
        Assert.Same(Level.HairArray[3], look.sprite);
        Assert.Empty(run.Problems());
    }
}

/// <summary>
/// The hair-care level's roads and faults: the catalogue, the replay's hop, the home popup in front of the tools,
/// the quit through the older loader, the skip, and a style button the level has no style for.
/// </summary>
public sealed class HairRoadTests : LevelTestBase
{
    const string Scene = "Hair_Scene";
    readonly SkincareSession session;
    public HairRoadTests() { session = new SkincareSession(); }
    static Hair_Treatment Level => Hair_Treatment.instance!;
    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    /// <summary>
    /// Cuts the fixed prefix from the matching log lines and keeps their order, so "Loading scene
    /// Hair_Scene" gives "Hair_Scene" and two requests for a scene give two entries.
    /// </summary>
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();

    [Fact]
    public void The_catalogue_entry_opens_the_level_with_its_script_and_no_step_save()
    {
        Assert.True(session.Load(SceneNames.MainMenu));
        // The menu is already loaded when the key is written, so LoadProgress has to run again to
        // bring the unlock into the catalogue's entries.
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(21), 1);
        session.Catalogue!.LoadProgress();
        session.Catalogue.LoadLevel(21, false);
        Assert.True(session.RunUntilScene(Scene));
        Assert.NotNull(Hair_Treatment.instance);
        Assert.False(ModulesControl.instance!.isSave);
    }

    [Fact]
    public void On_a_replay_next_hops_to_the_bangle_level_once()
    {
        // The stored player level is what makes this visit a replay, so it is set before the scene
        // loads.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        Assert.True(session.Load(Scene));
        var run = HairPlayTests.Run(session);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1.5f);
        // The second press falls in the time before the scene changes; the list of loads at the
        // end must still hold one entry.
        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.BangleStuckTreatment));
        Assert.Equal(SceneNames.BangleStuckTreatment, GameManager.Instance.SceneName);
        Assert.True(session.RunUntilScene(SceneNames.BangleStuckTreatment));
        Assert.Equal(new[] { SceneNames.BangleStuckTreatment }, Loads());
    }

    [Fact]
    public void The_home_popup_keeps_the_tweezers_from_the_pointer_until_it_is_cancelled()
    {
        Assert.True(session.Load(Scene));
        var tools = new SkincareToolPlayer(session.Host);
        var tweezers = Level.Tuser1_Tool!;
        Assert.True(session.Host.RunUntil(() => MathF.Abs(tweezers.transform.localPosition.X - 3.03f) < 1e-3f && !Tweens.IsTweening(tweezers.transform), 10f));
        session.Host.TapObject("HomeBtn");
        session.Host.RunSeconds(0.15f);
        Assert.True(Shown(Level.HomePopup));
        // The level and the HUD must point to the same popup, or one of them could open or close a
        // different object from the one shown.
        Assert.Same(Level.HomePopup, GameplayUI.Instance!.homePopup);

        // A sweep over the lice while the popup is up: the press lands on the popup, the tweezers stay put.
        var louse = Level.LiceObj!.transform.GetChild(0).gameObject;
        // The sweep is expected to fail, so it gets 30 frames and no more; the false result, the
        // count of 0 and the unmoved tweezers together show that the press did not get through.
        Assert.False(tools.SweepTip(tweezers, tweezers.transform.GetChild(2), new[] { louse }, maxFramesEach: 30));
        Assert.Equal(0, Level.LiceRemoveCount);
        Assert.Equal(Tuser_1_Drag.Rest, (Vector2)tweezers.transform.position);

        session.Host.TapObject("HomeNo");
        session.Host.RunSeconds(0.15f);
        Assert.False(Shown(Level.HomePopup));
        // The same sweep now succeeds, which shows that it was the popup, and not a bad aim, that
        // stopped the first one.
        Assert.True(tools.SweepTip(tweezers, tweezers.transform.GetChild(2), new[] { louse }));
        Assert.Equal(1, Level.LiceRemoveCount);
        Assert.Empty(Loads());
    }

    [Fact]
    public void Quit_goes_through_the_older_loader_to_the_main_menu_once_and_the_level_starts_again_on_return()
    {
        Assert.True(session.Load(Scene));
        var run = HairPlayTests.Run(session);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(2) > 0), run.Report());
        session.Host.TapObject("HomeBtn");
        session.Host.RunSeconds(0.15f);
        session.Host.TapObject("HomeYes");
        session.Host.TapObject("HomeYes");
        // The name is stored at the press. No scene goes by it, which is why the loader ends at
        // the main menu.
        Assert.Equal("LevelSelection", GameManager.Instance.SceneName);
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.OlderLoader, 1f));
        // The older loader fills its bar for 5 s, then goes on: to the main menu, the name it has no scene for.
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.MainMenu, 8f), $"stranded in {session.Scene}");
        Assert.Equal(1, Log.Lines.Count(l => l.Text.StartsWith("Loading: no scene for 'LevelSelection'")));
        // The way through the older loader writes no "Loading scene" line, so the single pass is
        // proved by the loader's own message above.
        Assert.Empty(Loads());
        Assert.False(PlayerPrefs.HasKey(SceneNames.BangleStuckTreatment));

        // Back in the level, nothing of the first visit is kept: the lice stage starts again.
        Assert.True(session.Load(Scene));
        // Still within the intro: about 1.05 s passes before the lice begin to wake, so their
        // colliders must be off, as on a first visit.
        session.Host.RunSeconds(0.3f);
        Assert.Equal(0, Level.LiceRemoveCount);
        Assert.All(Enumerable.Range(0, 8), i => Assert.False(Level.LiceObj!.transform.GetChild(i).GetComponent<BoxCollider2D>()!.enabled));
        Assert.Equal(1f, Level.HairReact!.GetComponent<SpriteRenderer>()!.color.a);
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
    }

    [Fact]
    public void The_skip_is_away_during_the_levels_own_stages_and_a_skip_ends_one_module_once()
    {
        Assert.True(session.Load(Scene));
        var skip = GameplayUI.Instance!.skipStepBtn!.gameObject;
        var run = HairPlayTests.Run(session);
        bool skipDuringStages = false;
        // Modules are counted from 0, so the level's own stages are the time before module 0
        // starts and after module 6 ends. The result is gathered over the frames because the
        // button could show for a moment and be gone by the end.
        run.EveryFrame = () => skipDuringStages |= Shown(skip) && (run.Modules.Started(0) == 0 || run.Modules.Ended(6) > 0);
        // Waits until the module's surface can be worked, so the skip lands on a module in play
        // and not on one still sliding in.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(4) > 0 && run.Player.ReadySurface() != null), run.Report());
        Assert.True(Shown(skip));
        session.Host.TapObject("SkipStepBtn");
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(5) > 0), run.Report());
        // One end for the skipped module: the skip and the module's own finish must not both
        // count.
        Assert.Equal(1, run.Modules.Ended(4));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.False(skipDuringStages, "the skip showed during a stage of the level's own");
        Assert.Empty(run.Problems());
    }

    /// <summary>
    /// Builds the usual scene under a name of its own and then gives one button the index 9, so the
    /// fault is in place before the level's first step and the ordinary scene is left alone.
    /// </summary>
    [Fact]
    public void A_style_button_without_a_style_is_refused_when_the_scene_loads_and_the_level_still_ends()
    {
        SceneManager.Register(new SceneDefinition("Hair_BadButton", () =>
        {
            Content.Skincare.HairScene.Build();
            GameObject.Find("Style_Curls")!.GetComponent<HairButtons>()!.IndexNo = 9;
        }));
        Assert.True(session.Load("Hair_BadButton"));
        // One step lets the scene's scripts run, and the refusal must be in the log by then, well
        // before the panel comes in.
        session.Host.Step();
        var refused = Log.Lines.Where(l => l.Level == LogLevel.Error).ToList();
        Assert.Single(refused);
        Assert.Contains("style 9", refused[0].Text);
        Assert.False(GameObject.Find("Style_Curls")!.GetComponent<Button>()!.interactable);

        // The player picks style 0, whose button still works, so the run can get past the panel.
        var run = HairPlayTests.Run(session, style: 0);
        Assert.True(run.PlayToEndView(HairPlayTests.PanelIn), run.Report());
        // A press on the refused button must neither show hair nor bring up Done, or the level
        // could be finished without a style.
        session.Host.TapObject("Style_Curls");
        Assert.False(Shown(Level.NewHair));
        Assert.False(Level.DoneBtn!.activeSelf);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Same(Level.HairArray[0], Level.NewHair!.GetComponent<SpriteRenderer>()!.sprite);
        // The refusal is the only error of the run; the modules and the bar went as in any other.
        Assert.Equal(new[] { refused[0].Text }, Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
        // One error is expected in this log, so the module order and the step bar are asked for
        // their problems directly.
        Assert.Empty(run.Modules.OrderProblems());
        Assert.Empty(run.Bar!.Problems());
    }
}
