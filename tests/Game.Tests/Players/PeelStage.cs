using Content.Skincare;

namespace Game.Tests.Players;

/// <summary>
/// The peel-off mask as a player meets it: once the level shows the mask (its book set up, untouched), a swipe up
/// from the mask's lower edge, the way its hint points. The Underarm and Nose levels play it this way.
/// </summary>
public static class PeelStage
{
    /// <summary>The shown peel that has not been turned yet, or null.</summary>
    public static Book? Waiting() => GameObject.FindObjectsOfType<Book>().FirstOrDefault(b =>
        b.isActiveAndEnabled && b.IsReady && !b.isDone && !b.pageDragging && b.GetComponent<AutoFlip>() is { isFlipping: false });

    /// <summary>Where the mask's page shows on screen (its right page's centre), in screen pixels.</summary>
    public static Vector2 PageOnScreen(Book book)
    {
        var panel = book.BookPanel!;
        float w = panel.rect.width, h = panel.rect.height;
        return Camera.main!.WorldToScreenPoint(panel.TransformPoint(new Vector2(w / 4f, -h / 4f)));
    }

    public static SkincareStage Swipe(SkincareToolPlayer tools) => new("peel swipe", () => Waiting() != null, () =>
    {
        var book = Waiting()!;
        tools.Swipe(PageOnScreen(book), new Vector2(0, 160), frames: 6);
    });
}
