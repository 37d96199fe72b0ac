namespace Game;

/// <summary>The sticker-match tables: how many stickers a level drops and how long it gives, the stopwatch text and the prize.</summary>
public static class StickerLevelRules
{
    /// <summary>The last level; a won level 50 stays at 50.</summary>
    public const int LastLevel = 50;
    /// <summary>Levels up to this one drop a random number of stickers.</summary>
    public const int EasyLevels = 5;
    public const int EasyMin = 16, EasyMax = 29;
    public const int PrizeMin = 15, PrizeMax = 25;

    /// <summary>
    /// Stickers and seconds of a level. The easy levels give 3 s per drawn sticker and round an odd draw
    /// up to a whole pair (the time keeps the draw); later levels drop 4 per level in 12 s per level.
    /// </summary>
    public static (int stickers, float seconds) Drop(int level, int easyDraw)
    {
        if (level <= EasyLevels)
        {
            int n = easyDraw;
            float seconds = 3f * n;
            if (n % 2 != 0) n++;
            return (n, seconds);
        }
        return (4 * level, 12f * level);
    }

    /// <summary>Minutes and seconds left, both cut down to whole numbers: 59.7 s reads 00:59.</summary>
    public static string Stopwatch(float secondsLeft)
    {
        int minutes = (int)MathF.Floor(secondsLeft / 60f);
        int seconds = (int)MathF.Floor(secondsLeft % 60f);
        return string.Format("{0:00}:{1:00}", minutes, seconds);
    }

    public static string LevelLabel(int storedLevel) => "Level " + (storedLevel + 1);
}
