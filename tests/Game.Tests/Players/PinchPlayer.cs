namespace Game.Tests.Players;

/// <summary>
/// Plays PimplePinch modules the way a person does: waits until the phase's tool is ready in its spot,
/// presses it, drags it onto a target that still needs it (watching where the tool's tip actually is),
/// lets go, and repeats until the level moves on. Only the pointer reaches the game.
/// </summary>
public sealed class PinchPlayer
{
    readonly HeadlessHost host;
    public int Drags { get; private set; }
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
        if (tool == null || !tool!.isActiveAndEnabled || tool.Collider?.enabled != true) return null;
        var open = targets.FirstOrDefault(t => t.phase.Count > phase && !t.phase[phase] && t.GetComponent<Collider2D>()?.isActiveAndEnabled == true);
        return open == null ? null : (tool, open);
    }

    static Vector2 Tip(MakeupTool tool) => tool.Collider!.bounds.center;

    static Vector2 VisibleCentre(MakeupTool tool)
    {
        if (tool.transform is RectTransform rt) { var c = rt.GetWorldCorners(); return (c[0] + c[2]) / 2f; }
        return tool.transform.position;
    }

    /// <summary>Drags the tool until its tip touches the target (the tool then stops following), then lets go.</summary>
    public bool DragOnto(MakeupTool tool, PimplePinch target, int maxFrames = 240)
    {
        Drags++;
        var cam = Camera.main!;
        var screen = cam.WorldToScreenPoint(VisibleCentre(tool));
        host.PressAtScreen(screen);
        bool touched = false;
        int phase = target.count;
        for (int f = 0; f < maxFrames; f++)
        {
            if (target.phase[phase]) { touched = true; break; }
            var error = cam.WorldToScreenPoint(target.transform.position) - cam.WorldToScreenPoint(Tip(tool));
            if (error.Length() > StepPixels) error = Vector2.Normalize(error) * StepPixels;
            // Move at least past the drag threshold so the press becomes a drag.
            if (error.Length() < 2f) error = new Vector2(0, f % 2 == 0 ? 3f : -3f);
            screen += error;
            host.MoveToScreen(screen);
        }
        host.Release();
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
