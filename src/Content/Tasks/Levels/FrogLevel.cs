/*
 * Builds the frog scene under the holder and returns its TaskLevel. The scene is set around a pond
 * point above the first view, so the queue opens with a camera glide, and the tools and the hand's
 * start are placed for the view it ends in. Raking, painting and the crown choice follow.
 * Finishing the leaves fades the murk, and finishing the paint is tracked by the card's Progress.
 */
namespace Content.Tasks;

/// <summary>
/// Frog: a frog on its lily pad, out in a murky pond, buried in fallen leaves and faded. Glide out over the
/// pond, rake the leaves off (the murk clears), paint its spots back on, and crown it.
/// </summary>
static class FrogLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Frog");
        l.Backdrop(Color.Html("#C8E6C9"), Color.Html("#81C784"));
        var play = l.Play;
        // The pond lies up beyond the first view; the camera glides out to it.
        var pond = new Vector2(0, 4.5f);
        TaskKit.Sprite(play, "Pond", PondArt.Pond, pond, -10, "Background");
        var murk = TaskKit.Sprite(play, "Murk", PondArt.Murk, pond, -9, "Background").gameObject;
        TaskKit.Sprite(play, "LilyPad", PondArt.LilyPad, pond + new Vector2(0, -1.6f), 0, "Character");
        // The frog works out at (0, 4.1), and spots, mouths, crown and leaves are measured from
        // it.
        var frog = pond + new Vector2(0, -0.4f);
        TaskKit.Sprite(play, "Frog", PondArt.Frog, frog, 1, "Character");
        var sad = TaskKit.Sprite(play, "SadMouth", PondArt.Smile(false), frog + new Vector2(0, 0.5f), 3, "Character");
        var happy = TaskKit.Sprite(play, "HappyMouth", PondArt.Smile(true), frog + new Vector2(0, 0.5f), 4, "Character", 0f);
        var crown = TaskKit.Sprite(play, "Crown", PondArt.Crown(0), frog + new Vector2(0, 2.25f), 6, "Character");
        crown.enabled = false;

        // Centred on (0, 3.0), lower than the pond's middle, which leaves room beneath the frog
        // for the tools.
        var glide = TaskKit.CameraPoint(play, "PondView", pond + new Vector2(0, -1.5f), 8f, 1.2f);

        // Placed from the pond, at (2.8, -1.0), so the rake is within the glided view. The paint
        // brush below uses the same spot.
        var rake = TaskKit.Tool(play, "Rake", ToolPictures.Rake(), pond + new Vector2(2.8f, -5.5f));
        var leaves = TaskKit.Triggers(play, "Leaves", rake);
        foreach (var (at, i) in new[] { new Vector2(-1.2f, 0.5f), new Vector2(1.1f, 0.9f), new Vector2(0.2f, -0.6f), new Vector2(-0.4f, 1.6f) }.Select((v, i) => (v, i)))
        {
            // The remainder cycles through three leaf pictures, so the four leaves use 0, 1, 2 and
            // 0 again.
            var leaf = TaskKit.Target(leaves.gameObject, "Leaf" + i, PondArt.Leaf(i % 3), frog + at, 0.45f, 20);
            // Fans the leaves out so they don't look alike: -40, -10, 20 and 50 for i from 0 to 3.
            leaf.transform.localRotation = 30 * i - 40;
            leaf.onTrigger.Bind(leaf.gameObject.AddComponent<Leaf>(), nameof(Leaf.Kill));
        }
        var raked = TaskKit.Touch(leaves);
        raked.haveOnComplete = true;
        raked.onComplete.Bind(l.Manager, nameof(LevelManager.FadeMethod), murk);

        var brush = TaskKit.Tool(play, "PaintBrush", ToolPictures.PaintBrush(TaskArt.Mint), pond + new Vector2(2.8f, -5.5f));
        // Restore, where the other cards erase: rubbing with the brush brings the spots in instead
        // of wiping them away.
        var spots = TaskKit.Card(play, "Spots", PondArt.Spots, frog + new Vector2(0, -0.2f), ScratchMode.Restore, brush, 120, 8);
        // The ! only quiets the compiler's null warning; a card without Progress would still throw
        // here.
        spots.Progress!.disableObj = sad.gameObject;
        spots.Progress.enableObj = new[] { happy.gameObject };

        var choice = TaskKit.Choice(crown, null, false,
            TaskKit.Option(PondArt.Crown(0)),
            TaskKit.Option(PondArt.Crown(1), EconmyType.Coin, 40),
            TaskKit.Option(PondArt.Crown(2), EconmyType.Ad));

        var hint = TaskKit.Hand(l.Root, frog);
        // Moves the hand's start to (2.9, -1.2), next to the rake, since this level's tools lie
        // away from the usual place.
        hint.startPoint!.position = pond + new Vector2(2.9f, -5.7f);
        l.Manager.isAutoNext = true;
        // The glide has to come first, because the later steps are laid out for the view it ends
        // in.
        l.Then(TaskKit.Camera(glide), raked, TaskKit.Scratch(spots), choice);
        // The closing picture is the scene moved down by 4: pond 4.5 to 0.5, frog 4.1 to 0.1,
        // crown 6.35 to 2.35. Keep that one shift for every entry, or the parts drift apart.
        l.EndPicture((PondArt.Pond, new Vector2(0, 0.5f)), (PondArt.LilyPad, new Vector2(0, -1.1f)), (PondArt.Frog, new Vector2(0, 0.1f)),
            (PondArt.Spots, new Vector2(0, -0.1f)), (PondArt.Smile(true), new Vector2(0, 0.6f)), (PondArt.Crown(0), new Vector2(0, 2.35f)));
        return l;
    }
}
