namespace Content.Ads;

/// <summary>Layout helpers for the ad area's authored UI.</summary>
internal static class AdUiBuild
{
    public static RectTransform Rect(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = anchorMin; rt.anchorMax = anchorMax; rt.anchoredPosition = pos; rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size, Color color)
    {
        var img = Rect(parent, name, anchorMin, anchorMax, pos, size).gameObject.AddComponent<Image>();
        img.color = color;
        return img;
    }

    public static Text Text(GameObject parent, string name, string text, float fontSize, Color color, Vector2 pos, Vector2 size)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var t = Rect(parent, name, centre, centre, pos, size).gameObject.AddComponent<Text>();
        t.text = text; t.fontSize = fontSize; t.color = color; t.alignment = TextAnchor.MiddleCenter; t.raycastTarget = false;
        return t;
    }

    public static GameObject CanvasRoot(string name, int sortingOrder)
    {
        var go = new GameObject(name, ui: true);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }
}
