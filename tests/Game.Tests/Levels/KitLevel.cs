/*
 * Builds a three-module level and supplies the script that plays between its modules. Build makes
 * the character, tools, panel, HUD and step bar, fills the script's fields with them, and passes
 * the modules to LevelWiring.Wire with the script's methods as hooks. From then on control
 * alternates: a hook starts a coroutine through Run, and the coroutine plays its animation and
 * calls a HandOff method to give the turn back. A hook that ends without its HandOff call leaves
 * the level waiting; only Complete_Wait, the last one, makes none.
 */
using System.Collections;
using Content.Levels;

namespace Game.Tests.Levels;

/// <summary>
/// A small skincare-style level made only of the kit, for playing the kit's pieces the way the levels will: a
/// step bar, a pinch module whose tool has an intro and an effect hook (the effect carries each target's core
/// off to "ChildObj"), a spa scratch tool with its intro, a makeup panel with a locked item, the end particles
/// and the before/after copy.
/// </summary>
static class KitLevel
{
    public const string SceneName = "Kit_Level";
    /// <summary>
    /// LevelSceneCheck compares the spec's step count with the modules passed to Wire, so the 3 has
    /// to change together with that array.
    /// </summary>
    public static readonly LevelSpec Spec = new("KitLevel", 0, 0, 0, 3, Saves: false);

    public static LevelScene Scene => LevelScene.Own(Spec, Build, SceneName);

    public static void Build()
    {
        Stage.Camera(new Color(0.95f, 0.93f, 0.97f));
        var character = new GameObject("Character");
        character.transform.position = LevelLayout.CharacterHome;
        var face = Stage.Sprite(character, "Face", Sprite.Create(FaceArt.Make(SkinTones.Tan, FaceMood.Worried, 512)), Vector2.Zero, 0);
        var spots = character.CreateChild("Spots");
        var targets = PinchTargets.Targets(spots, "P", Sprite.Create(PimpleArt.Make(64)), new(-1.2f, -0.4f), new(1.2f, -0.4f));
        // Tool1Anim_Wait carries off child 0 of the pinched target, so the core has to remain the
        // target's first child.
        foreach (var t in targets) t.Part("Core", KitArt.Circle, Vector2.Zero).transform.localScale = new Vector2(0.1f, 0.1f);
        var mask = Stage.Sprite(character, "MaskArea", KitArt.Circle, new Vector2(0, 1.6f), 3);
        mask.transform.localScale = new Vector2(1.2f, 0.6f);
        var lips = Stage.Sprite(character, "LipArea", KitArt.Circle, new Vector2(0, -1.3f), 3);
        lips.transform.localScale = new Vector2(0.6f, 0.3f);
        LevelProps.ChildObj(character);
        // Taken after the character's parts are placed and before any play, so the before view has
        // the untreated face to show.
        var before = LevelProps.BeforeCopy(character);
        _ = face;

        var canvas = LevelTools.Canvas();
        // The script exists before the tools and the panel because they take its methods as intro,
        // pinch and lock-press hooks. Its fields are filled further down, before Wire.
        var script = new GameObject("KitScript").AddComponent<KitScript>();
        var tweezer = LevelTools.PinchTool(canvas, "Tool1", ToolArt.Sprite(ToolKind.Tweezer), new Vector2(100, 260), new Vector2(0.5f, 0.05f),
            new Vector2(800, -560), new Vector2(330, -560)).OnIntro(script.Tool1_StartAnim_fun).OnPinch(script.Tool1Animation);
        var spa = LevelTools.SpaTool(canvas, "SpaTool_2", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(160, 160), new Vector2(0.5f, 0.5f),
            KitArt.Circle, new Vector2(70, 70), new Vector2(0, 120), Vector2.Zero, new Vector2(-800, -600), new Vector2(-330, -600)).OnIntro(script.SpaM2_Animfun);
        var lipstick = LevelTools.MakeupTool(canvas, "Tool4_MU", ToolArt.Sprite(ToolKind.Brush), new Vector2(90, 220), new Vector2(0.5f, 0.05f),
            new Color(0.8f, 0.2f, 0.3f), new Vector2(800, -620), new Vector2(330, -620));
        var panel = MakeupPanel.Build(canvas, "Panel_Lipstick", 2, new Vector2(0, -420), new Vector2(0, -1400), script.ShowRewardedVideo,
            new MakeupPanel.Item("LipRed_Kit", new Color(0.85f, 0.15f, 0.25f), KitArt.Circle),
            new MakeupPanel.Item("LipPlum_Kit", new Color(0.55f, 0.2f, 0.45f), KitArt.Circle),
            new MakeupPanel.Item("LipGold_Kit", new Color(0.9f, 0.7f, 0.2f), KitArt.Circle, Locked: true));

        var hud = LevelHud.Build(before, character, completionBar: false);
        var bar = StepBar.Build(hud.gameObject, 3, new Vector2(0, 700), new Vector2(0, 1200));
        LevelProps.EndParticles("DustParticles", LevelLayout.CharacterHome);
        // The script calls Sfx with 0 to 3, which is the range this count of 4 has to cover.
        script.SoundObj = LevelSounds.SoundObj(4);
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.Tool1 = tweezer.gameObject;
        script.Tool1_In = tweezer.scenePos;
        script.SpaTool_2 = spa.gameObject;
        script.Lipstick_P1 = panel.Items.ToArray();

        // Array order is playing order. Module 1 zooms, so its start hook ends in CheckZoomIn;
        // module 2 has no start hook; module 3 ends in Complete_fun, which closes the level
        // instead of asking for another module.
        LevelWiring.Wire(Spec, hud, new[]
        {
            Modules.Pinch(spots, targets.Phase(tweezer, KitArt.Nothing)).OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun).ZoomOn(character, 1.5f),
            Modules.Scratch(ScratchMode.Erase, mask, spa, new Vector2(1.2f, 1.2f), KitArt.Circle).ShownAtStart().OnEnd(script.Module2End_fun),
            Modules.Choice(panel, lips, lipstick, new Vector2(0.8f, 0.8f)).OnStart(script.Lipstick_Panel).OnEnd(script.Complete_fun),
        }, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }
}

/// <summary>The kit level's script, written with the step words the way the level scripts are.</summary>
sealed class KitScript : LevelScript
{
    public GameObject? BarIcons, Tool1, SpaTool_2;
    public Transform? BarIn, BarOut, Tool1_In;
    public GameObject[] Lipstick_P1 = Array.Empty<GameObject>();
    /// <summary>
    /// Stays null until a lock is pressed; the attribute keeps LevelSceneCheck from reporting it as
    /// unset.
    /// </summary>
    [OptionalInScene] public GameObject? obj;
    [FoundByName] const string Particles = "DustParticles";
    public int intros, effects;
    public bool completed;

    /// <summary>
    /// Bar layout the script counts on: child 0 is the fill image and child k, from 1 to 3, is the
    /// icon of step k. Inside an icon, child 0 is the current look and child 1 the done look.
    /// </summary>
    GameObject? Icon(int k) => Child(BarIcons, k);
    GameObject? Current(int k) => Child(Icon(k), 0);

    protected override void Start() => Run(StartAnimation());

    IEnumerator StartAnimation()
    {
        // Runs before the first wait, so an item unlocked on an earlier visit has lost its lock
        // well before the panel opens.
        foreach (var item in Lipstick_P1)
            if (item.GetComponent<MakeupItem>()?.IsStoredUnlocked == true) item.GetComponent<MakeupItem>()!.ShowUnlocked();
        yield return Wait(0.2f);
        Sfx(1);
        MoveLocal(BarIcons, BarIn, 0.4f);
        // Slightly longer than the 0.4 second slide, so the first icon pops only once the bar is
        // at rest.
        yield return Wait(0.45f);
        Show(Child(Current(1), 0));
        Scale(Current(1), 0.9962053f, 0.2f, Ease.OutBack);
        yield return Wait(0.3f);
        HandOff.CallNextModule();
    }

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait()
    {
        Sfx(0);
        MoveLocal(Tool1, Tool1_In, 0.35f);
        yield return Wait(0.35f);
        // Called after the tool's 0.35 second slide, so the zoom check waits until the tool has
        // arrived.
        HandOff.CheckZoomIn();
    }

    public void Tool1_StartAnim_fun() => Run(Tool1_StartAnim_Wait());
    IEnumerator Tool1_StartAnim_Wait()
    {
        intros++;
        Scale(PinchTool, 1.15f, 0.15f, Ease.OutBack);
        yield return Wait(0.15f);
        Scale(PinchTool, 1f, 0.15f);
        yield return Wait(0.15f);
        HandOff.StartAnimationComplete();
    }

    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        effects++;
        Sfx(2);
        // Moves the core out of the target and under the shared holder. With two targets the hook
        // runs twice and the holder ends with two children, which KitLevelTests counts.
        Parent(Child(Pinched, 0), Find(LevelProps.ChildObjName));
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// Three icons have two moves between them, so each finished group adds half: 0.5 after the
    /// first, 1 after the second. The third group is finished by Complete_Wait and leaves the fill
    /// alone.
    /// </summary>
    public void Module1End_fun() => Run(GroupEnd(1, 0.5f));
    public void Module2End_fun() => Run(GroupEnd(2, 1f));

    /// <summary>A bar group's end: its icon turns done, the fill moves on, the next icon pops.</summary>
    IEnumerator GroupEnd(int k, float fill)
    {
        Sfx(3);
        Hide(Current(k));
        Show(Child(Icon(k), 1));
        Child(BarIcons, 0)?.GetComponent<Image>()?.TweenFill(fill, 0.2f).SetEase(Ease.Linear);
        yield return Wait(0.2f);
        // For k = 1 this lights icon 2. It needs an icon k + 1, so GroupEnd suits every group but
        // the last.
        Show(Child(Current(k + 1), 0));
        Scale(Current(k + 1), 0.9962053f, 0.2f, Ease.OutBack);
        yield return Wait(0.3f);
        HandOff.NextModule();
    }

    public void SpaM2_Animfun() => Run(SpaM2_Anim_Wait());
    IEnumerator SpaM2_Anim_Wait()
    {
        intros++;
        AnimOn(SpaTool_2);
        yield return Wait(0.3f);
        MoveLocal(Child(SpaTool_2, 1), Child(SpaTool_2, 3), 0.3f, Ease.OutBack);
        yield return Wait(0.35f);
        AnimOff(SpaTool_2);
        // The tool's own animation is off before scratching is enabled, and the slid part is
        // hidden 0.2 seconds later, while the player may already be scratching.
        HandOff.EnableScratchTool();
        yield return Wait(0.2f);
        Hide(Child(SpaTool_2, 1));
    }

    public void Lipstick_Panel() => Run(Lipstick_Panel_Wait());
    IEnumerator Lipstick_Panel_Wait()
    {
        yield return Wait(0.3f);
        HandOff.CheckModule();
    }

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait()
    {
        var hud = GameplayUI.Instance;
        Hide(Current(3));
        Show(Child(Icon(3), 1));
        yield return Wait(0.1f);
        MoveLocal(BarIcons, BarOut, 0.3f);
        Fade(hud?.dimScreen, 1f, 1f, Ease.Linear);
        // Matches the one second fade, so the switch to the before/after view happens behind a
        // fully dimmed screen.
        yield return Wait(1f);
        hud?.ActiveBeforeAfterCh();
        ParticlesOn(Find(Particles));
        // Set before the closing wait and fade, which take another 0.5 + 1 seconds; a test waiting
        // on this flag must run 1.5 seconds more to see the final state.
        completed = true;
        yield return Wait(0.5f);
        Fade(hud?.dimScreen, 0f, 1f, Ease.Linear);
    }

    /// <summary>A lock's press asks for the rewarded unlock of its item.</summary>
    public void ShowRewardedVideo()
    {
        // The reward arrives later through a callback without arguments, so the pressed lock is
        // remembered here for CompleteMethod.
        obj = EventSystem.current?.currentSelectedGameObject;
        GameplayAds.ShowRewardedAd(CompleteMethod);
    }

    public void CompleteMethod()
    {
        // The lock is a child of its item, so the item is found on the parent. If the lock or its
        // parent is gone by the time the reward arrives, nothing is stored.
        var item = obj.Alive()?.transform.parent.Alive()?.GetComponent<MakeupItem>();
        if (item == null) return;
        PlayerPrefs.SetInt(item.UnlockKey, 1);
        item.ShowUnlocked();
    }
}
