namespace Game;

// Face3's tool hooks: the shampoo bottle with its three pours and the hair tool after it, the picker whose carrier
// takes each plug away, the cream tube, and the intro of the tube's cap.
public sealed partial class Face3_Treatment
{
    /// <summary>One pour of the bottle: where its drop falls to, and which drop on the hair grows to what.</summary>
    /// <param name="ResetTo">Where the bottle's drop goes back to for the next pour (the last pour leaves it where it fell).</param>
    readonly record struct Pour(Vector2 FallTo, Vector2? ResetTo, int LandedDrop, float LandedScale);

    static readonly Pour[] Pours =
    {
        new(new Vector2(-245f, 415f), new Vector2(-177.5f, 516.7f), LandedDrop: 0, LandedScale: 1.108608f),
        new(new Vector2(-203f, 411f), new Vector2(-176.6f, 558f), LandedDrop: 2, LandedScale: 1.108608f),
        new(new Vector2(-235f, 401f), null, LandedDrop: 1, LandedScale: 0.9722452f),
    };

    /// <summary>The hair tool's intro: the bottle comes, pours three drops and goes, then the hair tool comes in.</summary>
    public void HairTool1Anim_fun() => Run(HairTool1Anim_Wait());

    IEnumerator HairTool1Anim_Wait()
    {
        var bottle = ShampooBtl;
        Flag = true;
        yield return Wait(0.27f);
        Sfx(0);
        MoveLocal(bottle, new Vector2(246f, 1229f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        Rotate(bottle, 24.2f, 0.24f, Ease.Linear);
        yield return Wait(0.24f);
        yield return PourOnce(Pours[0], last: false);
        MoveLocal(bottle, new Vector2(440f, 1146f), 0.22f, Ease.InQuart);
        yield return Wait(0.22f);
        yield return PourOnce(Pours[1], last: false);
        MoveLocal(bottle, new Vector2(-36f, 1140f), 0.22f, Ease.InQuart);
        yield return Wait(0.22f);
        yield return PourOnce(Pours[2], last: true);
        Sfx(0);
        MoveLocal(bottle, new Vector2(1119f, 1140f), 0.4f, Ease.OutBack);
        yield return Wait(0.4f);
        Run(HairTool1Start_Wait());
    }

    /// <summary>The four steps of a pour: the pump goes down and the drop swells, falls, and lands on the hair.</summary>
    IEnumerator PourOnce(Pour p, bool last)
    {
        var pump = Child(ShampooBtl, 1);
        var drop = Child(ShampooBtl, 2);
        Sfx(1);
        MoveLocalY(pump, 448f, 0.13f, Ease.Linear);
        yield return Wait(0.13f);
        Scale(drop, 1.006671f, 0.13f, Ease.Linear);
        yield return Wait(0.13f);
        MoveLocalY(pump, 486.9f, 0.3f, Ease.Linear);
        MoveLocal(drop, p.FallTo, 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        Scale(drop, 0f, AtOnce);
        if (p.ResetTo is { } reset) MoveLocal(drop, reset, AtOnce);
        Scale(Child(DropObj, p.LandedDrop), p.LandedScale, 0.4f, Ease.Linear);
        if (last) Rotate(ShampooBtl, 0f, 0.15f, Ease.Linear);
        yield return Wait(last ? 0.2f : 0.1f);
    }

    /// <summary>The hair tool comes in once the bottle is gone, and works the lather.</summary>
    IEnumerator HairTool1Start_Wait()
    {
        var set = ShampooBtl.Alive()?.transform.parent.Alive()?.gameObject;
        Hide(ShampooBtl);
        MoveLocal(Child(set, 0), Child(set, 2), 0.3f, Ease.OutBack);
        yield return Wait(0.35f);
        HandOff.EnableScratchTool();
        yield return Wait(0.06f);
    }

    /// <summary>The picker presses a plug out; the carrier takes it away. The target group's rest scale in y is 1.254.</summary>
    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());

    IEnumerator M4Tool1Anim_Wait()
    {
        var group = TargetGroup();
        return CarryOffPiece(Tool5_Anim, CarriedOff, new CarriedParts(Child(group, 3), group, Child(group, 2), "Face3_" + PinchedName), PickerSteps);
    }

    static readonly CarryOffSteps PickerSteps = new(
        ToPinch: 0.1f, AfterPinch: 0.12f, ToAnim: 0.4f, AfterAnim: 0.4f, Sfx: 3, AfterSfx: 0f,
        PressedTo: new Vector2(0.5934034f, 0.5934034f), PressSeconds: 0.3f, AfterPress: 0.4f, BackSeconds: 0.2f, CarrierX: -10f, AfterBack: 0.25f, AfterClip: 0.3f,
        SquashTo: new Vector2(1f, 0.7f), SquashSeconds: 0.3f, SquashesYOnly: true, AfterSquash: 0.2f, FadeSeconds: 0.85f, AfterFade: 0.12f,
        PieceWaits: new[] { 0.12f, 0.12f, 0.12f, 0.2f }, SquashBack: new Vector2(1f, 1.254f), SquashBackSeconds: 0.3f, AfterSquashBack: 0.8f, AfterTake: 0.35f);

    /// <summary>The cream tube soothes the spot: the cream on the group shrinks in, the spot and its bump fade.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());

    IEnumerator M4Tool2Anim_Wait()
    {
        var group = TargetGroup();
        return CreamDab(Child(group, 4), new Vector2(0.2f, 0.2f), new Ref[] { Pinched, Child(group, 3) }, Creams);
    }

    static readonly CreamSteps Creams = new(TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 4, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f);

    /// <summary>The cream tube's cap comes off before it works.</summary>
    public void M4_Tool2_Anim() => Run(M4_Tool2_Anim_Wait());
    IEnumerator M4_Tool2_Anim_Wait() => PinchToolIntro(Child(Child(M4_Tool2, 0), 0), before: 0.2f, clipSeconds: 1.55f);

    /// <summary>The pinched target's parent: the picker and the cream use its children.</summary>
    GameObject? TargetGroup()
    {
        var group = Pinched.Alive()?.transform.parent.Alive()?.gameObject;
        if (group == null && !Stopped) Missing("the pinched target's group");
        return group;
    }
}
