namespace Game;

/// <summary>
/// Tap-to-remove: the object's tap (a <see cref="ColliderClick"/> bound to <see cref="OnClick"/> or
/// <see cref="OnClick_Ear"/>) switches its collider off, so it takes one tap only, then bursts and leaves.
/// <see cref="OnClick"/> counts the removal on the Face12 level; <see cref="OnClick_Ear"/> takes the ear
/// level's earbud out and starts that level's steps. The levels are found through <see cref="TapRemoveLevels"/>.
/// </summary>
public sealed class ObjRemove : Behaviour
{
    /// <summary>The last one created.</summary>
    public static ObjRemove? instance;

    public GameObject? ParticleClick;
    /// <summary>Local position the earbud is pulled to.</summary>
    public Vector2 posVal;
    public Ease EaseType = Ease.OutQuad;
    public GameObject? Indicator;
    public float posInterval;
    public AudioClip? BrokenObj_Audio;

    /// <summary>The earbud's scale as it is gripped.</summary>
    public static readonly Vector2 GripScale = new(1.062141f, 1.062141f);
    /// <summary>Local x the earbud leaves to, off the ear.</summary>
    public const float EarbudOutX = -9.67f;

    /// <summary>A tap waits 0.1 s to be counted; until then its count is owed.</summary>
    bool countOwed;
    Routine? clickWait;

    protected override void Awake() => instance = this;

    public void OnClick()
    {
        SwitchOff();
        countOwed = true;
        clickWait = StartRoutine(OnClickWait(), nameof(OnClickWait));
    }

    // A tap whose wait was cut short (a skip stops every routine, hiding the object stops its own) still counts.
    protected override void Update() => CountIfCutShort(leaving: false);

    protected override void OnDisable() => CountIfCutShort(leaving: !gameObject.activeInHierarchy);

    void CountIfCutShort(bool leaving)
    {
        if (countOwed && (leaving || clickWait == null || clickWait.IsDone)) CountRemoval();
    }

    public void OnClick_Ear()
    {
        SwitchOff();
        StartRoutine(OnClickWait_Ear(), nameof(OnClickWait_Ear));
    }

    void SwitchOff()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        Indicator.Alive()?.SetActive(false);
    }

    IEnumerator OnClickWait()
    {
        Tweens.Pause(name);
        PlayParticles();
        yield return Wait.Seconds(0.1f);
        PlaySound.Instance.Alive()?.PlaySfx(gameObject, BrokenObj_Audio, false);
        transform.TweenScale(Vector2.Zero, 0.2f).SetEase(Ease.OutBack);
        CountRemoval();
    }

    void CountRemoval()
    {
        countOwed = false;
        var level = TapRemoveLevels.Counter;
        if (level == null) { Log.Warning($"ObjRemove '{name}': no Face12 level in the scene; the removal is not counted"); return; }
        level.Task1_Id++;
    }

    IEnumerator OnClickWait_Ear()
    {
        Tweens.Pause(name);
        transform.localScale = GripScale;
        PlayParticles();
        yield return Wait.Seconds(0.1f);
        PlaySound.Instance.Alive()?.PlaySfx(gameObject, BrokenObj_Audio, false);
        transform.TweenLocalMove(posVal, 0.35f).SetEase(EaseType);
        yield return Wait.Seconds(0.35f);
        var level = TapRemoveLevels.Ear;
        if (level == null) Log.Warning($"ObjRemove '{name}': no ear level in the scene; the ear stays and no step starts");
        level?.EarPart.Alive()?.SetActive(false);
        transform.TweenLocalMoveX(EarbudOutX, 0.4f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
        // Asked again: the level may have been left during the pull.
        if (TapRemoveLevels.Ear is Behaviour owner and IEarbudLevel ear) owner.StartRoutine(ear.EarringRemove_Wait(), nameof(IEarbudLevel.EarringRemove_Wait));
    }

    void PlayParticles()
    {
        var particles = ParticleClick.Alive()?.GetComponent<ParticleSystem>();
        if (particles == null) { Log.Warning($"ObjRemove '{name}': ParticleClick has no particle system"); return; }
        particles.Play();
    }
}
