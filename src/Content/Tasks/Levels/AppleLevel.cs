/*
 * Builds the apple scene under the given holder and returns the TaskLevel that plays it. Build
 * lays out pictures, tools and targets, binds trigger and completion events to component methods
 * by name, and at the end hands four tasks to l.Then in play order: dirt, ants, holes, stem. The
 * scene's positions are offsets from the apple point, while the closing picture has its
 * coordinates written out and must be kept in step by hand.
 */
namespace Content.Tasks;

/// <summary>
/// Apple: a dirty apple that ants are after, with worm holes and no stem. Wipe the dirt off, swat the ants,
/// brush the holes clean, then give it back its stem and leaf.
/// </summary>
static class AppleLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Apple");
        l.Backdrop(Color.Html("#FFFDE7"), Color.Html("#FFCC80"));
        var play = l.Play;
        var apple = new Vector2(0, 1.3f);
        TaskKit.Sprite(play, "Apple", FruitArt.Apple, apple, 0, "Character");
        var sad = TaskKit.Sprite(play, "SadFace", FruitArt.Face(false), apple + new Vector2(0, 0.2f), 14, "Foreground");
        // The last argument starts this face at zero alpha. It sits above the sad one, 15 against
        // 14, and shows once the holes are clean.
        var happy = TaskKit.Sprite(play, "HappyFace", FruitArt.Face(true), apple + new Vector2(0, 0.2f), 15, "Foreground", 0f);

        var cloth = TaskKit.Tool(play, "Cloth", ToolPictures.Cloth());
        var dirt = TaskKit.Card(play, "Dirt", FruitArt.Dirt, apple + new Vector2(0.4f, -1.0f), ScratchMode.Erase, cloth, 120, 8);

        var swatter = TaskKit.Tool(play, "Swatter", ToolPictures.Swatter());
        var ants = TaskKit.Triggers(play, "Ants", swatter);
        foreach (var (at, i) in new[] { new Vector2(-2.0f, 1.7f), new Vector2(2.2f, 0.9f), new Vector2(-1.4f, -1.8f), new Vector2(1.5f, -2.0f) }.Select((v, i) => (v, i)))
        {
            // Offsets are added to the apple, so ant 0 starts at (0, 1.3) + (-2.0, 1.7) = (-2.0,
            // 3.0).
            var ant = TaskKit.Target(ants.gameObject, "Ant" + i, CupArt.Ant, apple + at, 0.4f, 20);
            var crawl = ant.gameObject.AddComponent<AntCrawl2D>();
            crawl.moveRadius = 0.6f;
            crawl.stepDistance = 0.25f;
            ant.onTrigger.Bind(crawl, nameof(AntCrawl2D.Kill));
        }

        var duster = TaskKit.Tool(play, "Duster", ToolPictures.Duster());
        var holes = TaskKit.Triggers(play, "Holes", duster);
        foreach (var (at, i) in new[] { new Vector2(-1.6f, 0.0f), new Vector2(1.7f, -0.6f) }.Select((v, i) => (v, i)))
        {
            var hole = TaskKit.Target(holes.gameObject, "Hole" + i, FruitArt.Hole, apple + at, 0.4f, 5);
            // Scaled to zero, the sparkle is in place as a child of the hole but can't be seen
            // until something scales it up.
            TaskKit.Sprite(hole.gameObject, "Sparkle", WoodArt.Sparkle, Vector2.Zero, 6, "Foreground").transform.localScale = Vector2.Zero;
            hole.onTrigger.Bind(hole.gameObject.AddComponent<HoleClean>(), nameof(HoleClean.OnClean));
        }
        // Kept in a local because the face change is bound to this task's completion, and this
        // same object must be the one queued in l.Then.
        var cleaned = TaskKit.Touch(holes);
        cleaned.haveOnComplete = true;
        cleaned.onComplete.Bind(TaskKit.FadeTo(happy, 1f, 0.8f), nameof(TweenAnimation.Play));
        cleaned.onComplete.Bind(l.Manager, nameof(LevelManager.FadeMethod), sad.gameObject);

        var top = TaskKit.DragGroup(play, "Top", new Vector2(-1.5f, -12.5f), new Vector2(-1.5f, -5.2f));
        var stemPlace = TaskKit.Place(play, "StemPlace", FruitArt.Stem, apple + new Vector2(0.4f, 3.55f), -1);
        TaskKit.Piece(top, "Stem", FruitArt.Stem, Vector2.Zero, stemPlace, turn: true);

        TaskKit.Hand(l.Root, apple);
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Scratch(dirt), TaskKit.Touch(ants), cleaned, TaskKit.Drag(top));
        // These repeat the scene's sums: the stem is at 1.3 + 3.55 = 4.85 and the face at 1.3 +
        // 0.2 = 1.5. Moving the apple means working them out again.
        l.EndPicture((FruitArt.Stem, new Vector2(0.4f, 4.85f)), (FruitArt.Apple, new Vector2(0, 1.3f)), (FruitArt.Face(true), new Vector2(0, 1.5f)));
        return l;
    }
}
