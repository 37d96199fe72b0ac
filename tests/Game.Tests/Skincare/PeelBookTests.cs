/*
 * Checks the peel at two levels: pure calls into PageCurlGeometry with hand-worked numbers, then a
 * built peel driven by simulated touches. The played tests call Load first, which builds the scene
 * and starts recording in poses each point the book reports, with its frame. They then press, move
 * or swipe, let the host run for a while, and read the outcome from poses, the book's state and
 * level.Calls. A finished peel shows up there as a single "Mask_Remove", so comparing the whole
 * list catches both a missing and a repeated hand-over.
 */
using Content.Skincare;
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The page-curl peel: its geometry as tables, and whole turns played through the pointer on a peel built
/// the way the level scenes build it (a 600 x 800 spread whose right page is the mask).
/// </summary>
public sealed class PeelBookTests : LevelTestBase
{
    const float W = 600, H = 800;
    static readonly Vector2 Sb = new(0, -H / 2), St = new(0, H / 2), Ebr = new(W / 2, -H / 2), Ebl = new(-W / 2, -H / 2);
    /// <summary>
    /// The two reaches of the dragged corner: R1 = 300, the page's width, measured from the spine
    /// bottom, and R2 = sqrt(300² + 800²), about 854.4, the page's diagonal, measured from the
    /// spine top.
    /// </summary>
    static readonly float R1 = W / 2, R2 = MathF.Sqrt(W / 2 * (W / 2) + H * H);

    SkincareRig rig = new();
    SkincareToolPlayer player = null!;
    PeelBookParts peel = null!;
    FixtureUnderArm level = null!;
    readonly List<(int frame, Vector2 point)> poses = new();

    /// <summary>
    /// Replaces the rig made by the field initialiser, so a test must call this before it uses
    /// player, peel or level. The step sets the length of a frame, which decides how many poses can
    /// be told apart by frame number.
    /// </summary>
    void Load(bool shown = true, bool underCanvas = true, float step = HeadlessHost.DefaultStep)
    {
        rig = new SkincareRig(step);
        player = new SkincareToolPlayer(rig.Host);
        rig.Load(() =>
        {
            level = SkincareRig.Level<FixtureUnderArm>();
            var root = new GameObject("PeelCanvas", ui: true);
            if (underCanvas) root.AddComponent<Canvas>();
            peel = PeelBookBuilder.Build(root.transform, Vector2.Zero, new Vector2(W, H), PeelArt.MaskFront(300, 800), PeelArt.MaskBack(300, 800), underArm: true, nose: false);
            peel.MaskSwipeObj.SetActive(shown);
            peel.Book.Posed += p => poses.Add((Time.frameCount, p));
        });
    }

    /// <summary>
    /// Goes from book units through world space to pixels, so tests can aim at a spot on the page
    /// whatever the camera's scale.
    /// </summary>
    Vector2 ScreenOfBookPoint(Vector2 p) => Camera.main!.WorldToScreenPoint(peel.Book.BookPanel!.TransformPoint(p));

    /// <summary>An up swipe low on the screen, away from the page.</summary>
    void SwipeUp() => player.Swipe(new Vector2(540, 150), new Vector2(0, 120));

    // ---- geometry ----

    public static IEnumerable<object[]> Reaches() => new[]
    {
        new object[] { "beyond the page's edge lands on the corner", new Vector2(W, -H / 2), Ebr },
        new object[] { "inside both reaches stays", new Vector2(100, -300), new Vector2(100, -300) },
        new object[] { "straight up is held on the spine-bottom circle", new Vector2(0, H / 2), new Vector2(0, -H / 2 + R1) },
        new object[] { "far left lands on the far corner", new Vector2(-W, -H / 2), Ebl },
        new object[] { "far below is held on the spine-top circle", new Vector2(0, -H - 100), new Vector2(0, H / 2 - R2) },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void The_corner_stays_within_reach_of_the_spine_bottom_and_top(string why, Vector2 follow, Vector2 corner)
    {
        // Two rows worked through: (0, 400) is 800 from the spine bottom, so it is pulled in to
        // 300 and lands on (0, -100). (0, -500) is only 100 from the spine bottom but 900 from the
        // spine top, so the second reach holds it at about (0, -454.4).
        var c = PageCurlGeometry.CornerReach(follow, Sb, St, R1, R2);
        Assert.True(Vector2.Distance(corner, c) < 1e-2f, $"{why}: {c}");
    }

    [Theory]
    [InlineData(200, -300, 300, 200)]   // right-to-left, fold short of the spine
    [InlineData(-200, 100, 300, 0)]     // right-to-left, corner past the spine: held at the spine
    [InlineData(200, 100, -300, 0)]     // left-to-right, corner past the spine: held at the spine
    [InlineData(-200, -300, -300, -200)]
    public void The_fold_meets_the_bottom_edge_and_never_crosses_the_spine(float cx, float cy, float kx, float t1x)
    {
        // The fold's foot is as far from the moved corner as from the page's own. For (200, -300)
        // and (300, -400) that is x = 200, 100 from both. For (-200, 100) it would be x = -200,
        // across the spine, so 0 is expected.
        var (t1, _) = PageCurlGeometry.Fold(new Vector2(cx, cy), new Vector2(kx, -H / 2), Sb);
        Assert.Equal(-H / 2, t1.Y);
        Assert.Equal(t1x, t1.X, 3);
    }

    [Theory]
    [InlineData(FlipMode.RightToLeft, -90.5f, -90.5f)]
    [InlineData(FlipMode.RightToLeft, -45f, 135f)]
    [InlineData(FlipMode.LeftToRight, -100f, 80f)]
    [InlineData(FlipMode.LeftToRight, -200f, -20f)]   // the remainder keeps the dividend's sign
    public void Clip_angles_follow_the_turns_direction(FlipMode mode, float fold, float expected)
    {
        // Right-to-left leaves -90.5 alone but adds half a turn to -45. Left-to-right adds 180 in
        // both rows, and -200 must give -20, not the 160 of a modulo that is never negative.
        float a = mode == FlipMode.RightToLeft ? PageCurlGeometry.RightToLeftClipAngle(fold) : PageCurlGeometry.LeftToRightClipAngle(fold);
        Assert.Equal(expected, a, 4);
    }

    /// <summary>
    /// 0.15 / 0.025 is 6 on paper, but floats hold neither number exactly, so a truncated quotient
    /// could drop to 5 and change the length of the release tween.
    /// </summary>
    [Fact]
    public void A_release_tween_of_0_15_s_takes_six_steps_in_single_precision() =>
        Assert.Equal(6, PageCurlGeometry.TweenSteps(Book.ReleaseTweenSeconds));

    // ---- turns played through the pointer ----

    [Fact]
    public void A_swipe_turns_the_mask_in_forty_poses_along_the_curve_then_five_forward_steps_then_hands_over_once()
    {
        // A frame as long as one tween step gives each pose its own frame, which the frame
        // comparison below relies on.
        Load(step: Book.TweenStepSeconds);
        SwipeUp();
        rig.Host.RunSeconds(2f);

        // Here xl = 270, h = 360 and dx = 13.5. The path is a parabola from (270, -360) up through
        // (0, 0), and the fortieth pose stops one step short of the left end, at x = -256.5.
        float xl = W / 2 * 0.9f, h = H / 2 * 0.9f, dx = 2 * xl / 40;
        Assert.Equal(1 + 40 + 5, poses.Count);
        Assert.True(Vector2.Distance(new Vector2(xl, -h), poses[0].point) < 1e-3f, "the turn begins at the path's right end");
        for (int i = 0; i < 40; i++)
        {
            float x = xl - i * dx;
            var expected = new Vector2(x, -h / (xl * xl) * x * x);
            Assert.True(Vector2.Distance(expected, poses[1 + i].point) < 1e-2f, $"pose {i + 1}: {poses[1 + i].point} not {expected}");
            if (i > 0) Assert.Equal(poses[i].frame + 1, poses[1 + i].frame); // one pose per 0.025 s
        }
        Assert.True(poses[21].point.Length() < 1e-3f, "the 21st pose passes the panel's centre");
        var last = poses[40].point;
        // The release covers the way from (-256.5, -324.9) to the far corner (-300, -400) in
        // sixths. Only five are posed, so the last one recorded is near (-292.75, -387.5), not on
        // the corner.
        for (int k = 1; k <= 5; k++)
            Assert.True(Vector2.Distance(last + (Ebl - last) * k / 6f, poses[40 + k].point) < 1e-2f, $"forward step {k}");

        Assert.Equal(new[] { "Mask_Remove" }, level.Calls);
        Assert.True(peel.Book.isDone);
        Assert.False(peel.Book.SwipeInd!.activeSelf);
        Assert.Equal(peel.DummyOut.position.X, peel.Book.ClippingPlane!.transform.position.X, 2);

        // A finished peel must ignore further swipes: still 46 poses and one hand-over.
        SwipeUp();
        rig.Host.RunSeconds(2f);
        Assert.Equal(46, poses.Count);
        Assert.Equal(new[] { "Mask_Remove" }, level.Calls);
    }

    [Theory]
    [InlineData(-80f, false)]   // a short pull: still nearer its own corner
    [InlineData(-520f, true)]   // pulled across past the middle
    public void A_drag_on_the_page_tweens_back_near_its_own_corner_and_forward_past_the_middle(float pullPixels, bool peels)
    {
        Load();
        // Hidden first, so that finding it active later proves the book itself showed it again.
        peel.Book.SwipeInd!.SetActive(false);
        var start = ScreenOfBookPoint(Ebr + new Vector2(-30, 30));
        rig.Host.PressAtScreen(start);
        Assert.True(peel.Book.pageDragging);
        for (int f = 1; f <= 12; f++) rig.Host.MoveToScreen(start + new Vector2(pullPixels * f / 12, 0));
        rig.Host.Step(40); // let the corner catch up with the pointer
        rig.Host.Release();
        rig.Host.RunSeconds(0.6f);

        var book = peel.Book;
        Assert.False(book.pageDragging);
        if (peels)
        {
            Assert.Equal(new[] { "Mask_Remove" }, level.Calls);
            return;
        }
        Assert.Empty(level.Calls);
        Assert.True(book.SwipeInd.activeSelf, "the swipe hint shows again");
        Assert.False(book.Left!.gameObject.activeSelf);
        Assert.False(book.Right!.gameObject.activeSelf);
        Assert.Same(book.BookPanel, book.RightNext!.transform.parent);
        Assert.Same(book.bookPages[book.currentPage], book.RightNext.sprite);
        // The tolerance is 30 units, a sixth of 180, because a tween that poses five of its six
        // steps leaves the corner a little short of its goal.
        Assert.True(Vector2.Distance(Ebr, book.c) < 0.3f * W / 6, "the corner went back toward its own corner");
    }

    [Fact]
    public void A_corner_dragged_past_the_spine_folds_at_the_spine()
    {
        Load();
        // The drag below climbs before it goes left, so it could otherwise count as an up swipe
        // and start the scripted turn.
        peel.Swipes.checkFlipUp = false; // only the drag turns the page here
        var start = ScreenOfBookPoint(Ebr + new Vector2(-30, 30));
        rig.Host.PressAtScreen(start);
        var far = ScreenOfBookPoint(new Vector2(-250, 150));
        for (int f = 1; f <= 10; f++) rig.Host.MoveToScreen(Vector2.Lerp(start, new Vector2(start.X, far.Y), f / 10f));
        for (int f = 1; f <= 10; f++) rig.Host.MoveToScreen(Vector2.Lerp(new Vector2(start.X, far.Y), far, f / 10f));
        rig.Host.Step(60);
        var clipAt = peel.Book.BookPanel!.InverseTransformPoint(peel.Book.ClippingPlane!.transform.position);
        // The pointer ends about 604 from the spine bottom, so the corner is held 300 away from
        // it. The page's own corner is 300 away too, which puts the fold exactly through the spine
        // bottom.
        Assert.True(Vector2.Distance(Sb, clipAt) < 1e-2f, $"the clip sits on the spine bottom, not at {clipAt}");
    }

    [Fact]
    public void The_peel_is_inert_until_its_mask_is_shown()
    {
        Load(shown: false);
        SwipeUp();
        rig.Host.RunSeconds(2f);
        Assert.Empty(poses);
        Assert.False(peel.Flipper.isFlipping);
        Assert.False(peel.Flipper.AutoStartFlip);

        peel.MaskSwipeObj.SetActive(true);
        // One frame lets the newly shown objects start up before the swipe reaches them.
        rig.Host.Step();
        SwipeUp();
        rig.Host.RunSeconds(2.5f);
        Assert.Equal(new[] { "Mask_Remove" }, level.Calls);
    }

    [Fact]
    public void A_scripted_turn_is_not_undone_by_a_pointer_parked_at_the_far_right_with_slow_frames()
    {
        Load(step: 0.1f);
        // Swipe up on the page itself, then keep the finger down at the page's far right edge.
        var start = ScreenOfBookPoint(new Vector2(W / 2 - 20, -H / 4));
        rig.Host.PressAtScreen(start);
        rig.Host.MoveToScreen(start + new Vector2(0, 100));
        Assert.True(peel.Flipper.isFlipping);
        rig.Host.MoveToScreen(ScreenOfBookPoint(new Vector2(W, -H / 2)));
        // At one pose per 0.1 s frame, 46 poses need about 4.6 s, so the turn can finish while the
        // finger is still down.
        rig.Host.RunSeconds(5f);
        rig.Host.Release();
        rig.Host.RunSeconds(1f);
        Assert.Equal(new[] { "Mask_Remove" }, level.Calls);
    }

    [Fact]
    public void A_book_without_a_canvas_says_so_once_and_takes_no_turn()
    {
        Load(underCanvas: false);
        SwipeUp();
        rig.Host.RunSeconds(2f);
        Assert.Single(rig.Host.LogLines, l => l.Text == Book.NoCanvasError);
        Assert.Empty(poses);
        Assert.Empty(level.Calls);
        // The missing canvas must be the only error, with no follow-on failure from the swipe.
        Assert.DoesNotContain(rig.Host.LogLines, l => l.Text != Book.NoCanvasError && l.Level == LogLevel.Error);
    }
}
