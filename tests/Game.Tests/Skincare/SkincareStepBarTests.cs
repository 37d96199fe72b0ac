using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The frame's step bar against each level's bar table, played through the pointer in a level built from the
/// table: icon pops (0.2 s, to the pop scale), counters 1/n to n/n, done looks at the group ends, a fill that
/// only rises, reaches each group's value and ends at 1, and no fill step at the last icon.
/// </summary>
public sealed class SkincareStepBarTests : LevelTestBase
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var t in SkincareBarTable.All) data.Add(t.Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_step_bar_follows_the_levels_bar_table(string level)
    {
        var table = SkincareBarTable.All.Single(t => t.Level == level);
        var session = new SkincareSession();
        var scene = BarFixtureLevel.Scene(table);
        SceneManager.Register(new SceneDefinition(scene.Name, scene.Build));
        Assert.True(session.Load(scene.Name));
        var bar = GameObject.Find("BarIcons")!.transform;
        // At the start: out of view, fill 0, every look small and hidden.
        Assert.Equal(0f, bar.GetChild(0).GetComponent<Image>()!.fillAmount);
        for (int k = 1; k <= table.Icons; k++)
        {
            Assert.Equal(Vector2.Zero, (Vector2)bar.GetChild(k).GetChild(0).localScale);
            Assert.False(bar.GetChild(k).GetChild(1).gameObject.activeSelf);
        }
        var run = new SkincarePlayThrough(session.Host, table);
        run.Stages.Add(BarFixtureLevel.Gate(session.Host));
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1f);
        Assert.Empty(run.Problems());
        Assert.Equal(table.ModuleCount, run.Modules.EndedCount);
        int stages = table.Groups.Count(g => g.EndsInStage);
        Assert.Equal(stages, run.StagePlays.GetValueOrDefault("stage gate"));
        // The completion slid the bar out to its hidden place.
        var script = GameObject.FindObjectOfType<BarFixtureScript>()!;
        Assert.Equal((Vector2)script.BarOut!.localPosition, (Vector2)bar.localPosition);
        // A first group that counts its modules shows its counter from the intro on, and its first step writes 1/n.
        if (table.Groups[0].Counter > 0) Assert.Equal($"1/{table.Groups[0].Counter}", run.Bar!.Counters(1)[0]);
    }

    [Fact]
    public void A_bar_that_breaks_its_table_is_reported_line_by_line()
    {
        // The eye level's bar, checked against a table whose second group would end at another fill and count.
        var wrong = SkincareBarTable.Eye with
        {
            Groups = SkincareBarTable.Eye.Groups.Select((g, i) => i == 1 ? g with { Fill = 0.4f } : g).ToArray(),
        };
        var session = new SkincareSession();
        var scene = BarFixtureLevel.Scene(SkincareBarTable.Eye);
        SceneManager.Register(new SceneDefinition(scene.Name, scene.Build));
        Assert.True(session.Load(scene.Name));
        var run = new SkincarePlayThrough(session.Host, wrong);
        Assert.True(run.PlayToEndView(), run.Report());
        var problems = run.Problems();
        Assert.Contains(problems, p => p.Contains("icon 2's group end filled the bar to 0.35, not 0.4"));
        Assert.Single(problems);
    }
}
