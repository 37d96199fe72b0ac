namespace Content.Story.Face5;

/// <summary>The pictures of the spa and dress-up half: the layers put on and taken off, the dark spots, two rollers, a cap and the dress-ups.</summary>
public static class SpaArt
{
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("spa5/" + key, paint);

    public static Sprite Mask => StoryArt.Blob("spa5/mask", 500, 600, new Color(0.55f, 0.78f, 0.55f, 0.9f));
    public static Sprite Serum => StoryArt.Speckles("spa5/serum", 500, 480, new Color(1f, 0.85f, 0.45f, 0.6f), 34, 57);
    public static Sprite Moisturiser => StoryArt.Blob("spa5/moist", 480, 520, new Color(1f, 1f, 1f, 0.22f));
    public static Sprite DarkSpot => StoryArt.Spot("spa5/darkspot", 40, new Color(0.52f, 0.34f, 0.28f), new Color(0.62f, 0.44f, 0.38f));
    public static Sprite DarkSpotFaint => StoryArt.Spot("spa5/darkspot-faint", 40, new Color(0.62f, 0.46f, 0.40f, 0.4f), new Color(0.66f, 0.52f, 0.46f, 0.3f));
    public static Sprite SerumDrop => StoryArt.Spot("spa5/drop", 40, new Color(1f, 0.80f, 0.40f, 0.95f), new Color(1f, 0.95f, 0.80f));

    /// <summary>Two dark crescents under the eyes, <paramref name="eyeX"/> pixels out from the middle.</summary>
    public static Sprite EyeShadows(float eyeX) => Cached("shadows/" + eyeX, () =>
    {
        int w = (int)(eyeX * 2 + 200);
        var c = new Color(0.45f, 0.32f, 0.45f, 0.55f);
        return new LevelPainter(w, 80, "EyeShadows").Ellipse(100, 45, 80, 28, c).Ellipse(w - 100, 45, 80, 28, c).ToSprite();
    });

    /// <summary>Rosy cheeks, <paramref name="eyeX"/> pixels out from the middle.</summary>
    public static Sprite Rosy(float eyeX) => Cached("rosy/" + eyeX, () =>
    {
        int w = (int)(eyeX * 2 + 220);
        var c = new Color(0.98f, 0.55f, 0.60f, 0.5f);
        return new LevelPainter(w, 150, "Rosy").Ellipse(110, 75, 100, 65, c).Ellipse(w - 110, 75, 100, 65, c).ToSprite();
    });

    /// <summary>A roller: its wheel at the bottom (the working end), its handle up.</summary>
    public static Sprite Roller(Color stone) => Cached("roller/" + stone, () =>
    {
        var p = new LevelPainter(150, 280, "Roller");
        p.RoundRect(66, 70, 84, 276, 8, StoryArt.SteelDark).RoundRect(20, 52, 130, 70, 6, StoryArt.SteelDark);
        p.RoundRect(10, 6, 140, 56, 24, stone).RoundRect(20, 30, 130, 46, 8, Color.Lerp(stone, Color.white, 0.5f));
        return p.ToSprite();
    });

    public static Sprite Cap => Cached("cap", () => new LevelPainter(70, 60, "Cap").RoundRect(4, 0, 66, 56, 14, new Color(0.95f, 0.95f, 0.98f)).RoundRect(4, 40, 66, 56, 8, new Color(0.75f, 0.78f, 0.85f)).ToSprite());

    public static Sprite Bow(Color c) => Cached("bow/" + c, () =>
        new LevelPainter(220, 110, "Bow").Ellipse(60, 55, 55, 42, c).Ellipse(160, 55, 55, 42, c).Circle(110, 55, 22, Color.Lerp(c, StoryArt.Ink, 0.2f)).ToSprite());

    /// <summary>Two earrings, <paramref name="apart"/> pixels apart.</summary>
    public static Sprite Earrings(Color c, float apart) => Cached("earrings/" + c + "/" + apart, () =>
    {
        int w = (int)apart + 80;
        return new LevelPainter(w, 120, "Earrings").Circle(40, 60, 24, c).Circle(w - 40, 60, 24, c)
            .Circle(40, 60, 9, Color.white.WithAlpha(0.6f)).Circle(w - 40, 60, 9, Color.white.WithAlpha(0.6f)).ToSprite();
    });

    public static Sprite Necklace(Color c) => Cached("necklace/" + c, () =>
    {
        var p = new LevelPainter(420, 160, "Necklace");
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f;
            p.Circle(20 + t * 380, 140 - MathF.Sin(t * MathF.PI) * 110, 12, c);
        }
        return p.ToSprite();
    });
}
