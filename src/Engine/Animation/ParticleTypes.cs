namespace Engine;

public enum ParticleSystemSimulationSpace { Local, World }

/// <summary>Where new particles start and which way they fly: from a point in all directions, from a
/// circle outwards, or from a disc along the emitter's up axis within a cone.</summary>
public enum ParticleSystemShapeType { Point, Circle, Cone }

public enum ParticleSystemStopBehavior { StopEmitting, StopEmittingAndClear }

/// <summary>A number of particles at a time of each cycle, repeated <see cref="cycles"/> times.</summary>
public readonly record struct ParticleBurst(float time, int count, int cycles = 1, float repeatInterval = 0.01f);

/// <summary>A value picked between two bounds for each new particle.</summary>
public readonly record struct MinMax(float min, float max)
{
    public static implicit operator MinMax(float value) => new(value, value);
    public float Pick(Random random) => min == max ? min : min + (float)random.NextDouble() * (max - min);
}

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float rotation;
    public float angularVelocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;
    public float Age01 => startLifetime <= 0 ? 1f : 1f - remainingLifetime / startLifetime;
}
