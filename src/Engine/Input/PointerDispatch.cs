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
            Send(pressed, "OnMouseDown", b => b.OnMouseDown());
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var target = pressed.Alive();
            pressed = null;
            if (target == null) return;
            var over = HitAtScreen(screen);
            if (over != null && ReferenceEquals(over.gameObject, target)) Send(target, "OnMouseUpAsButton", b => b.OnMouseUpAsButton());
            Send(target, "OnMouseUp", b => b.OnMouseUp());
        }
        else if (Input.GetMouseButton(0))
        {
            var target = pressed.Alive();
            if (target != null) Send(target, "OnMouseDrag", b => b.OnMouseDrag());
        }
    }

    static void Send(GameObject go, string what, Action<Behaviour> call)
    {
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b && !b.destroyed && b.isActiveAndEnabled) World.Safe(b, what, () => call(b));
    }
}
