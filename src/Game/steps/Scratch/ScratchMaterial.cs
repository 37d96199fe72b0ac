namespace Vantrel;

/// <summary>
/// What a shader material is to the scratch surface, without a GPU: a main texture plus named values.
/// The surface's material carries the picture and the mask, the eraser's the brush and its blend value.
/// </summary>
public sealed class ScratchMaterial
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Texture2D?> textures = new();

    public string name;
    public Texture2D? mainTexture;

    public ScratchMaterial(string name, Texture2D? mainTexture = null)
    {
        this.name = name;
        this.mainTexture = mainTexture;
    }

    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;
    public void SetTexture(string property, Texture2D? texture) => textures[property] = texture;
    public Texture2D? GetTexture(string property) => textures.TryGetValue(property, out var t) ? t : null;
    public bool HasProperty(string property) => floats.ContainsKey(property) || textures.ContainsKey(property);
}
