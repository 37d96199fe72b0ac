namespace Content.Tasks;

/// <summary>
/// One level template being built: its root (with the task sequencer), the playfield the win switches off,
/// the end picture it switches on, and the task list in running order.
/// </summary>
sealed class TaskLevel
{
    public GameObject Root { get; }
    /// <summary>The playfield; every piece of the level goes under it.</summary>
    public GameObject Play { get; }
    /// <summary>The picture shown behind the win panel.</summary>
    public GameObject Final { get; }
    public LevelManager Manager { get; }

    TaskLevel(Transform holder, string name)
    {
        Root = new GameObject(name);
        Root.transform.SetParent(holder, false);
        Manager = Root.AddComponent<LevelManager>();
        Play = Root.CreateChild("Gameplay");
        Final = Root.CreateChild("FinalScreen");
        Final.SetActive(false);
        Manager.gameplay = Play;
        Manager.finalScreen = Final;
    }

    public static TaskLevel Begin(Transform holder, string name) => new(holder, name);

    public TaskLevel Then(params TaskRecord[] tasks)
    {
        Manager.tasks.AddRange(tasks);
        return this;
    }

    /// <summary>The level's backdrop: a tinted gradient over the whole view.</summary>
    public SpriteRenderer Backdrop(Color top, Color bottom) => Cover(Play, TaskArt.Backdrop(top, bottom));

    /// <summary>The small gradient picture stretched past the edges of the widest view a level uses.</summary>
    static SpriteRenderer Cover(GameObject parent, Sprite backdrop)
    {
        var sr = TaskKit.Sprite(parent, "Backdrop", backdrop, Vector2.Zero, -100, "Background");
        sr.transform.localScale = new Vector2(24f, 24f);
        return sr;
    }

    /// <summary>The end picture: the mended object in its layers (bottom first), happy, over a sunny backdrop.</summary>
    public void EndPicture(params (Sprite picture, Vector2 at)[] layers)
    {
        Cover(Final, TaskArt.Backdrop(TaskArt.Sky, TaskArt.Cream));
        TaskKit.Sprite(Final, "Sparkles", TaskArt.Sparkles, new Vector2(0, 4.6f), 50, "Character");
        for (int i = 0; i < layers.Length; i++)
            TaskKit.Sprite(Final, "Mended" + i, layers[i].picture, layers[i].at, i + 1, "Character");
    }
}
