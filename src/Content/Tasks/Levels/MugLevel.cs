/*
 * Builds the mug level in one call and hands it back ready to run. Sprites and tool targets are
 * placed as offsets from the single point `mug`, then handed to TaskKit helpers that make the
 * handle drag, the glue path, the ring scrubbing and the print choice. Nothing is played here:
 * `Then` takes the four tasks in the order they are to be done, and `EndPicture` gets its own list
 * of pictures and positions.
 */
namespace Content.Tasks;

/// <summary>
/// Mug: a cracked mug whose handle came off, with old coffee rings. Put the handle back, hold the glue tube along
/// the crack, scrub the rings off, and choose a print for it.
/// </summary>
static class MugLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Mug");
        l.Backdrop(Color.Html("#E8EAF6"), Color.Html("#9FA8DA"));
        var play = l.Play;
        var mug = new Vector2(-0.6f, 1.5f);
        TaskKit.Sprite(play, "Mug", MugArt.Mug, mug, 0, "Character");
        // The renderer exists from the start but stays disabled; the same renderer is passed to
        // the choice below, so it must be made before that call.
        var print = TaskKit.Sprite(play, "Print", MugArt.Print(0), mug + new Vector2(0, -1.1f), 2, "Character");
        print.enabled = false;
        var sad = TaskKit.Sprite(play, "SadFace", MugArt.Face(false), mug + new Vector2(0, 0.9f), 14, "Foreground");
        var happy = TaskKit.Sprite(play, "HappyFace", MugArt.Face(true), mug + new Vector2(0, 0.9f), 15, "Foreground", 0f);

        var handleParts = TaskKit.DragGroup(play, "HandlePart", new Vector2(-1.5f, -12.5f), new Vector2(-1.5f, -5.2f));
        var handlePlace = TaskKit.Place(play, "HandlePlace", MugArt.Handle, mug + new Vector2(3.2f, 0.2f), 1);
        // The piece starts turned 60 degrees away from its unrotated place.
        TaskKit.Piece(handleParts, "Handle", MugArt.Handle, Vector2.Zero, handlePlace, turn: true).transform.localRotation = -60f;

        // The crack, the seam and the glue points all hang on this one point, so they move
        // together. The first path point works out as (-0.6 - 0.7, 1.5 + 1.6) = (-1.3, 3.1).
        var crackAt = mug + new Vector2(0, 0.0f);
        var crack = TaskKit.Sprite(play, "Crack", MugArt.Crack, crackAt, 3, "Character");
        var seam = TaskKit.Sprite(play, "Seam", MugArt.Seam, crackAt, 4, "Character", 0f);
        var glue = TaskKit.Glue(play, "Glue", ToolPictures.GlueTube().Sprite, crackAt + new Vector2(-2.3f, 1.45f),
            new[] { crackAt + new Vector2(-0.7f, 1.6f), crackAt + new Vector2(0.8f, 1.35f), crackAt + new Vector2(2.2f, 1.5f) }, 2.5f,
            crackAt + new Vector2(7f, 2f), seam, crack);

        var sponge = TaskKit.Tool(play, "Sponge", ToolPictures.Sponge(Color.Html("#80DEEA")));
        var rings = TaskKit.Card(play, "Rings", MugArt.Rings, mug + new Vector2(0, -0.9f), ScratchMode.Erase, sponge, 120, 8);
        rings.Progress!.disableObj = sad.gameObject;
        rings.Progress.enableObj = new[] { happy.gameObject };

        var choice = TaskKit.Choice(print, null, false,
            TaskKit.Option(MugArt.Print(0)),
            TaskKit.Option(MugArt.Print(1), EconmyType.Ad),
            TaskKit.Option(MugArt.Print(2), EconmyType.Coin, 30));

        TaskKit.Hand(l.Root, mug);
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Drag(handleParts), TaskKit.GlueTask(glue, ad: true), TaskKit.Scratch(rings), choice);
        // These positions are typed in, not derived from `mug`: the handle's (2.6, 1.7) is mug +
        // (3.2, 0.2). Move the mug and these must be changed by hand.
        l.EndPicture((MugArt.Handle, new Vector2(2.6f, 1.7f)), (MugArt.Mug, new Vector2(-0.6f, 1.5f)), (MugArt.Seam, new Vector2(-0.6f, 1.5f)),
            (MugArt.Print(0), new Vector2(-0.6f, 0.4f)), (MugArt.Face(true), new Vector2(-0.6f, 2.4f)));
        return l;
    }
}
