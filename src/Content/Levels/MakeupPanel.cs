namespace Content.Levels;

/// <summary>
/// A makeup panel: a row of colour items that slides in for a makeover choice module. Each item is a button
/// (disabled while locked) whose object name is its stored unlock key, with child 0 its swatch and child 1 its
/// lock, a button bound to the level's rewarded-unlock hook.
/// </summary>
public static class MakeupPanel
{
    /// <summary>One item: its unlock key (object name), its swatch colour, the sprite it paints, and whether it starts locked.</summary>
    public sealed record Item(string Key, Color Swatch, Sprite Paint, bool Locked = false);

    public sealed record Built(GameObject Panel, Transform ShownAt, Transform HiddenAt, IReadOnlyList<GameObject> Items);

    public const float ItemSize = 150f;

    /// <summary>
    /// The panel on <paramref name="canvas"/>, resting at <paramref name="hidden"/>, for module <paramref name="moduleIndex"/>
    /// (counted from 0). <paramref name="unlockHook"/> answers a lock's press (the level's ShowRewardedVideo).
    /// </summary>
    public static Built Build(GameObject canvas, string name, int moduleIndex, Vector2 shown, Vector2 hidden, Action? unlockHook, params Item[] items)
    {
        float width = items.Length * (ItemSize + 30f) + 40f;
        var panel = Ui.Panel(canvas, name, hidden, new Vector2(width, ItemSize + 50f), new Color(1f, 1f, 1f, 0.94f)).gameObject;
        var shownAt = Ui.Marker(canvas, name + "ShownPos", shown);
        var hiddenAt = Ui.Marker(canvas, name + "HiddenPos", hidden);
        var built = new List<GameObject>();
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var at = new Vector2(-width / 2f + 20f + ItemSize / 2f + 15f + i * (ItemSize + 30f), 0f);
            var go = Ui.Panel(panel, item.Key, at, new Vector2(ItemSize, ItemSize), new Color(0.99f, 0.90f, 0.94f)).gameObject;
            var button = go.AddComponent<Button>();
            button.enabled = !item.Locked;
            var swatch = Ui.Picture(go, "Swatch", KitArt.Circle, Vector2.Zero, new Vector2(ItemSize * 0.7f, ItemSize * 0.7f), raycast: false);
            swatch.color = item.Swatch;
            var choice = go.AddComponent<MakeoverSelection>();
            choice.spriteImg = swatch;
            choice.selectionSprite = item.Paint;
            choice.moduleNum = moduleIndex;
            go.AddComponent<MakeupItem>();

            var padlock = Ui.Panel(go, "Lock", Vector2.Zero, new Vector2(ItemSize, ItemSize), new Color(0.2f, 0.15f, 0.2f, 0.55f)).gameObject;
            Ui.Picture(padlock, "Padlock", KitArt.Padlock, Vector2.Zero, new Vector2(70, 82), raycast: false).color = Color.white;
            var lockButton = padlock.AddComponent<Button>();
            if (unlockHook != null) lockButton.OnClick(unlockHook);
            padlock.SetActive(item.Locked);
            built.Add(go);
        }
        return new Built(panel, shownAt, hiddenAt, built);
    }
}
