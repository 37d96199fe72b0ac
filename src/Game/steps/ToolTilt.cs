namespace Game;

/// <summary>
/// How a dragged tool leans by the side of the screen it is on: straight at the centre, turned by
/// -end at the left edge and +end at the right edge, linearly in between.
/// </summary>
public static class ToolTilt
{
    /// <summary>
    /// The new local z rotation for a tracked screen x, or null when the rotation stays as it is.
    /// The centre is the integer half of the width; sitting exactly on it straightens the tool even
    /// when the tilt effect is off.
    /// </summary>
    public static float? ZRotation(float x, int screenWidth, float endValue, bool tiltEffect)
    {
        float half = screenWidth / 2;
        float? z = null;
        if (x == half) z = 0f;
        if (!tiltEffect) return z;
        if (x < half) z = -InverseLerp(half, 0f, x) * endValue;
        if (x > half) z = InverseLerp(half, screenWidth, x) * endValue;
        return z;
    }

    /// <summary>Where v lies between a and b, clamped to 0..1; 0 when a equals b.</summary>
    static float InverseLerp(float a, float b, float v) => a == b ? 0f : Math.Clamp((v - a) / (b - a), 0f, 1f);
}
