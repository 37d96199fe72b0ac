/*
 * Plays the organizer by dragging pieces with the pointer and checks snapping, completion, prizes,
 * skipping and the ways out. Open builds a session with a stored level, fixes the replay draw,
 * loads the scene and runs a frame; most tests then let OrganizerPlayer place the pieces and wait
 * for the prize panel. Each piece that snaps raises GameManager's organizecount, and the last one
 * raises the stored Organize_Level before the prize is drawn. Three tests work without play: they
 * check the edge rule, the table of layouts and its geometry. The final one puts a drag on an
 * object that has no place.
 */
using Content.MiniGames;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The organizer played through the pointer: every layout to its prize, the strict edge, the caps and the roads on.</summary>
public sealed class OrganizerTests : IDisposable
{
    /// <summary>
    /// The session of the running test. It stays null in tests that never open one, which is why
    /// Dispose checks for it.
    /// </summary>
    MiniGameSession s = null!;

    public void Dispose() => s?.Dispose();

    /// <summary>
    /// Disposes any session already open, so a test may call this twice. Inside the set-up, more
    /// runs last and can override the stored keys.
    /// </summary>
    MiniGameSession Open(int stored, int replayDraw = 1, bool fromMenu = true, Action? more = null)
    {
        s?.Dispose();
        s = new MiniGameSession(() =>
        {
            PlayerPrefs.SetInt("Organize_Level", stored);
            PlayerPrefs.SetInt("Lvl_Comp", 7);
            more?.Invoke();
        });
        var dice = MiniGameDice.Int;
        // Answers the draw of a replay layout, recognised by its range of 1 to LastLevel, and
        // passes other draws to the previous function. That function is kept in a local first;
        // reading the field inside the lambda would make it call itself.
        MiniGameDice.Int = (min, max) => min == 1 && max == OrganizerRules.LastLevel ? replayDraw : dice(min, max);
        // Set before the load so the scene starts with it. It decides whether a finished level
        // leads to the next layout or back to the story.
        GameManager.Instance.minigames = fromMenu;
        Assert.True(s.Load("Organizer"));
        s.Host.Step();
        return s;
    }

    /// <summary>
    /// Looked up again on each use, because a reload of the scene brings a new manager.
    /// </summary>
    static OrganizerManager Manager => GameObject.FindObjectOfType<OrganizerManager>()!;
    const string Panel = "OrganizerCanvas/LevelComplete";

    /// <summary>
    /// Rows of stored level, layout shown and level stored after the win. The last value stops at
    /// 17, so stored 16 and stored 17 both end there.
    /// </summary>
    public static IEnumerable<object[]> EveryLevel() =>
        Enumerable.Range(0, 18).Select(level => new object[] { level, level, Math.Min(level + 1, 17) })
            // Past the last layout a drawn one is played again; its own pieces decide when it is done.
            .Append(new object[] { 17, 5, 17 })
            .Append(new object[] { 17, 1, 17 });

    [Theory, MemberData(nameof(EveryLevel))]
    public void Every_layout_is_completed_by_dragging_its_pieces_onto_their_places(int stored, int shown, int storedAfter)
    {
        Open(stored, replayDraw: shown);
        Assert.Equal(shown, Manager.LayoutInPlay);
        // The label follows the stored level, not the layout: stored 17 with layout 5 drawn still
        // reads "Level 18".
        Assert.Equal("Level " + (stored + 1), s.Text("OrganizerCanvas/TopBar/LevelText"));
        Assert.Equal(OrganizerLayouts.All[shown].Title, s.Text("OrganizerCanvas/LayoutTitle"));
        Assert.Same(Manager.Levels_BG[shown], GameObject.Find("bg")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Same(Manager.Level_Mold[shown], GameObject.Find("Mold")!.GetComponent<SpriteRenderer>()!.sprite);
        // Only the played layout is on screen.
        Assert.Equal(1, Enumerable.Range(0, 18).Count(i => Manager.Levels!.transform.GetChild(i).gameObject.activeSelf));

        var player = new OrganizerPlayer(s.Host);
        int pieces = OrganizerLayouts.All[shown].Pieces.Length;
        Assert.Equal(pieces, OrganizerPlayer.Loose().Count);
        Assert.Equal(pieces, player.PlaceAll());
        Assert.Equal(pieces, GameManager.Instance.organizecount);
        Assert.Empty(OrganizerPlayer.Loose());
        Assert.Equal(storedAfter, PlayerPrefs.GetInt("Organize_Level"));

        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.5f));
        // The range comes from the level after the win, which the manager has already stored by
        // the time it draws the prize.
        var (min, max) = OrganizerRules.PrizeRange(storedAfter);
        int prize = int.Parse(s.Text(Panel + "/Card/PrizeMoney"));
        Assert.InRange(prize, min, max);
        Assert.Equal(prize.ToString(), s.Text(Panel + "/Card/CollectButton/Amount"));
        // Each piece sits on its place, drawn under the held order and no longer touchable.
        foreach (var spec in OrganizerLayouts.All[shown].Pieces)
        {
            var piece = Manager.Levels!.transform.GetChild(shown).GetChild(0).Find(spec.Name)!;
            Assert.True(Vector2.Distance(spec.Place, piece.position) < 0.01f, $"{spec.Name} at {piece.position}");
            Assert.Equal(Drag.PlacedOrder, piece.gameObject.GetComponent<SpriteRenderer>()!.sortingOrder);
            Assert.Null(piece.gameObject.GetComponent<Collider2D>());
        }
    }

    [Theory]
    [InlineData(4, 5, 10, 24)]
    [InlineData(5, 6, 25, 39)]
    [InlineData(10, 11, 40, 49)]
    [InlineData(16, 17, 40, 49)]
    public void The_prize_tier_follows_the_level_as_it_stands_after_the_win(int stored, int after, int min, int max)
    {
        // The rows sit on the tier borders. Stored 5 becomes 6 and pays 25 to 39; a prize taken
        // from the level before the win would fall into the 10 to 24 tier.
        Open(stored);
        new OrganizerPlayer(s.Host).PlaceAll();
        Assert.Equal(after, PlayerPrefs.GetInt("Organize_Level"));
        Assert.Equal((min, max), OrganizerRules.PrizeRange(after));
        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.5f));
        Assert.InRange(int.Parse(s.Text(Panel + "/Card/PrizeMoney")), min, max);
    }

    [Fact]
    public void A_piece_dropped_on_the_edge_of_its_place_stays_loose_and_snaps_once_strictly_inside()
    {
        Open(0);
        var player = new OrganizerPlayer(s.Host);
        var piece = OrganizerPlayer.Loose().First(d => d.name == "Eraser");
        var area = GameObject.Find("RectEraser")!.GetComponent<Renderer>()!.bounds;

        // Brought in from the left until it overlaps the place, its middle just outside the left edge: no snap.
        var edge = new Vector2(area.min.X - 0.02f, area.center.Y);
        // Comes in level from two units further left, so the path never crosses the place and
        // cannot snap on the way.
        player.DragVia(piece, new[] { edge - new Vector2(2f, 0f), edge });
        s.Run(0.3f);
        Assert.False(piece.IsDestroyed);
        // The sprite overlaps the place and still did not snap: the piece's middle decides, not
        // its outline.
        Assert.True(piece.GetComponent<SpriteRenderer>()!.bounds.Intersects(area));
        Assert.Equal(0, GameManager.Instance.organizecount);
        Assert.Equal(Drag.RestingOrder, piece.GetComponent<SpriteRenderer>()!.sortingOrder);

        // Picked up again and nudged in: it snaps on the drag frame it comes inside.
        player.DragTo(piece, new Vector2(area.min.X + 0.05f, area.center.Y));
        s.Run(0.3f);
        // Snapping destroys the Drag component and leaves the object, which is why "Eraser" can
        // still be found below.
        Assert.True(piece.IsDestroyed);
        Assert.Equal(1, GameManager.Instance.organizecount);
        // Let go 0.05 inside the left edge, the piece still ends on the centre of its place.
        Assert.True(Vector2.Distance(area.center, GameObject.Find("Eraser")!.transform.position) < 0.01f);
    }

    /// <summary>
    /// The area is centred on zero and measures 2 by 1, so its edges lie at x = -1 and 1 and y =
    /// -0.5 and 0.5. A point on an edge or a corner counts as outside; (0.999, 0.499) is still
    /// inside.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, false)]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, 0.5f, false)]
    [InlineData(0f, -0.5f, false)]
    [InlineData(1f, 0.5f, false)]
    [InlineData(0.999f, 0.499f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(-1.001f, 0f, false)]
    public void A_point_on_an_edge_of_the_area_is_not_inside_it(float x, float y, bool inside) =>
        Assert.Equal(inside, OrganizerRules.StrictlyInside(new Bounds(Vector2.Zero, new Vector2(2f, 1f)), new Vector2(x, y)));

    [Fact]
    public void The_level_completes_on_the_drag_frame_the_last_piece_arrives_not_on_release()
    {
        Open(2);
        var player = new OrganizerPlayer(s.Host);
        // Listed once before anything is placed, so the final entry is still the piece left over
        // after the loop.
        var loose = OrganizerPlayer.Loose();
        foreach (var piece in loose.Take(loose.Count - 1)) Assert.True(player.Place(piece));
        // With one piece still loose the stored level has not moved.
        Assert.Equal(2, PlayerPrefs.GetInt("Organize_Level"));

        var last = loose[^1];
        // Keeps the pointer down, so the checks that follow see the state before any release.
        player.DragTo(last, OrganizerPlayer.PlaceOf(last)!.Value, release: false);
        Assert.True(s.Host.Pointer.Held);
        Assert.Equal(3, PlayerPrefs.GetInt("Organize_Level"));
        Assert.True(GameObject.Find("LevelConfetti")!.GetComponent<ParticleSystem>()!.isPlaying);
        s.Host.Release();
        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.2f));
    }

    [Fact]
    public void Collecting_pays_the_prize_once_and_the_menu_run_plays_the_next_layout()
    {
        Open(0);
        new OrganizerPlayer(s.Host).PlaceAll();
        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.5f));
        int prize = int.Parse(s.Text(Panel + "/Card/CollectButton/Amount"));
        int before = PlayerPrefController.PlayerCoins;
        s.Tap(Panel + "/Card/CollectButton");
        // The second tap must add nothing: the balance below holds the prize a single time.
        s.Tap(Panel + "/Card/CollectButton");
        Assert.Equal(before + prize, PlayerPrefs.GetInt("money"));
        Assert.Equal((before + prize).ToString(), s.Text("OrganizerCanvas/TopBar/CoinPill/MoneyText"));
        s.Run(1.6f);
        Assert.Equal("organizer", GameManager.Instance.SceneName);
        // The finished game was already in scene "Organizer", so the layout number is what shows
        // that the next level has loaded. The null check covers frames in which no manager exists.
        Assert.True(s.RunUntil(() => s.Scene == "Organizer" && GameObject.FindObjectOfType<OrganizerManager>()?.LayoutInPlay == 1, 10f));
        Assert.Equal("Level 2", s.Text("OrganizerCanvas/TopBar/LevelText"));
        Assert.Equal(before + prize, PlayerPrefs.GetInt("money"));
    }

    [Fact]
    public void A_skip_from_the_menu_run_reloads_the_same_layout_and_only_with_the_reward()
    {
        Open(3);
        s.Tap("OrganizerCanvas/SkipButton");
        Assert.Equal(1, s.RewardRequests);
        // Gives a skip without its reward time to show itself; the layout has to stay in play.
        s.Run(1f);
        Assert.Equal(3, Manager.LayoutInPlay);
        s.GrantReward();
        Assert.Equal("organizer", GameManager.Instance.SceneName);
        // Scene and layout are the same before and after the skip, so the logged request is what
        // proves a reload. The load made by Open is not part of that count.
        Assert.True(s.RunUntil(() => s.Scene == "Organizer" && Log.Count("Loading scene organizer") == 1 && GameObject.FindObjectOfType<OrganizerManager>()?.LayoutInPlay == 3, 10f));
        s.Run(2f);
        Assert.Equal(3, Manager.LayoutInPlay);
        Assert.Equal(3, PlayerPrefs.GetInt("Organize_Level"));
        Assert.Equal(0, GameManager.Instance.organizecount);
    }

    [Fact]
    public void Out_of_the_story_a_finished_level_plays_the_story_slot_and_home_goes_to_the_menu()
    {
        Open(1, fromMenu: false);
        new OrganizerPlayer(s.Host).PlaceAll();
        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.5f));
        s.Tap(Panel + "/Card/CollectButton");
        s.Run(1.6f);
        // Open stores Lvl_Comp as 7, and outside the menu run that number names the story slot to
        // play next.
        Assert.Equal("Level7", GameManager.Instance.SceneName);

        Open(1);
        s.Tap("OrganizerCanvas/TopBar/HomeButton");
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);
        Assert.True(s.RunUntil(() => s.Scene == "MainMenu", 8f));
    }

    [Fact]
    public void A_prize_label_that_is_not_a_number_is_logged_and_pays_nothing()
    {
        Open(0);
        new OrganizerPlayer(s.Host).PlaceAll();
        Assert.True(s.RunUntil(() => s.Shown(Panel), 1.5f));
        // Collecting reads the amount from this label, so changing its text changes what would be
        // paid.
        GameObject.Find(Panel + "/Card/CollectButton/Amount")!.GetComponent<Text>()!.text = "12.5";
        int before = PlayerPrefController.PlayerCoins;
        s.Tap(Panel + "/Card/CollectButton");
        Assert.True(Log.Contains("reads \"12.5\", not a number of coins"));
        Assert.Equal(before, PlayerPrefController.PlayerCoins);
        // The win was stored when the last piece arrived, so a failed payment does not take the
        // level back.
        Assert.Equal(1, PlayerPrefs.GetInt("Organize_Level"));
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void Each_layout_of_the_table_has_its_preview_scene_and_the_rules_count_them_all()
    {
        Assert.Equal(OrganizerRules.Layouts, OrganizerLayouts.All.Length);
        Content.SceneCatalog.RegisterAll();
        for (int k = 0; k < OrganizerLayouts.All.Length; k++) Assert.True(SceneManager.Exists("Organizer_Layout" + k), "Organizer_Layout" + k);
        // The name after the last layout must not exist, so an extra preview scene fails the test
        // as well as a missing one.
        Assert.False(SceneManager.Exists("Organizer_Layout" + OrganizerLayouts.All.Length));
    }

    [Fact]
    public void Places_of_a_layout_never_overlap_and_every_piece_starts_on_the_table_away_from_them()
    {
        Open(0);
        for (int i = 0; i < OrganizerLayouts.All.Length; i++)
        {
            var layout = Manager.Levels!.transform.GetChild(i);
            // Child 1 of a layout holds the places and child 0 the pieces. Layouts that are not in
            // play are checked too, though they are inactive.
            var places = layout.GetChild(1).children.Select(t => t.gameObject.GetComponent<Renderer>()!.bounds).ToList();
            for (int a = 0; a < places.Count; a++)
                for (int b = a + 1; b < places.Count; b++)
                    Assert.False(places[a].Intersects(places[b]), $"layout {i}: places {a} and {b} overlap");
            var pieces = layout.GetChild(0).children.ToList();
            var boxes = pieces.Select(p => p.gameObject.GetComponent<SpriteRenderer>()!.bounds).ToList();
            for (int a = 0; a < pieces.Count; a++)
            {
                Assert.InRange(boxes[a].min.Y, -8.1f, -2.3f);
                Assert.InRange(boxes[a].min.X, -5.4f, 5.4f);
                Assert.InRange(boxes[a].max.X, -5.4f, 5.4f);
                // A piece whose middle started inside a place could snap as soon as it was
                // touched, so it is tested against all places, not just its own.
                Assert.All(places, p => Assert.False(OrganizerRules.StrictlyInside(p, pieces[a].position)));
            }
        }
    }

    [Fact]
    public void A_drag_added_to_an_object_without_a_place_follows_the_pointer_and_never_snaps()
    {
        // No scene is loaded here, so the camera, the object and the helper are made by hand.
        s = new MiniGameSession();
        s.Host.Step();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // Half the height of the view, so y runs from -9.6 to 9.6 and the drag's end at (2, 3) is
        // in sight.
        cam.orthographicSize = 9.6f;
        var bowl = new GameObject("Bowl");
        bowl.AddComponent<SpriteRenderer>().sprite = Sprite.Create(ShapeArt.Circle(100, Color.white));
        // The pointer needs a collider to take hold of the bowl.
        bowl.AddComponent<BoxCollider2D>().size = Vector2.One;
        var helper = new GameObject("Helper").AddComponent<Helper>();
        helper.AddDrag("Bowl", 0f);
        // Time for the helper to find "Bowl" by name and add the component, which is fetched
        // afterwards.
        s.Run(0.1f);
        var drag = bowl.GetComponent<Drag>()!;
        Assert.NotNull(drag);
        s.Host.DragAlong(new[] { Vector2.Zero, new Vector2(2f, 3f) }, 10);
        Assert.True(Vector2.Distance(new Vector2(2f, 3f), bowl.transform.position) < 0.01f);
        // A snap would have destroyed the component and raised the count, so both checks show that
        // none happened.
        Assert.False(drag.IsDestroyed);
        Assert.Equal(0, GameManager.Instance.organizecount);
    }
}
