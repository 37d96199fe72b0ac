using Content.Shell;

namespace Content.MiniGames;

/// <summary>
/// The sticker-match scene: a glass jar that the stickers fall into under gravity, two pick boxes above it
/// with the merge point between them, the stopwatch and the end panels.
/// </summary>
internal static class StickerMatchScene
{
    public const string Name = "Gameplay";
    /// <summary>The camera looks at the jar; the drop column (x 0..2.1) falls in its middle.</summary>
    public static readonly Vector2 CameraAt = new(1.05f, 2.6f);
    public static readonly Vector2 JarCentre = new(1.05f, 1.0f);
    public static readonly Vector2 JarSize = new(10.4f, 12.6f);
    public const float BoxesY = 8.7f, BoxGap = 1.5f;
    /// <summary>Sticker width in world units (the pictures are 128 pixels, 100 to a unit).</summary>
    public const float StickerSize = 0.85f;

    public static void Build()
    {
        if (ZIRALevelManager.Instance == null) KeptObjects.Build();

        var cam = Stage.Camera(ShellArt.Pink);
        cam.transform.position = CameraAt;
        var backdrop = Stage.Sprite(null, "Backdrop", StickerArt.Backdrop, CameraAt, -20);
        backdrop.transform.localScale = new Vector2(4f, 4f);

        BuildJar();
        Stage.Sprite(null, "InputBoxLeft", StickerArt.PickBox, new Vector2(CameraAt.X - BoxGap, BoxesY), 1);
        Stage.Sprite(null, "InputBoxRight", StickerArt.PickBox, new Vector2(CameraAt.X + BoxGap, BoxesY), 1);
        Stage.Marker(null, "center", new Vector2(CameraAt.X, BoxesY));
        MiniGameHud.Burst("ParticleMerge", new Vector2(CameraAt.X, BoxesY), Color.Html("#FFF59D"), 28, 0.35f);
        LevelSounds.Named("s_click", PlaceholderSounds.Click());
        LevelSounds.Named("s_celeb", PlaceholderSounds.Chime());

        var manager = new GameObject("StickerManager").AddComponent<StickerManager>();
        manager.Stickers = BuildTemplates();
        BuildHud(manager);
    }

    static void BuildJar()
    {
        var jar = Stage.Sprite(null, "Jar", StickerArt.Jar, JarCentre, 0);
        jar.transform.localScale = new Vector2(2f, 2f);
        var half = JarSize / 2f;
        // Floor and walls just inside the glass; they hold the pile and take no taps (no renderer on top).
        Wall("JarFloor", JarCentre + new Vector2(0, -half.Y + 0.1f), new Vector2(JarSize.X, 0.4f));
        Wall("JarWallLeft", JarCentre + new Vector2(-half.X + 0.15f, 0), new Vector2(0.3f, JarSize.Y));
        Wall("JarWallRight", JarCentre + new Vector2(half.X - 0.15f, 0), new Vector2(0.3f, JarSize.Y));
        Stage.Marker(null, "Container", Vector2.Zero);
    }

    static void Wall(string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.friction = 0.3f;
    }

    /// <summary>One inactive template per sticker kind: root, slot (the tappable body) and its picture.</summary>
    static GameObject[] BuildTemplates()
    {
        var holder = new GameObject("StickerTemplates");
        var items = new GameObject[StickerArt.KindCount];
        var sprites = new Sprite[StickerArt.KindCount];
        for (int k = 0; k < items.Length; k++)
        {
            var root = holder.CreateChild("Sticker" + k);
            root.SetActive(false);
            var slot = Stage.Sprite(root, "Slot", null, Vector2.Zero, 2);
            slot.AddComponent<CheckSlot>();
            var body = slot.AddComponent<Rigidbody2D>();
            // Damped so the pile comes to rest instead of rolling round stickers for ever.
            body.drag = 0.6f;
            body.angularDrag = 3f;
            Stage.Sprite(slot, "Picture", null, Vector2.Zero, 3);
            items[k] = root;
            sprites[k] = StickerArt.Sticker(k);
        }
        var loader = holder.AddComponent<AssetLoader>();
        loader.SizeItem = StickerSize * 100f / StickerArt.Size;
        loader.ListStickers = sprites;
        loader.ListItems = items;
        // The loader prepares on enable; it was enabled before its lists were set.
        holder.SetActive(false);
        holder.SetActive(true);
        return items;
    }

    static void BuildHud(StickerManager manager)
    {
        var built = MiniGameHud.Build("StickerCanvas", manager.RestartGame);
        var canvas = built.Canvas;
        manager.Leveltext = built.LevelLabel.gameObject;

        var watch = Ui.Panel(canvas, "Stopwatch", new Vector2(-60, MiniGameHud.SecondRowY), new Vector2(300, 96), Color.white.WithAlpha(0.92f), raycast: false).gameObject;
        Ui.Image(Ui.Node(watch, "Clock", new Vector2(-100, 4), new Vector2(64, 72)), Color.white, StickerArt.Stopwatch, raycast: false);
        manager.stopwatchText = Ui.Label(watch, "StopwatchText", "00:00", new Vector2(40, 0), new Vector2(200, 90), 52, ShellArt.Ink);
        MiniGameHud.SkipButton(canvas, new Vector2(370, MiniGameHud.SecondRowY), manager.Skip);

        var pass = MiniGameHud.Panel(canvas, "LevelPass", "All matched!", ShellArt.DeepPink, out var passCard);
        Ui.Label(passCard, "Text", "The jar is empty. Your prize:", new Vector2(0, 170), new Vector2(800, 80), 44, ShellArt.Ink);
        manager.popupmoney = MiniGameHud.PrizeRow(passCard, "PopupMoney", new Vector2(0, 10), 110);
        var (collect, amount) = MiniGameHud.CollectButton(passCard, "CollectButton", new Vector2(0, -230), manager.NextLevel);
        _ = collect;
        manager.collectmoney = amount;
        manager.LevelPass = pass;

        var fail = MiniGameHud.Panel(canvas, "LevelFail", "Time's up!", ShellArt.Ink, out var failCard);
        Ui.Label(failCard, "Text", "Some stickers are still in the jar.\nSkip this level, or try it again from the menu.", new Vector2(0, 120), new Vector2(800, 200), 42, ShellArt.Ink);
        Ui.Button(failCard, "FailSkipButton", "Skip (ad)", new Vector2(0, -120), new Vector2(480, 140), ShellArt.Sky, manager.Skip, 54, ShellArt.Ink);
        Ui.Button(failCard, "FailHomeButton", "Home", new Vector2(0, -290), new Vector2(480, 140), ShellArt.Ink, manager.RestartGame, 54);
        manager.LevelFail = fail;
    }
}
