/*
 * One head description both paints the face and gives the scene its points for placing the nose,
 * eye, mouth and ear parts.
 */
namespace Content.Story.Face8;

/// <summary>Face8's own pictures: its head and background.</summary>
internal static class Face8Art
{
    public static readonly StoryArt.Head Head = new("face8", 620, 770, EyeX: 172, EyeY: 22, EarX: 262, EarY: 0,
        Skin: new Color(0.80f, 0.60f, 0.46f), Hair: new Color(0.16f, 0.12f, 0.12f));

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.93f, 0.97f, 0.92f));
}
