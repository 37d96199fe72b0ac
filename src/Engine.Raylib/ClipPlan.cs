using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>
/// How one item's clip quads are met: axis-aligned ones fold into a single scissor rectangle
/// (reference pixels, y up); rotated ones are handed to the shader, which tests each pixel.
/// </summary>
public sealed class ClipPlan
{
    public const int MaxShaderQuads = 4;

    public bool HasScissor { get; private set; }
    /// <summary>Scissor rectangle in reference pixels (x, y from the bottom, width, height), already intersected.</summary>
    public (int x, int y, int width, int height) Scissor { get; private set; }
    public List<Vector2[]> ShaderQuads { get; } = new();
    /// <summary>True when nothing can show (clips do not overlap).</summary>
    public bool Empty { get; private set; }

    /// <summary>Plans clips already mapped to reference pixels.</summary>
    public static ClipPlan Build(IEnumerable<Vector2[]> pixelQuads, int referenceWidth, int referenceHeight)
    {
        var plan = new ClipPlan();
        float x0 = 0, y0 = 0, x1 = referenceWidth, y1 = referenceHeight;
        bool any = false;
        foreach (var q in pixelQuads)
        {
            if (q.Length < 4) continue;
            if (IsAxisAligned(q))
            {
                any = true;
                x0 = Math.Max(x0, q.Min(p => p.X)); x1 = Math.Min(x1, q.Max(p => p.X));
                y0 = Math.Max(y0, q.Min(p => p.Y)); y1 = Math.Min(y1, q.Max(p => p.Y));
            }
            else if (plan.ShaderQuads.Count < MaxShaderQuads) plan.ShaderQuads.Add(q);
            else
            {
                // More rotated clips than the shader takes: the extra ones clip by their bounding box.
                any = true;
                x0 = Math.Max(x0, q.Min(p => p.X)); x1 = Math.Min(x1, q.Max(p => p.X));
                y0 = Math.Max(y0, q.Min(p => p.Y)); y1 = Math.Min(y1, q.Max(p => p.Y));
            }
        }
        if (any)
        {
            plan.HasScissor = true;
            int ix0 = (int)MathF.Floor(x0), iy0 = (int)MathF.Floor(y0), ix1 = (int)MathF.Ceiling(x1), iy1 = (int)MathF.Ceiling(y1);
            if (ix1 <= ix0 || iy1 <= iy0) { plan.Empty = true; plan.Scissor = (ix0, iy0, 0, 0); }
            else plan.Scissor = (ix0, iy0, ix1 - ix0, iy1 - iy0);
        }
        return plan;
    }

    static bool IsAxisAligned(Vector2[] q)
    {
        const float eps = 0.01f;
        // bottom-left, top-left, top-right, bottom-right (either orientation of the edges)
        bool a = MathF.Abs(q[0].X - q[1].X) < eps && MathF.Abs(q[2].X - q[3].X) < eps && MathF.Abs(q[1].Y - q[2].Y) < eps && MathF.Abs(q[3].Y - q[0].Y) < eps;
        bool b = MathF.Abs(q[0].Y - q[1].Y) < eps && MathF.Abs(q[2].Y - q[3].Y) < eps && MathF.Abs(q[1].X - q[2].X) < eps && MathF.Abs(q[3].X - q[0].X) < eps;
        return a || b;
    }
}
