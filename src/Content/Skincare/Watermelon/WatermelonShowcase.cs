namespace Content.Skincare;

/// <summary>
/// Poses the watermelon facial for looking at it without playing (the window's screenshot runs). It lands the
/// drag stages by their hooks, touches pinch targets by putting the tool on them and skips the rubbed steps,
/// then stops at its pose: mid-way through the slices on the watermelon sheet, in the lens stage with a lens
/// on its way to the eye, or on the before/after view. It is kept across the skips' routine stop.
/// </summary>
public sealed class WatermelonShowcase : Behaviour
{
    public enum Pose { Midway, Lenses, Result }
    public Pose pose;

    Watermelon? level;
    ModulesControl? control;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        level = Watermelon.instance;
        control = ModulesControl.instance;
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        StartRoutine(Run(), "WatermelonShowcase");
    }

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    int Step => control.Alive()?.scratchNum ?? -1;

    IEnumerator Run()
    {
        if (level == null || control == null) yield break;
        yield return Wait.Until(() => Shown(level.Ind));
        Land(level.HairBand);
        level.BandSet();
        for (int module = 0; module < 12; module++)
        {
            yield return Wait.Until(() => Step == module && ModuleLive(module));
            var m = control.Modules[module];
            if (pose == Pose.Midway && module == 3) { yield return TouchTargets(m, holdLast: true); yield break; }
            if (m.moduleType == ModuleType.PimplePinch) yield return TouchTargets(m, holdLast: false);
            else control.SkipCurrentModule();
            yield return Wait.Until(() => Step > module || StageLive());
            if (Shown(level.Ind2)) { yield return Wait.Seconds(0.2f); Land(level.FaceCover); level.Mask1Set(); }
            if (Shown(level.Ind3)) { yield return Wait.Seconds(0.2f); Land(level.WhiteObj_In); level.White_MaskSet(); }
            if (Shown(level.Ind4))
            {
                if (pose == Pose.Lenses) { yield return HoldLens(); yield break; }
                PlaceLenses();
            }
        }
    }

    /// <summary>What a drop does before its hook: the hint goes, the outline stops blinking, the tool stops taking drags.</summary>
    static void Land(GameObject? tool)
    {
        var drag = tool.Alive()?.GetComponent<DropTargetDrag>();
        if (drag == null) return;
        drag.enabled = false;
        drag.Ind.Alive()?.SetActive(false);
        Tweens.Pause(drag.name);
        if (drag.BlinkInd.Alive() is { } outline) { outline.SetActive(true); Tweens.Pause(outline.name); }
    }

    bool StageLive() => Shown(level?.Ind2) || Shown(level?.Ind3) || Shown(level?.Ind4);

    /// <summary>The module's tool has come in and works (a pinch tool enabled, or a scratch sub-step ready).</summary>
    bool ModuleLive(int module)
    {
        var m = control!.Modules[module];
        if (m.moduleType == ModuleType.PimplePinch) return PinchToolOf(m)?.enabled == true;
        return ModulesControl.manager.Alive()?.Card.Alive()?.InputEnabled == true;
    }

    static MakeupTool? PinchToolOf(MakeUpModule m)
    {
        var first = m.pimples.Count > 0 ? m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() : null;
        if (first == null || first.count >= first.pinchAnimation.Count) return null;
        return first.pinchAnimation[first.count].pinchTool.Alive()?.GetComponent<MakeupTool>();
    }

    /// <summary>Puts the tool on each target in turn (the contact does the rest); with <paramref name="holdLast"/> it stops beside the last one.</summary>
    IEnumerator TouchTargets(MakeUpModule m, bool holdLast)
    {
        for (int i = 0; i < m.pimples.Count; i++)
        {
            var tool = PinchToolOf(m);
            var target = m.pimples[i].pimpleObj.Alive();
            if (tool == null || target == null) yield break;
            yield return Wait.Until(() => tool.enabled && tool.Collider?.enabled == true);
            if (holdLast && i == m.pimples.Count - 1)
            {
                tool.transform.position = (Vector2)target.transform.position + new Vector2(1.3f, -1.3f);
                tool.transform.localRotation = 10f;
                yield break;
            }
            tool.transform.position = target.transform.position;
            yield return Wait.Seconds(0.6f);
        }
    }

    IEnumerator HoldLens()
    {
        yield return Wait.Seconds(0.3f);
        var lens = level!.LenseBox.Alive()?.transform.Find("1").Alive()?.GetComponent<DropTargetDrag>();
        if (lens == null) yield break;
        Tweens.Pause("1");
        Tweens.Pause("Ind4");
        level.Ind4.Alive()?.SetActive(false);
        lens.BlinkInd.Alive()?.SetActive(true);
        var eye = lens.BlinkInd.Alive()?.transform.position ?? lens.transform.position;
        lens.transform.position = Vector2.Lerp(lens.transform.position, eye, 0.62f);
        lens.transform.localScale = lens.Scale_Down;
    }

    /// <summary>Both lenses sit on the eyes; the level's lens check moves on.</summary>
    void PlaceLenses()
    {
        foreach (var drag in level!.LenseBox.Alive()?.GetComponentsInChildren<DropTargetDrag>() ?? Array.Empty<DropTargetDrag>())
        {
            drag.gameObject.SetActive(false);
            var placed = drag.BlinkInd.Alive();
            if (placed == null) continue;
            placed.SetActive(true);
            Tweens.Pause(placed.name);
            placed.GetComponent<SpriteRenderer>()!.color = Color.white;
        }
        level.Ind4.Alive()?.SetActive(false);
        level.Lense_Id = 2;
    }
}
