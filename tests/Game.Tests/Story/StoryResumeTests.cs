using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// Every story level left midway and resumed from the level list: a player plays it from the list through the
/// pointer until a step is current and quits there (the store holds what such a player's does: the step save, the
/// dress-ups chosen, the visits made); a new run opens the list, takes its resume offer and must show what the
/// finished steps left (painted areas, cleared areas and props, the chosen dress-ups) as play left it, then play on
/// to the end view.
/// </summary>
public class StoryResumeTests : IDisposable
{
    public StoryResumeTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose()
    {
        ShellTestKit.Cleanup();
        GameplayAds.UseMediationManager();
    }

    /// <summary>Catalogue entries and the steps they are left at: after the first treatments, around the spa's painted and wiped areas, in the make-up and among the dress-ups.</summary>
    public static TheoryData<string, int> Cases => new()
    {
        { "Face2", 3 }, { "Face2", 8 }, { "Face2", 14 },
        { "Face4", 3 }, { "Face4", 11 }, { "Face4", 16 },
        { "Face11", 3 }, { "Face11", 6 }, { "Face11", 14 },
        { "Face12", 2 }, { "Face12", 7 }, { "Face12", 14 },
        { "Face1", 6 }, { "Face1", 7 }, { "Face1", 15 },
        { "Face9", 3 }, { "Face9", 6 }, { "Face9", 13 },
        { "Face10", 2 }, { "Face10", 5 }, { "Face10", 15 },
        { "Face7", 3 }, { "Face7", 6 }, { "Face7", 11 },
        { "Face5", 3 }, { "Face5", 6 }, { "Face5", 13 },
        // The peel of the painted mask is three steps after it: resumed before it, at it, past it, and in the dress-ups.
        { "Face8", 5 }, { "Face8", 8 }, { "Face8", 9 }, { "Face8", 12 }, { "Face8", 16 },
        { "Face3", 1 }, { "Face3", 6 }, { "Face3", 11 },
        { "Face6", 4 }, { "Face6", 6 }, { "Face6", 7 }, { "Face6", 15 },
        // The phase-1 plays, with the eye and the ear visits behind them.
        { "Face13", 9 }, { "Face14", 11 },
    };

    internal static StoryLevelRow RowOf(string script) => script switch
    {
        "Face2_Treatment" => Face2PlayTests.Row,
        "Face4_Treatment" => Face4PlayTests.Row,
        _ => FacialPlay.Row(script),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_level_left_at_a_step_resumes_from_the_list_showing_what_its_finished_steps_left_and_plays_to_its_end(string level, int step)
    {
        var entries = LevelCatalogue.Build();
        int entry = entries.FindIndex(e => e.levelName == level);
        var row = RowOf(StorySlots.ScriptOf(entries[entry]));
        int slot = StorySlots.StepSaveNumber(entries[entry]);
        ShellTestKit.FreshRun();
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(entry), 1);
        PlayerPrefs.Save();

        // Played from the list until the step is current, then quit.
        var game = OpenFromList(entry);
        var played = new LevelLook.Watch(() => ModulesControl.instance!.scratchNum == step);
        new StoryPlay(game.Host, row).PlayUntil(() => played.Taken != null);
        Assert.Equal(step, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));

        // A new run: the list offers to resume the level at its step.
        ShellTestKit.Restart();
        game = OpenFromList(entry, resume: true);
        var control = ModulesControl.instance;
        var resumed = new LevelLook.Watch(() => ModulesControl.instance != control);
        Assert.True(game.RunUntil(() => resumed.Taken != null, 15f), $"{level} did not open from its resume offer");
        var look = resumed.Taken!;
        Assert.Equal(entries[entry].sceneName, look.Scene);
        Assert.Equal(step, look.Module);
        var faults = look.FaultsAgainst(played.Taken!);
        Assert.True(faults.Count == 0, $"{level} resumed at step {step + 1} shows otherwise than play left it:\n" + string.Join("\n", faults));

        var rest = new StoryPlay(game.Host, row);
        rest.PlayToEndView();
        int modules = ModulesControl.instance!.totalNum;
        Assert.Equal(Enumerable.Range(step, modules - step), rest.Visited.Distinct());
        Assert.Equal(modules, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }

    /// <summary>A run started at the menu; the level list's entry tapped (and its resume offer taken).</summary>
    static ShellGame OpenFromList(int entry, bool resume = false)
    {
        var game = ShellGame.AtMenu(HeadlessHost.DefaultStep);
        game.OpenLevelList();
        game.TapRowButton(entry, "PlayButton");
        if (resume)
        {
            Assert.True(game.Find("MenuCanvas/ResumeStoryPanel").activeInHierarchy, "the list should offer to resume");
            game.Run(0.6f);
            game.Tap("MenuCanvas/ResumeStoryPanel/Content/ResumeButton");
        }
        else Assert.True(game.RunUntil(() => !LoadSceneUtility.IsLoading && ModulesControl.instance.Alive() != null, 15f), "the level should open from the list");
        return game;
    }
}
