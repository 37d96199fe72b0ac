namespace Engine;

/// <summary>
/// Pointer state for game code. The host hands in one <see cref="PointerFrame"/> per frame through
/// <see cref="Feed"/> before <see cref="World.Step"/>; the input phase then, in this order:
/// <list type="number">
/// <item>updates the mouse, touch, axis and tap state;</item>
/// <item>calls <see cref="UiPointerHandler"/> (the UI event system), which sets <see cref="PointerCapturedByUI"/> for a press that landed on UI;</item>
/// <item>sends OnMouseDown / Drag / Up / UpAsButton to the object whose collider is under the pointer (<see cref="PointerDispatch"/>).</item>
/// </list>
/// Positions are reference-screen pixels, y up. Only the primary (left) button exists: button 0.
/// </summary>
public static class Input
{
    static PointerFrame? pending;
    static Vector2 mouse, previousMouse;
    static bool held, previousHeld, anyFrameSeen;
    static float scroll;
    static readonly TouchTracker touchTracker = new();
    static Touch[] currentTouches = Array.Empty<Touch>();

    /// <summary>Called by the UI event system in the input phase, before colliders see the pointer.</summary>
    public static Action? UiPointerHandler;

    /// <summary>Set by the UI event system when the current press landed on UI; cleared when a new press begins.</summary>
    public static bool PointerCapturedByUI { get; set; }

    /// <summary>Set by the UI system: whether a blocking UI element lies under a screen point.</summary>
    public static Func<Vector2, bool>? IsPointerOverUI;

    /// <summary>Off: only the first finger down is reported; the others are ignored until it lifts.</summary>
    public static bool multiTouchEnabled { get; set; } = true;

    public static Vector2 mousePosition => mouse;
    public static Vector2 mouseScrollDelta => new(0f, scroll);
    /// <summary>How far the pointer moved this frame, in reference pixels.</summary>
    public static Vector2 mouseDelta => anyFrameSeen ? mouse - previousMouse : Vector2.Zero;

    public static bool GetMouseButtonDown(int button) => button == 0 && held && !previousHeld;
    public static bool GetMouseButton(int button) => button == 0 && held;
    public static bool GetMouseButtonUp(int button) => button == 0 && !held && previousHeld;

    public static int touchCount => currentTouches.Length;
    public static Touch[] touches => (Touch[])currentTouches.Clone();

    public static Touch GetTouch(int index)
    {
        if (index < 0 || index >= currentTouches.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"{currentTouches.Length} touches this frame, asked for {index}");
        return currentTouches[index];
    }

    /// <summary>
    /// "Mouse X" / "Mouse Y": this frame's pointer movement in reference pixels; "Mouse ScrollWheel": the
    /// scroll delta. Unknown names log a warning and read 0.
    /// </summary>
    public static float GetAxis(string axisName)
    {
        switch (axisName)
        {
            case "Mouse X": return mouseDelta.X;
            case "Mouse Y": return mouseDelta.Y;
            case "Mouse ScrollWheel": return scroll;
            default:
                Log.Warning($"Input.GetAxis: unknown axis \"{axisName}\"");
                return 0f;
        }
    }

    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    /// <summary>The pointer as a world point through the main camera (the screen point itself without a camera).</summary>
    public static Vector2 mouseWorldPosition => Camera.main.Alive()?.ScreenToWorldPoint(mouse) ?? mouse;

    /// <summary>Whether a tap (see <see cref="PointerTaps"/>) ended this frame, and where (screen pixels).</summary>
    public static bool GetTap(out Vector2 screenPosition) => PointerTaps.TappedThisFrame(out screenPosition);

    // The fed frame is copied into this one, so a host may reuse its own frame object.
    static readonly PointerFrame fed = new();

    /// <summary>The frame the next input phase reads. Without a new one, the last state holds (no movement).</summary>
    public static void Feed(PointerFrame frame)
    {
        if (frame == null) { Log.Warning("Input.Feed: null frame ignored"); return; }
        fed.MousePosition = frame.MousePosition;
        fed.MouseHeld = frame.MouseHeld;
        fed.ScrollDelta = frame.ScrollDelta;
        fed.Touches.Clear();
        fed.Touches.AddRange(frame.Touches);
        pending = fed;
    }

    /// <summary>Hooks the reset (see <see cref="EngineWiring"/>); the world calls the input phase itself.</summary>
    internal static void Install() => World.ResetHooks += Reset;

    /// <summary>
    /// The start of the input phase: this frame's pointer, touch, axis and tap state. False until a host has
    /// reported a pointer: until then there is none, and no UI or collider pointer events.
    /// </summary>
    internal static bool BeginFrame()
    {
        UpdateState();
        if (!anyFrameSeen) return false;
        if (GetMouseButtonDown(0)) PointerCapturedByUI = false;
        return true;
    }

    /// <summary>The UI's turn in the input phase, before colliders see the pointer.</summary>
    internal static void RunUiEvents()
    {
        var ui = UiPointerHandler;
        if (ui == null) return;
        try { ui(); }
        catch (Exception ex) { Log.Error($"Input: UI pointer handler threw {ex.GetType().Name}: {ex.Message}"); }
    }

    static void UpdateState()
    {
        previousHeld = held;
        previousMouse = mouse;
        var frame = pending;
        pending = null;
        if (frame != null)
        {
            if (!anyFrameSeen) previousMouse = frame.MousePosition;
            anyFrameSeen = true;
            mouse = Sanitize(frame.MousePosition, mouse);
            held = frame.MouseHeld;
            scroll = float.IsFinite(frame.ScrollDelta) ? frame.ScrollDelta : 0f;
            currentTouches = touchTracker.Next(frame.Touches, multiTouchEnabled);
        }
        else
        {
            scroll = 0f;
            currentTouches = touchTracker.Next(null, multiTouchEnabled);
        }
        PointerTaps.Update(mouse, held, previousHeld);
    }

    /// <summary>A host glitch (NaN, infinity) keeps the last good position.</summary>
    static Vector2 Sanitize(Vector2 p, Vector2 last) => float.IsFinite(p.X) && float.IsFinite(p.Y) ? p : last;

    internal static void Reset()
    {
        pending = null; mouse = previousMouse = Vector2.Zero; held = previousHeld = anyFrameSeen = false; scroll = 0f;
        touchTracker.Reset(); currentTouches = Array.Empty<Touch>();
        multiTouchEnabled = true; PointerCapturedByUI = false;
        PointerTaps.Reset(); PointerDispatch.Reset();
    }
}
