namespace Engine;

/// <summary>
/// Time arithmetic of a playing clip. A state's time runs unbounded (loops keep counting up); the
/// wrap mode maps it into the clip, and events fire for every clip time crossed, once per pass.
/// </summary>
internal static class ClipTimeline
{
    const int MaxCyclesPerStep = 256;

    public static WrapMode Resolve(params WrapMode[] choices)
    {
        foreach (var w in choices) if (w != WrapMode.Default) return w;
        return WrapMode.Once;
    }

    public static bool Ends(WrapMode mode) => mode == WrapMode.Once;
    public static bool Clamps(WrapMode mode) => mode is WrapMode.Once or WrapMode.ClampForever;

    /// <summary>Clip time (0..length) for an unbounded time.</summary>
    public static float Local(double time, float length, WrapMode mode)
    {
        if (length <= 0) return 0f;
        switch (mode)
        {
            case WrapMode.Loop:
            {
                double m = time % length;
                if (m < 0) m += length;
                return (float)m;
            }
            case WrapMode.PingPong:
            {
                double period = 2.0 * length;
                double m = time % period;
                if (m < 0) m += period;
                return (float)(m <= length ? m : period - m);
            }
            default:
                return (float)Math.Clamp(time, 0, length);
        }
    }

    /// <summary>Events passed when time moves from <paramref name="from"/> to <paramref name="to"/>, in the order met.
    /// The starting point counts only when <paramref name="includeStart"/> (the first step after Play).</summary>
    public static List<AnimationEvent> Crossed(AnimationClip clip, double from, double to, WrapMode mode, bool includeStart)
    {
        var result = new List<(double at, AnimationEvent e)>();
        var events = clip.Events;
        if (events.Length == 0) return new List<AnimationEvent>();
        float length = clip.length;
        bool forward = to >= from;
        double lo = Math.Min(from, to), hi = Math.Max(from, to);

        bool Inside(double t)
        {
            const double eps = 1e-9;
            if (forward) return (includeStart ? t >= lo - eps : t > lo + eps) && t <= hi + eps;
            return (includeStart ? t <= hi + eps : t < hi - eps) && t >= lo - eps;
        }

        if (Clamps(mode) || length <= 0)
        {
            double cl = Math.Clamp(lo, 0, length), ch = Math.Clamp(hi, 0, length);
            lo = cl; hi = ch;
            foreach (var e in events) if (Inside(e.time)) result.Add((e.time, e));
        }
        else
        {
            double period = mode == WrapMode.PingPong ? 2.0 * length : length;
            long first = (long)Math.Floor(lo / period), last = (long)Math.Floor(hi / period);
            if (last - first > MaxCyclesPerStep) first = last - MaxCyclesPerStep;
            var seen = new HashSet<(double, AnimationEvent)>();
            for (long k = first; k <= last; k++)
                foreach (var e in events)
                {
                    double a = k * period + e.time;
                    if (Inside(a) && seen.Add((a, e))) result.Add((a, e));
                    if (mode == WrapMode.PingPong)
                    {
                        double b = k * period + period - e.time;
                        if (Inside(b) && seen.Add((b, e))) result.Add((b, e));
                    }
                }
        }
        result.Sort((x, y) => forward ? x.at.CompareTo(y.at) : y.at.CompareTo(x.at));
        return result.Select(r => r.e).ToList();
    }
}
