/*
 * Holds the head measurements and painted sprites that Face6Scene places. The same Head value
 * draws the face and positions the scene's eye, ear and forehead pieces, so changing it moves both
 * together.
 */
namespace Content.Story.Face6;

/// <summary>Face6's own pictures: its head, background, and the forehead's wrinkles.</summary>
internal static class Face6Art
{
    public static readonly StoryArt.Head Head = new("face6", 640, 780, EyeX: 176, EyeY: 18, EarX: 270, EarY: 0,
        Skin: new Color(0.93f, 0.76f, 0.64f), Hair: new Color(0.58f, 0.55f, 0.56f));

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face6/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.90f, 0.93f, 0.98f));

    /// <summary>Three wavy lines across the forehead, between the fringe and the pimples.</summary>
    public static Sprite Wrinkles => Cached("wrinkles", () =>
    {
        var p = new LevelPainter(360, 84, "Wrinkles");
        var line = new Color(0.70f, 0.48f, 0.40f, 0.75f);
        for (int row = 0; row < 3; row++)
        {
            // Rows step 26 in y and lose 25 at each end: row 0 spans x 30 to 330 at y 16, row 2
            // spans 80 to 280 at y 68, which stays inside the 360 by 84 picture.
            float y = 16 + row * 26, w = 150 - row * 25;
            for (int i = 0; i < 8; i++)
            {
                float t0 = i / 8f, t1 = (i + 1) / 8f;
                float x0 = 180 - w + t0 * 2 * w, x1 = 180 - w + t1 * 2 * w;
                p.Line(x0, y + MathF.Sin(t0 * 6.28f) * 5, x1, y + MathF.Sin(t1 * 6.28f) * 5, 5, line);
            }
        }
        return p.ToSprite();
    });
}
