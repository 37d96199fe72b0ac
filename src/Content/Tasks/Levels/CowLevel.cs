/*
 * Builds the cow scene under the holder and returns its TaskLevel. Flies, mud and the vaccine spot
 * each get a tool and a task, and the bell and hay share a drag group. Events carry the reactions:
 * a swatted fly calls Bee.Kill, the spot calls Injection.OnInject, and the dropped bell plays a
 * sound before the group checks itself. l.Then fixes the play order as flies, mud, vaccine, gifts.
 */
namespace Content.Tasks;

/// <summary>
/// Cow: flies buzz round a muddy cow that needs its vaccine. Swat the flies, brush the mud off, give the shot,
/// then hang its bell and set out hay.
/// </summary>
static class CowLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Cow");
        l.Backdrop(Color.Html("#B3E5FC"), Color.Html("#AED581"));
        var play = l.Play;
        var cow = new Vector2(0.3f, 1.2f);
        TaskKit.Sprite(play, "Cow", AnimalArt.Cow, cow, 0, "Character");
        TaskKit.Sprite(play, "Face", AnimalArt.Face("cow", true), cow + new Vector2(-2.35f, 1.75f), 14, "Foreground");

        var swatter = TaskKit.Tool(play, "Swatter", ToolPictures.Swatter());
        var flies = TaskKit.Triggers(play, "Flies", swatter);
        foreach (var (at, i) in new[] { new Vector2(-2.2f, 5.0f), new Vector2(0.9f, 4.3f), new Vector2(3.0f, 5.4f) }.Select((v, i) => (v, i)))
        {
            // Fly positions don't include the cow, so they stay put if the cow is moved.
            var fly = TaskKit.Target(flies.gameObject, "Fly" + i, FridgeArt.Fly, at, 0.45f, 40);
            // Bee runs on its own default distances here, whereas the fridge level sets
            // moveDistance and hoverDistance for its flies.
            fly.onTrigger.Bind(fly.gameObject.AddComponent<Bee>(), nameof(Bee.Kill));
        }

        var brush = TaskKit.Tool(play, "Brush", ToolPictures.Scrubber());
        var mud = TaskKit.Card(play, "Mud", AnimalArt.Mud(95), cow + new Vector2(0.8f, -0.3f), ScratchMode.Erase, brush, 120, 8);

        var syringe = TaskKit.Tool(play, "Syringe", ToolPictures.Syringe());
        var vaccine = TaskKit.Triggers(play, "Vaccine", syringe);
        var spot = TaskKit.Target(vaccine.gameObject, "Spot", AnimalArt.Sore, cow + new Vector2(1.9f, 0.9f), 0.4f, 6);
        var shot = spot.gameObject.AddComponent<Injection>();
        // The sprite to fade is the sore's own picture, so the shot makes the sore itself go away.
        // These fields are filled at build time, before a trigger can call OnInject.
        shot.fadeSprite = spot.GetComponent<SpriteRenderer>();
        shot.duration = 1.0f;
        spot.onTrigger.Bind(shot, nameof(Injection.OnInject));

        var gifts = TaskKit.DragGroup(play, "Gifts", new Vector2(-1f, -12.5f), new Vector2(-1f, -5.2f));
        var bellPlace = TaskKit.Place(play, "BellPlace", AnimalArt.Bell, cow + new Vector2(-2.6f, -0.55f), 16);
        var hayPlace = TaskKit.Place(play, "HayPlace", AnimalArt.Hay, cow + new Vector2(-2.6f, -3.0f), 3);
        // Held in a local because, unlike the hay, this piece gets its own drop handling below.
        var bell = TaskKit.Piece(gifts, "Bell", AnimalArt.Bell, new Vector2(-1.2f, 0), bellPlace);
        TaskKit.Piece(gifts, "Hay", AnimalArt.Hay, new Vector2(1.3f, 0), hayPlace);
        // The bell rings as it is hung, then the group checks itself as usual.
        bell.haveDropFunction = true;
        bell.onDrop.Bind(l.Manager, nameof(LevelManager.PlaySfx), PlaceholderSounds.Chime());
        // The hay needs no such line, as it leaves haveDropFunction alone. The bell has its own
        // handlers, so the group's check is named among them, after the sound to keep the order of
        // ring, then check.
        bell.onDrop.Bind(gifts, nameof(DragDropManager.CheckComplete));

        TaskKit.Hand(l.Root, cow);
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Touch(flies), TaskKit.Scratch(mud), TaskKit.Touch(vaccine), TaskKit.Drag(gifts));
        // Written-out sums from the cow at (0.3, 1.2): hay 1.2 - 3.0 = -1.8, bell 1.2 - 0.55 =
        // 0.65, and both at x 0.3 - 2.6 = -2.3.
        l.EndPicture((AnimalArt.Hay, new Vector2(-2.3f, -1.8f)), (AnimalArt.Cow, new Vector2(0.3f, 1.2f)),
            (AnimalArt.Bell, new Vector2(-2.3f, 0.65f)), (AnimalArt.Face("cow", true), new Vector2(-2.05f, 2.95f)));
        return l;
    }
}
