namespace Content.Story;

/// <summary>
/// Poses a story level for looking at it in the window (the screenshot runs): it keeps the level's progress in a
/// throwaway store, puts the keys the pose needs there before the level is built (a saved step to resume at, or
/// every step done for the end view), and runs the pose's own routine once the level has started. A look never
/// changes the player's own levels or coins. Add it before building the scene.
/// </summary>
public sealed class StoryPreview : Behaviour
{
    /// <summary>Stored keys of the pose, written into the throwaway store before the level is built.</summary>
    public readonly Dictionary<string, int> keys = new();
    /// <summary>The pose's routine, started at the level's first frame (none: the level plays from the keys alone).</summary>
    public Func<IEnumerator>? pose;

    protected override void Awake()
    {
        PlayerPrefs.UseTemporaryFile();
        foreach (var (key, value) in keys) PlayerPrefs.SetInt(key, value);
    }

    protected override void Start()
    {
        // The before/after view offers no rating popup in a pose.
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        if (pose != null) StartRoutine(pose(), "StoryPreview");
    }

    /// <summary>
    /// A preview scene: the pose added first, so its creation (which the scene load runs after the build, in order)
    /// switches the store and writes the keys before the level's sequencer reads its step.
    /// </summary>
    public static SceneDefinition Scene(string name, Action build, Func<IEnumerator>? pose = null, params (string key, int value)[] keys) => new(name, () =>
    {
        var preview = new GameObject("StoryPreview").AddComponent<StoryPreview>();
        foreach (var (key, value) in keys) preview.keys[key] = value;
        preview.pose = pose;
        build();
    });

    /// <summary>Once the resumed step's zoom-in is over, puts the character back where it stands between steps, as a zoom-out leaves it.</summary>
    public static IEnumerator Home(GameObject? character)
    {
        if (character == null) yield break;
        yield return Wait.Seconds(3.2f);
        yield return Wait.Until(() => character == null || !Tweens.IsTweening(character.transform));
        if (character == null) yield break;
        character.transform.position = LevelLayout.CharacterHome;
        character.transform.localScale = Vector2.One;
    }

    /// <summary>Moves an object's world position to <paramref name="to"/> over <paramref name="frames"/> frames, as a finger would carry it.</summary>
    public static IEnumerator Carry(GameObject? what, Vector2 to, int frames)
    {
        if (what == null) yield break;
        var from = (Vector2)what.transform.position;
        for (int i = 1; i <= frames; i++)
        {
            if (what == null) yield break;
            what.transform.position = Vector2.Lerp(from, to, i / (float)frames);
            yield return null;
        }
    }
}
