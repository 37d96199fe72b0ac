/*
 * Checks a level whose ear step, module index 7, behaves differently by phase: phase 0 plays
 * straight through it, while phases 1 and 2 stop at a gate, visit a separate ear level and come
 * back to finish it. One class plays whole runs and looks at the modules, scenes and stored keys
 * they leave. The other writes a phase and saved step to the stored preferences, loads the scene
 * and checks single rules: how the level resumes, what a counted button does, sizes, visibility
 * and timing. The preferences must be written before the scene loads, since the resume depends on
 * them.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The second story level played through the pointer in each game phase.</summary>
public class Face4PlayTests : LevelTestBase
{
    /// <summary>
    /// Phase 0 runs in the second scene named here, phases 1 and 2 in the third.
    /// </summary>
    public static readonly StoryLevelRow Row = new("Face4_Treatment", "Face4_Treatment", "Face14_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    /// <summary>
    /// Looked up on every use, because a later phase leaves the scene for the ear level and returns
    /// to a newly loaded one; a kept reference would point at the old script.
    /// </summary>
    static Face4_Treatment Script => GameObject.FindObjectOfType<Face4_Treatment>()!;

    [Fact]
    public void Phase_0_plays_from_the_injector_to_the_end_view_and_the_ear_step_plays_without_a_visit()
    {
        var session = new StorySession(withShell: false);
        Assert.True(session.Host.LoadScene("Level_2"));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 18), play.Visited);
        Assert.Equal(0, play.Player.GateTaps);
        // The key for the ear is set even though no ear level was visited, so it alone does not
        // prove a visit.
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.EarComplete(2)));
        Assert.Equal(new[] { "Level_2" }, play.Scenes);
        // The bandage step's end took the injury props away; the ear props went with the ear step.
        foreach (var gone in new[] { Script.EyeInjury_Obj, Script.BandageObj, Script.MedicineDrp_Obj, Script.AllergyObj, Script.Module3, Script.EarOff })
            Assert.False(gone!.activeSelf, gone.name);
        Assert.Equal(0.5f, Script.EyeRedness!.GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Equal(new Vector2(-0.193f, -1.3243f), (Vector2)Script.Body!.transform.localPosition);
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(2, 27)]
    public void A_later_phase_zooms_onto_the_ear_visits_the_ear_level_and_the_spa_bud_ends_the_ear_step(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase);
        play.PlayToEndView();
        Assert.Equal(1, play.Player.GateTaps);
        Assert.Equal(new[] { "Face14_Treatment", "Ear_Treatment", "Face14_Treatment" }, play.Scenes);
        // The ear level played its earbud, eight modules, wax and earrings as the visit, and ended on the HUD's next.
        Assert.Equal(Enumerable.Range(0, 8), play.VisitModules);
        foreach (var stage in new[] { "earbud tap", "wax swipe", "visit next" }) Assert.Equal(1, play.Player.ActionsDone.GetValueOrDefault(stage));
        Assert.Equal(2, play.Player.ActionsDone.GetValueOrDefault("drop-target drag"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.EarComplete(slot)));
        // Index 7 appears twice, once when the step stops at the gate and again after the return.
        // The list is 0 to 7, then 7 to 16, so a later phase has 17 modules where phase 0 has 18.
        Assert.Equal(Enumerable.Range(0, 8).Concat(Enumerable.Range(7, 10)), play.Visited);
        Assert.Equal("Ear", GameManager.Instance.PlayScene);
    }
}

/// <summary>Face4's resume branches, its counted steps, the bandage's shapes and its nose by phase.</summary>
public class Face4RuleTests : LevelTestBase
{
    static Face4_Treatment Script => GameObject.FindObjectOfType<Face4_Treatment>()!;

    /// <summary>
    /// Prepares the stored state first and loads the scene last. A slot of 0 means "take the
    /// phase's own slot": phase 1 gives 17, phase 2 gives 27, anything else 2.
    /// </summary>
    static StorySession Load(int phase, int saved, bool visitDone = false, int slot = 0)
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        int k = slot != 0 ? slot : phase switch { 1 => 17, 2 => 27, _ => 2 };
        PlayerPrefs.SetInt(StoredKeys.StepSave(k), saved);
        if (visitDone) PlayerPrefs.SetInt(StoredKeys.EarComplete(k), 1);
        Assert.True(session.Host.LoadScene(phase is 1 or 2 ? "Face14_Treatment" : "Face4_Treatment"));
        return session;
    }

    /// <summary>The current module's body is live: its scratch surface runs or its targets take touches.</summary>
    static bool Live()
    {
        var control = ModulesControl.instance!;
        // After the last module the index equals the module count, so there is nothing to look up
        // and nothing is live.
        if (control.scratchNum >= control.Modules.Count) return false;
        var m = control.Modules[control.scratchNum];
        // A scratch module counts as live only when the current scratch manager sits on that
        // module's own object; one left from another module does not count.
        if (ModulesControl.manager.Alive() != null && m.scratchObject == ModulesControl.manager!.gameObject) return true;
        // A pinch module is live once its first tool has come in and works.
        var first = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        // The pinch count picks the animation whose tool is due. Once it reaches the end of the
        // list no tool is left, and the result is null instead of an index error.
        var tool = first != null && first.count < first.pinchAnimation.Count ? first.pinchAnimation[first.count].pinchTool.Alive()?.GetComponent<MakeupTool>() : null;
        return tool != null && tool.enabled && tool.Collider?.enabled == true;
    }

    /// <summary>
    /// CallNext starts the saved module as usual, EarBack finishes the ear step after a visit, and
    /// Gate zooms onto the ear and waits for a tap.
    /// </summary>
    public enum Branch { CallNext, EarBack, Gate }

    /// <summary>
    /// Only saved step 7 in a later phase leaves the usual road, and the visit key then decides.
    /// Phase 1 with step 7 goes to EarBack when the visit is done and to Gate when it is not, while
    /// phase 0 with step 7 just goes on. The ear and injury props are hidden once the ear step is
    /// behind or its visit is done.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false, true, Branch.CallNext)]
    [InlineData(0, 5, false, false, Branch.CallNext)]
    [InlineData(0, 7, false, true, Branch.CallNext)]
    [InlineData(1, 8, false, true, Branch.CallNext)]
    [InlineData(1, 6, false, false, Branch.CallNext)]
    [InlineData(1, 7, true, true, Branch.EarBack)]
    [InlineData(2, 7, true, true, Branch.EarBack)]
    [InlineData(1, 7, false, false, Branch.Gate)]
    [InlineData(2, 7, false, false, Branch.Gate)]
    public void The_start_resumes_by_phase_saved_step_and_ear_visit(int phase, int saved, bool visitDone, bool earAndInjuryHidden, Branch branch)
    {
        var session = Load(phase, saved, visitDone);
        session.Host.Step(2);
        var s = Script;
        Assert.Equal(!earAndInjuryHidden, s.Module3!.activeSelf);
        Assert.Equal(!earAndInjuryHidden, s.EarOff!.activeSelf);
        Assert.Equal(!earAndInjuryHidden, s.EyeInjury_Obj!.activeSelf);
        int starts = 0;
        // Added after the first two frames, so it counts starts from here on; the EarBack and Gate
        // cases rely on it staying at 0.
        ModulesControl.instance!.Modules[saved].startFunction.AddListener(() => starts++);
        switch (branch)
        {
            case Branch.CallNext:
                Assert.True(session.Host.RunUntil(Live, 12f), "the saved module should start and go live");
                break;
            case Branch.EarBack:
                Assert.False(s.EarInd!.activeSelf);
                // The spa bud comes in (0.1 + 0.4 s) and its hand-off makes module 8 live; module 8's start is not fired again.
                session.Host.RunSeconds(0.55f);
                Assert.Equal(s.Tool1_ScenePos!.localPosition, s.Tool1_Spa!.transform.localPosition);
                Assert.True(session.Host.RunUntil(Live, 8f));
                Assert.Equal(0, starts);
                Assert.False(s.Tool1_Spa.transform.GetChild(1).gameObject.activeSelf);
                break;
            case Branch.Gate:
                session.Host.RunSeconds(0.3f);
                Assert.Equal(3.211035f, s.Body!.transform.localScale.X, 3);
                Assert.Equal(new Vector2(12f, -1f), (Vector2)s.Body.transform.localPosition);
                // The ear must have both its click script and its collider on to take the tap that
                // opens the visit.
                Assert.True(s.EarOff.GetComponent<ColliderClick>()!.enabled && s.EarOff.GetComponent<BoxCollider2D>()!.enabled);
                Assert.True(s.EarInd!.activeSelf);
                // Six seconds give a module started by mistake time to go live; the gate must hold
                // until it is tapped.
                session.Host.RunSeconds(6f);
                Assert.False(Live());
                Assert.Equal(0, starts);
                break;
        }
    }

    /// <summary>
    /// From step 15 the six presses give 16, 17, 17 (gate), 17 (zoom back), 18, 18. Index 18 is
    /// past the last module, so the sixth press can move nothing, yet it is still counted.
    /// </summary>
    [Fact]
    public void The_counted_button_gives_next_next_ear_gate_zoom_in_next_and_then_only_counts()
    {
        var session = Load(0, 15);
        var control = ModulesControl.instance!;
        session.Host.RunSeconds(1f);
        // The search includes inactive objects because the button may be hidden at this step; it
        // is then switched on by hand.
        var button = GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.name == "collectbtn").gameObject;
        button.SetActive(true);
        // The pause lets the move begun by one press finish before the next one comes.
        void Press() { Assert.True(session.Host.TapObject("collectbtn")); session.Host.RunSeconds(1.4f); }
        Press();
        Assert.Equal(16, control.scratchNum);
        Press();
        Assert.Equal(17, control.scratchNum);
        Press();
        Assert.Equal(17, control.scratchNum);
        Assert.Equal(3.211035f, Script.Body!.transform.localScale.X, 3);
        Assert.True(Script.EarOff!.GetComponent<ColliderClick>()!.enabled);
        Press();
        Assert.Equal(17, control.scratchNum);
        Press();
        Assert.Equal(18, control.scratchNum);
        Press();
        Assert.Equal(18, control.scratchNum);
        Assert.Equal(6, Script.modulecount);
    }

    [Fact]
    public void A_bandage_place_of_another_name_keeps_its_size_while_the_rest_of_the_bandage_step_runs()
    {
        var session = Load(0, 5);
        // Collected before the step runs, because its end hides the bandage and a later search
        // would skip inactive children.
        var places = Script.BandageObj!.GetComponentsInChildren<PimplePinch>();
        // The level goes by the object's name when it sizes a strip. With an unknown name the
        // strip stays at 0.5, while its neighbour grows to 2.224223, and the step must still
        // finish.
        places[1].name = "Bandage_X";
        var player = new TreatmentPlayer(session.Host);
        Assert.True(player.PlayUntil(() => ModulesControl.instance!.scratchNum == 6, 60f));
        var first = places[0].childBase!.transform;
        var other = places[1].childBase!.transform;
        Assert.Equal(2.224223f, first.localScale.X, 3);
        Assert.Equal(0.5f, other.localScale.X, 3);
        Assert.True(other.GetComponent<SpriteRenderer>()!.enabled);
        // Both strips went back to the tool's rest marker, and the step's end took the props away.
        Assert.Equal(Script.Tool7!.transform.GetChild(1).localPosition, Script.Tool7.transform.GetChild(0).localPosition);
        Assert.False(Script.BandageObj.activeSelf);
        Assert.False(Script.EyeInjury_Obj!.activeSelf);
    }

    /// <summary>
    /// Phase 2 is the case that separates the two pictures: the plaster is gone from the level but
    /// still shows in the before picture.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void The_nose_plaster_shows_by_phase_in_the_level_and_the_before_picture(int phase, bool level, bool before)
    {
        Load(phase, 0).Host.Step(2);
        Assert.Equal(level, Script.noseCh!.enabled);
        Assert.Equal(before, Script.noseChBefore!.enabled);
    }

    [Fact]
    public void The_end_view_waits_0_2_s_places_the_face_and_starts_the_fire_beam_with_the_fade_out()
    {
        // Step 17 is the last module in phase 0, so its end opens the end view.
        var session = Load(0, 17);
        var control = ModulesControl.instance!;
        double ended = -1;
        // Records the moment the module ends; -1 stands for "not yet", and the times below are
        // measured from it.
        control.Modules[17].endFunction.AddListener(() => ended = Time.time);
        var player = new TreatmentPlayer(session.Host);
        Assert.True(player.PlayUntil(() => ended >= 0, 30f));
        var hud = GameplayUI.Instance!;
        var beam = GameObject.Find("FireBeam")!.GetComponent<ParticleSystem>()!;
        Assert.True(session.Host.RunUntil(() => hud.dimScreen!.color.a > 0f, 1f));
        // The upper limit leaves two and a half frames at 60 per second for waits that end late,
        // so the dim may begin between 0.2 s and about 0.242 s.
        Assert.InRange(Time.time - ended, 0.2, 0.2 + 2.5 / 60);
        Assert.True(session.Host.RunUntil(() => hud.beforeAfterScreen!.activeSelf, 2f));
        // One second after the dim begins. The lower limit also gives a frame and a half, so 1.175
        // s to about 1.242 s passes.
        Assert.InRange(Time.time - ended, 1.2 - 1.5 / 60, 1.2 + 2.5 / 60);
        session.Host.Step();
        // The beam must still be off while the view is being set up, or the check for its start at
        // 1.7 s would prove nothing.
        Assert.False(beam.isPlaying);
        Assert.Equal(new Vector2(0f, -0.7f), (Vector2)Script.FaceObj!.transform.localPosition);
        Assert.Equal(0.5f, Script.FaceObj.transform.localScale.X, 3);
        Assert.True(session.Host.RunUntil(() => beam.isPlaying, 1f));
        Assert.InRange(Time.time - ended, 1.7 - 1.5 / 60, 1.7 + 2.5 / 60);
    }
}
