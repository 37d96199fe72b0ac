namespace Engine;

/// <summary>The system pointer's visibility; the window host shows or hides its cursor to match.</summary>
public static class Cursor
{
    static Cursor() => World.ResetHooks += () => visible = true;

    public static bool visible { get; set; } = true;
}
