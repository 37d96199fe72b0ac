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

    /// <summary>
    /// The ear level's earbud once its tap is on (the arrow points at it): tapped where it sits. It wiggles the
    /// whole time, so it is not a resting gate for <see cref="TreatmentPlayer.ReadyGate"/>.
    /// </summary>
    public static SkincareStage Earbud(HeadlessHost host)
    {
        static ObjRemove? Live() => GameObject.FindObjectsOfType<ObjRemove>().FirstOrDefault(r =>
            r.isActiveAndEnabled && r.GetComponent<ColliderClick>()?.isActiveAndEnabled == true && r.GetComponent<BoxCollider2D>()?.enabled == true);
        return new SkincareStage("earbud tap", () => Live() != null, () => host.Tap(Live()!.transform.position));
    }

    /// <summary>The ear level's wax, once the hint points down at it: a swipe down over the ear.</summary>
    public static SkincareStage WaxSwipe(SkincareToolPlayer tools) => new("wax swipe",
        () => SwipeManager.instance?.checkSwip == true && Ear_Treatment.instance?.WaxInd.Alive()?.activeInHierarchy == true,
        () => tools.Swipe(new Vector2(Screen.width / 2f, Screen.height * 0.62f), new Vector2(0f, -320f), frames: 8));

    /// <summary>The stages of the levels a story level visits (the Eye level has none of its own; the Ear level these).</summary>
    public static IEnumerable<SkincareStage> VisitedLevelStages(HeadlessHost host, SkincareToolPlayer tools) =>
        new[] { DropTargets(tools), Earbud(host), WaxSwipe(tools) };
}
