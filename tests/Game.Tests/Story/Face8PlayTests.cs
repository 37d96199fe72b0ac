namespace Game.Tests.Story;

/// <summary>The Face8 facial played through the pointer: its phases and Next, modules that end by themselves, the eye drops' own switch, the nose tool, the hair and the mask.</summary>
public class Face8PlayTests : LevelTestBase
{
    const string Script = "Face8_Treatment";

    [Theory]
    [InlineData(0, "Level10", 10)]
    [InlineData(1, "Level22", 22)]
    [InlineData(2, "Level32", 32)]
    public void Each_phase_plays_to_the_end_view_with_no_end_hooks_and_the_drops_and_nose_tool_play_their_frames(int phase, string requested, int slot)
    {
        var session = new StorySession();
        var play = FacialPlay.Enter(session, Script, requested, phase);
        Assert.Equal(slot, FacialPlay.Control.levelNum);
        var script = (Face8_Treatment)FacialPlay.LevelScript();
        var frames = new[] { "F8Eye_1", "F8Nose_1" }.Select(n => FacialPlay.Named(n).GetComponent<PimplePinch>()!.childBase!).ToArray();
        var framesShown = new bool[2];
        play.PlayUntil(() =>
        {
            for (int k = 0; k < 2; k++) framesShown[k] |= frames[k].activeSelf;
            return StoryPlay.EndViewSettled();
        });
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        var modules = FacialPlay.Control.Modules;
        // Only the make-up panels' modules (their finish routines) and the last (the end view) have an end event.
        var ended = Enumerable.Range(0, 17).Where(i => modules[i].haveEndFunction).ToArray();
        Assert.Equal(new[] { 11, 13, 16 }, ended);
        for (int i = 0; i < modules.Count; i++) Assert.Equal(modules[i].haveEndFunction ? 1 : 0, play.Ends[i]);
        Assert.Equal(17, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
        // Unlike Face6's, its eye drops and nose tool hand off with AnimateIt: their frames play.
        Assert.Equal(new[] { true, true }, framesShown);
        Assert.Equal(0f, script.EyeRedness!.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Equal(0f, script.UglyNose!.GetComponent<SpriteRenderer>()!.color.a, 3);
        // The eye drops' intro switches the bottle on with its collider: every drag touched on the first try.
        Assert.Equal(0, play.Player.Pinch.WakeDrags);
        Assert.Equal(0, play.Player.Pinch.Misses);
    }

    [Theory]
    [InlineData(0, 0, 11, "Level11")]
    [InlineData(1, 0, 23, "Level23")]
    [InlineData(2, 0, 33, "Level33")]
    [InlineData(1, 1, 22, "MainMenu")]
    public void Next_stores_the_next_slot_of_the_phase_or_nothing_once_the_story_is_complete(int phase, int complete, int slotAfter, string requested)
    {
        var session = new StorySession();
        int slot = new[] { 10, 22, 32 }[phase];
        FacialPlay.AsReplay(slot);
        PlayerPrefs.SetInt(StoredKeys.AllStoryComplete, complete);
        var play = FacialPlay.Enter(session, Script, "Level" + slot, phase);
        FacialPlay.SettleEndView(play);
        FacialPlay.DoubleTapNext(session.Host);
        Assert.True(session.Host.RunUntil(() => GameManager.Instance.SceneName == requested, 2f));
        Assert.Equal(slotAfter, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(phase, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Fact]
    public void The_eye_drops_switch_themselves_on_the_hair_goes_at_once_and_the_mask_goes_once_the_peel_covers_it()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_10"));
        var script = (Face8_Treatment)FacialPlay.LevelScript();
        var drops = script.Tool4!.GetComponent<MakeupTool>()!;
        var play = new StoryPlay(session.Host, FacialPlay.Row(Script));

        // The drops' intro: 0.2 s, the cap's clip 1.83 s, then the bottle and its collider come on together.
        FacialPlay.PlayToModule(play, 4);
        bool onTogether = true, cameOn = false;
        FacialPlay.WatchModule(play, 4, () =>
        {
            if (drops.enabled && !cameOn) { cameOn = true; onTogether = drops.Collider!.enabled; }
        });
        Assert.True(cameOn);
        Assert.True(onTogether);

        // The spa roller's start hook tucks the hair away in its first frame.
        FacialPlay.PlayToModule(play, 7);
        Assert.False(script.HairTrigger!.activeSelf);

        // The peel hands off to its (zoomless) body first; its copy of the mask is up before the painted mask goes, 1.15 s in.
        FacialPlay.PlayToModule(play, 8);
        double start = Time.time;
        var peel = FacialPlay.Control.Modules[8];
        double copyAt = -1;
        Assert.True(session.Host.RunUntil(() =>
        {
            if (copyAt < 0 && peel.scratchObject.Alive() != null) copyAt = Time.time;
            return !script.Module6!.activeSelf;
        }, 3f));
        Assert.InRange(Time.time - start, 1.15 - 0.03, 1.15 + 0.03);
        Assert.True(copyAt > 0 && copyAt < Time.time, "the peel's surface came after the painted mask went");
    }
}
