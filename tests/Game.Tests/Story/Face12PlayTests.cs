/*
 * Plays the Face12 level on a headless host and checks its removal task, its timed effects, and
 * what a skip or a resume leaves behind. The level opens with a gate: six things must be tapped
 * away, Task1_Id counts them, and the sixth starts the treatment that zooms onto the mouth. Tests
 * of the gate wait for the task to be armed, then tap through Things and TapThing; the others open
 * a later saved step and so pass the gate by. Most tests then hand over to PlayToEndView, which
 * shows that the level can still be finished from the state they made.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face12 story level played through the pointer: its six taps, the braces, the lips, its resume and skip.</summary>
public class Face12PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face12_Treatment", "Face12_Treatment", "Face12_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    /// <summary>
    /// Each phase has its own story slot, one above the slot Face11 uses in the same phase.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 16)]
    [InlineData(2, 34)]
    public void Each_phase_plays_from_the_six_taps_to_the_end_view(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase);
        play.PlayToEndView();
        play.AssertPlayedAll(17, slot);
        // Compares the taps the player made with the removals the level counted: six of both means
        // that no tap was lost or counted twice.
        Assert.Equal(6, play.Player.GateTaps);
        Assert.Equal(6, Face12_Treatment.instance!.Task1_Id);
    }

    /// <summary>
    /// Inactive objects are included because the things are looked up again after a skip has
    /// switched their parent off.
    /// </summary>
    static ObjRemove[] Things() => GameObject.FindObjectOfType<Face12_Treatment>()!.RemoveObj!.GetComponentsInChildren<ObjRemove>(includeInactive: true);

    /// <summary>
    /// Taps the place, whether or not the thing is still there, so it can also test a tap on
    /// something already taken.
    /// </summary>
    static void TapThing(StoryLook look, ObjRemove thing) => look.Host.Tap(thing.transform.position);

    /// <summary>The task armed and its hint up, as the player sees it.</summary>
    static void WaitForTheTask(StoryLook look, Face12_Treatment script) =>
        look.WaitFor(() => script.helper1 && script.Ind_Remove!.activeSelf, "the removal task should be armed");

    [Fact]
    public void Six_taps_start_the_treatment_once_a_seventh_does_nothing_and_the_braces_hand_off_at_1_15_s()
    {
        var look = StoryLook.Open(Row);
        var script = Face12_Treatment.instance!;
        WaitForTheTask(look, script);
        var things = Things();
        Assert.Equal(6, things.Length);
        var face = script.FaceObj!.transform;
        // A removal is counted about 0.1 s after its tap, so 0.3 s lets each one register before
        // the next.
        for (int i = 0; i < 5; i++) { TapThing(look, things[i]); look.Host.RunSeconds(0.3f); }
        Assert.Equal(5, script.Task1_Id);
        look.Host.RunSeconds(2f);
        Assert.True(script.Ind_Remove!.activeSelf, "five of six leave the task waiting");
        // 0.8 is the face's scale before the zoom; the treatment takes it to about 3.51, so this
        // shows that five taps have not started it.
        Assert.Equal(0.8f, face.localScale.X, 3);

        TapThing(look, things[5]);
        double tapped = StoryLook.Now;
        double counted = look.WaitFor(() => script.Task1_Id == 6, "the sixth counts");
        StoryLook.At(tapped + 0.1, counted, "the sixth removal counted", waits: 2);
        // The treatment starts in the next frame and acts 0.2 s later: the face zooms onto the mouth.
        double zoom = look.WaitFor(() => Tweens.IsTweening(face), "the treatment's zoom");
        StoryLook.At(counted + 0.2, zoom, "the treatment's zoom", waits: 2);
        Assert.False(script.RemoveObj!.activeSelf);
        Assert.False(script.Ind_Remove.activeSelf);
        // Gives the zoom time to finish, as the next checks read its final scale and place.
        look.Host.RunSeconds(0.6f);
        Assert.Equal(3.512925f, face.localScale.X, 3);
        StoryLook.Near(new Vector2(-0.56f, 11.33f), face.position, "the treatment's zoom place");

        // A seventh tap, where the first thing was, finds nothing to take.
        TapThing(look, things[0]);
        look.Host.RunSeconds(0.5f);
        Assert.Equal(6, script.Task1_Id);
        Assert.False(script.helper1);

        // The braces: the pliers' hand-off comes 1.15 s after their effect starts, the braces fall 1.55 s after that.
        var pliers = script.Tool1_Parent!.transform.GetChild(0).GetComponent<MakeupTool>()!;
        var clip = GameObject.FindObjectOfType<PimplePinch>()!;
        double effect = -1;
        // The listener notes when the pliers' effect starts, and the later times are measured from
        // that moment; -1 means it has not fired yet.
        pliers.pinchAnimationFunc.AddListener(() => effect = StoryLook.Now);
        look.Play.PlayUntil(() => effect >= 0);
        // The hand-off starts the target's frames: it shows nothing from then on.
        double handOff = look.WaitFor(() => clip.GetComponent<SpriteRenderer>()!.sprite == Content.Levels.KitArt.Nothing, "the pliers' hand-off");
        StoryLook.At(effect + 1.15, handOff, "the pliers' hand-off", waits: 2);
        // The braces should be down 1.15 + 1.55 = 2.7 s after the effect starts; four frames are
        // added as slack.
        look.RunTo(effect + 1.15 + 1.55 + 4 * StoryLook.Frame);
        StoryLook.Near(new Vector2(0.2f, -6.96f), script.Braces!.transform.localPosition, "the fallen braces");
        Assert.Equal(0.5126464f, script.Braces.transform.localScale.X, 3);
        look.Play.PlayToEndView();
        Assert.Equal(6, script.Task1_Id);
        Assert.Equal(1, look.Play.Starts[0]);
    }

    [Fact]
    public void A_skip_during_the_removal_task_disarms_and_hides_its_things_and_a_tap_cut_short_by_it_still_counts()
    {
        var look = StoryLook.Open(Row, skipPlayed: false);
        var script = Face12_Treatment.instance!;
        WaitForTheTask(look, script);
        var things = Things();
        // Three removals are fully counted before the skip, so the expected total is 3 plus the
        // one cut short, which makes 4.
        for (int i = 0; i < 3; i++) { TapThing(look, things[i]); look.Host.RunSeconds(0.3f); }

        look.TapSkip();
        // A tap in the moment before the skip stops every routine: its count would have come after the stop.
        look.Host.RunSeconds(0.08f);
        TapThing(look, things[3]);
        look.WaitFor(() => look.Control.scratchNum == 1, "the skip lands on the teeth");
        look.Host.Step(2);
        Assert.Equal(4, script.Task1_Id);
        Assert.False(script.RemoveObj!.activeSelf);
        Assert.False(script.Ind_Remove!.activeSelf);
        Assert.False(script.helper1);
        // A thing counts as disarmed only when both its script and its collider are off; either
        // one left on fails the check.
        Assert.All(Things(), t => Assert.False(t.enabled || t.GetComponent<BoxCollider2D>()!.enabled, $"{t.name} stays armed"));

        // The things left can never be tapped, and the treatment never starts a second time.
        TapThing(look, things[4]);
        // If these two taps still counted, 4 would become 6 and the treatment would start, which
        // the count and the scale below rule out.
        TapThing(look, things[5]);
        look.Host.RunSeconds(1f);
        Assert.Equal(4, script.Task1_Id);
        Assert.NotEqual(3.512925f, script.FaceObj!.transform.localScale.X, 3);
        look.Play.PlayToEndView();
        Assert.Equal(1, look.Play.Starts[0]);
        // The range is steps 1 to 16; step 0 is missing because it was skipped.
        Assert.Equal(Enumerable.Range(1, 16), look.Play.Visited);
        Assert.Equal(4, script.Task1_Id);
    }

    /// <summary>
    /// The things show only when step 0 is still to be done. The face's own lips come back from
    /// step 3 on, once the lips step (index 2) is finished, and the braces' parent is active just
    /// when those lips are not. Step 9 checks that this still holds further on.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, false, false)]
    [InlineData(3, false, false, true)]
    [InlineData(9, false, false, true)]
    public void A_level_left_part_way_comes_back_with_its_lips_braces_and_things_as_the_finished_steps_left_them(int saved, bool things, bool lipWire, bool restoredLips)
    {
        var look = StoryLook.Open(Row, phase: 1, savedStep: saved);
        look.Host.Step(2);
        var script = Face12_Treatment.instance!;
        Assert.Equal(saved, look.Control.scratchNum);
        Assert.Equal(things, script.RemoveObj!.activeSelf);
        Assert.Equal(lipWire, script.LipObj!.transform.GetChild(3).gameObject.activeSelf);
        var lips = script.FaceObj!.transform.GetChild(0).GetChild(1);
        Assert.Equal(restoredLips, lips.gameObject.activeSelf);
        Assert.Equal(!restoredLips, script.Braces!.transform.parent!.gameObject.activeSelf);
        if (restoredLips) Assert.Same(Resources.Load<Sprite>(Face12_Treatment.LipsResource), lips.GetComponent<SpriteRenderer>()!.sprite);
        look.Play.PlayToEndView();
        // Only the steps left are played: a saved step of 9 gives 9 to 16, eight steps.
        Assert.Equal(Enumerable.Range(saved, 17 - saved), look.Play.Visited);
    }

    [Fact]
    public void The_lips_step_shrinks_the_swollen_lips_into_place_and_gives_way_to_the_faces_own()
    {
        var look = StoryLook.Open(Row, savedStep: 2);
        var script = Face12_Treatment.instance!;
        // The message counts modules from 1, so module 3 is index 2 in Starts.
        look.WaitFor(() => look.Play.Starts.Length > 2 && look.Play.Starts[2] == 1, "module 3 should start");
        double start = look.Play.StartedAt[2][0];
        var upper = script.LipObj!.transform.GetChild(0);
        double hidden = look.WaitFor(() => !script.LipObj.activeSelf, "the swollen lips go");
        StoryLook.At(start + 0.5, hidden, "the swollen lips go", waits: 2);
        // The swollen lips are already hidden here, but their transforms keep the place and size
        // they shrank to.
        StoryLook.Near(new Vector2(0.201f, -2.76f), upper.localPosition, "the upper lip's place");
        StoryLook.Near(new Vector2(0.4446897f, 0.4106265f), upper.localScale, "the upper lip's size");
        StoryLook.Near(new Vector2(0.2122f, -3.3447f), script.LipObj.transform.GetChild(1).localPosition, "the lower lip's place");
        Assert.True(script.FaceObj!.transform.GetChild(0).GetChild(1).gameObject.activeSelf);
        look.Play.PlayUntil(() => look.Play.Ends[2] == 1);
        double end = look.Play.EndedAt[2][0];
        var patch = script.Module3Obj!.transform.GetChild(2).GetChild(2).GetComponent<SpriteRenderer>()!;
        // The patch has 1.4 s from the step's end event to fade, with two frames of slack.
        look.RunTo(end + 1.4 + 2 * StoryLook.Frame);
        Assert.True(patch.color.a < 0.01f, "the dry patch fades");
        // This is the same sprite the resume test expects from step 3 on, so playing the step and
        // resuming after it leave the same lips.
        Assert.Same(Resources.Load<Sprite>(Face12_Treatment.LipsResource), script.FaceObj.transform.GetChild(0).GetChild(1).GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void The_end_view_places_the_face_and_plays_the_dust()
    {
        var look = StoryLook.Open(Row, savedStep: 16);
        var hud = GameplayUI.Instance!;
        var face = Face12_Treatment.instance!.FaceObj!.transform;
        look.Play.PlayUntil(() => look.Play.Ends.Length > 16 && look.Play.Ends[16] == 1);
        double end = look.Play.EndedAt[16][0];
        // The dim is full and the view opens at the same moment, 1.2 s after the last step's end
        // event.
        StoryLook.At(end + 1.2, look.WaitFor(() => hud.dimScreen!.color.a >= 0.999f, "the dim"), "the dim", waits: 2);
        StoryLook.At(end + 1.2, look.WaitFor(() => hud.beforeAfterScreen!.activeSelf, "the view"), "the view", waits: 2);
        // One more frame is run before the face's place and scale in the view are read.
        look.Host.Step();
        StoryLook.Near(new Vector2(-0.2f, 1f), face.localPosition, "the face's place in the view");
        Assert.Equal(0.55f, face.localScale.X, 3);
        Assert.True(StoryLook.Find("DustParticles").GetComponent<ParticleSystem>()!.isPlaying);
    }
}
