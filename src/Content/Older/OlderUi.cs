using Content.Shell;

namespace Content.Older;

/// <summary>What the older screens share: the camera and backdrop, the kept objects when opened on their own, sound slots, scroll lists.</summary>
static class OlderUi
{
    public const float RowHeight = 150f, RowGap = 20f;

    /// <summary>The camera, a canvas with its backdrop, and the kept objects when the screen was opened by name.</summary>
    public static GameObject Open(string canvasName, Color backdrop)
    {
        if (PlaySound.Instance == null) KeptObjects.Build();
        Ui.MainCamera(backdrop);
        var canvas = Ui.Canvas(canvasName, 0);
        Ui.Image(Ui.Stretch(canvas, "Background"), backdrop, ShellArt.Soft);
        return canvas;
    }

    /// <summary>A holder of sound slots 0 .. count − 1.</summary>
    public static GameObject Sounds(int count)
    {
        var holder = new GameObject("SoundObj");
        for (int k = 0; k < count; k++) Ui.SoundSlot(holder, "Slot" + k, ShellArt.Slot(k));
        return holder;
    }

    /// <summary>A vertical scroll list of <paramref name="rows"/> rows; returns the scroll view's object and its content.</summary>
    public static (GameObject panel, GameObject content) ScrollList(GameObject parent, string name, Vector2 position, Vector2 size, int rows)
    {
        var panel = Ui.Node(parent, name, position, size);
        Ui.Image(panel, Color.white.WithAlpha(0.35f), ShellArt.RoundedFor(size));
        var scroll = panel.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = Ui.Stretch(panel, "Viewport");
        viewport.AddComponent<RectMask2D>();
        var content = new GameObject("Content", ui: true);
        content.transform.SetParent(viewport.transform, false);
        var crt = Ui.Rect(content);
        crt.anchorMin = new Vector2(0, 1); crt.anchorMax = new Vector2(1, 1); crt.pivot = new Vector2(0.5f, 1);
        crt.sizeDelta = new Vector2(0, rows * (RowHeight + RowGap) + RowGap);
        crt.anchoredPosition = Vector2.Zero;
        scroll.viewport = Ui.Rect(viewport);
        scroll.content = crt;
        return (panel, content);
    }

    /// <summary>Row <paramref name="index"/> of a scroll list's content.</summary>
    public static GameObject Row(GameObject content, string name, int index, float width)
    {
        var row = Ui.Node(content, name, new Vector2(0, -(RowGap + index * (RowHeight + RowGap) + RowHeight / 2)), new Vector2(width, RowHeight), new Vector2(0.5f, 1));
        Ui.Image(row, Color.white, ShellArt.RoundedFor(new Vector2(width, RowHeight)));
        return row;
    }

    /// <summary>The number of steps of story slot <paramref name="slot"/>'s catalogue entry (10 when it has none).</summary>
    public static int StepsOfStorySlot(int slot)
    {
        var entry = LevelCatalogue.Build().FirstOrDefault(e => e.category == GameCategory.StoryMode && e.levelId + 1 == slot);
        return entry != null && entry.totalSteps > 0 ? entry.totalSteps : 10;
    }
}
