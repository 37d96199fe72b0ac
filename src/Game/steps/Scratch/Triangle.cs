namespace Vantrel.Core.Data;

/// <summary>
/// A triangle with texture coordinates at its corners. Maps a point on the triangle's plane to a UV by
/// barycentric weights; points outside extrapolate linearly, so one triangle of a quad maps the whole quad.
/// </summary>
public sealed class Triangle
{
    public Vector3 v0, v1, v2;
    public Vector2 uv0, uv1, uv2;

    public Triangle(Vector3 v0, Vector3 v1, Vector3 v2, Vector2 uv0, Vector2 uv1, Vector2 uv2)
    {
        this.v0 = v0; this.v1 = v1; this.v2 = v2;
        this.uv0 = uv0; this.uv1 = uv1; this.uv2 = uv2;
    }

    public Vector2 GetUV(Vector3 point)
    {
        var c = Vector3.Cross(v0 - v1, v0 - v2);
        float area = c.Length();
        // A collapsed triangle has no plane to map onto.
        if (area <= 0f) return uv0;
        var c1 = Vector3.Cross(v1 - point, v2 - point);
        var c2 = Vector3.Cross(v2 - point, v0 - point);
        var c3 = Vector3.Cross(v0 - point, v1 - point);
        float a1 = Weight(c, c1, area), a2 = Weight(c, c2, area), a3 = Weight(c, c3, area);
        return uv0 * a1 + uv1 * a2 + uv2 * a3;
    }

    static float Weight(Vector3 whole, Vector3 part, float area)
    {
        float w = part.Length() / area;
        return Vector3.Dot(whole, part) < 0f ? -w : w;
    }
}
