namespace Game;

/// <summary>
/// A two-page spread whose page can be curled over by its bottom corner: the peel-off masks of the
/// Underarm and Nose levels. The turning page rides in <see cref="ClippingPlane"/> (its front
/// <see cref="Left"/> in place, its back <see cref="Right"/> following the corner, with the shadow on it);
/// <see cref="NextPageClip"/> reveals the page beneath. All points are in <see cref="BookPanel"/>'s local
/// coordinates, origin at the middle of the spine. A turn follows the pointer (a drag) or a script
/// (<see cref="AutoFlip"/>); a release tweens it back or forward, and a forward end slides the turned page
/// away and hands over to the level, once per scene.
/// </summary>
public sealed class Book : Behaviour
{
    public const float TweenStepSeconds = 0.025f;
    public const float ReleaseTweenSeconds = 0.15f;
    public const float HandOverSeconds = 0.4f;
    public const float FollowSpeed = 10f;
    public const string NoCanvasError = "Book should be a child to canvas";

    public Canvas? canvas;
    public RectTransform? BookPanel;
    public Sprite? background;
    public Sprite?[] bookPages = Array.Empty<Sprite?>();
    public bool interactable = true;
    public bool enableShadowEffect = true;
    public bool UnderArm_Scene;
    public bool Nose_Scene;
    public RectTransform? Dummy_Out;
    /// <summary>Index of the right-hand page of the open spread.</summary>
    public int currentPage;
    public Image? ClippingPlane;
    public Image? NextPageClip;
    public Image? Shadow;
    public Image? ShadowLTR;
    public Image? Left;
    public Image? LeftNext;
    public Image? Right;
    public Image? RightNext;
    public GameObject? SwipeInd;
    public float radius1, radius2;
    /// <summary>Spine bottom, spine top, bottom-right and bottom-left corners.</summary>
    public Vector2 sb, st, ebr, ebl;
    /// <summary>The page corner after the reach limits.</summary>
    public Vector2 c;
    /// <summary>The point the corner follows.</summary>
    public Vector2 f;
    public bool pageDragging;
    public FlipMode mode = FlipMode.RightToLeft;
    /// <summary>The hand-over has run.</summary>
    public bool isDone;

    /// <summary>Raised with the followed point of every pose of the curl.</summary>
    public event Action<Vector2>? Posed;

    bool ready, inert;
    /// <summary>The turn in progress was begun by a script: the pointer neither follows nor releases it.</summary>
    bool scriptedTurn;

    public int TotalPageCount => bookPages.Length;
    public Vector2 EndBottomLeft => ebl;
    public Vector2 EndBottomRight => ebr;
    /// <summary>Set up and usable: under a canvas, with every page image in place.</summary>
    public bool IsReady => ready && !inert;
    public bool IsScriptedTurn => pageDragging && scriptedTurn;

    protected override void Start() => SetUp();

    void SetUp()
    {
        if (ready) return;
        ready = true;
        if (canvas == null) canvas = GetComponentInParent<Canvas>();
        if (canvas == null)
        {
            // Without a canvas there is no screen mapping: the book draws nothing and takes no turn.
            Log.Error(NoCanvasError);
            inert = true;
        }
        if (BookPanel == null || ClippingPlane == null || NextPageClip == null || Shadow == null || ShadowLTR == null
            || Left == null || LeftNext == null || Right == null || RightNext == null)
        {
            Log.Error($"Book '{name}' is missing its panel, clips, shadows or page images; it stays still.");
            inert = true;
            return;
        }
        Left.gameObject.SetActive(false);
        Right.gameObject.SetActive(false);
        UpdateSprites();
        CalcCurlCriticalPoints();
        var size = BookPanel.rect;
        float pw = size.width / 2f, ph = size.height;
        SetSize(NextPageClip.rectTransform, new Vector2(pw, ph * 3f));
        SetSize(ClippingPlane.rectTransform, new Vector2(pw * 2f + ph, ph * 3f));
        float sh = pw / 2f + MathF.Sqrt(pw * pw + ph * ph);
        SetSize(Shadow.rectTransform, new Vector2(pw, sh));
        Shadow.rectTransform.pivot = new Vector2(1f, pw / 2f / sh);
        SetSize(ShadowLTR.rectTransform, new Vector2(pw, sh));
        ShadowLTR.rectTransform.pivot = new Vector2(0f, pw / 2f / sh);
    }

    static void SetSize(RectTransform rt, Vector2 size)
    {
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size.X);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size.Y);
    }

    void CalcCurlCriticalPoints()
    {
        var r = BookPanel!.rect;
        float w = r.width, h = r.height;
        sb = new Vector2(0, -h / 2f);
        ebr = new Vector2(w / 2f, -h / 2f);
        ebl = new Vector2(-w / 2f, -h / 2f);
        st = new Vector2(0, h / 2f);
        radius1 = Vector2.Distance(sb, ebr);
        radius2 = MathF.Sqrt(w / 2f * (w / 2f) + h * h);
    }

    /// <summary>A screen position (reference pixels) as a point in book coordinates.</summary>
    public Vector2 transformPoint(Vector2 mouseScreenPos)
    {
        if (BookPanel == null || canvas == null) return Vector2.Zero;
        // In this orthographic 2D view every canvas shares the world space of its camera: an overlay or camera
        // canvas maps through the camera it faces, a world canvas through the main camera.
        var cam = canvas.renderMode == RenderMode.WorldSpace ? Camera.main : canvas.eventCamera;
        var world = RectTransformUtility.ScreenToWorld(mouseScreenPos, cam);
        return BookPanel.InverseTransformPoint(world);
    }

    Vector2 PanelPoint(Vector2 p) => BookPanel!.TransformPoint(p);

    Sprite? PageOrBackground(int index, bool present) => present && index >= 0 && index < bookPages.Length ? bookPages[index] : background;

    /// <summary>The open spread's two page images show the pages either side of <see cref="currentPage"/>.</summary>
    public void UpdateSprites()
    {
        if (LeftNext == null || RightNext == null) return;
        LeftNext.sprite = PageOrBackground(currentPage - 1, currentPage > 0 && currentPage <= TotalPageCount);
        RightNext.sprite = PageOrBackground(currentPage, currentPage >= 0 && currentPage < TotalPageCount);
    }

    static Vector2 Euler(Transform t) => t.position;

    // ---- the curl pose ----

    /// <summary>Poses a right-to-left curl with its corner following <paramref name="followLocation"/>.</summary>
    public void UpdateBookRTLToPoint(Vector2 followLocation)
    {
        if (!IsReady) return;
        mode = FlipMode.RightToLeft;
        f = followLocation;
        var clip = ClippingPlane!.rectTransform;
        var next = NextPageClip!.rectTransform;
        Shadow!.transform.SetParent(clip, true);
        Shadow.transform.localPosition = Vector2.Zero;
        Shadow.transform.localRotation = 0f;
        Right!.transform.SetParent(clip, true);
        Left!.transform.SetParent(BookPanel, true);
        Left.transform.localRotation = 0f;
        RightNext!.transform.SetParent(BookPanel, true);

        c = PageCurlGeometry.CornerReach(followLocation, sb, st, radius1, radius2);
        var (t1, fold) = PageCurlGeometry.Fold(c, ebr, sb);
        float a = PageCurlGeometry.RightToLeftClipAngle(fold);

        clip.pivot = new Vector2(1f, 0.35f);
        clip.localRotation = a + 90f;
        clip.position = PanelPoint(t1);
        Right.transform.position = PanelPoint(c);
        Right.transform.localRotation = MathF.Atan2(t1.Y - c.Y, t1.X - c.X) * PageCurlGeometry.Rad2Deg - (a + 90f);
        next.localRotation = a + 90f;
        next.position = PanelPoint(t1);
        RightNext.transform.SetParent(next, true);
        Left.transform.SetParent(clip, true);
        Left.transform.SetAsFirstSibling();
        Shadow.transform.SetParent(Right.transform, true);
        Posed?.Invoke(f);
    }

    /// <summary>Poses a left-to-right curl, the mirror of <see cref="UpdateBookRTLToPoint"/>.</summary>
    public void UpdateBookLTRToPoint(Vector2 followLocation)
    {
        if (!IsReady) return;
        mode = FlipMode.LeftToRight;
        f = followLocation;
        var clip = ClippingPlane!.rectTransform;
        var next = NextPageClip!.rectTransform;
        ShadowLTR!.transform.SetParent(clip, true);
        ShadowLTR.transform.localPosition = Vector2.Zero;
        ShadowLTR.transform.localRotation = 0f;
        Left!.transform.SetParent(clip, true);
        Right!.transform.SetParent(BookPanel, true);
        Right.transform.localRotation = 0f;
        LeftNext!.transform.SetParent(BookPanel, true);

        c = PageCurlGeometry.CornerReach(followLocation, sb, st, radius1, radius2);
        var (t1, fold) = PageCurlGeometry.Fold(c, ebl, sb);
        float a = PageCurlGeometry.LeftToRightClipAngle(fold);

        clip.localRotation = a - 90f;
        clip.position = PanelPoint(t1);
        Left.transform.position = PanelPoint(c);
        Left.transform.localRotation = MathF.Atan2(t1.Y - c.Y, t1.X - c.X) * PageCurlGeometry.Rad2Deg - 90f - a;
        next.localRotation = a - 90f;
        next.position = PanelPoint(t1);
        LeftNext.transform.SetParent(next, true);
        Right.transform.SetParent(clip, true);
        Right.transform.SetAsFirstSibling();
        ShadowLTR.transform.SetParent(Left.transform, true);
        Posed?.Invoke(f);
    }

    void Pose(Vector2 point)
    {
        if (mode == FlipMode.RightToLeft) UpdateBookRTLToPoint(point);
        else UpdateBookLTRToPoint(point);
    }

    // ---- beginning a turn ----

    /// <summary>Begins a right-to-left turn with the corner at <paramref name="point"/> (a scripted turn).</summary>
    public void DragRightPageToPoint(Vector2 point) => BeginRightTurn(point, scripted: true);

    /// <summary>Begins a left-to-right turn with the corner at <paramref name="point"/> (a scripted turn).</summary>
    public void DragLeftPageToPoint(Vector2 point) => BeginLeftTurn(point, scripted: true);

    void BeginRightTurn(Vector2 point, bool scripted)
    {
        if (!IsReady || currentPage >= TotalPageCount) return;
        pageDragging = true;
        scriptedTurn = scripted;
        mode = FlipMode.RightToLeft;
        f = point;
        NextPageClip!.rectTransform.pivot = new Vector2(0f, 0.12f);
        ClippingPlane!.rectTransform.pivot = new Vector2(1f, 0.35f);

        Left!.gameObject.SetActive(true);
        Left.rectTransform.pivot = Vector2.Zero;
        Left.transform.position = RightNext!.transform.position;
        Left.transform.rotation = 0f;
        Left.sprite = PageOrBackground(currentPage, currentPage < TotalPageCount);
        Left.transform.SetAsFirstSibling();

        Right!.gameObject.SetActive(true);
        Right.transform.position = RightNext.transform.position;
        Right.transform.rotation = 0f;
        Right.sprite = PageOrBackground(currentPage + 1, currentPage < TotalPageCount - 1);

        RightNext.sprite = PageOrBackground(currentPage + 2, currentPage < TotalPageCount - 2);
        LeftNext!.transform.SetAsFirstSibling();
        if (enableShadowEffect) Shadow!.gameObject.SetActive(true);
        UpdateBookRTLToPoint(f);
    }

    void BeginLeftTurn(Vector2 point, bool scripted)
    {
        if (!IsReady || currentPage <= 0) return;
        pageDragging = true;
        scriptedTurn = scripted;
        mode = FlipMode.LeftToRight;
        f = point;
        NextPageClip!.rectTransform.pivot = new Vector2(1f, 0.12f);
        ClippingPlane!.rectTransform.pivot = new Vector2(0f, 0.35f);

        Right!.gameObject.SetActive(true);
        Right.transform.position = LeftNext!.transform.position;
        Right.sprite = PageOrBackground(currentPage - 1, true);
        Right.transform.rotation = 0f;
        Right.transform.SetAsFirstSibling();

        Left!.gameObject.SetActive(true);
        Left.rectTransform.pivot = new Vector2(1f, 0f);
        Left.transform.position = LeftNext.transform.position;
        Left.transform.rotation = 0f;
        Left.sprite = PageOrBackground(currentPage - 2, currentPage >= 2);

        LeftNext.sprite = PageOrBackground(currentPage - 3, currentPage >= 3);
        RightNext!.transform.SetAsFirstSibling();
        if (enableShadowEffect) ShadowLTR!.gameObject.SetActive(true);
        UpdateBookLTRToPoint(f);
    }

    // ---- the pointer ----

    protected override void Update()
    {
        if (pageDragging && interactable && !scriptedTurn) UpdateBook();
    }

    /// <summary>One step of the follow: the corner eases toward the pointer.</summary>
    public void UpdateBook()
    {
        if (!IsReady) return;
        var p = transformPoint(Input.mousePosition);
        float t = Math.Clamp(FollowSpeed * Time.deltaTime, 0f, 1f);
        Pose(f + (p - f) * t);
    }

    bool PointerMayTurn => interactable && IsReady && !IsScriptedTurn;

    public void OnMouseDragRightPage()
    {
        if (PointerMayTurn) BeginRightTurn(transformPoint(Input.mousePosition), scripted: false);
    }

    public void OnMouseDragLeftPage()
    {
        IndStop();
        if (PointerMayTurn) BeginLeftTurn(transformPoint(Input.mousePosition), scripted: false);
    }

    public void OnMouseRelease()
    {
        if (PointerMayTurn) ReleasePage();
    }

    // ---- release and tweens ----

    /// <summary>Ends a turn: back when the corner is still nearer its own corner, otherwise forward.</summary>
    public void ReleasePage()
    {
        if (!pageDragging) { IndStop(); return; }
        PointerUp();
        pageDragging = false;
        scriptedTurn = false;
        float dL = Vector2.Distance(c, ebl), dR = Vector2.Distance(c, ebr);
        bool back = mode == FlipMode.RightToLeft ? dR < dL : dR > dL;
        if (back) TweenBack();
        else TweenForward();
    }

    public void TweenForward()
    {
        SwipeInd.Alive()?.SetActive(false);
        StartRoutine(TweenTo(mode == FlipMode.RightToLeft ? ebl : ebr, ReleaseTweenSeconds, MoveObj), "Book.TweenForward");
    }

    public void TweenBack()
    {
        if (mode == FlipMode.RightToLeft)
            StartRoutine(TweenTo(ebr, ReleaseTweenSeconds, () => BackAtRest(RightNext, Right)), "Book.TweenBack");
        else
            StartRoutine(TweenTo(ebl, ReleaseTweenSeconds, () => BackAtRest(LeftNext, Left)), "Book.TweenBack");
    }

    void BackAtRest(Image? restingPage, Image? turningPage)
    {
        UpdateSprites();
        restingPage.Alive()?.transform.SetParent(BookPanel, true);
        turningPage.Alive()?.transform.SetParent(BookPanel, true);
        Left.Alive()?.gameObject.SetActive(false);
        Right.Alive()?.gameObject.SetActive(false);
        pageDragging = false;
    }

    /// <summary>
    /// Moves the corner toward <paramref name="to"/> in steps of 0.025 s: steps - 1 moves of (to - f) / steps
    /// (so it stops one step short), then <paramref name="onFinish"/>.
    /// </summary>
    public IEnumerator TweenTo(Vector2 to, float duration, Action? onFinish)
    {
        int steps = PageCurlGeometry.TweenSteps(duration);
        var displacement = steps > 0 ? (to - f) / steps : Vector2.Zero;
        for (int i = 0; i < steps - 1; i++)
        {
            Pose(f + displacement);
            yield return Wait.Seconds(TweenStepSeconds);
        }
        onFinish?.Invoke();
    }

    // ---- hand-over and hint ----

    /// <summary>Slides the turned page off to <see cref="Dummy_Out"/> and tells the level the peel is done, once.</summary>
    public void MoveObj()
    {
        if (isDone) return;
        if (UnderArm_Scene) HandOver(() =>
        {
            var level = SkincareLevels.Get<IUnderArmLevel>();
            if (level == null) Log.Warning("Book: peel done but no Underarm level in the scene.");
            else level.Mask_Remove();
        });
        if (Nose_Scene) HandOver(() =>
        {
            var level = SkincareLevels.Get<INoseLevel>();
            if (level == null) Log.Warning("Book: peel done but no Nose level in the scene.");
            else level.Mask_RemoveNose();
        });
    }

    void HandOver(Action callLevel)
    {
        isDone = true;
        SwipeInd.Alive()?.SetActive(false);
        var clip = ClippingPlane.Alive();
        if (clip != null && Dummy_Out != null)
            clip.transform.TweenMoveX(Dummy_Out.position.X, HandOverSeconds).SetEase(Ease.OutBack);
        callLevel();
    }

    /// <summary>Shows the swipe hint and plays it from its start.</summary>
    public void PointerUp()
    {
        var hint = SwipeInd.Alive();
        if (hint == null) return;
        hint.SetActive(true);
        var anim = hint.GetComponent<Animation>();
        if (anim == null) return;
        Tweens.Restart(anim, includeDelay: true);
        anim.Play();
    }

    /// <summary>Hides the swipe hint.</summary>
    public void IndStop()
    {
        var hint = SwipeInd.Alive();
        if (hint == null) return;
        hint.SetActive(false);
        hint.GetComponent<Animation>().Alive()?.Stop();
    }
}
