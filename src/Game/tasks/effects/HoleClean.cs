/*
 * OnClean chains tweens through completion callbacks: the first child grows to full scale, hole
 * and child fade together, and the end of the child's fade reports to the TriggerEntity.
 */
namespace Game.Tasks;

/// <summary>A dirty hole: the tool's touch pops a clean-up sparkle (its first child), then both fade away.</summary>
public sealed class HoleClean : Behaviour
{
    public const float GrowSeconds = 0.5f, FadeSeconds = 1f;

    public void OnClean()
    {
        if (transform.childCount == 0) { Log.Warning($"Hole '{name}' has no clean-up child; it reports at once"); GetComponent<TriggerEntity>()?.TriggerTaskComplete(); return; }
        var child = transform.GetChild(0);
        child.TweenScale(1f, GrowSeconds).OnComplete(() =>
        {
            if (this == null) return;
            GetComponent<SpriteRenderer>()?.TweenFade(0f, FadeSeconds);
            var childSprite = child.gameObject.GetComponent<SpriteRenderer>();
            // With no sprite on the child there is no fade to wait for, so the report comes while
            // the hole still fades.
            if (childSprite == null) { GetComponent<TriggerEntity>()?.TriggerTaskComplete(); return; }
            childSprite.TweenFade(0f, FadeSeconds).OnComplete(() => { if (this != null) GetComponent<TriggerEntity>()?.TriggerTaskComplete(); });
        });
    }
}
