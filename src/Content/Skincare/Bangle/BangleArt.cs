namespace Content.Skincare;

/// <summary>
/// The bangle level's placeholder pictures. The hand is seen from its back, fingers up, drawn 500 x 850 at 50 pixels
/// per unit (it is shown at about half that size, a little over 5 units wide); the pictures that lie on it share that
/// frame, so they all sit at the hand's origin. <see cref="At"/> turns a pixel of that frame into units from the
/// hand's centre at the hand's scale.
/// </summary>
internal static class BangleArt
{
    /// <summary>The hand's scale as the level starts (it narrows and widens back when the bangles come off).</summary>
    public const float HandScale = 0.5243825f;

    static readonly Color Skin = new(0.96f, 0.78f, 0.64f);
    static readonly Color SkinEdge = new(0.78f, 0.55f, 0.43f);
    static readonly Color SkinCrease = new(0.85f, 0.62f, 0.50f);
    static readonly Color Puffy = new(0.97f, 0.55f, 0.52f);
    static readonly Color Nail = new(0.99f, 0.87f, 0.85f);
    static readonly Color NailEdge = new(0.86f, 0.65f, 0.62f);
    static readonly Color Raw = new(0.92f, 0.42f, 0.42f);
    static readonly Color Blood = new(0.80f, 0.12f, 0.16f);
    static readonly Color Bruise = new(0.62f, 0.30f, 0.45f);
    static readonly Color Grime = new(0.45f, 0.34f, 0.24f);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("bangle/" + name, draw);

    const float W = 500, H = 850, Ppu = 50f;

    /// <summary>A pixel of the hand's frame in units from the hand's centre, at the hand's scale.</summary>
    public static Vector2 At(float x, float y) => new((x - W / 2) / Ppu * HandScale, (y - H / 2) / Ppu * HandScale);

    /// <summary>The same pixel as a local position under the hand itself (which carries the hand's scale).</summary>
    public static Vector2 InHand(float x, float y) => new((x - W / 2) / Ppu, (y - H / 2) / Ppu);

    /// <summary>A picture of part of the hand's frame: the pixels from (<paramref name="x0"/>, <paramref name="y0"/>), <paramref name="w"/> x <paramref name="h"/>, painted in frame pixels.</summary>
    static Sprite Part(string name, float x0, float y0, int w, int h, Action<PixelCanvas, Vector2> paint)
    {
        var c = new PixelCanvas(w, h, name);
        paint(c, new Vector2(x0, y0));
        return Sprite.Create(c.Finish(), Ppu, name);
    }

    /// <summary>The centre, in the hand's frame, of a part painted from (x0, y0) and w x h.</summary>
    public static Vector2 PartCentre(float x0, float y0, int w, int h) => new(x0 + w / 2f, y0 + h / 2f);

    // The worked areas are painted over only the part of the hand they cover, so a zoom frames just that part.
    public const float FoamX = 60, FoamY = 160, AntisepticX = 160, AntisepticY = 300, PolishX = 0, PolishY = 520;
    public const int FoamW = 380, FoamH = 330, AntisepticW = 200, AntisepticH = 140, PolishW = 450, PolishH = 330;

    readonly record struct Finger(Vector2 Base, Vector2 Tip, float Radius);

    static readonly Finger[] Fingers =
    {
        new(new(112, 420), new(58, 575), 40), new(new(165, 560), new(150, 760), 36), new(new(240, 580), new(240, 808), 38),
        new(new(315, 575), new(325, 778), 36), new(new(385, 548), new(405, 700), 31),
    };

    /// <summary>The fingernails (thumb first), in the hand's frame.</summary>
    public static Vector2 NailPixel(int finger) => Fingers[finger].Tip - Vector2.Normalize(Fingers[finger].Tip - Fingers[finger].Base) * 10f;

    static float HandShape(Vector2 p, float palmHalfWidth, float grow)
    {
        float d = Sdf.RoundedBox(p, new Vector2(250, 120), new Vector2(118 + grow, 175 + grow), 60);
        d = MathF.Min(d, Sdf.RoundedBox(p, new Vector2(250, 430), new Vector2(palmHalfWidth + grow, 150 + grow), 90));
        foreach (var f in Fingers) d = MathF.Min(d, Sdf.Capsule(p, f.Base, f.Tip, f.Radius + grow));
        return d;
    }

    static Sprite Frame(string name, Action<PixelCanvas> paint)
    {
        var c = new PixelCanvas((int)W, (int)H, name);
        paint(c);
        return Sprite.Create(c.Finish(), Ppu, name);
    }

    static void PaintHand(PixelCanvas c, float palmHalfWidth, Color skin)
    {
        c.Fill(p => HandShape(p, palmHalfWidth, 6f), SkinEdge);
        c.Fill(p => HandShape(p, palmHalfWidth, 0f), skin);
        for (int i = 1; i < Fingers.Length; i++)
        {
            var f = Fingers[i];
            var k = f.Base + (f.Tip - f.Base) * 0.08f;
            c.Fill(p => Sdf.Capsule(p, k - new Vector2(f.Radius * 0.6f, 0), k + new Vector2(f.Radius * 0.6f, 0), 2.5f), SkinCrease);
        }
        foreach (var f in Fingers)
        {
            var n = f.Tip - Vector2.Normalize(f.Tip - f.Base) * 10f;
            c.Fill(p => Sdf.Ellipse(p, n, new Vector2(f.Radius * 0.68f, f.Radius * 0.8f)), NailEdge);
            c.Fill(p => Sdf.Ellipse(p, n, new Vector2(f.Radius * 0.6f, f.Radius * 0.72f)), Nail);
        }
    }

    /// <summary>The forearm below the hand's frame (260 x 700 at the frame's scale), so the arm goes on off the screen.</summary>
    public static Sprite Forearm => Cached("Forearm", () =>
    {
        var c = new PixelCanvas(260, 700, "Forearm");
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(130, 380), new Vector2(124, 380), 10), SkinEdge);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(130, 380), new Vector2(118, 380), 10), Skin);
        return Sprite.Create(c.Finish(), Ppu, "Forearm");
    });

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "BangleBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.99f, 0.93f, 0.86f));
        for (int i = 0; i < 9; i++) p.Circle(6 + i * 12, 10 + (i % 2) * 172, 4, new Color(0.96f, 0.80f, 0.55f));
        p.RoundRect(8, 16, 100, 70, 12, new Color(0.93f, 0.86f, 0.95f));
        return p.ToSprite(10f);
    });

    /// <summary>The swollen hand the level starts with: a plump palm.</summary>
    public static Sprite Hand => Cached("Hand", () => Frame("Hand", c => PaintHand(c, 168, Skin)));

    /// <summary>The hand once healed: the same hand, slimmer and clean.</summary>
    public static Sprite HandHealed => Cached("HandHealed", () => Frame("HandHealed", c =>
    {
        PaintHand(c, 150, Skin);
        c.Fill(p => Sdf.Ellipse(p, new Vector2(230, 450), new Vector2(80, 100)), new Color(1f, 0.9f, 0.8f, 0.35f));
    }));

    /// <summary>The puffy red skin over the palm and wrist.</summary>
    public static Sprite Swelling => Cached("Swelling", () => Frame("Swelling", c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(250, 330), new Vector2(175, 110), 80), Puffy.WithAlpha(0.35f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(250, 330), new Vector2(140, 70), 60), Puffy.WithAlpha(0.3f));
    }));

    /// <summary>The deep red band the bangles press into the skin (fades in as they tighten).</summary>
    public static Sprite BangleSwell => Cached("BangleSwell", () => Frame("BangleSwell", c =>
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(250, 310), new Vector2(160, 55), 50), new Color(0.90f, 0.25f, 0.25f, 0.45f))));

    public static Sprite HandDust => Cached("HandDust", () => Frame("HandDust", c =>
    {
        var rng = new Random(13);
        for (int i = 0; i < 70; i++)
        {
            var at = new Vector2(120 + (float)rng.NextDouble() * 260, 200 + (float)rng.NextDouble() * 240);
            float r = 3 + (float)rng.NextDouble() * 6;
            c.Fill(p => Sdf.Circle(p, at, r), Grime.WithAlpha(0.6f), new Rect(at.X - r, at.Y - r, 2 * r, 2 * r));
        }
    }));

    /// <summary>Soap foam over the palm and wrist, where the bangles sit (a part of the frame: see <see cref="FoamX"/>).</summary>
    public static Sprite Foam => Cached("Foam", () => Part("Foam", FoamX, FoamY, FoamW, FoamH, (c, o) =>
    {
        c.Fill(p => Sdf.RoundedBox(p + o, new Vector2(250, 320), new Vector2(160, 130), 80), new Color(0.97f, 0.98f, 1f));
        var rng = new Random(4);
        for (int i = 0; i < 40; i++)
        {
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            var at = new Vector2(250 + MathF.Cos(a) * 160, 320 + MathF.Sin(a) * 128) - o;
            float r = 14 + (float)rng.NextDouble() * 12;
            c.Fill(p => Sdf.Circle(p, at, r), new Color(0.97f, 0.98f, 1f), new Rect(at.X - r, at.Y - r, 2 * r, 2 * r));
        }
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector2(110 + (float)rng.NextDouble() * 280, 200 + (float)rng.NextDouble() * 240) - o;
            float r = 6 + (float)rng.NextDouble() * 10;
            c.Fill(p => MathF.Abs(Sdf.Circle(p, at, r)) - 1.5f, new Color(0.75f, 0.85f, 0.98f), new Rect(at.X - r - 2, at.Y - r - 2, 2 * r + 4, 2 * r + 4));
        }
    }));

    /// <summary>The marks the bangles left: purple-red lines across the palm's base.</summary>
    public static Sprite BangleMarks => Cached("BangleMarks", () => Frame("BangleMarks", c =>
    {
        foreach (var y in new[] { 282f, 311f, 339f })
            c.Fill(p => Sdf.Capsule(p, new Vector2(110, y), new Vector2(390, y + 6), 6), Bruise.WithAlpha(0.55f));
    }));

    /// <summary>The graze the bangles rubbed on the back of the hand.</summary>
    public static Sprite Graze => Cached("Graze", () => Frame("Graze", c =>
    {
        c.Fill(p => Sdf.Ellipse(p, new Vector2(260, 370), new Vector2(70, 40)), Raw.WithAlpha(0.75f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(260, 370), new Vector2(48, 24)), Blood.WithAlpha(0.45f));
    }));

    /// <summary>Where the graze lies, in the hand's frame.</summary>
    public static readonly Vector2 GrazePixel = new(260, 370);

    public static Sprite Grit => Cached("Grit", () =>
        new LevelPainter(40, 40, "Grit").Circle(20, 20, 11, new Color(0.30f, 0.24f, 0.18f)).Circle(16, 24, 4, new Color(0.55f, 0.48f, 0.40f)).ToSprite());

    public static Sprite GritLifted => Cached("GritLifted", () => new LevelPainter(40, 40, "GritLifted").Circle(20, 20, 7, Raw.WithAlpha(0.35f)).ToSprite());

    /// <summary>Antiseptic over the graze: an orange film (a part of the frame: see <see cref="AntisepticX"/>).</summary>
    public static Sprite Antiseptic => Cached("Antiseptic", () => Part("Antiseptic", AntisepticX, AntisepticY, AntisepticW, AntisepticH, (c, o) =>
        c.Fill(p => Sdf.Ellipse(p + o, GrazePixel, new Vector2(92, 60)), new Color(0.95f, 0.60f, 0.20f, 0.55f))));

    /// <summary>A pulsing outline round the graze: spray here.</summary>
    public static Sprite GrazeHint => Cached("GrazeHint", () => Frame("GrazeHint", c =>
        c.Fill(p => MathF.Abs(Sdf.Ellipse(p, GrazePixel, new Vector2(98, 66))) - 3f, Color.white.WithAlpha(0.85f))));

    /// <summary>The sting round the graze: a red glow.</summary>
    public static Sprite StingGlow => Cached("StingGlow", () => Frame("StingGlow", c =>
        c.Fill(p => Sdf.Ellipse(p, GrazePixel, new Vector2(120, 86)), new Color(1f, 0.30f, 0.25f, 0.3f))));

    /// <summary>Little pain lines beside a scratch: the left one beside <see cref="Scratch1Pixel"/>, the right one beside <see cref="Scratch2Pixel"/>.</summary>
    public static Sprite PainLines(bool left) => Cached("PainLines" + left, () => Frame("PainLines", c =>
    {
        float s = left ? -1 : 1;
        var at = left ? Scratch1Pixel : Scratch2Pixel;
        for (int i = -1; i <= 1; i++)
            c.Fill(p => Sdf.Capsule(p, at + new Vector2(s * 95, i * 18), at + new Vector2(s * 120, i * 26), 3f), new Color(0.85f, 0.20f, 0.20f, 0.8f));
    }));

    /// <summary>Where the two scratches lie, in the hand's frame.</summary>
    public static readonly Vector2 Scratch1Pixel = new(150, 470), Scratch2Pixel = new(365, 500);

    /// <summary>A scratch line (pivot at its middle), 170 x 60.</summary>
    public static Sprite Scratch(int k) => Cached("Scratch" + k, () =>
    {
        var p = new LevelPainter(170, 60, "Scratch");
        p.Line(10, 22 + k * 14, 160, 40 - k * 8, 10, Raw).Line(14, 22 + k * 14, 156, 40 - k * 8, 4, Blood);
        return p.ToSprite();
    });

    /// <summary>A bangle seen slanted on the wrist: a ring in its colour with a shine, 460 x 140.</summary>
    public static Sprite Bangle(Color metal) => Cached("Bangle/" + metal, () =>
    {
        var c = new PixelCanvas(460, 140, "Bangle");
        var centre = new Vector2(230, 70);
        c.Fill(p => MathF.Abs(Sdf.Ellipse(p, centre, new Vector2(212, 52))) - 14f, Color.Lerp(metal, Color.black, 0.35f));
        c.Fill(p => MathF.Abs(Sdf.Ellipse(p, centre, new Vector2(212, 52))) - 10f, metal);
        c.Fill(p => Sdf.Capsule(p, new Vector2(120, 28), new Vector2(300, 26), 4f), Color.white.WithAlpha(0.75f));
        for (int i = 0; i < 6; i++) c.Fill(p => Sdf.Circle(p, new Vector2(70 + i * 64, 26 + (i % 2) * 4), 6), Color.Lerp(metal, Color.white, 0.5f));
        return Sprite.Create(c.Finish(), 100f, "Bangle");
    });

    /// <summary>A fingernail's rough edge (the file smooths it), drawn over nail <paramref name="finger"/>.</summary>
    public static Sprite RoughNail(int finger) => Cached("RoughNail" + finger, () =>
    {
        float r = Fingers[finger].Radius;
        var p = new LevelPainter((int)(r * 2), (int)(r * 2), "RoughNail");
        for (int i = 0; i < 5; i++) p.Circle(r * 0.35f + i * r * 0.33f, r * 1.55f + (i % 2) * 4, r * 0.18f, new Color(0.80f, 0.72f, 0.62f));
        p.Ellipse(r, r, r * 0.6f, r * 0.7f, new Color(0.85f, 0.78f, 0.68f, 0.45f));
        return p.ToSprite(Ppu);
    });

    public static Sprite SmoothNail(int finger) => Cached("SmoothNail" + finger, () =>
    {
        float r = Fingers[finger].Radius;
        var p = new LevelPainter((int)(r * 2), (int)(r * 2), "SmoothNail");
        p.Ellipse(r * 0.8f, r * 1.25f, r * 0.18f, r * 0.25f, Color.white.WithAlpha(0.8f));
        return p.ToSprite(Ppu);
    });

    /// <summary>Polish on all five fingernails (a part of the frame: see <see cref="PolishX"/>).</summary>
    public static Sprite Polish => Cached("Polish", () => Part("Polish", PolishX, PolishY, PolishW, PolishH, (c, o) =>
    {
        foreach (var f in Fingers)
        {
            var n = f.Tip - Vector2.Normalize(f.Tip - f.Base) * 10f - o;
            c.Fill(p => Sdf.Ellipse(p, n, new Vector2(f.Radius * 0.62f, f.Radius * 0.74f)), new Color(0.55f, 0.20f, 0.75f));
            c.Fill(p => Sdf.Ellipse(p, n + new Vector2(-f.Radius * 0.2f, f.Radius * 0.2f), new Vector2(f.Radius * 0.14f, f.Radius * 0.22f)), Color.white.WithAlpha(0.6f));
        }
    }));

    // ---- the level's own tools ----

    /// <summary>A soap pump bottle, 150 x 300: the foam at its spout (bottom left) is its working end.</summary>
    public static Sprite SoapPump => Cached("SoapPump", () =>
    {
        var p = new LevelPainter(150, 300, "SoapPump");
        p.Circle(30, 22, 20, new Color(0.97f, 0.98f, 1f)).Circle(44, 30, 14, new Color(0.97f, 0.98f, 1f));
        p.RoundRect(60, 40, 140, 190, 26, new Color(0.95f, 0.60f, 0.75f)).RoundRect(72, 70, 128, 160, 14, Color.white);
        p.RoundRect(90, 188, 110, 240, 5, new Color(0.90f, 0.90f, 0.94f)).RoundRect(30, 236, 124, 262, 10, new Color(0.35f, 0.30f, 0.40f));
        p.RoundRect(24, 30, 44, 250, 6, new Color(0.35f, 0.30f, 0.40f));
        return p.ToSprite();
    });

    /// <summary>An antiseptic spray can, 150 x 300: its nozzle at the top is its working end.</summary>
    public static Sprite AntisepticSpray => Cached("AntisepticSpray", () =>
    {
        var p = new LevelPainter(150, 300, "AntisepticSpray");
        p.RoundRect(25, 0, 125, 220, 20, new Color(0.95f, 0.55f, 0.20f)).RoundRect(35, 60, 115, 160, 10, Color.white);
        p.Line(60, 110, 90, 110, 10, new Color(0.85f, 0.15f, 0.15f)).Line(75, 95, 75, 125, 10, new Color(0.85f, 0.15f, 0.15f));
        p.RoundRect(45, 218, 105, 262, 10, new Color(0.90f, 0.90f, 0.94f)).RoundRect(62, 258, 88, 296, 6, new Color(0.35f, 0.30f, 0.40f));
        return p.ToSprite();
    });

    /// <summary>A nail file, 70 x 300: its rough end at the bottom is the working end.</summary>
    public static Sprite NailFile => Cached("NailFile", () =>
    {
        var p = new LevelPainter(70, 300, "NailFile");
        p.RoundRect(14, 4, 56, 296, 20, new Color(0.55f, 0.35f, 0.45f)).RoundRect(20, 10, 50, 200, 14, new Color(0.90f, 0.72f, 0.80f));
        var rng = new Random(2);
        for (int i = 0; i < 40; i++) p.Circle(22 + (float)rng.NextDouble() * 26, 14 + (float)rng.NextDouble() * 180, 1.6f, new Color(0.70f, 0.52f, 0.60f));
        return p.ToSprite();
    });

    /// <summary>A wet towel, 240 x 150: its folded face is the working end.</summary>
    public static Sprite Towel => Cached("Towel", () =>
    {
        var p = new LevelPainter(240, 150, "Towel");
        p.RoundRect(6, 6, 234, 144, 24, new Color(0.55f, 0.75f, 0.95f)).RoundRect(12, 40, 228, 110, 14, new Color(0.70f, 0.85f, 1f));
        for (int i = 0; i < 6; i++) p.Line(30 + i * 36, 20, 30 + i * 36, 130, 3, new Color(0.50f, 0.70f, 0.92f));
        p.Circle(200, 40, 9, new Color(0.85f, 0.95f, 1f)).Circle(60, 120, 7, new Color(0.85f, 0.95f, 1f));
        return p.ToSprite();
    });
}
