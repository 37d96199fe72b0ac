namespace Game;

/// <summary>How a dress-up option is paid for: free, a rewarded ad, or coins.</summary>
public enum EconmyType
{
    None = 0,
    Ad = 1,
    Coin = 2,
}
