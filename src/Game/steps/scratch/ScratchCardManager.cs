namespace Game;

/// <summary>Sets up one scratch card and holds the settings the sequencer and the task levels write.</summary>
public sealed class ScratchCardManager : Behaviour
{
    public Camera? MainCamera;
    public Sprite? ScratchSurfaceSprite;
    public Vector2 EraseTextureScale = Vector2.One;
    public ScratchCard? Card;
    public ScratchMode Mode;
    public InputType InputType;
    public List<GameObject> InputObject = new();
    public EraseProgress? Progress;
    public GameObject? SpriteCard;
    public GameObject? indication;
    public AudioSource? audioSource;
}
