namespace Game;

// The ear level's tool hooks: the tube's and the wax pot's intros, and the effects of the tweezers, the cotton
// bud, the patch and the cream tube, each branching on the target's name. A name no branch knows runs only the
// hook's common steps and still hands off.
public sealed partial class Ear_Treatment
{
    /// <summary>What the tweezers do on one of their two targets: where they go, how they grip, what they take.</summary>
    sealed record TweezerPick(Vector2 Approach, float Grip1Arm0, float Grip1Arm1, float Grip1Time, float Grip2Arm0, float Grip2Arm1, float Grip2Time,
        Func<Ear_Treatment, GameObject?> Picked, Func<Ear_Treatment, GameObject?> Spot, Vector2 Lift, Vector2 Carry, float CarryRotation,
        Vector2 DropAt, float DropRotation);

    static readonly Dictionary<string, TweezerPick> Picks = new()
    {
        ["P1"] = new(new(-88f, 556f), -83.464f, -87.31f, 0.12f, -84.558f, -86.283f, 0.1f, e => e.Earring1, e => e.Pimple1,
            new(-133f, 641f), new(-155f, 648f), -238.893f, new(-0.7732171f, -0.5804866f), -74.836f),
        ["P2"] = new(new(82f, 383f), -80.026f, -90.849f, 0.2f, -82.176f, -88.219f, 0.15f, e => e.Earring2, e => e.Pimple2,
            new(40f, 493f), new(-16f, 658f), -243.833f, new(0.74f, -0.15f), -95.123f),
    };

    public const float JarInX = 1.16f, JarOutX = 11f, ArmRest0 = -86.20901f, ArmRest1 = -84.91901f;

    // ---- tool intros ----

    /// <summary>The cream tube's cap comes off before the tube works.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait()
    {
        var cap = Child(Tube, 0);
        MoveLocalX(cap, -476f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(cap, new Vector2(-365f, -656f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(cap);
    }

    /// <summary>The wax pot warms and opens; then its spatula works and the lid goes.</summary>
    public void Start8_Animfun() => Run(Start8_Animfun_Wait());
    IEnumerator Start8_Animfun_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(Tool8);
        yield return Wait(4.2f);
        AnimOff(Tool8);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(Tool8, 1));
    }

    // ---- tool effects ----

    /// <summary>The tweezers take the old earring out of the spot and drop it in the jar.</summary>
    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        var arm0 = Child(Tuser, 0);
        var arm1 = Child(Tuser, 1);
        yield return Wait(0.1f);
        if (Picks.TryGetValue(PinchedName, out var pick))
        {
            MoveLocal(Tuser, pick.Approach, 0.21f, Ease.Linear);
            yield return Wait(0.23f);
            Sfx(3);
            RotateLocal(arm0, pick.Grip1Arm0, pick.Grip1Time, Ease.Linear);
            RotateLocal(arm1, pick.Grip1Arm1, pick.Grip1Time, Ease.Linear);
            yield return Wait(pick.Grip1Time);
            RotateLocal(arm0, pick.Grip2Arm0, pick.Grip2Time, Ease.Linear);
            RotateLocal(arm1, pick.Grip2Arm1, pick.Grip2Time, Ease.Linear);
            yield return Wait(pick.Grip2Time);
            var picked = pick.Picked(this);
            Parent(picked, Tuser);
            MoveX(Jar, JarInX, 0.2f, Ease.Linear);
            yield return Wait(0.05f);
            MoveLocal(Tuser, pick.Lift, 0.15f, Ease.Linear);
            yield return Wait(0.15f);
            Hide(Child(pick.Spot(this), 2));
            if (picked.Alive()?.GetComponent<SpriteRenderer>() is { } look) look.sortingOrder = 13;
            MoveLocal(Tuser, pick.Carry, 0.15f, Ease.Linear);
            RotateLocal(Tuser, pick.CarryRotation, 0.15f, Ease.Linear);
            yield return Wait(0.15f);
            Parent(picked, Child(Jar, 3));
            yield return Wait(0.05f);
            Sfx(4);
            MoveLocal(picked, pick.DropAt, 0.2f, Ease.Linear);
            RotateLocal(picked, pick.DropRotation, 0.2f, Ease.Linear);
            yield return Wait(0.2f);
            Fade(Child(Jar, 1), 1f, 0.9f, Ease.Linear);
            yield return Wait(0.2f);
        }
        else yield return Wait(0.2f);
        RotateLocal(arm0, ArmRest0, 0.2f, Ease.Linear);
        RotateLocal(arm1, ArmRest1, 0.2f, Ease.Linear);
        yield return Wait(0.15f);
        HandOff.AnimateItAndNextPinch();
        MoveX(Jar, JarOutX, 0.45f, Ease.OutBack);
    }

    /// <summary>The cotton bud cleans the spot: the pus thins and goes, and the spot clears in three sparkles.</summary>
    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        var target = Pinched;
        var name = PinchedName;
        var bud = Child(Tool2, 0);
        var sparkles = Child(target, 1);
        PlayClip(bud, "BudAnim_" + name);
        yield return Wait(0.7f);
        Sfx(10);
        var pus = name switch { "1" => Child(Pimple1, 1), "2" => Child(Pimple2, 1), _ => null };
        if (pus != null)
        {
            ScaleX(pus, name == "1" ? 0.8910243f : 0.7487019f, 0.4f, Ease.Linear);
            yield return Wait(0.4f);
            Scale(pus, Vector2.Zero, 0.7f, Ease.Linear);
        }
        SpriteOn(Child(sparkles, 0));
        yield return Wait(0.17f);
        SpriteOn(Child(sparkles, 1));
        yield return Wait(0.17f);
        SpriteOn(Child(sparkles, 2));
        yield return Wait(0.3f);
        AnimStop(bud);
        RotateLocal(Child(bud, 0), 90f, 0.2f);
        RotateLocal(Child(bud, 1), 90f, 0.2f);
        yield return Wait(0.2f);
        MoveLocalY(Child(bud, 0), 45f, 0.25f);
        MoveLocalY(Child(bud, 1), -14f, 0.25f);
        yield return Wait(0.05f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The patch lifts the dirt around a hole; the patch takes its colour.</summary>
    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        var name = PinchedName;
        Sfx(11);
        PlayClip(Tool3, "PatchAnim_" + name);
        yield return Wait(0.6f);
        Fade(Child(Child(Tool3, 0), 0), 1f, 1.4f);
        var dirt = name switch { "Clean1" => P1Anim, "Clean2" => P2Anim, _ => null };
        if (dirt != null)
        {
            Log.Info(name == "Clean1" ? "1" : "2");
            for (int i = 0; i < 3; i++) Fade(Child(dirt, i), 0f, 1.4f);
        }
        yield return Wait(1.4f);
        AnimStop(Tool3);
        StopSfx(11);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The tube presses cream on the spot; the cream spreads, the redness fades, and the cream soaks in.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        var target = Pinched;
        var name = PinchedName;
        var cream = Child(target, 1);
        var particles = Child(Tube, 1);
        MoveLocal(Tube, CreamPos, 0.21f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(13);
        ParticlesOn(particles);
        yield return Wait(0.61f);
        if (name is "1" or "2") Scale(cream, name == "1" ? 0.73483f : 1.074818f, 1.1f, Ease.Linear);
        yield return Wait(0.5f);
        ParticlesOff(particles);
        yield return Wait(0.65f);
        StopSfx(13);
        HandOff.AnimateIt();
        yield return Wait(0.3f);
        var redness = name switch { "1" => Child(Pimple1, 0), "2" => Child(Pimple2, 0), _ => null };
        if (redness != null) Fade(redness, 0f, 1f);
        Fade(cream, 0f, 1.1f);
        HandOff.NextPinch();
    }
}
