/*
 * Builds the fish scene under the holder and returns its TaskLevel. Two camera points split the
 * play: the algae is scrubbed in the first view, the medicine is given close up, and the plant and
 * castle are placed after the camera pulls back. The sore's trigger drives several reactions at
 * once, with the injection, the falling drop and the change of fish timed to go together. Fish,
 * sore, dropper and close view are placed from fishAt, which itself follows the bowl.
 */
namespace Content.Tasks;

/// <summary>
/// Fish: a green-walled bowl and a fish with a sore fin. Scrub the algae off the glass, swim in for a closer
/// look and drip medicine on the sore, pull back, and set a plant and a castle in the bowl.
/// </summary>
static class FishLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Fish");
        l.Backdrop(Color.Html("#E0F7FA"), Color.Html("#80DEEA"));
        var play = l.Play;
        var bowl = new Vector2(0, 1.6f);
        TaskKit.Sprite(play, "Bowl", FishArt.Bowl, bowl, 0, "Character");
        var fishAt = bowl + new Vector2(0.3f, 0.6f);
        var sad = TaskKit.Sprite(play, "Fish", FishArt.Fish(false), fishAt, 3, "Character");
        // Both fish share one spot and differ by one order, so cross-fading them reads as a single
        // fish changing its look.
        var happy = TaskKit.Sprite(play, "HappyFish", FishArt.Fish(true), fishAt, 4, "Character", 0f);

        var scrubber = TaskKit.Tool(play, "Scrubber", ToolPictures.Scrubber());
        var algae = TaskKit.Triggers(play, "Algae", scrubber);
        foreach (var (at, i) in new[] { new Vector2(-2.5f, 2.6f), new Vector2(2.6f, 1.9f), new Vector2(-1.6f, -1.0f), new Vector2(1.8f, -0.9f) }.Select((v, i) => (v, i)))
        {
            var spot = TaskKit.Target(algae.gameObject, "Algae" + i, FishArt.Algae, at, 0.5f, 10);
            // The generic reaction, with tweens: the spot shrinks away, then reports.
            var shrink = spot.gameObject.AddComponent<TweenAnimation>();
            shrink.kind = TweenKind.Scale;
            shrink.endValue = Vector2.Zero;
            shrink.duration = 0.5f;
            // InBack starts by going the wrong way, so the spot swells a little before it shrinks
            // to nothing.
            shrink.ease = Ease.InBack;
            // The tween must wait for the scrubber; playing by itself, it would clear the algae at
            // the start.
            shrink.autoPlay = false;
            shrink.autoKill = false;
            // The wait of 0.6 outlasts the 0.5 shrink by 0.1. Made shorter than the tween, it
            // would report the spot done while it is still on the glass.
            TaskKit.Wait(spot, 0.6f, TriggerEffectType.Tween);
        }

        // Centred on (0.3, 2.2) + (0, -1.2) = (0.3, 1.0), with 6.5 against the 9.6 of the view it
        // returns to.
        var closer = TaskKit.CameraPoint(play, "FishView", fishAt + new Vector2(0, -1.2f), 6.5f);
        // Given its own position, (2.7, -0.2), so that it lies near the fish when the camera has
        // moved in.
        var dropper = TaskKit.Tool(play, "Dropper", ToolPictures.Dropper(), fishAt + new Vector2(2.4f, -2.4f));
        var medicine = TaskKit.Triggers(play, "Medicine", dropper);
        var sore = TaskKit.Target(medicine.gameObject, "Sore", FishArt.Sore, fishAt + new Vector2(0.1f, -0.75f), 0.4f, 6);
        var drop = TaskKit.Sprite(sore.gameObject, "MedicineDrop", FishArt.Drop, new Vector2(0, 0.9f), 7, "Foreground", 0f);
        var fall = drop.gameObject.AddComponent<Animation>();
        fall.playAutomatically = false;
        // In 0.6 the drop falls from 0.9 above the sore onto it, fading as it goes; at 0.3 it is
        // at 0.45 with half its alpha.
        fall.clip = new AnimationClip("DropFalls")
            .SetCurve("", AnimatedProperty.ColorA, AnimationCurve.Linear(0f, 1f, 0.6f, 0f))
            .SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0.9f, 0.6f, 0f));
        fall.AddClip(fall.clip);
        var shot = sore.gameObject.AddComponent<Injection>();
        shot.fadeSprite = sore.GetComponent<SpriteRenderer>();
        shot.injection = drop.gameObject;
        // Twice the length of the drop's clip and equal to the two fish fades below. Change those
        // 1.2 values together, so that sore and sad fish go while the happy one arrives.
        shot.duration = 1.2f;
        sore.onTrigger.Bind(shot, nameof(Injection.OnInject));
        // Cured, the fish smiles: its sad picture fades into the happy one.
        sore.onTrigger.Bind(TaskKit.FadeTo(sad, 0f, 1.2f), nameof(TweenAnimation.Play));
        sore.onTrigger.Bind(TaskKit.FadeTo(happy, 1f, 1.2f), nameof(TweenAnimation.Play));
        var back = TaskKit.CameraPoint(play, "BowlView", Vector2.Zero, 9.6f);

        var decor = TaskKit.DragGroup(play, "Decor", new Vector2(-1f, -12.5f), new Vector2(-1f, -5.2f));
        var plantPlace = TaskKit.Place(play, "PlantPlace", FishArt.Plant, bowl + new Vector2(-1.9f, -1.3f), 2);
        var castlePlace = TaskKit.Place(play, "CastlePlace", FishArt.Castle, bowl + new Vector2(1.8f, -1.55f), 2);
        TaskKit.Piece(decor, "Plant", FishArt.Plant, new Vector2(-1.4f, 0), plantPlace);
        TaskKit.Piece(decor, "Castle", FishArt.Castle, new Vector2(1.3f, 0), castlePlace);

        TaskKit.Hand(l.Root, bowl);
        // The camera steps stand on either side of the medicine. Without the step back, the decor
        // would have to be placed in the close view.
        l.Then(TaskKit.Touch(algae), TaskKit.Camera(closer), TaskKit.Touch(medicine), TaskKit.Camera(back), TaskKit.Drag(decor));
        l.EndPicture((FishArt.Bowl, new Vector2(0, 1.6f)), (FishArt.Plant, new Vector2(-1.9f, 0.3f)), (FishArt.Castle, new Vector2(1.8f, 0.05f)),
            (FishArt.Fish(true), new Vector2(0.3f, 2.2f)));
        return l;
    }
}
