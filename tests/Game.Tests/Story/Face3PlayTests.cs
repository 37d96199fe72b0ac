/*
 * Checks a 13-module story level in two ways: whole runs that count which modules played and
 * ended, and timed runs that stop at chosen moments to compare positions, scales and visibility
 * with expected numbers. The timed tests open the level at a saved step, take the game time of an
 * event (a start or an end) and measure everything after it from there. Waiting steps the game
 * forward, so the checks in a test must stay in the order in which the level does things. Modules
 * are indexed from 0, while the messages count from 1.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

// The sequencer tests keep a stand-in of the same name in the parent namespace.
using Face3_Treatment = Game.Face3_Treatment;

/// <summary>The hair-wash story level played through the pointer, and its choreography.</summary>
public class Face3PlayTests : LevelTestBase
{
    /// <summary>
    /// The later-phase scene name equals the first-phase one, so every phase runs in the same
    /// scene, and the empty list means the level needs no actions of its own.
    /// </summary>
    public static readonly StoryLevelRow Row = new("Face3_Treatment", "Face3_Treatment", "Face3_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    /// <summary>
    /// The save slot rises by 12 with each phase: 11, 23, 35.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 23)]
    [InlineData(2, 35)]
    public void Each_phase_plays_from_the_lather_to_the_end_view(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase);
        play.PlayToEndView();
        play.AssertPlayedAll(13, slot);
        // An end hook that fired twice would run the level's clean-up and hand-off again, so each
        // of the 13 modules may end once at most.
        Assert.All(Enumerable.Range(0, 13), m => Assert.True(play.Ends[m] <= 1, $"module {m + 1} ended {play.Ends[m]} times"));
    }

    [Fact]
    public void The_bottle_stops_at_its_points_pours_three_drops_and_hands_over_to_the_hair_tool()
    {
        var look = StoryLook.Open(Row);
        var brush = StoryLook.Find("ShampooBrush").GetComponent<MakeupTool>()!;
        // -1 marks "not started yet". The listener replaces it with the game time of the intro,
        // from which all later moments here are measured.
        double intro = -1;
        brush.startAnimationFunc.AddListener(() => intro = StoryLook.Now);
        look.WaitFor(() => intro >= 0, "the hair tool's intro should start");
        var script = GameObject.FindObjectOfType<Face3_Treatment>()!;
        var bottle = script.ShampooBtl!.transform;
        var drops = script.DropObj!.transform;
        Assert.True(script.Flag);

        // The extra frames allow for waits that end only on a whole frame, so the bottle is read
        // once it has surely arrived.
        look.RunTo(intro + 0.57 + 2 * StoryLook.Frame);
        StoryLook.Near(new Vector2(246f, 1229f), bottle.localPosition, "the bottle's first stop");
        look.RunTo(intro + 0.81 + 3 * StoryLook.Frame);
        Assert.Equal(24.2f, bottle.localRotation, 2);
        // Each pour grows its drop on the hair: the first child 0, the second child 2, the third child 1.
        At(look, () => drops.GetChild(0).localScale.X >= 1.1086f, intro + 1.62, "the first drop on the hair", waits: 7);
        // The pours are 0.73 s apart: 1.62, 2.35, 3.08. The allowed waits grow along the chain (7,
        // 13, 19) because each wait can end up to a frame late and the lateness adds up.
        At(look, () => drops.GetChild(2).localScale.X >= 1.1086f, intro + 2.35, "the second drop on the hair", waits: 13);
        At(look, () => drops.GetChild(1).localScale.X >= 0.9722f, intro + 3.08, "the third drop on the hair", waits: 19);
        // The third pour leaves the bottle's drop where it fell, scaled to nothing; the first two put it back.
        StoryLook.Near(new Vector2(-235f, 401f), bottle.GetChild(2).localPosition, "the bottle's drop after the third pour");
        Assert.Equal(Vector2.Zero, bottle.GetChild(2).localScale);
        // Hiding comes 0.2 s after the third drop, and the hair tool starts working 0.35 s after
        // that.
        At(look, () => !bottle.gameObject.activeSelf, intro + 3.28, "the bottle hides once it has gone", waits: 21);
        StoryLook.Near(new Vector2(1119f, 1140f), bottle.localPosition, "the bottle off to the right");
        At(look, () => brush.enabled, intro + 3.63, "the hair tool works", waits: 22);
        // The target is read from the scene, the third child of the bottle's parent, so moving
        // that object does not break the check.
        StoryLook.Near(bottle.parent!.GetChild(2).localPosition, brush.transform.localPosition, "the hair tool at its place", 0.5f);
    }

    [Fact]
    public void The_dirt_plays_away_when_the_brush_brings_the_lather_to_0_4_and_again_at_the_rinses_end()
    {
        var look = StoryLook.Open(Row);
        var dirt = GameObject.FindObjectOfType<Face3_Treatment>()!.HairDirt_Obj!.GetComponent<Animation>()!;
        var reports = new List<(float progress, bool dirtOn)>();
        EraseProgress? watched = null;
        // The condition does two jobs on each check: it hooks onto the lather's progress meter as
        // soon as one exists, and it stops the play once the first module is over.
        look.Play.PlayUntil(() =>
        {
            var meter = ModulesControl.manager.Alive()?.Progress;
            // Comparing with the last meter keeps one meter from being subscribed twice, which
            // would record each of its reports double.
            if (meter != null && meter != watched && look.Control.scratchNum == 0)
            {
                watched = meter;
                // Heard after the sequencer's own handler, so a report shows whether that report started the dirt.
                meter.OnProgress += p => reports.Add((p, dirt.enabled));
            }
            return look.Control.scratchNum >= 1;
        });
        int first = reports.FindIndex(r => r.dirtOn);
        Assert.True(first >= 0, "the dirt should have played during the lather");
        Assert.True(reports[first].progress <= 0.4f, $"started at {reports[first].progress}");
        // Progress falls as the lather spreads. Reports of 0.43 without the dirt and then 0.39
        // with it pass; 0.39 without and then 0.35 with it fail, as the dirt came a report late.
        // If the first report already shows the dirt, there is no earlier one to compare.
        if (first > 0) Assert.True(reports[first - 1].progress > 0.4f, $"it should start at the first report at or under 0.4, not after {reports[first - 1].progress}");

        look.PlayToModule(2);
        // The first run must be over here, or the check after the rinse could not tell a new start
        // from the old one still playing.
        Assert.False(dirt.isPlaying);
        look.Play.PlayUntil(() => look.Play.Ends[2] == 1);
        Assert.True(dirt.isPlaying, "the rinse's end plays the dirt again");
        Assert.False(StoryLook.Find("DropObj").activeSelf);
        Assert.False(StoryLook.Find("ShowerHair_Tool").transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void The_table_step_brings_the_table_up_before_its_zoom_and_takes_it_down_at_its_end()
    {
        var look = StoryLook.Open(Row, savedStep: 3);
        var table = GameObject.FindObjectOfType<Face3_Treatment>()!.Table!.transform;
        // The length is tested first because the array may not hold a fourth entry yet.
        double start = look.WaitFor(() => look.Play.Starts.Length > 3 && look.Play.Starts[3] == 1, "module 4 should start");
        At(look, () => Math.Abs(table.position.Y + 8f) < 1e-3, start + 1.3, "the table up at world y -8", waits: 2);
        var face = GameObject.FindObjectOfType<Face3_Treatment>()!.FaceObj!.transform;
        // The zoom is due at 1.9 s, well after the table is up at 1.3 s.
        At(look, () => Tweens.IsTweening(face), start + 1.2 + 0.7, "the zoom, 0.7 s after the hand-off", waits: 3);
        look.Play.PlayUntil(() => look.Play.Ends[3] == 1);
        double end = look.Play.EndedAt[3][0];
        // The next module takes over at 0.25 s, while the table is still going down until 0.3 s.
        // Waiting for the table first would make this moment read late.
        At(look, () => look.Control.scratchNum == 4, end + 0.25, "the next module", waits: 1);
        At(look, () => Math.Abs(table.position.Y + 14f) < 1e-3, end + 0.3, "the table down at world y -14", waits: 1);
    }

    [Fact]
    public void The_end_view_dims_shows_the_view_and_places_the_face()
    {
        // Step 12 is the last of the 13 modules, so its end leads straight to the end view.
        var look = StoryLook.Open(Row, savedStep: 12);
        var hud = GameplayUI.Instance!;
        var face = GameObject.FindObjectOfType<Face3_Treatment>()!.FaceObj!.transform;
        look.Play.PlayUntil(() => look.Play.Ends.Length > 12 && look.Play.Ends[12] == 1);
        double end = look.Play.EndedAt[12][0];
        // The screen is fully dark at 1.2 s and the view appears at 1.25 s, so the change happens
        // unseen. The undim ends at 2.75 s.
        At(look, () => hud.dimScreen!.color.a >= 0.999f, end + 0.2 + 1, "the dim", waits: 2);
        At(look, () => hud.beforeAfterScreen!.activeSelf, end + 0.2 + 1.05, "the before/after view", waits: 2);
        look.Host.Step();
        StoryLook.Near(new Vector2(0f, 1f), face.localPosition, "the face's place in the view");
        Assert.Equal(0.5f, face.localScale.X, 3);
        Assert.True(StoryLook.Find("WanderingParticles").GetComponent<ParticleSystem>()!.isPlaying);
        At(look, () => hud.dimScreen!.color.a <= 0.001f, end + 0.2 + 1.05 + 0.5 + 1, "the undim", waits: 4);
    }

    [Fact]
    public void A_level_left_after_the_lather_comes_back_without_the_dirt_and_with_the_finished_steps_put_away()
    {
        var look = StoryLook.Open(Row, savedStep: 4);
        look.Host.Step(2);
        var script = GameObject.FindObjectOfType<Face3_Treatment>()!;
        Assert.False(script.HairDirt_Obj!.activeSelf);
        Assert.Equal(4, look.Control.scratchNum);
        Assert.False(StoryLook.Find("LatherArea").activeSelf);
        Assert.False(StoryLook.Find("SudsArea").activeSelf);
        Assert.False(StoryLook.Find("Plugs").activeSelf);
        look.Play.PlayToEndView();
        // Modules 4 to 12 remain, nine in all; the ones before the saved step must not play again.
        Assert.Equal(Enumerable.Range(4, 9), look.Play.Visited);

        // Left before the lather was done: the dirt is still there.
        var again = StoryLook.Open(Row, savedStep: 0);
        // Opening the level again replaces the scene, so the script is looked up anew instead of
        // using the variable from above.
        again.Host.Step(2);
        Assert.True(GameObject.FindObjectOfType<Face3_Treatment>()!.HairDirt_Obj!.activeSelf);
    }

    [Fact]
    public void A_skip_from_the_table_step_fires_only_its_end_and_lands_on_the_mask()
    {
        var look = StoryLook.Open(Row, savedStep: 3, skipPlayed: false);
        look.WaitFor(() => look.Play.Starts.Length > 3 && look.Play.Starts[3] == 1, "module 4 should start");
        // 2.5 s lies past both the table's rise (1.3 s) and the start of the zoom (1.9 s), so the
        // skip has to undo a step that is fully set up.
        look.Host.RunSeconds(2.5f);
        look.TapSkip();
        look.WaitFor(() => look.Control.scratchNum == 4, "the skip should land on module 5");
        Assert.Equal(1, look.Play.Ends[3]);
        // Module 3 was already behind at the resume, so the skip must not fire its end.
        Assert.Equal(0, look.Play.Ends[2]);
        look.Host.RunSeconds(0.5f);
        Assert.Equal(-14f, GameObject.FindObjectOfType<Face3_Treatment>()!.Table!.transform.position.Y, 3);
        look.Play.PlayToEndView();
        Assert.All(Enumerable.Range(3, 10), m => Assert.True(look.Play.Ends[m] <= 1));
    }

    /// <summary>
    /// Waits for the condition and compares the moment it came true with the expected one. A
    /// condition that already holds yields the current time, so a check placed too late fails even
    /// though the state is right.
    /// </summary>
    static void At(StoryLook look, Func<bool> condition, double expected, string what, int waits = 1) =>
        StoryLook.At(expected, look.WaitFor(condition, what), what, waits);
}
