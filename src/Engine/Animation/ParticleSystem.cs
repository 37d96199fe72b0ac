namespace Engine;

/// <summary>
/// CPU particles drawn as quads (the soft circle texture unless a sprite is set). Simulates in LateUpdate,
/// after scripts and tweens have moved the emitter, in game time unless <see cref="useUnscaledTime"/>.
/// A system plays for <see cref="duration"/> seconds per cycle, emitting at <see cref="rateOverTime"/> plus
/// its bursts; with <see cref="loop"/> the cycles repeat. Stop ends emission and lets live particles finish
/// (or clears them); <see cref="isPlaying"/> is true from Play until Stop, or until a non-looping cycle has
/// ended and its last particle died. Play, Stop and Clear also act on particle systems of the children.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    // ---- main ----
    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    public MinMax startLifetime = 5f;
    public MinMax startSpeed = 5f;
    public MinMax startSize = 1f;
    public MinMax startRotation = 0f;
    public MinMax angularVelocity = 0f;
    public Color startColor = Color.white;
    /// <summary>Random pick between <see cref="startColor"/> and this when set.</summary>
    public Color? startColorMax;
    /// <summary>Acceleration in world units per second², applied in world space.</summary>
    public Vector2 gravity = Vector2.Zero;
    /// <summary>Velocity kept per second (1 = no drag).</summary>
    public float damping = 1f;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    public float simulationSpeed = 1f;
    public bool useUnscaledTime;
    public int maxParticles = 1000;

    // ---- emission and shape ----
    public float rateOverTime = 10f;
    public List<ParticleBurst> bursts = new();
    public ParticleSystemShapeType shape = ParticleSystemShapeType.Cone;
    public float radius = 1f;
    /// <summary>Full opening of the cone in degrees, around the emitter's up axis.</summary>
    public float coneAngle = 25f;

    // ---- over lifetime ----
    /// <summary>When set, the colour moves from the start colour to this over each particle's life.</summary>
    public Color? colorOverLifetimeEnd;
    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float endSizeMultiplier = 1f;

    // ---- look ----
    public Sprite? sprite;

    List<Particle> particles = new();
    Random random;
    bool playing, paused, emitting;
    double cycleTime;
    double emitDebt;
    int startFrame = -1;
    bool startedInFrame;

    public ParticleSystem() { random = new Random(InstanceId); }

    public int particleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;
    public bool isPlaying => playing && !paused;
    public bool isPaused => paused;
    public bool isEmitting => playing && emitting && !paused;
    public bool isStopped => !playing && particles.Count == 0;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => (float)cycleTime;
    public bool IsAlive() => isEmitting || particles.Count > 0;

    /// <summary>Fixes the random sequence (tests, repeatable effects).</summary>
    public void SetRandomSeed(int seed) => random = new Random(seed);

    protected internal override void OnEnable()
    {
        if (playOnAwake) Play(false);
    }

    protected internal override void OnDisable()
    {
        // Turning an effect off ends it; turning it on again starts it afresh.
        playing = paused = emitting = false;
        particles.Clear();
    }

    public void Play(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.PlaySelf();
    }

    void PlaySelf()
    {
        if (paused) { paused = false; return; }
        if (playing) return;
        playing = emitting = true;
        cycleTime = 0; emitDebt = 0;
        startFrame = Time.frameCount; startedInFrame = World.InFrame;
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) if (ps.playing) ps.paused = true;
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        foreach (var ps in Systems(withChildren))
        {
            ps.playing = ps.paused = ps.emitting = false;
            if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear) ps.particles.Clear();
        }
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.particles.Clear();
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < maxParticles; i++) Spawn();
    }

    IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true) : new[] { this };

    protected internal override void LateUpdate()
    {
        if (paused) return;
        float dt = (useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * Math.Max(0f, simulationSpeed);
        if (startedInFrame && startFrame == Time.frameCount) dt = 0f;
        Simulate(dt);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (playing && emitting) EmitOver(dt);
        if (playing && !emitting && particles.Count == 0) playing = false;
    }

    void Age(float dt)
    {
        float keep = damping >= 1f ? 1f : MathF.Pow(Math.Max(0f, damping), dt);
        // Gravity acts in world space; a local system feels it through the inverse of its rotation and scale.
        var g = gravity;
        if (simulationSpace == ParticleSystemSimulationSpace.Local && g != Vector2.Zero)
            g = Vector2.TransformNormal(g, transform.worldToLocal);
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f) { particles.RemoveAt(i); continue; }
            p.velocity = (p.velocity + g * dt) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            particles[i] = p;
        }
    }

    void EmitOver(float dt)
    {
        float cycle = Math.Max(0.0001f, duration);
        double remaining = dt;
        while (remaining > 1e-9 && emitting)
        {
            double from = cycleTime;
            double step = Math.Min(remaining, cycle - from);
            double to = from + step;
            emitDebt += rateOverTime * step;
            int due = (int)Math.Floor(emitDebt);
            emitDebt -= due;
            Emit(due);
            // A burst fires once when its time falls in (from, to]; one at 0 fires at the start of its cycle.
            foreach (var b in bursts)
                for (int k = 0; k < Math.Max(1, b.cycles); k++)
                {
                    double at = b.time + k * Math.Max(0f, b.repeatInterval);
                    if (at >= cycle) break;
                    if ((from == 0 ? at >= 0 : at > from) && at <= to) Emit(b.count);
                }
            remaining -= step;
            cycleTime = to;
            if (cycleTime >= cycle - 1e-9)
            {
                if (loop) cycleTime = 0;
                else emitting = false;
            }
        }
    }

    void Spawn()
    {
        Vector2 localPos, localDir;
        switch (shape)
        {
            case ParticleSystemShapeType.Circle:
            {
                float a = (float)(random.NextDouble() * Math.PI * 2);
                float r = radius * MathF.Sqrt((float)random.NextDouble());
                localDir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                localPos = localDir * r;
                break;
            }
            case ParticleSystemShapeType.Cone:
            {
                float half = coneAngle * 0.5f * MathF.PI / 180f;
                float a = ((float)random.NextDouble() * 2f - 1f) * half;
                localDir = new Vector2(-MathF.Sin(a), MathF.Cos(a));
                localPos = new Vector2(((float)random.NextDouble() * 2f - 1f) * radius, 0f);
                break;
            }
            default:
            {
                float a = (float)(random.NextDouble() * Math.PI * 2);
                localDir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                localPos = Vector2.Zero;
                break;
            }
        }
        var p = new Particle
        {
            startLifetime = Math.Max(0.0001f, startLifetime.Pick(random)),
            startSize = startSize.Pick(random),
            rotation = startRotation.Pick(random),
            angularVelocity = angularVelocity.Pick(random),
            startColor = startColorMax is Color max ? Color.Lerp(startColor, max, (float)random.NextDouble()) : startColor,
        };
        p.remainingLifetime = p.startLifetime;
        float speed = startSpeed.Pick(random);
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var m = transform.localToWorld;
            p.position = Vector2.Transform(localPos, m);
            var dir = Vector2.TransformNormal(localDir, m);
            p.velocity = (dir.LengthSquared() > 0 ? Vector2.Normalize(dir) : dir) * speed;
        }
        else
        {
            p.position = localPos;
            p.velocity = localDir * speed;
        }
        particles.Add(p);
    }

    Color ColorOf(in Particle p) =>
        colorOverLifetimeEnd is Color end ? Color.Lerp(p.startColor, end, p.Age01) : p.startColor;

    float SizeOf(in Particle p) => p.startSize * (1f + (endSizeMultiplier - 1f) * p.Age01);

    Vector2 WorldPosition(in Particle p) =>
        simulationSpace == ParticleSystemSimulationSpace.World ? p.position : Vector2.Transform(p.position, transform.localToWorld);

    float WorldScale => simulationSpace == ParticleSystemSimulationSpace.World ? 1f
        : Math.Max(Math.Abs(transform.lossyScale.X), Math.Abs(transform.lossyScale.Y));

    public override Bounds bounds
    {
        get
        {
            if (particles.Count == 0) return new Bounds(transform.position, Vector2.Zero);
            float scale = WorldScale;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var p in particles)
            {
                var c = WorldPosition(p);
                float h = SizeOf(p) * scale * 0.5f;
                min = Vector2.Min(min, c - new Vector2(h)); max = Vector2.Max(max, c + new Vector2(h));
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    public override void Emit(DrawList list)
    {
        if (particles.Count == 0) return;
        var texture = sprite?.texture ?? ParticleTexture.SoftCircle;
        var uv = sprite != null ? QuadMath.UvOf(sprite) : new Rect(0, 0, 1, 1);
        float scale = WorldScale;
        float baseRotation = simulationSpace == ParticleSystemSimulationSpace.World ? 0f : transform.rotation;
        foreach (var p in particles)
        {
            var color = ColorOf(p);
            if (color.a <= 0f) continue;
            var c = WorldPosition(p);
            float h = SizeOf(p) * scale * 0.5f;
            float r = (p.rotation + baseRotation) * MathF.PI / 180f;
            var ax = new Vector2(MathF.Cos(r), MathF.Sin(r)) * h;
            var ay = new Vector2(-MathF.Sin(r), MathF.Cos(r)) * h;
            list.Items.Add(new DrawItem
            {
                Kind = DrawKind.Quad,
                C0 = c - ax - ay, C1 = c - ax + ay, C2 = c + ax + ay, C3 = c + ax - ay,
                Texture = texture,
                Uv = uv,
                Color = color,
                MaskInteraction = maskInteraction,
                Source = name,
            });
        }
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        particles = new();
        random = new Random(InstanceId ^ Environment.TickCount);
        playing = paused = emitting = false;
    }
}
