namespace Engine;

/// <summary>Finds and calls UI event handlers on objects, bubbling to the nearest ancestor that handles an event.</summary>
public static class EventDispatch
{
    static bool Live(Component c) => c is not Behaviour b || b.isActiveAndEnabled;

    /// <summary>Whether the object has an active handler of this kind.</summary>
    public static bool Handles<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go == null || !go.activeInHierarchy) return false;
        foreach (var c in go.components) if (!c.destroyed && c is T && Live(c)) return true;
        return false;
    }

    /// <summary>The object itself or its nearest ancestor that handles this kind of event.</summary>
    public static GameObject? HandlerFor<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        for (var t = go.Alive()?.transform; t != null; t = t.parent)
            if (Handles<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    // Snapshots of the components a dispatch walks, reused; a handler that dispatches again gets the next one.
    static readonly List<List<Component>> snapshots = new();
    static int depth;

    /// <summary>Calls every live handler of this kind on the object; false when it has none.</summary>
    public static bool Execute<T>(GameObject? go, Action<T> call) where T : class, IEventSystemHandler
    {
        if (go == null || !go.activeInHierarchy) return false;
        // The components as they were when the dispatch began; each is checked again just before its call.
        if (depth == snapshots.Count) snapshots.Add(new List<Component>());
        var components = snapshots[depth++];
        try
        {
            foreach (var c in go.components) if (!c.destroyed) components.Add(c);
            bool any = false;
            foreach (var c in components)
            {
                if (c is not T handler || !Live(c)) continue;
                any = true;
                try { call(handler); }
                catch (Exception ex) { Log.Error($"{c.GetType().Name} on '{go.name}' threw {ex.GetType().Name} in a UI event: {ex.Message}\n{ex.StackTrace}"); }
            }
            return any;
        }
        finally
        {
            components.Clear();
            depth--;
        }
    }

    /// <summary>Calls the handlers of the nearest object from <paramref name="go"/> upwards; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, Action<T> call) where T : class, IEventSystemHandler
    {
        var target = HandlerFor<T>(go);
        if (target != null) Execute(target, call);
        return target;
    }
}
