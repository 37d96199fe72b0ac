/*
 * Checks sprite frame animation and the particle system by advancing the engine's world in fixed
 * steps and reading the state left behind. The animation tests put SpriteFrameAnimation on an
 * object, with or without something that shows a sprite, and count steps until the sprite changes
 * or the run ends. The particle tests get their system from Emitter, drive it through World.Step
 * or Simulate, and compare live counts, quads or positions with worked values. The world is static
 * state shared by the tests, so it is reset before and after each one.
 */
namespace Engine.Tests;

public class AnimationFramesAndParticlesTests : IDisposable
{
    public AnimationFramesAndParticlesTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// A step is a sixtieth of a second, so n frames advance n / 60 s: 30 frames are half a second.
    /// </summary>
    static void Frames(int n) { for (int i = 0; i < n; i++) World.Step(1 / 60f); }

    static Sprite Frame(string name) => Sprite.Create(new Texture2D(2, 2, name), 100f, name);

    /// <summary>
    /// A bare sprite holder, so the animation can be watched through ISpriteTarget without a
    /// renderer.
    /// </summary>
    sealed class Shown : Behaviour, ISpriteTarget { public Sprite? sprite { get; set; } }

    [Fact]
    public void Frames_step_every_fifth_of_a_second_and_completion_follows_the_last()
    {
        var a = Frame("a"); var b = Frame("b"); var c = Frame("c");
        var go = new GameObject("Blink");
        var shown = go.AddComponent<Shown>();
        var anim = go.AddComponent<SpriteFrameAnimation>();
        anim.frames = new() { a, b, c };
        int completedAt = -1;
        anim.onComplete = () => completedAt = Time.frameCount;

        var seen = new List<(int frame, string? sprite)>();
        for (int i = 0; i < 60; i++)
        {
            // The sprite is compared by reference around a single step, so the frame recorded is
            // the one in which it changed.
            var before = shown.sprite;
            World.Step(1 / 60f);
            if (!ReferenceEquals(before, shown.sprite)) seen.Add((Time.frameCount, shown.sprite?.name));
        }
        // Start on frame 1, then a new sprite every 12 frames (0.2 s).
        Assert.Equal(new (int, string?)[] { (13, "a"), (25, "b"), (37, "c") }, seen);
        // Completion lands on the same frame as the last sprite; no further interval is waited out
        // after it.
        Assert.Equal(37, completedAt);
        Assert.False(anim.isPlaying);
    }

    [Fact]
    public void A_looped_run_starts_again_with_a_wait_and_a_sprite_renderer_is_found_by_itself()
    {
        var a = Frame("a"); var b = Frame("b");
        var go = new GameObject("Loop");
        var sr = go.AddComponent<SpriteRenderer>();
        var anim = go.AddComponent<SpriteFrameAnimation>();
        anim.frames = new() { a, b };
        anim.loop = true;
        anim.frameInterval = 0.5f;
        bool completed = false;
        anim.onComplete = () => completed = true;
        // 0.5 s is 30 frames, so a shows by frame 31, b by 61 and a again by 91. The last gap
        // shows that a new run waits before its first sprite too.
        Frames(31);
        Assert.Same(a, sr.sprite);
        Frames(30);
        Assert.Same(b, sr.sprite);
        Frames(30);
        Assert.Same(a, sr.sprite);
        Assert.True(anim.isPlaying);
        Assert.False(completed);
    }

    [Fact]
    public void An_empty_list_ends_at_once_and_a_target_without_a_sprite_is_logged()
    {
        var go = new GameObject("Nothing");
        var anim = go.AddComponent<SpriteFrameAnimation>();
        int completions = 0;
        anim.onComplete = () => completions++;
        Frames(1);
        Assert.Equal(1, completions);
        anim.frames = new() { Frame("x") };
        anim.Play();
        // 20 frames cover the default 12-frame wait, time enough for a run of one sprite to end.
        Frames(20);
        Assert.True(Log.Contains("has nothing that shows a sprite"));
        Assert.False(anim.isPlaying);
    }

    /// <summary>
    /// Builds the system inside DeferAwake so that setup has run before the component awakes;
    /// otherwise playOnAwake would act on default settings. The fixed seed makes random choices
    /// repeat from run to run. The callback must have run by the time DeferAwake returns, since ps
    /// is assigned there.
    /// </summary>
    static ParticleSystem Emitter(Action<ParticleSystem> setup)
    {
        ParticleSystem ps = null!;
        World.DeferAwake(() =>
        {
            ps = new GameObject("Dust").AddComponent<ParticleSystem>();
            ps.SetRandomSeed(7);
            setup(ps);
        });
        return ps;
    }

    [Fact]
    public void Particles_are_emitted_at_the_rate_drawn_as_quads_and_die_after_their_lifetime()
    {
        var ps = Emitter(p => { p.rateOverTime = 20; p.startLifetime = 0.5f; p.startSpeed = 1f; p.startSize = 0.2f; });
        Assert.True(ps.isPlaying);
        Frames(61); // one second of emission: the live ones are the last half second's
        // 20 per second times a 0.5 s lifetime gives 10 live particles, with one either way for
        // step rounding.
        Assert.InRange(ps.particleCount, 9, 11);

        var list = new DrawList();
        RenderSystem.Build(list);
        var quads = list.Items.Where(i => i.Source == "Dust").ToList();
        Assert.Equal(ps.particleCount, quads.Count);
        Assert.All(quads, q => Assert.Same(ParticleTexture.SoftCircle, q.Texture));
        Assert.All(quads, q => Assert.InRange(Vector2.Distance(q.C0, q.C2), 0.28f, 0.29f)); // 0.2 square's diagonal

        ps.Stop();
        Assert.False(ps.isPlaying);
        // 15 frames are 0.25 s, half a lifetime, so the younger particles remain. The next 16 make
        // 31 frames, just past the 0.5 s that the youngest can live.
        Frames(15);
        Assert.True(ps.particleCount > 0); // stopping lets live ones finish
        Frames(16);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void A_one_shot_system_fires_its_burst_once_and_stops_by_itself()
    {
        var ps = Emitter(p =>
        {
            p.loop = false; p.duration = 0.5f; p.rateOverTime = 0;
            p.startLifetime = 0.3f; p.bursts.Add(new ParticleBurst(0f, 12)); p.bursts.Add(new ParticleBurst(0.25f, 5));
        });
        Frames(2);
        Assert.Equal(12, ps.particleCount);
        // The first burst lives 0.3 s (18 frames) and the second fires at 0.25 s (15 frames), so
        // after 16 frames both are alive: 12 + 5 = 17.
        Frames(14); // past 0.25 s
        Assert.Equal(17, ps.particleCount);
        Frames(30);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Frames(60);
        Assert.Equal(0, ps.particleCount); // no second cycle
    }

    [Fact]
    public void Bursts_on_step_boundaries_fire_once_per_cycle()
    {
        var ps = Emitter(p =>
        {
            // The 100 s lifetime outlasts the test, so the count never drops and a rise can only
            // be a burst.
            p.playOnAwake = false; p.rateOverTime = 0; p.duration = 1f; p.startLifetime = 100f;
            p.bursts.Add(new ParticleBurst(0f, 3)); p.bursts.Add(new ParticleBurst(0.25f, 5));
        });
        ps.Play();
        var counts = new List<int>();
        // 0.125 is exact in binary, so eight steps add up to exactly 1 s and the bursts fall right
        // on step boundaries. The ninth step opens the second cycle: 8 + 3 = 11.
        for (int i = 0; i < 9; i++) { ps.Simulate(0.125f); counts.Add(ps.particleCount); }
        // 0 fires in the first step, 0.25 at the end of the second; the second cycle starts after 1 s.
        Assert.Equal(new[] { 3, 8, 8, 8, 8, 8, 8, 8, 11 }, counts);
    }

    [Fact]
    public void World_space_particles_stay_behind_a_moving_emitter_and_local_ones_follow_it()
    {
        ParticleSystem Make(ParticleSystemSimulationSpace space) => Emitter(p =>
        {
            // Zero speed and a point shape keep the particle where it was born, so the bounds
            // centre shows only whether the emitter's move carried it along.
            p.playOnAwake = false; p.simulationSpace = space; p.startSpeed = 0f; p.shape = ParticleSystemShapeType.Point; p.startLifetime = 10f;
        });
        var world = Make(ParticleSystemSimulationSpace.World);
        var local = Make(ParticleSystemSimulationSpace.Local);
        world.Emit(1); local.Emit(1);
        world.transform.position = new Vector2(5, 0);
        local.transform.position = new Vector2(5, 0);
        Assert.Equal(0f, world.bounds.center.X, 3);
        Assert.Equal(5f, local.bounds.center.X, 3);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_play_reaches_child_systems()
    {
        var ps = Emitter(p => { p.playOnAwake = false; p.gravity = new Vector2(0, -10); p.startSpeed = 0; p.shape = ParticleSystemShapeType.Point; p.rateOverTime = 0; });
        var child = ps.gameObject.CreateChild("Sparks").AddComponent<ParticleSystem>();
        child.playOnAwake = false;
        // playOnAwake is set only after AddComponent here, so Stop makes sure the child is idle
        // before the parent's Play is tested.
        child.Stop();
        ps.Emit(1);
        Frames(60);
        // The range leaves room for stepwise integration: updating velocity before position, for
        // example, gives 5.08 instead of 5.
        Assert.InRange(ps.Particles[0].position.Y, -5.2f, -4.8f); // ½ g t² after one second
        ps.Play();
        Assert.True(child.isPlaying);
        // Clearing removes live particles at once, where a plain Stop lets them finish; the first
        // argument takes the stop to the child as well.
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        Assert.False(child.isPlaying);
    }
}
