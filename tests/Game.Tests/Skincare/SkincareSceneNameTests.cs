/*
 * Checks the scene names that can open a skincare level, using one generated table of level and
 * name pairs. The table comes from the catalogue's skincare entries, so a new entry is tested
 * without editing this class. One test compares the table with a fixed list of names and with the
 * chain's hops; the other loads each name in its own session and looks at which level script the
 * scene holds. The second test sees only names the table yields, so the first one guards against a
 * name silently dropping out.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// Every name a road can request for a skincare level opens that level (all nine are built: none falls to a placeholder).
/// </summary>
public sealed class SkincareSceneNameTests : LevelTestBase
{
    public static TheoryData<string, string> Names()
    {
        var data = new TheoryData<string, string>();
        foreach (var entry in LevelCatalogue.Build().Where(e => e.category == GameCategory.Skincare))
            foreach (var name in SceneNames.NamesOf(entry)) data.Add(entry.levelName, name);
        return data;
    }

    [Fact]
    public void The_names_cover_every_catalogue_scene_chain_name_and_visit_name()
    {
        var names = Names().Select(row => (string)row[1]).ToList();
        foreach (var n in new[] { "Watermelon_Scene", "WaterMelon_Face", "WaterMelonFace", "LevelWatermelon", "Eye_Scene", "EyeTreatment", "Eye_Treatment",
                     "Ear_Scene", "EarTreatment", "Ear_Treatment", "Underarm_Scene", "UnderArmTreatment", "Nose_Scene", "NoseTreatment", "Mouth_Scene",
                     "MouthTreatment", "Foot_Scene", "FootTreatment", "Hair_Scene", "HairTreatment", "BangleStuck_Scene", "BangleStuckTreatment" })
            Assert.Contains(n, names);
        // The hop that loads the main menu is left out, since the table holds skincare entries
        // only.
        Assert.All(SkincareChain.Hops.Where(h => h.Loads != SceneNames.MainMenu), h => Assert.Contains(h.Loads, names));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_skincare_name_opens_its_level(string level, string name)
    {
        var session = new SkincareSession();
        Assert.True(session.Load(name), name);
        session.Host.Step(2);
        Assert.Null(GameObject.Find("PlaceholderCanvas"));
        var script = GameObject.FindObjectOfType<SkincareLevelScript>();
        Assert.True(script != null, $"{name} should open the {level} level");
        // A prefix is enough because script names carry suffixes: "Eye" passes through
        // ScriptPrefix unchanged and matches "Eye_Treatment", while "Underarm" must first become
        // "UnderArm".
        Assert.StartsWith(ScriptPrefix(level), script!.GetType().Name);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>The start of a level's script name ("Watermelon", "Eye_Treatment", "UnderArm_Treatment", "Bangles_Treatment").</summary>
    static string ScriptPrefix(string level) => level switch
    {
        "Underarm" => "UnderArm",
        "BangleStuck" => "Bangles",
        "Mouth" => "MouthTreatment",
        _ => level,
    };
}
