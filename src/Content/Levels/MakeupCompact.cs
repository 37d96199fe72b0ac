namespace Content.Levels;

/// <summary>
/// The powder compact of a story make-up step ("Tool3_MU"): it slides in and opens (its clip pulses its picture),
/// and its puff, child 0 of its picture, is the scratch tool its start hook hands to the compact itself.
/// </summary>
public static class MakeupCompact
{
    public sealed record Built(GameObject Compact, MakeupTool Puff, Transform ScenePos);

    public static readonly Vector2 Home = new(820, -640), InPlay = new(380, -640);

    public static Built Build(GameObject canvas)
    {
        var compact = Ui.Node(canvas, "Tool3_MU", Home, new Vector2(10, 10));
        var art = Ui.Picture(compact, "CompactArt", StoryArt.Compact, Vector2.Zero, new Vector2(220, 140), raycast: false).gameObject;
        var puff = LevelTools.Tool(art, "Puff", StoryArt.Puff, new Vector2(100, 100), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(-40, 230), grab: 100);
        puff.transform.SetSiblingIndex(0);
        LevelClips.Animated(compact, LevelClips.Pulse("Tool3_MU_Anim", 1.4f, 1.1f, 2, "CompactArt"));
        return new Built(compact, puff, Ui.Marker(canvas, "Tool3_MU_ScenePos", InPlay));
    }
}
