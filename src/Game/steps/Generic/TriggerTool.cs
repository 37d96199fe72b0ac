namespace Game;

/// <summary>Fades in the image on child 0 of <see cref="Tool"/> when something first touches this object.</summary>
public sealed class TriggerTool : Behaviour
{
    public GameObject? Tool;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tool = Tool.Alive();
        if (tool == null || tool.transform.childCount == 0) return;
        var image = tool.transform.GetChild(0).gameObject.GetComponent<Image>();
        image.Alive()?.TweenFade(1f, 1.5f).SetEase(Ease.Linear);
    }
}
