namespace Game;

/// <summary>
/// A colour button of a makeover choice panel. The first pick puts its sprite into the module's first scratch
/// sub-step, its swatch on the tool, and starts the sub-step; later picks recolour the live surface.
/// </summary>
public sealed class MakeoverSelection : Behaviour
{
    /// <summary>0: the next pick starts the sub-step; 1: picks recolour the live surface; other values: picks do nothing.</summary>
    public static int Val_Reset;

    public Image? spriteImg;
    public Sprite? selectionSprite;
    /// <summary>Index of the module of this panel.</summary>
    public int moduleNum;

    MakeUpModule? module;

    static MakeoverSelection() => World.ResetHooks += () => Val_Reset = 0;

    protected override void Awake()
    {
        StepSound.Ensure(gameObject);
        Val_Reset = 0;
    }

    protected override void Start()
    {
        var modules = ModulesControl.instance.Alive()?.Modules;
        if (modules == null || moduleNum < 0 || moduleNum >= modules.Count)
            Log.Error($"Makeover choice '{name}' names module {moduleNum}, which this level does not have.");
        else module = modules[moduleNum];
        GetComponent<Button>().Alive()?.onClick.AddListener(OnSelect);
    }

    public void OnSelect()
    {
        var control = ModulesControl.instance.Alive();
        if (module == null || control == null) return;
        if (Val_Reset == 1) { Recolour(); return; }
        if (Val_Reset != 0) return;
        if (module.data.Count == 0)
        {
            Log.Error($"Makeover module {moduleNum} has no scratch sub-step to fill.");
            return;
        }
        module.data[0].sprite = selectionSprite;
        var toolObject = module.tool.Count > 0 ? module.tool[0].Alive() : null;
        var tool = toolObject.Alive()?.GetComponent<MakeupTool>();
        StepSound.Play(gameObject, tool.Alive()?.mouseDownfx);
        module.data[0].indicationSprite = module.selectionsIndication;
        PutSwatchOnTool(toolObject, tool);
        if (module.selectionPrefabParent != null && module.selectionEndPos != null)
            module.selectionPrefabParent.TweenLocalMove(module.selectionEndPos.localPosition, 0.5f);
        control.stepCoroutine = StartRoutine(control.MakeupModule(moduleNum), "MakeoverSelection.MakeupModule");
        Val_Reset = 1;
    }

    /// <summary>A later pick changes the sprite of the live surface; before that surface exists there is nothing to change.</summary>
    void Recolour()
    {
        var surface = module?.scratchObject.Alive();
        if (surface == null) return;
        var card = surface.GetComponent<ScratchCardManager>()?.SpriteCard.Alive();
        var target = card ?? (surface.transform.childCount > 2 ? surface.transform.GetChild(2).gameObject : null);
        var renderer = target.Alive()?.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.sprite = selectionSprite;
    }

    void PutSwatchOnTool(GameObject? toolObject, MakeupTool? tool)
    {
        if (toolObject == null || spriteImg == null) return;
        GameObject? holder = toolObject;
        if (tool != null && tool.haveStartAnimation)
        {
            var parent = toolObject.transform.parent;
            holder = parent != null && parent.childCount > 1 ? parent.GetChild(1).gameObject : null;
        }
        if (holder == null) return;
        var image = holder.GetComponent<Image>();
        if (image != null) { image.sprite = spriteImg.sprite; return; }
        // Our tools are usually sprites rather than UI images.
        var sprite = holder.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sprite = spriteImg.sprite;
    }
}
