using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// A story level's row for <see cref="StoryPlay"/>: its script, its scene names by game phase, and the level's own
/// actions for the player (its skip tutorial, its visits ...). A new story level adds its row and plays it:
/// <code>
/// static readonly StoryLevelRow Face7 = new("Face7_Treatment", "Face7_Treatment", "Face7_Treatment", _ => Array.Empty&lt;TreatmentPlayer.LevelAction&gt;());
/// var play = StoryPlay.InPhase(Face7, phase);
/// play.PlayToEndView();
/// play.AssertPlayedAll(steps: 13, slot: 8);
/// </code>
/// </summary>
public sealed record StoryLevelRow(string Script, string Phase0Scene, string LaterScene, Func<HeadlessHost, IEnumerable<TreatmentPlayer.LevelAction>> Actions)
{
    /// <summary>The scene the story chain plays this level in for a game phase.</summary>
    public string SceneOf(int phase) => phase is 1 or 2 ? LaterScene : Phase0Scene;
}

/// <summary>
/// Plays a loaded story scene through the pointer to its before/after view (through any sub-level visit it leads
/// to) and watches it as the levels' definition of done asks: each module starts and ends once, in order; the step
/// save rises by one per module; nothing logs an error; and a per-module watchdog in game time fails the run naming
/// the module and the hooks it waits on.
/// </summary>
public sealed class StoryPlay
{
    public HeadlessHost Host { get; }
    public TreatmentPlayer Player { get; }
    public StoryLevelRow Row { get; }
    /// <summary>Game seconds a module may take before the watchdog fails the run.</summary>
    public float ModuleWatchdogSeconds { get; set; } = 90f;

    /// <summary>Start and end events fired per module index, in the scene now playing (counted afresh on each scene load).</summary>
    public int[] Starts { get; private set; } = Array.Empty<int>();
    public int[] Ends { get; private set; } = Array.Empty<int>();
    /// <summary>When each module's start and end events fired (game time), in the scene now playing.</summary>
    public Dictionary<int, List<double>> StartedAt { get; } = new();
    public Dictionary<int, List<double>> EndedAt { get; } = new();
    /// <summary>Every module index the story level's sequencers made current, in order, across scene loads.</summary>
    public List<int> Visited { get; } = new();
    /// <summary>The same for the visited levels (the Eye or Ear level played as a visit).</summary>
    public List<int> VisitModules { get; } = new();
    /// <summary>The scenes played, in order (a visit shows as its own scene, then the return).</summary>
    public List<string> Scenes { get; } = new();

    ModulesControl? watched;
    bool watchingVisit;
    int lastModule = -1;
    double lastChange;

    public StoryPlay(HeadlessHost host, StoryLevelRow row, TreatmentPlayer? player = null)
    {
        Host = host;
        Row = row;
        Player = player ?? new TreatmentPlayer(host);
        Player.Actions.AddRange(row.Actions(host));
        Player.Actions.AddRange(StoryActions.Visits(host));
    }

    /// <summary>A fresh story session in game phase <paramref name="phase"/> (its skip tutorial seen when <paramref name="skipPlayed"/>), the row's scene for that phase loaded.</summary>
    public static StoryPlay InPhase(StoryLevelRow row, int phase, bool skipPlayed = false)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        if (skipPlayed) PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        Assert.True(session.Host.LoadScene(row.SceneOf(phase)), row.SceneOf(phase));
        return new StoryPlay(session.Host, row);
    }

    /// <summary>Every one of the level's <paramref name="steps"/> modules was made current once, in order, and the step save of <paramref name="slot"/> holds them all.</summary>
    public void AssertPlayedAll(int steps, int slot)
    {
        Assert.Equal(Enumerable.Range(0, steps), Visited);
        Assert.Equal(steps, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }

    static GameplayUI? Hud => GameplayUI.Instance.Alive();

    /// <summary>The before/after view is up and the end view's fade has run out.</summary>
    public static bool EndViewSettled()
    {
        var hud = Hud;
        var dim = hud?.dimScreen.Alive();
        bool endButtons = hud?.collectBtn.Alive()?.gameObject.activeInHierarchy == true || hud?.nextBtn.Alive()?.gameObject.activeInHierarchy == true;
        return hud?.beforeAfterScreen.Alive()?.activeInHierarchy == true && endButtons && dim != null && dim.color.a < 0.01f && !Tweens.IsTweening(dim);
    }

    /// <summary>Plays on until the end view has settled; fails with what stalled otherwise.</summary>
    public void PlayToEndView(float timeoutSeconds = 900f) => PlayUntil(EndViewSettled, timeoutSeconds);

    /// <summary>Plays on until <paramref name="done"/> holds, watching every frame the player gives back.</summary>
    public void PlayUntil(Func<bool> done, float timeoutSeconds = 900f)
    {
        lastChange = Time.time;
        bool finished = Player.PlayUntil(() => { Watch(); return done(); }, timeoutSeconds);
        Assert.True(finished, "the level did not reach its end in time\n" + Stall());
        var errors = Log.Lines.Where(l => l.Level == LogLevel.Error && !IsAdNetworkLine(l.Text)).Select(l => l.Text).ToList();
        Assert.True(errors.Count == 0, "errors were logged:\n" + string.Join("\n", errors));
    }

    /// <summary>The simulated ad networks report their empty fills as errors; those are the ad layer's, not the level's.</summary>
    static bool IsAdNetworkLine(string text) => text.Contains("failed to load an ad with error");

    void Watch() => Watch(hookOnly: false);

    void Watch(bool hookOnly)
    {
        var control = ModulesControl.instance.Alive();
        if (control != watched && control != null)
        {
            watched = control;
            watchingVisit = GameObject.FindObjectOfType<SkincareLevelScript>() != null;
            Scenes.Add(SceneManager.GetActiveScene().name);
            var modules = control.Modules;
            Starts = new int[modules.Count];
            Ends = new int[modules.Count];
            StartedAt.Clear();
            EndedAt.Clear();
            for (int i = 0; i < modules.Count; i++)
            {
                int k = i;
                var starts = Starts; var ends = Ends;
                modules[i].startFunction.AddListener(() => { starts[k]++; Stamp(StartedAt, k); });
                modules[i].endFunction.AddListener(() => { ends[k]++; Stamp(EndedAt, k); });
            }
            lastModule = -1;
            lastChange = Time.time;
        }
        if (control == null || hookOnly) return;
        if (control.scratchNum != lastModule)
        {
            if (lastModule >= 0 && control.scratchNum != lastModule + 1)
                Assert.Fail($"{Scene}: the sequencer went from module {lastModule + 1} to module {control.scratchNum + 1}, not to the next one");
            if (control.isSave)
                Assert.True(PlayerPrefs.GetInt(StoredKeys.StepSave(control.levelNum), -1) == control.scratchNum,
                    $"{Scene}: the step save \"{StoredKeys.StepSave(control.levelNum)}\" does not follow module {control.scratchNum + 1}");
            if (control.scratchNum < control.totalNum) (watchingVisit ? VisitModules : Visited).Add(control.scratchNum);
            lastModule = control.scratchNum;
            lastChange = Time.time;
        }
        if (Time.time - lastChange > ModuleWatchdogSeconds && !EndViewSettled() && control.scratchNum < control.totalNum)
            Assert.Fail($"{Scene}: the watchdog ran out after {ModuleWatchdogSeconds} s of game time\n" + Stall());
    }

    static void Stamp(Dictionary<int, List<double>> at, int module)
    {
        if (!at.TryGetValue(module, out var times)) at[module] = times = new List<double>();
        times.Add(Time.time);
    }

    /// <summary>Starts watching the scene just loaded (its module events are stamped from its first frame).</summary>
    public void WatchNow() => Watch(hookOnly: true);

    static string Scene => SceneManager.GetActiveScene().name;

    /// <summary>What the level waits on: the current module, its hooks, its tools' hooks, and the last log lines.</summary>
    public static string Stall()
    {
        var control = ModulesControl.instance.Alive();
        var lines = new List<string> { $"scene {Scene}" };
        if (control != null && control.scratchNum >= 0 && control.scratchNum < control.Modules.Count)
        {
            var m = control.Modules[control.scratchNum];
            lines.Add($"module {control.scratchNum + 1} of {control.totalNum} ({m.moduleType}) waits: start hook {Hooks(m.startFunction, m.haveStartFunction)}, end hook {Hooks(m.endFunction, m.haveEndFunction)}");
            if (m.moduleType == ModuleType.PimplePinch && m.pimples.Count > 0 && m.pimples[0].pimpleObj.Alive()?.GetComponent<PimplePinch>() is { } first)
            {
                int phase = first.count;
                var tool = phase < first.pinchAnimation.Count ? first.pinchAnimation[phase].pinchTool.Alive()?.GetComponent<MakeupTool>() : null;
                lines.Add(tool == null ? $"pinch phase {phase}: no tool (all phases done)"
                    : $"pinch phase {phase}: tool {tool.name} enabled={tool.enabled} collider={tool.Collider?.enabled} intro {Hooks(tool.startAnimationFunc, tool.haveStartAnimation)} effect {Hooks(tool.pinchAnimationFunc, tool.havePinchEffect)}");
            }
            if (m.moduleType == ModuleType.MakeOver && m.tool.Count > 0 && m.tool[0].Alive()?.GetComponent<MakeupTool>() is { } scratchTool)
                lines.Add($"scratch tool {scratchTool.name} enabled={scratchTool.enabled} intro {Hooks(scratchTool.startAnimationFunc, scratchTool.haveStartAnimation)}; surface {(ModulesControl.manager.Alive() == null ? "none" : ModulesControl.manager!.name)}");
        }
        else lines.Add(control == null ? "no sequencer in the scene" : $"the sequencer is past its modules ({control.scratchNum} of {control.totalNum})");
        lines.AddRange(Log.Lines.TakeLast(10).Select(l => $"  [{l.Level}] {l.Frame}: {l.Text}"));
        return string.Join("\n", lines);
    }

    static string Hooks(GameEvent e, bool on) => !on ? "(none)" : e.Bindings.Count == 0 ? "(unbound)" : string.Join(", ", e.Bindings.Select(b => b.target?.GetType().Name + "." + b.method));
}
