using System.Reflection;

namespace Engine;

/// <summary>
/// An event set in a scene (an editor binding of a target object's method) plus listeners added at
/// run time. Scene bindings follow a clone: a template's binding to one of its own components calls
/// the copy's component in the clone. A binding whose target is gone does nothing.
/// </summary>
public sealed class GameEvent : ICloneField
{
    readonly List<(EngineObject target, string method)> bindings = new();
    readonly List<Action> listeners = new();

    public int BindingCount => bindings.Count;
    public int ListenerCount => listeners.Count;
    /// <summary>The scene-set bindings, for checks that every bound method exists.</summary>
    public IReadOnlyList<(EngineObject target, string method)> Bindings => bindings;

    /// <summary>A scene-set binding: calls <paramref name="method"/> (public, no arguments) on the target.</summary>
    public GameEvent Bind(EngineObject target, string method) { bindings.Add((target, method)); return this; }

    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var (target, method) in bindings.ToArray())
        {
            if (target == null) continue;
            var m = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
            if (m == null) { Log.Error($"Event binding {target.GetType().Name}.{method} not found"); continue; }
            try { m.Invoke(target, null); }
            catch (TargetInvocationException ex) { Log.Error($"{target.GetType().Name}.{method} threw {ex.InnerException}"); }
        }
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception ex) { Log.Error($"Event listener threw {ex}"); }
        }
    }

    public object CloneWith(Func<object, object> remap)
    {
        var copy = new GameEvent();
        foreach (var (t, m) in bindings) copy.bindings.Add(((EngineObject)remap(t), m));
        copy.listeners.AddRange(listeners);
        return copy;
    }
}

/// <summary>An event with one argument (progress values, toggles).</summary>
public sealed class GameEvent<T> : ICloneField
{
    readonly List<(EngineObject target, string method)> bindings = new();
    readonly List<Action<T>> listeners = new();

    public GameEvent<T> Bind(EngineObject target, string method) { bindings.Add((target, method)); return this; }
    public void AddListener(Action<T> a) => listeners.Add(a);
    public void RemoveListener(Action<T> a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public int ListenerCount => listeners.Count;

    public void Invoke(T value)
    {
        foreach (var (target, method) in bindings.ToArray())
        {
            if (target == null) continue;
            var m = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, new[] { typeof(T) });
            if (m == null) { Log.Error($"Event binding {target.GetType().Name}.{method}({typeof(T).Name}) not found"); continue; }
            try { m.Invoke(target, new object?[] { value }); }
            catch (TargetInvocationException ex) { Log.Error($"{target.GetType().Name}.{method} threw {ex.InnerException}"); }
        }
        foreach (var l in listeners.ToArray())
        {
            try { l(value); }
            catch (Exception ex) { Log.Error($"Event listener threw {ex}"); }
        }
    }

    public object CloneWith(Func<object, object> remap)
    {
        var copy = new GameEvent<T>();
        foreach (var (t, m) in bindings) copy.bindings.Add(((EngineObject)remap(t), m));
        copy.listeners.AddRange(listeners);
        return copy;
    }
}
