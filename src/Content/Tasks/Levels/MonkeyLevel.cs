namespace Content.Tasks;

/// <summary>
/// Monkey: bugs in its fur and mud on its belly. Pick the bugs off with the tweezers, sponge the mud away, hand
/// it a banana, and pick a hat for it.
/// </summary>
static class MonkeyLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Monkey");
        l.Backdrop(Color.Html("#DCEDC8"), Color.Html("#66BB6A"));
        var play = l.Play;
        var monkey = new Vector2(0, 1.4f);
        TaskKit.Sprite(play, "Monkey", MonkeyArt.Monkey, monkey, 0, "Character");
        TaskKit.Sprite(play, "Face", MonkeyArt.Face(true), monkey + new Vector2(0, 1.2f), 5, "Character");
        var hat = TaskKit.Sprite(play, "Hat", MonkeyArt.Hat(0), monkey + new Vector2(0, 3.85f), 6, "Character");
        hat.enabled = false;

        var tweezers = TaskKit.Tool(play, "Tweezers", ToolPictures.Tweezers());
        var bugs = TaskKit.Triggers(play, "Bugs", tweezers);
        foreach (var (at, i) in new[] { new Vector2(-2.0f, 2.6f), new Vector2(1.9f, 3.0f), new Vector2(2.2f, -0.5f) }.Select((v, i) => (v, i)))
        {
            // Each bug sits in a tuft of its own, which it takes with it when it pops off.
            var tuft = bugs.gameObject.CreateChild("Tuft" + i, monkey + at);
            var bug = TaskKit.Target(tuft, "Bug" + i, MonkeyArt.Bug, Vector2.Zero, 0.35f, 20);
            bug.onTrigger.Bind(bug.gameObject.AddComponent<InsectEffect>(), nameof(InsectEffect.PlayPopOutEffect));
        }

        var sponge = TaskKit.Tool(play, "Sponge", ToolPictures.Sponge());
        var mud = TaskKit.Card(play, "Mud", MonkeyArt.Mud, monkey + new Vector2(0, -1.0f), ScratchMode.Erase, sponge, 110, 8);

        var snack = TaskKit.DragGroup(play, "Snack", new Vector2(-2f, -12.5f), new Vector2(-2f, -5f));
        var bananaPlace = TaskKit.Place(play, "BananaPlace", MonkeyArt.Banana, monkey + new Vector2(-2.6f, -0.4f), 4);
        TaskKit.Piece(snack, "Banana", MonkeyArt.Banana, Vector2.Zero, bananaPlace, turn: true);

        var choice = TaskKit.Choice(hat, null, false,
            TaskKit.Option(MonkeyArt.Hat(0)),
            TaskKit.Option(MonkeyArt.Hat(1), EconmyType.Coin, 30),
            TaskKit.Option(MonkeyArt.Hat(2), EconmyType.Ad));

        TaskKit.Hand(l.Root, monkey + new Vector2(0, 1f));
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Touch(bugs), TaskKit.Scratch(mud), TaskKit.Drag(snack), choice);
        l.EndPicture((MonkeyArt.Monkey, new Vector2(0, 1.4f)), (MonkeyArt.Face(true), new Vector2(0, 2.6f)),
            (MonkeyArt.Hat(0), new Vector2(0, 5.25f)), (MonkeyArt.Banana, new Vector2(-2.6f, 1.0f)));
        return l;
    }
}
