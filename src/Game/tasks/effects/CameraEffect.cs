namespace Game.Tasks;

/// <summary>A camera task's framing: the camera glides to this object and zooms, and the task ends when it is there.</summary>
public sealed class CameraEffect : Behaviour
{
    public Camera? cam;
    public float movementDuration = 0.5f;
    public float orthoSize = 9.7f;

    protected override void Awake() => cam ??= Camera.main;

    public void MoveCamera()
    {
        var camera = cam.Alive() ?? Camera.main;
        if (camera == null) { Log.Warning($"Camera move '{name}' finds no camera; its task ends at once"); LevelManager.Instance.Alive()?.CompleteMethodCheck(); return; }
        camera.TweenMove(transform.position, movementDuration).SetEase(Ease.Linear);
        camera.transform.depth = transform.depth;
        camera.TweenOrthoSize(orthoSize, movementDuration).SetEase(Ease.Linear);
        Tweens.DelayedCall(movementDuration, () => { if (this != null) LevelManager.Instance.Alive()?.CompleteMethodCheck(); }, realtime: true).SetTarget(this);
    }
}
