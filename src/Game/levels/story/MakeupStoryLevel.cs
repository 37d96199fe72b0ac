namespace Game;

/// <summary>
/// The frame of the story levels with the two makeup panels (eye shade and lipstick): the item unlocks at
/// start and by rewarded ad, the panels' start hooks and the finish routine they share. A script names its own
/// finish routines and gives their sound slot:
/// <code>
/// protected override Action EyeShadeFinish => Module10NextBtn;
/// protected override Action LipstickFinish => Module12NextBtn;
/// public void Module10NextBtn() => Run(Module10NextBtn_Wait());
/// IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 7);
/// </code>
/// The scene binds each makeup module's start to <see cref="EyeShade_Panel"/> / <see cref="Lipstick_Panel"/>
/// and its end to the finish hook, so a fully painted module and a press of the panels' next button both end
/// the module once. Its start routine calls <see cref="UnlockStoredItems"/> in its own order.
/// </summary>
public abstract class MakeupStoryLevel : StoryLevel
{
    /// <summary>The panels' own next button (named "NextBtn", so a skip hides it).</summary>
    public GameObject? nextBtn;
    public GameObject? Panel_EyeShade, Panel_Lipstick;
    /// <summary>Its local position is the panels' out position.</summary>
    public Transform? PanelSceneEndPos;
    /// <summary>The eye-shade brush and the lipstick, and where each is parked when its module is left.</summary>
    public GameObject? Tool2_MU, Tool4_MU;
    public Transform? Tool2_MU_EndPos, Tool4_MU_EndPos;
    /// <summary>The items of the two panels: each named by its unlock key, with child 1 its lock.</summary>
    public GameObject[] Lipstick_P1 = Array.Empty<GameObject>(), EyeShade_P1 = Array.Empty<GameObject>();
    /// <summary>The lock last pressed.</summary>
    [OptionalInScene] public GameObject? obj;

    /// <summary>The hook that starts this script's eye-shade finish routine (its panel's next button starts it).</summary>
    protected abstract Action EyeShadeFinish { get; }
    /// <summary>The hook that starts this script's lipstick finish routine.</summary>
    protected abstract Action LipstickFinish { get; }

    // ---- item unlocks ----

    /// <summary>Items whose unlock key holds 1 show without their lock, their button enabled.</summary>
    protected void UnlockStoredItems(GameObject[] items)
    {
        foreach (var item in items)
        {
            if (item.Alive() == null || PlayerPrefs.GetInt(item.name, 0) != 1) continue;
            Hide(Child(item, 1));
            Enable<Button>(item);
        }
    }

    /// <summary>A lock's press: asks for a rewarded ad that unlocks the item of the lock pressed.</summary>
    public void ShowRewardedVideo()
    {
        var pressed = EventSystem.current.currentSelectedGameObject;
        if (ItemOfLock(pressed) == null)
        {
            Log.Warning($"{GetType().Name}: the pressed object ({pressed?.name ?? "nothing"}) is not the lock of a makeup item; no ad is asked for.");
            return;
        }
        obj = pressed;
        // The reward unlocks the lock pressed now, whatever is pressed while the ad runs.
        GameplayAds.ShowRewardedAd(() => Unlock(pressed));
    }

    /// <summary>The ad completion: unlocks the item of <see cref="obj"/>.</summary>
    public void CompleteMethod() => Unlock(obj);

    void Unlock(GameObject? theLock)
    {
        var item = ItemOfLock(theLock);
        if (item == null)
        {
            Log.Warning($"{GetType().Name}: {theLock?.name ?? "nothing"} is not the lock of a makeup item; nothing is unlocked.");
            return;
        }
        PlayerPrefs.SetInt(item.name, 1);
        Enable<Button>(item);
        Hide(theLock);
    }

    /// <summary>The item whose lock (child 1) <paramref name="theLock"/> is, among this script's items; else null.</summary>
    GameObject? ItemOfLock(GameObject? theLock)
    {
        var item = theLock.Alive()?.transform.parent.Alive()?.gameObject;
        if (item == null || item.transform.childCount < 2 || item.transform.GetChild(1).gameObject != theLock) return null;
        return Lipstick_P1.Contains(item) || EyeShade_P1.Contains(item) ? item : null;
    }

    // ---- the makeup panels ----

    /// <summary>Start hook of the eye-shade module.</summary>
    public void EyeShade_Panel() => Run(EyeShade_Panel_Wait());

    IEnumerator EyeShade_Panel_Wait() => PanelIn(EyeShadeFinish);

    /// <summary>Start hook of the lipstick module.</summary>
    public void Lipstick_Panel() => Run(Lipstick_Panel_Wait());

    IEnumerator Lipstick_Panel_Wait() => PanelIn(LipstickFinish);

    IEnumerator PanelIn(Action finish)
    {
        yield return Wait(0.72f);
        HandOff.CheckModule();
        yield return Wait(0.52f);
        var button = NextButton();
        if (button == null) yield break;
        // Only this panel's finish: a listener left by a skip would hand off a second time.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(finish);
        Show(nextBtn);
    }

    Button? NextButton()
    {
        var button = nextBtn.Alive()?.GetComponent<Button>();
        if (button == null && !Stopped) Missing("the button of nextBtn");
        return button;
    }

    /// <summary>The eye-shade finish routine: the brush and its panel go, the next module comes.</summary>
    protected IEnumerator FinishEyeShade(int sfx, string? logFirst = null, float extraWait = 0f) =>
        FinishPanel(Tool2_MU, Tool2_MU_EndPos, Panel_EyeShade, sfx, logFirst, extraWait);

    /// <summary>The lipstick finish routine.</summary>
    protected IEnumerator FinishLipstick(int sfx, string? logFirst = null, float extraWait = 0f) =>
        FinishPanel(Tool4_MU, Tool4_MU_EndPos, Panel_Lipstick, sfx, logFirst, extraWait);

    /// <summary>The module whose panel was finished last: a module is finished once.</summary>
    int finishedModule = -1;

    IEnumerator FinishPanel(GameObject? tool, Transform? toolEnd, GameObject? panel, int sfx, string? logFirst, float extraWait)
    {
        // The next button and a fully painted module both finish it; whichever comes second would hand off again.
        int module = ModulesControl.instance.Alive()?.scratchNum ?? -1;
        if (module >= 0 && module == finishedModule) yield break;
        finishedModule = module;
        if (logFirst != null) Log.Info(logFirst);
        Sfx(sfx);
        NextButton()?.onClick.RemoveAllListeners();
        Hide(nextBtn);
        MakeoverSelection.Val_Reset = 0;
        yield return Wait(0.15f);
        MoveLocal(tool, toolEnd, 0.4f, Ease.Linear);
        MoveLocal(panel, PanelSceneEndPos, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        if (extraWait > 0f) yield return Wait(extraWait);
        HandOff.NextModule();
    }
}
