using Content;
using Content.Levels;
using Content.Sample;

namespace Game.Tests.Levels;

/// <summary>
/// Every registered level scene passes the level scene check (a level that registers its scene is covered by
/// it from then on), and the check catches each kind of break a scene can carry.
/// </summary>
public class LevelSceneCheckTests : LevelTestBase
{
    public LevelSceneCheckTests() => SceneCatalog.RegisterAll();

    public static TheoryData<string> RegisteredLevels()
    {
        // xUnit asks for this data before it creates the test class, so the constructor's
        // registration cannot be relied on here.
        SceneCatalog.RegisterAll();
        var data = new TheoryData<string>();
        foreach (var level in SceneCatalog.LevelScenes) data.Add(level.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(RegisteredLevels))]
    public void A_registered_level_scene_passes_the_check(string scene)
    {
        // Single also fails the test when two registered levels share a name.
        var level = SceneCatalog.LevelScenes.Single(l => l.Name == scene);
        var problems = LevelSceneCheck.Check(level);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_sample_levels_are_among_the_checked_scenes()
    {
        // The theory above runs on whatever is registered, so a sample level dropped from the
        // catalogue would go unnoticed there; this test catches it.
        var names = SceneCatalog.LevelScenes.Select(l => l.Name).ToList();
        Assert.Contains(SampleScenes.SceneName, names);
        Assert.Contains(Content.Sample2.Sample2Scenes.SceneName, names);
    }

    [Fact]
    public void Every_scene_source_is_listed_for_the_catalogue()
    {
        var sources = typeof(SceneCatalog).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(SceneSource)) && !t.IsAbstract).OrderBy(t => t.FullName).ToList();
        Assert.NotEmpty(sources);
        Assert.Equal(sources, SceneCatalog.ListedSources().OrderBy(t => t.FullName));
    }

    /// <summary>A level scene made by a test, registered as a scene source would register it.</summary>
    static LevelScene Registered(LevelScene level)
    {
        // Check compares the registered delegate with the level's own, so both must come from the
        // same LevelScene.
        SceneManager.Register(new SceneDefinition(level.Name, level.Build));
        return level;
    }

    /// <summary>The first sample level with one thing broken after it is built.</summary>
    static LevelScene Broken(Action<ModulesControl, GameController> breakIt) => Registered(LevelScene.Own(SampleLevelScene.Spec, () =>
    {
        // The change is part of the build delegate, so it is made while Check loads the scene. The
        // spec stays the sample's, which lets a removed module or altered save number show up as a
        // mismatch.
        SampleLevelScene.Build();
        var control = World.AllObjects.Select(o => o.GetComponent<ModulesControl>()).First(c => c != null)!;
        breakIt(control, World.AllObjects.Select(o => o.GetComponent<GameController>()).First(c => c != null)!);
    }, "Broken_Sample"));

    /// <summary>
    /// The first text selects the case in the test below and the second must occur in a reported
    /// line. Module numbers count from one, so the break on modules[3] expects "module 4".
    /// </summary>
    public static TheoryData<string, string> Breaks() => new()
    {
        { "binding removed", "module 1 start: the flag is set but no hook is bound" },
        { "binding without flag", "module 4 end: a hook is bound but the flag is off" },
        { "binding to a missing hook", "GameController.Module9StartFunction, which does not exist" },
        { "a module too few", "4 modules, but the catalogue counts 5 steps" },
        { "save number off", "step-save numbers 900/900/901" },
        { "item named like a shell key", "the makeup item \"money\" would store its unlock under a shell key" },
        { "script field unset", "GameController.tool2 is not set" },
        { "sound holder unset", "GameController.SoundObj is not set" },
        { "zoom under the HUD", "module 1's zoomed worked area runs under the HUD's completion bar" },
        { "tool intro flag without hook", "tool Tweezer intro: the flag is set but no hook is bound" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void The_check_fails_on_a_broken_scene(string brokenBy, string expected)
    {
        var level = Broken((control, script) =>
        {
            var modules = control.makeup!.makeUpModules;
            switch (brokenBy)
            {
                // An empty event has no binding while the module's start flag stays set, which is
                // the stalling combination.
                case "binding removed": modules[0].startFunction = new GameEvent(); break;
                case "binding without flag": modules[3].endFunction.Bind(script, nameof(GameController.Module3EndFunction)); break;
                case "binding to a missing hook": modules[1].startFunction = new GameEvent().Bind(script, "Module9StartFunction"); break;
                case "a module too few": modules.RemoveAt(4); break;
                case "save number off": control.levelNum3 = 901; break;
                case "item named like a shell key":
                    MakeupPanel.Build(Ui.Canvas("Panels", 6), "Panel_Lipstick", 0, Vector2.Zero, new Vector2(0, -1400), null,
                        new MakeupPanel.Item("money", Color.red, KitArt.Nothing, Locked: true));
                    break;
                case "script field unset": script.tool2 = null; break;
                case "sound holder unset": script.SoundObj = null; break;
                // Raises the zoom's target position by 5.6 units, enough to bring the worked area
                // under the completion bar.
                case "zoom under the HUD": modules[0].charcterPosition += new Vector2(0, 5.6f); break;
                case "tool intro flag without hook": script.tool2!.GetComponent<MakeupTool>()!.haveStartAnimation = true; break;
            }
        });
        var problems = LevelSceneCheck.Check(level);
        // One break may cause several problems, so the expected text only has to be among them.
        Assert.True(problems.Any(p => p.Contains(expected)), string.Join("\n", problems));
    }

    [Fact]
    public void The_check_names_objects_found_by_name_that_the_scene_lacks()
    {
        var level = Registered(LevelScene.Own(SampleLevelScene.Spec, () =>
        {
            SampleLevelScene.Build();
            // The sound holder is filled, so the missing name is the fault this script adds.
            new GameObject("Finder").AddComponent<NameFinder>().SoundObj = new GameObject("SoundObj");
        }, "Sample_With_Finder"));
        Assert.Contains(LevelSceneCheck.Check(level), p => p.Contains("NameFinder finds \"Next_Sound\" by name"));
    }

    sealed class NameFinder : LevelScript
    {
        [FoundByName] const string NextSound = "Next_Sound";
        /// <summary>
        /// A get-only string, so the check's pass over settable scene properties leaves it alone.
        /// </summary>
        public string Sound => NextSound;
    }
}
