namespace Game.Tasks;

/// <summary>
/// A task level's drag tool: it slides in to its working point, the player drags it (it may tilt, turn and
/// grow while held), a release brings it back and asks whether its card is done, and it slides out once its
/// task is over. A tool serves one task: after its move-out it stays away. Its tip, a child trigger
/// collider, touches trigger targets; the scratch surfaces hold it as the tool of their card.
/// </summary>
public sealed class ToolDragManager : Behaviour
{
    public const float MoveSeconds = 0.5f;

    /// <summary>Tool position minus pointer position at the press.</summary>
    public Vector2 offset;
    public bool isDragging;
    /// <summary>False until the tool has moved in, and again from its move-out on.</summary>
    public bool canDrag;
    public float movementDuration = 0.5f;
    /// <summary>A release glides the tool back to its working point, then asks for the scratch check.</summary>
    public bool isMouseUpStartPos = true;
    public bool isMouseDownRotate;
    public float mouseDownRotation = 15f;
    public bool isMouseDownScale;
    public float mouseDownScaleFactor = 0.05f;
    public bool isMouseDragRotate;
    public float rotationZEndValue = 30f;
    public Transform? sceneInPos, sceneOutPos;
    public Vector2 originalScale = Vector2.One;
    /// <summary>The dragging sound; may be empty.</summary>
    public AudioSource? audioSource;
    /// <summary>Set by the first move-out and never cleared.</summary>
    public bool isMovingOut;

    ParticleSystem? particles;
    Tween? returnTween;
    // The current press began on this tool while it could be dragged.
    bool pressed;

    protected override void Start()
    {
        originalScale = transform.localScale;
        particles = GetComponentInChildren<ParticleSystem>(includeInactive: true);
    }

    /// <summary>Slides in to the working point; the player can take it once it is there.</summary>
    public void MoveIn()
    {
        if (isMovingOut) { Log.Error($"Tool '{name}' has served its task and stays away; a later task can't use it."); return; }
        if (sceneInPos == null) { Log.Error($"Tool '{name}' has no working point to move in to."); return; }
        TaskSound.Play(s => s.toolAppear);
        transform.TweenMove(sceneInPos.position, MoveSeconds).OnComplete(() =>
        {
            if (isMovingOut) return;
            canDrag = true;
            DragHandIndication.Instance.Alive()?.StartIndication();
        });
    }

    protected override void OnMouseDown()
    {
        if (!canDrag || LevelPointer.Blocked) return;
        pressed = true;
        returnTween.Kill();
        particles.Alive()?.Play();
        isDragging = true;
        if (isMouseDownScale) transform.TweenScale(originalScale + new Vector2(mouseDownScaleFactor), movementDuration).SetEase(Ease.Linear);
        if (isMouseDownRotate) transform.TweenLocalRotate(mouseDownRotation, movementDuration).SetEase(Ease.Linear);
        offset = (Vector2)transform.position - Pointer();
    }

    protected override void OnMouseDrag()
    {
        if (!canDrag || !pressed) return;
        // A panel that comes up over the level mid-drag takes the tool out of the finger.
        if (LevelPointer.Blocked) { MouseUpMethod(); return; }
        DragHandIndication.Instance.Alive()?.OnPlayerDragDetected();
        if (audioSource != null) BobblixPlaySound.Instance.Alive()?.PlaySfx(audioSource, false);
        if (isMouseDragRotate && ToolTilt.ZRotation(Input.mousePosition.X, Screen.width, rotationZEndValue, tiltEffect: true) is { } z)
            transform.localRotation = z;
        if (isDragging) transform.position = Pointer() + offset;
    }

    protected override void OnMouseUp()
    {
        if (!canDrag || !pressed) return;
        MouseUpMethod();
    }

    /// <summary>The release: by the finger, or by the level when a card finishes with automatic release on.</summary>
    public void MouseUpMethod()
    {
        pressed = false;
        particles.Alive()?.Stop();
        isDragging = false;
        if (isMouseDownRotate || isMouseDragRotate) transform.TweenLocalRotate(0f, movementDuration).SetEase(Ease.Linear);
        if (isMouseDownScale) transform.TweenScale(originalScale, movementDuration).SetEase(Ease.Linear);
        if (!isMouseUpStartPos || sceneInPos == null || isMovingOut) return;
        returnTween.Kill();
        returnTween = transform.TweenMove(sceneInPos.position, movementDuration).OnComplete(AfterReturn);
    }

    void AfterReturn()
    {
        returnTween = null;
        if (isMovingOut) return;
        var level = LevelManager.Instance.Alive();
        if (level == null) return;
        if (level.CheckScratch() == ScratchCheck.NotDone) DragHandIndication.Instance.Alive()?.StartIndication();
    }

    /// <summary>Slides out once its task is over, which ends that task; later calls are ignored.</summary>
    public void MoveOut()
    {
        if (isMovingOut) return;
        canDrag = false;
        isMovingOut = true;
        pressed = false;
        isDragging = false;
        particles.Alive()?.Stop();
        returnTween.Kill();
        returnTween = null;
        TaskSound.Play(s => s.toolDisappear);
        var target = sceneOutPos.Alive()?.position ?? (Vector2)transform.position;
        transform.TweenMove(target, MoveSeconds).OnComplete(() =>
        {
            canDrag = false;
            LevelManager.Instance.Alive()?.CompleteMethodCheck();
            gameObject.SetActive(false);
        });
    }

    /// <summary>The pointer in the world, at the tool's own depth.</summary>
    public Vector3 GetMouseWorldPos() => new(Pointer(), transform.depth);

    static Vector2 Pointer() => Input.mouseWorldPosition;
}
