namespace Content.Sample2;

/// <summary>
/// The scrub-and-style sample's level hooks: the end hooks of its first two steps (each a short pause, then the
/// hand-off) and the makeover tools' intro. They count their calls so a run can tell which ends fired.
/// </summary>
public sealed class Sample2Hooks : Behaviour
{
    public const float EndPause = 0.3f;
    public int module1Ends, module2Ends;

    public void Module1End_fun() { module1Ends++; StartRoutine(End_Wait(), "Sample2Hooks.Module1End_Wait"); }

    public void Module2End_fun() { module2Ends++; StartRoutine(End_Wait(), "Sample2Hooks.Module2End_Wait"); }

    IEnumerator End_Wait()
    {
        yield return Wait.Seconds(EndPause);
        ModulesControl.instance.Alive()?.NextModule(false);
    }
}
