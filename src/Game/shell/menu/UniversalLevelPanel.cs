/*
 * Start looks up the catalogue entry for globalLevelIndex, wires the play and ad buttons and lets
 * UpdateLevelState choose the open or the locked look, so the index must be set before Start runs.
 * Play either hands this panel to the main menu's resume popup or asks the level manager to load
 * the entry. A locked entry takes the ad route instead: OnWatchAdClicked shows a rewarded ad, and
 * its callback has the manager unlock the entry, refreshes the look and loads the level.
 */
namespace Game;

/// <summary>One level button of the menu's list, for one catalogue entry.</summary>
public sealed class UniversalLevelPanel : Behaviour
{
    public static readonly Color LockedTint = new(140 / 255f, 140 / 255f, 140 / 255f, 1f);

    public Text? levelText;
    public Text? percentageText;
    public Button? playButton;
    public GameObject? lockObj, lockLockerObj, lockADObj;
    public int globalLevelIndex;
    public LevelData? levelData;
    public bool isLocked, canWatchAd;
    public Button? rewardedButton;

    protected override void Start()
    {
        levelData = ZIRALevelManager.Instance.Alive()?.GetLevel(globalLevelIndex);
        if (levelData == null)
        {
            Log.Error(string.Format("Level data not found for index {0}", globalLevelIndex));
            // Returning before the listeners are added leaves a panel without an entry
            // unresponsive to its buttons.
            return;
        }
        playButton.Alive()?.onClick.AddListener(Play);
        // Taken from the ad overlay, so a value assigned to rewardedButton earlier is overwritten.
        rewardedButton = lockADObj.Alive()?.GetComponent<Button>();
        rewardedButton.Alive()?.onClick.AddListener(OnWatchAdClicked);
        if (levelText != null) levelText!.text = string.Format("Level {0}", globalLevelIndex + 1);
        UpdateLevelState();
    }

    public void UpdateLevelState()
    {
        if (levelData == null) return;
        bool unlocked = levelData!.IsPlayable;
        // Set before LockLevel runs, because LockLevel reads canWatchAd to choose the overlay; on
        // this path a locked entry shows the ad overlay, not the plain lock.
        isLocked = canWatchAd = !unlocked;
        if (unlocked) UnlockLevel(); else LockLevel();
    }

    /// <summary>Saved step of a story entry as a whole percentage of its steps.</summary>
    public static int StoryPercentage(LevelData level)
    {
        if (level.totalSteps <= 0) return 0;
        // Examples: 3 of 8 steps is 37.5 and gives 38, while 1 of 8 is 12.5 and gives 12, since
        // halves go to the even number. A saved step beyond the total is held at 100.
        float p = PlayerPrefs.GetInt(StoredKeys.StepSave(StorySlots.StepSaveNumber(level)), 0) / (float)level.totalSteps * 100f;
        return (int)Math.Round(Math.Clamp(p, 0f, 100f), MidpointRounding.ToEven);
    }

    /// <summary>
    /// Changes the look and isLocked for this panel only; the lasting unlock is made by the level
    /// manager in OnRewardAdComplete.
    /// </summary>
    public void UnlockLevel()
    {
        isLocked = false;
        lockObj.Alive()?.SetActive(false);
        lockADObj.Alive()?.SetActive(false);
        lockLockerObj.Alive()?.SetActive(false);
        playButton.Alive()?.gameObject.SetActive(true);
        var own = GetComponent<Image>();
        if (own != null) own.color = Color.white;
        // The label's parent is switched rather than the label, so whatever surrounds the text
        // disappears with it for entries outside story mode.
        var percentageParent = percentageText.Alive()?.transform.parent;
        if (levelData?.category == GameCategory.StoryMode)
        {
            percentageParent.Alive()?.gameObject.SetActive(true);
            if (percentageText != null) percentageText!.text = string.Format("{0}%", StoryPercentage(levelData));
        }
        else percentageParent.Alive()?.gameObject.SetActive(false);
    }

    public void LockLevel()
    {
        lockObj.Alive()?.SetActive(true);
        playButton.Alive()?.gameObject.SetActive(false);
        lockADObj.Alive()?.SetActive(canWatchAd);
        lockLockerObj.Alive()?.SetActive(!canWatchAd);
        percentageText.Alive()?.transform.parent.Alive()?.gameObject.SetActive(false);
        var own = GetComponent<Image>();
        if (own != null) own.color = LockedTint;
    }

    public void Play()
    {
        if (isLocked)
        {
            Log.Info("Level is locked!");
            return;
        }
        if (levelData == null) return;
        var menu = MainMenu.Instance.Alive();
        // The popup needs a story entry, a saved step above 0 and a menu that has one; if any is
        // missing, control falls through to the direct load.
        if (levelData!.category == GameCategory.StoryMode
            && PlayerPrefs.GetInt(StoredKeys.StepSave(StorySlots.StepSaveNumber(levelData)), 0) > 0
            && menu != null && menu.resumeStoryPanel != null)
        {
            menu.resumeStoryPanel!.SetupForUniversalPanel(this);
            menu.resumeStoryPanel.OpenPopup();
            return;
        }
        ZIRALevelManager.Instance.Alive()?.LoadLevel(globalLevelIndex, false);
    }

    public void OnWatchAdClicked()
    {
        if (canWatchAd) MaxMediationManager.Instance.ShowRewardedAd(OnRewardAdComplete);
    }

    public void OnRewardAdComplete()
    {
        // The manager records the unlock before the load, and the flags are cleared so that a
        // later Play is not refused.
        var manager = ZIRALevelManager.Instance.Alive();
        manager?.UnlockLevelByRewardAd(globalLevelIndex);
        isLocked = canWatchAd = false;
        UnlockLevel();
        manager?.LoadLevel(globalLevelIndex, true);
    }

    /// <summary>Loads the entry from its first step (the resume popup's restart).</summary>
    public void LoadLevelFresh() => ZIRALevelManager.Instance.Alive()?.LoadLevel(globalLevelIndex, false);
}
