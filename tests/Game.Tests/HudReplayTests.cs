using Content.Sample;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>A level played again: its end view restored from the step save, and what its end buttons pay.</summary>
public class HudReplayTests : LevelTestBase
{
    public HudReplayTests() => PlayerPrefs.SetInt("Lvl_Comp", 1);

    static string Tail() => string.Join("\n", Log.Lines.TakeLast(15));

    /// <summary>
    /// What the after half of the before/after view shows: every visible picture under the treated character
    /// and where it sits (a restored step may show its finished look on another object than the played one).
    /// </summary>
    static List<string> AfterView(GameplayUI hud) =>
        hud.chAfter!.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.enabled && r.gameObject.activeInHierarchy && r.color.a > 0.01f && r.sprite != null && HasInk(r.sprite!))
            .Select(r => $"{r.sprite!.name} at {MathF.Round(r.transform.position.X, 1)},{MathF.Round(r.transform.position.Y, 1)}")
            .OrderBy(s => s, StringComparer.Ordinal).ToList();

    /// <summary>Whether a picture shows anything at all (an emptied target keeps a blank one).</summary>
    static bool HasInk(Sprite sprite)
    {
        var pixels = sprite.texture!.Pixels;
        for (int i = 3; i < pixels.Length; i += 4) if (pixels[i] > 2) return true;
        return false;
    }

    [Theory]
    [InlineData(SampleScenes.SceneName)]
    [InlineData(Content.Sample2.Sample2Scenes.SceneName)]
    public void A_replay_restores_the_after_view_the_player_left_with_no_leftover_spot(string scene)
    {
        var s = new SampleLevelSession();
        var player = new TreatmentPlayer(s.Host);
        Assert.True(s.Host.LoadScene(scene));
        Assert.True(player.PlayUntil(() => s.Flow.resultShown), Tail());
        s.Host.RunSeconds(1.5f);
        var played = AfterView(s.Hud);

        // Opened again, the saved step puts the level straight into its end view.
        Assert.True(s.Host.LoadScene(scene));
        Assert.True(s.Host.RunUntil(() => s.Flow.resultShown, 6f), Tail());
        s.Host.RunSeconds(1.5f);
        var restored = AfterView(s.Hud);
        Assert.Equal(played, restored);
    }
}
