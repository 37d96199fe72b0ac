namespace Engine.Tests;

/// <summary>Builds small UI scenes for the render and UI tests: a camera, canvases, images and buttons.</summary>
internal static class UiTestScene
{
    public static Camera MakeCamera(float orthographicSize = 9.6f, Vector2 position = default)
    {
        var go = new GameObject("Main Camera");
        go.transform.position = position;
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = orthographicSize;
        cam.isMain = true;
        return cam;
    }

    public static Canvas MakeCanvas(string name = "Canvas", RenderMode mode = RenderMode.ScreenSpaceOverlay, int order = 0, string layer = "Default")
    {
        var go = new GameObject(name, ui: true);
        var c = go.AddComponent<Canvas>();
        c.renderMode = mode; c.sortingOrder = order; c.sortingLayerName = layer;
        return c;
    }

    /// <summary>A child UI object with a fixed size whose centre sits at a canvas point (canvas units from the centre).</summary>
    public static RectTransform MakeRect(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = centre;
        return rt;
    }

    public static Image MakeImage(Transform parent, string name, Vector2 centre, Vector2 size)
        => MakeRect(parent, name, centre, size).gameObject.AddComponent<Image>();

    public static Button MakeButton(Transform parent, string name, Vector2 centre, Vector2 size, Action? onClick = null)
    {
        var img = MakeImage(parent, name, centre, size);
        var b = img.gameObject.AddComponent<Button>();
        if (onClick != null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>Screen point (reference pixels) of a canvas point given from the screen centre.</summary>
    public static Vector2 Screen(Vector2 fromCentre) => new Vector2(Engine.Screen.width / 2f, Engine.Screen.height / 2f) + fromCentre;

    /// <summary>A press and release at one screen point, one frame each.</summary>
    public static void Tap(Vector2 screen)
    {
        EventSystem.current.Process(new PointerState(screen, true));
        EventSystem.current.Process(new PointerState(screen, false));
    }

    public static Texture2D Tex(int w, int h) => new(w, h);
}
