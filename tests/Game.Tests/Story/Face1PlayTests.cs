using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face1 facial played through the pointer: its phases and roads, its choreography, the extractor's and tweezers' number tables, replay, resume and skip.</summary>
public class Face1PlayTests : LevelTestBase
{
    const string Script = "Face1_Treatment";

    [Theory]
    [InlineData(0, "Level5", 5)]
    [InlineData(1, "Level14", 14)]
    [InlineData(2, "Level26", 26)]
    public void Each_phase_plays_from_the_table_to_the_end_view_with_its_slot_and_nose_rule(int phase, string requested, int slot)
    {
        var session = new StorySession();
        var play = FacialPlay.Enter(session, Script, requested, phase);
        var script = (Face1_Treatment)FacialPlay.LevelScript();
        Assert.Equal(slot, FacialPlay.Control.levelNum);
        // The freckles show in phase 0 (as drawn) and 1, and are gone from the level and the before picture in phase 2.
        Assert.Equal(phase != 2, script.noseCh!.enabled);
        Assert.Equal(phase != 2, script.noseChBefore!.enabled);

        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        var modules = FacialPlay.Control.Modules;
        for (int i = 0; i < modules.Count; i++)
        {
            Assert.Equal(modules[i].haveEndFunction ? 1 : 0, play.Ends[i]);
            if (i > 0) Assert.Equal(modules[i].haveStartFunction ? 1 : 0, play.Starts[i]);
        }
        Assert.Equal(17, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
        // The tip tool's intro switches on its drag only: the player's first drag cannot touch, a second one does.
        Assert.True(play.Player.Pinch.WakeDrags >= 1);
        Assert.Contains(Log.Lines, l => l.Text == "m6");
    }

    [Fact]
    public void From_the_catalogue_a_double_Collect_pays_once_and_the_catalogue_moves_on()
    {
        PlayerPrefs.SetInt("Level_14_Unlocked", 1);
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("MainMenu"));
        ZIRALevelManager.Instance!.LoadLevel(14, false);
        Assert.True(session.Host.RunUntil(() => !LoadSceneUtility.IsLoading && ModulesControl.instance.Alive() != null, 12f));
        Assert.Equal("Level_5", session.Scene);
        Assert.Equal(0, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(5, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        FacialPlay.SettleEndView(play);

        int money = PlayerPrefController.PlayerCoins;
        var collect = GameplayUI.Instance!.collectBtn!.gameObject;
        FacialPlay.Tap(session.Host, collect);
        FacialPlay.Tap(session.Host, collect);
        session.Host.RunSeconds(2f);
        Assert.Equal(money + 50, PlayerPrefController.PlayerCoins);
        Assert.Equal(1, PlayerPrefs.GetInt("Level_14_Completed"));
        Assert.Equal(1, PlayerPrefs.GetInt("Level_15_Unlocked"));
        Assert.Equal(15, ZIRALevelManager.Instance!.currentLevelIndex);
    }

    [Fact]
    public void The_table_rises_the_zoom_follows_and_the_end_view_places_the_face_on_time()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        double start = Time.time - session.Host.StepSeconds;
        var script = (Face1_Treatment)FacialPlay.LevelScript();
        var m = FacialPlay.Control.Modules[0];
        var face = script.FaceObj!.transform;
        // The table rises 0.1 s in, over 0.5 s, and hands off to the zoom at 0.6 s; the zoom waits 0.7 s and takes 1 s, then the
        // pimples' hints come up; the tip tool slides to its spot (0.4 s) and its intro switches it on 0.5 s later.
        Assert.True(session.Host.RunUntil(() => Math.Abs(script.Table!.transform.localPosition.Y + 8f) < 1e-3f, 3f));
        Assert.InRange(Time.time - start, 0.6 - 0.02, 0.6 + 0.02);
        var hint = FacialPlay.Named("F1P_1").GetComponent<PimplePinch>()!.indication!;
        Assert.True(session.Host.RunUntil(() => hint.activeSelf, 4f));
        Assert.InRange(Time.time - start, 2.3 - 0.02, 2.3 + 0.02);
        Assert.Equal(m.charcterPosition, (Vector2)face.position);
        var tip = FacialPlay.Named("Tool1").GetComponent<MakeupTool>()!;
        Assert.True(session.Host.RunUntil(() => tip.enabled, 4f));
        Assert.InRange(Time.time - start, 3.2 - 0.02, 3.2 + 0.02);

        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        double ended = -1, dimmed = -1, viewed = -1, undimmed = -1;
        bool placed = false;
        var hud = GameplayUI.Instance!;
        play.PlayUntil(() =>
        {
            if (ended < 0 && play.Ends[16] > 0) ended = Time.time;
            if (ended >= 0 && dimmed < 0 && hud.dimScreen!.color.a > 0.999f) dimmed = Time.time;
            if (ended >= 0 && viewed < 0 && hud.beforeAfterScreen!.activeSelf) viewed = Time.time;
            else if (viewed >= 0 && !placed)
            {
                // The face's place and scale, set at once with the view, show the frame after.
                placed = true;
                Assert.Equal(new Vector2(0f, 1f), (Vector2)face.localPosition);
                Assert.Equal(new Vector2(0.7f, 0.7f), face.localScale);
                Assert.True(GameObject.Find("DustParticles")!.GetComponent<ParticleSystem>()!.isPlaying);
            }
            if (viewed >= 0 && undimmed < 0 && hud.dimScreen!.color.a < 0.001f) undimmed = Time.time;
            return undimmed >= 0;
        });
        // Wait 0.2, the dim starts (1 s) and 1 s later, as it is full, the view; 0.5 s later the dim lifts over 1 s.
        Assert.InRange(dimmed - ended, 1.2 - 0.02, 1.2 + 0.02);
        Assert.InRange(viewed - ended, 1.2 - 0.02, 1.2 + 0.02);
        Assert.InRange(undimmed - ended, 2.7 - 0.02, 2.7 + 0.02);
    }

    [Fact]
    public void The_tip_tools_first_drag_cannot_touch_and_its_second_does()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var player = new PinchPlayer(session.Host);
        var tool = FacialPlay.Named("Tool1").GetComponent<MakeupTool>()!;
        var pimple = FacialPlay.Named("F1P_1").GetComponent<PimplePinch>()!;
        Assert.True(session.Host.RunUntil(() => tool.enabled, 10f));
        Assert.False(tool.Collider!.enabled);
        Assert.False(player.DragOnto(tool, pimple));
        Assert.False(pimple.phase[0]);
        Assert.True(session.Host.RunUntil(() => tool.Collider!.enabled && !Tweens.IsTweening(tool.transform), 3f));
        Assert.True(player.DragOnto(tool, pimple));
    }

    public static TheoryData<string, string, string[], Vector2?[]> ExtractorCases => new()
    {
        // Number 1 takes the holder's first plug; number 2 then finds one plug left and carries it with number 2's places.
        { "F1Blackhead_1", "F1Blackhead_2", new[] { "Plug_1", "Plug_2" }, new Vector2?[] { new Vector2(18.4f, 947.9f), new Vector2(-235.9f, 505.4f) } },
        // Number 2 first, with both plugs there, takes the second; number 1 then takes the first.
        { "F1Blackhead_2", "F1Blackhead_1", new[] { "Plug_2", "Plug_1" }, new Vector2?[] { new Vector2(-235.9f, 505.4f), new Vector2(18.4f, 947.9f) } },
        // Another number carries no plug: the piece drops in the tray where it is, the tray never shows; number 1 then works.
        { "F1Blackhead_3", "F1Blackhead_1", new[] { "", "Plug_1" }, new Vector2?[] { null, new Vector2(18.4f, 947.9f) } },
        // A name without a number counts as 0: the same other path, with a log line, and the level goes on.
        { "F1Blackhead", "F1Blackhead_2", new[] { "", "Plug_2" }, new Vector2?[] { null, new Vector2(-235.9f, 505.4f) } },
    };

    [Theory]
    [MemberData(nameof(ExtractorCases))]
    public void The_extractor_follows_the_target_number_table(string first, string second, string[] carried, Vector2?[] placed)
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var blackheads = new[] { FacialPlay.Named("F1B_1").GetComponent<PimplePinch>()!, FacialPlay.Named("F1B_2").GetComponent<PimplePinch>()! };
        blackheads[0].SpriteBase!.name = first;
        blackheads[1].SpriteBase!.name = second;
        var extractor = GameObject.Find("M2_Tool1")!.transform;
        var holder = extractor.parent!.GetChild(1);
        var plugs = new[] { holder.GetChild(0), holder.GetChild(1) };
        var tray = ((Face1_Treatment)FacialPlay.LevelScript()).TrayObj!;
        var smear = extractor.GetChild(2);
        var shownFor = new string?[2];
        var lastPlace = new Dictionary<Transform, Vector2>();
        var onTool = new HashSet<Transform>();
        var trayShownFor = new bool[2];
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        FacialPlay.WatchModule(play, 1, () =>
        {
            int worked = blackheads.Count(b => b.phase[0]) - 1;
            if (worked < 0) return;
            foreach (var plug in plugs)
            {
                if (plug.parent == holder) lastPlace[plug] = plug.localPosition;
                if (plug.parent == extractor) onTool.Add(plug);
                if (plug.gameObject.activeSelf && shownFor[worked] == null && !shownFor.Contains(plug.name)) shownFor[worked] = plug.name;
            }
            trayShownFor[worked] |= tray.GetComponent<Image>()!.enabled;
        });
        for (int k = 0; k < 2; k++)
        {
            Assert.Equal(carried[k], shownFor[k] ?? "");
            Assert.Equal(carried[k].Length > 0, trayShownFor[k]);
            if (placed[k] is not Vector2 at) continue;
            var plug = plugs.First(p => p.name == carried[k]);
            Assert.True(Vector2.Distance(at, lastPlace[plug]) < 1e-3f, $"{plug.name} was placed at {lastPlace[plug]}");
            Assert.Contains(plug, onTool);
        }
        // The first piece flicked is the smear on the loop; it ends in the tray either way.
        Assert.Equal(tray.transform, smear.parent);
        // The tray leaves to x -1057 with its pictures off, whatever the path; the pinch went on to the next module.
        Assert.Equal(-1057f, tray.transform.localPosition.X, 3);
        Assert.False(tray.GetComponent<Image>()!.enabled);
        Assert.False(tray.transform.GetChild(0).GetComponent<Image>()!.enabled);
        Assert.Equal(2, FacialPlay.Control.scratchNum);
        Assert.Equal(first == "F1Blackhead", Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("\"F1Blackhead\" carries no target number")));
    }

    public static TheoryData<string?, int[]> TweezerCases => new()
    {
        // Each swollen pimple carries its own number: the tweezers come in on paths 1, 2 and 3.
        { null, new[] { 1, 2, 3 } },
        // The second one's base name has no number: the tweezers stay where they are for it.
        { "F1Cyst", new[] { 1, 0, 3 } },
    };

    [Theory]
    [MemberData(nameof(TweezerCases))]
    public void The_tweezers_follow_their_path_table(string? secondName, int[] numbers)
    {
        var paths = new Dictionary<int, (Vector2 From, Vector2 To)>
        {
            [1] = (new Vector2(-9.82f, -4.65f), new Vector2(4.53f, -4.59f)),
            [2] = (new Vector2(-10.19f, -8.13f), new Vector2(3.1f, -8.13f)),
            [3] = (new Vector2(-9.15f, -4.99f), new Vector2(-0.41f, -4.99f)),
        };
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var pimples = Enumerable.Range(1, 3).Select(k => FacialPlay.Named("F1S_" + k).GetComponent<PimplePinch>()!).ToArray();
        if (secondName != null) pimples[1].SpriteBase!.name = secondName;
        var tweezers = ((Face1_Treatment)FacialPlay.LevelScript()).TuserObj!.transform;
        var arm = tweezers.GetChild(0).GetComponent<SpriteRenderer>()!;
        var cores = pimples.Select(p => p.transform.GetChild(0)).ToArray();
        // From each frame the arms come on: the tweezers' place at each frame after.
        var picks = new List<List<(double after, Vector2 at)>>();
        var armsOnWhenTaken = new bool?[3];
        bool armWasOn = false;
        double cameIn = 0;
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        FacialPlay.WatchModule(play, 2, () =>
        {
            if (arm.enabled && !armWasOn) { picks.Add(new()); cameIn = Time.time; }
            else if (arm.enabled && picks.Count > 0) picks[^1].Add((Time.time - cameIn, tweezers.localPosition));
            armWasOn = arm.enabled;
            for (int k = 0; k < 3; k++) if (armsOnWhenTaken[k] == null && cores[k].parent == tweezers) armsOnWhenTaken[k] = arm.enabled;
        });
        var expected = numbers.Where(n => n != 0).ToArray();
        Assert.Equal(expected.Length, picks.Count);
        float frame = session.Host.StepSeconds;
        for (int i = 0; i < expected.Length; i++)
        {
            var (from, to) = paths[expected[i]];
            // Placed at the path's start at once (the frame after the arms come on, a frame of the 0.3 s slide gone at most) ...
            var first = picks[i][0].at;
            Assert.True(Vector2.Distance(from, first) <= Vector2.Distance(from, to) * 2f * frame / 0.3f + 1e-3f, $"path {expected[i]} started at {first}");
            // ... and at its end within a frame of the slide's 0.3 s.
            var end = picks[i].First(p => p.after >= 0.3 + frame - 1e-6).at;
            Assert.True(Vector2.Distance(to, end) < 1e-3f, $"path {expected[i]} ended at {end}");
        }
        // Their arms show when they take a core on a path, and stay off for a number without one.
        for (int k = 0; k < 3; k++) Assert.Equal(numbers[k] != 0, armsOnWhenTaken[k]);
        // Every core was picked: it went to "ChildObj", and the step went on.
        Assert.All(cores, c => Assert.Equal("ChildObj", c.parent!.name));
        Assert.Equal(3, FacialPlay.Control.scratchNum);
    }

    [Fact]
    public void The_replay_button_requests_the_first_story_slot_once_whatever_the_phase()
    {
        var session = new StorySession();
        var play = FacialPlay.Enter(session, Script, "Level26", phase: 2);
        FacialPlay.SettleEndView(play);
        var replay = FacialPlay.Named("ReplyBtn");
        FacialPlay.Tap(session.Host, replay);
        FacialPlay.Tap(session.Host, replay);
        Assert.True(session.Host.RunUntil(() => session.Scene == "Face2_Treatment" && !LoadSceneUtility.IsLoading, 15f));
        Assert.Equal("Level1", GameManager.Instance.SceneName);
        var control = ModulesControl.instance;
        session.Host.RunSeconds(8f);
        Assert.Same(control, ModulesControl.instance);
    }

    [Fact]
    public void Left_at_the_spa_it_resumes_there_with_the_pimple_steps_done()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        FacialPlay.PlayToModule(play, 4);
        Assert.True(session.Host.LoadScene("Level_5"));
        Assert.Equal(4, FacialPlay.Control.scratchNum);
        foreach (var parent in new[] { "Pimples", "Blackheads", "SwollenPimples", "Whiteheads" })
            Assert.True(GameObject.Find(parent) == null, parent + " still shows");
        var resumed = new StoryPlay(session.Host, FacialPlay.Row(Script));
        resumed.PlayToEndView();
        Assert.Equal(Enumerable.Range(4, 13), resumed.Visited);
    }

    [Fact]
    public void A_skip_from_the_first_step_fires_its_end_hook_once_and_one_from_the_blackheads_lands_on_the_next_step()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        var script = (Face1_Treatment)FacialPlay.LevelScript();
        play.PlayUntil(() => true);
        // The free skip mid-way through the first step: its end hook (the table goes down) runs once, the blackheads come.
        session.Host.RunSeconds(4f);
        FacialPlay.Tap(session.Host, GameplayUI.Instance!.skipStepBtn!.gameObject);
        Assert.True(session.Host.RunUntil(() => FacialPlay.Control.scratchNum == 1, 3f));
        session.Host.RunSeconds(1f);
        Assert.Equal(-14.86f, script.Table!.transform.localPosition.Y, 3);
        Assert.Null(GameObject.Find("Pimples"));
        // A skip by ad from the blackheads (no end hook) lands on the swollen pimples.
        play.PlayUntil(() => Time.time > 0 && GameplayUI.Instance!.skipStepBtn!.interactable && FacialPlay.Control.scratchNum == 1);
        session.Host.RunSeconds(3f);
        FacialPlay.Tap(session.Host, GameplayUI.Instance!.skipStepBtn!.gameObject);
        Assert.True(session.GrantReward());
        Assert.True(session.Host.RunUntil(() => FacialPlay.Control.scratchNum == 2, 3f));
        Assert.Null(GameObject.Find("Blackheads"));
        Assert.False(GameObject.Find("M2_Tool1")?.activeInHierarchy == true);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        // Nothing advanced twice: every end event fired once, the first step's by the skip.
        var modules = FacialPlay.Control.Modules;
        for (int i = 1; i < modules.Count; i++) Assert.Equal(modules[i].haveEndFunction ? 1 : 0, play.Ends[i]);
        Assert.Equal(1, play.Ends[0]);
    }
}
