namespace Game;

/// <summary>
/// A tool the player drags with one finger: it follows the finger (keeping the grab offset), leans by
/// the side of the screen, shrinks and turns while pressed, and slides back to its spot on release.
/// Its two events are answered by level hooks: the intro (it has slid in) and the effect (it touched
/// a pinch target). A disabled tool takes no drag input; the step engine switches tools on and off
/// through <see cref="Behaviour.enabled"/> and their collider alone.
/// </summary>
public sealed class MakeupTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool allowBeginDrag = true;
    public Transform? m_transform;
    public bool toolRotationEffect;
    public float rotationZStartValue;
    /// <summary>Lean in degrees at the screen edges.</summary>
    public float rotationZEndValue;
    public bool usePosUpScenePos;

    public bool haveStartAnimation;
    public GameEvent startAnimationFunc = new();
    public bool havePinchEffect;
    public GameEvent pinchAnimationFunc = new();
    public bool havePinchedEndPos;

    public bool haveMouseEffect;
    public Vector2 downScale = Vector2.One;
    public float downRotationZ;
    public float UpRotationZ;
    /// <summary>Length of every slide, return, scale and turn of the tool, and of the waits behind them.</summary>
    public float posInterval = 0.5f;
    public bool dependendOnParent;
    public Transform? parentScenePos;
    public Transform? parentEndPos;
    public Ease posEaseType = Ease.Linear;
    public Transform? scenePos;
    public Transform? endPos;

    /// <summary>World position at the press (kept for the scene data).</summary>
    public Vector2 pos;
    /// <summary>The tracked screen point while dragging.</summary>
    public Vector2 vec;

    public AudioClip? sceneSfx;
    public AudioClip? endSfx;
    public AudioClip? dragSfx;
    public AudioClip? pinchSfx;
    public AudioClip? mouseUpfx;
    public AudioClip? mouseDownfx;

    public Vector2 startScale = Vector2.One;
    /// <summary>Local z rotation at the first frame, in 0..360.</summary>
    public float startRotation;
    /// <summary>The tool hit its pinch target, so a release leaves it where it is.</summary>
    public bool isInDragArea;

    public Collider2D? Collider => GetComponent<Collider2D>();

    protected override void Awake() => StepSound.Ensure(gameObject);

    protected override void Start()
    {
        m_transform = transform;
        startScale = transform.localScale;
        startRotation = ((transform.localRotation % 360f) + 360f) % 360f;
    }

    Transform Moved => m_transform.Alive() ?? transform;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!allowBeginDrag) return;
        StepSound.Play(gameObject, mouseDownfx);
        if (haveMouseEffect)
        {
            Moved.TweenScale(downScale, 0.4f).SetEase(Ease.Linear);
            Moved.TweenRotate(downRotationZ, 0.4f).SetEase(Ease.Linear);
        }
        pos = transform.position;
        vec = Camera.main.Alive()?.WorldToScreenPoint(pos) ?? pos;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!allowBeginDrag) return;
        vec += eventData.delta;
        var z = ToolTilt.ZRotation(vec.X, Screen.width, rotationZEndValue, toolRotationEffect);
        StepSound.Play(gameObject, dragSfx);
        if (z is float lean) transform.localRotation = lean;
        var cam = Camera.main;
        transform.position = cam == null ? vec : cam!.ScreenToWorldPoint(vec);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        GetComponent<AudioSource>().Alive()?.Stop();
        SetCollider(false);
        StartRoutine(Wait(), "MakeupTool.Wait");
    }

    /// <summary>The release: back to the in-play spot unless the target was hit, straighten, collider on again.</summary>
    public IEnumerator Wait()
    {
        StepSound.Play(gameObject, mouseUpfx);
        if (usePosUpScenePos && !isInDragArea)
        {
            if (scenePos != null) transform.TweenLocalMove(scenePos!.localPosition, posInterval);
            if (haveMouseEffect)
            {
                Moved.TweenScale(startScale, posInterval).SetEase(posEaseType);
                Moved.TweenRotate(startRotation, posInterval).SetEase(posEaseType);
            }
            yield return Engine.Wait.Seconds(posInterval);
        }
        if (toolRotationEffect)
        {
            Moved.TweenLocalRotate(0f, posInterval);
            yield return Engine.Wait.Seconds(posInterval);
        }
        SetCollider(true);
    }

    public void SetCollider(bool on)
    {
        var c = Collider;
        if (c != null) c!.enabled = on;
    }

    /// <summary>
    /// Slides the tool (or the parent it rides on) to its in-play spot; <paramref name="arrived"/> runs when
    /// the slide ends, unless the step it belongs to was skipped meanwhile.
    /// </summary>
    public void SlideIn(Action arrived)
    {
        var marker = dependendOnParent ? parentScenePos : scenePos;
        var moved = dependendOnParent ? transform.parent : transform;
        var guarded = ModulesControl.Guard(arrived);
        if (marker == null || moved == null)
        {
            Log.Warning($"MakeupTool '{name}' has no in-play marker{(dependendOnParent ? " for its parent" : "")}; it arrives where it is.");
            guarded();
            return;
        }
        moved!.TweenLocalMove(marker!.localPosition, posInterval).SetEase(posEaseType).OnComplete(guarded);
    }

    /// <summary>
    /// Puts the tool at rest where a finished module leaves it: at its parked spot (its parent at its own when it
    /// rides on one), upright at its own scale, switched off, its collider on as after a release. A slide, a
    /// return or a press still under way is cut short, so the next module's slide-in starts from here.
    /// </summary>
    public void Park()
    {
        var parent = dependendOnParent ? transform.parent : null;
        Tweens.Kill(transform);
        if (parent != null) Tweens.Kill(parent!);
        enabled = false;
        isInDragArea = false;
        if (endPos != null) transform.localPosition = endPos!.localPosition;
        if (parent != null && parentEndPos != null) parent!.localPosition = parentEndPos!.localPosition;
        // Before its first frame the tool has not been touched, and its rest pose is not read yet.
        if (m_transform != null)
        {
            transform.localScale = startScale;
            transform.localRotation = startRotation;
        }
        SetCollider(true);
    }

    /// <summary>
    /// What a tool does once it has slid in: with an intro it waits switched off for its intro hook,
    /// otherwise it is ready at once. A pinch tool also switches its collider with it.
    /// </summary>
    public void Arrive(bool withCollider)
    {
        isInDragArea = false;
        if (haveStartAnimation)
        {
            enabled = false;
            if (withCollider) SetCollider(false);
            startAnimationFunc.Invoke();
        }
        else
        {
            if (withCollider) SetCollider(true);
            enabled = true;
        }
    }
}
