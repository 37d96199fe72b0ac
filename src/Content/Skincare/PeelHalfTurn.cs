namespace Content.Skincare;

/// <summary>For the showcase: once the book is set up, holds its mask page half curled (a swipe up still finishes it).</summary>
public sealed class PeelHalfTurn : Behaviour
{
    public Book? book;
    /// <summary>Where the page's corner is held, in book coordinates.</summary>
    public Vector2 corner;
    bool done;

    protected override void Update()
    {
        if (done || book == null || !book.IsReady) return;
        done = true;
        book.DragRightPageToPoint(corner);
    }
}
