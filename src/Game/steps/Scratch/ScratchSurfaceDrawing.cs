using Vantrel.Core;

namespace Vantrel;

/// <summary>Puts a card's mask on the draw items a surface emitted, and uploads the mask only when it changed.</summary>
static class MaskedDraw
{
    /// <summary>The mask of a surface material; null until the card started.</summary>
    public static Texture2D? MaskOf(ScratchMaterial? material) => material?.GetTexture(ScratchCardRenderer.MaskTexProperty);

    public static void ApplyMask(DrawList list, int firstItem, Texture2D mask, Rect pictureUv)
    {
        if (mask is ScratchMask scratchMask) scratchMask.ApplyIfChanged();
        for (int i = firstItem; i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            item.AlphaMask = mask;
            item.AlphaMaskUv = MaskRegion(item, pictureUv);
            // The mask marks what is rubbed away: 1 hides the surface.
            item.InvertAlphaMask = true;
        }
    }

    // The mask spans the whole picture; a piece of it (a filled image) samples the matching part.
    static Rect MaskRegion(DrawItem item, Rect pictureUv)
    {
        if (pictureUv.width <= 0 || pictureUv.height <= 0) return new Rect(0, 0, 1, 1);
        var uv = item.Uv;
        if (item.CornerUvs is { Length: 4 } c)
        {
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            uv = Rect.MinMax(min, max);
        }
        return new Rect((uv.x - pictureUv.x) / pictureUv.width, (uv.y - pictureUv.y) / pictureUv.height,
            uv.width / pictureUv.width, uv.height / pictureUv.height);
    }
}

/// <summary>
/// A sprite renderer that draws its sprite through a scratch card's mask (its surface material). Until the
/// card has made its mask it draws nothing, so a surface never shows unmasked.
/// </summary>
public class ScratchSpriteRenderer : SpriteRenderer
{
    public ScratchMaterial? material;

    public override void Emit(DrawList list)
    {
        var mask = MaskedDraw.MaskOf(material);
        if (mask == null || sprite == null) return;
        int first = list.Items.Count;
        base.Emit(list);
        MaskedDraw.ApplyMask(list, first, mask, QuadMath.UvOf(sprite));
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        material = null;
    }

    /// <summary>The masked renderer of an object: the one it has, or one put in place of its plain sprite renderer.</summary>
    public static ScratchSpriteRenderer Upgrade(SpriteRenderer plain)
    {
        if (plain is ScratchSpriteRenderer masked) return masked;
        var go = plain.gameObject;
        var (sprite, color, flipX, flipY, mode, size, layer, order, interaction, wasEnabled) =
            (plain.sprite, plain.color, plain.flipX, plain.flipY, plain.drawMode, plain.size, plain.sortingLayerName,
             plain.sortingOrder, plain.maskInteraction, plain.enabled);
        EngineObject.DestroyImmediate(plain);
        var added = (ScratchSpriteRenderer)go.AddComponent(typeof(ScratchSpriteRenderer));
        added.sprite = sprite; added.color = color; added.flipX = flipX; added.flipY = flipY; added.drawMode = mode;
        if (mode != SpriteDrawMode.Simple) added.size = size;
        added.sortingLayerName = layer; added.sortingOrder = order; added.maskInteraction = interaction;
        added.enabled = wasEnabled;
        return added;
    }
}

/// <summary>A UI image that draws its picture through a scratch card's mask (its surface material); nothing before the mask exists.</summary>
public class ScratchImage : Image
{
    public ScratchMaterial? material;

    protected override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips)
    {
        var mask = MaskedDraw.MaskOf(material);
        if (mask == null) return;
        int first = list.Items.Count;
        base.EmitUi(list, tint, clips);
        MaskedDraw.ApplyMask(list, first, mask, sprite != null ? QuadMath.UvOf(sprite) : new Rect(0, 0, 1, 1));
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        material = null;
    }

    /// <summary>The masked image of an object: the one it has, or one put in place of its plain image.</summary>
    public static ScratchImage Upgrade(Image plain)
    {
        if (plain is ScratchImage masked) return masked;
        var go = plain.gameObject;
        var (sprite, color, raycast, type, method, origin, clockwise, amount, aspect, wasEnabled) =
            (plain.sprite, plain.color, plain.raycastTarget, plain.type, plain.fillMethod, plain.fillOrigin, plain.fillClockwise,
             plain.fillAmount, plain.preserveAspect, plain.enabled);
        EngineObject.DestroyImmediate(plain);
        var added = (ScratchImage)go.AddComponent(typeof(ScratchImage));
        added.sprite = sprite; added.color = color; added.raycastTarget = raycast; added.type = type;
        added.fillMethod = method; added.fillOrigin = origin; added.fillClockwise = clockwise; added.fillAmount = amount;
        added.preserveAspect = aspect; added.enabled = wasEnabled;
        return added;
    }
}
