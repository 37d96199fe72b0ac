namespace Content.Tools;

/// <summary>The tools showcase's placeholder pictures: stickers, an eye that blinks, a bowl with its mixing frames, a sponge.</summary>
internal static class ToolsArt
{
    public static readonly Color Ink = Color.Html("#4A2C3A");
    public static readonly Color Cream = Color.Html("#FFF3E0");
    public static readonly Color Pink = Color.Html("#F48FB1");
    public static readonly Color Mint = Color.Html("#80CBC4");
    public static readonly Color Gold = Color.Html("#FFC107");
    static readonly Color Porcelain = Color.Html("#E3F2FD");
    static readonly Color PorcelainShade = Color.Html("#90A4AE");
    static readonly Color Cucumber = Color.Html("#9CCC65");
    static readonly Color Yoghurt = Color.Html("#FFFDE7");

    static readonly Dictionary<string, Sprite> cache = new(StringComparer.Ordinal);

    static Sprite Cached(string key, Func<Texture2D> paint)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var s)) cache[key] = s = Sprite.Create(paint(), 100f, key);
            return s;
        }
    }

    /// <summary>A star sticker with a white rim, 110 px across.</summary>
    public static Sprite Sticker(Color colour) => Cached("tools/sticker/" + colour, () =>
    {
        const int size = 128;
        var c = new PixelCanvas(size, size, "sticker");
        var star = StarPoints(new Vector2(size / 2f), 58, 28);
        c.Fill(p => Sdf.Polygon(p, star) - 5, Color.white);
        c.Fill(p => Sdf.Polygon(p, star), colour);
        c.Fill(p => Sdf.Circle(p, new Vector2(52, 74), 7), Color.white.WithAlpha(0.7f));
        return c.Finish();
    });

    static Vector2[] StarPoints(Vector2 centre, float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }).ToArray();

    /// <summary>A soft ring that pulses round a sticker: the hint to tap it.</summary>
    public static Sprite HintRing => Cached("tools/hint", () => ShapeArt.CircleOutline(180, 10, Color.white.WithAlpha(0.9f)));

    /// <summary>A tile of soft dots that repeats across the scrolling background.</summary>
    public static Texture2D DotTile()
    {
        const int size = 128;
        var c = new PixelCanvas(size, size, "tools dot tile");
        c.Paint(_ => Color.Html("#FCE4EC"));
        c.Fill(p => Sdf.Circle(p, new Vector2(32, 32), 14), Color.Html("#F8BBD0"));
        c.Fill(p => Sdf.Circle(p, new Vector2(96, 96), 14), Color.Html("#E1F5FE"));
        var t = c.Finish();
        t.wrapMode = TextureWrapMode.Repeat;
        return t;
    }

    /// <summary>Dashes for the marching outline: half ink, half clear, repeated along the line.</summary>
    public static Texture2D Dashes()
    {
        var c = new PixelCanvas(32, 8, "tools dashes");
        c.Fill(p => p.X < 18 ? -1f : 1f, Color.white);
        var t = c.Finish();
        t.wrapMode = TextureWrapMode.Repeat;
        return t;
    }

    /// <summary>A rounded cream card for the outline to run round.</summary>
    public static Sprite Card => Cached("tools/card", () => ShapeArt.RoundedRect(240, 240, 36, Cream, 6, Pink));

    /// <summary>An eye open 1, half shut 0.5 or shut 0.</summary>
    public static Sprite Eye(float open) => Cached("tools/eye/" + open, () =>
    {
        // Room above the eye for the lashes.
        const int w = 240, h = 190;
        var c = new PixelCanvas(w, h, "eye");
        var centre = new Vector2(w / 2f, 78);
        float lid = Math.Max(6f, 64f * open);
        c.Fill(p => Sdf.Ellipse(p, centre, new Vector2(106, lid + 6)), Ink);
        if (open > 0f)
        {
            c.Fill(p => Sdf.Ellipse(p, centre, new Vector2(100, lid)), Color.white);
            c.Fill(p => MathF.Max(Sdf.Circle(p, centre, 40), Sdf.Ellipse(p, centre, new Vector2(100, lid))), Color.Html("#5C6BC0"));
            c.Fill(p => MathF.Max(Sdf.Circle(p, centre, 18), Sdf.Ellipse(p, centre, new Vector2(100, lid))), Ink);
            if (open >= 1f) c.Fill(p => Sdf.Circle(p, centre + new Vector2(12, 14), 8), Color.white);
        }
        // Lashes above the lid.
        for (int i = -2; i <= 2; i++)
        {
            var root = centre + new Vector2(i * 34, lid + 2);
            var tip = root + new Vector2(i * 8, 26);
            c.Fill(p => Sdf.Capsule(p, root, tip, 4), Ink);
        }
        return c.Finish();
    });

    /// <summary>An empty porcelain bowl, seen from the side, with its rim open at the top.</summary>
    public static Sprite Bowl => Cached("tools/bowl", () =>
    {
        const int w = 320, h = 200;
        var c = new PixelCanvas(w, h, "bowl");
        var centre = new Vector2(w / 2f, 150);
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, centre, new Vector2(150, 140)), p.Y - 150), PorcelainShade);
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, centre, new Vector2(142, 132)), p.Y - 150), Porcelain);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(w / 2f, 14), new Vector2(60, 12), 8), PorcelainShade);
        c.Fill(p => Sdf.Capsule(p, new Vector2(70, 100), new Vector2(110, 60), 8), Color.white.WithAlpha(0.6f));
        return c.Finish();
    });

    /// <summary>The mask mixture in the bowl after <paramref name="step"/> of <paramref name="steps"/> stirs: two colours swirl into one.</summary>
    public static Sprite Mix(int step, int steps) => Cached($"tools/mix/{step}/{steps}", () =>
    {
        const int w = 280, h = 80;
        var c = new PixelCanvas(w, h, "mix");
        float k = steps <= 1 ? 1f : step / (float)(steps - 1);
        var blended = Color.Lerp(Cucumber, Yoghurt, 0.5f);
        var left = Color.Lerp(Cucumber, blended, k);
        var right = Color.Lerp(Yoghurt, blended, k);
        var centre = new Vector2(w / 2f, h / 2f);
        c.Fill(p => Sdf.Ellipse(p, centre, new Vector2(134, 34)), p =>
        {
            // The swirl: a wave boundary between the colours that fades as the mix evens out.
            float wave = MathF.Sin((p.X / w) * MathF.PI * (2 + step)) * 18 * (1 - k);
            return p.Y + wave > centre.Y ? left : right;
        });
        c.Fill(p => Sdf.Ellipse(p, centre + new Vector2(-40, 12), new Vector2(30, 8)), Color.white.WithAlpha(0.35f));
        return c.Finish();
    });

    /// <summary>A jar of finished mask that comes in when the bowl is served.</summary>
    public static Sprite Jar => Cached("tools/jar", () =>
    {
        const int w = 200, h = 220;
        var c = new PixelCanvas(w, h, "jar");
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(100, 90), new Vector2(84, 86), 26), Color.Html("#B2DFDB"));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(100, 80), new Vector2(70, 60), 20), Cucumber);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(100, 196), new Vector2(90, 20), 10), Pink);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(100, 90), new Vector2(46, 22), 8), Cream);
        return c.Finish();
    });

    /// <summary>A yellow sponge with holes.</summary>
    public static Sprite Sponge => Cached("tools/sponge", () =>
    {
        const int w = 180, h = 130;
        var c = new PixelCanvas(w, h, "sponge");
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 65), new Vector2(84, 58), 24), Gold);
        foreach (var hole in new[] { new Vector2(50, 80), new Vector2(110, 95), new Vector2(130, 45), new Vector2(70, 40), new Vector2(95, 62) })
            c.Fill(p => Sdf.Circle(p, hole, 9), Color.Html("#FFA000"));
        return c.Finish();
    });
}
