namespace Content.Skincare;

/// <summary>
/// Poses the mouth-care level for looking at it without playing (the window's screenshot runs): it puts the
/// teeth tools' tips on their targets and the module tools on theirs, skips the rubbed steps, and stops at its
/// pose: in the dirt stage with three crumbs picked and the pick held over the fourth, at the injection with the
/// syringe filled and held by the swollen gum, or on the before/after view.
/// </summary>
public sealed class MouthShowcase : Behaviour
{
    public enum Pose { Midway, Injection, Result }
    public Pose pose;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        StartRoutine(Run(), "MouthShowcase");
    }

    IEnumerator Run()
    {
        var level = MouthTreatment.instance;
        var control = ModulesControl.instance;
        if (level == null || control == null) yield break;
        var tool1 = level.Tool1!;
        yield return Wait.Until(() => tool1.transform.localPosition.Y > -7.5f);
        yield return PoseMoves.Arrived(tool1);
        var tip1 = tool1.transform.Find("Tip")!;
        var spots = Enumerable.Range(0, level.DirtObj!.transform.childCount).Select(i => level.DirtObj.transform.GetChild(i).gameObject).ToList();
        for (int i = 0; i < spots.Count; i++)
        {
            if (pose == Pose.Midway && i == 3) { Hold(tool1, tip1, spots[i]); yield break; }
            yield return PoseMoves.TipOnto(tool1, tip1, spots[i]);
            yield return Wait.Seconds(0.3f);
        }
        var tool2 = level.Tool2!;
        yield return Wait.Until(() => tool2.transform.localPosition.Y > -7.5f);
        yield return PoseMoves.Arrived(tool2);
        var tip2 = tool2.transform.Find("Tip")!;
        var cavities = level.CavityObj!.transform;
        for (int i = 0; i < cavities.childCount; i++)
        {
            yield return PoseMoves.TipOnto(tool2, tip2, cavities.GetChild(i).gameObject);
            yield return Wait.Seconds(0.2f);
        }
        for (int module = 0; module < control.Modules.Count; module++)
        {
            var m = control.Modules[module];
            yield return Wait.Until(() => PoseMoves.Step == module && PoseMoves.ModuleLive(m));
            if (pose == Pose.Injection && module == 3)
            {
                var syringe = PoseMoves.PinchToolOf(m)!;
                var gum = m.pimples[0].pimpleObj!.transform.position;
                syringe.transform.position = (Vector2)gum + new Vector2(1.3f, -1.2f);
                yield break;
            }
            if (m.moduleType == ModuleType.PimplePinch) yield return PoseMoves.TouchTargets(m);
            else control.SkipCurrentModule();
            yield return Wait.Until(() => PoseMoves.Step > module || control.Modules.Count == module + 1);
        }
    }

    /// <summary>The pick as a player holds it: turned and grown to its working pose, its glow on, the tip beside the crumb.</summary>
    static void Hold(GameObject tool, Transform tip, GameObject spot)
    {
        tool.transform.localRotation = 7.76f;
        tool.transform.localScale = new Vector2(0.9943816f, 0.9943816f);
        tool.transform.GetChild(0).gameObject.SetActive(true);
        tool.transform.position += spot.transform.position + new Vector2(0.45f, -0.3f) - tip.position;
    }
}
