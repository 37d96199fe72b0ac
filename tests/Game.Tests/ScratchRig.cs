using Vantrel;

namespace Game.Tests;

/// <summary>
/// A scratch card on a sprite surface in front of an orthographic camera, driven through the headless host's
/// pointer. The picture is 200 x 200 pixels at 100 pixels a unit, centred on <see cref="Position"/>.
/// </summary>
sealed class ScratchRig
{
    public HeadlessHost Host { get; } = new();
    public Camera Camera { get; private set; } = null!;
    public ScratchCardManager Manager { get; private set; } = null!;
    public ScratchCard Card { get; private set; } = null!;
    public EraseProgress Meter { get; private set; } = null!;
    public GameObject SurfaceObject { get; private set; } = null!;
    public List<float> Reports { get; } = new();

    public Vector2 Position { get; private set; }
    public Vector2 ImagePixels { get; private set; }

    /// <summary>A flat texture: every pixel the same red and alpha.</summary>
    public static Texture2D Flat(int width, int height, byte red = 255, byte alpha = 255, string name = "flat")
    {
        var t = new Texture2D(width, height, name);
        for (int i = 0; i < t.Pixels.Length; i += 4) { t.Pixels[i] = red; t.Pixels[i + 1] = red; t.Pixels[i + 2] = red; t.Pixels[i + 3] = alpha; }
        return t;
    }

    public static ScratchRig Build(ScratchCard.ScratchMode mode = ScratchCard.ScratchMode.Erase, Texture2D? brush = null,
        Vector2? brushScale = null, ScratchCard.Quality quality = ScratchCard.Quality.High, Vector2 position = default,
        Vector2? surfaceScale = null, Texture2D? picture = null, ScratchCard.InputType input = ScratchCard.InputType.Mouse,
        bool step = true)
    {
        var rig = new ScratchRig();
        // Built as a scene is: creation callbacks run once every field is set.
        World.DeferAwake(() => rig.Make(mode, brush, brushScale, quality, position, surfaceScale, picture, input));
        if (step) rig.Host.Step();
        return rig;
    }

    void Make(ScratchCard.ScratchMode mode, Texture2D? brush, Vector2? brushScale, ScratchCard.Quality quality, Vector2 position,
        Vector2? surfaceScale, Texture2D? picture, ScratchCard.InputType input)
    {
        var rig = this;
        rig.Camera = new GameObject("Main Camera").AddComponent<Camera>();
        rig.Camera.isMain = true;
        rig.Position = position;

        var root = new GameObject("Card");
        root.transform.position = position;
        var manager = root.AddComponent<ScratchCardManager>();
        var card = root.AddComponent<ScratchCard>();
        var meter = root.AddComponent<EraseProgress>();
        meter.Card = card;
        card.RenderTextureQuality = quality;

        var surface = root.CreateChild("SpriteCard");
        surface.transform.localScale = surfaceScale ?? Vector2.One;
        var sr = surface.AddComponent<SpriteRenderer>();
        var pictureTexture = picture ?? Flat(200, 200, name: "picture");
        var sprite = Sprite.Create(pictureTexture);
        sr.sprite = sprite;

        manager.Card = card;
        manager.Progress = meter;
        manager.SpriteCard = surface;
        manager.RenderType = ScratchCardManager.ScratchCardRenderType.SpriteRenderer;
        manager.ScratchSurfaceSprite = sprite;
        manager.EraseTexture = brush ?? Flat(20, 20, name: "brush");
        manager.EraseTextureScale = brushScale ?? Vector2.One;
        manager.Mode = mode;
        manager.InputType = input;
        card.Mode = mode;
        meter.OnProgress += rig.Reports.Add;

        rig.Manager = manager; rig.Card = card; rig.Meter = meter; rig.SurfaceObject = surface;
        rig.ImagePixels = sprite.rect.size;
    }

    /// <summary>Gives a bare card a sprite surface and a brush, as the scene's template card has them.</summary>
    public static void GiveSurface(ScratchCardManager manager)
    {
        var surface = manager.gameObject.CreateChild("SpriteCard");
        var picture = Sprite.Create(Flat(100, 100, name: "surface"));
        surface.AddComponent<ScratchSpriteRenderer>().sprite = picture;
        manager.SpriteCard = surface;
        manager.ScratchSurfaceSprite = picture;
        manager.EraseTexture = Flat(10, 10, name: "brush");
        if (manager.Card != null) manager.Card.Mode = manager.Mode;
    }

    /// <summary>The world point of an image position on the surface (pixels from its lower left corner).</summary>
    public Vector2 WorldOf(Vector2 imagePixel)
    {
        var t = SurfaceObject.transform;
        var local = (imagePixel - ImagePixels / 2f) / 100f;
        return t.TransformPoint(local);
    }

    public void PressAtImage(Vector2 imagePixel) => Host.PressAt(WorldOf(imagePixel));
    public void MoveToImage(Vector2 imagePixel) => Host.MoveTo(WorldOf(imagePixel));

    /// <summary>Sum of every mask value (how much has been stamped in).</summary>
    public long MaskSum()
    {
        var mask = Card.Mask!;
        long sum = 0;
        for (int y = 0; y < mask.Height; y++) for (int x = 0; x < mask.Width; x++) sum += mask[x, y];
        return sum;
    }

    public int CountMaskPixels(Func<byte, bool> test)
    {
        var mask = Card.Mask!;
        int n = 0;
        for (int y = 0; y < mask.Height; y++) for (int x = 0; x < mask.Width; x++) if (test(mask[x, y])) n++;
        return n;
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        RenderSystem.Build(list);
        return list;
    }
}
