using Engine.RaylibHost;

namespace App;

static class Program
{
    static int Main(string[] args)
    {
        // Every run leaves its log beside the stored progress (the previous run's is kept too).
        Log.OpenDefaultFile();
        var options = HostOptions.Parse(args);
        foreach (var problem in options.Problems) Log.Warning(problem);

        try { Content.SceneCatalog.RegisterAll(); }
        catch (InvalidOperationException ex)
        {
            Log.Error($"The scene catalogue could not be built: {ex.Message}");
            return 1;
        }
        // Art is painted no finer than the window shows it (the first scene is built before the window opens).
        ArtDetail.Scale = WindowHost.ShownScale(options);
        if (!StartScene.Load(options.StartScene, Content.Demo.DemoScenes.SceneName)) return 1;
        return new WindowHost(options, new GameDriver()).Run(Game.GameInfo.Title);
    }
}
