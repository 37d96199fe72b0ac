namespace Content.Tasks;

/// <summary>
/// The one scene of every task level: camera, the scene's sound player, the HUD with its countdown, and the
/// level templates (inactive) from which the HUD creates the one of the stored task index.
/// </summary>
static class TaskScene
{
    public const string Name = "Bobblix_ZIRA";

    /// <summary>Builds the scene around the given level builders, one template each, in catalogue order.</summary>
    public static GameUI Build(IReadOnlyList<Func<Transform, TaskLevel>> levels)
    {
        var cam = Levels.Stage.Camera(TaskArt.Sky);
        cam.transform.depth = GameUI.WinCameraDepth;
        SoundPlayer();
        var ui = TaskHud.Build(cam);
        var holder = new GameObject("LevelTemplates");
        holder.SetActive(false);
        ui.levels = levels.Select(build => (GameObject?)build(holder.transform).Root).ToArray();
        return ui;
    }

    static void SoundPlayer()
    {
        var go = new GameObject("BobblixPlaySound");
        var music = go.AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.loop = true;
        var player = go.AddComponent<BobblixPlaySound>();
        player.bgGameplay = PlaceholderSounds.MusicBed();
        player.s1 = Source(go, "S1");
        player.s2 = Source(go, "S2");
        player.toolAppear = PlaceholderSounds.Swish(1);
        player.toolDisappear = PlaceholderSounds.Swish(4);
        player.objectPlaced = PlaceholderSounds.Pop();
        player.injectionInject = PlaceholderSounds.Squelch();
        player.confettie = PlaceholderSounds.Chime();
        player.completeCh = PlaceholderSounds.Coin();
        player.congratulationAppear = PlaceholderSounds.Chime();
        player.click = PlaceholderSounds.Click();
    }

    static AudioSource Source(GameObject parent, string name)
    {
        var source = parent.CreateChild(name).AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
