namespace Content.Levels;

/// <summary>
/// Poses a story level for looking at it in the window (the screenshot runs) in a throwaway store, so a look never
/// changes the player's own progress: resumed at one of its modules with that module's tool put to work once it is
/// ready (a pinch tool laid on its first target, a scratch tool rubbing the left of its surface), or opened on its
/// end view (the level saved as done, which fires its last step's end).
/// </summary>
public sealed class StoryPreview : Behaviour
{
    /// <summary>The module whose tool is put to work; -1 for none.</summary>
    public int module = -1;
    bool worked;

    /// <summary>"<paramref name="name"/>": the level resumed at <paramref name="moduleIndex"/> (0-based) in game phase <paramref name="phase"/>.</summary>
    public static SceneDefinition AtModule(string name, LevelSpec spec, Action build, int moduleIndex, int phase = 0) => new(name, () =>
    {
        Prepare(spec, phase, moduleIndex);
        build();
        new GameObject("StoryPreview").AddComponent<StoryPreview>().module = moduleIndex;
    });

    /// <summary>"<paramref name="name"/>": the level opened on its end view.</summary>
    public static SceneDefinition AtEnd(string name, LevelSpec spec, Action build, int phase = 0) => new(name, () =>
    {
        Prepare(spec, phase, spec.Steps);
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

    static void Prepare(LevelSpec spec, int phase, int savedStep)
    {
        PlayerPrefs.UseTemporaryFile();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        int slot = phase switch { 1 => spec.LevelNum2, 2 => spec.LevelNum3, _ => spec.LevelNum1 };
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), savedStep);
        // A look at the end view wants the view itself, not the rate-us popup over it.
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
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
}
