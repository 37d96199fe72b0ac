namespace Content.Shell;

/// <summary>The shell's tones, its client's face and its sounds; the shapes come from the level kit.</summary>
static class ShellArt
{
    /// <summary>A white disc; tint it with the image colour.</summary>
    public static Sprite Circle => KitArt.Circle;

    /// <summary>A white vertical gradient, lighter at the top, for backgrounds.</summary>
    public static Sprite Soft => KitArt.Soft;

    /// <summary>A white rounded rectangle made for this size.</summary>
    public static Sprite RoundedFor(Vector2 size, float radius = 28f) => KitArt.RoundedFor(size, radius);

    /// <summary>A white padlock; tint it with the image colour.</summary>
    public static Sprite Padlock => KitArt.Padlock;

    /// <summary>A white five-pointed star; tint it with the image colour.</summary>
    public static Sprite Star => KitArt.Cached("shell/star", () => Sprite.Create(ShapeArt.RegularPolygon(128, 5, Color.white, innerRatio: 0.45f), 100f, "shell/star"));

    /// <summary>The smiling client on the menu.</summary>
    public static Sprite Face => KitArt.Cached("shell/face", () => Sprite.Create(FaceArt.Make(SkinTones.Light, FaceMood.Happy, 256), 100f, "shell/face"));

    /// <summary>The sound of sound slot k of a screen (a small set, repeated).</summary>
    public static AudioClip Slot(int k) => (k % 5) switch
    {
        0 => PlaceholderSounds.Swish(1),
        1 => PlaceholderSounds.Pop(),
        2 => PlaceholderSounds.Click(),
        3 => PlaceholderSounds.Coin(),
        _ => PlaceholderSounds.Chime(),
    };

    public static AudioClip Music() => PlaceholderSounds.MusicBed();

    public static readonly Color Pink = Color.Html("#F48FB1");
    public static readonly Color DeepPink = Color.Html("#D81B60");
    public static readonly Color Cream = Color.Html("#FFF3E0");
    public static readonly Color Mint = Color.Html("#80CBC4");
    public static readonly Color Ink = Color.Html("#4A2C3A");
    public static readonly Color Gold = Color.Html("#FFC107");
    public static readonly Color Sky = Color.Html("#90CAF9");
}
