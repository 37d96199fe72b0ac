using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The eye level played through the pointer: its nine modules to the before/after view and Collect in every game
/// phase, with its step bar checked every frame, the camera's two sizes, and spot checks of its choreography.
/// </summary>
public sealed class EyePlayTests : LevelTestBase
{
    const string Scene = "Eye_Scene";
    readonly SkincareSession session;
    public EyePlayTests() { session = new SkincareSession(); }
    static Eye_Treatment Level => GameObject.FindObjectOfType<Eye_Treatment>()!;
    static float Frame => HeadlessHost.DefaultStep;

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;
    static float Size => Level.MainCamera!.orthographicSize;

    SkincarePlayThrough Start()
    {
        Assert.True(session.Load("MainMenu"));
        // The player has come this far in the catalogue: the entry is open.
        session.Catalogue!.allLevels[3].isUnlocked = true;
        session.Catalogue.LoadLevel(3, false);
        // Watched from the scene's first frame (the loading overlay is still closing over it).
        Assert.True(session.Host.RunUntil(() => session.Scene == Scene, 10f));
        return new SkincarePlayThrough(session.Host, SkincareBarTable.Eye);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_its_nine_modules_to_the_before_after_view_and_collect_in_every_phase(int phase)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(9, run.Modules.EndedCount);
        Assert.Equal(Enumerable.Range(0, 9), run.Modules.Events.Where(e => e.IsEnd).Select(e => e.Module));
        // Two lashes, the specks, the stye, three flakes, the drops, the lid, the scratch and the redness: a drag on
        // its way to one flake may touch the next one first.
        Assert.InRange(run.Player.Pinch.Drags, 9, 11);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(1, run.Player.Rubs);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));

        Assert.True(run.Collect(), run.Report());
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on");
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(3)));
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        // Collect is the catalogue's road: the chain's flag stays as it was, and no visit key is written.
        Assert.False(PlayerPrefs.HasKey(SceneNames.EarTreatment));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(13)));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.MusicOriginal));
    }
}
