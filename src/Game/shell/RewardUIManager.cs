/*
 * Pops up a reward panel for 2.3 seconds per request, from a single object that survives scene
 * loads and is reached through Instance, which stays null until the first Awake.
 */
using System.Collections;

namespace Game;

/// <summary>The kept panel that pops up with the per-level "Coins" reward.</summary>
public sealed class RewardUIManager : Behaviour
{
    public static RewardUIManager? Instance;

    public GameObject? rewardPanel;

    /// <summary>The text last shown on the panel ("+100 Coins!").</summary>
    public string? LastRewardText { get; private set; }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start() => UpdateCoinsDisplay();

    public void UpdateCoinsDisplay() { }

    /// <summary>
    /// Only records the text and shows the panel; no coins are added to the stored balance here.
    /// </summary>
    public void ShowReward(int amount)
    {
        LastRewardText = "+" + amount + " Coins!";
        rewardPanel.Alive()?.SetActive(true);
        UpdateCoinsDisplay();
        StartRoutine(HideLater(), "HideReward");
    }

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(2.3f);
        rewardPanel.Alive()?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by Awake also ends up here, and the check keeps it from clearing
        // the kept instance.
        if (Instance == this) Instance = null;
    }
}
