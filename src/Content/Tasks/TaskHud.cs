/*
 * Creates the whole task interface in code and returns the GameUI that runs it. `Build` adds
 * GameUI to the HUD canvas first, because every later step either stores a reference in its fields
 * or binds a button to one of its methods. The option row, panels and confetti are filled in by
 * helpers that take that same GameUI, and the countdown is added last. Panels and the option
 * template are left inactive, so they are reached through those fields.
 */
using Content.Levels;

namespace Content.Tasks;

/// <summary>
/// The task scene's HUD: the top bar (Home, progress, Skip), coins and countdown, the option row of choice
/// tasks with its button template, and the three full-screen panels (win, lose, more time) on a canvas of
/// their own above it, so the win can fade the HUD and still show its panel.
/// </summary>
static class TaskHud
{
    public const string HudName = "TaskHud", PanelsName = "TaskPanels";
    /// <summary>
    /// The two resting places of the option row, 520 units apart. The row is built at the hidden
    /// one.
    /// </summary>
    public static readonly Vector2 RowShown = new(0, -640), RowHidden = new(0, -1160);
    /// <summary>
    /// Three minutes. The clock's first text is written separately as Format(3, 0), so change both
    /// together.
    /// </summary>
    public const float TimerSeconds = 180f;

    public static GameUI Build(Camera cam)
    {
        var hudCanvas = Ui.Canvas(HudName, 10);
        var ui = hudCanvas.AddComponent<GameUI>();
        ui.gameUI = hudCanvas.AddComponent<CanvasGroup>();

        var top = Ui.Panel(hudCanvas, "TopBar", new Vector2(0, 850), new Vector2(1040, 170), TaskArt.Cream.WithAlpha(0.92f)).gameObject;
        Ui.Button(top, "HomeButton", "Home", new Vector2(-420, 0), new Vector2(170, 120), TaskArt.Ink, fontSize: 40).onClick.Bind(ui, nameof(GameUI.Home));
        var skip = Ui.Button(top, "SkipButton", "Skip", new Vector2(420, 0), new Vector2(170, 120), TaskArt.DeepPink, fontSize: 40);
        skip.onClick.Bind(ui, nameof(GameUI.Skip));
        // `AdBadge` returns its badge switched off, so a badge that should show from the start has
        // to be turned on here.
        AdBadge(skip.gameObject, new Vector2(58, 46)).SetActive(true);
        var bar = Ui.FillBar(top, "ProgressBar", new Vector2(0, 22), new Vector2(520, 60), TaskArt.Ink.WithAlpha(0.25f), TaskArt.Mint, 0f);
        // The fill is taken as the bar's first child, so this depends on the child order that
        // Ui.FillBar produces.
        ui.levelPercentageBar = bar.transform.GetChild(0).gameObject.GetComponent<Image>();
        ui.levelPercentage = Ui.Label(top, "ProgressText", "0%", new Vector2(0, 22), new Vector2(300, 60), 40, TaskArt.Ink);

        var coins = Ui.Node(top, "Coins", new Vector2(-130, -48), new Vector2(240, 60));
        Ui.Image(Ui.Node(coins, "CoinIcon", new Vector2(-80, 0), new Vector2(50, 50)), TaskArt.Gold, KitArt.Circle, raycast: false);
        ui.coinText = Ui.Label(coins, "CoinText", "50", new Vector2(30, 0), new Vector2(160, 60), 40, TaskArt.Ink, TextAnchor.MiddleLeft);
        var clock = Ui.Node(top, "Clock", new Vector2(130, -48), new Vector2(240, 60));
        Ui.Image(Ui.Node(clock, "ClockIcon", new Vector2(-80, 0), new Vector2(50, 50)), TaskArt.Sky, KitArt.Circle, raycast: false);
        ui.timeText = Ui.Label(clock, "TimeText", TaskTimer.Format(3, 0), new Vector2(30, 0), new Vector2(160, 60), 40, TaskArt.Ink, TextAnchor.MiddleLeft);

        BuildOptionRow(hudCanvas, ui);
        BuildPanels(ui);
        BuildConfetti(cam, ui);

        var timer = hudCanvas.AddComponent<TaskTimer>();
        timer.timeRemaining = TimerSeconds;
        // Running out of time calls OfferMoreTime; the lose panel is not wired to the timer here.
        timer.onTimeUp.Bind(ui, nameof(GameUI.OfferMoreTime));
        return ui;
    }

    static void BuildOptionRow(GameObject hudCanvas, GameUI ui)
    {
        // Two small nodes mark the shown and hidden places as transforms. They share the row's
        // parent canvas, so positions can be compared directly, as TaskAutoplay does to tell that
        // the row has arrived.
        ui.selectionButtonSP = Ui.Node(hudCanvas, "RowShown", RowShown, new Vector2(10, 10)).transform;
        ui.selectionButtonEP = Ui.Node(hudCanvas, "RowHidden", RowHidden, new Vector2(10, 10)).transform;
        var viewport = Ui.Panel(hudCanvas, "OptionRow", RowHidden, new Vector2(1000, 250), TaskArt.Cream.WithAlpha(0.9f)).gameObject;
        ui.selectionScroll = Ui.HorizontalScroll(viewport, new Vector2(960, 220), 40);

        // A pattern for option buttons, completed here and then deactivated. Its child references
        // are set on the component, so whoever fills in a button needs no lookup by name.
        var template = Ui.Panel(hudCanvas, "SelectionButton", new Vector2(0, -1500), new Vector2(210, 210), Color.white).gameObject;
        var button = template.AddComponent<SelectionButton>();
        button.button = template.AddComponent<Button>();
        // 170 pixels matches the default size of TaskArt.Icon. With raycast off, a tap on the icon
        // reaches the button beneath.
        button.iconImg = Ui.Image(Ui.Node(template, "Icon", Vector2.Zero, new Vector2(170, 170)), Color.white, raycast: false);
        button.adObj = AdBadge(template, new Vector2(68, 78));
        var coin = Ui.Panel(template, "CoinBadge", new Vector2(0, -88), new Vector2(150, 54), TaskArt.Gold, raycast: false).gameObject;
        button.coinText = Ui.Label(coin, "Price", "0", Vector2.Zero, new Vector2(140, 54), 36, TaskArt.Ink);
        // Both the price badge and the ad badge start hidden, so a plain option shows neither.
        coin.SetActive(false);
        button.coinObj = coin;
        template.SetActive(false);
        ui.selectionButton = button;
    }

    /// <summary>
    /// Makes the small "AD" tag, inactive on return. Skip and the more-time button switch it on at
    /// once; the option template keeps it in `adObj` for later. It ignores raycasts so that it does
    /// not swallow taps meant for its button.
    /// </summary>
    static GameObject AdBadge(GameObject parent, Vector2 at)
    {
        var badge = Ui.Panel(parent, "AdBadge", at, new Vector2(72, 44), TaskArt.Gold, raycast: false).gameObject;
        Ui.Label(badge, "Label", "AD", Vector2.Zero, new Vector2(72, 44), 28, TaskArt.Ink);
        badge.SetActive(false);
        return badge;
    }

    static void BuildPanels(GameUI ui)
    {
        var canvas = Ui.Canvas(PanelsName, 20);

        var win = Ui.Image(Ui.Stretch(canvas, "WinPanel"), TaskArt.Ink.WithAlpha(0.25f)).gameObject;
        // The card is 640 tall and centred at -470, so it spans -790 to -150 and leaves the upper
        // part of the view open. Together with the light 0.25 tint, this keeps the finished
        // picture visible.
        var winCard = Ui.Panel(win, "Card", new Vector2(0, -470), new Vector2(900, 640), TaskArt.Cream).gameObject;
        Ui.Label(winCard, "Title", "Well done!", new Vector2(0, 220), new Vector2(860, 110), 84, TaskArt.DeepPink);
        Ui.Button(winCard, "NextButton", "Next", new Vector2(0, 60), new Vector2(520, 140), TaskArt.Mint, fontSize: 60).onClick.Bind(ui, nameof(GameUI.Next));
        Ui.Button(winCard, "ReplayButton", "Replay", new Vector2(-170, -150), new Vector2(300, 120), TaskArt.Ink, fontSize: 44).onClick.Bind(ui, nameof(GameUI.Replay));
        Ui.Button(winCard, "HomeButton", "Home", new Vector2(170, -150), new Vector2(300, 120), TaskArt.Ink, fontSize: 44).onClick.Bind(ui, nameof(GameUI.Home));
        win.SetActive(false);
        ui.winPanel = win;

        // A much denser tint than the win panel's, with the card in the centre, because there is
        // no finished picture to show off.
        var lose = Ui.Image(Ui.Stretch(canvas, "LosePanel"), TaskArt.Ink.WithAlpha(0.7f)).gameObject;
        var loseCard = Ui.Panel(lose, "Card", new Vector2(0, 0), new Vector2(900, 560), TaskArt.Cream).gameObject;
        Ui.Label(loseCard, "Title", "Time's up!", new Vector2(0, 170), new Vector2(860, 110), 84, TaskArt.DeepPink);
        Ui.Button(loseCard, "ReplayButton", "Try again", new Vector2(0, 0), new Vector2(520, 140), TaskArt.Mint, fontSize: 56).onClick.Bind(ui, nameof(GameUI.Replay));
        Ui.Button(loseCard, "HomeButton", "Home", new Vector2(0, -170), new Vector2(360, 120), TaskArt.Ink, fontSize: 44).onClick.Bind(ui, nameof(GameUI.Home));
        lose.SetActive(false);
        ui.losePanel = lose;

        var offer = Ui.Image(Ui.Stretch(canvas, "GetTimePanel"), Color.black.WithAlpha(0.7f)).gameObject;
        var offerCard = Ui.Panel(offer, "Card", new Vector2(0, 0), new Vector2(900, 600), TaskArt.Cream).gameObject;
        Ui.Label(offerCard, "Title", "Need more time?", new Vector2(0, 190), new Vector2(860, 110), 72, TaskArt.DeepPink);
        // "+60 s" is only text and no amount is passed to GetTime, so the label and the time
        // granted there have to be kept in step.
        var more = Ui.Button(offerCard, "MoreTimeButton", "+60 s", new Vector2(0, 20), new Vector2(520, 140), TaskArt.Mint, fontSize: 60);
        more.onClick.Bind(ui, nameof(GameUI.GetTime));
        AdBadge(more.gameObject, new Vector2(220, 56)).SetActive(true);
        Ui.Button(offerCard, "NoThanksButton", "No, thanks", new Vector2(0, -170), new Vector2(400, 110), TaskArt.Ink, fontSize: 44).onClick.Bind(ui, nameof(GameUI.CloseGetTimePanel));
        // The popup gets the dark backdrop and the card as separate parts, so each can be animated
        // on its own.
        var popup = offer.AddComponent<PopupAnimation>();
        popup.background = offer.GetComponent<Image>();
        popup.content = Ui.Rect(offerCard);
        offer.SetActive(false);
        ui.getTimePanel = offer;
    }

    /// <summary>Two confetti bursts from the lower corners of the view; they ride on the camera.</summary>
    static void BuildConfetti(Camera cam, GameUI ui)
    {
        // Sets up a one-shot emitter: no steady rate, no loop, and a single burst of 60 at time 0.
        // With playOnAwake off it stays silent until played.
        ParticleSystem Burst(string name, float x, float angle)
        {
            var go = cam.gameObject.CreateChild(name, new Vector2(x, -8.5f));
            go.transform.localRotation = angle;
            var p = go.AddComponent<ParticleSystem>();
            p.playOnAwake = false;
            p.loop = false;
            p.duration = 1.5f;
            p.rateOverTime = 0f;
            p.bursts.Add(new ParticleBurst(0f, 60));
            p.startLifetime = new MinMax(1.5f, 2.5f);
            // Speed, gravity and lifetime belong together. A piece sent straight up at 8 climbs 64
            // / 12, about 5.3 units, in 1.3 s before it falls, which fits within the shortest life
            // of 1.5 s.
            p.startSpeed = new MinMax(8f, 13f);
            p.startSize = new MinMax(0.15f, 0.3f);
            p.startColor = TaskArt.Pink;
            p.startColorMax = TaskArt.Gold;
            p.gravity = new Vector2(0, -6f);
            p.coneAngle = 20f;
            p.sortingLayerName = "Top";
            // The square is white so that the start colours tint it unchanged, and both bursts
            // share one cached sprite.
            p.sprite = TaskArt.Box(24, 24, 4, Color.white);
            return p;
        }
        // The two bursts mirror each other in position and angle, so change both when moving one.
        ui.leftCompletParticle = Burst("ConfettiLeft", -4.6f, -25f);
        ui.rightCompeletParticle = Burst("ConfettiRight", 4.6f, 25f);
    }
}
