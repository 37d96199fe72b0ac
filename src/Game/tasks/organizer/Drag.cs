namespace Game;

/// <summary>
/// A draggable piece of the organizer. It follows the pointer with the grab offset kept; on the drag frame
/// in which its position comes strictly inside the area of its target ("Rect" + its name) it snaps into
/// place, can no longer be touched and counts towards the layout. Helpers also add it to other objects,
/// which simply follow the pointer when they have no target area.
/// </summary>
public sealed class Drag : Behaviour
{
    public const string TargetPrefix = "Rect";
    public const int HeldOrder = 6, PlacedOrder = 4, RestingOrder = 5;
    public const float UprightSeconds = 0.1f, SnapSeconds = 0.2f;

    /// <summary>The screen depth used for the pointer; a flat scene keeps it at zero.</summary>
    public Vector3 screenPoint;
    /// <summary>Piece position minus the pointer's world position at the press.</summary>
    public Vector3 offset;
    public GameEvent ActionDownEvent = new();
    public GameEvent ActionMoveEvent = new();
    public GameEvent ActionUpEvent = new();

    bool placed;

    protected override void Start() => Input.multiTouchEnabled = false;

    protected override void OnMouseDown() => Press(Input.mouseWorldPosition);

    protected override void OnMouseDrag() => Follow(Input.mouseWorldPosition);

    protected override void OnMouseUp() => Release();

    /// <summary>The press at a pointer world point: the grab offset is kept, the piece stands upright on top.</summary>
    public void Press(Vector2 pointer)
    {
        var grab = (Vector2)transform.position - pointer;
        offset = new Vector3(grab, 0f);
        ActionDownEvent.Invoke();
        transform.TweenRotate(0f, UprightSeconds);
        SetOrder(HeldOrder);
    }

    /// <summary>A drag frame: the piece follows the pointer and snaps in once strictly inside its area.</summary>
    public void Follow(Vector2 pointer)
    {
        if (placed) return;
        transform.position = pointer + new Vector2(offset.X, offset.Y);
        ActionMoveEvent.Invoke();
        var area = GameObject.Find(TargetPrefix + name);
        var areaRenderer = area.Alive()?.GetComponent<Renderer>();
        if (areaRenderer == null) return;
        if (OrganizerRules.StrictlyInside(areaRenderer!.bounds, transform.position)) Place(area!);
    }

    public void Release()
    {
        if (placed) return;
        ActionUpEvent.Invoke();
        SetOrder(RestingOrder);
    }

    void Place(GameObject area)
    {
        // Placed for good: nothing of it answers the pointer any more.
        placed = true;
        Destroy(this);
        foreach (var box in gameObject.GetComponents<BoxCollider2D>()) Destroy(box);
        foreach (var box in gameObject.GetComponents<BoxCollider>()) Destroy(box);

        // The snap point is the area's place seen from the piece's own parent (its local position when they share one).
        var snap = transform.parent.Alive()?.InverseTransformPoint(area.transform.position) ?? area.transform.position;
        transform.TweenLocalMove(snap, SnapSeconds);
        SetOrder(PlacedOrder);
        GameManager.Instance.organizecount++;

        var burst = GameObject.Find("Particle");
        if (burst != null)
        {
            burst!.transform.position = area.transform.position;
            burst.GetComponent<ParticleSystem>().Alive()?.Play();
        }

        var manager = GameObject.FindObjectOfType<OrganizerManager>().Alive();
        if (manager != null && GameManager.Instance.organizecount == manager!.PiecesInPlay) manager.LevelComplete();
    }

    void SetOrder(int order)
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite!.sortingOrder = order;
    }
}
