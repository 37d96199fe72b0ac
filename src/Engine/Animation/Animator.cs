/*
 * Moves an object through a graph of named states, each of which may play a clip. Every route into
 * a state ends in Enter, which resets the clock and writes the first pose. After that, LateUpdate
 * advances stateTime, samples the clip, fires the events it crossed and hands over to
 * TakeTransition. Transitions are decided by the values dictionary, which the setters fill and
 * Restart rebuilds from the graph. Parameters set before a Restart are therefore lost, so set them
 * after enabling the component or assigning the controller.
 */
namespace Engine;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>The current state as scripts see it.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: the current state's clip plays, and parameters
/// (triggers, bools, ints, floats) or exit times move it to other states. Runs in LateUpdate, in game time
/// unless <see cref="updateMode"/> is UnscaledTime: first the current clip advances, then at most one
/// transition is taken, which starts the new state at its beginning in the same frame. A trigger stays set
/// until a transition uses it or it is reset. Enabling the component (or assigning a controller) starts
/// over from the default state with the default parameter values; disabling holds the pose.
/// </summary>
public sealed class Animator : Behaviour
{
    RuntimeAnimatorController? controller;
    /// <summary>
    /// Every parameter type is kept as a float: bools and triggers as 0 or 1, ints converted, so an
    /// int beyond 16777216 may not read back exactly.
    /// </summary>
    Dictionary<string, (AnimatorControllerParameterType type, float value)> values = new(StringComparer.Ordinal);
    AnimatorState? current;
    /// <summary>
    /// Seconds into the current state, neither wrapped nor clamped here; ClipTimeline.Local maps it
    /// into the clip, while exit times compare the raw count.
    /// </summary>
    double stateTime;
    bool firstStep;
    int enteredFrame = -1;
    bool enteredInFrame;
    ClipSampler? sampler;

    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    ClipSampler Sampler => sampler ??= new ClipSampler(gameObject);
    AnimatorController? Graph => controller as AnimatorController;

    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            Restart();
        }
    }

    public bool hasController => controller != null;

    // ---- parameters ----

    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);
    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);
    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);
    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);
    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) > 0.5f;
    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);
    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    void Set(string name, AnimatorControllerParameterType type, float value)
    {
        if (Graph == null) { Log.Warning($"Animator on '{this.name}' is not playing an AnimatorController; {name} ignored."); return; }
        // A null name is looked up as "", since a dictionary throws on a null key. Unknown names
        // and wrong types warn and leave the values unchanged.
        if (!values.TryGetValue(name ?? "", out var slot)) { Log.Warning($"Parameter '{name}' does not exist."); return; }
        if (slot.type != type) { Log.Warning($"Parameter type '{name}' does not match (it is a {slot.type})."); return; }
        values[name!] = (type, value);
    }

    float Get(string name, AnimatorControllerParameterType type)
    {
        if (!values.TryGetValue(name ?? "", out var slot)) { if (Graph != null) Log.Warning($"Parameter '{name}' does not exist."); return 0f; }
        // Bools and triggers read alike.
        bool boolish(AnimatorControllerParameterType t) => t is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
        // GetBool can thus read a trigger that is still waiting; any other mismatch warns and
        // yields 0.
        if (slot.type != type && !(boolish(slot.type) && boolish(type))) { Log.Warning($"Parameter type '{name}' does not match (it is a {slot.type})."); return 0f; }
        return slot.value;
    }

    // ---- states ----

    public string GetCurrentStateName() => current?.name ?? "";

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex = 0)
    {
        if (current == null) return new AnimatorStateInfo("", 0, 0, false);
        float length = current.motion?.length ?? 0f;
        // A state with no clip, or one of zero length, reports 1, the same figure TakeTransition
        // uses for it.
        return new AnimatorStateInfo(current.name, length > 0 ? (float)(stateTime / length) : 1f, length, current.motion?.isLooping == true);
    }

    /// <summary>Jumps to a state by name at a normalised time.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var target = Graph?.FindState(stateName);
        if (target == null) { Log.Warning($"Animator.GotoState: State could not be found: '{stateName}' on '{name}'."); return; }
        Enter(target, normalizedTime);
    }

    public void Rebind() => Restart();

    /// <summary>
    /// With no controller, or one that is not an AnimatorController, this leaves no parameters and
    /// no current state, so LateUpdate does nothing.
    /// </summary>
    void Restart()
    {
        values = new(StringComparer.Ordinal);
        current = null;
        var graph = Graph;
        if (graph == null) return;
        // Triggers start unset whatever their defaultValue says.
        foreach (var p in graph.Parameters) values[p.name] = (p.type, p.type == AnimatorControllerParameterType.Trigger ? 0f : p.defaultValue);
        // While inactive, the default state is only recorded, so its name can be read but no pose
        // is written; OnEnable restarts and enters it.
        if (graph.defaultState != null && isActiveAndEnabled) Enter(graph.defaultState, 0f);
        else current = graph.defaultState;
        if (!isActiveAndEnabled) stateTime = 0;
    }

    void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        // A normalizedTime of 0.5 on a 2 second clip starts at 1 second; without a clip the time
        // is 0.
        stateTime = normalizedTime * (state.motion?.length ?? 0f);
        firstStep = true;
        enteredFrame = Time.frameCount;
        enteredInFrame = World.InFrame;
        if (state.motion != null && gameObject.activeInHierarchy) Sampler.Sample(state.motion, ClipTimeline.Local(stateTime, state.motion.length, ModeOf(state)));
    }

    /// <summary>
    /// Anything but Loop or PingPong holds its last pose, so a finished state stays on screen until
    /// a transition leaves it.
    /// </summary>
    static WrapMode ModeOf(AnimatorState s) =>
        s.motion?.wrapMode is WrapMode.Loop or WrapMode.PingPong ? s.motion.wrapMode : WrapMode.ClampForever;

    protected internal override void OnEnable() => Restart();

    protected internal override void LateUpdate()
    {
        if (current == null) return;
        float dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        // Enter has already sampled the starting pose, so a state entered during this frame's
        // Update shows it for the whole frame and starts moving in the next.
        if (enteredInFrame && enteredFrame == Time.frameCount) dt = 0f;
        var state = current;
        var clip = state.motion;
        double from = stateTime;
        stateTime += dt * speed * state.speed;
        bool includeStart = firstStep;
        // Cleared before events fire, so that a receiver which enters another state keeps the flag
        // Enter sets for it.
        firstStep = false;
        if (clip != null)
        {
            var mode = ModeOf(state);
            Sampler.Sample(clip, ClipTimeline.Local(stateTime, clip.length, mode));
            if (clip.EventCount > 0) foreach (var e in ClipTimeline.Crossed(clip, from, stateTime, mode, includeStart))
            {
                Sampler.Fire(e, clip);
                // The remaining events and the transition test belong to the state being left, so
                // both are dropped once a receiver changes state, disables the component or
                // destroys it.
                if (destroyed || !ReferenceEquals(current, state) || !isActiveAndEnabled) return;
            }
        }
        TakeTransition(state);
    }

    /// <summary>
    /// The first transition that passes wins: any-state ones come before the state's own, each in
    /// list order.
    /// </summary>
    void TakeTransition(AnimatorState state)
    {
        var graph = Graph;
        if (graph == null) return;
        float length = state.motion?.length ?? 0f;
        float normalized = length > 0 ? (float)(stateTime / length) : 1f;
        foreach (var t in graph.anyStateTransitions.Concat(state.transitions))
        {
            // On a 2 second clip an exitTime of 0.75 passes from 1.5 seconds on, and stays passed
            // in later loops because the count never wraps.
            if (t.hasExitTime && normalized < t.exitTime) continue;
            if (!t.hasExitTime && t.conditions.Count == 0) continue; // would fire every frame
            if (!t.conditions.All(Holds)) continue;
            // Any-state transitions into the current state would restart it every frame.
            if (graph.anyStateTransitions.Contains(t) && ReferenceEquals(t.destinationState, state) && t.conditions.All(c => !IsTrigger(c.parameter))) continue;
            // Only triggers named by the transition taken are used up; others stay set for a later
            // frame.
            foreach (var c in t.conditions)
                if (IsTrigger(c.parameter)) values[c.parameter] = (AnimatorControllerParameterType.Trigger, 0f);
            Enter(t.destinationState, 0f);
            return;
        }
    }

    bool IsTrigger(string parameter) => values.TryGetValue(parameter, out var v) && v.type == AnimatorControllerParameterType.Trigger;

    bool Holds(AnimatorCondition c)
    {
        // A missing parameter fails every mode, including IfNot and NotEqual.
        if (!values.TryGetValue(c.parameter, out var v)) return false;
        return c.mode switch
        {
            AnimatorConditionMode.If => v.value > 0.5f,
            AnimatorConditionMode.IfNot => v.value <= 0.5f,
            AnimatorConditionMode.Greater => v.value > c.threshold,
            AnimatorConditionMode.Less => v.value < c.threshold,
            AnimatorConditionMode.Equals => Math.Abs(v.value - c.threshold) < 1e-4f,
            AnimatorConditionMode.NotEqual => Math.Abs(v.value - c.threshold) >= 1e-4f,
            _ => false,
        };
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        // The clone needs its own dictionary, or setting a parameter on one would change the
        // other.
        values = new(values, StringComparer.Ordinal);
        // The next use builds a sampler for the clone's own object.
        sampler = null;
        current = null;
    }
}
