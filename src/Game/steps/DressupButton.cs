namespace Game;

/// <summary>
/// One option of the HUD's dress-up panel: free, paid with coins, or unlocked by a rewarded ad. The chosen
/// option is shown on the character, stored under its own module's key, and the panel closes.
/// </summary>
public sealed class DressupButton : Behaviour
{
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
    /// <summary>The module whose panel made this button; the choice is stored and applied for it alone.</summary>
    public int moduleIndex = -1;
    public bool isDone;

    protected override void Start()
    {
        (button.Alive() ?? GetComponent<Button>()).Alive()?.onClick.AddListener(OnClick);
        switch (selection?.type)
        {
            case EconmyType.Ad:
                adObj.Alive()?.SetActive(true);
                coinObj.Alive()?.SetActive(false);
                break;
            case EconmyType.Coin:
                coinObj.Alive()?.SetActive(true);
                if (coinText != null) coinText!.text = selection.price.ToString();
                break;
        }
    }

    public void OnClick()
    {
        if (isDone || selection == null) return;
        switch (selection.type)
        {
            case EconmyType.Ad:
                GameplayAds.ShowRewardedAd(() => SetDressup());
                break;
            case EconmyType.Coin:
                int money = PlayerPrefs.GetInt(PlayerPrefController.Player_Coins, 0);
                if (money < selection.price) return;
                if (!SetDressup()) return;
                PlayerPrefs.SetInt(PlayerPrefController.Player_Coins, money - selection.price);
                var text = GameplayUI.Instance.Alive()?.moneyText;
                if (text != null) text!.text = PlayerPrefs.GetInt(PlayerPrefController.Player_Coins, 0).ToString();
                break;
            default:
                SetDressup();
                break;
        }
    }

    /// <summary>Applies the option (also the rewarded ad's completion); false when its panel is no longer open.</summary>
    public bool SetDressup()
    {
        var control = ModulesControl.instance.Alive();
        // A late reward, or a second option pressed while the panel closes, must not end another module.
        if (this == null || control == null || !control!.IsDressupOpen(moduleIndex))
        {
            Log.Info("Dress-up choice ignored: its panel has closed.");
            return false;
        }
        isDone = true;
        if (dressupSprite != null)
        {
            dressupSprite!.enabled = true;
            dressupSprite.sprite = selection?.sprite;
        }
        if (disableSprite != null) disableSprite!.enabled = false;
        PlayerPrefs.SetInt(StepSaveKeys.Dressup(control.levelNum, moduleIndex), id);
        control.CloseDressupButton();
        return true;
    }
}
