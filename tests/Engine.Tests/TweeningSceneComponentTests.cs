using System.Collections;

namespace Engine.Tests;

public class TweeningSceneComponentTests : IDisposable
{
    const float Frame = 1 / 60f;

    public TweeningSceneComponentTests()
    {
        World.Reset(); Log.EchoToConsole = false; Log.Clear();
        SceneManager.ClearRegistry();
    }

    public void Dispose() { World.Reset(); SceneManager.ClearRegistry(); }

    static void Step(int frames) { for (int i = 0; i < frames; i++) World.Step(Frame); }

    sealed class FakeSprite : Component, IHasColor { public Color color { get; set; } = Color.white; }

    static void LoadScene(Action build)
    {
        SceneManager.Register(new SceneDefinition("TweenScene", build));
        SceneManager.LoadScene("TweenScene");
    }

    static TweenAnimation Hint(GameObject go, string id, bool autoPlay)
    {
        var a = go.AddComponent<TweenAnimation>();
        a.kind = TweenKind.LocalMoveY;
        a.endFloat = 1f;
        a.duration = 0.5f;
        a.ease = Ease.Linear;
        a.loops = -1;
        a.loopType = LoopType.Yoyo;
        a.id = id;
        a.autoPlay = autoPlay;
        return a;
    }

    [Fact]
    public void Scene_made_hint_waits_paused_until_code_plays_it_by_id()
    {
        GameObject ind = null!;
        LoadScene(() => { ind = new GameObject("Ind2"); Hint(ind, "Ind2", autoPlay: false); });
        Step(30);
        Assert.Equal(0f, ind.transform.localPosition.Y);
        Assert.True(Tweens.IsTweening("Ind2"));

        Assert.Equal(1, Tweens.Play("Ind2"));
        Step(45); // up in 0.5 s, half way back down
        Assert.Equal(0.5f, ind.transform.localPosition.Y, 2);

        Tweens.Pause("Ind2");
        Step(20);
        Assert.Equal(0.5f, ind.transform.localPosition.Y, 2);
        Tweens.Restart("Ind2");
        Assert.Equal(0f, ind.transform.localPosition.Y, 4);
    }

    [Fact]
    public void Auto_play_component_runs_by_itself_and_reports_completion_through_its_event()
    {
        GameObject title = null!;
        int done = 0;
        LoadScene(() =>
        {
            title = new GameObject("Title");
            var a = title.AddComponent<TweenAnimation>();
            a.kind = TweenKind.Scale;
            a.endValue = new Vector2(2, 2);
            a.duration = 0.25f;
            a.delay = 0.25f;
            a.id = "Title_ID";
            a.onComplete.AddListener(() => done++);
        });
        Step(14);
        Assert.Equal(Vector2.One, title.transform.localScale);
        Step(17);
        Assert.Equal(new Vector2(2, 2), title.transform.localScale);
        Assert.Equal(1, done);
        Assert.False(Tweens.IsTweening("Title_ID")); // auto-killed once done
    }

    [Fact]
    public void Hidden_object_tween_is_made_when_code_asks_for_it_by_id()
    {
        GameObject ind = null!;
        LoadScene(() =>
        {
            ind = new GameObject("Ind");
            Hint(ind, "Ind", autoPlay: false);
            ind.SetActive(false);
        });
        Step(5);
        Assert.Equal(1, Tweens.Restart("Ind")); // restart first, show after
        ind.SetActive(true);
        Step(15);
        Assert.Equal(0.5f, ind.transform.localPosition.Y, 2);
        Assert.Single(Tweens.Find("Ind"));
    }

    [Fact]
    public void Playing_an_object_plays_every_tween_component_on_it()
    {
        GameObject tool = null!;
        LoadScene(() =>
        {
            tool = new GameObject("Tool");
            var sprite = tool.AddComponent<FakeSprite>();
            sprite.color = Color.white.WithAlpha(0);
            Hint(tool, "", autoPlay: false);
            var fade = tool.AddComponent<TweenAnimation>();
            fade.kind = TweenKind.Fade;
            fade.endFloat = 1f;
            fade.duration = 0.5f;
            fade.ease = Ease.Linear;
            fade.autoPlay = false;
        });
        Step(2);
        Assert.Equal(2, Tweens.Play(tool));
        Step(15);
        Assert.Equal(0.5f, tool.transform.localPosition.Y, 2);
        Assert.Equal(0.5f, tool.GetComponent<FakeSprite>()!.color.a, 2);
        Assert.Equal(2, Tweens.Pause(tool.GetComponent<TweenAnimation>()!) + Tweens.Pause(tool.GetComponents<TweenAnimation>()[1]));
    }

    [Theory]
    [InlineData(TweenKind.Fade)]
    [InlineData(TweenKind.Fill)]
    [InlineData(TweenKind.Size)]
    public void Missing_target_part_logs_a_warning_and_makes_no_tween(TweenKind kind)
    {
        TweenAnimation a = null!;
        LoadScene(() => { a = new GameObject("Bare").AddComponent<TweenAnimation>(); a.kind = kind; a.id = "Bare"; });
        Step(2);
        Assert.Null(a.tween);
        Assert.False(Tweens.IsTweening("Bare"));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("no tween made"));
        a.Play(); // harmless
    }

    [Fact]
    public void A_clone_gets_its_own_tween()
    {
        GameObject template = null!;
        LoadScene(() => { template = new GameObject("Bee"); Hint(template, "Bee", autoPlay: true); });
        Step(15);
        var copy = EngineObject.Instantiate(template);
        var mine = copy.GetComponent<TweenAnimation>()!;
        Assert.NotNull(mine.tween);
        Assert.NotSame(template.GetComponent<TweenAnimation>()!.tween, mine.tween);
        Step(15);
        Assert.Equal(0.5f, copy.transform.localPosition.Y - 0.25f, 2); // started from the copied 0.25
        Assert.Equal(2, Tweens.Find("Bee").Count);
    }

    [Fact]
    public void Destroying_the_object_ends_its_scene_tweens_silently_and_a_new_scene_has_none()
    {
        GameObject ind = null!;
        LoadScene(() => { ind = new GameObject("Ind4"); Hint(ind, "Ind4", autoPlay: true); });
        Step(5);
        var t = ind.GetComponent<TweenAnimation>()!.tween!;
        EngineObject.Destroy(ind);
        Step(2);
        Assert.False(t.IsActive);
        Assert.False(Tweens.IsTweening("Ind4"));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    sealed class GlueLike : Behaviour
    {
        public TweenPath path = null!;
        public bool ended;
        Tween? tween;
        protected override void Start()
        {
            tween = path.tween;
            tween.Pause();
            tween.OnComplete(() => ended = true);
        }
        public void Hold(bool down) { if (down) tween.Play(); else tween.Pause(); }
    }

    [Fact]
    public void Path_component_travels_only_while_played_and_reports_its_end()
    {
        GlueLike glue = null!;
        GameObject tube = null!;
        LoadScene(() =>
        {
            tube = new GameObject("Tube");
            var p = tube.AddComponent<TweenPath>();
            p.waypoints = new List<Vector2> { new(2, 0), new(2, 2) };
            p.duration = 1f;
            p.ease = Ease.Linear;
            p.id = "Glue_Path";
            glue = new GameObject("Glue").AddComponent<GlueLike>();
            glue.path = p;
        });
        Step(10);
        Assert.Equal(Vector2.Zero, tube.transform.localPosition);
        glue.Hold(true);
        Step(30);
        Assert.Equal(2f, tube.transform.localPosition.X, 2);
        glue.Hold(false);
        Step(30);
        Assert.Equal(2f, tube.transform.localPosition.X, 2);
        Assert.Equal(0f, tube.transform.localPosition.Y, 2);
        Tweens.Play("Glue_Path");
        Step(31);
        Assert.Equal(new Vector2(2, 2), tube.transform.localPosition);
        Assert.True(glue.ended);
    }

    sealed class Intro : Behaviour
    {
        public readonly List<string> Marks = new();
        public IEnumerator Run()
        {
            var move = transform.TweenLocalMove(new Vector2(0, 3), 0.4f);
            yield return move.WaitForCompletion();
            Marks.Add($"moved {transform.localPosition.Y}");
            yield return Wait.Seconds(0.1f);
            Tweens.Play("ArrowId");
            Marks.Add("arrow");
        }
    }

    [Fact]
    public void Level_style_routine_mixes_waits_tweens_and_play_by_id()
    {
        Intro intro = null!;
        GameObject arrow = null!;
        LoadScene(() =>
        {
            intro = new GameObject("BarIcons").AddComponent<Intro>();
            arrow = new GameObject("Arrow");
            Hint(arrow, "ArrowId", autoPlay: false);
        });
        intro.StartRoutine(intro.Run());
        Step(25);
        Assert.Equal(new[] { "moved 3" }, intro.Marks);
        Step(6);
        Assert.Equal(new[] { "moved 3", "arrow" }, intro.Marks);
        Step(15);
        Assert.True(arrow.transform.localPosition.Y > 0.4f);
    }
}
