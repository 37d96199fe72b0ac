using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Base of the level scripts. A hook starts one timed routine with <see cref="Run"/>, and the routine reads like
/// the level's choreography, one step a line:
/// <code>
/// public void Module3Start_fun() => Run(Module3Start_Wait());
/// IEnumerator Module3Start_Wait()
/// {
///     yield return Wait(0.45f);
///     Sfx(3);
///     MoveLocal(Tool3, Tool3_In, 0.35f, Ease.Linear);
///     yield return Wait(0.35f);
///     HandOff.CheckZoomIn();
/// }
/// </code>
/// A step whose object is missing (a field left unset, a name not found, a child index past the end) ends its
/// routine: the steps after it, the hand-off included, do not run, and one log line names the object and the
/// routine. The level then waits, as it would in a scene that lacks the object, but says why.
/// </summary>
public abstract partial class LevelScript : Behaviour
{
    /// <summary>The sound holder: child k is sound slot k. (A property, so it also serves the skincare levels' interface.)</summary>
    public GameObject? SoundObj { get; set; }

    /// <summary>The duration of a step done "at once": a tween of 0 s.</summary>
    protected const float AtOnce = 0f;

    /// <summary>The routine being advanced, while its body runs.</summary>
    sealed class RoutineRun
    {
        public required string Name;
        public string? Missing;
    }

    RoutineRun? running;

    /// <summary>True when the routine being advanced has met a missing object: its remaining steps do nothing.</summary>
    protected bool Stopped => running?.Missing != null;

    /// <summary>The hand-offs back to the step engine; each does nothing once the routine has stopped.</summary>
    protected HandOffs HandOff => new(this);

    /// <summary>
    /// Starts <paramref name="routine"/> as a timed routine of this script, labelled with the script and routine
    /// names (the label the missing-object line uses).
    /// </summary>
    protected Routine Run(IEnumerator routine, [CallerArgumentExpression(nameof(routine))] string name = "")
    {
        var run = new RoutineRun { Name = GetType().Name + "." + CallName(name) };
        return StartRoutine(Guarded(routine, run), run.Name);
    }

    /// <summary>"Module1Start_Wait()" and "this.Foo(3)" both name their routine by the method's name.</summary>
    static string CallName(string expression)
    {
        int paren = expression.IndexOf('(');
        var call = paren >= 0 ? expression[..paren] : expression;
        int dot = call.LastIndexOf('.');
        return (dot >= 0 ? call[(dot + 1)..] : call).Trim();
    }

    /// <summary>Runs the body (and the routines it yields, nested) with <paramref name="run"/> as the routine being advanced.</summary>
    IEnumerator Guarded(IEnumerator body, RoutineRun run)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(body);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            var outer = running;
            running = run;
            bool more;
            try { more = top.MoveNext(); }
            finally { running = outer; }
            if (run.Missing != null)
            {
                Log.Error($"{run.Name}: {run.Missing} is missing; the routine stops.");
                yield break;
            }
            if (!more) { stack.Pop(); continue; }
            if (top.Current is IEnumerator nested) { stack.Push(nested); continue; }
            yield return top.Current;
        }
    }

    /// <summary>
    /// Records that <paramref name="what"/> is missing: the routine being advanced stops at its next step. Outside
    /// a routine (a hook acting at once) the line is written at once.
    /// </summary>
    protected void Missing(string what)
    {
        if (running == null) Log.Error($"{GetType().Name}: {what} is missing.");
        else running.Missing ??= what;
    }

    /// <summary>The object of a step, or null when the routine has stopped or the object is missing (which stops it).</summary>
    GameObject? Resolve(Ref x, string name)
    {
        if (Stopped) return null;
        var go = x.GameObject.Alive();
        if (go == null) Missing(name.Length > 0 ? name : "an object");
        return go;
    }

    T? ComponentOf<T>(Ref x, string name, string kind) where T : Component
    {
        var go = Resolve(x, name);
        if (go == null) return null;
        var c = go.GetComponent<T>().Alive();
        if (c == null) Missing($"{kind} on {name}");
        return c;
    }

    /// <summary>
    /// A scene object a step works on: a scene object or any of its components (a transform, a tool), written as
    /// the field or expression it is (the missing-object line quotes it).
    /// </summary>
    public readonly struct Ref
    {
        public GameObject? GameObject { get; }
        Ref(GameObject? go) { GameObject = go; }
        public static implicit operator Ref(GameObject? go) => new(go.Alive());
        public static implicit operator Ref(Component? c) => new(c.Alive()?.gameObject);
    }

    // ---- waits ----

    /// <summary><c>wait 0.45</c>: a wait in game time.</summary>
    protected static WaitSeconds Wait(float seconds) => new(seconds);

    /// <summary><c>wait 0.45 real</c>: a wait in real time.</summary>
    protected static WaitRealtime WaitReal(float seconds) => new(seconds);

    // ---- names, children, the pinched target ----

    /// <summary>The active scene object of that name, found when the step runs.</summary>
    protected GameObject? Find(string name)
    {
        if (Stopped) return null;
        var go = GameObject.Find(name);
        if (go == null) Missing($"the scene object named \"{name}\"");
        return go;
    }

    /// <summary><c>child i of X</c>, counted from 0.</summary>
    protected GameObject? Child(Ref x, int index, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return null;
        if (index < 0 || index >= go.transform.childCount) { Missing($"child {index} of {xName}"); return null; }
        return go.transform.GetChild(index).gameObject;
    }

    /// <summary>The pinched target (<see cref="PimplePinch.pinched"/>).</summary>
    protected PimplePinch? Pinched
    {
        get
        {
            if (Stopped) return null;
            var p = PimplePinch.pinched.Alive();
            if (p == null) Missing("the pinched target");
            return p;
        }
    }

    /// <summary>The pinch tool: the tool of the pinched target's current phase.</summary>
    protected GameObject? PinchTool
    {
        get
        {
            var p = Pinched;
            if (p == null) return null;
            var tool = p.count >= 0 && p.count < p.pinchAnimation.Count ? p.pinchAnimation[p.count].pinchTool.Alive() : null;
            if (tool == null) Missing($"the pinch tool of phase {p.count} of {p.name}");
            return tool;
        }
    }

    /// <summary>The pinched target's object name (level routines branch on it and build clip names from it).</summary>
    protected string PinchedName => Pinched?.name ?? "";

    protected Vector2 PinchPos => Pinched?.PinchPos ?? default;
    protected Vector2 PosAnim => Pinched?.PosAnim ?? default;
    protected Vector2 PinchBack => Pinched?.PinchBack ?? default;
    protected Vector2 CreamPos => Pinched?.CreamPos ?? default;

    // ---- sound slots ----

    /// <summary><c>sfx k</c>: plays sound slot k (child k of <see cref="SoundObj"/>) without override.</summary>
    protected void Sfx(int slot) => PlaySource(SlotSource(slot));

    /// <summary>Plays a sound object of its own (one found by name, such as "Next_Sound") without override.</summary>
    protected void Sfx(Ref sound, [CallerArgumentExpression(nameof(sound))] string name = "") =>
        PlaySource(ComponentOf<AudioSource>(sound, name, "an audio source"));

    /// <summary><c>stop sfx k</c>: stops sound slot k's source.</summary>
    protected void StopSfx(int slot) => SlotSource(slot)?.Stop();

    AudioSource? SlotSource(int slot)
    {
        var slotObject = Child(SoundObj, slot, nameof(SoundObj));
        if (slotObject == null) return null;
        var source = slotObject.GetComponent<AudioSource>().Alive();
        if (source == null) Missing($"the audio source of sound slot {slot}");
        return source;
    }

    static void PlaySource(AudioSource? source)
    {
        if (source == null) return;
        var player = PlaySound.Instance;
        if (player != null) player.PlaySfx(source.gameObject, false);
        // A level started on its own has no kept sound player: the slot plays by the same rule.
        else SoundSwitches.Play(source, null, setClip: false, overrideIt: false, PlaySound.isStopTheVolume);
    }

    // ---- show, hide, enable ----

    /// <summary><c>show X</c>.</summary>
    protected void Show(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => Resolve(x, xName)?.SetActive(true);

    /// <summary><c>hide X</c>.</summary>
    protected void Hide(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => Resolve(x, xName)?.SetActive(false);

    /// <summary><c>sprite on X</c>: enables X's sprite renderer only.</summary>
    protected void SpriteOn(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => SetSprite(x, xName, true);

    /// <summary><c>sprite off X</c>.</summary>
    protected void SpriteOff(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => SetSprite(x, xName, false);

    void SetSprite(Ref x, string xName, bool on)
    {
        var r = ComponentOf<SpriteRenderer>(x, xName, "a sprite renderer");
        if (r != null) r.enabled = on;
    }

    /// <summary>Enables X's component of type <typeparamref name="T"/> (a tool's <see cref="MakeupTool"/>, a collider's script).</summary>
    protected void Enable<T>(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") where T : Behaviour => SetEnabled<T>(x, xName, true);

    protected void Disable<T>(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") where T : Behaviour => SetEnabled<T>(x, xName, false);

    void SetEnabled<T>(Ref x, string xName, bool on) where T : Behaviour
    {
        var c = ComponentOf<T>(x, xName, "a " + typeof(T).Name);
        if (c != null) c.enabled = on;
    }

    /// <summary><c>colour of X = white</c>: X's sprite renderer or UI image takes the colour at once.</summary>
    protected void SetColor(Ref x, Color color, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return;
        IHasColor? surface = go.GetComponent<SpriteRenderer>().Alive();
        surface ??= go.GetComponent<Graphic>().Alive();
        if (surface == null) { Missing($"a sprite renderer or image on {xName}"); return; }
        surface.color = color;
    }

    /// <summary><c>text of X = "2/3"</c>: the text X's label shows.</summary>
    protected void SetText(Ref x, string text, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var label = ComponentOf<Text>(x, xName, "a text");
        if (label != null) label.text = text;
    }

    /// <summary><c>parent X to Y</c>: X keeps where it is on screen.</summary>
    protected void Parent(Ref x, Ref y, [CallerArgumentExpression(nameof(x))] string xName = "", [CallerArgumentExpression(nameof(y))] string yName = "")
    {
        var child = Resolve(x, xName);
        var parent = Resolve(y, yName);
        if (child == null || parent == null) return;
        child.transform.SetParent(parent.transform, worldPositionStays: true);
    }
}
