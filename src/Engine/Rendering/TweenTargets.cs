namespace Engine;

/// <summary>Anything with a tint colour (sprites, images, texts): fades and colour tweens write it.</summary>
public interface IHasColor { Color color { get; set; } }

/// <summary>An image with a fill amount (0..1).</summary>
public interface IHasFill { float fillAmount { get; set; } }

/// <summary>A group alpha (canvas groups).</summary>
public interface IHasAlpha { float alpha { get; set; } }

/// <summary>A scroll view's normalised position (0..1 on each axis).</summary>
public interface IScrollable { Vector2 normalizedPosition { get; set; } }
