/*
 * Start opens the button if the flag stored under its object name is 1, and a finished rewarded ad
 * stores that same flag, so the unlock lasts into later visits. Play uses levelId to pick the
 * scene.
 */
namespace Game;

/// <summary>The older skincare level button: open once the flag named like the button is stored.</summary>
public sealed class LevelUnlock : Behaviour
{
    public Button? playButton;
    public int levelId;

    /// <summary>
    /// levelId is an index into this list, 0 for WaterMelonFace up to 8 for BangleStuckTreatment;
    /// reordering it sends existing buttons to other scenes.
    /// </summary>
    static string[] ChainNames => new[]
    {
        LoadSceneUtility.WaterMelonFace, LoadSceneUtility.EyeTreatment, LoadSceneUtility.EarTreatment,
        LoadSceneUtility.UnderArmTreatment, LoadSceneUtility.NoseTreatment, LoadSceneUtility.MouthTreatment,
        LoadSceneUtility.FootTreatment, LoadSceneUtility.HairTreatment, LoadSceneUtility.BangleStuckTreatment,
    };

    protected override void Start()
    {
        playButton = GetComponent<Button>();
        if (PlayerPrefs.GetInt(gameObject.name, 0) == 1) Open();
        playButton.Alive()?.onClick.AddListener(Play);
    }

    void Open()
    {
        if (playButton != null) playButton!.interactable = true;
        // Hides whichever child comes first, so the order of the button's children matters.
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(false);
    }

    public void ShowRewardedVideo() => MaxMediationManager.Instance.ShowRewardedAd(CompleteMethod);

    public void CompleteMethod()
    {
        PlayerPrefs.SetInt(gameObject.name, 1);
        Open();
    }

    public void Play()
    {
        var names = ChainNames;
        if (levelId < 0 || levelId >= names.Length) return;
        LoadSceneUtility.LoadScene(names[levelId]);
    }
}
