namespace Engine;

/// <summary>
/// Owns every live object and runs the frame. What runs in a frame, in order, is <see cref="Step"/>:
/// <list type="number">
/// <item>input: pointer state, then UI events (the event system), then collider pointer events</item>
/// <item>physics (step dynamic bodies, then trigger and collision contacts)</item>
/// <item>per-frame callbacks (Start for new behaviours, then Update)</item>
/// <item>tweens</item>
/// <item>routines and delayed invokes</item>
/// <item>late per-frame callbacks (LateUpdate)</item>
/// <item>end of frame: pending destroys, a requested scene load, the preference store's write, then
/// <see cref="EndOfFrame"/> listeners (the simulated SDKs deliver their callbacks there)</item>
/// <item>draw (by the host: the window backend, or nothing when headless)</item>
/// </list>
/// Per-frame passes read snapshots of the lists they walk, so what a callback adds or removes takes effect
/// as it always has: a behaviour added during Update is not updated in that pass, a destroyed one reads as absent.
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

    /// <summary>
    /// For listeners outside the engine: raised after the engine's own part of each phase. The engine's
    /// parts are called directly by <see cref="Step"/>.
    /// </summary>
    public static event Action? InputPhase, PhysicsPhase, TweenPhase, EndOfFrame;

    public static IReadOnlyList<GameObject> AllObjects => objects;

    /// <summary>
    /// Bumped by every change to which objects and components exist, which are active, and where they sit
    /// (parents, sibling order); lookups and the UI's structure are cached against it.
    /// </summary>
    internal static int HierarchyVersion { get; private set; }
    /// <summary>Bumped whenever a behaviour is enabled or disabled.</summary>
    internal static int EnabledVersion { get; private set; }
    internal static void HierarchyChanged() => HierarchyVersion++;
    internal static void EnabledChanged() => EnabledVersion++;

    // Reused snapshots of the behaviour and routine lists for the frame's passes.
    static Behaviour[] behaviourSnapshot = Array.Empty<Behaviour>();
    static Routine[] routineSnapshot = Array.Empty<Routine>();
    static readonly Predicate<Routine> routineDone = r => r.IsDone;

    /// <summary>Runs one frame with the given raw delta (clamped by <see cref="Time"/>).</summary>
    public static void Step(float rawDelta)
    {
        Time.Advance(rawDelta);
        InFrame = true;
        try
        {
            if (Input.BeginFrame())
            {
                Input.RunUiEvents();
                PointerDispatch.Process();
            }
            InputPhase?.Invoke();
            Physics2D.RunPhase();
            PhysicsPhase?.Invoke();
            RunStarts();
            RunUpdates(late: false);
            TweenRunner.Tick();
            TweenPhase?.Invoke();
            RunRoutines();
            Invoker.Tick();
            RunUpdates(late: true);
            FlushDestroys();
            SceneManager.ProcessPendingLoad();
            PlayerPrefs.FlushPending();
            EndOfFrame?.Invoke();
        }
        finally { InFrame = false; }
    }

    static int passDepth;

    /// <summary>Update (or LateUpdate) on every started, active and enabled behaviour of the frame's snapshot.</summary>
    static void RunUpdates(bool late)
    {
        // A frame stepped from inside a callback (never in the game, possible in a tool) gets its own snapshot.
        var list = passDepth++ == 0 ? behaviourSnapshot : Array.Empty<Behaviour>();
        int n = Snapshot(behaviours, ref list);
        if (passDepth == 1) behaviourSnapshot = list;
        try
        {
            for (int i = 0; i < n; i++)
            {
                var b = list[i];
                if (!b.started || !b.isActiveAndEnabled) continue;
                try { if (late) b.LateUpdate(); else b.Update(); }
                catch (Exception ex) { LogThrow(b, late ? "LateUpdate" : "Update", ex); }
            }
        }
        finally { Array.Clear(list, 0, n); passDepth--; }
    }

    static void RunRoutines()
    {
        var list = passDepth++ == 0 ? routineSnapshot : Array.Empty<Routine>();
        int n = Snapshot(routines, ref list);
        if (passDepth == 1) routineSnapshot = list;
        try { for (int i = 0; i < n; i++) list[i].Tick(); }
        finally { Array.Clear(list, 0, n); passDepth--; }
        routines.RemoveAll(routineDone);
    }

    /// <summary>Copies a list into a reused array (grown when needed); returns the count.</summary>
    internal static int Snapshot<T>(List<T> source, ref T[] buffer)
    {
        if (buffer.Length < source.Count) buffer = new T[Math.Max(source.Count, buffer.Length * 2)];
        source.CopyTo(buffer);
        return source.Count;
    }

    static readonly List<Behaviour> pendingStart = new();

    static Behaviour[] startBatch = Array.Empty<Behaviour>();

    static void RunStarts()
    {
        // Loop: a Start may enable or create further behaviours that also start this frame.
        for (int guard = 0; guard < 8 && pendingStart.Count > 0; guard++)
        {
            var batch = passDepth == 0 ? startBatch : Array.Empty<Behaviour>();
            int n = Snapshot(pendingStart, ref batch);
            if (passDepth == 0) startBatch = batch;
            pendingStart.Clear();
            for (int i = 0; i < n; i++)
            {
                var b = batch[i];
                if (b.started || b.destroyed) continue;
                if (!b.isActiveAndEnabled) continue; // queued again when it is next enabled
                b.started = true;
                try { b.Start(); }
                catch (Exception ex) { LogThrow(b, "Start", ex); }
            }
            Array.Clear(batch, 0, n);
        }
    }

    internal static void Safe(Behaviour b, string what, Action call)
    {
        try { call(); }
        catch (Exception ex) { LogThrow(b, what, ex); }
    }

    internal static void LogThrow(Behaviour b, string what, Exception ex) =>
        Log.Error($"{b.GetType().Name}.{what} on '{b.name}' threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    // ---- registration and lifecycle ----

    internal static void Register(GameObject go)
    {
        objects.Add(go);
        HierarchyChanged();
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
        HierarchyChanged();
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
        HierarchyChanged();
        if (deferDepth > 0 && deferred.Contains(go)) return;
        ApplyActivation(go);
    }

    internal static void OnParentChanged(GameObject go, bool wasActive)
    {
        HierarchyChanged();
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
        EnabledChanged();
        if (b.destroyed || !b.gameObject.appliedActive) return;
        if (b.enabled) Activate(b);
        else Deactivate(b, stopRoutines: false);
    }

    // ---- destruction ----

    internal static void ScheduleDestroy(EngineObject obj, float delay)
    {
        foreach (var d in destroyQueue) if (ReferenceEquals(d.obj, obj) && d.remaining <= 0) return;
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
        foreach (var c in go.components) { c.destroyed = true; HierarchyChanged(); if (c is Behaviour b) behaviours.Remove(b); ComponentRemoved?.Invoke(c); }
        go.destroyed = true;
        objects.Remove(go);
        if (detach) go.transform.parentTransform?.childList.Remove(go.transform);
        go.rootScene?.RemoveRoot(go);
        HierarchyChanged();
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
        HierarchyChanged();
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

    /// <summary>The live components of one type on active objects, in creation order, as of one hierarchy version.</summary>
    static class Found<T> where T : class
    {
        public static int version = -1;
        public static readonly List<T> items = new();
    }

    /// <summary>
    /// Every component of type T on an active object, objects in creation order and each object's components
    /// in order, rebuilt only when the hierarchy changed. The list is shared: copy it before running callbacks.
    /// </summary>
    internal static List<T> Live<T>() where T : class
    {
        var items = Found<T>.items;
        if (Found<T>.version == HierarchyVersion) return items;
        items.Clear();
        foreach (var o in objects)
        {
            if (o.destroyed || !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (!c.destroyed && c is T t) items.Add(t);
        }
        Found<T>.version = HierarchyVersion;
        return items;
    }

    /// <summary>Copies <see cref="Live{T}"/> into a list of the caller's (cleared first).</summary>
    internal static void CopyLive<T>(List<T> into) where T : class
    {
        into.Clear();
        into.AddRange(Live<T>());
    }

    internal static GameObject? FindActiveByName(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.TrimStart('/').Split('/', 2);
            foreach (var o in objects)
                if (!o.destroyed && o.activeInHierarchy && o.transform.parent == null && o.name == parts[0])
                {
                    var t = o.transform.Find(parts[1]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        foreach (var o in objects)
            if (!o.destroyed && o.activeInHierarchy && o.name == name) return o;
        return null;
    }

    internal static T? FindFirst<T>() where T : class
    {
        if (Found<T>.version == HierarchyVersion) return Found<T>.items.Count > 0 ? Found<T>.items[0] : null;
        foreach (var o in objects)
        {
            if (o.destroyed || !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (!c.destroyed && c is T t) return t;
        }
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive) return Live<T>().ToArray();
        var found = new List<T>();
        foreach (var o in objects)
        {
            if (o.destroyed) continue;
            foreach (var c in o.components)
                if (!c.destroyed && c is T t) found.Add(t);
        }
        return found.ToArray();
    }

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
        HierarchyChanged();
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
