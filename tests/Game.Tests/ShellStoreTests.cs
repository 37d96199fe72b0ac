/*
 * Checks how saved values are stored, read back and protected, through PlayerPrefs and the
 * PlayerPrefController accessors above it. Writes go in through the running game, and DiskCopy
 * then opens the same file as a separate store, so a value that lives only in memory does not
 * pass. For damaged data the direction is reversed: OnDisk writes raw JSON and restarts, and the
 * accessors must serve a value in range. The last tests follow this up to the text shown in the
 * menu and in the level.
 */
namespace Game.Tests;

public class ShellStoreTests : IDisposable
{
    public ShellStoreTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellTestKit.FreshRun();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// Writes from inside the engine's update loop, as gameplay code does. The frame check makes it
    /// happen once; otherwise the coins would grow by 25 on each frame.
    /// </summary>
    sealed class WritesInAFrame : Behaviour
    {
        protected override void Update()
        {
            if (Time.frameCount != 2) return;
            PlayerPrefController.PlayerCoins += 25;
            PlayerPrefs.SetInt(StoredKeys.StepSave(4), 7);
            PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
            PlayerPrefs.SetInt(StoredKeys.Rate, 1);
        }
    }

    // Read the file the way a new process would, without letting this process flush anything first.
    static PreferenceStore DiskCopy() => new(ShellTestKit.StorePath);

    [Fact]
    public void Writes_inside_a_frame_reach_disk_without_a_save()
    {
        new GameObject("writer").AddComponent<WritesInAFrame>();
        // Three frames are enough to take in frame 2, where the writer acts.
        ShellTestKit.Run(3 * ShellTestKit.Frame);
        var disk = DiskCopy();
        // A fresh install reads 50 coins, so adding 25 stores 75. The literal keys here pin what
        // StoredKeys and the accessor produce, such as Ch_Level_4 for step 4.
        Assert.Equal(75, disk.GetInt("money", 0));
        Assert.Equal(7, disk.GetInt("Ch_Level_4", 0));
        Assert.True(disk.HasKey("skipPlayed"));
        Assert.Equal(1, disk.GetInt("rate", 0));
    }

    [Fact]
    public void Writes_outside_a_frame_reach_disk_without_a_save()
    {
        PlayerPrefController.PlayerLevel = 3;
        PlayerPrefController.CurrentLevel = 9;
        PlayerPrefs.SetInt(StoredKeys.Once, 1);
        // Opened straight after the writes, with no frame run in between, so they must already
        // have reached the file.
        var disk = DiskCopy();
        Assert.Equal(3, disk.GetInt("playerLevel", 0));
        Assert.Equal(9, disk.GetInt("Lvl_Comp", 0));
        Assert.Equal(1, disk.GetInt("Once", 0));
    }

    [Fact]
    public void Fresh_install_defaults_of_the_accessors()
    {
        // PlayerCoins and GetCoins read the same "money" key but fall back differently, to 50 and
        // 0. They agree only once something is stored: adding 50 reads the default 50 and writes
        // 100, which both then return.
        Assert.Equal(50, PlayerPrefController.PlayerCoins);
        Assert.Equal(0, PlayerPrefController.GetCoins());
        Assert.Equal(1, PlayerPrefController.PlayerLevel);
        Assert.Equal(0, PlayerPrefController.CurrentLevel);
        Assert.Equal(0, PlayerPrefController.CurrentLevelBobblix);
        Assert.Equal(0f, PlayerPrefController.GetDiamond());
        PlayerPrefController.PlayerCoins += 50;
        Assert.Equal(100, PlayerPrefController.GetCoins());
    }

    /// <summary>
    /// Saved files depend on these exact spellings, "playerDimaond" included; a changed key would
    /// leave existing players' values unread. Coin_Name and Player_Coins deliberately name the same
    /// key.
    /// </summary>
    [Theory]
    [InlineData("Coin_Name", "money")]
    [InlineData("Diamond_Name", "playerDimaond")]
    [InlineData("Level_Num", "levelNum")]
    [InlineData("Level_No_Cleaning", "levelNoCleaning")]
    [InlineData("Level_No_Cooking", "levelNoCooking")]
    [InlineData("Ch_Num", "chNum")]
    [InlineData("Player_Stars", "playerStars")]
    [InlineData("Player_Gems", "playerGems")]
    [InlineData("Player_Coins", "money")]
    [InlineData("Player_Level", "playerLevel")]
    [InlineData("Current_Level", "Lvl_Comp")]
    [InlineData("Player_Level_Bobblix", "playerBobblixLevel")]
    [InlineData("Current_Level_Bobblix", "currentBobblixLevel")]
    public void Key_constants_name_the_stored_keys(string constant, string stored)
    {
        var field = typeof(PlayerPrefController).GetField(constant);
        Assert.NotNull(field);
        // GetRawConstantValue works only on compile-time constants, so this check comes first and
        // gives a readable failure.
        Assert.True(field!.IsLiteral, constant + " is a constant");
        Assert.Equal(stored, (string)field.GetRawConstantValue()!);
    }

    // Each accessor: the key it reads and writes, and what it reads on a fresh install.
    [Theory]
    [InlineData("PlayerCoins", "money", 50)]
    [InlineData("PlayerLevel", "playerLevel", 1)]
    [InlineData("CurrentLevel", "Lvl_Comp", 0)]
    [InlineData("CurrentLevelBobblix", "currentBobblixLevel", 0)]
    [InlineData("LevelBobblix", "playerBobblixLevel", 0)]
    [InlineData("Coins", "money", 0)]
    [InlineData("Level", "levelNum", 0)]
    [InlineData("Level_Cleaning", "levelNoCleaning", 0)]
    [InlineData("Level_Cooking", "levelNoCooking", 0)]
    [InlineData("Ch", "chNum", 0)]
    [InlineData("Stars", "playerStars", 0)]
    [InlineData("Gems", "playerGems", 0)]
    public void Accessors_read_their_default_and_round_trip_through_their_key(string accessor, string key, int freshDefault)
    {
        var (read, write) = AccessorPair(accessor);
        Assert.Equal(freshDefault, read());
        // The first write goes through the raw key and is read by the accessor; the second goes
        // the other way. Together they show that both halves use the same key, and the -1 fallback
        // makes a missing value stand out.
        PlayerPrefs.SetInt(key, 7);
        Assert.Equal(7, read());
        write(11);
        Assert.Equal(11, PlayerPrefs.GetInt(key, -1));
        Assert.Equal(11, DiskCopy().GetInt(key, -1));
    }

    // A property of that name, or a Get/Set pair.
    static (Func<int> read, Action<int> write) AccessorPair(string name)
    {
        // Looks accessors up by name so that one theory covers both styles. A property wins over a
        // Get/Set pair, the parameter types pick the exact overload, and a missing accessor fails
        // with its name instead of a null reference.
        var t = typeof(PlayerPrefController);
        var property = t.GetProperty(name);
        if (property != null) return (() => (int)property.GetValue(null)!, v => property.SetValue(null, v));
        var get = t.GetMethod("Get" + name, Type.EmptyTypes) ?? throw new Xunit.Sdk.XunitException("no accessor " + name);
        var set = t.GetMethod("Set" + name, new[] { typeof(int) }) ?? throw new Xunit.Sdk.XunitException("no setter " + name);
        return (() => (int)get.Invoke(null, null)!, v => set.Invoke(null, new object[] { v }));
    }

    [Fact]
    public void Keyed_accessors_use_the_key_and_default_they_are_given()
    {
        Assert.Equal(4, PlayerPrefController.GetGameLevel("sortLevel", 4));
        PlayerPrefController.SetGameLevel("sortLevel", 9);
        Assert.Equal(9, PlayerPrefs.GetInt("sortLevel"));
        Assert.Equal(-1, PlayerPrefController.GetGameHighScore("sortBest", -1));
        PlayerPrefController.SetGameHighScore("sortBest", 320);
        Assert.Equal(320, PlayerPrefController.GetGameHighScore("sortBest", -1));
        // The fallback of 4 no longer matters once 9 is stored, and writing the high score has not
        // touched the level's key.
        Assert.Equal(9, PlayerPrefController.GetGameLevel("sortLevel", 4));
    }

    [Fact]
    public void The_diamond_key_holds_a_float()
    {
        PlayerPrefController.SetDiamond(2.5f);
        Assert.Equal(2.5f, PlayerPrefController.GetDiamond());
        Assert.Equal(2.5f, DiskCopy().GetFloat("playerDimaond", 0f));
    }

    // A value on disk outside what its accessor serves: accessor, key, value written to the file, value read.
    [Theory]
    [InlineData("PlayerCoins", "money", -5000, 0)]
    [InlineData("Coins", "money", -1, 0)]
    [InlineData("PlayerLevel", "playerLevel", -3, 1)]
    [InlineData("PlayerLevel", "playerLevel", 0, 1)]
    [InlineData("CurrentLevel", "Lvl_Comp", -2, 0)]
    public void Out_of_range_values_on_disk_read_in_range_with_one_log_line_and_stay_stored(string accessor, string key, int onDisk, int expected)
    {
        // Doubled braces are literal in an interpolated string, so the first row writes
        // {"ints":{"money":-5000}}.
        OnDisk($"{{\"ints\":{{\"{key}\":{onDisk}}}}}");
        var (read, _) = AccessorPair(accessor);
        Assert.Equal(expected, read());
        // Read a second time on purpose: the log count below must stay at one although the bad
        // value was met twice.
        Assert.Equal(expected, read());
        Assert.Equal(1, Log.Count($"Stored {key} = {onDisk}"));
        Assert.Equal(onDisk, PlayerPrefs.GetInt(key)); // nothing is lost: the file still says what it said
    }

    /// <summary>
    /// JSON has no number literal for these values, so they are stored as quoted names.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    public void A_float_on_disk_that_is_not_a_number_reads_as_zero(string onDisk)
    {
        OnDisk($"{{\"floats\":{{\"playerDimaond\":{onDisk}}}}}");
        Assert.Equal(0f, PlayerPrefController.GetDiamond());
        Assert.Equal(1, Log.Count("Stored playerDimaond"));
    }

    /// <summary>A store file as a hand edit or a damaged disk left it, read as the next start would.</summary>
    static void OnDisk(string json)
    {
        // The file must be in place before Restart, which reads it as a new start would. The log
        // is cleared last, so the counts in the tests cover only what their own reads report.
        File.WriteAllText(ShellTestKit.StorePath, json);
        ShellTestKit.Restart();
        Log.Clear();
    }

    [Fact]
    public void The_menu_and_the_level_hud_show_a_negative_balance_and_level_in_range()
    {
        // Coins and level are out of range while Lvl_Comp is valid, so the menu has to show 0 and
        // "Level 1" and a level can still be opened.
        OnDisk("{\"ints\":{\"money\":-5000,\"playerLevel\":-3,\"Lvl_Comp\":1}}");
        var game = ShellGame.AtMenu();
        Assert.Equal("Level 1", game.Text("MenuCanvas/LevelPill/LevelText"));
        Assert.Equal("0", game.Text("MenuCanvas/CoinPill/CoinText"));
        game.OpenLevelList();
        game.TapRowButton(0, "PlayButton");
        // Waits for both the scene and its money text, since either may appear before the other.
        // Nine seconds leaves room for the overlay's run of about six.
        Assert.True(game.RunUntil(() => GameplayUI.Instance?.moneyText != null && game.Scene == "Watermelon_Scene", 9f));
        game.Run(0.5f);
        Assert.Equal("0", GameplayUI.Instance!.moneyText!.text);
    }

    [Fact]
    public void A_second_copy_of_the_game_on_the_same_store_says_so_in_the_menu_and_saves_nothing()
    {
        PlayerPrefs.SetInt("money", 80);
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        // The first copy is running and holds the store; this process then starts as the second.
        PlayerPrefs.UseFile(Path.Combine(Path.GetDirectoryName(ShellTestKit.StorePath)!, "elsewhere.json"));
        // Holds the single-writer claim on the store until the test method ends, so the game
        // launched below finds it taken and opens it read-only.
        using var holder = new PreferenceStore(ShellTestKit.StorePath, singleWriter: true);
        Assert.False(holder.IsReadOnly);

        var game = ShellGame.AtMenu();
        Assert.True(PlayerPrefs.IsReadOnly);
        Assert.True(Log.Contains("another copy of the game"));
        Assert.Equal("Another copy of the game is open: progress made here is not saved.", game.Text("MenuCanvas/StoreNotice/Text"));
        Assert.Equal("80", game.Text("MenuCanvas/CoinPill/CoinText"));
        game.OpenLevelList();
        game.TapRowButton(0, "PlayButton");
        // The fallback is -1, so reading 0 shows that the tap really stored a value in memory. The
        // disk copy below must not have that key and must still hold the 80 coins from before.
        Assert.Equal(0, PlayerPrefs.GetInt("CurrentLevel", -1)); // the run goes on in memory
        game.Run(1f);
        ShellTestKit.NothingThrew();
        var disk = DiskCopy();
        Assert.False(disk.HasKey("CurrentLevel"));
        Assert.Equal(80, disk.GetInt("money", 0));
    }
}
