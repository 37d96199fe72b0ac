/*
 * Replays strokes on a private copy of a card's mask with plain scalar loops, so that a test can
 * make the same calls on both and compare bytes and progress. ScratchHole and ScratchLine turn
 * positions into brush rectangles in 0 to 1 surface units, Draw scales those to mask pixels, and
 * Stamp changes the cells. Stamp also keeps the running sum that Fraction reads. Create it once
 * the card's mask holds the starting state, because later changes to that mask are not followed;
 * brush, scale, quality and blend mode are read from the card at the time of a call.
 */
using System.Runtime.InteropServices;
using Vantrel.Core;

namespace Game.Tests;

/// <summary>
/// The scratch stamping as it was before it was vectorised: every stamp of a segment gathered into a quad mesh,
/// then each quad stamped texel by texel, with the running sum kept beside it. Kept only to check that the
/// game's stamping still writes the same masks and the same progress, bit for bit.
/// </summary>
sealed class ScratchStampReference
{
    readonly ScratchCard card;
    readonly int width, height;
    /// <summary>
    /// One cell per mask pixel. Stamp writes the value into all four bytes, and reads take the low
    /// byte.
    /// </summary>
    readonly uint[] cells;
    /// <summary>
    /// 1 where a pixel counts towards progress, 0 where it does not; null means the whole mask
    /// counts.
    /// </summary>
    readonly byte[]? counts;
    readonly long countedPixels;
    /// <summary>
    /// Total of the low bytes of the counted cells. A write to a cell must adjust it by the same
    /// difference, or Fraction drifts from the mask.
    /// </summary>
    long sum;

    /// <summary>Starts from the card's mask as it is now.</summary>
    public ScratchStampReference(ScratchCard card)
    {
        this.card = card;
        var mask = card.Mask!;
        width = mask.Width; height = mask.Height;
        // ToArray makes the copy that keeps strokes here from touching the card's own mask.
        cells = MemoryMarshal.Cast<byte, uint>(mask.Pixels.AsSpan()).ToArray();
        (counts, countedPixels) = Coverage(card.SurfacePicture, width, height);
        for (int i = 0; i < cells.Length; i++)
            if (counts == null || counts[i] != 0) sum += cells[i] & 0xFF;
    }

    public byte[] Pixels => MemoryMarshal.AsBytes(cells.AsSpan()).ToArray();

    /// <summary>
    /// The mean is rounded to a whole byte level before the division, halves going up: a sum of
    /// 1000 over 400 pixels is 2.5, which becomes 3 and gives 3/255.
    /// </summary>
    public float Fraction => (float)Math.Round((double)sum / countedPixels, MidpointRounding.AwayFromZero) / 255f;

    /// <summary>
    /// Samples the picture's alpha at the centre of each mask pixel; 128 or more counts as visible.
    /// </summary>
    static (byte[]?, long) Coverage(Sprite? picture, int width, int height)
    {
        if (picture == null) return (null, (long)width * height);
        var tex = picture.texture;
        var r = picture.rect;
        var weights = new byte[width * height];
        long visible = 0;
        for (int y = 0; y < height; y++)
        {
            // For a 512-high picture at y 0 and a 256-high mask, row 10 reads picture row 10.5 * 2
            // = 21.
            int sy = (int)(r.y + (y + 0.5f) * r.height / height);
            for (int x = 0; x < width; x++)
            {
                int sx = Math.Clamp((int)(r.x + (x + 0.5f) * r.width / width), 0, tex.width - 1);
                int cy = Math.Clamp(sy, 0, tex.height - 1);
                if (tex.Pixels[(cy * tex.width + sx) * 4 + 3] >= 128) { weights[y * width + x] = 1; visible++; }
            }
        }
        // A picture with no visible pixel is treated like a fully visible one, which also keeps
        // Fraction from dividing by zero.
        return visible > 0 && visible < weights.Length ? (weights, visible) : (null, (long)width * height);
    }

    BrushStamp Brush => new(card.Eraser!.mainTexture!);
    Vector2 ImageSize => card.CardRenderer!.ImageSize;

    /// <summary>
    /// Centres the scaled brush on the position: at 256 on a 512-wide picture, a 96-wide brush at
    /// scale 1 starts at 208/512 and is 96/512 wide.
    /// </summary>
    Rect BrushRect(Vector2 position, Vector2 brushSize)
    {
        var scale = card.BrushScale;
        float ix = ImageSize.X, iy = ImageSize.Y;
        if (ix <= 0 || iy <= 0) return default;
        return new Rect((position.X - brushSize.X * 0.5f * scale.X) / ix, (position.Y - brushSize.Y * 0.5f * scale.Y) / iy,
            scale.X * brushSize.X / ix, scale.Y * brushSize.Y / iy);
    }

    static readonly Rect unit = new(0, 0, 1, 1);

    /// <summary>
    /// Tests corners, not overlap, so a brush that covers the whole surface with its four corners
    /// outside is not drawn.
    /// </summary>
    static bool IsInBounds(Rect rect) =>
        unit.Contains(new Vector2(rect.x, rect.y + rect.height)) || unit.Contains(new Vector2(rect.x + rect.width, rect.y + rect.height)) ||
        unit.Contains(new Vector2(rect.x, rect.y)) || unit.Contains(new Vector2(rect.x + rect.width, rect.y));

    /// <summary>
    /// Draw relies on this order: entries 1 and 3 must stay diagonally opposite.
    /// </summary>
    static Vector3[] QuadCorners(Rect r) => new[]
    {
        new Vector3(r.x, r.y + r.height, 0), new Vector3(r.x + r.width, r.y + r.height, 0),
        new Vector3(r.x + r.width, r.y, 0), new Vector3(r.x, r.y, 0),
    };

    public void ScratchHole(Vector2 position)
    {
        var stamp = Brush;
        var rect = BrushRect(position, new Vector2(stamp.Width, stamp.Height));
        if (IsInBounds(rect)) Draw(QuadCorners(rect), stamp);
    }

    public void ScratchLine(Vector2 start, Vector2 end)
    {
        var stamp = Brush;
        int quality = Math.Max(1, (int)card.RenderTextureQuality);
        // The length loses its fraction before the integer division: 9.7 at quality 2 gives 9 / 2
        // = 4 stamps.
        int count = (int)Vector2.Distance(start, end) / quality;
        var brushSize = new Vector2(stamp.Width, stamp.Height);
        var vertices = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            // The index stops before count, so the end point gets no stamp. With a count of zero
            // the loop is skipped and nothing is divided by it. Reordering this arithmetic can
            // change float rounding and so break an exact comparison.
            var point = start + (end - start) / count * i;
            var rect = BrushRect(point, brushSize);
            if (IsInBounds(rect)) vertices.AddRange(QuadCorners(rect));
        }
        if (vertices.Count > 0) Draw(vertices.ToArray(), stamp);
    }

    void Draw(Vector3[] v, BrushStamp stamp)
    {
        bool subtract = card.Eraser?.GetFloat(ScratchCard.BlendOpShaderParam) != 0f;
        for (int k = 0; k + 3 < v.Length; k += 4)
        {
            float x0 = MathF.Min(v[k + 3].X, v[k + 1].X) * width, x1 = MathF.Max(v[k + 3].X, v[k + 1].X) * width;
            float y0 = MathF.Min(v[k + 3].Y, v[k + 1].Y) * height, y1 = MathF.Max(v[k + 3].Y, v[k + 1].Y) * height;
            Stamp(x0, y0, x1, y1, stamp, subtract);
        }
    }

    void Stamp(float x0, float y0, float x1, float y1, BrushStamp brush, bool subtract)
    {
        // Written as negated comparisons so that NaN edges are rejected along with empty
        // rectangles.
        if (!(x1 > x0) || !(y1 > y0)) return;
        // A pixel is covered when its centre lies from x0 up to but not including x1: edges 10.5
        // and 12.5 cover pixels 10 and 11. The result is then clipped to the mask.
        int i0 = Math.Max(0, (int)MathF.Ceiling(x0 - 0.5f));
        int i1 = Math.Min(width - 1, (int)MathF.Ceiling(x1 - 0.5f) - 1);
        int j0 = Math.Max(0, (int)MathF.Ceiling(y0 - 0.5f));
        int j1 = Math.Min(height - 1, (int)MathF.Ceiling(y1 - 0.5f) - 1);
        if (i0 > i1 || j0 > j1) return;
        int cols = i1 - i0 + 1;
        var column = new int[cols];
        float sx = brush.Width / (x1 - x0), sy = brush.Height / (y1 - y0);
        for (int i = 0; i < cols; i++) column[i] = Math.Clamp((int)((i0 + i + 0.5f - x0) * sx), 0, brush.Width - 1);
        for (int j = j0; j <= j1; j++)
        {
            int brushRow = Math.Clamp((int)((j + 0.5f - y0) * sy), 0, brush.Height - 1) * brush.Width;
            int rowStart = j * width + i0;
            for (int i = 0; i < cols; i++)
            {
                int amount = brush.Values[brushRow + column[i]];
                if (amount == 0) continue;
                int old = (int)(cells[rowStart + i] & 0xFF);
                int next = subtract ? Math.Max(0, old - amount) : Math.Min(255, old + amount);
                if (next == old) continue;
                // The multiplication repeats the byte in all four channels, so 0x0A becomes
                // 0x0A0A0A0A.
                cells[rowStart + i] = (uint)next * 0x01010101u;
                // Pixels that do not count still change in the mask but leave the sum alone.
                if (counts == null || counts[rowStart + i] != 0) sum += next - old;
            }
        }
    }
}
