/*
 * Answers collision queries on shapes made of points, an optional closed outline and a radius.
 * Overlaps rejects on bounds and then relies on Distance, which takes the smallest gap between
 * segment pairs and subtracts both radii. ContainsPoint and Raycast walk the segments in the same
 * way, with Raycast solving single-point shapes as circles instead. Nothing is stored between
 * calls, and empty shapes give infinite distance or false.
 */
namespace Engine;

/// <summary>
/// Overlap, distance and ray tests between <see cref="ColliderShape"/>s. Works for concave polygons:
/// two outlines overlap when a segment of one comes within reach of a segment of the other, or when
/// one lies wholly inside the other's interior.
/// </summary>
internal static class ShapeGeometry
{
    /// <summary>
    /// Serves as a length slack in Overlaps and ContainsPoint, but as a fraction of the segment's
    /// length in RaySegment.
    /// </summary>
    const float Epsilon = 1e-5f;

    /// <summary>Gap between the two shapes (0 when they overlap).</summary>
    public static float Distance(in ColliderShape a, in ColliderShape b)
    {
        if (a.IsEmpty || b.IsEmpty) return float.PositiveInfinity;
        // One vertex of each shape is enough: if the outlines cross, the segment loop finds 0, and
        // if they don't, one vertex inside means the whole shape is inside.
        if ((a.Closed && InsidePolygon(a.Points, b.Points[0])) || (b.Closed && InsidePolygon(b.Points, a.Points[0]))) return 0f;
        float best = float.PositiveInfinity;
        for (int i = 0; i < a.SegmentCount; i++)
        {
            var (a0, a1) = a.Segment(i);
            for (int j = 0; j < b.SegmentCount; j++)
            {
                var (b0, b1) = b.Segment(j);
                best = MathF.Min(best, SegmentDistance(a0, a1, b0, b1));
                if (best <= 0f) return 0f;
            }
        }
        return MathF.Max(0f, best - a.Radius - b.Radius);
    }

    public static bool Overlaps(in ColliderShape a, in ColliderShape b, float tolerance = 0f)
    {
        if (a.IsEmpty || b.IsEmpty) return false;
        var ba = a.Bounds; var bb = b.Bounds;
        // Only the tolerance widens this test, so it agrees with Distance only while Bounds
        // already covers the radius.
        if (ba.min.X > bb.max.X + tolerance || bb.min.X > ba.max.X + tolerance || ba.min.Y > bb.max.Y + tolerance || bb.min.Y > ba.max.Y + tolerance) return false;
        return Distance(a, b) <= tolerance + Epsilon;
    }

    public static bool ContainsPoint(in ColliderShape s, Vector2 p)
    {
        if (s.IsEmpty) return false;
        if (s.Closed && InsidePolygon(s.Points, p)) return true;
        float best = float.PositiveInfinity;
        for (int i = 0; i < s.SegmentCount; i++) { var (a, b) = s.Segment(i); best = MathF.Min(best, PointSegmentDistance(p, a, b)); }
        return best <= s.Radius + Epsilon;
    }

    /// <summary>Even-odd test, so concave outlines work.</summary>
    public static bool InsidePolygon(Vector2[] poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i]; var b = poly[j];
            // The half-open Y comparison counts a vertex level with p once and skips horizontal
            // edges, so the division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public static float PointSegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: for a=(0,0), b=(4,0), p=(6,0), 24/16
        // becomes 1 and the distance is 2. A zero-length segment acts as point a.
        float t = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static bool SegmentsIntersect(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1)
    {
        float d1 = Cross(q1 - q0, p0 - q0), d2 = Cross(q1 - q0, p1 - q0);
        float d3 = Cross(p1 - p0, q0 - p0), d4 = Cross(p1 - p0, q1 - p0);
        // Strict signs mean that touching or collinear segments return false; SegmentDistance
        // still gets 0 for them from its endpoint distances.
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    public static float SegmentDistance(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1)
    {
        if (SegmentsIntersect(p0, p1, q0, q1)) return 0f;
        // When segments don't cross, their smallest gap always involves an endpoint, so four point
        // tests suffice.
        return MathF.Min(MathF.Min(PointSegmentDistance(p0, q0, q1), PointSegmentDistance(p1, q0, q1)),
                         MathF.Min(PointSegmentDistance(q0, p0, p1), PointSegmentDistance(q1, p0, p1)));
    }

    /// <summary>
    /// First hit of a ray (unit direction) within maxDistance. A ray starting inside a closed shape hits
    /// at distance 0. The radius of polylines is ignored (they are thin).
    /// </summary>
    public static bool Raycast(in ColliderShape s, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f; normal = -dir;
        if (s.IsEmpty) return false;
        // Open polylines skip this test, so a ray starting on one is judged by its segments alone.
        if ((s.Closed || s.Points.Length == 1) && ContainsPoint(s, origin)) return true;
        if (s.Points.Length == 1) return RayCircle(s.Points[0], s.Radius, origin, dir, maxDistance, out distance, out normal);
        float best = float.PositiveInfinity; Vector2 bestNormal = default;
        for (int i = 0; i < s.SegmentCount; i++)
        {
            var (a, b) = s.Segment(i);
            if (!RaySegment(origin, dir, a, b, out float t)) continue;
            if (t < best)
            {
                best = t;
                var e = b - a;
                var n = Vector2.Normalize(new Vector2(-e.Y, e.X));
                // Turned to face against the ray, so the outline's winding doesn't matter.
                bestNormal = Vector2.Dot(n, dir) > 0 ? -n : n;
            }
        }
        if (best > maxDistance) return false;
        distance = best; normal = bestNormal;
        return true;
    }

    static bool RaySegment(Vector2 o, Vector2 d, Vector2 a, Vector2 b, out float t)
    {
        t = 0f;
        var e = b - a;
        float denom = Cross(d, e);
        // Parallel and zero-length segments stop here, which also keeps Raycast from normalising a
        // zero edge.
        if (MathF.Abs(denom) < 1e-9f) return false;
        var ao = a - o;
        // Solves o + d*t = a + e*u. With o=(0,0), d=(1,0), a=(2,-1), b=(2,1), denom is 2, t is 2
        // and u is 0.5.
        t = Cross(ao, e) / denom;
        float u = Cross(ao, d) / denom;
        return t >= 0f && u >= -Epsilon && u <= 1f + Epsilon;
    }

    static bool RayCircle(Vector2 c, float r, Vector2 o, Vector2 d, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f; normal = -d;
        var m = o - c;
        float b = Vector2.Dot(m, d), cc = m.LengthSquared() - r * r;
        if (cc > 0f && b > 0f) return false;
        // With d of unit length, the hits solve t² + 2bt + cc = 0, and the smaller root is the
        // entry. A circle of radius 1 centred 5 ahead gives b=-5, cc=24, disc=1, t=4.
        float disc = b * b - cc;
        if (disc < 0f) return false;
        float t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        if (t > maxDistance) return false;
        distance = t;
        var hit = o + d * t;
        // A zero radius can put the hit on the centre, where normalising would give NaN.
        normal = hit == c ? -d : Vector2.Normalize(hit - c);
        return true;
    }
}
