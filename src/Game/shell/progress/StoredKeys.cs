namespace Game;

/// <summary>
/// The one table of the game's stored keys (preference-store names) and key patterns. Every reader and
/// writer names its key here; <see cref="PlayerPrefController"/>'s constants point at the same entries.
/// </summary>
public static class StoredKeys
{
    public const string Money = "money";
    public const string Coins = "Coins";
    public const string PlayerLevel = "playerLevel";
    public const string StorySlot = "Lvl_Comp";
    public const string GamePhase = "Game_Complete";
    public const string AllStoryComplete = "allstorycomplete";
    public const string CurrentLevel = "CurrentLevel";
    public const string CurrentBobblixLevel = "currentBobblixLevel";
    public const string FirstAd = "firstAd";
    public const string Once = "Once";
    public const string SkipPlayed = "skipPlayed";
    public const string Rate = "rate";
    public const string StopMusic = "isStopTheMusic";
    public const string StopVolume = "isStopTheVolume";
    public const string StopVibration = "isStopTheVibration";
    public const string OrganizeLevel = "Organize_Level";
    public const string StickerLevel = "level";
    public const string FakeReward = "fake_reward";
    public const string MusicOriginal = "MusicOrginal";

    // Keys that only the stored-progress accessors name; nothing in the game reads them.
    public const string Diamond = "playerDimaond";
    public const string LevelNum = "levelNum";
    public const string LevelNoCleaning = "levelNoCleaning";
    public const string LevelNoCooking = "levelNoCooking";
    public const string ChNum = "chNum";
    public const string PlayerStars = "playerStars";
    public const string PlayerGems = "playerGems";
    public const string PlayerBobblixLevel = "playerBobblixLevel";

    /// <summary>The skincare chain's "reached" flags, each named like the level it unlocks.</summary>
    public static readonly IReadOnlyList<string> SkincareReached = new[]
    {
        "EyeTreatment", "EarTreatment", "UnderArmTreatment", "NoseTreatment",
        "MouthTreatment", "FootTreatment", "HairTreatment", "BangleStuckTreatment",
    };

    public static string LevelUnlocked(int index) => "Level_" + index + "_Unlocked";
    public static string LevelCompleted(int index) => "Level_" + index + "_Completed";
    public static string WatchAd(int index) => string.Format("WatchAd_{0}", index);
    /// <summary>Saved module index (= finished modules) of the level with this step-save number.</summary>
    public static string StepSave(int levelNumber) => string.Format("Ch_Level_{0}", levelNumber);
    /// <summary>Option chosen in module (or task) <paramref name="module"/> of the level with this step-save number.</summary>
    public static string StepChoice(int levelNumber, int module) => string.Format("Ch_Level_{0}_{1}", levelNumber, module);
    public static string EyeComplete(int slot) => string.Format("EyeComplete{0}", slot);
    public static string EarComplete(int slot) => string.Format("EarComplete{0}", slot);
    /// <summary>Step counters of an older story screen.</summary>
    public static string OlderStorySaving(int n) => "Level1_Saving" + n;

    /// <summary>Organizer mini-game levels.</summary>
    public const int OrganizerLevelCount = 17;
    /// <summary>Sticker-match mini-game levels.</summary>
    public const int StickerLevelCount = 50;

    static readonly HashSet<string> plainKeys = new(StringComparer.Ordinal)
    {
        Money, Coins, PlayerLevel, StorySlot, GamePhase, AllStoryComplete, CurrentLevel, CurrentBobblixLevel,
        FirstAd, Once, SkipPlayed, Rate, StopMusic, StopVolume, StopVibration, OrganizeLevel, StickerLevel,
        FakeReward, MusicOriginal, Diamond, LevelNum, LevelNoCleaning, LevelNoCooking, ChNum, PlayerStars,
        PlayerGems, PlayerBobblixLevel,
    };

    static readonly System.Text.RegularExpressions.Regex patternKeys = new(
        @"^(Level_\d+_(Unlocked|Completed)|WatchAd_\d+|Ch_Level_\d+(_\d+)?|EyeComplete\d+|EarComplete\d+|Level1_Saving\d+)$");

    /// <summary>
    /// True when <paramref name="key"/> is one of the game-wide keys above (or fits one of its patterns). A level
    /// that stores under a name of its own (an item unlock key is the item's object name) must not pick one.
    /// </summary>
    public static bool IsShellKey(string key) =>
        plainKeys.Contains(key) || SkincareReached.Contains(key) || patternKeys.IsMatch(key);
}
