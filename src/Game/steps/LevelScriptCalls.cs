using System.Reflection;

namespace Game;

/// <summary>
/// Calls a hook of a named level script, found as the first component of that type in the loaded scenes.
/// The step engine reaches two level scripts this way without depending on them; a scene without the
/// script (or a script without the hook) makes the call do nothing.
/// </summary>
public static class LevelScriptCalls
{
    /// <summary>True when the script was found and its hook ran.</summary>
    public static bool Call(string scriptType, string hook)
    {
        foreach (var b in GameObject.FindObjectsOfType<Behaviour>())
        {
            if (b.GetType().Name != scriptType) continue;
            var method = b.GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
            if (method == null)
            {
                Log.Warning($"{scriptType} has no hook {hook}; nothing was called.");
                return false;
            }
            try { method.Invoke(b, null); }
            catch (TargetInvocationException ex) { Log.Error($"{scriptType}.{hook} threw {ex.InnerException?.GetType().Name}: {ex.InnerException?.Message}"); }
            return true;
        }
        return false;
    }

    /// <summary>Hides a scene-object field of a named level script (nothing when the script is absent).</summary>
    public static void HideObjectField(string scriptType, string field)
    {
        foreach (var b in GameObject.FindObjectsOfType<Behaviour>())
        {
            if (b.GetType().Name != scriptType) continue;
            var f = b.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public);
            if (f?.GetValue(b) is GameObject go && go != null) go.SetActive(false);
            return;
        }
    }
}
