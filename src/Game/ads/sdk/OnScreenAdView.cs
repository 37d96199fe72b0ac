namespace Game.AdSdks;

/// <summary>Where a banner-like ad sits on the screen: a horizontal and vertical anchor.</summary>
public enum ScreenAnchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// A banner or medium rectangle of a simulated SDK, drawn at its anchor in reference pixels.
/// One kept object per view; hidden views stay alive until destroyed.
/// </summary>
public sealed class OnScreenAdView : Behaviour
{
    public string Label { get; private set; } = "";
    public ScreenAnchor Anchor { get; private set; }
    public Vector2 SizePixels { get; private set; }
    public bool Visible { get; private set; }
    public Action? OnTapped { get; set; }

    static readonly List<OnScreenAdView> live = new();
    public static IReadOnlyList<OnScreenAdView> Live => live.Where(v => v != null).ToList();

    static OnScreenAdView() => World.ResetHooks += () => live.Clear();

    public static OnScreenAdView Create(string label, ScreenAnchor anchor, Vector2 sizePixels)
    {
        var go = new GameObject("SimulatedAdView " + label, ui: true);
        DontDestroyOnLoad(go);
        var view = go.AddComponent<OnScreenAdView>();
        view.Label = label; view.Anchor = anchor; view.SizePixels = sizePixels;
        live.Add(view);
        OnScreenAdLayout.Build(view);
        return view;
    }

    /// <summary>The view's rectangle in screen pixels (y up), for drawing and for pointer tests.</summary>
    public Rect ScreenRect
    {
        get
        {
            float w = SizePixels.X, h = SizePixels.Y, sw = Screen.width, sh = Screen.height;
            float x = Anchor switch { ScreenAnchor.TopLeft or ScreenAnchor.Left or ScreenAnchor.BottomLeft => 0, ScreenAnchor.TopRight or ScreenAnchor.Right or ScreenAnchor.BottomRight => sw - w, _ => (sw - w) / 2 };
            float y = Anchor switch { ScreenAnchor.TopLeft or ScreenAnchor.Top or ScreenAnchor.TopRight => sh - h, ScreenAnchor.BottomLeft or ScreenAnchor.Bottom or ScreenAnchor.BottomRight => 0, _ => (sh - h) / 2 };
            return new Rect(x, y, w, h);
        }
    }

    public void SetVisible(bool visible)
    {
        Visible = visible;
        OnScreenAdLayout.Refresh(this);
    }

    public void Remove()
    {
        live.Remove(this);
        Destroy(gameObject);
    }

    protected override void OnDestroy() => live.Remove(this);
}
