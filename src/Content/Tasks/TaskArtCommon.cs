namespace Content.Tasks;

// The pictures every task level shares: hints, backdrops, the end sparkle.
static partial class TaskArt
{
    public static Sprite RingPicture(int diameter) => Paint($"ring/{diameter}", diameter, diameter, c =>
    {
        var centre = new Vector2(diameter / 2f);
        float r = diameter / 2f - 6;
        c.Stroke(p => Sdf.Circle(p, centre, r), Math.Max(6, diameter / 28f), Color.white);
        c.Stroke(p => Sdf.Circle(p, centre, r - Math.Max(6, diameter / 28f)), 3, Gold.WithAlpha(0.8f));
    });

    /// <summary>A pointing hand, finger tip at the top centre.</summary>
    public static Sprite HandPicture => Paint("hand", 120, 160, c =>
    {
        var skin = Color.Html("#FFD7B5");
        var line = Color.Html("#C98C6A");
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(62, 50), new Vector2(40, 42), 22), skin);
        c.Fill(p => Sdf.Capsule(p, new Vector2(52, 92), new Vector2(52, 146), 14), skin);
        c.Fill(p => Sdf.Capsule(p, new Vector2(78, 78), new Vector2(80, 100), 12), skin);
        c.Fill(p => Sdf.Capsule(p, new Vector2(98, 66), new Vector2(100, 84), 11), skin);
        c.Fill(p => Sdf.Capsule(p, new Vector2(22, 60), new Vector2(14, 84), 11), skin);
        c.Stroke(p => Sdf.RoundedBox(p, new Vector2(62, 50), new Vector2(40, 42), 22), 3, line);
        c.Stroke(p => Sdf.Capsule(p, new Vector2(52, 92), new Vector2(52, 146), 14), 3, line);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(52, 140), new Vector2(8, 6), 3), Color.white.WithAlpha(0.7f));
    }, new Vector2(0.43f, 0.95f));

    public static Sprite Backdrop(Color top, Color bottom) => Paint($"backdrop/{top}/{bottom}", 54, 96, c =>
        c.Paint(p => Color.Lerp(bottom, top, p.Y / 96f)));

    public static Sprite Sparkles => Paint("sparkles", 700, 300, c =>
    {
        var rng = new Random(11);
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector2(40 + (float)rng.NextDouble() * 620, 30 + (float)rng.NextDouble() * 240);
            float r = 10 + (float)rng.NextDouble() * 18;
            var colour = i % 2 == 0 ? Gold : Color.white;
            c.Fill(p => MathF.Min(Sdf.Capsule(p, at - new Vector2(r, 0), at + new Vector2(r, 0), r * 0.18f),
                                  Sdf.Capsule(p, at - new Vector2(0, r), at + new Vector2(0, r), r * 0.18f)), colour);
        }
    });
}

// Option icons: the chosen picture made small enough for its button.
static partial class TaskArt
{
    /// <summary>
    /// <paramref name="picture"/> shrunk to fit a square of <paramref name="size"/> pixels (an option button sizes its
    /// icon to the icon's own pixels), each icon pixel the average of the picture pixels it covers.
    /// </summary>
    public static Sprite Icon(Sprite picture, int size = 170) => Levels.KitArt.Cached($"task/icon/{picture.name}/{size}", () =>
    {
        var source = picture.texture;
        var r = picture.rect;
        // The icon keeps the picture's detail: its size in reference pixels is what the button shows.
        float detail = source.Detail;
        float scale = MathF.Min(1f, size * detail / MathF.Max(r.width, r.height));
        int w = Math.Max(1, (int)(r.width * scale)), h = Math.Max(1, (int)(r.height * scale));
        var icon = new Texture2D(w, h, "icon " + picture.name) { Detail = detail };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int x0 = (int)(r.x + x / scale), x1 = Math.Max(x0 + 1, (int)(r.x + (x + 1) / scale));
                int y0 = (int)(r.y + y / scale), y1 = Math.Max(y0 + 1, (int)(r.y + (y + 1) / scale));
                float cr = 0, cg = 0, cb = 0, ca = 0;
                int n = 0;
                for (int sy = y0; sy < y1 && sy < source.height; sy++)
                    for (int sx = x0; sx < x1 && sx < source.width; sx++)
                    {
                        int i = (sy * source.width + sx) * 4;
                        float a = source.Pixels[i + 3] / 255f;
                        // Colours weighted by their alpha, so clear pixels do not darken the edges.
                        cr += source.Pixels[i] * a; cg += source.Pixels[i + 1] * a; cb += source.Pixels[i + 2] * a; ca += a;
                        n++;
                    }
                if (n == 0 || ca <= 0) continue;
                icon.SetPixel(x, y, new Color(cr / ca / 255f, cg / ca / 255f, cb / ca / 255f, ca / n));
            }
        icon.Apply();
        return Sprite.Create(icon, 100f * detail, "icon " + picture.name);
    });
}
