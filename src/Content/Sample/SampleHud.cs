/*
 * Builds the sample level's HUD as a tree of objects and stores the parts GameplayUI works with in
 * that component's fields. Build goes from the top bar to the popups, using Panel, Label and
 * Button for the pieces, and BuildDressupPanel for the option row. Parts needed only at certain
 * moments are created inactive. Later siblings draw over earlier ones, so the order of creation is
 * also the stacking order. The before/after view is the exception: it stands outside the HUD root
 * as an object of its own.
 */
namespace Content.Sample;

/// <summary>The sample level's HUD canvas, laid out in reference pixels from the screen centre.</summary>
internal static class SampleHud
{
    static readonly Color Pink = new(0.93f, 0.38f, 0.56f);
    static readonly Color Dark = new(0.25f, 0.18f, 0.24f);

    public static GameplayUI Build()
    {
        var root = new GameObject("HUD", ui: true);
        root.AddComponent<Canvas>().sortingOrder = 10;
        // The component is added first and its fields are filled in afterwards, so code that runs
        // while it is being added sees them unset. They are complete once Build returns.
        var hud = root.AddComponent<GameplayUI>();
        hud.coinSprite = SampleArt.Coin;

        var dim = Panel("DimScreen", root, Vector2.Zero, new Vector2(1080, 1920), Color.black.WithAlpha(0f), SampleArt.Square);
        // The dim layer spans the whole screen, so it must not catch taps even while its alpha is
        // 0.
        dim.GetComponent<Image>()!.raycastTarget = false;
        hud.dimScreen = dim.GetComponent<Image>();

        var bar = Panel("LevelBar", root, new Vector2(0, 870), new Vector2(1040, 130), new Color(1f, 1f, 1f, 0.95f), SampleArt.RoundedPanel(1040, 130));
        hud.levelBar = bar;
        hud.levelText = Label("LevelText", bar, new Vector2(-300, 0), "Level 1", 52, Dark);
        var coin = SampleLevelScene.Ui("CoinIcon", bar, SampleArt.Coin, new Vector2(260, 0), new Vector2(70, 70));
        coin.GetComponent<Image>()!.raycastTarget = false;
        hud.moneyText = Label("MoneyText", bar, new Vector2(390, 0), "0", 52, Dark);
        hud.homeBtn = Button("HomeBtn", root, new Vector2(-440, 720), new Vector2(130, 110), "Home", Pink);
        hud.quitBtn = Button("QuitBtn", root, new Vector2(440, 720), new Vector2(130, 110), "Quit", Dark);

        var group = root.CreateChild("LevelPercentage", new Vector2(0, 700), ui: true);
        ((RectTransform)group.transform).sizeDelta = new Vector2(700, 200);
        // One CanvasGroup over the card, label, bar and dots lets them be faded together.
        hud.levelPercentageCG = group.AddComponent<CanvasGroup>();
        // A card behind the step label, bar and dots: a zoomed-in face would otherwise run under them.
        var card = Panel("StepCard", group, new Vector2(0, -12), new Vector2(700, 230), new Color(1f, 1f, 1f, 0.92f), SampleArt.RoundedPanel(700, 230));
        card.GetComponent<Image>()!.raycastTarget = false;
        hud.stepText = Label("StepText", group, new Vector2(0, 60), "Step 1", 44, Dark);
        var barBack = Panel("BarBack", group, new Vector2(0, 0), new Vector2(620, 34), new Color(0.92f, 0.84f, 0.88f), SampleArt.Panel);
        // The fill is 20 narrower and 12 lower than its back, leaving a margin of 10 at each end
        // and 6 above and below. Progress is shown through fillAmount, not by resizing.
        var fill = Panel("LevelPercentageBar", barBack, Vector2.Zero, new Vector2(600, 22), Pink, SampleArt.Square);
        var fillImage = fill.GetComponent<Image>()!;
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillOrigin = FillOrigin.Left;
        fillImage.fillAmount = 0f;
        hud.levelPercentageBar = fillImage;

        var scrollObj = group.CreateChild("StepScroll", new Vector2(0, -90), ui: true);
        ((RectTransform)scrollObj.transform).sizeDelta = new Vector2(640, 80);
        // The row of step dots lives in this scroll's Content child; spacing is 40, the width of
        // one dot.
        hud.stepScroll = HorizontalScroll(scrollObj, new Vector2(640, 80), 40);

        var step = SampleLevelScene.Ui("StepObj", root, SampleArt.Circle, Vector2.Zero, new Vector2(40, 40));
        Label("Number", step, Vector2.Zero, "1", 26, Dark);
        var done = SampleLevelScene.Ui("Done", step, SampleArt.Check, Vector2.Zero, new Vector2(34, 34));
        done.SetActive(false);
        // The dot is kept as an inactive template, so a copy of it starts inactive too and must be
        // switched on. Its "Done" tick is switched off separately and stays hidden when the dot is
        // shown.
        step.SetActive(false);
        hud.stepObj = step;

        // The bottom 150 pixels belong to the banner: buttons sit above it.
        var skip = Button("SkipStepBtn", root, new Vector2(-400, -740), new Vector2(190, 120), "", new Color(0.35f, 0.60f, 0.95f));
        // Button was given an empty text and so made no label; these two tags are the captions.
        // They overlap at the centre, so only one should be active at a time, and FREE is the one
        // shown at the start.
        var adTag = Label("AdTag", skip.gameObject, Vector2.Zero, "Skip AD", 34, Color.white);
        var freeTag = Label("FreeTag", skip.gameObject, Vector2.Zero, "Skip FREE", 34, Color.white);
        adTag.gameObject.SetActive(false);
        _ = freeTag;
        hud.skipStepBtn = skip;

        var loading = Panel("Loading", root, Vector2.Zero, new Vector2(1080, 1920), new Color(0.98f, 0.80f, 0.88f), SampleArt.Square);
        loading.AddComponent<CanvasGroup>();
        var anim = loading.AddComponent<Animation>();
        anim.playAutomatically = false;
        // Both clips are registered under their names but hold no curves, so playing one moves
        // nothing.
        anim.AddClip(new AnimationClip("LoadingOpen"), "LoadingOpen");
        anim.AddClip(new AnimationClip("LoadingClose"), "LoadingClose");
        Label("LoadingText", loading, new Vector2(0, 120), "Well done! Next step...", 60, Dark);
        var loadBack = Panel("LoadingBarBack", loading, new Vector2(0, -40), new Vector2(700, 50), Color.white, SampleArt.Panel);
        var loadFill = Panel("LoadingBar", loadBack, Vector2.Zero, new Vector2(680, 34), Pink, SampleArt.Square).GetComponent<Image>()!;
        loadFill.type = ImageType.Filled;
        loadFill.fillMethod = FillMethod.Horizontal;
        loadFill.fillAmount = 0f;
        hud.loading = loading;
        hud.loadingBar = loadFill;
        // Switched off only after its children and fields are set; being a full-screen panel, it
        // would cover everything created before it.
        loading.SetActive(false);

        var money = Panel("MoneyBar", root, new Vector2(0, -620), new Vector2(900, 300), new Color(1f, 1f, 1f, 0.92f), SampleArt.Panel);
        // The amounts in these two captions are plain text; changing them does not change what is
        // paid out.
        hud.collectBtn = Button("CollectBtn", money, new Vector2(-210, -20), new Vector2(360, 140), "Collect +50", new Color(0.25f, 0.75f, 0.40f));
        hud.collect2XBtn = Button("Collect2XBtn", money, new Vector2(210, -20), new Vector2(360, 140), "2X  +100", new Color(0.95f, 0.60f, 0.15f));
        Label("MoneyTitle", money, new Vector2(0, 105), "Treatment done!", 46, Dark);
        hud.moneyBar = money;
        money.SetActive(false);
        hud.nextBtn = Button("NextBtn", root, new Vector2(220, -700), new Vector2(300, 130), "Next", Pink);
        hud.nextBtn.gameObject.SetActive(false);
        // Next on a replayed level moves on like Collect, without the coins; a level started alone goes home.
        hud.NextMethod.AddListener(() =>
        {
            // The manager is looked up when Next is used, not while the HUD is built, so one that
            // appears or goes away in between is handled correctly.
            var levels = ZIRALevelManager.Instance;
            if (levels != null) levels.NextLevel();
            else LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
        });
        // Coins start from the money panel's own transform, which can be read while the panel is
        // inactive.
        hud.collectCoinStartPos = money.transform;

        var popup = Panel("HomePopup", root, Vector2.Zero, new Vector2(800, 480), Color.white, SampleArt.Panel);
        Label("HomeQuestion", popup, new Vector2(0, 100), "Go back home?", 56, Dark);
        var yes = Button("HomeYes", popup, new Vector2(-180, -100), new Vector2(300, 130), "Yes", Pink);
        var no = Button("HomeNo", popup, new Vector2(180, -100), new Vector2(300, 130), "No", Dark);
        // Yes leaves through GameplayUI.QuitGame, while No only hides the popup, so it can be
        // opened again.
        yes.onClick.AddListener(hud.QuitGame);
        no.onClick.AddListener(() => popup.SetActive(false));
        hud.homePopup = popup;
        popup.SetActive(false);

        hud.rateusPanel = Content.Shell.RateUsPopup.Build(root);

        BuildDressupPanel(root, hud);

        var view = new GameObject("BeforeAfterScreen");
        // The x of -2.7 is the middle of the left half of a view 10.8 units wide, the width of
        // SampleArt.Background. The BEFORE label below uses the same spot in reference pixels,
        // -270 of 1080.
        var mask = SampleLevelScene.Sprite("BeforeMask", view, SampleArt.HalfMask, new Vector2(-2.7f, SampleLevelScene.CharacterHome.Y), 0);
        MakeMask(mask);
        SampleLevelScene.Sprite("Divider", view, SampleArt.Square, new Vector2(0, SampleLevelScene.CharacterHome.Y), 30).transform.localScale = new Vector2(0.75f, 95f);
        var labels = new GameObject("BeforeAfterLabels", ui: true);
        labels.transform.SetParent(view.transform, false);
        // Order 8 keeps these labels beneath the HUD canvas, which has order 10.
        labels.AddComponent<Canvas>().sortingOrder = 8;
        Label("BeforeLabel", labels, new Vector2(-270, 520), "BEFORE", 60, Dark);
        Label("AfterLabel", labels, new Vector2(270, 520), "AFTER", 60, Dark);
        hud.beforeAfterScreen = view;
        // The view is not a child of the HUD root, so hiding the root does not hide it; it has to
        // be switched on and off by itself.
        view.SetActive(false);
        return hud;
    }

    /// <summary>The dress-up choice panel: a row of option buttons that slides up from below the screen.</summary>
    static void BuildDressupPanel(GameObject root, GameplayUI hud)
    {
        hud.dressupButtonSP = SampleLevelScene.Marker("DressupShownPos", root, new Vector2(0, -700));
        // The panel below starts at this hidden position. With a height of 260 its top edge is at
        // -1170, under the screen's lower edge at -960; keep that gap if either the marker or the
        // height changes. At the shown position it spans -830 to -570.
        hud.dressupButtonEP = SampleLevelScene.Marker("DressupHiddenPos", root, new Vector2(0, -1300));
        var panel = Panel("DressupButtons", root, new Vector2(0, -1300), new Vector2(900, 260), new Color(1f, 1f, 1f, 0.9f), SampleArt.Panel);
        hud.dressupButtons = HorizontalScroll(panel, new Vector2(900, 260), 60);

        var template = Panel("DressupButton", root, Vector2.Zero, new Vector2(210, 210), new Color(0.98f, 0.88f, 0.93f), SampleArt.Panel);
        var option = template.AddComponent<DressupButton>();
        option.button = template.AddComponent<Button>();
        // The icon starts without a sprite, because each option has to supply its own.
        var icon = SampleLevelScene.Ui("Icon", template, null, Vector2.Zero, new Vector2(150, 150));
        icon.GetComponent<Image>()!.raycastTarget = false;
        option.iconImg = icon.GetComponent<Image>();
        var ad = Panel("AdBadge", template, new Vector2(60, -75), new Vector2(90, 50), new Color(0.35f, 0.60f, 0.95f), SampleArt.Panel);
        ad.GetComponent<Image>()!.raycastTarget = false;
        Label("AdText", ad, Vector2.Zero, "AD", 30, Color.white);
        ad.SetActive(false);
        option.adObj = ad;
        var coin = Panel("CoinBadge", template, new Vector2(55, -75), new Vector2(100, 50), new Color(1f, 0.82f, 0.15f), SampleArt.Panel);
        coin.GetComponent<Image>()!.raycastTarget = false;
        option.coinText = Label("CoinText", coin, Vector2.Zero, "0", 30, Dark);
        coin.SetActive(false);
        option.coinObj = coin;
        // The finished button is kept inactive as a template. Both badges are hidden on their own
        // as well, so an option that is switched on shows neither until asked to.
        template.SetActive(false);
        hud.dressupButton = template;
    }

    /// <summary>A sideways-scrolling row inside <paramref name="viewport"/>: its "Content" child lays the items out centred.</summary>
    internal static ScrollRect HorizontalScroll(GameObject viewport, Vector2 contentSize, float spacing)
    {
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.vertical = false;
        // The content keeps the size the caller passes, however many items are added; nothing here
        // makes it grow with them. Both calls in this class pass the viewport's own size, so a
        // longer row needs a wider content set elsewhere.
        var content = viewport.CreateChild("Content", Vector2.Zero, ui: true);
        ((RectTransform)content.transform).sizeDelta = contentSize;
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        scroll.content = (RectTransform)content.transform;
        scroll.viewport = (RectTransform)viewport.transform;
        return scroll;
    }

    /// <summary>Turns a sprite object into the mask of the before/after view.</summary>
    static void MakeMask(GameObject go)
    {
        // The sprite has to be read before its renderer is destroyed.
        var sprite = go.GetComponent<SpriteRenderer>()!.sprite;
        // DestroyImmediate removes the renderer at once; a plain Destroy would leave it in place
        // until the end of the frame, next to the mask that replaces it.
        EngineObject.DestroyImmediate(go.GetComponent<SpriteRenderer>());
        go.AddComponent<SpriteMask>().sprite = sprite;
    }

    static GameObject Panel(string name, GameObject parent, Vector2 at, Vector2 size, Color color, Sprite sprite)
    {
        // SampleArt.Panel serves as a request for a rounded panel: it is swapped for one drawn at
        // the exact size, so the corners are not stretched. Fractions of a pixel are cut off by
        // the casts. Other sprites pass through unchanged.
        if (sprite == SampleArt.Panel) sprite = SampleArt.RoundedPanel((int)size.X, (int)size.Y);
        var go = SampleLevelScene.Ui(name, parent, sprite, at, size);
        go.GetComponent<Image>()!.color = color;
        return go;
    }

    static Text Label(string name, GameObject parent, Vector2 at, string text, float size, Color color)
    {
        var go = parent.CreateChild(name, at, ui: true);
        var rt = (RectTransform)go.transform;
        // The width is estimated at 0.6 of the font size per character, with a minimum of 200:
        // "Level 1" at 52 gives 7 * 52 * 0.6 = 218.4, while "0" gets 200. It is worked out only
        // from the first text, so a much longer text set later does not widen the box.
        rt.sizeDelta = new Vector2(Math.Max(200, text.Length * size * 0.6f), size * 1.4f);
        rt.anchoredPosition = at;
        return CentredText(go, text, size, color);
    }

    /// <summary>A centred label that lets taps through to what lies below it.</summary>
    internal static Text CentredText(GameObject go, string text, float size, Color color)
    {
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.raycastTarget = false;
        return t;
    }

    static Button Button(string name, GameObject parent, Vector2 at, Vector2 size, string text, Color color)
    {
        var go = Panel(name, parent, at, size, color, SampleArt.Panel);
        var b = go.AddComponent<Button>();
        // The caption is 0.38 of the button's height, capped at 44: a height of 110 gives 41.8,
        // and 140 would give 53.2 and so gets 44. An empty text adds no label, which leaves room
        // for the caller's own.
        if (text.Length > 0) Label(name + "Label", go, Vector2.Zero, text, Math.Min(44, size.Y * 0.38f), Color.white);
        return b;
    }
}
