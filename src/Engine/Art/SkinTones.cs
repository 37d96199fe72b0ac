namespace Engine;

/// <summary>A few skin tones for placeholder characters.</summary>
public static class SkinTones
{
    public static readonly Color Light = new(0.98f, 0.84f, 0.74f);
    public static readonly Color Medium = new(0.89f, 0.69f, 0.53f);
    public static readonly Color Tan = new(0.76f, 0.55f, 0.38f);
    public static readonly Color Deep = new(0.45f, 0.3f, 0.2f);
}
