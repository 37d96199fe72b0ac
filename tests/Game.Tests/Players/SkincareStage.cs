namespace Game.Tests.Players;

/// <summary>
/// A stage of a skincare level's own, as a player meets it: when it is <see cref="Ready"/> (what the player sees
/// invites the gesture), <see cref="Play"/> makes the gesture through the pointer. A level's test adds one per
/// kind of stage it has (a tap on a gate, a swipe, a tip tool swept over its targets).
/// </summary>
public sealed record SkincareStage(string Name, Func<bool> Ready, Action Play)
{
    /// <summary>
    /// Any drop-target drag whose hint shows (the level has brought it in and points at it): carried onto its
    /// outline. The band, the masks, the lenses, the earrings and the nose ring all play this way.
    /// </summary>
    public static SkincareStage DropTargets(SkincareToolPlayer tools)
    {
        DropTargetDrag? Live() => GameObject.FindObjectsOfType<DropTargetDrag>().FirstOrDefault(d =>
            d.isActiveAndEnabled && !d.IsLanded && d.Ind.Alive()?.activeInHierarchy == true &&
            d.GetComponents<Collider>().Any(c => c.enabled) && d.BlinkInd != null);
        return new SkincareStage("drop-target drag", () => Live() != null, () => tools.DropOnTarget(Live()!));
    }
}
