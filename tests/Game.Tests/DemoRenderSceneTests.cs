/*
 * Runs the render demo without a window and checks the draw list it produces and how a drag
 * changes the scratch card. The constructor resets the static world, registers the scenes, creates
 * the host, loads the scene and steps once, so each test begins with a scene that has started. One
 * test builds a DrawList from the live scene; the other sends drags through the host and reads the
 * card's mask pixels and version.
 */
using Content;
using Content.Demo;

namespace Game.Tests;

/// <summary>The render demo headless: what it hands the window, and the scratch card under a drag.</summary>
public sealed class DemoRenderSceneTests
{
    readonly HeadlessHost host;

    public DemoRenderSceneTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        PlayerPrefs.UseTemporaryFile();
        SceneCatalog.RegisterAll();
        host = new HeadlessHost();
        SceneManager.LoadScene(DemoRenderScene.SceneName);
        host.Step();
    }

    [Fact]
    public void The_window_gets_masks_masked_items_clips_an_alpha_mask_and_lines()
    {
        var list = new DrawList();
        RenderSystem.Build(list);
        Assert.Equal(2, list.Masks.Count);
        Assert.Contains(list.Items, i => i.Source == "InsideStripes" && i.MaskInteraction == SpriteMaskInteraction.VisibleInsideMask);
        Assert.Contains(list.Items, i => i.Source == "OutsideStripes" && i.MaskInteraction == SpriteMaskInteraction.VisibleOutsideMask);
        Assert.Contains(list.Items, i => i.Source == "ScratchCard" && i.AlphaMask != null && i.InvertAlphaMask);
        Assert.Contains(list.Items, i => i.Source == "ClippedStripes" && i.Clips is { Count: 1 });
        Assert.Contains(list.Items, i => i.Source == "ClippedStripes2" && i.Clips is { Count: 1 });
        Assert.Contains(list.Items, i => i.Kind == DrawKind.Line && i.Source == "Frame" && i.Closed);
    }

    [Fact]
    public void Dragging_over_the_card_scratches_its_mask_and_only_changed_frames_bump_its_version()
    {
        var card = host.Find("ScratchCard")!.GetComponent<DemoScratchCard>()!;
        var centre = card.bounds.center;
        // Reads the fourth byte of each four-byte pixel, starting at index 3 and moving on by 4,
        // and counts the values above 128.
        int Scratched() { int n = 0; for (int i = 3; i < card.Mask.Pixels.Length; i += 4) if (card.Mask.Pixels[i] > 128) n++; return n; }
        int before = Scratched();
        int version = card.Mask.Version;

        // Thirty idle frames must leave the version alone, since it is meant to rise with a change
        // to the mask and not with time.
        host.Step(30);
        Assert.Equal(version, card.Mask.Version);

        // The path is 3 units wide and runs 1.2 below the card's centre.
        host.DragAlong(new[] { centre + new Vector2(-1.5f, -1.2f), centre + new Vector2(1.5f, -1.2f) }, frames: 15);
        // A margin of 500 pixels asks for a joined band; a few separate dots would fall short.
        Assert.True(Scratched() > before + 500, "the drag scratched a band");
        int after = card.Mask.Version;
        Assert.True(after > version);

        // A drag that misses the card changes nothing.
        host.DragAlong(new[] { new Vector2(-5f, -8f), new Vector2(-4f, -8.5f) }, frames: 10);
        Assert.Equal(after, card.Mask.Version);
    }
}
