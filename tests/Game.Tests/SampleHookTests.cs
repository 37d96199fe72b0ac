/*
 * Calls the GameController hooks directly on a small built scene instead of playing a level, then
 * lets the host run game time and reads positions, tweens, active flags and scratchNum. Scene
 * supplies the props and a sequencer over plain modules, and Until measures how long a hook takes
 * to hand control back. Start hooks are expected to lead into the sequencer's zoom-in, while the
 * end hooks of modules 1 and 3 advance it and that of module 5 swaps its module list.
 */
namespace Game.Tests;

/// <summary>The sample level script's hooks: their timings, their hand-offs and the switch to a second module list.</summary>
public class SampleHookTests : IDisposable
{
    /// <summary>
    /// World, Log and PlayerPrefs are static and outlive a test, so they are reset here, and stored
    /// values go to a temporary file.
    /// </summary>
    public SampleHookTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); PlayerPrefs.UseTemporaryFile(); }
    public void Dispose() => World.Reset();

    /// <summary>A scene with the script, its props and a sequencer over modules that only record their events.</summary>
    static (StepsFixture f, GameController script) Scene(int modules)
    {
        var f = new StepsFixture();
        for (int i = 0; i < modules; i++) f.AddModule();
        GameController? script = null;
        // Only stored here; Load runs it, so it has to be assigned before Load, and script is null
        // until then.
        f.BuildAfter = () =>
        {
            script = new GameObject("GameController").AddComponent<GameController>();
            var carrier = new GameObject("Carrier");
            carrier.AddComponent<Animation>();
            script.tool1Parent = carrier;
            script.tool1ParentScenePos = new GameObject("CarrierIn").transform;
            // The in and out spots differ from each other, so a position check tells which of the
            // two moves took place.
            script.tool1ParentScenePos.localPosition = new Vector2(2, -3);
            script.tool1ParentEndPos = new GameObject("CarrierOut").transform;
            script.tool1ParentEndPos.localPosition = new Vector2(8, -3);
            var hand = new GameObject("Hand");
            // Starts hidden, so the module 3 test can tell that the hook itself shows the hand.
            hand.SetActive(false);
            script.hand = hand;
            script.handScenePos = new GameObject("HandIn").transform;
            script.handScenePos.localPosition = new Vector2(-2, -3);
            script.handEndPos = new GameObject("HandOut").transform;
            script.handEndPos.localPosition = new Vector2(-8, -3);
            var pimple = new GameObject("Pimple");
            pimple.AddComponent<SpriteRenderer>();
            script.pimples = new[] { pimple };
            script.faceDirt = new[] { new GameObject("Dirt") };
        };
        Assert.True(f.Load());
        return (f, script!);
    }

    /// <summary>Seconds from a hook's call until the sequencer's zoom-in (or next module) takes over.</summary>
    static double Until(StepsFixture f, Func<bool> handedOff)
    {
        // Measured in game time, so the speed of the machine does not matter; a hook that has not
        // handed off within 10 s fails the test.
        double start = Time.time;
        Assert.True(f.Host.RunUntil(handedOff, 10f));
        return Time.time - start;
    }

    /// <summary>
    /// Each number is the hook's own wait, without the zoom's lead-in. For 5.25 the tween is first
    /// seen near 5.95 s, and taking off the 0.7 s lead-in gives 5.25 again.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameController.Module1StartFunction), 5.25)]
    [InlineData(nameof(GameController.Module2StartFunction), 4.0)]
    [InlineData(nameof(GameController.Module3StartFunction), 2.0)]
    [InlineData(nameof(GameController.Module4StartFunction), 1.0)]
    [InlineData(nameof(GameController.Module5StartFunction), 2.0)]
    public void Start_hooks_hand_off_to_the_zoom_in_after_their_waits(string hook, double seconds)
    {
        var (f, script) = Scene(3);
        // The sequencer starts on module 0, so this is the module whose zoom makes the hand-off
        // visible, through the tween on its character.
        f.Modules[0].haveZoom = true;
        f.Modules[0].character = new GameObject("Face");
        f.Modules[0].characterScale = new Vector2(2, 2);
        // The second tool is set up for every row because the rows share one body, though it is
        // the module 2 hook that brings it in.
        var tool2 = f.ToolCanvas.CreateChild("Tool2", Vector2.Zero, ui: true);
        var t2 = tool2.AddComponent<MakeupTool>();
        t2.scenePos = f.ToolCanvas.CreateChild("Tool2In", new Vector2(100, 0), ui: true).transform;
        tool2.AddComponent<Animation>();
        script.tool2 = tool2;
        // GetMethod finds public methods only and returns null for others, so a hook that stops
        // being public breaks this call at run time, not at compile time.
        typeof(GameController).GetMethod(hook)!.Invoke(script, null);
        // The zoom-in starts tweening the character 0.7 s after the hand-off.
        double took = Until(f, () => Tweens.IsTweening(f.Modules[0].character!.transform)) - ModulesControl.ZoomLeadIn;
        Assert.InRange(took, seconds - 0.05, seconds + 0.05);
    }

    [Fact]
    public void Module_2_start_brings_the_second_tool_in_and_keeps_it_off_while_its_animation_plays()
    {
        var (f, script) = Scene(3);
        var tool2 = f.ToolCanvas.CreateChild("Tool2", new Vector2(600, 0), ui: true);
        var tool = tool2.AddComponent<MakeupTool>();
        tool.scenePos = f.ToolCanvas.CreateChild("Tool2In", new Vector2(100, 0), ui: true).transform;
        var clip = tool2.AddComponent<Animation>();
        clip.clip = new AnimationClip("Tool2Show") { length = 3f };
        script.tool2 = tool2;
        script.Module2StartFunction();
        // Two looks at one sequence: at 2.1 s the tool has arrived but its 3 s clip still plays,
        // so it must be off; by 4.1 s it must be on.
        f.Host.RunSeconds(2.1f);
        Assert.Equal(new Vector2(100, 0), tool2.transform.localPosition);
        Assert.False(tool.enabled);
        Assert.True(clip.isPlaying);
        f.Host.RunSeconds(2f);
        Assert.True(tool.enabled);
    }

    [Fact]
    public void Module_3_starts_its_zoom_while_the_hand_is_still_moving_and_its_end_fades_the_pimples()
    {
        var (f, script) = Scene(3);
        script.Module3StartFunction();
        // Just past the hook's 2 s hand-off, so a tween still running on the hand shows that the
        // zoom does not wait for it.
        f.Host.RunSeconds(2.05f);
        Assert.True(script.hand!.activeSelf);
        Assert.True(Tweens.IsTweening(script.hand.transform));
        script.Module3EndFunction();
        // One wait covers three results: the pimple faded out, the hand at its out spot and the
        // sequencer one module further.
        f.Host.RunSeconds(2.1f);
        Assert.Equal(0f, script.pimples[0].GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Equal(script.handEndPos!.localPosition, script.hand.transform.localPosition);
        Assert.Equal(1, f.Control.scratchNum);
    }

    [Fact]
    public void Module_1_end_parks_the_carrier_and_moves_on_one_module()
    {
        var (f, script) = Scene(3);
        script.Module1EndFunction();
        Assert.InRange(Until(f, () => f.Control.scratchNum == 1), 1.95, 2.05);
        Assert.Equal(script.tool1ParentEndPos!.localPosition, script.tool1Parent!.transform.localPosition);
    }

    [Fact]
    public void Module_5_end_hands_the_sequencer_its_second_list_which_runs_from_its_second_module()
    {
        var (f, script) = Scene(5);
        var secondObject = new GameObject("MakeUp2");
        var list = secondObject.AddComponent<MakeUp>();
        int[] starts = new int[3];
        for (int i = 0; i < 3; i++)
        {
            // A for loop shares one i among its closures; without this copy each listener would
            // see 3 after the loop and index past the end of starts.
            int k = i;
            var m = new MakeUpModule { haveStartFunction = true };
            m.startFunction.AddListener(() => starts[k]++);
            list.makeUpModules.Add(m);
        }
        script.makeup2 = list;
        // Index 4 is the last of the five modules, the place from which the hook is meant to
        // switch lists.
        f.Control.scratchNum = 4;
        script.Module5EndFunction();
        f.Host.RunSeconds(1.1f);
        Assert.Same(list, f.Control.makeup);
        Assert.Equal(1, f.Control.scratchNum);
        // Only the module at index 1 was started, and once; the new list's first module is passed
        // over.
        Assert.Equal(new[] { 0, 1, 0 }, starts);
        // The step count and circles keep the first list's length.
        Assert.Equal(5, f.Control.totalNum);
    }

    [Fact]
    public void Module_5_start_hides_the_face_dirt_and_module_4_start_hides_the_surface_of_module_3()
    {
        var (f, script) = Scene(3);
        var surface = new GameObject("Module_3_Object");
        // Index 2 is the module the hook names call 3: the names count from one, the list from
        // zero.
        f.Modules[2].scratchObject = surface;
        script.Module4StartFunction();
        // Checked with no time run, so the surface has to be hidden within the call itself, unlike
        // the dirt below, which gets 1.1 s.
        Assert.False(surface.activeSelf);
        script.Module5StartFunction();
        f.Host.RunSeconds(1.1f);
        Assert.False(script.faceDirt[0].activeSelf);
    }
}
