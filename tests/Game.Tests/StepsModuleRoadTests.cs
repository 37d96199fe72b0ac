namespace Game.Tests;

// Objects a case adds are built with the scene (BuildAfter): anything made before the load goes with the old scene.

/// <summary>
/// The road of one module through the sequencer: which events fire, the zoom waits, the step save and
/// what the next module's kind does to the HUD, played on the small fixture scene.
/// </summary>
public class StepsModuleRoadTests : LevelTestBase
{

    const float Frame = HeadlessHost.DefaultStep;

    /// <summary>
    /// Both events have a listener whatever the flags say: only a set flag may let them fire. Without the start
    /// event the sequencer zooms in by itself; without the end event it moves on by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Start_and_end_events_fire_only_where_their_flags_are_set(bool haveStart, bool haveEnd)
    {
        // No step save here: a restore would already put the face into the module's zoom at creation.
        var f = new StepsFixture();
        var m = f.AddModule();
        GameObject face = null!;
        f.BuildAfter = () => face = m.character = new GameObject("Face");
        m.haveZoom = true;
        m.characterScale = new Vector2(2, 2);
        m.charcterPosition = new Vector2(1, -1);
        m.haveStartFunction = haveStart;
        m.haveEndFunction = haveEnd;
        int starts = 0, ends = 0;
        m.startFunction.AddListener(() => starts++);
        m.endFunction.AddListener(() => ends++);
        f.AddModule();
        Assert.True(f.Load());

        f.Control.CallNext_Module();
        f.Host.RunSeconds(2f);
        Assert.Equal(haveStart ? 1 : 0, starts);
        // The sequencer's own zoom-in ran only when no start hook took the module.
        Assert.Equal(haveStart ? Vector2.One : new Vector2(2, 2), face.transform.localScale);

        f.Control.CheckLastFunc();
        f.Host.Step();
        Assert.Equal(haveEnd ? 1 : 0, ends);
        Assert.Equal(haveEnd ? 0 : 1, f.Control.scratchNum);
    }

    /// <summary>A pinch module with a zoom: 0.7 s still, 1 s of zoom, then the targets come alive.</summary>
    [Fact]
    public void The_zoom_in_waits_seven_tenths_then_moves_for_a_second_before_the_body_goes_live()
    {
        var f = new StepsFixture();
        int tool = f.AddTool("Tweezer", new Vector2(300, -600));
        var m = f.AddPinchModule(new[] { new Vector2(0, 2) }, new[] { tool });
        GameObject face = null!;
        f.BuildAfter = () =>
        {
            face = m.character = new GameObject("Face");
            face.transform.position = new Vector2(0, 1);
        };
        m.haveZoom = true;
        m.characterScale = new Vector2(1.5f, 1.5f);
        m.charcterPosition = new Vector2(0.5f, -2f);
        Assert.True(f.Load());
        var target = f.Targets[0][0].GetComponent<Collider2D>()!;

        f.Control.CallNext_Module();
        double start = Time.time;
        double? movedAt = null, liveAt = null;
        while (Time.time - start < 2.2)
        {
            f.Host.Step();
            if (movedAt == null && face.transform.position != new Vector2(0, 1)) movedAt = Time.time - start;
            if (liveAt == null && target.enabled) liveAt = Time.time - start;
        }
        Assert.InRange(movedAt!.Value, ModulesControl.ZoomLeadIn - Frame, 0.7 + 2 * Frame);
        Assert.InRange(liveAt!.Value, 1.7 - Frame, 1.7 + 2 * Frame);
        Assert.Equal(new Vector2(1.5f, 1.5f), face.transform.localScale);
        Assert.Equal(new Vector2(0.5f, -2f), face.transform.position);
    }

    [Fact]
    public void The_zoom_out_takes_the_same_waits_and_then_moves_on_to_the_next_module()
    {
        var f = new StepsFixture { WithHud = true };
        var m = f.AddModule();
        GameObject face = null!;
        f.BuildAfter = () =>
        {
            face = m.character2 = new GameObject("Face");
            face.transform.localScale = new Vector2(2, 2);
        };
        m.haveZoomOut = true;
        m.characterScale2 = Vector2.One;
        m.charcterPosition2 = new Vector2(0, 1);
        f.AddModule();
        Assert.True(f.Load());
        f.Control.CallNext_Module();

        f.Control.StartRoutine(f.Control.CheckZoomOut());
        f.Host.RunSeconds(0.7f - 2 * Frame);
        Assert.Equal(new Vector2(2, 2), face.transform.localScale);
        Assert.Equal(0, f.Control.scratchNum);
        f.Host.RunSeconds(1f);
        Assert.Equal(0, f.Control.scratchNum);
        f.Host.RunSeconds(4 * Frame);
        Assert.Equal(Vector2.One, face.transform.localScale);
        Assert.Equal(new Vector2(0, 1), face.transform.position);
        Assert.Equal(1, f.Control.scratchNum);
    }

    [Fact]
    public void Moving_on_past_the_last_module_saves_the_count_fills_the_bar_and_fires_nothing()
    {
        var f = new StepsFixture { WithHud = true };
        int starts = 0, ends = 0;
        for (int i = 0; i < 2; i++)
        {
            var m = f.AddModule();
            m.haveStartFunction = true;
            m.haveEndFunction = true;
            m.startFunction.AddListener(() => starts++);
            m.endFunction.AddListener(() => ends++);
        }
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        f.Control.NextModule(false);
        Assert.Equal(2, starts);
        f.Control.NextModule(false);
        f.Host.RunSeconds(0.6f);
        Assert.Equal(2, starts);
        Assert.Equal(0, ends);
        Assert.Equal(2, f.Control.scratchNum);
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.StepSave(7), -1));
        Assert.Equal(1f, f.Hud!.levelPercentageBar!.fillAmount, 3);
    }

    [Theory]
    [InlineData(RevenuType.Ads, 1)]
    [InlineData(RevenuType.None, 0)]
    public void A_module_paid_by_an_ad_only_writes_its_marker_line(RevenuType revenue, int lines)
    {
        var f = new StepsFixture();
        f.AddModule();
        var m = f.AddModule();
        m.revenuType = revenue;
        m.haveStartFunction = true;
        int starts = 0;
        m.startFunction.AddListener(() => starts++);
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        f.Control.NextModule(false);
        Assert.Equal(lines, Log.Lines.Count(l => l.Text == "<-------------------Ad--------------->"));
        Assert.Equal(1, starts);
    }

    /// <summary>The next module is a dress-up: the skip button goes and the bar group slides to world x 0 (Linear, 0.5 s).</summary>
    [Theory]
    [InlineData(true, ModuleType.DressUp, true)]
    [InlineData(false, ModuleType.DressUp, false)]
    [InlineData(true, ModuleType.PimplePinch, false)]
    public void A_dress_up_module_takes_the_skip_button_away_and_slides_the_bar_aside(bool isSave, ModuleType next, bool slides)
    {
        var f = new StepsFixture { WithHud = true };
        f.AddModule();
        var m = f.AddModule(next);
        // A start hook holds the module, so only the hand-over itself is watched.
        m.haveStartFunction = true;
        Assert.True(f.Load());
        var group = f.Hud!.levelPercentageCG!.transform;
        group.position = new Vector2(3f, group.position.Y);
        f.Control.isSave = isSave;
        f.Control.CallNext_Module();
        f.Control.NextModule(false);
        f.Host.RunSeconds(0.25f);
        Assert.Equal(slides ? 1.5f : 3f, group.position.X, 1);
        f.Host.RunSeconds(0.3f);
        Assert.Equal(slides ? 0f : 3f, group.position.X, 3);
        Assert.Equal(!slides, f.Hud.skipStepBtn!.gameObject.activeSelf);
    }
}
