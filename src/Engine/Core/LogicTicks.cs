namespace Engine;

/// <summary>
/// Counts steps of the game's fixed logic rate in game time. A rule written "so much per frame" (a fade
/// per drag frame) runs its steps through this, so it goes as fast at 30 or 144 frames a second as at
/// the 60 it was tuned for: a slow frame takes two steps, a fast one now and then none.
/// </summary>
public struct LogicTicks
{
    /// <summary>Logic steps per second of game time.</summary>
    public const float Rate = 60f;
    /// <summary>Rounding slack, so that sixty frames of 1/60 s always make sixty steps.</summary>
    const float Slack = 1e-3f;

    float carried;

    /// <summary>Adds <paramref name="seconds"/> of game time and returns the whole steps it completes.</summary>
    public int Advance(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return 0;
        carried += seconds;
        int steps = (int)MathF.Floor(carried * Rate + Slack);
        carried = MathF.Max(0f, carried - steps / Rate);
        return steps;
    }

    /// <summary>Forgets the part step carried over (the rule stopped running).</summary>
    public void Reset() => carried = 0f;
}
