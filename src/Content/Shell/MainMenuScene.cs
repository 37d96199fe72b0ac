/*
 * Creates the main menu in code: a camera and one canvas that carries the MainMenu component, with
 * the pages and popups under it. Build adds that component first, because the helpers bind buttons
 * to its methods and store labels, panels and scroll views in its fields. The selection layer is
 * filled by the level list, story and mini-game helpers, each returning a panel that is paired
 * with a tab. The selection layer and the popups built here are left inactive, so the components
 * wired here have to show them. Several nodes are looked up by child position, so the order in
 * which children are created matters.
 */
namespace Content.Shell;

/// <summary>
/// The main menu: level and coin pills, the play button and links, and the selection layer with its
/// tabs (the catalogue's level list, the story slots, the mini-games), plus the popups.
/// </summary>
static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const float RowHeight = 150f, RowGap = 20f;
    /// <summary>The story slots the story tab offers (each one is a rewarded unlock).</summary>
    public const int StoryButtons = 12;

    public static void Build()
    {
        // Started on its own (a tool or the window with a scene name): bring the kept objects along once.
        if (ZIRALevelManager.Instance == null) KeptObjects.Build();

        Ui.MainCamera(ShellArt.Cream);
        var canvas = Ui.Canvas("MenuCanvas", 0);
        var menu = canvas.AddComponent<MainMenu>();
        Ui.Image(Ui.Stretch(canvas, "Background"), ShellArt.Pink, ShellArt.Soft);

        // The home view comes first and the popups last, because later siblings draw over earlier
        // ones. Moving a popup above the selection layer would let the layer cover it.
        BuildHome(canvas, menu);
        BuildSelectionLayer(canvas, menu);
        BuildWatchAdPanel(canvas, menu);
        BuildResumePopup(canvas, menu);
        BuildProgressPanel(canvas, menu);
        StoreNotice.Build(canvas);
    }

    /// <summary>
    /// "Level 1", "0" and "0/3" are only starting texts. Their labels are kept in fields of the
    /// menu so that it can write the real values.
    /// </summary>
    static void BuildHome(GameObject canvas, MainMenu menu)
    {
        var levelPill = Ui.Panel(canvas, "LevelPill", new Vector2(-330, 850), new Vector2(340, 96), ShellArt.Cream, raycast: false).gameObject;
        menu.levelText = Ui.Label(levelPill, "LevelText", "Level 1", Vector2.Zero, new Vector2(320, 90), 48, ShellArt.DeepPink);
        var coinPill = Ui.Panel(canvas, "CoinPill", new Vector2(330, 850), new Vector2(340, 96), ShellArt.Cream, raycast: false).gameObject;
        Ui.Image(Ui.Node(coinPill, "CoinIcon", new Vector2(-110, 0), new Vector2(70, 70)), ShellArt.Gold, ShellArt.Circle, raycast: false);
        menu.coinText = Ui.Label(coinPill, "CoinText", "0", new Vector2(30, 0), new Vector2(220, 90), 48, ShellArt.Ink);

        Ui.Label(canvas, "Title", GameInfo.Title, new Vector2(0, 520), new Vector2(1000, 160), 110, ShellArt.Cream);
        Ui.Label(canvas, "Tagline", "treat, soothe and glow up", new Vector2(0, 410), new Vector2(900, 70), 46, ShellArt.Ink);
        BuildFace(canvas);

        Ui.Button(canvas, "PlayButton", "PLAY", new Vector2(0, -380), new Vector2(540, 160), ShellArt.DeepPink, menu.Play, 80);
        Ui.Button(canvas, "RateUsButton", "Rate us", new Vector2(-345, -560), new Vector2(310, 100), ShellArt.Mint, menu.RateUs, 40);
        Ui.Button(canvas, "MoreGamesButton", "More games", new Vector2(0, -560), new Vector2(310, 100), ShellArt.Mint, menu.MoreGames, 40);
        Ui.Button(canvas, "PrivacyButton", "Privacy", new Vector2(345, -560), new Vector2(310, 100), ShellArt.Mint, menu.PrivacyPolicy, 40);
        var ads = Ui.Button(canvas, "RewardedAdsButton", "Watch ads for a treat", new Vector2(-80, -700), new Vector2(620, 100), ShellArt.Gold, menu.RewardedADs, 40, ShellArt.Ink);
        menu.rewardedAdsText = Ui.Label(canvas, "RewardedAdsText", "0/3", new Vector2(330, -700), new Vector2(240, 100), 44, ShellArt.Ink);
        _ = ads;
        Ui.Button(canvas, "ProgressButton", "Progress", new Vector2(0, 720), new Vector2(260, 80), ShellArt.Sky, menu.playerprefsetbutton, 36, ShellArt.Ink);
    }

    static void BuildFace(GameObject canvas)
    {
        // The glow is made before the face and shares its centre, so it lies behind it. With sizes
        // 520 and 440 a ring 40 units wide stays visible.
        Ui.Image(Ui.Node(canvas, "Glow", new Vector2(0, 60), new Vector2(520, 520)), Color.white.WithAlpha(0.3f), ShellArt.Circle, raycast: false);
        Ui.Image(Ui.Node(canvas, "Face", new Vector2(0, 60), new Vector2(440, 440)), Color.white, ShellArt.Face, raycast: false);
    }

    static void BuildSelectionLayer(GameObject canvas, MainMenu menu)
    {
        var layer = Ui.Stretch(canvas, "SelectionLayer");
        Ui.Image(layer, ShellArt.Cream, ShellArt.Soft);
        menu.selectionObj = layer.AddComponent<CanvasGroup>();
        // The layer is hidden in two ways: its alpha is 0 here and it is made inactive at the end
        // of this method. Whatever opens it has to undo both.
        menu.selectionObj.alpha = 0f;

        Ui.Button(layer, "BackButton", "Back", new Vector2(-410, 850), new Vector2(200, 90), ShellArt.Ink, menu.storyback, 40);
        var coinPill = Ui.Panel(layer, "CoinPill", new Vector2(330, 850), new Vector2(340, 96), Color.white, raycast: false).gameObject;
        Ui.Image(Ui.Node(coinPill, "CoinIcon", new Vector2(-110, 0), new Vector2(70, 70)), ShellArt.Gold, ShellArt.Circle, raycast: false);
        Ui.Label(coinPill, "CoinText", PlayerPrefController.PlayerCoins.ToString(), new Vector2(30, 0), new Vector2(220, 90), 48, ShellArt.Ink);

        // The bottom 150 pixels stay free for the banner.
        var area = Ui.Node(layer, "PanelArea", new Vector2(0, -60), new Vector2(1020, 1420));
        var levels = BuildLevelList(area);
        var stories = BuildStoryPanel(area, menu);
        var mini = BuildMiniGames(area, menu);

        string[] names = { "Levels", "Story", "Mini games" };
        // The order must match the names array, since one id picks the title, the panel and the
        // click action. Id 2 has to stay the mini-games, because the loop tests for that number.
        GameObject[] panels = { levels, stories, mini };
        for (int id = 0; id < names.Length; id++)
        {
            // The three tabs stand at x -340, 0 and 340. The button is made without an action
            // because its listener depends on the id and is added on the next line.
            var tab = Ui.Button(layer, "Tab" + id, names[id], new Vector2(-340 + 340 * id, 730), new Vector2(320, 100), ShellArt.DeepPink, null, 42);
            if (id == 2) tab.onClick.AddListener(menu.minigame); else tab.onClick.AddListener(menu.story);
            var highlight = Ui.Panel(tab.gameObject, "Selected", new Vector2(0, -62), new Vector2(260, 14), ShellArt.Gold, raycast: false).gameObject;
            highlight.SetActive(false);
            var selection = tab.gameObject.AddComponent<GameSelection>();
            selection.id = id;
            selection.selectedObj = highlight;
            selection.selectedPanel = panels[id];
            // Every tab panel starts hidden, as does its highlight, so no tab counts as selected
            // until a GameSelection shows its pair.
            panels[id].SetActive(false);
        }
        layer.SetActive(false);
    }

    /// <summary>
    /// Builds the scrolling list with one row for each catalogue entry, in catalogue order. The
    /// content's height is worked out from the entry count, so rows need no layout component, but
    /// the height and the row positions must use the same RowHeight and RowGap.
    /// </summary>
    static GameObject BuildLevelList(GameObject area)
    {
        var panel = Ui.Stretch(area, "LevelsPanel");
        var scroll = panel.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        // One row per wheel notch.
        scroll.scrollSensitivity = RowHeight + RowGap;
        var viewport = Ui.Stretch(panel, "Viewport");
        // Clips the rows that lie outside the viewport; without it the long content would draw
        // over the tabs and the back button.
        viewport.AddComponent<RectMask2D>();
        var content = new GameObject("Content", ui: true);
        content.transform.SetParent(viewport.transform, false);
        var crt = Ui.Rect(content);
        var catalogue = LevelCatalogue.Build();
        // Anchored to the viewport's top edge with the pivot at the top, so the content grows
        // downwards and position zero shows the first row. Anchors from 0 to 1 across make it as
        // wide as the viewport, which is why the width in sizeDelta is 0.
        crt.anchorMin = new Vector2(0, 1); crt.anchorMax = new Vector2(1, 1); crt.pivot = new Vector2(0.5f, 1);
        // Each row takes 150 plus a gap of 20, and one more gap closes the list. Ten entries give
        // 10 * 170 + 20 = 1720.
        crt.sizeDelta = new Vector2(0, catalogue.Count * (RowHeight + RowGap) + RowGap);
        crt.anchoredPosition = Vector2.Zero;
        scroll.viewport = Ui.Rect(viewport);
        scroll.content = crt;

        // A row's place in this array equals its catalogue index and its globalLevelIndex.
        // ScrollToCurrentLevel receives the array, so keep the three in step.
        var rows = new UniversalLevelPanel[catalogue.Count];
        for (int i = 0; i < catalogue.Count; i++)
            rows[i] = BuildLevelRow(content, i, catalogue[i]);

        var scroller = panel.AddComponent<ScrollToCurrentLevel>();
        scroller.scrollRect = scroll;
        scroller.contentPanel = crt;
        scroller.levelPanels = rows;
        return panel;
    }

    /// <summary>
    /// Any category other than the two named ones falls to the story colour. CategoryName uses the
    /// same cases, so a new category needs an arm in both.
    /// </summary>
    static Color CategoryColour(GameCategory c) => c switch
    {
        GameCategory.Skincare => ShellArt.Mint,
        GameCategory.Bobblix => ShellArt.Sky,
        _ => ShellArt.Pink,
    };

    static string CategoryName(GameCategory c) => c switch
    {
        GameCategory.Skincare => "Skincare",
        GameCategory.Bobblix => "Task level",
        _ => "Story",
    };

    static UniversalLevelPanel BuildLevelRow(GameObject content, int index, LevelData entry)
    {
        // The y value is the row's centre, measured down from the top of the content: the leading
        // gap, the full rows above, then half a row. Index 0 gives -(20 + 0 + 75) = -95 and index
        // 1 gives -265, which is 170 lower.
        var row = Ui.Node(content, "LevelPanel_" + index, new Vector2(0, -(RowGap + index * (RowHeight + RowGap) + RowHeight / 2)), new Vector2(960, RowHeight), new Vector2(0.5f, 1));
        Ui.Image(row, Color.white, ShellArt.RoundedFor(new Vector2(960, RowHeight)), raycast: false);
        var panel = row.AddComponent<UniversalLevelPanel>();
        // The stored index counts from zero, while the badge and the level text show index + 1.
        panel.globalLevelIndex = index;

        Ui.Image(Ui.Node(row, "Badge", new Vector2(-400, 0), new Vector2(100, 100)), CategoryColour(entry.category), ShellArt.Circle, raycast: false);
        Ui.Label(row, "BadgeText", (index + 1).ToString(), new Vector2(-400, 0), new Vector2(100, 100), 40, Color.white);
        panel.levelText = Ui.Label(row, "LevelText", "Level " + (index + 1), new Vector2(-190, 28), new Vector2(280, 60), 46, ShellArt.Ink, TextAnchor.MiddleLeft);
        Ui.Label(row, "NameText", entry.levelName + " - " + CategoryName(entry.category), new Vector2(-90, -34), new Vector2(480, 50), 30, ShellArt.Ink.WithAlpha(0.75f), TextAnchor.MiddleLeft);

        var progress = Ui.Panel(row, "Progress", new Vector2(70, 28), new Vector2(140, 60), ShellArt.Cream, raycast: false).gameObject;
        panel.percentageText = Ui.Label(progress, "PercentageText", "0%", Vector2.Zero, new Vector2(140, 60), 36, ShellArt.DeepPink);

        // No click action is given here; the button is handed to the row's UniversalLevelPanel
        // through its field.
        panel.playButton = Ui.Button(row, "PlayButton", "Play", new Vector2(350, 0), new Vector2(200, 100), ShellArt.DeepPink, null, 44);

        // A faint tint over the row. It ignores raycasts, so it does not itself stop a press on
        // the buttons beneath. It is made before the padlock and the ad button, so those two are
        // drawn over it.
        var lockOverlay = Ui.Panel(row, "Lock", Vector2.Zero, new Vector2(960, RowHeight), ShellArt.Ink.WithAlpha(0.08f), raycast: false).gameObject;
        panel.lockObj = lockOverlay;
        var locker = Ui.Panel(row, "Padlock", new Vector2(350, 0), new Vector2(200, 100), ShellArt.Ink, raycast: false).gameObject;
        Ui.Label(locker, "Label", "Locked", Vector2.Zero, new Vector2(200, 100), 38, Color.white);
        panel.lockLockerObj = locker;
        // Play, padlock and ad button share the centre (350, 0), and all three are left active
        // here. The panel holds a reference to each so that it can choose which one shows.
        panel.lockADObj = Ui.Button(row, "WatchAdButton", "Unlock (ad)", new Vector2(350, 0), new Vector2(220, 100), ShellArt.Gold, null, 34, ShellArt.Ink).gameObject;
        return panel;
    }

    /// <summary>
    /// Builds the story tab, a fixed grid of StoryButtons buttons in three columns. The content
    /// height of 1500 is typed in, not derived from the count, so more rows would need a taller
    /// content and new start positions.
    /// </summary>
    static GameObject BuildStoryPanel(GameObject area, MainMenu menu)
    {
        var panel = Ui.Stretch(area, "StoryPanel");
        var scroll = panel.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = Ui.Stretch(panel, "Viewport");
        viewport.AddComponent<RectMask2D>();
        var content = Ui.Node(viewport, "Content", Vector2.Zero, new Vector2(1000, 1500));
        scroll.viewport = Ui.Rect(viewport);
        scroll.content = Ui.Rect(content);
        menu.storyscroll = scroll;
        menu.storyrect = Ui.Rect(content);
        Ui.Label(content, "Caption", "Story episodes: watch a short ad to play one", new Vector2(0, 680), new Vector2(980, 70), 40, ShellArt.Ink);
        for (int i = 0; i < StoryButtons; i++)
        {
            // Integer division and remainder turn the running number into a row and a column. For
            // i = 4 the column is 1 and the row is 1, so Story 5 sits at (0, 180).
            int col = i % 3, rowIndex = i / 3;
            int slot = i + 1;
            // All the buttons share one handler, which receives no slot number. That is why each
            // button carries its slot in a child's name.
            var button = Ui.Button(content, "StoryButton_" + slot, "Story " + slot, new Vector2(-320 + 320 * col, 480 - 300 * rowIndex), new Vector2(290, 260), ShellArt.Pink, menu.storybutton, 44);
            // The story slot this button starts is the name of its child 1's child 0.
            var slotHolder = Ui.Node(button.gameObject, "Slot", new Vector2(0, -80), new Vector2(10, 10));
            // The name is data, not just a label: for slot 5 it is "5". Renaming this node or
            // adding a child before its holder would change which story the button stands for.
            Ui.Node(slotHolder, slot.ToString(), Vector2.Zero, new Vector2(10, 10));
        }
        return panel;
    }

    /// <summary>
    /// The tab holds three sibling pages: the overview with two cards and one level grid for each
    /// mini-game. Only the overview is left active, so opening the tab shows the cards first, and
    /// the menu's fields let its handlers switch between the pages.
    /// </summary>
    static GameObject BuildMiniGames(GameObject area, MainMenu menu)
    {
        var holder = Ui.Stretch(area, "MiniGamesTab");
        var overview = Ui.Stretch(holder, "MiniGamesPanel");
        // The totals "/17" and "/50" are plain text, as they are in the progress panel, while the
        // grids take their tile counts from StoredKeys. Change them together.
        BuildCard(overview, "OrganizerCard", "Organizer", "/17", new Vector2(0, 320), menu.organizerminibutton);
        BuildCard(overview, "StickerCard", "Sticker match", "/50", new Vector2(0, -160), menu.matchminibutton);
        menu.MiniGamesPanel = overview;

        menu.OrganizerPanel = BuildGrid(holder, "OrganizerPanel", "Organizer", StoredKeys.OrganizerLevelCount, 5, menu.playorganizer, menu.organizerback);
        menu.MatchPanel = BuildGrid(holder, "MatchPanel", "Sticker match", StoredKeys.StickerLevelCount, 7, menu.playmatch, menu.matchback);
        menu.OrganizerPanel.SetActive(false);
        menu.MatchPanel.SetActive(false);
        return holder;
    }

    static void BuildCard(GameObject overview, string name, string title, string total, Vector2 position, Action open)
    {
        var card = Ui.Panel(overview, name, position, new Vector2(900, 400), Color.white, raycast: false).gameObject;
        // Child 0 holds the fill image as its child 0; child 1 is the progress text.
        var bar = Ui.FillBar(card, "ProgressBar", new Vector2(0, -60), new Vector2(700, 50), ShellArt.Ink.WithAlpha(0.2f), ShellArt.Mint, 0f);
        _ = bar;
        // Made straight after the bar so that it is child 1. The title and button follow, where
        // they cannot shift the two children that are looked up by position.
        Ui.Label(card, "ProgressText", "0" + total, new Vector2(0, -120), new Vector2(400, 60), 40, ShellArt.Ink);
        Ui.Label(card, "Title", title, new Vector2(0, 120), new Vector2(800, 90), 64, ShellArt.DeepPink);
        Ui.Button(card, "OpenButton", "Choose level", new Vector2(0, 30), new Vector2(360, 90), ShellArt.DeepPink, open, 40);
    }

    /// <summary>
    /// Builds one mini-game's level page: a grid of count tiles, a status line, and the Back and
    /// Play buttons with the given actions. The container must be made first, because the grid is
    /// looked up as child 0 of child 0.
    /// </summary>
    static GameObject BuildGrid(GameObject holder, string name, string title, int count, int columns, Action play, Action back)
    {
        var panel = Ui.Stretch(holder, name);
        // Child 0's child 0 is the grid: child k is the button of level k, its lock icon child 1.
        var container = Ui.Node(panel, "Container", new Vector2(0, 40), new Vector2(1000, 1200));
        // Square tiles take the largest size that fits both 980 across and 1180 down. Adding
        // columns - 1 before dividing rounds the row count up: 17 tiles in 5 columns make 21 / 5 =
        // 4 rows, so the cell is min(196, 295) = 196. Columns must not be zero.
        float cell = Math.Min(980f / columns, 1180f / ((count + columns - 1) / columns));
        var grid = Ui.Node(container, "Grid", Vector2.Zero, new Vector2(cell * columns, cell * ((count + columns - 1) / columns)));
        var status = Ui.Label(panel, "Status", "", new Vector2(0, -590), new Vector2(900, 60), 40, ShellArt.Ink);
        for (int k = 0; k < count; k++)
        {
            int col = k % columns, row = k / columns;
            // Centres the grid on its parent and fills it from the top left, row by row. With 17
            // tiles in 5 columns, k = 0 lands at (-392, 294) and k = 16, in column 1 of row 3, at
            // (-196, -294).
            var pos = new Vector2(-cell * (columns - 1) / 2f + col * cell, cell * (((count + columns - 1) / columns) - 1) / 2f - row * cell);
            // The tile is 14 units smaller than its cell, which leaves the gap between neighbours.
            // Its click action is null because MiniGameTiles.Wire adds the listener.
            var button = Ui.Button(grid, "Level" + (k + 1), (k + 1).ToString(), pos, new Vector2(cell - 14, cell - 14), ShellArt.Sky, null, cell * 0.32f, ShellArt.Ink);
            // The padlock sits in the tile's corner so the number stays readable.
            var lockIcon = Ui.Image(Ui.Node(button.gameObject, "Lock", new Vector2(cell * 0.31f, cell * 0.3f), new Vector2(cell * 0.24f, cell * 0.28f)), ShellArt.Ink, ShellArt.Padlock, raycast: false);
            // The first level is always open.
            if (k == 0) lockIcon.gameObject.SetActive(false);
            // Levels count from 1 but grid children from 0, so child 0 is wired as level 1. All
            // tiles share one status label, so a press on one replaces what another wrote there.
            MiniGameTiles.Wire(button, k + 1, lockIcon.gameObject, status);
        }
        Ui.Label(panel, "Title", title, new Vector2(0, 700), new Vector2(800, 80), 56, ShellArt.DeepPink);
        Ui.Button(panel, "BackButton", "Back", new Vector2(-250, -680), new Vector2(300, 100), ShellArt.Ink, back, 42);
        Ui.Button(panel, "PlayButton", "Play", new Vector2(250, -680), new Vector2(300, 100), ShellArt.DeepPink, play, 42);
        return panel;
    }

    /// <summary>
    /// Builds the ad prompt for a story. The offer node with the two buttons is switched off
    /// separately from the panel, so the buttons appear only when both are active.
    /// </summary>
    static void BuildWatchAdPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Ui.Stretch(canvas, "WatchadPanel");
        Ui.Image(panel, Color.black.WithAlpha(0.6f));
        var box = Ui.Panel(panel, "Box", new Vector2(0, 0), new Vector2(820, 560), ShellArt.Cream, raycast: false);
        _ = box;
        Ui.Label(panel, "Text", "Watch a short video to play this story", new Vector2(0, 120), new Vector2(760, 160), 48, ShellArt.Ink);
        var offer = Ui.Node(panel, "Offer", new Vector2(0, -120), new Vector2(760, 140));
        Ui.Button(offer, "WatchButton", "Watch", new Vector2(-190, 0), new Vector2(330, 120), ShellArt.Gold, menu.watchadbutton, 48, ShellArt.Ink);
        Ui.Button(offer, "CancelButton", "Cancel", new Vector2(190, 0), new Vector2(330, 120), ShellArt.Ink, menu.canceladbutton, 48);
        offer.SetActive(false);
        menu.WatchadPanel = panel;
        panel.SetActive(false);
    }

    static void BuildResumePopup(GameObject canvas, MainMenu menu)
    {
        var root = Ui.Stretch(canvas, "ResumeStoryPanel");
        // Starts fully transparent; PopupAnimation gets this image and an end alpha of 0.6 to fade
        // it to.
        var background = Ui.Image(root, Color.black.WithAlpha(0f));
        var content = Ui.Panel(root, "Content", Vector2.Zero, new Vector2(840, 620), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(content, "Title", "Welcome back!", new Vector2(0, 200), new Vector2(780, 100), 64, ShellArt.DeepPink);
        Ui.Label(content, "Text", "Carry on where you stopped, or start the treatment again?", new Vector2(0, 70), new Vector2(760, 140), 40, ShellArt.Ink);
        // The three buttons are made without actions and handed to ResumeStoryPanel through its
        // fields.
        var panel = root.AddComponent<ResumeStoryPanel>();
        panel.resumeButton = Ui.Button(content, "ResumeButton", "Resume", new Vector2(-190, -120), new Vector2(330, 120), ShellArt.DeepPink, null, 48);
        panel.restartButton = Ui.Button(content, "RestartButton", "Restart", new Vector2(190, -120), new Vector2(330, 120), ShellArt.Mint, null, 48);
        panel.closeButton = Ui.Button(content, "CloseButton", "X", new Vector2(370, 260), new Vector2(90, 90), ShellArt.Ink, null, 44);
        var popup = root.AddComponent<PopupAnimation>();
        popup.background = background;
        popup.content = Ui.Rect(content);
        popup.animationType = PopupAnimationType.scale;
        popup.backgroundEndAlpha = 0.6f;
        popup.endScale = 1f;
        popup.openSound = PlaceholderSounds.Pop();
        popup.closeSound = PlaceholderSounds.Swish(2);
        menu.resumeStoryPanel = panel;
        root.SetActive(false);
    }

    static void BuildProgressPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Ui.Stretch(canvas, "PlayerPrefPanel");
        Ui.Image(panel, Color.black.WithAlpha(0.6f));
        Ui.Panel(panel, "Box", Vector2.Zero, new Vector2(820, 700), ShellArt.Cream, raycast: false);
        // The values are read once, while the menu is being built, so the text shows the saved
        // state of that moment.
        var lines = string.Join("\n", new[]
        {
            // The balance is "money"; the reward panel's "Coins" are the separate count of level rewards.
            "Coin balance: " + PlayerPrefController.PlayerCoins,
            "Level rewards: " + PlayerPrefs.GetInt(StoredKeys.Coins, 0) + " Coins",
            "Story level: " + PlayerPrefController.PlayerLevel,
            "Organizer: " + PlayerPrefs.GetInt(StoredKeys.OrganizeLevel, 0) + "/17",
            "Sticker match: " + PlayerPrefs.GetInt(StoredKeys.StickerLevel, 0) + "/50",
        });
        Ui.Label(panel, "Text", lines, new Vector2(0, 60), new Vector2(760, 420), 44, ShellArt.Ink);
        // The close action captures the panel and hides it directly, without going through
        // MainMenu.
        Ui.Button(panel, "CloseButton", "Close", new Vector2(0, -260), new Vector2(300, 100), ShellArt.DeepPink, () => panel.SetActive(false), 44);
        menu.playerprefpanel = panel;
        panel.SetActive(false);
    }
}
