/*
 * Runs the menu scene: Awake publishes the static Instance, then Start begins a routine that fills
 * in the texts and, after a short wait, marks the mini-game grids and cards from stored progress.
 * The button handlers switch panels or set GameManager's SceneName and request a load. A story
 * button takes the longer road: storybutton remembers the pressed object, watchadbutton shows the
 * ad, and completemethod reads the slot from that object. The rewarded-ad count and the ad-free
 * flag are static, so they outlive the scene but not the run.
 */
using System.Collections;

namespace Game;

/// <summary>The main menu's controller: level and coin texts, panels, mini-game progress, ad buttons and links.</summary>
public sealed class MainMenu : Behaviour
{
    public static MainMenu? Instance;
    public static int rewardedAds;
    public static bool adFreeSession;
    public static GameSelection? lastSelection;

    public static readonly Color ReachedColor = new(1f, 1f, 0f, 1f);
    public static readonly Color NextColor = new(26 / 255f, 1f, 0f, 1f);

    public object? Padding { get; set; }
    public Text? coinText, levelText;
    public CanvasGroup? selectionObj;
    public GameObject? PlayObj, SoundObj;
    public GameObject? MatchPanel, OrganizerPanel, MiniGamesPanel;
    public GameObject? WatchadPanel;
    public GameObject? playerprefpanel;
    public RectTransform? storyrect;
    public ScrollRect? storyscroll;
    public GameObject? storyobj;
    public ResumeStoryPanel? resumeStoryPanel;
    public Text? rewardedAdsText;

    protected override void Awake()
    {
        Instance = this;
        // A sub-level visit left through the menu is over: a later play of the Eye or Ear level is no visit.
        GameManager.Instance.PlayScene = null;
    }

    protected override void Start() => StartRoutine(Opening(), "MenuOpening");

    IEnumerator Opening()
    {
        // Any value but -1 means a tab was already chosen in this run, so the tab area appears at
        // once instead of through Play's fade.
        if (GameSelection.lastSelectionId != -1 && selectionObj != null)
        {
            selectionObj!.gameObject.SetActive(true);
            selectionObj.alpha = 1f;
        }
        ShowRewardedCounter();
        if (levelText != null) levelText!.text = "Level " + PlayerPrefController.PlayerLevel;
        if (coinText != null) coinText!.text = PlayerPrefController.PlayerCoins.ToString();
        if (PlayerPrefs.GetInt(StoredKeys.AllStoryComplete, 0) == 1) levelText.Alive()?.transform.parent.Alive()?.gameObject.SetActive(false);

        yield return Wait.Seconds(0.5f);
        // Next(0, 100) gives 0..99, so about one opening in five waits 0.4 s longer.
        if (Random.Shared.Next(0, 100) < 20) yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(0.2f);

        MarkGrid(GridOf(OrganizerPanel), StoredProgress(StoredKeys.OrganizeLevel, StoredKeys.OrganizerLevelCount));
        MarkGrid(GridOf(MatchPanel), StoredProgress(StoredKeys.StickerLevel, StoredKeys.StickerLevelCount));
        ShowCard(0, StoredKeys.OrganizeLevel, StoredKeys.OrganizerLevelCount);
        ShowCard(1, StoredKeys.StickerLevel, StoredKeys.StickerLevelCount);
    }

    /// <summary>A mini-game's stored level, kept inside 0..count so a damaged value cannot break the grids.</summary>
    public static int StoredProgress(string key, int count)
    {
        int stored = PlayerPrefs.GetInt(key, 0);
        // With a count of 30, a stored 45 shows as 30 and a stored -2 as 0. The stored value
        // itself is not rewritten.
        int clamped = Math.Clamp(stored, 0, count);
        if (clamped != stored) Log.Warning($"Stored {key} = {stored} is outside 0..{count}; showing {clamped}");
        return clamped;
    }

    /// <summary>
    /// The grid is the first child of the panel's first child. Null means one of those steps is
    /// missing, and MarkGrid then does nothing.
    /// </summary>
    static Transform? GridOf(GameObject? panel)
    {
        if (panel == null || panel!.transform.childCount == 0) return null;
        var inner = panel.transform.GetChild(0);
        return inner.childCount == 0 ? null : inner.GetChild(0);
    }

    static void MarkGrid(Transform? grid, int reached)
    {
        if (grid == null) return;
        int count = Math.Min(reached, grid!.childCount);
        // Each pass paints tile k as reached and the one after it as next; the following pass
        // repaints that one, so a single tile keeps NextColor. With reached = 3 and ten tiles,
        // tiles 0 to 2 end as reached and tile 3 as next. With reached = 0 nothing is tinted.
        for (int k = 0; k < count; k++)
        {
            Tint(grid.GetChild(k), ReachedColor);
            if (k + 1 < grid.childCount)
            {
                var next = grid.GetChild(k + 1);
                Tint(next, NextColor);
                // Child 1 is the tile's padlock, which MiniGameTile.IsLocked goes by. Tile 0 is
                // never a next tile, so its child 1 is left as the scene has it.
                if (next.childCount > 1) next.GetChild(1).gameObject.SetActive(false);
            }
        }
    }

    static void Tint(Transform button, Color color)
    {
        var image = button.gameObject.GetComponent<Image>();
        if (image != null) image.color = color;
    }

    /// <summary>
    /// The text sits on the card's child 1 and the fill on child 0's first child; either is skipped
    /// when absent. A value of 15 with a count of 30 gives "15/30" and a fill of 0.5.
    /// </summary>
    void ShowCard(int child, string key, int count)
    {
        if (MiniGamesPanel == null || MiniGamesPanel!.transform.childCount <= child) return;
        var card = MiniGamesPanel.transform.GetChild(child);
        int value = StoredProgress(key, count);
        if (card.childCount > 1 && card.GetChild(1).gameObject.GetComponent<Text>() is { } text) text.text = value + "/" + count;
        if (card.childCount > 0 && card.GetChild(0).childCount > 0 && card.GetChild(0).GetChild(0).gameObject.GetComponent<Image>() is { } fill)
            fill.fillAmount = value * (1f / count);
    }

    void ShowRewardedCounter()
    {
        if (rewardedAdsText != null) rewardedAdsText!.text = string.Format("{0}/3", rewardedAds);
        // True from the third completed ad on. Opening calls this too, so a menu loaded again
        // later in the run shows the session text instead of the count.
        if (rewardedAds > 2)
        {
            if (rewardedAdsText != null) rewardedAdsText!.text = "Enjoy Session";
            adFreeSession = true;
        }
    }

    // ---- panels ----

    void HideMiniGames()
    {
        MatchPanel.Alive()?.SetActive(false);
        OrganizerPanel.Alive()?.SetActive(false);
        MiniGamesPanel.Alive()?.SetActive(false);
    }

    public void Play()
    {
        if (selectionObj != null)
        {
            selectionObj!.gameObject.SetActive(true);
            selectionObj.TweenAlpha(1f, 0.5f);
        }
        // OnClick also hides the tab chosen before, so Play opens on tab 0 whatever was shown
        // last.
        GameObject.FindObjectsOfType<GameSelection>().FirstOrDefault(t => t.id == 0)?.OnClick();
    }

    public void storyback()
    {
        HideMiniGames();
        if (selectionObj == null) return;
        var group = selectionObj!;
        // The group is switched off only when the fade ends, or the fade would not be seen. It may
        // have been destroyed by then, hence the check inside the callback.
        group.TweenAlpha(0f, 0.5f).OnComplete(() => group.Alive()?.gameObject.SetActive(false));
    }

    public void story() => HideMiniGames();

    public void minigame()
    {
        MatchPanel.Alive()?.SetActive(false);
        OrganizerPanel.Alive()?.SetActive(false);
        MiniGamesPanel.Alive()?.SetActive(true);
    }

    public void minigameback() => HideMiniGames();

    public void matchminibutton()
    {
        MiniGamesPanel.Alive()?.SetActive(false);
        OrganizerPanel.Alive()?.SetActive(false);
        MatchPanel.Alive()?.SetActive(true);
    }

    public void matchback()
    {
        OrganizerPanel.Alive()?.SetActive(false);
        MatchPanel.Alive()?.SetActive(false);
        MiniGamesPanel.Alive()?.SetActive(true);
    }

    public void organizerminibutton()
    {
        MatchPanel.Alive()?.SetActive(false);
        MiniGamesPanel.Alive()?.SetActive(false);
        OrganizerPanel.Alive()?.SetActive(true);
    }

    public void organizerback()
    {
        MatchPanel.Alive()?.SetActive(false);
        OrganizerPanel.Alive()?.SetActive(false);
        MiniGamesPanel.Alive()?.SetActive(true);
    }

    public void playmatch() => PlayMiniGame("match");

    public void playorganizer() => PlayMiniGame("organizer");

    /// <summary>
    /// Takes a requested name, not a scene: the translation table turns "match" into "Gameplay" and
    /// "organizer" into "Organizer". SceneName is set before the load because the older loader
    /// takes its scene from there.
    /// </summary>
    static void PlayMiniGame(string name)
    {
        GameManager.Instance.minigames = true;
        GameManager.Instance.SceneName = name;
        LoadSceneUtility.LoadScene(name);
    }

    public void DummyCard()
    {
        GameManager.Instance.SceneName = SceneNameTranslation.Watermelon;
        // SceneName is read when the 0.2 s are over, so a change made meanwhile decides which
        // scene loads.
        Invoke(() => LoadSceneUtility.LoadScene(GameManager.Instance.SceneName), 0.2f);
    }

    // ---- story ad panel ----

    public void storybutton()
    {
        // Must run from the story button's own click, while that button is still the selected
        // object. It is kept because completemethod needs it once the ad is over, when the
        // selection may have moved on.
        storyobj = EventSystem.current.currentSelectedGameObject;
        if (WatchadPanel == null) return;
        WatchadPanel!.SetActive(true);
        Invoke(ShowWatchAdOffer, 0.5f);
    }

    void ShowWatchAdOffer()
    {
        if (WatchadPanel != null && WatchadPanel!.transform.childCount > 2) WatchadPanel.transform.GetChild(2).gameObject.SetActive(true);
    }

    public void watchadbutton() => MaxMediationManager.Instance.ShowRewardedAd(completemethod);

    /// <summary>The story slot a story button starts: the name of its child 1's child 0; null when it has none.</summary>
    public static string? StorySlotOf(GameObject? storyButton)
    {
        if (storyButton == null) return null;
        var t = storyButton!.transform;
        if (t.childCount < 2 || t.GetChild(1).childCount < 1) return null;
        return t.GetChild(1).GetChild(0).name;
    }

    /// <summary>
    /// Differs from CompleteMethod only in case: this one loads the chosen story level, the other
    /// counts an ad towards the session.
    /// </summary>
    public void completemethod()
    {
        var slot = StorySlotOf(storyobj);
        if (slot == null)
        {
            Log.Warning("Story reward: no story button was selected; nothing to load");
            return;
        }
        // A slot named "7" gives "Level7", which the translation table sends to
        // "Face10_Treatment".
        GameManager.Instance.SceneName = "Level" + slot;
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    public void canceladbutton() => WatchadPanel.Alive()?.SetActive(false);

    // ---- counted rewarded ads ----

    public void RewardedADs() => MaxMediationManager.Instance.ShowRewardedAd(CompleteMethod);

    public void CompleteMethod()
    {
        rewardedAds++;
        ShowRewardedCounter();
    }

    public void playerprefsetbutton() => playerprefpanel.Alive()?.SetActive(true);

    public void cpbtn() { }

    public void SnapTo(RectTransform target)
    {
        if (storyrect == null || storyscroll == null || target == null) return;
        Canvas.ForceUpdateCanvases();
        var inv = storyscroll!.transform.worldToLocal;
        var content = Vector2.Transform(storyrect!.position, inv);
        var t = Vector2.Transform(target.position, inv);
        // Both positions are in the scroll view's local space, so their difference is the shift
        // that the content needs. Content at y = 100 and a target at y = -300 give 400.
        storyrect.anchoredPosition = content - t;
    }

    public IEnumerator AutoScroll(ScrollRect srollRect, float startPosition, float endPosition, float duration)
    {
        yield return Wait.Seconds(0.5f);
        Log.Info("L");
        float t = 0f;
        while (t < 1f)
        {
            // A duration of zero or less jumps to the end in one step. The last frame can carry t
            // past 1, so it is clamped before use.
            t = duration <= 0 ? 1f : t + Time.deltaTime / duration;
            srollRect.verticalNormalizedPosition = startPosition + Math.Clamp(t, 0f, 1f) * (endPosition - startPosition);
            yield return null;
        }
    }

    // ---- links ----

    public void RateUs() => Application.OpenURL(ShellLinks.StorePage);
    public void MoreGames() => Application.OpenURL(ShellLinks.MoreGamesPage);
    public void PrivacyPolicy() => Application.OpenURL(ShellLinks.PrivacyPolicyPage);

    protected override void OnDestroy()
    {
        // If a newer menu's Awake has already replaced Instance, the old menu's destruction must
        // not clear it.
        if (Instance == this) Instance = null;
    }
}
