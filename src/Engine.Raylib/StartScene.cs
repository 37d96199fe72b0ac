namespace Engine.RaylibHost;

/// <summary>Picks the first scene of a window run: the one asked for, else build index 0, else a fallback.</summary>
public static class StartScene
{
    /// <summary>Loads the start scene; false (with a log line naming the known scenes) when the asked-for one does not exist.</summary>
    public static bool Load(string? requested, string fallback)
    {
        if (requested != null)
        {
            if (SceneManager.Exists(requested)) { SceneManager.LoadScene(requested); return true; }
            var known = SceneManager.BuildOrder.Select(s => s.Name).Append(fallback).Distinct();
            Log.Error($"No scene named '{requested}'. Known: {string.Join(", ", known)}");
            return false;
        }
        if (SceneManager.sceneCountInBuildSettings > 0) SceneManager.LoadScene(0);
        else if (SceneManager.Exists(fallback))
        {
            Log.Info($"The build has no scenes yet: starting '{fallback}'");
            SceneManager.LoadScene(fallback);
        }
        else
        {
            Log.Error($"The build has no scenes and there is no '{fallback}' scene to show");
            return false;
        }
        return true;
    }
}
