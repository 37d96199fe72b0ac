using System.Globalization;

namespace Game;

/// <summary>
/// One option of the HUD's dress-up panel: free, paid with coins, or unlocked by a rewarded ad. The applied
/// option is shown on the character, stored under the module's key, and the panel closes.
/// </summary>
public sealed class DressupButton : Behaviour
{
    public const string ChoiceKey = "Ch_Level_{0}_{1}";

    public Image? iconImg;
    public SpriteRenderer? dressupSprite;
    public SpriteRenderer? disableSprite;
    public SelectionDressup? selection;
    public Button? button;
    public GameObject? adObj;
    public GameObject? coinObj;
    public Text? coinText;
    /// <summary>The option's index in its module's options.</summary>
    public int id;
    /// <summary>This button has been used.</summary>
    public bool isDone;
    /// <summary>The panel this button was made for (set when the panel is filled).</summary>
    public DressupPanelChoice? panel;

    public static string KeyFor(int levelNum, int module) => string.Format(CultureInfo.InvariantCulture, ChoiceKey, levelNum, module);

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

    public void OnClick()
    {
        if (isDone || selection == null || panel?.Decided == true) return;
        switch (selection.type)
        {
            case EconmyType.Ad:
                // Applied only when the ad reports its reward; until then the button stays usable.
                GameplayAds.ShowRewardedAd(SetDressup);
                break;
            case EconmyType.Coin:
                // The balance counts as empty when nothing was ever stored.
                int money = PlayerPrefController.GetCoins();
                if (money < selection.price) return;
                if (!Apply()) return;
                int left = PlayerPrefController.GetCoins() - selection.price;
                PlayerPrefs.SetInt(PlayerPrefController.Player_Coins, left);
                var moneyText = GameplayUI.Instance.Alive()?.moneyText;
                if (moneyText != null) moneyText.text = left.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                SetDressup();
                break;
        }
    }

    /// <summary>Applies this option (also the rewarded ad's completion).</summary>
    public void SetDressup() => Apply();

    bool Apply()
    {
        if (selection == null) return false;
        if (panel != null && !panel.TryDecide(id)) return false;
        isDone = true;
        if (dressupSprite != null)
        {
            dressupSprite.enabled = true;
            dressupSprite.sprite = selection.sprite;
        }
        if (disableSprite != null) disableSprite.enabled = false;

        var control = ModulesControl.instance.Alive();
        if (control == null) return true;
        // Stored under the module the panel was made for, even when a late reward finds the level further on.
        int module = panel?.Module ?? control.scratchNum;
        PlayerPrefs.SetInt(KeyFor(control.levelNum, module), id);
        if (module == control.scratchNum) control.CloseDressupButton();
        return true;
    }
}
