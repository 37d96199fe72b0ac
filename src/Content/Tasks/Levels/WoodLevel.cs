/*
 * Sets up the log level: two groups of touch targets, then two scratch cards, each with a tool of
 * its own. Leaves and holes react through a component added to each target and bound to its
 * trigger event, while moss and varnish are followed by their cards' progress. The tasks run in
 * the order passed to `Then`, and the smile is wired only to the last of them.
 */
namespace Content.Tasks;

/// <summary>
/// Wood: a mossy old log. Knock the leaves off with a rake, brush out the worm holes, sand the moss away, then
/// paint it with varnish, which turns its frown into a smile.
/// </summary>
static class WoodLevel
{
    public static TaskLevel Build(Transform holder)
    {
        var l = TaskLevel.Begin(holder, "Level_Wood");
        l.Backdrop(Color.Html("#C5E1A5"), Color.Html("#8BC34A"));
        var play = l.Play;
        var log = new Vector2(0, 1.2f);
        TaskKit.Sprite(play, "Log", WoodArt.Log(false), log, 0, "Character");
        var sad = TaskKit.Sprite(play, "SadFace", WoodArt.Face(false), log + new Vector2(-0.4f, 0.1f), 20, "Foreground");
        var happy = TaskKit.Sprite(play, "HappyFace", WoodArt.Face(true), log + new Vector2(-0.4f, 0.1f), 21, "Foreground", 0f);

        var rake = TaskKit.Tool(play, "Rake", ToolPictures.Rake());
        var leaves = TaskKit.Triggers(play, "Leaves", rake);
        // Leaf positions are plain coordinates, not offsets from `log`, so they do not follow it.
        // The array length sets how many leaves are made.
        var leafAt = new[] { new Vector2(-2.4f, 2.6f), new Vector2(0.9f, 3.0f), new Vector2(2.1f, 0.1f) };
        for (int i = 0; i < leafAt.Length; i++)
        {
            var leaf = TaskKit.Target(leaves.gameObject, "Leaf" + i, WoodArt.Leaf(i), leafAt[i], 0.5f, 30);
            // Each leaf gets a different tilt: -20, 5 and 30 degrees for i = 0, 1 and 2.
            leaf.transform.localRotation = -20 + 25 * i;
            var fall = leaf.gameObject.AddComponent<Leaf>();
            leaf.onTrigger.Bind(fall, nameof(Leaf.Kill));
        }

        var duster = TaskKit.Tool(play, "Duster", ToolPictures.Duster());
        var holes = TaskKit.Triggers(play, "Holes", duster);
        // Select pairs each position with its index, which keeps the names Hole0 to Hole2
        // distinct.
        foreach (var (at, i) in new[] { new Vector2(1.6f, 2.2f), new Vector2(2.6f, 1.0f), new Vector2(-2.6f, 0.2f) }.Select((v, i) => (v, i)))
        {
            var hole = TaskKit.Target(holes.gameObject, "Hole" + i, WoodArt.Hole, at, 0.45f, 3);
            // Scale zero makes the sparkle invisible until something enlarges it; as a child it
            // stays at the hole's centre.
            TaskKit.Sprite(hole.gameObject, "Sparkle", WoodArt.Sparkle, Vector2.Zero, 4, "Foreground").transform.localScale = Vector2.Zero;
            hole.onTrigger.Bind(hole.gameObject.AddComponent<HoleClean>(), nameof(HoleClean.OnClean));
        }

        var sandpaper = TaskKit.Tool(play, "Sandpaper", ToolPictures.Sandpaper());
        var moss = TaskKit.Card(play, "Moss", WoodArt.Moss, new Vector2(-0.9f, 1.1f), ScratchMode.Erase, sandpaper, 110, 10);

        var brush = TaskKit.Tool(play, "VarnishBrush", ToolPictures.PaintBrush(Color.Html("#FFB300")));
        var varnish = TaskKit.Card(play, "Varnish", WoodArt.Varnish, log + new Vector2(-0.3f, 0), ScratchMode.Restore, brush, 130, 15);
        // The face swap hangs on the varnish card alone, so finishing the moss leaves the frown in
        // place.
        varnish.Progress!.disableObj = sad.gameObject;
        varnish.Progress.enableObj = new[] { happy.gameObject };

        TaskKit.Hand(l.Root, log);
        l.Manager.isAutoNext = true;
        l.Then(TaskKit.Touch(leaves), TaskKit.Touch(holes), TaskKit.Scratch(moss), TaskKit.Scratch(varnish));
        l.EndPicture((WoodArt.Mended, new Vector2(0, 1.5f)));
        return l;
    }
}
