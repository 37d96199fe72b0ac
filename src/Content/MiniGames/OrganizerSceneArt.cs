namespace Content.MiniGames;

/// <summary>The organizer's room pictures per layout: a patterned wall behind everything, the mould with a recess at every place, and the table.</summary>
internal static class OrganizerSceneArt
{
    public static readonly Vector2 MoldCentre = new(0f, 2.3f);
    public static readonly Vector2 MoldSize = new(9.8f, 8.2f);
    /// <summary>The mould and wall pictures are drawn at half resolution and shown at twice their size.</summary>
    public const float HalfScale = 2f;

    public static Sprite Wall(int index, OrganizerLayouts.Layout layout) => MiniGamePainter.Sprite($"Organizer_Wall{index}", 270, 480, g =>
    {
        int pattern = index % 3;
        g.Paint(p =>
        {
            var c = Color.Lerp(layout.SkyBottom, layout.SkyTop, p.Y / 480f);
            bool mark = pattern switch
            {
                0 => Vector2.Distance(new Vector2(p.X % 30, p.Y % 30), new Vector2(15, 15)) < 4f,
                1 => ((int)((p.X + p.Y) / 16) % 2) == 0,
                _ => (int)(p.X / 45) % 2 == 0,
            };
            return mark ? Color.Lerp(c, Color.white, 0.18f) : c;
        });
    });

    /// <summary>The container with a soft recess under every place, so each layout's mould differs.</summary>
    public static Sprite Mold(int index, OrganizerLayouts.Layout layout)
    {
        int w = (int)(MoldSize.X * 100 / HalfScale), h = (int)(MoldSize.Y * 100 / HalfScale);
        return MiniGamePainter.Sprite($"Organizer_Mold{index}", w, h, g =>
        {
            g.Box(4, 0, w - 4, h - 8, 34, Color.black.WithAlpha(0.2f));
            g.Box(4, 8, w - 4, h - 2, 34, layout.Frame);
            g.Box(22, 24, w - 22, h - 18, 22, layout.Inner);
            foreach (var piece in layout.Pieces)
            {
                var centre = (piece.Place - MoldCentre) * (100f / HalfScale) + new Vector2(w / 2f, h / 2f);
                var half = piece.Size * (100f / HalfScale) / 2f + new Vector2(7, 7);
                g.Box(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y, 10, Color.Lerp(layout.Inner, layout.Frame, 0.28f));
            }
        });
    }

    public static Sprite Table => MiniGamePainter.Sprite("Organizer_Table", 540, 290, g =>
    {
        g.Box(0, 0, 540, 290, 30, Color.Html("#C8925A"));
        for (int i = 1; i < 6; i++) g.Line(12, i * 48, 528, i * 48 + (i % 2 == 0 ? 4 : -4), 3, Color.Html("#A9743F").WithAlpha(0.6f));
        g.Box(0, 268, 540, 290, 12, Color.Html("#DDA76E"));
    });
}
