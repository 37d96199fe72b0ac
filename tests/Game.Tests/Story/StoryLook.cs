namespace Game.Tests.Story;

/// <summary>
/// A story level opened for a close look: its session and play, the waits a choreography spot check needs (each
/// met within one frame of its time), and the player's skip. Levels' own tests build their checks on it.
/// </summary>
sealed class StoryLook
{
    public const double Frame = HeadlessHost.DefaultStep;

    public StorySession Session { get; }
    public StoryPlay Play { get; }
    public HeadlessHost Host => Session.Host;
    public ModulesControl Control => ModulesControl.instance!;

    StoryLook(StorySession session, StoryPlay play) { Session = session; Play = play; }

    /// <summary>Loads the row's scene for <paramref name="phase"/>, resumed at <paramref name="savedStep"/> when given.</summary>
    public static StoryLook Open(StoryLevelRow row, int phase = 0, int? savedStep = null, bool skipPlayed = true)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        if (skipPlayed) PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        var slots = StorySlots.Of(row.Script)!;
        if (savedStep is int step) PlayerPrefs.SetInt(StoredKeys.StepSave(StorySlots.PhaseSlot(slots, phase)), step);
        var session = new StorySession();
        // Loaded outside a frame, the scene is built at once: the play watches its events from its first frame.
        SceneManager.LoadScene(row.SceneOf(phase));
        var play = new StoryPlay(session.Host, row);
        play.WatchNow();
        session.Host.Step();
        return new StoryLook(session, play);
    }

    public static double Now => Time.time;

    /// <summary>Plays on (through the pointer) until module <paramref name="index"/> is current.</summary>
    public void PlayToModule(int index) => Play.PlayUntil(() => Control.scratchNum == index);

    /// <summary>Steps (without playing) until <paramref name="condition"/> holds; the game time it first held.</summary>
    public double WaitFor(Func<bool> condition, string what, float timeout = 15f)
    {
        Assert.True(Host.RunUntil(condition, timeout), what);
        return Now;
    }

    /// <summary>Steps until <paramref name="at"/> (game time).</summary>
    public void RunTo(double at) { while (Now < at - 1e-6) Host.Step(); }

    /// <summary>
    /// <paramref name="actual"/> came at <paramref name="expected"/>, within one frame for each of the <paramref name="waits"/>
    /// waits and tweens that lead to it (each ends on the frame that reaches its time).
    /// </summary>
    public static void At(double expected, double actual, string what, int waits = 1) =>
        Assert.True(actual >= expected - 1e-4 && actual <= expected + waits * Frame + 1e-4, $"{what}: expected at {expected:0.000} s (+{waits} frames), came at {actual:0.000} s");

    /// <summary>The player taps the HUD's skip button (free the first time, else the ad is granted).</summary>
    public void TapSkip()
    {
        Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        Session.GrantReward();
    }

    public static GameObject Find(string name) => GameObject.Find(name) ?? World.AllObjects.First(o => !o.IsDestroyed && o.name == name);

    public static void Near(Vector2 expected, Vector2 actual, string what, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{what}: expected {expected}, was {actual}");
}
