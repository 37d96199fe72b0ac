using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The eye level played through the pointer: its nine modules to the before/after view and Collect in every game
/// phase, with its step bar checked every frame, the camera's two sizes, and spot checks of its choreography.
/// </summary>
public sealed class EyePlayTests : LevelTestBase
{
    const string Scene = "Eye_Scene";
    readonly SkincareSession session;
    public EyePlayTests() { session = new SkincareSession(); }
    static Eye_Treatment Level => GameObject.FindObjectOfType<Eye_Treatment>()!;

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;
    static float Size => Level.MainCamera!.orthographicSize;

    /// <summary>The eye level opened from the catalogue, watched from its scene's first frame.</summary>
    SkincarePlayThrough FromCatalogue()
    {
        Assert.True(session.Load("MainMenu"));
        // The player has come this far in the catalogue: the entry is open.
        session.Catalogue!.allLevels[3].isUnlocked = true;
        session.Catalogue.LoadLevel(3, false);
        // Watched from the scene's first frame (the loading overlay is still closing over it).
        Assert.True(session.Host.RunUntil(() => session.Scene == Scene, 10f));
        return SkincareLevelStages.PlayThrough(session.Host, SkincareBarTable.Eye);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_its_nine_modules_to_the_before_after_view_and_collect_in_every_phase(int phase)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = FromCatalogue();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(Enumerable.Range(0, 9), run.Modules.Events.Where(e => e.IsEnd).Select(e => e.Module));
        Assert.Equal(Enumerable.Range(0, 9), run.Modules.Events.Where(e => !e.IsEnd).Select(e => e.Module));
        // Two lashes, the specks, the stye, three flakes, two drops, the lid, the scratch and the redness: a drag
        // on its way to one flake may touch the next one first.
        Assert.InRange(run.Player.Pinch.Drags, 10, 12);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(1, run.Player.Rubs);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));

        Assert.True(run.Collect(), run.Report());
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(3)));
        // Collect is the catalogue's road: the chain's flag stays as it was, and no visit key is written.
        Assert.False(PlayerPrefs.HasKey(SceneNames.EarTreatment));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(13)));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EyeComplete(25)));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.MusicOriginal));
    }

    [Fact]
    public void Its_choreography_keeps_its_times_and_leaves_each_step_in_its_end_state()
    {
        var run = FromCatalogue();
        var face = GameObject.Find("EyeFace")!;
        var hud = GameplayUI.Instance!;
        var zoom = ModulesControl.instance!.Modules[0];
        var tube = Level.Tool3!;
        var cap = tube.transform.GetChild(0).gameObject;
        var pen = Level.Tool9!.transform.GetChild(0).GetChild(0).gameObject;
        run.Mark("start", () => true);
        run.Mark("camera out", () => MathF.Abs(Size - Eye_Treatment.StartCameraSize) < 1e-4f);
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("module 1 zoomed", () => Vector2.Distance(face.transform.position, zoom.charcterPosition) < 1e-3f &&
                                          Vector2.Distance(face.transform.localScale, zoom.characterScale) < 1e-3f);
        run.Mark("module 3 end", () => run.Modules.Ended(2) > 0);
        run.Mark("flakes shown", () => Shown(Level.TriggerObj));
        run.Mark("module 3 live", () => run.Modules.Started(2) > 0 && Level.Tool3!.GetComponent<MakeupTool>()!.enabled);
        run.Mark("cap hidden", () => run.Modules.Started(2) > 0 && !cap.activeSelf);
        run.Mark("tube pressed", () => Vector2.Distance(tube.transform.localPosition, new Vector2(366f, 791f)) < 1e-3f);
        // Its press spot puts the nozzle (the tube's own place) on the stye as the zoomed face shows it.
        run.Mark("tube on stye", () => run.Times.ContainsKey("tube pressed") && Vector2.Distance(tube.transform.position, Level.Pimple!.transform.position) < 0.25f);
        run.Mark("stye gone", () => Alpha(Level.Pimple) == 0f && Alpha(Level.SwellPart) == 0f);
        run.Mark("module 8 end", () => run.Modules.Ended(7) > 0);
        run.Mark("camera back", () => MathF.Abs(Size - Eye_Treatment.LastStepCameraSize) < 1e-4f);
        run.Mark("module 9 start", () => run.Modules.Started(8) > 0);
        run.Mark("pen out", () => pen.transform.parent == Level.Tool9!.transform);
        run.Mark("module 9 end", () => run.Modules.Ended(8) > 0);
        run.Mark("bar out", () => run.Times.ContainsKey("module 9 end") &&
                                  Vector2.Distance(Level.BarIcons!.transform.localPosition, Level.BarOut!.localPosition) < 1e-3f);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);

        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());
        void Took(string from, string to, float seconds, int frames = 1) => LevelChecks.Took(run, from, to, seconds, frames);

        Took("start", "camera out", 0.2f, 2);
        // Intro: 0.22 s, the bar in 0.45 s, icon 1 pops, 0.3 s; the standard start hook waits 0.1 s and slides
        // 0.45 s; the zoom waits 0.7 s and takes 1 s.
        Took("start", "module 1 start", 0.22f + 0.45f + 0.3f, 2);
        Took("module 1 start", "module 1 zoomed", 0.1f + 0.45f + 0.7f + 1f, 2);
        // Module 3's end: 0.1, "3/3", 0.25, done, 0.2, pop, 0.2, slot 6, 1 s, then the flakes show.
        Took("module 3 end", "flakes shown", 0.1f + 0.25f + 0.2f + 0.2f + 1f, 2);
        // The tube's cap: 0.2 s to the side, 0.3 s up, then the tube is handed over and the cap hidden.
        Took("module 3 live", "cap hidden", 0f, 1);
        Took("tube pressed", "tube on stye", 0f, 1);
        // The tube presses in 0.2 s; 0.03 s later the cream flows, 0.61 s on the stye and its swelling fade (1.55 s).
        Took("tube pressed", "stye gone", 0.03f + 0.61f + 1.55f, 2);
        // Module 8's end: done and fill, 0.2 s, icon 7 pops, 0.2 s, then the camera draws back in 0.2 s.
        Took("module 8 end", "camera back", 0.2f + 0.2f + 0.2f, 2);
        // Module 9's start: the liner slides in (0.45 s), uncaps (1.42 s), then its pen comes out.
        Took("module 9 start", "pen out", 0.45f + 1.42f, 2);
        // The last icon turns done, 0.2 s, slot 6, 1 s, then the completion: 0.1 s, the bar out in 0.3 s.
        Took("module 9 end", "bar out", 0.2f + 1f + 0.1f + 0.3f, 2);
        Took("module 9 end", "dimmed", 0.2f + 1f + 0.1f + 0.7f + 1f, 2);
        Took("dimmed", "before/after", 0f, 1);
        Took("before/after", "undimmed", 0.5f + 1f, 2);

        // End states: every trouble gone, the drops dried, the liner drawn, the face home at its own scale.
        foreach (var gone in new[] { Level.Pimple, Level.SwellPart, Level.EyeInjury, Level.LaserRemain, Level.RedEye })
            Assert.Equal(0f, Alpha(gone));
        var specks = Level.Pimple!.transform.GetChild(2);
        for (int i = 0; i < 3; i++) Assert.Equal(0f, Alpha(specks.GetChild(i).gameObject));
        Assert.Equal(1f, Level.Tool2!.transform.GetChild(0).GetChild(0).GetComponent<Image>()!.color.a, 3);
        Assert.False(cap.activeSelf);
        Assert.Equal(Eye_Treatment.LastStepCameraSize, Size, 4);
        Assert.Equal(Content.Levels.LevelLayout.CharacterHome, (Vector2)face.transform.position);
        Assert.Equal(Vector2.One, (Vector2)face.transform.localScale);
        Assert.True(hud.chBefore!.activeSelf);
        Assert.Empty(run.Problems());
    }

    [Fact]
    public void Each_worked_area_lies_clear_of_the_step_bar_and_the_skip_button_when_its_module_goes_live()
    {
        var run = FromCatalogue();
        var clear = new ClearOfHudWatch(run);
        run.EveryFrame = clear.Look;
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(9, clear.Seen);
        Assert.True(clear.Problems.Count == 0, string.Join("\n", clear.Problems));
    }

    [Fact]
    public void The_drops_dry_the_target_they_fell_on_when_the_second_target_is_touched_before_the_first_one_dries()
    {
        var run = FromCatalogue();
        var first = GameObject.Find("Drops_1")!;
        var second = GameObject.Find("Drops_2")!;
        run.Mark("first wet", () => Alpha(first) > 0f);
        run.Mark("second touched", () => PimplePinch.pinched.Alive()?.gameObject == second);
        run.Mark("module 6 start", () => run.Modules.Started(5) > 0);
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("module 6 start")), run.Report());
        // The first target dries 0.2 + 0.4 + 2 + 0.8 s after its touch, 2.8 s after it starts to shine: the
        // second touch came before that, so the two drying fades could have been mixed up.
        Assert.True(run.Between("first wet", "second touched") < 2.8f, $"the second touch came {run.Between("first wet", "second touched"):0.00} s after the first shine");
        session.Host.RunSeconds(2f);
        Assert.Equal(0f, Alpha(first));
        Assert.Equal(0f, Alpha(second));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }
}
