namespace Game;

/// <summary>
/// The page-curl arithmetic, in the book panel's local coordinates with the origin at the middle of the
/// spine. Angles in degrees use the single-precision factor the curl was tuned with.
/// </summary>
public static class PageCurlGeometry
{
    public const float Rad2Deg = 57.29578f;

    /// <summary>The corner for a followed point: within <paramref name="radius1"/> of the spine bottom, then within <paramref name="radius2"/> of the spine top.</summary>
    public static Vector2 CornerReach(Vector2 follow, Vector2 sb, Vector2 st, float radius1, float radius2)
    {
        Vector2 c;
        float a = MathF.Atan2(follow.Y - sb.Y, follow.X - sb.X);
        c = Vector2.Distance(follow, sb) < radius1 ? follow : sb + radius1 * new Vector2(MathF.Cos(a), MathF.Sin(a));
        float b = MathF.Atan2(c.Y - st.Y, c.X - st.X);
        if (Vector2.Distance(c, st) > radius2) c = st + radius2 * new Vector2(MathF.Cos(b), MathF.Sin(b));
        return c;
    }

    /// <summary>
    /// The fold for corner <paramref name="c"/> of book corner <paramref name="k"/>: where the fold line meets the
    /// bottom edge (never past the spine) and the clip angle in degrees.
    /// </summary>
    public static (Vector2 t1, float angle) Fold(Vector2 c, Vector2 k, Vector2 sb)
    {
        var m = (c + k) / 2f;
        float alpha = MathF.Atan2(k.Y - m.Y, k.X - m.X);
        float t1x = m.X - (k.Y - m.Y) * MathF.Tan(alpha);
        if ((t1x > sb.X && sb.X > k.X) || (t1x < sb.X && sb.X < k.X)) t1x = sb.X;
        var t1 = new Vector2(t1x, sb.Y);
        float angle = MathF.Atan2(t1.Y - m.Y, t1.X - m.X) * Rad2Deg;
        return (t1, angle);
    }

    /// <summary>Clip angle of a right-to-left turn: turned half round when above -90.</summary>
    public static float RightToLeftClipAngle(float foldAngle) => foldAngle > -90f ? foldAngle + 180f : foldAngle;

    /// <summary>Clip angle of a left-to-right turn: the remainder of (A + 180) / 180 with the sign of the dividend.</summary>
    public static float LeftToRightClipAngle(float foldAngle) => (foldAngle + 180f) % 180f;

    /// <summary>The downward parabola a scripted turn's corner runs along: peak (xc, 0), ends (xc ± xl, -h).</summary>
    public static float FlipPathY(float x, float xc, float xl, float h) => -h / (xl * xl) * (x - xc) * (x - xc);

    /// <summary>Moves of a stepped tween: duration over 0.025 s, truncated, in single precision.</summary>
    public static int TweenSteps(float duration) => (int)(duration / Book.TweenStepSeconds);
}
