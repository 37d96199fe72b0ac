/*
 * Builds the coffee cup scene under the holder and returns its TaskLevel. The cup point anchors
 * the cup, coffee, stains and tableware places, but the ants have positions of their own. The
 * queue runs ants, stains, tableware and latte art; the art sprite is made early, kept hidden, and
 * handed to the choice together with the plain coffee it takes over from.
 */
namespace Content.Tasks;

/// <summary>
/// CoffeeCup: ants crawl over a stained cup. Swat the ants, sponge the stains off, set the cup on its saucer
/// with a spoon beside it, and top the coffee with latte art.
/// </summary>
static class CoffeeCupLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_CoffeeCup");
        l.Backdrop(Color.Html("#FFE0B2"), Color.Html("#BCAAA4"));
        var play = l.Play;
        var cup = new Vector2(-0.3f, 1.6f);
        TaskKit.Sprite(play, "Cup", CupArt.Cup(Color.Html("#FAFAFA")), cup, 2, "Character");
        var top = TaskKit.Sprite(play, "CoffeeTop", CupArt.CoffeeTop(false), cup + new Vector2(-0.3f, 1.8f), 3, "Character");
        // Exactly over the plain coffee, at (-0.3, 1.6) + (-0.3, 1.8) = (-0.6, 3.4), and one order
        // above it. The renderer stays off until the choice step.
        var art = TaskKit.Sprite(play, "LatteArt", CupArt.LatteArt(0), cup + new Vector2(-0.3f, 1.8f), 4, "Character");
        art.enabled = false;
        TaskKit.Sprite(play, "Face", CupArt.Face(false), cup + new Vector2(-0.3f, -0.1f), 12, "Foreground");

        var swatter = TaskKit.Tool(play, "Swatter", ToolPictures.Swatter());
        var ants = TaskKit.Triggers(play, "Ants", swatter);
        foreach (var (at, i) in new[] { new Vector2(-1.9f, 2.3f), new Vector2(0.9f, 2.9f), new Vector2(1.0f, 0.4f) }.Select((v, i) => (v, i)))
        {
            // The position is used as it stands, without adding the cup, so moving the cup leaves
            // the ants where they were.
            var ant = TaskKit.Target(ants.gameObject, "Ant" + i, CupArt.Ant, at, 0.4f, 20);
            var crawl = ant.gameObject.AddComponent<AntCrawl2D>();
            crawl.moveRadius = 0.5f;
            crawl.stepDistance = 0.2f;
            ant.onTrigger.Bind(crawl, nameof(AntCrawl2D.Kill));
        }

        var sponge = TaskKit.Tool(play, "Sponge", ToolPictures.Sponge());
        var stains = TaskKit.Card(play, "Stains", CupArt.Stains, cup + new Vector2(-0.3f, 0.1f), ScratchMode.Erase, sponge, 120, 8);

        var set = TaskKit.DragGroup(play, "Tableware", new Vector2(-1.2f, -12.5f), new Vector2(-1.2f, -5.0f));
        var saucerPlace = TaskKit.Place(play, "SaucerPlace", CupArt.Saucer, cup + new Vector2(-0.3f, -2.3f), 1);
        var spoonPlace = TaskKit.Place(play, "SpoonPlace", CupArt.Spoon, cup + new Vector2(3.3f, -0.8f), 1);
        // The place lies at -20 while the spoon piece below starts at 70, so the spoon has a
        // quarter turn to make between tray and table.
        spoonPlace.transform.localRotation = -20f;
        // The saucer is shrunk to 0.6 while it waits in the tray; its place keeps full size and
        // shows how large it belongs in the scene.
        TaskKit.Piece(set, "Saucer", CupArt.Saucer, new Vector2(-0.6f, 0), saucerPlace).transform.localScale = new Vector2(0.6f, 0.6f);
        TaskKit.Piece(set, "Spoon", CupArt.Spoon, new Vector2(2.4f, 0.2f), spoonPlace, turn: true).transform.localRotation = 70f;

        var choice = TaskKit.Choice(art, top, false,
            TaskKit.Option(CupArt.LatteArt(0)),
            TaskKit.Option(CupArt.LatteArt(1), EconmyType.Coin, 30),
            TaskKit.Option(CupArt.LatteArt(2), EconmyType.Ad));

        TaskKit.Hand(l.Root, cup);
        l.Manager.isAutoNext = true;
        // Ants come before stains, so the cup is free of them when the sponge is used. The
        // tableware is the task here that carries the ad flag.
        l.Then(TaskKit.Touch(ants), TaskKit.Scratch(stains), TaskKit.Drag(set, ad: true), choice);
        // Worked out by hand from the cup at (-0.3, 1.6): saucer 1.6 - 2.3 = -0.7, latte art 3.4,
        // face 1.5. The change to the other face comes with this picture, as the scene builds a
        // single one.
        l.EndPicture((CupArt.Saucer, new Vector2(-0.6f, -0.7f)), (CupArt.Cup(Color.Html("#FAFAFA")), new Vector2(-0.3f, 1.6f)),
            (CupArt.LatteArt(0), new Vector2(-0.6f, 3.4f)), (CupArt.Face(true), new Vector2(-0.6f, 1.5f)));
        return l;
    }
}
