namespace Content.Levels;

/// <summary>
/// For a level that changes its camera's size while it plays (the foot level moves in closer for the nails): the
/// zooms of the modules that come after the change, and the end view, laid out for that size. Everything the kit
/// lays out assumes the scene camera's own size; a smaller size shows the world larger about the camera's centre,
/// so a layout made for the usual size holds at another once every position and scale is multiplied by the ratio.
/// </summary>
public static class CameraSizeLayout
{
    /// <summary>The size of the scene camera that <see cref="Ui.MainCamera"/> makes.</summary>
    public static float UsualSize => Screen.height / 200f;

    /// <summary>How much a world layout shrinks to look the same through a camera of <paramref name="size"/>.</summary>
    public static float Ratio(float size) => size / UsualSize;

    /// <summary>
    /// The module's zoom in and out (already set with <see cref="LevelZoom.ZoomOn(MakeUpModule, GameObject, float)"/>)
    /// as they must be to look the same when the camera has size <paramref name="size"/> (the camera at the origin).
    /// </summary>
    public static MakeUpModule ThroughCamera(this MakeUpModule m, float size)
    {
        float k = Ratio(size);
        m.charcterPosition *= k;
        m.characterScale *= k;
        m.charcterPosition2 *= k;
        m.characterScale2 *= k;
        return m;
    }

    /// <summary>Where a character that stood at <paramref name="home"/> with <paramref name="scale"/> stands to look the same through a camera of <paramref name="size"/>.</summary>
    public static (Vector2 position, float scale) Home(Vector2 home, float scale, float size) => (home * Ratio(size), scale * Ratio(size));

    /// <summary>
    /// The end view for a level that ends with its camera at <paramref name="size"/>: the before copy stands where the
    /// character ends up, and the view's mask and divider shrink with the world, so the halves split where they usually
    /// do; both then reach over the whole character, top to bottom (a tall one overruns the usual mask).
    /// </summary>
    public static void EndViewThroughCamera(GameplayUI hud, float size)
    {
        float k = Ratio(size);
        var before = hud.chBefore.Alive()?.transform;
        if (before != null)
        {
            before.position *= k;
            before.localScale *= k;
        }
        var view = hud.beforeAfterScreen.Alive()?.transform;
        if (view == null) return;
        var cover = before == null ? null : LevelZoom.AreaOf(before.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => r.gameObject));
        for (int i = 0; i < view.childCount; i++)
        {
            var part = view.GetChild(i);
            if (part.gameObject.GetComponent<Canvas>() != null) continue;
            part.localPosition *= k;
            part.localScale *= k;
            if (cover is { } c) Reach(part, c);
        }
    }

    /// <summary>Stretches a part of the view up and down, where it falls short, to reach over <paramref name="cover"/> (plus a margin).</summary>
    static void Reach(Transform part, Bounds cover)
    {
        var spriteMask = part.gameObject.GetComponent<SpriteMask>()?.sprite;
        var sprite = spriteMask ?? part.gameObject.GetComponent<SpriteRenderer>()?.sprite;
        if (sprite == null) return;
        float height = sprite.worldSize.Y * part.lossyScale.Y;
        float wanted = cover.size.Y + 0.4f;
        if (height >= wanted) return;
        part.localScale = new Vector2(part.localScale.X, part.localScale.Y * wanted / height);
        part.position = new Vector2(part.position.X, cover.center.Y);
    }
}
