namespace Content.Levels;

/// <summary>
/// Lays out UI the way the editor would have: canvases, rectangles, images, labels, buttons, bars, scroll rows
/// and markers. Every helper takes the parent first and the object's name second; positions and sizes are in
/// reference pixels (1080 x 1920), from the parent's centre unless anchored otherwise.
/// </summary>
public static class Ui
{
    /// <summary>The scene camera: 100 reference pixels to a world unit, so UI, sprites and colliders share one space.</summary>
    public static Camera MainCamera(Color background)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = background;
        return cam;
    }

    /// <summary>A root canvas over the whole screen, sorted by <paramref name="sortingOrder"/> among the others.</summary>
    public static GameObject Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var go = new GameObject(name, ui: true);
        if (parent != null) go.transform.SetParent(parent, false);
        var canvas = go.AddComponent<Engine.Canvas>();
        canvas.sortingOrder = sortingOrder;
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(Screen.width, Screen.height);
        return go;
    }

    public static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>A child rectangle centred on its anchor (the parent's centre unless anchored otherwise).</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        Node(parent, name, position, size, anchor ?? new Vector2(0.5f, 0.5f), anchor ?? new Vector2(0.5f, 0.5f));

    /// <summary>A child rectangle between two anchors (0..1 of the parent); with joined anchors, <paramref name="size"/> is its size.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size, Vector2 anchorMin, Vector2 anchorMax, Vector2? pivot = null)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        var rt = Rect(go);
        rt.anchorMin = anchorMin; rt.anchorMax = anchorMax;
        if (pivot is { } p) rt.pivot = p;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return go;
    }

    /// <summary>A child rectangle filling its parent.</summary>
    public static GameObject Stretch(GameObject parent, string name)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        Rect(go).Stretch();
        return go;
    }

    /// <summary>A UI marker: an empty rectangle whose local position a tool, panel or bar moves to.</summary>
    public static Transform Marker(GameObject parent, string name, Vector2 position) => Node(parent, name, position, new Vector2(10, 10)).transform;

    public static Image Image(GameObject go, Color color, Sprite? sprite = null, bool raycast = true)
    {
        var image = go.AddComponent<Engine.Image>();
        image.color = color;
        image.sprite = sprite;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A picture at its own size, pivoted where given (a tool's working end, a panel's centre).</summary>
    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? pivot = null, bool raycast = true) =>
        Image(Node(parent, name, position, size, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), pivot), Color.white, sprite, raycast);

    /// <summary>A tinted rounded panel (its corners stay round at its size), or one showing <paramref name="sprite"/>.</summary>
    public static Image Panel(GameObject parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null, bool raycast = true)
    {
        var image = Image(Node(parent, name, position, size), color, sprite ?? KitArt.RoundedSliced(), raycast);
        if (sprite == null) image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>The one label: centred text that lets taps through to what lies below it.</summary>
    public static Text Label(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Node(parent, name, position, size).AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A label sized to its text.</summary>
    public static Text Label(GameObject parent, string name, string text, Vector2 position, float fontSize, Color color) =>
        Label(parent, name, text, position, new Vector2(Math.Max(200, text.Length * fontSize * 0.6f), fontSize * 1.4f), fontSize, color);

    /// <summary>A rounded button with a centred label (its child 0, named "Label").</summary>
    public static Button Button(GameObject parent, string name, string label, Vector2 position, Vector2 size, Color color, Action? onClick = null,
        float fontSize = 44f, Color? labelColor = null)
    {
        var go = Node(parent, name, position, size);
        Image(go, color, KitArt.RoundedSliced()).type = ImageType.Sliced;
        var button = go.AddComponent<Engine.Button>();
        Label(go, "Label", label, Vector2.Zero, size, fontSize, labelColor ?? Color.white);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A horizontal bar: a track with a filled child 0 that grows from the left.</summary>
    public static Image FillBar(GameObject parent, string name, Vector2 position, Vector2 size, Color track, Color fillColor, float fill)
    {
        var bar = Panel(parent, name, position, size, track);
        var inner = size - new Vector2(16, 16);
        var fillImage = Image(Node(bar.gameObject, "Fill", Vector2.Zero, inner), fillColor, KitArt.RoundedFor(inner), raycast: false);
        MakeFill(fillImage, fill);
        return bar;
    }

    /// <summary>Turns an image into a left-to-right fill at <paramref name="fill"/>.</summary>
    public static Image MakeFill(Image image, float fill)
    {
        // A fill cuts the picture as it is stretched: a sliced panel's small texture would show its corners huge.
        if (image.type == ImageType.Sliced && image.sprite is { border: var b } && b != Vector4.Zero)
            image.sprite = KitArt.RoundedFor(Rect(image.gameObject).sizeDelta);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillOrigin = FillOrigin.Left;
        image.fillAmount = fill;
        return image;
    }

    /// <summary>A sideways-scrolling row inside <paramref name="viewport"/>: its "Content" child lays the items out centred.</summary>
    public static ScrollRect HorizontalScroll(GameObject viewport, Vector2 contentSize, float spacing)
    {
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.vertical = false;
        var content = Node(viewport, "Content", Vector2.Zero, contentSize);
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.spacing = spacing;
        row.childAlignment = TextAnchor.MiddleCenter;
        scroll.content = Rect(content);
        scroll.viewport = Rect(viewport);
        return scroll;
    }

    /// <summary>A sound slot: a child with a quiet source holding its clip.</summary>
    public static AudioSource SoundSlot(GameObject holder, string name, AudioClip? clip)
    {
        var go = holder.CreateChild(name);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }
}
