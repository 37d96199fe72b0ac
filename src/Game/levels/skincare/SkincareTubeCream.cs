namespace Game;

public abstract partial class SkincareLevelScript
{
    /// <summary>
    /// Cream from a tube onto the pinched target (the foot level's tubes, the bangle level's): <paramref name="place"/>
    /// starts the tube on its way, wait <paramref name="settle"/>; slot 16 and the tube's child 1 squirts, wait 0.61 s;
    /// the target's child 1 (the cream) grows to <paramref name="creamScale"/> in 1.1 s, wait 0.5 s; the squirt stops,
    /// wait 0.65 s; slot 16 stops and the target's frames begin, wait 0.5 s; <paramref name="heal"/> fades what the
    /// cream treats, the cream fades in 1.1 s and the pinch goes on.
    /// </summary>
    protected IEnumerator CreamFromTube(GameObject? tube, Action place, float settle, Vector2 creamScale, Action heal,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(tube))] string tubeName = "")
    {
        var target = Pinched?.gameObject;
        place();
        yield return Wait(settle);
        Sfx(16);
        ParticlesOn(Child(tube, 1, tubeName), tubeName + "'s squirt");
        yield return Wait(0.61f);
        Scale(Child(target, 1, "the target"), creamScale, 1.1f, Ease.Linear, "the target's cream");
        yield return Wait(0.5f);
        ParticlesOff(Child(tube, 1, tubeName), tubeName + "'s squirt");
        yield return Wait(0.65f);
        StopSfx(16);
        HandOff.AnimateIt();
        yield return Wait(0.5f);
        heal();
        Fade(Child(target, 1, "the target"), 0f, 1.1f, null, "the target's cream");
        HandOff.NextPinch();
    }
}
