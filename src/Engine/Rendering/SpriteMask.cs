namespace Engine;

/// <summary>
/// A sprite whose alpha marks "inside" for renderers with a mask interaction. It draws nothing itself;
/// it goes into <see cref="DrawList.Masks"/>. With a custom range it only masks renderers whose sorting
/// (layer, then order) lies between the back (exclusive) and the front (inclusive) bounds.
/// </summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? sprite;
    /// <summary>Pixels with an alpha above this count as inside.</summary>
    public float alphaCutoff = 0.2f;
    public bool isCustomRangeActive;
    public string frontSortingLayerName = "Default", backSortingLayerName = "Default";
    public int frontSortingOrder, backSortingOrder;

    public override Bounds bounds
    {
        get
        {
            if (sprite == null) return new Bounds(transform.position, Vector2.Zero);
            return QuadMath.BoundsOf(sprite.localBounds, transform.localToWorld);
        }
    }

    /// <summary>Whether this mask applies to a renderer sorted at (layer, order).</summary>
    public bool Covers(string layerName, int order)
    {
        if (!isCustomRangeActive) return true;
        var key = (SortingLayers.IndexOf(layerName), order);
        var back = (SortingLayers.IndexOf(backSortingLayerName), backSortingOrder);
        var front = (SortingLayers.IndexOf(frontSortingLayerName), frontSortingOrder);
        return key.CompareTo(back) > 0 && key.CompareTo(front) <= 0;
    }

    public override void Emit(DrawList list)
    {
        if (sprite == null) return;
        var r = sprite.localBounds; var m = transform.localToWorld;
        var item = list.AddMask(name);
        item.C0 = Vector2.Transform(new(r.xMin, r.yMin), m); item.C1 = Vector2.Transform(new(r.xMin, r.yMax), m);
        item.C2 = Vector2.Transform(new(r.xMax, r.yMax), m); item.C3 = Vector2.Transform(new(r.xMax, r.yMin), m);
        item.Texture = sprite.texture;
        item.Uv = QuadMath.UvOf(sprite);
        item.Color = new Color(1, 1, 1, alphaCutoff);
    }
}
