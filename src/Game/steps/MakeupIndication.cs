namespace Game;

/// <summary>A hint that pulses its sprite's colour to <see cref="defaultColor"/> and back, without end.</summary>
public sealed class MakeupIndication : Behaviour
{
    public Color defaultColor = new(0, 0, 0, 1);
    public float duration = 0.5f;
    public Ease ease = Ease.Linear;

    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite == null) return;
        sprite!.TweenColor(defaultColor, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
    }
}
