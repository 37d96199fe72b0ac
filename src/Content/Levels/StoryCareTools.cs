namespace Content.Levels;

/// <summary>
/// The spa and make-up tools the story scenes build alike: the shower with its water, the spa spatula and sponge whose
/// part slides onto them, the blush choice's brush and the gloss brush "Tool5_MU" whose clip its start hook plays.
/// Each scene gives its own names, places, colours and clip times.
/// </summary>
public static class StoryCareTools
{
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    /// <summary>The shower "<paramref name="name"/>": child 0 its water, which its start hook turns on.</summary>
    public static MakeupTool Shower(GameObject canvas, string name, Vector2 home, Vector2 inPlay)
    {
        var shower = LevelTools.Tool(canvas, name, StoryArt.Shower, new Vector2(170, 255), new Vector2(0.5f, 0.1f), home, inPlay, grab: 130);
        shower.Spray(0, "Water", new Vector2(0, -20), new Color(0.70f, 0.88f, 1f, 0.9f), 0.4f);
        return shower;
    }

    /// <summary>The blush choice's rose brush "BlushBrush" (its tip dab takes the colour chosen on the panel).</summary>
    public static MakeupTool BlushBrush(GameObject canvas) =>
        LevelTools.MakeupTool(canvas, "BlushBrush", StoryArt.Brush(new Color(0.95f, 0.60f, 0.70f)), new Vector2(90, 280), Tip,
            new Color(0.95f, 0.55f, 0.65f), new Vector2(820, -250), StoryMakeup.ToolIn);

    /// <summary>The gloss brush "Tool5_MU": its clip wiggles it <paramref name="swings"/> times by <paramref name="swing"/> degrees over <paramref name="clipSeconds"/>.</summary>
    public static MakeupTool GlossBrush(GameObject canvas, float clipSeconds, float swing, int swings)
    {
        var gloss = LevelTools.MakeupTool(canvas, "Tool5_MU", StoryArt.Brush(new Color(0.95f, 0.85f, 0.90f)), new Vector2(80, 260), Tip,
            new Color(1f, 1f, 1f, 0.9f), new Vector2(820, -250), StoryMakeup.ToolIn);
        LevelClips.Animated(gloss.gameObject, LevelClips.Wiggle("Tool5_MU_Anim", clipSeconds, swing, swings, "Art"));
        return gloss;
    }

    /// <summary>
    /// The spa spatula "<paramref name="name"/>": its gel drop (child 1, <paramref name="gel"/> across) slides onto its marker
    /// (child 3) in its intro; its clip wiggles it <paramref name="swings"/> times by <paramref name="swing"/> degrees.
    /// </summary>
    public static MakeupTool SpaSpatula(GameObject canvas, string name, float gel, Vector2 home, Vector2 inPlay, Action intro, float clipSeconds, float swing, int swings)
    {
        var spatula = LevelTools.SpaTool(canvas, name, StoryArt.Spatula, new Vector2(90, 245), new Vector2(0.5f, 0.1f),
            StoryArt.GelDrop, new Vector2(gel, gel), new Vector2(0, 200), new Vector2(0, 20), home, inPlay).OnIntro(intro);
        LevelClips.Animated(spatula.gameObject, LevelClips.Wiggle(name + "_Anim", clipSeconds, swing, swings, "Art"));
        return spatula;
    }

    /// <summary>
    /// The spa sponge "<paramref name="name"/>" in <paramref name="colour"/>: its dab of cream (child 1) slides onto it in its
    /// intro; its clip pulses it <paramref name="pulses"/> times to <paramref name="pulse"/>.
    /// </summary>
    public static MakeupTool SpaSponge(GameObject canvas, string name, Color colour, Vector2 home, Vector2 inPlay, Action intro, float clipSeconds, float pulse, int pulses)
    {
        var sponge = LevelTools.SpaTool(canvas, name, StoryArt.Sponge(colour), new Vector2(160, 135), new Vector2(0.5f, 0.5f),
            StoryArt.CreamBlob, new Vector2(70, 70), new Vector2(0, 160), Vector2.Zero, home, inPlay, grab: 130).OnIntro(intro);
        LevelClips.Animated(sponge.gameObject, LevelClips.Pulse(name + "_Anim", clipSeconds, pulse, pulses, "Art"));
        return sponge;
    }
}
