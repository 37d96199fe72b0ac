namespace Engine;

public enum ScrollMovementType { Unrestricted, Clamped }

/// <summary>
/// A scroll view: drag its <see cref="content"/> inside its <see cref="viewport"/> along the allowed axes,
/// kept inside the viewport (Clamped), with optional inertia after release and the mouse wheel.
/// <see cref="normalizedPosition"/> is 0..1 per axis: x 0 shows the left end, y 0 the bottom end.
/// Content smaller than the viewport rests at the side its pivot names. The whole viewport takes the
/// pointer: one without a pointer-catching graphic of its own gets an invisible <see cref="RaycastArea"/>.
/// </summary>
public sealed class ScrollRect : Behaviour, IScrollable, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    RectTransform? viewportRect;
    /// <summary>The visible window; this object's own rectangle when unset.</summary>
    public RectTransform viewport
    {
        get => viewportRect.Alive() ?? transform as RectTransform
            ?? throw new InvalidOperationException($"ScrollRect on '{name}' needs a UI object: create it with new GameObject(name, ui: true)");
        set { viewportRect = value; if (started) CatchPointerOverViewport(); }
    }
    public bool horizontal = true, vertical = true;
    public ScrollMovementType movementType = ScrollMovementType.Clamped;
    public bool inertia = true;
    /// <summary>Fraction of the speed kept after one second of free movement.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 40f;
    public GameEvent<Vector2> onValueChanged = new();

    Vector2 velocity;
    bool dragging, draggedThisFrame;
    Vector2 dragStartLocal, contentStart;
    Vector2 lastReported = new(float.NaN, float.NaN);

    public Vector2 Velocity => velocity;
    public bool isDragging => dragging;

    RectTransform? View => viewportRect.Alive() ?? transform as RectTransform;

    protected internal override void Start() => CatchPointerOverViewport();

    /// <summary>
    /// Items of a list rarely cover all of it: without this, the gaps between them and the margins let the
    /// pointer fall through to whatever lies behind, and neither a drag nor the wheel reaches the list there.
    /// </summary>
    void CatchPointerOverViewport()
    {
        if (View is not { } v) return;
        if (v.gameObject.GetComponents<Graphic>().Any(g => g.raycastTarget)) return;
        v.gameObject.AddComponent<RaycastArea>();
    }

    /// <summary>Content and view boxes in the viewport's local space.</summary>
    (Rect view, Rect content)? Boxes()
    {
        var v = View; var c = content.Alive();
        if (v == null || c == null) return null;
        Span<Vector2> corners = stackalloc Vector2[4];
        c.WriteWorldCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = v.InverseTransformPoint(corners[i]);
        return (v.rect, Rect.MinMax(Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
                                      Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]))));
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float horizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    float GetNormalized(int axis)
    {
        if (Boxes() is not var (view, box)) return 0f;
        float hidden = axis == 0 ? box.width - view.width : box.height - view.height;
        float offset = axis == 0 ? view.xMin - box.xMin : view.yMin - box.yMin;
        if (hidden <= 0.0001f) return offset > 0.0001f ? 1f : 0f;
        return offset / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (Boxes() is not var (view, box) || content.Alive() is not { } c) return;
        float hidden = axis == 0 ? box.width - view.width : box.height - view.height;
        float wantMin = (axis == 0 ? view.xMin : view.yMin) - value * MathF.Max(0, hidden);
        float currentMin = axis == 0 ? box.xMin : box.yMin;
        var shift = axis == 0 ? new Vector2(wantMin - currentMin, 0) : new Vector2(0, wantMin - currentMin);
        MoveContentInView(c, shift);
        Report();
    }

    /// <summary>Moves the content by a vector given in the viewport's local space.</summary>
    void MoveContentInView(RectTransform c, Vector2 viewDelta)
    {
        if (viewDelta == Vector2.Zero || View is not { } v || c.parent is not { } parent) return;
        var worldDelta = v.TransformPoint(viewDelta) - v.TransformPoint(Vector2.Zero);
        var parentDelta = parent.InverseTransformPoint(c.position + worldDelta) - parent.InverseTransformPoint(c.position);
        c.anchoredPosition += parentDelta;
    }

    /// <summary>How far the content must move (view space) to sit inside the view on the allowed axes.</summary>
    Vector2 ClampOffset()
    {
        if (movementType != ScrollMovementType.Clamped || Boxes() is not var (view, box) || content.Alive() is not { } c) return Vector2.Zero;
        return new Vector2(AxisOffset(view.xMin, view.xMax, box.xMin, box.xMax, c.pivot.X), AxisOffset(view.yMin, view.yMax, box.yMin, box.yMax, c.pivot.Y));
    }

    static float AxisOffset(float vMin, float vMax, float cMin, float cMax, float pivot)
    {
        float vSize = vMax - vMin, cSize = cMax - cMin;
        if (cSize <= vSize) return vMin + (vSize - cSize) * pivot - cMin;
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0;
    }

    bool LocalPointer(PointerEventData e, out Vector2 local) => RectTransformUtility.ScreenPointToLocalPointInRectangle(View, e.position, null, out local);

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.button != PointerButton.Left || !isActiveAndEnabled || content.Alive() is not { } c) return;
        // From the press point, so the content stays under the finger despite the drag threshold.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(View, e.pressPosition, null, out dragStartLocal)) return;
        contentStart = c.anchoredPosition;
        velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || content.Alive() is not { } c || !LocalPointer(e, out var local)) return;
        var before = c.position;
        c.anchoredPosition = contentStart;
        var delta = FreeAxes(local - dragStartLocal);
        MoveContentInView(c, delta);
        var clamp = FreeAxes(ClampOffset());
        MoveContentInView(c, clamp);
        float dt = Time.unscaledDeltaTime;
        if (dt > 0 && View is { } v)
        {
            var moved = v.InverseTransformPoint(c.position) - v.InverseTransformPoint(before);
            velocity = Vector2.Lerp(velocity, moved / dt, MathF.Min(1f, dt * 10f));
        }
        draggedThisFrame = true;
        Report();
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (e.button != PointerButton.Left) return;
        dragging = false;
        if (!inertia) velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData e)
    {
        if (!isActiveAndEnabled || content.Alive() is not { } c) return;
        var d = new Vector2(0, -e.scrollDelta.Y * scrollSensitivity);
        if (!vertical && horizontal) d = new Vector2(e.scrollDelta.Y * scrollSensitivity, 0);
        d = FreeAxes(d);
        MoveContentInView(c, d);
        MoveContentInView(c, ClampOffset());
        Report();
    }

    /// <summary>A movement with the locked axes taken out.</summary>
    Vector2 FreeAxes(Vector2 move) => new(horizontal ? move.X : 0, vertical ? move.Y : 0);

    /// <summary>Stops any inertia at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    protected internal override void LateUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        if (dragging)
        {
            // A finger held still lets the speed fade, so letting go after a pause throws nothing.
            if (!draggedThisFrame) velocity = Vector2.Lerp(velocity, Vector2.Zero, MathF.Min(1f, dt * 10f));
            draggedThisFrame = false;
            return;
        }
        if (content.Alive() is not { } c) return;
        if (velocity != Vector2.Zero && dt > 0)
        {
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.Length() < 1f) velocity = Vector2.Zero;
            var step = FreeAxes(velocity * dt);
            MoveContentInView(c, step);
        }
        var clamp = FreeAxes(ClampOffset());
        if (clamp != Vector2.Zero)
        {
            MoveContentInView(c, clamp);
            if (clamp.X != 0) velocity.X = 0;
            if (clamp.Y != 0) velocity.Y = 0;
        }
        Report();
    }

    void Report()
    {
        var n = normalizedPosition;
        if (n == lastReported) return;
        lastReported = n;
        onValueChanged.Invoke(n);
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        velocity = Vector2.Zero; dragging = false; lastReported = new(float.NaN, float.NaN);
    }
}
