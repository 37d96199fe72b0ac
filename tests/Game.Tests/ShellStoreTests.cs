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
        ShellTestKit.Run(3 * ShellTestKit.Frame);
        var disk = DiskCopy();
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
        var disk = DiskCopy();
        Assert.Equal(3, disk.GetInt("playerLevel", 0));
        Assert.Equal(9, disk.GetInt("Lvl_Comp", 0));
        Assert.Equal(1, disk.GetInt("Once", 0));
    }

    [Fact]
    public void Fresh_install_defaults_of_the_accessors()
    {
        Assert.Equal(50, PlayerPrefController.PlayerCoins);
        Assert.Equal(0, PlayerPrefController.GetCoins());
        Assert.Equal(1, PlayerPrefController.PlayerLevel);
        Assert.Equal(0, PlayerPrefController.CurrentLevel);
        Assert.Equal(0, PlayerPrefController.CurrentLevelBobblix);
        Assert.Equal(0f, PlayerPrefController.GetDiamond());
        PlayerPrefController.PlayerCoins += 50;
        Assert.Equal(100, PlayerPrefController.GetCoins());
    }

    [Theory]
    [InlineData("money", "money")]
    [InlineData("playerDimaond", "playerDimaond")]
    [InlineData("Lvl_Comp", "Lvl_Comp")]
    [InlineData("currentBobblixLevel", "currentBobblixLevel")]
    [InlineData("playerBobblixLevel", "playerBobblixLevel")]
    public void Key_names_are_the_stored_names(string constant, string stored)
    {
        var names = typeof(PlayerPrefController).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.Equal(13, names.Count);
        Assert.Contains(constant, names);
        PlayerPrefs.SetInt(stored, 5);
        Assert.True(PlayerPrefs.HasKey(constant));
    }

    [Fact]
    public void The_diamond_key_holds_a_float()
    {
        PlayerPrefController.SetDiamond(2.5f);
        Assert.Equal(2.5f, PlayerPrefController.GetDiamond());
        Assert.Equal(2.5f, DiskCopy().GetFloat("playerDimaond", 0f));
    }
}
