/*
 * Pins down how the progress meter turns a card's mask into a fraction, when it reports and
 * completes, and when the scratch sound plays. The tests build a ScratchRig, whose Reports list
 * listens to the meter, draw into the mask by pointer or direct card calls, and step the host so
 * that the meter can measure. The fraction is the mean mask value, 0 to 255, rounded to a whole
 * step and divided by 255. With the default picture the mean is taken over 200 x 200 = 40000
 * pixels.
 */
using Vantrel;

namespace Game.Tests;

/// <summary>The progress meter: what it reports, when, and when the scratching sound plays.</summary>
public class ScratchProgressTests
{
    readonly AudioClip scrub = new("scrub", new float[44100]);

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts from a fresh run.
    /// </summary>
    public ScratchProgressTests()
    {
        ShellTestKit.FreshRun();
    }

    [Fact]
    public void Progress_moves_in_whole_steps_of_one_255th_and_a_full_or_empty_mask_reads_exactly_one_or_zero()
    {
        // A small, partly transparent brush makes the rounding visible. A stamp adds about 7 x 5 x
        // 201 = 7035, which over 40000 pixels is 0.18 of a step and reports as 0; three stamps
        // make about 0.53, which rounds up to one step, 1 / 255.
        var rig = ScratchRig.Build(brush: ScratchRig.Flat(7, 5, 255, 201));
        foreach (var at in new[] { new Vector2(13, 17), new Vector2(90.3f, 41.7f), new Vector2(150, 150) })
        {
            rig.Card.ScratchHole(at);
            rig.Host.Step();
            float steps = rig.Reports[^1] * 255f;
            Assert.Equal(MathF.Round(steps), steps, 3);
        }
        Assert.InRange(rig.Reports[^1], 0f, 0.1f);
        Assert.True(rig.Reports[^1] > 0f);

        rig.Card.FillInstantly();
        rig.Host.Step();
        Assert.Equal(1f, rig.Reports[^1]);

        rig.Card.Mode = ScratchCard.ScratchMode.Restore;
        rig.Card.ClearInstantly();
        rig.Host.Step();
        Assert.Equal(0f, rig.Reports[^1]);
        Assert.Equal(0f, rig.Meter.GetProgress());
    }

    [Fact]
    public void The_meter_reports_only_in_frames_in_which_the_mask_was_drawn_into()
    {
        var rig = ScratchRig.Build();
        rig.Host.Step(5);
        Assert.Empty(rig.Reports);

        rig.PressAtImage(new Vector2(100, 100));
        rig.Host.Step(2);
        // The press runs a frame itself and the held brush stamps again in the next two, so 1 + 2
        // = 3 reports; releasing adds none.
        Assert.Equal(3, rig.Reports.Count);
        rig.Host.Release();
        rig.Host.Step(5);
        Assert.Equal(3, rig.Reports.Count);
    }

    [Fact]
    public void With_a_completion_listener_completion_fires_once_and_the_meter_rests_until_the_mode_changes_or_it_is_reset()
    {
        var rig = ScratchRig.Build();
        var completions = new List<float>();
        rig.Meter.OnCompleted += completions.Add;

        rig.Card.FillInstantly();
        rig.Host.Step();
        Assert.Equal(new[] { 1f }, completions);
        int reports = rig.Reports.Count;

        rig.Card.ScratchHole(new Vector2(50, 50));
        rig.Card.FillInstantly();
        rig.Host.Step(3);
        Assert.Equal(reports, rig.Reports.Count);
        Assert.Single(completions);

        // Resetting rearms the meter. The mask is still full, so one new hole is enough to report
        // 1 and complete again.
        rig.Meter.ResetProgress();
        rig.Card.ScratchHole(new Vector2(50, 50));
        rig.Host.Step();
        Assert.Equal(reports + 1, rig.Reports.Count);
        Assert.Equal(2, completions.Count);

        // A restore pass over the same card (a double scratch the other way round) is measured again.
        rig.Card.Mode = ScratchCard.ScratchMode.Restore;
        rig.Card.ClearInstantly();
        rig.Host.Step();
        Assert.Equal(0f, rig.Reports[^1]);
        // No ResetProgress came before this pass: setting the mode was enough to rearm the meter.
        Assert.Equal(3, completions.Count);
    }

    [Theory]
    [InlineData(ScratchCard.ScratchMode.Erase)]
    [InlineData(ScratchCard.ScratchMode.Restore)]
    public void Completion_waits_for_an_exactly_full_or_empty_mask_however_close_a_rub_gets(ScratchCard.ScratchMode mode)
    {
        var rig = ScratchRig.Build(mode, brush: ScratchRig.Flat(190, 190));
        var completions = new List<float>();
        rig.Meter.OnCompleted += completions.Add;
        rig.Card.ScratchHole(new Vector2(100, 100));
        rig.Host.Step();
        // The brush covers 190 x 190 of the 200 x 200 picture: 90.25 %, just over 230 steps.
        float expected = mode == ScratchCard.ScratchMode.Erase ? 230 / 255f : 25 / 255f;
        // Restore starts from a full mask, so the same stamp leaves 40000 - 36100 = 3900 pixels, a
        // mean of 24.86 that rounds to 25.
        Assert.Equal(expected, rig.Reports[^1]);
        Assert.Empty(completions);

        if (mode == ScratchCard.ScratchMode.Erase) rig.Card.FillInstantly();
        else rig.Card.ClearInstantly();
        rig.Host.Step();
        Assert.Equal(new[] { mode == ScratchCard.ScratchMode.Erase ? 1f : 0f }, completions);
    }

    [Fact]
    public void Without_a_completion_listener_the_meter_keeps_reporting_after_the_end()
    {
        var rig = ScratchRig.Build();
        rig.Card.FillInstantly();
        rig.Host.Step();
        rig.PressAtImage(new Vector2(100, 100));
        rig.Host.Step(2);
        // One report comes from the fill, one from the press and two from the held frames; with
        // nobody listening for completion the meter does not come to rest.
        Assert.Equal(new[] { 1f, 1f, 1f, 1f }, rig.Reports);
        Assert.False(rig.Meter.IsCompleted);
    }

    [Fact]
    public void Turning_a_live_restore_card_to_erase_switches_the_brush_at_once_keeps_the_mask_and_rearms_the_meter()
    {
        var rig = ScratchRig.Build(ScratchCard.ScratchMode.Restore, brush: ScratchRig.Flat(40, 40, 255, 120));
        var done = new List<float>();
        rig.Meter.OnCompleted += done.Add;
        // The brush's blend setting reads 2 in Restore and 0 in Erase, and it follows the mode
        // without waiting for a frame.
        Assert.Equal(2f, rig.Card.Eraser!.GetFloat(ScratchCard.BlendOpShaderParam));
        rig.Card.ClearInstantly();
        rig.Host.Step();
        Assert.Single(done);
        long before = rig.MaskSum();

        rig.Card.Mode = ScratchCard.ScratchMode.Erase;
        Assert.Equal(0f, rig.Card.Eraser.GetFloat(ScratchCard.BlendOpShaderParam));
        Assert.Equal(before, rig.MaskSum());
        int reports = rig.Reports.Count;
        rig.Card.ScratchHole(new Vector2(60, 60));
        rig.Host.Step();
        // The stamp adds its alpha of 120 to 40 x 40 = 1600 empty pixels, 192000 together; over
        // 40000 pixels that is 4.8, reported as 5 steps.
        Assert.Equal(before + 40 * 40 * 120, rig.MaskSum());
        Assert.Equal(reports + 1, rig.Reports.Count);
        Assert.Equal(5 / 255f, rig.Reports[^1]);
    }

    [Theory]
    [InlineData("E60,60 E60,60 E60,60")]                   // the second stamp already saturates
    [InlineData("E60,60 E60,60 R60,60 R70,70")]             // painting back runs past empty
    [InlineData("E50,50 E60,60 E55,55 R58,52 E10,190 R0,0 E195,5")]
    public void The_reported_fraction_matches_a_recount_of_the_mask_after_overlapping_stamps(string stamps)
    {
        // Mask values stop at 255 and 0. With an alpha of 200, two stamps on one spot give 255 and
        // not 400, and one restoring stamp then leaves 55.
        var rig = ScratchRig.Build(brush: ScratchRig.Flat(40, 40, 255, 200));
        var mask = rig.Card.Mask!;
        long pixels = (long)mask.Width * mask.Height;
        foreach (var stamp in stamps.Split(' '))
        {
            rig.Card.Mode = stamp[0] == 'E' ? ScratchCard.ScratchMode.Erase : ScratchCard.ScratchMode.Restore;
            var xy = stamp[1..].Split(',').Select(float.Parse).ToArray();
            rig.Card.ScratchHole(new Vector2(xy[0], xy[1]));
            rig.Host.Step();
            // Rounding to a whole step before dividing gives the same float as the meter, so the
            // comparison can be exact. A first stamp makes 1600 x 200 / 40000 = 8 steps.
            float recount = (float)Math.Round((double)rig.MaskSum() / pixels, MidpointRounding.AwayFromZero) / 255f;
            Assert.Equal(recount, rig.Reports[^1]);
        }
        Assert.True(rig.MaskSum() > 0);
    }

    /// <summary>
    /// In order: sound allowed, silenced, threshold, expected to play. The press covers 20 x 20
    /// pixels, a mean of 2.55 reported as 3 / 255, about 0.012, which lies between the two
    /// thresholds.
    /// </summary>
    public static IEnumerable<object[]> SoundCases() => new[]
    {
        new object[] { true, false, 0.001f, true },
        new object[] { false, false, 0.001f, false },  // second pass of a double scratch
        new object[] { true, true, 0.001f, false },    // silenced
        new object[] { true, false, 0.05f, false },    // one step is below this threshold
    };

    [Theory]
    [MemberData(nameof(SoundCases))]
    public void The_scratching_sound_plays_while_the_fraction_moves_more_than_the_threshold(bool canPlay, bool stop, float threshold, bool plays)
    {
        // The sound depends on this object being in the scene; without one the source stays
        // silent.
        new GameObject("BobblixSound").AddComponent<BobblixPlaySound>();
        var rig = ScratchRig.Build();
        rig.Manager.audioSource = SoundSource();
        rig.Meter.canPlaySound = canPlay;
        rig.Meter.stopControl = stop;
        rig.Meter.progressThreshold = threshold;

        rig.PressAtImage(new Vector2(100, 100));
        Assert.Equal(plays, rig.Manager.audioSource.isPlaying);
    }

    [Fact]
    public void A_playing_scratch_sound_is_not_restarted_and_a_resting_brush_on_a_full_spot_stays_silent()
    {
        new GameObject("BobblixSound").AddComponent<BobblixPlaySound>();
        var rig = ScratchRig.Build();
        var source = rig.Manager.audioSource = SoundSource();
        rig.Host.DragAlong(new[] { rig.WorldOf(new Vector2(20, 100)), rig.WorldOf(new Vector2(180, 100)) }, frames: 30, release: false);
        // Restarting the clip in each frame of the drag would keep its time near zero.
        Assert.True(source.time > 0.4f);
        rig.Host.Step(); // the first rest stamps the end point, which the last segment left out

        // Stopped by hand, so that it would be heard playing again if a resting brush counted as
        // movement.
        source.Stop();
        rig.Host.Step(3); // resting where everything is already rubbed away: reported, but not moving
        Assert.False(source.isPlaying);
        Assert.True(rig.Reports.Count > 30);
    }

    [Fact]
    public void A_card_with_a_sound_in_a_scene_without_the_task_sound_player_measures_as_usual()
    {
        var rig = ScratchRig.Build();
        rig.Manager.audioSource = SoundSource();
        rig.PressAtImage(new Vector2(100, 100));
        Assert.False(rig.Manager.audioSource.isPlaying);
        Assert.Single(rig.Reports);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_round_stain_completes_when_the_stain_is_gone_whatever_its_transparent_corners_hold()
    {
        var rig = ScratchRig.Build(picture: ShapeArt.Circle(200, Color.white), brush: ScratchRig.Flat(30, 30));
        // At (10, 10) the 30 x 30 brush reaches to (25, 25), about 106 pixels from the centre and
        // so outside the circle of radius 100. The mask is drawn into, but the report must stay at
        // 0.
        foreach (var corner in new[] { new Vector2(10, 10), new Vector2(190, 10), new Vector2(10, 190), new Vector2(190, 190) })
            rig.Card.ScratchHole(corner);
        rig.Host.Step();
        Assert.Equal(0f, rig.Reports[^1]);

        rig.Card.Mode = ScratchCard.ScratchMode.Erase;
        var player = new Players.ScratchPlayer(rig.Host);
        player.Rub(rig.Card, until: () => rig.Reports.Count > 0 && rig.Reports[^1] >= 0.9f);
        Assert.True(rig.Reports[^1] >= 0.9f);
    }

    AudioSource SoundSource()
    {
        var source = new GameObject("ScrubSound").AddComponent<AudioSource>();
        // With this off, a playing source means that the meter started it.
        source.playOnAwake = false;
        source.clip = scrub;
        return source;
    }
}
