/*
 * Paints the pictures that Face7Scene lays over one another on the face. Plain blobs, spots and
 * speckles come from StoryArt's helpers, while shaped pieces are drawn by a LevelPainter in a
 * function handed to Cached. In these pictures y grows upward, as the comb shows: its teeth start
 * at y 0 and are its bottom edge. Head supplies both the face and the scene's places for nose,
 * mouth, cheek and brows. Some pictures share one spot in the scene, so their sizes have to be
 * changed together.
 */
namespace Content.Story.Face7;

/// <summary>
/// Face7's own pictures: a head with a shadow of stubble over its scalp, its shaggy side hair, the tufts that are
/// shaved stroke by stroke (each with its shaving foam, razor trail and cut hairs), the leftover foam, the nose's
/// redness and the pump that clears it, razor bumps for the cream, the spa mask and the grooming areas.
/// </summary>
internal static class Face7Art
{
    /// <summary>
    /// Shared by the side hair, tufts, cut hairs, brows and pencil tip, so they change as one.
    /// Head.Hair is a separate, lighter colour, which is why the scalp still differs from the tufts
    /// once they are gone.
    /// </summary>
    public static readonly Color HairColour = new(0.30f, 0.20f, 0.14f);

    /// <summary>The head's own hair is a short stubble (what the shave leaves).</summary>
    public static readonly StoryArt.Head Head = new("face7", 640, 800, EyeX: 175, EyeY: 0, EarX: 272, EarY: -20,
        Skin: new Color(0.93f, 0.74f, 0.58f), Hair: new Color(0.62f, 0.46f, 0.36f));

    /// <summary>
    /// Adds the "face7/" prefix, which keeps keys such as "brows" apart from other faces' pictures.
    /// Calls that go straight to StoryArt bypass this and must write the prefix themselves.
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face7/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.90f, 0.93f, 0.88f));

    /// <summary>The shaggy hair around the sides and back, behind the head.</summary>
    public static Sprite SideHair => Cached("sidehair", () =>
    {
        var p = new LevelPainter(760, 640, "Face7_SideHair");
        // The big ellipse covers x 10 to 750 of the 760; the two side locks sit 270 either side of
        // its centre at 380.
        p.Ellipse(380, 380, 370, 250, HairColour).Ellipse(110, 230, 100, 200, HairColour).Ellipse(650, 230, 100, 200, HairColour);
        // Strands hang from y 200 to y 20 in mirrored pairs, where a right x is 760 minus the left
        // one: for i = 3 the tips are at 95 and 665.
        for (int i = 0; i < 4; i++) { p.Line(40 + i * 20, 200, 20 + i * 25, 20, 22, HairColour); p.Line(720 - i * 20, 200, 740 - i * 25, 20, 22, HairColour); }
        return p.ToSprite();
    });

    /// <summary>A tuft of long hair on the scalp.</summary>
    public static Sprite Tuft => Cached("tuft", () =>
    {
        var p = new LevelPainter(200, 170, "Face7_Tuft");
        p.Ellipse(100, 70, 95, 62, HairColour);
        // The strands fan out towards their tips: the first goes from x 30 to 20, the middle one
        // stays at 100, the last goes from 170 to 180.
        for (int i = 0; i < 5; i++) p.Line(30 + i * 35, 80, 20 + i * 40, 165, 18, HairColour);
        // A quarter of the way to white turns the hair's 0.30, 0.20, 0.14 into about 0.48, 0.40,
        // 0.36, a soft highlight.
        p.Line(60, 90, 80, 140, 5, Color.Lerp(HairColour, Color.white, 0.25f));
        return p.ToSprite();
    });

    /// <summary>Shaving foam on a tuft (the stroke's target).</summary>
    public static Sprite Foam => StoryArt.Blob("face7/foam", 120, 90, new Color(1f, 1f, 1f, 0.95f));
    public static Sprite FoamTrail => Cached("trail", () => new LevelPainter(40, 120, "Face7_Trail").RoundRect(4, 0, 36, 120, 14, new Color(0.85f, 0.93f, 1f, 0.8f)).ToSprite());
    public static Sprite CutClump => StoryArt.Spot("face7/clump", 44, HairColour, Color.Lerp(HairColour, Color.white, 0.2f));
    public static Sprite CutHair => Cached("cuthair", () => new LevelPainter(30, 30, "Face7_CutHair").Line(4, 4, 26, 26, 5, HairColour).ToSprite());

    /// <summary>The foam the shave leaves on the scalp.</summary>
    public static Sprite LeftoverFoam => StoryArt.Speckles("face7/leftover", 540, 230, new Color(1f, 1f, 1f, 0.9f), 30, 31);

    /// <summary>
    /// The scene puts this and NoseSpot at the same point, with the redness on layer 2 and the spot
    /// on 6; being four times as wide, it shows around the spot.
    /// </summary>
    public static Sprite NoseRedness => StoryArt.Blob("face7/noseredness", 160, 130, new Color(0.95f, 0.40f, 0.40f, 0.7f));
    public static Sprite NoseSpot => StoryArt.Spot("face7/nosespot", 40, new Color(0.35f, 0.28f, 0.25f), new Color(0.50f, 0.40f, 0.35f));

    public static Sprite RazorBump => StoryArt.Spot("face7/bump", 44, new Color(0.92f, 0.45f, 0.42f), new Color(0.96f, 0.62f, 0.56f));
    /// <summary>
    /// Wider than the 44 bump, so it shows as a halo from the layer below; the dots and then the
    /// cream lie above the bump.
    /// </summary>
    public static Sprite BumpRing => StoryArt.Spot("face7/bumpring", 70, new Color(0.95f, 0.50f, 0.50f, 0.45f), new Color(0.95f, 0.60f, 0.60f, 0.3f));
    public static Sprite BumpDots => StoryArt.Speckles("face7/bumpdots", 60, 60, new Color(0.85f, 0.30f, 0.30f, 0.8f), 5, 33);
    /// <summary>
    /// The scene starts the dab at scale 0.01, where its 300 pixels shrink to about 3, so it is
    /// painted large for the size it swells to.
    /// </summary>
    public static Sprite CreamDab => Cached("creamdab", () =>
        new LevelPainter(300, 300, "Face7_CreamDab").Circle(150, 150, 140, new Color(0.99f, 0.97f, 0.92f, 0.95f)).Circle(120, 180, 40, Color.white).ToSprite());

    /// <summary>
    /// Used for the area painted on and again for the area wiped off, both at the same place.
    /// DryMask is what the wiping step is given, so its 560 by 520 has to stay equal to this one.
    /// </summary>
    public static Sprite Mask => StoryArt.Blob("face7/mask", 560, 520, new Color(0.45f, 0.60f, 0.85f, 0.8f));
    public static Sprite DryMask => StoryArt.Speckles("face7/drymask", 560, 520, new Color(0.45f, 0.58f, 0.80f, 0.9f), 40, 35);
    public static Sprite Oil => StoryArt.Speckles("face7/oil", 520, 400, new Color(1f, 1f, 0.85f, 0.7f), 26, 37);
    public static Sprite Glow => StoryArt.Blob("face7/glow", 520, 600, new Color(1f, 0.96f, 0.90f, 0.4f));
    /// <summary>
    /// Both brows share one picture, so a single scratch step covers them. They mirror about x 235:
    /// 20 to 150 on one side, 320 to 450 on the other.
    /// </summary>
    public static Sprite Brows => Cached("brows", () =>
        new LevelPainter(470, 60, "Face7_Brows").Line(20, 25, 150, 40, 16, HairColour).Line(320, 40, 450, 25, 16, HairColour).ToSprite());
    public static Sprite LipBalm => StoryArt.Blob("face7/balm", 220, 70, new Color(0.95f, 0.70f, 0.70f, 0.7f));
    /// <summary>
    /// The cheeks' ellipses end at x 175 and start again at 365, leaving 190 clear in the middle
    /// for the nose.
    /// </summary>
    public static Sprite Bronzer => Cached("bronzer", () =>
        new LevelPainter(540, 150, "Face7_Bronzer").Ellipse(90, 75, 85, 60, new Color(0.85f, 0.60f, 0.40f, 0.45f)).Ellipse(450, 75, 85, 60, new Color(0.85f, 0.60f, 0.40f, 0.45f)).ToSprite());
    public static Sprite ScalpShine => StoryArt.Speckles("face7/scalpshine", 520, 200, new Color(1f, 0.98f, 0.85f, 0.7f), 20, 39);

    // ---- tools ----

    public static Sprite Razor => Cached("razor", () =>
    {
        var p = new LevelPainter(120, 300, "Face7_Razor");
        p.RoundRect(10, 0, 110, 50, 10, StoryArt.SteelDark).RoundRect(20, 8, 100, 20, 4, Color.white);
        p.RoundRect(48, 50, 72, 300, 10, new Color(0.30f, 0.55f, 0.85f));
        return p.ToSprite();
    });

    /// <summary>The carrier's comb, drawn for its rig's small frame (2 pixels a unit), teeth at the bottom.</summary>
    public static Sprite Comb => Cached("comb", () =>
    {
        var p = new LevelPainter(90, 60, "Face7_Comb");
        p.RoundRect(0, 30, 90, 60, 10, new Color(0.85f, 0.35f, 0.40f));
        // Each tooth is 6 wide with a gap of 5, the last ending at 87 of 90. Teeth reach up to 34
        // while the back starts at 30, and that overlap hides the seam.
        for (int i = 0; i < 8; i++) p.RoundRect(4 + i * 11, 0, 10 + i * 11, 34, 2, new Color(0.85f, 0.35f, 0.40f));
        // At 2 pixels a unit the comb measures 45 by 30 units, and the pivot lies 6 pixels, or 3
        // units, above the tips of the teeth.
        return p.ToSprite(2f, new Vector2(0.5f, 0.1f));
    });

    public static Sprite Towel => Cached("towel", () =>
        new LevelPainter(200, 150, "Face7_Towel").RoundRect(0, 0, 200, 150, 30, new Color(0.98f, 0.98f, 1f)).RoundRect(0, 110, 200, 130, 6, new Color(0.55f, 0.75f, 0.95f)).ToSprite());
    public static Sprite TowelTag => Cached("towel/tag", () => new LevelPainter(60, 40, "Face7_TowelTag").RoundRect(0, 0, 60, 40, 10, new Color(0.95f, 0.60f, 0.30f)).ToSprite());

    public static Sprite PumpBarrel => Cached("pump/barrel", () =>
        new LevelPainter(110, 225, "Face7_PumpBarrel").RoundRect(8, 0, 102, 225, 30, new Color(0.85f, 0.92f, 0.98f, 0.9f)).RoundRect(0, 205, 110, 225, 8, StoryArt.SteelDark).ToSprite());
    public static Sprite PumpNozzle => Cached("pump/nozzle", () => new LevelPainter(28, 50, "Face7_PumpNozzle").RoundRect(0, 0, 28, 50, 10, new Color(0.40f, 0.65f, 0.90f)).ToSprite());
    /// <summary>
    /// At 80 wide it fits inside the barrel's 94 wide body, with 7 to spare on each side when
    /// centred.
    /// </summary>
    public static Sprite PumpGunk => Cached("pump/gunk", () => new LevelPainter(80, 120, "Face7_PumpGunk").RoundRect(0, 0, 80, 120, 20, new Color(0.55f, 0.80f, 0.95f, 0.85f)).ToSprite());
    /// <summary>
    /// The shaft runs 10 into the handle plate so no gap shows, and the plunger is painted last to
    /// cover the shaft's foot.
    /// </summary>
    public static Sprite PumpRod => Cached("pump/rod", () =>
        new LevelPainter(60, 150, "Face7_PumpRod").RoundRect(0, 130, 60, 150, 8, StoryArt.SteelDark).RoundRect(22, 0, 38, 140, 6, StoryArt.Steel).RoundRect(4, 0, 56, 16, 8, StoryArt.SteelDark).ToSprite());

    public static Sprite PencilCase => Cached("pencil/case", () =>
        new LevelPainter(100, 240, "Face7_PencilCase").RoundRect(0, 0, 100, 240, 24, new Color(0.35f, 0.30f, 0.28f)).RoundRect(10, 190, 90, 230, 12, new Color(0.85f, 0.70f, 0.40f)).ToSprite());
    public static Sprite Pencil => Cached("pencil", () =>
    {
        var p = new LevelPainter(36, 240, "Face7_Pencil");
        // The tip overlaps the body by 4 and takes HairColour, so the pencil matches the brows it
        // draws.
        p.RoundRect(8, 40, 28, 240, 6, new Color(0.55f, 0.40f, 0.30f)).Line(18, 0, 18, 44, 12, HairColour);
        return p.ToSprite();
    });
}
