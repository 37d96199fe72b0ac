/*
 * Shows the reward panel for about two seconds and keeps the coin text in step with the stored
 * balance. ShowReward opens the panel, refreshes the text and starts HideReward, which shrinks the
 * panel and deactivates it. It pays nothing itself: the caller reaches it through Instance.
 */
using System.Collections;

namespace Game;

/// <summary>The kept panel that pops up with the per-level "Coins" reward.</summary>
public sealed class RewardUIManager : Behaviour
{
    public static RewardUIManager? Instance;

    public GameObject? rewardPanel;
    public Text? rewardText;
    public Text? coinsText;

    protected override void Awake() => KeptCopy.DestroyIfLater(this, ref Instance, disableCopy: false);

    protected override void Start() => UpdateCoinsDisplay();

    public void UpdateCoinsDisplay()
    {
        if (coinsText == null) return;
        coinsText!.text = PlayerPrefs.GetInt(StoredKeys.Coins, 0).ToString();
    }

    public void ShowReward(int amount)
    {
        if (rewardPanel != null)
        {
            rewardPanel!.SetActive(true);
            rewardPanel.transform.localScale = Vector2.Zero;
            rewardPanel.transform.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
        }
        if (rewardText != null) rewardText!.text = "+" + amount + " Coins!";
        // Reads the balance from the store, so the caller must have stored the new total before
        // calling ShowReward.
        UpdateCoinsDisplay();
        StartRoutine(HideReward(), "HideReward");
    }

    IEnumerator HideReward()
    {
        yield return Wait.Seconds(2f);
        if (rewardPanel == null) yield break;
        rewardPanel!.transform.TweenScale(0f, 0.3f).SetEase(Ease.InBack)
            .OnComplete(() => rewardPanel.Alive()?.SetActive(false));
    }

    protected override void OnDestroy()
    {
        // A later copy being destroyed must not clear the reference to the kept one.
        if (Instance == this) Instance = null;
    }
}
