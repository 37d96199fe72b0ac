namespace Engine.Tests;

public class TweeningHelperTests : IDisposable
{
    const float Frame = 1 / 60f;

    public TweeningHelperTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static void Step(int frames) { for (int i = 0; i < frames; i++) World.Step(Frame); }

    sealed class FakeSprite : Component, IHasColor { public Color color { get; set; } = Color.white; }
    sealed class FakeFill : Component, IHasFill { public float fillAmount { get; set; } }
    sealed class FakeGroup : Component, IHasAlpha { public float alpha { get; set; } = 1f; }
    sealed class FakeScroll : Component, IScrollable { public Vector2 normalizedPosition { get; set; } }

    [Fact]
    public void Moves_write_world_or_local_space_and_single_axes_leave_the_other()
    {
        var parent = new GameObject("P");
        parent.transform.position = new Vector2(10, 0);
        var child = parent.CreateChild("C", new Vector2(1, 1));
        child.transform.TweenMove(new Vector2(20, 5), 0.5f);
        Step(31);
        Assert.Equal(new Vector2(20, 5), child.transform.position);
        Assert.Equal(new Vector2(10, 5), child.transform.localPosition);

        child.transform.TweenLocalMoveX(-2, 0.5f);
        child.transform.TweenMoveY(0, 0.5f);
        Step(31);
        Assert.Equal(-2f, child.transform.localPosition.X, 4);
        Assert.Equal(0f, child.transform.position.Y, 4);

        child.transform.TweenLocalMove(new Vector2(3, 3), 0.25f);
        Step(16);
        child.transform.TweenMoveX(0, 0.25f);
        child.transform.TweenLocalMoveY(7, 0.25f);
        Step(16);
        Assert.Equal(new Vector2(0, 7), child.transform.position with { Y = child.transform.localPosition.Y });
    }

    [Fact]
    public void Scales_uniform_vector_and_single_axis()
    {
        var t = new GameObject("S").transform;
        t.TweenScale(2f, 0.25f);
        Step(16);
        Assert.Equal(new Vector2(2, 2), t.localScale);
        t.TweenScale(new Vector2(1, 3), 0.25f);
        Step(16);
        Assert.Equal(new Vector2(1, 3), t.localScale);
        t.TweenScaleX(0.5f, 0.25f);
        t.TweenScaleY(0.25f, 0.25f);
        Step(16);
        Assert.Equal(new Vector2(0.5f, 0.25f), t.localScale);
    }

    [Theory]
    [InlineData(0f, 720f, RotateMode.Beyond360, 360f, 720f)]   // two full turns
    [InlineData(0f, 720f, RotateMode.Shortest, 0f, 720f)]       // same angle: no turn
    [InlineData(350f, 10f, RotateMode.Shortest, 360f, 10f)]     // the short way over 0
    [InlineData(350f, 10f, RotateMode.Beyond360, 180f, 10f)]    // the long way back
    [InlineData(0f, -57.828f, RotateMode.Shortest, -28.914f, -57.828f)]
    public void Rotation_modes(float from, float to, RotateMode mode, float halfWayModulo, float end)
    {
        var t = new GameObject("R").transform;
        t.localRotation = from;
        t.TweenLocalRotate(to, 1f, mode).SetEase(Ease.Linear);
        Step(30);
        float half = ((t.localRotation - halfWayModulo) % 360f + 540f) % 360f - 180f;
        Assert.Equal(0f, half, 1);
        Step(31);
        Assert.Equal(end, t.localRotation, 3);
    }

    [Fact]
    public void Relative_world_rotation_spins_past_360()
    {
        var t = new GameObject("Spin").transform;
        t.TweenRotate(-720f, 1f).SetRelative().SetEase(Ease.Linear);
        Step(30);
        Assert.Equal(-360f, t.rotation, 1);
        Step(31);
        Assert.Equal(-720f, t.rotation, 3);
    }

    [Fact]
    public void Colour_fade_fill_alpha_and_scroll_tweens_write_through_their_interfaces()
    {
        var go = new GameObject("UI");
        var sprite = go.AddComponent<FakeSprite>();
        var fill = go.AddComponent<FakeFill>();
        var group = go.AddComponent<FakeGroup>();
        var scroll = go.AddComponent<FakeScroll>();
        sprite.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        fill.TweenFill(1f, 0.5f).SetEase(Ease.Linear);
        group.TweenAlpha(0f, 0.5f).SetEase(Ease.Linear);
        scroll.TweenNormalizedPos(new Vector2(0.8f, 0), 0.5f).SetEase(Ease.Linear);
        Step(15);
        Assert.Equal(new Color(1, 1, 1, 0.5f), sprite.color with { a = MathF.Round(sprite.color.a, 3) });
        Assert.Equal(0.5f, fill.fillAmount, 3);
        Assert.Equal(0.5f, group.alpha, 3);
        Assert.Equal(0.4f, scroll.normalizedPosition.X, 3);
        Step(16);
        sprite.TweenColor(Color.red, 0.25f);
        Step(16);
        Assert.Equal(Color.red, sprite.color);
        Assert.Equal(1f, fill.fillAmount);
        Assert.True(Tweens.IsTweening(go) == false);
    }

    [Fact]
    public void Engine_sprites_images_and_groups_take_the_same_tweens()
    {
        var sprite = new GameObject("DarkPatch").AddComponent<SpriteRenderer>();
        var ui = new GameObject("Bar", ui: true);
        var image = ui.AddComponent<Image>();
        image.fillAmount = 0f;
        var group = ui.AddComponent<CanvasGroup>();
        sprite.TweenFade(0f, 0.7f).SetEase(Ease.Linear);
        image.TweenFill(1f, 0.2f).SetEase(Ease.OutBack); // overshoot stays inside the image's own 0..1
        group.TweenAlpha(0f, 0.5f);
        Step(43);
        Assert.Equal(0f, sprite.color.a);
        Assert.Equal(1f, image.fillAmount);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void Fade_keeps_a_colour_change_made_by_another_tween()
    {
        var sprite = new GameObject("F").AddComponent<FakeSprite>();
        sprite.TweenColor(new Color(0, 0, 1, 1), 0.5f);
        sprite.TweenFade(0.2f, 0.5f);
        Step(31);
        Assert.Equal(new Color(0, 0, 1, 0.2f), sprite.color);
    }

    [Fact]
    public void Rect_size_and_anchored_position()
    {
        var go = new GameObject("Panel", ui: true);
        var rt = (RectTransform)go.transform;
        rt.TweenSize(new Vector2(60, 60), 0.3f);
        rt.TweenAnchorPos(new Vector2(0, -200), 0.3f);
        Step(19);
        Assert.Equal(new Vector2(60, 60), rt.sizeDelta);
        Assert.Equal(new Vector2(0, -200), rt.anchoredPosition);
        rt.TweenAnchorPosX(50, 0.3f);
        rt.TweenAnchorPosY(10, 0.3f);
        Step(19);
        Assert.Equal(new Vector2(50, 10), rt.anchoredPosition);
    }

    [Fact]
    public void Camera_zoom_and_pan_follow_real_time_when_asked()
    {
        var cam = new GameObject("MainCamera").AddComponent<Camera>();
        cam.TweenOrthoSize(3f, 0.5f).SetEase(Ease.Linear).SetRealtime();
        cam.TweenMove(new Vector2(2, -1), 0.5f).SetEase(Ease.Linear).SetRealtime();
        Time.timeScale = 0f;
        Step(31);
        Assert.Equal(3f, cam.orthographicSize);
        Assert.Equal(new Vector2(2, -1), cam.transform.position);
        Assert.False(Tweens.IsTweening(cam));
    }

    [Fact]
    public void Path_tween_moves_at_even_speed_through_its_points()
    {
        var t = new GameObject("Tube").transform;
        var points = new[] { new Vector2(3, 0), new Vector2(3, 1) }; // 3 + 1 units from (0, 0)
        var path = t.TweenAlongPath(points, 1f).SetEase(Ease.Linear);
        Step(30);
        Assert.Equal(2f, t.position.X, 2);
        Assert.Equal(0f, t.position.Y, 3);
        Step(15); // 3 of 4 units
        Assert.Equal(new Vector2(3, 0), t.position with { X = MathF.Round(t.position.X, 2), Y = MathF.Round(t.position.Y, 2) });
        Step(16);
        Assert.Equal(new Vector2(3, 1), t.position);
        Assert.Equal(4f, path.PathLength, 3);
    }

    [Fact]
    public void Curved_path_passes_through_every_point_and_ends_on_the_last()
    {
        var t = new GameObject("Curve").transform;
        var points = new[] { new Vector2(1, 1), new Vector2(2, 0), new Vector2(3, 1) };
        var seen = new List<Vector2>();
        t.TweenLocalAlongPath(points, 1f, PathKind.CatmullRom).SetEase(Ease.Linear).OnUpdate(() => seen.Add(t.localPosition));
        Step(61);
        Assert.Equal(new Vector2(3, 1), t.localPosition);
        foreach (var p in points) Assert.True(seen.Min(s => Vector2.Distance(s, p)) < 0.08f, $"{p}: {string.Join(" ", seen)}");
        // A curve, not straight lines: the first leg bows away from the line y = x.
        Assert.Contains(seen, s => s.X < 1f && s.Y - s.X > 0.05f);
    }

    [Fact]
    public void Closed_relative_path_returns_home()
    {
        var t = new GameObject("Bee").transform;
        t.localPosition = new Vector2(5, 5);
        t.TweenLocalAlongPath(new[] { new Vector2(1, 1) }, 0.5f, closed: true).SetRelative().SetEase(Ease.Linear);
        Step(15);
        Assert.Equal(new Vector2(6, 6), t.localPosition);
        Step(16);
        Assert.Equal(new Vector2(5, 5), t.localPosition);
    }
}
