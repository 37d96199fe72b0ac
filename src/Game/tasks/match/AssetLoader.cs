namespace Game;

/// <summary>
/// Prepares the sticker templates: item k gets sticker sprite k on its slot and its picture, the item
/// size, and a collider around the sprite's outline (convex, so each sticker is one simple body).
/// </summary>
public sealed class AssetLoader : Behaviour
{
    public GameObject[] ListItems = Array.Empty<GameObject>();
    public Sprite[] ListStickers = Array.Empty<Sprite>();
    public float SizeItem = 1f;

    protected override void OnEnable()
    {
        if (ListStickers.Length < ListItems.Length)
            Log.Warning($"AssetLoader: {ListItems.Length} items but only {ListStickers.Length} sticker sprites; the rest stay as they are");
        for (int k = 0; k < ListItems.Length && k < ListStickers.Length; k++)
        {
            var item = ListItems[k];
            if (item == null || item!.transform.childCount == 0) { Log.Warning($"AssetLoader: item {k} has no slot"); continue; }
            var slot = item.transform.GetChild(0);
            var sprite = ListStickers[k];
            slot.localScale = new Vector2(SizeItem, SizeItem);
            SetSprite(slot.gameObject, sprite);
            if (slot.childCount > 0) SetSprite(slot.GetChild(0).gameObject, sprite);
            var outline = slot.gameObject.GetComponent<PolygonCollider2D>() ?? slot.gameObject.AddComponent<PolygonCollider2D>();
            if (sprite != null) outline.SetPath(SpriteOutline.ConvexHull(SpriteOutline.Trace(sprite!)));
        }
    }

    static void SetSprite(GameObject go, Sprite? sprite)
    {
        var renderer = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
    }
}
