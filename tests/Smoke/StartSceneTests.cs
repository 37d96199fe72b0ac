/// <summary>
/// Checks which scene StartScene.Load picks: the one asked for by name, else the first in the
/// build, else the fallback. It returns false and logs a line when there is none to load. The
/// registry is static, so the constructor empties it before a test fills in its own scenes.
/// </summary>
public sealed class StartSceneTests
{
    public StartSceneTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        SceneManager.ClearRegistry();
    }

    static SceneDefinition Scene(string name) => new(name, () => new GameObject(name + " root"));

    [Fact]
    public void Build_index_zero_starts_when_nothing_is_asked_for()
    {
        SceneManager.AddToBuild(Scene("Splash"));
        SceneManager.AddToBuild(Scene("Menu"));
        // Demo is the fallback and could be loaded, so this shows that the build goes before it.
        SceneManager.Register(Scene("Demo"));
        Assert.True(StartScene.Load(null, "Demo"));
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_empty_build_falls_back_and_a_named_scene_wins_over_the_build()
    {
        SceneManager.Register(Scene("Demo"));
        Assert.True(StartScene.Load(null, "Demo"));
        Assert.Equal("Demo", SceneManager.GetActiveScene().name);

        SceneManager.AddToBuild(Scene("Splash"));
        // Level3 is registered but not in the build; asking by name must find it all the same.
        SceneManager.Register(Scene("Level3"));
        Assert.True(StartScene.Load("Level3", "Demo"));
        Assert.Equal("Level3", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_unknown_name_or_nothing_to_show_is_refused_with_a_log_line()
    {
        SceneManager.AddToBuild(Scene("Splash"));
        Assert.False(StartScene.Load("Nowhere", "Demo"));
        Assert.True(Log.Contains("No scene named 'Nowhere'. Known: Splash, Demo"));

        SceneManager.ClearRegistry();
        Assert.False(StartScene.Load(null, "Demo"));
        Assert.True(Log.Contains("The build has no scenes and there is no 'Demo' scene to show"));
    }
}
