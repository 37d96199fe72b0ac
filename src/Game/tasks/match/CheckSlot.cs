namespace Game;

/// <summary>
/// The tappable place of a sticker. A tap sends its picture to a pick box (right on odd picks, left on
/// even ones) and leaves the place dimmed; when the picture arrives the pair check runs.
/// </summary>
public sealed class CheckSlot : Behaviour
{
    public const float FlySeconds = 0.3f, TurnSeconds = 0.2f;
    public static readonly Color EmptyPlace = new(1f, 1f, 1f, 0.5f);
    /// <summary>A picked picture draws above the pile and the boxes while it is out of its place.</summary>
    public const int PickedOrder = 20;

    protected override void OnMouseDown() => Pick();

    /// <summary>The tap's work: the picture leaves for its pick box (nothing once the level is decided).</summary>
    public void Pick()
    {
        // A level that is won or lost takes no more picks.
        if (StickerManager.LevelFlag != StickerManager.Running) return;
        StickerManager.PlaySource("s_click");
        if (transform.childCount == 0) return;

        var root = transform.parent;
        if (root == null) { Log.Warning($"Sticker '{name}' has no item root; the pick is ignored"); return; }
        var picture = transform.GetChild(0);
        StickerManager.counter++;
        var box = GameObject.Find(StickerManager.counter % 2 == 1 ? "InputBoxRight" : "InputBoxLeft");
        var target = box.Alive()?.transform.position ?? picture.position;

        var move = picture.TweenMove(target, FlySeconds).SetEase(Ease.OutBack);
        picture.TweenRotate(0f, TurnSeconds).SetEase(Ease.OutBack);
        var own = GetComponent<SpriteRenderer>();
        if (own != null) own!.color = EmptyPlace;
        picture.SetParent(root, worldPositionStays: true);
        var pictureRenderer = picture.gameObject.GetComponent<SpriteRenderer>();
        if (pictureRenderer != null) pictureRenderer!.sortingOrder = PickedOrder;
        var item = root.gameObject;
        move.OnComplete(() => Result(item));
    }

    /// <summary>The picked picture has arrived: its item waits on the stack for the comparison.</summary>
    public static void Result(GameObject item)
    {
        if (item == null) return;
        StickerManager.StackList.Add(item);
        StickerManager.CheckResults();
    }

    /// <summary>A picture back in its place draws just above its slot again.</summary>
    internal static void Settle(GameObject picture)
    {
        var slot = picture.transform.parent.Alive()?.gameObject.GetComponent<SpriteRenderer>();
        var own = picture.GetComponent<SpriteRenderer>();
        if (slot != null && own != null) own!.sortingOrder = slot!.sortingOrder + 1;
    }
}
