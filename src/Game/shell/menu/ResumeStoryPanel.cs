namespace Game;

/// <summary>The popup that offers to resume or restart a story level with a saved step.</summary>
public sealed class ResumeStoryPanel : Behaviour
{
    public Button? resumeButton, restartButton, closeButton;
    public UniversalLevelPanel? currentPanel;

    protected override void Start()
    {
        resumeButton.Alive()?.onClick.AddListener(OnResume);
        restartButton.Alive()?.onClick.AddListener(OnRestart);
        closeButton.Alive()?.onClick.AddListener(ClosePopup);
    }

    public void SetupForUniversalPanel(UniversalLevelPanel panel) => currentPanel = panel;

    public void OpenPopup() => gameObject.SetActive(true);

    public void ClosePopup()
    {
        var popup = GetComponent<PopupAnimation>();
        if (popup != null) popup.OnHide();
        else gameObject.SetActive(false);
    }

    public void OnResume()
    {
        if (currentPanel != null) ZIRALevelManager.Instance.Alive()?.LoadLevel(currentPanel!.globalLevelIndex, false);
        ClosePopup();
    }

    public void OnRestart()
    {
        if (currentPanel != null)
        {
            var level = currentPanel!.levelData;
            if (level != null && level.category == GameCategory.StoryMode)
            {
                PlayerPrefs.SetInt(StoredKeys.StepSave(level.levelId + 1), 0);
                PlayerPrefs.Save();
            }
            currentPanel.LoadLevelFresh();
        }
        ClosePopup();
    }
}
