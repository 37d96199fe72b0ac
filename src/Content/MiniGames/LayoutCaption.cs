namespace Content.MiniGames;

/// <summary>Names the layout on screen in the HUD while the layout is shown.</summary>
internal sealed class LayoutCaption : Behaviour
{
    public Text? caption;
    public string title = "";

    public void Set(Text label, string text) { caption = label; title = text; }

    protected override void OnEnable() { if (caption != null) caption!.text = title; }
}
