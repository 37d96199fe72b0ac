/*
 * Draws the ear level's sprites in code. Getters with a drawing of their own pass a name and a
 * drawing function through Cached to KitArt; the others call StoryArt with a full key or reuse one
 * of its pictures. Places on the ear are written once, in units: Px turns them into pixels for
 * Head, and EarScene uses the same vectors to set the piercings, canal troubles and wax over the
 * painted ear. Within a drawing y grows upwards and later calls paint over earlier ones, so the
 * order of calls matters.
 */
namespace Content.Skincare;

/// <summary>
/// The ear level's placeholder pictures: the side of a girl's head with a big ear (10 x 12 units at 100 pixels a
/// unit, its centre the character's origin), an earbud, two sore piercings with their old earrings, the care
/// steps' troubles, the wax and its strips, the jar and the new earrings.
/// </summary>
internal static class EarArt
{
    /// <summary>
    /// Head, SkinBack and Flap share this exact colour, so the flap and the backing blend into the
    /// face; a different shade in one of them would show as a seam.
    /// </summary>
    public static readonly Color Skin = new(0.99f, 0.84f, 0.73f);
    static readonly Color EarInner = new(0.95f, 0.72f, 0.62f);
    static readonly Color EarDeep = new(0.80f, 0.52f, 0.46f);
    /// <summary>
    /// Also colours EarHair and the hairs stuck to WaxStrip, so what the strips carry off matches
    /// what grew on the ear.
    /// </summary>
    static readonly Color Hair = new(0.30f, 0.19f, 0.13f);
    static readonly Color Sore = new(0.90f, 0.32f, 0.32f);
    static readonly Color Dirt = new(0.50f, 0.36f, 0.22f);
    static readonly Color Wax = new(0.95f, 0.78f, 0.35f);
    static readonly Color Gold = new(0.95f, 0.78f, 0.25f);
    static readonly Color Silver = new(0.62f, 0.65f, 0.72f);

    // Places on the ear, in units from the picture's centre.
    public static readonly Vector2 Ear = new(0f, 0.6f), Canal = new(0.55f, 0.35f), Piercing1 = new(-1.45f, 0.13f), Piercing2 = new(0.25f, -1.6f),
        Hairline = new(-0.1f, 3.05f), Lobe = new(0.15f, -1.85f);

    /// <summary>
    /// Puts "ear/" before the name, so "Droplet" is stored as "ear/Droplet"; the StoryArt calls
    /// below write that prefix out themselves. Each picture needs its own name, as two with one key
    /// would share a cache entry.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("ear/" + name, draw);
    /// <summary>
    /// Fits only Head's 1000 x 1200 canvas, whose middle is (500, 600): Canal at (0.55, 0.35)
    /// becomes pixel (555, 635).
    /// </summary>
    static (float x, float y) Px(Vector2 unit) => (500f + unit.X * 100f, 600f + unit.Y * 100f);

    public static Sprite Background => Cached("Background", () =>
    {
        // At the 10 pixels a unit given to ToSprite, this small canvas covers 10.8 x 19.2 units.
        var p = new LevelPainter(108, 192, "EarBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.96f, 0.92f, 0.99f));
        // The remainder alternates the dots between foot and top: i = 0 lands at (8, 12), i = 1 at
        // (24, 178), giving four below and three above.
        for (int i = 0; i < 7; i++) p.Circle(8 + i * 16, 12 + (i % 2) * 166, 6, new Color(0.90f, 0.84f, 0.98f));
        return p.ToSprite(10f);
    });

    /// <summary>The side of the head: cheek skin, the hair behind, and the ear with its rim, hollow, canal and lobe.</summary>
    public static Sprite Head => Cached("Head", () =>
    {
        var p = new LevelPainter(1000, 1200, "EarHead");
        p.RoundRect(0, 0, 1000, 1200, 160, Skin);
        p.RoundRect(0, 1060, 1000, 1200, 120, Hair).Ellipse(70, 720, 110, 400, Hair);
        var (ex, ey) = Px(Ear);
        var (lx, ly) = Px(Lobe);
        // Its shade on the head, an outline, the skin; then the rim's fold from the front top over to the lobe, and the bowl.
        p.Ellipse(ex + 14, ey - 14, 240, 325, EarDeep.WithAlpha(0.45f));
        // Both outlines, 6 pixels larger than the skin, go down before either skin shape.
        // Finishing the ear first would leave the lobe's outline cutting across it where the two
        // overlap.
        p.Ellipse(ex, ey, 231, 316, EarDeep).Ellipse(lx, ly, 101, 91, EarDeep);
        p.Ellipse(ex, ey, 225, 310, Skin).Ellipse(lx, ly, 95, 85, Skin);
        p.EllipseArc(ex, ey + 10, 190, 272, 25f, 250f, 22, EarInner);
        p.Ellipse(ex + 25, ey - 10, 150, 220, EarInner);
        var (cx, cy) = Px(Canal);
        p.Ellipse(cx, cy, 62, 80, EarDeep).Ellipse(cx + 8, cy - 4, 34, 46, new Color(0.45f, 0.28f, 0.25f));
        // Skin over the canal's front edge. EarScene's Flap sprite has the same radii and sits 10
        // pixels left of this and 5 above, so move the two together.
        p.Ellipse(cx + 95, cy - 20, 45, 80, Skin);
        return p.ToSprite();
    });

    /// <summary>A wide plain skin behind the picture, so a zoomed step never shows its edges.</summary>
    public static Sprite SkinBack => Cached("SkinBack", () => new LevelPainter(32, 32, "EarSkinBack").RoundRect(-4, -4, 36, 36, 3, Skin).ToSprite(4f));

    /// <summary>The front of the canal (the little flap), drawn over the earbud while it sits in the ear.</summary>
    public static Sprite Flap => Cached("Flap", () => new LevelPainter(100, 170, "EarFlap").Ellipse(50, 85, 45, 80, Skin).Ellipse(40, 90, 18, 40, EarInner).ToSprite());

    /// <summary>
    /// EarScene gives the earbud a 1.6 x 2 unit collider by hand, just over this 1.5 x 1.9 canvas;
    /// resize both together.
    /// </summary>
    public static Sprite Earbud => Cached("Earbud", () =>
    {
        var p = new LevelPainter(150, 190, "Earbud");
        p.Circle(75, 130, 55, Color.white).Circle(75, 130, 28, new Color(0.85f, 0.87f, 0.92f));
        p.RoundRect(60, 0, 92, 120, 14, Color.white);
        return p.ToSprite();
    });

    /// <summary>
    /// The two slanted lines meet at (45, 6), near the foot, so the arrow points down without being
    /// turned. The wax swipe hint relies on that.
    /// </summary>
    public static Sprite Arrow => Cached("Arrow", () =>
    {
        var p = new LevelPainter(90, 110, "EarArrow");
        var c = new Color(0.96f, 0.40f, 0.58f);
        p.RoundRect(30, 45, 60, 110, 10, c).Line(8, 52, 45, 6, 18, c).Line(82, 52, 45, 6, 18, c);
        return p.ToSprite();
    });

    /// <summary>The piercing's hole itself (what stays once it has healed); its soreness is a child of its own.</summary>
    public static Sprite Spot => Cached("Spot", () => new LevelPainter(40, 40, "PiercingHole").Circle(20, 20, 7, new Color(0.78f, 0.50f, 0.48f)).ToSprite());
    public static Sprite Redness => StoryArt.Spot("ear/sore", 110, Sore, new Color(1f, 0.62f, 0.58f));
    /// <summary>The soft mark a target leaves where the player aims (its own sprite is kept clear).</summary>
    public static Sprite Glow => StoryArt.Blob("ear/glow", 120, 120, new Color(1f, 0.50f, 0.50f, 0.6f));
    public static Sprite Pus => Cached("Pus", () => new LevelPainter(50, 50, "Pus").Circle(25, 25, 18, new Color(1f, 0.95f, 0.62f)).ToSprite());
    /// <summary>
    /// Serves both as the piercing's old stud and as the label on the jar, so a change here shows
    /// in both.
    /// </summary>
    public static Sprite Stud => Cached("Stud", () => new LevelPainter(40, 40, "Stud").Circle(20, 20, 14, Silver).Circle(16, 24, 5, Color.white).ToSprite());
    public static Sprite OldEarring => Cached("OldEarring", () =>
    {
        var p = new LevelPainter(70, 110, "OldEarring");
        p.Ring(35, 60, 30, 9, new Color(0.55f, 0.55f, 0.45f)).Circle(35, 26, 14, new Color(0.45f, 0.50f, 0.40f));
        // The pivot lies at pixel 93.5 of 110, by the top of the ring, so an earring placed at a
        // piercing hangs from it.
        return p.ToSprite(100f, new Vector2(0.5f, 0.85f));
    });
    public static Sprite Speck => Cached("Speck", () => new LevelPainter(30, 30, "EarSpeck").Circle(15, 15, 11, Dirt).ToSprite());
    public static Sprite Swelling => StoryArt.Blob("ear/swell", 330, 260, new Color(0.95f, 0.45f, 0.45f, 0.45f));
    public static Sprite Twinkle => Cached("Twinkle", () =>
        new LevelPainter(30, 30, "EarTwinkle").Line(15, 2, 15, 28, 5, Color.white).Line(2, 15, 28, 15, 5, Color.white).Circle(15, 15, 5, new Color(1f, 1f, 0.85f)).ToSprite());
    public static Sprite WaxBit => Cached("WaxBit", () => new LevelPainter(50, 40, "WaxBit").Ellipse(25, 20, 22, 16, new Color(0.80f, 0.60f, 0.25f)).ToSprite());
    /// <summary>
    /// Keeps WaxBit's canvas and centre and halves its radii, so swapping the sprites shrinks the
    /// bit without shifting it.
    /// </summary>
    public static Sprite WaxBitSmall => Cached("WaxBitSmall", () => new LevelPainter(50, 40, "WaxBitSmall").Ellipse(25, 20, 11, 8, new Color(0.80f, 0.60f, 0.25f)).ToSprite());
    public static Sprite DryPatch => StoryArt.Blob("ear/dry", 70, 60, new Color(0.97f, 0.93f, 0.85f, 0.95f));
    /// <summary>
    /// Used by two steps: the rinse passes it to its target as a phase picture, and the drying
    /// step's targets start with it.
    /// </summary>
    public static Sprite Droplet => Cached("Droplet", () => new LevelPainter(40, 50, "Droplet").Ellipse(20, 20, 15, 18, new Color(0.60f, 0.82f, 1f, 0.9f)).Circle(15, 25, 5, Color.white).ToSprite());
    public static Sprite Shine => StoryArt.Blob("ear/shine", 70, 70, new Color(1f, 1f, 1f, 0.7f));
    public static Sprite EarHair => Cached("EarHair", () =>
    {
        var p = new LevelPainter(300, 120, "EarHair");
        // The fixed seed gives the same hairs each time. The draws run in the order root height,
        // lean, length, so an extra call to Next would change the hairs that follow.
        var rng = new Random(4);
        for (int i = 0; i < 16; i++)
        {
            float x = 20 + i * 17, y = 20 + rng.Next(30);
            p.Line(x, y, x + rng.Next(-12, 12), y + 50 + rng.Next(30), 4, Hair);
        }
        return p.ToSprite();
    });
    public static Sprite WaxLayer => StoryArt.Blob("ear/waxlayer", 320, 150, Wax.WithAlpha(0.9f));
    /// <summary>
    /// Same canvas as WaxLayer, and EarScene puts both at one spot, so the set wax can take the
    /// layer's place without a jump.
    /// </summary>
    public static Sprite WaxSet => Cached("WaxSet", () => new LevelPainter(320, 150, "WaxSet").RoundRect(10, 20, 310, 130, 50, Wax).ToSprite());
    public static Sprite WaxStrip => Cached("WaxStrip", () =>
    {
        var p = new LevelPainter(110, 150, "WaxStrip");
        // The strip is 100 pixels wide, and EarScene sets three of them 1 unit apart, so they meet
        // edge to edge and span the 300 pixels of WaxSet.
        p.RoundRect(5, 5, 105, 145, 20, new Color(0.98f, 0.95f, 0.88f)).RoundRect(15, 15, 95, 135, 16, Wax);
        // The lean lessens to the right: the first hair runs from x 25 to 20, the last from 85 to
        // 84, all within the wax.
        for (int i = 0; i < 5; i++) p.Line(25 + i * 15, 30, 20 + i * 16, 110, 3, Hair);
        return p.ToSprite();
    });
    public static Sprite SwipeHand => StoryArt.PointingHand;

    // ---- the earring box, the new earrings and the jar ----

    public static Sprite Box => Cached("Box", () =>
    {
        var p = new LevelPainter(420, 180, "EarringBox");
        p.RoundRect(0, 0, 420, 170, 36, new Color(0.55f, 0.30f, 0.55f)).RoundRect(16, 16, 404, 154, 28, new Color(0.95f, 0.85f, 0.95f));
        return p.ToSprite();
    });
    public static Sprite NewEarring => Cached("NewEarring", () =>
    {
        var p = new LevelPainter(70, 110, "NewEarring");
        p.Circle(35, 90, 14, Gold).Line(35, 78, 35, 55, 6, Gold).Circle(35, 35, 24, new Color(0.40f, 0.75f, 0.95f)).Circle(29, 42, 7, Color.white);
        // Puts the pivot at pixel 90.2 of 110, on the gold stud's centre at y 90, so the stud
        // lands on the hole and the drop hangs below.
        return p.ToSprite(100f, new Vector2(0.5f, 0.82f));
    });
    public static Sprite JarBody => Cached("JarBody", () =>
    {
        var p = new LevelPainter(220, 240, "JarBody");
        p.RoundRect(10, 0, 210, 200, 40, new Color(0.80f, 0.92f, 1f, 0.75f)).RoundRect(30, 190, 190, 240, 18, new Color(0.60f, 0.75f, 0.90f));
        return p.ToSprite();
    });
    /// <summary>
    /// Drawn in front of the jar and small enough to stay inside its body. EarScene starts its
    /// renderer at alpha 0, which hides it until that alpha is raised.
    /// </summary>
    public static Sprite JarFill => StoryArt.Blob("ear/jarfill", 180, 110, new Color(0.55f, 0.85f, 0.75f, 0.8f));

    // ---- tools ----

    public static Sprite TweezerHinge => Cached("TweezerHinge", () =>
        new LevelPainter(60, 120, "EarTweezerHinge").RoundRect(14, 0, 46, 120, 12, StoryArt.SteelDark).Circle(30, 18, 14, StoryArt.Steel).ToSprite());
    /// <summary>
    /// Drawn lying down with the hinge end at the left, the end EarScene turns it about. Its 200
    /// pixels equal the hinge's height above the tips there, so change both together.
    /// </summary>
    public static Sprite TweezerArm => Cached("TweezerArm", () =>
        new LevelPainter(200, 16, "EarTweezerArm").RoundRect(0, 2, 200, 14, 6, StoryArt.Steel).ToSprite(100f, new Vector2(0f, 0.5f)));
    public static Sprite Patch => Cached("Patch", () =>
        new LevelPainter(150, 150, "Patch").Circle(75, 75, 68, new Color(0.95f, 0.88f, 0.78f)).Circle(75, 75, 40, Color.white).ToSprite());
    public static Sprite PatchDirt => StoryArt.Speckles("ear/patchdirt", 110, 110, Dirt, 8, 9);
    public static Sprite TubeCap => Cached("TubeCap", () => new LevelPainter(60, 70, "EarTubeCap").RoundRect(5, 5, 55, 65, 12, new Color(0.85f, 0.35f, 0.55f)).ToSprite());
    /// <summary>
    /// The bowl is painted after the handle and hides its lower end. It sits at the foot because
    /// EarScene sets the tool's working point at 0.05 of the height, pixel 15, inside the bowl.
    /// </summary>
    public static Sprite Scoop => Cached("Scoop", () =>
        new LevelPainter(60, 300, "Scoop").RoundRect(22, 40, 38, 300, 7, StoryArt.Steel).Ellipse(30, 24, 20, 22, StoryArt.SteelDark).Ellipse(30, 26, 12, 14, StoryArt.Steel).ToSprite());
    public static Sprite Towel => Cached("Towel", () =>
        new LevelPainter(170, 130, "EarTowel").RoundRect(0, 0, 170, 130, 30, new Color(0.70f, 0.88f, 0.98f)).RoundRect(0, 95, 170, 115, 6, Color.white).ToSprite());
    /// <summary>
    /// The wax reaches y 120 and the handle starts at 110, so they overlap and leave no gap.
    /// </summary>
    public static Sprite WaxPot => Cached("WaxPot", () =>
        new LevelPainter(140, 300, "WaxPot").RoundRect(55, 110, 85, 300, 12, new Color(0.85f, 0.70f, 0.50f)).RoundRect(10, 0, 130, 120, 40, Wax).ToSprite());
    /// <summary>
    /// As wide as WaxPot's canvas, and EarScene scales both to 110 across, so the lid overhangs the
    /// wax a little on each side.
    /// </summary>
    public static Sprite WaxLid => Cached("WaxLid", () => new LevelPainter(140, 50, "WaxLid").RoundRect(0, 0, 140, 50, 20, new Color(0.55f, 0.30f, 0.55f)).ToSprite());
}
