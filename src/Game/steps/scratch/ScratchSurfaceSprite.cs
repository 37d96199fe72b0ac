namespace Game;

/// <summary>A sprite drawn through a scratch mask: where the mask is full the surface is gone.</summary>
public class ScratchSurfaceSprite : SpriteRenderer
{
    public ScratchMask? mask;

    public override void Emit(DrawList list)
    {
        int before = list.Items.Count;
        base.Emit(list);
        if (mask == null || list.Items.Count == before) return;
        var item = list.Items[^1];
        item.AlphaMask = mask.Texture;
        item.InvertAlphaMask = true;
    }
}
