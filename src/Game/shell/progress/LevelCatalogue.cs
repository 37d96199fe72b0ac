/*
 * Supplies the ordered table from which ZIRALevelManager builds its level list. An entry's
 * position is its catalogue index: the unlocked, completed and ad flags are stored under it, and
 * completing one entry unlocks the next. Inserting or moving a row therefore attaches saved
 * progress to other levels.
 */
namespace Game;

/// <summary>The 37 catalogue entries in play order, and the other scene names each one is known by.</summary>
public static class LevelCatalogue
{
    const GameCategory S = GameCategory.Skincare, B = GameCategory.Bobblix, T = GameCategory.StoryMode;
    public const string BobblixScene = SceneNames.BobblixZIRA;

    /// <summary>
    /// Each call makes fresh entries with their flags false; LoadProgress fills those in
    /// afterwards. levelId is not the position: Skincare and Bobblix rows share one count (0 to
    /// 22), while StoryMode rows have their own (0 to 13). Face2 sits at position 2 with levelId 0,
    /// and LoadLevel stores 1 as its story slot. Bobblix rows share one scene and are told apart by
    /// how many Bobblix rows precede them, so Bobblix CoffeeCup is task 1.
    /// </summary>
    public static List<LevelData> Build() => new()
    {
        new("Watermelon", S, "Watermelon_Scene", 0),
        new("Bobblix Wood", B, BobblixScene, 1),
        new("Face2", T, "Level_1", 0, 16),
        new("Eye", S, "Eye_Scene", 2),
        new("Bobblix CoffeeCup", B, BobblixScene, 3),
        new("Face4", T, "Level_2", 1, 18),
        new("Ear", S, "Ear_Scene", 4),
        new("Bobblix Aeroplane", B, BobblixScene, 5),
        new("Face11", T, "Level_3", 2, 17),
        new("Underarm", S, "Underarm_Scene", 6),
        new("Bobblix TeaCup", B, BobblixScene, 7),
        new("Face12", T, "Level_4", 3, 17),
        new("Nose", S, "Nose_Scene", 8),
        new("Bobblix Monkey", B, BobblixScene, 9),
        new("Face1", T, "Level_5", 4, 17),
        new("Mouth", S, "Mouth_Scene", 10),
        new("Bobblix Fridge", B, BobblixScene, 11),
        new("Face9", T, "Level_6", 5, 15),
        new("Foot", S, "Foot_Scene", 12),
        new("Bobblix Fish", B, BobblixScene, 13),
        new("Face10", T, "Level_7", 6, 17),
        new("Hair", S, "Hair_Scene", 14),
        new("Bobblix Elephant", B, BobblixScene, 15),
        new("Face7", T, "Level_8", 7, 13),
        new("BangleStuck", S, "BangleStuck_Scene", 16),
        new("Bobblix Cat", B, BobblixScene, 17),
        new("Face5", T, "Level_9", 8, 15),
        new("Bobblix Cow", B, BobblixScene, 18),
        new("Face8", T, "Level_10", 9, 17),
        new("Bobblix Frog", B, BobblixScene, 19),
        new("Face3", T, "Level_11", 10, 13),
        new("Bobblix Mug", B, BobblixScene, 20),
        new("Face6", T, "Level_12", 11, 17),
        new("Bobblix Apple", B, BobblixScene, 21),
        new("Face13", T, "Level_13", 12, 17, 1),
        new("Bobblix Football", B, BobblixScene, 22),
        new("Face14", T, "Level_14", 13, 17, 1),
    };

    /// <summary>Every scene name under which the level of this entry is reached, its own first.</summary>
    public static IEnumerable<string> RoadNames(LevelData entry) => SceneNames.NamesOf(entry);
}
