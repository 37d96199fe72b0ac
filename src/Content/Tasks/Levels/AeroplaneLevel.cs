/*
 * Builds the aeroplane level under the given holder and returns it ready to be played. Build first
 * creates the scenery and the objects for each task, then l.Then puts the tasks in order: zoom in,
 * glue, zoom out, pump the tyres, fit the parts. Positions are mostly offsets from the plane or
 * its wing, so these move together, but the end picture repeats them as fixed numbers.
 */
namespace Content.Tasks;

/// <summary>
/// Aeroplane: a little plane that cannot fly. Zoom in on the cracked wing and hold the glue tube along the
/// crack, pull back, pump up both flat tyres, then fit its propeller and its window.
/// </summary>
static class AeroplaneLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Aeroplane");
        l.Backdrop(Color.Html("#81D4FA"), Color.Html("#E1F5FE"));
        var play = l.Play;
        TaskKit.Sprite(play, "Clouds", PlaneArt.Clouds, new Vector2(0, 5.2f), -50, "Background");
        var plane = new Vector2(-0.3f, 1.6f);
        TaskKit.Sprite(play, "Plane", PlaneArt.Plane, plane, 0, "Character");
        TaskKit.Sprite(play, "Face", PlaneArt.Face(true), plane + new Vector2(3.3f, 0.5f), 8, "Character");
        // Comes to (-1.4, 1.2), close to the middle of the wing painted in the body picture.
        var wing = plane + new Vector2(-1.1f, -0.4f);
        var crack = TaskKit.Sprite(play, "Crack", PlaneArt.Crack, wing, 3, "Character");
        // Shares the crack's position but has sorting order 4 against 3, so it covers the crack
        // once it shows.
        var mended = TaskKit.Sprite(play, "WingMended", PlaneArt.WingMended, wing, 4, "Character", 0f);

        var zoomIn = TaskKit.CameraPoint(play, "WingView", wing + new Vector2(0, -0.4f), 6f);
        // The path points lie 1.35 to 1.55 above the wing because they place the tube's centre,
        // and its tip is 1.4 below that. The nozzle thus follows the crack.
        var glue = TaskKit.Glue(play, "Glue", ToolPictures.GlueTube().Sprite, wing + new Vector2(-2.3f, 1.4f),
            new[] { wing + new Vector2(-0.8f, 1.55f), wing + new Vector2(0.8f, 1.35f), wing + new Vector2(2.3f, 1.5f) }, 3f,
            wing + new Vector2(6f, 2f), mended, crack, wing + new Vector2(0, 3.4f));
        var zoomOut = TaskKit.CameraPoint(play, "WholeView", Vector2.Zero, 9.6f);

        var pump = TaskKit.Tool(play, "Pump", ToolPictures.Pump());
        var wheels = TaskKit.Triggers(play, "Wheels", pump);
        // The index from Select only serves to name the wheels, "Tyre0" at x -1.2 and "Tyre1" at x
        // 3.3.
        foreach (var (x, i) in new[] { -1.2f, 3.3f }.Select((x, i) => (x, i)))
        {
            var tyre = TaskKit.Target(wheels.gameObject, "Tyre" + i, PlaneArt.Tyre(false), plane + new Vector2(x, -1.75f), 0.5f, 5);
            // Raised by 0.35 because the full tyre's hub is painted 36 pixels higher than it would
            // be on the flat one's low oval, and it stands taller once pumped.
            var full = TaskKit.Sprite(tyre.gameObject, "FullTyre", PlaneArt.Tyre(true), new Vector2(0, 0.35f), 6, "Foreground", 0f);
            var fill = tyre.gameObject.AddComponent<TyreAirFill>();
            fill.fadeRender = tyre.GetComponent<SpriteRenderer>();
            fill.appearRender = full;
            // The delay and the duration add up to 1.9 seconds, just inside the 2.0 wait given to
            // the wheel below. Lengthen either one and the wait must grow too.
            fill.startDelay = 0.4f;
            fill.duration = 1.5f;
            tyre.onTrigger.Bind(fill, nameof(TyreAirFill.FillAir));
            // The fill says nothing when it is done: the wheel's own wait does.
            TaskKit.Wait(tyre, 2.0f);
        }

        var parts = TaskKit.DragGroup(play, "Parts", new Vector2(-1f, -12.5f), new Vector2(-1f, -5f));
        var propellerPlace = TaskKit.Place(play, "PropellerPlace", PlaneArt.Propeller, plane + new Vector2(4.55f, 0), 1);
        var windowPlace = TaskKit.Place(play, "WindowPlace", PlaneArt.Window, plane + new Vector2(1.9f, 0.35f), 7);
        // The propeller lies on its side in the tray while its place on the nose is upright, so
        // this piece is made with turn on.
        TaskKit.Piece(parts, "Propeller", PlaneArt.Propeller, new Vector2(-1.2f, 0), propellerPlace, turn: true).transform.localRotation = 90f;
        TaskKit.Piece(parts, "Window", PlaneArt.Window, new Vector2(1.4f, 0), windowPlace);

        TaskKit.Hand(l.Root, plane + new Vector2(1f, -1.7f));
        // The order of these arguments is the order of play, whatever order the objects were
        // created in.
        l.Then(TaskKit.Camera(zoomIn), TaskKit.GlueTask(glue), TaskKit.Camera(zoomOut), TaskKit.Touch(wheels), TaskKit.Drag(parts));
        // These are the level's positions worked out by hand: the propeller is (-0.3 + 4.55, 1.6)
        // = (4.25, 1.6), and a tyre is 1.6 - 1.75 + 0.35 = 0.2 high. Move the plane and they must
        // be worked out again.
        l.EndPicture((PlaneArt.Clouds, new Vector2(0, 5f)), (PlaneArt.Plane, new Vector2(-0.3f, 1.6f)), (PlaneArt.WingMended, new Vector2(-1.4f, 1.2f)),
            (PlaneArt.Propeller, new Vector2(4.25f, 1.6f)), (PlaneArt.Window, new Vector2(1.6f, 1.95f)),
            (PlaneArt.Tyre(true), new Vector2(-1.5f, 0.2f)), (PlaneArt.Tyre(true), new Vector2(3f, 0.2f)), (PlaneArt.Face(true), new Vector2(3.0f, 2.1f)));
        return l;
    }
}
