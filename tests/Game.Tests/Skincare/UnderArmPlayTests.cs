/*
 * Loads the underarm scene in a headless session and lets a SkincarePlayThrough act as the player,
 * then checks the order, timing and end state of what the level did. Start opens the scene and
 * returns the run; a test adds its marks, extra stages or per-frame checks before calling
 * PlayToEndView, which can also stop early on a condition and be called again to go on. Level and
 * Peel look up the current level on each use, so after a reload they mean the new one. Module
 * numbers passed to Started and Ended count from zero.
 */
using Content.Levels;
using Content.Skincare;
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The underarm level played through the pointer: from its intro through thirteen modules and the wax strip's
/// peel to the before/after view and Collect, with its choreography checked on the way; the peel's guards in
/// this level (an early swipe, a drag let go near its corner, a finger parked while the strip turns); the skip,
/// a second visit and the roads in and out.
/// </summary>
public sealed class UnderArmPlayTests : LevelTestBase
{
    // Made after the base has reset the world, so the kept shell objects it builds survive.
    readonly SkincareSession session;

    public UnderArmPlayTests() { session = new SkincareSession(); }
    static UnderArm_Treatment Level => UnderArm_Treatment.instance!;
    /// <summary>
    /// The strip is hidden until its turn comes, so the search has to include inactive objects; one
    /// test uses the book long before the strip shows.
    /// </summary>
    static Book Peel => Level.MaskSwipeObj!.GetComponentInChildren<Book>(includeInactive: true)!;

    /// <summary>
    /// Nothing is played yet when this returns. That gap is where the tests hook in their marks and
    /// stages, so that nothing from the first module on is missed.
    /// </summary>
    SkincarePlayThrough Start(string scene = UnderArmScenes.SceneName)
    {
        PlayerPrefs.SetInt(StoredKeys.Rate, 1);        // rated already: no rate-us popup over the end view
        Assert.True(session.Load(scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.UnderArm);
        return run;
    }

    static Transform Girl => GameObject.Find("UnderArmGirl")!.transform;
    /// <summary>
    /// Single throws when the name is missing or used twice, so a changed scene fails here and not
    /// in a later timing check.
    /// </summary>
    static PimplePinch Target(string name) => GameObject.FindObjectsOfType<PimplePinch>().Single(p => p.name == name);
    static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    static IEnumerable<Transform> Children(GameObject go) => Enumerable.Range(0, go.transform.childCount).Select(i => go.transform.GetChild(i));

    [Fact]
    public void The_level_plays_through_the_peel_to_the_before_after_view_with_its_choreography_and_collect_pays_once()
    {
        // Each mark stores under its name the time at which its condition came true, and the
        // checks after the play compare those times. All marks must be in place before
        // PlayToEndView.
        var run = Start();
        var modules = ModulesControl.instance!.Modules;
        var p2 = Target("P2_T1");
        var tip = Level.PinchTool!.transform.GetChild(0).GetComponent<Image>()!;
        run.Mark("module 1 zoomed", () => Near(Girl.position, modules[0].charcterPosition) && Near(Girl.localScale, modules[0].characterScale));
        run.Mark("P2_T1 touched", () => p2.phase.Count > 0 && p2.phase[0]);
        run.Mark("P2_T1 handed off", () => p2.childBase!.GetComponent<SpriteRenderer>()!.sprite == p2.pinchAnimation[0].sprites[0]);
        // The sprite alone would not tell which pimple faded the tip, so the mark also asks for
        // the first phase of P2_T1. The Count test comes first because the list can be empty, and
        // indexing it then would throw.
        run.Mark("tip faded on P2_T1", () => p2.phase.Count > 0 && p2.phase[0] && tip.sprite == UnderArmArt.Tip(full: false));
        run.Mark("P2_T1's swelling set", () => MathF.Abs(Level.Pimple_T1!.transform.GetChild(1).localScale.X - 0.4977562f) < 1e-4f);
        run.Mark("strip shown", () => Level.MaskSwipeObj!.activeSelf);
        run.Mark("removed", () => Log.Lines.Any(l => l.Text == UnderArm_Treatment.RemovedLog));
        // Index 12 is the thirteenth module, counted from zero.
        run.Mark("module 13 started", () => run.Modules.Started(12) > 0);
        run.Mark("dimmed", () => GameplayUI.Instance!.dimScreen!.color.a >= 1f);
        run.Mark("end view", () => GameplayUI.Instance!.beforeAfterScreen!.activeInHierarchy);
        // Starts true and is only ever and-ed with new readings, so one frame with the button
        // showing between the two marks is enough to turn it false for good.
        bool skipHiddenDuringPeel = true;
        run.EveryFrame = () =>
        {
            if (run.Times.ContainsKey("strip shown") && !run.Times.ContainsKey("removed"))
                skipHiddenDuringPeel &= GameplayUI.Instance!.skipStepBtn!.gameObject.activeInHierarchy == false;
        };
        // Read before the play, so that the payment can be checked as a difference and not as a
        // fixed sum.
        float money = PlayerPrefController.PlayerCoins;

        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(13, run.Modules.EndedCount);
        Assert.Equal(1, run.StagePlays["peel swipe"]);

        // Module 1's start hook: the extractor slides in (0.35 s), then the zoom's lead-in (0.7 s) and the zoom (1 s).
        Assert.Equal(2.05f, run.Times["module 1 zoomed"] - run.Modules.StartTime(0)!.Value, 0.07f);
        // Its effect on "P2_T1": the core shrinks to 0.3208248, the swelling drops to 0.4977562, and the hand-off comes
        // 0.1 + 0.1 + 0.15 + 0.35 + 0.12 + 0.1 + 0.05 s after the touch.
        run.Took("P2_T1 touched", "P2_T1 handed off", 0.97f, waits: 7);
        // The first three waits of the hand-off make 0.1 + 0.1 + 0.15 = 0.35 s, when the tip
        // fades. The fourth adds 0.35 s, which gives the 0.7 s at which the swelling is set. Each
        // wait can end a little late on a frame boundary, so the number of waits goes along with
        // the time.
        run.Took("P2_T1 touched", "tip faded on P2_T1", 0.35f, waits: 3);
        Assert.Equal(0.3208248f, p2.transform.GetChild(1).localScale.X, 4);
        run.Took("P2_T1 touched", "P2_T1's swelling set", 0.7f, waits: 4);
        // The tip was seen faded in the middle of the play, so finding it full here shows that it
        // was filled again.
        Assert.Same(UnderArmArt.Tip(full: true), tip.sprite);
        // Module 1's and 2's ends: the holes opened and went under the swellings' holder, the heads and the pus went.
        Assert.All(new[] { Level.Hole1!, Level.Hole2!, Level.Hole3! }, h => Assert.Same(Level.Pimple_T1!.transform.GetChild(3), h.transform.parent));
        Assert.All(Children(Level.PinchType1!), t => Assert.False(t.GetChild(0).GetChild(1).gameObject.activeSelf));
        Assert.All(Children(Level.PinchAnimT1!), t => Assert.False(t.GetChild(0).GetChild(1).gameObject.activeSelf));
        // The hairs, plugs and strands were carried off to "ChildObj".
        Assert.True(GameObject.Find(UnderArm_Treatment.ChildObjName)!.transform.childCount >= 5);
        // The peel: the level waited with the skip put away, "removed" came with the strip's hand-over, module 13 1.5 s later.
        Assert.True(skipHiddenDuringPeel, "the skip button stays away while the strip waits for its peel");
        // The strip must really wait for the player: if it handed itself over as soon as it was
        // shown, the gap would fall below a second.
        Assert.True(run.Times["removed"] - run.Times["strip shown"] > 1f);
        run.Took("removed", "module 13 started", 1.5f, waits: 4);
        Assert.False(Level.waxMask!.activeSelf);
        Assert.False(Level.Hair!.activeSelf);
        Assert.True(Peel.isDone);
        // The end: the dim peaked 0.1 + 0.7 + 1 s after the bar went out, the view came 1 s later; the girl is home.
        run.Took("dimmed", "end view", 0f, waits: 1);
        Assert.Equal(Level.BarOut!.localPosition, Level.BarIcons!.transform.localPosition);
        Assert.True(Near(Girl.position, LevelLayout.CharacterHome) && Near(Girl.localScale, Vector2.One));
        // 0.5 s after the view the dim fades back out over 1 s.
        session.Host.RunSeconds(1.6f);
        Assert.Equal(0f, GameplayUI.Instance!.dimScreen!.color.a, 3);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0));

        Assert.True(run.Collect());
        session.Host.TapObject("CollectBtn");
        // This level is entry 9 of the catalogue, so entry 10 is where Collect has to lead, and
        // the stored current level becomes 10 as well.
        var next = LevelCatalogue.Build()[10];
        Assert.True(session.RunUntilScene(next.sceneName, 15f), session.Scene + "\n" + string.Join("\n", Log.Lines.TakeLast(15).Select(l => l.Text)));
        Assert.Equal(money + 50, PlayerPrefController.PlayerCoins);
        Assert.True(session.Catalogue!.allLevels[9].isCompleted);
        Assert.Equal(10, PlayerPrefs.GetInt(StoredKeys.CurrentLevel, 0));
    }

    [Fact]
    public void A_swipe_up_before_the_strip_is_shown_turns_nothing_and_the_level_goes_on_in_order()
    {
        var run = Start();
        int poses = 0;
        Peel.Posed += _ => poses++;
        bool swiped = false;
        // The extra stage goes to the front of the list and fires in the third module (scratchNum
        // 2), once a pinch is ready. It sets swiped first, so its condition fails from then on and
        // it acts once.
        run.Stages.Insert(0, new SkincareStage("early swipe", () => !swiped && run.Player.Pinch.ReadyWork() != null && ModulesControl.instance!.scratchNum == 2, () =>
        {
            swiped = true;
            run.Tools.Swipe(new Vector2(540, 700), new Vector2(0, 300), frames: 6);
            // The second swipe covers its whole distance in a single frame and comes from the
            // finger source, so both a slow and an abrupt gesture are tried.
            run.Tools.Swipe(new Vector2(540, 900), new Vector2(0, 300), frames: 1, SwipeSource.Finger);
        }));
        // Stays at -1 until the strip first shows, then keeps the number of poses counted up to
        // that frame. Zero means that the swipes moved no page; if the strip never showed, the -1
        // would fail the check as well.
        int posesBeforeStrip = -1;
        run.EveryFrame = () => { if (posesBeforeStrip < 0 && Level.MaskSwipeObj!.activeSelf) posesBeforeStrip = poses; };
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.True(swiped);
        Assert.Equal(0, posesBeforeStrip);
        Assert.False(Peel.GetComponent<AutoFlip>()!.AutoStartFlip);
        Assert.Empty(run.Problems());
        Assert.Single(Log.Lines, l => l.Text == UnderArm_Treatment.RemovedLog);
    }

    [Fact]
    public void A_drag_on_the_strip_let_go_near_its_corner_tweens_back_and_shows_the_hint_then_a_swipe_peels_it()
    {
        var run = Start();
        // Plays on only until the peel waits for the player, so the test can handle the strip by
        // hand from here.
        Assert.True(run.PlayToEndView(() => PeelStage.Waiting() != null), run.Report());
        var book = Peel;
        var host = session.Host;
        // The point lies 30 units inside the page's bottom right corner in the panel's own space,
        // then goes through world space to the screen, where the pointer works.
        var corner = Camera.main!.WorldToScreenPoint(book.BookPanel!.TransformPoint(book.EndBottomRight + new Vector2(-30, 30)));
        host.PressAtScreen(corner);
        Assert.True(book.pageDragging);
        // The drag goes left in six steps of about 8.3 pixels, 25 at the third and 50 at the last.
        // That is a short way from the corner, so letting go there must not count as a peel.
        for (int f = 1; f <= 6; f++) host.MoveToScreen(corner + new Vector2(-50f * f / 6, 0));
        host.Step(30);
        host.Release();
        host.RunSeconds(0.5f);
        Assert.False(book.pageDragging);
        Assert.False(book.isDone);
        Assert.True(book.SwipeInd!.activeSelf, "the swipe hint shows again");
        Assert.False(book.Right!.gameObject.activeSelf);
        Assert.DoesNotContain(Log.Lines, l => l.Text == UnderArm_Treatment.RemovedLog);
        Assert.Equal(0, run.Modules.Started(12));

        // The same run picks up where it stopped and now peels the strip with its own swipe, which
        // shows that the failed drag left the book usable.
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Single(Log.Lines, l => l.Text == UnderArm_Treatment.RemovedLog);
    }

    [Fact]
    public void A_finger_parked_at_the_far_right_does_not_undo_the_strips_turn()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(() => PeelStage.Waiting() != null), run.Report());
        var book = Peel;
        var host = session.Host;
        var from = PeelStage.PageOnScreen(book);
        host.PressAtScreen(from);
        // Moving up by 120 pixels while pressed is enough to start the flip, as the next check
        // confirms.
        host.MoveToScreen(from + new Vector2(0, 120));
        Assert.True(book.GetComponent<AutoFlip>()!.isFlipping);
        // Carries the held pointer to the panel's right edge at half height, the side the page is
        // turning away from. If the book still followed the finger during the flip, the page would
        // be pulled back.
        host.MoveToScreen(Camera.main!.WorldToScreenPoint(book.BookPanel!.TransformPoint(new Vector2(book.BookPanel.rect.width, -book.BookPanel.rect.height / 2))));
        host.RunSeconds(3f);
        host.Release();
        // The release gets time of its own, because letting go could also undo the turn or hand
        // the strip over a second time.
        host.RunSeconds(1f);
        Assert.True(book.isDone);
        Assert.Single(Log.Lines, l => l.Text == UnderArm_Treatment.RemovedLog);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
    }

    [Fact]
    public void A_skip_of_the_wax_step_shows_the_strip_and_the_peel_still_moves_the_level_on_once()
    {
        var run = Start();
        // Stops in the twelfth module (scratchNum 11) as soon as its surface can be worked, so the
        // skip hits a step that is ready but not begun.
        Assert.True(run.PlayToEndView(() => ModulesControl.instance!.scratchNum == 11 && run.Player.ReadySurface() != null), run.Report());
        Assert.True(session.Host.TapObject("SkipStepBtn"));
        Assert.True(session.Host.RunUntil(() => PeelStage.Waiting() != null, 5f));
        // The skip has to end the module just once, and the hair must be gone as if the wax had
        // been used.
        Assert.Equal(1, run.Modules.Ended(11));
        Assert.False(Level.Hair!.activeSelf);
        Assert.False(GameplayUI.Instance!.skipStepBtn!.gameObject.activeInHierarchy);
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(13, run.Modules.EndedCount);
        Assert.Empty(run.Modules.OrderProblems());
        Assert.Single(Log.Lines, l => l.Text == UnderArm_Treatment.RemovedLog);
    }

    [Fact]
    public void Leaving_midway_and_coming_back_starts_the_level_again_from_its_intro()
    {
        var run = Start();
        // The fifth module has started by now, so there is real progress that the second visit
        // could wrongly take over.
        Assert.True(run.PlayToEndView(() => run.Modules.Started(4) > 0), run.Report());
        Assert.True(session.Load(UnderArmScenes.SceneName));
        session.Host.Step();
        var control = ModulesControl.instance!;
        Assert.Equal(0, control.scratchNum);
        Assert.False(control.isSave);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(control.levelNum)));
        // Fetched after the reload, because the icons of the first visit went away with their
        // scene.
        var current1 = Level.BarIcons!.transform.GetChild(1).GetChild(0);
        var current2 = Level.BarIcons!.transform.GetChild(2).GetChild(0);
        Assert.Equal(Vector2.Zero, (Vector2)current2.localScale);
        // A new run begins its counts at zero, so the single start of module 1 below belongs to
        // the second visit alone.
        var again = new SkincarePlayThrough(session.Host, SkincareBarTable.UnderArm);
        Assert.True(again.PlayToEndView(() => again.Modules.Ended(0) > 0), again.Report());
        Assert.Equal(1, again.Modules.Started(0));
        Assert.Equal("1/4", current1.GetChild(1).GetComponent<Text>()!.text);
        Assert.Equal(Vector2.Zero, (Vector2)current2.localScale);
        Assert.True(Level.PinchType1!.transform.GetChild(0).gameObject.activeSelf, "the pimples are back as they were");
    }

    /// <summary>
    /// Both names have to end in the same level, which its instance and its thirteen modules show.
    /// </summary>
    [Theory]
    [InlineData(UnderArmScenes.SceneName)]
    [InlineData(SceneNames.UnderArmTreatment)]
    public void Each_name_of_the_level_opens_it(string scene)
    {
        Assert.True(session.Load(scene));
        session.Host.Step();
        Assert.NotNull(UnderArm_Treatment.instance);
        Assert.Equal(13, ModulesControl.instance!.Modules.Count);
    }

    [Fact]
    public void On_a_replay_the_next_button_hops_to_the_nose_level_once()
    {
        // Stored before the scene is loaded, so the level finds it when it starts.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 5);
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(0.5f);
        var loads = new List<string>();
        // Subscribed only after the level has been played, so its own loading is not in the list
        // and the hop should be the single entry.
        SceneManager.SceneLoaded += scene => loads.Add(scene.name);
        Assert.True(session.Host.TapObject("NextBtn"));
        session.Host.TapObject("NextBtn");
        // Checked before waiting for the scene: the flag has to be stored by the tap itself, not
        // by the level that opens.
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.NoseTreatment, 0));
        Assert.True(session.RunUntilScene(SceneNames.NoseTreatment), session.Scene);
        Assert.NotNull(Nose_Treatment.instance);
        // A second load caused by the second tap would need time to show, so the list is compared
        // only after another second.
        session.Host.RunSeconds(1f);
        Assert.Equal(new[] { SceneNames.NoseTreatment }, loads);
    }
}
