/*
 * Start compares levelId with the player's level, and looks for a stored ad unlock, to choose the
 * open or the locked look. Both buttons lead to Play, which shows a rewarded ad, offers a resume
 * popup or starts the level. Every start made here ends in LoadStory, which stores what the level
 * scene needs before loading it.
 */
namespace Game;

/// <summary>The older story level button: locked above the player's story level unless an ad unlocked it.</summary>
public sealed class StoryPanel : Behaviour
{
    public Text? levelText, percentageText;
    public int totalStep, levelId, gamePhase;
    public Button? playButton;
    public Text? nameText, storyText;
    public GameObject? lockObj, lockADObj, lockLockerObj;
    public bool isLocked, canWatchedAD;
    public Button? rewardedButton;

    protected override void Start()
    {
        playButton.Alive()?.onClick.AddListener(Play);
        rewardedButton = lockADObj.Alive()?.GetComponent<Button>();
        // The ad button shares Play with the normal button; the flags isLocked and canWatchedAD
        // decide there what a press does.
        rewardedButton.Alive()?.onClick.AddListener(Play);
        if (levelText != null) levelText!.text = string.Format("Level {0}", levelId + 1);
        // levelId counts from 0, so a player level of 3 opens the buttons with levelId 0, 1 and 2.
        if (levelId < PlayerPrefController.PlayerLevel) { UnlockLevel(); return; }
        isLocked = true;
        lockObj.Alive()?.SetActive(true);
        lockADObj.Alive()?.SetActive(true);
        lockLockerObj.Alive()?.SetActive(false);
        playButton.Alive()?.gameObject.SetActive(false);
        percentageText.Alive()?.transform.parent.Alive()?.gameObject.SetActive(false);
        var own = GetComponent<Image>();
        if (own != null) own.color = UniversalLevelPanel.LockedTint;
        // The presence of the key is enough, whatever its value. The locked look set above is then
        // turned back by UnlockLevel.
        if (PlayerPrefs.HasKey(StoredKeys.WatchAd(levelId)))
        {
            canWatchedAD = false;
            UnlockLevel();
        }
        else canWatchedAD = true;
    }

    /// <summary>
    /// Saved steps are keyed by the level number counted from 1, while the ad unlock uses levelId
    /// itself; mixing the two would read a neighbour's data.
    /// </summary>
    int SavedStep => PlayerPrefs.GetInt(StoredKeys.StepSave(levelId + 1), 0);

    public void UnlockLevel()
    {
        isLocked = false;
        lockObj.Alive()?.SetActive(false);
        playButton.Alive()?.gameObject.SetActive(true);
        percentageText.Alive()?.transform.parent.Alive()?.gameObject.SetActive(true);
        var own = GetComponent<Image>();
        if (own != null) own.color = Color.white;
        if (percentageText == null) return;
        // Example: 5 of 8 steps is 62.5, shown as 62% because halves go to the even number; a
        // total of zero shows 0%.
        float p = totalStep > 0 ? SavedStep / (float)totalStep * 100f : 0f;
        percentageText!.text = string.Format("{0}%", (int)Math.Round(Math.Clamp(p, 0f, 100f), MidpointRounding.ToEven));
    }

    public void Play()
    {
        if (isLocked && canWatchedAD)
        {
            // Nothing loads yet; the level starts from OnReward when the ad calls back.
            MaxMediationManager.Instance.ShowRewardedAd(OnReward);
            return;
        }
        // OfferResume returning false means no popup was opened, so the level loads directly and
        // the saved step is kept.
        if (SavedStep > 0 && OfferResume()) return;
        LoadStory(stopAd: false);
    }

    /// <summary>
    /// Opens a resume-or-restart popup for this button's own level: the main menu's when the menu is
    /// loaded, else an older one placed beside the button. False when there is none.
    /// </summary>
    bool OfferResume()
    {
        var menuPopup = MainMenu.Instance.Alive()?.resumeStoryPanel.Alive();
        if (menuPopup != null)
        {
            menuPopup.SetupForStoryPanel(this);
            menuPopup.OpenPopup();
            return true;
        }
        // Inactive objects are searched too, since a closed popup is an inactive one.
        var older = GameObject.FindObjectsOfType<ResumeStory>(includeInactive: true).FirstOrDefault();
        if (older != null)
        {
            // Set before opening, because the popup's buttons act on this field.
            older.story = this;
            older.OpenPopup();
            return true;
        }
        Log.Warning($"StoryPanel level {levelId + 1}: no resume popup in this scene; the level resumes at its saved step");
        return false;
    }

    /// <summary>Clears the saved step, then starts the level from its first step.</summary>
    public void Restart()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(levelId + 1), 0);
        PlayerPrefs.Save();
        LoadStory(stopAd: false);
    }

    public void OnReward()
    {
        // Stored before the scene changes, so the next Start of this button finds the unlock. The
        // resume offer is skipped on this path.
        PlayerPrefs.SetInt(StoredKeys.WatchAd(levelId), 1);
        LoadStory(stopAd: true);
    }

    /// <summary>
    /// The values are written before LoadScene so that they are in place when the scene starts;
    /// levelId 4 stores level 5 and loads "Level5".
    /// </summary>
    internal void LoadStory(bool stopAd)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, gamePhase);
        PlayerPrefController.CurrentLevel = levelId + 1;
        GameManager.Instance.SceneName = "Level" + (levelId + 1);
        LoadSceneUtility.isStopShowAD = stopAd;
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }
}
