namespace Game.Tests.Players;

/// <summary>
/// Plays PimplePinch modules the way a person does: waits until the phase's tool is ready in its spot,
/// takes it where it is grabbed, moves the pointer straight onto a target that still needs it, lets go, and
/// repeats until the level moves on. Only the pointer reaches the game.
/// </summary>
public sealed class PinchPlayer
{
    readonly HeadlessHost host;
    public int Drags { get; private set; }
    /// <summary>Drags of a tool that was switched on without its collider (it can touch only after a first release).</summary>
    public int WakeDrags { get; private set; }
    /// <summary>After a wake drag the player lets the tool settle back (its release turns the collider on) before trying again.</summary>
    const float WakeSettleSeconds = 1.5f;
    double lastWake = double.NegativeInfinity;
    /// <summary>Drags that reached the target with the pointer without the tool touching it.</summary>
    public int Misses { get; private set; }
    /// <summary>Pointer travel per frame in reference pixels, like a quick finger.</summary>
    public float StepPixels { get; set; } = 45f;

    public PinchPlayer(HeadlessHost host) { this.host = host; }

    static MakeUpModule? CurrentModule()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null) return null;
        var modules = control!.Modules;
        return control.scratchNum >= 0 && control.scratchNum < modules.Count ? modules[control.scratchNum] : null;
    }

    /// <summary>The tool of the running phase and a target that still needs it, when both are ready to use.</summary>
    public (MakeupTool tool, PimplePinch target)? ReadyWork()
    {
        var m = CurrentModule();
        if (m == null || m.moduleType != ModuleType.PimplePinch) return null;
        var targets = m.pimples.Select(p => p.pimpleObj.Alive()?.GetComponent<PimplePinch>()).Where(t => t != null).Select(t => t!).ToList();
        if (targets.Count == 0) return null;
        int phase = targets[0].count;
        if (phase >= targets[0].pinchAnimation.Count) return null;
        var tool = targets[0].pinchAnimation[phase].pinchTool.Alive()?.GetComponent<MakeupTool>();
        if (tool == null || !tool!.isActiveAndEnabled) return null;
        // A tool some intros switch on without its collider: a player drags it, lets go (which turns the collider
        // on), and drags it again. While it slides back after a release it is not ready yet.
        if (tool.Collider?.enabled != true && (Tweens.IsTweening(tool.transform) || tool.isInDragArea || host.Pointer.Held || Time.time - lastWake < WakeSettleSeconds)) return null;
        var open = targets.FirstOrDefault(t => t.phase.Count > phase && !t.phase[phase] && t.GetComponent<Collider2D>()?.isActiveAndEnabled == true);
        return open == null ? null : (tool, open);
    }

    /// <summary>The touches the running module has taken so far (each target once per phase).</summary>
    static int DoneTouches() => CurrentModule()?.pimples
        .Select(p => p.pimpleObj.Alive()?.GetComponent<PimplePinch>())
        .Sum(t => t == null ? 0 : t.phase.Count(done => done)) ?? 0;

    /// <summary>Where a player takes the tool: the middle of the rectangle that catches the press.</summary>
    public static Vector2 GrabPoint(MakeupTool tool)
    {
        if (tool.transform is RectTransform rt) { var c = rt.GetWorldCorners(); return (c[0] + c[2]) / 2f; }
        return tool.transform.position;
    }

    /// <summary>
    /// Takes the tool at <paramref name="grabAt"/> (its grab point when not given) and moves the pointer straight onto
    /// the target, as a player aims, then lets go. True when the target took the touch; a tool that touches
    /// somewhere else than where the pointer aims misses.
    /// </summary>
    public bool DragOnto(MakeupTool tool, PimplePinch target, Vector2? grabAt = null, int holdFrames = 30)
    {
        Drags++;
        bool waking = tool.Collider?.enabled != true;
        if (waking) WakeDrags++;
        var cam = Camera.main!;
        var screen = cam.WorldToScreenPoint(grabAt ?? GrabPoint(tool));
        var aim = cam.WorldToScreenPoint(target.transform.position);
        host.PressAtScreen(screen);
        int phase = target.count;
        int doneBefore = DoneTouches();
        // On its way the tool may brush another target that still needs it: that counts as a touch too.
        bool Touched() => (target.phase.Count > phase && target.phase[phase]) || DoneTouches() > doneBefore;
        for (int f = 0; f < 400 && !Touched() && (screen - aim).Length() > 0.5f; f++)
        {
            var step = aim - screen;
            if (step.Length() > StepPixels) step = Vector2.Normalize(step) * StepPixels;
            screen += step;
            host.MoveToScreen(screen);
        }
        for (int f = 0; f < holdFrames && !Touched(); f++) host.Step();
        bool touched = Touched();
        host.Release();
        if (waking) lastWake = Time.time;
        if (!touched) Misses++;
        return touched;
    }

    /// <summary>Works every pinch module that comes until <paramref name="finished"/> holds; false on timeout.</summary>
    public bool PlayUntil(Func<bool> finished, float timeoutSeconds = 240f)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (finished()) return true;
            if (ReadyWork() is { } work) DragOnto(work.tool, work.target);
            else host.Step();
        }
        return finished();
    }
}
