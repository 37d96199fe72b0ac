namespace Content.Skincare;

/// <summary>The parts of a built peel: the mask object to show, its book, flipper, swipe detector and slide-out marker.</summary>
public sealed record PeelBookParts(GameObject MaskSwipeObj, Book Book, AutoFlip Flipper, SwipeManager Swipes, RectTransform DummyOut);

/// <summary>
/// Builds a peel-off mask as a page-curl book on a canvas: a spread of <paramref name="size"/> reference
/// pixels whose right page is the mask. The page images, the two clip masks (drawn as clips only), the
/// shadows, the swipe hint, the slide-out marker and a swipe detector armed for up swipes all sit under
/// one <c>MaskSwipeObj</c>, so nothing of the peel runs until a level shows it. The page image takes the
/// pointer too: pressing it starts a drag turn and letting go releases it.
/// </summary>
public static class PeelBookBuilder
{
    public static PeelBookParts Build(Transform canvas, Vector2 centre, Vector2 size, Sprite maskFront, Sprite maskBack, bool underArm, bool nose)
    {
        var maskObj = Rect(canvas, "MaskSwipeObj", Vector2.Zero, size);
        var panel = Rect(maskObj.transform, "BookPanel", centre, size);
        var book = panel.gameObject.AddComponent<Book>();
        book.BookPanel = panel;
        var clear = PeelArt.Clear;
        book.background = clear;
        book.bookPages = new Sprite?[] { clear, maskFront, maskBack };
        book.currentPage = 1;
        book.UnderArm_Scene = underArm;
        book.Nose_Scene = nose;

        float pw = size.X / 2f, ph = size.Y;
        book.LeftNext = Page(panel, "LeftNext", new Vector2(-pw, -ph / 2f), new Vector2(pw, ph));
        book.RightNext = Page(panel, "RightNext", new Vector2(0, -ph / 2f), new Vector2(pw, ph));
        book.NextPageClip = Clip(panel, "NextPageClip");
        book.ClippingPlane = Clip(panel, "ClippingPlane");
        book.Left = Page(book.ClippingPlane.transform, "Left", Vector2.Zero, new Vector2(pw, ph));
        book.Right = Page(book.ClippingPlane.transform, "Right", Vector2.Zero, new Vector2(pw, ph));
        // The turning page's two faces clip their shadow to themselves.
        book.Left.gameObject.AddComponent<Mask>();
        book.Right.gameObject.AddComponent<Mask>();
        book.Shadow = Shade(book.ClippingPlane.transform, "Shadow", PeelArt.Shadow(rightToLeft: true));
        book.ShadowLTR = Shade(book.ClippingPlane.transform, "ShadowLTR", PeelArt.Shadow(rightToLeft: false));

        var hint = Rect(panel, "SwipeInd", new Vector2(pw / 2f, -ph / 2f + 90f), new Vector2(110, 110));
        hint.gameObject.AddComponent<Image>().sprite = PeelArt.SwipeArrow;
        var hintAnim = hint.gameObject.AddComponent<Animation>();
        hint.TweenLocalMoveY(hint.localPosition.Y + 60f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(hintAnim);
        book.SwipeInd = hint.gameObject;

        var dummy = Rect(maskObj.transform, "Dummy_Out", new Vector2(-Screen.width, centre.Y), new Vector2(10, 10));
        book.Dummy_Out = dummy;

        var trigger = book.RightNext.gameObject.AddComponent<EventTrigger>();
        trigger.On(EventTriggerType.PointerDown).plain.AddListener(book.OnMouseDragRightPage);
        trigger.On(EventTriggerType.PointerUp).plain.AddListener(book.OnMouseRelease);

        var flipper = panel.gameObject.AddComponent<AutoFlip>();
        flipper.ControledBook = book;
        var swipes = new GameObject("SwipeManager");
        swipes.transform.SetParent(maskObj.transform, false);
        var detector = swipes.AddComponent<SwipeManager>();
        detector.checkFlipUp = true;
        detector.flipper = flipper;
        return new PeelBookParts(maskObj.gameObject, book, flipper, detector, dummy);
    }

    static RectTransform Rect(Transform parent, string name, Vector2 centre, Vector2 size) => Ui.Rect(Ui.Node(parent.gameObject, name, centre, size));

    /// <summary>A page image with its pivot at its bottom-left corner, placed there.</summary>
    static Image Page(Transform parent, string name, Vector2 bottomLeft, Vector2 size)
    {
        var rt = Rect(parent, name, Vector2.Zero, size);
        rt.pivot = Vector2.Zero;
        rt.localPosition = bottomLeft;
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = PeelArt.Clear;
        return image;
    }

    static Image Clip(Transform parent, string name)
    {
        var rt = Rect(parent, name, Vector2.Zero, new Vector2(10, 10));
        var image = rt.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        rt.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        return image;
    }

    static Image Shade(Transform parent, string name, Sprite sprite)
    {
        var rt = Rect(parent, name, Vector2.Zero, new Vector2(10, 10));
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return image;
    }
}
