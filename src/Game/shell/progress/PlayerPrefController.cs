namespace Game;

/// <summary>
/// Typed accessors over the stored keys that several screens share. A value read from disk outside what
/// the accessor serves (a negative balance, a level below 1, a float that is not a number) is brought into
/// range here, with a log line.
/// </summary>
public static class PlayerPrefController
{
    public const string Coin_Name = StoredKeys.Money;
    public const string Diamond_Name = StoredKeys.Diamond;
    public const string Level_Num = StoredKeys.LevelNum;
    public const string Level_No_Cleaning = StoredKeys.LevelNoCleaning;
    public const string Level_No_Cooking = StoredKeys.LevelNoCooking;
    public const string Ch_Num = StoredKeys.ChNum;
    public const string Player_Stars = StoredKeys.PlayerStars;
    public const string Player_Gems = StoredKeys.PlayerGems;
    public const string Player_Coins = StoredKeys.Money;
    public const string Player_Level = StoredKeys.PlayerLevel;
    public const string Current_Level = StoredKeys.StorySlot;
    public const string Player_Level_Bobblix = StoredKeys.PlayerBobblixLevel;
    public const string Current_Level_Bobblix = StoredKeys.CurrentBobblixLevel;

    /// <summary>The coin balance; a fresh install starts with 50.</summary>
    public static int PlayerCoins
    {
        get => StoredRange.AtLeast(Player_Coins, PlayerPrefs.GetInt(Player_Coins, 50), 0);
        set => PlayerPrefs.SetInt(Player_Coins, value);
    }

    /// <summary>Story progress shown in the menu.</summary>
    public static int PlayerLevel
    {
        get => StoredRange.AtLeast(Player_Level, PlayerPrefs.GetInt(Player_Level, 1), 1);
        set => PlayerPrefs.SetInt(Player_Level, value);
    }

    /// <summary>The story slot being played.</summary>
    public static int CurrentLevel
    {
        get => StoredRange.AtLeast(Current_Level, PlayerPrefs.GetInt(Current_Level, 0), 0);
        set => PlayerPrefs.SetInt(Current_Level, value);
    }

    /// <summary>Position of the current task level among the task entries of the catalogue.</summary>
    public static int CurrentLevelBobblix
    {
        get => PlayerPrefs.GetInt(Current_Level_Bobblix, 0);
        set => PlayerPrefs.SetInt(Current_Level_Bobblix, value);
    }

    public static int LevelBobblix
    {
        get => PlayerPrefs.GetInt(Player_Level_Bobblix, 0);
        set => PlayerPrefs.SetInt(Player_Level_Bobblix, value);
    }

    /// <summary>The coin balance as the HUD reads it: 0 on a fresh install.</summary>
    public static int GetCoins() => StoredRange.AtLeast(Coin_Name, PlayerPrefs.GetInt(Coin_Name, 0), 0);
    public static void SetCoins(int value) => PlayerPrefs.SetInt(Coin_Name, value);

    public static float GetDiamond() => StoredRange.Finite(Diamond_Name, PlayerPrefs.GetFloat(Diamond_Name, 0f), 0f);
    public static void SetDiamond(float value) => PlayerPrefs.SetFloat(Diamond_Name, value);

    public static int GetLevel() => PlayerPrefs.GetInt(Level_Num, 0);
    public static void SetLevel(int value) => PlayerPrefs.SetInt(Level_Num, value);

    public static int GetLevel_Cleaning() => PlayerPrefs.GetInt(Level_No_Cleaning, 0);
    public static void SetLevel_Cleaning(int value) => PlayerPrefs.SetInt(Level_No_Cleaning, value);

    public static int GetLevel_Cooking() => PlayerPrefs.GetInt(Level_No_Cooking, 0);
    public static void SetLevel_Cooking(int value) => PlayerPrefs.SetInt(Level_No_Cooking, value);

    public static int GetCh() => PlayerPrefs.GetInt(Ch_Num, 0);
    public static void SetCh(int value) => PlayerPrefs.SetInt(Ch_Num, value);

    public static int Stars
    {
        get => PlayerPrefs.GetInt(Player_Stars, 0);
        set => PlayerPrefs.SetInt(Player_Stars, value);
    }

    public static int Gems
    {
        get => PlayerPrefs.GetInt(Player_Gems, 0);
        set => PlayerPrefs.SetInt(Player_Gems, value);
    }

    public static int GetGameLevel(string key, int defaultValue) => PlayerPrefs.GetInt(key, defaultValue);
    public static void SetGameLevel(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static int GetGameHighScore(string key, int defaultValue) => PlayerPrefs.GetInt(key, defaultValue);
    public static void SetGameHighScore(string key, int value) => PlayerPrefs.SetInt(key, value);
}
