namespace Content.Levels;

/// <summary>
/// Parts a level routine reaches on a tool by child index (a press's tip, a tube's gel, a cream's spray), and a
/// smaller local frame for tools whose routines move their parts by literal offsets.
/// </summary>
public static class LevelToolParts
{
    /// <summary>
    /// Adds a picture as child <paramref name="index"/> of the tool (0 puts it before the tool's "Art"), at a local
    /// position and size in the tool's own frame; it takes no presses.
    /// </summary>
    public static Image Part(this MakeupTool tool, int index, string name, Sprite? sprite, Vector2 at, Vector2 size, float alpha = 1f)
    {
        var image = Ui.Picture(tool.gameObject, name, sprite, at, size, raycast: false);
        image.color = Color.white.WithAlpha(alpha);
        image.transform.SetSiblingIndex(index);
        return image;
    }

    /// <summary>Adds a particle spray as child <paramref name="index"/> of the tool (a cream's puff, a shower's water).</summary>
    public static ParticleSystem Spray(this MakeupTool tool, int index, string name, Vector2 at, Color tint, float radius = 0.25f)
    {
        var go = Ui.Node(tool.gameObject, name, at, new Vector2(10, 10));
        go.transform.SetSiblingIndex(index);
        return Sparkles(go, tint, radius);
    }

    /// <summary>A looping spray of sparkles on <paramref name="go"/>, stopped until a routine plays it (a tool part's mist or glow).</summary>
    public static ParticleSystem Sparkles(GameObject go, Color tint, float radius = 0.25f, float rate = 30f)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = KitArt.Sparkle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = radius;
        ps.rateOverTime = rate;
        ps.startLifetime = new MinMax(0.4f, 0.8f);
        ps.startSpeed = new MinMax(0.5f, 1.4f);
        ps.startSize = new MinMax(0.12f, 0.3f);
        ps.startColor = tint;
        ps.colorOverLifetimeEnd = tint.WithAlpha(0f);
        ps.sortingOrder = 60;
        return ps;
    }

    /// <summary>
    /// Shrinks the tool's own frame by <paramref name="scale"/> while it keeps its size on screen, so a routine's
    /// literal offset of a part (427 to the right) moves it <paramref name="scale"/> times as far. The grab area,
    /// the collider and the parts built so far keep their place and size on screen.
    /// </summary>
    public static MakeupTool Framed(this MakeupTool tool, float scale)
    {
        var t = tool.transform;
        var rect = (RectTransform)t;
        rect.sizeDelta /= scale;
        if (tool.GetComponent<BoxCollider2D>() is { } box) { box.size /= scale; box.offset /= scale; }
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            child.localPosition /= scale;
            if (child is RectTransform r) r.sizeDelta /= scale;
        }
        t.localScale = new Vector2(scale, scale);
        tool.downScale *= scale;
        return tool;
    }
}
