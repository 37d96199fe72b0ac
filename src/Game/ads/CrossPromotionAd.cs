namespace PelloraStudio;

/// <summary>One promoted app: its name, icon and store link.</summary>
public sealed class CrossPromotionAd
{
    public string appName = "";
    public Sprite? icon;
    public string url = "";
}
