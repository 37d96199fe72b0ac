/*
 * Checks the level catalogue that ZIRALevelManager owns: which entries are open, what a load
 * stores, and what completing, skipping or restarting does to saved progress. A test boots the
 * shell, asks the manager for an entry, often lets about 6.2 simulated seconds pass so that the
 * loading overlay can hand over to the scene, then reads the results from PlayerPrefs, the log and
 * the active scene. The world, the log and the store are static, so the constructor resets and
 * boots before a test and Dispose cleans up afterwards.
 */
namespace Game.Tests;

public class ShellCatalogueTests : IDisposable
{
    public ShellCatalogueTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellLoaderFixture.Boot();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    static ZIRALevelManager Manager => ZIRALevelManager.Instance!;

    [Fact]
    public void Fresh_install_unlocks_only_the_first_entry()
    {
        Assert.Equal(37, Manager.allLevels.Count);
        Assert.Equal(0, Manager.currentLevelIndex);
        Assert.True(Manager.IsLevelUnlocked(0));
        Assert.All(Manager.allLevels.Skip(1), l => Assert.False(l.IsPlayable));
        Assert.Equal(9, Manager.allLevels.Count(l => l.category == GameCategory.Skincare));
        Assert.Equal(14, Manager.allLevels.Count(l => l.category == GameCategory.Bobblix));
        Assert.Equal(14, Manager.allLevels.Count(l => l.category == GameCategory.StoryMode));
    }

    /// <summary>
    /// The reward flag opens entries that are still locked, so no unlocking is needed first. Task
    /// entries share the scene Bobblix_ZIRA, so the stored position is what tells them apart:
    /// catalogue entry 25 is stored as 8, the ninth task entry counted from 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(25, 8)]
    [InlineData(27, 9)]
    [InlineData(35, 13)]
    public void Loading_a_task_entry_stores_its_position_among_the_task_entries(int index, int bobblixIndex)
    {
        Manager.LoadLevel(index, fromRewardAd: true);
        // The default of -1 tells a missing key from a stored 0, which is a valid position.
        Assert.Equal(bobblixIndex, PlayerPrefs.GetInt("currentBobblixLevel", -1));
        Assert.Equal(index, PlayerPrefs.GetInt("CurrentLevel", -1));
        Assert.Equal("Bobblix_ZIRA", LoadSceneManager.instance!.currentSceneName);
    }

    /// <summary>
    /// Slots count story entries from 1, while catalogue indexes start at 0: entry 2 is slot 1 and
    /// entry 36 is slot 14. The stored phase turns from 0 to 1 between slots 12 and 13, and the
    /// scene name carries the slot number in both phases.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, "Level_1")]
    [InlineData(32, 0, 12, "Level_12")]
    [InlineData(34, 1, 13, "Level_13")]
    [InlineData(36, 1, 14, "Level_14")]
    public void Loading_a_story_entry_stores_phase_and_slot_and_loads_its_scene_unchanged(int index, int phase, int slot, string scene)
    {
        Manager.LoadLevel(index, fromRewardAd: true);
        Assert.Equal(phase, PlayerPrefs.GetInt("Game_Complete", -1));
        Assert.Equal(slot, PlayerPrefs.GetInt("Lvl_Comp", -1));
        Assert.Equal(scene, GameManager.Instance.SceneName);
        ShellTestKit.Run(6.2f);
        Assert.Equal(scene, ShellTestKit.ActiveScene);
    }

    [Fact]
    public void A_locked_entry_logs_and_loads_nothing()
    {
        Manager.LoadLevel(5, fromRewardAd: false);
        Assert.True(Log.Contains("Level is locked!"));
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
        Assert.Null(LoadSceneManager.instance!.currentSceneName);
    }

    // The overlay serves one load at a time; an entry asked for meanwhile must not take over the
    // catalogue's current entry or the story keys of the level that is actually loading.
    [Fact]
    public void An_entry_requested_while_another_loads_changes_nothing()
    {
        // Entry 2 is unlocked beforehand so that its later refusal comes from the running load and
        // not from its lock.
        Manager.UnlockLevelByRewardAd(2);
        PlayerPrefs.SetInt("firstAd", 1);
        Manager.LoadLevel(0, false);
        ShellTestKit.Run(1f);
        Manager.LoadLevel(34, fromRewardAd: true);
        Manager.LoadLevel(2, false);

        Assert.Equal(0, Manager.currentLevelIndex);
        Assert.Equal(0, PlayerPrefs.GetInt("CurrentLevel", -1));
        // Entries 34 and 2 are story entries, and loading one would write the phase key and the
        // scene name, so both must still be missing.
        Assert.False(PlayerPrefs.HasKey("Game_Complete"));
        Assert.False(PlayerPrefs.HasKey("currentBobblixLevel"));
        Assert.Null(GameManager.Instance.SceneName);
        Assert.False(LoadSceneUtility.isStopShowAD);

        // Together with the first second this outlasts the overlay, so the first load ends as if
        // nothing had been asked in between.
        ShellTestKit.Run(5.3f);
        Assert.Equal("Watermelon_Scene", ShellTestKit.ActiveScene);
        Assert.Equal(1, ShellTestKit.InterstitialRequests);
    }

    /// <summary>
    /// With 37 entries the valid indexes are 0 to 36, so the cases are one step below, one step
    /// above and the largest int. The reward flag keeps the lock from being the cause of the
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(37)]
    [InlineData(int.MaxValue)]
    public void Indexes_outside_the_catalogue_are_ignored(int index)
    {
        Manager.LoadLevel(index, true);
        Manager.UnlockLevelByRewardAd(index);
        Assert.Null(Manager.GetLevel(index));
        Assert.False(Manager.IsLevelUnlocked(index));
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
        Assert.Null(LoadSceneManager.instance!.currentSceneName);
    }

    [Fact]
    public void A_rewarded_load_of_a_locked_entry_does_not_unlock_it()
    {
        // The reward flag lets this one load past the lock and makes entry 7 current, but leaves
        // it locked.
        Manager.LoadLevel(7, fromRewardAd: true);
        Assert.Equal(7, Manager.currentLevelIndex);
        Assert.False(Manager.IsLevelUnlocked(7));
        Manager.UnlockLevelByRewardAd(7);
        Assert.True(Manager.IsLevelUnlocked(7));
        // An ad unlock is kept under its own WatchAd_7 key and leaves isUnlocked false, so the
        // field alone does not tell whether an entry is open; IsLevelUnlocked does.
        Assert.False(Manager.allLevels[7].isUnlocked);
        Assert.Equal(1, PlayerPrefs.GetInt("WatchAd_7"));
    }

    [Fact]
    public void Completing_an_entry_unlocks_the_next_and_pays_100_once()
    {
        Manager.LoadLevel(0, false);
        ShellTestKit.Run(6.2f);
        Manager.CompleteCurrentLevel();
        Assert.True(Manager.allLevels[0].isCompleted);
        Assert.True(Manager.allLevels[1].isUnlocked);
        Assert.False(Manager.allLevels[2].isUnlocked);
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(1, Log.Count("Reward given! Total coins: 100"));
        Assert.Equal(1, PlayerPrefs.GetInt("Level_1_Unlocked"));
        Assert.Equal(1, PlayerPrefs.GetInt("Level_0_Completed"));
        Assert.Equal("+100 Coins!", RewardUIManager.Instance!.rewardText!.text);
        Assert.Equal("100", RewardUIManager.Instance.coinsText!.text);
    }

    [Fact]
    public void Without_the_reward_panel_completion_is_saved_but_pays_nothing()
    {
        // The coins are paid through the panel object, so with it destroyed the progress keys are
        // still written but no Coins key appears.
        UnityLikeDestroy(RewardUIManager.Instance!.gameObject);
        Manager.CompleteCurrentLevel();
        Assert.Equal(1, PlayerPrefs.GetInt("Level_1_Unlocked"));
        Assert.False(PlayerPrefs.HasKey("Coins"));
    }

    static void UnityLikeDestroy(GameObject go) => EngineObject.DestroyImmediate(go);

    [Fact]
    public void Next_after_the_last_entry_goes_straight_to_the_menu()
    {
        Manager.LoadLevel(36, true);
        ShellTestKit.Run(6.2f);
        Manager.NextLevel();
        Assert.True(Log.Contains("All levels completed!"));
        // One frame is enough because the menu is loaded without the overlay; waiting longer would
        // not tell this path from the slower one.
        World.Step(ShellTestKit.Frame);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
        Assert.False(LoadSceneManager.instance!.loadingScreenController!.IsLoading);
    }

    [Fact]
    public void Skip_after_the_last_entry_goes_to_the_menu_through_the_overlay()
    {
        Manager.LoadLevel(36, true);
        ShellTestKit.Run(6.2f);
        Manager.SkipLevelOnComplete();
        Assert.True(LoadSceneManager.instance!.loadingScreenController!.IsLoading, string.Join("\n", Log.Lines.Select(l => l.Text)));
        Assert.True(LoadSceneManager.instance!.loadingScreenController!.IsLoading);
        Assert.Equal("MainMenu", LoadSceneManager.instance.currentSceneName);
        ShellTestKit.Run(6.2f);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
    }

    [Theory]
    [InlineData(37, 36)]
    [InlineData(500, 36)]
    [InlineData(-4, 0)]
    public void A_stored_catalogue_index_out_of_range_is_clamped(int stored, int expected)
    {
        // A stored 37 or 500 becomes 36, the last entry, and -4 becomes 0, so GetCurrentLevel
        // still finds an entry.
        PlayerPrefs.SetInt("CurrentLevel", stored);
        Manager.LoadProgress();
        Assert.Equal(expected, Manager.currentLevelIndex);
        Assert.NotNull(Manager.GetCurrentLevel());
    }

    [Fact]
    public void Progress_is_read_back_by_a_new_catalogue_owner()
    {
        Manager.LoadLevel(0, false);
        ShellTestKit.Run(6.2f);
        Manager.CompleteCurrentLevel();
        Manager.UnlockLevelByRewardAd(20);

        // A restart of the run: every kept object is gone, the store stays.
        ShellTestKit.Restart();
        // The fixture's registration is repeated before build index 0 is loaded; the frame that
        // follows lets a new owner come up and read the store.
        ShellLoaderFixture.Register();
        SceneManager.LoadScene(0);
        World.Step(ShellTestKit.Frame);

        Assert.True(Manager.allLevels[0].isCompleted);
        Assert.True(Manager.IsLevelUnlocked(1));
        Assert.True(Manager.IsLevelUnlocked(20));
        Assert.False(Manager.IsLevelUnlocked(2));
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_second_catalogue_owner_removes_itself()
    {
        var first = Manager;
        var copy = new GameObject("LevelManager copy").AddComponent<ZIRALevelManager>();
        World.Step(ShellTestKit.Frame);
        // The reference held in copy is still not null after the component is destroyed, so the
        // engine's own == is asked; Assert.Null would look at the bare reference.
        Assert.True(copy == null);
        Assert.Same(first, ZIRALevelManager.Instance);
    }

    // The level on screen was reached by the story chain ("Level3" plays Face11) or the skincare
    // chain ("EyeTreatment"), while the catalogue still points at the entry the menu loaded last.
    [Theory]
    [InlineData("Face11_Treatment", 8)]
    [InlineData("Face13_Treatment", 34)]
    [InlineData("EyeTreatment", 3)]
    [InlineData("WaterMelon_Face", 0)]
    public void Completing_a_level_reached_by_another_road_acts_on_that_level(string scene, int entry)
    {
        if (!SceneManager.Exists(scene)) SceneManager.Register(new SceneDefinition(scene, () => new GameObject("level")));
        Manager.LoadLevel(0, false);
        ShellTestKit.Run(6.2f);
        Assert.Equal(0, Manager.currentLevelIndex);
        // Loading past the manager leaves its index at 0, so NextLevel has to find the entry from
        // the active scene. For Face11_Treatment it completes entry 8, unlocks 9 and makes 9
        // current, while entry 0 stays uncompleted.
        SceneManager.LoadScene(scene);
        World.Step(ShellTestKit.Frame);

        Manager.NextLevel();

        Assert.True(Manager.allLevels[entry].isCompleted);
        Assert.Equal(entry == 0, Manager.allLevels[0].isCompleted);
        Assert.True(Manager.allLevels[entry + 1].isUnlocked);
        Assert.Equal(entry + 1, Manager.currentLevelIndex);
    }

    [Fact]
    public void Completing_a_level_started_from_the_catalogue_keeps_its_entry()
    {
        Manager.UnlockLevelByRewardAd(5);
        Manager.LoadLevel(5, false);
        ShellTestKit.Run(6.2f);
        Assert.Equal("Level_2", ShellTestKit.ActiveScene);
        Manager.NextLevel();
        Assert.True(Manager.allLevels[5].isCompleted);
        Assert.True(Manager.allLevels[6].isUnlocked);
        Assert.Equal(6, PlayerPrefs.GetInt("CurrentLevel"));
    }

    [Fact]
    public void A_task_level_reached_from_elsewhere_completes_the_stored_task_entry()
    {
        Manager.LoadLevel(0, false);
        ShellTestKit.Run(6.2f);
        PlayerPrefController.CurrentLevelBobblix = 8; // the task list picked "Bobblix Cat"
        SceneManager.LoadScene("Bobblix_ZIRA");
        World.Step(ShellTestKit.Frame);
        Manager.SkipLevelOnComplete();
        // Task position 8 belongs to catalogue entry 25. The scene name is shared by the task
        // entries, so the stored position decides which one is completed.
        Assert.True(Manager.allLevels[25].isCompleted);
        Assert.False(Manager.allLevels[0].isCompleted);
    }

    [Fact]
    public void A_task_level_switched_by_the_task_list_completes_the_one_played()
    {
        Manager.UnlockLevelByRewardAd(4);
        Manager.LoadLevel(4, false); // "Bobblix CoffeeCup", task index 1
        ShellTestKit.Run(6.2f);
        PlayerPrefController.CurrentLevelBobblix = 3; // the task list moved on to "Bobblix TeaCup"
        Manager.NextLevel();
        // Task position 3 is catalogue entry 10, so that entry is completed and 11 becomes
        // current, although the load had set entry 4.
        Assert.True(Manager.allLevels[10].isCompleted);
        Assert.False(Manager.allLevels[4].isCompleted);
        Assert.Equal(11, Manager.currentLevelIndex);
    }

    [Fact]
    public void Without_a_scene_loader_a_request_loads_the_translated_scene_directly()
    {
        EngineObject.DestroyImmediate(LoadSceneManager.instance!.gameObject);
        LoadSceneUtility.isStopShowAD = true;
        LoadSceneUtility.LoadScene("Level9");
        World.Step(ShellTestKit.Frame);
        // The requested name is translated on this path as well: Level9 loads Face5_Treatment,
        // within one frame as no overlay is there.
        Assert.Equal("Face5_Treatment", ShellTestKit.ActiveScene);
        Assert.False(LoadSceneUtility.isStopShowAD);
        Assert.True(Log.Contains("No scene loader"));
    }
}
