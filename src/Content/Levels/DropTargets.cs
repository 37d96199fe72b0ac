namespace Content.Levels;

/// <summary>
/// The pieces of a drop-target stage (a band, mask, lens or earring dragged onto its place): the tool, its hint
/// and its outline. The outline is the placed look itself, drawn faint and blinking while the tool is held, so
/// the landing only has to make it opaque. Every looping tween goes by the id its drag expects: the object's own
/// name (a hint may take a fixed id instead, such as "Ind2").
/// </summary>
public static class DropTargets
{
    /// <summary>How a resting tool invites a drag: a slow tilt back and forth, or a pulse of its size.</summary>
    public enum Idle { Wobble, Pulse }

    /// <summary>
    /// A drop-target tool of kind <typeparamref name="T"/>: a sprite at local <paramref name="start"/> under
    /// <paramref name="parent"/> (its rest, where a release puts it back, is <paramref name="rest"/>), with a box
    /// collider the size of its picture and its idle tween made paused (the level plays it once the tool has come in).
    /// </summary>
    public static T Tool<T>(GameObject? parent, string name, Sprite look, Vector2 start, Vector2 rest, float restScale, int order,
        GameObject outline, GameObject hint, Idle idle = Idle.Wobble) where T : DropTargetDrag, new()
    {
        var go = Stage.Sprite(parent, name, look, start, order);
        go.transform.localScale = new Vector2(restScale, restScale);
        go.AddComponent<BoxCollider>().size = new Vector2(look.rect.width, look.rect.height) / look.pixelsPerUnit;
        var drag = go.AddComponent<T>();
        drag.ObjMov_Pos = rest;
        drag.SortingValUp = order;
        drag.SortingValDown = order + 30;
        drag.BlinkInd = outline;
        drag.Ind = hint;
        var tween = idle == Idle.Wobble
            ? go.transform.TweenLocalRotate(6f, 0.6f).SetEase(Ease.InOutQuad)
            : (Tween?)go.transform.TweenScale(restScale * 1.08f, 0.5f).SetEase(Ease.InOutQuad);
        tween.SetLoops(-1, LoopType.Yoyo).SetId(name).Pause();
        return drag;
    }

    /// <summary>The placed look at local <paramref name="at"/>, hidden, faint and blinking until a tool lands on it.</summary>
    public static GameObject Outline(GameObject parent, string name, Sprite look, Vector2 at, int order, float faint = 0.5f)
    {
        var go = Stage.Sprite(parent, name, look, at, order);
        var sr = go.GetComponent<SpriteRenderer>()!;
        sr.color = Color.white.WithAlpha(faint);
        sr.TweenFade(faint * 0.45f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetId(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A hint arrow pointing down at <paramref name="at"/> (local to <paramref name="parent"/>), hidden, its bob paused
    /// under <paramref name="tweenId"/> (its own name when not given) until the level shows and plays it.
    /// </summary>
    public static GameObject Hint(GameObject? parent, string name, Sprite arrow, Vector2 at, int order = 40, string? tweenId = null)
    {
        var go = Stage.Sprite(parent, name, arrow, at, order);
        go.transform.TweenLocalMoveY(at.Y + 0.3f, 0.45f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetId(tweenId ?? name).Pause();
        go.SetActive(false);
        return go;
    }
}
