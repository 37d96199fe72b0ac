namespace Game;

/// <summary>
/// What every skincare drag tool shares: pressed on its own collider, it follows the pointer's world point
/// (through the orthographic main camera) keeping the grab offset, and raises its down, move and up
/// notifications. The tools say what a press, a move and a release mean.
/// </summary>
public abstract class SkincareDrag : Behaviour
{
    /// <summary>Tool position minus the pointer's world point at the press.</summary>
    public Vector2 offset;
    public GameEvent ActionDownEvent = new();
    public GameEvent ActionMoveEvent = new();
    public GameEvent ActionUpEvent = new();

    /// <summary>One finger drags a tool; the straightener leaves multi-touch as it is.</summary>
    protected virtual bool SwitchesMultiTouchOff => true;

    protected static Vector2 PointerWorld => Input.mouseWorldPosition;

    protected override void Start()
    {
        if (SwitchesMultiTouchOff) Input.multiTouchEnabled = false;
    }

    protected override void OnMouseDown()
    {
        offset = transform.position - PointerWorld;
        ActionDownEvent.Invoke();
        Pressed();
    }

    protected override void OnMouseDrag()
    {
        transform.position = PointerWorld + offset;
        ActionMoveEvent.Invoke();
        Moved();
    }

    protected override void OnMouseUp()
    {
        ActionUpEvent.Invoke();
        Released();
    }

    protected abstract void Pressed();
    protected virtual void Moved() { }
    protected abstract void Released();

    /// <summary>Removes this tool's drag and its collider (2D or box) for good, and stops both at once.</summary>
    protected void RemoveDrag(GameObject? tool = null)
    {
        var go = tool ?? gameObject;
        foreach (var drag in go.GetComponents<SkincareDrag>()) { drag.enabled = false; Destroy(drag); }
        RemoveColliders(go);
    }

    internal static void RemoveColliders(GameObject go)
    {
        foreach (var box in go.GetComponents<BoxCollider2D>()) { box.enabled = false; Destroy(box); }
        foreach (var box in go.GetComponents<BoxCollider>()) { box.enabled = false; Destroy(box); }
    }

    /// <summary>Sets the x and y scale (the z scale the scene data names has no meaning in 2D).</summary>
    protected static void SetScale(Transform t, Vector2 scale) => t.localScale = scale;

    /// <summary>Whether a point lies strictly inside a renderer's bounds (never on an edge).</summary>
    public static bool StrictlyInside(Renderer? area, Vector2 p)
    {
        if (area == null) return false;
        var b = area.bounds;
        return p.X > b.min.X && p.X < b.max.X && p.Y > b.min.Y && p.Y < b.max.Y;
    }
}
