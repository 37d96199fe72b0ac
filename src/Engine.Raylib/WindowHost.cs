using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The desktop window: a resizable portrait window that letterboxes the reference screen. Each frame
/// it reads the mouse into a <see cref="PointerFrame"/>, steps the game, draws the game's draw list into
/// a reference-sized target and scales that into the window.
/// </summary>
public sealed class WindowHost
{
    readonly HostOptions options;
    readonly IGameDriver driver;
    readonly FocusTracker focus = new();
    readonly ClickLatch leftButton = new();
    readonly WheelNotches wheel = new();
    readonly HeapTrim heap = new();
    XButtonEdges? buttonEdges;

    public WindowHost(HostOptions options, IGameDriver driver) { this.options = options; this.driver = driver; }

    /// <summary>Runs until the window closes, Escape quits, or the screenshot / time limit is reached. Returns the exit code.</summary>
    public int Run(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (no display?)");
            return 2;
        }
        Raylib.SetWindowMinSize(135, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        InstallPlatform();
        // The first scene was built before the window opened; later ones are built during a frame's step.
        heap.SceneBuilt();
        Action<Scene> sceneBuilt = _ => heap.SceneBuilt();
        SceneManager.SceneLoaded += sceneBuilt;
        buttonEdges = XButtonEdges.TryOpen();
        var audio = RaylibAudio.TryOpen();
        if (audio != null) AudioBackend.Current = audio;
        Application.NotifyFocus(true);

        int refW = Screen.width, refH = Screen.height;
        int appliedFrameRate = 60;
        // The frame is painted at the size it is shown (screenshots at the reference size), not larger.
        var (targetW, targetH) = TargetSize(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), refW, refH), refW, refH);
        var target = LoadTarget(targetW, targetH);
        int exitCode = 0;
        using (var painter = new DrawListPainter(targetW, targetH))
        {
            var clock = Stopwatch.StartNew();
            int frames = 0;
            var pointer = new PointerFrame();
            var timings = new FrameTimings("step", "draw list", "paint", "present");
            while (!Raylib.WindowShouldClose())
            {
                timings.BeginFrame();
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), refW, refH);
                // A virtual display's focus means nothing: screenshot runs leave focus alone.
                if (!options.FixedStep) focus.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), Application.NotifyFocus, Application.NotifyPause);
                if (Raylib.IsKeyPressed(KeyboardKey.Escape) && !driver.Back()) Application.Quit();
                if (Application.quitRequested) break;
                int wanted = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
                if (wanted != appliedFrameRate) { Raylib.SetTargetFPS(wanted); appliedFrameRate = wanted; }

                if (!options.FixedStep && Raylib.IsWindowMinimized())
                {
                    // A paused app runs no frames, as on a phone; keep polling so the restore is seen.
                    Raylib.BeginDrawing();
                    Raylib.EndDrawing();
                    continue;
                }

                var (wantW, wantH) = TargetSize(box, refW, refH);
                if (wantW != targetW || wantH != targetH)
                {
                    Raylib.UnloadRenderTexture(target);
                    (targetW, targetH) = (wantW, wantH);
                    target = LoadTarget(targetW, targetH);
                    painter.Resize(targetW, targetH);
                    // Art made from now on (the next scene's) is painted as fine as the window now shows it.
                    if (options.ScreenshotPath == null) ArtDetail.Scale = box.Scale;
                }

                pointer = ReadPointer(box);
                ApplyCursor();
                float dt = options.FixedStep ? 1f / 60f : Raylib.GetFrameTime();
                driver.Step(pointer, dt);
                audio?.Update();
                timings.Lap(0);

                var list = driver.BuildDrawList();
                timings.Lap(1);
                painter.Upload(list);
                heap.Released(painter.Textures.TakeReleasedBytes());
                painter.Paint(list, target);
                timings.Lap(2);

                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
                // The target is stored bottom-up: a negative source height draws it upright. It is opaque, so any
                // blend copies it; the frame's own blend lets software GL reuse the shader it built for the sprites.
                DrawListPainter.BeginCoverageBlend();
                Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, targetW, -targetH),
                    new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height), Vector2.Zero, 0, new Raylib_cs.Color(255, 255, 255, 255));
                Raylib.EndBlendMode();
                Raylib.EndDrawing();
                timings.Lap(3);
                timings.EndFrame();
                frames++;
                if (frames == 1) Log.Info($"First frame drawn {StartUp.SinceProcessStart():0.000} s after start");

                if (options.ScreenshotPath != null && frames >= options.ScreenshotFrames)
                {
                    if (!Screenshot.Save(target, options.ScreenshotPath)) exitCode = 1;
                    break;
                }
                if (options.QuitAfterSeconds is { } limit && clock.Elapsed.TotalSeconds >= limit)
                {
                    Log.Info($"Quitting after {limit:0.##} s ({frames} frames)");
                    break;
                }
            }
            // "present" includes the wait for the next frame at the target rate.
            Log.Info($"Frame timings: {timings.Summary()}");
        }
        SceneManager.SceneLoaded -= sceneBuilt;
        // Closing the window is a quit too: stored preferences are written before the process ends.
        Application.Quit();
        if (audio != null) { AudioBackend.Current = new SilentAudioBackend(); RaylibAudio.Close(audio); }
        Raylib.UnloadRenderTexture(target);
        buttonEdges?.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    /// <summary>
    /// The scale a window of the options' size shows the reference frame at (1 for screenshots, painted at the
    /// reference size): what art made for it needs (<see cref="ArtDetail"/>).
    /// </summary>
    public static float ShownScale(HostOptions options) =>
        options.ScreenshotPath != null ? 1f : Letterbox.Fit(options.WindowWidth, options.WindowHeight, Screen.width, Screen.height).Scale;

    /// <summary>The letterboxed frame's size in window pixels (the reference size for screenshot runs).</summary>
    (int width, int height) TargetSize(Letterbox box, int refW, int refH) =>
        options.ScreenshotPath != null ? (refW, refH) : (Math.Max(1, (int)MathF.Round(box.Width)), Math.Max(1, (int)MathF.Round(box.Height)));

    static RenderTexture2D LoadTarget(int width, int height)
    {
        var target = ColorTarget.Load(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    bool cursorShown = true;

    /// <summary>Shows or hides the system cursor when the game changed <see cref="Cursor.visible"/>.</summary>
    void ApplyCursor()
    {
        if (Cursor.visible == cursorShown) return;
        cursorShown = Cursor.visible;
        if (cursorShown) Raylib.ShowCursor(); else Raylib.HideCursor();
    }

    void InstallPlatform()
    {
        Application.reachabilityProbe = new SystemReachability();
        // Screenshot runs are for CI and previews: links are recorded, never opened in a browser.
        if (!options.FixedStep) Application.urlOpener = new SystemUrlOpener();
    }

    /// <summary>
    /// The mouse as this frame sees it. Raylib samples the button once per frame; with the X server's own
    /// press and release edges the latch keeps a click that came and went between two frames (synthetic
    /// clicks, touchpad taps). Edges while the pointer is off the window belong to other windows. The wheel
    /// counts every notch of a quick spin the same way (<see cref="WheelNotches"/>).
    /// </summary>
    PointerFrame ReadPointer(Letterbox box)
    {
        var (xPressed, xReleased, xWheel) = buttonEdges?.Drain(1) ?? (false, false, 0);
        bool onWindow = Raylib.IsCursorOnScreen();
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left) || (xPressed && onWindow);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left) || xReleased;
        return new PointerFrame
        {
            MousePosition = box.WindowToReference(Raylib.GetMousePosition()),
            MouseHeld = leftButton.Next(Raylib.IsMouseButtonDown(MouseButton.Left), pressed, released),
            ScrollDelta = wheel.Next(Raylib.GetMouseWheelMove(), xWheel, onWindow),
        };
    }
}
