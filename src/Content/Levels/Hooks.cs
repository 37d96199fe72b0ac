namespace Content.Levels;

/// <summary>
/// Binds a level hook to an event the way the editor does (target object and method name), from the hook itself,
/// so the binding names a method that exists. Every flag-and-event pair of the kit is set through it, flag and
/// binding together.
/// </summary>
public static class Hooks
{
    /// <summary>
    /// Binds <paramref name="hook"/> (a public method without arguments of a scene component) to <paramref name="e"/>.
    /// True when bound: the caller sets its flag from it, so a flag is never on without its binding.
    /// </summary>
    public static bool Bind(GameEvent e, Action hook, string what)
    {
        if (hook.Target is not EngineObject target)
        {
            Log.Error($"The {what} hook {hook.Method.Name} is not a method of a scene component; it stays unbound.");
            return false;
        }
        if (!hook.Method.IsPublic || hook.Method.IsStatic || hook.Method.GetParameters().Length > 0)
        {
            Log.Error($"The {what} hook {target.GetType().Name}.{hook.Method.Name} must be public, without arguments; it stays unbound.");
            return false;
        }
        e.Bind(target, hook.Method.Name);
        return true;
    }

    /// <summary>Binds a button's click to a hook of a scene component.</summary>
    public static Button OnClick(this Button button, Action hook)
    {
        Bind(button.onClick, hook, button.name + " click");
        return button;
    }
}
