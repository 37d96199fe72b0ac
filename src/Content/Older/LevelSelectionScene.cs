using Content.Shell;

namespace Content.Older;

/// <summary>
/// The older five-level select: five tiles whose sprites are named "Level_1" .. "Level_5", each with its older
/// percentage label. The tiles are laid out below the screen and rise to their marker at the first frame.
/// </summary>
static class LevelSelectionScene
{
    public const string Name = "LevelSelection";

    public static void Build()
    {
        var canvas = OlderUi.Open("LevelSelectionCanvas", ShellArt.Sky);
        Ui.Label(canvas, "Title", "Choose a story", new Vector2(0, 760), new Vector2(1000, 130), 88, ShellArt.Ink);
        var select = canvas.AddComponent<LevelSelection>();
        select.SoundObj = OlderUi.Sounds(1);
        select.PI_Dummy = Ui.Rect(Ui.Node(canvas, "PI_Dummy", new Vector2(0, 60), new Vector2(10, 10)));

        // Built 1400 px low; the select lifts it to the marker.
        var panel = Ui.Node(canvas, "PanelSelection", new Vector2(0, -1340), new Vector2(1000, 1200));
        select.PanelSelection = panel;
        for (int k = 1; k <= LevelSelection.Levels; k++)
        {
            int col = (k - 1) % 2, row = (k - 1) / 2;
            // The last tile sits alone in the middle of its row.
            float x = k == LevelSelection.Levels ? 0 : -240 + 480 * col;
            BuildTile(panel, select, k, new Vector2(x, 400 - 380 * row));
        }
        Ui.Button(canvas, "HomeButton", "Home", new Vector2(-400, 870), new Vector2(220, 90), ShellArt.Ink, () => LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu), 40);
    }

    static void BuildTile(GameObject panel, LevelSelection select, int k, Vector2 position)
    {
        var size = new Vector2(400, 320);
        var tile = Ui.Node(panel, "LevelButton" + k, position, size);
        var rounded = ShellArt.RoundedFor(size, 40);
        // The select reads the level from the sprite's name.
        Ui.Image(tile, ShellArt.Pink, new Sprite(rounded.texture, rounded.rect, rounded.pivot, rounded.pixelsPerUnit, "Level_" + k));
        tile.AddComponent<Button>().onClick.AddListener(select.Scene_Btn);
        Ui.Label(tile, "Label", "Story " + k, new Vector2(0, 50), new Vector2(380, 100), 64, Color.white);
        var percent = Ui.Panel(tile, "Percent", new Vector2(0, -80), new Vector2(200, 70), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(percent, "Text", "0%", Vector2.Zero, new Vector2(200, 70), 40, ShellArt.DeepPink);
        var label = percent.AddComponent<LevelPercentage>();
        label.levelNum = k;
        label.totalNum = OlderUi.StepsOfStorySlot(k);
    }
}
