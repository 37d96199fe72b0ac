namespace Game;

/// <summary>
/// The one table of scene names: the shell's scenes, the names the roads request (story slots, the skincare
/// chain, the mini-games) with the scene each translates to, and every name a catalogue level is reached by.
/// The loader, the translation table, the older loader, the placeholder scenes and the level kit all read it.
/// </summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    /// <summary>The older loader scene that two skincare quit buttons open directly.</summary>
    public const string OlderLoader = "Loading";
    public const string BobblixZIRA = "Bobblix_ZIRA";

    /// <summary>Requested names of the mini-games and the scenes they translate to.</summary>
    public const string Match = "match", MatchScene = "Gameplay";
    /// <summary>The older sticker splash's spelling of the sticker scene; that scene answers to it too.</summary>
    public const string MatchSceneOlderName = "GamePlay";
    public const string Organizer = "organizer", OrganizerScene = "Organizer";

    /// <summary>The watermelon level's requested name and the scene it translates to.</summary>
    public const string Watermelon = "LevelWatermelon", WatermelonScene = "WaterMelon_Face";
    /// <summary>The older menu's name for the watermelon level (its button and unlock flag).</summary>
    public const string WaterMelonFace = "WaterMelonFace";

    // The skincare chain requests these names unchanged; each is also that level's "reached" flag.
    public const string EyeTreatment = "EyeTreatment", EarTreatment = "EarTreatment", UnderArmTreatment = "UnderArmTreatment",
        NoseTreatment = "NoseTreatment", MouthTreatment = "MouthTreatment", FootTreatment = "FootTreatment",
        HairTreatment = "HairTreatment", BangleStuckTreatment = "BangleStuckTreatment";

    /// <summary>The requested names of the skincare chain after the watermelon level, in chain order.</summary>
    public static readonly IReadOnlyList<string> SkincareChain = new[]
    {
        EyeTreatment, EarTreatment, UnderArmTreatment, NoseTreatment, MouthTreatment, FootTreatment, HairTreatment, BangleStuckTreatment,
    };

    /// <summary>The face scene of each story level script and the story slots that request it ("Level" + slot).</summary>
    static readonly (string scene, int[] slots)[] storySlots =
    {
        ("Face2_Treatment", new[] { 1 }),
        ("Face13_Treatment", new[] { 13, 25 }),
        ("Face4_Treatment", new[] { 2 }),
        ("Face14_Treatment", new[] { 17, 27 }),
        ("Face11_Treatment", new[] { 3, 15, 33 }),
        ("Face12_Treatment", new[] { 4, 16, 34 }),
        ("Face1_Treatment", new[] { 5, 14, 26 }),
        ("Face9_Treatment", new[] { 6, 18, 28 }),
        ("Face10_Treatment", new[] { 7, 19, 29 }),
        ("Face7_Treatment", new[] { 8, 20, 30 }),
        ("Face5_Treatment", new[] { 9, 21, 31 }),
        ("Face8_Treatment", new[] { 10, 22, 32 }),
        ("Face3_Treatment", new[] { 11, 23, 35 }),
        ("Face6_Treatment", new[] { 12, 24, 36 }),
    };

    static readonly Dictionary<string, string> translation = BuildTranslation();

    static Dictionary<string, string> BuildTranslation()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal) { [Watermelon] = WatermelonScene };
        foreach (var (scene, slots) in storySlots)
            foreach (var s in slots) map["Level" + s] = scene;
        map[MainMenu] = MainMenu;
        map[Match] = MatchScene;
        map[Organizer] = OrganizerScene;
        return map;
    }

    /// <summary>Requested name to scene, as the loading overlay translates it; other names load unchanged.</summary>
    public static IReadOnlyDictionary<string, string> Translation => translation;

    // The names by which the other roads (story chain, skincare chain, sub-level visits) reach a skincare entry's level.
    static readonly Dictionary<string, string[]> skincareAliases = new()
    {
        ["Watermelon"] = new[] { Watermelon, WatermelonScene, WaterMelonFace },
        ["Eye"] = new[] { EyeTreatment, "Eye_Treatment" },
        ["Ear"] = new[] { EarTreatment, "Ear_Treatment" },
        ["Underarm"] = new[] { UnderArmTreatment },
        ["Nose"] = new[] { NoseTreatment },
        ["Mouth"] = new[] { MouthTreatment },
        ["Foot"] = new[] { FootTreatment },
        ["Hair"] = new[] { HairTreatment },
        ["BangleStuck"] = new[] { BangleStuckTreatment },
    };

    /// <summary>Every scene name under which the level of a catalogue entry is reached, its catalogue scene first.</summary>
    public static IEnumerable<string> NamesOf(LevelData entry)
    {
        yield return entry.sceneName;
        if (entry.category == GameCategory.StoryMode) yield return entry.levelName + "_Treatment";
        else if (entry.category == GameCategory.Skincare && skincareAliases.TryGetValue(entry.levelName, out var names))
            foreach (var n in names) yield return n;
    }

    /// <summary>Every scene name a load can reach that some level answers to (the menu excluded).</summary>
    public static IReadOnlyList<string> LevelSceneNames()
    {
        var names = new List<string>();
        void Add(string n) { if (!names.Contains(n)) names.Add(n); }
        foreach (var entry in LevelCatalogue.Build())
            foreach (var n in NamesOf(entry)) Add(n);
        foreach (var scene in translation.Values) Add(scene);
        foreach (var n in SkincareChain) Add(n);
        names.Remove(MainMenu);
        return names;
    }
}
