namespace Engine;

public enum AnimatorControllerParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>A test of one parameter: If / IfNot for bools and triggers, the comparisons for numbers.</summary>
public sealed record AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter);

public sealed record AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f);

/// <summary>A move to another state when every condition holds and, with an exit time, once the
/// source state's normalised time has reached it. Moves are instant (no blending).</summary>
public sealed class AnimatorStateTransition
{
    public AnimatorStateTransition(AnimatorState destination) { destinationState = destination; }
    public AnimatorState destinationState { get; }
    public readonly List<AnimatorCondition> conditions = new();
    public bool hasExitTime;
    /// <summary>Normalised time of the source state (1 = its end).</summary>
    public float exitTime = 1f;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditions.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    public AnimatorStateTransition WithExitTime(float normalizedExitTime = 1f)
    {
        hasExitTime = true; exitTime = normalizedExitTime;
        return this;
    }
}

/// <summary>A state of a controller: a clip and the ways out of it. A clip that does not loop holds its last pose.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? motion) { this.name = name; this.motion = motion; }
    public string name { get; }
    public AnimationClip? motion;
    public float speed = 1f;
    public readonly List<AnimatorStateTransition> transitions = new();

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        transitions.Add(t);
        return t;
    }
}

/// <summary>What an <see cref="Animator"/> runs.</summary>
public abstract class RuntimeAnimatorController : EngineObjectAsset
{
    public abstract AnimationClip[] animationClips { get; }
}

/// <summary>
/// A state machine asset, built by content code and usually registered as a resource
/// ("AnimFolder/" + name + "_Animator"). The first state added is the default unless set.
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorControllerParameter> parameters = new();
    public readonly List<AnimatorStateTransition> anyStateTransitions = new();

    public AnimatorController(string name = "Controller") { this.name = name; }

    public AnimatorState? defaultState { get; set; }
    public IReadOnlyList<AnimatorState> States => states;
    public AnimatorControllerParameter[] Parameters => parameters.ToArray();

    public override AnimationClip[] animationClips => states.Where(s => s.motion != null).Select(s => s.motion!).Distinct().ToArray();

    public AnimatorState AddState(string stateName, AnimationClip? motion = null)
    {
        var s = new AnimatorState(stateName, motion);
        states.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        parameters.RemoveAll(p => p.name == parameterName);
        parameters.Add(new AnimatorControllerParameter(parameterName, type, defaultValue));
        return this;
    }

    /// <summary>A transition taken from whatever state is current.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(string stateName) => states.FirstOrDefault(s => s.name == stateName);
}
