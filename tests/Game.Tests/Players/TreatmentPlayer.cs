using Vantrel;

namespace Game.Tests.Players;

/// <summary>
/// Plays whole treatment levels through the pointer: pinch modules with <see cref="PinchPlayer"/>, scratch
/// sub-steps by rubbing the tool over the surface in rows until it is done, dress-up modules by tapping an
/// option on the panel once it has slid in, and makeover choices by tapping an open colour of their panel. For
/// story levels it also taps a gate that waits for its tap (the eye or ear button, any scene object whose tap
/// and collider are on), presses a makeup panel's next button when told to finish a panel that way, and runs
/// the level's own actions (<see cref="Actions"/>, see <c>StoryActions</c>) before anything else.
/// </summary>
public sealed class TreatmentPlayer
{
    /// <summary>One thing a level asks of the player that the generic steps do not cover: when it is ready, and what the player does.</summary>
    public sealed record LevelAction(string Name, Func<bool> Ready, Action Act);

    /// <summary>The level's own actions, tried first each frame, in order.</summary>
    public List<LevelAction> Actions { get; } = new();
    /// <summary>How often each level action ran, by name.</summary>
    public Dictionary<string, int> ActionsDone { get; } = new();
    /// <summary>Finish a makeup panel by its next button once the colour is picked and the tool is in, instead of painting.</summary>
    public bool PanelNextAfterPick { get; set; }
    public int GateTaps { get; private set; }
    public int PanelNexts { get; private set; }

    readonly HeadlessHost host;
    public PinchPlayer Pinch { get; }
    /// <summary>The dress-up option to tap (its index in the panel).</summary>
    public int DressupChoice { get; set; }
    public int Rubs { get; private set; }
    public int Picks { get; private set; }

    readonly ScratchPlayer scratch;

    /// <summary>Drags the bandage pieces that wait with their drag (strips, a bandage on its tray) onto where they go.</summary>
    public BandagePlayer Bandage { get; }

    public TreatmentPlayer(HeadlessHost host) { this.host = host; Pinch = new PinchPlayer(host); scratch = new ScratchPlayer(host); Bandage = new BandagePlayer(host); }

    int panelNextModule = -1;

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
        var m = Current(out var control);
        if (m == null || m.moduleType != ModuleType.MakeOver) return null;
        var card = ModulesControl.manager.Alive();
        // A panel finished by its next button is done with, painted or not.
        if (control != null && control.scratchNum == panelNextModule) return null;
        // The surface of this module (one left running by an earlier module is not the player's to finish).
        if (card != null && m.scratchObject != card.gameObject) return null;
        if (card == null || card!.Progress == null || card.Progress.isScratchCompleted || card.Card?.Mask == null) return null;
        var tool = card.InputObject.Count > 0 ? card.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (tool == null || !tool!.isActiveAndEnabled || !OnScreen(tool.transform.position)) return null;
        return (card, tool);
    }

    /// <summary>A player reaches only what is on the screen (a tool parked off it is out of reach).</summary>
    static bool OnScreen(Vector2 world)
    {
        var cam = Camera.main;
        if (cam == null) return true;
        var s = cam.WorldToScreenPoint(world);
        return s.X >= 0 && s.Y >= 0 && s.X <= Screen.width && s.Y <= Screen.height;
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

    /// <summary>A gate waiting for its tap: a scene object whose tap and collider are on, and which has stopped moving.</summary>
    public static ColliderClick? ReadyGate()
    {
        foreach (var tap in GameObject.FindObjectsOfType<ColliderClick>())
        {
            if (!tap.isActiveAndEnabled || tap.GetComponent<Collider2D>()?.isActiveAndEnabled != true) continue;
            bool moving = false;
            for (var t = tap.transform; t != null && !moving; t = t.parent) moving = Tweens.IsTweening(t);
            if (!moving) return tap;
        }
        return null;
    }

    /// <summary>A makeup panel's next button, when the player means to finish the panel by it: the colour is picked and the tool is in.</summary>
    public Button? ReadyPanelNext()
    {
        if (!PanelNextAfterPick || MakeoverSelection.Val_Reset != 1 || ReadySurface() == null) return null;
        var next = GameObject.FindObjectOfType<MakeupStoryLevel>()?.nextBtn.Alive();
        var button = next?.GetComponent<Button>();
        return next != null && next.activeInHierarchy && button != null && button.IsInteractable() ? button : null;
    }

    /// <summary>
    /// Works every module that comes until <paramref name="finished"/> holds; false on timeout. With
    /// <paramref name="ownStepsOnly"/> the player does only what the level asks of its own (its level actions, a gate,
    /// a bandage piece) and leaves the step engine's tools, surfaces and panels alone.
    /// </summary>
    public bool PlayUntil(Func<bool> finished, float timeoutSeconds = 300f, bool ownStepsOnly = false)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (finished()) return true;
            if (Actions.FirstOrDefault(a => a.Ready()) is { } action)
            {
                ActionsDone[action.Name] = ActionsDone.GetValueOrDefault(action.Name) + 1;
                action.Act();
                host.Step();
            }
            else if (ReadyGate() is { } gate) { GateTaps++; host.Tap(gate.transform.position); host.Step(); }
            else if (ownStepsOnly)
            {
                if (!host.Pointer.Held && BandagePlayer.Waiting() is { } own) Bandage.Drag(own);
                else host.Step();
            }
            else if (ReadyPanelNext() is { } next) { PanelNexts++; panelNextModule = ModulesControl.instance!.scratchNum; host.Tap(HeadlessHost.CentreOf(next.gameObject)!.Value); host.Step(); }
            else if (Pinch.ReadyWork() is { } work) Pinch.DragOnto(work.tool, work.target);
            else if (!host.Pointer.Held && BandagePlayer.Waiting() is { } piece) Bandage.Drag(piece);
            else if (ReadySurface() is { } surface) Rub(surface.card, surface.tool);
            else if (ReadyOption(DressupChoice) is { } option) Tap(option);
            else if (ReadyChoice() is { } item) Tap(item);
            else host.Step();
        }
        return finished();
    }
}
