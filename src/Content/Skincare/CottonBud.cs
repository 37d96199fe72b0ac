namespace Content.Skincare;

/// <summary>
/// A cotton bud as the Eye and Ear levels' routines move it: child 0 is the bud's frame, holding the two cotton ends
/// (its children 0 and 1) at rest turned a quarter (90 degrees) and at local y 45 and -14, where the routines put
/// them back after each rub; the frame carries the rubbing clips. Child 1 is the stick. The lower end is the working end.
/// </summary>
public static class CottonBud
{
    /// <summary>Pixels per unit of the frame's local values, so the two ends sit a stick's length apart.</summary>
    const float FrameScale = 2.4f;

    public static MakeupTool Build(GameObject canvas, string name, Vector2 home, Vector2 inPlay, params AnimationClip[] clips)
    {
        var tool = LevelTools.PinchTool(canvas, name, StoryArt.BudStick, new Vector2(26, 170), new Vector2(0.5f, 0f), home, inPlay);
        var frame = Ui.Node(tool.gameObject, "Bud", new Vector2(0, 14f * FrameScale), new Vector2(10, 10));
        frame.transform.SetSiblingIndex(0);
        frame.transform.localScale = new Vector2(FrameScale, FrameScale);
        foreach (var (end, y) in new[] { ("Low", -14f), ("High", 45f) })
        {
            var tip = Ui.Picture(frame, "Tip" + end, StoryArt.BudTip, new Vector2(0, y), new Vector2(24f, 18f), raycast: false);
            tip.transform.localRotation = 90f;
        }
        LevelClips.Animated(frame, clips);
        return tool;
    }
}
