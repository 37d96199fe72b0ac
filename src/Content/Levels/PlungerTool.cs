namespace Content.Levels;

/// <summary>
/// A pinch tool with a plunger (a syringe, a pore pump), pointing up at its target, carried by an animated holder
/// that its start hook brings in. Its children are what plunger routines move: 0 its barrel, 1 its needle or nozzle
/// (squeezed in y as it presses in), 2 the liquid (emptied in y towards the needle), 3 the rod, whose routine
/// positions run from (0, -197) pulled out to (0, 206.1) pushed home. The tool's frame is shrunk so those
/// positions are a short push on screen.
/// </summary>
public static class PlungerTool
{
    public sealed record Built(GameObject Holder, MakeupTool Tool, Transform HolderIn);

    public sealed record Look(Sprite Barrel, Sprite Needle, Sprite Liquid, Sprite Rod);

    /// <summary>Screen pixels per frame unit of the tool.</summary>
    public const float Frame = 0.3f;
    /// <summary>The rod's push on screen: from -197 to 206.1 frame units.</summary>
    const float RodTravel = (206.1f + 197f) * Frame;

    /// <summary>
    /// The holder "<paramref name="holderName"/>" at <paramref name="home"/> with its in-place marker at <paramref name="inPlace"/>,
    /// and the tool "<paramref name="name"/>" on it (child 0), riding it in and out.
    /// </summary>
    public static Built Build(GameObject canvas, string holderName, string name, Look look, Vector2 home, Vector2 inPlace)
    {
        var holder = Ui.Node(canvas, holderName, home, new Vector2(10, 10));
        var holderIn = Ui.Marker(canvas, holderName + "_In", inPlace);
        var holderHome = Ui.Marker(canvas, holderName + "_Home", home);
        var tool = LevelTools.PinchTool(holder, name, look.Barrel, new Vector2(110, 225), new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero, grab: 110)
            .OnCarrier(holderIn, holderHome);
        tool.transform.GetChild(0).localPosition = new Vector2(0, -25);
        // The needle stands on the barrel, its tip on the working end; it shortens towards its base.
        tool.Part(1, "Needle", look.Needle, new Vector2(0, -25), new Vector2(14, 25)).rectTransform.pivot = new Vector2(0.5f, 0f);
        // The liquid fills the barrel from the needle down to the rod's head, and empties towards the needle.
        tool.Part(2, "Liquid", look.Liquid, new Vector2(0, -45), new Vector2(80, RodTravel)).rectTransform.pivot = new Vector2(0.5f, 1f);
        // The rod's head sits under its place by the liquid's length plus the gap to the needle, so pulled out it
        // meets the liquid's bottom and pushed home the needle's base.
        var rod = tool.Part(3, "Rod", look.Rod, new Vector2(0, -197f * Frame), new Vector2(60, 150));
        rod.rectTransform.pivot = new Vector2(0.5f, 1f + (45f + RodTravel - 197f * Frame) / 150f);
        tool.Framed(Frame);
        return new Built(holder, tool, holderIn);
    }

}
