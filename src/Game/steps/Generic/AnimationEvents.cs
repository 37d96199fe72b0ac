namespace Game;

/// <summary>Relays a clip's start and end events (and a play request) to what the scene bound.</summary>
public sealed class AnimationEvents : Behaviour
{
    public GameEvent onStart = new(), onComplete = new();

    public void OnStart() => onStart?.Invoke();

    public void OnComplete() => onComplete?.Invoke();

    public void PlayAnimation() => GetComponent<Animation>().Alive()?.Play();
}
