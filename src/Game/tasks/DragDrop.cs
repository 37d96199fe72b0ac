namespace Game.Tasks;

/// <summary>
/// One object of a drag-and-drop group: once its group has moved in the player drags it; released over its
/// place (the target sprite's box, at the object's own depth) it snaps there and the target sprite takes its
/// place, otherwise it may glide back to its in-point.
/// </summary>
public sealed class DragDrop : Behaviour
{
    public const float DepthTolerance = 1e-3f;

    public Vector2 offset;
    public bool isDragging;
    /// <summary>Set when the group has moved in; cleared when the object is placed.</summary>
    public bool canDrag;
    /// <summary>A release outside the place glides it back to its in-point.</summary>
    public bool isMouseUpStartPos = true;
    public bool isMouseDownRotate;
    public float mouseDownRotation = 15f;
    /// <summary>The sprite at the object's place: its box is the drop area, and it shows the placed object.</summary>
    public SpriteRenderer? targetBounds;
    public DragDropManager? manager;
    public Transform? sceneInPos;
    public bool isDropped;
    /// <summary>Placing fires <see cref="onDrop"/> instead of the group check.</summary>
    public bool haveDropFunction;
    public GameEvent onDrop = new();
    /// <summary>Shown while the object can be dragged; may be empty.</summary>
    public GameObject? indication;

    bool pressed, turned;

    float Seconds => manager.Alive()?.movementDuration ?? DragDropManager.DefaultSeconds;

    protected override void Start() => manager ??= GetComponentInParent<DragDropManager>();

    protected override void OnMouseDown()
    {
        if (!canDrag || LevelPointer.Blocked) return;
        pressed = true;
        isDragging = true;
        offset = transform.position - Input.mouseWorldPosition;
    }

    protected override void OnMouseDrag()
    {
        if (!canDrag || !pressed) return;
        if (LevelPointer.Blocked) { Release(); return; }
        if (isMouseDownRotate && !turned)
        {
            turned = true;
            transform.TweenLocalRotate(mouseDownRotation, Seconds).SetEase(Ease.Linear);
        }
        if (isDragging) transform.position = Input.mouseWorldPosition + offset;
    }

    protected override void OnMouseUp()
    {
        if (!canDrag || !pressed) return;
        Release();
    }

    void Release()
    {
        pressed = false;
        isDragging = false;
        if (targetBounds != null && IsWithinBounds(targetBounds)) Place(targetBounds);
        else Miss();
    }

    /// <summary>Whether the object's position lies in the sprite's box at the same depth.</summary>
    public bool IsWithinBounds(SpriteRenderer target) =>
        target.bounds.Contains(transform.position) && MathF.Abs(transform.depth - target.transform.depth) <= DepthTolerance;

    void Place(SpriteRenderer target)
    {
        canDrag = false;
        isDropped = true;
        target.color = target.color.WithAlpha(1f);
        target.enabled = false;
        indication.Alive()?.SetActive(false);
        TaskSound.Play(s => s.objectPlaced);
        transform.TweenRotate(PositiveAngle(target.transform.rotation), Seconds);
        transform.TweenMove(target.bounds.center, Seconds).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            if (target != null) target.enabled = true;
            gameObject.SetActive(false);
            if (haveDropFunction) onDrop.Invoke();
            else manager.Alive()?.CheckComplete();
        });
    }

    void Miss()
    {
        if (turned || isMouseDownRotate)
        {
            turned = false;
            transform.TweenLocalRotate(0f, Seconds).SetEase(Ease.Linear);
        }
        if (!isMouseUpStartPos || sceneInPos == null) return;
        transform.TweenMove(sceneInPos.position, Seconds).OnComplete(() => LevelManager.Instance.Alive()?.CheckScratch());
    }

    static float PositiveAngle(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
