using System.Text;
using System.Text.RegularExpressions;

namespace Engine.RaylibHost;

/// <summary>
/// Breaks a text into lines that fit a box and places them by the anchor. Measuring is passed in,
/// so the layout is the same with any font (and testable without one). Offsets are from the box's
/// top-left corner, x right and y down, in pixels.
/// </summary>
public static partial class TextLayout
{
    public readonly record struct Line(string Text, float X, float Y, float Width);

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex MarkupTag();

    /// <summary>
    /// Drops the rich-text tags the UI may carry (colour, bold, italic, size); the font draws plain text. Most texts
    /// carry none and never load the regex engine, so a window that shows no tag keeps it out of memory.
    /// </summary>
    public static string StripMarkup(string text) => text.Contains('<') ? StripTags(text) : text;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static string StripTags(string text) => MarkupTag().Replace(text, "");

    public static List<Line> Layout(string text, float boxWidth, float boxHeight, float lineHeight, TextAnchor anchor, Func<string, float> measure)
    {
        var rows = new List<string>();
        foreach (var paragraph in StripMarkup(text).Replace("\r\n", "\n").Split('\n'))
            Wrap(paragraph, boxWidth, measure, rows);

        float blockHeight = rows.Count * lineHeight;
        float top = anchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => boxHeight - blockHeight,
            _ => (boxHeight - blockHeight) / 2f,
        };
        var lines = new List<Line>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            float w = measure(rows[i]);
            float x = anchor switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => boxWidth - w,
                _ => (boxWidth - w) / 2f,
            };
            lines.Add(new Line(rows[i], x, top + i * lineHeight, w));
        }
        return lines;
    }

    /// <summary>Greedy word wrap; a box width of zero or less means no wrapping. A word longer than the box keeps its own line.</summary>
    static void Wrap(string paragraph, float boxWidth, Func<string, float> measure, List<string> rows)
    {
        if (boxWidth <= 0 || measure(paragraph) <= boxWidth) { rows.Add(paragraph); return; }
        var current = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && measure(candidate) > boxWidth)
            {
                rows.Add(current.ToString());
                current.Clear().Append(word);
            }
            else current.Clear().Append(candidate);
        }
        rows.Add(current.ToString());
    }
}
