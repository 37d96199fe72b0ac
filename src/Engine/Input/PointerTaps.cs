namespace Engine;

/// <summary>
/// A tap is a press released within <see cref="MaxSeconds"/> of real time and within
/// <see cref="MaxTravelPixels"/> of where it started (reference pixels), so a short drag is not a tap.
/// </summary>
public static class PointerTaps
{
    public const float MaxSeconds = 0.35f;
    public const float MaxTravelPixels = 24f;

    static double pressTime;
    static Vector2 pressPoint;
    static float travel;
    static bool tapped;
    static Vector2 tapPoint;

    /// <summary>Where the current or last press began (screen pixels).</summary>
    public static Vector2 PressPosition => pressPoint;

    internal static void Reset() { pressTime = 0; pressPoint = tapPoint = Vector2.Zero; travel = 0; tapped = false; }

    internal static void Update(Vector2 mouse, bool held, bool wasHeld)
    {
        tapped = false;
        if (held && !wasHeld) { pressTime = Time.unscaledTime; pressPoint = mouse; travel = 0f; return; }
        if (held) { travel = MathF.Max(travel, Vector2.Distance(mouse, pressPoint)); return; }
        if (wasHeld)
        {
            travel = MathF.Max(travel, Vector2.Distance(mouse, pressPoint));
            // The release frame's own delta counts: a press-release pair one frame apart is 1/60 s.
            tapped = Time.unscaledTime - pressTime <= MaxSeconds + 1e-6 && travel <= MaxTravelPixels;
            tapPoint = mouse;
        }
    }

    internal static bool TappedThisFrame(out Vector2 screenPosition)
    {
        screenPosition = tapPoint;
        return tapped;
    }
}
