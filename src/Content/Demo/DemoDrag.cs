namespace Content.Demo;

/// <summary>Follows the pointer while pressed, keeping the grab offset, and pops on release.</summary>
public sealed class DemoDrag : Behaviour
{
    Vector2 grabOffset;
    AudioSource? sound;

    protected override void Awake() => sound = gameObject.AddComponent<AudioSource>();

    protected override void OnMouseDown() => grabOffset = transform.position - Input.mouseWorldPosition;

    protected override void OnMouseDrag() => transform.position = Input.mouseWorldPosition + grabOffset;

    protected override void OnMouseUp() => sound.Alive()?.PlayOneShot(PlaceholderSounds.Pop());
}
