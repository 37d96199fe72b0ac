/*
 * Drives three story levels with simulated taps and checks what the stored keys and the live scene
 * hold afterwards. Each test seeds the store before it opens a level, because the resume step, the
 * unlocked entry and the game phase are read from there. The two road tests then hand the loaded
 * scene to StoryPlay, with the level's row from StoryLevelsIIIPlayTests, and press a button in the
 * end view; the skip test counts end events itself. ModulesControl, GameplayUI and the store are
 * reached through statics, so no case may rely on what another left.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The roads into and out of the bandage level, Face9 and Face10: each catalogue entry opens its level with its
/// script and save slot and Collect pays once and opens the next entry; the story chain's names open them through
/// the overlay in each phase, and on a replay their next carries the chain on once however often it is pressed;
/// a skip from a stop module lands on the next one with only the end in front of it fired.
/// </summary>
public class StoryLevelsIIIRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so this runs before every case and Dispose
    /// after it.
    /// </summary>
    public StoryLevelsIIIRoadTests() => ShellTestKit.FreshRun();

    public void Dispose() => ShellTestKit.Cleanup();

    [Theory]
    [InlineData(17, "Level_6", "Face9_Treatment", 6)]
    [InlineData(20, "Level_7", "Face10_Treatment", 7)]
    [InlineData(26, "Level_9", "Face5_Treatment", 9)]
    public void A_catalogue_entry_opens_the_level_and_collect_pays_once_and_opens_the_next_entry(int entry, string scene, string script, int slot)
    {
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(entry), 1);
        PlayerPrefs.Save();
        var game = ShellGame.AtMenu(step: 1f / 30f);
        game.OpenLevelList();
        game.TapRowButton(entry, "PlayButton");
        // Waits for the overlay to go as well as for the scene name, so the checks and the play
        // below start on an uncovered level.
        Assert.True(game.RunUntil(() => game.Scene == scene && !game.Overlay.gameObject.activeSelf, 10f));
        Assert.Equal(script, GameObject.FindObjectOfType<StoryLevel>()!.GetType().Name);
        Assert.Equal(slot, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(slot, ModulesControl.instance!.levelNum);

        var play = new StoryPlay(game.Host, StoryLevelsIIIPlayTests.RowOf(script));
        play.PlayToEndView();
        // Read after the play and before the taps, so the sum below measures Collect alone: a
        // second payment would show as two rewards.
        int coins = PlayerPrefs.GetInt(StoredKeys.Coins);
        var collect = GameplayUI.Instance!.collectBtn!.gameObject;
        Assert.True(collect.activeInHierarchy);
        game.Host.Tap(HeadlessHost.CentreOf(collect)!.Value);
        game.Host.Tap(HeadlessHost.CentreOf(collect)!.Value);
        Assert.True(game.RunUntil(() => PlayerPrefs.GetInt(StoredKeys.CurrentLevel) == entry + 1, 10f), "collect should open the next entry");
        Assert.Equal(coins + ZIRALevelManager.LevelReward, PlayerPrefs.GetInt(StoredKeys.Coins));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(entry)));
        // RowOf hands back the shared static rows, so the comparison picks out Face10, whose
        // finished step save is 17 modules against 15 for the other two.
        Assert.Equal(StoryLevelsIIIPlayTests.RowOf(script) == StoryLevelsIIIPlayTests.Face10 ? 17 : 15, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }

    /// <summary>
    /// A level's slot is its phase 0 number, plus 12 in phase 1 and plus 22 in phase 2: Face9 has
    /// 6, 18 and 28. The expected next is the slot plus one.
    /// </summary>
    [Theory]
    [InlineData("Face9_Treatment", 0, "Level6", 6, 7)]
    [InlineData("Face9_Treatment", 1, "Level18", 18, 19)]
    [InlineData("Face9_Treatment", 2, "Level28", 28, 29)]
    [InlineData("Face10_Treatment", 0, "Level7", 7, 8)]
    [InlineData("Face10_Treatment", 1, "Level19", 19, 20)]
    [InlineData("Face10_Treatment", 2, "Level29", 29, 30)]
    [InlineData("Face5_Treatment", 0, "Level9", 9, 10)]
    [InlineData("Face5_Treatment", 1, "Level21", 21, 22)]
    [InlineData("Face5_Treatment", 2, "Level31", 31, 32)]
    public void The_chain_opens_the_level_in_its_phase_and_on_a_replay_next_carries_the_chain_on_once(string script, int phase, string request, int slot, int next)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        // Level 40 lies beyond the highest slot here, 31, and its next, 32, which makes each row a
        // replay; the last check expects it unchanged.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 40);
        Assert.True(session.LoadThroughOverlay(request));
        // The request is a chain name such as "Level18", while the scene that ends up loaded
        // carries the script's name.
        Assert.Equal(script, session.Scene);
        Assert.Equal(script, GameObject.FindObjectOfType<StoryLevel>()!.GetType().Name);
        Assert.Equal(slot, ModulesControl.instance!.levelNum);

        var play = new StoryPlay(session.Host, StoryLevelsIIIPlayTests.RowOf(script));
        play.PlayToEndView();
        var hud = GameplayUI.Instance!;
        Assert.False(hud.collectBtn!.gameObject.activeInHierarchy, "a replay pays nothing");
        // A double press asks the overlay for one load.
        int loads = 0;
        bool loading = false;
        // Counts only the change from idle to loading, so a load lasting many frames adds one; it
        // has to be sampled after each tap and each step.
        void Watch() { if (LoadSceneUtility.IsLoading && !loading) loads++; loading = LoadSceneUtility.IsLoading; }
        var nextButton = hud.nextBtn!.gameObject;
        session.Host.Tap(HeadlessHost.CentreOf(nextButton)!.Value);
        Watch();
        session.Host.Tap(HeadlessHost.CentreOf(nextButton)!.Value);
        Watch();
        // Runs all 600 frames instead of stopping at the first load, so that a late second one is
        // counted too.
        for (int f = 0; f < 600; f++) { session.Host.Step(); Watch(); }
        Assert.Equal(1, loads);
        Assert.Equal(next, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal("Level" + next, GameManager.Instance.SceneName);
        Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Theory]
    [InlineData("Level_9", 9, 3, 3)]
    [InlineData("Level_7", 7, 2, 2)]
    [InlineData("Level_6", 6, 2, -1)]
    public void A_skip_lands_on_the_next_stop_module_with_only_the_end_in_front_of_it_fired(string scene, int slot, int step, int endFired)
    {
        var session = new StorySession(withShell: false);
        // The step is a zero-based module index, so 3 resumes the level at its fourth module; it
        // must be stored before the scene loads.
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), step);
        Assert.True(session.Host.LoadScene(scene));
        var control = ModulesControl.instance!;
        var ends = new int[control.totalNum];
        // Each listener needs its own copy of the index, since a captured loop variable would
        // equal the array's length by the time an event fires.
        for (int i = 0; i < ends.Length; i++) { int k = i; control.Modules[i].endFunction.AddListener(() => ends[k]++); }
        session.Host.RunSeconds(1f);
        session.Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        Assert.True(session.Host.RunUntil(() => control.scratchNum == step + 1, 3f));
        // Three more seconds give a late end event or a further advance time to show before the
        // checks.
        session.Host.RunSeconds(3f);
        Assert.Equal(step + 1, control.scratchNum);
        // With endFired at -1 no index matches, so every count must be zero; with 3, only the
        // skipped module itself may have ended, and just once.
        for (int i = 0; i < ends.Length; i++) Assert.True(ends[i] == (i == endFired ? 1 : 0), $"module {i + 1} ended {ends[i]} times");
        // The skipped module's targets and tools are put away.
        var skipped = control.Modules[step];
        Assert.False(skipped.pimpleParent!.gameObject.activeSelf);
        foreach (var phase in skipped.pimples[0].pinchAnimtion) Assert.False(phase.pinchTool!.activeSelf);
    }
}
