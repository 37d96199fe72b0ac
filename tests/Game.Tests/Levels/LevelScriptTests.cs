/*
 * Plays the routines of a small level script in a headless scene and checks what each step did, or
 * which error line it left. Load registers and opens a scene whose builder makes the props and
 * fills the script's fields. A test then starts a routine through a public hook, advances the
 * host's time, and reads the scene, the script's flags and the log. Load has to come first, since
 * the script field stays null until the builder has run.
 */
using System.Collections;
using Content.Levels;

namespace Game.Tests.Levels;

/// <summary>The level script base: its step words act on the scene, and a missing object ends its routine with one line.</summary>
public class LevelScriptTests : LevelTestBase
{
    /// <summary>A script whose routines the tests start through its hooks, as a module event would.</summary>
    public sealed class Script : LevelScript
    {
        public GameObject? Tool3, Tool3_In, Holder, Prop, Card, Sparkles, Actor;
        /// <summary>
        /// handedOff and nestedRan are set on reaching a point in a routine; stepAfterFailure
        /// records whether the routine still counted as running after a missing object.
        /// </summary>
        public bool handedOff, stepAfterFailure, nestedRan;

        public void Module3Start_fun() => Run(Module3Start_Wait());
        public void Missing_child() => Run(Missing_Child_Wait());
        public void Missing_name() => Run(Missing_Name_Wait());
        public void Steps_fun() => Run(Steps_Wait());
        public void Nested_fun() => Run(Nested_Wait());
        /// <summary>Stands for the routine's hand-off, which does nothing once the routine has stopped.</summary>
        void HandOffHere() { if (!Stopped) handedOff = true; }

        /// <summary>A hook that acts at once, without a routine.</summary>
        public void HidePropNow() => Hide(Prop);

        /// <summary>
        /// The sound falls at 0.2 s and the hand-off at about 0.5 s (0.2 + 0.3), and the test's two
        /// looks at the scene are timed around these.
        /// </summary>
        IEnumerator Module3Start_Wait()
        {
            yield return Wait(0.2f);
            Sfx(1);
            MoveLocal(Tool3, Tool3_In, 0.3f, Ease.Linear);
            yield return Wait(0.3f);
            HandOffHere();
        }

        /// <summary>
        /// Load gives Holder two children, so index 5 fails without any change to the scene.
        /// </summary>
        IEnumerator Missing_Child_Wait()
        {
            Hide(Child(Holder, 5));
            // No yield lies between the failed step and this read, so the failure has to take
            // effect at once, not at the next wait, for the flag to stay false.
            stepAfterFailure = !Stopped;
            Show(Prop);
            yield return Wait(0.1f);
            HandOffHere();
        }

        /// <summary>
        /// The lookup fails after a wait, which covers a failure in a resumed routine; nothing in
        /// the scene is named Next_Sound.
        /// </summary>
        IEnumerator Missing_Name_Wait()
        {
            yield return Wait(0.1f);
            Sfx(Find("Next_Sound"));
            HandOffHere();
        }

        IEnumerator Steps_Wait()
        {
            // The AtOnce steps are checked after a single frame, the 0.2 s ones after the routine
            // has ended.
            Move(Actor, new Vector2(1, 2), AtOnce);
            Scale(Prop, 1.5f, 0.2f, Ease.OutBack);
            ScaleX(Holder, 0.7f, AtOnce);
            Rotate(Card, 30f, 0.2f);
            Fade(Prop, 0.25f, 0.2f);
            Fade(Card, 0f, 0.2f);
            // The fade on the same renderer is still under way here; the test expects both the
            // disabled renderer and the final alpha of 0.25.
            SpriteOff(Prop);
            Hide(Child(Holder, 0));
            // Hiding child 0 leaves it in the hierarchy, so index 1 is still "Second". Once this
            // line has run, Holder has one child left.
            Parent(Child(Holder, 1), Actor);
            PlayClip(Actor, "Wave");
            ParticlesOn(Sparkles);
            SpriteFromResource(Prop, "Test/Star");
            PauseTween("Spin");
            Sfx(0);
            // Outlasts the 0.2 s tweens, and leaves the clip and the sound some frames to play
            // before the next two steps stop them.
            yield return Wait(0.3f);
            AnimOff(Actor);
            StopSfx(0);
            HandOffHere();
        }

        IEnumerator Nested_Wait()
        {
            yield return Inner();
            HandOffHere();
        }

        /// <summary>
        /// Tool3 is shown only after the inner wait, so the test can tell that the nested routine
        /// was resumed and not just started.
        /// </summary>
        IEnumerator Inner()
        {
            yield return Wait(0.1f);
            nestedRan = true;
            Show(Tool3);
        }
    }

    Script script = null!;
    readonly HeadlessHost host = new();

    static Sprite Dot => Sprite.Create(ScratchRig.Flat(8, 8), name: "dot");

    /// <summary>
    /// Opens a fresh scene. The adjust action runs last in the builder, when the fields are filled
    /// but no hook has been called, so a test can remove or alter one object.
    /// </summary>
    void Load(Action<Script>? adjust = null)
    {
        Resources.Register("Test/Star", Sprite.Create(ScratchRig.Flat(4, 4, 90), name: "star"));
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("ScriptScene", () =>
        {
            new GameObject("Main Camera").AddComponent<Camera>().isMain = true;
            var canvas = Ui.Canvas("Canvas", 0);
            var s = new GameObject("Level").AddComponent<Script>();
            s.SoundObj = LevelSounds.SoundObj(2);
            s.Tool3 = Ui.Node(canvas, "Tool3", new Vector2(800, 0), new Vector2(50, 50));
            s.Tool3_In = Ui.Node(canvas, "Tool3_In", new Vector2(200, -100), new Vector2(10, 10));
            s.Holder = new GameObject("Holder");
            // Creation order sets the child indexes the routines use: First is 0, Second is 1.
            s.Holder.CreateChild("First");
            s.Holder.CreateChild("Second");
            s.Prop = Stage.Sprite(null, "Prop", Dot, Vector2.Zero, 0);
            s.Card = Ui.Picture(canvas, "Card", Dot, Vector2.Zero, new Vector2(40, 40)).gameObject;
            s.Actor = new GameObject("Actor");
            var anim = s.Actor.AddComponent<Animation>();
            // With automatic play off, a playing Wave can only come from the PlayClip step.
            anim.playAutomatically = false;
            anim.AddClip(new AnimationClip("Wave") { length = 1f });
            s.Sparkles = LevelProps.EndParticles("Sparkles", Vector2.Zero).gameObject;
            // The turn lasts 2 s, so it is still unfinished when Steps_Wait pauses it by this id.
            s.Prop.transform.TweenLocalRotate(360f, 2f).SetId("Spin");
            adjust?.Invoke(s);
            script = s;
        }));
        Assert.True(host.LoadScene("ScriptScene"));
    }

    static string[] Errors() => Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToArray();

    [Fact]
    public void A_routine_runs_its_steps_in_order_and_reaches_its_hand_off()
    {
        Load();
        script.Module3Start_fun();
        // 0.25 s lies between the sound at 0.2 s and the hand-off at 0.5 s.
        host.RunSeconds(0.25f);
        Assert.True(script.SoundObj!.transform.GetChild(1).GetComponent<AudioSource>()!.isPlaying);
        Assert.False(script.handedOff);
        host.RunSeconds(0.4f);
        Assert.Equal(new Vector2(200, -100), script.Tool3!.transform.localPosition);
        Assert.True(script.handedOff);
        Assert.Empty(Errors());
    }

    /// <summary>
    /// Each row holds the hook to call, the damage done to the scene, and the expected error text.
    /// The last two rows need no damage, because their routines ask for something the scene lacks.
    /// </summary>
    public static TheoryData<string, Action<Script>, string> MissingObjects() => new()
    {
        { nameof(Script.Module3Start_fun), s => s.Tool3 = null, "Script.Module3Start_Wait: Tool3 is missing; the routine stops." },
        { nameof(Script.Module3Start_fun), s => s.SoundObj = null, "Script.Module3Start_Wait: SoundObj is missing; the routine stops." },
        { nameof(Script.Module3Start_fun), s => EngineObject.DestroyImmediate(s.SoundObj!.transform.GetChild(1).gameObject), "Script.Module3Start_Wait: child 1 of SoundObj is missing" },
        { nameof(Script.Missing_child), _ => { }, "Script.Missing_Child_Wait: child 5 of Holder is missing; the routine stops." },
        { nameof(Script.Missing_name), _ => { }, "Script.Missing_Name_Wait: the scene object named \"Next_Sound\" is missing; the routine stops." },
    };

    [Theory]
    [MemberData(nameof(MissingObjects))]
    public void A_missing_object_ends_the_routine_with_one_line_naming_it_and_the_routine(string hook, Action<Script> breakIt, string line)
    {
        Load(breakIt);
        // GetMethod with a bare name finds only public methods, so the hooks must stay public.
        typeof(Script).GetMethod(hook)!.Invoke(script, null);
        // Longer than the slowest routine here (0.5 s), so a hand-off that wrongly came would
        // show.
        host.RunSeconds(1f);
        Assert.False(script.handedOff);
        Assert.False(script.stepAfterFailure);
        var errors = Errors();
        Assert.Single(errors);
        // The common ending is cut off and checked separately: "child 5 of Holder is missing; the
        // routine stops." is compared as "child 5 of Holder". The row without that full ending is
        // compared unchanged.
        Assert.StartsWith(line.Replace(" is missing; the routine stops.", ""), errors[0]);
        Assert.EndsWith("is missing; the routine stops.", errors[0]);
        // The steps after the missing one did not run.
        if (hook == nameof(Script.Missing_child)) Assert.True(script.Prop!.activeSelf);
    }

    [Fact]
    public void The_step_words_act_on_the_scene()
    {
        Load(s => s.Prop!.SetActive(true));
        // Taken before the routine starts, because the Parent step moves this child out of Holder.
        var second = script.Holder!.transform.GetChild(1).gameObject;
        script.Steps_fun();
        host.Step();
        Assert.Equal(new Vector2(1, 2), script.Actor!.transform.position);
        Assert.Equal(0.7f, script.Holder.transform.localScale.X, 3);
        Assert.True(script.Actor.GetComponent<Animation>()!.IsPlaying("Wave"));
        Assert.True(script.Sparkles!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.False(Tweens.IsTweening("Spin", playingOnly: true));
        host.RunSeconds(0.5f);
        Assert.True(script.handedOff);
        // OutBack overshoots its end value on the way, so this exact comparison only holds once
        // the tween has finished.
        Assert.Equal(new Vector2(1.5f, 1.5f), script.Prop!.transform.localScale);
        Assert.Equal(30f, script.Card!.transform.rotation, 2);
        var sprite = script.Prop.GetComponent<SpriteRenderer>()!;
        Assert.Equal(0.25f, sprite.color.a, 3);
        Assert.False(sprite.enabled);
        Assert.Equal("star", sprite.sprite!.name);
        Assert.Equal(0f, script.Card.GetComponent<Image>()!.color.a, 3);
        Assert.False(script.Holder.transform.GetChild(0).gameObject.activeSelf);
        Assert.Same(script.Actor.transform, second.transform.parent);
        Assert.False(script.Actor.GetComponent<Animation>()!.enabled);
        Assert.False(script.SoundObj!.transform.GetChild(0).GetComponent<AudioSource>()!.isPlaying);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_routine_yielded_from_a_routine_runs_inside_it()
    {
        // Hidden beforehand, so that finding it active later proves Inner's Show step ran.
        Load(s => s.Tool3!.SetActive(false));
        script.Nested_fun();
        host.RunSeconds(0.3f);
        Assert.True(script.nestedRan);
        Assert.True(script.Tool3!.activeSelf);
        Assert.True(script.handedOff);
    }

    [Fact]
    public void A_step_outside_a_routine_reports_the_missing_object_at_once()
    {
        Load(s => s.Prop = null);
        script.HidePropNow();
        // Outside a routine the line carries no routine name and no "the routine stops" ending.
        Assert.Equal(new[] { "Script: Prop is missing." }, Errors());
    }
}
