namespace Content.Skincare;

/// <summary>
/// The care tools the foot and bangle levels build the same way: tweezers that a routine moves by fixed values
/// (under a rig that makes those values land on this screen), a cream tube held in its tool (with its cap and the
/// cream it squirts), and a carrier that brings a tool in together with the props that work beside it.
/// </summary>
internal static class CareTools
{
    /// <summary>The tweezers' arms at rest (closed), as the routines put them back.</summary>
    public const float ArmRest0 = -86.20901f, ArmRest1 = -84.91901f;

    /// <summary>Where the routines' tweezers wait, in their rig: off the left edge, pointing right.</summary>
    public static readonly Vector2 TweezersRest = new(-1218f, 359f);

    /// <summary>
    /// The position of a tweezers' rig of scale <paramref name="rigScale"/> that puts the tip, at the routine's working
    /// value <paramref name="working"/>, on <paramref name="screenPoint"/> (reference pixels from the screen centre).
    /// </summary>
    public static Vector2 RigFor(Vector2 screenPoint, Vector2 working, float rigScale) => screenPoint - working * rigScale;

    /// <summary>
    /// Tweezers under a rig: the object itself is the tip (children 0 and 1 the arms, turned about their hinge to close
    /// on a piece; child 2 the holder a picked piece is carried under; child 3 the hinge), resting at
    /// <see cref="TweezersRest"/> turned -90 degrees. <paramref name="length"/> is its size on screen, tip to hinge.
    /// </summary>
    public static GameObject Tweezers(GameObject parent, string name, Vector2 rigAt, float rigScale, float length = 300f)
    {
        var rig = Ui.Node(parent, name + "Rig", rigAt, new Vector2(10, 10));
        rig.transform.localScale = new Vector2(rigScale, rigScale);
        var root = Ui.Node(rig, name, Vector2.Zero, new Vector2(10, 10));
        root.transform.localPosition = TweezersRest;
        root.transform.localRotation = -90f;
        float arm = length / rigScale;
        Vector2 Hinge(float turn) => -arm * new Vector2(-MathF.Cos(turn * MathF.PI / 180f), -MathF.Sin(turn * MathF.PI / 180f));
        foreach (var (armName, turn) in new[] { ("Arm0", ArmRest0), ("Arm1", ArmRest1) })
        {
            var a = Ui.Picture(root, armName, CareToolArt.TweezerArm, Vector2.Zero, new Vector2(arm, arm * 0.1375f), pivot: new Vector2(1f, 0.5f), raycast: false);
            a.transform.localPosition = Hinge(turn);
            a.transform.localRotation = turn;
        }
        Ui.Node(root, "Holder", Vector2.Zero, new Vector2(10, 10));
        var hinge = Ui.Picture(root, "Hinge", CareToolArt.TweezerHinge, Vector2.Zero, new Vector2(0.2f * arm, 0.2f * arm), raycast: false);
        hinge.transform.localPosition = (Hinge(ArmRest0) + Hinge(ArmRest1)) / 2f;
        return root;
    }

    /// <summary>
    /// A pinch tool that is a cream tube: its grab area at the nozzle; the tube itself (named <paramref name="tubeName"/>)
    /// hangs under a holder of scale <paramref name="holderScale"/>, its nozzle on the tool's point, with its cap (child 0,
    /// when it has one) and the cream it squirts (child 1, a particle system pointing down out of the nozzle).
    /// </summary>
    public static (MakeupTool tool, GameObject tube) TubeTool(GameObject canvas, string name, string tubeName, Color body, Color cap,
        Vector2 home, Vector2 inPlay, float holderScale = 0.3f, bool withCap = true)
    {
        var tool = LevelTools.PinchTool(canvas, name, KitArt.Nothing, new Vector2(10, 10), new Vector2(0.5f, 0.5f), home, inPlay);
        var holder = Ui.Node(tool.gameObject, tubeName + "Holder", Vector2.Zero, new Vector2(10, 10));
        holder.transform.localScale = new Vector2(holderScale, holderScale);
        var tube = Ui.Picture(holder, tubeName, CareToolArt.Tube(body), Vector2.Zero, new Vector2(330, 830), pivot: new Vector2(0.5f, 0f), raycast: false).gameObject;
        tube.transform.localPosition = Vector2.Zero;
        var capObject = Ui.Picture(tube, "Cap", CareToolArt.TubeCap(cap), Vector2.Zero, new Vector2(200, 230), raycast: false).gameObject;
        capObject.transform.localPosition = new Vector2(0f, 110f);
        if (!withCap) capObject.SetActive(false);
        var squirt = Ui.Node(tube, "Squirt", Vector2.Zero, new Vector2(10, 10));
        squirt.transform.localPosition = Vector2.Zero;
        squirt.transform.localRotation = 180f;
        CreamSquirt(squirt);
        return (tool, tube);
    }

    /// <summary>Cream drops falling out of a nozzle along the object's up (stopped until the effect plays it).</summary>
    public static ParticleSystem CreamSquirt(GameObject at)
    {
        var ps = at.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = CareToolArt.CreamDrop;
        ps.shape = ParticleSystemShapeType.Cone;
        ps.coneAngle = 18f;
        ps.radius = 8f;
        ps.rateOverTime = 28f;
        ps.startLifetime = new MinMax(0.35f, 0.6f);
        ps.startSpeed = new MinMax(1.6f, 2.4f);
        ps.startSize = new MinMax(0.14f, 0.24f);
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.startColor = Color.white;
        ps.colorOverLifetimeEnd = Color.white.WithAlpha(0.6f);
        ps.sortingOrder = 45;
        return ps;
    }

    /// <summary>
    /// A carrier on the tool canvas for a tool that comes in with props beside it: it waits at <paramref name="start"/>,
    /// slides to the screen (its in-play place, the canvas centre) as the tool's module starts, and leaves for
    /// <paramref name="away"/> when the module is done, taking what it carries with it.
    /// </summary>
    public static (GameObject carrier, Transform inPlay, Transform away) Carrier(GameObject canvas, string name, Vector2 start, Vector2 away)
    {
        var carrier = Ui.Node(canvas, name, start, new Vector2(10, 10));
        return (carrier, Ui.Marker(canvas, name + "In", Vector2.Zero), Ui.Marker(canvas, name + "Away", away));
    }

    /// <summary>
    /// The hint of an area a tool paints on (the engine shows it while the step runs): the area's own picture, faint
    /// white and pulsing, over it. Set it as the module's indication.
    /// </summary>
    public static GameObject AreaHint(GameObject area)
    {
        var r = area.GetComponent<SpriteRenderer>()!;
        var hint = Stage.Sprite(area.transform.parent!.gameObject, area.name + "_Hint", r.sprite, area.transform.localPosition, r.sortingOrder + 5);
        hint.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.45f);
        hint.AddComponent<MakeupIndication>().defaultColor = Color.white.WithAlpha(0.1f);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>The nail-polish bottle a brush's intro brings in: drawn upside down, so the routine's turn sets it upright.</summary>
    public static GameObject PolishBottle(GameObject parent, string name, Color polish, Vector2 rest)
    {
        var bottle = Ui.Node(parent, name, rest, new Vector2(10, 10));
        var picture = Ui.Picture(bottle, "Bottle", CareToolArt.PolishBottle(polish), Vector2.Zero, new Vector2(150, 240), raycast: false);
        picture.transform.localRotation = 180f;
        return bottle;
    }
}
