namespace Game;

/// <summary>Particles on its child 0 that play while this UI piece is dragged and stop when the drag ends.</summary>
public sealed class DragParticles : Behaviour, IDragHandler, IEndDragHandler
{
    ParticleSystem? Particles => transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<ParticleSystem>() : null;

    public void OnDrag(PointerEventData e) => Particles.Alive()?.Play();

    public void OnEndDrag(PointerEventData e) => Particles.Alive()?.Stop();
}
