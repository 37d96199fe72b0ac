namespace Vantrel.Tools;

/// <summary>A small mesh: what the brush stamps and the progress reduction are drawn as.</summary>
public sealed class QuadMesh
{
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector2[] uv = Array.Empty<Vector2>();
    public int[] triangles = Array.Empty<int>();
    public Color[] colors = Array.Empty<Color>();

    public void Clear()
    {
        vertices = Array.Empty<Vector3>();
        uv = Array.Empty<Vector2>();
        triangles = Array.Empty<int>();
        colors = Array.Empty<Color>();
    }

    /// <summary>Number of whole quads (four vertices each).</summary>
    public int QuadCount => vertices.Length / 4;
}

public static class MeshGenerator
{
    /// <summary>A quad of <paramref name="size"/> with its lower left corner at -<paramref name="offset"/>.</summary>
    public static QuadMesh GenerateQuad(Vector3 size, Vector3 offset) => new()
    {
        vertices = new[]
        {
            new Vector3(0 - offset.X, size.Y - offset.Y, -offset.Z),
            new Vector3(size.X - offset.X, size.Y - offset.Y, -offset.Z),
            new Vector3(size.X - offset.X, 0 - offset.Y, -offset.Z),
            new Vector3(0 - offset.X, 0 - offset.Y, -offset.Z),
        },
        uv = new[] { new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0) },
        triangles = new[] { 0, 1, 2, 2, 3, 0 },
        colors = new[] { Color.white, Color.white, Color.white, Color.white },
    };
}
