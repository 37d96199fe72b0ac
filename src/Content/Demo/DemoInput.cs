namespace Content.Demo;

/// <summary>The pointer as the window last reported it (reference pixels, y up), for the demo's drag.</summary>
public static class DemoInput
{
    public static PointerFrame Pointer { get; set; } = new();
}
