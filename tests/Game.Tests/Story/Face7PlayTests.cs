/*
 * Drives the Face7 level headlessly and checks its 13 modules and the timing of its effects. Some
 * tests only play to the end view and compare the modules visited; the others open the level
 * through StoryLook, at a saved step where one is given, note the time at which an event fires and
 * run the clock to offsets from it. Those offsets are sums of the choreography's delays plus a few
 * frames of slack, so changing a delay in the level shifts the checks that follow it.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The shave-and-clean story level played through the pointer, and its choreography.</summary>
public class Face7PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face7_Treatment", "Face7_Treatment", "Face7_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    public void Each_phase_plays_from_the_lather_to_the_end_view(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase);
        play.PlayToEndView();
        play.AssertPlayedAll(13, slot);
    }

    [Fact]
    public void A_shaving_stroke_fades_its_tuft_and_the_carrier_takes_the_cut_hair_away()
    {
        var look = StoryLook.Open(Row);
        var razor = StoryLook.Find("Razor").GetComponent<MakeupTool>()!;
        double effect = -1;
        PimplePinch? stroke = null;
        // The guard keeps the first stroke only; a later one would move the time base and swap the
        // objects looked up below. The pinched target is read while the event fires.
        razor.pinchAnimationFunc.AddListener(() => { if (effect < 0) { effect = StoryLook.Now; stroke = PimplePinch.pinched; } });
        look.Play.PlayUntil(() => effect >= 0);
        // The lookups go by child order: the tuft is child 1 of the stroke's parent, while the cut
        // hair and the trail are children 0 and 1 of the stroke itself.
        var tuft = stroke!.transform.parent!.GetChild(1).GetComponent<SpriteRenderer>()!;
        var cut = stroke.transform.GetChild(0);
        var trail = stroke.transform.GetChild(1);
        var carrier = GameObject.FindObjectOfType<Face7_Treatment>()!.Tool5_Anim!;
        // 0.12 + 0.4 + 0.4 + 0.25 + 0.3 + 0.2 in, the trail has stretched and the tuft starts to fade (0.85 s).
        look.RunTo(effect + 1.67 + 7 * StoryLook.Frame);
        Assert.Equal(1.25f, trail.localScale.Y, 2);
        look.RunTo(effect + 1.67 + 0.85 + 8 * StoryLook.Frame);
        Assert.True(tuft.color.a < 0.01f, "the shaved tuft fades");
        // The hand-off shows as a change of parent, and the null check lets the polling go on if
        // the cut hair has no parent for a moment.
        double handOff = look.WaitFor(() => cut.parent != null && cut.parent.name == "ChildObj", "the cut hair is handed on");
        StoryLook.At(effect + 3.5, handOff, "the stroke's hand-off", waits: 14);
        Assert.False(carrier.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(1.618255f, trail.localScale.Y, 2);
    }

    [Fact]
    public void The_shaves_end_takes_the_side_hair_and_the_nose_pump_plays_slot_6_on_while_stopping_slot_1()
    {
        var look = StoryLook.Open(Row, savedStep: 1);
        var script = GameObject.FindObjectOfType<Face7_Treatment>()!;
        var hair = script.HairDefault!.GetComponent<SpriteRenderer>()!;
        Assert.True(script.HairDefault.activeSelf, "left after one step the side hair is still there");
        look.Play.PlayUntil(() => look.Play.Ends[1] == 1);
        Assert.False(hair.enabled);
        look.PlayToModule(3);
        var slot6 = script.SoundObj!.transform.GetChild(6).GetComponent<AudioSource>()!;
        var slot1 = script.SoundObj.transform.GetChild(1).GetComponent<AudioSource>()!;
        var pump = script.FC_Tool4!.transform.GetChild(0).GetComponent<MakeupTool>()!;
        double intro = -1;
        pump.startAnimationFunc.AddListener(() => intro = StoryLook.Now);
        look.Play.PlayUntil(() => intro >= 0);
        look.RunTo(intro + 0.2 + 1.3 + 3 * StoryLook.Frame);
        Assert.True(slot6.isPlaying);
        // Slot 1 is started here by the test, 1.5 s into the intro, so that finding it silent 0.65
        // s later shows that the intro stopped it.
        slot1.Play();
        look.RunTo(intro + 0.2 + 1.3 + 0.65 + 4 * StoryLook.Frame);
        Assert.False(slot1.isPlaying, "the intro stops slot 1");
        // Module 3 moves on without its end event: the step reaches 4 while its end count is still
        // 0.
        look.Play.PlayUntil(() => look.Play.Ends[3] == 0 && look.Control.scratchNum == 4);
        Assert.True(script.NoseObj!.GetComponent<SpriteRenderer>()!.color.a < 0.01f, "the pump clears the nose");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(7, false)]
    public void A_level_left_part_way_keeps_the_side_hair_only_before_the_second_shave_is_done(int saved, bool hair)
    {
        var look = StoryLook.Open(Row, phase: 2, savedStep: saved);
        look.Host.Step(2);
        Assert.Equal(hair, GameObject.FindObjectOfType<Face7_Treatment>()!.HairDefault!.activeSelf);
        look.Play.PlayToEndView();
        // The second argument is a count: saved at 7, Range(7, 6) gives modules 7 to 12.
        Assert.Equal(Enumerable.Range(saved, 13 - saved), look.Play.Visited);
    }

    [Fact]
    public void The_end_view_places_the_face_and_plays_the_background_particles()
    {
        var look = StoryLook.Open(Row, savedStep: 12);
        var hud = GameplayUI.Instance!;
        var face = GameObject.FindObjectOfType<Face7_Treatment>()!.FaceObj!.transform;
        // The length check comes first so that index 12 is not read from a shorter array.
        look.Play.PlayUntil(() => look.Play.Ends.Length > 12 && look.Play.Ends[12] == 1);
        double end = look.Play.EndedAt[12][0];
        // The view is due 1.25 s after the first recorded end of module 12.
        StoryLook.At(end + 0.2 + 1.05, look.WaitFor(() => hud.beforeAfterScreen!.activeSelf, "the view"), "the view", waits: 2);
        look.Host.Step();
        StoryLook.Near(new Vector2(0f, 1f), face.localPosition, "the face's place in the view");
        Assert.Equal(0.6f, face.localScale.X, 3);
        Assert.True(StoryLook.Find("BgParticles").GetComponent<ParticleSystem>()!.isPlaying);
    }

    [Fact]
    public void A_skip_from_the_first_shave_lands_on_the_second_with_no_end_fired()
    {
        var look = StoryLook.Open(Row, skipPlayed: false);
        look.Host.RunSeconds(3f);
        look.TapSkip();
        look.WaitFor(() => look.Control.scratchNum == 1, "the skip lands on the second shave");
        // The step has already advanced, so a count of 0 shows that the skip bypassed the first
        // shave's end event.
        Assert.Equal(0, look.Play.Ends[0]);
        Assert.False(StoryLook.Find("LeftTufts").activeSelf);
        look.Play.PlayToEndView();
        Assert.Equal(Enumerable.Range(1, 12), look.Play.Visited);
    }
}
