/*
 * Drives story levels through simulated taps and a stepped clock, then checks stored keys, scene
 * objects and elapsed times. Most tests write their saves before loading the scene, because a
 * level resumes from its stored step; that is how they reach a late panel or gate without playing
 * up to it. Rewards are granted by hand through StorySession, so a test can look at the state
 * between the request and the reward. The level-list test works from the menu through ShellGame
 * instead.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The story frame as the first story level shows it: the makeup item unlocked by a rewarded ad, the guards on
/// that unlock, the level list's step save of the phase-1 entries, and choreography spot checks (the first start
/// hook's zoom-in, the press's hand-off, the end view's dim, place and scale).
/// </summary>
public class StoryFrameTests : IDisposable
{
    /// <summary>
    /// About 0.0167 s, the margin of the timing checks. A moment due at 2.3 s may be seen from one
    /// frame early to two frames late, roughly 2.283 to 2.333 s.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before every one and Dispose
    /// after it. The tests depend on that, since they write to the shared PlayerPrefs and world.
    /// </summary>
    public StoryFrameTests() => ShellTestKit.FreshRun();

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>Level_1 resumed at the eye-shade step, its panel in.</summary>
    static (StorySession session, Face2_Treatment script) AtEyeShadePanel(string scene = "Level_1", int slot = 1)
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // The eye-shade step is module 9 in slot 1 but module 10 in slot 13. The eye gate at
        // module 2 lies behind that later step, so its completion key is stored as well, along
        // with phase 1, to which slot 13 belongs.
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), slot == 1 ? 9 : 10);
        if (slot != 1) { PlayerPrefs.SetInt(StoredKeys.GamePhase, 1); PlayerPrefs.SetInt(StoredKeys.EyeComplete(slot), 1); }
        Assert.True(session.Host.LoadScene(scene));
        var script = GameObject.FindObjectOfType<Face2_Treatment>()!;
        Assert.True(session.Host.RunUntil(() => script.nextBtn!.activeInHierarchy, 5f));
        return (session, script);
    }

    /// <summary>
    /// Walks the unlock in order: the press only records the padlock and asks for a reward, and the
    /// grant alone writes the key, hides the padlock and enables the button. The later scenes then
    /// read the same key as they start.
    /// </summary>
    [Fact]
    public void A_locked_item_unlocks_only_after_the_reward_and_shows_unlocked_in_the_other_scene()
    {
        var (session, script) = AtEyeShadePanel();
        var gold = script.EyeShade_P1.Single(i => i.name == "EyeShade_Gold");
        var padlock = gold.transform.GetChild(1).gameObject;
        Assert.True(padlock.activeInHierarchy);
        Assert.False(gold.GetComponent<Button>()!.enabled);
        session.Host.Tap(HeadlessHost.CentreOf(padlock)!.Value);
        session.Host.Step();
        Assert.Equal(1, session.RewardedRequests);
        // No reward reported (no ad ready, or closed early): nothing changes.
        session.Host.RunSeconds(1f);
        Assert.False(PlayerPrefs.HasKey("EyeShade_Gold"));
        Assert.True(padlock.activeSelf);
        Assert.False(gold.GetComponent<Button>()!.enabled);
        Assert.True(session.GrantReward());
        Assert.Equal(1, PlayerPrefs.GetInt("EyeShade_Gold"));
        Assert.False(padlock.activeSelf);
        Assert.True(gold.GetComponent<Button>()!.enabled);
        // The script keeps the pressed padlock in obj, and the completion uses it to know which
        // item to unlock.
        Assert.Same(padlock, script.obj);

        // The phase-1 scene's item of the same name shows unlocked from its start.
        var (_, later) = AtEyeShadePanel("Face13_Treatment", 13);
        var again = later.EyeShade_P1.Single(i => i.name == "EyeShade_Gold");
        Assert.False(again.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(again.GetComponent<Button>()!.enabled);
        // Emerald was never rewarded, so its padlock must still show; this rules out a scene that
        // simply unlocks everything.
        Assert.True(later.EyeShade_P1.Single(i => i.name == "EyeShade_Emerald").transform.GetChild(1).gameObject.activeSelf);

        // So does the second level's item of that name.
        Assert.True(session.Host.LoadScene("Level_2"));
        session.Host.Step(2);
        var second = GameObject.FindObjectOfType<Face4_Treatment>()!.EyeShade_P1.Single(i => i.name == "EyeShade_Gold");
        Assert.False(second.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(second.GetComponent<Button>()!.enabled);
    }

    /// <summary>
    /// Each row resumes right at its gate: module 2 is the eye gate in slot 13 and module 7 the ear
    /// gate in slot 17, both slots of phase 1.
    /// </summary>
    [Theory]
    [InlineData("Face13_Treatment", 13, 2)]
    [InlineData("Face14_Treatment", 17, 7)]
    public void A_skip_at_a_waiting_gate_fires_only_the_gate_module_s_end_and_the_gate_takes_no_tap_after(string scene, int slot, int gateModule)
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.GamePhase, 1);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), gateModule);
        Assert.True(session.Host.LoadScene(scene));
        Assert.True(session.Host.RunUntil(() => TreatmentPlayer.ReadyGate() != null, 10f), "the gate should wait for its tap");
        var control = ModulesControl.instance!;
        var ends = new int[control.totalNum];
        // The copy k gives each listener its own index. A for loop's variable is shared by the
        // lambdas made in it, so by the time they ran they would all use the final value, which is
        // past the end of the array.
        for (int i = 0; i < ends.Length; i++) { int k = i; control.Modules[i].endFunction.AddListener(() => ends[k]++); }
        session.Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        Assert.True(session.GrantReward());
        Assert.True(session.Host.RunUntil(() => control.scratchNum == gateModule + 1, 3f));
        Assert.Equal(1, ends[gateModule]);
        // Together with the check above, this shows that the skip ended the gate's module once and
        // no other module at all.
        Assert.Equal(ends.Length - 1, ends.Count(e => e == 0));
        // The gate's own stage ended with it: its key is stored, the body is home, no tap is taken.
        Assert.Equal(1, PlayerPrefs.GetInt(gateModule == 2 ? StoredKeys.EyeComplete(slot) : StoredKeys.EarComplete(slot)));
        session.Host.RunSeconds(1f);
        Assert.Null(TreatmentPlayer.ReadyGate());
        // Body is looked up on the runtime type because the two scenes carry different scripts;
        // GetField finds it only while it is a public field of that name.
        var body = GameObject.FindObjectOfType<StoryLevel>()!.GetType().GetField("Body")!.GetValue(GameObject.FindObjectOfType<StoryLevel>()) as GameObject;
        Assert.True(body!.transform.localScale.X < 1f);
        Assert.Equal(scene, session.Scene);
    }

    /// <summary>
    /// ShowRewardedVideo works out the item from the EventSystem's selected object. Both a swatch
    /// and an empty selection must be turned down with one warning each, which makes two warnings
    /// and no ad request.
    /// </summary>
    [Fact]
    public void An_unlock_asked_for_with_no_lock_selected_unlocks_nothing_and_says_so()
    {
        var (session, script) = AtEyeShadePanel();
        var emerald = script.EyeShade_P1.Single(i => i.name == "EyeShade_Emerald");
        // The item itself selected (a press on its swatch), not its lock.
        EventSystem.current.SetSelectedGameObject(emerald);
        script.ShowRewardedVideo();
        EventSystem.current.SetSelectedGameObject(null);
        script.ShowRewardedVideo();
        Assert.Equal(0, session.RewardedRequests);
        Assert.Equal(2, Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("is not the lock of a makeup item")));
        // A completion with nothing recorded unlocks nothing either.
        script.obj = null;
        script.CompleteMethod();
        Assert.False(PlayerPrefs.HasKey("EyeShade_Emerald"));
        Assert.True(emerald.transform.GetChild(1).gameObject.activeSelf);
    }

    /// <summary>
    /// The two saves get different values, 8 and 3, so reading the wrong slot shows up as a wrong
    /// percentage and clearing the wrong one as a lost 3.
    /// </summary>
    [Theory]
    [InlineData(36, 17, 14)]
    [InlineData(34, 13, 14)]
    [InlineData(5, 2, 3)]
    public void A_story_entry_of_the_level_list_reads_and_restarts_the_step_save_of_the_script_it_plays(int entry, int ownSave, int otherSave)
    {
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(entry), 1);
        PlayerPrefs.SetInt(StoredKeys.StepSave(ownSave), 8);
        PlayerPrefs.SetInt(StoredKeys.StepSave(otherSave), 3);
        PlayerPrefs.Save();
        var game = ShellGame.AtMenu();
        game.OpenLevelList();
        int steps = LevelCatalogue.Build()[entry].totalSteps;
        // The share is rounded to a whole percent, with halves going to the even number: 8 of 17
        // steps would show 47%, and an exact 12.5 would show 12%.
        Assert.Equal($"{(int)Math.Round(8f / steps * 100f, MidpointRounding.ToEven)}%", game.Row(entry).percentageText!.text);
        game.TapRowButton(entry, "PlayButton");
        Assert.True(game.Find("MenuCanvas/ResumeStoryPanel").activeInHierarchy);
        game.Run(0.6f);
        game.Tap("MenuCanvas/ResumeStoryPanel/Content/RestartButton");
        Assert.Equal(0, PlayerPrefs.GetInt(StoredKeys.StepSave(ownSave)));
        Assert.Equal(3, PlayerPrefs.GetInt(StoredKeys.StepSave(otherSave)));
    }

    /// <summary>
    /// The hint of the first pimple turning active marks the moment the targets go live: 0.6 s to
    /// the hand-off, 0.7 s of lead-in and 1 s of zoom make 2.3 s. By then the face must stand at
    /// scale 1.3 with the tray down.
    /// </summary>
    [Fact]
    public void The_first_start_hook_hands_off_at_0_6_s_the_pimples_go_live_at_2_3_s_and_the_press_hands_off_1_17_s_after_its_touch()
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        Assert.True(session.Host.LoadScene("Level_1"));
        var script = GameObject.FindObjectOfType<Face2_Treatment>()!;
        var hint = script.FaceObj!.transform.Find("Body/Head/Pimples/P_1_Hint")!.gameObject;
        double start = Time.time;
        // Tray down in 0.5 s, the press in and the hand-off at 0.6 s, then the zoom (0.7 s lead-in, 1 s): live at 2.3 s.
        Assert.True(session.Host.RunUntil(() => hint.activeSelf, 4f));
        Assert.InRange(Time.time - start, 2.3 - Frame, 2.3 + 2 * Frame);
        Assert.Equal(1.3f, script.FaceObj.transform.localScale.X, 3);
        Assert.Equal(-8f, script.Table!.transform.localPosition.Y, 3);
        Assert.Equal(script.Tool1StartPos!.localPosition, script.Tool1!.transform.localPosition);

        // The press: its hand-off starts the target's frames (the squeezed look) 1.17 s after the touch.
        var player = new TreatmentPlayer(session.Host);
        Assert.True(session.Host.RunUntil(() => player.Pinch.ReadyWork() != null, 5f));
        var (tool, target) = player.Pinch.ReadyWork()!.Value;
        player.Pinch.DragOnto(tool, target, holdFrames: 0);
        // Taken once the drag has returned, with no extra frames held, so the 1.17 s counts from
        // the tool reaching the target.
        double touched = Time.time;
        var renderer = target.GetComponent<SpriteRenderer>()!;
        var before = renderer.sprite;
        // A changed sprite is the first visible sign that the target's frames have started.
        Assert.True(session.Host.RunUntil(() => renderer.sprite != before, 3f));
        Assert.InRange(Time.time - touched, 1.17 - Frame, 1.17 + 3 * Frame);
    }

    [Fact]
    public void The_end_view_dims_at_once_shows_the_view_1_s_later_with_the_face_placed_and_undims_by_2_5_s()
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // Resumed at the last dress-up.
        PlayerPrefs.SetInt(StoredKeys.StepSave(1), 15);
        Assert.True(session.Host.LoadScene("Level_1"));
        var control = ModulesControl.instance!;
        // The value -1 stands for not ended yet. The listener on module 15 replaces it with the
        // clock time, and the later windows are measured from that.
        double ended = -1;
        control.Modules[15].endFunction.AddListener(() => ended = Time.time);
        var player = new TreatmentPlayer(session.Host);
        Assert.True(player.PlayUntil(() => ended >= 0, 30f));
        var hud = GameplayUI.Instance!;
        session.Host.Step();
        Assert.True(hud.dimScreen!.color.a > 0f, "the dim starts at once");
        Assert.True(session.Host.RunUntil(() => hud.beforeAfterScreen!.activeSelf, 2f));
        Assert.InRange(Time.time - ended, 1.0 - Frame, 1.0 + 2 * Frame);
        // The screen is fully dark at the moment the view appears, which hides the switch and the
        // move of the face.
        Assert.Equal(1f, hud.dimScreen.color.a, 2);
        session.Host.Step();
        var face = GameObject.FindObjectOfType<Face2_Treatment>()!.FaceObj!.transform;
        Assert.Equal(new Vector2(0f, 0.5f), (Vector2)face.localPosition);
        Assert.Equal(0.5f, face.localScale.X, 3);
        Assert.True(GameObject.Find("Glow")!.GetComponent<ParticleSystem>()!.isPlaying);
        // An alpha under 0.001 counts as clear, since a fade may stop just short of exactly zero.
        Assert.True(session.Host.RunUntil(() => hud.dimScreen.color.a < 0.001f, 2f));
        Assert.InRange(Time.time - ended, 2.5 - Frame, 2.5 + 2 * Frame);
        // The before picture keeps the face's pose.
        Assert.Equal(face.localPosition, hud.chBefore!.transform.localPosition);
        Assert.Equal(face.localScale, hud.chBefore.transform.localScale);
    }
}
