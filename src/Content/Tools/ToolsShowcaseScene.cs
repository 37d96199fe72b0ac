/*
 * Assembles the demo screen in code: Build sets up camera, background and title, then runs one
 * helper per tool. The helpers share no state beyond the canvas and the position constants; each
 * creates its objects, attaches the behaviour components and fills in their fields. From then on
 * those components, their tweens and the button callbacks drive the screen. Some links are by
 * object name rather than reference, so the name strings matter as much as the fields.
 */
using Content.Shell;

namespace Content.Tools;

/// <summary>
/// The generic tools on one screen: three stickers to tap off a face, an eye that blinks, a card with a
/// marching outline, a bowl that mixes, stops and is served, a sponge that snaps back, over a drifting background.
/// </summary>
static class ToolsShowcaseScene
{
    public const string Name = "Tools_Showcase";
    /// <summary>
    /// The spots and colours arrays in BuildStickers hold three entries each, so a larger count
    /// needs new entries there or the loop runs past their end.
    /// </summary>
    public const int Stickers = 3;
    public static readonly Vector2 FacePosition = new(0, 4.9f);
    const float FaceScale = 0.78f;
    public static readonly Vector2 BowlPosition = new(-0.6f, -4.0f);
    /// <summary>
    /// Far to the left of everything else on the screen, whose centres lie between -2.6 and 3.9 in
    /// x.
    /// </summary>
    public static readonly Vector2 JarStart = new(-8f, -4.0f);
    public const float ServeDuration = 0.8f;

    /// <summary>
    /// Nothing here checks for an earlier run, so a second call in the same scene would add a
    /// second set of objects under the same names.
    /// </summary>
    public static void Build()
    {
        // Opened on its own (by name): bring the kept sound player along once.
        if (PlaySound.Instance == null) KeptObjects.Build();
        Ui.MainCamera(ToolsArt.Cream);
        BuildBackground();
        var canvas = Ui.Canvas("ShowcaseCanvas", 10);
        Ui.Label(canvas, "Title", "Tools showcase", new Vector2(0, 860), new Vector2(1000, 110), 76, ToolsArt.Ink);

        BuildStickers(canvas);
        BuildEye(canvas);
        BuildOutline(canvas);
        BuildBowl(canvas);
        BuildSponge(canvas);
    }

    static void BuildBackground()
    {
        var back = Ui.Canvas("BackgroundCanvas", 0);
        var c = back.GetComponent<Canvas>()!;
        // Drawn through the camera, the canvas takes part in sorting layers and can sit behind the
        // sprites; an overlay canvas would cover them.
        c.renderMode = RenderMode.ScreenSpaceCamera;
        c.sortingLayerName = "Background";
        var image = Ui.Stretch(back, "Pattern").AddComponent<RawImage>();
        image.texture = ToolsArt.DotTile();
        // The image fills the screen, so it must not catch taps meant for the tools.
        image.raycastTarget = false;
        // About eight tiles across the screen.
        image.uvRect = new Rect(0, 0, 8.4f, 15f);
        var scroll = back.AddComponent<ScrollBackground>();
        scroll.rawImage = image;
        scroll.scrollSpeed = new Vector2(0.12f, 0.08f);
    }

    /// <summary>
    /// The position is local: with a parent it is an offset that follows the parent, without one it
    /// is a world position.
    /// </summary>
    static SpriteRenderer Sprite(string name, Sprite sprite, Vector2 position, string layer, int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    static void BuildStickers(GameObject canvas)
    {
        var face = Sprite("Face", FaceArt.Sprite(SkinTones.Light, FaceMood.Worried, 512), FacePosition, "Character");
        face.transform.localScale = new Vector2(FaceScale, FaceScale);
        Ui.Label(canvas, "StickersCaption", "Tap the stickers off", new Vector2(0, 740), new Vector2(900, 70), 46, ToolsArt.Ink);
        var counter = Ui.Label(canvas, "StickersCount", "", new Vector2(0, 235), new Vector2(900, 64), 42, ToolsArt.Ink);
        // The label starts empty; the counter gets it together with the total.
        var level = new GameObject("StickerCount").AddComponent<ShowcaseTapCounter>();
        level.label = counter;
        level.total = Stickers;

        // Both cheeks and the forehead, clear of the eyes.
        Vector2[] spots = { new(0.3f, 0.34f), new(0.5f, 0.74f), new(0.7f, 0.34f) };
        Color[] colours = { ToolsArt.Pink, ToolsArt.Gold, ToolsArt.Mint };
        // Spots are fractions of the face, with 0.5 at its centre, and 5.12 * FaceScale (about
        // 3.99) turns them into world units. The first, (0.3, 0.34), is (-0.2, -0.16) from the
        // centre, so its sticker lands near (-0.80, 4.26).
        for (int i = 0; i < Stickers; i++)
            BuildSticker("Sticker" + (i + 1), FacePosition + (spots[i] - new Vector2(0.5f)) * 5.12f * FaceScale, colours[i], i);
    }

    static void BuildSticker(string name, Vector2 position, Color colour, int index)
    {
        var sticker = Sprite(name, ToolsArt.Sticker(colour), position, "Tools", 2);
        sticker.transform.localScale = new Vector2(0.72f, 0.72f);
        // The size is in local units, so the 0.72 scale leaves a tap area of about 0.86 world
        // units a side.
        sticker.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(1.2f, 1.2f);
        sticker.gameObject.AddComponent<AudioSource>().playOnAwake = false;
        var remover = sticker.gameObject.AddComponent<ObjRemove>();
        remover.BrokenObj_Audio = PlaceholderSounds.Pop();
        sticker.gameObject.AddComponent<ColliderClick>().onClick.Bind(remover, nameof(ObjRemove.OnClick));
        // Its idle wobble answers to its name, so the tap can pause it.
        sticker.transform.TweenLocalRotate(10f, 0.7f + index * 0.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(name);

        // Order 1 puts the ring under its sticker (2), and the burst (3) goes over both. It is a
        // separate object, not a child, so the sticker's wobble does not turn it.
        var hint = Sprite(name + "Hint", ToolsArt.HintRing, position, "Tools", 1);
        hint.transform.localScale = new Vector2(0.55f, 0.55f);
        // Pulses without end between the starting 0.55 and 0.66.
        hint.transform.TweenScale(0.66f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        remover.Indicator = hint.gameObject;

        var burst = new GameObject(name + "Burst");
        burst.transform.localPosition = position;
        remover.ParticleClick = burst;
        var particles = burst.AddComponent<ParticleSystem>();
        particles.playOnAwake = false;
        particles.loop = false;
        particles.duration = 0.4f;
        // No steady stream: all 22 particles come from the single burst at time 0.
        particles.rateOverTime = 0f;
        particles.bursts.Add(new ParticleBurst(0f, 22));
        particles.shape = ParticleSystemShapeType.Circle;
        particles.radius = 0.2f;
        particles.startSpeed = new MinMax(2.5f, 5f);
        particles.startLifetime = new MinMax(0.4f, 0.7f);
        particles.startSize = new MinMax(0.18f, 0.32f);
        // Together with the white maximum this spreads the particles between the sticker's own
        // colour and white.
        particles.startColor = colour;
        particles.startColorMax = Color.white;
        particles.gravity = new Vector2(0, -6f);
        particles.endSizeMultiplier = 0.3f;
        particles.simulationSpace = ParticleSystemSimulationSpace.World;
        particles.sortingLayerName = "Tools";
        particles.sortingOrder = 3;
        // Adding it played it once; it waits for the tap.
        particles.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
    }

    static void BuildEye(GameObject canvas)
    {
        var eye = Sprite("BlinkEye", ToolsArt.Eye(1f), new Vector2(2.6f, 0f), "Character");
        var blink = eye.gameObject.AddComponent<BlinkAnimation>();
        // Three of the six frames are fully open, so the eye rests open for half of each loop,
        // then goes half shut, shut and half open again.
        blink.animArray = new Sprite?[] { ToolsArt.Eye(1f), ToolsArt.Eye(1f), ToolsArt.Eye(1f), ToolsArt.Eye(0.5f), ToolsArt.Eye(0f), ToolsArt.Eye(0.5f) };
        blink.time = 0.22f;
        blink.loop = true;

        // Captions match their sprites by hand: canvas x is 100 times world x, here 2.6 to 260.
        // Move a sprite and its caption must be moved too.
        var caption = Ui.Label(canvas, "BlinkCaption", "Blink", new Vector2(260, -200), new Vector2(420, 64), 44, ToolsArt.Ink);
        var words = caption.gameObject.AddComponent<BlinkAnim_String>();
        words.animArray = new[] { "Blink", "Blink.", "Blink..", "Blink..." };
        words.time = 0.5f;
        words.loop = true;
    }

    static void BuildOutline(GameObject canvas)
    {
        var card = Sprite("OutlineCard", ToolsArt.Card, new Vector2(-2.6f, 0f), "Character");
        var edge = card.gameObject.AddComponent<EdgeCollider2D>();
        // The four corners in order round the card, without repeating the first one at the end.
        edge.points = new[] { new Vector2(-1.2f, -1.2f), new Vector2(1.2f, -1.2f), new Vector2(1.2f, 1.2f), new Vector2(-1.2f, 1.2f) };
        var line = card.gameObject.AddComponent<LineRenderer>();
        line.width = 0.12f;
        line.color = ToolsArt.Ink;
        // Tiling repeats the dash texture along the line instead of stretching one copy over its
        // length.
        line.textureMode = LineTextureMode.Tile;
        line.sortingLayerName = "Character";
        line.sortingOrder = 1;
        var outline = card.gameObject.AddComponent<DrawOutlineManager>();
        outline.lineMaterial = ToolsArt.Dashes();
        outline.smoothness = 2;
        outline.outlineOffset = 0.16f;
        outline.scrollSpeed = 1.5f;
        Ui.Label(canvas, "OutlineCaption", "Marching outline", new Vector2(-260, -200), new Vector2(440, 64), 44, ToolsArt.Ink);
        // A card that leans a little, as the older screens' tilted buttons do.
        card.gameObject.AddComponent<Rotstion>().rotationvalue = 4f;
    }

    static void BuildBowl(GameObject canvas)
    {
        var bowl = Sprite("Bowl", ToolsArt.Bowl, BowlPosition, "Character");
        bowl.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(3.2f, 2f);
        // The bowl can be pushed about until it is served.
        bowl.gameObject.AddComponent<Drag>();
        // A child of the bowl, so it moves along when the bowl is dragged. It starts on the first
        // mixing frame but fully transparent.
        var mix = Sprite("BowlMix", ToolsArt.Mix(0, 6), new Vector2(0, 0.42f), "Character", 1, bowl.transform);
        mix.color = Color.white.WithAlpha(0f);
        var mixing = bowl.gameObject.AddComponent<BowlMixingAnimation>();
        mixing.animArray = Enumerable.Range(0, 6).Select(k => (Sprite?)ToolsArt.Mix(k, 6)).ToArray();
        mixing.waitInSeconds = 0.7f;
        // The animation is told its target by name, so this has to stay the name of the mix
        // sprite.
        mixing.NameOfSprite = mix.name;

        var jar = Sprite("Jar", ToolsArt.Jar, JarStart, "Character");
        // No reference to the jar is kept, since the serve button refers to it by name.
        _ = jar;

        Ui.Label(canvas, "BowlCaption", "Mix the mask", new Vector2(-60, -560), new Vector2(600, 64), 44, ToolsArt.Ink);
        Ui.Button(canvas, "MixButton", "Mix", new Vector2(-340, -700), new Vector2(280, 110), ToolsArt.Pink, mixing.StartAnimation, 48);
        Ui.Button(canvas, "StopButton", "Stop", new Vector2(0, -700), new Vector2(280, 110), ToolsArt.Ink, mixing.StopAnimation, 48);
        // "Bowl" and "Jar" must match the names given to the sprites above. The coordinates are
        // the bowl's starting place, not where a drag has left it.
        Ui.Button(canvas, "ServeButton", "Serve", new Vector2(340, -700), new Vector2(280, 110), ToolsArt.Mint, () =>
            mixing.CompleteAnimation("Bowl", "Jar", BowlPosition.X, BowlPosition.Y, ServeDuration), 48, ToolsArt.Ink);
    }

    static void BuildSponge(GameObject canvas)
    {
        var sponge = Sprite("Sponge", ToolsArt.Sponge, new Vector2(3.9f, -4.0f), "Tools");
        sponge.transform.localScale = new Vector2(0.85f, 0.85f);
        // With the 0.85 scale the grab area is about 1.53 by 1.1 world units.
        sponge.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(1.8f, 1.3f);
        sponge.gameObject.AddComponent<CleaningDrag>();
        Ui.Label(canvas, "SpongeCaption", "Drag me", new Vector2(390, -560), new Vector2(260, 60), 40, ToolsArt.Ink);
    }
}
