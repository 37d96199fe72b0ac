using Engine.RaylibHost;

namespace App;

static class Program
{
    static int Main(string[] args)
    {
        var options = HostOptions.Parse(args);
        foreach (var problem in options.Problems) Log.Warning(problem);

        Content.SceneCatalog.RegisterAll();
        if (!StartScene(options.StartScene)) return 1;
        return new WindowHost(options, new GameDriver()).Run(Game.GameInfo.Title);
    }

    /// <summary>Loads the asked-for scene, else build index 0, else the demo when the build is still empty.</summary>
    static bool StartScene(string? name)
    {
        if (name != null)
        {
            if (SceneManager.Exists(name)) { SceneManager.LoadScene(name); return true; }
            Log.Error($"No scene named '{name}'. Known: {string.Join(", ", KnownScenes())}");
            return false;
        }
        if (SceneManager.sceneCountInBuildSettings > 0) SceneManager.LoadScene(0);
        else
        {
            Log.Info("The build has no scenes yet: starting the demo");
            SceneManager.LoadScene(Content.Demo.DemoScenes.SceneName);
        }
        return true;
    }

    static IEnumerable<string> KnownScenes() => SceneManager.BuildOrder.Select(s => s.Name).Append(Content.Demo.DemoScenes.SceneName).Distinct();
}
