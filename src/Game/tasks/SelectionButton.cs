using System.Globalization;

namespace Game.Tasks;

/// <summary>
/// One option button of a choice task: free, paid with coins, or unlocked by a rewarded ad. The chosen option
/// shows in the level, is stored, and the option row closes. One option per task counts: the first one
/// applied closes the others, and an ad reward that comes back after its task has moved on is dropped.
/// </summary>
public sealed class SelectionButton : Behaviour
{
    public const string ChoiceKey = DressupButton.ChoiceKey;

    public Image? iconImg;
    public SpriteRenderer? dressupSprite;
    public SpriteRenderer? disableSprite;
    public SelectionButtonData? selection;
    public Button? button;
    public GameObject? adObj, coinObj;
    public Text? coinText;
    /// <summary>The option's index in its task.</summary>
    public int id;
    public bool isDone;
    /// <summary>What the buttons of one choice task share (its task index and the one option taken).</summary>
    public DressupPanelChoice? choice;

    public static string NameFor(int option) => "SelectionButton_" + option.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        button.Alive()?.onClick.AddListener(OnClick);
        switch (selection?.type)
        {
            case EconmyType.Ad:
                adObj.Alive()?.SetActive(true);
                coinObj.Alive()?.SetActive(false);
                break;
            case EconmyType.Coin:
                coinObj.Alive()?.SetActive(true);
                if (coinText != null) coinText.text = selection.price.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    bool Decided => isDone || choice?.Decided == true;

    public void OnClick()
    {
        if (Decided || selection == null || LevelPointer.Blocked) return;
        TaskSound.Play(s => s.click);
        switch (selection.type)
        {
            case EconmyType.Ad:
                GameplayAds.ShowRewardedAd(AdReward);
                break;
            case EconmyType.Coin:
                // The balance counts as empty when nothing was ever stored.
                int money = PlayerPrefs.GetInt(PlayerPrefController.Player_Coins, 0);
                if (money < selection.price || !Apply()) return;
                int left = money - selection.price;
                PlayerPrefs.SetInt(PlayerPrefController.Player_Coins, left);
                var text = GameUI.Instance.Alive()?.coinText.Alive();
                if (text != null) text.text = left.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                SetDressup();
                break;
        }
    }

    void AdReward()
    {
        // The button went with its scene, or its task is over: the late reward changes nothing.
        if (this == null || choice != null && LevelManager.Instance.Alive()?.currentIndex != choice.Module) return;
        SetDressup();
    }

    /// <summary>Applies this option: it shows in the level, is stored, and the option row closes.</summary>
    public void SetDressup() => Apply();

    bool Apply()
    {
        if (selection == null || isDone) return false;
        if (choice != null && !choice.TryDecide(id)) return false;
        isDone = true;
        if (dressupSprite != null)
        {
            dressupSprite.enabled = true;
            dressupSprite.gameObject.SetActive(true);
            dressupSprite.sprite = selection.sprite;
        }
        if (disableSprite != null) disableSprite.enabled = false;
        var level = LevelManager.Instance.Alive();
        int levelNum = GameUI.Instance.Alive()?.levelNum ?? 0;
        int task = choice?.Module ?? level?.currentIndex ?? 0;
        PlayerPrefs.SetInt(DressupButton.KeyFor(levelNum, task), id);
        level?.CloseSelectionButton();
        return true;
    }
}
