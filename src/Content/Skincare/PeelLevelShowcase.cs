namespace Content.Skincare;

/// <summary>
/// Poses a level with a peel-off mask (the Underarm and Nose levels) for looking at it in the window without
/// playing: it touches pinch targets by putting the tool on them and skips the rubbed steps, at a quicker game
/// speed, then stops at its pose: a tool held over a target mid-step, the mask held half peeled (its curl,
/// shadow and the skin beneath in view), or the before/after view after the peel (and the ring, where the level
/// has one). It is kept across the skips' routine stop. It is a look only: the tests play the levels by the pointer.
/// </summary>
public sealed class PeelLevelShowcase : Behaviour
{
    public enum Pose { Midway, Peel, Result }
    public Pose pose;
    /// <summary>The module (0-based) whose tool the midway pose holds over its last target.</summary>
    public int midwayModule;
    /// <summary>The peel's corner in the half-peeled pose, in book coordinates.</summary>
    public Vector2 peelCorner;
    /// <summary>The level hook that puts the ring on (the Nose level's), called when its ring stage is up.</summary>
    public Action? ringSet;
    /// <summary>Game speed while the pose is reached.</summary>
    public float speed = 6f;

    ModulesControl? control;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        control = ModulesControl.instance;
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        StartRoutine(Run(), "PeelLevelShowcase");
    }

    int Step => control.Alive()?.scratchNum ?? -1;

    IEnumerator Run()
    {
        if (control == null) yield break;
        Time.timeScale = speed;
        int count = control.Modules.Count;
        for (int module = 0; module < count; module++)
        {
            yield return Wait.Until(() => Step == module && ModuleLive(module));
            var m = control.Modules[module];
            if (pose == Pose.Midway && module == midwayModule) { yield return TouchTargets(m, holdLast: true); break; }
            if (m.moduleType == ModuleType.PimplePinch) yield return TouchTargets(m, holdLast: false);
            else control.SkipCurrentModule();
            yield return Wait.Until(() => Step > module || WaitingPeel() != null);
            if (WaitingPeel() is not { } book) continue;
            yield return Wait.Seconds(0.5f);
            if (pose == Pose.Peel) { book.DragRightPageToPoint(peelCorner); break; }
            book.GetComponent<AutoFlip>().Alive()?.FlipRightPage();
            yield return Wait.Until(() => Step > module || RingWaiting() != null);
            if (RingWaiting() is { } ring)
            {
                yield return Wait.Seconds(0.4f);
                Place(ring);
                ringSet?.Invoke();
            }
        }
        Time.timeScale = 1f;
    }

    static Book? WaitingPeel() => GameObject.FindObjectsOfType<Book>().FirstOrDefault(b => b.isActiveAndEnabled && b.IsReady && !b.isDone && !b.pageDragging);

    static DropTargetDrag? RingWaiting() => GameObject.FindObjectsOfType<DropTargetDrag>()
        .FirstOrDefault(d => d.isActiveAndEnabled && !d.IsLanded && d.Ind.Alive()?.activeInHierarchy == true);

    /// <summary>What a landing shows: the ring gone from the box, its place on the nose opaque.</summary>
    static void Place(DropTargetDrag ring)
    {
        ring.enabled = false;
        ring.Ind.Alive()?.SetActive(false);
        ring.gameObject.SetActive(false);
        if (ring.BlinkInd.Alive() is not { } placed) return;
        placed.SetActive(true);
        Tweens.Pause(placed.name);
        if (placed.GetComponent<SpriteRenderer>() is { } sr) sr.color = Color.white;
    }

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

    /// <summary>Puts the tool's working end on each target in turn (the contact does the rest); with <paramref name="holdLast"/> it stops just beside the last one.</summary>
    IEnumerator TouchTargets(MakeUpModule m, bool holdLast)
    {
        for (int i = 0; i < m.pimples.Count; i++)
        {
            var tool = PinchToolOf(m);
            var target = m.pimples[i].pimpleObj.Alive();
            if (tool == null || target == null) yield break;
            yield return Wait.Until(() => tool.enabled && tool.Collider?.enabled == true);
            var toEnd = tool.Collider is BoxCollider2D box ? tool.transform.TransformPoint(box.offset) - (Vector2)tool.transform.position : Vector2.Zero;
            if (holdLast && i == m.pimples.Count - 1)
            {
                Time.timeScale = 1f;
                tool.transform.position = (Vector2)target.transform.position - toEnd + new Vector2(1.5f, -1.3f);
                yield break;
            }
            tool.transform.position = (Vector2)target.transform.position - toEnd;
            yield return Wait.Seconds(0.6f);
        }
    }
}
