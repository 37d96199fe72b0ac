namespace Game;

public enum ScratchCardRenderType { MeshRenderer = 0, SpriteRenderer = 1, CanvasRenderer = 2 }

/// <summary>Sets up one scratch card and holds the settings the sequencer and the task levels write.</summary>
public sealed class ScratchCardManager : Behaviour
{
    public Camera? MainCamera;
    public ScratchCardRenderType RenderType = ScratchCardRenderType.SpriteRenderer;
    public Sprite? ScratchSurfaceSprite;
    /// <summary>The brush; its alpha is stamped. Without one the brush is a solid square.</summary>
    public Texture2D? EraseTexture;
    public Vector2 EraseTextureScale = Vector2.One;
    public ScratchCard? Card;
    public ScratchMode Mode;
    public InputType InputType;
    public List<GameObject> InputObject = new();
    public EraseProgress? Progress;
    public GameObject? MeshCard, SpriteCard, ImageCard;
    /// <summary>Set up when created (true) or at the first frame (false).</summary>
    public bool isPredefined;
    public ToolDragManager? tool;
    public GameObject? indication;
    public AudioSource? audioSource;
    bool setUp;

    protected override void Awake() { if (isPredefined) EnsureSetUp(); }
    protected override void Start() => EnsureSetUp();

    /// <summary>The set-up, once: the card gets its owner, camera, brush scale, mode and surface.</summary>
    public void EnsureSetUp()
    {
        if (setUp) return;
        setUp = true;
        Check();
    }

    public void Check()
    {
        var card = Card.Alive();
        if (card == null) { Log.Error("ScratchCard is null!"); return; }
        card!.scratchCardManager = this;
        if (card.MainCamera == null) card.MainCamera = MainCamera.Alive() ?? Camera.main;
        card.BrushScale = EraseTextureScale;
        card.Mode = Mode;
        switch (RenderType)
        {
            case ScratchCardRenderType.SpriteRenderer:
                MeshCard.Alive()?.SetActive(false);
                ImageCard.Alive()?.SetActive(false);
                SpriteCard.Alive()?.SetActive(true);
                card.Surface = SpriteCard.Alive()?.transform;
                var sprite = SpriteCard.Alive()?.GetComponent<SpriteRenderer>();
                if (sprite == null) Log.Error("Can't find SpriteRenderer component on " + (SpriteCard.Alive()?.name ?? "null") + " GameObject!");
                else sprite!.sprite = ScratchSurfaceSprite;
                break;
            case ScratchCardRenderType.CanvasRenderer:
                MeshCard.Alive()?.SetActive(false);
                SpriteCard.Alive()?.SetActive(false);
                ImageCard.Alive()?.SetActive(true);
                card.Surface = ImageCard.Alive()?.transform;
                var image = ImageCard.Alive()?.GetComponent<Image>();
                if (image == null) Log.Error("Can't find Image component on " + (ImageCard.Alive()?.name ?? "null") + " GameObject!");
                else image!.sprite = ScratchSurfaceSprite;
                break;
            case ScratchCardRenderType.MeshRenderer:
                SpriteCard.Alive()?.SetActive(false);
                ImageCard.Alive()?.SetActive(false);
                MeshCard.Alive()?.SetActive(true);
                card.Surface = MeshCard.Alive()?.transform;
                if (MeshCard.Alive()?.GetComponent<Renderer>() == null) Log.Error("Can't find Renderer component on " + (MeshCard.Alive()?.name ?? "null") + " GameObject!");
                break;
        }
    }

    /// <summary>The mask is refilled with the mode's start colour at the next frame.</summary>
    public void ResetScratchCard() => Card.Alive()?.Clear();
}
