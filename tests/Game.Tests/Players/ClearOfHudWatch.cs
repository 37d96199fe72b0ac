namespace Game.Tests.Players;

/// <summary>
/// Looks at each module's worked area (its open targets, or its scratch surface) on the frame the module goes live,
/// through the camera as it is then, and notes a module whose area runs under a skincare level's step bar, under
/// the skip button or off the screen. It only looks; hook it to a play-through's <see cref="SkincarePlayThrough.EveryFrame"/>.
/// </summary>
public sealed class ClearOfHudWatch
{
    readonly SkincarePlayThrough run;
    readonly HashSet<int> seen = new();
    public List<string> Problems { get; } = new();
    /// <summary>The modules looked at.</summary>
    public int Seen => seen.Count;

    public ClearOfHudWatch(SkincarePlayThrough run) { this.run = run; }

    public void Look()
    {
        var control = ModulesControl.instance.Alive();
        var hud = GameplayUI.Instance.Alive();
        var bar = GameObject.Find("BarIcons")?.transform as RectTransform;
        if (control == null || hud == null || bar == null) return;
        int module = control.scratchNum;
        Bounds? area = null;
        if (run.Player.Pinch.ReadyWork() != null)
            area = Content.Levels.LevelZoom.AreaOf(control.Modules[module].pimples.Select(p => p.pimpleObj));
        else if (run.Player.ReadySurface() is { } surface) area = ScratchPlayer.SurfaceBounds(surface.card.Card!);
        if (area is not { } a || !seen.Add(module)) return;
        float barBottom = bar.GetWorldCorners().Min(c => c.Y);
        float skipTop = ((RectTransform)hud.skipStepBtn!.transform).GetWorldCorners().Max(c => c.Y);
        var cam = Camera.main!;
        float halfWidth = cam.orthographicSize * Screen.width / Screen.height;
        if (a.max.Y > barBottom || a.min.Y < skipTop || a.min.X < cam.transform.position.X - halfWidth || a.max.X > cam.transform.position.X + halfWidth)
            Problems.Add($"module {module + 1}'s worked area {a.min}..{a.max} runs under the step bar ({barBottom:0.00}), the skip button ({skipTop:0.00}) or off the screen");
    }
}
