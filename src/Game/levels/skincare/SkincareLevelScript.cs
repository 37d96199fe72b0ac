namespace Game;

/// <summary>
/// The frame every skincare level script is built on. A level derives from it, implements its seam from
/// SkincareLevelSeams.cs, and writes each hook as one line that starts its routine; the routines call these
/// recipes with the level's own values and add the level's own acts around them:
/// <code>
/// public sealed class Nose_Treatment : SkincareLevelScript, INoseLevel
/// {
///     public static Nose_Treatment? instance => SkincareLevels.Get&lt;Nose_Treatment&gt;();
///     public GameObject? BarIcons, Tool1;
///     public Transform? BarIn, BarOut, Tool1_In;
///     StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);
///
///     protected override void Start() { StoreMusicOrginal(); Run(StartAnimation()); }
///     IEnumerator StartAnimation() { yield return Wait(0.2f); yield return Bar.SlideIn(); HandOff.CallNextModule(); }
///
///     public void Module1Start_fun() => Run(Module1Start_Wait());
///     IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, StartForm.Long);
///     public void Module1End_fun() => Run(Module1End_Wait());
///     IEnumerator Module1End_Wait() => Bar.GroupEnd(icon: 1, fill: 0.14f, popWait: 0.3f);
///     ...
///     public void Module11End_fun() => Run(Module11End_Wait());
///     IEnumerator Module11End_Wait() => Bar.LastModule(icon: 7, then: Complete_fun);
///     public void Complete_fun() => Run(Complete_Wait());
///     IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f);
///     public void SceneChange() => Run(SceneChange_Wait());
///     IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Nose);
/// }
/// </code>
/// Its scene (src/Content/Skincare/&lt;Level&gt;/) builds the HUD with <c>completionBar: false</c>, the bar with
/// <c>StepBar.Build</c>, and binds the HUD's end buttons with <c>SkincareHud.Bind</c>.
///
/// Skincare scenes keep the step engine's step save off: each script replays its own intro, stages and step bar
/// from the start, and a restored step would put the module list out of step with them. A level left midway
/// therefore starts again from its intro.
/// </summary>
public abstract partial class SkincareLevelScript : LevelScript
{
    /// <summary>The sound object some hooks play by name.</summary>
    public const string HomeBtnSound = "HomeBtn_Sound";

    /// <summary>The two timings of the standard start hook (the tool slides to its in-point, then the zoom).</summary>
    public enum StartForm
    {
        /// <summary>Wait 0.1 s, slot 0 with a 0.45 s slide, wait, CheckZoomIn.</summary>
        Long,
        /// <summary>Slot 0 with a 0.35 s slide, wait, CheckZoomIn.</summary>
        Short,
        /// <summary>A 0.35 s slide, wait, then slot 0 with CheckZoomIn.</summary>
        ShortLateSound,
    }

    public const float LongLead = 0.1f, LongSlide = 0.45f, ShortSlide = 0.35f;

    /// <summary>True once a hop, quit or way home has started loading: a second press does nothing.</summary>
    protected bool Leaving { get; private set; }

    // ---- level start ----

    /// <summary>The six levels after the Ear level mark "MusicOrginal" at their start when it is still 0.</summary>
    protected static void StoreMusicOrginal()
    {
        if (PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0) == 0) PlayerPrefs.SetInt(StoredKeys.MusicOriginal, 1);
    }

    // ---- the standard start hook ----

    /// <summary>
    /// The standard start hook's routine: <paramref name="tool"/> slides to <paramref name="toolIn"/>'s local
    /// position (default ease), slot 0 plays, and the module zooms in (CheckZoomIn).
    /// </summary>
    protected IEnumerator StandardStart(Ref tool, Ref toolIn, StartForm form,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(tool))] string toolName = "",
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(toolIn))] string toolInName = "")
    {
        switch (form)
        {
            case StartForm.Long:
                yield return Wait(LongLead);
                Sfx(0);
                MoveLocal(tool, toolIn, LongSlide, null, toolName, toolInName);
                yield return Wait(LongSlide);
                break;
            case StartForm.Short:
                Sfx(0);
                MoveLocal(tool, toolIn, ShortSlide, null, toolName, toolInName);
                yield return Wait(ShortSlide);
                break;
            case StartForm.ShortLateSound:
                MoveLocal(tool, toolIn, ShortSlide, null, toolName, toolInName);
                yield return Wait(ShortSlide);
                Sfx(0);
                break;
        }
        HandOff.CheckZoomIn();
    }

    // ---- the end of a module that is not the end of a group ----

    /// <summary>An end hook without bar work: wait, then the next module.</summary>
    protected IEnumerator PlainEnd(float wait)
    {
        yield return Wait(wait);
        HandOff.NextModule();
    }

    // ---- the level's own stages and the HUD's skip ----

    /// <summary>
    /// A stage of the level's own begins (a drag, a gate, a peel, the completion): the HUD's skip goes away until
    /// <see cref="OwnStageEnds"/>, because a skip jumps modules the step engine runs and would leave the stage
    /// live to move the level on a second time.
    /// </summary>
    protected void OwnStageBegins() => SkipButton(false);

    /// <summary>The stage is over and the module list runs again: the skip is back.</summary>
    protected void OwnStageEnds() => SkipButton(true);

    static void SkipButton(bool shown) => GameplayUI.Instance.Alive()?.skipStepBtn.Alive()?.gameObject.SetActive(shown);

    // ---- completion ----

    /// <summary>
    /// The completion's dim into the before/after view: wait <paramref name="lead"/>, the HUD's dim screen to
    /// alpha 1 (1 s, linear), wait 1 s, the before/after view, wait 0.5 s, the dim back to 0 (1 s, linear).
    /// </summary>
    protected IEnumerator DimToBeforeAfter(float lead)
    {
        OwnStageBegins();
        var hud = GameplayUI.Instance;
        if (lead > 0f) yield return Wait(lead);
        Fade(hud?.dimScreen, 1f, 1f, Ease.Linear);
        yield return Wait(1f);
        if (hud == null) { Missing("the level HUD"); yield break; }
        hud.ActiveBeforeAfterCh();
        yield return Wait(0.5f);
        Fade(hud.dimScreen, 0f, 1f, Ease.Linear);
    }

    /// <summary>True while the Eye or Ear level runs as a story level's visit (<c>GameManager.PlayScene</c> is <paramref name="visit"/>).</summary>
    protected static bool InVisit(string visit) => GameManager.Instance.PlayScene == visit;

    /// <summary>The end of a visit: the HUD's next button instead of the before/after view.</summary>
    protected void ShowNextButton() => Show(GameplayUI.Instance?.nextBtn, "the HUD's next button");

    // ---- leaving: the chain hop, quit and home ----

    /// <summary>
    /// The chain hop of <paramref name="hop"/>'s row: on the end view only, and once. The row says what sounds,
    /// what is stored, how long it waits and which name it loads (through the loading overlay).
    /// </summary>
    protected IEnumerator ChainHop(SkincareHop hop)
    {
        if (GameplayUI.Instance.Alive()?.beforeAfterScreen.Alive()?.activeInHierarchy != true)
        {
            Log.Warning($"{GetType().Name}.{hop.Hook}: the hop works from the end view only.");
            yield break;
        }
        if (!StartLeaving(hop.Hook)) yield break;
        if (hop.Slot is int slot) Sfx(slot);
        if (hop.StoredKey != null) PlayerPrefs.SetInt(hop.StoredKey, 1);
        if (hop.HomeSoundAfterKey) Sfx(Find(HomeBtnSound));
        if (hop.SceneName != null) GameManager.Instance.SceneName = hop.SceneName;
        if (hop.Wait > 0f) yield return Wait(hop.Wait);
        if (!Stopped) LoadSceneUtility.LoadScene(hop.Loads);
    }

    /// <summary>
    /// Quit to the main menu: "HomeBtn_Sound", wait <paramref name="wait"/>, <c>SceneName</c> "MainMenu", load it
    /// through the overlay. Once.
    /// </summary>
    protected IEnumerator QuitToMenu(float wait, string hook)
    {
        if (!StartLeaving(hook)) yield break;
        Sfx(Find(HomeBtnSound));
        yield return Wait(wait);
        GameManager.Instance.SceneName = LoadSceneUtility.MainMenu;
        if (!Stopped) LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    /// <summary>
    /// The Eye and Ear levels' home: "HomeBtn_Sound", then, during a visit of <paramref name="visit"/> ("Eye" or
    /// "Ear"), the visit's key for the story slot (<paramref name="phase2Slot"/> when the stored game phase is 2,
    /// else <paramref name="otherSlot"/>) is stored and "Level{n}" loads at once; outside a visit the main menu
    /// loads 0.26 s later. Once.
    /// </summary>
    protected IEnumerator HomeOrVisitReturn(string visit, Func<int, string> visitKey, int phase2Slot, int otherSlot, string hook)
    {
        if (!StartLeaving(hook)) yield break;
        Sfx(Find(HomeBtnSound));
        if (Stopped) yield break;
        if (InVisit(visit))
        {
            int slot = PlayerPrefs.GetInt(StoredKeys.GamePhase, 0) == 2 ? phase2Slot : otherSlot;
            PlayerPrefs.SetInt(visitKey(slot), 1);
            GameManager.Instance.SceneName = string.Format("Level{0}", slot);
            LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
            yield break;
        }
        yield return Wait(0.26f);
        GameManager.Instance.SceneName = LoadSceneUtility.MainMenu;
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    /// <summary>The Eye and Ear levels' home with the values of their <paramref name="visit"/>.</summary>
    protected IEnumerator HomeOrVisitReturn(SubLevelVisit visit, string hook) =>
        HomeOrVisitReturn(visit.PlayScene, visit.Key, visit.Phase2Slot, visit.OtherSlot, hook);

    /// <summary>
    /// Quit through the older loader: slot <paramref name="slot"/>, <c>SceneName</c> "LevelSelection", wait 0.2 s,
    /// load "Loading" directly by name (no overlay). Once.
    /// </summary>
    protected IEnumerator QuitToOlderLoader(int slot, string hook)
    {
        if (!StartLeaving(hook)) yield break;
        Sfx(slot);
        GameManager.Instance.SceneName = "LevelSelection";
        yield return Wait(0.2f);
        if (!Stopped) SceneManager.LoadScene(SceneNames.OlderLoader);
    }

    /// <summary>The home popup shown or hidden: slot <paramref name="slot"/>, wait 0.1 s, then the popup.</summary>
    protected IEnumerator HomePopupShown(int slot, Ref popup, bool shown, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(popup))] string popupName = "")
    {
        Sfx(slot);
        yield return Wait(0.1f);
        if (shown) Show(popup, popupName);
        else Hide(popup, popupName);
    }

    /// <summary>The first press of a button that leaves the level; a later one logs and does nothing.</summary>
    protected bool StartLeaving(string hook)
    {
        if (Leaving)
        {
            Log.Info($"{GetType().Name}.{hook}: the level is already being left.");
            return false;
        }
        Leaving = true;
        return true;
    }
}
