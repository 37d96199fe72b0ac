namespace Game;

/// <summary>
/// What a level scene must agree with the catalogue on: its step-save numbers for game phases 0, 1 and 2
/// (<c>ModulesControl.levelNum1..3</c>), whether it saves its step, and its module count. Level scenes are wired
/// from these terms, so a scene cannot disagree with the catalogue; the scene check compares the two as well.
/// </summary>
public sealed record LevelSpec(string Name, int LevelNum1, int LevelNum2, int LevelNum3, int Steps, bool Saves)
{
    // Module counts of the skincare levels (the catalogue counts steps of story entries only).
    static readonly Dictionary<string, int> skincareSteps = new()
    {
        ["Watermelon"] = 12, ["Eye"] = 9, ["Ear"] = 8, ["Underarm"] = 13, ["Nose"] = 11,
        ["Mouth"] = 6, ["Foot"] = 16, ["Hair"] = 7, ["BangleStuck"] = 7,
    };

    /// <summary>A level outside the catalogue (the samples) with one step-save number for every phase.</summary>
    public static LevelSpec Own(string name, int saveNumber, int steps) => new(name, saveNumber, saveNumber, saveNumber, steps, true);

    /// <summary>
    /// The terms of a catalogue entry: a story entry saves under its script's phase slots and has the catalogue's
    /// step count; a skincare entry has its level's module count and saves no step (its step bar is scene state
    /// that no code restores). Task entries run no module list and have none.
    /// </summary>
    public static LevelSpec? Of(LevelData entry)
    {
        switch (entry.category)
        {
            case GameCategory.StoryMode:
                var row = StorySlots.Of(StorySlots.ScriptOf(entry));
                if (row == null) return null;
                return new LevelSpec(entry.levelName, row.PhaseSlots[0], row.PhaseSlots[1], row.PhaseSlots[2], entry.totalSteps, true);
            case GameCategory.Skincare:
                return skincareSteps.TryGetValue(entry.levelName, out int steps) ? new LevelSpec(entry.levelName, 0, 0, 0, steps, false) : null;
            default:
                return null;
        }
    }

    /// <summary>The terms of the catalogue level named <paramref name="levelName"/> ("Face1", "Eye" ...), or null.</summary>
    public static LevelSpec? Of(string levelName)
    {
        var entry = LevelCatalogue.Build().FirstOrDefault(e => e.levelName == levelName);
        return entry == null ? null : Of(entry);
    }

    /// <summary>The catalogue entry a scene name belongs to (its catalogue scene or another road's name), or null.</summary>
    public static LevelData? EntryOfScene(string sceneName) =>
        LevelCatalogue.Build().FirstOrDefault(e => e.category != GameCategory.Bobblix && SceneNames.NamesOf(e).Contains(sceneName));
}
