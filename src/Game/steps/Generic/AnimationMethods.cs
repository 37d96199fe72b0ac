namespace Game;

/// <summary>Shows its object, plays its clip and raises start, then complete <see cref="waitDuration"/> seconds later.</summary>
public sealed class AnimationMethods : Behaviour
{
    public float waitDuration;
    public GameEvent onStart = new(), onComplete = new();

    public void StartAnimation()
    {
        gameObject.SetActive(true);
        GetComponent<Animation>().Alive()?.Play();
        // A parent that is still hidden keeps the object out of the scene: nothing can wait there.
        if (!gameObject.activeInHierarchy) { Log.Warning($"AnimationMethods '{name}': its parent is hidden; no events are raised"); return; }
        StartRoutine(Wait(), nameof(Wait));
    }

    IEnumerator Wait()
    {
        onStart?.Invoke();
        yield return Engine.Wait.Seconds(waitDuration);
        onComplete?.Invoke();
    }
}
