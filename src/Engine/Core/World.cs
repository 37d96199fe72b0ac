namespace Engine;

/// <summary>
/// Owns every live object and runs the frame. The frame order, in one place:
/// <list type="number">
/// <item>input (pointer state, press / drag / release and UI events)</item>
/// <item>physics (step dynamic bodies, then trigger and collision contacts)</item>
/// <item>per-frame callbacks (Start for new behaviours, then Update)</item>
/// <item>tweens</item>
/// <item>routines and delayed invokes</item>
/// <item>late per-frame callbacks (LateUpdate)</item>
/// <item>end of frame: pending destroys, then a requested scene load</item>
/// <item>draw (by the host: the window backend, or nothing when headless)</item>
/// </list>
/// </summary>
public static class World
{
    internal static readonly List<GameObject> objects = new();
    internal static readonly List<Behaviour> behaviours = new();
    internal static readonly List<Routine> routines = new();
    static readonly List<(EngineObject obj, double remaining)> destroyQueue = new();
    static int deferDepth;
    static readonly List<GameObject> deferred = new();

    public static Scene ActiveScene { get; internal set; } = new Scene("Untitled", -1);
    /// <summary>Objects kept across scene loads live here.</summary>
    public static Scene KeptScene { get; } = new Scene("DontDestroyOnLoad", -1);
    public static bool InFrame { get; private set; }

    /// <summary>Hooks for the frame phases that other engine parts own (input, physics, tweens).</summary>
    public static event Action? InputPhase, PhysicsPhase, TweenPhase, EndOfFrame;

    public static IReadOnlyList<GameObject> AllObjects => objects;

    /// <summary>Runs one frame with the given raw delta (clamped by <see cref="Time"/>).</summary>
    public static void Step(float rawDelta)
    {
        Time.Advance(rawDelta);
        InFrame = true;
        try
        {
            InputPhase?.Invoke();
            PhysicsPhase?.Invoke();
            RunStarts();
            foreach (var b in behaviours.ToArray())
                if (b.started && b.isActiveAndEnabled) Safe(b, "Update", b.Update);
            TweenPhase?.Invoke();
            foreach (var r in routines.ToArray()) r.Tick();
            routines.RemoveAll(r => r.IsDone);
            Invoker.Tick();
            foreach (var b in behaviours.ToArray())
                if (b.started && b.isActiveAndEnabled) Safe(b, "LateUpdate", b.LateUpdate);
            FlushDestroys();
            SceneManager.ProcessPendingLoad();
            EndOfFrame?.Invoke();
        }
        finally { InFrame = false; }
    }

    static readonly List<Behaviour> pendingStart = new();

    static void RunStarts()
    {
        // Loop: a Start may enable or create further behaviours that also start this frame.
        for (int guard = 0; guard < 8 && pendingStart.Count > 0; guard++)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var b in batch)
            {
                if (b.started || b.destroyed) continue;
                if (!b.isActiveAndEnabled) continue; // queued again when it is next enabled
                b.started = true;
                Safe(b, "Start", b.Start);
            }
        }
    }

    internal static void Safe(Behaviour b, string what, Action call)
    {
        try { call(); }
        catch (Exception ex) { Log.Error($"{b.GetType().Name}.{what} on '{b.name}' threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}"); }
    }

    // ---- registration and lifecycle ----

    internal static void Register(GameObject go)
    {
        objects.Add(go);
        var target = SceneManager.SceneBeingBuilt ?? ActiveScene;
        go.rootScene = target;
        target.AddRoot(go);
        if (deferDepth > 0) deferred.Add(go);
        else go.appliedActive = true;
    }

    /// <summary>Creation callbacks of everything built inside run only when the outermost block ends.</summary>
    public static void DeferAwake(Action build)
    {
        deferDepth++;
        try { build(); }
        finally
        {
            deferDepth--;
            if (deferDepth == 0)
            {
                var list = deferred.ToArray();
                deferred.Clear();
                foreach (var go in list) if (!go.destroyed) ApplyActivation(go);
            }
        }
    }

    internal static void OnComponentAdded(Component c)
    {
        if (c is Behaviour b) behaviours.Add(b);
        if (deferDepth > 0 && deferred.Contains(c.gameObject)) { ComponentAdded?.Invoke(c); return; }
        ComponentAdded?.Invoke(c);
        if (c is Behaviour nb && c.gameObject.appliedActive) Activate(nb);
    }

    /// <summary>Raised for every component added (physics and rendering keep their own lists).</summary>
    public static event Action<Component>? ComponentAdded;
    public static event Action<Component>? ComponentRemoved;

    internal static void RefreshActivation(GameObject go)
    {
        if (deferDepth > 0 && deferred.Contains(go)) return;
        ApplyActivation(go);
    }

    internal static void OnParentChanged(GameObject go, bool wasActive)
    {
        if (go.activeInHierarchy != wasActive) ApplyActivation(go);
    }

    /// <summary>Brings the lifecycle of an object and its descendants in line with activeInHierarchy.</summary>
    static void ApplyActivation(GameObject go)
    {
        bool active = go.activeInHierarchy;
        if (active != go.appliedActive)
        {
            go.appliedActive = active;
            foreach (var c in go.components.ToArray())
            {
                if (c is not Behaviour b || b.destroyed) continue;
                if (active) Activate(b);
                else Deactivate(b, stopRoutines: true);
            }
            ActivationChanged?.Invoke(go, active);
        }
        foreach (var child in go.transform.childList.ToArray()) if (!child.destroyed) ApplyActivation(child.gameObject);
    }

    public static event Action<GameObject, bool>? ActivationChanged;

    static void Activate(Behaviour b)
    {
        if (!b.awoken) { b.awoken = true; Safe(b, "Awake", b.Awake); }
        if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        if (b.enabled && !b.enableApplied)
        {
            b.enableApplied = true;
            if (!b.started) pendingStart.Add(b);
            Safe(b, "OnEnable", b.OnEnable);
        }
    }

    static void Deactivate(Behaviour b, bool stopRoutines)
    {
        if (b.enableApplied) { b.enableApplied = false; Safe(b, "OnDisable", b.OnDisable); }
        if (stopRoutines) b.StopAllRoutines();
    }

    internal static void RefreshEnabled(Behaviour b)
    {
        if (b.destroyed || !b.gameObject.appliedActive) return;
        if (b.enabled) Activate(b);
        else Deactivate(b, stopRoutines: false);
    }

    // ---- destruction ----

    internal static void ScheduleDestroy(EngineObject obj, float delay)
    {
        if (destroyQueue.Any(d => ReferenceEquals(d.obj, obj) && d.remaining <= 0)) return;
        destroyQueue.Add((obj, delay));
    }

    static void FlushDestroys()
    {
        if (destroyQueue.Count == 0) return;
        var due = new List<EngineObject>();
        for (int i = destroyQueue.Count - 1; i >= 0; i--)
        {
            var (obj, remaining) = destroyQueue[i];
            remaining -= Time.deltaTime;
            if (remaining <= 1e-5) { due.Add(obj); destroyQueue.RemoveAt(i); }
            else destroyQueue[i] = (obj, remaining);
        }
        due.Reverse();
        foreach (var obj in due) DestroyNow(obj);
    }

    internal static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go, detach: true); break;
            case Transform t: DestroyObject(t.gameObject, detach: true); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    static void DestroyObject(GameObject go, bool detach)
    {
        if (go.destroyed) return;
        foreach (var child in go.transform.childList.ToArray()) DestroyObject(child.gameObject, detach: false);
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b && !b.destroyed)
            {
                Deactivate(b, stopRoutines: true);
                if (b.awoken) Safe(b, "OnDestroy", b.OnDestroy);
            }
        foreach (var c in go.components) { c.destroyed = true; if (c is Behaviour b) behaviours.Remove(b); ComponentRemoved?.Invoke(c); }
        go.destroyed = true;
        objects.Remove(go);
        if (detach) go.transform.parentTransform?.childList.Remove(go.transform);
        go.rootScene?.RemoveRoot(go);
    }

    static void DestroyComponent(Component c)
    {
        if (c is Transform) { DestroyObject(c.gameObject, true); return; }
        if (c is Behaviour b)
        {
            Deactivate(b, stopRoutines: true);
            if (b.awoken) Safe(b, "OnDestroy", b.OnDestroy);
            behaviours.Remove(b);
        }
        c.destroyed = true;
        c.gameObject.components.Remove(c);
        ComponentRemoved?.Invoke(c);
    }

    // ---- kept objects and scenes ----

    internal static void KeepAcrossLoads(GameObject go)
    {
        var root = go.transform.root.gameObject;
        if (root.rootScene == KeptScene) return;
        root.rootScene?.RemoveRoot(root);
        root.rootScene = KeptScene;
        KeptScene.AddRoot(root);
    }

    /// <summary>Destroys every object of a scene (used by scene loads).</summary>
    internal static void DestroyScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) DestroyObject(root, detach: true);
        destroyQueue.RemoveAll(d => d.obj.destroyed);
    }

    // ---- lookups (active objects only) ----

    static IEnumerable<GameObject> LoadedActive() => objects.Where(o => !o.destroyed && o.activeInHierarchy);

    internal static GameObject? FindActiveByName(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.TrimStart('/').Split('/', 2);
            foreach (var o in LoadedActive())
                if (o.transform.parent == null && o.name == parts[0])
                {
                    var t = o.transform.Find(parts[1]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        return LoadedActive().FirstOrDefault(o => o.name == name);
    }

    internal static T? FindFirst<T>() where T : class
    {
        foreach (var o in LoadedActive())
            foreach (var c in o.components)
                if (!c.destroyed && c is T t) return t;
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        (includeInactive ? objects.Where(o => !o.destroyed) : LoadedActive()).SelectMany(o => o.components.Where(c => !c.destroyed).OfType<T>()).ToArray();

    /// <summary>Stops every routine of every active behaviour, kept objects included unless told otherwise.</summary>
    public static void StopAllRoutinesEverywhere(bool includeKept = true)
    {
        foreach (var b in behaviours.ToArray())
        {
            if (b.destroyed || !b.gameObject.activeInHierarchy) continue;
            if (!includeKept && b.gameObject.scene == KeptScene) continue;
            b.StopAllRoutines();
        }
    }

    internal static void SendMessage(GameObject go, string method)
    {
        foreach (var c in go.components.ToArray())
        {
            var m = c.GetType().GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
            if (m != null && c is Behaviour b) Safe(b, method, () => m.Invoke(c, null));
        }
    }

    /// <summary>Sends app focus / pause to every active behaviour.</summary>
    public static void BroadcastFocus(bool focus)
    {
        foreach (var b in behaviours.ToArray()) if (b.isActiveAndEnabled) Safe(b, "OnApplicationFocus", () => b.OnApplicationFocus(focus));
    }

    public static void BroadcastPause(bool paused)
    {
        foreach (var b in behaviours.ToArray()) if (b.isActiveAndEnabled) Safe(b, "OnApplicationPause", () => b.OnApplicationPause(paused));
    }

    /// <summary>Removes everything (tests start each case from an empty world).</summary>
    public static void Reset()
    {
        foreach (var go in objects.ToArray()) if (go.transform.parentTransform == null) DestroyObject(go, true);
        objects.Clear(); behaviours.Clear(); routines.Clear(); destroyQueue.Clear(); deferred.Clear(); pendingStart.Clear(); deferDepth = 0;
        SceneManager.ResetState();
        Camera.ResetStatic();
        KeptScene.Clear();
        ActiveScene = new Scene("Untitled", -1);
        Invoker.Reset();
        Time.Reset();
        ResetHooks?.Invoke();
    }

    /// <summary>Other engine parts clear their static state here.</summary>
    public static event Action? ResetHooks;
}
