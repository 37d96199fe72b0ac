namespace Engine;

/// <summary>Anything that shows one sprite and can be told to show another (frame animations write it).</summary>
public interface ISpriteTarget { Sprite? sprite { get; set; } }

/// <summary>Finds what shows sprites on an object: an <see cref="ISpriteTarget"/>, a sprite renderer or a UI image.</summary>
internal static class SpriteTargets
{
    public static Action<Sprite?>? Setter(GameObject go)
    {
        var own = go.GetComponent<ISpriteTarget>();
        if (own != null) return s => own.sprite = s;
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) return s => sr.sprite = s;
        var img = go.GetComponent<Image>();
        if (img != null) return s => img.sprite = s;
        return null;
    }
}
