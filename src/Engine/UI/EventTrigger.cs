namespace Engine;

public enum EventTriggerType { PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, Drag, Drop, Scroll, BeginDrag, EndDrag }

/// <summary>
/// Pointer events bound in a scene to methods of other objects: each entry maps one kind of pointer event
/// on this object (or bubbled up to it) to an event with the pointer's data.
/// </summary>
public sealed class EventTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IDragHandler, IDropHandler, IScrollHandler, IBeginDragHandler, IEndDragHandler
{
    public sealed class Entry : ICloneField
    {
        public EventTriggerType eventID;
        /// <summary>Bindings take either the pointer data or no argument.</summary>
        public GameEvent<PointerEventData> callback = new();
        public GameEvent plain = new();

        public object CloneWith(Func<object, object> remap) =>
            new Entry { eventID = eventID, callback = (GameEvent<PointerEventData>)callback.CloneWith(remap), plain = (GameEvent)plain.CloneWith(remap) };
    }

    public List<Entry> triggers = new();

    /// <summary>The entry for an event kind, created when missing.</summary>
    public Entry On(EventTriggerType type)
    {
        var e = triggers.FirstOrDefault(t => t.eventID == type);
        if (e == null) { e = new Entry { eventID = type }; triggers.Add(e); }
        return e;
    }

    void Fire(EventTriggerType type, PointerEventData data)
    {
        foreach (var e in triggers.ToArray())
        {
            if (e.eventID != type) continue;
            e.callback.Invoke(data);
            e.plain.Invoke();
        }
    }

    public void OnPointerEnter(PointerEventData e) => Fire(EventTriggerType.PointerEnter, e);
    public void OnPointerExit(PointerEventData e) => Fire(EventTriggerType.PointerExit, e);
    public void OnPointerDown(PointerEventData e) => Fire(EventTriggerType.PointerDown, e);
    public void OnPointerUp(PointerEventData e) => Fire(EventTriggerType.PointerUp, e);
    public void OnPointerClick(PointerEventData e) => Fire(EventTriggerType.PointerClick, e);
    public void OnDrag(PointerEventData e) => Fire(EventTriggerType.Drag, e);
    public void OnDrop(PointerEventData e) => Fire(EventTriggerType.Drop, e);
    public void OnScroll(PointerEventData e) => Fire(EventTriggerType.Scroll, e);
    public void OnBeginDrag(PointerEventData e) => Fire(EventTriggerType.BeginDrag, e);
    public void OnEndDrag(PointerEventData e) => Fire(EventTriggerType.EndDrag, e);
}
