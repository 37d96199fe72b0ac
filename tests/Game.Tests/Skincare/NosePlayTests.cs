using Content.Skincare;
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The nose level played through the pointer: eleven modules, the pore strip's peel, the new ring dragged from
/// its box onto the nose, the before/after view and Collect, with its choreography checked on the way; the ring's
/// guards (it waits for its box, a drop beside the nose sends it back, the ring goes on once); the roads in and out.
/// </summary>
public sealed class NosePlayTests : LevelTestBase
{
    // Made after the base has reset the world, so the kept shell objects it builds survive.
    readonly SkincareSession session;

    public NosePlayTests() { session = new SkincareSession(); }

    static Nose_Treatment Level => Nose_Treatment.instance!;
    static Drag_Earring Ring => Level.NoseRing!;

    SkincarePlayThrough Start(string scene = NoseScenes.SceneName)
    {
        PlayerPrefs.SetInt(StoredKeys.Rate, 1);        // rated already: no rate-us popup over the end view
        Assert.True(session.Load(scene));
        var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Nose);
        return run;
    }

    static Transform Girl => GameObject.Find("NoseGirl")!.transform;
    static bool Near(Vector2 a, Vector2 b, float within = 1e-3f) => Vector2.Distance(a, b) < within;
    static float BoxX => Level.NoseRingBox!.transform.localPosition.X;

    [Fact]
    public void The_level_plays_through_the_peel_and_the_ring_to_the_before_after_view_with_its_choreography_and_collect()
    {
        var run = Start();
        var modules = ModulesControl.instance!.Modules;
        var syringe = Level.Tool1!.GetComponent<MakeupTool>()!;
        var strand = Level.ColdObj!.transform.GetChild(3);
        var lump = Level.ColdObj!.transform.GetChild(2);
        var toolRest7 = (Vector2)Level.Tool7!.transform.localPosition;
        var toolRest8 = (Vector2)Level.Tool8!.transform.localPosition;
        var book = Level.MaskSwipeObj!.GetComponentInChildren<Book>(includeInactive: true)!;
        Assert.False(Ring.enabled, "the new ring waits in its box, out of reach");
        Assert.All(Ring.GetComponents<BoxCollider>(), c => Assert.False(c.enabled));

        bool introBegan = false;
        syringe.startAnimationFunc.AddListener(() => introBegan = true);
        run.Mark("syringe intro", () => introBegan);
        run.Mark("syringe works", () => syringe.enabled);
        run.Mark("strand moves", () => Near(strand.localPosition, new Vector2(0.63f, -0.27f), 0.05f) && strand.parent == Level.ColdObj!.transform);
        run.Mark("strand stretched", () => strand.localScale.Y >= 1.5f);
        run.Mark("strand back", () => strand.localScale.Y <= 0.5f + 1e-3f);
        run.Mark("module 6 zoomed", () => run.Modules.Started(5) > 0 && Near(Girl.position, modules[5].charcterPosition) && Near(Girl.localScale, modules[5].characterScale));
        run.Mark("module 7 started", () => run.Modules.Started(6) > 0);
        run.Mark("pad moves", () => !Near(Level.Tool7!.transform.localPosition, toolRest7));
        run.Mark("module 8 started", () => run.Modules.Started(7) > 0);
        run.Mark("tube moves", () => !Near(Level.Tool8!.transform.localPosition, toolRest8));
        run.Mark("module 1 started", () => run.Modules.Started(0) > 0);
        run.Mark("strip peeled", () => book.isDone);
        run.Mark("box in", () => MathF.Abs(BoxX - Nose_Treatment.BoxInX) < 1e-3f);
        run.Mark("ring hint", () => Level.Ind2!.activeInHierarchy);
        run.Mark("ring on", () => Ring.IsLanded);
        run.Mark("box out", () => MathF.Abs(BoxX - Nose_Treatment.BoxOutX) < 1e-3f && Ring.IsLanded);
        run.Mark("end view", () => GameplayUI.Instance!.beforeAfterScreen!.activeInHierarchy);
        float money = PlayerPrefController.PlayerCoins;

        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(11, run.Modules.EndedCount);
        Assert.Equal(1, run.StagePlays["peel swipe"]);
        Assert.Equal(1, run.StagePlays["drop-target drag"]);

        // Module 1's syringe is handed over 0.2 + 1.3 + 0.65 + 2 s after its intro began.
        run.Took("syringe intro", "syringe works", 4.15f, waits: 4);
        // Module 3 goes on after its hand-off: the strand (ColdObj's child 3 when the routine began) moves, stretches
        // to 1.62 and snaps back to 0.5, its last tween ending 0.77 s after it began to move; the lump went with the tweezers.
        run.Took("strand moves", "strand back", 0.77f, waits: 3);
        Assert.True(run.Times["strand stretched"] < run.Times["strand back"]);
        Assert.Same(Level.Tuser1!.transform.GetChild(2), lump.parent);
        Assert.Equal(45, lump.GetComponent<SpriteRenderer>()!.sortingOrder);
        // Module 6 zooms in 0.1 + 0.45 + 0.7 + 1 s after it starts; module 7's pad moves at once, module 8's tube 0.1 s in.
        Assert.Equal(2.25f, run.Times["module 6 zoomed"] - run.Modules.StartTime(5)!.Value, 0.09f);
        run.Took("module 7 started", "pad moves", 0f, waits: 0);
        run.Took("module 8 started", "tube moves", 0.1f, waits: 1);
        // The old ring went with the pliers; the mucus went with the tweezers, the pipe and the rinse.
        Assert.Same(Level.Plas!.transform.GetChild(2), Level.NoseRing_Obj!.transform.parent);
        Assert.Same(Level.PipeTool!.transform, Level.RemoveCold!.transform.parent);
        Assert.Equal(-7.5f, Level.RightCold!.transform.localPosition.Y, 3);
        Assert.False(Level.ColdObj!.activeSelf);
        // The peel: 0.5 + 0.2 + 0.2 + 0.2 s later the box slides in (0.4 s), and 0.45 s after that the ring's hint shows.
        run.Took("strip peeled", "box in", 1.5f, waits: 5);
        run.Took("strip peeled", "ring hint", 1.55f, waits: 5);
        // The ring: the box leaves 0.15 s after it lands (0.4 s), the end view follows.
        run.Took("ring on", "box out", 0.55f, waits: 2);
        Assert.True(Ring.BlinkInd!.activeSelf);
        Assert.Equal(Color.white, Ring.BlinkInd.GetComponent<SpriteRenderer>()!.color);
        Assert.True(Level.BarIcons!.transform.GetChild(7).GetChild(1).gameObject.activeSelf);
        // Icon 7 turns done, 0.2 s, slot 6 and the completion: 0.1 s, the bar out, 0.7 s, the dim over 1 s, the view.
        run.Took("box out", "end view", 2f, waits: 4);
        Assert.True(Near(Girl.position, new Vector2(0f, 0.2f)) && Near(Girl.localScale, Vector2.One));

        Assert.True(run.Collect());
        session.Host.TapObject("CollectBtn");
        var next = LevelCatalogue.Build()[13];
        Assert.True(session.RunUntilScene(next.sceneName, 15f), session.Scene);
        Assert.Equal(money + 50, PlayerPrefController.PlayerCoins);
        Assert.True(session.Catalogue!.allLevels[12].isCompleted);
    }

    [Fact]
    public void The_ring_waits_for_its_box_returns_when_dropped_beside_the_nose_and_goes_on_once()
    {
        var run = Start();
        bool triedEarly = false, missed = false;
        Vector2 beside = Vector2.Zero;
        run.Stages.Insert(0, new SkincareStage("ring before its box is in", () => !triedEarly && BoxX < Nose_Treatment.BoxOutX - 2f && !Level.Ind2!.activeSelf, () =>
        {
            triedEarly = true;
            run.Tools.Carry(Ring.gameObject, Ring.BlinkInd!.transform.position);
        }));
        run.Stages.Insert(1, new SkincareStage("ring beside the nose", () => !missed && Level.Ind2!.activeInHierarchy && Ring.enabled, () =>
        {
            missed = true;
            beside = (Vector2)Ring.BlinkInd!.transform.position + new Vector2(-2.5f, 0.5f);
            run.Tools.Carry(Ring.gameObject, beside);
        }));
        Vector2? rest = null;
        bool landedEarly = false, boxLeftEarly = false;
        run.EveryFrame = () =>
        {
            if (triedEarly && !missed) { landedEarly |= Ring.IsLanded; boxLeftEarly |= Level.RingSet; }
            if (missed && rest == null) rest = Ring.transform.localPosition;
        };
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.True(triedEarly && missed);
        Assert.False(landedEarly, "the ring was taken before its box had come in");
        Assert.False(boxLeftEarly);
        // Let go beside the nose, it went straight back to its place in the box with its hint showing again.
        Assert.Equal(Ring.ObjMov_Pos, rest!.Value);
        Assert.Equal(1, run.StagePlays["drop-target drag"]);
        Assert.Empty(run.Problems());

        // The ring is on; a second landing call changes nothing.
        float x = BoxX;
        Level.SetNose_Ring();
        session.Host.RunSeconds(2f);
        Assert.Equal(x, BoxX);
        Assert.Single(Log.Lines, l => l.Text.Contains("the ring is already on"));
    }

    [Fact]
    public void A_skip_of_the_strip_step_shows_the_strip_and_the_peel_and_the_ring_still_end_the_level_once()
    {
        var run = Start();
        Assert.True(run.PlayToEndView(() => ModulesControl.instance!.scratchNum == 10 && run.Player.ReadySurface() != null), run.Report());
        Assert.True(session.Host.TapObject("SkipStepBtn"));
        Assert.True(session.Host.RunUntil(() => PeelStage.Waiting() != null, 5f));
        Assert.Equal(1, run.Modules.Ended(10));
        Assert.False(Level.WhiteHead!.activeSelf);
        Assert.False(GameplayUI.Instance!.skipStepBtn!.gameObject.activeInHierarchy);
        bool skipBack = false;
        run.EveryFrame = () => skipBack |= GameplayUI.Instance!.skipStepBtn!.gameObject.activeInHierarchy;
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.False(skipBack, "the skip stays away through the peel, the ring and the completion");
        Assert.Equal(11, run.Modules.EndedCount);
        Assert.Empty(run.Modules.OrderProblems());
        Assert.True(Level.RingSet);
        Assert.Equal(1, run.StagePlays["drop-target drag"]);
    }

    [Theory]
    [InlineData(NoseScenes.SceneName)]
    [InlineData(SceneNames.NoseTreatment)]
    public void Each_name_of_the_level_opens_it(string scene)
    {
        Assert.True(session.Load(scene));
        session.Host.Step();
        Assert.NotNull(Nose_Treatment.instance);
        Assert.Equal(11, ModulesControl.instance!.Modules.Count);
    }

    [Fact]
    public void On_a_replay_the_next_button_hops_to_the_mouth_level_once_after_its_sound_and_0_2_s()
    {
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 5);
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(0.5f);
        var played = new SlotRecorder();
        AudioBackend.Current = played;
        int tapped = Time.frameCount;
        Assert.True(session.Host.TapObject("NextBtn"));
        session.Host.TapObject("NextBtn");
        Assert.True(session.RunUntilScene(SceneNames.MouthTreatment), session.Scene);
        Assert.Equal(1, played.Count(23));
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.MouthTreatment, 0));
        Assert.Equal(SceneNames.MouthTreatment, GameManager.Instance.SceneName);
        var loads = Log.Lines.Where(l => l.Text == "Loading scene " + SceneNames.MouthTreatment).ToList();
        Assert.Single(loads);
        Assert.InRange((loads[0].Frame - tapped) * session.Host.StepSeconds, 0.2f - 0.02f, 0.2f + 0.05f);
    }
}
