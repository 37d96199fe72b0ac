namespace Engine;

/// <summary>The default particle look: a white disc whose alpha falls off smoothly to the rim.</summary>
public static class ParticleTexture
{
    static Texture2D? softCircle;

    public static Texture2D SoftCircle => softCircle ??= Build(64);

    static Texture2D Build(int size)
    {
        var tex = new Texture2D(size, size, "ParticleSoftCircle");
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x - c) / c, dy = (y - c) / c;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp(1f - r, 0f, 1f);
                float a = t * t * (3 - 2 * t); // smoothstep
                tex.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        tex.Apply();
        return tex;
    }
}
