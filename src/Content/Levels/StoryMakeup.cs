namespace Content.Levels;

/// <summary>
/// The two makeup panels of a story level and what goes with them: the eye-shade and lipstick panels, the
/// panels' own next button ("NextBtn", hidden until a panel is in), their out position, the eye-shade brush and
/// the lipstick with their parking spots, all set on the level's <see cref="MakeupStoryLevel"/> fields. The scene
/// then makes each module with <see cref="Module"/>:
/// <code>
/// var mu = StoryMakeup.Build(tools, script, eyeShadeModule: 9, lipstickModule: 11, eyeShades, lipsticks, brushIntro: script.MU_Tool2_StartAnim);
/// StoryMakeup.Module(mu.EyeShade, eyelids, mu.Brush, new(0.8f, 0.8f), script.EyeShade_Panel, script.Module10NextBtn)
/// </code>
/// A brush with an intro takes the picked colour on its holder's child 1 (a colour pot beside its spot), as
/// the makeover choice puts it there; one without an intro takes it on its own dab.
/// </summary>
public static class StoryMakeup
{
    public sealed record Built(MakeupPanel.Built EyeShade, MakeupPanel.Built Lipsticks, MakeupTool Brush, MakeupTool Lipstick);

    /// <summary>The panels' shown and out places, and the next button's (reference pixels from the centre).</summary>
    public static readonly Vector2 PanelShown = new(0, -560), PanelOut = new(0, -1400), NextAt = new(330, -400);
    /// <summary>Where the brush and the lipstick work from and where they rest off screen.</summary>
    public static readonly Vector2 ToolIn = new(380, -250), BrushHome = new(820, -250), LipstickHome = new(-820, -250), LipstickIn = new(-380, -250);

    public static Built Build(GameObject canvas, MakeupStoryLevel script, int eyeShadeModule, int lipstickModule,
        MakeupPanel.Item[] eyeShades, MakeupPanel.Item[] lipsticks, Action? brushIntro = null, Action? lipstickIntro = null)
    {
        var eyeShade = MakeupPanel.Build(canvas, "Panel_EyeShade", eyeShadeModule, PanelShown, PanelOut, script.ShowRewardedVideo, eyeShades);
        var lips = MakeupPanel.Build(canvas, "Panel_Lipstick", lipstickModule, PanelShown, PanelOut, script.ShowRewardedVideo, lipsticks);
        var next = Ui.Button(canvas, "NextBtn", "Next", NextAt, new Vector2(240, 110), KitArt.Pink, fontSize: 46);
        next.gameObject.SetActive(false);
        var brush = Tool(canvas, "Tool2_MU", StoryArt.Brush(new Color(0.55f, 0.35f, 0.75f)), new Color(0.6f, 0.4f, 0.8f), BrushHome, ToolIn, brushIntro);
        var lipstick = Tool(canvas, "Tool4_MU", StoryArt.Lipstick, new Color(0.85f, 0.2f, 0.35f), LipstickHome, LipstickIn, lipstickIntro);

        script.nextBtn = next.gameObject;
        script.Panel_EyeShade = eyeShade.Panel;
        script.Panel_Lipstick = lips.Panel;
        script.PanelSceneEndPos = eyeShade.HiddenAt;
        script.Tool2_MU = brush.gameObject;
        script.Tool2_MU_EndPos = brush.endPos;
        script.Tool4_MU = lipstick.gameObject;
        script.Tool4_MU_EndPos = lipstick.endPos;
        script.EyeShade_P1 = eyeShade.Items.ToArray();
        script.Lipstick_P1 = lips.Items.ToArray();
        return new Built(eyeShade, lips, brush, lipstick);
    }

    /// <summary>A makeup module: its panel slides in at its start hook; its end is the finish hook, as the panels' next button is.</summary>
    public static MakeUpModule Module(MakeupPanel.Built panel, GameObject area, MakeupTool tool, Vector2 brushScale, Action startHook, Action finishHook) =>
        Modules.Choice(panel, area, tool, brushScale).OnStart(startHook).OnEnd(finishHook).StopsSkip();

    /// <summary>A makeup tool; with an intro it sits in a holder whose child 1 shows the colour picked.</summary>
    static MakeupTool Tool(GameObject canvas, string name, Sprite art, Color dab, Vector2 home, Vector2 inPlay, Action? intro)
    {
        if (intro == null)
            return LevelTools.MakeupTool(canvas, name, art, new Vector2(90, 280), new Vector2(0.5f, 0.03f), dab, home, inPlay);
        var holder = Ui.Node(canvas, name + "_Holder", Vector2.Zero, new Vector2(10, 10));
        var tool = LevelTools.MakeupTool(holder, name, art, new Vector2(90, 280), new Vector2(0.5f, 0.03f), dab, home, inPlay).OnIntro(intro);
        var pot = Ui.Picture(holder, name + "_Colour", KitArt.Circle, home, new Vector2(70, 70), raycast: false);
        pot.color = dab;
        pot.transform.SetSiblingIndex(1);
        // The colour rides on the brush's tip.
        pot.gameObject.AddComponent<FollowWorldPosition>().target = tool.transform;
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle(name + "_Anim", 1.2f, 12f, 2, "Art"));
        return tool;
    }
}
