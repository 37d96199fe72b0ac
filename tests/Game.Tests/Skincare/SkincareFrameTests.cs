using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The frame's own roads, played in a level built on it: the end of a sub-level visit, home during a visit and
/// outside one, and the "MusicOrginal" mark at a level's start.
/// </summary>
public sealed class SkincareFrameTests : LevelTestBase
{
    SkincareSession Load(BarFixtureLevel.Options options)
    {
        var session = new SkincareSession();
        var scene = BarFixtureLevel.Scene(BarFixtureLevel.TwoSteps, options);
        SceneManager.Register(new SceneDefinition(scene.Name, scene.Build));
        Assert.True(session.Load(scene.Name));
        return session;
    }

    [Fact]
    public void A_visit_ends_with_the_bar_out_and_the_next_button_and_never_dims_or_shows_the_before_after_view()
    {
        GameManager.Instance.PlayScene = "Eye";
        var session = Load(new BarFixtureLevel.Options(VisitOfEye: true));
        var hud = GameplayUI.Instance!;
        float dim = 0f;
        bool beforeAfter = false;
        var run = new SkincarePlayThrough(session.Host, BarFixtureLevel.TwoSteps)
        {
            EveryFrame = () => { dim = MathF.Max(dim, hud.dimScreen!.color.a); beforeAfter |= hud.beforeAfterScreen!.activeSelf; },
        };
        Assert.True(run.PlayToEndView(() => GameObject.Find("NextBtn") != null), run.Report());
        session.Host.RunSeconds(4f);
        Assert.Equal(0f, dim);
        Assert.False(beforeAfter);
        var script = GameObject.FindObjectOfType<BarFixtureScript>()!;
        Assert.Equal((Vector2)script.BarOut!.localPosition, (Vector2)script.BarIcons!.transform.localPosition);
        Assert.Empty(run.Problems());
    }

    // visit marker, stored game phase, key stored, name loaded, wait before the load
    public static TheoryData<string?, int, string?, string, float> Homes() => new()
    {
        { null, 0, null, "MainMenu", 0.26f },
        { null, 2, null, "MainMenu", 0.26f },
        { "Eye", 1, "EyeComplete13", "Level13", 0f },
        { "Eye", 2, "EyeComplete25", "Level25", 0f },
        // A marker left over from an earlier visit while the phase is 0 still returns to slot 13.
        { "Eye", 0, "EyeComplete13", "Level13", 0f },
    };

    [Theory]
    [MemberData(nameof(Homes))]
    public void Home_returns_to_the_visiting_story_level_or_goes_to_the_menu_once(string? visit, int phase, string? key, string loads, float wait)
    {
        GameManager.Instance.PlayScene = visit;
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var session = Load(new BarFixtureLevel.Options(VisitOfEye: true));
        session.Host.RunSeconds(1.5f);
        // A tap's click lands on its release, the second of its two frames.
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("QuitBtn");
        session.Host.TapObject("QuitBtn");
        if (key != null) Assert.Equal(1, PlayerPrefs.GetInt(key, 0));
        Assert.False(PlayerPrefs.HasKey(key == "EyeComplete13" ? "EyeComplete25" : "EyeComplete13"));
        Assert.True(session.RunUntilScene(loads, 10f), $"home should open {loads}");
        var requests = Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).ToList();
        Assert.Equal(new[] { "Loading scene " + loads }, requests.Select(r => r.Text));
        Assert.Equal(wait / HeadlessHost.DefaultStep, requests[0].Frame - pressed, 1.0);
        Assert.Equal(loads, GameManager.Instance.SceneName);
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(null, false, null)]
    [InlineData(1, false, 1)]
    public void A_level_that_marks_the_music_stores_1_only_over_0(int? before, bool marks, int? after)
    {
        if (before is int b) PlayerPrefs.SetInt(StoredKeys.MusicOriginal, b);
        Load(new BarFixtureLevel.Options(StoresMusic: marks));
        Assert.Equal(after, PlayerPrefs.HasKey(StoredKeys.MusicOriginal) ? PlayerPrefs.GetInt(StoredKeys.MusicOriginal) : null);
    }
}
