namespace Game;

/// <summary>Mask resolution: image pixels per mask pixel.</summary>
public enum Quality { Low = 4, Medium = 2, High = 1 }

/// <summary>
/// A surface drawn through a mask: erase rubs it away (the mask fills), restore paints it back (the mask
/// empties). The mask lives on the CPU; the window draws the surface through it.
/// </summary>
public sealed class ScratchCard : Behaviour
{
    /// <summary>Brush size in image pixels when the card has no brush texture.</summary>
    public const int DefaultBrushPixels = 64;

    public ScratchCardManager? scratchCardManager;
    public Camera? MainCamera;
    public Transform? Surface;
    public Quality RenderTextureQuality = Quality.High;
    public Vector2 BrushScale = Vector2.One;
    public bool InputEnabled = true;
    ScratchMode mode;

    public ScratchMask? Mask { get; private set; }
    public Vector2 boundsSize;
    public Vector2 imageSize;
    public bool isFirstFrame = true;
    int lastFrameId = -1;
    ScratchCardRenderer? cardRenderer;
    ScratchCardInput? cardInput;
    bool started;

    /// <summary>The brush's blend: 0 adds to the mask (erase), 2 subtracts (restore).</summary>
    public int BlendOpValue { get; private set; }

    public ScratchMode Mode { get => mode; set => SetMode(value); }

    public void SetMode(ScratchMode value)
    {
        mode = value;
        BlendOpValue = value == ScratchMode.Erase ? 0 : 2;
    }

    public bool IsScratched
    {
        get => cardRenderer?.IsScratched ?? false;
        set { if (cardRenderer != null) cardRenderer.IsScratched = value; }
    }

    public bool IsScratching => cardInput?.IsScratching ?? false;

    public ScratchCardRenderer? Renderer => cardRenderer;

    protected override void Start() => StartUp();

    /// <summary>Sizes the card from its surface and makes the mask; the surface stays hidden until the first fill.</summary>
    public void StartUp()
    {
        scratchCardManager.Alive()?.EnsureSetUp();
        started = true;
        var sprite = Surface.Alive()?.GetComponent<SpriteRenderer>();
        if (sprite != null && sprite!.sprite != null)
        {
            imageSize = new Vector2(sprite.sprite!.rect.width, sprite.sprite.rect.height);
            boundsSize = sprite.bounds.size;
        }
        else if (Surface.Alive() is RectTransform rect)
        {
            imageSize = rect!.rect.size;
            boundsSize = imageSize * rect.lossyScale;
        }
        else
        {
            Log.Error("Can't find Renderer or RectTransform Component!");
            return;
        }
        cardInput = new ScratchCardInput(this, scratchCardManager);
        cardInput.OnScratchStart += () => IsScratched = false;
        cardInput.OnScratchHole += p => cardRenderer!.ScratchHole(p);
        cardInput.OnScratchLine += (a, b) => cardRenderer!.ScratchLine(a, b);
        cardInput.OnScratch += GetScratchPosition;
        cardRenderer = new ScratchCardRenderer(this);
        cardRenderer.SetImageSize(imageSize);
        int q = Math.Max(1, (int)RenderTextureQuality);
        Mask = new ScratchMask((int)(imageSize.X / q), (int)(imageSize.Y / q));
        if (sprite != null) sprite!.enabled = false;
        if (sprite is ScratchSurfaceSprite masked) masked.mask = Mask;
    }

    protected override void Update()
    {
        if (!started || Mask == null || lastFrameId == Time.frameCount) return;
        cardInput!.Update();
        if (isFirstFrame)
        {
            Mask.Fill(mode == ScratchMode.Erase ? (byte)0 : (byte)255);
            var control = ModulesControl.instance.Alive();
            var modules = control?.Modules;
            if (control != null && modules != null && control!.scratchNum >= 0 && control.scratchNum < modules.Count && modules[control.scratchNum].mode == ScratchMode.Erase)
                modules[control.scratchNum].pos.Alive()?.gameObject.SetActive(false);
            var sprite = Surface.Alive()?.GetComponent<SpriteRenderer>();
            if (sprite != null) sprite!.enabled = true;
            isFirstFrame = false;
        }
        if (cardInput.IsScratching) cardInput.Scratch();
        else IsScratched = false;
        lastFrameId = Time.frameCount;
    }

    protected override void LateUpdate() => Mask?.Upload();

    /// <summary>A screen point as an image position on the surface, (0, 0) at its lower left corner.</summary>
    public Vector2 GetScratchPosition(Vector2 screen)
    {
        var surface = Surface.Alive();
        var cam = MainCamera.Alive() ?? Camera.main;
        if (surface == null || cam == null || boundsSize.X == 0 || boundsSize.Y == 0) return Vector2.Zero;
        var world = cam!.ScreenToWorldPoint(screen);
        var local = surface!.InverseTransformPoint(world);
        return (local * surface.lossyScale + boundsSize / 2f) * imageSize / boundsSize;
    }

    public void ScratchHole(Vector2 position) { cardRenderer?.ScratchHole(position); IsScratched = true; }
    public void ScratchLine(Vector2 start, Vector2 end) { cardRenderer?.ScratchLine(start, end); IsScratched = true; }

    ScratchMask EnsureMask() => Mask ??= new ScratchMask(DefaultBrushPixels, DefaultBrushPixels);

    /// <summary>The whole surface scratched away at once.</summary>
    public void FillInstantly() { EnsureMask().Fill(255); isFirstFrame = false; IsScratched = true; }

    /// <summary>The whole surface shown at once.</summary>
    public void ClearInstantly() { EnsureMask().Fill(0); isFirstFrame = false; IsScratched = true; }

    /// <summary>The mask gets the mode's start colour at the next frame.</summary>
    public void Clear() { isFirstFrame = true; IsScratched = true; }
}
