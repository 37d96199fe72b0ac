/*
 * Checks how a scratch card is put together: which surfaces it accepts, what it logs when a piece
 * is missing, what copies share, and how its mask is filled, reset and drawn. Scenes are built
 * inside World.DeferAwake, directly or through ScratchRig.Build, so that creation callbacks see
 * the finished set-up; a host step follows before the card is used. Problems are read back from
 * Log. The last two tests need no scene and check the geometry helpers with plain numbers.
 */
using Vantrel;
using Vantrel.Core.Data;
using Vantrel.Tools;

namespace Game.Tests;

/// <summary>Setting a card up: its surface kinds, broken set-ups, copies of a template, and what the window uploads.</summary>
public class ScratchSetupTests
{
    /// <summary>
    /// World and Log are static and outlive a test, so objects and error lines from an earlier one
    /// would otherwise be counted here.
    /// </summary>
    public ScratchSetupTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
    }

    /// <summary>
    /// In order: the set-up's name, the error lines it must log, and whether the card still becomes
    /// ready. The name selects a case in the test's switch and has to match it exactly; "no surface
    /// object" has no case there and leaves the manager without a surface.
    /// </summary>
    public static IEnumerable<object[]> BrokenSetups() => new[]
    {
        new object[] { "no card", new[] { "ScratchCard is null!" }, false },
        new object[] { "sprite card without renderer", new[] { "Can't find SpriteRenderer component on SpriteCard GameObject!", "Can't find Renderer or RectTransform Component!" }, false },
        // Its rectangle still sizes and maps the card; it just has nothing to show.
        new object[] { "image card without image", new[] { "Can't find Image component on ImageCard GameObject!" }, true },
        new object[] { "mesh card without renderer", new[] { "Can't find Renderer component on MeshCard GameObject!", "Can't find Renderer or RectTransform Component!" }, false },
        new object[] { "no surface object", new[] { "Can't find Renderer or RectTransform Component!" }, false },
    };

    [Theory]
    [MemberData(nameof(BrokenSetups))]
    public void A_missing_piece_is_an_error_line_and_never_an_exception(string setup, string[] lines, bool usable)
    {
        var host = new HeadlessHost();
        new GameObject("Main Camera").AddComponent<Camera>();
        ScratchCard? card = null;
        // Creation callbacks wait until the block has ended, so the manager judges the finished
        // set-up and not one with fields still to be assigned.
        World.DeferAwake(() =>
        {
            var root = new GameObject("Card");
            var manager = root.AddComponent<ScratchCardManager>();
            manager.EraseTexture = ScratchRig.Flat(10, 10);
            if (setup != "no card") manager.Card = card = root.AddComponent<ScratchCard>();
            switch (setup)
            {
                case "sprite card without renderer":
                    manager.SpriteCard = root.CreateChild("SpriteCard");
                    break;
                case "image card without image":
                    var canvas = new GameObject("Canvas", ui: true);
                    canvas.AddComponent<Canvas>();
                    var image = new GameObject("ImageCard", ui: true);
                    image.transform.SetParent(canvas.transform, false);
                    manager.ImageCard = image;
                    manager.RenderType = ScratchCardManager.ScratchCardRenderType.CanvasRenderer;
                    break;
                case "mesh card without renderer":
                    manager.MeshCard = root.CreateChild("MeshCard");
                    manager.RenderType = ScratchCardManager.ScratchCardRenderType.MeshRenderer;
                    break;
            }
        });
        host.Step();
        // The press sends input through the broken card as well, since an exception could come
        // from scratching and not just from setting up.
        host.PressAtScreen(new Vector2(540, 960));
        host.Step(2);

        var errors = Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
        foreach (var line in lines) Assert.Contains(line, errors);
        // An exception in a callback is looked for as a logged error containing this word.
        Assert.DoesNotContain(errors, e => e.Contains("threw"));
        if (card != null) Assert.Equal(usable, card.IsReady);
    }

    [Fact]
    public void A_plain_sprite_surface_is_swapped_for_a_masked_one_that_keeps_its_look()
    {
        // No frame has run yet, so the plain renderer that the rig added was already swapped in
        // the creation callbacks.
        var rig = ScratchRig.Build(step: false);
        var plain = rig.SurfaceObject.GetComponent<SpriteRenderer>()!;
        Assert.IsType<ScratchSpriteRenderer>(plain);
        Assert.Single(rig.SurfaceObject.GetComponents<SpriteRenderer>());

        World.Reset();
        var go = new GameObject("Surface");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(ScratchRig.Flat(8, 8));
        sr.sortingOrder = 7;
        sr.color = new Color(1, 0.5f, 0.5f);
        sr.flipX = true;
        var masked = ScratchSpriteRenderer.Upgrade(sr);
        // The masked renderer is itself a SpriteRenderer, so a lookup by the base type finds it.
        // The plain one must be gone at once, or the count below would be two.
        Assert.Same(masked, go.GetComponent<SpriteRenderer>());
        Assert.Equal((7, new Color(1, 0.5f, 0.5f), true), (masked.sortingOrder, masked.color, masked.flipX));
        Assert.Single(go.GetComponents<SpriteRenderer>());
    }

    [Fact]
    public void The_mask_is_uploaded_only_in_frames_in_which_it_changed()
    {
        var rig = ScratchRig.Build();
        // Drawn once before the version is read, so that the first upload is not counted as a
        // change.
        rig.Draw();
        int version = rig.Card.RenderTexture!.Version;
        for (int i = 0; i < 3; i++) { rig.Host.Step(); rig.Draw(); }
        Assert.Equal(version, rig.Card.RenderTexture.Version);

        rig.PressAtImage(new Vector2(100, 100));
        rig.Draw();
        Assert.Equal(version + 1, rig.Card.RenderTexture.Version);
        rig.Host.Release();
        rig.Draw();
        rig.Draw();
        Assert.Equal(version + 1, rig.Card.RenderTexture.Version);
    }

    [Fact]
    public void Copies_of_a_template_each_get_their_own_mask_materials_and_listeners()
    {
        var host = new HeadlessHost();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        var template = ScratchRig.Build(step: false);
        // Switched off before its first frame, the template gets no mask of its own, as the last
        // check confirms.
        template.Manager.gameObject.SetActive(false);
        int templateReports = 0;
        // Added before the copies are made: if a copy shared the template's listeners, rubbing it
        // would raise this count.
        template.Meter.OnProgress += _ => templateReports++;

        var a = EngineObject.Instantiate(template.Manager);
        var b = EngineObject.Instantiate(template.Manager);
        a.gameObject.SetActive(true);
        b.gameObject.SetActive(true);
        // The pictures are 2 units high, so b now spans 2 to 4 and a press at the centre of a
        // misses it.
        b.transform.position = new Vector2(0, 3);
        int aReports = 0;
        a.Progress!.OnProgress += _ => aReports++;
        host.Step();

        Assert.NotSame(a.Card!.RenderTexture, b.Card!.RenderTexture);
        Assert.NotSame(a.Card.Eraser, b.Card.Eraser);
        host.PressAt(a.transform.position);
        host.Release();
        Assert.True(a.Card.Mask![100, 100] > 0);
        Assert.Equal(0, b.Card.Mask![100, 100]);
        Assert.Equal(1, aReports);
        Assert.Equal(0, templateReports);
        Assert.Null(template.Card.Mask);
    }

    [Fact]
    public void A_ui_image_surface_maps_over_its_rectangle_and_draws_through_the_mask()
    {
        var host = new HeadlessHost();
        new GameObject("Main Camera").AddComponent<Camera>().isMain = true;
        ScratchCardManager manager = null!;
        World.DeferAwake(() =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var imageCard = new GameObject("ImageCard", ui: true);
            imageCard.transform.SetParent(canvas.transform, false);
            var rect = (RectTransform)imageCard.transform;
            // Rectangle and picture are both 300 x 150, so one unit of the rectangle is one image
            // pixel and the centre maps to (150, 75).
            rect.sizeDelta = new Vector2(300, 150);
            rect.anchoredPosition = new Vector2(100, -200);
            var picture = Sprite.Create(ScratchRig.Flat(300, 150));
            imageCard.AddComponent<Image>().sprite = picture;
            var root = new GameObject("Card");
            manager = root.AddComponent<ScratchCardManager>();
            manager.Card = root.AddComponent<ScratchCard>();
            manager.Progress = root.AddComponent<EraseProgress>();
            manager.Progress.Card = manager.Card;
            manager.ImageCard = imageCard;
            manager.RenderType = ScratchCardManager.ScratchCardRenderType.CanvasRenderer;
            manager.ScratchSurfaceSprite = picture;
            manager.EraseTexture = ScratchRig.Flat(10, 10);
        });
        host.Step();
        var card = manager.Card!;
        Assert.True(card.IsReady);
        Assert.Equal(new Vector2(300, 150), card.ImageSize);

        var corners = ((RectTransform)manager.ImageCard!.transform).GetWorldCorners();
        // Corners 0 and 2 lie diagonally opposite, so their mean is the centre.
        var centre = (corners[0] + corners[2]) / 2f;
        var mapped = card.GetScratchPosition(Camera.main!.WorldToScreenPoint(centre));
        Assert.True(Vector2.Distance(new Vector2(150, 75), mapped) < 0.1f, $"centre mapped to {mapped}");

        host.PressAt(centre);
        Assert.Equal(255, card.Mask![150, 75]);
        var list = new DrawList();
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items, i => i.Source == "ImageCard");
        Assert.Same(card.RenderTexture, item.AlphaMask);
        // Mask values grow where the surface is rubbed away, so drawing has to invert them to hide
        // those places.
        Assert.True(item.InvertAlphaMask);
    }

    [Fact]
    public void Setting_a_scratch_texture_takes_it_as_mask_and_picture_and_a_copy_of_the_mask_can_be_read_back()
    {
        var rig = ScratchRig.Build();
        var given = new Texture2D(100, 100, "given");
        // White on the left half and clear on the right. Stretched over the 200-pixel mask the
        // edge lies at x = 100, between the probes at 10 and 150.
        for (int y = 0; y < 100; y++) for (int x = 0; x < 100; x++) given.SetPixel(x, y, x < 50 ? Color.white : Color.clear);
        rig.Card.SetScratchTexture(given);
        rig.Host.Step();

        Assert.Equal(255, rig.Card.Mask![10, 10]);
        Assert.Equal(0, rig.Card.Mask[150, 10]);
        Assert.Same(given, rig.Card.ScratchSurface!.mainTexture);
        // Half the mask at 255 has a mean of 127.5, which is not a whole step, so the report is
        // compared to two decimals.
        Assert.Equal(0.5f, rig.Reports[^1], 2);
        var copy = rig.Card.GetScratchTexture()!;
        Assert.Equal(1f, copy.GetPixel(10, 10).r);
        // Made after the copy was taken, so the copy must still read 0 at this spot.
        rig.Card.ScratchHole(new Vector2(150, 150));
        Assert.Equal(0f, copy.GetPixel(150, 150).r);
    }

    [Fact]
    public void Clearing_or_resetting_a_card_restores_the_modes_start_at_the_next_frame()
    {
        // Restore starts from a full mask: ClearInstantly empties it to 0, while Clear returns it
        // to the mode's start, which reads 1.
        var rig = ScratchRig.Build(ScratchCard.ScratchMode.Restore);
        rig.Card.ClearInstantly();
        rig.Host.Step();
        Assert.Equal(0f, rig.Reports[^1]);
        rig.Card.Clear();
        rig.Host.Step();
        Assert.Equal(1f, rig.Reports[^1]);
        rig.Card.ClearInstantly();
        // Called in the same frame as the emptying before it, and the reset wins.
        rig.Manager.ResetScratchCard();
        rig.Host.Step();
        Assert.Equal(1f, rig.Reports[^1]);
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(-2f, -1f, 0f, 0f)]
    [InlineData(2f, 1f, 1f, 1f)]
    [InlineData(-2f, 1f, 0f, 1f)]
    [InlineData(2f, -1f, 1f, 0f)]   // outside the triangle: extrapolated over the rest of the quad
    [InlineData(4f, 0f, 1.5f, 0.5f)]
    public void The_surface_triangle_maps_the_whole_quad_onto_its_uvs(float x, float y, float u, float v)
    {
        // These corners give u = (x + 2) / 4 and v = (y + 1) / 2. At (4, 0) that is 6 / 4 = 1.5
        // and 0.5, so a point beyond the quad is not clamped to its edge.
        var t = new Triangle(new Vector3(-2, -1, 0), new Vector3(-2, 1, 0), new Vector3(2, 1, 0), new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1));
        var uv = t.GetUV(new Vector3(x, y, 0));
        Assert.Equal(u, uv.X, 4);
        Assert.Equal(v, uv.Y, 4);
    }

    [Fact]
    public void A_generated_quad_runs_from_the_upper_left_clockwise_with_matching_uvs()
    {
        var q = MeshGenerator.GenerateQuad(new Vector3(2, 3, 1), new Vector3(1, 1, 0.5f));
        // The second argument is subtracted from the corners: x runs from 0 - 1 to 2 - 1, y from 3
        // - 1 down to 0 - 1, and z is 0 - 0.5.
        Assert.Equal(new[] { new Vector3(-1, 2, -0.5f), new Vector3(1, 2, -0.5f), new Vector3(1, -1, -0.5f), new Vector3(-1, -1, -0.5f) }, q.vertices);
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0) }, q.uv);
        // Two triangles that share the diagonal between corners 0 and 2.
        Assert.Equal(new[] { 0, 1, 2, 2, 3, 0 }, q.triangles);
        Assert.All(q.colors, c => Assert.Equal(Color.white, c));
    }
}
