namespace Content.Shell;

/// <summary>Plain shapes and tones for the shell's screens, made once per process.</summary>
static class ShellArt
{
    static Sprite? rounded, circle, soft;
    static readonly Dictionary<string, AudioClip> tones = new();

    /// <summary>A white rounded rectangle; tint it with the image colour.</summary>
    public static Sprite Rounded => rounded ??= Sprite.Create(RoundedTexture(128, 128, 28), 100f, "rounded");

    static readonly Dictionary<(int, int, int), Sprite> roundedBySize = new();

    /// <summary>A white rounded rectangle made for this size, so its corners stay round when drawn at it.</summary>
    public static Sprite RoundedFor(Vector2 size, float radius = 28f)
    {
        // Half resolution keeps the textures small; the stretch is the same on both axes.
        int w = Math.Max(4, (int)(size.X / 2)), h = Math.Max(4, (int)(size.Y / 2));
        int r = (int)Math.Min(radius / 2, Math.Min(w, h) / 2f);
        if (roundedBySize.TryGetValue((w, h, r), out var s)) return s;
        return roundedBySize[(w, h, r)] = Sprite.Create(RoundedTexture(w, h, r), 100f, "rounded");
    }

    public static Sprite Circle => circle ??= Sprite.Create(RoundedTexture(128, 128, 64), 100f, "circle");

    /// <summary>A white vertical gradient from opaque at the bottom to a lighter top, for backgrounds.</summary>
    public static Sprite Soft => soft ??= Sprite.Create(GradientTexture(8, 128), 100f, "soft");

    static Texture2D RoundedTexture(int w, int h, float radius)
    {
        var tex = new Texture2D(w, h, "rounded");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float cx = Math.Clamp(x + 0.5f, radius, w - radius), cy = Math.Clamp(y + 0.5f, radius, h - radius);
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float a = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                tex.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        tex.Apply();
        return tex;
    }

    static Texture2D GradientTexture(int w, int h)
    {
        var tex = new Texture2D(w, h, "gradient");
        for (int y = 0; y < h; y++)
        {
            float t = y / (float)(h - 1);
            for (int x = 0; x < w; x++) tex.SetPixel(x, y, new Color(1 - 0.25f * (1 - t), 1 - 0.25f * (1 - t), 1 - 0.25f * (1 - t)));
        }
        tex.Apply();
        return tex;
    }

    /// <summary>A short sine tone with a soft fade-out.</summary>
    public static AudioClip Tone(string name, float hz, float seconds, float volume = 0.3f)
    {
        if (tones.TryGetValue(name, out var clip)) return clip;
        const int rate = 22050;
        var samples = new float[(int)(rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate, fade = 1f - i / (float)samples.Length;
            samples[i] = MathF.Sin(2 * MathF.PI * hz * t) * volume * fade;
        }
        return tones[name] = new AudioClip(name, samples, rate);
    }

    /// <summary>A quiet looping chord for the menu music.</summary>
    public static AudioClip Music()
    {
        if (tones.TryGetValue("music", out var clip)) return clip;
        const int rate = 22050;
        var samples = new float[rate * 4];
        float[] notes = { 261.6f, 329.6f, 392f, 329.6f };
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            float hz = notes[(int)t % notes.Length];
            float beat = t % 1f;
            samples[i] = MathF.Sin(2 * MathF.PI * hz * t) * 0.06f * (1f - beat * 0.6f);
        }
        return tones["music"] = new AudioClip("music", samples, rate);
    }

    public static readonly Color Pink = Color.Html("#F48FB1");
    public static readonly Color DeepPink = Color.Html("#D81B60");
    public static readonly Color Cream = Color.Html("#FFF3E0");
    public static readonly Color Mint = Color.Html("#80CBC4");
    public static readonly Color Ink = Color.Html("#4A2C3A");
    public static readonly Color Gold = Color.Html("#FFC107");
    public static readonly Color Sky = Color.Html("#90CAF9");
}
