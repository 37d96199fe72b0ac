namespace Game;

/// <summary>
/// A surface drawn through a mask: erase rubs it away (the mask fills), restore paints it back (the mask
/// empties). The mask lives on the CPU; the window draws the surface through it.
/// </summary>
public sealed class ScratchCard : Behaviour
{
    public ScratchCardManager? scratchCardManager;
    public Camera? MainCamera;
    public Transform? Surface;
    public Vector2 BrushScale = Vector2.One;
    public bool InputEnabled = true;
    ScratchMode mode;

    public ScratchMask? Mask { get; private set; }
    /// <summary>The mask changed this frame (the meter measures only then).</summary>
    public bool IsScratched { get; set; }
    /// <summary>The mask gets its mode's start colour at the next frame.</summary>
    public bool isFirstFrame = true;

    public ScratchMode Mode { get => mode; set => SetMode(value); }

    public void SetMode(ScratchMode value) => mode = value;

    /// <summary>Makes the mask for a surface picture of the given size in pixels.</summary>
    public void CreateMask(int width, int height)
    {
        Mask = new ScratchMask(width, height);
        isFirstFrame = true;
        IsScratched = true;
    }

    ScratchMask EnsureMask() => Mask ??= new ScratchMask(64, 64);

    /// <summary>The whole surface scratched away at once.</summary>
    public void FillInstantly() { EnsureMask().Fill(255); isFirstFrame = false; IsScratched = true; }

    /// <summary>The whole surface shown at once.</summary>
    public void ClearInstantly() { EnsureMask().Fill(0); isFirstFrame = false; IsScratched = true; }

    protected override void Update()
    {
        if (!isFirstFrame) return;
        EnsureMask().Fill(mode == ScratchMode.Erase ? (byte)0 : (byte)255);
        isFirstFrame = false;
        IsScratched = true;
    }
}
