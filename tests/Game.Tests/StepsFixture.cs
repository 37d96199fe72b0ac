namespace Game.Tests;

/// <summary>
/// A small pinch level built in code and loaded as a scene: a camera, a canvas with tools, targets with
/// trigger colliders, one module per entry of <see cref="Modules"/> and a sequencer (no HUD unless asked).
/// </summary>
public sealed class StepsFixture
{
    public const string SceneName = "StepsFixture";
    public readonly List<MakeUpModule> Modules = new();
    public readonly List<MakeupTool> Tools = new();
    public readonly List<List<PimplePinch>> Targets = new();
    public ModulesControl Control = null!;
    public GameObject ToolCanvas = null!;
    public HeadlessHost Host = new();
    public bool WithHud;
    public GameplayUI? Hud;
    /// <summary>Extra objects the test wants in the scene, built after the sequencer.</summary>
    public Action? BuildAfter;
    readonly List<Action> moduleBuilders = new();
    readonly Dictionary<string, GameObject> containers = new();

    public StepsFixture()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition(SceneName, Build));
    }

    /// <summary>
    /// Adds a tool on the canvas: parked at the right, in play at <paramref name="scenePixels"/>. With
    /// <paramref name="carrier"/> it rides on a carrier of its own ("name_Carrier"), which is what slides in and out.
    /// </summary>
    public int AddTool(string name, Vector2 scenePixels, float posInterval = 0.2f, bool carrier = false)
    {
        int index = Tools.Count;
        Tools.Add(null!);
        moduleBuilders.Add(() =>
        {
            var holder = carrier ? ToolCanvas.CreateChild(name + "_Carrier", new Vector2(700, 0), ui: true) : ToolCanvas;
            var go = holder.CreateChild(name, carrier ? Vector2.Zero : new Vector2(700, 0), ui: true);
            ((RectTransform)go.transform).sizeDelta = new Vector2(80, 80);
            go.AddComponent<Image>();
            go.AddComponent<BoxCollider2D>().size = new Vector2(60, 60);
            var tool = go.AddComponent<MakeupTool>();
            if (carrier)
            {
                tool.dependendOnParent = true;
                tool.parentScenePos = ToolCanvas.CreateChild(name + "_CarrierScene", scenePixels, ui: true).transform;
                tool.parentEndPos = ToolCanvas.CreateChild(name + "_CarrierEnd", new Vector2(700, 0), ui: true).transform;
                tool.scenePos = holder.CreateChild(name + "_Scene", Vector2.Zero, ui: true).transform;
                tool.endPos = holder.CreateChild(name + "_End", Vector2.Zero, ui: true).transform;
            }
            else
            {
                tool.scenePos = ToolCanvas.CreateChild(name + "_Scene", scenePixels, ui: true).transform;
                tool.endPos = ToolCanvas.CreateChild(name + "_End", new Vector2(700, 0), ui: true).transform;
            }
            tool.posInterval = posInterval;
            tool.usePosUpScenePos = true;
            tool.enabled = false;
            Tools[index] = tool;
        });
        return index;
    }

    /// <summary>
    /// Adds a pinch module over targets at world points, one phase per tool index, with frames per phase. Modules
    /// given the same <paramref name="container"/> keep their targets in one object; otherwise each has its own.
    /// </summary>
    public MakeUpModule AddPinchModule(Vector2[] at, int[] phaseTools, int framesPerPhase = 2, string? container = null)
    {
        var m = new MakeUpModule { moduleType = ModuleType.PimplePinch };
        Modules.Add(m);
        var targets = new List<PimplePinch>();
        Targets.Add(targets);
        moduleBuilders.Add(() =>
        {
            var parent = container != null && containers.TryGetValue(container, out var shared) ? shared : new GameObject(container ?? "Targets_" + Modules.IndexOf(m));
            if (container != null) containers[container] = parent;
            m.pimpleParent = parent.transform;
            for (int i = 0; i < at.Length; i++)
            {
                var go = parent.CreateChild("Target_" + i, at[i]);
                go.AddComponent<SpriteRenderer>();
                var box = go.AddComponent<BoxCollider2D>();
                box.isTrigger = true;
                box.size = new Vector2(0.4f, 0.4f);
                var pinch = go.AddComponent<PimplePinch>();
                pinch.childBase = go;
                pinch.indication = parent.CreateChild("Hint_" + i, at[i]);
                foreach (var t in phaseTools)
                    pinch.pinchAnimation.Add(new PinchAnimation
                    {
                        pinchTool = Tools[t].gameObject,
                        sprites = Enumerable.Range(0, framesPerPhase).Select(k => Frame($"t{t}f{k}")).ToList(),
                    });
                m.pimples.Add(new Pimple { pimpleObj = go, indicationObj = pinch.indication, pinchAnimtion = pinch.pinchAnimation });
                targets.Add(pinch);
            }
        });
        return m;
    }

    public MakeUpModule AddModule(ModuleType type = ModuleType.None)
    {
        var m = new MakeUpModule { moduleType = type };
        Modules.Add(m);
        return m;
    }

    public static Sprite Frame(string name) => new(new Texture2D(2, 2, name), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f), 100f, name);

    void Build()
    {
        containers.Clear();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f;
        ToolCanvas = new GameObject("ToolCanvas", ui: true);
        ToolCanvas.AddComponent<Canvas>();
        foreach (var b in moduleBuilders) b();
        if (WithHud) Hud = BuildHud();
        var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
        makeup.makeUpModules.AddRange(Modules);
        Control = new GameObject("ModulesControl").AddComponent<ModulesControl>();
        Control.makeup = makeup;
        Control.gameplayUI = Hud;
        Control.isSave = WithHud;
        Control.levelNum1 = 7;
        Control.levelNum2 = 8;
        Control.levelNum3 = 9;
        BuildAfter?.Invoke();
    }

    static GameplayUI BuildHud()
    {
        var root = new GameObject("HUD", ui: true);
        root.AddComponent<Canvas>();
        var hud = root.AddComponent<GameplayUI>();
        var group = root.CreateChild("Group", Vector2.Zero, ui: true);
        hud.levelPercentageCG = group.AddComponent<CanvasGroup>();
        hud.levelPercentageBar = group.CreateChild("Bar", Vector2.Zero, ui: true).AddComponent<Image>();
        hud.levelPercentageBar.type = ImageType.Filled;
        hud.stepText = group.CreateChild("StepText", Vector2.Zero, ui: true).AddComponent<Text>();
        var scroll = root.CreateChild("Scroll", Vector2.Zero, ui: true);
        hud.stepScroll = scroll.AddComponent<ScrollRect>();
        hud.stepScroll.content = (RectTransform)scroll.CreateChild("Content", Vector2.Zero, ui: true).transform;
        var step = root.CreateChild("StepObj", Vector2.Zero, ui: true);
        step.AddComponent<Image>();
        step.CreateChild("Number", Vector2.Zero, ui: true).AddComponent<Text>();
        step.CreateChild("Done", Vector2.Zero, ui: true).SetActive(false);
        step.SetActive(false);
        hud.stepObj = step;
        var skip = root.CreateChild("SkipStepBtn", new Vector2(-400, -800), ui: true);
        skip.AddComponent<Image>();
        hud.skipStepBtn = skip.AddComponent<Button>();
        skip.CreateChild("Ad", Vector2.Zero, ui: true).SetActive(false);
        skip.CreateChild("Free", Vector2.Zero, ui: true);
        hud.loading = root.CreateChild("Loading", Vector2.Zero, ui: true);
        hud.loadingBar = hud.loading.AddComponent<Image>();
        hud.loading.SetActive(false);
        return hud;
    }

    public bool Load() => Host.LoadScene(SceneName);

    /// <summary>Puts a tool's collider onto a target, as a drag would, and runs the physics frame.</summary>
    public void TouchWith(MakeupTool tool, PimplePinch target)
    {
        tool.transform.position = target.transform.position;
        Host.Step();
    }

    /// <summary>Takes a tool off every target (back to its spot) so the next touch is a fresh contact.</summary>
    public void LiftOff(MakeupTool tool)
    {
        tool.transform.position = tool.transform.position + new Vector2(0, 50f);
        Host.Step();
    }
}
