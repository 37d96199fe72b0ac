namespace Game;

/// <summary>
/// Requested scene names that stand for another scene: the story slots "Level1".."Level36" play in
/// the face scenes, and a few menu names have their own scene.
/// </summary>
public static class SceneNameTranslation
{
    public const string Watermelon = "LevelWatermelon";

    static readonly Dictionary<string, string> pairs = BuildPairs();

    static Dictionary<string, string> BuildPairs()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal) { [Watermelon] = "WaterMelon_Face" };
        void Slots(string scene, params int[] slots) { foreach (var s in slots) map["Level" + s] = scene; }
        Slots("Face2_Treatment", 1);
        Slots("Face13_Treatment", 13, 25);
        Slots("Face4_Treatment", 2);
        Slots("Face14_Treatment", 17, 27);
        Slots("Face11_Treatment", 3, 15, 33);
        Slots("Face12_Treatment", 4, 16, 34);
        Slots("Face1_Treatment", 5, 14, 26);
        Slots("Face9_Treatment", 6, 18, 28);
        Slots("Face10_Treatment", 7, 19, 29);
        Slots("Face7_Treatment", 8, 20, 30);
        Slots("Face5_Treatment", 9, 21, 31);
        Slots("Face8_Treatment", 10, 22, 32);
        Slots("Face3_Treatment", 11, 23, 35);
        Slots("Face6_Treatment", 12, 24, 36);
        map["MainMenu"] = "MainMenu";
        map["match"] = "Gameplay";
        map["organizer"] = "Organizer";
        return map;
    }

    /// <summary>Every requested name of the table with the scene it loads.</summary>
    public static IReadOnlyDictionary<string, string> Pairs => pairs;

    /// <summary>The scene to load for a requested name; names outside the table load as they are.</summary>
    public static string Translate(string requested) => pairs.TryGetValue(requested, out var scene) ? scene : requested;

    /// <summary>The older loader scene's copy: the same pairs, but a name outside them gives nothing.</summary>
    public static bool TryTranslate(string? requested, out string scene)
    {
        scene = "";
        if (requested == null || !pairs.TryGetValue(requested, out var s)) return false;
        scene = s;
        return true;
    }
}
