using System.Reflection;

namespace Game;

/// <summary>
/// Calls a hook of a named level script, found as the first component of that type in the loaded scenes.
/// The step engine reaches two level scripts this way without depending on them; a scene without the
/// script (or a script without the hook) makes the call do nothing.
/// </summary>
public static class LevelScriptCalls
{
    /// <summary>A hook (or, for <see cref="IsField"/>, a scene-object field) of a named level script that generic code reaches.</summary>
    public readonly record struct Target(string Script, string Member, bool IsField = false);

    /// <summary>The shampoo tool's progress starts the hair dirt animation of that level.</summary>
    public static readonly Target HairDirt = new("Face3_Treatment", "HairDirt_fun");
    /// <summary>The cotton patch's progress starts the blood patch of that level.</summary>
    public static readonly Target BloodPatch = new("Face10_Treatment", "BloodPatch_fun");
    /// <summary>The HUD's first free skip hides the skip tutorial's hint of the first story level.</summary>
    public static readonly Target SkipIndication = new("Face2_Treatment", "skipIndication", IsField: true);

    /// <summary>Every target above; the level scene check makes sure a scene with that script offers it.</summary>
    public static readonly IReadOnlyList<Target> Targets = new[] { HairDirt, BloodPatch, SkipIndication };

    public static bool Call(Target target) => Call(target.Script, target.Member);

    public static void HideObjectField(Target target) => HideObjectField(target.Script, target.Member);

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
