/*
 * Enabling the object runs OnShow, which plays the opening sound and starts either a slide or a
 * scale animation, the latter with a background fade. OnHide plays the closing sound, runs the
 * reverse and deactivates the object at the end, so callers should use it rather than deactivating
 * the popup themselves if they want the animation. The slide returns to the position recorded in
 * Start.
 */
using System.Collections;

namespace Game;

public enum PopupAnimationType
{
    scale = 0,
    moveRight = 1,
}

/// <summary>
/// Animates a popup in whenever it is enabled and out on <see cref="OnHide"/>, then deactivates it.
/// Scale popups run in real time so they still work while the game is paused (time scale 0).
/// </summary>
public sealed class PopupAnimation : Behaviour
{
    public Image? background;
    public RectTransform? content;
    public PopupAnimationType animationType;
    public float backgroundEndAlpha = 0.7f;
    public float endScale = 1f;
    public const float ANIMATION_DURATION = 0.5f;
    float initialPositionX, initialPositionY;
    public AudioClip? openSound, closeSound;

    protected override void Awake()
    {
        // A first value in world space; Start replaces it with the local position, which is what
        // MoveAnimation's local tween needs.
        initialPositionX = transform.position.X;
        initialPositionY = transform.position.Y;
        AddQuietSource(gameObject);
        if (transform.childCount > 0) AddQuietSource(transform.GetChild(0).gameObject);
    }

    static void AddQuietSource(GameObject go)
    {
        // An existing source keeps its own settings; only a newly added one has playOnAwake turned
        // off.
        if (go.GetComponent<AudioSource>() != null) return;
        go.AddComponent<AudioSource>().playOnAwake = false;
    }

    protected override void Start()
    {
        // Must be read while the popup still rests at its hidden place; the 0.1 s pause in
        // MoveInAfterPause holds the slide back until then.
        initialPositionX = transform.localPosition.X;
        initialPositionY = transform.localPosition.Y;
    }

    protected override void OnEnable() => OnShow();

    public void OnShow()
    {
        PlaySfxSound(gameObject, openSound);
        switch (animationType)
        {
            case PopupAnimationType.moveRight:
                StartRoutine(MoveInAfterPause(), "PopupMoveIn");
                break;
            case PopupAnimationType.scale:
                // Starts from nothing, so the content is not seen at full size before the scale
                // routine takes over.
                if (content != null) content!.localScale = Vector2.Zero;
                FadeBackground(true);
                StartRoutine(scale(), "PopupScaleIn");
                break;
        }
    }

    public void OnHide()
    {
        PlaySfxSound(gameObject, closeSound);
        switch (animationType)
        {
            case PopupAnimationType.moveRight:
                MoveAnimation(false);
                break;
            case PopupAnimationType.scale:
                FadeBackground(false);
                // A routine needs an active object, so a popup that is already inactive in the
                // hierarchy skips the closing animation.
                if (gameObject.activeInHierarchy) StartRoutine(Dscale(), "PopupScaleOut");
                break;
        }
    }

    /// <summary>Plays a clip on the object's source unless that source is already playing.</summary>
    public void PlaySfxSound(GameObject? objectToHandle, AudioClip? clip)
    {
        if (objectToHandle == null) return;
        var source = objectToHandle!.GetComponent<AudioSource>();
        // While sound is switched off, this also cuts a clip that is still playing, instead of
        // only refusing a new one.
        if (PlaySound.isStopTheVolume) { source.Alive()?.Stop(); return; }
        if (source == null || source.isPlaying) return;
        source.clip = clip;
        source.Play();
    }

    public void FadeBackground(bool isShow)
    {
        if (background == null) return;
        background!.TweenColor(Color.black.WithAlpha(isShow ? backgroundEndAlpha : 0f), ANIMATION_DURATION).SetRealtime();
    }

    public void MoveAnimation(bool isShow)
    {
        // The shown place is the parent's origin, local (0, 0); the hidden place is where the
        // popup stood at Start.
        var end = isShow ? Vector2.Zero : new Vector2(initialPositionX, initialPositionY);
        var move = transform.TweenLocalMove(end, ANIMATION_DURATION).SetRealtime();
        // Deactivated only when the slide completes, otherwise the motion would not be seen; the
        // object may be gone by then, hence the check.
        if (!isShow) move.OnComplete(() => gameObject.Alive()?.SetActive(false));
    }

    /// <summary>
    /// Hiding through here also deactivates the whole popup, since Dscale ends that way, but it
    /// neither fades the background nor plays a sound.
    /// </summary>
    public void ContentScaleAnimation(bool isShow)
    {
        if (!gameObject.activeInHierarchy) return;
        StartRoutine(isShow ? scale() : Dscale());
    }

    IEnumerator MoveInAfterPause()
    {
        // This pause uses Wait.Seconds, not the real-time wait of the scale routines, so it
        // depends on game time running.
        yield return Wait.Seconds(0.1f);
        MoveAnimation(true);
    }

    /// <summary>
    /// With endScale 1 the content goes from 0 to 1, up to 1.2 and back to 1 in 0.2 + 0.1 + 0.2 s,
    /// the same 0.5 s as the background fade. Each wait equals the tween before it, so no two
    /// tweens pull at the scale together; change them in pairs.
    /// </summary>
    IEnumerator scale()
    {
        if (content == null) yield break;
        content!.TweenScale(endScale, 0.2f).SetRealtime();
        yield return Wait.Realtime(0.2f);
        content.TweenScale(endScale + 0.2f, 0.1f).SetRealtime();
        yield return Wait.Realtime(0.1f);
        content.TweenScale(endScale, 0.2f).SetRealtime();
    }

    IEnumerator Dscale()
    {
        if (content != null)
        {
            content!.TweenScale(endScale + 0.2f, 0.2f).SetRealtime();
            yield return Wait.Realtime(0.2f);
            content.TweenScale(endScale, 0.1f).SetRealtime();
            yield return Wait.Realtime(0.1f);
            content.TweenScale(0f, 0.2f).SetRealtime();
            yield return Wait.Realtime(0.2f);
            content.localScale = Vector2.Zero;
        }
        // Outside the content check, so a popup without content still closes. With content it
        // comes 0.5 s after the start, when the background fade is due to end.
        gameObject.SetActive(false);
    }
}
