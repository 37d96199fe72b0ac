using Vantrel;

namespace Game.Tasks;

/// <summary>
/// One task of a level's list, set in the scene. Only the field of its <see cref="type"/> is used; the
/// others stay empty. A level template is copied when it is played, so a task copies itself with its
/// references moved onto the copy.
/// </summary>
public sealed class Task : ICloneField
{
    public TaskType type;
    public ScratchCardManager? scratchCard;
    public DragDropManager? dragDrop;
    public TriggerManager? triggerManager;
    public SelectionManager? selection;
    public CameraEffect? camEffect;
    /// <summary>The glue tube of a glue task.</summary>
    public GlueController? glue;
    /// <summary>Finishing fires <see cref="onComplete"/> instead of going on; what it runs must lead to the next task.</summary>
    public bool haveOnComplete;
    /// <summary>The in-level ad countdown runs before the task's completion step.</summary>
    public bool isShowAd;
    public GameEvent onComplete = new();

    /// <summary>Counts towards the level's progress (camera moves do not).</summary>
    public bool Counts => type != TaskType.CameraEffect;

    /// <summary>The scratch card of a scratch task; none for any other kind.</summary>
    public ScratchCardManager? Card => type == TaskType.Scratch ? scratchCard.Alive() : null;

    public object CloneWith(Func<object, object> remap) => new Task
    {
        type = type,
        scratchCard = Remap(scratchCard, remap),
        dragDrop = Remap(dragDrop, remap),
        triggerManager = Remap(triggerManager, remap),
        selection = (SelectionManager?)selection?.CloneWith(remap),
        camEffect = Remap(camEffect, remap),
        glue = Remap(glue, remap),
        haveOnComplete = haveOnComplete,
        isShowAd = isShowAd,
        onComplete = (GameEvent)onComplete.CloneWith(remap),
    };

    internal static T? Remap<T>(T? value, Func<object, object> remap) where T : EngineObject =>
        value is null ? null : (T)remap(value);
}

/// <summary>The options of a choice task and where the chosen one shows.</summary>
public sealed class SelectionManager : ICloneField
{
    /// <summary>Shows the chosen option's sprite.</summary>
    public SpriteRenderer? selectionSpriterenderer;
    /// <summary>Hidden when an option is chosen; may be empty.</summary>
    public SpriteRenderer? disableSpriterenderer;
    public SelectionButtonData[] selectionButtonData = Array.Empty<SelectionButtonData>();

    public object CloneWith(Func<object, object> remap) => new SelectionManager
    {
        selectionSpriterenderer = Task.Remap(selectionSpriterenderer, remap),
        disableSpriterenderer = Task.Remap(disableSpriterenderer, remap),
        // Sprites are shared art, not scene objects: the options themselves need no copy.
        selectionButtonData = selectionButtonData.ToArray(),
    };
}

/// <summary>One option of a choice task: what it shows when chosen, its button icon and its price.</summary>
public sealed class SelectionButtonData
{
    public Sprite? sprite;
    public Sprite? iconSprite;
    public EconmyType type;
    /// <summary>Coins, for a <see cref="EconmyType.Coin"/> option.</summary>
    public int price;
}
