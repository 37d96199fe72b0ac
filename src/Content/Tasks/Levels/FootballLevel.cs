namespace Content.Tasks;

/// <summary>
/// Football: a flat, muddy, torn ball. Pump it up round again, wipe the mud off, stick patches on its tears,
/// and paint a band in the team's colours round it.
/// </summary>
static class FootballLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Football");
        l.Backdrop(Color.Html("#C5E1A5"), Color.Html("#558B2F"));
        var play = l.Play;
        var ball = new Vector2(0, 1.2f);
        var pump = TaskKit.Tool(play, "Pump", ToolPictures.Pump());
        var inflate = TaskKit.Triggers(play, "Valve", pump);
        var flat = TaskKit.Target(inflate.gameObject, "FlatBall", FruitArt.Ball(false), ball, 0.6f, 0);
        flat.GetComponent<SpriteRenderer>()!.sortingLayerName = "Character";
        // The ball's valve is where the pump goes: the trigger sits there, on the flat ball.
        flat.GetComponent<CircleCollider2D>()!.offset = new Vector2(0, -0.6f);
        flat.indication!.transform.localPosition = new Vector2(0, -0.6f);
        var round = TaskKit.Sprite(play, "RoundBall", FruitArt.Ball(true), ball, 1, "Character", 0f);
        var fill = flat.gameObject.AddComponent<TyreAirFill>();
        fill.fadeRender = flat.GetComponent<SpriteRenderer>();
        fill.appearRender = round;
        fill.startDelay = 0.3f;
        fill.duration = 1.6f;
        flat.onTrigger.Bind(fill, nameof(TyreAirFill.FillAir));
        // The pump's own wait is what reports; the fill never does.
        TaskKit.Wait(flat, 2.1f);

        // Pumped up, the ball wakes: its face, its tears and where the patches go fade in with the air.
        var face = TaskKit.Sprite(play, "Face", AnimalArt.Face("ball", true), ball + new Vector2(0, -1.2f), 14, "Foreground", 0f);
        void ComesWithTheAir(SpriteRenderer sprite, float alpha)
        {
            var fade = TaskKit.FadeTo(sprite, alpha, fill.duration);
            fade.delay = fill.startDelay;
            flat.onTrigger.Bind(fade, nameof(TweenAnimation.Play));
        }
        ComesWithTheAir(face, 1f);
        var stripe = TaskKit.Sprite(play, "Stripe", FruitArt.Stripe(0), ball + new Vector2(0, -0.05f), 3, "Character");
        stripe.enabled = false;

        var cloth = TaskKit.Tool(play, "Cloth", ToolPictures.Cloth());
        var mud = TaskKit.Card(play, "Mud", AnimalArt.Mud(121), ball + new Vector2(0.3f, -0.9f), ScratchMode.Erase, cloth, 120, 8);

        var patches = TaskKit.DragGroup(play, "Patches", new Vector2(-1f, -12.5f), new Vector2(-1f, -5.2f));
        foreach (var (at, i) in new[] { new Vector2(-1.6f, 1.3f), new Vector2(1.7f, 0.5f) }.Select((v, i) => (v, i)))
        {
            ComesWithTheAir(TaskKit.Sprite(play, "Tear" + i, FruitArt.Tear, ball + at, 4, "Character", 0f), 1f);
            var place = TaskKit.Place(play, "PatchPlace" + i, FruitArt.Patch, ball + at, 5, 0f);
            ComesWithTheAir(place, 0.3f);
            TaskKit.Piece(patches, "Patch" + i, FruitArt.Patch, new Vector2(-1.2f + 2.4f * i, 0), place, turn: true);
        }

        var choice = TaskKit.Choice(stripe, null, true,
            TaskKit.Option(FruitArt.Stripe(0)),
            TaskKit.Option(FruitArt.Stripe(1), EconmyType.Coin, 30),
            TaskKit.Option(FruitArt.Stripe(2), EconmyType.Ad));

        TaskKit.Hand(l.Root, ball + new Vector2(0, -0.6f));
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Touch(inflate), TaskKit.Scratch(mud), TaskKit.Drag(patches), choice);
        l.EndPicture((FruitArt.Ball(true), new Vector2(0, 1.2f)), (FruitArt.Stripe(0), new Vector2(0, 1.15f)),
            (FruitArt.Patch, new Vector2(-1.6f, 2.5f)), (FruitArt.Patch, new Vector2(1.7f, 1.7f)), (AnimalArt.Face("ball", true), new Vector2(0, 0f)));
        return l;
    }
}
