namespace Game;

/// <summary>
/// One step of a level: what starts and ends it, its zooms and the body its <see cref="moduleType"/> makes live.
/// Everything is set in the scene except <see cref="scratchObject"/> and <see cref="tempLayer"/>, which the
/// sequencer writes.
/// </summary>
public sealed class MakeUpModule
{
    public ModuleType moduleType;
    /// <summary>MakeOver in Erase mode: show <see cref="pos"/> when the scene is created.</summary>
    public bool objectAcitveAtStart;

    public bool haveStartFunction;
    public GameEvent startFunction = new();

    public bool haveZoom;

    // MakeOver choice panel (opened before the scratch sub-step when haveSelection is set).
    public bool haveSelection;
    public Transform? selectionPrefabParent;
    public Transform? selectionScenePos;
    public Transform? selectionEndPos;
    public GameObject? selectionPrefab;
    public Sprite? selectionsIndication;
    public List<SelectionData> selections = new();

    // MakeOver scratch sub-steps.
    public GameObject? indication;
    public List<SpriteIndication> data = new();
    public ScratchMode mode = ScratchMode.Erase;
    public GameObject? scratchObject;
    public InputType inputType = InputType.Object;
    public List<GameObject> tool = new();
    public Vector2 toolSize;

    public RevenuType revenuType;
    public int reward;

    // Zoom in before the body, zoom out after it.
    public GameObject? character;
    public Vector2 characterScale;
    public Vector2 charcterPosition;
    public bool haveZoomOut;
    public GameObject? character2;
    public Vector2 characterScale2;
    public Vector2 charcterPosition2;

    public bool haveEndFunction;
    public GameEvent endFunction = new();

    /// <summary>The worked area of a MakeOver module; each surface copy takes its place and sorting order.</summary>
    public Transform? pos;
    public int tempLayer;

    /// <summary>A skip stops in front of this module.</summary>
    public bool stopSkip;

    /// <summary>
    /// Props the module's hooks put away as it plays (a blemish faded, a lock of hair tucked aside): part of its end
    /// state, so a level resumed past the module shows them gone too (the prop's own picture, or the prop itself when
    /// it has none).
    /// </summary>
    public List<GameObject> clears = new();

    // PimplePinch targets.
    public Transform? pimpleParent;
    public List<Pimple> pimples = new();

    public bool showStepCompletePop;
    public int stepReward = 20;

    // DressUp options.
    public SpriteRenderer? dressupSprite;
    public SpriteRenderer? disableSprite;
    public SelectionDressup[] selectionDressup = Array.Empty<SelectionDressup>();
}
