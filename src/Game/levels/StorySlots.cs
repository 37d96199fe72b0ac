namespace Game;

/// <summary>
/// The story chain: for each story level script, the story slot it serves in each game phase (its phase slots,
/// which are also its step-save numbers) and the slot its Next routine stores in each phase.
/// </summary>
public static class StorySlots
{
    /// <summary>One story level script's row.</summary>
    public sealed record Row(string Script, int[] PhaseSlots, int[] NextSlots);

    /// <summary>In chain order of game phase 0. The last script's Next moves the phase on instead of storing a slot.</summary>
    public static readonly IReadOnlyList<Row> Rows = new Row[]
    {
        new("Face2_Treatment", new[] { 1, 13, 25 }, new[] { 2, 14, 26 }),
        new("Face4_Treatment", new[] { 2, 17, 27 }, new[] { 3, 18, 28 }),
        new("Face11_Treatment", new[] { 3, 15, 33 }, new[] { 4, 16, 34 }),
        new("Face12_Treatment", new[] { 4, 16, 34 }, new[] { 5, 17, 35 }),
        new("Face1_Treatment", new[] { 5, 14, 26 }, new[] { 6, 15, 27 }),
        new("Face9_Treatment", new[] { 6, 18, 28 }, new[] { 7, 19, 29 }),
        new("Face10_Treatment", new[] { 7, 19, 29 }, new[] { 8, 20, 30 }),
        new("Face7_Treatment", new[] { 8, 20, 30 }, new[] { 9, 21, 31 }),
        new("Face5_Treatment", new[] { 9, 21, 31 }, new[] { 10, 22, 32 }),
        new("Face8_Treatment", new[] { 10, 22, 32 }, new[] { 11, 23, 33 }),
        new("Face3_Treatment", new[] { 11, 23, 35 }, new[] { 12, 24, 36 }),
        new("Face6_Treatment", new[] { 12, 24, 36 }, Array.Empty<int>()),
    };

    /// <summary>The row of a story level script, or null.</summary>
    public static Row? Of(string script) => Rows.FirstOrDefault(r => r.Script == script);

    /// <summary>The script that plays a catalogue story entry: "Face13" and "Face14" are the phase-1 plays of Face2 and Face4.</summary>
    public static string ScriptOf(LevelData entry) => entry.levelName switch
    {
        "Face13" => "Face2_Treatment",
        "Face14" => "Face4_Treatment",
        var name => name + "_Treatment",
    };

    /// <summary>
    /// The step-save number of a catalogue story entry: the phase slot of the script it plays in the entry's phase
    /// ("Face14" plays Face4's phase-1 slot 17). Other entries keep their position plus one.
    /// </summary>
    public static int StepSaveNumber(LevelData entry) =>
        entry.category == GameCategory.StoryMode && Of(ScriptOf(entry)) is { } row ? PhaseSlot(row, entry.gamePhase) : entry.levelId + 1;

    /// <summary>The phase slot of a script for the stored game phase: 1 and 2 pick their slots, anything else phase 0's.</summary>
    public static int PhaseSlot(Row row, int gamePhase) => row.PhaseSlots[gamePhase is 1 or 2 ? gamePhase : 0];
}
