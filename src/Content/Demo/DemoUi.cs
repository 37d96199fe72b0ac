/*
 * Creates UI objects in code: OverlayCanvas gives a root, Rect places a centred box under a
 * parent, and Label puts centred text in such a box.
 */
namespace Content.Demo;

/// <summary>The UI pieces the demo scenes lay out by hand: an overlay canvas and centre-anchored boxes and labels.</summary>
internal static class DemoUi
{
    public static GameObject OverlayCanvas()
    {
        var canvasGo = new GameObject("Canvas", ui: true);
        canvasGo.AddComponent<Canvas>().renderMode = RenderMode.ScreenSpaceOverlay;
        return canvasGo;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        // The cast below needs a RectTransform, which is why the object is created with ui: true.
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        // With both anchors and the pivot at the middle, sizeDelta is the box's real size and
        // anchoredPosition is the offset between the two centres.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = centre;
        return rt;
    }

    public static Text Label(Transform parent, string name, Vector2 centre, Vector2 size, string text, float fontSize)
    {
        var t = Rect(parent, name, centre, size).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = TextAnchor.MiddleCenter;
        t.color = new Color(0.25f, 0.2f, 0.3f);
        return t;
    }
}
