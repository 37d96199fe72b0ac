namespace Game;

/// <summary>Names of the stored keys that the shell reads and writes directly.</summary>
public static class StoredKeys
{
    public const string Money = "money";
    public const string Coins = "Coins";
    public const string PlayerLevel = "playerLevel";
    public const string StorySlot = "Lvl_Comp";
    public const string GamePhase = "Game_Complete";
    public const string AllStoryComplete = "allstorycomplete";
    public const string CurrentLevel = "CurrentLevel";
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

    public static string LevelUnlocked(int index) => "Level_" + index + "_Unlocked";
    public static string LevelCompleted(int index) => "Level_" + index + "_Completed";
    public static string WatchAd(int index) => string.Format("WatchAd_{0}", index);
    /// <summary>Saved module index of the level with this level number.</summary>
    public static string StepSave(int levelNumber) => string.Format("Ch_Level_{0}", levelNumber);
    public static string StepChoice(int levelNumber, int module) => string.Format("Ch_Level_{0}_{1}", levelNumber, module);
    public static string EyeComplete(int slot) => string.Format("EyeComplete{0}", slot);
    public static string EarComplete(int slot) => string.Format("EarComplete{0}", slot);

    /// <summary>Organizer mini-game levels.</summary>
    public const int OrganizerLevelCount = 17;
    /// <summary>Sticker-match mini-game levels.</summary>
    public const int StickerLevelCount = 50;
}
