namespace Game.Tasks;

/// <summary>A shot at a sore spot: the syringe plays its push, and the sore fades away before the target reports.</summary>
public sealed class Injection : Behaviour
{
    public SpriteRenderer? fadeSprite;
    /// <summary>The syringe, with its push clip.</summary>
    public GameObject? injection;
    public float duration = 1f;

    public void OnInject()
    {
        TaskSound.Play(s => s.injectionInject);
        injection.Alive()?.GetComponent<Animation>()?.Play();
        void Report() { if (this != null) GetComponent<TriggerEntity>()?.TriggerTaskComplete(); }
        if (fadeSprite == null) { Report(); return; }
        fadeSprite.TweenFade(0f, duration).OnComplete(Report);
    }
}
