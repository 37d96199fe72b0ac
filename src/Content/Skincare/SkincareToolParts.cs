namespace Content.Skincare;

/// <summary>
/// Skincare tools whose routines reach their parts by child index: a cream tube (cap, cream, body), a cotton bud
/// (its stick with two cotton tips), a cotton pad (with the dirt it picks up), tweezers (two arms and a holder),
/// and a tool whose working end lies off its origin (the routine moves the tool by its origin).
/// </summary>
public static class SkincareToolParts
{
    /// <summary>A cream tube: child 0 its cap, child 1 its cream (particles), then its body; the nozzle is its working end.</summary>
    public static MakeupTool CreamTube(GameObject parent, string name, Sprite body, Sprite cap, Vector2 home, Vector2 inPlay)
    {
        var tube = LevelTools.PinchTool(parent, name, body, new Vector2(110, 240), new Vector2(0.5f, 0.02f), home, inPlay);
        Ui.Picture(tube.gameObject, "Cap", cap, new Vector2(0, -8), new Vector2(40, 40), raycast: false).transform.SetAsFirstSibling();
        tube.Spray(1, "Cream", new Vector2(0, -10), new Color(1f, 0.98f, 0.92f), radius: 0.2f);
        return tube;
    }

    /// <summary>
    /// A cotton bud: child 0 its stick, which carries its animation (<paramref name="clips"/>) and its two cotton
    /// tips (children 0 and 1, at the working end and the far end).
    /// </summary>
    public static MakeupTool CottonBud(GameObject parent, string name, Sprite stick, Sprite cotton, Vector2 home, Vector2 inPlay, params AnimationClip[] clips)
    {
        var bud = LevelTools.PinchTool(parent, name, stick, new Vector2(30, 220), new Vector2(0.5f, 0.03f), home, inPlay);
        var art = bud.transform.GetChild(0).gameObject;
        Ui.Picture(art, "CottonTip", cotton, new Vector2(0, -96), new Vector2(44, 56), raycast: false);
        Ui.Picture(art, "CottonTop", cotton, new Vector2(0, 96), new Vector2(44, 56), raycast: false);
        LevelClips.Animated(art, clips);
        return bud;
    }

    /// <summary>A cotton pad: its picture (child 0) carries the dirt it picks up (its child 0, clear until a routine fades it in).</summary>
    public static MakeupTool CottonPad(GameObject parent, string name, Sprite pad, Sprite dirt, Vector2 home, Vector2 inPlay, params AnimationClip[] clips)
    {
        var tool = LevelTools.PinchTool(parent, name, pad, new Vector2(140, 140), new Vector2(0.5f, 0.5f), home, inPlay, grab: 130);
        var picked = Ui.Picture(tool.transform.GetChild(0).gameObject, "Dirt", dirt, Vector2.Zero, new Vector2(70, 70), raycast: false);
        picked.color = Color.white.WithAlpha(0f);
        LevelClips.Animated(tool.gameObject, clips);
        return tool;
    }

    /// <summary>
    /// Tweezers: child 0 and child 1 its arms, lying to the right of their tips at the rest angles given, child 2 the
    /// holder between the tips that takes what they pick (scaled by <paramref name="holderScale"/>, so a routine's
    /// literal move of the piece inside it stays short).
    /// </summary>
    public static MakeupTool Tweezers(GameObject parent, string name, Sprite arm, Vector2 home, Vector2 inPlay, float rest0, float rest1, float holderScale = 1f)
    {
        var tweezers = LevelTools.PinchTool(parent, name, arm, new Vector2(24, 200), new Vector2(0.5f, 0.02f), home, inPlay);
        var arm0 = tweezers.transform.GetChild(0);
        arm0.name = "Arm0";
        var arm1 = Ui.Picture(tweezers.gameObject, "Arm1", arm, Vector2.Zero, new Vector2(24, 200), pivot: new Vector2(0.5f, 0.02f), raycast: false).transform;
        arm0.localRotation = rest0;
        arm1.localRotation = rest1;
        arm0.localPosition = new Vector2(0, 5);
        arm1.localPosition = new Vector2(0, -5);
        var holder = Ui.Node(tweezers.gameObject, "Holder", Vector2.Zero, new Vector2(10, 10));
        holder.transform.localScale = new Vector2(holderScale, holderScale);
        return tweezers;
    }

    /// <summary>
    /// Moves a tool's grab area and collider by <paramref name="offset"/> from its origin, onto a working end that lies
    /// off the origin, with its picture (child 0) unless the picture already hangs where it belongs. A routine moves
    /// such a tool by its origin.
    /// </summary>
    public static MakeupTool OffsetGrab(this MakeupTool tool, Vector2 offset, bool moveArt = true)
    {
        var rt = (RectTransform)tool.transform;
        var size = rt.sizeDelta;
        rt.pivot = new Vector2(0.5f - offset.X / size.X, 0.5f - offset.Y / size.Y);
        tool.GetComponent<BoxCollider2D>()!.offset = offset;
        if (moveArt) tool.transform.GetChild(0).localPosition += offset;
        // Pressed, it would shrink about its origin and pull the working end off the target's spot.
        tool.haveMouseEffect = false;
        return tool;
    }

    /// <summary>A tool under a dock: an empty rectangle at <paramref name="at"/> on the tool canvas, so that a routine's literal positions of the tool land on this screen.</summary>
    public static GameObject Dock(GameObject canvas, string name, Vector2 at) => Ui.Node(canvas, name, at, new Vector2(10, 10));
}
