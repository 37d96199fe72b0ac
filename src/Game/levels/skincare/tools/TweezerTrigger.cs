namespace Game;

/// <summary>
/// The Hair level's tweezer tips. A pick jumps the tweezers onto the target, takes it between the arms,
/// pinches and carries it off fading; when the stage's count is reached the tweezers are sent back and off
/// screen and the level's next stage runs on the level script.
/// </summary>
public abstract class TweezerTrigger : TipTrigger
{
    protected static IHairLevel? Level => SkincareLevels.Get<IHairLevel>();

    protected abstract int AddPick(IHairLevel level);
    protected abstract int Count(IHairLevel level);
    protected abstract int Threshold { get; }
    /// <summary>Arm angles after the pinch (children 0 and 1 of the tweezers).</summary>
    protected abstract (float arm0, float arm1) ArmsAfterPinch { get; }
    /// <summary>Where a picked target is carried (local to the tweezers) while it fades.</summary>
    protected abstract Vector2 CarryTo { get; }
    protected virtual float WaitBelowThreshold => 0f;
    protected abstract IEnumerator NextStage(IHairLevel level);
    protected virtual float WaitAfterNextStage => 0f;

    protected override bool Accepts(GameObject target) => target.GetComponent<Hair_LiceRemove>() != null;

    protected override IEnumerator Pick(GameObject target)
    {
        var level = Level;
        var tool = Tool;
        if (level == null || tool == null) { Log.Warning($"{GetType().Name}: no Hair level or no tweezers; the pick does nothing."); yield break; }
        AddPick(level);
        target.GetComponent<Animation>().Alive()?.Stop();
        var data = target.GetComponent<Hair_LiceRemove>()!;
        tool.localPosition = data.TuserPos;
        target.transform.SetParent(tool, true);
        target.transform.localPosition = data.MovPos;
        SkincareLevels.PlaySlot(level, 2);

        var arm0 = Child(tool, 0);
        var arm1 = Child(tool, 1);
        arm0?.TweenLocalRotate(-3f, 0.05f);
        arm1?.TweenLocalRotate(3f, 0.05f);
        yield return Wait.Seconds(0.05f);
        var (after0, after1) = ArmsAfterPinch;
        arm0?.TweenLocalRotate(after0, 0.05f);
        arm1?.TweenLocalRotate(after1, 0.05f);
        yield return Wait.Seconds(0.05f);

        MoveLinear(target.transform, CarryTo, 0.4f);
        target.GetComponent<SpriteRenderer>().Alive()?.TweenFade(0f, 0.4f).SetEase(Ease.Linear);

        level = Level;
        if (level == null) yield break;
        if (Count(level) < Threshold)
        {
            if (WaitBelowThreshold > 0f) yield return Wait.Seconds(WaitBelowThreshold);
            yield break;
        }
        if (!ClaimFinish()) yield break;

        RemoveToolDrag<Tuser_1_Drag>(tool);
        TipColliderOff();
        yield return Wait.Seconds(0.4f);
        MoveLinear(tool, Tuser_1_Drag.Rest, 0.3f);
        tool.TweenScale(0.4181069f, 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.3f);
        SkincareLevels.PlaySlot(Level, 10);
        tool.TweenLocalMove(new Vector2(8f, -7.9f), 0.43f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.45f);
        level = Level;
        if (level == null) yield break;
        SkincareLevels.RunOn(level, NextStage(level), $"{GetType().Name}.NextStage");
        if (WaitAfterNextStage > 0f) yield return Wait.Seconds(WaitAfterNextStage);
    }
}

/// <summary>The lice tweezers' tip: 8 lice end the lice stage.</summary>
public sealed class Lice_Trigger : TweezerTrigger
{
    public const int LiceToPick = 8;
    protected override int AddPick(IHairLevel level) => ++level.LiceRemoveCount;
    protected override int Count(IHairLevel level) => level.LiceRemoveCount;
    protected override int Threshold => LiceToPick;
    protected override (float arm0, float arm1) ArmsAfterPinch => (0f, 0f);
    protected override Vector2 CarryTo => new(1.18f, -3.34f);
    protected override IEnumerator NextStage(IHairLevel level) => level.LiceEnd_Wait();
}

/// <summary>The second tweezers' tip: 6 hair objects end the hair-lines stage.</summary>
public sealed class HairLines_Trigger : TweezerTrigger
{
    public const int HairsToPick = 6;
    protected override int AddPick(IHairLevel level) => ++level.RemoveObj;
    protected override int Count(IHairLevel level) => level.RemoveObj;
    protected override int Threshold => HairsToPick;
    protected override (float arm0, float arm1) ArmsAfterPinch => (1.313f, -0.756f);
    protected override Vector2 CarryTo => new(1.7f, -3.34f);
    protected override float WaitBelowThreshold => 0.1f;
    protected override IEnumerator NextStage(IHairLevel level) => level.Straigthner_Wait();
    protected override float WaitAfterNextStage => 0.1f;
}
