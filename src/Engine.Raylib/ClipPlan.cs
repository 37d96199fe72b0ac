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
        plan.Replan(pixelQuads as IReadOnlyList<Vector2[]> ?? pixelQuads.ToList(), referenceWidth, referenceHeight);
        return plan;
    }

    /// <summary>Plans again in this same object (the painter reuses one for every item of a frame).</summary>
    public void Replan(IReadOnlyList<Vector2[]> pixelQuads, int referenceWidth, int referenceHeight)
    {
        HasScissor = false; Empty = false; Scissor = default; ShaderQuads.Clear();
        float x0 = 0, y0 = 0, x1 = referenceWidth, y1 = referenceHeight;
        bool any = false;
        for (int i = 0; i < pixelQuads.Count; i++)
        {
            var q = pixelQuads[i];
            if (q.Length < 4) continue;
            if (IsAxisAligned(q) || ShaderQuads.Count >= MaxShaderQuads)
            {
                // More rotated clips than the shader takes: the extra ones clip by their bounding box.
                any = true;
                x0 = Math.Max(x0, Min(q, true)); x1 = Math.Min(x1, Max(q, true));
                y0 = Math.Max(y0, Min(q, false)); y1 = Math.Min(y1, Max(q, false));
            }
            else ShaderQuads.Add(q);
        }
        if (any)
        {
            HasScissor = true;
            int ix0 = (int)MathF.Floor(x0), iy0 = (int)MathF.Floor(y0), ix1 = (int)MathF.Ceiling(x1), iy1 = (int)MathF.Ceiling(y1);
            if (ix1 <= ix0 || iy1 <= iy0) { Empty = true; Scissor = (ix0, iy0, 0, 0); }
            else Scissor = (ix0, iy0, ix1 - ix0, iy1 - iy0);
        }
    }

    // The smallest and largest coordinate of a quad, as the sequence minimum and maximum treat a NaN.
    static float Min(Vector2[] q, bool x)
    {
        float value = x ? q[0].X : q[0].Y;
        if (float.IsNaN(value)) return value;
        for (int i = 1; i < q.Length; i++)
        {
            float v = x ? q[i].X : q[i].Y;
            if (v < value) value = v;
            else if (float.IsNaN(v)) return v;
        }
        return value;
    }

    static float Max(Vector2[] q, bool x)
    {
        int i = 0;
        float value = x ? q[0].X : q[0].Y;
        while (float.IsNaN(value) && ++i < q.Length) value = x ? q[i].X : q[i].Y;
        for (i++; i < q.Length; i++)
        {
            float v = x ? q[i].X : q[i].Y;
            if (v > value) value = v;
        }
        return value;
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
