namespace Engine;

/// <summary>What happens at the end of a clip. Default defers to the component's (or the clip's) setting.</summary>
public enum WrapMode { Default = 0, Once = 1, Clamp = 1, Loop = 2, PingPong = 4, ClampForever = 8 }

/// <summary>Which clock drives an animation: game time, or real time (popups while the game is paused).</summary>
public enum AnimationUpdateMode { Normal, UnscaledTime }

/// <summary>What a curve of a clip writes on its target object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, Rotation, ScaleX, ScaleY,
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>Target object active while the value is above 0.5.</summary>
    Active,
}

/// <summary>One curve of a clip: which object (a child path from the animated object, "" for itself) and what it drives.</summary>
public sealed record ClipCurve(string path, AnimatedProperty property, AnimationCurve curve);

/// <summary>A call at a time of a clip: a method by name on the animated object's behaviours, or an action.</summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public Action? action;
    /// <summary>Passed to a one-parameter receiver of a matching type.</summary>
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public object? objectReferenceParameter;
}
