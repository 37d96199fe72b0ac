using System.Globalization;

namespace Game;

/// <summary>The prize of a won mini-game level: written on its panel, read back from there and paid into the balance.</summary>
public static class MiniGamePrize
{
    public const int FlyingCoins = 10;

    public static void Show(int prize, params GameObject?[] labels)
    {
        foreach (var label in labels)
        {
            var text = label.Alive()?.GetComponent<Text>();
            if (text != null) text!.text = prize.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The prize a panel's label holds. A text that is not a whole number of coins (damaged scene data) is
    /// logged and read as nothing, so collecting never pays a made-up amount.
    /// </summary>
    public static int Read(GameObject? label)
    {
        var text = label.Alive()?.GetComponent<Text>();
        if (text == null)
        {
            Log.Warning("Prize: the panel has no prize label; paying nothing");
            return 0;
        }
        if (!int.TryParse(text!.text, NumberStyles.None, CultureInfo.InvariantCulture, out int prize))
        {
            Log.Warning($"Prize: the label '{text.name}' reads \"{text.text}\", not a number of coins; paying nothing");
            return 0;
        }
        return prize;
    }

    /// <summary>Coins fly from the world origin to the HUD's counter; the balance is stored and shown.</summary>
    public static void Pay(int prize)
    {
        var hud = GameplayUI.Instance;
        if (hud != null)
        {
            var origin = Camera.main.Alive()?.WorldToScreenPoint(Vector2.Zero) ?? Vector2.Zero;
            GameplayCoinFly.Burst(hud!, FlyingCoins, origin);
        }
        PlayerPrefController.PlayerCoins += prize;
        if (hud?.moneyText != null) hud.moneyText!.text = PlayerPrefController.PlayerCoins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Switches off the collect button so one prize is paid once.</summary>
    public static void DisableButton(GameObject? holder)
    {
        var button = holder.Alive()?.GetComponent<Button>();
        if (button != null) button!.interactable = false;
        else Log.Warning("Prize: no collect button to switch off");
    }
}
