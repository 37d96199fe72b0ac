using System.Collections;

namespace Engine;

/// <summary>
/// A scripted component. Callbacks run in this order: Awake (created), OnEnable, Start (before the
/// first Update), Update, LateUpdate, OnDisable, OnDestroy. Disabling a behaviour stops its
/// per-frame and input callbacks but not its routines; deactivating its object stops both.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledFlag = true;
    internal bool awoken, started, enableApplied;
    internal List<Routine> routines = new();

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            World.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledFlag && !destroyed && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // Physics contacts (see Physics2D). They reach disabled behaviours too, as contacts do in the editor's engine.
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }
    protected internal virtual void OnCollisionExit2D(Collider2D other) { }

    // Pointer over this object's own collider (see Input). Release goes to the pressed object wherever the pointer is.
    protected internal virtual void OnMouseDown() { }
    protected internal virtual void OnMouseDrag() { }
    protected internal virtual void OnMouseUp() { }
    protected internal virtual void OnMouseUpAsButton() { }

    // App focus and pause (one focus gain at start-up).
    protected internal virtual void OnApplicationFocus(bool focus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Starts a timed routine owned by this behaviour; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body, string? label = null) => Routine.Start(this, body, label);

    /// <summary>Stops one routine (no-op when it has ended or is null).</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    /// <summary>Calls an action after a delay of game time; cancelled by CancelInvoke or destruction.</summary>
    public void Invoke(Action action, float delay) => Invoker.Schedule(this, action.Method.Name, action, delay, -1f);

    /// <summary>Calls the named parameterless method of this behaviour after a delay.</summary>
    public void Invoke(string methodName, float delay) => Invoker.Schedule(this, methodName, Invoker.Bind(this, methodName), delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float interval) => Invoker.Schedule(this, methodName, Invoker.Bind(this, methodName), delay, interval);
    public void InvokeRepeating(Action action, float delay, float interval) => Invoker.Schedule(this, action.Method.Name, action, delay, interval);
    public void CancelInvoke() => Invoker.Cancel(this, null);
    public void CancelInvoke(string methodName) => Invoker.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => Invoker.IsPending(this, methodName);

    protected internal override void OnCloned()
    {
        awoken = started = enableApplied = false;
        routines = new();
    }
}
