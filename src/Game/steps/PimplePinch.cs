namespace Game;

/// <summary>
/// One pinch target of a PimplePinch module. Every target goes through the same ordered phases; in each
/// phase the phase's tool must touch every target once. All targets of the module move to the next
/// phase together, and after the last phase the module zooms out.
/// </summary>
public sealed class PimplePinch : Behaviour
{
    /// <summary>The target in play: the one last touched by anything, or the first target when a module starts.</summary>
    public static PimplePinch? pinched;

    static PimplePinch() => World.ResetHooks += () => pinched = null;

    /// <summary>Frame time of the pinch animations.</summary>
    public const float FrameSeconds = 0.2f;

    public List<PinchAnimation> pinchAnimation = new();
    public GameObject? childBase;
    public GameObject? SpriteBase;
    public GameObject? indication;
    public Vector2 PinchPos;
    public Vector2 PosAnim;
    public Vector2 PinchBack;
    public Vector2 CreamPos;
    public Vector3 CreamRotation;
    /// <summary>One entry per phase: this target is done in that phase.</summary>
    public List<bool> phase = new();
    /// <summary>The current phase; all targets of a module advance together.</summary>
    public int count;
    public MakeUp? tool;
    public MakeUp? makeupControl;
    public ModulesControl? moduleControl;

    protected override void Awake() => StepSound.Ensure(gameObject);

    protected override void Start()
    {
        var hint = indication.Alive()?.GetComponent<SpriteRenderer>();
        if (hint != null) hint!.enabled = true;
        EnsurePhases();
        moduleControl = ModulesControl.instance;
        makeupControl = moduleControl.Alive()?.makeup;
    }

    void EnsurePhases()
    {
        while (phase.Count < pinchAnimation.Count) phase.Add(false);
    }

    /// <summary>The targets of the module now running, read afresh each time.</summary>
    List<PimplePinch> ModuleTargets()
    {
        var list = new List<PimplePinch>();
        var control = moduleControl.Alive() ?? ModulesControl.instance;
        var modules = (makeupControl.Alive() ?? control.Alive()?.makeup)?.makeUpModules;
        if (control == null || modules == null || control!.scratchNum < 0 || control.scratchNum >= modules.Count) return list;
        foreach (var p in modules[control.scratchNum].pimples)
        {
            var target = p.pimpleObj.Alive()?.GetComponent<PimplePinch>();
            if (target != null) list.Add(target!);
        }
        return list;
    }

    void SetTargetColliders(bool on)
    {
        foreach (var t in ModuleTargets())
        {
            var c = t.GetComponent<Collider2D>();
            if (c != null) c!.enabled = on;
        }
    }

    GameObject? PhaseTool(int index) => index >= 0 && index < pinchAnimation.Count ? pinchAnimation[index].pinchTool : null;

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other.gameObject);

    /// <summary>A collider touched this target: only the current phase's tool, once per phase, counts.</summary>
    public void Touch(GameObject toucher)
    {
        pinched = this;
        EnsurePhases();
        if (count >= pinchAnimation.Count) return;
        var phaseTool = PhaseTool(count);
        if (phaseTool == null || toucher != phaseTool || phase[count]) return;
        var tool = phaseTool!.GetComponent<MakeupTool>();
        if (tool != null)
        {
            tool!.isInDragArea = true;
            tool.enabled = false;
        }
        phase[count] = true;
        SetTargetColliders(false);
        indication.Alive()?.SetActive(false);
        if (tool != null && tool!.havePinchEffect)
        {
            tool.pinchAnimationFunc.Invoke();
            return;
        }
        StartRoutine(AnimateIt(count), "PimplePinch.AnimateIt");
        StartRoutine(CheckCompletePinched(), "PimplePinch.CheckCompletePinched");
    }

    /// <summary>Plays the frames of phase <paramref name="num"/> on the target in play, one every 0.2 s.</summary>
    public IEnumerator AnimateIt(int num)
    {
        var target = pinched.Alive();
        if (target == null || num >= target!.pinchAnimation.Count || num < 0) yield break;
        target.childBase.Alive()?.SetActive(true);
        for (int i = 0; ; i++)
        {
            target = pinched.Alive();
            if (target == null || num >= target!.pinchAnimation.Count) yield break;
            var frames = target.pinchAnimation[num].sprites;
            if (i >= frames.Count) yield break;
            var renderer = target.childBase.Alive()?.GetComponent<SpriteRenderer>();
            if (renderer != null) renderer!.sprite = frames[i];
            yield return Wait.Seconds(FrameSeconds);
        }
    }

    /// <summary>The hand-off of a tool effect hook: check this target's phase.</summary>
    public void NextPinch()
    {
        if (!gameObject.activeInHierarchy) { Log.Warning($"PimplePinch '{name}' is inactive; its pinch can't be checked."); return; }
        StartRoutine(CheckCompletePinched(), "PimplePinch.CheckCompletePinched");
    }

    /// <summary>The tool goes back; the next contact, or the end of the phase for all targets.</summary>
    public IEnumerator CheckCompletePinched()
    {
        int c = count;
        var source = pinched.Alive() ?? this;
        var toolObject = source.PhaseTool(c);
        var tool = toolObject.Alive()?.GetComponent<MakeupTool>();
        if (tool != null && tool!.havePinchedEndPos)
        {
            StepSound.Play(gameObject, tool.pinchSfx);
            if (tool.scenePos != null) tool.transform.TweenLocalMove(tool.scenePos!.localPosition, tool.posInterval).SetEase(Ease.Linear);
            tool.transform.TweenScale(tool.startScale, tool.posInterval).SetEase(tool.posEaseType);
            tool.transform.TweenRotate(tool.startRotation, tool.posInterval).SetEase(tool.posEaseType);
            yield return Wait.Seconds(tool.posInterval);
        }
        SetTargetColliders(true);
        if (IsAllPinchComplete())
        {
            foreach (var t in ModuleTargets()) t.count++;
            StartRoutine(CheckMouseEffect(), "PimplePinch.CheckMouseEffect");
        }
        else if (tool != null)
        {
            tool!.enabled = true;
            tool.SetCollider(true);
            tool.isInDragArea = false;
        }
    }

    /// <summary>Can be bound to an event: the finished phase's tool goes away.</summary>
    public void ToolMovement() => StartRoutine(CheckMouseEffect(), "PimplePinch.CheckMouseEffect");

    /// <summary>The finished phase's tool goes away, then the next one comes in.</summary>
    public IEnumerator CheckMouseEffect()
    {
        int c = count;
        var source = pinched.Alive() ?? this;
        var tool = source.PhaseTool(c - 1).Alive()?.GetComponent<MakeupTool>();
        if (tool != null)
        {
            var t = tool!;
            if (t.dependendOnParent)
            {
                if (t.endPos != null) t.transform.TweenLocalMove(t.endPos!.localPosition, t.posInterval).SetEase(t.posEaseType);
                yield return Wait.Seconds(t.posInterval);
                StepSound.Play(gameObject, t.endSfx);
                var parent = t.transform.parent;
                if (parent != null && t.parentEndPos != null) parent!.TweenLocalMove(t.parentEndPos!.localPosition, t.posInterval).SetEase(t.posEaseType);
                yield return Wait.Seconds(t.posInterval);
            }
            else
            {
                if (t.scenePos != null) t.transform.TweenLocalMove(t.scenePos!.localPosition, t.posInterval).SetEase(Ease.Linear);
                yield return Wait.Seconds(t.posInterval);
                if (t.endPos != null) t.transform.TweenLocalMove(t.endPos!.localPosition, t.posInterval).SetEase(Ease.Linear);
                yield return Wait.Seconds(t.posInterval);
            }
        }
        MoveNextTool();
    }

    /// <summary>Brings in the next phase's tool, or ends the module after the last phase.</summary>
    public void MoveNextTool()
    {
        int c = count;
        var source = pinched.Alive() ?? this;
        if (source.count < pinchAnimation.Count)
        {
            foreach (var t in ModuleTargets()) t.indication.Alive()?.SetActive(true);
            var next = source.PhaseTool(c).Alive()?.GetComponent<MakeupTool>();
            if (next == null) { Log.Error($"Pinch phase {c} of '{name}' has no tool with a MakeupTool; the module can't go on."); return; }
            var n = next!;
            n.SlideIn(() =>
            {
                StepSound.Play(gameObject, n.sceneSfx);
                n.Arrive(withCollider: true);
            });
        }
        else if (IsPinchAllStepCompleted())
        {
            var last = source.PhaseTool(c - 1).Alive()?.GetComponent<MakeupTool>();
            if (last != null) last!.enabled = false;
            SetTargetColliders(false);
            var control = moduleControl.Alive() ?? ModulesControl.instance;
            if (control != null) StartRoutine(control!.CheckZoomOut(), "ModulesControl.CheckZoomOut");
        }
    }

    /// <summary>Every target of the module is done in every phase.</summary>
    public bool IsPinchAllStepCompleted()
    {
        foreach (var t in ModuleTargets())
        {
            t.EnsurePhases();
            if (t.phase.Contains(false)) return false;
        }
        return true;
    }

    /// <summary>Every target of the module is done in this target's current phase.</summary>
    public bool IsAllPinchComplete()
    {
        foreach (var t in ModuleTargets())
        {
            t.EnsurePhases();
            if (count >= t.phase.Count || !t.phase[count]) return false;
        }
        return true;
    }

    /// <summary>The hand-off of a pinch tool's intro hook: the tool of the current phase of the target in play is ready.</summary>
    public void StartAnimationComplete()
    {
        var target = pinched.Alive() ?? this;
        var tool = target.PhaseTool(target.count).Alive()?.GetComponent<MakeupTool>();
        if (tool == null) return;
        tool!.enabled = true;
        tool.SetCollider(true);
    }
}
