namespace Engine;

/// <summary>
/// Base of scene objects and components. The one rule for destroyed things: once destroyed,
/// an object compares equal to null (<c>x == null</c> is true) and <see cref="EngineObjectExtensions.Alive{T}"/>
/// returns null, so a static instance that still points at a destroyed object reads as absent.
/// Use <c>x == null</c> or <c>x.Alive()?.Member</c>; never <c>x is null</c> or a bare <c>x?.</c> on engine objects.
/// </summary>
public abstract class EngineObject
{
    static int nextId;
    public int InstanceId { get; } = Interlocked.Increment(ref nextId);
    internal bool destroyed;

    /// <summary>True once Destroy has taken effect.</summary>
    public bool IsDestroyed => destroyed;

    public abstract string name { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);
    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;
    public override bool Equals(object? obj) => obj is EngineObject e ? this == e : obj is null && destroyed;
    public override int GetHashCode() => InstanceId;
    public override string ToString() => $"{GetType().Name}({name})";

    /// <summary>Destroys at the end of the current frame (or after <paramref name="delay"/> seconds of game time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj == null) return;
        World.ScheduleDestroy(obj!, delay);
    }

    /// <summary>Destroys at once, with the disabled and destroyed callbacks run now.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null) return;
        World.DestroyNow(obj!);
    }

    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (obj == null) return;
        var go = obj is Component c ? c.gameObject : (GameObject)obj!;
        World.KeepAcrossLoads(go);
    }

    /// <summary>Clones a template object (and its children and components) into the active scene.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Cloning.Instantiate(original, parent);

    public static T Instantiate<T>(T original, System.Numerics.Vector2 position, float rotation, Transform? parent = null) where T : EngineObject
    {
        var clone = Cloning.Instantiate(original, parent);
        var t = clone is Component c ? c.transform : ((GameObject)(object)clone).transform;
        t.position = position;
        t.rotation = rotation;
        return clone;
    }
}

public static class EngineObjectExtensions
{
    /// <summary>The object itself, or null when it is absent or destroyed: safe for <c>?.</c> chains.</summary>
    public static T? Alive<T>(this T? obj) where T : EngineObject => obj is null || obj.destroyed ? null : obj;
}
