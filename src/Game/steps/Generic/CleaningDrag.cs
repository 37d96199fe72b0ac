namespace Game;

/// <summary>
/// Drag and snap back: the object follows the pointer while held (keeping where it was grabbed) and goes back
/// to where it was at the press when let go. Down, move and up are announced for scene scripts.
/// </summary>
public sealed class CleaningDrag : Behaviour
{
    /// <summary>Depth of the screen-to-world conversion; the orthographic 2D camera does not use it.</summary>
    public Vector3 screenPoint;
    public Vector2 offset;
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    /// <summary>World position at the press, where the object returns.</summary>
    public Vector2 pos;
    public bool flag = true;

    protected override void Start() => Input.multiTouchEnabled = false;

    protected override void OnMouseDown()
    {
        offset = transform.position - PointerWorld();
        Cursor.visible = true;
        ActionDownEvent?.Invoke();
        pos = transform.position;
    }

    protected override void OnMouseDrag()
    {
        transform.position = PointerWorld() + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnMouseUp()
    {
        Cursor.visible = true;
        ActionUpEvent?.Invoke();
        transform.position = pos;
    }

    static Vector2 PointerWorld() => Input.mouseWorldPosition;
}
