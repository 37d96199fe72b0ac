/*
 * Builds the elephant scene under the holder and returns its TaskLevel. Positions hang off the
 * body point, and the queue runs mud, sores, bandage and blanket. The sores are the involved part:
 * each has a hidden syringe picture with its own animation clip, and an Injection component that
 * receives both that object and the sore's sprite and is started by the trigger.
 */
namespace Content.Tasks;

/// <summary>
/// Elephant: a muddy elephant with two sores. Hose the mud off, give each sore a shot, wrap a bandage round
/// its leg, and choose a blanket for its back.
/// </summary>
static class ElephantLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Elephant");
        l.Backdrop(Color.Html("#FFF9C4"), Color.Html("#DCE775"));
        var play = l.Play;
        var body = new Vector2(0.2f, 1.3f);
        TaskKit.Sprite(play, "Elephant", AnimalArt.Elephant, body, 0, "Character");
        // The blanket is drawn with the cushion pictures, so changes to AnimalArt.Cushion show on
        // the cat level's cushion as well.
        var blanket = TaskKit.Sprite(play, "Blanket", AnimalArt.Cushion(0), body + new Vector2(0.5f, -0.3f), 2, "Character");
        blanket.enabled = false;
        TaskKit.Sprite(play, "Face", AnimalArt.Face("elephant", true), body + new Vector2(-1.7f, 1.3f), 14, "Foreground");

        var hose = TaskKit.Tool(play, "Hose", ToolPictures.Hose());
        var mud = TaskKit.Card(play, "Mud", AnimalArt.Mud(91), body + new Vector2(0.5f, -0.6f), ScratchMode.Erase, hose, 120, 8);

        var syringe = TaskKit.Tool(play, "Syringe", ToolPictures.Syringe());
        var sores = TaskKit.Triggers(play, "Sores", syringe);
        foreach (var (at, i) in new[] { new Vector2(1.6f, 0.6f), new Vector2(-0.9f, -1.0f) }.Select((v, i) => (v, i)))
        {
            var sore = TaskKit.Target(sores.gameObject, "Sore" + i, AnimalArt.Sore, body + at, 0.4f, 6);
            // A second syringe, apart from the tool the player drags. It is a child of the sore,
            // so its position is measured from there, and it starts at zero alpha.
            var plunger = TaskKit.Sprite(sore.gameObject, "Shot", ToolPictures.Syringe().Sprite, new Vector2(0, 1.7f), 20, "Tools", 0f);
            var push = plunger.gameObject.AddComponent<Animation>();
            // Without this the clip would run as soon as the scene starts, long before the sore is
            // touched.
            push.playAutomatically = false;
            // Over one second the syringe fades from 0.9 to 0 while sinking from 1.9 to 1.5 above
            // the sore. Halfway, at 0.5, it has alpha 0.45 and height 1.7. The empty path means
            // the curves act on the syringe object itself.
            push.clip = new AnimationClip("Shot")
                .SetCurve("", AnimatedProperty.ColorA, AnimationCurve.Linear(0f, 0.9f, 1.0f, 0f))
                .SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 1.9f, 1.0f, 1.5f));
            push.AddClip(push.clip);
            var shot = sore.gameObject.AddComponent<Injection>();
            shot.fadeSprite = sore.GetComponent<SpriteRenderer>();
            shot.injection = plunger.gameObject;
            // Longer than the clip's 1.0, which leaves 0.2 after the syringe has faded out. Keep
            // it at least as long if the clip is changed.
            shot.duration = 1.2f;
            sore.onTrigger.Bind(shot, nameof(Injection.OnInject));
        }

        var care = TaskKit.DragGroup(play, "Care", new Vector2(-1.5f, -12.5f), new Vector2(-1.5f, -5.2f));
        var bandagePlace = TaskKit.Place(play, "BandagePlace", AnimalArt.Bandage, body + new Vector2(-1.1f, -2.1f), 6);
        TaskKit.Piece(care, "Bandage", AnimalArt.Bandage, Vector2.Zero, bandagePlace, turn: true);

        // Null because the blanket covers bare back and takes no earlier sprite's place.
        var choice = TaskKit.Choice(blanket, null, false,
            TaskKit.Option(AnimalArt.Cushion(0)),
            TaskKit.Option(AnimalArt.Cushion(1), EconmyType.Coin, 50),
            TaskKit.Option(AnimalArt.Cushion(2), EconmyType.Ad));

        TaskKit.Hand(l.Root, body);
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Scratch(mud), TaskKit.Touch(sores, ad: true), TaskKit.Drag(care), choice);
        // Sums from the body at (0.2, 1.3): blanket (0.7, 1.0), bandage (-0.9, -0.8), face (-1.5,
        // 2.6). Rework them if the body or an offset moves.
        l.EndPicture((AnimalArt.Elephant, new Vector2(0.2f, 1.3f)), (AnimalArt.Cushion(0), new Vector2(0.7f, 1.0f)),
            (AnimalArt.Bandage, new Vector2(-0.9f, -0.8f)), (AnimalArt.Face("elephant", true), new Vector2(-1.5f, 2.6f)));
        return l;
    }
}
