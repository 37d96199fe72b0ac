namespace Engine;

/// <summary>
/// Conversions between reference-screen pixels, world points and a rectangle's local space. A null camera
/// means the main camera; with no camera at all the world is taken as the screen centred on the origin.
/// </summary>
public static class RectTransformUtility
{
    public static Vector2 ScreenToWorld(Vector2 screen, Camera? cam)
    {
        cam = cam.Alive() ?? Camera.main;
        return cam != null ? cam.ScreenToWorldPoint(screen) : screen - Screen.size / 2f;
    }

    public static Vector2 WorldToScreenPoint(Camera? cam, Vector2 world)
    {
        cam = cam.Alive() ?? Camera.main;
        return cam != null ? cam.WorldToScreenPoint(world) : world + Screen.size / 2f;
    }

    /// <summary>The screen point as a point in the rectangle's local space (its pivot at the origin).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform? rect, Vector2 screen, Camera? cam, out Vector2 local)
    {
        local = Vector2.Zero;
        if (rect == null) return false;
        if (!Matrix3x2.Invert(rect.localToWorld, out var inv)) return false;
        local = Vector2.Transform(ScreenToWorld(screen, cam), inv);
        return true;
    }

    /// <summary>The world point under a screen point (on the rectangle's plane, which in 2D is every plane).</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform? rect, Vector2 screen, Camera? cam, out Vector2 world)
    {
        world = ScreenToWorld(screen, cam);
        return rect != null;
    }

    public static bool RectangleContainsScreenPoint(RectTransform? rect, Vector2 screen, Camera? cam = null)
    {
        if (rect == null) return false;
        return QuadMath.Contains(rect.GetWorldCorners(), ScreenToWorld(screen, cam));
    }
}
