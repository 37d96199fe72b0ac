/*
 * Builds UI objects in code for the shell's screens. Most helpers go through Node, which creates a
 * child and places it; Image, Label and the composite helpers then add components to that child.
 * Callers start with a canvas and pass each returned object on as the next parent. Nothing is
 * remembered between calls, so the caller keeps whatever reference it needs later.
 */
namespace Content.Shell;

/// <summary>Small helpers to lay out the shell's UI the way the editor would have: rectangles, images, texts, buttons.</summary>
static class Ui
{
    public static Camera MainCamera(Color background)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // Half the screen height at 100 pixels per unit: a height of 1920 gives 9.6, so the view
        // is 19.2 units tall.
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = background;
        return cam;
    }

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

    /// <summary>
    /// The cast throws for an object whose transform is not a RectTransform, so pass objects
    /// created with ui: true.
    /// </summary>
    public static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>A child rectangle centred on its anchor (the parent's centre unless anchored otherwise).</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        var rt = Rect(go);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        // Both anchors share one point, so sizeDelta is the real size and the position is an
        // offset from that point.
        rt.anchorMin = a; rt.anchorMax = a;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return go;
    }

    public static GameObject Stretch(GameObject parent, string name)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        Rect(go).Stretch();
        return go;
    }

    public static Image Image(GameObject go, Color color, Sprite? sprite = null, bool raycast = true)
    {
        var image = go.AddComponent<Engine.Image>();
        image.color = color;
        image.sprite = sprite;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>
    /// Without a sprite, the rounded shape is made for this exact size, so pass the final size
    /// here.
    /// </summary>
    public static Image Panel(GameObject parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null, bool raycast = true) =>
        Image(Node(parent, name, position, size), color, sprite ?? ShellArt.RoundedFor(size), raycast);

    public static Text Label(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Node(parent, name, position, size).AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        t.alignment = alignment;
        // Text ignores touches, so a label lying over a button does not take the tap meant for it.
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A rounded button with a centred label (its child 0).</summary>
    public static Button Button(GameObject parent, string name, string label, Vector2 position, Vector2 size, Color color, Action? onClick = null,
        float fontSize = 44f, Color? labelColor = null)
    {
        var go = Node(parent, name, position, size);
        Image(go, color, ShellArt.RoundedFor(size));
        var button = go.AddComponent<Engine.Button>();
        Label(go, "Label", label, Vector2.Zero, size, fontSize, labelColor ?? Color.white);
        // With no handler given the button starts without a listener, and the caller can add one
        // to the returned button.
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A horizontal bar: a dark track with a filled child 0 that grows from the left.</summary>
    public static Image FillBar(GameObject parent, string name, Vector2 position, Vector2 size, Color track, Color fillColor, float fill)
    {
        var bar = Panel(parent, name, position, size, track);
        // The fill is 16 smaller each way, leaving a rim of 8: a 720 x 64 track holds a 704 x 48
        // fill. Both dimensions must therefore exceed 16.
        var fillImage = Image(Node(bar.gameObject, "Fill", Vector2.Zero, size - new Vector2(16, 16)), fillColor, ShellArt.RoundedFor(size - new Vector2(16, 16)), raycast: false);
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillOrigin = FillOrigin.Left;
        fillImage.fillAmount = fill;
        // This is the track's image; to move the bar, change fillAmount on its child 0.
        return bar;
    }

    /// <summary>A sound slot: a child with a quiet source holding its clip.</summary>
    public static AudioSource SoundSlot(GameObject holder, string name, AudioClip clip)
    {
        var go = holder.CreateChild(name);
        var source = go.AddComponent<AudioSource>();
        // Keeps the slot silent when the scene starts; it sounds only once code plays it.
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }
}
