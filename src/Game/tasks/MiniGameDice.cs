namespace Game;

/// <summary>
/// The mini-games' random draws, both ends included. Replaceable so a run can be made to draw given
/// values; every new world gets the real dice back.
/// </summary>
public static class MiniGameDice
{
    internal static Func<int, int, int> Int = RealInt;
    internal static Func<float, float, float> Float = RealFloat;

    static MiniGameDice() => World.ResetHooks += UseRealDice;

    internal static void UseRealDice() { Int = RealInt; Float = RealFloat; }

    static int RealInt(int min, int max) => Random.Shared.Next(min, max + 1);

    static float RealFloat(float min, float max) => min + (float)Random.Shared.NextDouble() * (max - min);

    /// <summary>A whole number in min..max.</summary>
    public static int Range(int min, int max) => Int(min, max);

    /// <summary>A number in min..max.</summary>
    public static float Range(float min, float max) => Float(min, max);
}
