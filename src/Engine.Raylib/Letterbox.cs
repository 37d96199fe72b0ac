using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>
/// Fits the reference screen into a window of any size, keeping its aspect with bars on two sides.
/// Window coordinates are pixels from the top-left (y down); reference coordinates have y up.
/// </summary>
public readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale, int ReferenceWidth, int ReferenceHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int referenceWidth, int referenceHeight)
    {
        if (referenceWidth <= 0 || referenceHeight <= 0) throw new ArgumentOutOfRangeException(nameof(referenceWidth), "reference size must be positive");
        // A minimised window reports 0 x 0: keep a tiny positive scale so mapping never divides by zero.
        float scale = Math.Max(1e-4f, Math.Min(windowWidth / (float)referenceWidth, windowHeight / (float)referenceHeight));
        float w = referenceWidth * scale, h = referenceHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, scale, referenceWidth, referenceHeight);
    }

    public float Width => ReferenceWidth * Scale;
    public float Height => ReferenceHeight * Scale;

    /// <summary>A window point in reference pixels (y up). Points on the bars map outside 0..size.</summary>
    public Vector2 WindowToReference(Vector2 window) =>
        new((window.X - OffsetX) / Scale, ReferenceHeight - (window.Y - OffsetY) / Scale);

    public Vector2 ReferenceToWindow(Vector2 reference) =>
        new(OffsetX + reference.X * Scale, OffsetY + (ReferenceHeight - reference.Y) * Scale);

    public bool ContainsWindowPoint(Vector2 window)
    {
        var r = WindowToReference(window);
        return r.X >= 0 && r.X <= ReferenceWidth && r.Y >= 0 && r.Y <= ReferenceHeight;
    }
}
