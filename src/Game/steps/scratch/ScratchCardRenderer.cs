namespace Game;

/// <summary>Stamps the brush into a card's mask: single holes, and lines of holes between pointer positions.</summary>
public sealed class ScratchCardRenderer
{
    readonly ScratchCard card;
    public Vector2 imageSize = Vector2.One;
    /// <summary>The mask was drawn into this frame.</summary>
    public bool IsScratched;

    public ScratchCardRenderer(ScratchCard card) { this.card = card; }

    public void SetImageSize(Vector2 size) => imageSize = size;

    /// <summary>Brush size in image pixels: the brush texture's size times the card's brush scale.</summary>
    Vector2 BrushPixels
    {
        get
        {
            var brush = card.scratchCardManager.Alive()?.EraseTexture;
            var size = brush == null ? new Vector2(ScratchCard.DefaultBrushPixels) : new Vector2(brush.width, brush.height);
            return size * card.BrushScale;
        }
    }

    /// <summary>The brush rectangle at an image position, in mask units 0..1.</summary>
    public Rect BrushRect(Vector2 position)
    {
        var b = BrushPixels;
        return new Rect((position.X - b.X * 0.5f) / imageSize.X, (position.Y - b.Y * 0.5f) / imageSize.Y, b.X / imageSize.X, b.Y / imageSize.Y);
    }

    /// <summary>True when at least one corner of the rectangle lies on the unit square (edges included).</summary>
    public static bool IsInBounds(Rect r)
    {
        static bool In(float x, float y) => x >= 0f && x <= 1f && y >= 0f && y <= 1f;
        return In(r.x, r.y + r.height) || In(r.x + r.width, r.y + r.height) || In(r.x, r.y) || In(r.x + r.width, r.y);
    }

    public void ScratchHole(Vector2 position)
    {
        var rect = BrushRect(position);
        if (!IsInBounds(rect)) return;
        Stamp(rect);
        IsScratched = true;
    }

    /// <summary>Stamps evenly along a segment, one hole per quality step of its length; the end point itself is not stamped.</summary>
    public void ScratchLine(Vector2 start, Vector2 end)
    {
        int quality = Math.Max(1, (int)card.RenderTextureQuality);
        int count = (int)Vector2.Distance(start, end) / quality;
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            var point = start + (end - start) / count * i;
            var rect = BrushRect(point);
            if (!IsInBounds(rect)) continue;
            Stamp(rect);
            any = true;
        }
        if (any) IsScratched = true;
    }

    void Stamp(Rect rect)
    {
        var mask = card.Mask;
        if (mask == null) return;
        var brush = card.scratchCardManager.Alive()?.EraseTexture;
        int sign = card.Mode == ScratchMode.Erase ? 1 : -1;
        int x0 = (int)MathF.Floor(rect.x * mask.Width), x1 = (int)MathF.Ceiling((rect.x + rect.width) * mask.Width);
        int y0 = (int)MathF.Floor(rect.y * mask.Height), y1 = (int)MathF.Ceiling((rect.y + rect.height) * mask.Height);
        int cx0 = Math.Max(0, x0), cx1 = Math.Min(mask.Width, x1), cy0 = Math.Max(0, y0), cy1 = Math.Min(mask.Height, y1);
        float spanX = Math.Max(1, x1 - x0), spanY = Math.Max(1, y1 - y0);
        for (int y = cy0; y < cy1; y++)
        {
            float v = (y - y0 + 0.5f) / spanY;
            for (int x = cx0; x < cx1; x++)
            {
                int alpha = 255;
                if (brush != null)
                {
                    float u = (x - x0 + 0.5f) / spanX;
                    int bi = ((int)(v * brush.height) * brush.width + (int)(u * brush.width)) * 4 + 3;
                    alpha = brush.Pixels[Math.Clamp(bi, 3, brush.Pixels.Length - 1)];
                }
                if (alpha > 0) mask.Apply(x, y, sign * alpha);
            }
        }
    }

    public void FillRenderTextureWithColor(byte value) => card.Mask?.Fill(value);
}
