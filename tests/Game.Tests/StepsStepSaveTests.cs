/*
 * Checks the two ways a level passes modules without playing them: restoring a stored step at
 * creation, and skipping to the next stop point. The cases use the sample level, six equal pinch
 * modules from SixModules, or the mixed scene of AreasLevel, and move time only through the host.
 * A restore is prepared by writing PlayerPrefs before Load, while a skip is asked for after Load
 * and takes effect a short moment later. The end listeners here only count, so after a skip the
 * control stays on the module whose end event fired. Two tickers, one kept and one of the level,
 * show which routines a skip stops.
 */
using System.Collections;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>A kept object with a routine of its own (a loader, an ad countdown, a network watcher).</summary>
public sealed class KeptTicker : Behaviour
{
    public int ticks;
    /// <summary>
    /// DontDestroyOnLoad is what makes this a kept object, and the only thing in which it differs
    /// from LevelTicker.
    /// </summary>
    protected override void Start() { DontDestroyOnLoad(gameObject); StartRoutine(Tick()); }
    /// <summary>
    /// The first tick comes when the routine starts, then one every 0.1 s, so a second of host time
    /// adds about ten.
    /// </summary>
    IEnumerator Tick() { while (true) { ticks++; yield return Wait.Seconds(0.1f); } }
}

/// <summary>The step save and the skip: restore at creation, end states, stop points and what a skip spares.</summary>
public class StepsStepSaveTests : LevelTestBase
{
    public StepsStepSaveTests()
    {
        // Stored ahead of each case, since xUnit creates the class anew for each one.
        PlayerPrefs.SetInt("Lvl_Comp", 1);
    }


    [Fact]
    public void A_level_saved_at_step_3_resumes_there_with_the_finished_modules_in_their_end_states()
    {
        // Written before Load, because the finished modules are put into their end states at
        // creation and not on a later frame.
        PlayerPrefs.SetInt(SampleLevelSession.StepKey, 3);
        var s = new SampleLevelSession(withShell: false);
        Assert.True(s.Load());
        var control = ModulesControl.instance!;
        var modules = control.makeup!.makeUpModules;
        Assert.Equal(3, control.scratchNum);
        for (int i = 0; i < 3; i++) Assert.False(modules[i].pimpleParent!.gameObject.activeSelf);
        Assert.True(modules[3].pimpleParent!.gameObject.activeSelf);
        int starts3 = 0, starts0 = 0;
        // The listeners join after Load, when the modules exist, and count the start events from
        // here on.
        modules[3].startFunction.AddListener(() => starts3++);
        modules[0].startFunction.AddListener(() => starts0++);
        s.Host.RunSeconds(0.6f);
        // Three of the five modules are finished, so the bar stands at 3 / 5 = 0.6. The label
        // counts from one, so index 3 reads "Step 4".
        Assert.Equal(0.6f, s.Hud.levelPercentageBar!.fillAmount, 3);
        Assert.Equal("Step 4", s.Hud.stepText!.text);
        s.Host.RunSeconds(1f);
        Assert.Equal(1, starts3);
        Assert.Equal(0, starts0);
        Assert.True(s.PlayToResult(), string.Join("\n", Log.Lines.TakeLast(10)));
        // A finished level stores its module count, 5, which is the value the next case restores
        // from.
        Assert.Equal(5, PlayerPrefs.GetInt(SampleLevelSession.StepKey, -1));
    }

    /// <summary>
    /// 5 equals the module count and is a valid stored step, so it brings no warning. 99 is cut to
    /// 5 and -4 is raised to 0, and both are logged.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(99, 5, true)]
    [InlineData(-4, 0, true)]
    public void A_stored_step_at_or_past_the_end_ends_the_level_at_creation_and_bad_values_are_clamped(int stored, int expected, bool warned)
    {
        PlayerPrefs.SetInt(SampleLevelSession.StepKey, stored);
        var s = new SampleLevelSession(withShell: false);
        Assert.True(s.Load());
        Assert.Equal(expected, ModulesControl.instance!.scratchNum);
        Assert.Equal(warned, Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("outside")));
        s.Host.RunSeconds(2f);
        // Only a step that lands on 5 leads to the result. The value clamped to 0 leaves the level
        // to be played from its start.
        Assert.Equal(expected == 5, s.Flow.resultShown);
    }

    /// <summary>Six pinch modules with end events; <paramref name="stops"/> marks the stop points.</summary>
    static (StepsFixture f, int[] ends) SixModules(params int[] stops)
    {
        // The six modules share one tool, so after a skip that tool is still needed by a module to
        // come. With no stops given, a skip runs through to the last module.
        var f = new StepsFixture();
        int tool = f.AddTool("Tweezer", new Vector2(300, -600));
        var ends = new int[6];
        for (int i = 0; i < 6; i++)
        {
            var m = f.AddPinchModule(new[] { new Vector2(-3 + i, 3) }, new[] { tool });
            // The copy is needed: a for loop has a single i for all its closures, so each listener
            // would otherwise index ends[6], outside the array.
            int k = i;
            m.haveEndFunction = true;
            m.endFunction.AddListener(() => ends[k]++);
            m.stopSkip = stops.Contains(i);
        }
        f.WithHud = true;
        Assert.True(f.Load());
        return (f, ends);
    }

    [Fact]
    public void A_skip_finishes_modules_silently_up_to_the_stop_point_and_fires_only_the_end_in_front_of_it()
    {
        var (f, ends) = SixModules(5);
        // Setting the number before CallNext_Module starts the level at module 2 without playing
        // or restoring the two in front of it.
        f.Control.scratchNum = 2;
        f.Control.CallNext_Module();
        f.Host.RunSeconds(0.5f);
        f.Control.SkipCurrentModule();
        // The skip does not act at once: nothing has happened 0.1 s after the call, and by 0.2 s
        // it is done.
        f.Host.RunSeconds(0.2f);
        // Modules 2 and 3 are passed without their events. Only module 4, directly in front of the
        // stop at 5, fires its own, since that event is what leads on to the stop module.
        Assert.Equal(new[] { 0, 0, 0, 0, 1, 0 }, ends);
        // The number stays at 4 because the end listener only counts and does not start the next
        // module.
        Assert.Equal(4, f.Control.scratchNum);
        for (int i = 2; i <= 4; i++) Assert.False(f.Modules[i].pimpleParent!.gameObject.activeSelf);
        Assert.True(f.Modules[5].pimpleParent!.gameObject.activeSelf);
        // Module 5 works with the same tool: it stays, parked and switched off, for that module's slide-in.
        var tool = f.Tools[0];
        Assert.True(tool.gameObject.activeSelf);
        Assert.False(tool.enabled);
        Assert.Equal(tool.endPos!.localPosition, tool.transform.localPosition);
        // No scratch surface may stay registered after a skip, as later reports would be applied
        // to it.
        Assert.Null(ModulesControl.manager);
    }

    /// <summary>
    /// Starting at 5 skips the last module itself; starting at 3 also passes 4 without its event.
    /// Both must fire the end of module 5 once.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    public void A_skip_without_a_later_stop_point_ends_the_level_as_if_its_last_module_finished(int from)
    {
        var (f, ends) = SixModules();
        f.Control.scratchNum = from;
        f.Control.CallNext_Module();
        f.Host.RunSeconds(0.5f);
        f.Hud!.SkipStepReward();
        f.Host.RunSeconds(0.2f);
        Assert.Equal(1, ends[5]);
        Assert.Equal(0, ends.Take(5).Sum());
        Assert.Equal(5, f.Control.scratchNum);
        // The skip button comes back 2 s after the skip ran: the level is never frozen.
        f.Host.RunSeconds(1.9f);
        // This is 2.1 s after the press and the button is still off; at 2.2 s it is on. The 2 s
        // count from the moment the skip ran, not from the press.
        Assert.False(f.Hud.skipStepBtn!.interactable);
        f.Host.RunSeconds(0.1f);
        Assert.True(f.Hud.skipStepBtn.interactable);
    }

    [Fact]
    public void A_skip_spares_the_routines_of_kept_objects_and_stops_those_of_the_level()
    {
        var (f, _) = SixModules(1);
        var kept = new GameObject("Watcher").AddComponent<KeptTicker>();
        var levelTicker = new GameObject("LevelRoutine").AddComponent<LevelTicker>();
        f.Control.CallNext_Module();
        f.Host.RunSeconds(0.3f);
        f.Control.SkipCurrentModule();
        f.Host.RunSeconds(0.2f);
        // The counts are taken once the skip has run, so ticks from before it cannot hide a
        // routine that was wrongly stopped or spared.
        int keptTicks = kept.ticks, levelTicks = levelTicker.ticks;
        f.Host.RunSeconds(1f);
        // A second at one tick per 0.1 s gives ten. Asking for nine leaves room for one tick lost
        // to frame rounding.
        Assert.True(kept.ticks >= keptTicks + 9, "the kept object's routine must run on after a skip");
        Assert.Equal(levelTicks, levelTicker.ticks);
    }

    [Fact]
    public void A_tool_slide_in_of_a_skipped_module_does_not_fire_its_intro_after_the_skip()
    {
        var (f, _) = SixModules(1);
        var tool = f.Tools[0];
        // The long slide makes sure the tool is still on its way in when the skip comes at 0.3 s.
        tool.posInterval = 1f;
        int intros = 0;
        tool.haveStartAnimation = true;
        tool.startAnimationFunc.AddListener(() => intros++);
        f.Control.CallNext_Module();
        f.Host.RunSeconds(0.3f);
        f.Control.SkipCurrentModule();
        // Two seconds reach past the point where the one-second slide would have arrived. Module 1
        // is not started meanwhile, so an intro counted here could only come from the skipped
        // slide.
        f.Host.RunSeconds(2f);
        Assert.Equal(0, intros);
    }

    /// <summary>
    /// Three makeover areas, a hat step and a plain stop: area 0 (paint) and area 1 (paint, whose picture the
    /// next area shows again) and area 2 (scrub). Area 1 zooms in, area 2 zooms out; the hat step stops a skip.
    /// </summary>
    sealed class AreasLevel
    {
        public readonly StepsFixture F = new() { WithHud = true };
        public readonly int[] Ends = new int[5];
        /// <summary>
        /// The scene objects are created by BuildAfter, so these fields are null until Load has
        /// run.
        /// </summary>
        public GameObject AreaA = null!, AreaB = null!, AreaC = null!, Tool = null!, ToolHolder = null!;
        public GameObject Surface = null!, Hint = null!, Face = null!, Hat = null!, Plain = null!;
        public Transform Panel = null!, PanelEnd = null!;
        public readonly Sprite HatSprite = StepsFixture.Frame("hat");
        /// <summary>
        /// Two clearly different points, so the position of the face tells which of the zooms had
        /// the last word.
        /// </summary>
        public static readonly Vector2 ZoomInAt = new(-4, 1), ZoomOutAt = new(2, 3);

        public AreasLevel()
        {
            // The order of these calls sets the indexes the cases use: 0 and 1 paint, 2 scrubs, 3
            // is the hat step and 4 the plain one.
            var paintA = F.AddModule(ModuleType.MakeOver);
            var paintB = F.AddModule(ModuleType.MakeOver);
            var scrubC = F.AddModule(ModuleType.MakeOver);
            var hat = F.AddModule(ModuleType.DressUp);
            var plain = F.AddModule();
            paintA.mode = paintB.mode = ScratchMode.Restore;
            scrubC.mode = ScratchMode.Erase;
            scrubC.objectAcitveAtStart = true;
            hat.stopSkip = true;
            plain.stopSkip = true;
            // The tuple is taken apart anew on each pass, so every listener keeps its own k and no
            // extra copy is needed.
            foreach (var (m, k) in F.Modules.Select((m, k) => (m, k)))
            {
                m.haveEndFunction = true;
                m.endFunction.AddListener(() => Ends[k]++);
            }
            // The first choice has no sprite. A stored choice of 1 must therefore bring up
            // HatSprite and cannot be mistaken for the default.
            hat.selectionDressup = new[] { new SelectionDressup(), new SelectionDressup { sprite = HatSprite } };
            F.BuildAfter = () =>
            {
                // Areas B and C hold the very same sprite object. That shared picture is why the
                // painted B has to vanish once C is finished.
                var shared = StepsFixture.Frame("shared");
                AreaA = Area("AreaA", StepsFixture.Frame("a"));
                AreaB = Area("AreaB", shared);
                AreaC = Area("AreaC", shared);
                paintA.pos = AreaA.transform; paintB.pos = AreaB.transform; scrubC.pos = AreaC.transform;
                ToolHolder = new GameObject("BrushHolder");
                Tool = ToolHolder.CreateChild("Brush");
                var tool = Tool.AddComponent<MakeupTool>();
                tool.enabled = false;
                // The tool rides on its holder, so putting the tool away has to take the holder
                // along; both are checked.
                tool.dependendOnParent = true;
                paintA.tool.Add(Tool);
                Surface = new GameObject("Module_1_Object");
                Hint = new GameObject("PaintHint");
                paintA.scratchObject = Surface;
                paintA.indication = Hint;
                paintA.haveSelection = true;
                // The panel starts at the origin, which is neither its place in view, (0, -2), nor
                // the one out of view, (5, -7). Finding it at the latter proves that it was moved
                // there.
                Panel = new GameObject("ColourPanel").transform;
                PanelEnd = new GameObject("ColourPanelOut").transform;
                PanelEnd.position = new Vector2(5, -7);
                paintA.selectionPrefabParent = Panel;
                paintA.selectionEndPos = PanelEnd;
                paintA.selectionScenePos = new GameObject("ColourPanelIn").transform;
                paintA.selectionScenePos.position = new Vector2(0, -2);
                Face = new GameObject("Face");
                paintB.haveZoom = true;
                // Module 1 zooms in on the same face that module 2 zooms out from, so the two
                // compete for one transform.
                paintB.character = Face;
                paintB.characterScale = new Vector2(2, 2);
                paintB.charcterPosition = ZoomInAt;
                scrubC.haveZoomOut = true;
                scrubC.character2 = Face;
                scrubC.characterScale2 = new Vector2(1.5f, 1.5f);
                scrubC.charcterPosition2 = ZoomOutAt;
                Hat = new GameObject("Hat");
                var hatLook = Hat.AddComponent<SpriteRenderer>();
                // The hat starts hidden and the plain head shown, so a restored hat step has to
                // switch both.
                hatLook.enabled = false;
                Plain = new GameObject("PlainHead");
                hat.dressupSprite = hatLook;
                hat.disableSprite = Plain.AddComponent<SpriteRenderer>();
            };
        }

        static GameObject Area(string name, Sprite look)
        {
            var go = new GameObject(name);
            go.AddComponent<SpriteRenderer>().sprite = look;
            return go;
        }
    }

    [Fact]
    public void A_skip_leaves_the_areas_it_passes_in_their_end_states_and_the_camera_at_the_last_zoom_out()
    {
        var level = new AreasLevel();
        Assert.True(level.F.Load());
        // Area B is switched on by hand, as its module has not run. Its being hidden at the end is
        // then the work of the skip.
        level.AreaB.SetActive(true);
        Assert.True(level.AreaC.activeSelf);
        Assert.False(level.AreaA.activeSelf);
        // Halfway through a module's second sub-step, its colour panel already picked.
        level.F.Control.makeupNum = 1;
        // A static value, which would outlive the skipped module if the skip did not reset it.
        MakeoverSelection.Val_Reset = 1;

        level.F.Control.SkipCurrentModule();
        level.F.Host.RunSeconds(0.8f);

        // The hat step at 3 stops the skip, so only module 2 in front of it fires.
        Assert.Equal(new[] { 0, 0, 1, 0, 0 }, level.Ends);
        Assert.Equal(2, level.F.Control.scratchNum);
        Assert.True(level.AreaA.activeSelf);    // a painted area stays painted
        Assert.False(level.AreaB.activeSelf);   // ...unless the next area shows the same picture
        Assert.False(level.AreaC.activeSelf);   // a scrubbed area is gone
        Assert.False(level.Tool.activeSelf);
        Assert.False(level.ToolHolder.activeSelf);
        Assert.False(level.Surface.activeSelf);
        Assert.False(level.Hint.activeSelf);
        Assert.Equal(level.PanelEnd.position, level.Panel.position);
        // The next scratch module starts from its first sub-step, and its colour panel from its first pick.
        Assert.Equal(0, level.F.Control.makeupNum);
        Assert.Equal(0, MakeoverSelection.Val_Reset);
        // The finished area's zoom-out counts first after a skip.
        Assert.True(Vector2.Distance(AreasLevel.ZoomOutAt, level.Face.transform.position) < 0.01f, $"face at {level.Face.transform.position}");
        // The stop module is a hat step: the skip button goes away.
        Assert.False(level.F.Hud!.skipStepBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void A_level_resumed_past_its_hat_step_shows_the_stored_hat_and_the_finished_areas()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 4);
        // The choice is stored per level and module: level 7, module 3, second entry of
        // selectionDressup.
        PlayerPrefs.SetInt(StoredKeys.StepChoice(7, 3), 1);
        var level = new AreasLevel();
        Assert.True(level.F.Load());
        level.F.Host.RunSeconds(0.8f);

        Assert.Equal(4, level.F.Control.scratchNum);
        Assert.True(level.AreaA.activeSelf);
        Assert.False(level.AreaB.activeSelf);
        Assert.False(level.AreaC.activeSelf);
        var hat = level.Hat.GetComponent<SpriteRenderer>()!;
        Assert.True(hat.enabled);
        Assert.Same(level.HatSprite, hat.sprite);
        Assert.False(level.Plain.GetComponent<SpriteRenderer>()!.enabled);
        // At creation the current module counts only with its zoom-in, the finished ones with their zoom-out.
        Assert.True(Vector2.Distance(AreasLevel.ZoomOutAt, level.Face.transform.position) < 0.01f, $"face at {level.Face.transform.position}");
        // A restore sets end states only. The end events of the four finished modules must not
        // fire a second time.
        Assert.Equal(0, level.Ends.Sum());
    }

    [Fact]
    public void A_skip_while_the_colour_panel_slides_in_leaves_it_out_of_view()
    {
        var level = new AreasLevel();
        Assert.True(level.F.Load());
        level.F.Control.CallNext_Module();
        level.F.Host.Step();
        // Guards the case: without a running slide the skip would have nothing to interrupt.
        Assert.True(Tweens.IsTweening(level.Panel));

        level.F.Control.SkipCurrentModule();
        level.F.Host.RunSeconds(1f);
        // A slide that survived the skip would have carried the panel on to (0, -2) within this
        // second.
        Assert.Equal(level.PanelEnd.position, level.Panel.position);
    }

    [Fact]
    public void A_skip_during_a_zoom_in_leaves_the_face_where_the_last_finished_module_zoomed_out_to()
    {
        var level = new AreasLevel();
        Assert.True(level.F.Load());
        level.F.Control.scratchNum = 1;
        level.F.Control.CallNext_Module();
        level.F.Host.RunSeconds(0.8f);
        Assert.True(Tweens.IsTweening(level.Face.transform));

        level.F.Control.SkipCurrentModule();
        // Long enough for a leftover zoom-in to show itself by pulling the face towards (-4, 1)
        // after the skip has placed it.
        level.F.Host.RunSeconds(2f);
        Assert.Equal(1, level.Ends[2]);
        Assert.True(Vector2.Distance(AreasLevel.ZoomOutAt, level.Face.transform.position) < 0.01f, $"face at {level.Face.transform.position}");
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_level_resumed_at_its_hat_step_hides_the_skip_before_the_step_starts(int stored, bool skipShown)
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), stored);
        var level = new AreasLevel();
        Assert.True(level.F.Load());
        // Read straight after Load with no frame run, so the button is already right before the
        // step starts.
        Assert.Equal(skipShown, level.F.Hud!.skipStepBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void A_skip_waits_its_moment_then_hides_the_end_buttons_and_a_running_break_whose_own_end_never_comes()
    {
        var (f, ends) = SixModules(1);
        f.Modules[0].showStepCompletePop = true;
        // Nothing hands these two objects to the control, so the skip can find them only by their
        // names, which must stay as they are.
        var next = new GameObject("NextBtn");
        var dim = new GameObject("DimLC");
        f.Control.CallNext_Module();
        f.Control.CheckStepCompletePop();
        // The break shows its panel after 1 s and ends at 6.8 s, so at 1.5 s it is in full run.
        f.Host.RunSeconds(1.5f);
        Assert.True(f.Hud!.loading!.activeSelf);

        f.Control.SkipCurrentModule();
        f.Host.RunSeconds(0.1f);
        // At 0.1 s the skip is still waiting: no end event has fired, and the buttons and the
        // break are untouched.
        Assert.Equal(0, ends.Sum());
        Assert.True(next.activeSelf);
        Assert.True(dim.activeSelf);
        Assert.True(f.Hud.loading.activeSelf);

        f.Host.RunSeconds(0.1f);
        // The stop point is module 1, so module 0 is the one in front of it and its end fires
        // once, from the skip and not from the break.
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0 }, ends);
        Assert.False(next.activeSelf);
        Assert.False(dim.activeSelf);
        Assert.False(f.Hud.loading.activeSelf);

        // The break would have ended module 0 again, now on module 1.
        f.Host.RunSeconds(8f);
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0 }, ends);
        Assert.Equal(0, f.Control.scratchNum);
    }
}

/// <summary>A routine of the level scene itself.</summary>
public sealed class LevelTicker : Behaviour
{
    public int ticks;
    /// <summary>
    /// Without DontDestroyOnLoad the object belongs to the level scene, so a skip stops this
    /// routine for good.
    /// </summary>
    protected override void Start() => StartRoutine(Tick());
    IEnumerator Tick() { while (true) { ticks++; yield return Wait.Seconds(0.1f); } }
}
