using Vantrel;

namespace Game.Tests.Players;

/// <summary>
/// Plays whole treatment levels through the pointer: pinch modules with <see cref="PinchPlayer"/>, scratch
/// sub-steps by rubbing the tool back and forth over the surface until it is done, and dress-up modules by
/// tapping an option on the panel once it has slid in.
/// </summary>
public sealed class TreatmentPlayer
{
    readonly HeadlessHost host;
    public PinchPlayer Pinch { get; }
    /// <summary>The dress-up option to tap (its index in the panel).</summary>
    public int DressupChoice { get; set; }
    public int Rubs { get; private set; }
    public int Picks { get; private set; }
    public float StepPixels { get; set; } = 40f;

    public TreatmentPlayer(HeadlessHost host) { this.host = host; Pinch = new PinchPlayer(host); }

    static MakeUpModule? Current(out ModulesControl? control)
    {
        control = ModulesControl.instance.Alive();
        if (control == null) return null;
        var modules = control!.Modules;
        return control.scratchNum >= 0 && control.scratchNum < modules.Count ? modules[control.scratchNum] : null;
    }

    /// <summary>The running surface and its tool, once the tool is ready in the player's reach.</summary>
    public (ScratchCardManager card, MakeupTool tool)? ReadySurface()
    {
        var m = Current(out _);
        if (m == null || m.moduleType != ModuleType.MakeOver) return null;
        var card = ModulesControl.manager.Alive();
        if (card == null || card!.Progress == null || card.Progress.isScratchCompleted || card.Card?.Mask == null) return null;
        var tool = card.InputObject.Count > 0 ? card.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (tool == null || !tool!.isActiveAndEnabled) return null;
        return (card, tool);
    }

    static Vector2 VisibleCentre(MakeupTool tool)
    {
        if (tool.transform is RectTransform rt) { var c = rt.GetWorldCorners(); return (c[0] + c[2]) / 2f; }
        return tool.transform.position;
    }

    /// <summary>Rubs the tool over the surface in rows until the surface is done; false when it never got there.</summary>
    public bool Rub(ScratchCardManager card, MakeupTool tool, int maxFrames = 1500)
    {
        Rubs++;
        var cam = Camera.main!;
        var bounds = card.SpriteCard!.GetComponent<SpriteRenderer>()!.bounds;
        var min = bounds.min; var max = bounds.max;
        var path = new List<Vector2>();
        int rows = 7;
        for (int r = 0; r <= rows; r++)
        {
            float y = min.Y + (max.Y - min.Y) * (r + 0.5f) / (rows + 1);
            bool leftToRight = r % 2 == 0;
            path.Add(new Vector2(leftToRight ? min.X : max.X, y));
            path.Add(new Vector2(leftToRight ? max.X : min.X, y));
        }
        var screen = cam.WorldToScreenPoint(VisibleCentre(tool));
        host.PressAtScreen(screen);
        int next = 0;
        for (int f = 0; f < maxFrames && !card.Progress!.isScratchCompleted && tool.enabled; f++)
        {
            var goal = path[next % path.Count];
            var toolScreen = cam.WorldToScreenPoint(tool.transform.position);
            var error = cam.WorldToScreenPoint(goal) - toolScreen;
            if (error.Length() < StepPixels) next++;
            if (error.Length() > StepPixels) error = Vector2.Normalize(error) * StepPixels;
            if (error.Length() < 2f) error = new Vector2(0, f % 2 == 0 ? 3f : -3f);
            screen += error;
            host.MoveToScreen(screen);
        }
        host.Release();
        return card.Progress!.isScratchCompleted;
    }

    /// <summary>The option button of the open dress-up panel, once the panel has stopped moving.</summary>
    public DressupButton? ReadyOption(int id)
    {
        var m = Current(out var control);
        if (m == null || m.moduleType != ModuleType.DressUp || control == null || !control!.IsDressupOpen(control.scratchNum)) return null;
        var hud = GameplayUI.Instance!;
        if (Tweens.IsTweening(hud.dressupButtons!.transform)) return null;
        var button = GameObject.FindObjectsOfType<DressupButton>().FirstOrDefault(b => b.id == id && b.moduleIndex == control.scratchNum && !b.isDone);
        return button;
    }

    public void Tap(DressupButton option)
    {
        Picks++;
        var c = ((RectTransform)option.transform).GetWorldCorners();
        host.Tap((c[0] + c[2]) / 2f);
    }

    /// <summary>Works every module that comes until <paramref name="finished"/> holds; false on timeout.</summary>
    public bool PlayUntil(Func<bool> finished, float timeoutSeconds = 300f)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (finished()) return true;
            if (Pinch.ReadyWork() is { } work) Pinch.DragOnto(work.tool, work.target);
            else if (ReadySurface() is { } surface) Rub(surface.card, surface.tool);
            else if (ReadyOption(DressupChoice) is { } option) Tap(option);
            else host.Step();
        }
        return finished();
    }
}
