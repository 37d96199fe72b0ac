namespace Content.Levels;

/// <summary>
/// Module makers: one module (step) per call, with its start and end hooks, zoom and skip stop set by the
/// fluent calls below. <see cref="OnStart"/> and <see cref="OnEnd"/> set the flag and the binding together.
/// </summary>
public static class Modules
{
    /// <summary>A pinch module over <paramref name="targets"/>, which hang under <paramref name="parent"/> (hidden once the module is done).</summary>
    public static MakeUpModule Pinch(GameObject parent, IEnumerable<PimplePinch> targets)
    {
        var m = new MakeUpModule { moduleType = ModuleType.PimplePinch, pimpleParent = parent.transform };
        foreach (var t in targets)
            m.pimples.Add(new Pimple { pimpleObj = t.gameObject, indicationObj = t.indication, pinchAnimtion = t.pinchAnimation });
        return m;
    }

    /// <summary>
    /// A scratch module on the worked area <paramref name="area"/> (a sprite the copies take the place and order of):
    /// one sub-step per picture, rubbed away (Erase) or painted on (Restore) with <paramref name="tool"/>.
    /// </summary>
    public static MakeUpModule Scratch(ScratchMode mode, GameObject area, MakeupTool tool, Vector2 brushScale, params Sprite[] pictures) => new()
    {
        moduleType = ModuleType.MakeOver,
        mode = mode,
        inputType = InputType.Object,
        pos = area.transform,
        data = pictures.Select(p => new SpriteIndication { sprite = p }).ToList(),
        tool = new List<GameObject> { tool.gameObject },
        toolSize = brushScale,
    };

    /// <summary>
    /// A makeover choice module: the panel slides in, and the colour picked paints the area with the tool (a
    /// makeup panel of <see cref="MakeupPanel"/>).
    /// </summary>
    public static MakeUpModule Choice(MakeupPanel.Built panel, GameObject area, MakeupTool tool, Vector2 brushScale, Sprite? hint = null)
    {
        var m = Scratch(ScratchMode.Restore, area, tool, brushScale, KitArt.Nothing);
        m.haveSelection = true;
        m.selectionPrefabParent = panel.Panel.transform;
        m.selectionScenePos = panel.ShownAt;
        m.selectionEndPos = panel.HiddenAt;
        m.selectionsIndication = hint;
        return m;
    }

    /// <summary>A dress-up module: the HUD's option row; the pick shows on <paramref name="shows"/>.</summary>
    public static MakeUpModule Dressup(SpriteRenderer shows, params SelectionDressup[] options) => new()
    {
        moduleType = ModuleType.DressUp,
        dressupSprite = shows,
        selectionDressup = options,
    };

    /// <summary>One dress-up option.</summary>
    public static SelectionDressup Option(Sprite sprite, EconmyType price = EconmyType.None, int coins = 0, Sprite? icon = null) =>
        new() { sprite = sprite, iconSprite = icon ?? sprite, type = price, price = coins };

    /// <summary>A module with no body of the step engine's: the level's own hooks play it (a stage of the level's own).</summary>
    public static MakeUpModule Own() => new() { moduleType = ModuleType.None };

    /// <summary>The start event, answered by the start <paramref name="hook"/> (its routine hands off with CheckZoomIn).</summary>
    public static MakeUpModule OnStart(this MakeUpModule m, Action hook)
    {
        m.haveStartFunction = Hooks.Bind(m.startFunction, hook, "start");
        return m;
    }

    /// <summary>The end event, answered by the end <paramref name="hook"/> (its routine hands off with NextModule).</summary>
    public static MakeUpModule OnEnd(this MakeUpModule m, Action hook)
    {
        m.haveEndFunction = Hooks.Bind(m.endFunction, hook, "end");
        return m;
    }

    /// <summary>A skip stops in front of this module.</summary>
    public static MakeUpModule StopsSkip(this MakeUpModule m) { m.stopSkip = true; return m; }

    /// <summary>After the module the HUD runs its step-complete break (with an interstitial).</summary>
    public static MakeUpModule StepBreak(this MakeUpModule m, int reward = 20)
    {
        m.showStepCompletePop = true;
        m.stepReward = reward;
        return m;
    }

    /// <summary>The module's worked area is shown when the scene is created (an Erase module's dirt).</summary>
    public static MakeUpModule ShownAtStart(this MakeUpModule m) { m.objectAcitveAtStart = true; return m; }

    /// <summary>Props the module's hooks put away (faded, hidden, sprite off): a level resumed past the module shows them gone.</summary>
    public static MakeUpModule Clears(this MakeUpModule m, params GameObject?[] props)
    {
        foreach (var p in props) if (p != null) m.clears.Add(p!);
        return m;
    }
}
