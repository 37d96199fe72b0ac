namespace Game.Tests.Players;

/// <summary>
/// Plays the skincare tools through the pointer: grabs a drop-target tool and carries it to a point (or its
/// outline), sweeps a tip tool over its targets watching where the tip actually is, and swipes with the
/// mouse or a finger. Only the pointer reaches the game.
/// </summary>
public sealed class SkincareToolPlayer
{
    readonly HeadlessHost host;
    /// <summary>Pointer travel per frame in reference pixels, like a quick finger.</summary>
    public float StepPixels { get; set; } = 40f;

    public SkincareToolPlayer(HeadlessHost host) { this.host = host; }

    static Vector2 GrabPoint(GameObject tool) => HeadlessHost.CentreOf(tool) ?? tool.transform.position;

    /// <summary>
    /// Presses the tool where it can be grabbed and carries it so that its position passes through each
    /// waypoint and ends on the last one, a frame per <see cref="StepPixels"/> of travel; lets go unless told not to.
    /// </summary>
    public void Carry(GameObject tool, IReadOnlyList<Vector2> toolWaypoints, bool release = true)
    {
        var grab = GrabPoint(tool);
        var start = tool.transform.position;
        var cam = Camera.main!;
        var path = new List<Vector2> { grab };
        path.AddRange(toolWaypoints.Select(w => grab + (w - start)));
        float pixels = 0f;
        for (int i = 1; i < path.Count; i++) pixels += Vector2.Distance(cam.WorldToScreenPoint(path[i - 1]), cam.WorldToScreenPoint(path[i]));
        host.DragAlong(path, Math.Max(1, (int)MathF.Ceiling(pixels / StepPixels)), release: false);
        // The path's last frame may fall a rounding short; end exactly on the point.
        host.MoveTo(path[^1]);
        if (release) host.Release();
    }

    public void Carry(GameObject tool, Vector2 to, bool release = true) => Carry(tool, new[] { to }, release);

    /// <summary>Carries a drop-target tool to the centre of its outline.</summary>
    public void DropOnTarget(DropTargetDrag drag)
    {
        var area = drag.BlinkInd!.GetComponent<Renderer>()!.bounds;
        Carry(drag.gameObject, area.center);
    }

    /// <summary>
    /// Presses a tip tool and steers it until its tip lies on each target in turn (the target is picked once
    /// its collider is off), then lets go. False when a target was not reached in time.
    /// </summary>
    public bool SweepTip(GameObject tool, Transform tip, IEnumerable<GameObject> targets, int maxFramesEach = 240, bool release = true)
    {
        var cam = Camera.main!;
        var screen = cam.WorldToScreenPoint(GrabPoint(tool));
        host.PressAtScreen(screen);
        bool all = true;
        foreach (var target in targets)
        {
            bool picked = false;
            for (int f = 0; f < maxFramesEach; f++)
            {
                var box = target.GetComponent<BoxCollider2D>();
                if (box == null || !box.enabled) { picked = true; break; }
                var error = cam.WorldToScreenPoint(target.transform.position) - cam.WorldToScreenPoint(tip.position);
                if (error.Length() > StepPixels) error = Vector2.Normalize(error) * StepPixels;
                if (error.Length() < 1f) error = new Vector2(0, f % 2 == 0 ? 2f : -2f);
                screen += error;
                host.MoveToScreen(screen);
            }
            all &= picked;
        }
        if (release) host.Release();
        return all;
    }

    /// <summary>
    /// Takes the tool, carries it into <paramref name="area"/> and rubs it up and down there (a finger's step a
    /// frame) until <paramref name="done"/> holds, then lets go. False when it was not done in time.
    /// </summary>
    public bool RubInside(GameObject tool, Bounds area, Func<bool> done, int maxFrames = 1200)
    {
        var inner = new Bounds(area.center, area.size * 0.6f);
        Carry(tool, inner.center, release: false);
        var cam = Camera.main!;
        float step = StepPixels * cam.orthographicSize * 2f / Screen.height;
        var grab = host.Pointer.ScreenPosition;
        var toolAt = (Vector2)tool.transform.position;
        float y = toolAt.Y, dir = -1f;
        for (int f = 0; f < maxFrames && !done(); f++)
        {
            y += dir * step;
            if (y < inner.min.Y) { y = inner.min.Y; dir = 1f; }
            if (y > inner.max.Y) { y = inner.max.Y; dir = -1f; }
            host.MoveToScreen(grab + cam.WorldToScreenPoint(new Vector2(toolAt.X, y)) - cam.WorldToScreenPoint(toolAt));
        }
        bool ok = done();
        host.Release();
        return ok;
    }

    /// <summary>A swipe on the screen: press, travel <paramref name="delta"/> pixels over the frames, let go.</summary>
    public void Swipe(Vector2 screenStart, Vector2 delta, int frames = 1, SwipeSource source = SwipeSource.Mouse)
    {
        bool mouse = source != SwipeSource.Finger, finger = source != SwipeSource.Mouse;
        void Put(Vector2 p)
        {
            if (mouse) { host.Pointer.ScreenPosition = p; host.Pointer.Held = true; }
            if (finger) host.Pointer.PutFinger(0, p);
            host.Step();
        }
        Put(screenStart);
        for (int f = 1; f <= frames; f++) Put(screenStart + delta * f / frames);
        if (mouse) host.Pointer.Held = false;
        if (finger) host.Pointer.LiftFinger(0);
        host.Step();
    }
}

/// <summary>What a swipe is made with: the mouse, a finger, or a finger the platform also reports as the mouse.</summary>
public enum SwipeSource { Mouse, Finger, FingerAndMouse }
