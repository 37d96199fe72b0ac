/*
 * Holds the level the popup acts on, either a UniversalLevelPanel or an older StoryPanel, and
 * passes the player's choice on to it. One of the setup methods has to run before OpenPopup; each
 * clears the other target, so a leftover from an earlier opening cannot win. Both choices end by
 * closing the popup, even with no target set.
 */
namespace Game;

/// <summary>The popup that offers to resume or restart a story level with a saved step.</summary>
public sealed class ResumeStoryPanel : Behaviour
{
    public Button? resumeButton, restartButton, closeButton;
    public UniversalLevelPanel? currentPanel;
    /// <summary>The older story button that opened it, when one did (it then acts on that button's level).</summary>
    public StoryPanel? currentStory;

    protected override void Start()
    {
        resumeButton.Alive()?.onClick.AddListener(OnResume);
        restartButton.Alive()?.onClick.AddListener(OnRestart);
        closeButton.Alive()?.onClick.AddListener(ClosePopup);
    }

    public void SetupForUniversalPanel(UniversalLevelPanel panel) { currentPanel = panel; currentStory = null; }

    public void SetupForStoryPanel(StoryPanel story) { currentStory = story; currentPanel = null; }

    public void OpenPopup() => gameObject.SetActive(true);

    public void ClosePopup()
    {
        var popup = GetComponent<PopupAnimation>();
        // With a PopupAnimation present, hiding is left to its OnHide; switching the object off
        // here would cut that short.
        if (popup != null) popup.OnHide();
        else gameObject.SetActive(false);
    }

    public void OnResume()
    {
        if (currentStory != null) { currentStory!.LoadStory(stopAd: false); ClosePopup(); return; }
        if (currentPanel != null) ZIRALevelManager.Instance.Alive()?.LoadLevel(currentPanel!.globalLevelIndex, false);
        ClosePopup();
    }

    public void OnRestart()
    {
        if (currentStory != null) { currentStory!.Restart(); ClosePopup(); return; }
        if (currentPanel != null)
        {
            var level = currentPanel!.levelData;
            if (level != null && level.category == GameCategory.StoryMode)
            {
                // The saved step is zeroed and stored before the fresh load, so a level that reads
                // it while loading finds 0.
                PlayerPrefs.SetInt(StoredKeys.StepSave(StorySlots.StepSaveNumber(level)), 0);
                PlayerPrefs.Save();
            }
            currentPanel.LoadLevelFresh();
        }
        ClosePopup();
    }
}
