namespace Engine;

public enum ImageType { Simple, Sliced, Tiled, Filled }
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>Fill origins: Horizontal uses Left/Right, Vertical Bottom/Top, Radial90 the corners, Radial180 and Radial360 the edges.</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1;
    public const int Bottom = 0, Top = 1;
    public const int BottomLeft = 0, TopLeft = 1, TopRight = 2, BottomRight = 3;
    /// <summary>Radial180 edges.</summary>
    public const int Edge180Bottom = 0, Edge180Left = 1, Edge180Top = 2, Edge180Right = 3;
    /// <summary>Radial360 start directions.</summary>
    public const int Radial360Bottom = 0, Radial360Right = 1, Radial360Top = 2, Radial360Left = 3;
}

/// <summary>
/// The visible part of a filled image as convex pieces in normalised rectangle space (0..1 on each axis;
/// the same numbers serve as position and texture fraction). Radial fills sweep their angle in that unit
/// square, so a quarter of a Radial360 fill always ends on a corner's diagonal whatever the aspect.
/// </summary>
public static class ImageFill
{
    /// <summary>Each piece has four points (a triangle repeats its last point).</summary>
    public static List<Vector2[]> Pieces(FillMethod method, int origin, float amount, bool clockwise)
    {
        var set = new PieceSet();
        Write(set, method, origin, amount, clockwise);
        var pieces = new List<Vector2[]>(set.Count);
        for (int i = 0; i < set.Count; i++) pieces.Add((Vector2[])set[i].Clone());
        return pieces;
    }

    /// <summary>The pieces of one fill, in arrays that the next fill written into the same set reuses.</summary>
    internal sealed class PieceSet
    {
        readonly List<Vector2[]> pieces = new();
        public int Count { get; private set; }
        public Vector2[] this[int i] => pieces[i];
        public void Clear() => Count = 0;

        public void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            if (Count == pieces.Count) pieces.Add(new Vector2[4]);
            var p = pieces[Count++];
            p[0] = a; p[1] = b; p[2] = c; p[3] = d;
        }
    }

    /// <summary>Writes the pieces of a fill into <paramref name="pieces"/> (cleared first).</summary>
    internal static void Write(PieceSet pieces, FillMethod method, int origin, float amount, bool clockwise)
    {
        pieces.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                if (origin == FillOrigin.Right) Box(pieces, 1 - amount, 0, 1, 1); else Box(pieces, 0, 0, amount, 1);
                return;
            case FillMethod.Vertical:
                if (origin == FillOrigin.Top) Box(pieces, 0, 1 - amount, 1, 1); else Box(pieces, 0, 0, 1, amount);
                return;
        }
        if (amount >= 1f) { Box(pieces, 0, 0, 1, 1); return; }

        Vector2 centre; float start, span;
        float dir = clockwise ? -1f : 1f;
        switch (method)
        {
            case FillMethod.Radial90:
            {
                // Centre on the origin corner; the square spans 90 degrees from there.
                (centre, float low) = (origin & 3) switch
                {
                    FillOrigin.TopLeft => (new Vector2(0, 1), -90f),
                    FillOrigin.TopRight => (new Vector2(1, 1), 180f),
                    FillOrigin.BottomRight => (new Vector2(1, 0), 90f),
                    _ => (new Vector2(0, 0), 0f),
                };
                span = 90f; start = clockwise ? low + span : low;
                break;
            }
            case FillMethod.Radial180:
            {
                (centre, float low) = (origin & 3) switch
                {
                    FillOrigin.Edge180Left => (new Vector2(0, 0.5f), -90f),
                    FillOrigin.Edge180Top => (new Vector2(0.5f, 1), 180f),
                    FillOrigin.Edge180Right => (new Vector2(1, 0.5f), 90f),
                    _ => (new Vector2(0.5f, 0), 0f),
                };
                span = 180f; start = clockwise ? low + span : low;
                break;
            }
            default:
                centre = new Vector2(0.5f, 0.5f);
                span = 360f;
                start = (origin & 3) switch { FillOrigin.Radial360Right => 0f, FillOrigin.Radial360Top => 90f, FillOrigin.Radial360Left => 180f, _ => -90f };
                break;
        }
        float sweep = amount * span;
        // A wedge of at most 180 degrees cut from the square is convex; split larger sweeps in two.
        if (sweep > 180f)
        {
            AddWedge(pieces, centre, start, sweep / 2, dir);
            AddWedge(pieces, centre, start + dir * sweep / 2, sweep / 2, dir);
        }
        else AddWedge(pieces, centre, start, sweep, dir);
    }

    static void Box(PieceSet pieces, float x0, float y0, float x1, float y1) =>
        pieces.Add(new Vector2(x0, y0), new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0));

    static readonly Vector2[] Corners = { new(1, 1), new(0, 1), new(0, 0), new(1, 0) };

    static void AddWedge(PieceSet pieces, Vector2 c, float start, float sweep, float dir)
    {
        // The centre, where the wedge leaves the square, the corners it passes (in sweep order), where it ends.
        Span<Vector2> poly = stackalloc Vector2[Corners.Length + 3];
        int count = 0;
        poly[count++] = c;
        poly[count++] = Exit(c, start);
        Span<float> offsets = stackalloc float[Corners.Length];
        Span<Vector2> passed = stackalloc Vector2[Corners.Length];
        int passedCount = 0;
        foreach (var k in Corners)
        {
            var d = k - c;
            if (d.LengthSquared() < 1e-12f) continue;
            float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float offset = Wrap((a - start) * dir);
            if (!(offset > 1e-4f && offset < sweep - 1e-4f)) continue;
            // Stable insertion by offset: equal offsets keep the corners' order.
            int j = passedCount++;
            while (j > 0 && offsets[j - 1] > offset) { offsets[j] = offsets[j - 1]; passed[j] = passed[j - 1]; j--; }
            offsets[j] = offset; passed[j] = k;
        }
        for (int i = 0; i < passedCount; i++) poly[count++] = passed[i];
        poly[count++] = Exit(c, start + dir * sweep);
        // Fan from the centre, four points per piece, sharing the last point of each with the next.
        for (int i = 1; i < count - 1; i += 2)
        {
            var a = poly[i]; var b = poly[i + 1]; var d = i + 2 < count ? poly[i + 2] : b;
            pieces.Add(c, a, b, d);
        }
    }

    static float Wrap(float deg) { deg %= 360f; return deg < 0 ? deg + 360f : deg; }

    /// <summary>Where a ray from inside the unit square leaves it.</summary>
    static Vector2 Exit(Vector2 c, float angleDeg)
    {
        float r = angleDeg * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (1 - c.X) / d.X); else if (d.X < -1e-6f) t = MathF.Min(t, -c.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1 - c.Y) / d.Y); else if (d.Y < -1e-6f) t = MathF.Min(t, -c.Y / d.Y);
        var p = c + d * t;
        return new Vector2(MathF.Round(Math.Clamp(p.X, 0, 1), 5), MathF.Round(Math.Clamp(p.Y, 0, 1), 5));
    }
}
