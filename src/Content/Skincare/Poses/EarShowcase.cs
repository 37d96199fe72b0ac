namespace Content.Skincare;

/// <summary>
/// Poses the ear level for looking at it without playing (the window's screenshot runs): mid-way with the cotton
/// bud beside the second spot, zoomed on the canal with the scoop beside its wax bits, at the wax stage with its swipe hint, with a new earring on its way to the ear, or
/// on the before/after view. The earbud is tapped out through its own tap hook, and the wax pulled off by the swipe
/// detector's own down reaction.
/// </summary>
public sealed class EarShowcase : Behaviour
{
    public enum Pose { Midway, Canal, Wax, Earrings, Result }
    public Pose pose;

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        StartRoutine(Run(), "EarShowcase");
    }

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;

    IEnumerator Run()
    {
        var level = Ear_Treatment.instance;
        var control = ModulesControl.instance.Alive();
        if (level == null || control == null) yield break;
        yield return Wait.Until(() => level.Airpod.Alive()?.GetComponent<BoxCollider2D>()?.enabled == true);
        yield return Wait.Seconds(0.5f);
        level.Airpod!.GetComponent<ObjRemove>()!.OnClick_Ear();
        for (int module = 0; module < control.Modules.Count; module++)
        {
            if ((pose == Pose.Midway && module == 1) || (pose == Pose.Canal && module == 4))
            {
                var m = control.Modules[module];
                yield return Wait.Until(() => PoseSteps.Step == 1 && PoseSteps.ModuleLive(m));
                yield return PoseSteps.TouchTargets(m, holdLast: true);
                yield break;
            }
            yield return PoseSteps.Play(module);
        }
        yield return Wait.Until(() => Shown(level.WaxInd));
        if (pose == Pose.Wax) yield break;
        yield return Wait.Seconds(0.5f);
        SwipeManager.instance.Alive()?.OnSwipeDown();
        yield return Wait.Until(() => Shown(level.Ind2));
        yield return Wait.Seconds(0.4f);
        var earrings = level.EarringBox!.GetComponentsInChildren<DropTargetDrag>();
        if (pose == Pose.Earrings)
        {
            var first = earrings[0];
            Tweens.Pause(first.name);
            level.Ind2!.SetActive(false);
            first.BlinkInd.Alive()?.SetActive(true);
            var place = first.BlinkInd.Alive()?.transform.position ?? first.transform.position;
            first.transform.position = Vector2.Lerp(first.transform.position, place, 0.6f);
            first.transform.localScale = first.Scale_Down;
            yield break;
        }
        // Both earrings sit on the ear; the level's earring check moves on.
        foreach (var drag in earrings)
        {
            drag.gameObject.SetActive(false);
            if (drag.BlinkInd.Alive() is not { } placed) continue;
            placed.SetActive(true);
            Tweens.Pause(placed.name);
            placed.GetComponent<SpriteRenderer>()!.color = Color.white;
        }
        level.Ind2!.SetActive(false);
        level.Earring_Id = 2;
    }
}
