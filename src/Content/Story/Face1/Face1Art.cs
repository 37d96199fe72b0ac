namespace Content.Story.Face1;

/// <summary>Face1's own pictures: its head's proportions and colours, its background, and the freckles its nose rule switches.</summary>
internal static class Face1Art
{
    public static readonly StoryArt.Head Head = new("face1", 620, 760, EyeX: 170, EyeY: 20, EarX: 262, EarY: 0,
        Skin: new Color(0.96f, 0.79f, 0.67f), Hair: new Color(0.32f, 0.21f, 0.16f));

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face1/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.99f, 0.91f, 0.88f));

    /// <summary>Freckles over the nose bridge (the nose piece: shown in phase 1, gone in phase 2).</summary>
    public static Sprite Freckles => Cached("freckles", () =>
    {
        var p = new LevelPainter(160, 60, "Freckles");
        var dot = new Color(0.70f, 0.45f, 0.32f, 0.75f);
        foreach (var (x, y) in new[] { (20, 30), (40, 44), (52, 20), (74, 36), (96, 22), (110, 42), (128, 28), (144, 40) }) p.Circle(x, y, 5, dot);
        return p.ToSprite();
    });
}
