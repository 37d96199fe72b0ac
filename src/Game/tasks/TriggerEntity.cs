namespace Game.Tasks;

/// <summary>
/// One target of a trigger task: armed by its group, it reacts to the first touch of a task tool's tip
/// (a child collider of the tool), fires its effect and counts as done when the effect reports its end.
/// </summary>
public sealed class TriggerEntity : Behaviour
{
    public TriggerManager? triggerManager;
    /// <summary>Shown while the target waits; may be empty.</summary>
    public GameObject? indication;
    public bool startTriggerDetection;
    public bool isTriggered;
    public bool isComplete;
    /// <summary>The target's effect, bound in the scene.</summary>
    public GameEvent onTrigger = new();
    /// <summary>Plays its own clip at the touch; may be empty.</summary>
    public AudioSource? audioSource;

    protected override void Start() => triggerManager ??= GetComponentInParent<TriggerManager>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!startTriggerDetection || isTriggered || other == null) return;
        var tip = other.transform.parent;
        if (tip == null || tip.gameObject.GetComponent<ToolDragManager>() == null) return;
        indication.Alive()?.SetActive(false);
        isTriggered = true;
        if (audioSource != null) BobblixPlaySound.Instance.Alive()?.PlaySfx(audioSource, audioSource.clip, false);
        onTrigger.Invoke();
    }

    /// <summary>The target's effect has finished.</summary>
    public void TriggerTaskComplete()
    {
        isComplete = true;
        triggerManager.Alive()?.IsTriggerComplete();
    }
}
