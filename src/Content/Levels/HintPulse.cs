namespace Content.Levels;

/// <summary>A hint's pulse: a fade to and fro that loops, made when the hint first shows (or played by its id).</summary>
public static class HintPulse
{
    /// <summary>
    /// Adds the pulse to <paramref name="hint"/>: with an <paramref name="id"/> it waits until a routine plays that id;
    /// without one it runs as soon as the hint shows.
    /// </summary>
    public static TweenAnimation Add(GameObject hint, string? id = null, float lowAlpha = 0.35f, float seconds = 0.5f)
    {
        var pulse = hint.AddComponent<TweenAnimation>();
        pulse.kind = TweenKind.Fade;
        pulse.endFloat = lowAlpha;
        pulse.duration = seconds;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.id = id ?? "";
        pulse.autoPlay = id == null;
        return pulse;
    }
}
