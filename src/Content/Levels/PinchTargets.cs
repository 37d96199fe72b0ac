namespace Content.Levels;

/// <summary>
/// Pinch targets: a sprite with a trigger box and a <see cref="PimplePinch"/>, a pulsing hint ring beside it, the
/// phases that tools work it through (each with its frame sprites) and the children the level's routines reach.
/// </summary>
public static class PinchTargets
{
    /// <summary>Side of a target's trigger box in world units (about a fingertip at the reference size).</summary>
    public const float Box = 0.55f;

    /// <summary>A target under <paramref name="parent"/> (the module's target parent, hidden when the module is done).</summary>
    public static PimplePinch Target(GameObject parent, string name, Sprite sprite, Vector2 at, int order = 5, float box = Box, Sprite? hint = null)
    {
        var go = Stage.Sprite(parent, name, sprite, at, order);
        Stage.Trigger(go, new Vector2(box, box));
        var pinch = go.AddComponent<PimplePinch>();
        pinch.childBase = go;
        pinch.SpriteBase = go;
        var ring = Stage.Sprite(parent, name + "_Hint", hint ?? KitArt.Ring, at, order - 1);
        ring.AddComponent<MakeupIndication>().defaultColor = new Color(1f, 1f, 1f, 0.25f);
        ring.SetActive(false);
        pinch.indication = ring;
        return pinch;
    }

    /// <summary>A row of targets named <paramref name="prefix"/>_1, _2 ... at the given local positions.</summary>
    public static List<PimplePinch> Targets(GameObject parent, string prefix, Sprite sprite, params Vector2[] at) =>
        at.Select((p, i) => Target(parent, prefix + "_" + (i + 1), sprite, p)).ToList();

    /// <summary>Adds the next phase: <paramref name="tool"/> must touch the target, which then shows <paramref name="frames"/> in turn.</summary>
    public static PimplePinch Phase(this PimplePinch target, MakeupTool tool, params Sprite[] frames)
    {
        target.pinchAnimation.Add(new PinchAnimation { pinchTool = tool.gameObject, sprites = frames.ToList() });
        return target;
    }

    /// <summary>The same phase on every target of a row.</summary>
    public static List<PimplePinch> Phase(this List<PimplePinch> targets, MakeupTool tool, params Sprite[] frames)
    {
        foreach (var t in targets) t.Phase(tool, frames);
        return targets;
    }

    /// <summary>A child part of the target (its child 0, 1 ... in the order added), for routines that show, move or carry it off.</summary>
    public static GameObject Part(this PimplePinch target, string name, Sprite? sprite, Vector2 at, int order = 6) =>
        Stage.Sprite(target.gameObject, name, sprite, at, order);

    /// <summary>Plays the frames on a child of their own, hidden until the first frame, so the target's own sprite stays under them.</summary>
    public static PimplePinch FramesOnChild(this PimplePinch target, int order = 6)
    {
        var frames = target.Part("Frames", null, Vector2.Zero, order);
        frames.SetActive(false);
        target.childBase = frames;
        return target;
    }

    /// <summary>The target's local positions that tool routines move a pinch tool to.</summary>
    public static PimplePinch ToolPositions(this PimplePinch target, Vector2? pinchPos = null, Vector2? posAnim = null, Vector2? pinchBack = null, Vector2? creamPos = null)
    {
        if (pinchPos is { } a) target.PinchPos = a;
        if (posAnim is { } b) target.PosAnim = b;
        if (pinchBack is { } c) target.PinchBack = c;
        if (creamPos is { } d) target.CreamPos = d;
        return target;
    }
}
