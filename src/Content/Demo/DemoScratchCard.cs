namespace Content.Demo;

/// <summary>
/// A scratch-off layer over a picture: the cover is drawn with the scratch mask as its alpha mask
/// (inverted), and dragging over it stamps the soft brush into the mask. Only stamped frames apply the
/// mask, so the window re-uploads it only then.
/// </summary>
public sealed class DemoScratchCard : Renderer
{
    public Sprite? cover;
    public int maskSize = 256;
    public float brushRadius = 0.45f;
    Texture2D? mask;
    Vector2? lastStamp;

    /// <summary>The scratch mask (alpha = scratched), made on first use so scratching works before Awake too.</summary>
    public Texture2D Mask
    {
        get
        {
            if (mask == null) { mask = new Texture2D(maskSize, maskSize, "scratch mask"); mask.Apply(); }
            return mask;
        }
    }
    public override Bounds bounds => cover == null ? new Bounds(transform.position, Vector2.Zero)
        : new Bounds(transform.position, cover.worldSize * transform.lossyScale);

    /// <summary>Scratches along a world-space segment (the pointer's travel this frame).</summary>
    public void ScratchAlong(Vector2 from, Vector2 to)
    {
        if (cover == null) return;
        var m = Mask;
        var b = bounds;
        float step = brushRadius / 3f;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / step));
        var brush = ShapeArt.SoftBrush(Math.Max(4, (int)(brushRadius * 2 / b.size.X * maskSize)), 0.4f);
        for (int i = 0; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            var uv = (p - b.min) / b.size;
            Stamp(brush, (int)(uv.X * maskSize), (int)(uv.Y * maskSize));
        }
        m.Apply();
    }

    void Stamp(Texture2D brush, int cx, int cy)
    {
        var px = mask!.Pixels;
        int half = brush.width / 2;
        for (int y = 0; y < brush.height; y++)
        {
            int my = cy - half + y;
            if ((uint)my >= (uint)maskSize) continue;
            for (int x = 0; x < brush.width; x++)
            {
                int mx = cx - half + x;
                if ((uint)mx >= (uint)maskSize) continue;
                byte a = brush.Pixels[(y * brush.width + x) * 4 + 3];
                int i = (my * maskSize + mx) * 4 + 3;
                if (a > px[i]) px[i] = a;
            }
        }
    }

    protected override void Update()
    {
        var cam = Camera.main;
        if (cam == null || !Input.GetMouseButton(0) || Input.PointerCapturedByUI) { lastStamp = null; return; }
        var p = Input.mouseWorldPosition;
        if (!bounds.Contains(p)) { lastStamp = null; return; }
        ScratchAlong(lastStamp ?? p, p);
        lastStamp = p;
    }

    public override void Emit(DrawList list)
    {
        if (cover == null) return;
        var b = bounds;
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = cover.texture, Color = Color.white,
            C0 = b.min, C1 = new Vector2(b.min.X, b.max.Y), C2 = b.max, C3 = new Vector2(b.max.X, b.min.Y),
            AlphaMask = Mask, InvertAlphaMask = true, MaskInteraction = maskInteraction, Source = name,
        });
    }
}
