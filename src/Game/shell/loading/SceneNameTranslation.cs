namespace Game;

/// <summary>
/// The loading overlay's translation of requested names (<see cref="SceneNames.Translation"/>): the story slots
/// "Level1".."Level36" play in the face scenes, and a few menu names have their own scene.
/// </summary>
public static class SceneNameTranslation
{
    public const string Watermelon = SceneNames.Watermelon;

    /// <summary>Every requested name of the table with the scene it loads.</summary>
    public static IReadOnlyDictionary<string, string> Pairs => SceneNames.Translation;

    /// <summary>The scene to load for a requested name; names outside the table load as they are.</summary>
    public static string Translate(string requested) => Pairs.TryGetValue(requested, out var scene) ? scene : requested;

    /// <summary>The older loader scene's copy: the same pairs, but a name outside them gives nothing.</summary>
    public static bool TryTranslate(string? requested, out string scene)
    {
        scene = "";
        if (requested == null || !Pairs.TryGetValue(requested, out var s)) return false;
        scene = s;
        return true;
    }
}
