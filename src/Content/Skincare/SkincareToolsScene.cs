namespace Content.Skincare;

/// <summary>
/// A look at the skincare tools: a face whose right half wears a peel-off mask held half curled (swipe up
/// to finish the peel), and below it the band, lens and earring drags with their outlines, the lice
/// tweezers over a few lice and the straightener beside a frizzy lock. A stand-in level answers them all.
/// </summary>
public static class SkincareToolsScene
{
    /// <summary>
    /// SkincareToolScenes registers Build under this name, so it is the key by which the scene is
    /// reached.
    /// </summary>
    public const string SceneName = "SkincareTools";
    static readonly Vector2 FaceCentre = new(0, 3.2f);
    const float FaceSize = 7f;

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // Half the screen height at 100 pixels per unit: a height of 1920 gives 9.6 units above
        // and below the centre.
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = new Color(0.93f, 0.9f, 0.95f);
        new GameObject("ShowcaseLevel").AddComponent<ShowcaseSkincareLevel>();

        var face = new GameObject("Face");
        face.transform.position = FaceCentre;
        var faceSprite = face.AddComponent<SpriteRenderer>();
        // The 700 pixels match FaceSize at 100 per unit; change both together, or OnFace will miss
        // the drawn features.
        faceSprite.sprite = FaceArt.Sprite(SkinTones.Tan, FaceMood.Happy, 700);

        BuildPeel();
        BuildDropTools();
        BuildTweezers();
        BuildStraightener();
    }

    /// <summary>
    /// Maps a fraction of the face picture to a world point: (0.5, 0.5) is FaceCentre, and (0, 0)
    /// is (-3.5, -0.3).
    /// </summary>
    static Vector2 OnFace(Vector2 fraction) => FaceCentre + (fraction - new Vector2(0.5f, 0.5f)) * FaceSize;

    static void BuildPeel()
    {
        var canvas = new GameObject("PeelCanvas", ui: true);
        canvas.AddComponent<Canvas>().renderMode = RenderMode.ScreenSpaceOverlay;
        var size = new Vector2(600, 640);
        // The centre's height becomes canvas pixels, 3.2 * 100 - 20 = 300. Each page picture is
        // 300 wide, half of the 600 wide book.
        var parts = PeelBookBuilder.Build(canvas.transform, new Vector2(0, FaceCentre.Y * 100f - 20f), size,
            PeelArt.MaskFront(300, 640), PeelArt.MaskBack(300, 640), underArm: true, nose: false);
        var hold = new GameObject("PeelHalfTurn").AddComponent<PeelHalfTurn>();
        hold.book = parts.Book;
        hold.corner = new Vector2(-40f, -10f);
    }

    static GameObject Sprite(string name, Vector2 at, Sprite sprite, int order = 5)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        return go;
    }

    /// <summary>
    /// Reads the tool's position to place the hint above it, so the tool must already stand in its
    /// place. The bob's tween id is the hint's own name, separate from the tool's pulse.
    /// </summary>
    static void Hint(DropTargetDrag drag, string name)
    {
        var hint = Sprite(name, (Vector2)drag.transform.position + new Vector2(0, 0.95f), Engine.Sprite.Create(ShapeArt.RegularPolygon(60, 3, new Color(1f, 0.55f, 0.3f))), 7);
        hint.transform.localRotation = 180f;
        hint.transform.TweenLocalMoveY(hint.transform.localPosition.Y + 0.2f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetId(name);
        drag.Ind = hint;
    }

    static T DropTool<T>(string name, Vector2 at, Sprite look, Vector2 target, Sprite outline) where T : DropTargetDrag, new()
    {
        var go = Sprite(name, at, look);
        var box = go.AddComponent<BoxCollider>();
        box.size = look.pixelSize / 100f;
        var drag = go.AddComponent<T>();
        drag.ObjMov_Pos = at;
        drag.PosTo = target;
        drag.Scale_Down = new Vector2(0.85f, 0.85f);
        drag.Scale_Up = Vector2.One;
        drag.SortingValUp = 5;
        drag.SortingValDown = 9;
        var blink = Sprite(name + "_Blink", target, outline, 6);
        blink.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.55f);
        blink.SetActive(false);
        drag.BlinkInd = blink;
        go.transform.TweenScale(1.06f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetId(name);
        return drag;
    }

    static void BuildDropTools()
    {
        var bandLook = Engine.Sprite.Create(ShapeArt.RoundedRect(330, 90, 45, new Color(0.95f, 0.45f, 0.6f), 6, new Color(0.75f, 0.25f, 0.42f)));
        var band = DropTool<Drag_Band>("HairBand", new Vector2(-3.4f, -5.6f), bandLook, FaceCentre + new Vector2(0, 2.7f), bandLook);
        band.BandObj = true;
        Hint(band, "BandInd");

        var lensLook = Engine.Sprite.Create(ShapeArt.Ellipse(110, 110, new Color(0.45f, 0.7f, 0.95f, 0.85f), 5, new Color(0.2f, 0.4f, 0.7f)));
        // This target scales with FaceSize, whereas the band's and earring's are fixed offsets
        // from FaceCentre and would need adjusting by hand.
        var lens = DropTool<Drag_Lense>("Lense", new Vector2(-1.2f, -5.6f), lensLook, OnFace(FaceArt.LeftEye), lensLook);
        lens.Lense = true;
        Hint(lens, "LenseInd");

        var ringLook = Engine.Sprite.Create(ShapeArt.CircleOutline(90, 14, new Color(0.95f, 0.78f, 0.25f)));
        var earring = DropTool<Drag_Earring>("Earring", new Vector2(0.8f, -5.6f), ringLook, FaceCentre + new Vector2(-3.35f, -0.6f), ringLook);
        earring.Earring = true;
        Hint(earring, "EarringInd");
        // A second tween on the same hint, under Drag_Earring's own id, so that class can address
        // it without knowing the name given here.
        earring.Ind!.transform.TweenScale(1.15f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetId(Drag_Earring.HintTweenId);
    }

    static void BuildTweezers()
    {
        var tweezers = Sprite("Tuser1_Tool", Tuser_1_Drag.Rest, ToolArt.Sprite(ToolKind.Tweezer, 160, new Color(0.7f, 0.72f, 0.8f)), 8);
        tweezers.transform.localRotation = -168.342f;
        tweezers.transform.localScale = new Vector2(0.4181069f, 0.4181069f) * 2.2f;
        tweezers.AddComponent<BoxCollider2D>().size = new Vector2(1.4f, 3.2f);
        tweezers.AddComponent<Tuser_1_Drag>();
        tweezers.CreateChild("Arm0");
        tweezers.CreateChild("Arm1");
        // Creation order makes this child 2, after the arms. The parent's turn of about -168
        // degrees swings the negative offset round, so the tip ends up above the tool's origin.
        var tip = tweezers.CreateChild("Tip", new Vector2(0, -1.5f));
        var box = tip.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 0.5f);
        tip.AddComponent<Lice_Trigger>();

        var louse = Engine.Sprite.Create(ShapeArt.Ellipse(36, 26, new Color(0.3f, 0.22f, 0.15f)));
        for (int i = 0; i < 8; i++)
        {
            // Spreads the lice from x -2.2 to 0.95, with odd ones 0.3 higher: number 3 sits at
            // (-0.85, 6.4).
            var at = FaceCentre + new Vector2(-2.2f + i * 0.45f, 2.9f + (i % 2) * 0.3f);
            var go = Sprite($"Lice{i}", at, louse, 4);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.36f, 0.26f);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var data = go.AddComponent<Hair_LiceRemove>();
            data.TuserPos = at + new Vector2(0, -0.7f);
            data.MovPos = new Vector2(0, -1.5f);
        }
    }

    static void BuildStraightener()
    {
        var frizz = Sprite("HairReact", new Vector2(3.9f, -2.4f), PeelArt.HairLock(frizzy: true), 3);
        var straight = Sprite("StraightHair", frizz.transform.position, PeelArt.HairLock(frizzy: false), 2);
        // Fully transparent and one order beneath the frizzy lock at the same spot, so only the
        // frizz shows at first.
        straight.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var tool = Sprite(Straightner_Drag.ToolName, new Vector2(-4.2f, -7.7f), Engine.Sprite.Create(ShapeArt.RoundedRect(90, 260, 30, new Color(0.35f, 0.3f, 0.45f), 5, new Color(0.2f, 0.18f, 0.3f))), 8);
        tool.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 2.6f);
        tool.AddComponent<Straightner_Drag>();
    }
}
