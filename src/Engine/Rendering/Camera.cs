namespace Engine;

/// <summary>
/// Orthographic camera. <see cref="orthographicSize"/> is half the visible world height; the view is
/// centred on the camera object's position. Screen coordinates are reference pixels with y up.
/// </summary>
public sealed class Camera : Behaviour
{
    static Camera? mainCamera;
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.12f, 0.12f, 0.16f);
    public int depth;

    /// <summary>The camera marked main (first enabled camera on an active object when none is marked).</summary>
    public static Camera? main
    {
        get
        {
            if (mainCamera.Alive() is { } m && m.isActiveAndEnabled) return m;
            // The lowest depth wins; among equals the first created.
            Camera? best = null;
            foreach (var c in World.Live<Camera>())
                if (c.isActiveAndEnabled && (best == null || c.depth < best.depth)) best = c;
            mainCamera = best;
            return mainCamera;
        }
    }

    public bool isMain;
    protected internal override void Awake() { if (isMain || mainCamera == null) mainCamera = this; }

    public float aspect => (float)Screen.width / Screen.height;
    public float worldHeight => orthographicSize * 2f;
    public float worldWidth => worldHeight * aspect;
    /// <summary>World units per reference pixel.</summary>
    public float unitsPerPixel => worldHeight / Screen.height;

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var c = transform.position;
        return new Vector2(c.X + (screen.X - Screen.width / 2f) * unitsPerPixel, c.Y + (screen.Y - Screen.height / 2f) * unitsPerPixel);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var c = transform.position;
        return new Vector2((world.X - c.X) / unitsPerPixel + Screen.width / 2f, (world.Y - c.Y) / unitsPerPixel + Screen.height / 2f);
    }

    /// <summary>A ray through a screen point: for an orthographic 2D camera, the world point it passes.</summary>
    public Ray2D ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(screen), Vector2.Zero);

    public Rect WorldView { get { var c = transform.position; return new Rect(c.X - worldWidth / 2, c.Y - worldHeight / 2, worldWidth, worldHeight); } }

    internal static void ResetStatic() => mainCamera = null;
}

/// <summary>A 2D ray: an origin and a direction (zero for a point probe straight into the screen).</summary>
public readonly record struct Ray2D(Vector2 origin, Vector2 direction);
