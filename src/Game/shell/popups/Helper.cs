/*
 * Delayed actions go through After, which starts Later: it waits, looks the object up with Named
 * and only then runs the given action. The scale and move helpers look the object up at once and
 * leave the delay to the tween, and a few others act immediately. enable_disable_objects takes the
 * object itself instead of a name. The first Helper to awake becomes Instance and gives it up when
 * destroyed.
 */
using System.Collections;

namespace Game;

/// <summary>
/// Scene-bound helpers: each acts once on a scene object found by name, after a delay of game time,
/// plus the three link callbacks. A name that finds nothing is logged and skipped.
/// </summary>
public sealed class Helper : Behaviour
{
    public enum SelectEffect { rotateInLoop, scalePingPong, shakePositionInLoop, shakeScaleInLoop, shakeRotationInLoop, moveRightInLoop, moveLeftInLoop, jumpInLoop }
    public enum loopType { loop, none, pingPong }

    public static Helper? Instance;

    public SelectEffect currentEffect;
    public loopType currentloop;
    /// <summary>
    /// The three links start from the shared shell links but are ordinary instance fields; the
    /// callbacks read them at the moment of the press.
    /// </summary>
    public string RateLink = ShellLinks.StorePage;
    public string PolicyLink = ShellLinks.PrivacyPolicyPage;
    public string MoreGameLink = ShellLinks.MoreGamesPage;

    protected override void Awake()
    {
        // A second Helper does not replace the first, so Instance stays the same while the first
        // one lives.
        if (Instance == null) Instance = this;
    }

    /// <summary>
    /// The operation name serves only the warning, telling which helper was called with a name that
    /// finds nothing.
    /// </summary>
    static GameObject? Named(string name, string operation)
    {
        var go = GameObject.Find(name);
        if (go == null) Log.Warning($"Helper.{operation}: no scene object named '{name}'");
        return go;
    }

    void After(float delay, string name, string operation, Action<GameObject> act) => StartRoutine(Later(delay, name, operation, act), "Helper." + operation);

    /// <summary>
    /// The lookup comes after the wait, so an object created during the delay is still found, and
    /// one destroyed meanwhile is logged instead of touched. A delay of zero or less skips the
    /// wait.
    /// </summary>
    static IEnumerator Later(float delay, string name, string operation, Action<GameObject> act)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var go = Named(name, operation);
        if (go != null) act(go!);
    }

    public void PlaySound(string s_name, float s_time) => After(s_time, s_name, nameof(PlaySound), go =>
    {
        var source = go.GetComponent<AudioSource>();
        // A source that is already playing is left alone, so repeated calls do not restart the
        // sound.
        if (source != null && !source.isPlaying) source.Play();
    });

    public void StopSound(string s_name, float s_time) => After(s_time, s_name, nameof(StopSound), go => go.GetComponent<AudioSource>().Alive()?.Stop());

    public void PlayParticle(string p_name, float p_time) => After(p_time, p_name, nameof(PlayParticle), go => go.GetComponent<ParticleSystem>().Alive()?.Play());

    public void StopParticle(string p_name, float p_time) => After(p_time, p_name, nameof(StopParticle), go => go.GetComponent<ParticleSystem>().Alive()?.Stop());

    /// <summary>The named object's renderer on or off (our meshes and sprites share one renderer base).</summary>
    public void SetMeshRenderer(string g_name, bool flag)
    {
        // Works at once, without a delay. A missing object is logged, but an object without a
        // renderer is passed over silently.
        var r = Named(g_name, nameof(SetMeshRenderer)).Alive()?.GetComponent<Renderer>();
        if (r != null) r.enabled = flag;
    }

    /// <summary>
    /// Only the tween is delayed: the object must already exist at the time of the call, unlike
    /// with the helpers that use After.
    /// </summary>
    public void SetScale(string g_name, float scaleX, float scaleY, float time, float setDelay)
    {
        var go = Named(g_name, nameof(SetScale));
        go.Alive()?.transform.TweenScale(new Vector2(scaleX, scaleY), time).SetDelay(setDelay);
    }

    /// <summary>
    /// Shows the object by setting its scale to 1 on both axes, replacing any other scale it had.
    /// IndicationOff sets 0 instead of deactivating, so the object itself stays active.
    /// </summary>
    public void IndicationOn(string name) { var go = Named(name, nameof(IndicationOn)); if (go != null) go!.transform.localScale = Vector2.One; }

    public void IndicationOff(string name) { var go = Named(name, nameof(IndicationOff)); if (go != null) go!.transform.localScale = Vector2.Zero; }

    /// <summary>
    /// posX is in the parent's space, not the world's, and the motion keeps an even speed.
    /// </summary>
    public void MoveObjectX(string name, float posX, float time, float delay) =>
        Named(name, nameof(MoveObjectX)).Alive()?.transform.TweenLocalMoveX(posX, time).SetDelay(delay).SetEase(Ease.Linear);

    /// <summary>
    /// Unlike the other two moves, OutBack runs slightly past the target and then settles on it.
    /// </summary>
    public void MoveObjectY(string name, float posY, float time, float delay) =>
        Named(name, nameof(MoveObjectY)).Alive()?.transform.TweenLocalMoveY(posY, time).SetDelay(delay).SetEase(Ease.OutBack);

    public void MoveObject(string name, float posX, float posY, float time, float delay) =>
        Named(name, nameof(MoveObject)).Alive()?.transform.TweenLocalMove(new Vector2(posX, posY), time).SetDelay(delay).SetEase(Ease.Linear);

    public void SetSortingOrder(string s_name, int SortingOrder, float s_time) => After(s_time, s_name, nameof(SetSortingOrder), go =>
    {
        var sprite = go.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = SortingOrder;
    });

    public void AddScaleBtn(string name, float time) => After(time, name, nameof(AddScaleBtn), go => AddByName(go, "ScaleBtnEffect"));

    public void AddDrag(string name, float time) => After(time, name, nameof(AddDrag), go => AddByName(go, "Drag"));

    // Those components belong to the level and mini-game areas; they are looked up by name so the
    // shell does not depend on them.
    static void AddByName(GameObject go, string typeName)
    {
        // Matches the bare class name, case included, among the concrete components of this
        // assembly. Renaming such a class still compiles, but then ends in the warning below at
        // run time.
        var type = typeof(Helper).Assembly.GetTypes().FirstOrDefault(t => t.Name == typeName && typeof(Component).IsAssignableFrom(t) && !t.IsAbstract);
        if (type == null) { Log.Warning($"Helper: no component type {typeName} in this build"); return; }
        go.AddComponent(type);
    }

    public void SetAlphaColor(string name, float time, float alpha) => After(time, name, nameof(SetAlphaColor), go =>
    {
        var sprite = go.GetComponent<SpriteRenderer>();
        // Replaces the whole colour with white at the given alpha, so an earlier tint is lost.
        if (sprite != null) sprite.color = new Color(1, 1, 1, alpha);
    });

    public void SetParticlePosition(string ObjectName, string TargetObjectName)
    {
        // Both names are looked up before either is tested, so each missing one gets its own
        // warning; nothing moves unless both exist.
        var moved = Named(ObjectName, nameof(SetParticlePosition));
        var target = Named(TargetObjectName, nameof(SetParticlePosition));
        if (moved != null && target != null) moved!.transform.position = target!.transform.position;
    }

    public void enable_disable_collider(string name, bool flag, float time) => After(time, name, nameof(enable_disable_collider), go =>
    {
        // Only a BoxCollider is switched; an object with another kind of collider is left
        // unchanged without a warning.
        var box = go.GetComponent<BoxCollider>();
        if (box != null) box.enabled = flag;
    });

    public void enable_disable_objects(GameObject go, bool flag, float time)
    {
        if (go == null) { Log.Warning("Helper.enable_disable_objects: no object given"); return; }
        StartRoutine(ToggleLater(go, flag, time), "Helper.enable_disable_objects");
    }

    static IEnumerator ToggleLater(GameObject go, bool flag, float time)
    {
        if (time > 0) yield return Wait.Seconds(time);
        // The object may have been destroyed during the wait, hence the check here as well as at
        // the call.
        go.Alive()?.SetActive(flag);
    }

    public void RotateFun(string f_name, bool isLocal, Ease easeType, loopType loop, float rotationX, float rotationY, float rotationZ, float f_time) { }
    public void RotateFun(string f_name, bool isLocal, Ease easeType, loopType loop, Vector2 rotationXYZ, float angleXYZ, float f_time, float delay) { }
    public void RotateFun(string f_name, bool isLocal, Ease easeType, loopType loop, Vector2 rotationXYZ, float angleXYZ, float speed) { }

    public void CallBackPolicyLink()
    {
        Log.Info("_QV Privacy Policy Link {" + PolicyLink + "}");
        Application.OpenURL(PolicyLink);
    }

    public void CallBackMoreLink()
    {
        Log.Info("_QV More Games Link {" + MoreGameLink + "}");
        Application.OpenURL(MoreGameLink);
    }

    public void CallBackRateLink() => Application.OpenURL(RateLink);

    protected override void OnDestroy()
    {
        // Only the current holder clears the field; destroying a duplicate leaves Instance usable.
        if (Instance == this) Instance = null;
    }
}
