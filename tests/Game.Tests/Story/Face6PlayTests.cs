namespace Game.Tests.Story;

/// <summary>The last facial of each phase played through the pointer: its phases, its Next's phase advance, the eye drops and the wrinkle pen.</summary>
public class Face6PlayTests : LevelTestBase
{
    const string Script = "Face6_Treatment";

    [Theory]
    [InlineData(0, "Level12", 12)]
    [InlineData(1, "Level24", 24)]
    [InlineData(2, "Level36", 36)]
    public void Each_phase_plays_to_the_end_view_and_the_drops_and_wrinkle_pen_skip_their_frames(int phase, string requested, int slot)
    {
        var session = new StorySession();
        var play = FacialPlay.Enter(session, Script, requested, phase);
        Assert.Equal(slot, FacialPlay.Control.levelNum);
        var script = (Face6_Treatment)FacialPlay.LevelScript();
        var frames = new[] { "F6Eye_1", "F6Wrinkle_1" }.Select(n => FacialPlay.Named(n).GetComponent<PimplePinch>()!.childBase!).ToArray();
        bool framesShown = false;
        play.PlayUntil(() =>
        {
            framesShown |= frames.Any(f => f.activeSelf);
            return StoryPlay.EndViewSettled();
        });
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        var modules = FacialPlay.Control.Modules;
        for (int i = 1; i < modules.Count; i++) Assert.Equal(modules[i].haveStartFunction ? 1 : 0, play.Starts[i]);
        for (int i = 0; i < modules.Count; i++) Assert.Equal(modules[i].haveEndFunction ? 1 : 0, play.Ends[i]);
        Assert.Equal(17, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
        // The eye drops and the wrinkle pen end with NextPinch alone: their targets' frames never play.
        Assert.False(framesShown);
        Assert.Equal(0f, script.EyeRedness!.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Equal(0f, script.FaceWrincles!.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.True(play.Player.Pinch.WakeDrags >= 1);
        Assert.Contains(Log.Lines, l => l.Text == "m5");
    }

    [Theory]
    // phase, story complete before, then "Game_Complete", "Lvl_Comp", "allstorycomplete" after, the scene requested and the one that loads
    [InlineData(0, 0, 1, 13, 0, "Level13", "Face13_Treatment")]
    [InlineData(1, 0, 2, 25, 0, "Level25", "Face13_Treatment")]
    [InlineData(2, 0, 2, 36, 1, "MainMenu", "MainMenu")]
    [InlineData(0, 1, 1, 13, 1, "MainMenu", "MainMenu")]
    [InlineData(1, 1, 2, 25, 1, "MainMenu", "MainMenu")]
    public void Next_moves_the_story_to_the_next_phase_or_completes_it(int phase, int completeBefore, int phaseAfter, int slotAfter, int completeAfter,
        string requested, string loaded)
    {
        var session = new StorySession();
        int slot = new[] { 12, 24, 36 }[phase];
        FacialPlay.AsReplay(slot);
        PlayerPrefs.SetInt(StoredKeys.AllStoryComplete, completeBefore);
        var play = FacialPlay.Enter(session, Script, "Level" + slot, phase);
        FacialPlay.SettleEndView(play);
        FacialPlay.DoubleTapNext(session.Host);
        Assert.True(session.Host.RunUntil(() => session.Scene == loaded && !LoadSceneUtility.IsLoading, 15f), $"{loaded} did not load; at {session.Scene}");
        Assert.Equal(phaseAfter, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(slotAfter, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(completeAfter, PlayerPrefs.GetInt(StoredKeys.AllStoryComplete));
        Assert.Equal(requested, GameManager.Instance.SceneName);
        // The player was ahead of the new slot: no rise.
        Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Fact]
    public void The_make_up_panels_finish_by_their_next_button_and_a_double_press_finishes_once()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_12"));
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        play.Player.PanelNextAfterPick = true;
        FacialPlay.PlayToModule(play, 9);
        var script = (Face6_Treatment)FacialPlay.LevelScript();
        // The colour picked and the brush in, the player presses the panel's next twice.
        Assert.True(session.Host.RunUntil(() => play.Player.ReadyChoice() != null, 10f));
        play.Player.Tap(play.Player.ReadyChoice()!);
        Assert.True(session.Host.RunUntil(() => play.Player.ReadyPanelNext() != null, 10f));
        FacialPlay.Tap(session.Host, script.nextBtn!);
        Assert.False(script.nextBtn!.activeSelf);
        Assert.True(session.Host.RunUntil(() => FacialPlay.Control.scratchNum == 10, 2f));
        session.Host.RunSeconds(1f);
        Assert.Equal(10, FacialPlay.Control.scratchNum);
        Assert.Equal(0, MakeoverSelection.Val_Reset);
        // The lipstick's panel is finished by its next button too; the level goes on to its end.
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        Assert.Equal(2, play.Player.PanelNexts + 1);
    }

    [Fact]
    public void The_wrinkle_pen_comes_in_by_its_start_hook_presses_the_lines_and_leaves()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_12"));
        var script = (Face6_Treatment)FacialPlay.LevelScript();
        var group = script.M4_Tool4!.transform;
        var pen = group.GetChild(0);
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));
        FacialPlay.PlayToModule(play, 3);
        double start = Time.time;
        // The group slides to its spot 0.1 s in, over 0.4 s; the zoom's hand-off comes 0.45 s after the slide starts.
        Assert.True(session.Host.RunUntil(() => Vector2.Distance(group.localPosition, script.M4_T4ScenePos!.localPosition) < 1e-3f, 2f));
        Assert.InRange(Time.time - start, 0.5 - 0.03, 0.5 + 0.03);
        var wrinkles = script.FaceWrincles!.GetComponent<SpriteRenderer>()!;
        bool pressedAt141 = false;
        FacialPlay.WatchModule(play, 3, () => pressedAt141 |= Vector2.Distance(pen.localPosition, new Vector2(141f, 451f)) < 1e-3f);
        Assert.True(pressedAt141);
        Assert.Equal(0f, wrinkles.color.a, 3);
        // Done, the pen goes off screen within its group.
        session.Host.RunSeconds(2f);
        Assert.True(pen.position.X > 5.4f, $"the pen stays in view at {pen.position}");
    }
}
