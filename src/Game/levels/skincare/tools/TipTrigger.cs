namespace Game;

/// <summary>
/// The tip of a tool (a child of its drag tool, with a 2D box collider). Each target that touches it is
/// taken out of play at once (its body removed, its collider off) and picked by a routine of its own.
/// Routines of quick picks overlap and read the level's count when they reach their check; only the first
/// one whose check passes runs the tool's finishing steps.
/// </summary>
public abstract class TipTrigger : Behaviour
{
    /// <summary>The finishing steps have started; later picks end at their check.</summary>
    public bool Finished { get; private set; }

    /// <summary>The drag tool the tip belongs to.</summary>
    protected Transform? Tool => transform.parent;

    /// <summary>Whether an object is a target of this tip (it carries the tip's per-target data).</summary>
    protected abstract bool Accepts(GameObject target);
    protected abstract IEnumerator Pick(GameObject target);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.Alive()?.gameObject;
        if (target == null || !Accepts(target)) return;
        Log.Info("EnterCollider");
        var body = target.GetComponent<Rigidbody2D>();
        if (body != null) Destroy(body);
        foreach (var box in target.GetComponents<BoxCollider2D>()) box.enabled = false;
        StartRoutine(Pick(target), $"{GetType().Name}.Pick");
    }

    /// <summary>True once, for the first pick whose check passes.</summary>
    protected bool ClaimFinish()
    {
        if (Finished) return false;
        Finished = true;
        return true;
    }

    protected void TipColliderOff()
    {
        foreach (var box in GetComponents<BoxCollider2D>()) box.enabled = false;
    }

    /// <summary>Removes the tool's drag component and its own 2D box collider for good.</summary>
    protected static void RemoveToolDrag<TDrag>(Transform tool) where TDrag : SkincareDrag
    {
        foreach (var drag in tool.gameObject.GetComponents<TDrag>()) { drag.enabled = false; Destroy(drag); }
        foreach (var box in tool.gameObject.GetComponents<BoxCollider2D>()) { box.enabled = false; Destroy(box); }
    }

    protected static Transform? Child(Transform? t, int index) =>
        t != null && index >= 0 && index < t.childCount ? t.GetChild(index) : null;

    protected static void MoveLinear(Transform t, Vector2 to, float seconds) => t.TweenLocalMove(to, seconds).SetEase(Ease.Linear);
}
