using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// Face9's own choreography and the routines it shares with the bandage level: the cut cream's twenty-second fade,
/// the later zoom of its ninth step, the shared spa routines with the same timings in both levels, and a stored step
/// that changes nothing at its first frame.
/// </summary>
public class Face9Tests : LevelTestBase
{
    const double Frame = 1.0 / 60.0;

    readonly StorySession session = new(withShell: false);
    HeadlessHost Host => session.Host;

    static void AssertAfter(double expected, double actual, int waits) =>
        Assert.InRange(actual, expected - 1.5 * Frame, expected + (waits + 0.5) * Frame);

    [Fact]
    public void The_cut_cream_fades_the_cuts_redness_over_twenty_seconds_which_the_fade_at_once_does_not_stop()
    {
        Assert.True(Host.LoadScene("Level_6"));
        var spot = GameObject.Find("CutSpot")!;
        var redness = spot.GetComponent<SpriteRenderer>()!;
        var cream = spot.transform.GetChild(1);
        var cut = GameObject.FindObjectOfType<Face9_Treatment>()!.FaceCut!;
        var player = new TreatmentPlayer(Host);
        // The cream starts to spread 1.13 s after the tube touched the cut (its move and spray first).
        Assert.True(player.PlayUntil(() => cream.localScale.X > 0.1001f, 60f), StoryPlay.Stall());
        double spread = Time.time;
        // 1.75 s later the fade at once sets 0 and switches the cut off; the twenty-second fade writes over it.
        Assert.True(Host.RunUntil(() => !cut.GetComponent<SpriteRenderer>()!.enabled, 3f));
        AssertAfter(1.75, Time.time - spread, waits: 2);
        Host.Step(2);
        Assert.InRange(redness.color.a, 0.5f, 0.99f);
        Assert.True(Tweens.IsTweening(redness));
        Assert.True(Host.RunUntil(() => cut.transform.GetChild(1).GetComponent<SpriteRenderer>()!.color.a <= 0f, 4f));
        Host.RunSeconds(15f);
        Assert.True(redness.color.a > 0f, "the slow fade is still running");
        Host.RunSeconds(4f);
        Assert.Equal(0f, redness.color.a, 3);
        Assert.Equal(new Vector2(1.35548f, 1.236876f), (Vector2)cream.localScale);
    }

    /// <summary>Plays a level resumed at <paramref name="step"/> until module <paramref name="module"/> (0-based) starts; the time of that start.</summary>
    double PlayToStart(string scene, int slot, int step, int module, StoryLevelRow row)
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), step);
        Assert.True(Host.LoadScene(scene));
        double started = double.NaN;
        ModulesControl.instance!.Modules[module].startFunction.AddListener(() => started = Time.time);
        var play = new StoryPlay(Host, row);
        play.PlayUntil(() => !double.IsNaN(started), 120f);
        return started;
    }

    [Theory]
    [InlineData("Level_6", 6, 1.4)]
    [InlineData("Level_9", 9, 0.9)]
    public void The_dark_spot_step_zooms_in_later_in_Face9_than_in_the_bandage_level(string scene, int slot, double zoomAfter)
    {
        var row = scene == "Level_6" ? StoryLevelsIIIPlayTests.Face9 : StoryLevelsIIIPlayTests.Face5;
        double started = PlayToStart(scene, slot, 7, 8, row);
        var face = GameObject.FindObjectOfType<PressAndSpaLevel>()!.Face!.transform;
        var atStart = (Vector2)face.localScale;
        Assert.True(Host.RunUntil(() => (Vector2)face.localScale != atStart, 3f));
        AssertAfter(zoomAfter, Time.time - started, waits: 3);
    }

    [Theory]
    [InlineData("Level_6", 6)]
    [InlineData("Level_9", 9)]
    public void The_shared_dropper_step_plays_alike_in_both_levels(string scene, int slot)
    {
        var row = scene == "Level_6" ? StoryLevelsIIIPlayTests.Face9 : StoryLevelsIIIPlayTests.Face5;
        double started = PlayToStart(scene, slot, 6, 7, row);
        var dropper = GameObject.FindObjectOfType<PressAndSpaLevel>()!.Tool10_Parent!.transform;
        var drop = dropper.GetChild(1);
        Assert.True(Host.RunUntil(() => !drop.gameObject.activeSelf, 6f));
        // In, its clip, its drop onto the tip, the zoom-in, and a second later the drop goes.
        AssertAfter(3.93, Time.time - started, waits: 5);
        Assert.Equal((Vector2)dropper.GetChild(3).localPosition, (Vector2)drop.localPosition);
    }

    [Theory]
    [InlineData("Level_6", 6, 0.4)]
    [InlineData("Level_9", 9, 0.3)]
    public void The_mask_brush_comes_a_tenth_later_in_Face9(string scene, int slot, double slideAfter)
    {
        var row = scene == "Level_6" ? StoryLevelsIIIPlayTests.Face9 : StoryLevelsIIIPlayTests.Face5;
        double started = PlayToStart(scene, slot, 4, 5, row);
        var brush = GameObject.FindObjectOfType<PressAndSpaLevel>()!.Tool8_Parent!.transform;
        var home = (Vector2)brush.localPosition;
        Assert.True(Host.RunUntil(() => (Vector2)brush.localPosition != home, 2f));
        AssertAfter(slideAfter, Time.time - started, waits: 2);
    }

    [Fact]
    public void A_stored_step_changes_nothing_of_the_script_at_the_first_frame_and_the_step_engine_puts_the_cleared_props_away()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(6), 4);
        Assert.True(Host.LoadScene("Level_6"));
        Host.Step(2);
        var level = GameObject.FindObjectOfType<Face9_Treatment>()!;
        Assert.Equal(4, ModulesControl.instance!.scratchNum);
        // The step engine put the finished modules' targets away, and the pictures of the props their hooks cleared
        // (the cut, the tears, the sore lip); the script's own start leaves those props as the scene made them.
        Assert.False(GameObject.Find("Face")!.transform.Find("CutTargets")!.gameObject.activeSelf);
        var tears = level.Face!.transform.GetChild(1).gameObject;
        Assert.True(tears.activeSelf);
        Assert.Equal(1f, level.UglyLip!.GetComponent<SpriteRenderer>()!.color.a);
        Assert.False(level.FaceCut!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(tears.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(level.UglyLip.GetComponent<SpriteRenderer>()!.enabled);
        // The stitches stay on the healed cut.
        Assert.True(level.FaceCut.transform.GetChild(0).GetComponent<SpriteRenderer>()!.enabled);
    }
}
