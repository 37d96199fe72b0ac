namespace Engine;

/// <summary>
/// Generated textures and sprites by key, so a scene that asks for "the pimple" fifty times builds it once.
/// Cleared with the world (tests start from nothing).
/// </summary>
public static class ArtCache
{
    static readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    static ArtCache() { World.ResetHooks += Clear; }

    public static int Count => textures.Count;

    public static Texture2D Texture(string key, Func<Texture2D> make)
    {
        if (!textures.TryGetValue(key, out var t))
        {
            t = make();
            // Cached art is painted once; the window need not keep a CPU copy beside the GPU one.
            t.IsStatic = true;
            textures[key] = t;
        }
        return t;
    }

    /// <summary>A centred sprite over a cached texture (100 pixels per unit unless told otherwise).</summary>
    public static Sprite Sprite(string key, Func<Texture2D> make, float pixelsPerUnit = 100f)
    {
        string spriteKey = $"{key}@{pixelsPerUnit}";
        if (!sprites.TryGetValue(spriteKey, out var s))
        {
            s = Engine.Sprite.Create(Texture(key, make), pixelsPerUnit, key);
            sprites[spriteKey] = s;
        }
        return s;
    }

    public static void Clear() { textures.Clear(); sprites.Clear(); }
}
