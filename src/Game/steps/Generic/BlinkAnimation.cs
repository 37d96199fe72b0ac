namespace Game;

/// <summary>A sprite frame animation (a blink, a sparkle) on a sprite renderer.</summary>
public sealed class BlinkAnimation : BlinkFrames<Sprite?>
{
    protected override bool Show(GameObject target, Sprite? frame)
    {
        var renderer = target.GetComponent<SpriteRenderer>();
        if (renderer == null) return Missing(target, "sprite renderer");
        renderer.sprite = frame;
        return true;
    }
}
