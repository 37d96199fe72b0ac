namespace Content.Skincare;

/// <summary>Placeholder art of the peel-off masks: a mint clay mask, its paler back, the curl shadow and the swipe arrow.</summary>
public static class PeelArt
{
    public static readonly Color Mint = new(0.55f, 0.82f, 0.66f), MintDark = new(0.33f, 0.62f, 0.47f);

    public static Sprite Clear { get; } = Sprite.Create(ShapeArt.RoundedRect(8, 8, 0, new Color(1, 1, 1, 0)), 100f, "PeelClear");

    /// <summary>The mask's front: mint clay with darker speckles, rounded at the outer edge.</summary>
    public static Sprite MaskFront(int width, int height) => ArtCache.Sprite($"peel_front_{width}x{height}", () =>
    {
        var canvas = new PixelCanvas(width, height, "peel_front");
        var centre = new Vector2(width / 2f, height / 2f);
        var half = new Vector2(width / 2f - 4, height / 2f - 4);
        canvas.Fill(p => Sdf.RoundedBox(p, centre, half, 36f), Mint);
        canvas.Stroke(p => Sdf.RoundedBox(p, centre, half, 36f), 4f, MintDark);
        var rng = new Random(7);
        for (int i = 0; i < width * height / 900; i++)
        {
            var at = new Vector2(18 + (float)rng.NextDouble() * (width - 36), 18 + (float)rng.NextDouble() * (height - 36));
            float r = 3f + (float)rng.NextDouble() * 6f;
            canvas.Fill(p => Sdf.Circle(p, at, r), MintDark with { a = 0.55f }, new Rect(at.X - r - 2, at.Y - r - 2, 2 * r + 4, 2 * r + 4));
        }
        return canvas.Finish();
    });

    /// <summary>The mask's back: the pale underside seen where the page curls over.</summary>
    public static Sprite MaskBack(int width, int height) => Sprite.Create(
        ShapeArt.RoundedRect(width, height, 36, new Color(0.93f, 0.97f, 0.9f), 4, new Color(0.75f, 0.86f, 0.76f)), 100f, "PeelBack");

    /// <summary>A shadow along the fold: dark at the fold side, clear away from it.</summary>
    public static Sprite Shadow(bool rightToLeft) => Sprite.Create(ShapeArt.LinearGradient(64, 8,
        rightToLeft ? new Color(0, 0, 0, 0) : new Color(0.1f, 0.15f, 0.1f, 0.5f),
        rightToLeft ? new Color(0.1f, 0.15f, 0.1f, 0.5f) : new Color(0, 0, 0, 0), vertical: false), 100f, rightToLeft ? "PeelShadow" : "PeelShadowLTR");

    public static Sprite SwipeArrow { get; } = Sprite.Create(ShapeArt.Polygon(96, 96,
        new[] { new Vector2(0.5f, 0.95f), new Vector2(0.9f, 0.5f), new Vector2(0.65f, 0.5f), new Vector2(0.65f, 0.05f),
                new Vector2(0.35f, 0.05f), new Vector2(0.35f, 0.5f), new Vector2(0.1f, 0.5f) },
        Color.white, 4, new Color(0.3f, 0.5f, 0.4f)), 100f, "SwipeArrow");

    /// <summary>A lock of hair: wavy strands when frizzy, straight ones once straightened.</summary>
    public static Sprite HairLock(bool frizzy) => ArtCache.Sprite(frizzy ? "hair_lock_frizzy" : "hair_lock_straight", () =>
    {
        const int w = 170, h = 320;
        var canvas = new PixelCanvas(w, h, "hair_lock");
        var brown = new Color(0.4f, 0.26f, 0.16f);
        for (int k = 0; k < 6; k++)
        {
            float x0 = 28 + k * 23;
            var strand = Enumerable.Range(0, 25).Select(i =>
            {
                float y = 12 + i * (h - 24) / 24f;
                return new Vector2(x0 + (frizzy ? MathF.Sin(i * 0.9f + k) * 14f : 0f), y);
            }).ToList();
            canvas.Fill(p => PolylineSdf.Distance(p, strand, 8f), brown with { r = brown.r + k * 0.02f }, PolylineSdf.BoundsOf(strand, 12f));
        }
        return canvas.Finish();
    });
}
