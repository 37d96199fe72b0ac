using System.Globalization;

namespace Game.Tasks;

/// <summary>
/// An older task-level button, kept for scene data and placed in no scene: it shows its number and, when
/// tapped, stores its id as the story slot and loads nothing.
/// </summary>
public sealed class LevelSelectBobblix : Behaviour
{
    public int levelId;
    public Text? levelText;
    public GameObject? lockObj;
    public Button? button;

    protected override void Start()
    {
        if (levelText != null) levelText.text = string.Format(CultureInfo.InvariantCulture, "Lvl. {0}", levelId + 1);
        lockObj.Alive()?.SetActive(false);
        button.Alive()?.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        TaskSound.Play(s => s.click);
        PlayerPrefController.CurrentLevel = levelId;
        LoadSceneUtility.isStopShowAD = false;
    }
}
