/*
 * Checks the timing of the rating popup and the generic popup animation on a canvas built in code,
 * without the menu. HeadlessHost advances the frames and turns taps into pointer input, so a press
 * goes through hit testing to the button's listener. BuildRateUs and BuildPopup assemble the
 * objects and step once before a test acts. The tests then sample scales, fills and positions at
 * chosen moments, so changing a delay or duration in the popups means working these times out
 * again.
 */
namespace Game.Tests;

public class ShellPopupTests : IDisposable
{
    readonly HeadlessHost host;

    public ShellPopupTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellTestKit.FreshRun();
        // The host is made after the run is cleared, and the main camera must exist before the
        // first tap, since taps are aimed at positions on screen.
        host = new HeadlessHost();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // The orthographic size is half the view height, so this shows the full screen height at
        // 100 pixels to a unit.
        cam.orthographicSize = Screen.height / 200f;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// Parents first without keeping the world position, then sets size and anchored position, so
    /// both are relative to the parent.
    /// </summary>
    static GameObject Node(GameObject parent, string name, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return go;
    }

    static GameObject Canvas()
    {
        var go = new GameObject("Canvas", ui: true);
        go.AddComponent<Canvas>();
        ((RectTransform)go.transform).sizeDelta = new Vector2(Screen.width, Screen.height);
        return go;
    }

    /// <summary>
    /// Builds the popup with five tappable stars, a hidden thank-you and a close button, and hands
    /// them to the script before the first frame.
    /// </summary>
    RateUSScript BuildRateUs()
    {
        var canvas = Canvas();
        var popup = Node(canvas, "RateUs", Vector2.Zero, new Vector2(1080, 1920));
        popup.AddComponent<Image>().color = Color.black.WithAlpha(0.5f);
        var rate = popup.AddComponent<RateUSScript>();
        var panel = Node(popup, "Panel", Vector2.Zero, new Vector2(900, 700));
        var row = Node(panel, "Stars", new Vector2(0, 100), new Vector2(850, 160));
        var stars = new GameObject[5];
        for (int i = 0; i < 5; i++)
        {
            // The stars sit 170 apart around the centre, at x = -340, -170, 0, 170 and 340; at 150
            // wide they leave a gap of 20, so a tap at a star's centre hits that star only.
            var star = Node(row, "Star" + (i + 1), new Vector2(-340 + 170 * i, 0), new Vector2(150, 150));
            star.AddComponent<Image>();
            star.AddComponent<Button>().onClick.AddListener(rate.starbutton);
            var fill = Node(star, "Fill", Vector2.Zero, new Vector2(150, 150)).AddComponent<Image>();
            // The fill lies over the whole star, so it must not catch the pointer or it would take
            // the tap meant for the button below.
            fill.raycastTarget = false;
            fill.type = ImageType.Filled;
            fill.fillAmount = 0f;
            stars[i] = star;
        }
        var thanks = Node(panel, "Thanks", Vector2.Zero, new Vector2(600, 100));
        thanks.SetActive(false);
        var not = Node(panel, "NotNow", new Vector2(0, -250), new Vector2(300, 100));
        not.AddComponent<Image>();
        not.AddComponent<Button>().onClick.AddListener(rate.cross);
        rate.Stars = stars;
        rate.starobject = row;
        rate.thankyouobject = thanks;
        rate.rateuspanel = panel;
        rate.notbutton = not;
        host.Step();
        return rate;
    }

    /// <summary>
    /// Reads child 0, so the fill image has to stay the star's first child.
    /// </summary>
    static float Fill(RateUSScript rate, int star) => rate.Stars[star].transform.GetChild(0).gameObject.GetComponent<Image>()!.fillAmount;

    void TapStar(RateUSScript rate, int star) => host.Tap(HeadlessHost.CentreOf(rate.Stars[star])!.Value);

    [Fact]
    public void Three_stars_fill_one_after_another_thank_the_player_and_store_nothing()
    {
        var rate = BuildRateUs();
        TapStar(rate, 2);
        // StarCount holds the index of the pressed star, so three stars read as 2.
        Assert.Equal(2, rate.StarCount);
        // All five buttons are disabled on the first press, so a second tap cannot start the
        // sequence again.
        Assert.All(rate.Stars, s => Assert.False(s.GetComponent<Button>()!.interactable));
        double t0 = Time.time;
        // The first star fills from 0.1 to 0.3 seconds and the third from 0.5 to 0.7, so at 0.35
        // the first is full and the third still empty.
        host.RunSeconds(0.35f);
        Assert.Equal(1f, Fill(rate, 0), 2);
        Assert.Equal(0f, Fill(rate, 2), 2);
        // At 0.8 seconds the third fill is over, and the fourth star must stay empty because it
        // was not chosen.
        host.RunSeconds(0.45f);
        Assert.Equal(1f, Fill(rate, 2), 2);
        Assert.Equal(0f, Fill(rate, 3), 2);
        Assert.False(rate.thankyouobject!.activeSelf);
        Assert.True(host.RunUntil(() => rate.thankyouobject.activeSelf, 1f));
        double thanksAt = Time.time - t0;
        Assert.InRange(thanksAt, 1.1, 1.25); // 0.1 + three 0.2 s fills + 0.5
        Assert.False(rate.starobject!.activeSelf);
        Assert.False(rate.notbutton!.activeSelf);
        host.RunSeconds(2.5f);
        Assert.Equal(0f, rate.rateuspanel!.transform.localScale.X, 2);
        Assert.False(rate.GetComponent<Image>()!.enabled);
        // A low rating leaves no "rate" key and opens no store page.
        Assert.False(PlayerPrefs.HasKey("rate"));
        Assert.DoesNotContain(Application.OpenedUrls, u => u.Contains("details?id="));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Four_or_five_stars_open_the_store_and_store_rate_after_the_panel_shrinks(int star)
    {
        var rate = BuildRateUs();
        int opened = Application.OpenedUrls.Count;
        TapStar(rate, star);
        double pressedAt = Time.time;
        // The store opens 0.1 seconds after the press, so it must not be open at 0.05 and must be
        // at 0.15.
        host.RunSeconds(0.05f);
        Assert.Equal(opened, Application.OpenedUrls.Count);
        host.RunSeconds(0.1f);
        Assert.Equal(opened + 1, Application.OpenedUrls.Count);
        Assert.Equal(ShellLinks.StorePage, Application.OpenedUrls[^1]);
        // Unlike a low rating, a high one does not animate the stars, so every fill stays at 0 now
        // and at the end.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0f, Fill(rate, i)));
        Assert.True(host.RunUntil(() => PlayerPrefs.HasKey("rate"), 2f));
        // The parts add up to about 0.9 seconds; the range leaves room for whole frames.
        Assert.InRange(Time.time - pressedAt, 0.88, 0.95); // 0.1, the store page, 0.5, the shrink, 0.3
        Assert.Equal(1, PlayerPrefs.GetInt("rate"));
        Assert.False(rate.GetComponent<Image>()!.enabled);
        Assert.True(rate.thankyouobject!.activeSelf == false && rate.starobject!.activeSelf, "a high rating shows no thank-you");
        host.RunSeconds(0.2f);
        Assert.Equal(0f, rate.rateuspanel!.transform.localScale.X, 2);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0f, Fill(rate, i)));
    }

    [Fact]
    public void Closing_the_rating_stores_nothing()
    {
        var rate = BuildRateUs();
        host.Tap(HeadlessHost.CentreOf(rate.notbutton!)!.Value);
        // The dark backdrop goes at once, while the panel itself takes a moment to shrink.
        Assert.False(rate.GetComponent<Image>()!.enabled);
        host.RunSeconds(0.8f);
        Assert.Equal(0f, rate.rateuspanel!.transform.localScale.X, 2);
        Assert.False(PlayerPrefs.HasKey("rate"));
    }

    [Fact]
    public void A_star_press_with_no_selected_object_is_ignored_without_throwing()
    {
        var rate = BuildRateUs();
        // The script learns which star was pressed from the event system's selected object, so
        // clearing it imitates a call that came from no star.
        EventSystem.current.SetSelectedGameObject(null);
        rate.starbutton();
        host.RunSeconds(3f);
        // The buttons must still be usable: disabling them before checking the selection would
        // leave the popup stuck.
        Assert.All(rate.Stars, s => Assert.True(s.GetComponent<Button>()!.interactable));
        Assert.False(PlayerPrefs.HasKey("rate"));
        ShellTestKit.NothingThrew();
        // The stars still take a real press afterwards.
        TapStar(rate, 4);
        host.RunSeconds(1f);
        Assert.Equal(1, PlayerPrefs.GetInt("rate"));
    }

    PopupAnimation BuildPopup(PopupAnimationType type)
    {
        var canvas = Canvas();
        // Starts 1200 to the right of the centre, beyond the 1080 wide canvas, so a move popup has
        // somewhere to slide in from and return to.
        var root = Node(canvas, "Popup", new Vector2(1200, 0), new Vector2(1080, 1920));
        var background = root.AddComponent<Image>();
        background.color = Color.black.WithAlpha(0f);
        var content = Node(root, "Content", Vector2.Zero, new Vector2(600, 400));
        // The root is switched off before the component is added, so the show cannot begin until a
        // test activates it with all the fields set.
        root.SetActive(false);
        var popup = root.AddComponent<PopupAnimation>();
        popup.background = background;
        popup.content = (RectTransform)content.transform;
        popup.animationType = type;
        popup.backgroundEndAlpha = 0.6f;
        popup.endScale = 1f;
        host.Step();
        return popup;
    }

    [Fact]
    public void A_move_popup_waits_in_game_time_and_slides_back_to_where_it_started()
    {
        var popup = BuildPopup(PopupAnimationType.moveRight);
        popup.gameObject.SetActive(true);
        host.Step();
        // The starting place is recorded after one step and must not change during the half second
        // of stopped time, because the wait before the slide counts game time.
        var start = popup.transform.localPosition;
        Time.timeScale = 0f;
        host.RunSeconds(0.5f);
        Assert.Equal(start, popup.transform.localPosition);
        Time.timeScale = 1f;
        host.RunSeconds(0.7f);
        Assert.Equal(Vector2.Zero, popup.transform.localPosition);
        Time.timeScale = 0f; // the move out itself runs in real time
        popup.OnHide();
        host.RunSeconds(0.25f);
        // Part of the way through the slide out the popup lies strictly between the centre and its
        // start at 1200, so it moves gradually instead of jumping.
        Assert.InRange(popup.transform.localPosition.X, 100f, 1100f);
        host.RunSeconds(0.35f);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(1200f, popup.transform.localPosition.X, 1);
    }

    // Paused (time scale 0) or not, a scale popup runs its whole show and hide in real time.
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_scale_popup_shows_and_hides_in_real_time_and_starts_from_nothing_when_shown_again(float timeScale)
    {
        var popup = BuildPopup(PopupAnimationType.scale);
        var content = popup.content!;
        Time.timeScale = timeScale;
        popup.gameObject.SetActive(true);
        // The scale is already 0 on activation, before any frame runs, so the content never
        // flashes at full size.
        Assert.Equal(0f, content.localScale.X);
        host.RunSeconds(0.25f);
        Assert.True(content.localScale.X > 1.02f, "overshoots past its end scale");
        host.RunSeconds(0.35f);
        Assert.Equal(1f, content.localScale.X, 2);
        Assert.Equal(0.6f, popup.background!.color.a, 2);
        popup.OnHide();
        host.RunSeconds(0.25f);
        Assert.True(popup.gameObject.activeSelf, "still animating out");
        // Hiding first swells the content past 1 before it shrinks, so a scale above 1 at this
        // point is expected.
        Assert.True(content.localScale.X > 1f);
        host.RunSeconds(0.35f);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(0f, content.localScale.X);
        Assert.Equal(0f, popup.background.color.a, 2);
        popup.gameObject.SetActive(true);
        // Showing it again must restart from 0 and settle at 1, so nothing of the previous hide
        // may carry over.
        Assert.Equal(0f, content.localScale.X);
        host.RunSeconds(0.6f);
        Assert.Equal(1f, content.localScale.X, 2);
    }
}
