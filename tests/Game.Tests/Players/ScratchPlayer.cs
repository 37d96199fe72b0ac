using Vantrel;

namespace Game.Tests.Players;

/// <summary>
/// Plays scratch surfaces the way a player does: the pointer goes down on the surface (or on the tool) and
/// rubs back and forth in rows until the job is done.
/// </summary>
sealed class ScratchPlayer
{
    readonly HeadlessHost host;

    public ScratchPlayer(HeadlessHost host) => this.host = host;

    /// <summary>World box of what a card's surface shows.</summary>
    public static Bounds SurfaceBounds(ScratchCard card)
    {
        var surface = card.Surface.Alive();
        if (surface == null) return default;
        var renderer = surface.GetComponent<Renderer>();
        if (renderer != null) return renderer.bounds;
        if (surface is RectTransform rect)
        {
            var c = rect.GetWorldCorners();
            return QuadMath.BoundsOf(c);
        }
        return new Bounds(surface.position, Vector2.Zero);
    }

    /// <summary>Height of one rubbed row in world units: a little less than the brush, so rows overlap.</summary>
    static float RowHeight(ScratchCard card, Bounds b)
    {
        var brush = card.Eraser?.mainTexture;
        if (brush == null || card.ImageSize.Y <= 0) return b.size.Y / 8f;
        float brushPixels = brush.height * MathF.Abs(card.BrushScale.Y);
        return MathF.Max(b.size.Y / 40f, 0.7f * brushPixels / card.ImageSize.Y * b.size.Y);
    }

    /// <summary>Rubs the card with the pointer itself until <paramref name="until"/> holds; false if it never did.</summary>
    public bool Rub(ScratchCard card, Func<bool> until, int maxPasses = 4) =>
        RubRows(card, until, maxPasses, grabOffset: Vector2.Zero, start: null);

    /// <summary>
    /// Takes a tool where it lies and rubs the card with it: the pointer grabs the tool, and the rows are laid
    /// so that the tool's scratching point (the object whose position scratches) sweeps the surface.
    /// </summary>
    public bool RubWithTool(ScratchCard card, GameObject grab, GameObject scratchPoint, Func<bool> until, int maxPasses = 4)
    {
        var grabAt = HeadlessHost.CentreOf(grab) ?? (Vector2)grab.transform.position;
        var offset = grabAt - (Vector2)scratchPoint.transform.position;
        return RubRows(card, until, maxPasses, offset, grabAt);
    }

    bool RubRows(ScratchCard card, Func<bool> until, int maxPasses, Vector2 grabOffset, Vector2? start)
    {
        var b = SurfaceBounds(card);
        if (b.size.X <= 0 || b.size.Y <= 0) return until();
        float row = RowHeight(card, b);
        if (start is { } s) host.PressAt(s);
        bool pressed = start != null;
        for (int pass = 0; pass < maxPasses; pass++)
        {
            bool leftToRight = true;
            for (float y = b.min.Y + row / 2; y < b.max.Y; y += row)
            {
                var from = new Vector2(leftToRight ? b.min.X : b.max.X, y) + grabOffset;
                var to = new Vector2(leftToRight ? b.max.X : b.min.X, y) + grabOffset;
                if (!pressed) { host.PressAt(from); pressed = true; }
                else MoveSmoothly(from, 6);
                MoveSmoothly(to, 12);
                leftToRight = !leftToRight;
                if (until()) { host.Release(); return true; }
            }
        }
        host.Release();
        host.Step();
        return until();
    }

    void MoveSmoothly(Vector2 world, int frames)
    {
        var cam = Camera.main;
        if (cam == null) return;
        var from = cam.ScreenToWorldPoint(host.Pointer.ScreenPosition);
        for (int f = 1; f <= frames; f++) host.MoveTo(Vector2.Lerp(from, world, f / (float)frames));
    }

    // ---- whole steps of a level ----

    /// <summary>The running scratch sub-step's card once its tool (or, without one, the card) is ready to use.</summary>
    public static ScratchCardManager? ReadyScratch()
    {
        var manager = ModulesControl.manager.Alive();
        var card = manager?.Card.Alive();
        if (manager == null || card == null || !card.IsReady || !card.InputEnabled) return null;
        if (manager.Progress.Alive()?.isScratchCompleted == true) return null;
        if (manager.InputType == ScratchCard.InputType.Object)
        {
            var tool = manager.InputObject.Count > 0 ? manager.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
            if (tool == null || !tool.isActiveAndEnabled || Tweens.IsTweening(tool.transform)) return null;
        }
        return manager;
    }

    /// <summary>Waits for the current scratch sub-step to be ready and rubs it with its tool until it completes.</summary>
    public bool ScrubCurrent(float waitSeconds = 5f)
    {
        if (!host.RunUntil(() => ReadyScratch() != null, waitSeconds)) return false;
        var manager = ReadyScratch()!;
        var meter = manager.Progress!;
        bool Done() => meter.isScratchCompleted;
        if (manager.InputType == ScratchCard.InputType.Mouse) return Rub(manager.Card!, Done);
        var tool = manager.InputObject[0];
        return RubWithTool(manager.Card!, tool, tool, Done);
    }

    /// <summary>Waits for the dress-up panel to settle in view and taps option <paramref name="index"/>.</summary>
    public bool PickDressup(int index, float waitSeconds = 5f)
    {
        string name = "DressupButton_" + index;
        bool Ready()
        {
            var panel = GameplayUI.Instance.Alive()?.dressupButtons.Alive();
            var button = GameObject.Find(name);
            return panel != null && button != null && !Tweens.IsTweening(panel.transform) &&
                   MathF.Abs(panel.transform.position.Y - GameplayUI.Instance!.dressupButtonSP!.position.Y) < 1e-3f;
        }
        if (!host.RunUntil(Ready, waitSeconds)) return false;
        return host.TapObject(name);
    }
}
