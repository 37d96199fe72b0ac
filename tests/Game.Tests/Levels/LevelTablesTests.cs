/*
 * Checks that the static tables behind the level scenes agree with each other: stored keys against
 * the progress constants, catalogue names against level specs, and story slots against scene
 * translations. The tests query the tables directly and load no scene, so a failure points to a
 * table entry or its lookup.
 */
using System.Reflection;
using Content.Levels;

namespace Game.Tests.Levels;

/// <summary>The tables a level scene is wired from: stored keys, scene names, story slots and level specs.</summary>
public class LevelTablesTests : LevelTestBase
{
    [Fact]
    public void Every_stored_progress_constant_names_an_entry_of_the_one_key_table()
    {
        // IsLiteral keeps const fields only, whose value can be read without an instance.
        var constants = typeof(PlayerPrefController).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).ToList();
        // Pins the count, so adding or removing a constant means updating this number as well.
        Assert.Equal(13, constants.Count);
        foreach (var c in constants) Assert.True(StoredKeys.IsShellKey((string)c.GetValue(null)!), c.Name);
    }

    /// <summary>
    /// The false rows mark the limits of the match: "moneyBag" fails although "money" is a key, and
    /// "Level_3" fails although "Level_3_Unlocked" fits.
    /// </summary>
    [Theory]
    [InlineData("money", true)]
    [InlineData("Coins", true)]
    [InlineData("rate", true)]
    [InlineData("Ch_Level_12", true)]
    [InlineData("Ch_Level_900_2", true)]
    [InlineData("Level_3_Unlocked", true)]
    [InlineData("WatchAd_36", true)]
    [InlineData("EarComplete27", true)]
    [InlineData("HairTreatment", true)]
    [InlineData("level", true)]
    [InlineData("LipRed", false)]
    [InlineData("EyeShade_P1_3", false)]
    [InlineData("moneyBag", false)]
    [InlineData("Level_3", false)]
    public void A_name_is_a_shell_key_when_the_table_holds_it_or_one_of_its_patterns(string key, bool shell) =>
        Assert.Equal(shell, StoredKeys.IsShellKey(key));

    /// <summary>
    /// Columns are the level, its scene names in order, three numbers, the step count and the saves
    /// flag. The rows that do not save have zeros for the three numbers.
    /// </summary>
    public static TheoryData<string, string[], int, int, int, int, bool> CatalogueLevels() => new()
    {
        { "Face1", new[] { "Level_5", "Face1_Treatment" }, 5, 14, 26, 17, true },
        // The phase-1 plays of Face2 and Face4 keep those scripts' step-save numbers.
        { "Face13", new[] { "Level_13", "Face13_Treatment" }, 1, 13, 25, 17, true },
        { "Face14", new[] { "Level_14", "Face14_Treatment" }, 2, 17, 27, 17, true },
        { "Eye", new[] { "Eye_Scene", "EyeTreatment", "Eye_Treatment" }, 0, 0, 0, 9, false },
        { "Watermelon", new[] { "Watermelon_Scene", "LevelWatermelon", "WaterMelon_Face", "WaterMelonFace" }, 0, 0, 0, 12, false },
    };

    [Theory]
    [MemberData(nameof(CatalogueLevels))]
    public void A_catalogue_level_scene_takes_its_names_and_spec_from_the_catalogue(string level, string[] names, int n1, int n2, int n3, int steps, bool saves)
    {
        // The builder is empty because only the names and the spec are read.
        var scene = LevelScene.Catalogue(level, () => { });
        Assert.Equal(names, scene.Names);
        Assert.Equal(new LevelSpec(level, n1, n2, n3, steps, saves), scene.Spec);
    }

    [Fact]
    public void A_task_entry_has_no_level_spec_and_an_unknown_name_registers_under_itself_with_a_log_line()
    {
        // No spec comes back as null, not as an error.
        Assert.Null(LevelSpec.Of("Bobblix Wood"));
        var scene = LevelScene.Catalogue("Face99", () => { });
        Assert.Equal(new[] { "Face99" }, scene.Names);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Face99"));
    }

    [Fact]
    public void The_story_slots_and_the_translation_table_describe_one_chain()
    {
        for (int phase = 0; phase < 3; phase++)
        {
            // Made anew for each phase: a slot may return in another phase but not twice in one.
            var served = new HashSet<int>();
            foreach (var row in StorySlots.Rows)
            {
                int slot = StorySlots.PhaseSlot(row, phase);
                Assert.True(served.Add(slot), $"slot {slot} is served twice in phase {phase}");
                // Each slot plays in the script's own face scene (Face2 and Face4 later in Face13 and Face14).
                var scene = SceneNames.Translation["Level" + slot];
                // Several catalogue entries may play one scene, so their scripts are reduced to
                // distinct names; exactly one must remain, the row's own.
                var plays = LevelCatalogue.Build().Where(e => e.category == GameCategory.StoryMode && SceneNames.NamesOf(e).Contains(scene))
                    .Select(StorySlots.ScriptOf).Distinct().ToList();
                Assert.Equal(new[] { row.Script }, plays);
                // The slot a Next routine stores is served by some script in the same phase.
                if (row.NextSlots.Length > 0) Assert.Contains(StorySlots.Rows, r => StorySlots.PhaseSlot(r, phase) == row.NextSlots[phase]);
            }
            // Each Add above succeeded, so this also fixes the number of rows at 12.
            Assert.Equal(12, served.Count);
        }
    }
}
