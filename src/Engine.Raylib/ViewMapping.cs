using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>Maps world points of a draw list's view rectangle to reference pixels (y up).</summary>
public readonly record struct ViewMapping(Rect View, int ReferenceWidth, int ReferenceHeight)
{
    public float PixelsPerUnitX => View.width > 0 ? ReferenceWidth / View.width : 1f;
    public float PixelsPerUnitY => View.height > 0 ? ReferenceHeight / View.height : 1f;

    public Vector2 ToPixels(Vector2 world) => new((world.X - View.x) * PixelsPerUnitX, (world.Y - View.y) * PixelsPerUnitY);

    /// <summary>Converts a length in world units (line widths, font sizes) to reference pixels.</summary>
    public float LengthToPixels(float worldLength) => worldLength * PixelsPerUnitY;
}
