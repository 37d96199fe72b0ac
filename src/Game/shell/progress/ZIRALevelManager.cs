namespace Game;

/// <summary>
/// Owns the level catalogue for the whole run: builds it, keeps its progress keys, loads entries,
/// completes them and pays the per-level reward.
/// </summary>
public sealed class ZIRALevelManager : Behaviour
{
    public static ZIRALevelManager? Instance;

    public const int LevelReward = 100;

    public List<LevelData> allLevels = new();
    public int currentLevelIndex;

    protected override void Awake()
    {
        if (KeptCopy.DestroyIfLater(this, ref Instance, disableCopy: false)) return;
        InitializeLevels();
        LoadProgress();
    }

    public void InitializeLevels() => allLevels = LevelCatalogue.Build();

    public void LoadProgress()
    {
        if (allLevels.Count == 0) return;
        allLevels[0].isUnlocked = true;
        for (int i = 0; i < allLevels.Count; i++)
        {
            var level = allLevels[i];
            level.isUnlocked = PlayerPrefs.GetInt(StoredKeys.LevelUnlocked(i), i == 0 ? 1 : 0) == 1;
            level.isCompleted = PlayerPrefs.GetInt(StoredKeys.LevelCompleted(i), 0) == 1;
            level.isUnlockedByAd = PlayerPrefs.GetInt(StoredKeys.WatchAd(i), 0) == 1;
        }
        int stored = PlayerPrefs.GetInt(StoredKeys.CurrentLevel, 0);
        currentLevelIndex = Math.Clamp(stored, 0, allLevels.Count - 1);
        if (stored != currentLevelIndex)
            Log.Warning($"Stored catalogue index {stored} is outside the catalogue; using {currentLevelIndex}");
    }

    public void SaveProgress()
    {
        for (int i = 0; i < allLevels.Count; i++)
        {
            var level = allLevels[i];
            PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(i), level.isUnlocked ? 1 : 0);
            PlayerPrefs.SetInt(StoredKeys.LevelCompleted(i), level.isCompleted ? 1 : 0);
            PlayerPrefs.SetInt(StoredKeys.WatchAd(i), level.isUnlockedByAd ? 1 : 0);
        }
        PlayerPrefs.Save();
    }

    bool InRange(int index) => index >= 0 && index < allLevels.Count;

    public LevelData? GetLevel(int index) => InRange(index) ? allLevels[index] : null;

    public LevelData? GetCurrentLevel() => GetLevel(currentLevelIndex);

    public bool IsLevelUnlocked(int levelIndex) => InRange(levelIndex) && allLevels[levelIndex].IsPlayable;

    public bool CanWatchAdForLevel(int levelIndex) => InRange(levelIndex) && !allLevels[levelIndex].IsPlayable;

    public int GetBobblixLevelIndex(int globalIndex)
    {
        int count = 0;
        for (int i = 0; i < globalIndex && i < allLevels.Count; i++)
            if (allLevels[i].category == GameCategory.Bobblix) count++;
        return count;
    }

    public void LoadLevel(int levelIndex, bool fromRewardAd)
    {
        if (!InRange(levelIndex)) return;
        var level = allLevels[levelIndex];
        if (!fromRewardAd && !level.IsPlayable)
        {
            Log.Info("Level is locked!");
            return;
        }
        if (LoadSceneUtility.IsLoading)
        {
            // The overlay ignores this request: leave the entry and keys of the level that is loading alone.
            Log.Warning($"A scene is loading; request for catalogue entry {levelIndex} ({level.levelName}) ignored");
            return;
        }
        currentLevelIndex = levelIndex;
        PlayerPrefs.SetInt(StoredKeys.CurrentLevel, levelIndex);
        if (level.category == GameCategory.Bobblix)
        {
            int n = GetBobblixLevelIndex(levelIndex);
            Log.Info(n.ToString());
            PlayerPrefController.CurrentLevelBobblix = n;
        }
        if (level.category == GameCategory.StoryMode)
        {
            PlayerPrefs.SetInt(StoredKeys.GamePhase, level.gamePhase);
            PlayerPrefController.CurrentLevel = level.levelId + 1;
            GameManager.Instance.SceneName = level.sceneName;
        }
        LoadSceneUtility.isStopShowAD = fromRewardAd;
        LoadSceneWithLoading(level.sceneName);
    }

    public void LoadSceneWithLoading(string sceneName) => LoadSceneUtility.LoadScene(sceneName);

    public void UnlockLevelByRewardAd(int levelIndex)
    {
        if (!InRange(levelIndex)) return;
        allLevels[levelIndex].isUnlockedByAd = true;
        PlayerPrefs.SetInt(StoredKeys.WatchAd(levelIndex), 1);
        SaveProgress();
    }

    public void CompleteCurrentLevel()
    {
        if (!InRange(currentLevelIndex)) return;
        var level = allLevels[currentLevelIndex];
        bool firstTime = !level.isCompleted;
        level.isCompleted = true;
        if (currentLevelIndex + 1 < allLevels.Count) allLevels[currentLevelIndex + 1].isUnlocked = true;
        SaveProgress();
        // The level reward is paid once per entry: a replay would otherwise farm it.
        if (firstTime) GiveReward();
        else Log.Info($"Catalogue entry {currentLevelIndex} ({level.levelName}) was completed before; no level reward");
    }

    /// <summary>Whether the catalogue entry on screen was completed before (a replay).</summary>
    public bool PlayedLevelIsCompleted()
    {
        int played = PlayedLevelIndex();
        return played >= 0 && allLevels[played].isCompleted;
    }

    /// <summary>
    /// A completion already under way (its scene load has begun) takes no second one: two presses or two code
    /// paths in one frame would otherwise complete and pay twice.
    /// </summary>
    bool AlreadyMovingOn(string what)
    {
        if (!LoadSceneUtility.IsLoading && !SceneManager.IsLoadPending) return false;
        Log.Warning($"A scene is loading; {what} ignored");
        return true;
    }

    public void GiveReward()
    {
        var panel = RewardUIManager.Instance;
        if (panel == null) return;
        int total = PlayerPrefs.GetInt(StoredKeys.Coins, 0) + LevelReward;
        PlayerPrefs.SetInt(StoredKeys.Coins, total);
        Log.Info("Reward given! Total coins: " + total);
        PlayerPrefs.Save();
        panel!.ShowReward(LevelReward);
    }

    public void NextLevel()
    {
        if (AlreadyMovingOn("NextLevel")) return;
        FollowPlayedLevel();
        CompleteCurrentLevel();
        if (InRange(currentLevelIndex + 1))
        {
            LoadLevel(currentLevelIndex + 1, false);
        }
        else
        {
            Log.Info("All levels completed!");
            SceneManager.LoadScene(LoadSceneUtility.MainMenu);
        }
    }

    public void SkipLevelOnComplete()
    {
        if (AlreadyMovingOn("SkipLevelOnComplete")) return;
        FollowPlayedLevel();
        CompleteCurrentLevel();
        if (InRange(currentLevelIndex + 1)) LoadLevel(currentLevelIndex + 1, true);
        else LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }

    /// <summary>
    /// A level can also be reached by the story chain or the skincare chain, which leave
    /// <see cref="currentLevelIndex"/> on whatever the menu loaded last. Completing then must act on
    /// the level that is on screen; a level loaded from the catalogue keeps its own index.
    /// </summary>
    void FollowPlayedLevel()
    {
        int played = PlayedLevelIndex();
        if (played < 0 || played == currentLevelIndex) return;
        Log.Info($"Completing catalogue entry {played} ({allLevels[played].levelName}), the level on screen, instead of entry {currentLevelIndex}");
        currentLevelIndex = played;
        PlayerPrefs.SetInt(StoredKeys.CurrentLevel, played);
    }

    /// <summary>The catalogue index of the level in the active scene; -1 when the scene is no catalogue level.</summary>
    public int PlayedLevelIndex()
    {
        var active = SceneManager.GetActiveScene().name;
        if (SceneManager.Find(LevelCatalogue.BobblixScene)?.Name == active || active == LevelCatalogue.BobblixScene)
        {
            // Every task level shares one scene: the stored task index tells which one runs (the catalogue
            // stores it on its own loads, the task list on its own).
            int wanted = PlayerPrefController.CurrentLevelBobblix;
            for (int i = 0; i < allLevels.Count; i++)
                if (allLevels[i].category == GameCategory.Bobblix && GetBobblixLevelIndex(i) == wanted) return i;
            return -1;
        }
        if (InRange(currentLevelIndex) && SceneIs(active, allLevels[currentLevelIndex])) return currentLevelIndex;
        for (int i = 0; i < allLevels.Count; i++)
            if (SceneIs(active, allLevels[i])) return i;
        return -1;
    }

    static bool SceneIs(string activeScene, LevelData entry)
    {
        foreach (var name in LevelCatalogue.RoadNames(entry))
        {
            if (name == activeScene) return true;
            if (SceneManager.Find(name)?.Name == activeScene) return true;
        }
        return false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
