namespace Content.Shell;

/// <summary>Makes a grid button a mini-game level tile: pressing it tells its state, it starts nothing.</summary>
static class MiniGameTiles
{
    public static void Wire(Button button, int level, GameObject lockIcon, Text status)
    {
        var tile = button.gameObject.AddComponent<MiniGameTile>();
        tile.level = level;
        tile.lockIcon = lockIcon;
        tile.statusText = status;
        button.onClick.AddListener(tile.OnPressed);
    }
}
