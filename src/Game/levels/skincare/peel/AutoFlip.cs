namespace Game;

/// <summary>
/// Turns a book's page by script: the corner runs along a downward parabola across the spread in
/// <see cref="AnimationFramesCount"/> poses over <see cref="PageFlipTime"/>, then the page is released (and,
/// being past the middle, tweens forward into the hand-over). The swipe detector starts one turn; a
/// flipper on a hidden object, or over a book that cannot turn, starts nothing.
/// </summary>
public sealed class AutoFlip : Behaviour
{
    public FlipMode Mode = FlipMode.RightToLeft;
    public float PageFlipTime = 1f;
    public float TimeBetweenPages = 1f;
    public float DelayBeforeStarting;
    /// <summary>Off by default: a peel turns only when the player swipes.</summary>
    public bool AutoStartFlip;
    public Book? ControledBook;
    public int AnimationFramesCount = 40;
    /// <summary>A scripted turn has started; nothing clears it during the scene.</summary>
    public bool isFlipping;

    protected override void Start()
    {
        if (ControledBook == null) ControledBook = GetComponent<Book>();
        if (AutoStartFlip) StartFlipping();
    }

    public void StartFlipping() => StartRoutine(FlipToEnd(), "AutoFlip.FlipToEnd");

    Book? UsableBook => isActiveAndEnabled ? ControledBook.Alive() is { IsReady: true } b ? b : null : null;

    public void FlipRightPage()
    {
        if (isFlipping) return;
        var book = UsableBook;
        if (book == null || book.currentPage >= book.TotalPageCount) return;
        isFlipping = true;
        var (frameTime, xc, xl, h, dx) = Path(book);
        StartRoutine(FlipRTL(book, xc, xl, h, frameTime, dx), "AutoFlip.FlipRTL");
    }

    public void FlipLeftPage()
    {
        if (isFlipping) return;
        var book = UsableBook;
        if (book == null || book.currentPage <= 0) return;
        isFlipping = true;
        var (frameTime, xc, xl, h, dx) = Path(book);
        StartRoutine(FlipLTR(book, xc, xl, h, frameTime, dx), "AutoFlip.FlipLTR");
    }

    (float frameTime, float xc, float xl, float h, float dx) Path(Book book)
    {
        float frameTime = PageFlipTime / AnimationFramesCount;
        var ebr = book.EndBottomRight;
        var ebl = book.EndBottomLeft;
        float xc = (ebr.X + ebl.X) / 2f;
        float xl = (ebr.X - ebl.X) / 2f * 0.9f;
        float h = MathF.Abs(ebr.Y) * 0.9f;
        float dx = xl * 2f / AnimationFramesCount;
        return (frameTime, xc, xl, h, dx);
    }

    IEnumerator FlipToEnd()
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        var book = UsableBook;
        if (book == null) yield break;
        var (frameTime, xc, xl, h, dx) = Path(book);
        if (Mode == FlipMode.RightToLeft)
        {
            while (book != null && book.currentPage < book.TotalPageCount)
            {
                StartRoutine(FlipRTL(book, xc, xl, h, frameTime, dx), "AutoFlip.FlipRTL");
                yield return Wait.Seconds(TimeBetweenPages);
                book = ControledBook.Alive();
            }
        }
        else
        {
            while (book != null && book.currentPage > 0)
            {
                StartRoutine(FlipLTR(book, xc, xl, h, frameTime, dx), "AutoFlip.FlipLTR");
                yield return Wait.Seconds(TimeBetweenPages);
                book = ControledBook.Alive();
            }
        }
    }

    IEnumerator FlipRTL(Book book, float xc, float xl, float h, float frameTime, float dx)
    {
        float x = xc + xl;
        book.DragRightPageToPoint(new Vector2(x, PageCurlGeometry.FlipPathY(x, xc, xl, h)));
        for (int i = 0; i < AnimationFramesCount; i++)
        {
            if (book == null) yield break;
            book.UpdateBookRTLToPoint(new Vector2(x, PageCurlGeometry.FlipPathY(x, xc, xl, h)));
            yield return Wait.Seconds(frameTime);
            x -= dx;
        }
        if (book != null) book.ReleasePage();
    }

    IEnumerator FlipLTR(Book book, float xc, float xl, float h, float frameTime, float dx)
    {
        float x = xc - xl;
        book.DragLeftPageToPoint(new Vector2(x, PageCurlGeometry.FlipPathY(x, xc, xl, h)));
        for (int i = 0; i < AnimationFramesCount; i++)
        {
            if (book == null) yield break;
            book.UpdateBookLTRToPoint(new Vector2(x, PageCurlGeometry.FlipPathY(x, xc, xl, h)));
            yield return Wait.Seconds(frameTime);
            x += dx;
        }
        if (book != null) book.ReleasePage();
    }
}
