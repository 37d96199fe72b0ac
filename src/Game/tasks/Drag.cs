namespace Game;

/// <summary>
/// A draggable piece of the organizer mini-game. Helpers add it to a named object and effects remove it
/// again; while it is on an object with a collider, the player drags the object with the pointer.
/// </summary>
public class Drag : Behaviour
{
    Vector2 grabOffset;

    protected override void OnMouseDown() => grabOffset = (Vector2)transform.position - Input.mouseWorldPosition;

    protected override void OnMouseDrag() => transform.position = Input.mouseWorldPosition + grabOffset;
}
