namespace Engine;

/// <summary>A UI rectangle showing a texture region directly (a CPU render target, a camera snapshot); white when it has none.</summary>
public class RawImage : Graphic
{
    public Texture2D? texture;
    /// <summary>Region of the texture in normalised coordinates.</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    protected internal override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips)
    {
        var r = rectTransform.rect;
        if (r.width == 0 || r.height == 0) return;
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad,
            C0 = WorldAt(r, new(0, 0)), C1 = WorldAt(r, new(0, 1)), C2 = WorldAt(r, new(1, 1)), C3 = WorldAt(r, new(1, 0)),
            Texture = texture, Uv = uvRect, Color = tint, Clips = clips, Source = name,
        });
    }
}
