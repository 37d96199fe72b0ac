/*
 * Builds the fridge scene under the holder and returns its TaskLevel. Three anchors carry the
 * layout: the fridge, and the door and shelf points worked out from it, so moving the fridge takes
 * face, grime, smell and food places along. The queue runs flies, grime and food, and completing
 * the food task also fades the smell through the level manager.
 */
namespace Content.Tasks;

/// <summary>
/// Fridge: an empty, smelly fridge with flies. Swat the flies, wipe the grime off its door, then fill its
/// shelves; the smell fades once the food is in.
/// </summary>
static class FridgeLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Fridge");
        l.Backdrop(Color.Html("#FFF8E1"), Color.Html("#FFE082"));
        var play = l.Play;
        var fridge = new Vector2(0.2f, 1.6f);
        TaskKit.Sprite(play, "Fridge", FridgeArt.Fridge, fridge, 0, "Character");
        // The open door has its own anchor at (-2.3, 1.8), used by the face and the grime.
        var door = fridge + new Vector2(-2.5f, 0.2f);
        TaskKit.Sprite(play, "Face", FridgeArt.Face(true), door + new Vector2(0.1f, 1.6f), 12, "Foreground");
        // The game object is kept, not the renderer, because that is what FadeMethod is handed
        // when the food is in.
        var smell = TaskKit.Sprite(play, "Smell", FridgeArt.Smell, fridge + new Vector2(1.2f, 1.5f), 30, "Foreground").gameObject;

        var swatter = TaskKit.Tool(play, "Swatter", ToolPictures.Swatter());
        var flies = TaskKit.Triggers(play, "Flies", swatter);
        foreach (var (at, i) in new[] { new Vector2(-2.6f, 5.4f), new Vector2(0.6f, 5.9f), new Vector2(2.5f, 4.9f) }.Select((v, i) => (v, i)))
        {
            // Fly positions are taken as they are, not measured from the fridge, so they need
            // moving separately.
            var fly = TaskKit.Target(flies.gameObject, "Fly" + i, FridgeArt.Fly, at, 0.45f, 40);
            var bee = fly.gameObject.AddComponent<Bee>();
            // Set here for this level's flies; the cow level uses the same component with its
            // defaults.
            bee.moveDistance = 0.8f;
            bee.hoverDistance = 0.3f;
            fly.onTrigger.Bind(bee, nameof(Bee.Kill));
        }

        var cloth = TaskKit.Tool(play, "Cloth", ToolPictures.Cloth());
        var grime = TaskKit.Card(play, "Grime", FridgeArt.Grime, door + new Vector2(0, -0.6f), ScratchMode.Erase, cloth, 110, 8);

        var food = TaskKit.DragGroup(play, "Food", new Vector2(-1f, -12.5f), new Vector2(-1f, -5.2f));
        // The shelf anchor is (1.4, 1.6). Milk then goes to (0.4, 3.9), cheese to (2.0, 1.65) and
        // the apple to (0.8, -0.35), the same numbers the closing picture repeats.
        var shelf = fridge + new Vector2(1.2f, 0);
        var milkPlace = TaskKit.Place(play, "MilkPlace", FridgeArt.Milk, shelf + new Vector2(-1.0f, 2.3f), 2);
        var cheesePlace = TaskKit.Place(play, "CheesePlace", FridgeArt.Cheese, shelf + new Vector2(0.6f, 0.05f), 2);
        var applePlace = TaskKit.Place(play, "ApplePlace", FridgeArt.Apple, shelf + new Vector2(-0.6f, -1.95f), 2);
        TaskKit.Piece(food, "Milk", FridgeArt.Milk, new Vector2(-1.8f, 0), milkPlace);
        TaskKit.Piece(food, "Cheese", FridgeArt.Cheese, new Vector2(0.2f, -0.2f), cheesePlace);
        TaskKit.Piece(food, "Apple", FridgeArt.Apple, new Vector2(2.0f, -0.1f), applePlace);
        // Made ahead of the queue so that the smell can be bound to its completion; l.Then must
        // get this same task.
        var fill = TaskKit.Drag(food);
        // Once the food is in, the smell fades away before the level goes on.
        fill.haveOnComplete = true;
        fill.onComplete.Bind(l.Manager, nameof(LevelManager.FadeMethod), smell);

        TaskKit.Hand(l.Root, fridge + new Vector2(0, 3.2f));
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Touch(flies), TaskKit.Scratch(grime), fill);
        // The food coordinates match the places above and have to be changed with them. The smell
        // is left out, as it is gone by the end.
        l.EndPicture((FridgeArt.Fridge, new Vector2(0.2f, 1.6f)), (FridgeArt.Milk, new Vector2(0.4f, 3.9f)), (FridgeArt.Cheese, new Vector2(2.0f, 1.65f)),
            (FridgeArt.Apple, new Vector2(0.8f, -0.35f)), (FridgeArt.Face(true), new Vector2(-2.2f, 3.4f)));
        return l;
    }
}
