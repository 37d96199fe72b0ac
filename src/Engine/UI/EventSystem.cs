namespace Engine;

/// <summary>
/// Turns the pointer into UI events. Each frame the input phase hands it the pointer (<see cref="Process"/>):
/// it finds the topmost graphic under the pointer (in draw order, inside every clip over it, skipping
/// subtrees whose canvas group blocks no raycasts) and sends enter/exit, down, up, click and drag events to
/// the nearest object from there upwards that handles each. A drag starts once the pointer has moved
/// <see cref="pixelDragThreshold"/> reference pixels from the press; the press then no longer counts as a click.
/// There is always one: <see cref="current"/> is never null.
/// </summary>
public sealed class EventSystem
{
    static EventSystem instance = new();
    static EventSystem() { World.ResetHooks += () => instance = new EventSystem(); }

    public static EventSystem current => instance;

    /// <summary>Pointer travel, in reference pixels, before a press turns into a drag.</summary>
    public int pixelDragThreshold = 10;

    GameObject? selected;
    readonly PointerEventData data = new() { eligibleForClick = false };
    readonly List<GameObject> hovered = new();
    bool wasHeld;
    bool hasLast;

    // One delegate per event kind, made once: the frame's dispatch allocates nothing.
    readonly Action<IPointerExitHandler> onExit;
    readonly Action<IPointerEnterHandler> onEnter;
    readonly Action<IPointerDownHandler> onDown;
    readonly Action<IPointerUpHandler> onUp;
    readonly Action<IPointerClickHandler> onClick;
    readonly Action<IBeginDragHandler> onBeginDrag;
    readonly Action<IDragHandler> onDrag;
    readonly Action<IEndDragHandler> onEndDrag;
    readonly Action<IDropHandler> onDrop;
    readonly Action<IScrollHandler> onScroll;

    public EventSystem()
    {
        onExit = h => h.OnPointerExit(data);
        onEnter = h => h.OnPointerEnter(data);
        onDown = h => h.OnPointerDown(data);
        onUp = h => h.OnPointerUp(data);
        onClick = h => h.OnPointerClick(data);
        onBeginDrag = h => h.OnBeginDrag(data);
        onDrag = h => h.OnDrag(data);
        onEndDrag = h => h.OnEndDrag(data);
        onDrop = h => h.OnDrop(data);
        onScroll = h => h.OnScroll(data);
    }

    /// <summary>The UI object selected last (by a press on a selectable, or set by code); null when none or destroyed.</summary>
    public GameObject? currentSelectedGameObject => selected.Alive();

    public void SetSelectedGameObject(GameObject? go) => selected = go.Alive();

    /// <summary>Whether the current press went down over blocking UI: while it lasts, colliders get no pointer events.</summary>
    public bool pointerCapturedByUI { get; private set; }

    /// <summary>The pointer's data as of the last processed frame (tests and debugging).</summary>
    public PointerEventData pointer => data;

    /// <summary>The topmost UI hit under a screen point, or null.</summary>
    public RaycastResult? Raycast(Vector2 screenPosition) => Hits(screenPosition, null);

    /// <summary>Every UI hit under a screen point, topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        Hits(screenPosition, results);
        return results;
    }

    static RaycastResult? Hits(Vector2 screenPosition, List<RaycastResult>? all)
    {
        var frame = UiFrame.Begin();
        try { return frame.Raycast(screenPosition, all); }
        finally { UiFrame.End(frame); }
    }

    /// <summary>
    /// Whether UI under this screen point keeps the pointer from the colliders beneath it: the topmost
    /// pointer-catching graphic does, unless its own object carries a collider (a UI piece the player drags
    /// or taps through physics), which then takes the pointer like any sprite.
    /// </summary>
    public bool IsPointerOverUI(Vector2 screenPosition) => Raycast(screenPosition) is { } hit && BlocksWorld(hit.gameObject);

    static bool BlocksWorld(GameObject? go)
    {
        if (go == null) return false;
        foreach (var c in go.components)
            if (!c.destroyed && c is Collider2D col && col.isActiveAndEnabled) return false;
        return true;
    }

    /// <summary>Whether the pointer was over UI in the last processed frame.</summary>
    public bool IsPointerOverGameObject() => data.pointerCurrentRaycast != null;

    /// <summary>Runs one frame of pointer events.</summary>
    public void Process(PointerState state)
    {
        data.ResetUsed();
        data.pointerId = state.pointerId;
        data.delta = hasLast ? state.position - data.position : Vector2.Zero;
        data.position = state.position;
        data.scrollDelta = new Vector2(0, state.scroll);
        hasLast = true;
        var hit = Raycast(state.position);
        data.pointerCurrentRaycast = hit;
        var over = hit?.gameObject;

        UpdateHover(over);

        bool pressedNow = state.held && !wasHeld, releasedNow = !state.held && wasHeld;
        if (pressedNow) Press(over, hit);
        if (state.held && !pressedNow) DragStep();
        if (releasedNow) Release(over);
        if (state.scroll != 0 && over != null) EventDispatch.ExecuteHierarchy(over, onScroll);
        wasHeld = state.held;
    }

    // Reused between frames: the hover chain, a snapshot of the last one, and the objects entered this frame.
    readonly List<GameObject> chain = new(), lastHovered = new(), entered = new();

    void UpdateHover(GameObject? over)
    {
        chain.Clear();
        for (var t = over.Alive()?.transform; t != null; t = t.parent) chain.Add(t.gameObject);
        lastHovered.Clear();
        lastHovered.AddRange(hovered);
        foreach (var old in lastHovered)
            if (!chain.Contains(old)) EventDispatch.Execute(old, onExit);
        entered.Clear();
        for (int i = chain.Count - 1; i >= 0; i--) if (!hovered.Contains(chain[i])) entered.Add(chain[i]);
        hovered.Clear();
        hovered.AddRange(chain);
        data.pointerEnter = over;
        foreach (var g in entered) EventDispatch.Execute(g, onEnter);
        lastHovered.Clear();
        entered.Clear();
    }

    void Press(GameObject? over, RaycastResult? hit)
    {
        data.pressPosition = data.position;
        data.pointerPressRaycast = hit;
        data.rawPointerPress = over;
        data.eligibleForClick = true;
        data.dragging = false;
        pointerCapturedByUI = BlocksWorld(over);

        // A press moves the selection to the selectable under it, or clears it.
        var selectable = EventDispatch.HandlerFor<IPointerDownHandler>(over)?.GetComponent<Selectable>();
        SetSelectedGameObject(selectable != null && selectable.IsInteractable() ? selectable.gameObject : null);

        var pressTarget = EventDispatch.ExecuteHierarchy(over, onDown);
        data.pointerPress = pressTarget ?? EventDispatch.HandlerFor<IPointerClickHandler>(over);
        data.pointerDrag = EventDispatch.HandlerFor<IDragHandler>(over);
    }

    void DragStep()
    {
        var drag = data.pointerDrag.Alive();
        if (drag == null) return;
        if (!data.dragging)
        {
            if (Vector2.Distance(data.position, data.pressPosition) < pixelDragThreshold) return;
            data.dragging = true;
            EventDispatch.Execute(drag, onBeginDrag);
            // A drag owned by something else (a scroll list under a button) takes the press away from it.
            if (data.pointerPress.Alive() is { } press && press != drag)
            {
                EventDispatch.Execute(press, onUp);
                data.eligibleForClick = false;
                data.pointerPress = null;
            }
        }
        if (data.delta != Vector2.Zero) EventDispatch.Execute(drag, onDrag);
    }

    void Release(GameObject? over)
    {
        var press = data.pointerPress.Alive();
        if (press != null) EventDispatch.Execute(press, onUp);
        var clickTarget = EventDispatch.HandlerFor<IPointerClickHandler>(over);
        if (press != null && data.eligibleForClick && clickTarget == press)
            EventDispatch.Execute(press, onClick);
        if (data.dragging)
        {
            if (over != null) EventDispatch.ExecuteHierarchy(over, onDrop);
            if (data.pointerDrag.Alive() is { } drag) EventDispatch.Execute(drag, onEndDrag);
        }
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        pointerCapturedByUI = false;
    }
}
