namespace Game;

/// <summary>Cross-scene state for the run; never stored.</summary>
public sealed class GameManager
{
    static GameManager? instance;

    public static GameManager Instance => instance ??= new GameManager();

    /// <summary>The scene name of the current or next request.</summary>
    public string? SceneName;
    /// <summary>"Eye" or "Ear" while that level runs as a visit from a story level.</summary>
    public string? PlayScene;
    public int organizecount;
    public bool minigames;
    public bool ministory;

    /// <summary>Forgets the run's state (a new process starts empty; tests start from here).</summary>
    internal static void ResetForNewRun() => instance = null;
}
