namespace Content.Levels;

/// <summary>
/// The in-level HUD of every treatment level: level bar, coins, home and quit, the completion bar with its step
/// circles, the skip button, the step-complete break, the payout buttons, the home and rate-us popups, the
/// dress-up panel and the before/after view. Laid out in reference pixels from the screen centre.
/// </summary>
public static class LevelHud
{
    static readonly Color Pink = KitArt.Pink, Dark = KitArt.Dark;

    /// <summary>The lowest edge of the panels at the top of the screen (the step card), in reference pixels from the centre.</summary>
    public const float TopPanelsBottom = 573f;
    /// <summary>The banner strip takes the bottom 150 pixels; the skip button sits just above it.</summary>
    public const float BannerTop = -810f, SkipTop = -680f;

    /// <summary>
    /// Builds the HUD and hands it the before/after characters: <paramref name="before"/> (a copy of the character as
    /// it starts, see <see cref="LevelProps.BeforeCopy"/>) and <paramref name="after"/> (the character played on).
    /// A level with a step bar of its own (the skincare levels) leaves out the completion bar and step circles.
    /// </summary>
    public static GameplayUI Build(GameObject before, GameObject after, bool completionBar = true)
    {
        var hud = Build(completionBar);
        hud.chBefore = before;
        hud.chAfter = after;
        return hud;
    }

    public static GameplayUI Build(bool completionBar = true)
    {
        var root = new GameObject("HUD", ui: true);
        root.AddComponent<Canvas>().sortingOrder = 10;
        var hud = root.AddComponent<GameplayUI>();
        hud.coinSprite = KitArt.Coin;

        hud.dimScreen = Ui.Panel(root, "DimScreen", Vector2.Zero, new Vector2(1080, 1920), Color.black.WithAlpha(0f), KitArt.Square, raycast: false);

        var bar = Ui.Panel(root, "LevelBar", new Vector2(0, 870), new Vector2(1040, 130), new Color(1f, 1f, 1f, 0.95f)).gameObject;
        hud.levelBar = bar;
        hud.levelText = Ui.Label(bar, "LevelText", "Level 1", new Vector2(-300, 0), 52, Dark);
        Ui.Picture(bar, "CoinIcon", KitArt.Coin, new Vector2(260, 0), new Vector2(70, 70), raycast: false);
        hud.moneyText = Ui.Label(bar, "MoneyText", "0", new Vector2(390, 0), 52, Dark);
        hud.homeBtn = Button(root, "HomeBtn", new Vector2(-440, 720), new Vector2(130, 110), "Home", Pink);
        hud.quitBtn = Button(root, "QuitBtn", new Vector2(440, 720), new Vector2(130, 110), "Quit", Dark);

        if (completionBar)
        {
            BuildCompletionBar(root, hud);
            BuildStepTemplate(root, hud);
        }

        // The bottom 150 pixels belong to the banner: buttons sit above it.
        var skip = Button(root, "SkipStepBtn", new Vector2(-400, -740), new Vector2(190, 120), "", KitArt.SkipBlue);
        var adTag = Ui.Label(skip.gameObject, "AdTag", "Skip AD", Vector2.Zero, 34, Color.white);
        Ui.Label(skip.gameObject, "FreeTag", "Skip FREE", Vector2.Zero, 34, Color.white);
        adTag.gameObject.SetActive(false);
        hud.skipStepBtn = skip;

        BuildStepBreak(root, hud);
        BuildPayout(root, hud);
        BuildHomePopup(root, hud);
        hud.rateusPanel = Content.Shell.RateUsPopup.Build(root);
        BuildDressupPanel(root, hud);
        BuildBeforeAfterView(hud);
        return hud;
    }

    /// <summary>The completion bar, step label and step circles, on a card a zoomed-in face would otherwise run under.</summary>
    static void BuildCompletionBar(GameObject root, GameplayUI hud)
    {
        var group = Ui.Node(root, "LevelPercentage", new Vector2(0, 700), new Vector2(700, 200));
        hud.levelPercentageCG = group.AddComponent<CanvasGroup>();
        Ui.Panel(group, "StepCard", new Vector2(0, -12), new Vector2(700, 230), new Color(1f, 1f, 1f, 0.92f), raycast: false);
        hud.stepText = Ui.Label(group, "StepText", "Step 1", new Vector2(0, 60), 44, Dark);
        var barBack = Ui.Panel(group, "BarBack", Vector2.Zero, new Vector2(620, 34), new Color(0.92f, 0.84f, 0.88f)).gameObject;
        hud.levelPercentageBar = Ui.MakeFill(Ui.Panel(barBack, "LevelPercentageBar", Vector2.Zero, new Vector2(600, 22), Pink, KitArt.Square), 0f);
        var scrollObj = Ui.Node(group, "StepScroll", new Vector2(0, -90), new Vector2(640, 80));
        // A long level's circles run past the card: the row shows through the card's width only.
        scrollObj.AddComponent<RectMask2D>();
        hud.stepScroll = Ui.HorizontalScroll(scrollObj, new Vector2(640, 80), 40);
    }

    /// <summary>The step circle the sequencer copies per module: child 0 its number, child 1 its done check.</summary>
    static void BuildStepTemplate(GameObject root, GameplayUI hud)
    {
        var step = Ui.Picture(root, "StepObj", KitArt.Circle, Vector2.Zero, new Vector2(40, 40)).gameObject;
        Ui.Label(step, "Number", "1", Vector2.Zero, 26, Dark);
        Ui.Picture(step, "Done", KitArt.Check, Vector2.Zero, new Vector2(34, 34)).gameObject.SetActive(false);
        step.SetActive(false);
        hud.stepObj = step;
    }

    /// <summary>The step-complete break's loading panel, with its open and close clips.</summary>
    static void BuildStepBreak(GameObject root, GameplayUI hud)
    {
        var loading = Ui.Panel(root, "Loading", Vector2.Zero, new Vector2(1080, 1920), new Color(0.98f, 0.80f, 0.88f), KitArt.Square).gameObject;
        loading.AddComponent<CanvasGroup>();
        var anim = loading.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(new AnimationClip("LoadingOpen"), "LoadingOpen");
        anim.AddClip(new AnimationClip("LoadingClose"), "LoadingClose");
        Ui.Label(loading, "LoadingText", "Well done! Next step...", new Vector2(0, 120), 60, Dark);
        var loadBack = Ui.Panel(loading, "LoadingBarBack", new Vector2(0, -40), new Vector2(700, 50), Color.white).gameObject;
        hud.loadingBar = Ui.MakeFill(Ui.Panel(loadBack, "LoadingBar", Vector2.Zero, new Vector2(680, 34), Pink, KitArt.Square), 0f);
        hud.loading = loading;
        loading.SetActive(false);
    }

    /// <summary>Collect and Collect 2X on the coin bar; Next for a replayed level.</summary>
    static void BuildPayout(GameObject root, GameplayUI hud)
    {
        var money = Ui.Panel(root, "MoneyBar", new Vector2(0, -620), new Vector2(900, 300), new Color(1f, 1f, 1f, 0.92f)).gameObject;
        hud.collectBtn = Button(money, "CollectBtn", new Vector2(-210, -20), new Vector2(360, 140), "Collect +50", new Color(0.25f, 0.75f, 0.40f));
        hud.collect2XBtn = Button(money, "Collect2XBtn", new Vector2(210, -20), new Vector2(360, 140), "2X  +100", new Color(0.95f, 0.60f, 0.15f));
        Ui.Label(money, "MoneyTitle", "Treatment done!", new Vector2(0, 105), 46, Dark);
        hud.moneyBar = money;
        money.SetActive(false);
        hud.nextBtn = Button(root, "NextBtn", new Vector2(220, -700), new Vector2(300, 130), "Next", Pink);
        hud.nextBtn.gameObject.SetActive(false);
        // Next on a replayed level moves on like Collect, without the coins; a level started alone goes home.
        hud.NextMethod.AddListener(() =>
        {
            var levels = ZIRALevelManager.Instance;
            if (levels != null) levels.NextLevel();
            else LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
        });
        hud.collectCoinStartPos = money.transform;
    }

    static void BuildHomePopup(GameObject root, GameplayUI hud)
    {
        var popup = Ui.Panel(root, "HomePopup", Vector2.Zero, new Vector2(800, 480), Color.white).gameObject;
        // While the question is up it takes every press around the card too, so no tool or HUD button under it moves.
        Ui.Panel(popup, "PointerBlocker", Vector2.Zero, new Vector2(4000, 4000), Color.clear, KitArt.Square);
        Ui.Label(popup, "HomeQuestion", "Go back home?", new Vector2(0, 100), 56, Dark);
        var yes = Button(popup, "HomeYes", new Vector2(-180, -100), new Vector2(300, 130), "Yes", Pink);
        var no = Button(popup, "HomeNo", new Vector2(180, -100), new Vector2(300, 130), "No", Dark);
        yes.onClick.AddListener(hud.QuitGame);
        no.onClick.AddListener(() => popup.SetActive(false));
        hud.homePopup = popup;
        popup.SetActive(false);
    }

    /// <summary>The dress-up choice panel: a row of option buttons that slides up from below the screen.</summary>
    static void BuildDressupPanel(GameObject root, GameplayUI hud)
    {
        var panel = Ui.Panel(root, "DressupButtons", new Vector2(0, -1400), new Vector2(1000, 280), new Color(1f, 1f, 1f, 0.92f)).gameObject;
        hud.dressupButtons = Ui.HorizontalScroll(panel, new Vector2(960, 260), 60);
        // Shown above the banner strip at the bottom.
        hud.dressupButtonSP = Ui.Marker(root, "DressupShownPos", new Vector2(0, -650));
        hud.dressupButtonEP = Ui.Marker(root, "DressupHiddenPos", new Vector2(0, -1400));

        var template = Ui.Panel(root, "DressupButton", Vector2.Zero, new Vector2(230, 230), new Color(0.99f, 0.86f, 0.91f)).gameObject;
        var option = template.AddComponent<DressupButton>();
        option.button = template.AddComponent<Button>();
        var icon = Ui.Picture(template, "Icon", null, Vector2.Zero, new Vector2(180, 100), raycast: false);
        icon.transform.localScale = new Vector2(0.55f, 0.55f);
        option.iconImg = icon;
        var ad = Ui.Panel(template, "AdBadge", new Vector2(70, 85), new Vector2(90, 54), KitArt.SkipBlue, raycast: false).gameObject;
        Ui.Label(ad, "AdText", "AD", Vector2.Zero, new Vector2(150, 45), 32, Color.white);
        ad.SetActive(false);
        option.adObj = ad;
        var coin = Ui.Panel(template, "CoinBadge", new Vector2(0, -88), new Vector2(150, 54), Color.white, raycast: false).gameObject;
        option.coinText = Ui.Label(coin, "CoinText", "0", Vector2.Zero, new Vector2(150, 48), 34, Dark);
        coin.SetActive(false);
        option.coinObj = coin;
        template.SetActive(false);
        hud.dressupButton = template;
    }

    /// <summary>The before/after view: a mask over the left half (the character as it was shows there), a divider and labels.</summary>
    static void BuildBeforeAfterView(GameplayUI hud)
    {
        var view = new GameObject("BeforeAfterScreen");
        var mask = view.CreateChild("BeforeMask");
        mask.transform.localPosition = new Vector2(-2.7f, LevelLayout.CharacterHome.Y);
        mask.AddComponent<SpriteMask>().sprite = KitArt.HalfMask;
        Stage.Sprite(view, "Divider", KitArt.Square, new Vector2(0, LevelLayout.CharacterHome.Y), 30).transform.localScale = new Vector2(0.75f, 95f);
        var labels = new GameObject("BeforeAfterLabels", ui: true);
        labels.transform.SetParent(view.transform, false);
        labels.AddComponent<Canvas>().sortingOrder = 8;
        Ui.Label(labels, "BeforeLabel", "BEFORE", new Vector2(-270, 520), 60, Dark);
        Ui.Label(labels, "AfterLabel", "AFTER", new Vector2(270, 520), 60, Dark);
        hud.beforeAfterScreen = view;
        view.SetActive(false);
    }

    /// <summary>A HUD button: rounded, with its label (if any) named after it.</summary>
    static Button Button(GameObject parent, string name, Vector2 at, Vector2 size, string text, Color color)
    {
        var go = Ui.Panel(parent, name, at, size, color).gameObject;
        var b = go.AddComponent<Button>();
        if (text.Length > 0) Ui.Label(go, name + "Label", text, Vector2.Zero, Math.Min(44, size.Y * 0.38f), Color.white);
        return b;
    }
}
