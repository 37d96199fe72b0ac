namespace Game.Tests.Players;

/// <summary>
/// Watches the module list of a level as it plays: every module's start and end events, in game time, with a
/// watchdog that fails the run when a module waits longer than <see cref="PerModuleSeconds"/> for its next
/// event, naming the module and the hook it waited for. It listens to the events only; it never fires one.
/// </summary>
public sealed class ModuleWatch
{
    public sealed record Event(int Module, bool IsEnd, float Time);

    public float PerModuleSeconds { get; init; } = 60f;
    public List<Event> Events { get; } = new();
    /// <summary>Why the watchdog stopped the run, or null.</summary>
    public string? Failure { get; private set; }

    ModulesControl? control;
    float lastChange;
    bool introOver;

    /// <summary>Module count of the watched list (0 before the scene's sequencer exists).</summary>
    public int Count => control.Alive()?.Modules.Count ?? 0;
    public int Started(int module) => Events.Count(e => e.Module == module && !e.IsEnd);
    public int Ended(int module) => Events.Count(e => e.Module == module && e.IsEnd);
    public int EndedCount => Events.Count(e => e.IsEnd);
    public float? EndTime(int module) => Events.FirstOrDefault(e => e.Module == module && e.IsEnd)?.Time;
    public float? StartTime(int module) => Events.FirstOrDefault(e => e.Module == module && !e.IsEnd)?.Time;

    /// <summary>Attaches to the loaded scene's sequencer (once, after its load frame).</summary>
    public void Attach()
    {
        control = ModulesControl.instance.Alive();
        if (control == null) { Failure = "the scene has no module sequencer to watch"; return; }
        var modules = control.Modules;
        for (int i = 0; i < modules.Count; i++)
        {
            int index = i;
            modules[i].startFunction.AddListener(() => Record(index, false));
            modules[i].endFunction.AddListener(() => Record(index, true));
        }
        lastChange = (float)Time.time;
    }

    void Record(int module, bool isEnd)
    {
        var e = new Event(module, isEnd, (float)Time.time);
        // An end hook that hands off at once starts the next module inside the end event, before this listener
        // (the scene's bindings run first): the end still came first.
        if (isEnd && Events.Count > 0 && Events[^1] is { IsEnd: false } next && next.Module == module + 1 && next.Time == e.Time)
            Events.Insert(Events.Count - 1, e);
        else Events.Add(e);
        lastChange = (float)Time.time;
        introOver = true;
    }

    static string HookOf(GameEvent e, string kind) => e.Bindings.Count > 0 ? e.Bindings[0].method : $"(its {kind} without a hook)";

    /// <summary>Called every frame: fails once a module has waited too long.</summary>
    public void Tick()
    {
        if (Failure != null || control == null || (float)Time.time - lastChange <= PerModuleSeconds) return;
        var modules = control.Modules;
        if (!introOver) { Failure = $"the intro never started module 1 (waited {PerModuleSeconds} s for {HookOf(modules[0].startFunction, "start")})"; return; }
        var last = Events[^1];
        if (last.IsEnd && last.Module + 1 < modules.Count)
            Failure = $"module {last.Module + 2} never started after module {last.Module + 1}'s end {HookOf(modules[last.Module].endFunction, "end")} (waited {PerModuleSeconds} s for {HookOf(modules[last.Module + 1].startFunction, "start")})";
        else if (!last.IsEnd)
            Failure = $"module {last.Module + 1} did not end within {PerModuleSeconds} s (waited for {HookOf(modules[last.Module].endFunction, "end")})";
        else
            Failure = $"the level did not reach its end view within {PerModuleSeconds} s after its last module's end {HookOf(modules[last.Module].endFunction, "end")}";
    }

    /// <summary>Every module started once and ended once, in order, each end after its start and before the next start.</summary>
    public IEnumerable<string> OrderProblems()
    {
        int n = Count;
        var expected = new List<(int, bool)>();
        for (int i = 0; i < n; i++) { expected.Add((i, false)); expected.Add((i, true)); }
        var seen = Events.Select(e => (e.Module, e.IsEnd)).ToList();
        if (!seen.SequenceEqual(expected))
            yield return "module events out of order: " + string.Join(", ", seen.Select(e => $"{(e.IsEnd ? "end" : "start")} {e.Module + 1}"));
    }
}
