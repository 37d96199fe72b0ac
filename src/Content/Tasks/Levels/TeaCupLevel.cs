/*
 * Assembles the teacup level from TaskKit parts placed around the point `cup`, and returns it with
 * its tasks queued. One foam card serves two tasks in a row, first with the sponge and then with
 * the shower, so its progress meter carries the settings for both. Dragging the tea bag and lemon
 * and choosing a pattern follow, in the order given to `Then`.
 */
namespace Content.Tasks;

/// <summary>
/// TeaCup: a grimy teacup. Soap it all over with the sponge, rinse the foam away with the shower, drop in a tea
/// bag and a lemon slice, then choose the pattern painted on it.
/// </summary>
static class TeaCupLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_TeaCup");
        l.Backdrop(Color.Html("#F3E5F5"), Color.Html("#CE93D8"));
        var play = l.Play;
        var cup = new Vector2(-0.3f, 1.3f);
        TaskKit.Sprite(play, "Cup", TeaArt.Cup, cup, 0, "Character");
        var plain = TaskKit.Sprite(play, "Grime", CupArt.Stains, cup + new Vector2(-0.3f, 0.4f), 1, "Character");
        var pattern = TaskKit.Sprite(play, "Pattern", TeaArt.Pattern(0), cup + new Vector2(-0.3f, 0.5f), 2, "Character");
        pattern.enabled = false;
        var sad = TaskKit.Sprite(play, "SadFace", TeaArt.Face(false), cup + new Vector2(-0.3f, 0.5f), 14, "Foreground");
        var happy = TaskKit.Sprite(play, "HappyFace", TeaArt.Face(true), cup + new Vector2(-0.3f, 0.5f), 15, "Foreground", 0f);

        var sponge = TaskKit.Tool(play, "Sponge", ToolPictures.Sponge(Color.Html("#F48FB1")));
        var shower = TaskKit.Tool(play, "Shower", ToolPictures.Shower());
        var foam = TaskKit.Card(play, "Foam", TeaArt.Foam, cup + new Vector2(-0.3f, 0.5f), ScratchMode.Restore, sponge, 130, 10);
        // Double scratch lets this card be worked twice, which is why `Then` lists Scratch(foam)
        // two times. The second tool needs its own input point, taken from the shower's tip.
        foam.Progress!.isDoubleScratch = true;
        foam.Progress.secondTool = shower;
        foam.Progress.inputPoint = TaskKit.Tip(shower);
        // Under the foam the grime goes, and the cup starts to smile.
        foam.Progress.disableObj = plain.gameObject;
        foam.Progress.enableObj = new[] { happy.gameObject };
        // `disableObj` holds one object, so the sad face is made a child of the grime and vanishes
        // with it. The `true` keeps its world position when the parent changes.
        sad.transform.SetParent(plain.transform, true);

        var extras = TaskKit.DragGroup(play, "Extras", new Vector2(-1f, -12.5f), new Vector2(-1f, -5f));
        var bagPlace = TaskKit.Place(play, "TeaBagPlace", TeaArt.TeaBag, cup + new Vector2(-1.1f, 3.0f), 1);
        var lemonPlace = TaskKit.Place(play, "LemonPlace", TeaArt.Lemon, cup + new Vector2(1.4f, 3.3f), 3);
        TaskKit.Piece(extras, "TeaBag", TeaArt.TeaBag, new Vector2(-1.4f, 0), bagPlace);
        TaskKit.Piece(extras, "Lemon", TeaArt.Lemon, new Vector2(1.2f, 0), lemonPlace, turn: true);

        var choice = TaskKit.Choice(pattern, null, true,
            TaskKit.Option(TeaArt.Pattern(0)),
            TaskKit.Option(TeaArt.Pattern(1), EconmyType.Ad),
            TaskKit.Option(TeaArt.Pattern(2), EconmyType.Coin, 40));

        TaskKit.Hand(l.Root, cup);
        l.Manager.isAutoNext = true;
        // The two foam entries must stay next to each other and ahead of the extras, since they
        // are the two halves of one wash.
        l.Then(TaskKit.Scratch(foam), TaskKit.Scratch(foam), TaskKit.Drag(extras), choice);
        // Typed positions again, not tied to `cup`: the tea bag's (-1.4, 4.3) is cup + (-1.1,
        // 3.0), and the lemon's (1.1, 4.6) is cup + (1.4, 3.3).
        l.EndPicture((TeaArt.Cup, new Vector2(-0.3f, 1.3f)), (TeaArt.Pattern(0), new Vector2(-0.6f, 1.8f)),
            (TeaArt.TeaBag, new Vector2(-1.4f, 4.3f)), (TeaArt.Lemon, new Vector2(1.1f, 4.6f)), (TeaArt.Face(true), new Vector2(-0.6f, 1.8f)));
        return l;
    }
}
