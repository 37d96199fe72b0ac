/*
 * Drives headless runs into and out of story levels and checks what they leave in three places:
 * PlayerPrefs, the singletons (GameplayUI, ModulesControl, GameManager, Face2_Treatment) and the
 * active scene. A test first writes the stored keys that describe the player's past, then opens a
 * level through the menu, the loading overlay or a direct scene load, and lets StoryPlay or
 * TreatmentPlayer act on it. The keys have to be in place before the load, because the phase, the
 * resumed step and the tutorial state follow from them. Waits run on simulated time through
 * RunUntil, which returns false when its limit passes.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The story levels' roads: each catalogue entry opens its level with the right script and save slot and Collect
/// moves the catalogue on once; on a replay the next button carries the story chain on; and the first level's own:
/// a resumed level puts the eye back as the visit left it, the skip tutorial, a makeup panel finished by next.
/// </summary>
public class StoryRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every theory row as well as every fact, so no row starts
    /// from the keys or static singletons that the row before it left behind.
    /// </summary>
    public StoryRoadTests() => ShellTestKit.FreshRun();

    public void Dispose() => ShellTestKit.Cleanup();

    static StoryLevelRow Row => Face2PlayTests.Row;

    /// <summary>
    /// Two scripts have play-test classes of their own and take their rows from there; the other
    /// names are handed on to StoryLevelsIIIPlayTests.
    /// </summary>
    static StoryLevelRow RowOf(string script) => script switch
    {
        "Face4_Treatment" => Face4PlayTests.Row,
        "Face2_Treatment" => Face2PlayTests.Row,
        _ => StoryLevelsIIIPlayTests.RowOf(script),
    };

    /// <summary>
    /// Three numberings meet in these rows: entry is the index into the catalogue, slot is the
    /// level number that ModulesControl reports, and steps is the value kept under StepSave(slot)
    /// at the end. Entry 2 opens Level_1 in phase 0 with slot 1 and ends with 16 stored. The scene
    /// name does not give the slot: entry 36 opens Level_14, yet its slot is 17.
    /// </summary>
    [Theory]
    [InlineData("Face2_Treatment", 2, "Level_1", 0, 1, 16)]
    [InlineData("Face2_Treatment", 34, "Level_13", 1, 13, 17)]
    [InlineData("Face4_Treatment", 5, "Level_2", 0, 2, 18)]
    [InlineData("Face4_Treatment", 36, "Level_14", 1, 17, 17)]
    [InlineData("Face9_Treatment", 17, "Level_6", 0, 6, 15)]
    [InlineData("Face10_Treatment", 20, "Level_7", 0, 7, 17)]
    [InlineData("Face5_Treatment", 26, "Level_9", 0, 9, 15)]
    public void A_catalogue_entry_opens_the_level_and_collect_pays_once_and_opens_the_next_entry(string script, int entry, string scene, int phase, int slot, int steps)
    {
        ShellTestKit.FreshRun();
        // Saved before the game is brought to its menu, so the level list is built from a store in
        // which this entry is open.
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(entry), 1);
        // Without this key the first level's pimple step waits for the free skip, as the test
        // without the skip played shows.
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        PlayerPrefs.Save();
        var game = ShellGame.AtMenu(step: 1f / 30f);
        game.OpenLevelList();
        game.TapRowButton(entry, "PlayButton");
        // The scene's name is not enough for the wait: the overlay has to be inactive too, so that
        // play starts with nothing lying over the level.
        Assert.True(game.RunUntil(() => game.Scene == scene && !game.Overlay.gameObject.activeSelf, 10f));
        // The script is matched by type name because the row carries it as a string.
        // SingleOrDefault throws when two levels match, so this fails on a doubled level as well
        // as on a missing one.
        Assert.NotNull(GameObject.FindObjectsOfType<StoryLevel>().SingleOrDefault(l => l.GetType().Name == script));
        Assert.Equal(phase, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        // Taken from the catalogue and not from the row: the stored story slot is the entry's
        // levelId plus one.
        Assert.Equal(LevelCatalogue.Build()[entry].levelId + 1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(slot, ModulesControl.instance!.levelNum);

        var play = new StoryPlay(game.Host, RowOf(script));
        play.PlayToEndView();
        // Read after play and before the taps, so the difference checked below comes from Collect
        // alone.
        int coins = PlayerPrefs.GetInt(StoredKeys.Coins);
        var collect = GameplayUI.Instance!.collectBtn!.gameObject;
        Assert.True(collect.activeInHierarchy);
        // Tapped twice in a row on purpose. If the second tap paid again, the coins would be up by
        // twice LevelReward and the equality below would fail.
        game.Host.Tap(HeadlessHost.CentreOf(collect)!.Value);
        game.Host.Tap(HeadlessHost.CentreOf(collect)!.Value);
        // The last entry leads back to the menu.
        bool last = entry == LevelCatalogue.Build().Count - 1;
        // For the last entry there is no entry + 1 to wait for, so the condition switches to the
        // scene name; for the others the catalogue must have moved on by exactly one.
        Assert.True(game.RunUntil(() => last ? game.Scene == "MainMenu" : PlayerPrefs.GetInt(StoredKeys.CurrentLevel) == entry + 1, 10f), "collect should open the next entry");
        Assert.Equal(coins + ZIRALevelManager.LevelReward, PlayerPrefs.GetInt(StoredKeys.Coins));
        // Completion is stored by catalogue entry, the step count in the next check by story slot;
        // for entry 2 these are keys 2 and 1.
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(entry)));
        Assert.Equal(steps, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }

    /// <summary>
    /// The requested name carries the slot and next is one higher: Level17 leads to 18. What that
    /// slot shows depends on the phase: after Face2_Treatment comes Face4_Treatment in phase 0, but
    /// Face1_Treatment in phases 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("Face2_Treatment", 0, "Level1", 2, "Face4_Treatment")]
    [InlineData("Face2_Treatment", 1, "Level13", 14, "Face1_Treatment")]
    [InlineData("Face2_Treatment", 2, "Level25", 26, "Face1_Treatment")]
    [InlineData("Face4_Treatment", 0, "Level2", 3, "Face11_Treatment")]
    [InlineData("Face4_Treatment", 1, "Level17", 18, "Face9_Treatment")]
    [InlineData("Face4_Treatment", 2, "Level27", 28, "Face9_Treatment")]
    [InlineData("Face9_Treatment", 0, "Level6", 7, "Face10_Treatment")]
    [InlineData("Face9_Treatment", 1, "Level18", 19, "Face10_Treatment")]
    [InlineData("Face9_Treatment", 2, "Level28", 29, "Face10_Treatment")]
    [InlineData("Face10_Treatment", 0, "Level7", 8, "Face7_Treatment")]
    [InlineData("Face10_Treatment", 1, "Level19", 20, "Face7_Treatment")]
    [InlineData("Face10_Treatment", 2, "Level29", 30, "Face7_Treatment")]
    [InlineData("Face5_Treatment", 0, "Level9", 10, "Face8_Treatment")]
    [InlineData("Face5_Treatment", 1, "Level21", 22, "Face8_Treatment")]
    [InlineData("Face5_Treatment", 2, "Level31", 32, "Face8_Treatment")]
    public void On_a_replay_the_next_button_carries_the_story_chain_on(string script, int phase, string request, int next, string nextScene)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // Past every slot, so each row is a replay and next does not raise it.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 40);
        // The visits of this slot were made before.
        PlayerPrefs.SetInt(StoredKeys.EyeComplete(phase == 2 ? 25 : 13), 1);
        // The ear visit is stored under the slot Face4_Treatment has in the phase, 17 in phase 1
        // and 27 in phase 2. Phase 0 falls into the first choice and writes 17 as well.
        PlayerPrefs.SetInt(StoredKeys.EarComplete(phase == 2 ? 27 : 17), 1);
        Assert.True(session.LoadThroughOverlay(request));
        Assert.Equal(script, GameObject.FindObjectOfType<StoryLevel>()!.GetType().Name);
        var play = new StoryPlay(session.Host, RowOf(script));
        play.PlayToEndView();
        var hud = GameplayUI.Instance!;
        Assert.False(hud.collectBtn!.gameObject.activeInHierarchy, "a replay pays nothing");
        // A visiting level's next ends its visit.
        bool visits = script is "Face2_Treatment" or "Face4_Treatment";
        // The visits were marked as made, so none runs here and PlayScene is set by hand. The null
        // check at the end then shows that next cleared it and did not merely find it empty.
        if (visits) GameManager.Instance.PlayScene = script == "Face4_Treatment" ? "Ear" : "Eye";
        var nextButton = hud.nextBtn!.gameObject;
        // A double press again: the chain must move by one slot, so a second request that went
        // through would show as a StorySlot past next.
        session.Host.Tap(HeadlessHost.CentreOf(nextButton)!.Value);
        session.Host.Tap(HeadlessHost.CentreOf(nextButton)!.Value);
        Assert.True(session.Host.RunUntil(() => session.Scene == nextScene, 10f), "next should request the next story slot");
        Assert.Equal(next, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        // GameManager keeps the name that was requested, such as Level14, while the active scene
        // is the one it translates to, Face1_Treatment.
        Assert.Equal("Level" + next, GameManager.Instance.SceneName);
        Assert.Null(GameManager.Instance.PlayScene);
    }

    /// <summary>
    /// Of the four rows, just (5, true) hides the eye's button: the step is past 1 and the visit is
    /// stored. (1, true) and (0, true) fail the first condition, (5, false) the second.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void A_resumed_level_keeps_the_eye_as_the_visit_left_it(int savedStep, bool visitDone)
    {
        // No catalogue owner or scene loader is created, so the scene is loaded straight from the
        // host and no overlay has to be waited for.
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.GamePhase, 1);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // The scene Face13_Treatment runs the Face2_Treatment script on slot 13, which is why both
        // the saved step and the visit are stored under 13.
        PlayerPrefs.SetInt(StoredKeys.StepSave(13), savedStep);
        if (visitDone) PlayerPrefs.SetInt(StoredKeys.EyeComplete(13), 1);
        Assert.True(session.Host.LoadScene("Face13_Treatment"));
        session.Host.Step(3);
        var script = Face2_Treatment.Instance!;
        // c > 1 with the visit done hides the eye's button; c of 0 or 1 keeps it (module 3's end hides it).
        Assert.Equal(savedStep > 1 && visitDone ? false : true, script.EyeOff!.activeSelf);
        // The saved step is the zero-based index of the module to go on with: 5 resumes at the
        // sixth module, and 0 leaves the first, with its pimples, still to be played.
        Assert.Equal(savedStep, ModulesControl.instance!.scratchNum);
        // Earlier modules in their end states: the pimples of module 1 are gone once it is behind.
        Assert.Equal(savedStep == 0, script.FaceObj!.transform.Find("Body/Head/Pimples")!.gameObject.activeSelf);
    }

    [Fact]
    public void Leaving_the_eye_visit_through_the_menu_ends_the_visit_and_the_gate_opens_again_on_return()
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, 1);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // Step index 2 is the one whose gate leads into the eye visit; no EyeComplete key is
        // written, so the visit is still open.
        PlayerPrefs.SetInt(StoredKeys.StepSave(13), 2);
        Assert.True(session.Host.LoadScene("Face13_Treatment"));
        var player = new TreatmentPlayer(session.Host);
        // ReadyGate returns null until a gate can be tapped, so the pose checks below read the
        // body as it stands when the gate is open.
        Assert.True(session.Host.RunUntil(() => TreatmentPlayer.ReadyGate() != null, 20f), "the gate should open at the eye step");
        var body = Face2_Treatment.Instance!.Body!.transform;
        Assert.Equal(4.936745f, body.localScale.X, 3);
        Assert.Equal(new Vector2(-8.9f, -3.1f), (Vector2)body.localPosition);
        Assert.True(Face2_Treatment.Instance.EyeInd!.activeSelf);
        session.Host.Tap(TreatmentPlayer.ReadyGate()!.transform.position);
        Assert.True(session.Host.RunUntil(() => session.Scene == "Eye_Treatment", 3f));
        // PlayScene marks a visit under way. It is checked here so that the null check in the menu
        // proves a change.
        Assert.Equal("Eye", GameManager.Instance.PlayScene);
        // The player quits the visit: the menu clears it and nothing is stored.
        Assert.True(session.Host.TapObject("QuitBtn"));
        Assert.True(session.Host.RunUntil(() => session.Scene == "MainMenu", 10f));
        // Two more frames let the menu's own start-up run before PlayScene is read.
        session.Host.Step(2);
        Assert.Null(GameManager.Instance.PlayScene);
        // HasKey is asked instead of the value, since a key stored as 0 would also be wrong here.
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(13)));
        // Played from the catalogue now, the eye level is no visit: it ends on the before/after view, stores no visit key,
        // and its end button moves on (the catalogue, or the chain on a replay) instead of returning to the story level.
        Assert.True(session.Host.RunUntil(() => !LoadSceneUtility.IsLoading, 10f));
        var catalogue = ZIRALevelManager.Instance!;
        // Unlocked on the catalogue object in memory, without touching the store; entry 3 is the
        // one that opens Eye_Scene.
        catalogue.allLevels[3].isUnlocked = true;
        catalogue.LoadLevel(3, false);
        Assert.True(session.Host.RunUntil(() => session.Scene == "Eye_Scene", 10f));
        var eye = new SkincarePlayThrough(session.Host);
        Assert.True(eye.PlayToEndView(), eye.Report());
        Assert.True(GameplayUI.Instance!.beforeAfterScreen!.activeSelf);
        session.Host.RunSeconds(1.5f);
        // Either end button is accepted: CollectBtn when it is found, otherwise NextBtn, so the
        // step works on a first win and on a replay.
        Assert.True(session.Host.TapObject(GameObject.Find("CollectBtn") != null ? "CollectBtn" : "NextBtn"));
        Assert.True(session.Host.RunUntil(() => session.Scene is SceneNames.BobblixZIRA or "EarTreatment", 10f), session.Scene);
        // Both slots of the eye visit, 13 for phase 1 and 25 for phase 2, must stay without a key
        // after a play that was no visit.
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(13)));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(25)));
        // Back in the level the gate opens again at once.
        Assert.True(session.LoadThroughOverlay("Level13"), $"{session.Scene} loading={LoadSceneUtility.IsLoading}\n" + string.Join("\n", Log.Lines.Where(l => !l.Text.Contains("NoFill")).TakeLast(14).Select(l => l.Text)));
        Assert.True(session.Host.RunUntil(() => TreatmentPlayer.ReadyGate() != null, 20f), "the gate should open again");
    }

    [Fact]
    public void With_the_skip_played_before_the_pimple_step_hands_off_0_4_s_after_its_end_and_home_and_skip_keep_their_state()
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        Assert.True(session.Host.LoadScene("Level_1"));
        session.Host.Step(2);
        var hud = GameplayUI.Instance!;
        Assert.True(hud.homeBtn!.gameObject.activeSelf);
        Assert.True(hud.skipStepBtn!.gameObject.activeSelf);
        int ends = 0;
        // Hooked on before play begins, so the counter catches the first module's end and the time
        // of the hand-off can be measured from it.
        ModulesControl.instance!.Modules[0].endFunction.AddListener(() => ends++);
        var player = new TreatmentPlayer(session.Host);
        Assert.True(player.PlayUntil(() => ends > 0, 120f));
        double at = Time.time;
        Assert.True(session.Host.RunUntil(() => ModulesControl.instance!.scratchNum == 1, 2f));
        // The window is one and a half frames of 1/60 s to either side, 0.375 to 0.425 s, because
        // both the end and the hand-off are seen on whole frames.
        Assert.InRange(Time.time - at, 0.4 - 1.5 / 60, 0.4 + 1.5 / 60);
        Assert.False(Face2_Treatment.Instance!.skipIndication!.activeSelf);
        Assert.Equal(-15f, Face2_Treatment.Instance.Table!.transform.localPosition.Y, 3);
    }

    /// <summary>
    /// No SkipPlayed key is written, which is the whole set-up: the fresh store from the
    /// constructor stands for a first-time player.
    /// </summary>
    [Fact]
    public void Without_the_skip_played_the_pimple_step_waits_for_the_free_skip_which_hides_the_hint()
    {
        var session = new StorySession(withShell: false);
        Assert.True(session.Host.LoadScene("Level_1"));
        session.Host.Step(2);
        var hud = GameplayUI.Instance!;
        Assert.False(hud.homeBtn!.gameObject.activeSelf);
        Assert.False(hud.skipStepBtn!.gameObject.activeSelf);
        // activeSelf ignores the parent, so the free face (child 1) can be checked while the
        // button itself is still hidden. After the free skip, child 0 is the face that shows.
        Assert.True(hud.skipStepBtn.transform.GetChild(1).gameObject.activeSelf, "the skip shows its free face");
        var player = new TreatmentPlayer(session.Host);
        var hint = Face2_Treatment.Instance!.skipIndication!;
        Assert.True(player.PlayUntil(() => hint.activeSelf, 120f));
        // Far longer than the 0.4 s hand-off of a player who knows the skip, so a step index still
        // at 0 means the level is really waiting.
        session.Host.RunSeconds(5f);
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        Assert.True(hud.skipStepBtn.gameObject.activeSelf);
        // This skip moves the level on without any reward being granted, unlike the one in the
        // makeup test below.
        session.Host.Tap(HeadlessHost.CentreOf(hud.skipStepBtn.gameObject)!.Value);
        Assert.True(session.Host.RunUntil(() => ModulesControl.instance!.scratchNum == 1, 3f));
        Assert.False(hint.activeSelf);
        Assert.True(hud.homeBtn.gameObject.activeSelf);
        // The tap stores the key, so a later run takes the path without the wait.
        Assert.True(PlayerPrefs.HasKey(StoredKeys.SkipPlayed));
        Assert.True(hud.skipStepBtn.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void A_makeup_panel_finished_by_its_next_button_hands_off_once_even_after_a_skip()
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        // Resumed at the eye-shade step (module 10).
        PlayerPrefs.SetInt(StoredKeys.StepSave(1), 9);
        Assert.True(session.Host.LoadScene("Level_1"));
        var script = GameObject.FindObjectOfType<Face2_Treatment>()!;
        Assert.True(session.Host.RunUntil(() => script.nextBtn!.activeInHierarchy, 5f));
        // Skip the eye shade (a watched ad): its finish runs, the panel's next goes.
        session.Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        // GrantReward returns false when nothing is pending, so this also proves that the tap on
        // skip asked for a rewarded ad.
        Assert.True(session.GrantReward());
        Assert.True(session.Host.RunUntil(() => ModulesControl.instance!.scratchNum == 10, 3f));
        Assert.False(script.nextBtn!.activeSelf);
        // The powder step, then the lipstick: picked, then finished by next; one press hands off once.
        var play = new StoryPlay(session.Host, Row) { Player = { PanelNextAfterPick = true } };
        play.PlayUntil(() => ModulesControl.instance!.scratchNum >= 12 && play.Player.PanelNexts > 0, 120f);
        // Two more seconds give a second hand-off time to show: it would push the step index from
        // 12 to 13.
        session.Host.RunSeconds(2f);
        // Written as a plain truth check so that a failure prints the visited steps, ends, picks
        // and rubs.
        Assert.True(12 == ModulesControl.instance!.scratchNum, $"visited {string.Join(",", play.Visited)} ends {string.Join(",", play.Ends)} nexts {play.Player.PanelNexts} picks {play.Player.Picks} rubs {play.Player.Rubs}");
        Assert.Equal(1, play.Player.PanelNexts);
        // The lipstick panel and its tool must both have reached their end positions, so a
        // hand-off that left either on screen fails.
        Assert.Equal(script.PanelSceneEndPos!.localPosition, script.Panel_Lipstick!.transform.localPosition);
        Assert.Equal(script.Tool4_MU_EndPos!.localPosition, script.Tool4_MU!.transform.localPosition);
    }
}
