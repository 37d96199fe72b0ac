[assembly: Content.CatalogueSource(typeof(Content.Tasks.TaskScenes))]

namespace Content.Tasks;

/// <summary>The task-level scene, "Bobblix_ZIRA", with its fourteen levels in catalogue order.</summary>
public sealed class TaskScenes : SceneSource
{
    /// <summary>The level builders, one per task entry of the catalogue, in its order.</summary>
    internal static readonly (string name, Func<Transform, TaskLevel> build, int previewTask)[] Table =
    {
        ("Wood", WoodLevel.Build, 2),
        ("CoffeeCup", CoffeeCupLevel.Build, 2),
        ("Aeroplane", AeroplaneLevel.Build, 1),
        ("TeaCup", TeaCupLevel.Build, 1),
        ("Monkey", MonkeyLevel.Build, 3),
        ("Fridge", FridgeLevel.Build, 2),
        ("Fish", FishLevel.Build, 2),
        ("Elephant", ElephantLevel.Build, 1),
        ("Cat", CatLevel.Build, 1),
        ("Cow", CowLevel.Build, 0),
        ("Frog", FrogLevel.Build, 2),
        ("Mug", MugLevel.Build, 1),
        ("Apple", AppleLevel.Build, 1),
        ("Football", FootballLevel.Build, 2),
    };

    internal static Func<Transform, TaskLevel>[] Levels => Table.Select(t => t.build).ToArray();

    /// <summary>"TaskPreview_{name}": the level playing itself and holding mid-task; "TaskPreview_{name}_Win": played to its win.</summary>
    public const string PreviewPrefix = "TaskPreview_";

    public override IEnumerable<SceneDefinition> NamedScenes()
    {
        yield return new SceneDefinition(TaskScene.Name, () => TaskScene.Build(Levels));
        foreach (var (name, build, task) in Table)
        {
            yield return new SceneDefinition(PreviewPrefix + name, () => Preview(build, task));
            yield return new SceneDefinition(PreviewPrefix + name + "_Win", () => Preview(build, -1));
        }
    }

    /// <summary>The task scene holding one level, which plays itself (and stores no task index of the player's).</summary>
    static void Preview(Func<Transform, TaskLevel> build, int stopAt)
    {
        var ui = TaskScene.Build(new[] { build });
        ui.onlyUseUI = true;
        var level = EngineObject.Instantiate(ui.levels[0]!);
        level.name = ui.levels[0]!.name;
        level.SetActive(true);
        ui.level = level;
        new GameObject("TaskAutoplay").AddComponent<TaskAutoplay>().stopAt = stopAt;
    }
}
