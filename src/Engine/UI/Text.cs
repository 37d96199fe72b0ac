namespace Engine;

/// <summary>
/// A line or block of text laid out by the window backend inside this rectangle. <see cref="fontSize"/>
/// is in canvas units (reference pixels); the draw item carries it and the box in world units.
/// </summary>
public class Text : Graphic
{
    public string text = "";
    public float fontSize = 36f;
    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>A rough width of the text on one line, for layout (an average glyph is about half the font size).</summary>
    public float preferredWidth => LongestLine(text ?? "") * fontSize * 0.55f;
    public float preferredHeight => LineCount(text ?? "") * fontSize * 1.2f;

    static int LongestLine(string s)
    {
        int longest = 0, start = 0;
        for (int i = 0; i <= s.Length; i++)
            if (i == s.Length || s[i] == '\n') { longest = Math.Max(longest, i - start); start = i + 1; }
        return longest;
    }

    static int LineCount(string s)
    {
        int lines = 1;
        foreach (char c in s) if (c == '\n') lines++;
        return lines;
    }

    protected internal override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips)
    {
        if (string.IsNullOrEmpty(text)) return;
        var rt = rectTransform;
        var r = rt.rect;
        var scale = rt.lossyScale;
        var m = rt.localToWorld;
        var item = list.Add(DrawKind.Text, name);
        item.C0 = WorldAt(r, new(0, 0), m); item.C1 = WorldAt(r, new(0, 1), m); item.C2 = WorldAt(r, new(1, 1), m); item.C3 = WorldAt(r, new(1, 0), m);
        item.Text = text;
        item.FontSize = fontSize * MathF.Abs(scale.Y);
        item.Alignment = alignment;
        item.TextBoxSize = new Vector2(r.width * MathF.Abs(scale.X), r.height * MathF.Abs(scale.Y));
        item.Color = tint; item.Clips = clips;
    }
}
