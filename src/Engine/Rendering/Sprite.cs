namespace Engine;

/// <summary>A region of a texture with a pivot (fraction of the region) and pixels per world unit.</summary>
public sealed class Sprite : EngineObjectAsset
{
    public Texture2D texture { get; }
    /// <summary>Region of the texture in pixels (y up from the bottom row).</summary>
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>
    /// Edges kept at their size when a sliced image stretches the sprite, in texels: left, bottom, right, top
    /// (zero: none, and a sliced image draws it stretched whole).
    /// </summary>
    public Vector4 border { get; }

    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null, Vector4 border = default)
    {
        this.texture = texture; this.rect = rect; this.pivot = pivot; this.pixelsPerUnit = pixelsPerUnit;
        this.name = name ?? texture.name;
        this.border = border;
    }

    /// <summary>A sprite over the whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f, string? name = null) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    /// <summary>Size in reference pixels (a canvas unit each): the texels, over the detail the picture was painted at.</summary>
    public Vector2 pixelSize => rect.size / texture.Detail;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>Local bounds (pivot at the origin) in world units at scale 1.</summary>
    public Rect localBounds { get { var s = worldSize; return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y); } }
}
