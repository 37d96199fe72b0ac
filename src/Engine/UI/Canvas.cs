namespace Engine;

/// <summary>How a canvas is placed: in front of the camera and drawn last (overlay), in front of the camera
/// sorted among sprites (camera), or wherever its own transform puts it (world).</summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// Root of a UI tree. A screen-space canvas follows the main camera every frame: its centre sits on the
/// camera, its size is the reference screen and one canvas unit is one reference pixel, so UI, sprites and
/// colliders share one world space. A nested canvas with <see cref="overrideSorting"/> sorts on its own.
/// </summary>
public sealed class Canvas : Behaviour
{
    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    public string sortingLayerName = "Default";
    /// <summary>For a nested canvas: sort by its own layer and order instead of drawing inside its parent.</summary>
    public bool overrideSorting;
    /// <summary>The camera this canvas faces; the main camera when unset.</summary>
    public Camera? worldCamera;
    /// <summary>Kept for scenes that set it; an orthographic 2D view has no depth to place the canvas at.</summary>
    public float planeDistance = 100f;

    bool warnedNoRect;

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The nearest enabled canvas above this one, or null for a root canvas.</summary>
    public Canvas? parentCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c && c.enabled) return c;
            return null;
        }
    }

    public bool isRootCanvas => parentCanvas == null;
    public Canvas rootCanvas { get { var c = this; while (c.parentCanvas is { } p) c = p; return c; } }

    /// <summary>The camera used for screen conversions of this canvas (its own, else the main one).</summary>
    public Camera? eventCamera => worldCamera.Alive() ?? Camera.main;

    /// <summary>Whether this canvas starts its own draw batch (a root, or a nested one with its own sorting).</summary>
    internal bool SortsOnItsOwn => isRootCanvas || overrideSorting;

    /// <summary>Moves a screen-space root onto its camera and sizes it to the reference screen.</summary>
    internal void FollowCamera()
    {
        if (!isRootCanvas || renderMode == RenderMode.WorldSpace) return;
        var rt = rectTransform;
        if (rt == null)
        {
            if (!warnedNoRect) { warnedNoRect = true; Log.Error($"Canvas '{name}' is not on a UI object; create it with new GameObject(name, ui: true)"); }
            return;
        }
        var cam = eventCamera;
        Vector2 centre = cam != null ? cam.transform.position : Vector2.Zero;
        float scale = cam != null ? cam.unitsPerPixel : 1f;
        if (rt.sizeDelta != Screen.size) rt.sizeDelta = Screen.size;
        if (rt.pivot != new Vector2(0.5f, 0.5f)) rt.pivot = new Vector2(0.5f, 0.5f);
        var parentScale = rt.parent?.lossyScale ?? Vector2.One;
        var wanted = new Vector2(parentScale.X != 0 ? scale / parentScale.X : scale, parentScale.Y != 0 ? scale / parentScale.Y : scale);
        if (rt.localScale != wanted) rt.localScale = wanted;
        if (rt.rotation != 0f) rt.rotation = 0f;
        if (Vector2.DistanceSquared(rt.position, centre) > 1e-12f) rt.position = centre;
    }

    // Kept placed between frames too, so code that reads UI world positions (hit helpers, effects) sees them on screen.
    protected internal override void OnEnable() => FollowCamera();
    protected internal override void LateUpdate()
    {
        FollowCamera();
        if (isRootCanvas) UiLayout.Run(transform);
    }

    static readonly List<Canvas> updateBuffer = new();

    /// <summary>Places every canvas on its camera and runs the layout groups and size fitters.</summary>
    public static void ForceUpdateCanvases() => ForceUpdateCanvases(updateBuffer.Count == 0 ? updateBuffer : new List<Canvas>());

    /// <summary>The same, with a list of the caller's to hold the canvases while it works.</summary>
    internal static void ForceUpdateCanvases(List<Canvas> canvases)
    {
        try
        {
            World.CopyLive(canvases);
            foreach (var c in canvases)
                if (c.isActiveAndEnabled) c.FollowCamera();
            foreach (var c in canvases)
                if (c.isActiveAndEnabled && c.isRootCanvas) UiLayout.Run(c.transform);
        }
        finally { canvases.Clear(); }
    }
}
