namespace Content.Skincare;

/// <summary>
/// Poses the hair-care level for looking at it without playing (the window's screenshot runs): it puts the
/// tweezers' tips on the lice and split ends and the module tools on their targets, skips the rubbed steps,
/// drags the straightener with a scripted pointer and presses the style panel's buttons, and stops at its pose:
/// in the lice stage with three lice picked, half way down the hair with the straightener, on the style panel
/// with a style chosen, or on the before/after view.
/// </summary>
public sealed class HairShowcase : Behaviour
{
    public enum Pose { Midway, Straightener, Panel, Result }
    public Pose pose;

    readonly SimulatedPointer pointer = new();

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        GameLoop.ScriptedPointer = pointer;
        StartRoutine(Run(), "HairShowcase");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameLoop.ScriptedPointer, pointer)) GameLoop.ScriptedPointer = null;
    }

    IEnumerator Run()
    {
        var level = Hair_Treatment.instance;
        var control = ModulesControl.instance;
        if (level == null || control == null) yield break;

        var lice = level.LiceObj!.transform;
        yield return Tweezers(level.Tuser1_Tool!, lice, pose == Pose.Midway ? 3 : lice.childCount);
        if (pose == Pose.Midway) yield break;
        for (int module = 0; module < control.Modules.Count; module++)
        {
            var m = control.Modules[module];
            yield return Wait.Until(() => PoseMoves.Step == module && PoseMoves.ModuleLive(m));
            if (m.moduleType == ModuleType.PimplePinch) yield return PoseMoves.TouchTargets(m);
            else control.SkipCurrentModule();
            yield return Wait.Until(() => PoseMoves.Step > module || level.Tuser_2!.GetComponent<BoxCollider2D>()?.enabled == true);
        }
        yield return Tweezers(level.Tuser_2!, level.ObjRemove!.transform, level.ObjRemove.transform.childCount);

        yield return Wait.Until(() => PoseMoves.Shown(level.HandInd));
        yield return Straighten(level, stopHalfWay: pose == Pose.Straightener);
        if (pose == Pose.Straightener) yield break;

        yield return Wait.Until(() => level.HairPanel.Alive() != null && !Tweens.IsTweening(level.HairPanel!.transform) && level.HP_In != null &&
            MathF.Abs(level.HairPanel.transform.position.Y - level.HP_In.position.Y) < 1e-3f);
        yield return Tap(GameObject.Find("Style_Ponytail"));
        if (pose == Pose.Panel) yield break;
        yield return Wait.Seconds(0.4f);
        yield return Tap(level.DoneBtn);
    }

    /// <summary>Waits for the tweezers to come in, then puts their tip on the first <paramref name="count"/> targets.</summary>
    static IEnumerator Tweezers(GameObject tool, Transform targets, int count)
    {
        yield return Wait.Until(() => tool.transform.localPosition.X < 3.1f && tool.GetComponent<BoxCollider2D>()?.enabled == true);
        yield return PoseMoves.Arrived(tool);
        var tip = tool.transform.GetChild(2);
        // Taken before the picks: each pick moves its target over to the tweezers.
        var picked = Enumerable.Range(0, targets.childCount).Select(i => targets.GetChild(i).gameObject).Take(count).ToList();
        foreach (var target in picked)
        {
            yield return PoseMoves.TipOnto(tool, tip, target);
            yield return Wait.Seconds(0.3f);
        }
    }

    static Vector2 Screen(Vector2 world) => Camera.main?.WorldToScreenPoint(world) ?? world;

    /// <summary>Presses the straightener and strokes it up and down the frizzy hair (or half of it, and keeps holding).</summary>
    IEnumerator Straighten(Hair_Treatment level, bool stopHalfWay)
    {
        var tool = level.Straightner!;
        var hair = level.HairReact!.GetComponent<SpriteRenderer>()!;
        var grab = HeadlessHost.CentreOf(tool) ?? tool.transform.position;
        var offset = grab - (Vector2)tool.transform.position;
        pointer.ScreenPosition = Screen(grab);
        pointer.Held = true;
        yield return null;
        var area = hair.bounds;
        float y = area.center.Y, dir = 1f;
        for (int f = 0; f < 900; f++)
        {
            if (stopHalfWay && hair.color.a <= 0.5f) yield break;
            if (tool.GetComponent<Straightner_Drag>() == null) break;
            y += dir * 0.12f;
            if (y > area.center.Y + area.extents.Y * 0.6f || y < area.center.Y - area.extents.Y * 0.6f) dir = -dir;
            pointer.ScreenPosition = Screen(new Vector2(area.center.X + 1.4f, y) + offset);
            yield return null;
        }
        pointer.Held = false;
        yield return null;
    }

    /// <summary>A tap of the scripted pointer on a button.</summary>
    IEnumerator Tap(GameObject? button)
    {
        if (button == null) yield break;
        var at = HeadlessHost.CentreOf(button);
        if (at == null) yield break;
        pointer.ScreenPosition = Screen(at.Value);
        pointer.Held = true;
        yield return null;
        pointer.Held = false;
        yield return null;
    }
}
