namespace Game.Tests.Players;

/// <summary>
/// Plays a skincare level scene through the pointer from its first frame to its end view: the step engine's
/// modules with <see cref="TreatmentPlayer"/>, the level's own stages with the <see cref="Stages"/> it is given
/// (drop-target drags and the peel-off mask's swipe are there from the start), with a per-module watchdog in game time
/// (<see cref="Modules"/>) and, for a level with a step bar, the bar checked every frame against its table
/// (<see cref="Bar"/>). A level's test adds only its own stages:
/// <code>
/// var run = new SkincarePlayThrough(session.Host, SkincareBarTable.Eye);
/// Assert.True(run.PlayToEndView(), run.Report());
/// Assert.Empty(run.Problems());
/// </code>
/// </summary>
public sealed class SkincarePlayThrough
{
    public HeadlessHost Host { get; }
    public TreatmentPlayer Player { get; }
    public SkincareToolPlayer Tools { get; }
    public List<SkincareStage> Stages { get; } = new();
    /// <summary>The style a player picks on a style panel (its index among the level's hairstyles).</summary>
    public int StyleChoice { get; set; }
    public ModuleWatch Modules { get; }
    public StepBarWatch? Bar { get; }
    /// <summary>Stage plays made, by stage name (the treatment player's count of its level actions).</summary>
    public Dictionary<string, int> StagePlays => Player.ActionsDone;
    /// <summary>Called every frame of the run (a test's own spot checks).</summary>
    public Action? EveryFrame { get; set; }

    readonly List<(string name, Func<bool> condition)> marks = new();
    /// <summary>The game time at which each <see cref="Mark"/>ed condition first held.</summary>
    public Dictionary<string, float> Times { get; } = new();

    /// <summary>Records the game time of the first frame at whose end <paramref name="condition"/> holds (checked every frame).</summary>
    public void Mark(string name, Func<bool> condition) => marks.Add((name, condition));

    /// <summary>The time between two marks; fails the test naming the mark that never happened.</summary>
    public float Between(string from, string to)
    {
        Assert.True(Times.ContainsKey(from), $"\"{from}\" never happened");
        Assert.True(Times.ContainsKey(to), $"\"{to}\" never happened");
        return Times[to] - Times[from];
    }

    /// <summary>Asserts that mark <paramref name="to"/> came <paramref name="seconds"/> after <paramref name="from"/>, within a frame per wait between them.</summary>
    public void Took(string from, string to, float seconds, int waits)
    {
        float took = Between(from, to), slack = (waits + 1) * Host.StepSeconds + 1e-3f;
        Assert.True(MathF.Abs(took - seconds) <= slack, $"\"{from}\" to \"{to}\": {took:0.000} s, not {seconds:0.000} s (give or take {slack:0.000} s)");
    }

    public SkincarePlayThrough(HeadlessHost host, SkincareBarTable? bar = null, float perModuleSeconds = 60f)
    {
        Host = host;
        Player = new TreatmentPlayer(host);
        Tools = new SkincareToolPlayer(host);
        Stages.Add(SkincareStage.DropTargets(Tools));
        Stages.Add(PeelStage.Swipe(Tools));
        Stages.Add(SkincareStage.TipTools(Tools));
        Stages.Add(SkincareStage.Straightener(Tools));
        Stages.AddRange(SkincareStage.StylePanel(host, () => StyleChoice));
        Modules = new ModuleWatch { PerModuleSeconds = perModuleSeconds };
        if (bar != null) Bar = new StepBarWatch(bar, Modules);
    }

    /// <summary>The before/after view is up with its end buttons (Collect, or Next on a replay).</summary>
    public static bool AtEndView()
    {
        var hud = GameplayUI.Instance.Alive();
        if (hud?.beforeAfterScreen.Alive()?.activeInHierarchy != true) return false;
        return hud.collectBtn.Alive()?.gameObject.activeInHierarchy == true || hud.nextBtn.Alive()?.gameObject.activeInHierarchy == true;
    }

    bool attached, watching;

    void Attach()
    {
        if (attached) return;
        attached = watching = true;
        Modules.Attach();
        FrameProbe.Ensure().Watch(() =>
        {
            if (!watching) return;
            Modules.Tick();
            Bar?.Sample();
            foreach (var (name, condition) in marks)
                if (!Times.ContainsKey(name) && condition()) Times[name] = (float)Time.time;
            EveryFrame?.Invoke();
        });
    }

    /// <summary>
    /// Plays from the loaded scene's first frame until <paramref name="until"/> holds (the end view when not
    /// given), with the shared treatment player: the level's stages go first, as its level actions. False when
    /// the watchdog stopped the run or time ran out; <see cref="Report"/> says why.
    /// </summary>
    public bool PlayToEndView(Func<bool>? until = null, float timeoutSeconds = 600f)
    {
        Attach();
        until ??= AtEndView;
        ArmStages();
        var end = until;
        Player.PlayUntil(() => Modules.Failure != null || end(), timeoutSeconds);
        return Modules.Failure == null && end();
    }

    /// <summary>Gives the treatment player the level's stages as its level actions, ahead of its own steps (once each).</summary>
    public TreatmentPlayer ArmStages()
    {
        foreach (var stage in Stages)
            if (!Player.Actions.Any(a => a.Name == stage.Name))
                Player.Actions.Add(new TreatmentPlayer.LevelAction(stage.Name, stage.Ready, stage.Play));
        return Player;
    }

    /// <summary>The watches stop looking (a run inside a longer game that goes on to other scenes).</summary>
    public void Stop() => watching = false;

    /// <summary>What the run saw go wrong: module order, the bar against its table, error log lines.</summary>
    public List<string> Problems()
    {
        var list = Modules.OrderProblems().ToList();
        if (Bar != null) list.AddRange(Bar.Problems());
        list.AddRange(Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => "error logged: " + l.Text));
        return list;
    }

    /// <summary>Why a run stopped: the watchdog's line and the last log lines.</summary>
    public string Report() =>
        (Modules.Failure ?? "timed out") + "\n" + string.Join("\n", Log.Lines.TakeLast(12).Select(l => $"{l.Frame} {l.Level} {l.Text}"));

    /// <summary>Taps Collect on the end view once it has settled; true when the press took (the coins start to fly).</summary>
    public bool Collect()
    {
        if (!Host.RunUntil(() => GameObject.Find("CollectBtn") != null, 5f)) return false;
        Host.RunSeconds(0.5f);
        return Host.TapObject("CollectBtn") && GameplayUI.Instance.Alive()?.isClicked == true;
    }
}
