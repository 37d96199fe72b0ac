namespace Content.Levels;

/// <summary>
/// Poses a level for looking at it without playing (the window's screenshot runs): it works the module list
/// itself, fast, putting each pinch tool on its targets (the contact does the rest) and skipping the rubbed steps,
/// and stops at its pose: module <see cref="module"/> with its tool held beside its first target, or just touched
/// (<see cref="touch"/>, so its effect plays on from there at normal speed), or the end view when no module is
/// given. It is kept across a skip's routine stop, and needs nothing of the level but its module list.
/// </summary>
public sealed class LevelPoser : Behaviour
{
    /// <summary>The module (0-based) to stop at; -1 for the end view.</summary>
    public int module = -1;
    /// <summary>At that module, touch the first target (its effect then plays) instead of holding the tool beside it.</summary>
    public bool touch;
    /// <summary>How much faster than normal the modules before the pose are worked.</summary>
    public float speed = 4f;

    ModulesControl? control;

    /// <summary>A pose scene: the level's build, then a poser at <paramref name="module"/>.</summary>
    public static SceneDefinition Scene(string name, Action build, int module = -1, bool touch = false) => new(name, () =>
    {
        build();
        var poser = new GameObject("LevelPoser").AddComponent<LevelPoser>();
        poser.module = module;
        poser.touch = touch;
    });

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        control = ModulesControl.instance;
        // No rate-us popup over the pose.
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        Time.timeScale = speed;
        StartRoutine(Run(), "LevelPoser");
    }

    int Step => control.Alive()?.scratchNum ?? -1;

    IEnumerator Run()
    {
        if (control == null) yield break;
        int count = control.Modules.Count;
        for (int m = 0; m < count; m++)
        {
            int at = m;
            yield return Wait.Until(() => Step > at || (Step == at && Live(at)));
            if (Step > at) continue;
            var module = control.Modules[at];
            if (at == this.module)
            {
                Time.timeScale = 1f;
                Log.Info($"LevelPoser: module {at + 1} posed at frame {Time.frameCount}");
                if (module.moduleType == ModuleType.PimplePinch) Pose(module);
                yield break;
            }
            if (module.moduleType == ModuleType.PimplePinch) yield return TouchAll(module);
            else control.SkipCurrentModule();
            // The last module's end leads to the end view, not to another module.
            if (at == count - 1) break;
            yield return Wait.Until(() => Step > at || control.Alive() == null);
        }
        Time.timeScale = 1f;
        Log.Info($"LevelPoser: the last module worked at frame {Time.frameCount}");
    }

    /// <summary>The module's tool has come in and works (a pinch tool enabled, or a scratch surface taking input).</summary>
    static bool Live(MakeUpModule m) => m.moduleType == ModuleType.PimplePinch
        ? ToolOf(m) is { enabled: true } tool && tool.Collider?.enabled == true
        : ModulesControl.manager.Alive()?.Card.Alive()?.InputEnabled == true;

    bool Live(int module) => Live(control!.Modules[module]);

    static MakeupTool? ToolOf(MakeUpModule m)
    {
        var first = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        if (first == null || first.count >= first.pinchAnimation.Count) return null;
        return first.pinchAnimation[first.count].pinchTool.Alive()?.GetComponent<MakeupTool>();
    }

    static IEnumerable<PimplePinch> Open(MakeUpModule m) => m.pimples
        .Select(p => p.pimpleObj.Alive()?.GetComponent<PimplePinch>())
        .Where(t => t != null && t.count < t.pinchAnimation.Count && !t.phase.ElementAtOrDefault(t.count))!;

    /// <summary>Puts the tool on each target in turn and waits for the contact's work before the next.</summary>
    IEnumerator TouchAll(MakeUpModule m)
    {
        while (Open(m).FirstOrDefault() is { } target)
        {
            var tool = ToolOf(m);
            if (tool == null) yield break;
            yield return Wait.Until(() => tool.enabled && tool.Collider?.enabled == true);
            tool.transform.position = target.transform.position;
            yield return Wait.Until(() => !Open(m).Contains(target));
        }
    }

    void Pose(MakeUpModule m)
    {
        var tool = ToolOf(m);
        var target = Open(m).FirstOrDefault();
        if (tool == null || target == null) return;
        if (touch) { tool.transform.position = target.transform.position; return; }
        // Beside the target, on the side farthest from the module's other targets, so it touches none of them.
        var at = (Vector2)target.transform.position;
        var others = Open(m).Where(t => t != target).Select(t => (Vector2)t.transform.position).ToList();
        var sides = Enumerable.Range(0, 8).Select(i => at + 1.3f * new Vector2(MathF.Cos(i * MathF.PI / 4f - MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f - MathF.PI / 4f)));
        tool.transform.position = sides.OrderByDescending(p => others.Count == 0 ? -Vector2.Distance(p, at + new Vector2(0.9f, -0.9f)) : others.Min(o => Vector2.Distance(p, o))).First();
        tool.transform.localRotation = 10f;
    }
}
