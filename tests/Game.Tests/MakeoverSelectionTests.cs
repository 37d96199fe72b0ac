/*
 * Presses the colour buttons of a makeover panel and checks what reaches the module's data, the
 * tool's sprite and the scratch surface. The constructor builds the scene, runs one frame and
 * starts the first module, so each test begins with a panel waiting for a pick. The static
 * MakeoverSelection.Val_Reset decides what a press does: the first pick leaves it at 1, and later
 * picks then recolour the existing surface. The surface appears only after a lead-in, which is why
 * tests run the host before reading it.
 */
namespace Game.Tests;

/// <summary>Colour buttons of a makeover choice panel feeding the module's scratch sub-step.</summary>
public class MakeoverSelectionTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly ModulesControl control;
    readonly MakeUpModule module;
    readonly MakeoverSelection red, blue;
    readonly SpriteRenderer toolLook;
    readonly Sprite redSprite = Sprite.Create(ScratchRig.Flat(60, 40, 200), name: "red");
    readonly Sprite blueSprite = Sprite.Create(ScratchRig.Flat(60, 40, 40), name: "blue");
    readonly Sprite hint = Sprite.Create(ScratchRig.Flat(8, 8), name: "hint");

    public MakeoverSelectionTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        // Readonly fields cannot be assigned inside a lambda, so the builder fills these locals
        // and the constructor copies them to the fields afterwards.
        MakeoverSelection r = null!, b = null!;
        ModulesControl c = null!;
        MakeUpModule m = null!;
        SpriteRenderer look = null!;
        World.DeferAwake(() =>
        {
            new GameObject("Main Camera").AddComponent<Camera>().isMain = true;
            var template = ScratchRig.Build(step: false).Manager;
            // The template is kept inactive; the surface the tests look for is a separate object
            // with its own name.
            template.gameObject.SetActive(false);
            var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
            makeup.scratchCard = template;
            var area = new GameObject("LipArea");
            area.AddComponent<SpriteRenderer>().sprite = redSprite;
            var tool = new GameObject("LipBrush");
            look = tool.AddComponent<SpriteRenderer>();
            tool.AddComponent<MakeupTool>().enabled = false;
            var panel = new GameObject("ColourPanel");
            panel.transform.localPosition = new Vector2(0, -20);
            m = new MakeUpModule
            {
                moduleType = ModuleType.MakeOver, mode = ScratchMode.Restore, haveSelection = true,
                selectionPrefabParent = panel.transform,
                selectionScenePos = new GameObject("PanelIn").transform,
                selectionEndPos = new GameObject("PanelOut").transform,
                selectionsIndication = hint,
                data = new List<SpriteIndication> { new() },
                tool = new List<GameObject> { tool },
                toolSize = Vector2.One,
                pos = area.transform,
            };
            // The panel starts at y -20, so finding it at -30 later shows that it has moved out.
            m.selectionEndPos.localPosition = new Vector2(0, -30);
            makeup.makeUpModules.Add(m);
            makeup.makeUpModules.Add(new MakeUpModule());
            c = new GameObject("ModulesControl").AddComponent<ModulesControl>();
            c.makeup = makeup;
            r = ColourButton(panel, "Red", redSprite);
            b = ColourButton(panel, "Blue", blueSprite);
        });
        (control, module, red, blue, toolLook) = (c, m, r, b, look);
        // A frame passes before the module is started, so the new components are set up first.
        host.Step();
        control.CallNext_Module();
    }

    MakeoverSelection ColourButton(GameObject panel, string name, Sprite sprite)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(panel.transform, false);
        go.AddComponent<Button>();
        var swatch = go.AddComponent<Image>();
        swatch.sprite = sprite;
        var pick = go.AddComponent<MakeoverSelection>();
        pick.spriteImg = swatch;
        pick.selectionSprite = sprite;
        // Index into makeUpModules; 0 is the one module configured above.
        pick.moduleNum = 0;
        return pick;
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it, so no scene objects carry over to
    /// the next one.
    /// </summary>
    public void Dispose() => World.Reset();

    /// <summary>
    /// Invokes the click handlers directly, so no pointer position or raycast is involved.
    /// </summary>
    static void Press(MakeoverSelection b) => b.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>
    /// Counts by name, which leaves out the template. The name counts from one: module index 0
    /// gives Module_1_Object.
    /// </summary>
    int Copies() => GameObject.FindObjectsOfType<ScratchCardManager>().Count(m => m.name == "Module_1_Object");

    /// <summary>
    /// Usable only once the surface exists; before that scratchObject is null and this throws.
    /// </summary>
    SpriteRenderer Surface() => module.scratchObject!.GetComponent<ScratchCardManager>()!.SpriteCard!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_first_pick_fills_the_sub_step_puts_the_swatch_on_the_tool_and_starts_it()
    {
        // The checks up to the next run of the host pass no frame, so the data, tool sprite and
        // coroutine must be set within the click itself.
        Press(red);
        Assert.Equal(1, MakeoverSelection.Val_Reset);
        Assert.Same(redSprite, module.data[0].sprite);
        Assert.Same(hint, module.data[0].indicationSprite);
        Assert.Same(redSprite, toolLook.sprite);
        Assert.NotNull(control.stepCoroutine);
        Assert.Equal(0, Copies());

        // Long enough for the lead-in to end and the surface to appear.
        host.RunSeconds(0.7f);
        Assert.Equal(1, Copies());
        Assert.Same(redSprite, Surface().sprite);
        Assert.Equal(new Vector2(0, -30), module.selectionPrefabParent!.localPosition);
    }

    [Fact]
    public void A_later_pick_recolours_the_live_surface_without_making_another()
    {
        Press(red);
        host.RunSeconds(0.7f);
        Press(blue);
        host.Step();
        Assert.Equal(1, Copies());
        Assert.Same(blueSprite, Surface().sprite);
        // Only the live surface takes the new colour; the module's data keeps the first pick.
        Assert.Same(redSprite, module.data[0].sprite);
    }

    [Fact]
    public void A_pick_before_its_surface_exists_is_ignored()
    {
        Press(red);
        Press(blue); // during the lead-in: no surface yet
        host.RunSeconds(0.7f);
        Assert.Same(redSprite, Surface().sprite);

        // Second case, on a new scene: the state already says recolour, but this panel has had no
        // first pick. The press must neither fill the data nor make a surface.
        World.Reset();
        Log.Clear();
        var fresh = new MakeoverSelectionTests();
        MakeoverSelection.Val_Reset = 1; // left set by another panel
        Press(fresh.blue);
        fresh.host.RunSeconds(1f);
        Assert.Null(fresh.module.scratchObject);
        Assert.Null(fresh.module.data[0].sprite);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Picks_do_nothing_while_the_shared_state_is_neither_start_nor_recolour()
    {
        // Set after the constructor and before the press, because the press acts on the value it
        // finds.
        MakeoverSelection.Val_Reset = 2;
        Press(red);
        // Longer than the 0.7 s in which a valid first pick brings up its surface, so a late one
        // would be seen.
        host.RunSeconds(1f);
        Assert.Null(module.data[0].sprite);
        Assert.Equal(0, Copies());
    }
}
