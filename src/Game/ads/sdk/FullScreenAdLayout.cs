/*
 * Build creates the ad's objects once under the view and wires its buttons to the view's Click and
 * TryClose. Refresh then copies the view's closing state to the close button, and has to be called
 * again as the countdown moves on. The view owns the timing; nothing is stored here.
 */
namespace Game.AdSdks;

/// <summary>
/// The simulated full-screen ad: a backdrop over the whole screen (it takes every tap), a body that counts
/// as the ad being clicked, and a close button that shows its countdown until it unlocks.
/// </summary>
internal static class FullScreenAdLayout
{
    public const string CloseButtonName = "AdCloseButton";
    public const string BodyName = "AdBody";

    public static void Build(FullScreenAdView view)
    {
        var root = view.gameObject;
        var canvas = root.AddComponent<Canvas>();
        // Ten above the shared top order, so a full-screen ad also covers ads drawn at
        // TopSortingOrder itself.
        canvas.sortingOrder = AdUi.TopSortingOrder + 10;
        // Added first so that the body and close button, as later siblings, are drawn over it and
        // get their taps before it does.
        AdUi.Panel(root, "AdBackdrop", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Color(0.08f, 0.08f, 0.12f, 0.96f));

        var body = AdUi.Panel(root, BodyName, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(900, 1300), new Color(0.95f, 0.78f, 0.85f));
        var bodyButton = body.gameObject.AddComponent<Button>();
        bodyButton.onClick.AddListener(view.Click);
        AdUi.Label(body.gameObject, "AdTitle", view.Title + "\n\nSimulated ad\nTap to visit", 64, new Color(0.25f, 0.15f, 0.25f));

        var close = AdUi.Panel(root, CloseButtonName, Vector2.One, Vector2.One, new Vector2(-110, -110), new Vector2(150, 150), new Color(1, 1, 1, 0.9f));
        var closeButton = close.gameObject.AddComponent<Button>();
        closeButton.onClick.AddListener(() => view.TryClose());
        AdUi.Label(close.gameObject, "AdCloseLabel", "", 64, Color.black);
        // The label was created empty and the button unlocked, so this sets the first countdown
        // text and the lock straight away.
        Refresh(view);
    }

    public static void Refresh(FullScreenAdView view)
    {
        // The button is found by name, so CloseButtonName must match what Build used; before Build
        // has run there is none, and the call does nothing.
        var close = view.transform.Find(CloseButtonName);
        if (close == null) return;
        var label = close.gameObject.GetComponentInChildren<Text>();
        var button = close.gameObject.GetComponent<Button>();
        bool open = view.CanClose;
        // Rounds up so the countdown does not show 0 while time remains: 4.2 seconds shows 5 and
        // 0.3 shows 1.
        if (label != null) label.text = open ? "X" : ((int)Math.Ceiling(view.SecondsUntilClosable)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (button != null) button.interactable = open;
    }
}
