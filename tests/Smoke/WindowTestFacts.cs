/// <summary>A fact that needs an X display: skipped when DISPLAY is not set (plain `dotnet test` runs need no X).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs an X display (run under xvfb-run)";
    }
}

/// <summary>
/// A window test that moves the X pointer: it runs only when asked (TREATMENT_DRIVE_POINTER=1, as .ci/run
/// does under Xvfb), never on a developer's own desktop just because DISPLAY is set.
/// </summary>
public sealed class PointerDrivingFactAttribute : FactAttribute
{
    public const string Variable = "TREATMENT_DRIVE_POINTER";

    public PointerDrivingFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs an X display (run under xvfb-run)";
        else if (Environment.GetEnvironmentVariable(Variable) != "1")
            Skip = $"moves the pointer: set {Variable}=1 on a virtual display to run it";
    }
}

/// <summary>The theory form of <see cref="PointerDrivingFactAttribute"/>.</summary>
public sealed class PointerDrivingTheoryAttribute : TheoryAttribute
{
    public PointerDrivingTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs an X display (run under xvfb-run)";
        else if (Environment.GetEnvironmentVariable(PointerDrivingFactAttribute.Variable) != "1")
            Skip = $"moves the pointer: set {PointerDrivingFactAttribute.Variable}=1 on a virtual display to run it";
    }
}
