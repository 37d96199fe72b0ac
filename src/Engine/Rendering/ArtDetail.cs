namespace Engine;

/// <summary>
/// How finely painted art is made: texels per reference pixel. A window shows the 1080 x 1920 frame at its own
/// size (a 540 x 960 window at half), so art painted finer than that is never seen and only takes memory. The
/// window sets this before a scene is built; screenshots and headless runs keep full detail.
/// </summary>
public static class ArtDetail
{
    /// <summary>Never below half: art made for a small window still looks right when the window grows.</summary>
    public const float Least = 0.5f;

    static float scale = 1f;

    /// <summary>Texels per reference pixel for art made from now on, in quarter steps from <see cref="Least"/> to 1.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = ForShownScale(value);
    }

    /// <summary>The detail for a frame shown at <paramref name="shown"/> times the reference size: the next quarter up.</summary>
    public static float ForShownScale(float shown)
    {
        if (float.IsNaN(shown) || shown >= 1f) return 1f;
        return Math.Max(Least, MathF.Ceiling(shown * 4f - 0.001f) / 4f);
    }

    /// <summary>Runs <paramref name="body"/> with the detail set to <paramref name="detail"/> (tests, tools), then puts it back.</summary>
    public static T With<T>(float detail, Func<T> body)
    {
        float before = scale;
        Scale = detail;
        try { return body(); }
        finally { scale = before; }
    }
}
