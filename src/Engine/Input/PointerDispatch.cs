namespace Engine;

/// <summary>
/// Pointer events on colliders (2D, and the 3D boxes some objects carry). On a press, the topmost collider under the pointer (through the main
/// camera, <see cref="Physics2D.PointerOrder"/>) gets OnMouseDown on every enabled behaviour of its object;
/// while the button is held the same object gets OnMouseDrag each later frame; on release it gets
/// OnMouseUpAsButton when the pointer is still over one of its colliders, then OnMouseUp wherever the
/// pointer is. A press that the UI captured, or over a blocking UI element, hits no collider.
/// Behaviours are read from a snapshot, so removing one inside its own callback takes effect afterwards.
/// </summary>
public static class PointerDispatch
{
    static GameObject? pressed;

    /// <summary>The object that took the current press, or null.</summary>
    public static GameObject? PressedObject => pressed.Alive();

    internal static void Reset() => pressed = null;

    /// <summary>
    /// The topmost collider (a <see cref="Collider2D"/> or a 3D <see cref="Collider"/>) under a screen point,
    /// or null: no camera, or UI in the way.
    /// </summary>
    public static Behaviour? HitAtScreen(Vector2 screen)
    {
        if (Input.IsPointerOverUI?.Invoke(screen) == true) return null;
        var cam = Camera.main;
        if (cam == null) return null;
        var ray = cam.ScreenPointToRay(screen);
        Behaviour? best = Physics2D.GetRayIntersection(ray).collider;
        foreach (var b in World.behaviours)
        {
            if (b is not Collider c || !c.isActiveAndEnabled || (!Physics2D.queriesHitTriggers && c.isTrigger) || !c.OverlapPoint(ray.origin)) continue;
            if (best == null || Physics2D.SortKey(c.gameObject).CompareTo(Physics2D.SortKey(best.gameObject)) > 0) best = c;
        }
        return best;
    }

    internal static void Process()
    {
        var screen = Input.mousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            pressed = null;
            if (Input.PointerCapturedByUI) return;
            var hit = HitAtScreen(screen);
            if (hit == null) return;
            pressed = hit.gameObject;
            Send(pressed, MouseCall.Down);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var target = pressed.Alive();
            pressed = null;
            if (target == null) return;
            var over = HitAtScreen(screen);
            if (over != null && ReferenceEquals(over.gameObject, target)) Send(target, MouseCall.UpAsButton);
            Send(target, MouseCall.Up);
        }
        else if (Input.GetMouseButton(0))
        {
            var target = pressed.Alive();
            if (target != null) Send(target, MouseCall.Drag);
        }
    }

    enum MouseCall { Down, Drag, Up, UpAsButton }

    static Component[] snapshot = Array.Empty<Component>();
    static bool sending;

    static void Send(GameObject go, MouseCall call)
    {
        // A snapshot of the components, reused unless a callback sends again while this one runs.
        var list = sending ? Array.Empty<Component>() : snapshot;
        int n = World.Snapshot(go.components, ref list);
        bool outer = !sending;
        if (outer) { snapshot = list; sending = true; }
        try
        {
            for (int i = 0; i < n; i++)
            {
                if (list[i] is not Behaviour b || b.destroyed || !b.isActiveAndEnabled) continue;
                try
                {
                    switch (call)
                    {
                        case MouseCall.Down: b.OnMouseDown(); break;
                        case MouseCall.Drag: b.OnMouseDrag(); break;
                        case MouseCall.Up: b.OnMouseUp(); break;
                        default: b.OnMouseUpAsButton(); break;
                    }
                }
                catch (Exception ex) { World.LogThrow(b, NameOf(call), ex); }
            }
        }
        finally
        {
            Array.Clear(list, 0, n);
            if (outer) sending = false;
        }
    }

    static string NameOf(MouseCall call) => call switch
    {
        MouseCall.Down => "OnMouseDown",
        MouseCall.Drag => "OnMouseDrag",
        MouseCall.Up => "OnMouseUp",
        _ => "OnMouseUpAsButton",
    };
}
