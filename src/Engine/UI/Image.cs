namespace Engine;

/// <summary>
/// A UI picture: its sprite stretched over its rectangle (white when it has none). Filled images show
/// only <see cref="fillAmount"/> of it, cut horizontally, vertically or radially. A sliced image keeps the
/// sprite's borders at their size and stretches only the middle (one small rounded sprite serves panels of
/// every size); a sprite without borders, and a tiled image, draw like Simple.
/// </summary>
public class Image : Graphic, IHasFill
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Radial360;
    public int fillOrigin;
    public bool fillClockwise = true;
    float fill = 1f;
    public float fillAmount { get => fill; set => fill = Math.Clamp(value, 0f, 1f); }
    /// <summary>Keep the sprite's aspect inside the rectangle (centred on the pivot side that fits).</summary>
    public bool preserveAspect;

    // Images draw one at a time, so one set of fill pieces serves them all.
    static readonly ImageFill.PieceSet fillPieces = new();

    /// <summary>Sizes the rectangle to the sprite's pixels (one pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        if (sprite == null || !HasRect) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        // In reference pixels: a picture painted at less detail for a small window keeps its size.
        rt.sizeDelta = sprite.pixelSize;
    }

    /// <summary>The local rectangle the picture covers (the whole rect, or the aspect-kept part of it).</summary>
    public Rect drawRect
    {
        get
        {
            var r = rectTransform.rect;
            if (!preserveAspect || sprite == null || sprite.rect.height <= 0 || r.height <= 0) return r;
            float spriteAspect = sprite.rect.width / sprite.rect.height, rectAspect = r.width / r.height;
            var pivot = rectTransform.pivot;
            if (spriteAspect > rectAspect)
            {
                float h = r.width / spriteAspect;
                return new Rect(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
            }
            float w = r.height * spriteAspect;
            return new Rect(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
        }
    }

    /// <summary>Up to nine quads: the corners at the border's size (shrunk alike when the rectangle is smaller), edges stretched one way, the middle both.</summary>
    void EmitSliced(DrawList list, Rect r, Sprite s, Rect uv, Color tint, List<Vector2[]>? clips)
    {
        // Borders are texels; a canvas unit is a reference pixel, 100 to a world unit.
        var b = s.border * (100f / s.pixelsPerUnit);
        float across = b.X + b.Z > r.width ? r.width / (b.X + b.Z) : 1f;
        float up = b.Y + b.W > r.height ? r.height / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { r.x, r.x + b.X * across, r.xMax - b.Z * across, r.xMax };
        Span<float> ys = stackalloc float[] { r.y, r.y + b.Y * up, r.yMax - b.W * up, r.yMax };
        float tw = s.texture.width, th = s.texture.height;
        Span<float> us = stackalloc float[] { uv.x, uv.x + s.border.X / tw, uv.xMax - s.border.Z / tw, uv.xMax };
        Span<float> vs = stackalloc float[] { uv.y, uv.y + s.border.Y / th, uv.yMax - s.border.W / th, uv.yMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                float w = xs[i + 1] - xs[i], h = ys[j + 1] - ys[j];
                if (w <= 0f || h <= 0f) continue;
                AddQuad(list, new Rect(xs[i], ys[j], w, h), s.texture, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]), tint, clips);
            }
    }

    protected internal override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips)
    {
        var r = drawRect;
        if (r.width == 0 || r.height == 0) return;
        var uv = sprite != null ? QuadMath.UvOf(sprite) : new Rect(0, 0, 1, 1);
        if (type == ImageType.Sliced && sprite != null && sprite.border != Vector4.Zero)
        {
            EmitSliced(list, r, sprite, uv, tint, clips);
            return;
        }
        if (type != ImageType.Filled)
        {
            AddQuad(list, r, sprite?.texture, uv, tint, clips);
            return;
        }
        var pieces = fillPieces;
        ImageFill.Write(pieces, fillMethod, fillOrigin, fill, fillClockwise);
        var m = rectTransform.localToWorld;
        for (int k = 0; k < pieces.Count; k++)
        {
            var piece = pieces[k];
            var item = list.Add(DrawKind.Quad, name);
            item.C0 = WorldAt(r, piece[0], m); item.C1 = WorldAt(r, piece[1], m); item.C2 = WorldAt(r, piece[2], m); item.C3 = WorldAt(r, piece[3], m);
            item.Texture = sprite?.texture; item.Color = tint; item.Clips = clips;
            bool axisBox = fillMethod is FillMethod.Horizontal or FillMethod.Vertical || fill >= 1f;
            if (axisBox)
                item.Uv = new Rect(uv.x + piece[0].X * uv.width, uv.y + piece[0].Y * uv.height, (piece[2].X - piece[0].X) * uv.width, (piece[2].Y - piece[0].Y) * uv.height);
            else
            {
                var corners = item.FourCornerUvs();
                for (int i = 0; i < 4; i++) corners[i] = new Vector2(uv.x + piece[i].X * uv.width, uv.y + piece[i].Y * uv.height);
                item.CornerUvs = corners;
            }
        }
    }
}
