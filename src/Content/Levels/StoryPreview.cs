namespace Content.Levels;

/// <summary>
/// Poses a story level for looking at it in the window (the screenshot runs) in a throwaway store, so a look never
/// changes the player's own progress or coins. Two kinds of pose:
/// <list type="bullet">
/// <item><see cref="For"/> (and <see cref="AtModule"/>, <see cref="AtEnd"/>): the level resumed at one of its modules
/// with that module's tool put to work once it is ready (a pinch tool laid on its first target, a scratch tool rubbing
/// the left of its surface), or opened on its end view (the level saved as done, which fires its last step's end).</item>
/// <item><see cref="Scene"/>: the keys the pose needs (a saved step, every step done) and a pose routine of the level's
/// own, started at the level's first frame; <see cref="Home"/> and <see cref="Carry"/> are steps such routines use.</item>
/// </list>
/// The end view of a pose offers no rating popup.
/// </summary>
public sealed class StoryPreview : Behaviour
{
    /// <summary>The module whose tool is put to work; -1 for none.</summary>
    public int module = -1;
    /// <summary>Stored keys of a <see cref="Scene"/> pose, written into the throwaway store as the preview wakes.</summary>
    public readonly Dictionary<string, int> keys = new();
    /// <summary>The pose's routine, started at the level's first frame (none: the level plays from the keys alone).</summary>
    public Func<IEnumerator>? pose;
    /// <summary>The preview switches the store as it wakes (a <see cref="Scene"/> pose); the module poses switch it before the build.</summary>
    bool storeAtWake;
    bool worked;

    /// <summary>"<paramref name="name"/>": the level resumed at <paramref name="moduleIndex"/> (0-based) in game phase <paramref name="phase"/>.</summary>
    public static SceneDefinition AtModule(string name, LevelSpec spec, Action build, int moduleIndex, int phase = 0) => new(name, () =>
    {
        Throwaway(StepKeys(spec, phase, moduleIndex));
        build();
        new GameObject("StoryPreview").AddComponent<StoryPreview>().module = moduleIndex;
    });

    /// <summary>"<paramref name="name"/>": the level opened on its end view.</summary>
    public static SceneDefinition AtEnd(string name, LevelSpec spec, Action build, int phase = 0) => new(name, () =>
    {
        Throwaway(StepKeys(spec, phase, spec.Steps));
        build();
        new GameObject("StoryPreview").AddComponent<StoryPreview>();
    });

    /// <summary>
    /// A level's previews: "<paramref name="level"/>_Preview_M<i>k</i>" resumed at module <i>k</i> (1-based) with its tool at work,
    /// for each of <paramref name="modules"/>, and "<paramref name="level"/>_Preview_End" on its end view.
    /// </summary>
    public static IEnumerable<SceneDefinition> For(string level, LevelSpec spec, Action build, params int[] modules)
    {
        foreach (int k in modules) yield return AtModule($"{level}_Preview_M{k}", spec, build, k - 1);
        yield return AtEnd($"{level}_Preview_End", spec, build);
    }

    /// <summary>
    /// A pose scene of the level's own: the preview added first, so its creation (which the scene load runs after the
    /// build, in order) switches the store and writes the keys before the level's sequencer reads its step.
    /// </summary>
    public static SceneDefinition Scene(string name, Action build, Func<IEnumerator>? pose = null, params (string key, int value)[] keys) => new(name, () =>
    {
        var preview = new GameObject("StoryPreview").AddComponent<StoryPreview>();
        foreach (var (key, value) in keys) preview.keys[key] = value;
        preview.pose = pose;
        preview.storeAtWake = true;
        build();
    });

    static IEnumerable<KeyValuePair<string, int>> StepKeys(LevelSpec spec, int phase, int savedStep)
    {
        int slot = phase switch { 1 => spec.LevelNum2, 2 => spec.LevelNum3, _ => spec.LevelNum1 };
        yield return new(StoredKeys.GamePhase, phase);
        yield return new(StoredKeys.SkipPlayed, 1);
        yield return new(StoredKeys.StepSave(slot), savedStep);
    }

    /// <summary>A fresh throwaway store holding <paramref name="keys"/>; the end view over it offers no rating popup.</summary>
    static void Throwaway(IEnumerable<KeyValuePair<string, int>> keys)
    {
        PlayerPrefs.UseTemporaryFile();
        foreach (var (key, value) in keys) PlayerPrefs.SetInt(key, value);
        // A look at the end view wants the view itself, not the rate-us popup over it.
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
    }

    protected override void Awake()
    {
        if (storeAtWake) Throwaway(keys);
    }

    protected override void Start()
    {
        if (pose != null) StartRoutine(pose(), "StoryPreview");
    }

    protected override void Update()
    {
        if (worked || module < 0) return;
        var control = ModulesControl.instance.Alive();
        if (control == null || control.scratchNum != module || module >= control.Modules.Count) return;
        var m = control.Modules[module];
        worked = m.moduleType switch
        {
            ModuleType.PimplePinch => LayPinchTool(m),
            ModuleType.MakeOver => RubHalf(),
            _ => true,
        };
    }

    /// <summary>The first target's phase tool, once it is ready in the player's reach, is laid on the target.</summary>
    static bool LayPinchTool(MakeUpModule m)
    {
        var target = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        if (target == null || target.count >= target.pinchAnimation.Count) return false;
        var tool = target.pinchAnimation[target.count].pinchTool.Alive()?.GetComponent<MakeupTool>();
        if (tool == null || !tool.isActiveAndEnabled || tool.Collider?.enabled != true || Tweens.IsTweening(tool.transform)) return false;
        tool.transform.position = target.transform.position;
        return true;
    }

    int readySince = -1;

    /// <summary>Once the surface is up and its tool works, the left half of the surface is rubbed in sweeps.</summary>
    bool RubHalf()
    {
        var manager = ModulesControl.manager.Alive();
        var card = manager?.Card.Alive();
        var tool = manager != null && manager.InputObject.Count > 0 ? manager.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (card == null || !card.IsReady || card.Mask == null || tool == null || !tool.enabled) return false;
        // The card fills its mask at its own first frame; rub only after that.
        if (readySince < 0) { readySince = Time.frameCount; return false; }
        if (Time.frameCount <= readySince) return false;
        var size = card.ImageSize;
        for (float y = 20; y < size.Y - 10; y += 24) card.ScratchLine(new Vector2(10, y), new Vector2(size.X * 0.5f, y + 6));
        return true;
    }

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
