using Vantrel.Core;
using Vantrel.Core.Data;

namespace Vantrel;

/// <summary>
/// A surface drawn through a mask that the pointer or tool objects stamp a brush into: in erase mode the
/// surface is rubbed away, in restore mode it is painted back. Its manager sets it up; it starts at its first
/// frame, then reads input and stamps every frame.
/// </summary>
public class ScratchCard : Behaviour
{
    public enum ScratchMode { Erase = 0, Restore = 1 }

    /// <summary>Mouse: the pointer scratches. Object: the input objects scratch while the pointer is held.</summary>
    public enum InputType { Mouse = 0, Object = 1 }

    /// <summary>The divisor from picture pixels to mask pixels.</summary>
    public enum Quality { Low = 4, Medium = 2, High = 1 }

    public const string BlendOpShaderParam = "_BlendOpValue";
    public const string SourceTexProperty = "_SourceTex";

    public ScratchCardManager? scratchCardManager;
    public Camera? MainCamera;
    public Transform? Surface;
    public Quality RenderTextureQuality = Quality.High;
    public ScratchMaterial? Eraser;
    public ScratchMaterial? Progress;
    public ScratchMaterial? ScratchSurface;
    /// <summary>The mask.</summary>
    public Texture2D? RenderTexture;
    public Vector2 BrushScale = Vector2.One;
    /// <summary>Input is read only while set.</summary>
    public bool InputEnabled = true;

    ScratchMode _mode;
    ScratchCardRenderer? cardRenderer;
    ScratchCardInput? cardInput;
    Triangle? triangle;
    SpriteRenderer? surfaceSpriteRenderer;
    Renderer? surfaceRenderer;
    RectTransform? surfaceRectTransform;
    Image? surfaceImage;
    Vector2 boundsSize;
    Vector2 imageSize;
    bool isCanvasOverlay;
    bool isFirstFrame = true;
    int lastFrameId = -1;
    bool started;

    public ScratchMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            Eraser?.SetFloat(BlendOpShaderParam, value == ScratchMode.Erase ? 0f : 2f);
        }
    }

    public bool IsScratched
    {
        get => cardRenderer?.IsScratched ?? false;
        set { if (cardRenderer != null) cardRenderer.IsScratched = value; }
    }

    public bool IsScratching => cardInput?.IsScratching ?? false;

    public ScratchCardRenderer? CardRenderer => cardRenderer;
    public ScratchCardInput? CardInput => cardInput;
    public ScratchMask? Mask => cardRenderer?.Mask;
    public Vector2 BoundsSize => boundsSize;
    public Vector2 ImageSize => imageSize;
    /// <summary>Whether the card started and can be scratched.</summary>
    public bool IsReady => started;
    /// <summary>The surface sits on a screen-overlay canvas (our overlays still live in world space, see the mapping).</summary>
    public bool IsCanvasOverlay => isCanvasOverlay;

    /// <summary>The picture the surface shows: what its sprite renderer or image draws.</summary>
    public Sprite? SurfacePicture =>
        surfaceSpriteRenderer.Alive()?.sprite ?? surfaceImage.Alive()?.sprite ?? scratchCardManager.Alive()?.ScratchSurfaceSprite;

    protected override void Start()
    {
        OwnerManager()?.EnsureSetUp();
        StartUp();
    }

    // The manager's set-up must come first even when the engine starts the card before it.
    ScratchCardManager? OwnerManager()
    {
        if (scratchCardManager != null) return scratchCardManager;
        var root = transform.root.gameObject;
        return root.GetComponentsInChildren<ScratchCardManager>(includeInactive: true).FirstOrDefault(m => m.Card == this);
    }

    /// <summary>Bounds, input, renderer and mask. The sprite surface stays hidden until the first frame fills the mask.</summary>
    void StartUp()
    {
        started = false;
        if (!GetScratchBounds()) return;
        InitVariables();
        InitTriangle();
        if (surfaceSpriteRenderer != null) surfaceSpriteRenderer.enabled = false;
        started = true;
    }

    bool GetScratchBounds()
    {
        surfaceSpriteRenderer = null;
        surfaceImage = null;
        surfaceRectTransform = null;
        surfaceRenderer = Surface.Alive()?.GetComponent<Renderer>();
        if (surfaceRenderer != null)
        {
            surfaceSpriteRenderer = surfaceRenderer as SpriteRenderer;
            var picture = surfaceSpriteRenderer?.sprite;
            var texture = ScratchSurface?.mainTexture;
            // In reference pixels, so the brush covers as much of a picture painted at less detail.
            imageSize = picture != null ? picture.pixelSize
                : texture != null ? new Vector2(texture.width, texture.height) / texture.Detail : Vector2.Zero;
            // Only the orthographic view exists here, so the world box is the size to map over.
            boundsSize = surfaceRenderer.bounds.size;
        }
        else
        {
            surfaceRectTransform = Surface.Alive()?.transform as RectTransform;
            if (surfaceRectTransform == null)
            {
                Log.Error("Can't find Renderer or RectTransform Component!");
                return false;
            }
            surfaceImage = surfaceRectTransform.GetComponent<Image>();
            var canvas = surfaceRectTransform.GetComponentInParent<Canvas>();
            isCanvasOverlay = canvas != null && canvas.renderMode == RenderMode.ScreenSpaceOverlay;
            imageSize = surfaceRectTransform.rect.size;
            boundsSize = imageSize * surfaceRectTransform.lossyScale;
        }
        if (imageSize.X < 1f || imageSize.Y < 1f || boundsSize.X <= 0f || boundsSize.Y <= 0f)
        {
            Log.Error("Can't find a picture to scratch on " + (Surface.Alive()?.name ?? name) + " GameObject!");
            return false;
        }
        return true;
    }

    void InitVariables()
    {
        cardInput = new ScratchCardInput(this, scratchCardManager);
        cardInput.OnScratchStart -= OnScratchStart;
        cardInput.OnScratchStart += OnScratchStart;
        cardInput.OnScratchHole -= OnScratchHole;
        cardInput.OnScratchHole += OnScratchHole;
        cardInput.OnScratchLine -= OnScratchLine;
        cardInput.OnScratchLine += OnScratchLine;
        cardInput.OnScratch -= GetScratchPosition;
        cardInput.OnScratch += GetScratchPosition;
        cardRenderer?.Release();
        cardRenderer = new ScratchCardRenderer(this);
        cardRenderer.SetImageSize(imageSize);
        cardRenderer.CreateRenderTexture();
    }

    public void InitTriangle()
    {
        float bx = boundsSize.X, by = boundsSize.Y;
        triangle = new Triangle(new Vector3(-bx / 2, -by / 2, 0), new Vector3(-bx / 2, by / 2, 0), new Vector3(bx / 2, by / 2, 0),
            new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1));
    }

    public Triangle? SurfaceTriangle => triangle;

    protected override void Update()
    {
        if (!started || cardInput == null || cardRenderer == null) return;
        if (lastFrameId == Time.frameCount) return;
        cardInput.Update();
        if (isFirstFrame)
        {
            cardRenderer.FillRenderTextureWithColor(Mode == ScratchMode.Erase ? Color.clear : Color.white);
            HideWorkedAreaOfEraseModule();
            if (surfaceSpriteRenderer != null) surfaceSpriteRenderer.enabled = true;
            isFirstFrame = false;
        }
        // A card whose input was switched off mid-stroke must not go on stamping the stroke's last point.
        if (InputEnabled && cardInput.IsScratching) cardInput.Scratch();
        else cardRenderer.IsScratched = false;
        lastFrameId = Time.frameCount;
    }

    /// <summary>An erase module's own picture of the worked area gives way to the surface that now shows it.</summary>
    static void HideWorkedAreaOfEraseModule()
    {
        var control = Game.ModulesControl.instance.Alive();
        if (control == null) return;
        var modules = control.Modules;
        int current = control.scratchNum;
        if (current < 0 || current >= modules.Count) return;
        var module = modules[current];
        if (module.mode == ScratchMode.Erase) module.pos.Alive()?.gameObject.SetActive(false);
    }

    void OnScratchStart() { if (cardRenderer != null) cardRenderer.IsScratched = false; }
    void OnScratchHole(Vector2 position) => cardRenderer?.ScratchHole(position);
    void OnScratchLine(Vector2 start, Vector2 end) => cardRenderer?.ScratchLine(start, end);

    /// <summary>A screen point as a position on the surface picture, in image pixels from its lower left corner.</summary>
    public Vector2 GetScratchPosition(Vector2 position)
    {
        // Overlay canvases are laid out in world space in front of the camera here, so every surface,
        // UI or not, goes through the camera.
        var cam = MainCamera.Alive() ?? Camera.main;
        var world = cam != null ? cam.ScreenToWorldPoint(position) : position;
        var surface = Surface.Alive();
        if (surface == null || boundsSize.X <= 0 || boundsSize.Y <= 0) return Vector2.Zero;
        var local = surface.InverseTransformPoint(world);
        var scaled = local * surface.lossyScale;
        return (scaled + boundsSize / 2f) * imageSize / boundsSize;
    }

    /// <summary>Rubs the whole surface away at once.</summary>
    public void FillInstantly()
    {
        cardRenderer?.FillRenderTextureWithColor(Color.white);
        IsScratched = true;
    }

    /// <summary>Shows the whole surface at once.</summary>
    public void ClearInstantly()
    {
        cardRenderer?.FillRenderTextureWithColor(Color.clear);
        IsScratched = true;
    }

    /// <summary>The mask goes back to the mode's start colour at the next frame.</summary>
    public void Clear()
    {
        isFirstFrame = true;
        IsScratched = true;
    }

    public void ResetRenderTexture()
    {
        cardRenderer?.CreateRenderTexture();
        Clear();
    }

    public void ScratchHole(Vector2 position)
    {
        cardRenderer?.ScratchHole(position);
        IsScratched = true;
    }

    public void ScratchLine(Vector2 startPosition, Vector2 endPosition)
    {
        cardRenderer?.ScratchLine(startPosition, endPosition);
        IsScratched = true;
    }

    /// <summary>A new texture holding a copy of the mask (null before the card started).</summary>
    public Texture2D? GetScratchTexture() => Mask?.Snapshot();

    /// <summary>Starts the card again with <paramref name="texture"/>'s red channel as its mask and as its picture texture.</summary>
    public void SetScratchTexture(Texture2D? texture)
    {
        if (texture == null) { Log.Error("SetScratchTexture: no texture given for " + name + "."); return; }
        StartUp();
        if (cardRenderer?.Mask == null) return;
        cardRenderer.FillRenderTextureWithColor(Color.clear);
        cardRenderer.Mask.CopyFrom(texture);
        // The copy is the new start; the next frame must not refill over it.
        isFirstFrame = false;
        if (Progress != null && Progress.HasProperty(SourceTexProperty)) Progress.SetTexture(SourceTexProperty, texture);
        if (ScratchSurface != null) ScratchSurface.mainTexture = texture;
        IsScratched = true;
    }

    /// <summary>Used by the manager's reset: a new mask, refilled at the next frame.</summary>
    internal void ResetCard()
    {
        cardRenderer?.CreateRenderTexture();
        isFirstFrame = true;
        IsScratched = true;
    }

    protected override void OnDestroy()
    {
        RenderTexture = null;
        cardRenderer?.Release();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        // A copy gets its own mask, materials and input; sharing the template's would draw one mask on both.
        cardRenderer = null;
        cardInput = null;
        triangle = null;
        surfaceSpriteRenderer = null;
        surfaceRenderer = null;
        surfaceRectTransform = null;
        surfaceImage = null;
        RenderTexture = null;
        Eraser = null;
        Progress = null;
        ScratchSurface = null;
        isFirstFrame = true;
        lastFrameId = -1;
        started = false;
    }
}
