namespace Game;

/// <summary>
/// A colour button of a makeover choice panel. The first pick loads its sprite into the module's first
/// scratch sub-step and starts it; later picks only recolour the live surface.
/// </summary>
public sealed class MakeoverSelection : Behaviour
{
    /// <summary>0: the next pick starts the sub-step; 1: picks recolour the live surface; else picks do nothing.</summary>
    public static int Val_Reset;

    public Image? spriteImg;
    public Sprite? selectionSprite;
    public int moduleNum;
    MakeUpModule? module;

    protected override void Awake()
    {
        StepSound.Ensure(gameObject);
        Val_Reset = 0;
    }

    protected override void Start()
    {
        var modules = ModulesControl.instance.Alive()?.Modules;
        module = modules != null && moduleNum >= 0 && moduleNum < modules.Count ? modules[moduleNum] : null;
        GetComponent<Button>().Alive()?.onClick.AddListener(Pick);
    }

    public void Pick()
    {
        var control = ModulesControl.instance.Alive();
        if (module == null || control == null) return;
        if (Val_Reset == 1)
        {
            // A pick before the surface exists (another panel left the flag set) is ignored.
            var surface = LiveSurface(module.scratchObject);
            if (surface == null) { Log.Info("Makeover pick ignored: its surface isn't there yet."); return; }
            surface!.sprite = selectionSprite;
            return;
        }
        if (Val_Reset != 0 || module.data.Count == 0) return;
        module.data[0].sprite = selectionSprite;
        var tool = module.tool.Count > 0 ? module.tool[0].Alive()?.GetComponent<MakeupTool>() : null;
        StepSound.Play(gameObject, tool?.mouseDownfx);
        module.data[0].indicationSprite = module.selectionsIndication;
        if (tool != null)
        {
            var swatchHolder = tool!.haveStartAnimation && tool.transform.parent != null && tool.transform.parent!.childCount > 1
                ? tool.transform.parent.GetChild(1).gameObject
                : tool.gameObject;
            var image = swatchHolder.GetComponent<Image>();
            if (image != null) image!.sprite = spriteImg.Alive()?.sprite;
        }
        if (module.selectionPrefabParent != null && module.selectionEndPos != null)
            module.selectionPrefabParent!.TweenLocalMove(module.selectionEndPos!.localPosition, 0.5f);
        control!.stepCoroutine = StartRoutine(control.MakeupModule(moduleNum), "ModulesControl.MakeupModule");
        Val_Reset = 1;
    }

    static SpriteRenderer? LiveSurface(GameObject? scratchObject)
    {
        if (scratchObject == null) return null;
        var card = scratchObject!.GetComponent<ScratchCardManager>()?.SpriteCard.Alive()?.GetComponent<SpriteRenderer>();
        if (card != null) return card;
        return scratchObject.transform.childCount > 2 ? scratchObject.transform.GetChild(2).GetComponent<SpriteRenderer>() : null;
    }
}
