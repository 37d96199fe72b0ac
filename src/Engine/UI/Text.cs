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
    public float preferredWidth => (text ?? "").Split('\n').Max(l => l.Length) * fontSize * 0.55f;
    public float preferredHeight => (text ?? "").Split('\n').Length * fontSize * 1.2f;

    protected internal override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips)
    {
        if (string.IsNullOrEmpty(text)) return;
        var rt = rectTransform;
        var r = rt.rect;
        var scale = rt.lossyScale;
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Text,
            C0 = WorldAt(r, new(0, 0)), C1 = WorldAt(r, new(0, 1)), C2 = WorldAt(r, new(1, 1)), C3 = WorldAt(r, new(1, 0)),
            Text = text,
            FontSize = fontSize * MathF.Abs(scale.Y),
            Alignment = alignment,
            TextBoxSize = new Vector2(r.width * MathF.Abs(scale.X), r.height * MathF.Abs(scale.Y)),
            Color = tint, Clips = clips, Source = name,
        });
    }
}
