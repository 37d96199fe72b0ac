namespace Content.Shell;

/// <summary>Plain shapes and tones for the shell's screens, made once per process.</summary>
static class ShellArt
{
    // The shell's shapes never change, so they are painted once per process and shared by every
    // build of its scenes (the engine's own cache starts empty with each world).
    static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    static Sprite Cached(string key, Func<Texture2D> paint)
    {
        lock (painted)
        {
            if (!painted.TryGetValue(key, out var sprite)) painted[key] = sprite = Sprite.Create(paint(), 100f, key);
            return sprite;
        }
    }

    /// <summary>A white rounded rectangle; tint it with the image colour.</summary>
    public static Sprite Rounded => Cached("shell/rounded", () => ShapeArt.RoundedRect(128, 128, 28, Color.white));

    /// <summary>
    /// A white disc with a clear margin: a disc painted to the texture's edge gets flat sides when the
    /// texture is stretched, as the clamped border pixels smear outwards.
    /// </summary>
    public static Sprite Circle => Cached("shell/circle", () =>
    {
        const int size = 256;
        var c = new PixelCanvas(size, size, "shell circle");
        c.Fill(p => Sdf.Circle(p, new Vector2(size / 2f), size / 2f - 4f), Color.white);
        return c.Finish();
    });

    /// <summary>A white vertical gradient, lighter at the top, for backgrounds.</summary>
    public static Sprite Soft => Cached("shell/soft", () => ShapeArt.LinearGradient(8, 128, new Color(0.75f, 0.75f, 0.75f), Color.white));

    /// <summary>A white rounded rectangle made for this size, so its corners stay round when drawn at it.</summary>
    public static Sprite RoundedFor(Vector2 size, float radius = 28f)
    {
        // Half resolution keeps the textures small; the stretch is the same on both axes.
        int w = Math.Max(4, (int)(size.X / 2)), h = Math.Max(4, (int)(size.Y / 2));
        float r = Math.Min(radius / 2, Math.Min(w, h) / 2f);
        return Cached($"shell/rounded/{w}x{h}/{r}", () => ShapeArt.RoundedRect(w, h, r, Color.white));
    }

    /// <summary>A white padlock (shackle over a body with a keyhole); tint it with the image colour.</summary>
    public static Sprite Padlock => Cached("shell/padlock", () =>
    {
        const int w = 96, h = 112;
        var c = new PixelCanvas(w, h, "shell padlock");
        // The shackle: the upper half of a ring, with straight legs down into the body.
        float ring(Vector2 p) => MathF.Abs(Sdf.Circle(p, new Vector2(48, 72), 26)) - 7;
        c.Fill(p => p.Y >= 72 ? ring(p) : MathF.Min(Sdf.Capsule(p, new Vector2(22, 72), new Vector2(22, 50), 7), Sdf.Capsule(p, new Vector2(74, 72), new Vector2(74, 50), 7)), Color.white);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(48, 30), new Vector2(42, 28), 10), Color.white);
        // The keyhole is cut out, so the tile shows through.
        var pixels = c.Texture;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float hole = MathF.Min(Sdf.Circle(p, new Vector2(48, 36), 8), Sdf.Capsule(p, new Vector2(48, 34), new Vector2(48, 18), 4));
                if (hole < 0) pixels.SetPixel(x, y, Color.clear);
            }
        return c.Finish();
    });

    /// <summary>A white five-pointed star; tint it with the image colour.</summary>
    public static Sprite Star => Cached("shell/star", () => ShapeArt.RegularPolygon(128, 5, Color.white, innerRatio: 0.45f));

    /// <summary>The smiling client on the menu.</summary>
    public static Sprite Face => Cached("shell/face", () => FaceArt.Make(SkinTones.Light, FaceMood.Happy, 256));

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
