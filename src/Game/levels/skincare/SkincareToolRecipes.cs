namespace Game;

// Tool choreographies that more than one skincare level plays with its own values: a cream tube's dab, a tube's
// cap flying off, an animated scratch tool's intro, a cotton bud's tips turning, sprites shown one by one.
public abstract partial class SkincareLevelScript
{
    /// <summary>
    /// A cream tube's dab on the pinched target: the tube to <paramref name="to"/> (0.2 s, linear), slot 16 with its
    /// particles (child 1), the target's blob (child 1) grows to <paramref name="blob"/> while the target fades, the
    /// particles stop, the target's frames start, and 0.4 s later the blob fades as the pinch goes on.
    /// <paramref name="fadeAlong"/>, where given, grows and fades its own child 1 and fades with them.
    /// </summary>
    protected IEnumerator CreamDab(GameObject? tube, Vector2 to, float blob, GameObject? fadeAlong = null)
    {
        var target = Pinched;
        var particles = Child(tube, 1);
        MoveLocal(tube, to, 0.2f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(16);
        ParticlesOn(particles);
        yield return Wait(0.61f);
        Scale(Child(target, 1), blob, 1.1f, Ease.Linear);
        Fade(target, 0f, 1.55f);
        if (fadeAlong != null)
        {
            Scale(Child(fadeAlong, 1), blob, 1.1f, Ease.Linear);
            Fade(fadeAlong, 0f, 1.55f);
        }
        yield return Wait(0.5f);
        ParticlesOff(particles);
        yield return Wait(0.65f);
        StopSfx(16);
        HandOff.AnimateIt();
        yield return Wait(0.4f);
        Fade(Child(target, 1), 0f, 1.1f);
        if (fadeAlong != null) Fade(Child(fadeAlong, 1), 0f, 1.1f);
        HandOff.NextPinch();
    }

    /// <summary>
    /// A cream's intro: slot <paramref name="slot"/> (if any), its cap (child 0) moves sideways (local x or y,
    /// 0.2 s, linear), then to <paramref name="to"/> (0.3 s, linear); the tube is handed to the player and the cap hidden.
    /// </summary>
    protected IEnumerator CapOff(GameObject? tube, int? slot, float sideways, bool sidewaysIsX, Vector2 to)
    {
        var cap = Child(tube, 0);
        if (slot is int k) Sfx(k);
        if (sidewaysIsX) MoveLocalX(cap, sideways, 0.2f, Ease.Linear);
        else MoveLocalY(cap, sideways, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(cap, to, 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(cap);
    }

    /// <summary>
    /// An animated scratch tool's intro: wait 0.1 s, its clip plays, 1.2 s later slot <paramref name="slot"/> for 1 s,
    /// 0.8 s more, the clip stops and the tool rubs the running surface.
    /// </summary>
    protected IEnumerator AnimatedScratchIntro(GameObject? tool, int slot)
    {
        yield return Wait(0.1f);
        AnimOn(tool);
        yield return Wait(1.2f);
        Sfx(slot);
        yield return Wait(1f);
        StopSfx(slot);
        yield return Wait(0.8f);
        AnimStop(tool);
        HandOff.EnableScratchTool();
    }

    /// <summary>
    /// A cotton bud's last move: its clip stops (or its animation is switched off), its two tips (children 0 and 1)
    /// turn to z 90 in 0.2 s, <paramref name="turnWait"/>, then slide to local y 45 and -14 in 0.25 s, wait 0.05 s.
    /// </summary>
    protected IEnumerator BudTipsTurn(GameObject? bud, bool stop, float turnWait)
    {
        if (stop) AnimStop(bud);
        else AnimOff(bud);
        var tip0 = Child(bud, 0);
        var tip1 = Child(bud, 1);
        RotateLocal(tip0, 90f, 0.2f);
        RotateLocal(tip1, 90f, 0.2f);
        yield return Wait(turnWait);
        MoveLocalY(tip0, 45f, 0.25f);
        MoveLocalY(tip1, -14f, 0.25f);
        yield return Wait(0.05f);
    }

    /// <summary>The sprites of <paramref name="parent"/>'s children 0, 1, ... are switched on one by one, each followed by its wait.</summary>
    protected IEnumerator ShowOneByOne(GameObject? parent, params float[] waits)
    {
        for (int k = 0; k < waits.Length; k++)
        {
            SpriteOn(Child(parent, k));
            yield return Wait(waits[k]);
        }
    }
}
