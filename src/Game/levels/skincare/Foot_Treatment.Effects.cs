namespace Game;

// The foot level's tool effects: what plays on the touched target (PimplePinch.pinched) before the pinch goes on.
// Every move, turn and scale is linear unless an ease is named; fades take the tweening library's default ease.
public sealed partial class Foot_Treatment
{
    /// <summary>The tweezers' arms at rest, closed.</summary>
    const float ArmRest0 = -86.20901f, ArmRest1 = -84.91901f;
    /// <summary>Where the tweezers of modules 1 and 2 wait, off the left edge, pointing right.</summary>
    static readonly Vector2 TweezersRest = new(-1218f, 359f);
    const float TweezersRestTurn = -90f;

    GameObject? PinchedObject => Pinched?.gameObject;

    // ---- module 1: the splinter pulled out three times and carried off ----

    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        yield return Wait(0.1f);
        MoveLocal(Tool1_Tuser, new Vector2(-309f, 486f), 0.21f, Ease.Linear);
        RotateLocal(Tool1_Tuser, -118.912f, 0.2f, Ease.Linear);
        yield return Wait(0.23f);
        yield return Arms(Tool1_Tuser, -80.743f, -90.45f, 0.2f);
        yield return Arms(Tool1_Tuser, -82.501f, -88.926f, 0.1f);
        yield return SplinterPull(new Vector2(-500f, 463f), new Vector2(0.5624418f, 0.5624418f), new Vector2(-1.527346f, -1.122503f), 0.35f);
        yield return SplinterPull(new Vector2(-379f, 491f), new Vector2(0.3586427f, 0.4438203f), new Vector2(-1.028f, -1.122f), 0.35f);
        yield return SplinterPull(new Vector2(-537f, 468f), new Vector2(0.5669531f, 0.6226738f), new Vector2(-1.718478f, -1.096674f), 0.35f);
        yield return SplinterPull(new Vector2(-379f, 491f), new Vector2(0.3586427f, 0.4438203f), new Vector2(-1.028f, -1.122f), 0.35f);
        yield return SplinterPull(new Vector2(-556f, 473f), new Vector2(0.5916202f, 0.6226738f), new Vector2(-1.914f, -1.131f), 0.35f);
        Sfx(3);
        MoveLocal(InsideInjury, new Vector2(-1.1972f, -1.1f), 0.2f, Ease.OutBack);
        Scale(InsideInjury, new Vector2(0.3981367f, 0.595852f), 0.2f, Ease.OutBack);
        yield return Wait(0.2f);
        Parent(InsideInjury, Child(Tool1_Tuser, 2));
        Parent(SkinInjury, Child(Tool1_Tuser, 2));
        yield return Wait(0.05f);
        MoveLocal(Tool1_Tuser, new Vector2(-1218f, 487f), 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        PlayTween(InsectMove);
        Hide(Child(Tool1_Tuser, 2));
        TweezersBack(Tool1_Tuser);
        Hide(Tool1_Tuser);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>One pull (or release) of the splinter: the tweezers move, the body stretches and the head follows.</summary>
    IEnumerator SplinterPull(Vector2 tweezers, Vector2 bodyScale, Vector2 head, float tweezersSeconds)
    {
        MoveLocal(Tool1_Tuser, tweezers, tweezersSeconds, Ease.Linear);
        MoveLocal(InsideInjury, new Vector2(-0.508f, -1.112f), 0.3f, Ease.Linear);
        Scale(InsideInjury, bodyScale, 0.3f, Ease.Linear);
        MoveLocal(SkinInjury, head, 0.3f, Ease.Linear);
        yield return Wait(0.3f);
    }

    // ---- module 2: the bug picked, shaken loose and pulled away ----

    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        yield return Wait(0.1f);
        MoveLocal(Tool2_Tuser, new Vector2(-341f, 459f), 0.21f, Ease.Linear);
        RotateLocal(Tool2_Tuser, -118.912f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        yield return Arms(Tool2_Tuser, -83.695f, -88.711f, 0.2f);
        yield return Arms(Tool2_Tuser, -86.026f, -85.089f, 0.1f, settle: 0.15f);
        Parent(Insect, Child(Tool2_Tuser, 2));
        yield return Wait(0.1f);
        foreach (var shake in new[] { new Vector2(-347f, 456f), new Vector2(-337f, 451f), new Vector2(-347f, 456f), new Vector2(-337f, 451f), new Vector2(-347f, 456f) })
        {
            MoveLocal(Tool2_Tuser, shake, 0.1f, Ease.Linear);
            yield return Wait(0.1f);
        }
        Sfx(4);
        MoveLocal(Tool2_Tuser, new Vector2(-518f, 465f), 0.33f, Ease.Linear);
        yield return Wait(0.35f);
        MoveLocal(Tool2_Tuser, new Vector2(-1217f, 571f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        Scale(FlowAnim1, new Vector2(0.3603491f, 0.543923f), 0.82f, Ease.Linear);
        Hide(Child(Tool2_Tuser, 2));
        TweezersBack(Tool2_Tuser);
        yield return Wait(0.1f);
        Hide(Tool2_Tuser);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The two arms of a tweezers turn to their angles together, then the wait.</summary>
    IEnumerator Arms(GameObject? tweezers, float arm0, float arm1, float seconds, float? settle = null)
    {
        RotateLocal(Child(tweezers, 0), arm0, seconds, Ease.Linear);
        RotateLocal(Child(tweezers, 1), arm1, seconds, Ease.Linear);
        yield return Wait(settle ?? seconds);
    }

    /// <summary>The tweezers snap back to their rest off the left edge, arms closed.</summary>
    void TweezersBack(GameObject? tweezers)
    {
        MoveLocal(tweezers, TweezersRest, AtOnce, Ease.Linear);
        RotateLocal(tweezers, TweezersRestTurn, AtOnce, Ease.Linear);
        RotateLocal(Child(tweezers, 0), ArmRest0, AtOnce, Ease.Linear);
        RotateLocal(Child(tweezers, 1), ArmRest1, AtOnce, Ease.Linear);
    }

    // ---- module 3: the spray over the bite ----

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        AnimOn(Tool3);
        Sfx(14);
        yield return Wait(0.6f);
        Fade(Child(Child(Tool3, 0), 0), 1f, 1.4f);
        Fade(FlowAnim1, 0f, 1.4f);
        yield return Wait(1.4f);
        AnimOff(Tool3);
        StopSfx(14);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- modules 4, 7 and 10: cream from a tube ----

    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait() => CreamFromTube(Tube, () => MoveLocal(Tube, new Vector2(-27f, 340f), 0.2f, Ease.Linear), 0.23f,
        new Vector2(1.512272f, 1.512272f), () => { Fade(Child(Injury1, 0), 0f, 0.5f); Fade(Child(Injury1, 1), 0f, 0.5f); });

    public void Tool7Animation() => Run(Tool7Anim_Wait());
    IEnumerator Tool7Anim_Wait() => CreamFromTube(Tube7, () => ToTargetsCreamPlace(Tube7, 0.3f), 0.3f,
        new Vector2(0.9047284f, 0.9047284f), () => Fade(Child(Injury2, 0), 0f, 0.5f));

    public void Tool10Animation() => Run(Tool10Anim_Wait());
    IEnumerator Tool10Anim_Wait() => CreamFromTube(Tube10, () => ToTargetsCreamPlace(Tube10, 0.2f), 0.23f,
        new Vector2(0.9889138f, 1.223317f), () => Fade(Child(Injury3, 0), 0f, 0.7f));

    /// <summary>The tube turns at once to the target's CreamRotation and goes to its CreamPos.</summary>
    void ToTargetsCreamPlace(GameObject? tube, float seconds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(tube))] string tubeName = "")
    {
        RotateLocal(tube, Pinched?.CreamRotation.Z ?? 0f, AtOnce, Ease.Linear, tubeName);
        MoveLocal(tube, CreamPos, seconds, Ease.Linear, tubeName);
    }

    // ---- module 5: the glass piece lifted into the tray ----

    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait()
    {
        yield return Wait(0.05f);
        MoveLocal(Tool5_Tuser, new Vector2(-92f, 314f), 0.21f, Ease.Linear);
        RotateLocal(Tool5_Tuser, -137.341f, 0.2f, Ease.Linear);
        yield return Wait(0.23f);
        yield return Arms(Tool5_Tuser, -80.805f, -93.11f, 0.2f);
        yield return Arms(Tool5_Tuser, -82.979f, -90.551f, 0.1f);
        Sfx(10);
        SortingOrder(Mirror, 41);
        Scale(Mirror, 1.16516f, 0.35f, Ease.Linear);
        MoveLocal(Tool5_Tuser, new Vector2(-59f, 349f), 0.35f, Ease.Linear);
        yield return Wait(0.35f);
        Parent(Mirror, Child(Tool5_Tuser, 2));
        yield return Wait(0.05f);
        MoveX(Tray, -0.98f, 0.3f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(Tool5_Tuser, new Vector2(107f, 1068f), 0.35f, Ease.Linear);
        RotateLocal(Tool5_Tuser, 32.19f, 0.35f, Ease.Linear);
        yield return Wait(0.35f);
        Parent(Mirror, Tray);
        yield return Wait(0.05f);
        Sfx(11);
        MoveLocal(Mirror, new Vector2(1.1f, -0.22f), 0.3f, Ease.Linear);
        RotateLocal(Mirror, 99.273f, 0.3f, Ease.Linear);
        Scale(Mirror, 1.503975f, 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        RotateLocal(Child(Tool5_Tuser, 0), ArmRest0, 0.2f, Ease.Linear);
        RotateLocal(Child(Tool5_Tuser, 1), ArmRest1, 0.2f, Ease.Linear);
        MoveX(Tray, -6.51f, 0.3f, Ease.Linear);
        yield return Wait(0.2f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- module 11: cream from the jar, one way for each of the two nails ----

    public void Tool11Animation() => Run(Tool11Anim_Wait());
    IEnumerator Tool11Anim_Wait() => PinchedName switch
    {
        "1" => CreamFromJar(new Vector2(371f, 1284f), 1, new Vector2(-125f, 130f), 0.4956281f, 0),
        "2" => CreamFromJar(new Vector2(184f, 1370f), 2, new Vector2(-107f, 133f), 0.3927189f, 1),
        _ => NoJar(),
    };

    /// <summary>
    /// The jar tilts over the nail, its spatula dips, a dab of cream (jar child <paramref name="dab"/>) goes onto the
    /// nail, the cream on the nail grows and soaks in with the nail's stain (child <paramref name="stain"/> of NailInjuryObj).
    /// </summary>
    IEnumerator CreamFromJar(Vector2 jarAt, int dab, Vector2 dabTo, float creamScale, int stain)
    {
        RotateLocal(CreamJar, 25.344f, AtOnce, Ease.Linear);
        MoveLocal(CreamJar, jarAt, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        Sfx(2);
        MoveLocal(Child(CreamJar, 0), new Vector2(0f, -26f), 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        Show(Child(CreamJar, dab));
        MoveLocal(Child(CreamJar, dab), dabTo, 0.3f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(Child(CreamJar, 0), new Vector2(0f, -2f), 0.1f, Ease.Linear);
        yield return Wait(0.15f);
        Scale(Child(PinchedObject, 1), creamScale, 0.8f, Ease.Linear);
        Fade(Child(CreamJar, dab), 0f, 0.75f);
        yield return Wait(0.85f);
        Fade(Child(PinchedObject, 1), 0f, 1.2f);
        Fade(Child(NailInjuryObj, stain), 0f, 1.1f);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>A nail the jar has no way for: the pinch just goes on.</summary>
    IEnumerator NoJar()
    {
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }
}
