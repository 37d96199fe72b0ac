namespace Game.Tests.Players;

/// <summary>Which modules a <see cref="SkipRun"/> skips; the others it plays.</summary>
public enum SkipPlan
{
    /// <summary>A skip at every module the HUD offers one at: the level is skipped through from start to end.</summary>
    EveryModule,
    /// <summary>Modules 1, 3, 5 ... skipped, the ones between played after each skip.</summary>
    OddModules,
    /// <summary>Modules 2, 4, 6 ... skipped, the ones between played.</summary>
    EvenModules,
}

/// <summary>
/// Plays a loaded level through the pointer to its end view and skips, through the HUD's skip button, at every
/// module <see cref="SkipAt"/> picks. Each skip waits until the module has been current a moment and the button is
/// offered, taps it (the rewarded ad is granted), and then checks where the level lands, playing only the level's
/// own steps meanwhile: on the next module marked as a stop, or at the end view when none comes. What a later module works with (its tools,
/// the carriers they ride on, its targets' containers) and was shown before the skip must still be shown after it.
/// Between skips the player works the modules as a person would, with a per-module watchdog in game time that
/// names the module and the hooks it waits on.
/// </summary>
public sealed class SkipRun
{
    /// <summary>One skip made: from which module, where it should land and where it did (the module count for the end view).</summary>
    public sealed record Skip(string Scene, int From, int Expected, int Landed);

    public HeadlessHost Host { get; }
    public TreatmentPlayer Player { get; }
    /// <summary>Which module indices (from 0) to skip from.</summary>
    public Func<int, bool> SkipAt { get; init; } = _ => false;
    /// <summary>Game seconds a module may take before the run counts as stalled.</summary>
    public float ModuleWatchdogSeconds { get; init; } = 90f;
    /// <summary>Game seconds a skip may take to land (the end hooks' own hand-offs, or the level's end routine).</summary>
    public float LandingSeconds { get; init; } = 30f;
    /// <summary>How long the module is current before the player taps the skip.</summary>
    public float SkipAfterSeconds { get; init; } = 1f;

    public List<Skip> Skips { get; } = new();
    /// <summary>Modules to be skipped where the HUD offered no skip (a dress-up step, a stage of the level's own).</summary>
    public List<(string scene, int module)> NotOffered { get; } = new();
    /// <summary>What went wrong: wrong landings, later modules' objects the skip hid, the stall that ended the run.</summary>
    public List<string> Problems { get; } = new();

    readonly Action grantReward;
    readonly HashSet<(ModulesControl, int)> tried = new();

    public SkipRun(HeadlessHost host, TreatmentPlayer player, Action grantReward)
    {
        Host = host;
        Player = player;
        this.grantReward = grantReward;
    }

    /// <summary>The modules a plan skips.</summary>
    public static Func<int, bool> Picks(SkipPlan plan) => plan switch
    {
        SkipPlan.OddModules => m => m % 2 == 0,
        SkipPlan.EvenModules => m => m % 2 == 1,
        _ => _ => true,
    };

    /// <summary>The before/after view is up with its end buttons (Collect, or Next on a replay).</summary>
    public static bool AtEndView() => SkincarePlayThrough.AtEndView();

    static string Scene => SceneManager.GetActiveScene().name;

    static (ModulesControl? control, int module) Where()
    {
        var control = ModulesControl.instance.Alive();
        return (control, control?.scratchNum ?? -1);
    }

    bool SkipDue()
    {
        var (control, module) = Where();
        return control != null && module >= 0 && module < control!.totalNum && SkipAt(module) && !tried.Contains((control, module));
    }

    /// <summary>Plays to the end view; false when the run stalled (the reason is in <see cref="Problems"/>).</summary>
    public bool PlayToEndView(float timeoutSeconds = 900f)
    {
        double deadline = Time.time + timeoutSeconds;
        while (!AtEndView())
        {
            if (Time.time > deadline) { Problems.Add($"{Scene}: the run took longer than {timeoutSeconds} s\n{Story.StoryPlay.Stall()}"); return false; }
            var at = Where();
            bool moved = Player.PlayUntil(() => AtEndView() || SkipDue() || Where() != at, ModuleWatchdogSeconds);
            if (!moved)
            {
                Problems.Add($"{Scene}: the watchdog ran out at module {at.module + 1} after {ModuleWatchdogSeconds} s of game time\n{Story.StoryPlay.Stall()}");
                return false;
            }
            if (SkipDue() && !SkipHere()) return false;
        }
        return true;
    }

    /// <summary>The skip from the current module; false when the level did not land anywhere.</summary>
    bool SkipHere()
    {
        var (control, from) = Where();
        tried.Add((control!, from));
        var c = control!;
        var skip = GameplayUI.Instance.Alive()?.skipStepBtn;
        bool Offered() => skip.Alive() != null && skip!.gameObject.activeInHierarchy && skip.IsInteractable();
        double since = Time.time;
        Host.RunUntil(() => Time.time - since >= SkipAfterSeconds - 1e-4 || Where() != (c, from), SkipAfterSeconds + 1f);
        if (Where() != (c, from)) return true;
        if (!Host.RunUntil(() => Offered() || Where() != (c, from), 5f) || Where() != (c, from)) { NotOffered.Add((Scene, from)); return true; }

        var modules = c.Modules;
        int expected = from + 1;
        while (expected < modules.Count && !modules[expected].stopSkip) expected++;
        bool toEnd = expected >= modules.Count;
        var shownBefore = LaterObjects(modules, expected).Where(o => o.go.activeInHierarchy).ToList();

        Host.Tap(HeadlessHost.CentreOf(skip!.gameObject)!.Value);
        grantReward();
        // The player waits for the skip to take: a gate tapped in its first moments would leave the level instead.
        Host.RunSeconds(ModulesControl.SkipDelay);
        // The end hook the skip fires may first ask for a step of the level's own (a drag it brings in, a peel, a
        // style panel): the player does those, never a module's tool. The last module's end hook ends the level
        // itself, the sequencer staying on that module until the end view.
        bool landed = toEnd
            ? Player.PlayUntil(AtEndView, LandingSeconds, ownStepsOnly: true)
            : Player.PlayUntil(() => c.Alive() == null || c.scratchNum >= expected, LandingSeconds, ownStepsOnly: true);
        int landedAt = toEnd ? (landed ? modules.Count : c.Alive()?.scratchNum ?? -1) : c.Alive()?.scratchNum ?? -1;
        Skips.Add(new Skip(Scene, from, expected, landedAt));
        if (!landed)
        {
            Problems.Add($"{Scene}: a skip from module {from + 1} did not land on {(toEnd ? "the end view" : $"module {expected + 1}")} in {LandingSeconds} s of game time\n{Story.StoryPlay.Stall()}");
            return false;
        }
        if (toEnd || c.Alive() == null) return true;
        if (landedAt != expected)
            Problems.Add($"{Scene}: a skip from module {from + 1} landed on module {landedAt + 1}, not on module {expected + 1}");
        foreach (var (go, use) in shownBefore)
            if (go.Alive() == null || !go.activeInHierarchy) Problems.Add($"{Scene}: a skip from module {from + 1} hid {go.name}, {use}");
        return true;
    }

    /// <summary>What modules <paramref name="first"/> onwards work with, and for what.</summary>
    static IEnumerable<(GameObject go, string use)> LaterObjects(List<MakeUpModule> modules, int first)
    {
        for (int i = first; i < modules.Count; i++)
        {
            var m = modules[i];
            string of = $"module {i + 1}";
            foreach (var t in m.tool.Where(t => t.Alive() != null)) yield return (t, "the tool of " + of);
            foreach (var p in m.pimples)
            {
                if (p.pimpleObj.Alive()?.transform.parent is { } box) yield return (box.gameObject, "the container of the targets of " + of);
                foreach (var phase in p.pinchAnimtion.Where(ph => ph.pinchTool.Alive() != null)) yield return (phase.pinchTool!, "a tool of " + of);
            }
        }
    }
}
