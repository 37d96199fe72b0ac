/*
 * Builds the canvas, strip, button and label for an OnScreenAdView once; later visibility changes
 * go through Refresh, which finds the strip by name. The name "AdStrip" must therefore match in
 * both methods.
 */
namespace Game.AdSdks;

/// <summary>A banner-like ad: a labelled strip at its anchor, drawn over the game's own UI.</summary>
internal static class OnScreenAdLayout
{
    public static void Build(OnScreenAdView view)
    {
        var root = view.gameObject;
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = AdUi.TopSortingOrder;
        var a = AnchorPoint(view.Anchor);
        var strip = AdUi.Child(root, "AdStrip", a, a, Vector2.Zero, view.SizePixels);
        // Using the same point as anchor and pivot keeps the strip flush with its edge: for
        // TopRight, (1, 1) puts the strip's top right corner on the parent's.
        strip.pivot = a;
        var img = strip.gameObject.AddComponent<Image>();
        img.color = new Color(0.12f, 0.12f, 0.14f, 1f);
        var button = strip.gameObject.AddComponent<Button>();
        // OnTapped is read at the tap, because callers assign it only after Create, and so Build,
        // has finished.
        button.onClick.AddListener(() => view.OnTapped?.Invoke());
        AdUi.Label(strip.gameObject, "AdStripLabel", "Ad · " + view.Label, 34, Color.white);
        Refresh(view);
    }

    static Vector2 AnchorPoint(ScreenAnchor anchor) => anchor switch
    {
        ScreenAnchor.TopLeft => new(0, 1), ScreenAnchor.Top => new(0.5f, 1), ScreenAnchor.TopRight => new(1, 1),
        ScreenAnchor.Left => new(0, 0.5f), ScreenAnchor.Center => new(0.5f, 0.5f), ScreenAnchor.Right => new(1, 0.5f),
        ScreenAnchor.BottomLeft => new(0, 0), ScreenAnchor.Bottom => new(0.5f, 0), _ => new(1, 0),
    };

    public static void Refresh(OnScreenAdView view)
    {
        var strip = view.transform.Find("AdStrip");
        if (strip != null) strip.gameObject.SetActive(view.Visible);
    }
}
