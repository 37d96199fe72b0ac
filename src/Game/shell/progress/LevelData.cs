/*
 * Holds a level's fixed description together with its progress flags, which ZIRALevelManager loads
 * from and saves to the preference store.
 */
namespace Game;

/// <summary>One entry of the level catalogue.</summary>
public sealed class LevelData
{
    public string levelName = null!;
    public GameCategory category;
    public string sceneName = null!;
    public int levelId;
    public bool isUnlocked;
    public bool isCompleted;
    public bool isUnlockedByAd;
    public int totalSteps;
    public int gamePhase;

    public LevelData() { }

    public LevelData(string levelName, GameCategory category, string sceneName, int levelId, int totalSteps = 0, int gamePhase = 0)
    {
        this.levelName = levelName; this.category = category; this.sceneName = sceneName;
        this.levelId = levelId; this.totalSteps = totalSteps; this.gamePhase = gamePhase;
    }

    /// <summary>
    /// An ad unlock counts like an earned one but has its own flag, so each is stored under its own
    /// key.
    /// </summary>
    public bool IsPlayable => isUnlocked || isUnlockedByAd;
}
