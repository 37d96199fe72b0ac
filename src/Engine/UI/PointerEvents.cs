namespace Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>What the UI hit under a screen point: the graphic's object and the world point.</summary>
public readonly record struct RaycastResult(GameObject gameObject, Graphic graphic, Vector2 worldPosition, Vector2 screenPosition);

/// <summary>One pointer's state as UI handlers see it. Positions and deltas are reference-screen pixels.</summary>
public sealed class PointerEventData
{
    public int pointerId;
    public PointerButton button = PointerButton.Left;
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    /// <summary>The object that took the press (down handler, else click handler).</summary>
    public GameObject? pointerPress;
    /// <summary>The object under the pointer when it went down.</summary>
    public GameObject? rawPointerPress;
    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? pointerDrag;
    /// <summary>The object the pointer is over.</summary>
    public GameObject? pointerEnter;
    public RaycastResult? pointerCurrentRaycast;
    public RaycastResult? pointerPressRaycast;
    public bool dragging;
    /// <summary>Cleared once a drag takes over a press, so its release is no click.</summary>
    public bool eligibleForClick;
    public bool used { get; private set; }
    public void Use() => used = true;
    internal void ResetUsed() => used = false;

    /// <summary>The camera used to turn these screen positions into world points.</summary>
    public Camera? enterEventCamera => Camera.main;
    public Camera? pressEventCamera => Camera.main;
}

public interface IEventSystemHandler { }
public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData e); }
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }
public interface IDropHandler : IEventSystemHandler { void OnDrop(PointerEventData e); }
public interface IScrollHandler : IEventSystemHandler { void OnScroll(PointerEventData e); }

/// <summary>The pointer as the host reports it for one frame: screen position (reference pixels, y up), held, wheel.</summary>
public readonly record struct PointerState(Vector2 position, bool held, float scroll = 0f, int pointerId = -1);
