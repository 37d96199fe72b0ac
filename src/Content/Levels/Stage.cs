namespace Content.Levels;

/// <summary>The world side of a level scene: the camera with its background, sprites and world markers.</summary>
public static class Stage
{
    /// <summary>The camera and a full-screen background picture behind everything.</summary>
    public static Camera Camera(Color background, Sprite? backdrop = null)
    {
        var cam = Ui.MainCamera(background);
        if (backdrop != null) Sprite(null, "Background", backdrop, Vector2.Zero, -100);
        return cam;
    }

    /// <summary>A sprite object at a local position and sorting order (a root object when <paramref name="parent"/> is null).</summary>
    public static GameObject Sprite(GameObject? parent, string name, Sprite? sprite, Vector2 at, int order)
    {
        var go = parent == null ? new GameObject(name) : parent.CreateChild(name);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return go;
    }

    /// <summary>An empty world object whose position a prop moves to.</summary>
    public static Transform Marker(GameObject? parent, string name, Vector2 at)
    {
        var go = parent == null ? new GameObject(name) : parent.CreateChild(name);
        go.transform.localPosition = at;
        return go.transform;
    }

    /// <summary>A sprite target's box collider, a trigger so tools pass through it.</summary>
    public static BoxCollider2D Trigger(GameObject go, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        return box;
    }
}
