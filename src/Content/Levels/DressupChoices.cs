namespace Content.Levels;

/// <summary>
/// The story levels' dress-up steps: the piece a choice shows on (hidden until an option is chosen) and the usual
/// three options of one piece in three colours: free, by ad, and for coins.
/// <code>
/// var earrings = DressupChoices.Piece(face, "Earrings", StoryArt.Earrings(Color.white), new Vector2(0, -0.4f));
/// Add(DressupChoices.Step(earrings, StoryArt.Earrings, gold, sky, rose, coins: 40));
/// </code>
/// </summary>
public static class DressupChoices
{
    /// <summary>The piece "<paramref name="name"/>" under <paramref name="face"/>, its renderer off until an option is chosen.</summary>
    public static SpriteRenderer Piece(GameObject face, string name, Sprite sprite, Vector2 at, int order = 7)
    {
        var r = Stage.Sprite(face, name, sprite, at, order).GetComponent<SpriteRenderer>()!;
        r.enabled = false;
        return r;
    }

    /// <summary>The three options: the piece in <paramref name="free"/>, in <paramref name="byAd"/> for an ad, in <paramref name="forCoins"/> for <paramref name="coins"/>.</summary>
    public static SelectionDressup[] FreeAdCoins(Func<Color, Sprite> piece, Color free, Color byAd, Color forCoins, int coins) => new[]
    {
        Modules.Option(piece(free)),
        Modules.Option(piece(byAd), EconmyType.Ad),
        Modules.Option(piece(forCoins), EconmyType.Coin, coins),
    };

    /// <summary>A dress-up step on <paramref name="shows"/> with the three options of <see cref="FreeAdCoins"/>.</summary>
    public static MakeUpModule Step(SpriteRenderer shows, Func<Color, Sprite> piece, Color free, Color byAd, Color forCoins, int coins) =>
        Modules.Dressup(shows, FreeAdCoins(piece, free, byAd, forCoins, coins));
}
