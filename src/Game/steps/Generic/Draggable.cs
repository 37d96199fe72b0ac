namespace Game;

/// <summary>A UI piece whose animation plays while it is dragged and stops when the drag ends.</summary>
public sealed class Draggable : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? m_transform;
    public Vector3 vec;

    protected override void Start() => m_transform = transform as RectTransform;

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        var animation = GetComponent<Animation>();
        if (animation == null) return;
        animation.enabled = true;
        animation.Play();
    }

    public void OnEndDrag(PointerEventData e)
    {
        var animation = GetComponent<Animation>();
        if (animation == null) return;
        animation.Stop();
        animation.enabled = false;
    }
}
