using Vantrel.Tools;

namespace Vantrel.Core;

/// <summary>
/// Stamps the brush into the card's mask: single holes where the pointer rests, and evenly spaced stamps
/// along the segment a pointer moved in one frame. Positions are in image pixels of the surface picture.
/// </summary>
public sealed class ScratchCardRenderer
{
    // Names of the values the surface and progress materials carry.
    public const string SourceTexProperty = "_SourceTex";
    public const string MaskTexProperty = "_MaskTex";
    public const string MainTexProperty = "_MainTex";

    readonly ScratchCard scratchCard;
    QuadMesh? meshHole;
    QuadMesh? meshLine;
    Vector2 imageSize;
    BrushStamp? brush;
    bool warnedNoBrush;
    bool isScratched;

    /// <summary>The unit square the mask spans in stamp coordinates.</summary>
    public static readonly Rect localBounds = new(0, 0, 1, 1);

    public ScratchCardRenderer(ScratchCard card)
    {
        scratchCard = card;
        meshHole = MeshGenerator.GenerateQuad(Vector3.One, Vector3.Zero);
    }

    /// <summary>The mask drawn into (null until <see cref="CreateRenderTexture"/>).</summary>
    public ScratchMask? Mask { get; private set; }

    /// <summary>The mask was drawn into this frame.</summary>
    public bool IsScratched
    {
        get => isScratched;
        set { isScratched = value; if (value) ChangedSinceMeasure = true; }
    }

    /// <summary>
    /// Set with <see cref="IsScratched"/> but cleared only by the progress meter when it measures, so a change
    /// made after the card's own frame work (a fill from a progress callback) is still measured.
    /// </summary>
    internal bool ChangedSinceMeasure { get; set; }

    public Vector2 ImageSize => imageSize;

    public void SetImageSize(Vector2 size) => imageSize = size;

    /// <summary>Makes the mask at the picture size divided by the card's quality and hands it to the materials.</summary>
    public void CreateRenderTexture()
    {
        int quality = Math.Max(1, (int)scratchCard.RenderTextureQuality);
        var mask = new ScratchMask((int)(imageSize.X / quality), (int)(imageSize.Y / quality), scratchCard.name + " mask");
        mask.CountCoverageOf(scratchCard.SurfacePicture);
        Mask = mask;
        scratchCard.RenderTexture = mask;
        scratchCard.ScratchSurface?.SetTexture(MaskTexProperty, mask);
        scratchCard.Progress?.SetTexture(MainTexProperty, mask);
        if (scratchCard.Progress != null && scratchCard.ScratchSurface != null && scratchCard.Progress.HasProperty(SourceTexProperty))
            scratchCard.Progress.SetTexture(SourceTexProperty, scratchCard.ScratchSurface.mainTexture);
    }

    public void FillRenderTextureWithColor(Color color) =>
        Mask?.Fill((byte)Math.Clamp(MathF.Round(color.r * 255f), 0, 255));

    /// <summary>The brush rectangle centred on an image position, in mask units (0..1 over the surface).</summary>
    public Rect BrushRect(Vector2 position, Vector2 brushSize)
    {
        var scale = scratchCard.BrushScale;
        float ix = imageSize.X, iy = imageSize.Y;
        if (ix <= 0 || iy <= 0) return default;
        return new Rect(
            (position.X - brushSize.X * 0.5f * scale.X) / ix,
            (position.Y - brushSize.Y * 0.5f * scale.Y) / iy,
            scale.X * brushSize.X / ix,
            scale.Y * brushSize.Y / iy);
    }

    /// <summary>Whether the unit square (edges included) holds at least one corner of the rectangle.</summary>
    public bool IsInBounds(Rect rect) =>
        localBounds.Contains(new Vector2(rect.x, rect.y + rect.height)) ||
        localBounds.Contains(new Vector2(rect.x + rect.width, rect.y + rect.height)) ||
        localBounds.Contains(new Vector2(rect.x, rect.y)) ||
        localBounds.Contains(new Vector2(rect.x + rect.width, rect.y));

    public void ScratchHole(Vector2 position)
    {
        var stamp = CurrentBrush();
        if (stamp == null || Mask == null || meshHole == null) return;
        var rect = BrushRect(position, new Vector2(stamp.Width, stamp.Height));
        if (!IsInBounds(rect)) return;
        meshHole.vertices = QuadCorners(rect);
        Draw(meshHole, stamp);
        IsScratched = true;
    }

    public void ScratchLine(Vector2 startPosition, Vector2 endPosition)
    {
        var stamp = CurrentBrush();
        if (stamp == null || Mask == null) return;
        int quality = Math.Max(1, (int)scratchCard.RenderTextureQuality);
        int count = (int)Vector2.Distance(startPosition, endPosition) / quality;
        var brushSize = new Vector2(stamp.Width, stamp.Height);
        var vertices = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            var point = startPosition + (endPosition - startPosition) / count * i;
            var rect = BrushRect(point, brushSize);
            if (IsInBounds(rect)) vertices.AddRange(QuadCorners(rect));
        }
        if (vertices.Count == 0) return;

        meshLine ??= new QuadMesh();
        meshLine.Clear();
        int quads = vertices.Count / 4;
        var uvs = new Vector2[vertices.Count];
        var colors = new Color[vertices.Count];
        var triangles = new int[quads * 6];
        for (int k = 0; k < quads; k++)
        {
            uvs[4 * k] = new(0, 1); uvs[4 * k + 1] = new(1, 1); uvs[4 * k + 2] = new(1, 0); uvs[4 * k + 3] = new(0, 0);
            for (int c = 0; c < 4; c++) colors[4 * k + c] = Color.white;
            triangles[6 * k] = 4 * k; triangles[6 * k + 1] = 4 * k + 1; triangles[6 * k + 2] = 4 * k + 2;
            triangles[6 * k + 3] = 4 * k + 2; triangles[6 * k + 4] = 4 * k + 3; triangles[6 * k + 5] = 4 * k;
        }
        meshLine.vertices = vertices.ToArray();
        meshLine.uv = uvs;
        meshLine.colors = colors;
        meshLine.triangles = triangles;
        Draw(meshLine, stamp);
        IsScratched = true;
    }

    /// <summary>Corners in the order upper left, upper right, lower right, lower left.</summary>
    static Vector3[] QuadCorners(Rect r) => new[]
    {
        new Vector3(r.x, r.y + r.height, 0), new Vector3(r.x + r.width, r.y + r.height, 0),
        new Vector3(r.x + r.width, r.y, 0), new Vector3(r.x, r.y, 0),
    };

    /// <summary>Draws each quad of the mesh with the eraser: blend value 0 adds the brush, any other subtracts it.</summary>
    void Draw(QuadMesh mesh, BrushStamp stamp)
    {
        var mask = Mask!;
        bool subtract = scratchCard.Eraser?.GetFloat(ScratchCard.BlendOpShaderParam) != 0f;
        var v = mesh.vertices;
        for (int k = 0; k + 3 < v.Length; k += 4)
        {
            float x0 = MathF.Min(v[k + 3].X, v[k + 1].X) * mask.Width, x1 = MathF.Max(v[k + 3].X, v[k + 1].X) * mask.Width;
            float y0 = MathF.Min(v[k + 3].Y, v[k + 1].Y) * mask.Height, y1 = MathF.Max(v[k + 3].Y, v[k + 1].Y) * mask.Height;
            mask.Stamp(x0, y0, x1, y1, stamp, subtract);
        }
    }

    BrushStamp? CurrentBrush()
    {
        var texture = scratchCard.Eraser?.mainTexture;
        if (texture == null)
        {
            if (!warnedNoBrush)
            {
                warnedNoBrush = true;
                Log.Error("Can't find brush texture on " + scratchCard.name + " GameObject!");
            }
            return null;
        }
        if (brush == null || !brush.IsFor(texture)) brush = new BrushStamp(texture);
        return brush;
    }

    public void Release()
    {
        meshHole = null;
        meshLine = null;
        brush = null;
    }
}
