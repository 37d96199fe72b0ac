using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// What the Face1, Face6 and Face8 tests share: their rows for <see cref="StoryPlay"/> (one scene serves every
/// phase), entering a level by a road, watching a module frame by frame while the player works it, and the
/// end view's buttons pressed as a player would.
/// </summary>
static class FacialPlay
{
    public static StoryLevelRow Row(string script) => new(script, script, script, _ => Array.Empty<TreatmentPlayer.LevelAction>());

    /// <summary>Stores a game phase (or none) and enters the level by the scene name a road requests, through the overlay.</summary>
    public static StoryPlay Enter(StorySession session, string script, string requested, int? phase = null)
    {
        if (phase is int p) PlayerPrefs.SetInt(StoredKeys.GamePhase, p);
        Assert.True(session.LoadThroughOverlay(requested), $"{requested} did not open a level");
        Assert.Equal(script, LevelScript().GetType().Name);
        return new StoryPlay(session.Host, Row(script));
    }

    public static LevelScript LevelScript() => GameObject.FindObjectOfType<LevelScript>()!;

    public static ModulesControl Control => ModulesControl.instance!;

    /// <summary>Plays on until module <paramref name="index"/> (from 0) is the current one.</summary>
    public static void PlayToModule(StoryPlay play, int index) => play.PlayUntil(() => ModulesControl.instance.Alive()?.scratchNum >= index);

    /// <summary>Plays through module <paramref name="index"/>, calling <paramref name="watch"/> every frame it is current.</summary>
    public static void WatchModule(StoryPlay play, int index, Action watch)
    {
        PlayToModule(play, index);
        play.PlayUntil(() =>
        {
            if (ModulesControl.instance.Alive()?.scratchNum == index) watch();
            return ModulesControl.instance.Alive()?.scratchNum > index;
        });
    }

    /// <summary>A later visit of a slot the player is past: the end view offers the HUD's next (the story chain) instead of Collect.</summary>
    public static void AsReplay(int storySlot)
    {
        PlayerPrefs.SetInt(StoredKeys.StorySlot, storySlot);
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 40);
    }

    /// <summary>Taps a shown button at its centre, as a player would.</summary>
    public static void Tap(HeadlessHost host, GameObject button)
    {
        Assert.True(button.activeInHierarchy, button.name + " is not shown");
        host.Tap(HeadlessHost.CentreOf(button)!.Value);
        host.Step();
    }

    /// <summary>The HUD's next, tapped twice in a row.</summary>
    public static void DoubleTapNext(HeadlessHost host)
    {
        var next = GameplayUI.Instance!.nextBtn!.gameObject;
        Tap(host, next);
        if (next.activeInHierarchy) Tap(host, next);
    }

    /// <summary>
    /// The end view has settled and its rate-us chance (2 s after the view) has come and gone: a player who gets
    /// the rate-us popup closes it with "Not now" before pressing anything else.
    /// </summary>
    public static void SettleEndView(StoryPlay play)
    {
        play.PlayToEndView();
        play.Host.RunSeconds(1f);
        var rate = GameplayUI.Instance!.rateusPanel.Alive();
        if (rate != null && rate.activeInHierarchy) Tap(play.Host, Named("NotNowButton"));
        play.Host.RunSeconds(0.5f);
    }

    /// <summary>The children of a target's tool or rig, by name, for following what a routine does with them.</summary>
    public static GameObject Named(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active object named {name}");
}
