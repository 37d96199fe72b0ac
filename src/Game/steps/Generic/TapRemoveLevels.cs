namespace Game;

/// <summary>
/// The Face12 level as the tap-to-remove objects see it: each removed object adds one to its count, and the
/// level goes on when all six are gone.
/// <code>
/// // In Face12_Treatment (keep the field; the explicit property forwards to it):
/// public int Task1_Id;
/// int ITapRemoveCounter.Task1_Id { get => Task1_Id; set => Task1_Id = value; }
/// protected override void Awake() { instance = this; TapRemoveLevels.Counter = this; }
/// </code>
/// </summary>
public interface ITapRemoveCounter
{
    int Task1_Id { get; set; }
}

/// <summary>
/// The ear level as the earbud's tap-to-remove sees it: the ear that hides while the earbud comes out, and
/// the routine that starts the level's module list once it is out.
/// <code>
/// // In Ear_Treatment:
/// public GameObject? EarPart;
/// GameObject? IEarbudLevel.EarPart => EarPart;
/// public IEnumerator EarringRemove_Wait() { yield return Wait.Seconds(0.05f); ModulesControl.instance.Alive()?.CallNext_Module(); }
/// protected override void Awake() { instance = this; TapRemoveLevels.Ear = this; }
/// </code>
/// </summary>
public interface IEarbudLevel
{
    GameObject? EarPart { get; }
    IEnumerator EarringRemove_Wait();
}

/// <summary>
/// Where the level scripts that <see cref="ObjRemove"/> drives register themselves (the tools live in the
/// step engine and cannot name the level scripts). Only scene components register; a destroyed one (the
/// level scene was left) reads as absent, so a stale level is never driven.
/// </summary>
public static class TapRemoveLevels
{
    static Behaviour? counter, ear;

    /// <summary>The Face12 level while its scene is loaded.</summary>
    public static ITapRemoveCounter? Counter
    {
        get => counter.Alive() as ITapRemoveCounter;
        set => counter = AsComponent(value, nameof(Counter));
    }

    /// <summary>The ear level while its scene is loaded.</summary>
    public static IEarbudLevel? Ear
    {
        get => ear.Alive() as IEarbudLevel;
        set => ear = AsComponent(value, nameof(Ear));
    }

    /// <summary>The registered ear level as a component, for starting its routine on it.</summary>
    internal static Behaviour? EarComponent => ear.Alive();

    static Behaviour? AsComponent(object? level, string slot)
    {
        if (level == null) return null;
        if (level is Behaviour b) return b;
        Log.Warning($"TapRemoveLevels.{slot}: {level.GetType().Name} is not a scene component; not registered");
        return null;
    }
}
