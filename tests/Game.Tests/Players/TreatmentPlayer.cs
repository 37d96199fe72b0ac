using Vantrel;

namespace Game.Tests.Players;

/// <summary>
/// Plays whole treatment levels through the pointer: pinch modules with <see cref="PinchPlayer"/>, scratch
/// sub-steps by rubbing the tool over the surface in rows until it is done, dress-up modules by tapping an
/// option on the panel once it has slid in, and makeover choices by tapping an open colour of their panel.
/// </summary>
public sealed class TreatmentPlayer
{
    readonly HeadlessHost host;
    public PinchPlayer Pinch { get; }
    /// <summary>The dress-up option to tap (its index in the panel).</summary>
    public int DressupChoice { get; set; }
    public int Rubs { get; private set; }
    public int Picks { get; private set; }

    readonly ScratchPlayer scratch;

    public TreatmentPlayer(HeadlessHost host) { this.host = host; Pinch = new PinchPlayer(host); scratch = new ScratchPlayer(host); }

    static MakeUpModule? Current(out ModulesControl? control)
    {
        control = ModulesControl.instance.Alive();
        if (control == null) return null;
        var modules = control!.Modules;
        return control.scratchNum >= 0 && control.scratchNum < modules.Count ? modules[control.scratchNum] : null;
    }

    /// <summary>The running surface and its tool, once the tool is ready in the player's reach.</summary>
    public (ScratchCardManager card, MakeupTool tool)? ReadySurface()
    {
        var m = Current(out _);
        if (m == null || m.moduleType != ModuleType.MakeOver) return null;
        var card = ModulesControl.manager.Alive();
        if (card == null || card!.Progress == null || card.Progress.isScratchCompleted || card.Card?.Mask == null) return null;
        var tool = card.InputObject.Count > 0 ? card.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (tool == null || !tool!.isActiveAndEnabled) return null;
        return (card, tool);
    }

    /// <summary>Grabs the surface's tool and rubs rows over the surface until it is done.</summary>
    public bool Rub(ScratchCardManager card, MakeupTool tool)
    {
        Rubs++;
        return scratch.RubWithTool(card.Card!, tool.gameObject, tool.gameObject, () => card.Progress!.isScratchCompleted || !tool.enabled);
    }

    /// <summary>The option button of the open dress-up panel, once the panel has stopped moving.</summary>
    public DressupButton? ReadyOption(int id)
    {
        var m = Current(out var control);
        if (m == null || m.moduleType != ModuleType.DressUp || control == null) return null;
        var hud = GameplayUI.Instance!;
        if (Tweens.IsTweening(hud.dressupButtons!.transform)) return null;
        return GameObject.FindObjectsOfType<DressupButton>()
            .FirstOrDefault(b => b.id == id && b.panel?.Module == control!.scratchNum && b.panel.Decided == false && !b.isDone);
    }

    public void Tap(DressupButton option)
    {
        Picks++;
        var c = ((RectTransform)option.transform).GetWorldCorners();
        host.Tap((c[0] + c[2]) / 2f);
    }

    /// <summary>
    /// An open item of the running makeover choice panel, once the panel has settled in view: the first item that
    /// is not locked (a player picks a colour they have).
    /// </summary>
    public MakeoverSelection? ReadyChoice()
    {
        var m = Current(out var control);
        if (m == null || control == null || m.moduleType != ModuleType.MakeOver || !m.haveSelection || MakeoverSelection.Val_Reset != 0) return null;
        var panel = m.selectionPrefabParent.Alive();
        if (panel == null || m.selectionScenePos == null || Tweens.IsTweening(panel)) return null;
        if (Vector2.Distance(panel.localPosition, m.selectionScenePos.localPosition) > 1e-3f) return null;
        return panel.GetComponentsInChildren<MakeoverSelection>()
            .FirstOrDefault(c => c.moduleNum == control!.scratchNum && c.GetComponent<Button>()?.enabled == true &&
                                 c.GetComponent<MakeupItem>()?.Lock?.activeSelf != true);
    }

    public void Tap(MakeoverSelection item)
    {
        Picks++;
        var c = ((RectTransform)item.transform).GetWorldCorners();
        host.Tap((c[0] + c[2]) / 2f);
    }

    /// <summary>Works every module that comes until <paramref name="finished"/> holds; false on timeout.</summary>
    public bool PlayUntil(Func<bool> finished, float timeoutSeconds = 300f)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (finished()) return true;
            if (Pinch.ReadyWork() is { } work) Pinch.DragOnto(work.tool, work.target);
            else if (ReadySurface() is { } surface) Rub(surface.card, surface.tool);
            else if (ReadyOption(DressupChoice) is { } option) Tap(option);
            else if (ReadyChoice() is { } item) Tap(item);
            else host.Step();
        }
        return finished();
    }
}
