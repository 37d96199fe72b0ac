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
    Vector2 imageSize;
    BrushStamp? brush;
    bool warnedNoBrush;
    bool isScratched;
    // A released renderer stamps no more holes (its card has let go of it).
    bool released;

    /// <summary>The unit square the mask spans in stamp coordinates.</summary>
    public static readonly Rect localBounds = new(0, 0, 1, 1);

    public ScratchCardRenderer(ScratchCard card)
    {
        scratchCard = card;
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
        if (stamp == null || Mask == null || released) return;
        var rect = BrushRect(position, new Vector2(stamp.Width, stamp.Height));
        if (!IsInBounds(rect)) return;
        StampRect(rect, stamp, Subtracts());
        IsScratched = true;
    }

    /// <summary>Stamps the brush every quality step along the segment (none for a segment shorter than a step).</summary>
    public void ScratchLine(Vector2 startPosition, Vector2 endPosition)
    {
        var stamp = CurrentBrush();
        if (stamp == null || Mask == null) return;
        int quality = Math.Max(1, (int)scratchCard.RenderTextureQuality);
        int count = (int)Vector2.Distance(startPosition, endPosition) / quality;
        var brushSize = new Vector2(stamp.Width, stamp.Height);
        bool subtract = Subtracts();
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            var point = startPosition + (endPosition - startPosition) / count * i;
            var rect = BrushRect(point, brushSize);
            if (!IsInBounds(rect)) continue;
            StampRect(rect, stamp, subtract);
            any = true;
        }
        if (any) IsScratched = true;
    }

    /// <summary>Blend value 0 on the eraser adds the brush, any other subtracts it.</summary>
    bool Subtracts() => scratchCard.Eraser?.GetFloat(ScratchCard.BlendOpShaderParam) != 0f;

    /// <summary>Stamps one brush rectangle (mask units) into the mask's pixels.</summary>
    void StampRect(Rect r, BrushStamp stamp, bool subtract)
    {
        var mask = Mask!;
        // The rectangle's corners as the brush quad has them: lower left, then upper right.
        float left = r.x, bottom = r.y, right = r.x + r.width, top = r.y + r.height;
        float x0 = MathF.Min(left, right) * mask.Width, x1 = MathF.Max(left, right) * mask.Width;
        float y0 = MathF.Min(bottom, top) * mask.Height, y1 = MathF.Max(bottom, top) * mask.Height;
        mask.Stamp(x0, y0, x1, y1, stamp, subtract);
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
        released = true;
        brush = null;
    }
}
