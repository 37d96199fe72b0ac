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
        AddQuad(list, r, texture, uvRect, tint, clips);
    }
}
