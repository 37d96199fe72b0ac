namespace Game;

/// <summary>
/// The Face12 level as the tap-to-remove objects see it: each removed object adds one to its count, and the
/// level goes on when all six are gone.
/// <code>
/// public sealed class Face12_Treatment : Behaviour, ITapRemoveCounter
/// {
///     public int Task1_Id { get; set; }
///     ...
/// }
/// </code>
/// </summary>
public interface ITapRemoveCounter
{
    int Task1_Id { get; set; }
}

/// <summary>
/// The ear level as the earbud's tap-to-remove sees it: the ear that hides while the earbud comes out, and
/// the routine that starts the level's module list once it is out (run on the level script).
/// <code>
/// public sealed class Ear_Treatment : Behaviour, IEarLevel, IEarbudLevel
/// {
///     public GameObject? EarPart { get; set; }
///     public IEnumerator EarringRemove_Wait() { yield return Wait.Seconds(0.05f); ModulesControl.instance.Alive()?.CallNext_Module(); }
///     ...
/// }
/// </code>
/// </summary>
public interface IEarbudLevel
{
    GameObject? EarPart { get; }
    IEnumerator EarringRemove_Wait();
}

/// <summary>
/// How <see cref="ObjRemove"/> finds the level it drives: the live level script of that kind in the loaded
/// scenes, asked for afresh at each use, so a level that was left reads as absent and is never driven. The
/// level scripts only implement the interface; nothing registers.
/// </summary>
public static class TapRemoveLevels
{
    /// <summary>The Face12 level while its scene is loaded.</summary>
    public static ITapRemoveCounter? Counter => GameObject.FindObjectOfType<ITapRemoveCounter>();

    /// <summary>The ear level while its scene is loaded.</summary>
    public static IEarbudLevel? Ear => GameObject.FindObjectOfType<IEarbudLevel>();
}
