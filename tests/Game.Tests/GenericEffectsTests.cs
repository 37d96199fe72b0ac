/*
 * Checks small effect components: particles and a fade set off by touch, animation relays, a hand
 * that follows pointer motion, one-time rotations, a mask copied from a template and a button
 * effect added by name. The touch tests bring a trigger object from Mover into a target's
 * collider, by dragging it or placing it there. The others call the component directly or only
 * step the host. Timed checks note the rig's clock first and measure from that moment, allowing
 * for whole frames.
 */
namespace Game.Tests;

public class GenericEffectsTests : LevelTestBase
{
    readonly GenericToolsRig rig;
    /// <summary>
    /// One host step in seconds, used as slack because timed changes can only show on a step.
    /// </summary>
    const float Frame = HeadlessHost.DefaultStep;

    public GenericEffectsTests() => rig = new GenericToolsRig();

    /// <summary>A trigger object the pointer drags onto the target (through the organizer drag).</summary>
    static GameObject Mover(Vector2 at)
    {
        var go = GenericToolsRig.Thing("Razor", at, new Vector2(0.8f, 0.8f));
        // As in Unity, one trigger collider in a pair is enough to raise trigger callbacks, so the
        // target's own collider needs no change.
        go.GetComponent<BoxCollider2D>()!.isTrigger = true;
        go.AddComponent<Drag>();
        return go;
    }

    [Fact]
    public void The_shavers_particles_run_while_it_touches_something()
    {
        var target = GenericToolsRig.Thing("Legs", new Vector2(0, 2), new Vector2(2, 2));
        var tool = new GameObject("ShavingTool");
        var particles = GenericToolsRig.Burst("Foam", Vector2.Zero);
        // Looping keeps the burst from ending by itself, so emission that stops later was stopped
        // by the component.
        particles.loop = true;
        // The component is handed only the tool object, so it has to reach the particles through
        // the tool's children.
        particles.transform.SetParent(tool.transform, false);
        target.AddComponent<ShavingMachine>().Shaving_Tool = tool;
        Mover(new Vector2(0, -3));
        rig.Host.Step();

        rig.Host.DragAlong(new[] { new Vector2(0, -3), new Vector2(0, 2) }, 20, release: false);
        Assert.True(particles.isEmitting);
        // Starts where the previous drag ended and stays held: leaving the target must stop the
        // foam, without waiting for a release.
        rig.Host.DragAlong(new[] { new Vector2(0, 2), new Vector2(0, -3) }, 20, release: false);
        Assert.False(particles.isEmitting);
        rig.Host.Release();
    }

    [Fact]
    public void The_trigger_tool_fades_its_image_in_over_a_second_and_a_half_at_the_first_touch()
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var tool = new GameObject("Tool", ui: true);
        tool.transform.SetParent(canvas.transform, false);
        var glow = new GameObject("Glow", ui: true);
        glow.transform.SetParent(tool.transform, false);
        var image = glow.AddComponent<Image>();
        // Starts fully transparent, so the measured alpha is the progress of the fade.
        image.color = Color.white.WithAlpha(0f);
        // Keeps the image from taking the pointer events meant for the dragged razor.
        image.raycastTarget = false;
        GenericToolsRig.Thing("Spot", new Vector2(0, 2)).AddComponent<TriggerTool>().Tool = tool;
        Mover(new Vector2(0, -3));
        rig.Host.Step();

        rig.Host.DragAlong(new[] { new Vector2(0, -3), new Vector2(0, 2) }, 10, release: false);
        // Taken when the drag ends, a little after the colliders first met. The fade may therefore
        // have begun, which is why alpha up to 0.1 is accepted, equal to 0.15 s of a 1.5 s fade.
        double touched = rig.Now;
        Assert.InRange(image.color.a, 0f, 0.1f);
        rig.RunTo(touched + 0.75);
        // Halfway, 0.75 / 1.5 = 0.5; one decimal of precision absorbs the head start from the
        // drag.
        Assert.Equal(0.5f, image.color.a, 1);
        rig.RunTo(touched + 1.5 + Frame);
        Assert.Equal(1f, image.color.a, 3);
        rig.Host.Release();
    }

    [Fact]
    public void The_trigger_tool_without_its_tool_child_or_image_does_nothing()
    {
        // Two incomplete set-ups: the first spot has a tool without children, the second has no
        // tool assigned at all.
        var empty = new GameObject("EmptyTool");
        GenericToolsRig.Thing("Spot1", new Vector2(-2, 2)).AddComponent<TriggerTool>().Tool = empty;
        GenericToolsRig.Thing("Spot2", new Vector2(2, 2)).AddComponent<TriggerTool>();
        // Created on top of the first spot and then placed on the second, so both contacts happen
        // without any pointer input.
        var razor = Mover(new Vector2(-2, 2));
        rig.Host.Step(2);
        razor.transform.position = new Vector2(2, 2);
        rig.Host.Step(2);
        ShellTestKit.NothingThrew();
    }

    /// <summary>
    /// Automatic play is off, so the clip runs only if the component under test starts it. States
    /// are looked up by clip name, so the default name has to match InputHand.HandState, which the
    /// hand test reads.
    /// </summary>
    static Animation WithClip(GameObject go, string clipName = "Hand")
    {
        var animation = go.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.clip = new AnimationClip(clipName) { wrapMode = WrapMode.Loop }
            .SetCurve("", AnimatedProperty.Rotation, AnimationCurve.Linear(0f, 0f, 1f, 90f));
        return animation;
    }

    [Fact]
    public void Animation_events_relay_start_and_complete_and_play_the_default_clip()
    {
        var go = new GameObject("Relay");
        var animation = WithClip(go);
        var relay = go.AddComponent<AnimationEvents>();
        var calls = new List<string>();
        relay.onStart.AddListener(() => calls.Add("start"));
        relay.onComplete.AddListener(() => calls.Add("complete"));
        relay.OnStart();
        relay.OnComplete();
        // The call list is compared only after this call, so it also proves that playing the clip
        // raises neither event.
        relay.PlayAnimation();
        Assert.Equal(new[] { "start", "complete" }, calls);
        Assert.True(animation.isPlaying);
    }

    [Fact]
    public void Animation_methods_show_the_object_play_and_raise_complete_after_the_wait()
    {
        var go = new GameObject("Popup");
        var animation = WithClip(go);
        var methods = go.AddComponent<AnimationMethods>();
        methods.waitDuration = 0.8f;
        // -1 marks an event that was not raised, which would fail the time checks below.
        double started = -1, completed = -1;
        methods.onStart.AddListener(() => started = Time.time);
        methods.onComplete.AddListener(() => completed = Time.time);
        // Hidden before the start, so StartAnimation has to activate the object itself before the
        // clip can play.
        go.SetActive(false);
        rig.Host.Step();

        double t0 = rig.Now;
        methods.StartAnimation();
        Assert.True(go.activeSelf);
        Assert.True(animation.isPlaying);
        Assert.Equal(t0, started);
        rig.RunTo(t0 + 0.8 + Frame);
        // The wait ends on the first step at or past 0.8 s, hence up to one frame late; 1e-4
        // absorbs rounding.
        Assert.InRange(completed - t0, 0.8 - 1e-4, 0.8 + Frame);
    }

    [Fact]
    public void The_guiding_hand_plays_only_while_the_held_pointer_moves()
    {
        var go = new GameObject("HandGuide");
        var animation = WithClip(go);
        go.AddComponent<InputHand>();
        rig.Host.Step();
        // The clip keeps playing throughout and is frozen by a speed of 0, so speed, not
        // isPlaying, tells whether the hand moves.
        float Speed() => animation[InputHand.HandState]!.speed;
        Assert.True(animation.isPlaying);
        Assert.Equal(0f, Speed());

        // A press where the pointer already rests: held but not moving.
        rig.Host.MoveToScreen(new Vector2(300, 300));
        rig.Host.PressAtScreen(new Vector2(300, 300));
        Assert.Equal(0f, Speed());
        rig.Host.MoveToScreen(new Vector2(340, 300));
        Assert.Equal(1f, Speed());
        // A step without pointer motion is enough to freeze the hand again: motion is judged frame
        // by frame.
        rig.Host.Step();
        Assert.Equal(0f, Speed());
        rig.Host.MoveToScreen(new Vector2(340, 360));
        Assert.Equal(1f, Speed());
        rig.Host.Release();
        Assert.Equal(0f, Speed());
        // Motion without a held pointer must not count.
        rig.Host.MoveToScreen(new Vector2(500, 500));
        Assert.Equal(0f, Speed());
    }

    [Fact]
    public void The_rotations_turn_their_object_once_at_the_first_frame()
    {
        var a = new GameObject("A"); a.transform.localRotation = 10f; a.AddComponent<Rotation>();
        var b = new GameObject("B"); b.AddComponent<ButtonEffect>();
        var c = new GameObject("C"); c.AddComponent<Rotstion>().rotationvalue = 30f;
        // Ten steps show that the turn is not repeated: the first object goes from 10 to 15,
        // whereas 5 degrees on each step would take it to 60. Starting at 10 also shows that the
        // turn is added to the existing rotation.
        rig.Host.Step(10);
        Assert.Equal((15f, 5f, -30f), (a.transform.localRotation, b.transform.localRotation, c.transform.localRotation));
    }

    [Fact]
    public void A_mask_is_a_copy_of_DepthMask_at_the_point_with_the_eating_sound()
    {
        var template = new GameObject(FinalScene.MaskTemplate);
        // The template is tilted so that the zero rotation checked below proves the copy does not
        // inherit it.
        template.transform.localRotation = 25f;
        template.AddComponent<SpriteMask>();
        var sound = new GameObject(FinalScene.EatingSound).AddComponent<AudioSource>();
        // With playOnAwake off, a playing sound can only come from AddMask.
        sound.playOnAwake = false;
        sound.clip = PlaceholderSounds.Pop();
        var scene = new GameObject("Final").AddComponent<FinalScene>();
        rig.Host.Step();

        scene.AddMask(1.5f, -2f);
        Assert.True(Log.Contains("Rect Start"));
        Assert.True(sound.isPlaying);
        // The template carries a SpriteMask too, so it is left out before counting the copies.
        var masks = GameObject.FindObjectsOfType<SpriteMask>().Where(m => m.gameObject != template).ToList();
        Assert.Single(masks);
        Assert.Equal(new Vector2(1.5f, -2f), masks[0].transform.position);
        Assert.Equal(0f, masks[0].transform.rotation);
    }

    [Fact]
    public void Without_its_template_a_mask_request_logs_and_makes_nothing()
    {
        var scene = new GameObject("Final").AddComponent<FinalScene>();
        scene.AddMask(0, 0);
        Assert.True(Log.Contains("no scene object 'DepthMask'"));
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void The_helper_adds_the_scale_effect_to_a_named_button()
    {
        var button = new GameObject("PlayBtn");
        var helper = new GameObject("Helper").AddComponent<Helper>();
        rig.Host.Step();
        helper.AddScaleBtn("PlayBtn", 0.2f);
        // Runs past the 0.2 handed to the helper, so an effect that finishes in that time has done
        // so before the check.
        rig.Host.RunSeconds(0.3f);
        Assert.NotNull(button.GetComponent<ScaleBtnEffect>());
        // A failed lookup of the component type would leave this line in the log.
        Assert.False(Log.Contains("no component type ScaleBtnEffect"));
    }
}
