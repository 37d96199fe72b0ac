namespace Engine;

/// <summary>What a scene-made tween animates.</summary>
public enum TweenKind
{
    Move, MoveX, MoveY,
    LocalMove, LocalMoveX, LocalMoveY,
    Scale, Rotate, LocalRotate,
    Fade, Color, Fill, Alpha,
    AnchorPos, Size,
}

/// <summary>
/// A tween set up in a scene: its fields are set when the scene is built, and it makes its tween when it
/// wakes (paused unless <see cref="autoPlay"/>), so code plays, pauses or restarts it later by id
/// (<c>Tweens.Play("Ind2")</c>) or by its object. Control by id or object also makes the tween of one that
/// has not woken yet (an object still hidden), so a restart before a show is not lost.
/// Vector kinds use <see cref="endValue"/>, single-number kinds <see cref="endFloat"/>, the colour kind <see cref="endColor"/>.
/// </summary>
public sealed class TweenAnimation : SceneTween<Tween>
{
    public TweenKind kind = TweenKind.LocalMove;
    /// <summary>The object animated; its own object when unset.</summary>
    public GameObject? targetObject;
    public Vector2 endValue;
    public float endFloat;
    public Color endColor = Color.white;
    public bool realtime;
    /// <summary>Authored angles are taken as written (a loop to -360 spins a full turn).</summary>
    public RotateMode rotateMode = RotateMode.Beyond360;

    private protected override GameObject TargetObject => targetObject.Alive() ?? gameObject;

    private protected override Tween? Create() => Make(TargetObject).SetRealtime(realtime);

    Tween? Make(GameObject go)
    {
        var t = go.transform;
        switch (kind)
        {
            case TweenKind.Move: return t.TweenMove(endValue, duration);
            case TweenKind.MoveX: return t.TweenMoveX(endFloat, duration);
            case TweenKind.MoveY: return t.TweenMoveY(endFloat, duration);
            case TweenKind.LocalMove: return t.TweenLocalMove(endValue, duration);
            case TweenKind.LocalMoveX: return t.TweenLocalMoveX(endFloat, duration);
            case TweenKind.LocalMoveY: return t.TweenLocalMoveY(endFloat, duration);
            case TweenKind.Scale: return t.TweenScale(endValue, duration);
            case TweenKind.Rotate: return t.TweenRotate(endFloat, duration, rotateMode);
            case TweenKind.LocalRotate: return t.TweenLocalRotate(endFloat, duration, rotateMode);
            case TweenKind.Fade:
                if (go.GetComponent<IHasColor>() is { } fadeColor) return fadeColor.TweenFade(endFloat, duration);
                if (go.GetComponent<IHasAlpha>() is { } fadeGroup) return fadeGroup.TweenAlpha(endFloat, duration);
                return Missing("a colour or an alpha");
            case TweenKind.Color:
                return go.GetComponent<IHasColor>() is { } c ? c.TweenColor(endColor, duration) : Missing("a colour");
            case TweenKind.Fill:
                return go.GetComponent<IHasFill>() is { } f ? f.TweenFill(endFloat, duration) : Missing("a fill amount");
            case TweenKind.Alpha:
                return go.GetComponent<IHasAlpha>() is { } a ? a.TweenAlpha(endFloat, duration) : Missing("an alpha");
            case TweenKind.AnchorPos:
                return t is RectTransform ra ? ra.TweenAnchorPos(endValue, duration) : Missing("a UI rectangle");
            case TweenKind.Size:
                return t is RectTransform rs ? rs.TweenSize(endValue, duration) : Missing("a UI rectangle");
            default:
                Log.Warning($"TweenAnimation on '{name}': unknown kind {kind}");
                return null;
        }
    }

    Tween? Missing(string what)
    {
        Log.Warning($"TweenAnimation '{id}' on '{name}': {kind} needs {what} on '{TargetObject.name}'; no tween made");
        return null;
    }
}
