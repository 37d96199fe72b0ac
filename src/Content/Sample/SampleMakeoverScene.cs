/*
 * Assembles a four-step makeover level object by object: scrub, paint, dress-up and pinch.
 * Character runs twice, once for the face that is worked on and once for a hidden untreated one,
 * and Template supplies the scratch surface that MakeUp holds. Build fills in one MakeUpModule per
 * step, adds them to MakeUp in playing order and gives that list, the HUD and the save number to
 * ModulesControl. The pinch step's end hook calls SampleLevelFlow.ShowResult, which opens the
 * before/after view.
 */
using Vantrel;
using ScratchMode = Vantrel.ScratchCard.ScratchMode;
using InputType = Vantrel.ScratchCard.InputType;

namespace Content.Sample;

/// <summary>
/// The second sample level: a green clay mask rubbed off with a sponge, blush painted on with a brush, a
/// hair accessory picked from three options (free, coins, ad), then one pimple pinched with the tweezer.
/// </summary>
public static class SampleMakeoverScene
{
    /// <summary>
    /// Goes into all three level numbers of ModulesControl at the end of Build.
    /// </summary>
    public const int SaveNumber = 901;
    /// <summary>
    /// Applies to the crown, the one option of type Coin; the bow and the flower leave their price
    /// unset.
    /// </summary>
    public const int CrownPrice = 30;

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // Half the screen height at 100 pixels to a unit: a height of 1920 gives 9.6. The float
        // divisor keeps the fraction.
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = new Color(0.99f, 0.90f, 0.93f);
        SampleLevelScene.Sprite("Background", null, SampleArt.Background, Vector2.Zero, -100);

        var character = Character("Character", live: true);
        // Built with live false, so it has no collider, pinch component or hint, and it stays
        // inactive until the HUD needs it as chBefore.
        var before = Character("CharacterBefore", live: false);
        before.root.SetActive(false);

        var tools = new GameObject("ToolCanvas", ui: true);
        tools.AddComponent<Canvas>().sortingOrder = 5;
        // The sponge starts at (800, -640), exactly on its end marker; the scene marker at x 320
        // is its working place. The brush and the tweezer are laid out the same way, the brush
        // from the left side.
        var sponge = SampleLevelScene.Tool(SampleLevelScene.Ui("Sponge", tools, SampleArt.Sponge, new Vector2(800, -640), new Vector2(170, 120)),
            new Vector2(120, 90), Vector2.Zero, SampleLevelScene.Marker("SpongeScenePos", tools, new Vector2(320, -640)), SampleLevelScene.Marker("SpongeEndPos", tools, new Vector2(800, -640)));
        // The pivot lies 0.05 of 320, or 16 units, from one end of the brush, so its position
        // refers to that end and not to the middle.
        var brushObj = SampleLevelScene.Ui("PaintBrush", tools, SampleArt.PaintBrush, new Vector2(-800, -700), new Vector2(70, 320), pivot: new Vector2(0.5f, 0.05f));
        var brush = SampleLevelScene.Tool(brushObj, new Vector2(40, 40), new Vector2(0, 10), SampleLevelScene.Marker("BrushScenePos", tools, new Vector2(-330, -700)), SampleLevelScene.Marker("BrushEndPos", tools, new Vector2(-800, -700)));
        var tweezerObj = SampleLevelScene.Ui("Tweezer", tools, SampleArt.Tweezer, new Vector2(800, -600), new Vector2(100, 330), pivot: new Vector2(0.5f, 0.06f));
        var tweezer = SampleLevelScene.Tool(tweezerObj, new Vector2(44, 44), new Vector2(0, 12), SampleLevelScene.Marker("TweezerScenePos", tools, new Vector2(330, -560)), SampleLevelScene.Marker("TweezerEndPos", tools, new Vector2(800, -600)));
        // Set on the two scratch tools only; the tweezer works the pinch step and keeps its
        // defaults.
        foreach (var t in new[] { sponge, brush }) { t.havePinchedEndPos = false; t.haveMouseEffect = false; t.usePosUpScenePos = true; }

        var hud = SampleHud.Build();
        var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
        makeup.scratchCard = Template();

        // Erase rubs away a picture that is already there, so this step alone sets
        // objectAcitveAtStart.
        var scrub = new MakeUpModule { moduleType = ModuleType.MakeOver, mode = ScratchMode.Erase, inputType = InputType.Object, objectAcitveAtStart = true, stopSkip = true };
        scrub.pos = character.mud.transform;
        scrub.data.Add(new SpriteIndication { sprite = SampleArt.MudMask });
        scrub.tool.Add(sponge.gameObject);
        scrub.toolSize = new Vector2(2f, 2f);

        // Restore is the reverse of the scrub: the strokes bring the blush picture in, so the
        // start flag is left unset.
        var paint = new MakeUpModule { moduleType = ModuleType.MakeOver, mode = ScratchMode.Restore, inputType = InputType.Object, stopSkip = true };
        paint.pos = character.blush.transform;
        paint.data.Add(new SpriteIndication { sprite = SampleArt.Blush });
        paint.tool.Add(brushObj);
        paint.toolSize = new Vector2(1.5f, 1.5f);

        var dress = new MakeUpModule { moduleType = ModuleType.DressUp, stopSkip = true };
        // Character leaves this renderer disabled, so no accessory shows on the face before the
        // choice.
        dress.dressupSprite = character.accessory;
        dress.selectionDressup = new[]
        {
            new SelectionDressup { sprite = SampleArt.Bow, iconSprite = SampleArt.Bow, type = EconmyType.None },
            new SelectionDressup { sprite = SampleArt.Crown, iconSprite = SampleArt.Crown, type = EconmyType.Coin, price = CrownPrice },
            new SelectionDressup { sprite = SampleArt.Flower, iconSprite = SampleArt.Flower, type = EconmyType.Ad },
        };

        var pinch = new MakeUpModule { moduleType = ModuleType.PimplePinch, pimpleParent = character.pimpleParent.transform, stopSkip = true };
        // The lookup relies on live being true above; the before face has no PimplePinch and would
        // give null here.
        var target = character.pimple.GetComponent<PimplePinch>()!;
        // The sprites run from squeezed to Nothing, so the pimple ends up with an empty picture.
        target.pinchAnimation.Add(new PinchAnimation { pinchTool = tweezerObj, sprites = new List<Sprite> { SampleArt.PimpleSqueezed, SampleArt.Nothing } });
        // The module's entry takes its hint and animation list from the component, so both
        // describe the same pinch.
        pinch.pimples.Add(new Pimple { pimpleObj = character.pimple, indicationObj = target.indication, pinchAnimtion = target.pinchAnimation });

        var flow = new GameObject("SampleLevelFlow").AddComponent<SampleLevelFlow>();
        flow.hud = hud;
        pinch.haveEndFunction = true;
        // The hook is bound by method name, and nameof makes a rename of ShowResult carry over or
        // fail to compile. haveEndFunction is set along with it.
        pinch.endFunction.Bind(flow, nameof(SampleLevelFlow.ShowResult));
        // This is the playing order. The pinch has to stay last, because its end hook opens the
        // result view.
        makeup.makeUpModules.AddRange(new[] { scrub, paint, dress, pinch });
        hud.chBefore = before.root;
        hud.chAfter = character.root;

        var control = new GameObject("ModulesControl").AddComponent<ModulesControl>();
        control.makeup = makeup;
        control.gameplayUI = hud;
        // SampleShowcase sets this flag back to false when it poses a level, so that a screenshot
        // run saves no step.
        control.isSave = true;
        control.levelNum1 = control.levelNum2 = control.levelNum3 = SaveNumber;
    }

    /// <summary>The template scratch surface every scratch sub-step copies (kept switched off).</summary>
    static ScratchCardManager Template()
    {
        var root = new GameObject("ScratchTemplate");
        var manager = root.AddComponent<ScratchCardManager>();
        var card = root.AddComponent<ScratchCard>();
        var meter = root.AddComponent<EraseProgress>();
        // The meter and the manager are given the same card, so the progress measured belongs to
        // the surface being rubbed.
        meter.Card = card;
        var surface = root.CreateChild("SpriteCard");
        surface.AddComponent<ScratchSpriteRenderer>();
        manager.Card = card;
        manager.Progress = meter;
        manager.SpriteCard = surface;
        manager.RenderType = ScratchCardManager.ScratchCardRenderType.SpriteRenderer;
        manager.EraseTexture = SampleArt.SoftBrush;
        root.SetActive(false);
        return manager;
    }

    /// <summary>
    /// The pimple carries a PimplePinch only when Character was called with live true.
    /// </summary>
    sealed record Face(GameObject root, GameObject mud, GameObject blush, SpriteRenderer accessory, GameObject pimpleParent, GameObject pimple);

    /// <summary>
    /// Both faces get the mud and a disabled accessory. The live one also gets what the pinch
    /// needs, while the other hides its blush, so the before view shows a masked face without
    /// make-up.
    /// </summary>
    static Face Character(string name, bool live)
    {
        var root = new GameObject(name);
        root.transform.position = SampleLevelScene.CharacterHome;
        SampleLevelScene.Sprite("Face", root, SampleArt.Face, Vector2.Zero, 0);
        var mud = SampleLevelScene.Sprite("MudArea", root, SampleArt.MudMask, new Vector2(0, 0.55f), 3);
        mud.transform.localScale = new Vector2(1.1f, 1.1f);
        var blush = SampleLevelScene.Sprite("BlushArea", root, SampleArt.Blush, new Vector2(0, -0.95f), 3);
        var accessory = SampleLevelScene.Sprite("Accessory", root, SampleArt.Bow, new Vector2(1.3f, 3.2f), 8).GetComponent<SpriteRenderer>()!;
        accessory.enabled = false;
        var pimpleParent = root.CreateChild("Pimples");
        var pimple = SampleLevelScene.Sprite("Pimple_1", pimpleParent, SampleArt.Pimple, new Vector2(1.45f, -1.6f), 5);
        if (live)
        {
            var box = pimple.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(0.55f, 0.55f);
            var pinch = pimple.AddComponent<PimplePinch>();
            pinch.childBase = pimple;
            pinch.SpriteBase = pimple;
            // The hint is a sibling of the pimple under the same parent, so copying the local
            // position puts the ring exactly on it; order 4 draws it beneath the pimple's 5.
            var hint = SampleLevelScene.Sprite("Pimple_1_Hint", pimpleParent, SampleArt.Ring, pimple.transform.localPosition, 4);
            hint.AddComponent<MakeupIndication>().defaultColor = new Color(1f, 1f, 1f, 0.25f);
            hint.SetActive(false);
            pinch.indication = hint;
        }
        else
        {
            blush.SetActive(false);
        }
        return new Face(root, mud, blush, accessory, pimpleParent, pimple);
    }
}
