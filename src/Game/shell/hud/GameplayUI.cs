namespace Game;

/// <summary>
/// The in-level HUD: level and coin texts, the completion bar with its step circles, the skip button,
/// the step-complete break, the before/after view with the rate-us chance, and the end-of-level payout.
/// </summary>
public sealed class GameplayUI : Behaviour
{
    static GameplayUI? instance;
    static GameplayUI() => World.ResetHooks += () => instance = null;

    /// <summary>The HUD of the current scene (found and kept when the static is empty); null without one.</summary>
    public static GameplayUI? Instance
    {
        get
        {
            if (instance.Alive() is { } live) return live;
            instance = GameObject.FindObjectOfType<GameplayUI>();
            return instance.Alive();
        }
    }

    public const string StepLabel = "Step {0}";
    public const string CurrentStepColour = "#2AFF67";
    public const int CollectReward = 50, DoubleReward = 100;
    public const float StepBreakSeconds = 6.8f;

    public GameObject? levelBar;
    public GameObject? stepObj;
    public Text? stepText;
    public Button? skipStepBtn;
    public ScrollRect? stepScroll;
    public Image? levelPercentageBar;
    public CanvasGroup? levelPercentageCG;
    public Text? levelText;
    public GameObject? moneyBar;
    public Text? moneyText;
    public Transform? collectCoinStartPos;
    public Button? homeBtn, quitBtn, collectBtn, collect2XBtn, nextBtn, replayBtn;
    public GameObject? homePopup;
    public Image? dimScreen;
    public GameObject? loading;
    public Image? loadingBar;
    public GameObject? rateusPanel;
    public GameObject? dressupButton;
    public ScrollRect? dressupButtons;
    public Transform? dressupButtonSP, dressupButtonEP;
    public GameObject? chBefore, chAfter, beforeAfterScreen;
    public GameObject? stepCompletePopup;
    public Image? stepCompleteBar;
    public Text? stepCompletePercentage, stepCompleteText, stepCompleteCollectText;
    public GameObject? confettiParticle;
    /// <summary>The coin picture of the payout effect.</summary>
    public Sprite? coinSprite;
    public GameEvent NextMethod = new();
    public List<RectTransform> stepCircles = new();
    /// <summary>One end-of-level action has been taken (Next, Collect and the 2X reward share it).</summary>
    public bool isClicked;

    /// <summary>Chance in percent that a finished level offers rating.</summary>
    public const int RateChance = 50;
    internal static Func<int> RateRoll = () => Random.Shared.Next(0, 100);

    protected override void Awake()
    {
        if (instance.Alive() == null) instance = this;
    }

    protected override void Start()
    {
        _ = GameManager.Instance;
        var catalogue = ZIRALevelManager.Instance.Alive();
        if (catalogue != null && levelText != null) levelText!.text = string.Format("Level {0}", catalogue!.currentLevelIndex + 1);
        if (moneyText != null) moneyText!.text = PlayerPrefController.GetCoins().ToString();
        collectBtn.Alive()?.onClick.AddListener(Collect);
        collect2XBtn.Alive()?.onClick.AddListener(Collect2X);
        // A home or quit bound in the scene to the level's own hook (its own popup, its own quit) runs that instead of the HUD's.
        if (homeBtn.Alive()?.onClick.BindingCount == 0) homeBtn!.onClick.AddListener(ActiveHomePopup);
        if (quitBtn.Alive()?.onClick.BindingCount == 0) quitBtn!.onClick.AddListener(QuitGame);
        nextBtn.Alive()?.onClick.AddListener(Next);
        skipStepBtn.Alive()?.onClick.AddListener(SkipStep);
    }

    // ---- completion bar and step circles ----

    /// <summary>Follows the sequencer's step: bar fill, scroll position and the focused circle.</summary>
    public void UpdatePercentage()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null) return;
        float r = StepFraction(control!.scratchNum, control.totalNum);
        levelPercentageBar.Alive()?.TweenFill(r, 0.5f);
        stepScroll.Alive()?.TweenNormalizedPos(new Vector2(Math.Clamp(r, 0f, 1f), 0f), 0.5f);
        FocusStepCircle(control.scratchNum);
    }

    /// <summary>The completed share of a level; a level without modules counts as done.</summary>
    public static float StepFraction(int step, int total) => total > 0 ? (float)step / total : 1f;

    public void FocusStepCircle(int index)
    {
        if (stepText != null) stepText!.text = string.Format(StepLabel, ShownStep(index));
        var green = Color.Html(CurrentStepColour);
        for (int i = 0; i < stepCircles.Count; i++)
        {
            var circle = stepCircles[i];
            if (circle == null) continue;
            var size = i == index ? new Vector2(60, 60) : new Vector2(40, 40);
            circle.TweenSize(size, 0.3f);
            var group = circle.GetComponent<CanvasGroup>() ?? circle.gameObject.AddComponent<CanvasGroup>();
            var image = circle.GetComponent<Image>();
            if (i > index) group.alpha = 0.4f;
            else if (i == index)
            {
                group.alpha = 1f;
                if (image != null) image!.color = green;
            }
            else
            {
                if (image != null) image!.color = Color.white;
                group.alpha = 0.9f;
                if (circle.childCount > 0) circle.GetChild(0).gameObject.SetActive(false);
                if (circle.childCount > 1) circle.GetChild(1).gameObject.SetActive(true);
            }
        }
    }

    /// <summary>The step number the label shows: at the level's end the index runs one past the last step, which stays shown.</summary>
    int ShownStep(int index)
    {
        int total = ModulesControl.instance.Alive()?.totalNum ?? stepCircles.Count;
        return total > 0 ? Math.Clamp(index + 1, 1, total) : index + 1;
    }

    public void AlignCircleToFill(float percentage) =>
        stepScroll.Alive()?.TweenNormalizedPos(new Vector2(Math.Clamp(percentage, 0f, 1f), 0f), 0.5f);

    // ---- skip ----

    public void SkipStep()
    {
        if (PlayerPrefs.HasKey(StoredKeys.SkipPlayed))
        {
            GameplayAds.ShowRewardedAd(SkipStepReward);
            return;
        }
        homeBtn.Alive()?.gameObject.SetActive(true);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        var skip = skipStepBtn.Alive()?.transform;
        if (skip != null && skip!.childCount > 1)
        {
            skip.GetChild(0).gameObject.SetActive(true);
            skip.GetChild(1).gameObject.SetActive(false);
        }
        SkipStepReward();
        LevelScriptCalls.HideObjectField(LevelScriptCalls.SkipIndication);
    }

    public void SkipStepReward()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null) { Log.Warning("Skip pressed in a scene without a module sequencer; nothing to skip."); return; }
        control!.SkipCurrentModule();
        if (skipStepBtn != null) skipStepBtn!.interactable = false;
    }

    /// <summary>Started by the sequencer's skip: the button works again 2 s later.</summary>
    public IEnumerator SkipButtonCooldownRoutine()
    {
        yield return Wait.Seconds(2f);
        if (skipStepBtn != null) skipStepBtn!.interactable = true;
    }

    // ---- step-complete break ----

    /// <summary>The break between steps: loading panel, bar, one interstitial, then the module's end.</summary>
    public void ShowStepComplete(float percentage, int stepReward) => StartRoutine(StepCompleteBreak(), "GameplayUI.StepCompleteBreak");

    IEnumerator StepCompleteBreak()
    {
        yield return Wait.Seconds(1f);
        loading.Alive()?.SetActive(true);
        loading.Alive()?.GetComponent<Animation>().Alive()?.Play("LoadingOpen");
        yield return Wait.Seconds(1.5f);
        Tweens.Play("Title_ID");
        loadingBar.Alive()?.TweenFill(1f, 2f).SetEase(Ease.Linear);
        yield return Wait.Seconds(2f);
        GameplayAds.ShowInterstitial();
        yield return Wait.Seconds(1.3f);
        loading.Alive()?.GetComponent<Animation>().Alive()?.Play("LoadingClose");
        yield return Wait.Seconds(1f);
        if (loadingBar != null) loadingBar!.fillAmount = 0f;
        loading.Alive()?.SetActive(false);
        ModulesControl.instance.Alive()?.CheckLastFunc();
    }

    /// <summary>Bound in a scene to the step-complete popup's collect button.</summary>
    public void CollectStepCash() => StartRoutine(StepCash(), "GameplayUI.StepCash");

    IEnumerator StepCash()
    {
        ShowCoinCounter();
        GameplayCoinFly.Burst(this, 10, ScreenPointOf(Vector2.Zero));
        var button = stepCompleteCollectText.Alive()?.transform.parent.Alive()?.GetComponent<Button>();
        if (button != null) button!.interactable = false;
        int amount = int.TryParse(stepCompleteCollectText.Alive()?.text, out var n) ? n : 0;
        PlayerPrefs.SetInt(PlayerPrefController.Player_Coins, PlayerPrefController.GetCoins() + amount);
        yield return Wait.Seconds(1f);
        if (moneyText != null) moneyText!.text = PlayerPrefController.GetCoins().ToString();
        yield return Wait.Seconds(0.5f);
        stepCompletePopup.Alive()?.SetActive(false);
        if (button != null) button!.interactable = true;
        var group = loading.Alive()?.GetComponent<CanvasGroup>();
        loading.Alive()?.SetActive(true);
        group.Alive()?.TweenAlpha(1f, 1f);
        yield return Wait.Seconds(1f);
        Tweens.Play("Title_ID");
        loadingBar.Alive()?.TweenFill(1f, 3.5f).SetEase(Ease.Linear);
        yield return Wait.Seconds(3.5f);
        yield return Wait.Seconds(0.3f);
        loading.Alive()?.SetActive(false);
        yield return Wait.Seconds(0.01f);
        if (loadingBar != null) loadingBar!.fillAmount = 0f;
        if (group != null) group!.alpha = 0f;
        yield return Wait.Seconds(0.75f);
        ModulesControl.instance.Alive()?.CheckLastFunc();
    }

    // ---- before/after view and payout ----

    /// <summary>The level's end: steps complete, the before/after view, rate-us chance and the end buttons.</summary>
    public void ActiveBeforeAfterCh()
    {
        ModulesControl.instance.Alive()?.CompleteSteps();
        levelPercentageCG.Alive()?.TweenAlpha(0f, 0.5f).SetDelay(0.5f);
        chBefore.Alive()?.SetActive(true);
        chAfter.Alive()?.SetActive(true);
        SetMaskInteraction(chBefore, SpriteMaskInteraction.VisibleInsideMask);
        SetMaskInteraction(chAfter, SpriteMaskInteraction.VisibleOutsideMask);
        levelBar.Alive()?.SetActive(false);
        beforeAfterScreen.Alive()?.SetActive(true);
        StartRoutine(RateUsChance(), "GameplayUI.RateUsChance");
        bool replay = IsReplay();
        moneyBar.Alive()?.SetActive(!replay);
        collectBtn.Alive()?.gameObject.SetActive(!replay);
        collect2XBtn.Alive()?.gameObject.SetActive(!replay);
        homeBtn.Alive()?.gameObject.SetActive(replay);
        nextBtn.Alive()?.gameObject.SetActive(replay);
    }

    /// <summary>
    /// A level the player has finished before pays nothing again: an older story slot (behind the player's
    /// level), or a catalogue entry that is already completed, whatever its kind.
    /// </summary>
    public static bool IsReplay() =>
        PlayerPrefController.CurrentLevel < PlayerPrefController.PlayerLevel
        || ZIRALevelManager.Instance.Alive()?.PlayedLevelIsCompleted() == true;

    static void SetMaskInteraction(GameObject? root, SpriteMaskInteraction interaction)
    {
        if (root == null) return;
        foreach (var r in root!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) r.maskInteraction = interaction;
    }

    IEnumerator RateUsChance()
    {
        yield return Wait.Seconds(2f);
        if (PlayerPrefs.GetInt(StoredKeys.Rate, 0) == 0 && RateRoll() < RateChance) rateusPanel.Alive()?.SetActive(true);
    }

    public void Collect()
    {
        if (isClicked) return;
        isClicked = true;
        StartRoutine(CollectRoutine(CollectReward), "GameplayUI.Collect");
    }

    public void Collect2X() { if (!isClicked) GameplayAds.ShowRewardedAd(Give2XReward); }

    public void Give2XReward()
    {
        if (this == null || isClicked) return;
        isClicked = true;
        StartRoutine(CollectRoutine(DoubleReward), "GameplayUI.Collect2X");
    }

    IEnumerator CollectRoutine(int reward)
    {
        ShowCoinCounter();
        GameplayCoinFly.Burst(this, 10, ScreenPointOf(collectCoinStartPos.Alive()?.position ?? Vector2.Zero));
        yield return Wait.Seconds(1f);
        int before = PlayerPrefController.PlayerCoins;
        var text = moneyText;
        Tweens.To(() => before, v => { if (text != null) text!.text = v.ToString(); }, before + reward, 0.5f).SetTarget(this);
        PlayerPrefController.PlayerCoins = before + reward;
        yield return Wait.Seconds(0.5f);
        ZIRALevelManager.Instance.Alive()?.NextLevel();
    }

    /// <summary>
    /// The coins fly to the coin text, so it must be on screen while they do: the before/after view hides
    /// the bar that holds it, and the payout brings it back.
    /// </summary>
    void ShowCoinCounter()
    {
        for (var t = moneyText.Alive()?.transform; t != null && t != transform; t = t.parent)
            if (!t.gameObject.activeSelf) t.gameObject.SetActive(true);
    }

    static Vector2 ScreenPointOf(Vector2 world) => Camera.main.Alive()?.WorldToScreenPoint(world) ?? world;

    public void Next()
    {
        if (isClicked) return;
        isClicked = true;
        NextMethod.Invoke();
    }

    /// <summary>A story Next routine raises the player's level when the stored slot ran ahead of it.</summary>
    public void NextLevelCheck()
    {
        if (PlayerPrefController.PlayerLevel < PlayerPrefController.CurrentLevel)
            PlayerPrefController.PlayerLevel = PlayerPrefController.PlayerLevel + 1;
    }

    public void ActiveHomePopup() => homePopup.Alive()?.SetActive(true);

    public void QuitGame()
    {
        GameManager.Instance.SceneName = LoadSceneUtility.MainMenu;
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    public void Replay() => LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
}
