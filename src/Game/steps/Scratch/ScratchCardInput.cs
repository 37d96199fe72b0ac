namespace Vantrel.Core;

public delegate Vector2 ScratchHandler(Vector2 position);
public delegate void ScratchStartHandler();
public delegate void ScratchLineHandler(Vector2 start, Vector2 end);
public delegate void ScratchHoleHandler(Vector2 position);

/// <summary>
/// Turns the pointer (or the tool objects, while the pointer is held) into stroke segments. Slot 0 is the
/// mouse; touch n uses slot n + 1. Each frame a slot's segment runs from its previous point to its new one;
/// a segment of zero length is a hole.
/// </summary>
public sealed class ScratchCardInput
{
    public const int MaxTouchCount = 10;

    public event ScratchHandler? OnScratch;
    public event ScratchStartHandler? OnScratchStart;
    public event ScratchLineHandler? OnScratchLine;
    public event ScratchHoleHandler? OnScratchHole;

    readonly ScratchCard scratchCard;
    readonly ScratchCardManager? scratchCardManager;

    readonly Vector2[] eraseStartPositions = new Vector2[MaxTouchCount];
    readonly Vector2[] eraseEndPositions = new Vector2[MaxTouchCount];
    readonly bool[] isScratching = new bool[MaxTouchCount];
    readonly bool[] isStartPosition = Enumerable.Repeat(true, MaxTouchCount).ToArray();
    Vector2 erasePosition;

    /// <summary>Kept for parity with browser builds, which read the mouse even with touches; nothing sets it.</summary>
    public bool isWebgl;

    public ScratchCardInput(ScratchCard card, ScratchCardManager? manager)
    {
        scratchCard = card;
        scratchCardManager = manager;
    }

    public bool IsScratching => isScratching.Any(s => s);

    /// <summary>The last position fed in, in image pixels.</summary>
    public Vector2 ErasePosition => erasePosition;

    /// <summary>Reads this frame's pointer into the slots.</summary>
    public void Update()
    {
        if (!scratchCard.InputEnabled) return;
        if (Input.touchCount > 0 && !isWebgl) ReadTouches();
        else ReadMouse();
    }

    void ReadTouches()
    {
        foreach (var touch in Input.touches)
        {
            int slot = touch.fingerId + 1;
            if (slot < 0 || slot >= MaxTouchCount) continue;
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    isScratching[slot] = false;
                    isStartPosition[slot] = true;
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Feed(slot, touch.position);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    isScratching[slot] = false;
                    break;
            }
        }
    }

    void ReadMouse()
    {
        if (Input.GetMouseButtonDown(0))
        {
            isScratching[0] = false;
            isStartPosition[0] = true;
        }
        if (Input.GetMouseButton(0)) Feed(0, Input.mousePosition);
        if (Input.GetMouseButtonUp(0)) isScratching[0] = false;
    }

    /// <summary>The pointer itself, or in object input every tool object's screen point, in list order.</summary>
    void Feed(int slot, Vector2 pointer)
    {
        var manager = scratchCardManager.Alive();
        if (manager == null || manager.InputType == ScratchCard.InputType.Mouse)
        {
            TryScratch(slot, pointer);
            return;
        }
        var cam = Camera.main;
        if (cam == null) return;
        foreach (var obj in manager.InputObject)
        {
            // A tool that was destroyed or never set simply does not scratch.
            if (obj == null) continue;
            TryScratch(slot, cam.WorldToScreenPoint(obj.transform.position));
        }
    }

    public void TryScratch(int fingerId, Vector2 position)
    {
        if (fingerId < 0 || fingerId >= MaxTouchCount) return;
        erasePosition = OnScratch != null ? OnScratch(position) : position;
        if (isStartPosition[fingerId])
        {
            eraseStartPositions[fingerId] = erasePosition;
            eraseEndPositions[fingerId] = erasePosition;
            isStartPosition[fingerId] = false;
        }
        else
        {
            eraseStartPositions[fingerId] = eraseEndPositions[fingerId];
            eraseEndPositions[fingerId] = erasePosition;
        }
        if (!isScratching[fingerId])
        {
            eraseEndPositions[fingerId] = eraseStartPositions[fingerId];
            isScratching[fingerId] = true;
        }
    }

    /// <summary>Raises this frame's hole or line for every scratching slot, in slot order.</summary>
    public void Scratch()
    {
        for (int i = 0; i < MaxTouchCount; i++)
        {
            if (!isScratching[i]) continue;
            OnScratchStart?.Invoke();
            var start = eraseStartPositions[i];
            var end = eraseEndPositions[i];
            // A resting finger stamps where it rests: its own end point, not the point another finger fed last.
            if (Vector2.DistanceSquared(start, end) < 1e-10f) OnScratchHole?.Invoke(end);
            else OnScratchLine?.Invoke(start, end);
        }
    }
}
