namespace Engine;

/// <summary>Camera zoom and pan.</summary>
public static class CameraTweens
{
    /// <summary>Half the visible height; the tween targets the camera.</summary>
    public static Tweener<float> TweenOrthoSize(this Camera cam, float endSize, float duration) =>
        Tweens.To(() => cam.orthographicSize, v => cam.orthographicSize = v, endSize, duration).SetTarget(cam);

    /// <summary>Moves the camera's object in world space; the tween targets the camera.</summary>
    public static Tweener<Vector2> TweenMove(this Camera cam, Vector2 end, float duration) =>
        Tweens.To(() => cam.transform.position, v => cam.transform.position = v, end, duration).SetTarget(cam);
}
