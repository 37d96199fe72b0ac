using System.Runtime.CompilerServices;

namespace Game;

// A step word for the scene camera's zoom.
public abstract partial class LevelScript
{
    /// <summary><c>camera size to 10.29</c>: the orthographic size (half the visible height) of the camera.</summary>
    protected Tween? CameraSize(Camera? camera, float size, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(camera))] string cameraName = "")
    {
        if (Stopped) return null;
        var cam = camera.Alive();
        if (cam == null) { Missing(cameraName.Length > 0 ? cameraName : "the camera"); return null; }
        return Eased(cam.TweenOrthoSize(size, seconds), ease);
    }
}
