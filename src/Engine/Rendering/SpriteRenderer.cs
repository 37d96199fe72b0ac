namespace Engine;

/// <summary>How a sprite renderer sizes its sprite: at the sprite's own size, or stretched to <see cref="SpriteRenderer.size"/>.</summary>
public enum SpriteDrawMode { Simple, Sliced, Tiled }

/// <summary>
/// Draws one sprite through its transform. Flips mirror the sprite about its pivot. In Simple mode the
/// sprite keeps its own size; Sliced and Tiled stretch the whole sprite to <see cref="size"/>, since our
/// sprites carry no border or tiling data.
/// </summary>
public class SpriteRenderer : Renderer, IHasColor
{
    public Sprite? sprite;
    public Color color { get; set; } = Color.white;
    public bool flipX, flipY;
    public SpriteDrawMode drawMode = SpriteDrawMode.Simple;
    Vector2 customSize = Vector2.One;

    /// <summary>Drawn size in local units: the sprite's size in Simple mode, the set size otherwise.</summary>
    public Vector2 size
    {
        get => drawMode == SpriteDrawMode.Simple ? sprite?.worldSize ?? Vector2.Zero : customSize;
        set => customSize = value;
    }

    /// <summary>Local rectangle around the pivot, flips applied.</summary>
    public Rect localDrawRect
    {
        get
        {
            if (sprite == null) return default;
            var s = size;
            float x0 = -sprite.pivot.X * s.X, y0 = -sprite.pivot.Y * s.Y;
            float x1 = x0 + s.X, y1 = y0 + s.Y;
            if (flipX) (x0, x1) = (-x1, -x0);
            if (flipY) (y0, y1) = (-y1, -y0);
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    public override Bounds bounds
    {
        get
        {
            if (sprite == null) return new Bounds(transform.position, Vector2.Zero);
            return QuadMath.BoundsOf(localDrawRect, transform.localToWorld);
        }
    }

    public override void Emit(DrawList list)
    {
        if (sprite == null || color.a <= 0f) return;
        var s = size;
        float x0 = -sprite.pivot.X * s.X, y0 = -sprite.pivot.Y * s.Y, x1 = x0 + s.X, y1 = y0 + s.Y;
        // Corners follow the texture's corners, so a flip reflects the quad instead of touching the uv.
        if (flipX) { x0 = -x0; x1 = -x1; }
        if (flipY) { y0 = -y0; y1 = -y1; }
        var m = transform.localToWorld;
        var item = list.Add(DrawKind.Quad, name);
        item.C0 = Vector2.Transform(new(x0, y0), m); item.C1 = Vector2.Transform(new(x0, y1), m);
        item.C2 = Vector2.Transform(new(x1, y1), m); item.C3 = Vector2.Transform(new(x1, y0), m);
        item.Texture = sprite.texture;
        item.Uv = QuadMath.UvOf(sprite);
        item.Color = color;
        item.MaskInteraction = maskInteraction;
    }
}
