namespace Engine;

/// <summary>How a placeholder face looks: brows, eyes and mouth follow it.</summary>
public enum FaceMood { Calm, Happy, Sad, Worried, Pained }

/// <summary>
/// A simple cartoon face: head, ears, hair cap, eyes, brows, nose and mouth, in a square texture.
/// Feature positions are fractions of the size, so level layouts can place pimples and tools on it.
/// </summary>
public static class FaceArt
{
    /// <summary>Where features sit, as fractions of the texture (y up).</summary>
    public static readonly Vector2 LeftEye = new(0.36f, 0.52f), RightEye = new(0.64f, 0.52f),
        Nose = new(0.5f, 0.42f), Mouth = new(0.5f, 0.3f), LeftCheek = new(0.3f, 0.38f), RightCheek = new(0.7f, 0.38f);

    public static Texture2D Make(Color skin, FaceMood mood, int size = 512, Color? hair = null) =>
        ArtCache.Texture(ShapeArt.Key("face", skin, mood, size, hair ?? Color.clear), () => Paint(skin, mood, size, hair));

    public static Sprite Sprite(Color skin, FaceMood mood, int size = 512, Color? hair = null, float pixelsPerUnit = 100f) =>
        ArtCache.Sprite(ShapeArt.Key("face", skin, mood, size, hair ?? Color.clear), () => Paint(skin, mood, size, hair), pixelsPerUnit);

    static Texture2D Paint(Color skin, FaceMood mood, int size, Color? hair)
    {
        if (size < 64 || size > 4096) throw new ArgumentOutOfRangeException(nameof(size), $"face size must be 64..4096 pixels, got {size}");
        var c = new PixelCanvas(size, size, $"face {mood}");
        float s = size;
        Vector2 At(Vector2 f) => f * s;
        var shade = Shade(skin, 0.82f);
        var ink = new Color(0.22f, 0.14f, 0.12f);

        // Ears behind the head, then the head with a soft shaded rim.
        foreach (float ex in new[] { 0.13f, 0.87f })
        {
            var ec = At(new Vector2(ex, 0.5f));
            c.Fill(p => Sdf.Ellipse(p, ec, new Vector2(0.06f, 0.09f) * s), shade);
        }
        var head = At(new Vector2(0.5f, 0.48f));
        var headR = new Vector2(0.37f, 0.44f) * s;
        c.Fill(p => Sdf.Ellipse(p, head, headR), p =>
        {
            float d = Vector2.Distance(p / headR, head / headR);
            return Color.Lerp(skin, shade, Math.Clamp((d - 0.75f) / 0.25f, 0, 1));
        });

        if (hair is { } h)
        {
            // A cap over the top of the head, cut by a wide ellipse for the hairline.
            var hairline = At(new Vector2(0.5f, 0.6f));
            float lowest = head.Y + 0.06f * s;
            c.Fill(p => MathF.Max(MathF.Max(Sdf.Ellipse(p, head + new Vector2(0, 0.03f * s), headR + new Vector2(0.015f * s)),
                                  -Sdf.Ellipse(p, hairline, new Vector2(0.36f, 0.2f) * s)), lowest - p.Y), h);
        }

        // Eyes: white, iris, pupil, highlight. Sad and worried eyes look down a little.
        float look = mood is FaceMood.Sad or FaceMood.Worried ? -0.012f : 0f;
        float lid = mood == FaceMood.Pained ? 0.35f : mood == FaceMood.Happy ? 0.8f : 1f;
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            var e = At(eye);
            var er = new Vector2(0.055f, 0.045f * lid) * s;
            c.Fill(p => Sdf.Ellipse(p, e, er), Color.white);
            var iris = e + new Vector2(0, look * s);
            c.Fill(p => MathF.Max(Sdf.Circle(p, iris, 0.03f * s), Sdf.Ellipse(p, e, er)), new Color(0.35f, 0.22f, 0.12f));
            c.Fill(p => MathF.Max(Sdf.Circle(p, iris, 0.016f * s), Sdf.Ellipse(p, e, er)), ink);
            c.Fill(p => Sdf.Circle(p, iris + new Vector2(0.01f, 0.01f) * s, 0.007f * s), Color.white);
            c.Stroke(p => Sdf.Ellipse(p, e, er), 0.006f * s, ink);
        }

        // Brows: the inner end rises when worried or sad, drops when pained.
        float inner = mood switch { FaceMood.Worried => 0.03f, FaceMood.Sad => 0.02f, FaceMood.Pained => -0.025f, FaceMood.Happy => 0.005f, _ => 0f };
        foreach (var (eye, dir) in new[] { (LeftEye, 1f), (RightEye, -1f) })
        {
            var outerEnd = At(eye + new Vector2(-0.05f * dir, 0.085f));
            var innerEnd = At(eye + new Vector2(0.05f * dir, 0.085f + inner));
            c.Fill(p => Sdf.Capsule(p, outerEnd, innerEnd, 0.011f * s), Shade(hair ?? ink, 0.9f));
        }

        // Nose: a soft shadow and a small bridge line.
        var nose = At(Nose);
        c.Fill(p => Sdf.Ellipse(p, nose, new Vector2(0.035f, 0.025f) * s), Shade(skin, 0.88f));
        c.Fill(p => Sdf.Capsule(p, nose + new Vector2(-0.012f, -0.005f) * s, nose + new Vector2(0.012f, -0.005f) * s, 0.006f * s), Shade(skin, 0.7f));

        // Mouth: the arc bends up for happy, down for sad; a pained mouth is a tight wavy line.
        float bend = mood switch { FaceMood.Happy => 0.045f, FaceMood.Calm => 0.015f, FaceMood.Sad => -0.035f, FaceMood.Worried => -0.012f, _ => 0f };
        var mouthCentre = At(Mouth) - new Vector2(0, bend * s * 0.5f);
        var arc = PolylineSdf.Arc(mouthCentre, (mood == FaceMood.Happy ? 0.11f : 0.08f) * s, bend * s);
        if (mood == FaceMood.Pained)
            for (int i = 0; i < arc.Count; i++) arc[i] += new Vector2(0, MathF.Sin(i * 1.6f) * 0.008f * s);
        var lips = new Color(0.72f, 0.3f, 0.32f);
        if (mood == FaceMood.Happy)
        {
            // An open smile: the lower half of an ellipse, with rosy cheeks.
            var top = At(Mouth) + new Vector2(0, 0.025f * s);
            var radii = new Vector2(0.1f, 0.07f) * s;
            Func<Vector2, float> smile = p => MathF.Max(Sdf.Ellipse(p, top, radii), p.Y - top.Y);
            c.Fill(smile, new Color(0.55f, 0.16f, 0.2f));
            c.Fill(p => MathF.Max(smile(p), Sdf.Ellipse(p, top - new Vector2(0, 0.065f * s), new Vector2(0.05f, 0.03f) * s)), new Color(0.9f, 0.45f, 0.5f));
            c.Stroke(smile, 0.012f * s, lips);
            foreach (var cheek in new[] { LeftCheek, RightCheek })
                c.Fill(p => Sdf.Circle(p, At(cheek), 0.045f * s), new Color(0.95f, 0.45f, 0.5f, 0.35f));
            return c.Finish();
        }
        c.Fill(p => PolylineSdf.Distance(p, arc, 0.008f * s), lips, PolylineSdf.BoundsOf(arc, 0.02f * s));
        return c.Finish();
    }

    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
