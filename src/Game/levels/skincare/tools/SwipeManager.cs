namespace Game;

/// <summary>
/// Turns pointer travel into swipes while a level arms it (<see cref="checkSwip"/>, or
/// <see cref="checkFlipUp"/> set in the scene). Screen y points up. One gesture comes from one source, the
/// first finger down or else the mouse, so a touch that the platform also reports as a mouse press counts
/// once. After each swipe the reference point moves to the current point, so one long drag can make several.
/// </summary>
public sealed class SwipeManager : Behaviour
{
    static SwipeManager? current;
    /// <summary>The detector of the running scene; a destroyed one reads as absent.</summary>
    public static SwipeManager? instance => current.Alive();

    /// <summary>The current pointer point (screen pixels).</summary>
    public Vector2 fingerDownPos;
    /// <summary>The reference point: the press point, moved to the current point after each swipe.</summary>
    public Vector2 fingerUpPos;
    /// <summary>Detect only when the pointer is released.</summary>
    public bool detectSwipeAfterRelease;
    /// <summary>Enables detection and the up-swipe page turn.</summary>
    public bool checkFlipUp;
    public float SWIPE_THRESHOLD = 20f;
    /// <summary>Enables detection and the left/right page turns; the Ear level sets it.</summary>
    public bool checkSwip;
    /// <summary>The book that up, left and right swipes turn.</summary>
    public AutoFlip? flipper;
    public AudioClip? flipSound;

    /// <summary>Raised with each detected swipe (before its reaction).</summary>
    public event Action<SwipeDirection>? Swiped;

    const int MouseSource = -1;
    int? gestureSource;

    protected override void Awake() => current = this;
    protected override void OnDisable() => gestureSource = null;

    protected override void Update()
    {
        // Disarmed, it forgets any gesture in flight, so the next press starts afresh.
        if (!checkSwip && !checkFlipUp) { gestureSource = null; return; }
        foreach (var touch in Input.touches) Follow(touch.fingerId, touch.position, touch.phase);
        if (Input.GetMouseButtonDown(0)) Follow(MouseSource, Input.mousePosition, TouchPhase.Began);
        else if (Input.GetMouseButton(0)) Follow(MouseSource, Input.mousePosition, TouchPhase.Moved);
        else if (Input.GetMouseButtonUp(0)) Follow(MouseSource, Input.mousePosition, TouchPhase.Ended);
    }

    void Follow(int source, Vector2 position, TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
        {
            if (gestureSource != null) return;
            gestureSource = source;
            fingerUpPos = position;
            fingerDownPos = position;
            return;
        }
        if (gestureSource != source) return;
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            gestureSource = null;
            fingerDownPos = position;
            DetectSwipe();
        }
        else if (!detectSwipeAfterRelease && phase == TouchPhase.Moved)
        {
            fingerDownPos = position;
            DetectSwipe();
        }
    }

    public float VerticalMoveValue() => MathF.Abs(fingerDownPos.Y - fingerUpPos.Y);
    public float HorizontalMoveValue() => MathF.Abs(fingerDownPos.X - fingerUpPos.X);

    void DetectSwipe()
    {
        var direction = SwipeRule.Classify(fingerDownPos - fingerUpPos, SWIPE_THRESHOLD);
        if (direction == SwipeDirection.None) return;
        fingerUpPos = fingerDownPos;
        Swiped?.Invoke(direction);
        switch (direction)
        {
            case SwipeDirection.Up: OnSwipeUp(); break;
            case SwipeDirection.Down: OnSwipeDown(); break;
            case SwipeDirection.Right: OnSwipeRight(); break;
            case SwipeDirection.Left: OnSwipeLeft(); break;
        }
    }

    public void OnSwipeUp()
    {
        if (checkFlipUp) flipper.Alive()?.FlipRightPage();
    }

    public void OnSwipeDown()
    {
        var ear = SkincareLevels.Get<IEarLevel>();
        if (ear == null) return;
        SkincareLevels.PlaySlot(ear, 5);
        Log.Info("Swipedown perform");
        checkSwip = false;
        ear.WaxPngs();
    }

    public void OnSwipeRight()
    {
        if (checkSwip) flipper.Alive()?.FlipLeftPage();
    }

    public void OnSwipeLeft()
    {
        if (checkSwip) flipper.Alive()?.FlipRightPage();
    }
}
