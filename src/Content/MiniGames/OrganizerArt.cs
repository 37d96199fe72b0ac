/*
 * Turns a colour or two into a drawing that runs later: each factory returns an action, and
 * nothing is painted until a caller invokes that action with a pen. Shapes are placed in fractions
 * of the piece's box, x to the right and y upwards, so 0,0 is the bottom left corner. The pen's
 * calls chain and are listed back to front, so moving one can hide a detail. Drawings with
 * repeated parts use a block with loops, the others a single chain. Nothing here is changed while
 * drawing, so one action can be run again and gives the same calls.
 */
namespace Content.MiniGames;

/// <summary>
/// The organizer's things, each drawn to fill its own box: school and desk things, make-up, kitchen tools,
/// food, toys, sewing and jewellery, tools, clothes, paints, hair and garden things, spa items.
/// </summary>
internal static class OrganizerArt
{
    /// <summary>
    /// These shared colours are parsed once, when the class is first used, while a Color.Html call
    /// inside a drawing runs again on each draw. A change here reaches far: Ink alone colours the
    /// ruler's marks, the lipstick's case and the eyes of the duck and the teddy.
    /// </summary>
    static readonly Color Ink = Color.Html("#3B2A33");
    static readonly Color Metal = Color.Html("#B0BEC5");
    static readonly Color DarkMetal = Color.Html("#78909C");
    static readonly Color Wood = Color.Html("#C8925A");
    /// <summary>
    /// Partly transparent white lightens whatever lies under it, so one value suits any body
    /// colour. It has to follow the shape it lies on, as in Compact, where it comes after the
    /// powder.
    /// </summary>
    static readonly Color Shine = Color.white.WithAlpha(0.45f);

    // ---- desk and school ----

    public static Action<OrganizerPen> Pencil(Color body) => p => p
        .Poly(Color.Html("#F5D6A8"), 0.18f, 0.22f, 0.82f, 0.22f, 0.5f, 0.02f)
        .Poly(Ink, 0.4f, 0.09f, 0.6f, 0.09f, 0.5f, 0.02f)
        .Box(0.18f, 0.22f, 0.82f, 0.84f, 0.02f, body)
        .Box(0.44f, 0.22f, 0.56f, 0.84f, 0f, Color.Lerp(body, Color.white, 0.3f))
        .Box(0.16f, 0.84f, 0.84f, 0.9f, 0.02f, Metal)
        .Box(0.18f, 0.9f, 0.82f, 0.99f, 0.25f, Color.Html("#F48FB1"));

    /// <summary>
    /// The sleeve starts at x 0.3 and is 0.04 taller than the rubber at top and bottom, so only the
    /// left end of the rubber, from 0.04 to 0.3, stays in view.
    /// </summary>
    public static Action<OrganizerPen> Eraser(Color sleeve) => p => p
        .Box(0.04f, 0.1f, 0.96f, 0.9f, 0.2f, Color.Html("#FCE4EC"))
        .Box(0.3f, 0.06f, 0.96f, 0.94f, 0.1f, sleeve)
        .Box(0.4f, 0.4f, 0.86f, 0.6f, 0.1f, Color.white.WithAlpha(0.7f));

    public static Action<OrganizerPen> Ruler(Color body) => p =>
    {
        p.Box(0.01f, 0.08f, 0.99f, 0.92f, 0.15f, body);
        // The marks hang from the top edge at 0.92: even ones reach down to 0.5, odd ones only to
        // 0.68. Running i from 1 to 11 leaves both ends bare, with the first mark at 1/12 = 0.083
        // and the last at 0.917. The divisor must stay a float, since a whole-number i / 12 would
        // put every mark at 0.
        for (int i = 1; i < 12; i++) p.Line(i / 12f, 0.92f, i / 12f, i % 2 == 0 ? 0.5f : 0.68f, 0.06f, Ink);
    };

    public static Action<OrganizerPen> Sharpener(Color body) => p => p
        .Box(0.06f, 0.06f, 0.94f, 0.94f, 0.15f, body)
        .Circle(0.5f, 0.55f, 0.22f, Ink.WithAlpha(0.8f))
        .Box(0.2f, 0.16f, 0.8f, 0.3f, 0.05f, Metal);

    /// <summary>
    /// The spine shares the cover's left, top and bottom edges, and its colour is the cover moved a
    /// quarter of the way to black, so a new cover colour needs no matching spine colour.
    /// </summary>
    public static Action<OrganizerPen> Book(Color cover, Color band) => p => p
        .Box(0.04f, 0.02f, 0.96f, 0.98f, 0.06f, cover)
        .Box(0.04f, 0.02f, 0.2f, 0.98f, 0.04f, Color.Lerp(cover, Color.black, 0.25f))
        .Box(0.3f, 0.62f, 0.86f, 0.74f, 0.1f, band)
        .Box(0.3f, 0.46f, 0.7f, 0.52f, 0.1f, band);

    /// <summary>
    /// The handle comes first because its centre, x 0.78, is just past the body's right edge at
    /// 0.74. The body then covers the part of the ring that reaches inside, and only the outer loop
    /// shows.
    /// </summary>
    public static Action<OrganizerPen> Mug(Color body) => p => p
        .Ring(0.78f, 0.52f, 0.16f, 0.09f, body)
        .Box(0.06f, 0.06f, 0.74f, 0.94f, 0.12f, body)
        .Heart(0.4f, 0.5f, 0.16f, Color.white.WithAlpha(0.85f))
        .Box(0.12f, 0.8f, 0.68f, 0.88f, 0.1f, Color.Html("#6D4C41"));

    public static Action<OrganizerPen> Notepad(Color cover) => p =>
    {
        // The same page is painted twice, first in solid white and then in the cover colour at a
        // quarter strength. Without the white layer the tint would let the background through.
        p.Box(0.06f, 0.04f, 0.94f, 0.9f, 0.06f, Color.white).Box(0.06f, 0.04f, 0.94f, 0.9f, 0.06f, cover.WithAlpha(0.25f));
        // Five rules run from y 0.2 up to 0.72, clear of the page top at 0.9. The rings in the
        // next loop sit at y 0.92, across that top edge, at x 0.18 to 0.82 in steps of 0.16.
        for (int i = 0; i < 5; i++) p.Line(0.16f, 0.2f + i * 0.13f, 0.84f, 0.2f + i * 0.13f, 0.03f, Color.Html("#90CAF9"));
        for (int i = 0; i < 5; i++) p.Ring(0.18f + i * 0.16f, 0.92f, 0.06f, 0.04f, DarkMetal);
    };

    // ---- make-up ----

    public static Action<OrganizerPen> Lipstick(Color colour) => p => p
        .Poly(colour, 0.26f, 0.55f, 0.74f, 0.55f, 0.74f, 0.86f, 0.26f, 0.98f)
        .Box(0.2f, 0.42f, 0.8f, 0.56f, 0.05f, Color.Html("#FFD54F"))
        .Box(0.14f, 0.02f, 0.86f, 0.44f, 0.1f, Ink)
        .Box(0.3f, 0.08f, 0.4f, 0.38f, 0.2f, Shine);

    public static Action<OrganizerPen> Compact(Color lid, Color powder) => p => p
        .Circle(0.5f, 0.5f, 0.48f, lid)
        .Circle(0.5f, 0.5f, 0.36f, powder)
        .Ellipse(0.38f, 0.62f, 0.1f, 0.06f, Shine);

    /// <summary>
    /// The cap is drawn before the glass and runs down to 0.56, while the glass reaches up to 0.6.
    /// That overlap of 0.04 keeps a gap from opening between them at the bottle's rounded top.
    /// </summary>
    public static Action<OrganizerPen> NailPolish(Color colour) => p => p
        .Box(0.32f, 0.56f, 0.68f, 0.98f, 0.1f, Ink)
        .Box(0.08f, 0.02f, 0.92f, 0.6f, 0.22f, colour)
        .Box(0.18f, 0.12f, 0.3f, 0.48f, 0.2f, Shine);

    /// <summary>
    /// Each part overlaps the one before: the metal band from 0.5 to 0.66 hides the handle's end at
    /// 0.55, and the tuft, painted last, starts at 0.8 - 0.18 = 0.62 and so covers the top of the
    /// band.
    /// </summary>
    public static Action<OrganizerPen> MakeupBrush(Color handle, Color tuft) => p => p
        .Line(0.5f, 0.04f, 0.5f, 0.55f, 0.22f, handle)
        .Box(0.36f, 0.5f, 0.64f, 0.66f, 0.05f, Metal)
        .Ellipse(0.5f, 0.8f, 0.3f, 0.18f, tuft);

    public static Action<OrganizerPen> Mascara(Color cap) => p => p
        .Box(0.22f, 0.02f, 0.78f, 0.5f, 0.2f, Color.Html("#F8BBD0"))
        .Box(0.24f, 0.48f, 0.76f, 0.98f, 0.2f, cap)
        .Line(0.5f, 0.52f, 0.5f, 0.94f, 0.06f, Color.white.WithAlpha(0.5f));

    public static Action<OrganizerPen> HandMirror(Color frame) => p => p
        .Line(0.5f, 0.03f, 0.5f, 0.4f, 0.2f, frame)
        .Circle(0.5f, 0.66f, 0.46f, frame)
        .Circle(0.5f, 0.66f, 0.36f, Color.Html("#E1F5FE"))
        .Line(0.36f, 0.7f, 0.5f, 0.84f, 0.06f, Color.white);

    // ---- kitchen and food ----

    public static Action<OrganizerPen> Spoon(Color handle) => p => p
        .Line(0.5f, 0.04f, 0.5f, 0.6f, 0.2f, handle)
        .Ellipse(0.5f, 0.78f, 0.42f, 0.2f, Metal)
        .Ellipse(0.44f, 0.8f, 0.18f, 0.1f, Shine);

    public static Action<OrganizerPen> Fork(Color handle) => p =>
    {
        p.Line(0.5f, 0.04f, 0.5f, 0.6f, 0.2f, handle).Box(0.14f, 0.56f, 0.86f, 0.7f, 0.1f, Metal);
        // Four prongs stand at x 0.2, 0.4, 0.6 and 0.8, inside the metal head that spans 0.14 to
        // 0.86. They start at 0.66, below the head's top edge at 0.7, so they join it without a
        // gap.
        for (int i = 0; i < 4; i++) p.Line(0.2f + i * 0.2f, 0.66f, 0.2f + i * 0.2f, 0.97f, 0.1f, Metal);
    };

    /// <summary>
    /// Poly takes its colour first and then the corners as x, y pairs, so these eight numbers are
    /// four corners. The blade's right corner reaches 0.98 and the left only 0.8, which gives the
    /// slanted point.
    /// </summary>
    public static Action<OrganizerPen> Knife(Color handle) => p => p
        .Line(0.5f, 0.04f, 0.5f, 0.42f, 0.26f, handle)
        .Poly(Metal, 0.28f, 0.44f, 0.76f, 0.44f, 0.72f, 0.98f, 0.28f, 0.8f);

    /// <summary>
    /// The two slots are black at a fifth of full strength, not a colour of their own, so they show
    /// as a darker shade of whatever head colour is passed in.
    /// </summary>
    public static Action<OrganizerPen> Spatula(Color head) => p => p
        .Line(0.5f, 0.04f, 0.5f, 0.55f, 0.18f, Wood)
        .Box(0.1f, 0.55f, 0.9f, 0.98f, 0.12f, head)
        .Box(0.3f, 0.66f, 0.4f, 0.9f, 0.2f, Color.black.WithAlpha(0.2f))
        .Box(0.6f, 0.66f, 0.7f, 0.9f, 0.2f, Color.black.WithAlpha(0.2f));

    public static Action<OrganizerPen> Whisk() => p =>
    {
        p.Line(0.5f, 0.03f, 0.5f, 0.4f, 0.2f, Color.Html("#EF5350"));
        // The three loops share a centre and a height of 0.28 but have half-widths of 0.1, 0.23
        // and 0.36. They therefore meet at the top and bottom and spread apart in the middle, like
        // wires.
        for (int i = 0; i < 3; i++) p.EllipseRing(0.5f, 0.7f, 0.1f + i * 0.13f, 0.28f, 0.05f, DarkMetal);
    };

    /// <summary>
    /// Two equal discs centred at 0.36 and 0.64, each of radius 0.36, overlap in the middle and
    /// together span the full width from 0 to 1. Stalk, leaf and highlight have to follow them.
    /// </summary>
    public static Action<OrganizerPen> Apple(Color skin) => p => p
        .Circle(0.36f, 0.44f, 0.36f, skin).Circle(0.64f, 0.44f, 0.36f, skin)
        .Line(0.5f, 0.76f, 0.54f, 0.96f, 0.08f, Color.Html("#6D4C41"))
        .Ellipse(0.68f, 0.9f, 0.16f, 0.07f, Color.Html("#43A047"))
        .Ellipse(0.32f, 0.56f, 0.08f, 0.12f, Shine);

    public static Action<OrganizerPen> Carrot() => p => p
        .Poly(Color.Html("#FB8C00"), 0.18f, 0.78f, 0.82f, 0.78f, 0.52f, 0.02f)
        .Line(0.36f, 0.5f, 0.5f, 0.48f, 0.04f, Color.Html("#E65100"))
        .Line(0.4f, 0.3f, 0.52f, 0.28f, 0.04f, Color.Html("#E65100"))
        .Ellipse(0.38f, 0.88f, 0.1f, 0.12f, Color.Html("#43A047"))
        .Ellipse(0.62f, 0.88f, 0.1f, 0.12f, Color.Html("#66BB6A"));

    /// <summary>
    /// Each triangle is smaller than the one before and lies inside it, so a border of every layer
    /// stays visible. The largest must come first, or it would cover the others.
    /// </summary>
    public static Action<OrganizerPen> Sandwich() => p => p
        .Poly(Color.Html("#F5D6A8"), 0.04f, 0.08f, 0.96f, 0.08f, 0.5f, 0.96f)
        .Poly(Color.Html("#7CB342"), 0.12f, 0.2f, 0.88f, 0.2f, 0.5f, 0.86f)
        .Poly(Color.Html("#EF5350"), 0.2f, 0.28f, 0.8f, 0.28f, 0.5f, 0.76f)
        .Poly(Color.Html("#FFF3E0"), 0.28f, 0.36f, 0.72f, 0.36f, 0.5f, 0.66f);

    public static Action<OrganizerPen> JuiceBox(Color carton) => p => p
        .Box(0.1f, 0.02f, 0.9f, 0.82f, 0.06f, carton)
        .Line(0.7f, 0.8f, 0.82f, 0.99f, 0.08f, Color.Html("#FFFFFF"))
        .Circle(0.5f, 0.42f, 0.24f, Color.Html("#FFEB3B"))
        .Ellipse(0.56f, 0.6f, 0.1f, 0.05f, Color.Html("#43A047"));

    public static Action<OrganizerPen> Cookie() => p =>
    {
        p.Circle(0.5f, 0.5f, 0.47f, Color.Html("#D7A15E"));
        // The chips have fixed places, not random ones, so a cookie looks the same each time it is
        // drawn.
        foreach (var (x, y) in new[] { (0.3f, 0.6f), (0.6f, 0.7f), (0.7f, 0.4f), (0.4f, 0.3f), (0.52f, 0.5f) }) p.Circle(x, y, 0.07f, Color.Html("#5D4037"));
    };

    public static Action<OrganizerPen> Milk() => p => p
        .Poly(Color.white, 0.12f, 0.7f, 0.88f, 0.7f, 0.5f, 0.9f)
        .Box(0.12f, 0.02f, 0.88f, 0.72f, 0.04f, Color.white)
        .Box(0.4f, 0.88f, 0.6f, 0.99f, 0.05f, Color.Html("#42A5F5"))
        .Box(0.2f, 0.2f, 0.8f, 0.5f, 0.08f, Color.Html("#42A5F5"));

    public static Action<OrganizerPen> Cheese() => p => p
        .Poly(Color.Html("#FFCA28"), 0.02f, 0.1f, 0.98f, 0.1f, 0.98f, 0.9f)
        .Circle(0.64f, 0.34f, 0.08f, Color.Html("#FFA000"))
        .Circle(0.84f, 0.58f, 0.06f, Color.Html("#FFA000"))
        .Circle(0.8f, 0.24f, 0.05f, Color.Html("#FFA000"));

    public static Action<OrganizerPen> Egg() => p => p.Ellipse(0.5f, 0.46f, 0.42f, 0.44f, Color.Html("#FFF8E1")).Ellipse(0.38f, 0.6f, 0.1f, 0.14f, Color.white);

    // ---- bathroom, hair and spa ----

    public static Action<OrganizerPen> Toothbrush(Color handle) => p =>
    {
        p.Line(0.5f, 0.04f, 0.5f, 0.76f, 0.26f, handle);
        // The bristles are five short strokes to the right of the handle, at y 0.62, 0.69, 0.76,
        // 0.83 and 0.9. Spacing and count go together: a sixth stroke would land at 0.97, close to
        // the top of the box.
        for (int i = 0; i < 5; i++) p.Line(0.62f, 0.62f + i * 0.07f, 0.92f, 0.62f + i * 0.07f, 0.1f, Color.white);
    };

    /// <summary>
    /// The tube stands on its cap: the body narrows from 0.8 wide at the top to 0.48 near the
    /// bottom, and a darker strip closes the wide end. The strip's shade is worked out from the
    /// body, so toothpaste and paint tubes can share this drawing.
    /// </summary>
    public static Action<OrganizerPen> Tube(Color body, Color cap) => p => p
        .Poly(body, 0.1f, 0.98f, 0.9f, 0.98f, 0.74f, 0.22f, 0.26f, 0.22f)
        .Box(0.04f, 0.9f, 0.96f, 0.99f, 0.05f, Color.Lerp(body, Color.black, 0.2f))
        .Box(0.3f, 0.02f, 0.7f, 0.24f, 0.08f, cap)
        .Box(0.3f, 0.5f, 0.7f, 0.72f, 0.1f, Color.white.WithAlpha(0.8f));

    public static Action<OrganizerPen> Soap(Color bar) => p => p
        .Box(0.04f, 0.12f, 0.96f, 0.84f, 0.3f, bar)
        .Box(0.2f, 0.36f, 0.8f, 0.6f, 0.3f, Color.white.WithAlpha(0.4f))
        .Circle(0.82f, 0.88f, 0.1f, Color.Html("#E1F5FE")).Circle(0.66f, 0.92f, 0.07f, Color.Html("#E1F5FE"));

    public static Action<OrganizerPen> Bottle(Color body, Color cap) => p => p
        .Box(0.34f, 0.74f, 0.66f, 0.98f, 0.08f, cap)
        .Box(0.08f, 0.02f, 0.92f, 0.78f, 0.25f, body)
        .Box(0.22f, 0.24f, 0.78f, 0.56f, 0.1f, Color.white.WithAlpha(0.75f));

    public static Action<OrganizerPen> Comb(Color body) => p =>
    {
        p.Box(0.02f, 0.6f, 0.98f, 0.96f, 0.3f, body);
        // Twelve teeth start at x 0.07 and step by 0.078, so the last is at 0.07 + 11 * 0.078 =
        // 0.928 and the margins match on both sides. Changing the count means changing the step
        // too. The teeth begin at 0.62, just inside the spine whose lower edge is 0.6.
        for (int i = 0; i < 12; i++) p.Line(0.07f + i * 0.078f, 0.62f, 0.07f + i * 0.078f, 0.08f, 0.05f, body);
    };

    public static Action<OrganizerPen> HairBrush(Color back) => p =>
    {
        p.Line(0.5f, 0.03f, 0.5f, 0.45f, 0.22f, back).Ellipse(0.5f, 0.72f, 0.42f, 0.26f, back);
        // This makes a grid of four columns, x 0.3 to 0.69, by three rows, y 0.62 to 0.82. The
        // middle row lies on the head's own centre line, y 0.72.
        for (int i = 0; i < 4; i++) for (int j = 0; j < 3; j++) p.Circle(0.3f + i * 0.13f, 0.62f + j * 0.1f, 0.035f, Color.white);
    };

    public static Action<OrganizerPen> HairDryer(Color body) => p => p
        .Line(0.32f, 0.06f, 0.36f, 0.5f, 0.2f, body)
        .Box(0.06f, 0.5f, 0.82f, 0.92f, 0.2f, body)
        .Box(0.78f, 0.58f, 0.98f, 0.84f, 0.05f, DarkMetal)
        .Circle(0.3f, 0.71f, 0.12f, Color.white.WithAlpha(0.6f));

    public static Action<OrganizerPen> Scrunchie(Color colour) => p => p.Ring(0.5f, 0.5f, 0.34f, 0.24f, colour).Ring(0.5f, 0.5f, 0.34f, 0.06f, Color.white.WithAlpha(0.35f));

    public static Action<OrganizerPen> HairClip(Color colour) => p => p
        .Box(0.04f, 0.3f, 0.96f, 0.7f, 0.4f, colour)
        .Star(0.3f, 0.5f, 0.22f, 0.1f, 5, Color.Html("#FFF59D"))
        .Line(0.5f, 0.5f, 0.9f, 0.5f, 0.06f, Color.white.WithAlpha(0.6f));

    public static Action<OrganizerPen> Towel(Color colour) => p => p
        .Box(0.02f, 0.08f, 0.98f, 0.92f, 0.3f, colour)
        .Box(0.02f, 0.3f, 0.98f, 0.4f, 0f, Color.white.WithAlpha(0.6f))
        .Box(0.02f, 0.6f, 0.98f, 0.7f, 0f, Color.white.WithAlpha(0.6f));

    /// <summary>
    /// The wick ends at 0.8 and the outer flame's lower edge is 0.88 - 0.1 = 0.78, so the two
    /// touch. The pale inner flame has to come after the orange one to be seen.
    /// </summary>
    public static Action<OrganizerPen> Candle(Color wax) => p => p
        .Box(0.16f, 0.02f, 0.84f, 0.74f, 0.12f, wax)
        .Line(0.5f, 0.74f, 0.5f, 0.8f, 0.04f, Ink)
        .Ellipse(0.5f, 0.88f, 0.1f, 0.1f, Color.Html("#FFB300"))
        .Ellipse(0.5f, 0.86f, 0.05f, 0.06f, Color.Html("#FFF59D"));

    public static Action<OrganizerPen> Cucumber() => p =>
    {
        p.Circle(0.5f, 0.5f, 0.47f, Color.Html("#388E3C")).Circle(0.5f, 0.5f, 0.4f, Color.Html("#C5E1A5"));
        // Six seeds lie 60 degrees apart on a circle of radius 0.2: i = 0 gives (0.7, 0.5) and i =
        // 3 gives (0.3, 0.5). The loop stops before 6, where a full turn would put a second seed
        // on the first.
        for (int i = 0; i < 6; i++) { float a = i * MathF.Tau / 6; p.Ellipse(0.5f + 0.2f * MathF.Cos(a), 0.5f + 0.2f * MathF.Sin(a), 0.05f, 0.05f, Color.Html("#FFF9C4")); }
    };

    public static Action<OrganizerPen> Jar(Color lid, Color cream) => p => p
        .Box(0.06f, 0.02f, 0.94f, 0.7f, 0.15f, cream)
        .Box(0.02f, 0.66f, 0.98f, 0.96f, 0.1f, lid)
        .Box(0.2f, 0.2f, 0.8f, 0.46f, 0.1f, Color.white.WithAlpha(0.7f));

    public static Action<OrganizerPen> BathBomb(Color colour) => p =>
    {
        p.Circle(0.5f, 0.5f, 0.46f, colour);
        foreach (var (x, y) in new[] { (0.32f, 0.62f), (0.62f, 0.7f), (0.66f, 0.36f), (0.4f, 0.32f) }) p.Circle(x, y, 0.06f, Color.white.WithAlpha(0.7f));
    };

    // ---- toys ----

    public static Action<OrganizerPen> Ball(Color a, Color b) => p => p
        .Circle(0.5f, 0.5f, 0.47f, a)
        .Box(0.04f, 0.4f, 0.96f, 0.6f, 0f, b)
        .Ellipse(0.36f, 0.7f, 0.1f, 0.07f, Shine);

    public static Action<OrganizerPen> Block(Color body, Color mark) => p => p
        .Box(0.04f, 0.04f, 0.96f, 0.96f, 0.12f, body)
        .Box(0.16f, 0.16f, 0.84f, 0.84f, 0.08f, Color.white.WithAlpha(0.35f))
        .Star(0.5f, 0.5f, 0.28f, 0.12f, 5, mark);

    /// <summary>
    /// The cabin and the lower body have the same colour and overlap between y 0.55 and 0.6, so
    /// they read as one shape. Wheels follow the body and hubs follow the wheels, as each sits on
    /// top of the last.
    /// </summary>
    public static Action<OrganizerPen> ToyCar(Color body) => p => p
        .Box(0.04f, 0.24f, 0.96f, 0.6f, 0.12f, body)
        .Box(0.22f, 0.55f, 0.72f, 0.9f, 0.12f, body)
        .Box(0.3f, 0.6f, 0.64f, 0.84f, 0.06f, Color.Html("#B3E5FC"))
        .Circle(0.26f, 0.22f, 0.16f, Ink).Circle(0.74f, 0.22f, 0.16f, Ink)
        .Circle(0.26f, 0.22f, 0.06f, Metal).Circle(0.74f, 0.22f, 0.06f, Metal);

    public static Action<OrganizerPen> Duck() => p => p
        .Ellipse(0.46f, 0.34f, 0.42f, 0.28f, Color.Html("#FFEB3B"))
        .Circle(0.66f, 0.7f, 0.24f, Color.Html("#FFEB3B"))
        .Poly(Color.Html("#FB8C00"), 0.82f, 0.72f, 0.99f, 0.66f, 0.82f, 0.6f)
        .Circle(0.7f, 0.76f, 0.04f, Ink);

    /// <summary>
    /// The ears come first so that the head covers their inner parts. Likewise the muzzle must
    /// precede the nose, which is drawn on it at y 0.6.
    /// </summary>
    public static Action<OrganizerPen> Teddy() => p => p
        .Circle(0.22f, 0.86f, 0.13f, Color.Html("#A1887F")).Circle(0.78f, 0.86f, 0.13f, Color.Html("#A1887F"))
        .Circle(0.5f, 0.66f, 0.3f, Color.Html("#A1887F"))
        .Ellipse(0.5f, 0.24f, 0.4f, 0.24f, Color.Html("#8D6E63"))
        .Ellipse(0.5f, 0.58f, 0.13f, 0.09f, Color.Html("#D7CCC8"))
        .Circle(0.4f, 0.72f, 0.035f, Ink).Circle(0.6f, 0.72f, 0.035f, Ink).Circle(0.5f, 0.6f, 0.04f, Ink);

    // ---- sewing and jewellery ----

    public static Action<OrganizerPen> Scissors(Color handles) => p => p
        .Poly(Metal, 0.44f, 0.5f, 0.56f, 0.5f, 0.62f, 0.99f, 0.52f, 0.99f)
        .Poly(DarkMetal, 0.44f, 0.5f, 0.56f, 0.5f, 0.48f, 0.99f, 0.38f, 0.99f)
        .Ring(0.3f, 0.22f, 0.18f, 0.1f, handles).Ring(0.7f, 0.22f, 0.18f, 0.1f, handles)
        .Circle(0.5f, 0.52f, 0.05f, Ink);

    public static Action<OrganizerPen> Spool(Color thread) => p =>
    {
        // The wooden ends cover y 0.02 to 0.16 and 0.84 to 0.98, and the thread fills exactly the
        // space between them, so these edges have to move together.
        p.Box(0.06f, 0.02f, 0.94f, 0.16f, 0.05f, Wood).Box(0.06f, 0.84f, 0.94f, 0.98f, 0.05f, Wood);
        p.Box(0.16f, 0.16f, 0.84f, 0.84f, 0f, thread);
        // Each strand climbs 0.04 from left to right, which makes the thread look wound. The last
        // one, i = 5, runs from y 0.77 to 0.81 and so stays under the upper end at 0.84.
        for (int i = 0; i < 6; i++) p.Line(0.16f, 0.22f + i * 0.11f, 0.84f, 0.26f + i * 0.11f, 0.03f, Color.Lerp(thread, Color.black, 0.2f));
    };

    public static Action<OrganizerPen> SewingButton(Color colour) => p => p
        .Circle(0.5f, 0.5f, 0.47f, colour).Ring(0.5f, 0.5f, 0.36f, 0.05f, Color.Lerp(colour, Color.black, 0.2f))
        .Circle(0.38f, 0.6f, 0.07f, Ink).Circle(0.62f, 0.6f, 0.07f, Ink).Circle(0.38f, 0.4f, 0.07f, Ink).Circle(0.62f, 0.4f, 0.07f, Ink);

    public static Action<OrganizerPen> Thimble() => p =>
    {
        p.Poly(Metal, 0.12f, 0.08f, 0.88f, 0.08f, 0.78f, 0.82f, 0.22f, 0.82f).Ellipse(0.5f, 0.84f, 0.28f, 0.14f, Metal);
        for (int i = 0; i < 3; i++) for (int j = 0; j < 4; j++) p.Circle(0.3f + j * 0.13f, 0.26f + i * 0.18f, 0.03f, DarkMetal);
    };

    public static Action<OrganizerPen> Pincushion() => p =>
    {
        p.Ellipse(0.5f, 0.4f, 0.46f, 0.34f, Color.Html("#E53935"));
        // Each pair is a pin's foot and its head colour. For x = 0.3 the pin leans from (0.3, 0.6)
        // to (0.36, 0.9), and the head is set at the same shifted x, so both offsets of 0.06 must
        // change together.
        foreach (var (x, c) in new[] { (0.3f, "#FFEB3B"), (0.5f, "#42A5F5"), (0.7f, "#66BB6A") })
            p.Line(x, 0.6f, x + 0.06f, 0.9f, 0.03f, Metal).Circle(x + 0.06f, 0.92f, 0.06f, Color.Html(c));
    };

    /// <summary>
    /// The gem is two shapes meeting at y 0.74: a triangle pointing down into the band and, above
    /// it, a crown in the same colour moved 0.4 of the way to white. The p.Ring call is the pen's
    /// own method, not this one calling itself.
    /// </summary>
    public static Action<OrganizerPen> Ring(Color gem) => p => p
        .Ring(0.5f, 0.36f, 0.3f, 0.1f, Color.Html("#FFC107"))
        .Poly(gem, 0.32f, 0.74f, 0.68f, 0.74f, 0.5f, 0.56f)
        .Poly(Color.Lerp(gem, Color.white, 0.4f), 0.36f, 0.74f, 0.64f, 0.74f, 0.58f, 0.94f, 0.42f, 0.94f);

    public static Action<OrganizerPen> Bracelet(Color beads) => p =>
    {
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            // Twelve beads sit 30 degrees apart, even ones in the given colour and odd ones in
            // cream. The count must stay even, or the first and last bead would be the same colour
            // side by side. Neighbouring centres are about 0.19 apart and the beads 0.22 across,
            // so the chain has no gaps.
            p.Circle(0.5f + 0.36f * MathF.Cos(a), 0.5f + 0.36f * MathF.Sin(a), 0.11f, i % 2 == 0 ? beads : Color.Html("#FFF8E1"));
        }
    };

    public static Action<OrganizerPen> Earrings(Color gem) => p => p
        .Ring(0.28f, 0.82f, 0.1f, 0.05f, Color.Html("#FFC107")).Ring(0.72f, 0.82f, 0.1f, 0.05f, Color.Html("#FFC107"))
        .Heart(0.28f, 0.42f, 0.22f, gem).Heart(0.72f, 0.42f, 0.22f, gem);

    /// <summary>
    /// Strap, case, face and hands are stacked in that order. The longer hand points straight up
    /// and the shorter one to the right, so the watch shows three o'clock.
    /// </summary>
    public static Action<OrganizerPen> Watch(Color strap) => p => p
        .Box(0.34f, 0.02f, 0.66f, 0.98f, 0.12f, strap)
        .Circle(0.5f, 0.5f, 0.3f, Color.Html("#FFC107"))
        .Circle(0.5f, 0.5f, 0.24f, Color.white)
        .Line(0.5f, 0.5f, 0.5f, 0.66f, 0.04f, Ink).Line(0.5f, 0.5f, 0.6f, 0.5f, 0.04f, Ink);

    public static Action<OrganizerPen> Necklace(Color pendant) => p =>
    {
        for (int i = 0; i <= 14; i++)
        {
            // The angle runs over half a turn, from pi to two pi. Using <= 14 with a division by
            // 14 gives fifteen beads and includes both ends. The sine is negative or zero here and
            // is then negated, so the beads go from (0.08, 0.62) over (0.5, 0.98) to (0.92, 0.62).
            float a = MathF.PI * (1f + i / 14f);
            p.Circle(0.5f + 0.42f * MathF.Cos(a), 0.62f + 0.36f * MathF.Sin(a) * -1f + 0f, 0.04f, Color.Html("#FFC107"));
        }
        p.Heart(0.5f, 0.2f, 0.16f, pendant);
    };

    // ---- tools and garden ----

    public static Action<OrganizerPen> Hammer() => p => p
        .Line(0.5f, 0.04f, 0.5f, 0.74f, 0.2f, Wood)
        .Box(0.06f, 0.72f, 0.94f, 0.96f, 0.08f, DarkMetal)
        .Box(0.06f, 0.72f, 0.2f, 0.96f, 0.05f, Metal);

    public static Action<OrganizerPen> Screwdriver(Color handle) => p => p
        .Box(0.26f, 0.02f, 0.74f, 0.42f, 0.2f, handle)
        .Line(0.5f, 0.42f, 0.5f, 0.9f, 0.12f, Metal)
        .Poly(Metal, 0.4f, 0.9f, 0.6f, 0.9f, 0.54f, 0.99f, 0.46f, 0.99f);

    public static Action<OrganizerPen> Wrench() => p => p
        .Line(0.5f, 0.12f, 0.5f, 0.72f, 0.2f, Metal)
        .Circle(0.5f, 0.82f, 0.24f, Metal)
        .Box(0.42f, 0.8f, 0.58f, 0.99f, 0f, Color.clear)
        .Circle(0.5f, 0.12f, 0.15f, Metal)
        .Circle(0.5f, 0.12f, 0.07f, DarkMetal)
        .Poly(DarkMetal, 0.42f, 0.99f, 0.58f, 0.99f, 0.56f, 0.84f, 0.44f, 0.84f);

    public static Action<OrganizerPen> Nut() => p =>
    {
        var pts = new List<float>();
        // Corners are added as x then y, the order Poly reads, which makes twelve numbers for six
        // corners. The first is (0.96, 0.5) and the next about (0.73, 0.9), so the nut has points
        // at left and right and flat sides at top and bottom.
        for (int i = 0; i < 6; i++) { float a = i * MathF.Tau / 6; pts.Add(0.5f + 0.46f * MathF.Cos(a)); pts.Add(0.5f + 0.46f * MathF.Sin(a)); }
        p.Poly(DarkMetal, pts.ToArray()).Circle(0.5f, 0.5f, 0.2f, Color.Html("#37474F"));
    };

    public static Action<OrganizerPen> Tape() => p => p.Ring(0.5f, 0.5f, 0.34f, 0.26f, Color.Html("#FFCA28")).Circle(0.5f, 0.5f, 0.16f, Color.Html("#8D6E63"));

    /// <summary>
    /// The spout is drawn first and starts at x 0.7, inside the body's right edge at 0.72, so the
    /// body hides where they join.
    /// </summary>
    public static Action<OrganizerPen> WateringCan(Color body) => p => p
        .Line(0.7f, 0.5f, 0.97f, 0.86f, 0.08f, body)
        .Ellipse(0.97f, 0.88f, 0.05f, 0.06f, body)
        .Box(0.1f, 0.06f, 0.72f, 0.7f, 0.15f, body)
        .Ring(0.4f, 0.72f, 0.2f, 0.07f, body)
        .Box(0.2f, 0.26f, 0.6f, 0.4f, 0.1f, Color.white.WithAlpha(0.4f));

    public static Action<OrganizerPen> Trowel() => p => p
        .Line(0.5f, 0.03f, 0.5f, 0.34f, 0.22f, Color.Html("#43A047"))
        .Line(0.5f, 0.3f, 0.5f, 0.44f, 0.08f, Metal)
        .Poly(Metal, 0.2f, 0.44f, 0.8f, 0.44f, 0.7f, 0.86f, 0.5f, 0.99f, 0.3f, 0.86f);

    /// <summary>
    /// Only the flower takes the caller's colour; pot, stem and flower centre are fixed. The rim
    /// spans 0.42 to 0.54, covering the pot's upper edge at 0.46 and ending just where the stem
    /// begins.
    /// </summary>
    public static Action<OrganizerPen> FlowerPot(Color flower) => p => p
        .Poly(Color.Html("#D2691E"), 0.18f, 0.04f, 0.82f, 0.04f, 0.92f, 0.46f, 0.08f, 0.46f)
        .Box(0.04f, 0.42f, 0.96f, 0.54f, 0.05f, Color.Html("#BF5B17"))
        .Line(0.5f, 0.54f, 0.5f, 0.78f, 0.05f, Color.Html("#43A047"))
        .Circle(0.5f, 0.84f, 0.14f, flower).Circle(0.5f, 0.84f, 0.06f, Color.Html("#FFEB3B"));

    public static Action<OrganizerPen> SeedPacket(Color colour) => p => p
        .Box(0.06f, 0.02f, 0.94f, 0.98f, 0.05f, Color.Html("#FFF8E1"))
        .Box(0.06f, 0.8f, 0.94f, 0.98f, 0.05f, colour)
        .Circle(0.5f, 0.44f, 0.22f, colour).Circle(0.5f, 0.44f, 0.08f, Color.Html("#FFEB3B"));

    /// <summary>
    /// Fingers and thumb start below the palm's top edge at 0.6 and share its colour, so the parts
    /// merge into one outline. The last stroke leans outwards to x 0.9 as the thumb, and the pale
    /// cuff comes last.
    /// </summary>
    public static Action<OrganizerPen> Gloves(Color colour) => p => p
        .Box(0.1f, 0.04f, 0.9f, 0.6f, 0.25f, colour)
        .Line(0.2f, 0.55f, 0.2f, 0.9f, 0.14f, colour).Line(0.4f, 0.55f, 0.4f, 0.97f, 0.14f, colour)
        .Line(0.6f, 0.55f, 0.6f, 0.95f, 0.14f, colour).Line(0.8f, 0.5f, 0.9f, 0.8f, 0.14f, colour)
        .Box(0.1f, 0.04f, 0.9f, 0.16f, 0.05f, Color.white.WithAlpha(0.5f));

    // ---- clothes and paints ----

    public static Action<OrganizerPen> Shirt(Color colour) => p => p
        .Poly(colour, 0.3f, 0.02f, 0.7f, 0.02f, 0.7f, 0.6f, 0.98f, 0.7f, 0.86f, 0.92f, 0.62f, 0.98f, 0.38f, 0.98f, 0.14f, 0.92f, 0.02f, 0.7f, 0.3f, 0.6f)
        .Ellipse(0.5f, 0.98f, 0.12f, 0.07f, Color.white);

    /// <summary>
    /// The outline bends inwards at the waist, y 0.6, so it relies on Poly filling a shape that is
    /// not convex. The sash from 0.56 to 0.64 lies across that bend.
    /// </summary>
    public static Action<OrganizerPen> Dress(Color colour) => p => p
        .Poly(colour, 0.02f, 0.02f, 0.98f, 0.02f, 0.66f, 0.6f, 0.66f, 0.98f, 0.34f, 0.98f, 0.34f, 0.6f)
        .Box(0.3f, 0.56f, 0.7f, 0.64f, 0.2f, Color.white.WithAlpha(0.8f));

    public static Action<OrganizerPen> SunHat(Color colour) => p => p
        .Ellipse(0.5f, 0.3f, 0.48f, 0.2f, colour)
        .Ellipse(0.5f, 0.5f, 0.28f, 0.34f, colour)
        .Box(0.22f, 0.36f, 0.78f, 0.48f, 0.05f, Color.Html("#EC407A"));

    /// <summary>
    /// Two boxes of one colour share the bottom left corner and form an L, the low one for the foot
    /// and the tall one for the ankle. The sole must follow both, since it covers their lowest
    /// strip.
    /// </summary>
    public static Action<OrganizerPen> Shoe(Color colour) => p => p
        .Box(0.02f, 0.04f, 0.98f, 0.36f, 0.16f, colour)
        .Box(0.02f, 0.04f, 0.44f, 0.9f, 0.16f, colour)
        .Box(0.02f, 0.04f, 0.98f, 0.12f, 0.05f, Ink)
        .Line(0.12f, 0.56f, 0.36f, 0.56f, 0.05f, Color.white).Line(0.12f, 0.72f, 0.36f, 0.72f, 0.05f, Color.white);

    public static Action<OrganizerPen> Sock(Color colour) => p => p
        .Line(0.36f, 0.9f, 0.36f, 0.3f, 0.5f, colour)
        .Ellipse(0.6f, 0.22f, 0.36f, 0.2f, colour)
        .Box(0.12f, 0.82f, 0.6f, 0.98f, 0.05f, Color.white)
        .Box(0.12f, 0.6f, 0.6f, 0.68f, 0f, Color.white.WithAlpha(0.6f));

    public static Action<OrganizerPen> Palette() => p =>
    {
        p.Ellipse(0.5f, 0.5f, 0.48f, 0.46f, Color.Html("#F5D6A8")).Circle(0.72f, 0.3f, 0.1f, Color.clear);
        foreach (var (x, y, c) in new[] { (0.26f, 0.62f, "#E53935"), (0.46f, 0.76f, "#FDD835"), (0.7f, 0.68f, "#1E88E5"), (0.3f, 0.34f, "#43A047") })
            p.Circle(x, y, 0.1f, Color.Html(c));
        // The thumb hole is a darker disc painted over the board, not an opening, so its colour is
        // picked to go with the board's.
        p.Circle(0.66f, 0.32f, 0.1f, Color.Html("#C8A27A"));
    };

    public static Action<OrganizerPen> PaintBrush(Color tip) => p => p
        .Line(0.5f, 0.02f, 0.5f, 0.6f, 0.18f, Color.Html("#FF7043"))
        .Box(0.36f, 0.58f, 0.64f, 0.72f, 0.05f, Metal)
        .Poly(tip, 0.36f, 0.72f, 0.64f, 0.72f, 0.5f, 0.99f);

    /// <summary>
    /// Tip and body share a colour and overlap between 0.8 and 0.82, which hides the seam. The
    /// label is translucent white, so it becomes a paler shade of any crayon.
    /// </summary>
    public static Action<OrganizerPen> Crayon(Color colour) => p => p
        .Poly(colour, 0.2f, 0.8f, 0.8f, 0.8f, 0.5f, 0.99f)
        .Box(0.2f, 0.02f, 0.8f, 0.82f, 0.08f, colour)
        .Box(0.2f, 0.2f, 0.8f, 0.62f, 0f, Color.white.WithAlpha(0.45f));

    public static Action<OrganizerPen> NailFile() => p => p
        .Box(0.3f, 0.02f, 0.7f, 0.98f, 0.5f, Color.Html("#F48FB1"))
        .Box(0.36f, 0.3f, 0.64f, 0.94f, 0.5f, Color.Html("#EC407A"));

    public static Action<OrganizerPen> Clipper() => p => p
        .Box(0.2f, 0.04f, 0.8f, 0.9f, 0.3f, Metal)
        .Box(0.3f, 0.14f, 0.7f, 0.8f, 0.3f, DarkMetal)
        .Circle(0.5f, 0.24f, 0.08f, Ink);
}
