namespace Content.Story;

/// <summary>
/// Plays a story level by itself for looking at it in the window (the screenshot runs): each pinch phase's tool is
/// put on its targets one by one, each scratch surface is rubbed clean in one go, the first open colour of a
/// choice panel and the first dress-up option are chosen. It stops working at <see cref="stopAtModule"/> after
/// <see cref="touchesThere"/> touches, so the frame shows that module mid-way (or plays on to the end view with
/// -1). Its progress stays in a throwaway store.
/// </summary>
public sealed class StoryShowcase : Behaviour
{
    public int stopAtModule = -1;

    /// <summary>
    /// The showcase scenes of a level: "{name}_Showcase" plays it to its end view; "{name}_Showcase_{k}" stops at
    /// module k (counted from 1) after <paramref name="touches"/> actions there.
    /// </summary>
    public static IEnumerable<SceneDefinition> Scenes(string name, Action build, int modules, int touches = 1)
    {
        yield return new SceneDefinition(name + "_Showcase", () => { build(); new GameObject("StoryShowcase").AddComponent<StoryShowcase>(); });
        for (int k = 1; k <= modules; k++)
        {
            int stop = k - 1;
            yield return new SceneDefinition($"{name}_Showcase_{k}", () =>
            {
                build();
                var showcase = new GameObject("StoryShowcase").AddComponent<StoryShowcase>();
                showcase.stopAtModule = stop;
                showcase.touchesThere = touches;
            });
        }
    }

    public int touchesThere;
    int touches;
    double nextActionAt;

    protected override void Awake() => PlayerPrefs.UseTemporaryFile();

    protected override void Start()
    {
        GameplayAds.ShowInterstitial = () => { };
        GameplayUI.RateRoll = () => 100;
    }

    protected override void Update()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null || Time.time < nextActionAt) return;
        int index = control.scratchNum;
        if (index < 0 || index >= control.Modules.Count) return;
        if (index == stopAtModule && touches >= touchesThere) return;
        if (stopAtModule >= 0 && index > stopAtModule) return;
        var m = control.Modules[index];
        bool acted = m.moduleType switch
        {
            ModuleType.PimplePinch => Touch(m),
            ModuleType.MakeOver => Choose(m, index) || Rub(),
            ModuleType.DressUp => Dress(index),
            _ => false,
        };
        if (!acted) return;
        if (index == stopAtModule) touches++;
        nextActionAt = Time.time + 0.3f;
    }

    /// <summary>The phase's tool onto the next target it has not touched yet (a tool switched on without its collider gets it).</summary>
    static bool Touch(MakeUpModule m)
    {
        var targets = m.pimples.Select(p => p.pimpleObj.Alive()?.GetComponent<PimplePinch>()).Where(t => t != null).Select(t => t!).ToList();
        if (targets.Count == 0) return false;
        int phase = targets[0].count;
        if (phase >= targets[0].pinchAnimation.Count) return false;
        var tool = targets[0].pinchAnimation[phase].pinchTool.Alive()?.GetComponent<MakeupTool>();
        if (tool == null || !tool.isActiveAndEnabled || Tweens.IsTweening(tool.transform)) return false;
        var open = targets.FirstOrDefault(t => !t.phase[phase] && t.GetComponent<Collider2D>()?.isActiveAndEnabled == true);
        if (open == null) return false;
        tool.SetCollider(true);
        tool.transform.position = open.transform.position;
        return true;
    }

    /// <summary>The running surface, rubbed in rows across its whole picture.</summary>
    static bool Rub()
    {
        var manager = ModulesControl.manager.Alive();
        var card = manager?.Card.Alive();
        if (manager == null || card == null || !card.IsReady || card.Mask == null || manager.Progress?.isScratchCompleted != false) return false;
        var tool = manager.InputObject.Count > 0 ? manager.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (tool == null || !tool.isActiveAndEnabled) return false;
        var size = card.ImageSize;
        for (float y = 0; y <= size.Y; y += 12) card.ScratchLine(new Vector2(0, y), new Vector2(size.X, y));
        return true;
    }

    /// <summary>The first open colour of the module's choice panel, once the panel is in.</summary>
    static bool Choose(MakeUpModule m, int index)
    {
        if (!m.haveSelection || MakeoverSelection.Val_Reset != 0) return false;
        var panel = m.selectionPrefabParent.Alive();
        if (panel == null || m.selectionScenePos == null || Tweens.IsTweening(panel)) return false;
        if (Vector2.Distance(panel.localPosition, m.selectionScenePos.localPosition) > 1e-3f) return false;
        var item = panel.GetComponentsInChildren<MakeoverSelection>()
            .FirstOrDefault(c => c.moduleNum == index && c.GetComponent<Button>()?.enabled == true && c.GetComponent<MakeupItem>()?.Lock?.activeSelf != true);
        if (item == null) return false;
        item.GetComponent<Button>()!.onClick.Invoke();
        return true;
    }

    /// <summary>The first option of the dress-up panel, once it is in.</summary>
    static bool Dress(int index)
    {
        var hud = GameplayUI.Instance.Alive();
        if (hud?.dressupButtons == null || Tweens.IsTweening(hud.dressupButtons.transform)) return false;
        var option = GameObject.FindObjectsOfType<DressupButton>().FirstOrDefault(b => b.id == 0 && b.panel?.Module == index && !b.isDone);
        if (option == null) return false;
        option.OnClick();
        return true;
    }
}
