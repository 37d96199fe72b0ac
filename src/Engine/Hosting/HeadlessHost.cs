namespace Engine;

/// <summary>
/// Runs the game without a window or audio at a fixed time step, driving the pointer as a player
/// would: every pointer action is fed through <see cref="PointerFrame"/>s exactly as the window does,
/// and each press, move and release takes one frame. World points go through the main camera.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultStep = 1f / 60f;

    public float StepSeconds { get; }
    public SimulatedPointer Pointer { get; } = new();
    public GameLoop Loop { get; }

    public HeadlessHost(float stepSeconds = DefaultStep, bool quietLog = true)
    {
        if (!float.IsFinite(stepSeconds) || stepSeconds <= 0f)
        {
            Log.Warning($"HeadlessHost: bad step {stepSeconds}, using {DefaultStep}");
            stepSeconds = DefaultStep;
        }
        StepSeconds = stepSeconds;
        Loop = new GameLoop(Pointer);
        if (quietLog) Log.EchoToConsole = false;
        AudioBackend.Current = new SilentAudioBackend();
    }

    // ---- running ----

    bool launched;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // As at a launch in the window: one focus gain before the first frame, once the start scene is built.
            if (!launched) { launched = true; Application.NotifyFocus(true); }
            Loop.RunFrame(StepSeconds);
        }
    }

    /// <summary>Runs frames covering at least the given seconds of real time.</summary>
    public void RunSeconds(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return;
        Step((int)MathF.Ceiling(seconds / StepSeconds - 1e-4f));
    }

    /// <summary>Steps until the condition holds (checked before each frame); false, with a log line, on timeout.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        int limit = (int)MathF.Ceiling(timeoutSeconds / StepSeconds);
        for (int i = 0; i <= limit; i++)
        {
            if (condition()) return true;
            if (i < limit) Step();
        }
        Log.Warning($"HeadlessHost.RunUntil: condition not met within {timeoutSeconds} s");
        return false;
    }

    // ---- pointer ----

    /// <summary>World point to screen pixels through the main camera; null (with a log line) without one.</summary>
    public Vector2? ToScreen(Vector2 world)
    {
        var cam = Camera.main;
        if (cam == null) { Log.Error("HeadlessHost: no main camera to place the pointer"); return null; }
        return cam.WorldToScreenPoint(world);
    }

    public void PressAt(Vector2 world) { if (ToScreen(world) is { } s) PressAtScreen(s); }

    public void PressAtScreen(Vector2 screen)
    {
        if (Pointer.Held) { Pointer.Held = false; Step(); }
        Pointer.ScreenPosition = screen;
        Pointer.Held = true;
        Step();
    }

    public void MoveTo(Vector2 world) { if (ToScreen(world) is { } s) MoveToScreen(s); }

    public void MoveToScreen(Vector2 screen)
    {
        Pointer.ScreenPosition = screen;
        Step();
    }

    public void Release()
    {
        Pointer.Held = false;
        Step();
    }

    /// <summary>Presses at a point and keeps holding for the given number of frames (the press frame included).</summary>
    public void HoldAt(Vector2 world, int frames)
    {
        PressAt(world);
        if (frames > 1) Step(frames - 1);
    }

    /// <summary>
    /// Presses at the first point, moves along the path at an even speed over the given number of frames
    /// (ending on the last point), then releases unless told to keep holding.
    /// </summary>
    public void DragAlong(IReadOnlyList<Vector2> worldPath, int frames, bool release = true)
    {
        if (worldPath == null || worldPath.Count == 0) { Log.Warning("HeadlessHost.DragAlong: empty path"); return; }
        frames = Math.Max(1, frames);
        var screenPath = new List<Vector2>();
        foreach (var p in worldPath) { if (ToScreen(p) is not { } s) return; screenPath.Add(s); }
        PressAtScreen(screenPath[0]);
        float total = 0f;
        for (int i = 1; i < screenPath.Count; i++) total += Vector2.Distance(screenPath[i - 1], screenPath[i]);
        for (int f = 1; f <= frames; f++) MoveToScreen(PointOnPath(screenPath, total * f / frames));
        if (release) Release();
    }

    static Vector2 PointOnPath(List<Vector2> path, float along)
    {
        for (int i = 1; i < path.Count; i++)
        {
            float len = Vector2.Distance(path[i - 1], path[i]);
            if (along <= len && len > 0f) return Vector2.Lerp(path[i - 1], path[i], along / len);
            along -= len;
        }
        return path[^1];
    }

    public void Tap(Vector2 world) { if (ToScreen(world) is { } s) TapScreen(s); }

    public void TapScreen(Vector2 screen)
    {
        PressAtScreen(screen);
        Release();
    }

    /// <summary>
    /// Taps the centre of a named active object: its enabled collider's bounds, else its UI rectangle.
    /// False, with a log line, when there is no such object or nothing to aim at.
    /// </summary>
    public bool TapObject(string name)
    {
        var go = GameObject.Find(name);
        if (go == null) { Log.Error($"HeadlessHost.TapObject: no active object \"{name}\""); return false; }
        var centre = CentreOf(go);
        if (centre == null) { Log.Error($"HeadlessHost.TapObject: \"{name}\" has no collider or UI rectangle"); return false; }
        Tap(centre.Value);
        return true;
    }

    /// <summary>World centre of an object's enabled collider, or of its UI rectangle; null when it has neither.</summary>
    public static Vector2? CentreOf(GameObject go)
    {
        var col = go.GetComponents<Collider2D>().FirstOrDefault(c => c.isActiveAndEnabled);
        if (col != null) return col.bounds.center;
        var box = go.GetComponents<Collider>().FirstOrDefault(c => c.isActiveAndEnabled);
        if (box != null) return box.bounds.center;
        if (go.transform is RectTransform rt)
        {
            Canvas.ForceUpdateCanvases();
            var c = rt.GetWorldCorners();
            return (c[0] + c[2]) / 2f;
        }
        return null;
    }

    // ---- scenes and inspection ----

    /// <summary>Requests a scene and runs the frame that loads it; false (the loader logs why) when it did not load.</summary>
    public bool LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        Step();
        return SceneName == name || SceneManager.Find(name)?.Name == SceneName;
    }

    public GameObject? Find(string name) => GameObject.Find(name);
    public IReadOnlyList<LogLine> LogLines => Log.Lines;
    public string SceneName => World.ActiveScene.name;
}
