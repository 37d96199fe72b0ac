namespace Game;

/// <summary>An older cross-scene state object; nothing reads it any more.</summary>
public sealed class CleaningGameManager
{
    static CleaningGameManager? instance;
    public static CleaningGameManager Instance => instance ??= new CleaningGameManager();

    public int SinkClean, FridgeClean, StoveClean, KitchenClean, TxtAnim_CleaningLevel, TxtAnim_CookingLevel, BgNo, Ad_Cash, User_Score, RandomUser_Score;
    public string? GoToScene, PaintType, PizzaORBurger, SceneName, MeatType, ThemeName, Dress, Shoes;
}
