using Content.Shell;

namespace Content.MiniGames;

/// <summary>
/// The organizer scene: the wall, the mould of the level's layout above a table with the layout's things
/// lying on it, the eighteen layouts (only the played one shown), the level label, skip and the prize panel.
/// </summary>
internal static class OrganizerScene
{
    public const string Name = "Organizer";
    public const int PieceOrder = Drag.RestingOrder, TargetOrder = 1;
    public static readonly Color TargetShade = new(0.15f, 0.08f, 0.12f, 0.3f);
    /// <summary>On a dark mould the places show as light shapes instead.</summary>
    public static readonly Color LightTargetShade = new(1f, 1f, 1f, 0.3f);

    static Color ShadeOn(Color inner) => 0.3f * inner.r + 0.59f * inner.g + 0.11f * inner.b < 0.45f ? LightTargetShade : TargetShade;
    /// <summary>The table the things start on (world y); the banner keeps the bottom 1.5 units.</summary>
    public const float TableTop = -2.4f, TableBottom = -7.9f;
    const float Gap = 0.3f;

    public static void Build()
    {
        if (ZIRALevelManager.Instance == null) KeptObjects.Build();

        Stage.Camera(ShellArt.Cream);
        var wall = Stage.Sprite(null, "bg", null, Vector2.Zero, -30);
        wall.transform.localScale = new Vector2(4f, 4f);
        var table = Stage.Sprite(null, "Table", OrganizerSceneArt.Table, new Vector2(0, (TableTop + TableBottom) / 2f - 0.1f), -12);
        table.transform.localScale = new Vector2(2f, 2f);
        var mold = Stage.Sprite(null, "Mold", null, OrganizerSceneArt.MoldCentre, -10);
        mold.transform.localScale = new Vector2(OrganizerSceneArt.HalfScale, OrganizerSceneArt.HalfScale);
        MiniGameHud.Burst("Particle", Vector2.Zero, Color.Html("#FFF59D"), 18, 0.3f);
        var confetti = MiniGameHud.Burst("LevelConfetti", new Vector2(0, 2.3f), Color.Html("#F48FB1"), 60, 0.45f);

        var manager = new GameObject("OrganizerManager").AddComponent<OrganizerManager>();
        manager.particles = confetti.gameObject;
        var built = MiniGameHud.Build("OrganizerCanvas", manager.homebutton);
        manager.LevelNumber = built.LevelLabel.gameObject;
        var caption = Ui.Label(built.Canvas, "LayoutTitle", "", new Vector2(-150, MiniGameHud.SecondRowY), new Vector2(620, 90), 50, ShellArt.Ink);
        MiniGameHud.SkipButton(built.Canvas, new Vector2(370, MiniGameHud.SecondRowY), manager.Skip);

        var layouts = OrganizerLayouts.All;
        manager.Levels_BG = layouts.Select((l, i) => OrganizerSceneArt.Wall(i, l)).ToArray();
        manager.Level_Mold = layouts.Select((l, i) => OrganizerSceneArt.Mold(i, l)).ToArray();
        var levels = new GameObject("Levels");
        for (int i = 0; i < layouts.Length; i++) BuildLayout(levels, i, layouts[i], caption);
        manager.Levels = levels;

        BuildPrizePanel(built.Canvas, manager);
    }

    static void BuildLayout(GameObject levels, int index, OrganizerLayouts.Layout layout, Text caption)
    {
        var root = levels.CreateChild("Layout" + index);
        root.AddComponent<LayoutCaption>().Set(caption, layout.Title);
        // The things and their places share one frame, so a place's local position is the snap point.
        var pieces = root.CreateChild("Pieces");
        var targets = root.CreateChild("Targets");
        var starts = TableStarts(index, layout.Pieces);
        for (int k = 0; k < layout.Pieces.Length; k++)
        {
            var spec = layout.Pieces[k];
            var sprite = OrganizerPen.Sprite($"Organizer{index}_{spec.Name}", spec.Size, spec.Draw);
            var place = Stage.Sprite(targets, Drag.TargetPrefix + spec.Name, sprite, spec.Place, TargetOrder);
            place.GetComponent<SpriteRenderer>()!.color = ShadeOn(layout.Inner);

            var piece = Stage.Sprite(pieces, spec.Name, sprite, starts[k].at, PieceOrder);
            piece.transform.localRotation = starts[k].turn;
            piece.AddComponent<BoxCollider2D>().size = spec.Size;
            piece.AddComponent<Drag>();
        }
        root.SetActive(false);
    }

    /// <summary>
    /// Where the things lie on the table: in rows from the top edge down, in an order of their own per layout,
    /// long things lying on their side (the press stands them upright), each a little askew.
    /// </summary>
    public static (Vector2 at, float turn)[] TableStarts(int index, OrganizerLayouts.Piece[] pieces)
    {
        int n = pieces.Length;
        var order = Enumerable.Range(0, n).OrderBy(k => (k * 7 + index * 3) % n).ToArray();
        var result = new (Vector2, float)[n];
        var row = new List<(int k, Vector2 size, float turn)>();
        float top = TableTop - 0.25f;

        void FlushRow()
        {
            if (row.Count == 0) return;
            float width = row.Sum(r => r.size.X) + Gap * (row.Count - 1);
            float height = row.Max(r => r.size.Y);
            float x = -width / 2f;
            foreach (var (k, size, turn) in row)
            {
                result[k] = (new Vector2(x + size.X / 2f, top - height / 2f), turn);
                x += size.X + Gap;
            }
            top -= height + Gap;
            row.Clear();
        }

        for (int i = 0; i < n; i++)
        {
            int k = order[i];
            var size = pieces[k].Size;
            bool lying = size.Y > 2.2f && size.Y > size.X;
            float tilt = (i % 2 == 0 ? 1f : -1f) * (6f + (i * 5 + index) % 9);
            var footprint = lying ? new Vector2(size.Y, size.X) : size;
            float turn = lying ? 90f + tilt : tilt;
            float used = row.Sum(r => r.size.X) + Gap * row.Count;
            if (row.Count > 0 && used + footprint.X > 9.6f) FlushRow();
            // A little room for the tilt.
            row.Add((k, footprint * 1.08f, turn));
        }
        FlushRow();
        return result;
    }

    static void BuildPrizePanel(GameObject canvas, OrganizerManager manager)
    {
        var panel = MiniGameHud.Panel(canvas, "LevelComplete", "All tidy!", ShellArt.DeepPink, out var card);
        Ui.Label(card, "Text", "Everything is in its place. Your prize:", new Vector2(0, 170), new Vector2(820, 80), 42, ShellArt.Ink);
        manager.PrizeMoney = MiniGameHud.PrizeRow(card, "PrizeMoney", new Vector2(0, 10), 110);
        var (_, amount) = MiniGameHud.CollectButton(card, "CollectButton", new Vector2(0, -230), manager.collectbutton);
        manager.CollectPrize = amount;
        manager.LevelCompleteObject = panel;
    }
}
