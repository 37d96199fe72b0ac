namespace Content.Levels;

/// <summary>
/// Tool templates. A tool is a UI object on the tool canvas whose own rectangle is its grab area and its
/// collider, both centred on the tool's working end (tweezer tip, tube nozzle, fingertips, sponge face); its
/// picture, child 0 "Art", hangs off that end and takes no presses. The player therefore grabs the tool at the
/// end that works, the drag keeps that grab offset, and the point the player aims with is the point that
/// touches the target. A scratch tool's position is its scratching point, which is the same end.
/// </summary>
public static class LevelTools
{
    /// <summary>Side of a tool's grab area and collider in reference pixels (about a fingertip at the reference size).</summary>
    public const float GrabSize = 110f;

    /// <summary>The canvas every level's tools live on, above the character and below the HUD.</summary>
    public static GameObject Canvas(string name = "ToolCanvas") => Ui.Canvas(name, 5);

    /// <summary>
    /// A draggable tool resting at <paramref name="home"/> (off screen) that slides to <paramref name="inPlay"/>.
    /// <paramref name="workingEnd"/> is the working end's place in the picture, 0..1 from its bottom-left corner.
    /// </summary>
    public static MakeupTool Tool(GameObject canvas, string name, Sprite art, Vector2 artSize, Vector2 workingEnd,
        Vector2 home, Vector2 inPlay, float grab = GrabSize)
    {
        var root = Ui.Node(canvas, name, home, new Vector2(grab, grab));
        Ui.Image(root, Color.clear);
        Ui.Picture(root, "Art", art, Vector2.Zero, artSize, pivot: workingEnd, raycast: false);
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(grab, grab);
        var tool = root.AddComponent<MakeupTool>();
        tool.scenePos = Ui.Marker(canvas, name + "ScenePos", inPlay);
        tool.endPos = Ui.Marker(canvas, name + "EndPos", home);
        tool.usePosUpScenePos = true;
        tool.haveMouseEffect = true;
        tool.downScale = new Vector2(0.92f, 0.92f);
        tool.posInterval = 0.4f;
        tool.posEaseType = Ease.OutQuad;
        tool.enabled = false;
        return tool;
    }

    /// <summary>A pinch tool: after each touch it goes back to its in-play spot before the next target.</summary>
    public static MakeupTool PinchTool(GameObject canvas, string name, Sprite art, Vector2 artSize, Vector2 workingEnd,
        Vector2 home, Vector2 inPlay, float grab = GrabSize)
    {
        var tool = Tool(canvas, name, art, artSize, workingEnd, home, inPlay, grab);
        tool.havePinchedEndPos = true;
        return tool;
    }

    /// <summary>
    /// A spa tool: an animated scratch tool. Child 0 is its picture, child 1 a part (a dab of cream, a cap) that its
    /// intro slides to child 3's local position and then hides, child 2 its working tip, child 3 that marker. Its
    /// animation component holds one clip named <paramref name="name"/> + "_Anim".
    /// </summary>
    public static MakeupTool SpaTool(GameObject canvas, string name, Sprite art, Vector2 artSize, Vector2 workingEnd, Sprite part, Vector2 partSize,
        Vector2 partAt, Vector2 partTo, Vector2 home, Vector2 inPlay, float grab = GrabSize)
    {
        var tool = Tool(canvas, name, art, artSize, workingEnd, home, inPlay, grab);
        var root = tool.gameObject;
        Ui.Picture(root, "Part", part, partAt, partSize, raycast: false);
        Ui.Marker(root, "Tip", Vector2.Zero);
        Ui.Marker(root, "PartTo", partTo);
        var anim = root.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.clip = new AnimationClip(name + "_Anim");
        anim.AddClip(anim.clip);
        return tool;
    }

    /// <summary>
    /// A makeup tool (brush, lipstick): a scratch tool whose grab area is the coloured dab at its tip, which a
    /// makeover choice recolours; child 0 is its picture.
    /// </summary>
    public static MakeupTool MakeupTool(GameObject canvas, string name, Sprite art, Vector2 artSize, Vector2 workingEnd, Color dab,
        Vector2 home, Vector2 inPlay, float grab = 80f)
    {
        var tool = Tool(canvas, name, art, artSize, workingEnd, home, inPlay, grab);
        var image = tool.GetComponent<Image>()!;
        image.sprite = KitArt.Circle;
        image.color = dab;
        // The picture's tip sits on the dab, so the colour peeks out where the brush works.
        tool.transform.GetChild(0).localPosition = new Vector2(0, grab * 0.3f);
        return tool;
    }

    /// <summary>The tool rides on a carrier (a jar, a tray): the carrier slides in and out, the tool goes with it.</summary>
    public static MakeupTool OnCarrier(this MakeupTool tool, Transform carrierInPlay, Transform carrierHome)
    {
        tool.dependendOnParent = true;
        tool.parentScenePos = carrierInPlay;
        tool.parentEndPos = carrierHome;
        return tool;
    }

    /// <summary>The tool leans towards the screen edges while dragged (up to <paramref name="degrees"/>).</summary>
    public static MakeupTool Leans(this MakeupTool tool, float degrees)
    {
        tool.toolRotationEffect = true;
        tool.rotationZEndValue = degrees;
        return tool;
    }

    /// <summary>The tool's sounds: sliding in, going away, dragging, touching.</summary>
    public static MakeupTool Sounds(this MakeupTool tool, AudioClip? slideIn = null, AudioClip? away = null, AudioClip? drag = null, AudioClip? touch = null)
    {
        tool.sceneSfx = slideIn;
        tool.endSfx = away;
        tool.dragSfx = drag;
        tool.pinchSfx = touch;
        return tool;
    }

    /// <summary>Its intro event, answered by the tool intro <paramref name="hook"/>: flag and binding are set together.</summary>
    public static MakeupTool OnIntro(this MakeupTool tool, Action hook)
    {
        tool.haveStartAnimation = Hooks.Bind(tool.startAnimationFunc, hook, tool.name + " intro");
        return tool;
    }

    /// <summary>Its touch of a pinch target, answered by the tool effect <paramref name="hook"/>: flag and binding together.</summary>
    public static MakeupTool OnPinch(this MakeupTool tool, Action hook)
    {
        tool.havePinchEffect = Hooks.Bind(tool.pinchAnimationFunc, hook, tool.name + " pinch effect");
        return tool;
    }
}
