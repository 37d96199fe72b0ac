namespace Engine;

/// <summary>
/// A button for scene objects: <see cref="onClick"/> runs when the player presses on this object's collider
/// and lets go still over it. Scenes bind the tap handlers of their objects to it; with the collider off
/// (or the object hidden) the object takes no taps.
/// </summary>
public sealed class ColliderClick : Behaviour
{
    public GameEvent onClick = new();

    protected internal override void OnMouseUpAsButton() => onClick.Invoke();
}
