namespace Engine.RaylibHost;

/// <summary>
/// Places glyph bitmaps in one atlas: shelves of glyphs sorted by height, each glyph with a clear border of
/// <c>padding</c> on every side (text drawing samples that border, and the smaller mip levels blend across it).
/// A few widths are tried and the smallest area wins, so the atlas is about as large as its glyphs and no more.
/// Both sides are multiples of <see cref="SideStep"/>: a sampler places each smaller mip level by its own size, so
/// a side that does not halve exactly would shift the glyphs in the levels that small texts are drawn from.
/// </summary>
public static class GlyphPacker
{
    public readonly record struct Placement(int X, int Y);

    public sealed record Layout(int Width, int Height, Placement[] Places);

    public const int SideStep = 64;

    static readonly int[] Widths = { 256, 512, 768, 1024, 1536, 2048 };

    /// <summary>Each glyph's top-left corner (inside its padding) and the atlas's size.</summary>
    public static Layout Pack(IReadOnlyList<(int width, int height)> glyphs, int padding)
    {
        int widest = 0;
        foreach (var (w, _) in glyphs) widest = Math.Max(widest, w + 2 * padding);
        Layout? best = null;
        foreach (int width in Widths)
        {
            if (width < widest) continue;
            var layout = PackInto(glyphs, padding, width);
            if (best == null || (long)layout.Width * layout.Height < (long)best.Width * best.Height) best = layout;
        }
        return best ?? PackInto(glyphs, padding, RoundUp(widest));
    }

    static Layout PackInto(IReadOnlyList<(int width, int height)> glyphs, int padding, int width)
    {
        var order = Enumerable.Range(0, glyphs.Count)
            .OrderByDescending(i => glyphs[i].height).ThenByDescending(i => glyphs[i].width).ThenBy(i => i)
            .ToArray();
        var places = new Placement[glyphs.Count];
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            var (w, h) = glyphs[i];
            int cellW = w + 2 * padding, cellH = h + 2 * padding;
            if (x + cellW > width) { shelfTop += shelfHeight; x = 0; shelfHeight = 0; }
            places[i] = new Placement(x + padding, shelfTop + padding);
            x += cellW;
            shelfHeight = Math.Max(shelfHeight, cellH);
        }
        return new Layout(width, RoundUp(shelfTop + shelfHeight), places);
    }

    static int RoundUp(int side) => Math.Max(1, (side + SideStep - 1) / SideStep) * SideStep;
}
