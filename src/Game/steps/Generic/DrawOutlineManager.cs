namespace Game;

/// <summary>
/// A looping outline along the object's edge collider, pushed out by <see cref="outlineOffset"/> from the
/// object's centre, with its texture marching along the line while <see cref="runAnim"/> is set. Each edge
/// gives <see cref="smoothness"/> + 1 points, both ends included, so every corner is listed twice.
/// </summary>
public sealed class DrawOutlineManager : Behaviour
{
    public float outlineOffset = 0.01f;
    public int smoothness = 1;
    public float scrollSpeed = 1f;
    /// <summary>The line's texture. The scroll offset lives on each line renderer, so outlines can share one.</summary>
    public Texture2D? lineMaterial;
    public bool runAnim = true;
    public float offset;
    public LineRenderer? lineRenderer;
    public EdgeCollider2D? edgeCollider;
    public SpriteRenderer? shapeObj;

    protected override void Start()
    {
        lineRenderer = GetComponent<LineRenderer>();
        edgeCollider = GetComponent<EdgeCollider2D>();
        if (lineRenderer == null) { Log.Warning($"DrawOutlineManager '{name}' has no line renderer"); return; }
        if (lineMaterial != null) lineRenderer.texture = lineMaterial;
        lineRenderer.loop = true;
        UpdateLineRenderer();
    }

    public void UpdateLineRenderer()
    {
        if (edgeCollider == null || edgeCollider.points.Length < 2 || lineRenderer == null) return;
        if (smoothness == 0)
        {
            // Each edge is cut into smoothness parts; none would divide by zero.
            Log.Warning($"DrawOutlineManager '{name}': smoothness 0 is refused (it must be at least 1); the outline is left as it was");
            return;
        }
        lineRenderer.useWorldSpace = true;
        lineRenderer.SetPositions(OutlinePoints(edgeCollider.points, transform, smoothness, outlineOffset));
    }

    /// <summary>The outline through the collider's points; empty for a negative smoothness.</summary>
    static List<Vector2> OutlinePoints(Vector2[] points, Transform t, int smoothness, float outlineOffset)
    {
        var result = new List<Vector2>();
        int n = points.Length;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            for (int j = 0; j <= smoothness; j++)
            {
                float s = Math.Clamp(j / (float)smoothness, 0f, 1f);
                var world = t.TransformPoint(Vector2.Lerp(a, b, s));
                var d = world - t.position;
                d = d.Length() > 1e-5f ? Vector2.Normalize(d) : Vector2.Zero;
                result.Add(world + d * outlineOffset);
            }
        }
        return result;
    }

    public void GenerateEdgeCollider() { }

    protected override void Update()
    {
        if (!runAnim || lineRenderer == null || lineRenderer.texture == null) return;
        offset += Time.deltaTime * scrollSpeed;
        lineRenderer.textureOffset = new Vector2(offset, 0f);
    }
}
