namespace Game.Tests.Skincare;

/// <summary>
/// The straightener played through the pointer at several window frame rates: held inside the frizzy hair it
/// straightens it in the same game time at every rate, and tells the level once.
/// </summary>
public sealed class StraightenerTests : LevelTestBase
{
    sealed record Straightener(FixtureHair Level, GameObject Tool, SpriteRenderer Frizz, SpriteRenderer Straight);

    static Straightener Build(SkincareRig rig)
    {
        Straightener built = null!;
        rig.Load(() =>
        {
            var level = SkincareRig.Level<FixtureHair>();
            var frizz = SkincareRig.Sprite("HairReact", new Vector2(0, 2f), new Vector2(4f, 4f));
            var straight = SkincareRig.Sprite("StraightHair", new Vector2(0, 2f), new Vector2(4f, 4f));
            straight.GetComponent<SpriteRenderer>()!.color = Color.white with { a = 0f };
            var tool = SkincareRig.Sprite(Straightner_Drag.ToolName, new Vector2(2.5f, -5f), new Vector2(0.8f, 2f));
            tool.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 2f);
            tool.AddComponent<Straightner_Drag>();
            level.HandInd = new GameObject("HandInd");
            level.Hair_Ind = new GameObject("Hair_Ind");
            level.Hair_Ind.SetActive(false);
            built = new Straightener(level, tool, frizz.GetComponent<SpriteRenderer>()!, straight.GetComponent<SpriteRenderer>()!);
        });
        return built;
    }

    /// <summary>Carries the tool into the hair and holds it there, nudging it each frame, until the level hears of it.</summary>
    static float HoldInHairUntilStraight(SkincareRig rig, Straightener s)
    {
        var host = rig.Host;
        host.PressAt(s.Tool.transform.position);
        host.MoveTo(new Vector2(0, 2f));
        double start = Time.time;
        for (int f = 0; f < 2000 && s.Level.CallCount(nameof(IHairLevel.Straightner_Comp)) == 0; f++)
            host.MoveTo(new Vector2(f % 2 == 0 ? 0.2f : -0.2f, 2f));
        float held = (float)(Time.time - start);
        host.Release();
        host.Step();
        return held;
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_hair_straightens_in_the_same_game_time_at_any_frame_rate(float framesPerSecond)
    {
        var rig = new SkincareRig(1f / framesPerSecond);
        var s = Build(rig);
        float held = HoldInHairUntilStraight(rig, s);

        // 154 steps of the logic rate fade the frizz out; the next drag frame finishes the straightener.
        float steps = MathF.Ceiling(1f / Straightner_Drag.FadePerStep);
        float expected = steps / LogicTicks.Rate;
        Assert.InRange(held, expected - 1.5f / framesPerSecond, expected + 1f / LogicTicks.Rate + 2.5f / framesPerSecond);
        Assert.Equal(1, s.Level.CallCount(nameof(IHairLevel.Straightner_Comp)));
        Assert.True(s.Frizz.color.a <= 0f);
        Assert.True(s.Straight.color.a >= 1f - Straightner_Drag.FadePerStep);
        Assert.Null(s.Tool.GetComponent<Straightner_Drag>());
        Assert.Null(s.Tool.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void Time_outside_the_hair_straightens_nothing()
    {
        var rig = new SkincareRig();
        var s = Build(rig);
        rig.Host.PressAt(s.Tool.transform.position);
        for (int f = 0; f < 120; f++) rig.Host.MoveTo(new Vector2(3.5f, -3f + (f % 2) * 0.1f));
        Assert.Equal(1f, s.Frizz.color.a);
        Assert.True(s.Level.Hair_Ind!.activeSelf, "the hair hint shows while the straightener is held");
        rig.Host.Release();
        rig.Host.Step();
        Assert.False(s.Level.Hair_Ind.activeSelf);
        Assert.Equal(new Vector2(2.5f, -5f), (Vector2)s.Tool.transform.position);
        Assert.Empty(s.Level.Calls);
    }
}
