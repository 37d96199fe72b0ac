/*
 * Builds the cat scene under the holder and returns its TaskLevel. The cat point anchors the cat,
 * its faces, mud, burrs and cushions, while the trinkets wait in a drag group below. Binding the
 * burr task's completion swaps the sad face for the happy one. The queue given to l.Then runs mud,
 * burrs, trinkets and the cushion choice, and that last step works on the two cushion sprites made
 * at the start.
 */
namespace Content.Tasks;

/// <summary>
/// Cat: a cat back from the garden, muddy and full of burrs, on a dirty cushion. Towel the mud off, comb the
/// burrs out, put a bow and a bell on it, and give it a fresh cushion.
/// </summary>
static class CatLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Cat");
        l.Backdrop(Color.Html("#FCE4EC"), Color.Html("#F8BBD0"));
        var play = l.Play;
        var cat = new Vector2(0, 1.9f);
        var oldCushion = TaskKit.Sprite(play, "OldCushion", AnimalArt.Cushion(3), cat + new Vector2(0, -3.3f), -2, "Character");
        // Same spot as the old cushion but one order higher, -1 against -2, so it covers the old
        // one when shown and still stays behind the cat at 0.
        var cushion = TaskKit.Sprite(play, "Cushion", AnimalArt.Cushion(0), cat + new Vector2(0, -3.3f), -1, "Character");
        // Hidden by switching the renderer off, not by alpha. The sprite waits like this until the
        // choice at the end of the queue.
        cushion.enabled = false;
        TaskKit.Sprite(play, "Cat", AnimalArt.Cat, cat, 0, "Character");
        var sad = TaskKit.Sprite(play, "SadFace", AnimalArt.Face("cat", false), cat + new Vector2(0, 1.35f), 14, "Foreground");
        var happy = TaskKit.Sprite(play, "HappyFace", AnimalArt.Face("cat", true), cat + new Vector2(0, 1.35f), 15, "Foreground", 0f);

        var towel = TaskKit.Tool(play, "Towel", ToolPictures.Cloth());
        var mud = TaskKit.Card(play, "Mud", AnimalArt.Mud(93), cat + new Vector2(0, -1.6f), ScratchMode.Erase, towel, 110, 8);

        var comb = TaskKit.Tool(play, "Comb", ToolPictures.Comb());
        var burrs = TaskKit.Triggers(play, "Burrs", comb);
        foreach (var (at, i) in new[] { new Vector2(-1.5f, -0.6f), new Vector2(1.6f, -1.3f), new Vector2(-0.8f, 2.3f), new Vector2(1.2f, 2.0f) }.Select((v, i) => (v, i)))
        {
            var burr = TaskKit.Target(burrs.gameObject, "Burr" + i, AnimalArt.Burr, cat + at, 0.35f, 20);
            // Burrs share the Leaf component with the fallen leaves of the frog level, so a change
            // to Leaf.Kill shows in both.
            burr.onTrigger.Bind(burr.gameObject.AddComponent<Leaf>(), nameof(Leaf.Kill));
        }
        var combed = TaskKit.Touch(burrs);
        // Free of its burrs the cat cheers up, then the level goes on.
        combed.haveOnComplete = true;
        combed.onComplete.Bind(TaskKit.FadeTo(happy, 1f, 0.8f), nameof(TweenAnimation.Play));
        // Bound to the same completion as the happy face's fade, so the two faces cross over
        // instead of leaving the cat without one.
        combed.onComplete.Bind(l.Manager, nameof(LevelManager.FadeMethod), sad.gameObject);

        var trinkets = TaskKit.DragGroup(play, "Trinkets", new Vector2(-1f, -12.5f), new Vector2(-1f, -5.3f));
        // The bow's colour is written out for the place, the piece and the closing picture. Change
        // them together, or the bow won't match the spot it is dragged to.
        var bowPlace = TaskKit.Place(play, "BowPlace", AnimalArt.Bow(Color.Html("#E91E63")), cat + new Vector2(1.3f, 3.0f), 16);
        var bellPlace = TaskKit.Place(play, "BellPlace", AnimalArt.Bell, cat + new Vector2(0, -0.15f), 16);
        TaskKit.Piece(trinkets, "Bow", AnimalArt.Bow(Color.Html("#E91E63")), new Vector2(-1.2f, 0), bowPlace, turn: true);
        TaskKit.Piece(trinkets, "Bell", AnimalArt.Bell, new Vector2(1.2f, 0), bellPlace);

        // The old cushion goes in as the sprite being replaced; levels with nothing to replace
        // pass null there. The first option is the picture the hidden cushion already holds and
        // names no price.
        var choice = TaskKit.Choice(cushion, oldCushion, true,
            TaskKit.Option(AnimalArt.Cushion(0)),
            TaskKit.Option(AnimalArt.Cushion(1), EconmyType.Ad),
            TaskKit.Option(AnimalArt.Cushion(2), EconmyType.Coin, 30));

        TaskKit.Hand(l.Root, cat + new Vector2(0, -1f));
        l.Then(TaskKit.Scratch(mud), combed, TaskKit.Drag(trinkets), choice);
        // Built before the player chooses, so it names the first cushion. Heights follow from the
        // cat at 1.9: cushion 1.9 - 3.3 = -1.4, bell 1.75, bow 4.9, face 3.25.
        l.EndPicture((AnimalArt.Cushion(0), new Vector2(0, -1.4f)), (AnimalArt.Cat, new Vector2(0, 1.9f)),
            (AnimalArt.Bell, new Vector2(0, 1.75f)), (AnimalArt.Bow(Color.Html("#E91E63")), new Vector2(1.3f, 4.9f)), (AnimalArt.Face("cat", true), new Vector2(0, 3.25f)));
        return l;
    }
}
