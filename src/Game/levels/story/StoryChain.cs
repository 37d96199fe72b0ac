namespace Game;

/// <summary>
/// The story chain's bookkeeping, shared by every story level script: the stored game phase, a script's phase
/// slot in it, and what the story Next routine stores and requests from a script's row of the slot table.
/// </summary>
public static class StoryChain
{
    /// <summary>The stored game phase ("Game_Complete"; absent reads 0).</summary>
    public static int GamePhase => PlayerPrefs.GetInt(StoredKeys.GamePhase, 0);

    /// <summary>The row of the slot table a story script serves; null (with a log line) for a name it lacks.</summary>
    public static StorySlots.Row? RowOf(string script)
    {
        var row = StorySlots.Of(script);
        if (row == null) Log.Error($"{script} has no row in the story slot table; it serves no story slot.");
        return row;
    }

    /// <summary>
    /// Stores what the Next routine of <paramref name="row"/>'s script stores in the stored phase: the next slot
    /// while the story is not complete; the last script of a phase (a row without next slots) moves the phase on
    /// instead, whatever "allstorycomplete" holds, and completes the story after phase 2.
    /// </summary>
    public static void StoreNext(StorySlots.Row row)
    {
        int phase = GamePhase;
        if (row.NextSlots.Length == 0)
        {
            switch (phase)
            {
                case 0:
                    PlayerPrefs.SetInt(StoredKeys.GamePhase, 1);
                    PlayerPrefs.SetInt(StoredKeys.StorySlot, 13);
                    break;
                case 1:
                    PlayerPrefs.SetInt(StoredKeys.GamePhase, 2);
                    PlayerPrefs.SetInt(StoredKeys.StorySlot, 25);
                    break;
                case 2:
                    PlayerPrefs.SetInt(StoredKeys.AllStoryComplete, 1);
                    break;
            }
            return;
        }
        if (PlayerPrefs.GetInt(StoredKeys.AllStoryComplete, 0) != 0) return;
        // A phase outside 0..2 stores nothing.
        if (phase is >= 0 and <= 2) PlayerPrefs.SetInt(StoredKeys.StorySlot, row.NextSlots[phase]);
    }

    /// <summary>The scene the Next routine requests once it has stored: the menu after the whole story, else "Level" + slot.</summary>
    public static string RequestedScene() =>
        PlayerPrefs.GetInt(StoredKeys.AllStoryComplete, 0) == 1
            ? SceneNames.MainMenu
            : "Level" + PlayerPrefs.GetInt(StoredKeys.StorySlot, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
