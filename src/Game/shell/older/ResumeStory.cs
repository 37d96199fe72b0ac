/*
 * StoryPanel sets story and then opens this popup; both buttons need story and only log a warning
 * without it. Restart clears the saved step and then takes the same path as Resume.
 */
namespace Game;

/// <summary>The older resume-or-restart popup of a <see cref="StoryPanel"/>.</summary>
public sealed class ResumeStory : Behaviour
{
    public StoryPanel? story;
    public Button? resumeBtn, restartBtn;

    protected override void Start()
    {
        resumeBtn.Alive()?.onClick.AddListener(Resume);
        restartBtn.Alive()?.onClick.AddListener(Restart);
    }

    public void OpenPopup() => gameObject.SetActive(true);

    public void Resume()
    {
        if (story == null) { Log.Warning("ResumeStory: no story level set"); return; }
        PlayerPrefs.SetInt(StoredKeys.GamePhase, story!.gamePhase);
        // levelId counts from 0 but stored levels and scene names from 1, so levelId 0 starts
        // "Level1".
        PlayerPrefController.CurrentLevel = story.levelId + 1;
        LoadSceneUtility.isStopShowAD = false;
        GameManager.Instance.SceneName = "Level" + (story.levelId + 1);
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    public void Restart()
    {
        if (story == null) { Log.Warning("ResumeStory: no story level set"); return; }
        PlayerPrefs.SetInt(StoredKeys.StepSave(story!.levelId + 1), 0);
        Resume();
    }
}
