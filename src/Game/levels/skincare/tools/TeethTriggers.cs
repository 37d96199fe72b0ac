/*
 * Drives the picking of dirt spots and cavities in the Mouth level, from a tool tip's touch to the
 * end of the stage. The base trigger filters touches through Accepts, then starts one Pick routine
 * per target, so routines can overlap. Each Pick raises a counter kept on the level and settles
 * its target; the pick that meets the stage's condition and wins ClaimFinish removes the drag,
 * sends the tool away and calls the level's next stage.
 */
namespace Game;

/// <summary>The Mouth level's teeth tool tips: each pick shrinks its target into place and counts it.</summary>
public abstract class TeethTrigger : TipTrigger
{
    protected static IMouthLevel? Level => SkincareLevels.Get<IMouthLevel>();

    protected override bool Accepts(GameObject target) => target.GetComponent<TeethDirt_Remove>() != null;

    protected static void Settle(GameObject target)
    {
        // Cannot be null here, since Accepts lets only targets with this component reach Pick.
        var data = target.GetComponent<TeethDirt_Remove>()!;
        target.transform.localScale = data.ScaleBack;
        MoveLinear(target.transform, data.MovPos, 0.4f);
    }

    /// <summary>The tool goes back to its rest pose, then off to the right, then the level goes on.</summary>
    protected static IEnumerator SendAway(Transform tool, Vector2 rest, float scale, float settle, Action next)
    {
        // The settle time must outlast these 0.3 s tweens, or the slide off screen would start
        // while the tool is still moving to rest.
        MoveLinear(tool, rest, 0.3f);
        tool.TweenScale(scale, 0.3f).SetEase(Ease.Linear);
        tool.TweenLocalRotate(0f, 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(settle);
        SkincareLevels.PlaySlot(Level, 4);
        tool.TweenLocalMove(new Vector2(10f, -7.25f), 0.45f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.47f);
        next();
    }
}

/// <summary>The first teeth tool's tip: more than 6 dirt spots end the dirt stage.</summary>
public sealed class Teeth_Tool1Trigger : TeethTrigger
{
    public const int SpotsBeforeEnd = 6;

    protected override IEnumerator Pick(GameObject target)
    {
        var level = Level;
        var tool = Tool;
        if (level == null || tool == null) { Log.Warning("Teeth_Tool1Trigger: no Mouth level or no tool; the pick does nothing."); yield break; }
        int count = ++level.DirtRemoveCount;
        Log.Info(count.ToString());
        var anim = target.GetComponent<Animation>();
        if (anim != null) anim.enabled = false;
        Settle(target);
        // Only the first pick plays the water steps, which hold its routine for 0.64 s while later
        // picks may overtake it; child 2 stays shown.
        if (count == 1)
        {
            var water = level.WaterObj.Alive()?.transform;
            yield return Wait.Seconds(0.4f);
            Child(water, 0)?.gameObject.SetActive(true);
            yield return Wait.Seconds(0.12f);
            Child(water, 0)?.gameObject.SetActive(false);
            Child(water, 1)?.gameObject.SetActive(true);
            yield return Wait.Seconds(0.12f);
            Child(water, 1)?.gameObject.SetActive(false);
            Child(water, 2)?.gameObject.SetActive(true);
        }
        var sprite = target.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = 3;
        level = Level;
        // Reads the shared count again after any wait, not this pick's own number. Six spots give
        // 6 <= 6 and stop here; the seventh goes on.
        if (level == null || level.DirtRemoveCount <= SpotsBeforeEnd || !ClaimFinish()) yield break;

        // Stopped here because the drag, whose release normally stops slot 3, is removed next.
        SkincareLevels.StopSlot(level, 3);
        RemoveToolDrag<Teeth_Tool1Drag>(tool);
        yield return Wait.Seconds(0.1f);
        var tipSprite = GetComponent<SpriteRenderer>();
        if (tipSprite != null) tipSprite.enabled = false;
        TipColliderOff();
        yield return SendAway(tool, Teeth_Tool1Drag.Rest, 0.9211502f, 0.42f, () => Level?.Pipe_fun());
    }
}

/// <summary>The second teeth tool's tip: the 10th cavity ends the cavity stage.</summary>
public sealed class Teeth_Tool2Trigger : TeethTrigger
{
    public const int CavitiesToTreat = 10;

    protected override IEnumerator Pick(GameObject target)
    {
        var level = Level;
        var tool = Tool;
        if (level == null || tool == null) { Log.Warning("Teeth_Tool2Trigger: no Mouth level or no tool; the pick does nothing."); yield break; }
        int count = ++level.CavityCount;
        Log.Info(count.ToString());
        Child(target.transform, 0)?.gameObject.SetActive(false);
        SkincareLevels.PlaySlot(level, 10);
        Settle(target);
        // No wait separates the increment from this check, so each pick sees its own number and an
        // exact match works: 9 stops, 10 finishes.
        if (level.CavityCount != CavitiesToTreat || !ClaimFinish()) yield break;

        RemoveToolDrag<Teeth_Tool2Drag>(tool);
        yield return Wait.Seconds(0.1f);
        TipColliderOff();
        yield return SendAway(tool, new Vector2(3.65f, -6.95f), 0.9455607f, 0.32f, () => Level?.Tuser_fun());
    }
}
