namespace Engine;

/// <summary>
/// A tween of one value reached through a getter and a setter. The start value is read when the tween
/// starts (after its delay), so a tween made now moves from wherever the value is by then.
/// </summary>
public sealed class Tweener<T> : Tween
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly TweenMath<T> math;
    readonly float duration;
    T endInput;
    T startValue = default!, endValue = default!;
    /// <summary>Optional fix-up of the start value once start and end are known (short-way rotations).</summary>
    internal Func<T, T, T>? adjustStart;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) : base(Tweens.DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.math = math;
        endInput = end;
        this.duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
    }

    public override float Duration => duration;
    /// <summary>The value the tween started from (default until it has started).</summary>
    public T StartValue => startValue;
    /// <summary>The value it goes to (the relative change added once started, for relative tweens).</summary>
    public T EndValue => started ? endValue : endInput;

    /// <summary>Changes the end value; a running tween heads there from its start value.</summary>
    public Tweener<T> ChangeEndValue(T end)
    {
        endInput = end;
        if (started) endValue = relative ? math.Add(startValue, end) : end;
        return this;
    }

    protected override bool Startup()
    {
        startValue = getter();
        endValue = relative ? math.Add(startValue, endInput) : endInput;
        if (adjustStart != null && !relative) startValue = adjustStart(startValue, endValue);
        return true;
    }

    internal override void Apply(int loopIndex, double localTime)
    {
        float eased = EasedRoundProgress(loopIndex, localTime);
        float k = loopType == LoopType.Incremental ? loopIndex + eased : eased;
        setter(math.Lerp(startValue, endValue, k));
    }

    internal override string Describe() => $"'{id ?? target?.ToString() ?? typeof(T).Name}'";
}

/// <summary>The arithmetic a tweened value type needs: unclamped interpolation and addition.</summary>
internal sealed class TweenMath<T>
{
    public readonly Func<T, T, float, T> Lerp;
    public readonly Func<T, T, T> Add;
    public TweenMath(Func<T, T, float, T> lerp, Func<T, T, T> add) { Lerp = lerp; Add = add; }
}

internal static class TweenMaths
{
    // a * (1 - k) + b * k lands exactly on b at k = 1.
    public static readonly TweenMath<float> Float = new((a, b, k) => k == 1f ? b : a * (1f - k) + b * k, (a, b) => a + b);
    public static readonly TweenMath<int> Int = new((a, b, k) => k == 1f ? b : (int)Math.Round(a + (double)(b - a) * k), (a, b) => a + b);
    public static readonly TweenMath<Vector2> Vector = new((a, b, k) => k == 1f ? b : a * (1f - k) + b * k, (a, b) => a + b);
    public static readonly TweenMath<Color> Colour = new(
        (a, b, k) => k == 1f ? b : new Color(a.r * (1f - k) + b.r * k, a.g * (1f - k) + b.g * k, a.b * (1f - k) + b.b * k, a.a * (1f - k) + b.a * k),
        (a, b) => new Color(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a));
}
