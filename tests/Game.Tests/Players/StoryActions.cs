namespace Game.Tests.Players;

/// <summary>
/// The story levels' own actions for <see cref="TreatmentPlayer.Actions"/>: each knows when a player would see
/// it and taps through the pointer. A story level's test row lists the ones its level needs.
/// </summary>
public static class StoryActions
{
    /// <summary>The first story level's skip tutorial: its hint points at the free skip, and the player taps it.</summary>
    public static TreatmentPlayer.LevelAction FreeSkip(HeadlessHost host) => new("free skip", () =>
    {
        var hint = Face2_Treatment.Instance.Alive()?.skipIndication.Alive();
        var skip = GameplayUI.Instance.Alive()?.skipStepBtn.Alive();
        return hint != null && hint.activeInHierarchy && skip != null && skip.IsInteractable() && skip.gameObject.activeInHierarchy;
    }, () => host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value));

    /// <summary>The Eye or Ear visit's stand-in: tap its treatment, then the HUD's next that leads back.</summary>
    public static IEnumerable<TreatmentPlayer.LevelAction> VisitStandIn(HeadlessHost host)
    {
        static SubLevelVisitStandIn? StandIn() => GameObject.FindObjectOfType<SubLevelVisitStandIn>();
        yield return new("visit treatment", () => StandIn()?.TreatBtn.Alive()?.activeInHierarchy == true,
            () => host.Tap(HeadlessHost.CentreOf(StandIn()!.TreatBtn!)!.Value));
        yield return new("visit next", () => StandIn() != null && GameplayUI.Instance.Alive()?.nextBtn.Alive()?.gameObject.activeInHierarchy == true
                && !GameplayUI.Instance!.isClicked,
            () => host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.nextBtn!.gameObject)!.Value));
    }
}
