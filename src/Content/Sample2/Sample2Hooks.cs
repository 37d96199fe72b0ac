namespace Content.Sample2;

/// <summary>
/// The scrub-and-style sample's level hooks: the end hooks of its first two steps (each a short pause, then the
/// hand-off). They count their calls so a run can tell which ends fired.
/// </summary>
public sealed class Sample2Hooks : LevelScript
{
    public const float EndPause = 0.3f;
    public int module1Ends, module2Ends;

    public void Module1End_fun() { module1Ends++; Run(End_Wait()); }

    public void Module2End_fun() { module2Ends++; Run(End_Wait()); }

    IEnumerator End_Wait()
    {
        yield return Wait(EndPause);
        HandOff.NextModule();
    }
}
