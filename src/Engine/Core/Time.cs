namespace Engine;

/// <summary>
/// Frame clock. Game time follows <see cref="timeScale"/>; real ("unscaled") time does not.
/// The raw frame delta is clamped to <see cref="MaxDelta"/> so a stall never jumps a timeline.
/// </summary>
public static class Time
{
    public const float MaxDelta = 1f / 3f;

    static float scale = 1f;

    /// <summary>Game-time speed; 0 pauses game time. A negative or non-finite value is refused with a log line.</summary>
    public static float timeScale
    {
        get => scale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Log.Warning($"Time.timeScale {value} refused (it must be 0 or more); it stays {scale}");
                return;
            }
            scale = value;
        }
    }
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static double time { get; private set; }
    public static double unscaledTime { get; private set; }
    public static int frameCount { get; private set; }

    internal static void Advance(float rawDelta)
    {
        // A broken clock reading (NaN) counts as no time rather than poisoning every timeline.
        float d = float.IsNaN(rawDelta) ? 0f : Math.Clamp(rawDelta, 0f, MaxDelta);
        unscaledDeltaTime = d;
        deltaTime = d * scale;
        time += deltaTime;
        unscaledTime += d;
        frameCount++;
    }

    internal static void Reset()
    {
        scale = 1f; deltaTime = 0; unscaledDeltaTime = 0; time = 0; unscaledTime = 0; frameCount = 0;
    }
}
