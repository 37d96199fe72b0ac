using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Draws texts with the shipped TTF, loaded once into a glyph atlas (<see cref="FontAtlas"/>). The frame is painted
/// at the size the window shows it, where texts are seldom taller than the atlas's glyphs, so they stay crisp.
/// </summary>
public sealed unsafe class TextPainter : IDisposable
{
    const int AtlasSize = 72;
    public const string FontFile = "Fonts/DejaVuSans.ttf";
    readonly Font font;
    readonly bool ownFont;

    public TextPainter()
    {
        string path = Path.Combine(AppContext.BaseDirectory, FontFile);
        // Latin-1 and Latin Extended-A cover the game's texts, plus the punctuation and symbols
        // UI copy tends to use (dashes, curly quotes, ellipsis, arrows, stars, ticks); built once.
        var codepoints = Enumerable.Range(32, 0x17F - 31)
            .Concat(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2665, 0x2713, 0x2717 })
            .ToArray();
        ownFont = File.Exists(path) && FontAtlas.TryLoad(path, AtlasSize, codepoints, out font);
        if (!ownFont)
        {
            Log.Warning($"Font '{path}' could not be loaded: texts use the built-in bitmap font");
            font = Raylib.GetFontDefault();
        }
    }

    public float Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, 0).X;

    /// <summary>Draws a text into its box. Box corners are raylib pixels (y down): top-left, top-right, bottom-left.</summary>
    public void Draw(string text, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, float size, TextAnchor anchor, Raylib_cs.Color tint)
    {
        if (size < 1f || string.IsNullOrEmpty(text)) return;
        var across = topRight - topLeft;
        float boxWidth = across.Length(), boxHeight = (bottomLeft - topLeft).Length();
        float rotation = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI;
        float lineHeight = size * 1.2f;
        foreach (var (line, utf8) in LayoutOf(text, boxWidth, boxHeight, lineHeight, anchor, size))
        {
            // Glyphs sit a little below the line top; centre them in the line's height.
            var offset = new Vector2(line.X, line.Y + (lineHeight - size) / 2f);
            fixed (byte* p = utf8) Raylib.DrawTextPro(font, (sbyte*)p, topLeft, -offset, rotation, size, 0, tint);
        }
    }

    readonly record struct LayoutKey(string Text, float Width, float Height, float Size, TextAnchor Anchor);

    // Texts mostly stay put from frame to frame: their layout is kept rather than worked out (and allocated) again.
    // Each line with its text as the zero-ended UTF-8 the native call takes, made once with the layout.
    readonly Dictionary<LayoutKey, List<(TextLayout.Line line, byte[] utf8)>> layouts = new();
    const int MaxKeptLayouts = 512;

    List<(TextLayout.Line line, byte[] utf8)> LayoutOf(string text, float boxWidth, float boxHeight, float lineHeight, TextAnchor anchor, float size)
    {
        var key = new LayoutKey(text, boxWidth, boxHeight, size, anchor);
        if (layouts.TryGetValue(key, out var lines)) return lines;
        if (layouts.Count >= MaxKeptLayouts) layouts.Clear(); // moving or changing texts: start over rather than grow
        lines = new List<(TextLayout.Line, byte[])>();
        foreach (var line in TextLayout.Layout(text, boxWidth, boxHeight, lineHeight, anchor, s => Measure(s, size)))
        {
            var utf8 = new byte[Encoding.UTF8.GetByteCount(line.Text) + 1];
            Encoding.UTF8.GetBytes(line.Text, utf8);
            lines.Add((line, utf8));
        }
        layouts[key] = lines;
        return lines;
    }

    public void Dispose() { if (ownFont) Raylib.UnloadFont(font); }
}
