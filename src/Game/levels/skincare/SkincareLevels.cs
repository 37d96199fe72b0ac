namespace Game;

/// <summary>
/// How the skincare tools find the level script of the running scene. A level script gives its static
/// instance from here, so a level that was left (its script destroyed) reads as absent and no tool ever
/// calls into it:
/// <code>
/// public sealed class Watermelon : SkincareLevelScript, IWatermelonLevel
/// {
///     public static Watermelon? instance => SkincareLevels.Get&lt;Watermelon&gt;();
///     public int Lense_Id { get; set; }
///     public void BandSet() => Run(BandSet_Wait());
/// }
/// </code>
/// The tools ask for the level's interface (<see cref="IWatermelonLevel"/> and its siblings in
/// SkincareLevelSeams.cs), never for the class, so they build and test before the levels exist.
/// </summary>
public static class SkincareLevels
{
    static readonly Dictionary<Type, Behaviour> found = new();

    /// <summary>The live level script of this kind in the loaded scenes, or null.</summary>
    public static T? Get<T>() where T : class
    {
        if (found.TryGetValue(typeof(T), out var known) && known != null && known is T alive) return alive;
        found.Remove(typeof(T));
        var script = GameObject.FindObjectOfType<T>();
        if (script is Behaviour b) found[typeof(T)] = b;
        return script;
    }

    /// <summary>Runs one of a level's routines as a timed routine of the level script itself.</summary>
    public static void RunOn(object? level, IEnumerator? routine, string label)
    {
        if (routine == null) return;
        if (level is not Behaviour script || script == null) { Log.Warning($"{label}: no level script to run it on."); return; }
        script.StartRoutine(routine, label);
    }

    /// <summary>Plays sound slot k of a level (child k of its SoundObj) through the kept sound player, override off.</summary>
    public static void PlaySlot(ISkincareLevel? level, int slot)
    {
        if (level == null) return;
        PlaySound.Instance.Alive()?.PlaySfx(PlaySound.Slot(level.SoundObj, slot), false);
    }

    /// <summary>Stops the audio source of sound slot k.</summary>
    public static void StopSlot(ISkincareLevel? level, int slot)
    {
        if (level == null) return;
        PlaySound.Slot(level.SoundObj, slot).Alive()?.GetComponent<AudioSource>().Alive()?.Stop();
    }
}
