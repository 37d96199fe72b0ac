using Game;
using Game.Tasks;

namespace Vantrel;

/// <summary>
/// Sets up one scratch card from its settings (materials, brush, mode, surface object) and holds the
/// settings that the module sequencer and the task levels read and write.
/// </summary>
public class ScratchCardManager : Behaviour
{
    public enum ScratchCardRenderType { MeshRenderer = 0, SpriteRenderer = 1, CanvasRenderer = 2 }

    public Camera? MainCamera;
    public ScratchCardRenderType RenderType = ScratchCardRenderType.SpriteRenderer;
    public Sprite? ScratchSurfaceSprite;
    /// <summary>Kept for scene data; nothing reads it.</summary>
    public bool ScratchSurfaceSpriteHasAlpha;
    /// <summary>Kept for scene data; nothing reads it.</summary>
    public float MaskProgressCutOffValue = 0.33f;
    /// <summary>The brush.</summary>
    public Texture2D? EraseTexture;
    public Vector2 EraseTextureScale = Vector2.One;
    /// <summary>Kept for scene data; the card's own flag gates input.</summary>
    public bool InputEnabled = true;
    public ScratchCard? Card;
    public ScratchCard.ScratchMode Mode;
    public ScratchCard.InputType InputType;
    /// <summary>Objects whose positions scratch in object input; element 0 is the working tool.</summary>
    public List<GameObject> InputObject = new();
    public EraseProgress? Progress;
    public GameObject? MeshCard, SpriteCard, ImageCard;
    /// <summary>Set up when created (true) or at the first frame (false).</summary>
    public bool isPredefined;
    /// <summary>The eraser the set-up made (kept for <see cref="SetEraseTexture"/>).</summary>
    public ScratchMaterial? eraserMaterial;
    /// <summary>The task level's drag tool that works this card.</summary>
    public ToolDragManager? tool;
    /// <summary>Hint shown while a task-level card is active.</summary>
    public GameObject? indication;
    /// <summary>The scratching sound, played by the progress meter.</summary>
    public AudioSource? audioSource;

    bool setUp;

    protected override void Awake()
    {
        // The surface draws through its mask from the start, so it never shows unmasked before the card starts.
        MaskSurfaceEarly();
        if (isPredefined) EnsureSetUp();
    }

    void MaskSurfaceEarly()
    {
        switch (RenderType)
        {
            case ScratchCardRenderType.SpriteRenderer when SpriteCard.Alive()?.GetComponent<SpriteRenderer>() is { } sprite:
                ScratchSpriteRenderer.Upgrade(sprite);
                break;
            case ScratchCardRenderType.MeshRenderer when MeshCard.Alive()?.GetComponent<SpriteRenderer>() is { } mesh:
                ScratchSpriteRenderer.Upgrade(mesh);
                break;
            case ScratchCardRenderType.CanvasRenderer when ImageCard.Alive()?.GetComponent<Image>() is { } image:
                ScratchImage.Upgrade(image);
                break;
        }
    }

    protected override void Start() => EnsureSetUp();

    /// <summary>Runs the set-up unless it already ran for this manager.</summary>
    public void EnsureSetUp()
    {
        if (setUp) return;
        Check();
    }

    /// <summary>The set-up of the card.</summary>
    public void Check()
    {
        if (Card == null)
        {
            Log.Error("ScratchCard is null!");
            return;
        }
        setUp = true;
        var card = Card;
        card.scratchCardManager = this;
        if (card.MainCamera == null) card.MainCamera = MainCamera.Alive() ?? Camera.main;
        if (card.ScratchSurface == null) card.ScratchSurface = new ScratchMaterial("ScratchSurface", ScratchSurfaceSprite?.texture);
        if (card.Eraser == null)
        {
            eraserMaterial = new ScratchMaterial("Eraser", EraseTexture);
            card.Eraser = eraserMaterial;
        }
        card.BrushScale = EraseTextureScale;
        card.Mode = Mode;
        if (card.Progress == null)
        {
            // The progress reduction counts only the visible part of the picture, so it takes the picture.
            card.Progress = new ScratchMaterial("Progress");
            card.Progress.SetTexture(ScratchCard.SourceTexProperty, ScratchSurfaceSprite?.texture);
        }
        var material = card.ScratchSurface;
        switch (RenderType)
        {
            case ScratchCardRenderType.CanvasRenderer:
                MeshCard.Alive()?.SetActive(false);
                SpriteCard.Alive()?.SetActive(false);
                ImageCard.Alive()?.SetActive(true);
                card.Surface = ImageCard.Alive()?.transform;
                var image = ImageCard.Alive()?.GetComponent<Image>();
                if (image == null) { Log.Error("Can't find Image component on " + NameOf(ImageCard) + " GameObject!"); break; }
                var maskedImage = ScratchImage.Upgrade(image);
                maskedImage.sprite = ScratchSurfaceSprite;
                maskedImage.material = material;
                break;
            case ScratchCardRenderType.SpriteRenderer:
                MeshCard.Alive()?.SetActive(false);
                SpriteCard.Alive()?.SetActive(true);
                ImageCard.Alive()?.SetActive(false);
                card.Surface = SpriteCard.Alive()?.transform;
                var sprite = SpriteCard.Alive()?.GetComponent<SpriteRenderer>();
                if (sprite == null) { Log.Error("Can't find SpriteRenderer component on " + NameOf(SpriteCard) + " GameObject!"); break; }
                var masked = ScratchSpriteRenderer.Upgrade(sprite);
                masked.sprite = ScratchSurfaceSprite;
                masked.material = material;
                break;
            case ScratchCardRenderType.MeshRenderer:
                MeshCard.Alive()?.SetActive(true);
                SpriteCard.Alive()?.SetActive(false);
                ImageCard.Alive()?.SetActive(false);
                card.Surface = MeshCard.Alive()?.transform;
                // Our engine has no meshes: a mesh card is drawn by the sprite renderer on it.
                var meshSurface = MeshCard.Alive()?.GetComponent<SpriteRenderer>();
                if (meshSurface == null) { Log.Error("Can't find Renderer component on " + NameOf(MeshCard) + " GameObject!"); break; }
                ScratchSpriteRenderer.Upgrade(meshSurface).material = material;
                break;
        }
    }

    static string NameOf(GameObject? go) => go.Alive()?.name ?? "null";

    /// <summary>A new brush for the eraser the set-up made.</summary>
    public void SetEraseTexture(Texture2D? texture)
    {
        if (eraserMaterial != null) eraserMaterial.mainTexture = texture;
    }

    /// <summary>A new mask, refilled with the mode's start colour at the next frame.</summary>
    public void ResetScratchCard() => Card.Alive()?.ResetCard();

    protected override void OnCloned()
    {
        base.OnCloned();
        setUp = false;
        eraserMaterial = null;
    }
}
