/*
 * Builds the level select in code: a canvas with a LevelSelect component, a header, three scroll
 * lists stacked in the same area and a column of tab icons. Build creates the lists first, hands
 * them to the component in tab order and shows just the open one; the icons then call back into
 * the component. Story rows are filled in through StoryPanel and skincare rows through
 * LevelUnlock, while game rows call LevelSelect directly. Object names are working data here,
 * since panels carry the tab's name, skincare rows their flag and game rows their scene.
 */
using Content.Shell;

namespace Content.Older;

/// <summary>
/// The older level select with side tabs: story buttons (locked above the player's story level, with their
/// own resume popup), skincare buttons (open once their level was reached, or after an ad) and the games,
/// which go through the older loader scene.
/// </summary>
static class LevelSelectScene
{
    public const string Name = "LevelSelect";
    /// <summary>
    /// Sets both the length of the story list and the level ids, which run from 0 to 11.
    /// </summary>
    public const int StorySlots = 12;
    /// <summary>
    /// The order is shared with Side_Panels and the icon column, and each text is also the start of
    /// its panel's name. A new tab needs a list in the same position.
    /// </summary>
    public static readonly string[] Tabs = { "Story", "Skincare", "Games" };
    /// <summary>The games tab's buttons: each button's name is the scene it asks the older loader for.</summary>
    public static readonly (string name, string label)[] Games = { ("LevelWatermelon", "Watermelon facial"), ("match", "Sticker match"), ("organizer", "Organizer") };
    /// <summary>
    /// Paired by position with the names array in SkincareList. Both must have the same length and
    /// order, or a row shows another level's label.
    /// </summary>
    static readonly string[] SkincareLabels = { "Watermelon face", "Eye", "Ear", "Underarm", "Nose", "Mouth", "Foot", "Hair", "Bangle stuck" };

    /// <summary>The select opened on its skincare tab (for looking at it in the window).</summary>
    public const string SkincarePreview = "LevelSelect_Skincare";

    public static void Build() => Build(openTab: 0);

    /// <summary>
    /// openTab is an index into Tabs. A value outside 0 to 2 throws nothing but leaves all panels
    /// hidden and all icons dimmed.
    /// </summary>
    public static void Build(int openTab)
    {
        var canvas = OlderUi.Open("LevelSelectCanvas", ShellArt.Pink);
        var select = canvas.AddComponent<LevelSelect>();
        select.SoundObj = OlderUi.Sounds(3);

        Ui.Button(canvas, "HomeButton", "Home", new Vector2(-400, 850), new Vector2(220, 96), ShellArt.Ink, select.HomeFun, 42);
        var money = Ui.Panel(canvas, "MoneyBar", new Vector2(330, 850), new Vector2(340, 96), ShellArt.Cream, raycast: false).gameObject;
        Ui.Image(Ui.Node(money, "CoinIcon", new Vector2(-110, 0), new Vector2(70, 70)), ShellArt.Gold, ShellArt.Circle, raycast: false);
        Ui.Label(money, "CoinText", "0", new Vector2(30, 0), new Vector2(220, 90), 48, ShellArt.Ink);
        select.moneybar = money;
        Ui.Label(canvas, "Title", "Levels", new Vector2(0, 730), new Vector2(600, 110), 80, ShellArt.Cream);

        // Set to the right to clear the tab icons: it spans x -300 to 520, while the icons end at
        // -325.
        var area = Ui.Node(canvas, "PanelArea", new Vector2(110, -80), new Vector2(820, 1420));
        var story = StoryPanelList(area, canvas);
        var skincare = SkincareList(area);
        var games = GamesList(area, select);
        // Must follow the order of Tabs, because the loops below match panel and icon to openTab
        // by index.
        select.Side_Panels = new[] { story, skincare, games };
        for (int i = 0; i < select.Side_Panels.Length; i++) select.Side_Panels[i].SetActive(i == openTab);

        var icons = Ui.Node(canvas, "SideIcons", new Vector2(-420, 250), new Vector2(200, 640));
        for (int i = 0; i < Tabs.Length; i++)
        {
            // The three icons share one handler and sit 210 apart, at y 210, 0 and -210. The label
            // is created empty because its text and smaller font size are set below.
            var icon = Ui.Button(icons, Tabs[i], "", new Vector2(0, 210 - 210 * i), new Vector2(190, 190), ShellArt.DeepPink, select.SideIcons_fun);
            // Child 0 dims a tab that is not the open one.
            var dim = Ui.Panel(icon.gameObject, "Dim", Vector2.Zero, new Vector2(190, 190), ShellArt.Ink.WithAlpha(0.45f), raycast: false).gameObject;
            // As first child it is also drawn beneath the label, so the tab's text stays bright
            // when the picture is dimmed.
            dim.transform.SetAsFirstSibling();
            dim.SetActive(i != openTab);
            var label = icon.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
            label.text = Tabs[i];
            label.fontSize = 36;
        }
    }

    static GameObject StoryPanelList(GameObject area, GameObject canvas)
    {
        var (panel, content) = OlderUi.ScrollList(area, Tabs[0] + LevelSelect.PanelSuffix, Vector2.Zero, new Vector2(820, 1420), StorySlots);
        for (int i = 0; i < StorySlots; i++) StoryRow(content, i);
        // Parented to the canvas and not to the list, so it covers the whole screen and does not
        // scroll with the rows.
        ResumePopup(canvas);
        return panel;
    }

    /// <summary>
    /// levelId counts from 0, while the row's name and the step lookup count from 1: id 0 gives
    /// StoryButton_1 and the steps of slot 1.
    /// </summary>
    static void StoryRow(GameObject content, int levelId)
    {
        var row = OlderUi.Row(content, "StoryButton_" + (levelId + 1), levelId, 780);
        var button = row.AddComponent<StoryPanel>();
        button.levelId = levelId;
        button.gamePhase = 0;
        button.totalStep = OlderUi.StepsOfStorySlot(levelId + 1);
        button.levelText = Ui.Label(row, "LevelText", "Level", new Vector2(-210, 0), new Vector2(300, 80), 50, ShellArt.Ink, TextAnchor.MiddleLeft);
        var progress = Ui.Panel(row, "Progress", new Vector2(20, 0), new Vector2(140, 64), ShellArt.Cream, raycast: false).gameObject;
        button.percentageText = Ui.Label(progress, "PercentageText", "0%", Vector2.Zero, new Vector2(140, 64), 36, ShellArt.DeepPink);
        // Built without a click handler; the row's StoryPanel receives the button and the other
        // parts through its fields, so each must be assigned here.
        button.playButton = Ui.Button(row, "PlayButton", "Play", new Vector2(270, 0), new Vector2(200, 100), ShellArt.DeepPink, null, 44);
        // The cover takes no raycasts, so it only tints the row and taps still reach the buttons.
        button.lockObj = Ui.Panel(row, "Lock", Vector2.Zero, new Vector2(780, OlderUi.RowHeight), ShellArt.Ink.WithAlpha(0.1f), raycast: false).gameObject;
        button.lockLockerObj = Ui.Image(Ui.Node(row, "Padlock", new Vector2(-330, 0), new Vector2(70, 80)), ShellArt.Ink, ShellArt.Padlock, raycast: false).gameObject;
        // Lies on the same spot as Play and is slightly wider, so when shown it covers that button
        // completely.
        button.lockADObj = Ui.Button(row, "WatchAdButton", "Unlock (ad)", new Vector2(270, 0), new Vector2(220, 100), ShellArt.Gold, null, 34, ShellArt.Ink).gameObject;
        // Shown only by the button itself: the cover and the ad offer when locked.
        button.lockObj.SetActive(false);
        button.lockADObj.SetActive(false);
        button.lockLockerObj.SetActive(false);
    }

    /// <summary>The story buttons' own resume-or-restart popup, hidden until a button with a saved step opens it.</summary>
    static void ResumePopup(GameObject canvas)
    {
        var root = Ui.Stretch(canvas, "ResumeStory");
        // Keeps the default raycast setting, unlike the decorative parts, so the dark layer
        // catches taps meant for the list behind it.
        Ui.Image(root, Color.black.WithAlpha(0.55f));
        var box = Ui.Panel(root, "Box", Vector2.Zero, new Vector2(840, 600), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(box, "Title", "Welcome back!", new Vector2(0, 190), new Vector2(780, 100), 64, ShellArt.DeepPink);
        Ui.Label(box, "Text", "Carry on where you stopped, or start again?", new Vector2(0, 60), new Vector2(760, 140), 40, ShellArt.Ink);
        var popup = root.AddComponent<ResumeStory>();
        popup.resumeBtn = Ui.Button(box, "ResumeButton", "Resume", new Vector2(-190, -130), new Vector2(330, 120), ShellArt.DeepPink, null, 48);
        popup.restartBtn = Ui.Button(box, "RestartButton", "Restart", new Vector2(190, -130), new Vector2(330, 120), ShellArt.Mint, null, 48);
        // Closing only hides the popup; neither resume nor restart is triggered.
        Ui.Button(box, "CloseButton", "X", new Vector2(370, 250), new Vector2(90, 90), ShellArt.Ink, () => root.SetActive(false), 44);
        // Hidden last, once the component has both of its buttons.
        root.SetActive(false);
    }

    static GameObject SkincareList(GameObject area)
    {
        var (panel, content) = OlderUi.ScrollList(area, Tabs[1] + LevelSelect.PanelSuffix, Vector2.Zero, new Vector2(820, 1420), SkincareLabels.Length);
        // The position ties together three things: the flag name here, the label in SkincareLabels
        // and the levelId given to LevelUnlock. Move an entry in one and the others must follow.
        string[] names =
        {
            LoadSceneUtility.WaterMelonFace, LoadSceneUtility.EyeTreatment, LoadSceneUtility.EarTreatment,
            LoadSceneUtility.UnderArmTreatment, LoadSceneUtility.NoseTreatment, LoadSceneUtility.MouthTreatment,
            LoadSceneUtility.FootTreatment, LoadSceneUtility.HairTreatment, LoadSceneUtility.BangleStuckTreatment,
        };
        for (int i = 0; i < names.Length; i++)
        {
            // The button's name is the flag that opens it, the one each level stores when the chain reaches it.
            var row = OlderUi.Row(content, names[i], i, 780);
            var button = row.AddComponent<Button>();
            // Unlike the story cover this one takes raycasts, so it blocks the row beneath. It
            // also holds the padlock and the ad button, so hiding it removes the whole offer at
            // once.
            var lockCover = Ui.Panel(row, "Lock", Vector2.Zero, new Vector2(780, OlderUi.RowHeight), ShellArt.Ink.WithAlpha(0.55f)).gameObject;
            // Placed behind the label, so the level's name stays readable on a locked row.
            lockCover.transform.SetAsFirstSibling();
            Ui.Label(row, "Label", SkincareLabels[i], new Vector2(-60, 0), new Vector2(400, 80), 48, ShellArt.Ink, TextAnchor.MiddleLeft);
            // Added before the ad button, which needs this component's ShowRewardedVideo as its
            // handler.
            var unlock = row.AddComponent<LevelUnlock>();
            unlock.levelId = i;
            Ui.Image(Ui.Node(lockCover, "Padlock", new Vector2(-330, 0), new Vector2(70, 80)), Color.white, ShellArt.Padlock, raycast: false);
            Ui.Button(lockCover, "WatchAdButton", "Unlock (ad)", new Vector2(270, 0), new Vector2(220, 100), ShellArt.Gold, unlock.ShowRewardedVideo, 34, ShellArt.Ink);
            // The first level is always open.
            button.interactable = i == 0;
            // The cover and the button's interactable state are opposites: row 0 starts usable and
            // uncovered, row 1 disabled and covered. Code that opens a row has to change both.
            lockCover.SetActive(i != 0);
        }
        return panel;
    }

    /// <summary>
    /// Game rows have no lock or progress, so they need no component of their own.
    /// </summary>
    static GameObject GamesList(GameObject area, LevelSelect select)
    {
        var (panel, content) = OlderUi.ScrollList(area, Tabs[2] + LevelSelect.PanelSuffix, Vector2.Zero, new Vector2(820, 1420), Games.Length);
        for (int i = 0; i < Games.Length; i++)
        {
            var row = OlderUi.Row(content, Games[i].name, i, 780);
            // Each row uses the same handler and passes it no argument, so the row's name has to
            // stay exactly the scene name from Games.
            row.AddComponent<Button>().onClick.AddListener(select.Click_Fun);
            Ui.Label(row, "Label", Games[i].label, Vector2.Zero, new Vector2(740, 90), 52, ShellArt.DeepPink);
        }
        return panel;
    }
}
