namespace Game;

/// <summary>A text frame animation (a counting or blinking caption) on a text.</summary>
public sealed class BlinkAnim_String : BlinkFrames<string>
{
    protected override bool Show(GameObject target, string frame)
    {
        var text = target.GetComponent<Text>();
        if (text == null) return Missing(target, "text");
        text.text = frame ?? "";
        return true;
    }
}
