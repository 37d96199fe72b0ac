using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

/// <summary>Small level templates for the engine tests, built with the scene's own pieces.</summary>
static class TaskFixtures
{
    public static Func<Transform, TaskLevel> Level(Action<TaskLevel> build, string name = "Level_Test") => holder =>
    {
        var level = TaskLevel.Begin(holder, name);
        level.Backdrop(TaskArt.Sky, TaskArt.Cream);
        TaskKit.Hand(level.Root, Vector2.Zero);
        build(level);
        return level;
    };

    public static ToolDragManager Tool(TaskLevel level, string name) =>
        TaskKit.Tool(level.Play, name, TaskArt.Box(70, 200, 24, TaskArt.Mint), new Vector2(0, -0.85f), 0.25f);

    public static ScratchCardManager Card(TaskLevel level, string name, Vector2 at, ScratchMode mode, ToolDragManager tool, int size = 300) =>
        TaskKit.Card(level.Play, name, TaskArt.Box(size, size, 30, mode == ScratchMode.Erase ? TaskArt.Dirt : Color.white), at, mode, tool);

    /// <summary>A group of <paramref name="places"/>.Length square pieces, waiting below the view, each with its place.</summary>
    public static DragDropManager Group(TaskLevel level, string name, params Vector2[] places)
    {
        var group = TaskKit.DragGroup(level.Play, name, new Vector2(0, -12f), new Vector2(0, -4.5f));
        for (int i = 0; i < places.Length; i++)
        {
            var place = TaskKit.Place(level.Play, name + "Place" + i, TaskArt.Box(120, 120, 20, TaskArt.Gold), places[i]);
            TaskKit.Piece(group, name + "Piece" + i, TaskArt.Box(120, 120, 20, TaskArt.Gold), new Vector2(-2f + 2f * i, 0), place);
        }
        return group;
    }

    /// <summary>A group of targets at the given points, each reporting <paramref name="wait"/> seconds after its touch.</summary>
    public static TriggerManager Targets(TaskLevel level, string name, ToolDragManager tool, float wait, params Vector2[] at)
    {
        var group = TaskKit.Triggers(level.Play, name, tool);
        for (int i = 0; i < at.Length; i++)
            TaskKit.Wait(TaskKit.Target(group.gameObject, name + "Target" + i, TaskArt.Disc(80, TaskArt.Pink), at[i], 0.4f), wait);
        return group;
    }
}
