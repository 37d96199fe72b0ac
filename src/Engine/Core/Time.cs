namespace Engine;

/// <summary>
/// Frame clock. Game time follows <see cref="timeScale"/>; real ("unscaled") time does not.
/// The raw frame delta is clamped to <see cref="MaxDelta"/> so a stall never jumps a timeline.
/// </summary>
public static class Time
{
    public const float MaxDelta = 1f / 3f;

    public static float timeScale { get; set; } = 1f;
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static double time { get; private set; }
    public static double unscaledTime { get; private set; }
    public static int frameCount { get; private set; }

    internal static void Advance(float rawDelta)
    {
        float d = Math.Clamp(rawDelta, 0f, MaxDelta);
        unscaledDeltaTime = d;
        deltaTime = d * Math.Max(0f, timeScale);
        time += deltaTime;
        unscaledTime += d;
        frameCount++;
    }

    internal static void Reset()
    {
        timeScale = 1f; deltaTime = 0; unscaledDeltaTime = 0; time = 0; unscaledTime = 0; frameCount = 0;
    }
}
