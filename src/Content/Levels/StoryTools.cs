namespace Content.Levels;

/// <summary>
/// The pimple tools of the story levels, built so the shared routines' child indices and literal offsets read on
/// screen: the press with its changing tip, the cotton bud, the gel tube in its holder, and a cream jar whose lid comes
/// off (the powder compact is <see cref="MakeupCompact"/>).
/// </summary>
public static class StoryTools
{
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    /// <summary>
    /// The press: child 0 its loop tip (the press routine slides it 427 along and swaps its picture), then its
    /// handle; its frame is 50 times small, so 427 is a short push.
    /// </summary>
    public static MakeupTool Press(GameObject parent, string name, Action effect, Vector2 home, Vector2 inPlay)
    {
        var press = LevelTools.PinchTool(parent, name, StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), home, inPlay).OnPinch(effect);
        press.Part(0, "Tip", StoryArt.PressTip(smudged: false), Vector2.Zero, new Vector2(46, 46));
        press.haveMouseEffect = false;
        return press.Framed(0.02f);
    }

    /// <summary>The press tip's two pictures, which the press routine loads by resource path.</summary>
    public static void RegisterPressTips()
    {
        Resources.Register("Obj/TipFull", () => StoryArt.PressTip(smudged: false));
        Resources.Register("Obj/TipFade", () => StoryArt.PressTip(smudged: true));
    }

    /// <summary>
    /// The cotton bud: children 0 and 1 its two cotton tips (laid down beside it once used), then its stick; it
    /// wiggles while it dabs, one clip per target named target + "_BudAnim".
    /// </summary>
    public static MakeupTool Bud(GameObject parent, string name, Action effect, Vector2 home, Vector2 inPlay, IEnumerable<string> targets)
    {
        var bud = LevelTools.PinchTool(parent, name, StoryArt.BudStick, new Vector2(30, 240), new Vector2(0.5f, 0f), home, inPlay).OnPinch(effect);
        bud.Part(0, "BudTip_A", StoryArt.BudTip, Vector2.Zero, new Vector2(38, 48));
        bud.Part(1, "BudTip_B", StoryArt.BudTip, new Vector2(0, 240), new Vector2(38, 48));
        bud.Framed(0.25f);
        LevelClips.Animated(bud.gameObject, targets.Select(n => LevelClips.Wiggle(n + "_BudAnim", 1.2f, 18f, 3)).ToArray());
        return bud;
    }

    /// <summary>The gel tube in its holder (the holder plays "Tube_" + the target's name, squeezing the tube); child 0 of the tube is its gel drop.</summary>
    public static MakeupTool Tube(GameObject parent, string name, Action effect, Vector2 home, Vector2 inPlay, IEnumerable<string> targets)
    {
        var holder = Ui.Node(parent, name + "Holder", Vector2.Zero, new Vector2(10, 10));
        var tube = LevelTools.PinchTool(holder, name, StoryArt.Tube, new Vector2(100, 250), Tip, home, inPlay).OnPinch(effect);
        tube.Part(0, "Gel", StoryArt.GelDrop, new Vector2(0, -10), new Vector2(50, 50), alpha: 0f);
        LevelClips.Animated(holder, targets.Select(n => LevelClips.Pulse("Tube_" + n, 1.8f, 0.85f, 3, name + "/Art")).ToArray());
        return tube;
    }

    /// <summary>A cream jar: its lid (child 0 of its picture) comes off in its intro; child 1 is its cream puff.</summary>
    public static MakeupTool CreamJar(GameObject parent, string name, Color lidColour, Action? intro, Action effect, Vector2 home, Vector2 inPlay)
    {
        var jar = LevelTools.PinchTool(parent, name, StoryArt.Jar(lidColour), new Vector2(170, 145), new Vector2(0.5f, 0.06f), home, inPlay).OnPinch(effect);
        if (intro != null) jar.OnIntro(intro);
        jar.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var art = jar.transform.GetChild(0).gameObject;
        var lid = Ui.Picture(art, "Lid", StoryArt.JarLid(lidColour), new Vector2(0, 150), new Vector2(170, 50), raycast: false).gameObject;
        lid.transform.SetSiblingIndex(0);
        LevelClips.Animated(lid, LevelClips.Bob("Lid_Open", 1.5f, 150f, 60f, 1));
        return jar;
    }
}
