using System.Reflection;

namespace Engine;

/// <summary>
/// An event set in a scene (an editor binding of a target object's method) plus listeners added at
/// run time. Scene bindings follow a clone: a template's binding to one of its own components calls
/// the copy's component in the clone. A binding whose target is gone does nothing.
/// </summary>
public sealed class GameEvent : ICloneField
{
    /// <summary>A scene binding: a method of a target, with no argument or with one scene object as its argument.</summary>
    readonly record struct Binding(EngineObject target, string method, EngineObject? argument, bool hasArgument);

    readonly List<Binding> bindings = new();
    readonly List<Action> listeners = new();

    public int BindingCount => bindings.Count;
    public int ListenerCount => listeners.Count;
    /// <summary>The scene-set bindings without an argument, for checks that every bound method exists.</summary>
    public IReadOnlyList<(EngineObject target, string method)> Bindings =>
        bindings.Where(b => !b.hasArgument).Select(b => (b.target, b.method)).ToList();

    /// <summary>The scene-set bindings that pass a scene object, for the same checks.</summary>
    public IReadOnlyList<(EngineObject target, string method, EngineObject? argument)> ArgumentBindings =>
        bindings.Where(b => b.hasArgument).Select(b => (b.target, b.method, b.argument)).ToList();

    /// <summary>A line for every binding whose object is gone or whose method (with its argument) is not there.</summary>
    public IEnumerable<string> UnresolvedBindings()
    {
        foreach (var b in bindings)
        {
            if (b.target == null) { yield return $"{b.method} of an object that is gone"; continue; }
            bool found = b.hasArgument
                ? FindWithArgument(b) != null
                : b.target.GetType().GetMethod(b.method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes) != null;
            if (!found) yield return $"{b.target.GetType().Name}.{b.method}{(b.hasArgument ? "(" + (b.argument?.GetType().Name ?? "null") + ")" : "")}, which does not exist";
        }
    }

    /// <summary>A scene-set binding: calls <paramref name="method"/> (public, no arguments) on the target.</summary>
    public GameEvent Bind(EngineObject target, string method) { bindings.Add(new(target, method, null, false)); return this; }

    /// <summary>
    /// A scene-set binding with a fixed scene object as its argument: calls the target's public method that
    /// takes one parameter of the argument's type. In a clone the argument follows the copy, as the target does.
    /// </summary>
    public GameEvent Bind(EngineObject target, string method, EngineObject? argument) { bindings.Add(new(target, method, argument, true)); return this; }

    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var b in bindings.ToArray())
        {
            if (b.target == null) continue;
            if (b.hasArgument) { CallWithArgument(b); continue; }
            var m = b.target.GetType().GetMethod(b.method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
            if (m == null) { Log.Error($"Event binding {b.target.GetType().Name}.{b.method} not found"); continue; }
            try { m.Invoke(b.target, null); }
            catch (TargetInvocationException ex) { Log.Error($"{b.target.GetType().Name}.{b.method} threw {ex.InnerException}"); }
        }
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception ex) { Log.Error($"Event listener threw {ex}"); }
        }
    }

    static MethodInfo? FindWithArgument(Binding b) => b.target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
        .FirstOrDefault(x => x.Name == b.method && x.GetParameters() is { Length: 1 } p &&
                             (b.argument is null ? !p[0].ParameterType.IsValueType : p[0].ParameterType.IsInstanceOfType(b.argument)));

    static void CallWithArgument(Binding b)
    {
        var m = FindWithArgument(b);
        if (m == null) { Log.Error($"Event binding {b.target.GetType().Name}.{b.method}({b.argument?.GetType().Name ?? "null"}) not found"); return; }
        // A destroyed argument reads as absent, as every scene reference does.
        object? argument = b.argument.Alive();
        try { m.Invoke(b.target, new[] { argument }); }
        catch (TargetInvocationException ex) { Log.Error($"{b.target.GetType().Name}.{b.method} threw {ex.InnerException}"); }
    }

    public object CloneWith(Func<object, object> remap)
    {
        var copy = new GameEvent();
        foreach (var b in bindings)
            copy.bindings.Add(b with { target = (EngineObject)remap(b.target), argument = b.argument is null ? null : (EngineObject)remap(b.argument) });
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
