using System.Runtime.CompilerServices;

namespace Game;

// Step words for the scene camera's zoom and for a move along the world x axis alone.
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

    /// <summary><c>move X to world x 1.16</c>: only X's world x.</summary>
    protected Tween? MoveX(Ref x, float toX, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMoveX(toX, seconds), ease) : null;
}
