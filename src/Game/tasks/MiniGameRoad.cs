namespace Game;

/// <summary>
/// Where the mini-games lead: a finished or skipped level replays its own game when the main menu opened
/// it, otherwise it goes back to the story; home is the main menu. Every road goes through the loading overlay.
/// </summary>
public static class MiniGameRoad
{
    public const string Match = "match";
    public const string Organizer = "organizer";
    public const int StorySlots = 36;

    /// <summary>The scene a finished level of <paramref name="ownGame"/> requests next.</summary>
    public static string NextSceneName(string ownGame)
    {
        if (GameManager.Instance.minigames) return ownGame;
        int slot = PlayerPrefs.GetInt(StoredKeys.AllStoryComplete, 0) != 0
            ? MiniGameDice.Range(1, StorySlots)
            : PlayerPrefController.CurrentLevel;
        return "Level" + slot;
    }

    public static void GoOn(string ownGame) => Load(NextSceneName(ownGame));

    public static void Home() => Load(LoadSceneUtility.MainMenu);

    static void Load(string sceneName)
    {
        GameManager.Instance.SceneName = sceneName;
        LoadSceneUtility.LoadScene(sceneName);
    }
}
