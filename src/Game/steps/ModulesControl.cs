namespace Game;

/// <summary>
/// The scene's module sequencer. It runs the modules of <see cref="makeup"/> one after another: start event
/// (or zoom-in), body, zoom-out, optional step-complete break, end event (or the next module). Level hooks
/// are bound to the events in the scene and hand control back with <see cref="CheckZoomIn"/>,
/// <see cref="NextModule"/> and the tools' hand-offs.
/// </summary>
public sealed partial class ModulesControl : Behaviour
{
    public static ModulesControl? instance;
    /// <summary>The surface copy of the scratch sub-step made last; cleared by a skip.</summary>
    public static ScratchCardManager? manager;
    public static ModulesControl? module;

    static ModulesControl() => World.ResetHooks += () => { instance = null; manager = null; module = null; };

    /// <summary>Waits and lengths of the zooms.</summary>
    public const float ZoomLeadIn = 0.7f, ZoomSeconds = 1f;

    public MakeUp? makeup;
    /// <summary>Index of the current module; this is what is saved.</summary>
    public int scratchNum;
    /// <summary>Index of the current scratch sub-step; 0 between modules.</summary>
    public int makeupNum;
    public int totalNum;
    public int levelNum1, levelNum2, levelNum3;
    public int levelNum;
    public GameplayUI? gameplayUI;
    public int val = 1, val2 = 1;
    public int tempScratch;
    public bool isSave;
    public Routine? stepCoroutine;

    bool created;
    /// <summary>Bumped by a skip: callbacks scheduled before it belong to skipped modules.</summary>
    int runEpoch;

    public List<MakeUpModule> Modules => makeup.Alive()?.makeUpModules ?? new List<MakeUpModule>();

    MakeUpModule? Current => scratchNum >= 0 && scratchNum < Modules.Count ? Modules[scratchNum] : null;

    protected override void Awake()
    {
        levelNum = PlayerPrefs.GetInt(StoredKeys.GamePhase, 0) switch { 1 => levelNum2, 2 => levelNum3, _ => levelNum1 };
        instance = this;
        StepSound.Ensure(gameObject);
        if (makeup == null) Log.Error($"ModulesControl on '{name}' has no MakeUp; the level has no modules.");
        totalNum = Modules.Count;
        // The scene's other creation callbacks may still be pending; the restore waits for them.
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void Start() => EnsureCreated();

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        if (this != null) EnsureCreated();
    }

    /// <summary>
    /// The part of creation that touches other objects: module areas, the step restore and the HUD.
    /// It runs once, after every creation callback of the scene and before anything starts a module.
    /// </summary>
    void EnsureCreated()
    {
        if (created) return;
        created = true;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        foreach (var m in Modules)
        {
            if (m.moduleType != ModuleType.MakeOver) continue;
            m.indication.Alive()?.SetActive(false);
            m.pos.Alive()?.gameObject.SetActive(m.mode == ScratchMode.Erase && m.objectAcitveAtStart);
        }
        if (isSave) RestoreSavedStep();
        else
        {
            var bar = GameplayUI.Instance.Alive()?.levelPercentageBar.Alive()?.transform.parent;
            bar.Alive()?.gameObject.SetActive(false);
        }
    }

    /// <summary>Wraps a callback so it does nothing once a skip has happened since it was made.</summary>
    public static Action Guard(Action callback)
    {
        var control = instance.Alive();
        if (control == null) return callback;
        int epoch = control!.runEpoch;
        return () => { if (control.runEpoch == epoch) callback(); };
    }

    // ---- the road of a module ----

    /// <summary>Called once by the level script when its intro is over: starts the module at the saved step.</summary>
    public void CallNext_Module()
    {
        EnsureCreated();
        foreach (var m in Modules)
        {
            if (m.moduleType != ModuleType.PimplePinch) continue;
            foreach (var p in m.pimples)
            {
                var c = p.pimpleObj.Alive()?.GetComponent<Collider2D>();
                if (c != null) c!.enabled = false;
            }
        }
        NextModule(true);
    }

    /// <summary>Moves to the next module (not on the first call), saves the step and starts the module.</summary>
    public void NextModule(bool firstTime)
    {
        EnsureCreated();
        if (!firstTime) scratchNum++;
        var modules = Modules;
        if (isSave)
        {
            PlayerPrefs.SetInt(StoredKeys.StepSave(levelNum), scratchNum);
            gameplayUI.Alive()?.UpdatePercentage();
            if (scratchNum < modules.Count && modules[scratchNum].moduleType == ModuleType.DressUp) HideSkipForDressup();
        }
        if (scratchNum < 0 || scratchNum >= modules.Count) return;
        if (modules[scratchNum].revenuType == RevenuType.Ads) Log.Info("<-------------------Ad--------------->");
        CheckStartFunc();
    }

    /// <summary>A dress-up module takes the skip button away and slides the completion bar aside.</summary>
    void HideSkipForDressup()
    {
        var hud = gameplayUI.Alive();
        if (hud == null) return;
        hud!.skipStepBtn.Alive()?.gameObject.SetActive(false);
        hud.levelPercentageCG.Alive()?.transform.TweenMoveX(0f, 0.5f).SetEase(Ease.Linear);
    }

    public void CheckStartFunc()
    {
        var m = Current;
        if (m == null) return;
        if (m.haveStartFunction) m.startFunction.Invoke();
        else StartRoutine(ZoomInCoroutine(), "ModulesControl.ZoomIn");
    }

    /// <summary>The hand-off of a start hook.</summary>
    public void CheckZoomIn() => StartRoutine(ZoomInCoroutine(), "ModulesControl.ZoomIn");

    public void StartFunction() => CheckZoomIn();

    public void EndFunction() => NextModule(false);

    public IEnumerator ZoomInCoroutine()
    {
        var m = Current;
        if (m == null) yield break;
        if (!m.haveZoom) { CheckModule(); yield break; }
        yield return Wait.Seconds(ZoomLeadIn);
        Zoom(m.character, m.characterScale, m.charcterPosition, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        CheckModule();
    }

    /// <summary>Zoom-out of the current module, then the step-complete break or the end. Runs on whoever starts it.</summary>
    public IEnumerator CheckZoomOut()
    {
        var m = Current;
        if (m == null) yield break;
        if (!m.haveZoomOut) { CheckStepCompletePop(); yield break; }
        yield return Wait.Seconds(ZoomLeadIn);
        Zoom(m.character2, m.characterScale2, m.charcterPosition2, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        CheckStepCompletePop();
    }

    static void Zoom(GameObject? character, Vector2 scale, Vector2 position, float seconds)
    {
        var t = character.Alive()?.transform;
        if (t == null) { Log.Warning("A module zooms without a character; nothing moves."); return; }
        t!.TweenScale(scale, seconds);
        t.TweenMove(position, seconds);
    }

    /// <summary>Makes the current module's body live.</summary>
    public void CheckModule()
    {
        var m = Current;
        if (m == null) return;
        switch (m.moduleType)
        {
            case ModuleType.MakeOver when m.haveSelection:
                if (m.selectionPrefabParent != null && m.selectionScenePos != null)
                    m.selectionPrefabParent!.TweenLocalMove(m.selectionScenePos!.localPosition, 0.5f);
                break;
            case ModuleType.MakeOver:
                stepCoroutine = StartRoutine(MakeupModule(scratchNum), "ModulesControl.MakeupModule");
                break;
            case ModuleType.PimplePinch:
                PimplePinchModule(scratchNum);
                break;
            case ModuleType.DressUp:
                DressupModule(scratchNum);
                break;
        }
    }

    /// <summary>Shows the targets of module <paramref name="count"/> and brings in the first tool.</summary>
    public void PimplePinchModule(int count)
    {
        if (count < 0 || count >= Modules.Count) return;
        var m = Modules[count];
        foreach (var p in m.pimples)
        {
            p.pimpleObj.Alive()?.SetActive(true);
            var c = p.pimpleObj.Alive()?.GetComponent<Collider2D>();
            if (c != null) c!.enabled = true;
            p.indicationObj.Alive()?.SetActive(true);
        }
        var first = m.pimples.Count > 0 ? m.pimples[0] : null;
        var toolObject = first != null && first.pinchAnimtion.Count > 0 ? first.pinchAnimtion[0].pinchTool : null;
        var tool = toolObject.Alive()?.GetComponent<MakeupTool>();
        if (first == null || tool == null)
        {
            Log.Error($"Pinch module {count} has no first target with a tool carrying a MakeupTool; it can't start.");
            return;
        }
        PimplePinch.pinched = first.pimpleObj.Alive()?.GetComponent<PimplePinch>();
        var t = tool!;
        if (!m.haveStartFunction) StepSound.Play(gameObject, t.sceneSfx);
        t.SlideIn(() => t.Arrive(withCollider: true));
    }

    public void CheckStepCompletePop()
    {
        var m = Current;
        if (m == null) return;
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        if (m.showStepCompletePop && hud != null) hud!.ShowStepComplete(0, m.stepReward);
        else CheckLastFunc();
    }

    /// <summary>Fires the end event, or moves on when the module has none.</summary>
    public void CheckLastFunc()
    {
        var m = Current;
        if (m == null) return;
        if (m.haveEndFunction) m.endFunction.Invoke();
        else NextModule(false);
    }
}
