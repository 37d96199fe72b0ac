namespace Content.Story.Facial;

/// <summary>
/// Pictures the facial levels (Face1, Face6, Face8) share: the pimples' parts for the tip tool, the squeezer and
/// the picker, the tools those routines move (the tip pen, the pusher, the suction pen, cream tubes, the
/// extractor and its tray, the squeezer, the tweezers, the picker's hook, the wrinkle and nose presses, eye
/// drops), and the spa and make-up areas. Tools are drawn with their working end where the kit expects it.
/// </summary>
public static class FacialArt
{
    public static readonly Color Ink = StoryArt.Ink, Steel = StoryArt.Steel, SteelDark = StoryArt.SteelDark;
    public static readonly Color Sore = new(0.88f, 0.32f, 0.32f), Pus = new(0.99f, 0.95f, 0.78f), Gunk = new(0.55f, 0.45f, 0.25f);

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("facial/" + key, paint);

    // ---- pimple parts ----

    /// <summary>A soft red patch around a pimple (a target's own picture, which its cream fades).</summary>
    public static Sprite Redness => StoryArt.Spot("facial/redness", 66, new Color(0.93f, 0.45f, 0.45f, 0.55f), new Color(0.95f, 0.55f, 0.52f, 0.45f));
    /// <summary>A red glow ring (the halo that calms down once the pimple is pushed).</summary>
    public static Sprite Halo => Cached("halo", () => new LevelPainter(86, 86, "FacialHalo").Ring(43, 43, 40, 12, Sore.WithAlpha(0.45f)).ToSprite());
    /// <summary>The pimple's white head.</summary>
    public static Sprite Head => StoryArt.Spot("facial/head", 40, new Color(0.99f, 0.96f, 0.80f), Color.white);
    /// <summary>The raised red bump (its texture's name is the resource path of its flattened look).</summary>
    public static Sprite Bump(string name) => Cached("bump/" + name, () =>
        new LevelPainter(64, 64, name).Circle(32, 32, 30, Sore.WithAlpha(0.6f)).Circle(32, 32, 20, Sore).Circle(28, 37, 7, new Color(1f, 0.75f, 0.72f)).ToSprite());
    /// <summary>What the pushed bump leaves: a faint mark.</summary>
    public static Sprite BumpFlat => StoryArt.Spot("facial/bump-flat", 64, new Color(0.95f, 0.66f, 0.62f, 0.16f), new Color(0.97f, 0.74f, 0.70f, 0.10f));
    /// <summary>Pus pushed out of the opened pimple (its frames: a drop, then a bigger drop).</summary>
    public static Sprite Ooze(int stage) => Cached("ooze/" + stage, () =>
        new LevelPainter(44, 44, "Ooze" + stage).Circle(22, 22, 8 + stage * 4, Pus).Circle(19, 25, 3 + stage, Color.white).ToSprite());
    /// <summary>A big cream dab (cream tubes swell it from nothing to about a third of its size).</summary>
    public static Sprite CreamDab => Cached("creamdab", () =>
        new LevelPainter(260, 260, "CreamDab").Circle(130, 130, 124, StoryArt.Cream.WithAlpha(0.9f)).Circle(105, 150, 50, Color.white).Circle(170, 100, 26, Color.white.WithAlpha(0.8f)).ToSprite());

    /// <summary>A soft sparkle a treated spot shows for a moment (its frame).</summary>
    public static Sprite Sparkle => Cached("sparkle", () =>
        new LevelPainter(60, 60, "Sparkle").Line(30, 6, 30, 54, 5, Color.white.WithAlpha(0.85f)).Line(6, 30, 54, 30, 5, Color.white.WithAlpha(0.85f)).Circle(30, 30, 7, Color.white).ToSprite());

    /// <summary>A pore with its dark plug (the blackhead's base; the plug is its child).</summary>
    public static Sprite Pore => StoryArt.Spot("facial/pore", 44, new Color(0.85f, 0.58f, 0.50f, 0.8f), new Color(0.90f, 0.66f, 0.58f));
    public static Sprite PoreDot => StoryArt.Spot("facial/poredot", 20, new Color(0.20f, 0.16f, 0.14f), new Color(0.30f, 0.24f, 0.20f));
    /// <summary>The plug the extractor lifts out (a UI picture on its holder).</summary>
    public static Sprite Plug => Cached("plug", () => new LevelPainter(60, 90, "Plug").Ellipse(30, 45, 22, 40, Gunk).Ellipse(30, 70, 16, 16, new Color(0.20f, 0.16f, 0.14f)).ToSprite());

    /// <summary>A swollen pimple the squeezer works: its base, its core, the opened crater, its closed cap, the pink mark after.</summary>
    public static Sprite Swollen => StoryArt.Spot("facial/swollen", 66, new Color(0.90f, 0.38f, 0.36f), new Color(0.95f, 0.55f, 0.50f));
    public static Sprite Core => StoryArt.Spot("facial/core", 34, new Color(0.98f, 0.88f, 0.50f), new Color(1f, 0.96f, 0.75f));
    public static Sprite Crater => StoryArt.Spot("facial/crater", 50, new Color(0.80f, 0.25f, 0.25f, 0.9f), new Color(0.95f, 0.60f, 0.55f));
    public static Sprite Cap => StoryArt.Spot("facial/cap", 42, new Color(0.99f, 0.95f, 0.75f), Color.white);
    public static Sprite PinkMark => StoryArt.Spot("facial/pinkmark", 60, new Color(0.96f, 0.62f, 0.62f, 0.5f), new Color(0.97f, 0.70f, 0.68f, 0.4f));

    /// <summary>A whitehead the picker works: its bump, its cap, its swelling, its piece in four growing stages.</summary>
    public static Sprite Whitehead => StoryArt.Spot("facial/whitehead", 56, new Color(0.95f, 0.60f, 0.55f), new Color(0.98f, 0.80f, 0.72f));
    public static Sprite Swelling => StoryArt.Spot("facial/swelling", 70, new Color(0.95f, 0.55f, 0.50f, 0.6f), new Color(0.98f, 0.70f, 0.65f, 0.5f));
    public static Sprite PieceStage(int k) => Cached("piece/" + k, () =>
        new LevelPainter(40, 40, "Piece" + k).Circle(20, 20, 6 + k * 3, Pus).Circle(18, 23, 2 + k, Color.white).ToSprite());

    // ---- tools ----

    /// <summary>The tip pen's needle: steel, or (faded) with a red speck on its point. Its point is at the right.</summary>
    public static Sprite Tip(bool faded) => Cached("tip/" + faded, () =>
    {
        var p = new LevelPainter(80, 24, "Tip");
        p.Line(4, 12, 74, 12, 6, Steel).Line(4, 12, 74, 12, 2, Color.white.WithAlpha(0.7f));
        if (faded) p.Circle(72, 12, 6, Sore);
        return p.ToSprite();
    });

    /// <summary>The tip pen's body, lying to the left of its needle (its right end is the pen's nose).</summary>
    public static Sprite TipPen => Cached("tippen", () =>
    {
        var p = new LevelPainter(260, 60, "TipPen");
        p.RoundRect(0, 10, 220, 50, 18, new Color(0.45f, 0.70f, 0.95f)).RoundRect(200, 18, 258, 42, 8, SteelDark);
        p.RoundRect(40, 22, 150, 38, 6, Color.white.WithAlpha(0.6f));
        return p.ToSprite();
    });

    /// <summary>The pusher: a steel rod with a round loop at its lower-right end (the loop presses).</summary>
    public static Sprite Pusher => Cached("pusher", () =>
    {
        var p = new LevelPainter(240, 240, "Pusher");
        p.Line(20, 220, 190, 50, 16, Steel).Line(20, 220, 190, 50, 5, Color.white.WithAlpha(0.6f));
        p.Ring(200, 40, 30, 9, SteelDark);
        return p.ToSprite(100f, new Vector2(200f / 240f, 40f / 240f));
    });

    /// <summary>The suction pen: a handle over a clear cup (its working end at the bottom).</summary>
    public static Sprite SuctionPen => Cached("suction", () =>
    {
        var p = new LevelPainter(110, 300, "SuctionPen");
        p.RoundRect(30, 110, 80, 300, 18, new Color(0.95f, 0.60f, 0.75f)).RoundRect(36, 240, 74, 260, 6, Color.white);
        p.RoundRect(15, 0, 95, 110, 24, new Color(0.85f, 0.95f, 1f, 0.55f));
        p.Ring(55, 20, 34, 5, new Color(0.70f, 0.85f, 0.95f));
        return p.ToSprite();
    });

    /// <summary>What the suction pen's cup fills with.</summary>
    public static Sprite CupFill => Cached("cupfill", () => new LevelPainter(70, 90, "CupFill").RoundRect(0, 0, 70, 90, 20, Pus.WithAlpha(0.9f)).ToSprite());

    /// <summary>A cream tube, nozzle down, in a colour.</summary>
    public static Sprite CreamTube(Color body) => Cached("tube/" + body, () =>
    {
        var p = new LevelPainter(110, 290, "CreamTube");
        p.RoundRect(15, 70, 95, 290, 18, body).RoundRect(15, 262, 95, 290, 6, Color.Lerp(body, Ink, 0.3f));
        p.RoundRect(32, 130, 78, 200, 10, Color.white.WithAlpha(0.85f));
        p.RoundRect(42, 0, 68, 78, 8, Color.white);
        return p.ToSprite();
    });

    /// <summary>A tube's cap (twisted off by its intro).</summary>
    public static Sprite TubeCap(Color c) => Cached("tubecap/" + c, () => new LevelPainter(50, 60, "TubeCap").RoundRect(4, 0, 46, 60, 10, c).ToSprite());

    /// <summary>The extractor: a steel handle with a wire loop at its bottom end.</summary>
    public static Sprite Extractor => Cached("extractor", () =>
    {
        var p = new LevelPainter(80, 300, "Extractor");
        p.RoundRect(28, 90, 52, 300, 10, SteelDark).RoundRect(30, 120, 50, 260, 6, Steel);
        p.Line(40, 90, 40, 40, 5, Steel).Ring(40, 22, 18, 5, SteelDark);
        return p.ToSprite();
    });

    /// <summary>A small steel dish the extracted plugs go into, and its shine.</summary>
    public static Sprite Dish => Cached("dish", () =>
        new LevelPainter(260, 110, "Dish").Ellipse(130, 55, 126, 50, SteelDark).Ellipse(130, 62, 110, 36, Steel).ToSprite());
    public static Sprite DishShine => Cached("dishshine", () => new LevelPainter(160, 30, "DishShine").Ellipse(80, 15, 76, 10, Color.white.WithAlpha(0.7f)).ToSprite());

    /// <summary>The squeezer: two cotton-tipped prongs joined at the top (it presses with both tips at its bottom).</summary>
    public static Sprite Squeezer => Cached("squeezer", () =>
    {
        var p = new LevelPainter(140, 280, "Squeezer");
        p.Line(70, 270, 28, 40, 12, new Color(0.55f, 0.75f, 0.95f)).Line(70, 270, 112, 40, 12, new Color(0.55f, 0.75f, 0.95f));
        p.Ellipse(26, 26, 18, 24, StoryArt.Cotton).Ellipse(114, 26, 18, 24, StoryArt.Cotton);
        return p.ToSprite();
    });

    /// <summary>One arm of the tweezers, its tip at the pivot (the tweezers' origin is where the two tips meet).</summary>
    public static Sprite TweezerArm(bool left) => Cached("tweezerarm/" + left, () =>
    {
        var p = new LevelPainter(60, 300, "TweezerArm");
        float x = left ? 20 : 40;
        p.Line(30, 4, x, 296, 10, SteelDark).Line(30, 8, x, 292, 4, Steel);
        return p.ToSprite(100f, new Vector2(0.5f, 0.01f));
    });

    /// <summary>The lancet pen the picker's step opens the whitehead with (its point at the bottom).</summary>
    public static Sprite Lancet => Cached("lancet", () =>
    {
        var p = new LevelPainter(70, 280, "Lancet");
        p.RoundRect(15, 60, 55, 280, 16, new Color(0.60f, 0.85f, 0.70f)).RoundRect(22, 200, 48, 250, 6, Color.white.WithAlpha(0.7f));
        p.Line(35, 62, 35, 4, 4, Steel);
        return p.ToSprite();
    });

    /// <summary>The picker's hook, its working loop at the pivot.</summary>
    public static Sprite Hook => Cached("hook", () =>
    {
        var p = new LevelPainter(200, 200, "Hook");
        p.Line(190, 190, 40, 40, 10, SteelDark).Line(190, 190, 40, 40, 3, Color.white.WithAlpha(0.6f));
        p.Ring(30, 30, 22, 6, Steel);
        return p.ToSprite(100f, new Vector2(0.15f, 0.15f));
    });

    /// <summary>An eye-drop bottle (its nozzle at the bottom) and its cap.</summary>
    public static Sprite DropBottle(Color liquid) => StoryArt.Dropper(liquid);
    public static Sprite DropCap => Cached("dropcap", () => new LevelPainter(40, 50, "DropCap").RoundRect(2, 0, 38, 50, 10, Color.white).RoundRect(6, 30, 34, 46, 6, new Color(0.85f, 0.88f, 0.95f)).ToSprite());

    /// <summary>
    /// A press tool (the wrinkle serum pen, the nose tool): its body, its spring (child 1, squashed when it presses),
    /// its serum window (child 2, which empties) and its plunger knob (child 3, which rises).
    /// </summary>
    public static Sprite PressBody(Color c) => Cached("pressbody/" + c, () =>
    {
        var p = new LevelPainter(100, 320, "PressBody");
        p.RoundRect(20, 40, 80, 300, 20, c).RoundRect(40, 0, 60, 50, 8, Steel);
        p.RoundRect(30, 120, 70, 250, 10, Color.white.WithAlpha(0.5f));
        return p.ToSprite(100f, new Vector2(0.5f, 0f));
    });
    public static Sprite Spring => Cached("spring", () =>
    {
        var p = new LevelPainter(60, 80, "Spring");
        for (int i = 0; i < 5; i++) p.Line(6, 8 + i * 16, 54, 16 + i * 16, 5, SteelDark);
        return p.ToSprite(100f, new Vector2(0.5f, 0f));
    });
    public static Sprite Serum(Color c) => Cached("serum/" + c, () => new LevelPainter(36, 120, "Serum").RoundRect(0, 0, 36, 120, 10, c).ToSprite(100f, new Vector2(0.5f, 0f)));
    public static Sprite Knob => Cached("knob", () => new LevelPainter(70, 40, "Knob").RoundRect(0, 0, 70, 40, 14, SteelDark).ToSprite());

    /// <summary>Red veins and a pink cast over the right eye.</summary>
    public static Sprite EyeRedness => Cached("eyeredness", () =>
    {
        var p = new LevelPainter(150, 100, "EyeRedness");
        p.Ellipse(75, 50, 70, 45, new Color(0.95f, 0.40f, 0.40f, 0.45f));
        p.Line(12, 50, 45, 46, 3, Sore).Line(138, 52, 105, 48, 3, Sore).Line(30, 70, 52, 58, 3, Sore).Line(120, 30, 100, 42, 3, Sore);
        return p.ToSprite();
    });

    /// <summary>A red, bumpy patch over the nose (the nose tool's blemish).</summary>
    public static Sprite UglyNose => Cached("uglynose", () =>
    {
        var p = new LevelPainter(140, 130, "UglyNose");
        p.Ellipse(70, 65, 64, 58, new Color(0.90f, 0.45f, 0.40f, 0.5f));
        var rng = new Random(5);
        for (int i = 0; i < 14; i++) p.Circle(20 + rng.Next(100), 20 + rng.Next(90), 6 + rng.Next(5), new Color(0.85f, 0.35f, 0.32f, 0.8f));
        return p.ToSprite();
    });

    /// <summary>A lock of hair falling over the side of the face.</summary>
    public static Sprite HairLock(Color hair) => Cached("hairlock/" + hair, () =>
    {
        var p = new LevelPainter(120, 300, "HairLock");
        for (int i = 0; i < 4; i++) p.Line(30 + i * 18, 295, 60 + i * 12 - MathF.Sin(i) * 20, 10 + i * 12, 16, hair);
        return p.ToSprite();
    });

    /// <summary>A jade roller (its roller at the bottom).</summary>
    public static Sprite Roller => Cached("roller", () =>
    {
        var p = new LevelPainter(140, 280, "Roller");
        p.RoundRect(10, 0, 130, 60, 28, new Color(0.55f, 0.80f, 0.62f)).Line(70, 60, 70, 280, 16, new Color(0.85f, 0.78f, 0.55f));
        p.RoundRect(30, 14, 110, 30, 8, Color.white.WithAlpha(0.5f));
        return p.ToSprite();
    });

    /// <summary>A round cleansing brush (its bristles at the bottom).</summary>
    public static Sprite CleansingBrush => Cached("cleansingbrush", () =>
    {
        var p = new LevelPainter(150, 260, "CleansingBrush");
        p.RoundRect(55, 90, 95, 260, 18, new Color(0.95f, 0.70f, 0.80f)).Ellipse(75, 55, 70, 50, new Color(0.98f, 0.88f, 0.92f));
        for (int i = 0; i < 9; i++) p.Circle(25 + i * 12.5f, 30 + (i % 2) * 14, 6, new Color(0.85f, 0.70f, 0.80f));
        return p.ToSprite();
    });

    // ---- spa and make-up areas ----

    public static Sprite DirtFilm(string key, int w, int h) => StoryArt.Speckles("facial/dirt/" + key, w, h, new Color(0.55f, 0.48f, 0.40f, 0.45f), 40, 11);
    public static Sprite Foam(string key, int w, int h) => StoryArt.Speckles("facial/foam/" + key, w, h, new Color(1f, 1f, 1f, 0.8f), 60, 13);
    public static Sprite ClayMask(string key, int w, int h, Color c) => StoryArt.Blob("facial/clay/" + key, w, h, c);
    public static Sprite Glow(string key, int w, int h) => StoryArt.Blob("facial/glow/" + key, w, h, new Color(1f, 0.96f, 0.90f, 0.18f));

    /// <summary>Two cheek dabs of a colour.</summary>
    public static Sprite Cheeks(string key, int width, Color c) => Cached("cheeks/" + key, () =>
        new LevelPainter(width, 150, "Cheeks").Ellipse(90, 75, 72, 48, c.WithAlpha(0.4f)).Ellipse(width - 90, 75, 72, 48, c.WithAlpha(0.4f)).ToSprite());

    /// <summary>Two eyelid arcs of a colour.</summary>
    public static Sprite Lids(string key, int width, Color c) => Cached("lids/" + key, () =>
        new LevelPainter(width, 90, "Lids").Ellipse(80, 45, 75, 36, c.WithAlpha(0.7f)).Ellipse(width - 80, 45, 75, 36, c.WithAlpha(0.7f)).ToSprite());

    /// <summary>Lashes over both eyes (mascara).</summary>
    public static Sprite Lashes(string key, int width) => Cached("lashes/" + key, () =>
    {
        var p = new LevelPainter(width, 70, "Lashes");
        foreach (float cx in new[] { 80f, width - 80f })
            for (int i = -3; i <= 3; i++) p.Line(cx + i * 16, 20, cx + i * 22, 60, 5, Ink);
        return p.ToSprite();
    });

    /// <summary>Lips of a colour.</summary>
    public static Sprite Lips(string key, Color c) => Cached("lips/" + key, () =>
        new LevelPainter(240, 90, "Lips").Ellipse(120, 55, 108, 28, c).Ellipse(120, 32, 92, 24, Color.Lerp(c, Ink, 0.15f)).ToSprite());

    public static Sprite Gloss(string key) => StoryArt.Blob("facial/gloss/" + key, 200, 60, new Color(1f, 1f, 1f, 0.7f));

    // ---- make-up tools and dress-up pieces ----

    /// <summary>A mascara tube with its wand (the wand's tip at the bottom) and its cap.</summary>
    public static Sprite Mascara => Cached("mascara", () =>
    {
        var p = new LevelPainter(70, 280, "Mascara");
        p.RoundRect(18, 90, 52, 280, 14, new Color(0.25f, 0.20f, 0.30f)).Line(35, 92, 35, 30, 5, SteelDark);
        p.Ellipse(35, 20, 12, 22, Ink);
        return p.ToSprite();
    });
    public static Sprite MascaraCap => Cached("mascaracap", () => new LevelPainter(50, 110, "MascaraCap").RoundRect(4, 0, 46, 110, 14, new Color(0.85f, 0.45f, 0.65f)).ToSprite());

    public static Sprite Earrings(string key, int width, Color c) => Cached("earrings/" + key, () =>
        new LevelPainter(width, 120, "Earrings").Circle(45, 60, 26, c).Circle(width - 45, 60, 26, c)
            .Circle(45, 60, 10, Color.white.WithAlpha(0.6f)).Circle(width - 45, 60, 10, Color.white.WithAlpha(0.6f)).ToSprite());

    public static Sprite Headband(string key, int width, Color c) => Cached("headband/" + key, () =>
    {
        var p = new LevelPainter(width, 160, "Headband");
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            p.Circle(30 + t * (width - 60), 40 + MathF.Sin(t * MathF.PI) * 90, 22, c);
        }
        p.Ellipse(width / 2f, 130, 40, 26, Color.Lerp(c, Color.white, 0.4f));
        return p.ToSprite();
    });

    public static Sprite Necklace(string key, Color c) => Cached("necklace/" + key, () =>
    {
        var p = new LevelPainter(420, 160, "Necklace");
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f;
            p.Circle(20 + t * 380, 140 - MathF.Sin(t * MathF.PI) * 110, 12, c);
        }
        p.Circle(210, 22, 22, Color.Lerp(c, Color.white, 0.35f));
        return p.ToSprite();
    });

    public static Sprite Glasses(string key, int width, Color c) => Cached("glasses/" + key, () =>
    {
        var p = new LevelPainter(width, 120, "Glasses");
        float r = width * 0.18f;
        p.Ring(width * 0.28f, 60, r, 10, c).Ring(width * 0.72f, 60, r, 10, c).Line(width * 0.28f + r, 64, width * 0.72f - r, 64, 8, c);
        p.Circle(width * 0.28f, 60, r - 10, new Color(0.75f, 0.90f, 1f, 0.25f)).Circle(width * 0.72f, 60, r - 10, new Color(0.75f, 0.90f, 1f, 0.25f));
        return p.ToSprite();
    });

    public static Sprite HairClip(string key, Color c) => Cached("hairclip/" + key, () =>
        new LevelPainter(200, 90, "HairClip").Ellipse(60, 45, 55, 40, c).Ellipse(140, 45, 55, 40, c).Circle(100, 45, 18, Color.white).ToSprite());
}
