/*
 * Builds the objects that simulated ads are drawn with. Panel and Label both go through Child,
 * which creates and places a UI object under its parent, and then add the one component they are
 * for.
 */
namespace Game.AdSdks;

/// <summary>Small helpers to lay out the simulated ads' UI objects.</summary>
internal static class AdUi
{
    /// <summary>Sorting order above every game canvas: ads sit on top of everything.</summary>
    public const int TopSortingOrder = 30000;

    /// <summary>
    /// Where both anchors are equal, sizeDelta is the object's size; where they span the parent, it
    /// is added to that span.
    /// </summary>
    public static RectTransform Child(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = sizeDelta;
        return rt;
    }

    public static Image Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size, Color color)
    {
        var img = Child(parent, name, anchorMin, anchorMax, pos, size).gameObject.AddComponent<Image>();
        img.color = color;
        return img;
    }

    public static Text Label(GameObject parent, string name, string text, float fontSize, Color color)
    {
        // Anchors from zero to one with no offset or extra size make the label fill its parent, so
        // the centred text sits in the parent's middle.
        var t = Child(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = TextAnchor.MiddleCenter;
        t.color = color;
        // Keeps the text from catching taps meant for the button under it.
        t.raycastTarget = false;
        return t;
    }
}
