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

    /// <summary>
    /// The Eye and Ear levels as a visit plays them: their own stages (the earbud's tap, the wax swipe, the earring
    /// drops), then the HUD's next that the visit ends on, which leads back to the story level.
    /// </summary>
    public static IEnumerable<TreatmentPlayer.LevelAction> Visits(HeadlessHost host)
    {
        var tools = new SkincareToolPlayer(host);
        var stages = new[] { SkincareStage.DropTargets(tools) }
            .Concat(SkincareLevelStages.Of(nameof(Eye_Treatment), host, tools)).Concat(SkincareLevelStages.Of(nameof(Ear_Treatment), host, tools));
        foreach (var stage in stages)
            yield return new(stage.Name, stage.Ready, stage.Play);
        yield return new("visit next", () => GameObject.FindObjectOfType<SkincareLevelScript>() != null
                && GameplayUI.Instance.Alive()?.nextBtn.Alive()?.gameObject.activeInHierarchy == true && !GameplayUI.Instance!.isClicked,
            () => host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.nextBtn!.gameObject)!.Value));
    }
}
