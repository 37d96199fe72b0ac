using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// The watermelon facial, first level of the skincare chain. It has no step bar: its start slides the hair band
/// in for the player to drag on, and three more drag stages sit between its modules (the face cover after
/// module 3, the white mask with its timer after module 5, two lenses after module 9). Its start hooks take the
/// short form with the late sound, and its last end hook dims into the before/after view itself.
/// </summary>
public sealed class Watermelon : SkincareLevelScript, IWatermelonLevel
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static Watermelon? instance => SkincareLevels.Get<Watermelon>();

    public GameObject? HairBand, BandOnHair, Ind;
    public GameObject? Tool1, Tool2, Tool3, Tool4, Tool5, Tool6, Tool7, Tool8, Tool9, Tool10, Tool11, Tool12;
    public Transform? Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In, Tool9_In, Tool10_In, Tool11_In, Tool12_In;
    public GameObject? FaceWash, CreamLayer, Dust, Module2;
    public GameObject? FacePack, FaceCover, Mask1Obj, Ind2;
    public GameObject? Module4, Module5, WhiteObj_In, WhiteObj, LightMask, Ind3, Timer;
    public GameObject? Module6, LenseBox, Ind4;

    /// <summary>Lenses placed; each lens drop adds 1.</summary>
    public int Lense_Id { get; set; }
    /// <summary>The lens check is armed (from the end of module 9 until it fires).</summary>
    public bool helper1;

    [FoundByName] const string HomeSound = HomeBtnSound;
    const StartForm Form = StartForm.ShortLateSound;

    // ---- level start: the band slides in ----

    protected override void Start() => Run(LevelStart_Wait());
    IEnumerator LevelStart_Wait() => BringIn(0.15f, HairBand, new Vector2(1.92f, -7.25f), Ind, "Ind", HairBand);

    public void BandSet() => Run(BandSet_Wait());
    IEnumerator BandSet_Wait()
    {
        yield return Lay(HairBand, new Vector2(-0.04f, -0.91f), 0.17f, BandOnHair);
        yield return Wait(0.3f);
        OwnStageEnds();
        HandOff.CallNextModule();
    }

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, Form);
    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => StandardStart(Tool2, Tool2_In, Form);
    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait()
    {
        yield return StandardStart(Tool3, Tool3_In, Form);
        yield return Wait(1.05f);
        Hide(Module2);
    }
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, Form);
    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => StandardStart(Tool5, Tool5_In, Form);
    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => StandardStart(Tool6, Tool6_In, Form);
    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => StandardStart(Tool7, Tool7_In, Form);
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => StandardStart(Tool8, Tool8_In, Form);
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => StandardStart(Tool9, Tool9_In, Form);
    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => StandardStart(Tool10, Tool10_In, Form);
    public void Module11Start_fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => StandardStart(Tool11, Tool11_In, Form);
    public void Module12Start_fun() => Run(Module12Start_Wait());
    IEnumerator Module12Start_Wait() => StandardStart(Tool12, Tool12_In, Form);

    // ---- module 1's tool effect: the face wash squeezed, the foam grows ----

    public void Tool1Animation() => Run(Tool1Animation_Wait());
    IEnumerator Tool1Animation_Wait()
    {
        yield return Wait(0.1f);
        MoveLocal(FaceWash, new Vector2(-380f, 569f), 0.21f, Ease.Linear);
        yield return Wait(0.21f);
        Scale(FaceWash, 0.5796853f, 0.25f, Ease.InBack);
        yield return Wait(0.25f);
        Sfx(5);
        Scale(FaceWash, 0.7f, 0.3f, Ease.OutBack);
        Scale(CreamLayer, 0.8879902f, 0.55f, Ease.OutQuad);
        yield return Wait(0.6f);
        HandOff.AnimateItAndNextPinch();
    }

    // ---- end hooks ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait() => PlainEnd(0.1f);

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        yield return Wait(0.6f);
        Hide(CreamLayer);
        Hide(Dust);
        HandOff.NextModule();
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait() => BringIn(0.65f, FacePack, new Vector2(2.52f, -7.69f), Ind2, "Ind2", FaceCover);

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => PlainEnd(0.6f);

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait() => BringIn(0.6f, WhiteObj_In, new Vector2(2.196364f, -7.357957f), Ind3, "Ind3", WhiteObj_In);

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait() => PlainEnd(0.6f);

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        yield return Wait(0.6f);
        Hide(Module6);
        HandOff.NextModule();
    }

    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait() => PlainEnd(0.6f);

    public void Module9End_fun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait()
    {
        OwnStageBegins();
        yield return Wait(0.6f);
        helper1 = true;
        Sfx(0);
        MoveLocalX(LenseBox, 1.85f, 0.4f, Ease.OutQuad);
        yield return Wait(0.45f);
        Show(Ind4);
        PlayTween("Ind4");
        PlayTween("1");
        PlayTween("2");
    }

    public void Module10End_fun() => Run(Module10End_Wait());
    IEnumerator Module10End_Wait() => PlainEnd(0.6f);

    public void Module11End_fun() => Run(Module11End_Wait());
    IEnumerator Module11End_Wait() => PlainEnd(0.6f);

    /// <summary>The last module's end runs the completion's dim into the before/after view itself (no step bar to slide out).</summary>
    public void Module12End_fun() => Run(Module12End_Wait());
    IEnumerator Module12End_Wait() => DimToBeforeAfter(0.7f);

    // ---- the drag stages' landings ----

    public void Mask1Set() => Run(Mask1Set_Wait());
    IEnumerator Mask1Set_Wait()
    {
        yield return Lay(FaceCover, new Vector2(-1.62f, 4.77f), 0.17f, Mask1Obj);
        yield return Wait(0.3f);
        Sfx(3);
        MoveLocal(FacePack, new Vector2(11.8f, -7.69f), 0.4f, Ease.OutBack);
        yield return Wait(0.5f);
        OwnStageEnds();
        HandOff.NextModule();
    }

    public void White_MaskSet() => Run(White_MaskSet_Wait());
    IEnumerator White_MaskSet_Wait()
    {
        yield return Lay(WhiteObj_In, new Vector2(0.05f, -0.67f), 0.13f, WhiteObj);
        Hide(Mask1Obj);
        Hide(Module4);
        Hide(Module5);
        Show(LightMask);
        yield return Wait(0.15f);
        Show(Timer);
        Fill(Child(Timer, 0), 1f, 2.7f, Ease.Linear);
        yield return Wait(2.7f);
        Hide(Timer);
        Fade(WhiteObj, 0f, 0.55f, Ease.Linear);
        Fade(LightMask, 0f, 0.55f, Ease.Linear);
        yield return Wait(0.65f);
        OwnStageEnds();
        HandOff.NextModule();
    }

    /// <summary>The lens check: once armed, the frame both lenses are in starts <see cref="SetLense"/>, once.</summary>
    protected override void Update()
    {
        if (!helper1 || Lense_Id != 2) return;
        helper1 = false;
        SetLense();
    }

    public void SetLense() => Run(SetLense_Wait());
    IEnumerator SetLense_Wait()
    {
        yield return Wait(0.15f);
        Sfx(3);
        MoveLocalX(LenseBox, 11f, 0.4f, Ease.OutBack);
        yield return Wait(0.52f);
        OwnStageEnds();
        HandOff.NextModule();
    }

    // ---- the drag stages' two halves ----

    /// <summary>
    /// A drag stage begins (the skip goes away): after <paramref name="lead"/>, slot 0 and <paramref name="prop"/>
    /// slides to <paramref name="at"/> (0.5 s, OutBack); 0.54 s later the hint shows and the tweens
    /// <paramref name="hintTween"/> and the one named after <paramref name="tool"/> play.
    /// </summary>
    IEnumerator BringIn(float lead, GameObject? prop, Vector2 at, GameObject? hint, string hintTween, GameObject? tool,
        [CallerArgumentExpression(nameof(prop))] string propName = "", [CallerArgumentExpression(nameof(hint))] string hintName = "")
    {
        OwnStageBegins();
        yield return Wait(lead);
        Sfx(0);
        MoveLocal(prop, at, 0.5f, Ease.OutBack, propName);
        yield return Wait(0.54f);
        Show(hint, hintName);
        PlayTween(hintTween);
        PlayTween(tool?.name ?? "");
    }

    /// <summary>
    /// A dragged piece lands: 0.1 s, it settles at <paramref name="to"/> over <paramref name="settle"/> (OutQuint),
    /// slot 4, and it gives way to <paramref name="placed"/>, its look on the face, at opaque white.
    /// </summary>
    IEnumerator Lay(GameObject? piece, Vector2 to, float settle, GameObject? placed,
        [CallerArgumentExpression(nameof(piece))] string pieceName = "", [CallerArgumentExpression(nameof(placed))] string placedName = "")
    {
        yield return Wait(0.1f);
        MoveLocal(piece, to, settle, Ease.OutQuint, pieceName);
        yield return Wait(settle);
        Sfx(4);
        Hide(piece, pieceName);
        Show(placed, placedName);
        SetColor(placed, Color.white, placedName);
    }

    // ---- buttons ----

    /// <summary>The chain hop to the Eye level (the HUD's next button on the end view).</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Watermelon);

    public void quit_fun() => Run(quit_Wait());
    IEnumerator quit_Wait()
    {
        GameManager.Instance.PlayScene = null;
        yield return QuitToMenu(0.26f, nameof(quit_fun));
    }

    /// <summary>Home to the menu's tab 1 with the Eye level unlocked, without the hop's wait.</summary>
    public void BackToStoryMode()
    {
        if (!StartLeaving(nameof(BackToStoryMode))) return;
        GameSelection.lastSelectionId = 1;
        Sfx(Find(HomeBtnSound));
        PlayerPrefs.SetInt(SceneNames.EyeTreatment, 1);
        LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }
}
