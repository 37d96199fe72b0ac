using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The ear level played through the pointer: the earbud tapped out, its eight modules, the wax swipe and the two
/// earrings to the before/after view and Collect in every game phase, with its step bar checked every frame and
/// spot checks of its choreography.
/// </summary>
public sealed class EarPlayTests : LevelTestBase
{
    const string Scene = "Ear_Scene";
    readonly SkincareSession session;
    public EarPlayTests() { session = new SkincareSession(); }
    static Ear_Treatment Level => Ear_Treatment.instance!;

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;

    SkincarePlayThrough Start()
    {
        Assert.True(session.Load("MainMenu"));
        // The player has come this far in the catalogue: the entry is open.
        session.Catalogue!.allLevels[6].isUnlocked = true;
        session.Catalogue.LoadLevel(6, false);
        // Watched from the scene's first frame (the loading overlay is still closing over it).
        Assert.True(session.Host.RunUntil(() => session.Scene == Scene, 10f));
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Ear);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_from_its_earbud_through_its_modules_wax_and_earrings_to_collect_in_every_phase(int phase)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(8, run.Modules.EndedCount);
        Assert.Equal(1, run.StagePlays["earbud tap"]);
        Assert.Equal(1, run.StagePlays["wax swipe"]);
        Assert.Equal(2, run.StagePlays["drop-target drag"]);
        Assert.Equal(2, Level.Earring_Id);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(1, run.Player.Rubs);

        Assert.True(run.Collect(), run.Report());
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(6)));
        Assert.False(PlayerPrefs.HasKey(SceneNames.UnderArmTreatment));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EarComplete(17)));
    }
}
