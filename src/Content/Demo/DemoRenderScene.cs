/*
 * Builds a static test scene in one pass: Build places the world objects, then BuildCanvas lays
 * the UI over them. One striped texture from Striped feeds both the masked sprites and the clipped
 * UI images, so its straight bands make a wrong mask or clip edge easy to see. World positions and
 * canvas positions are matched by hand at 100 pixels per unit, so moving an object means moving
 * its caption too. Only the scratch card reacts to the pointer afterwards.
 */
namespace Content.Demo;

/// <summary>
/// A look at what the window draws beyond plain sprites: sprite masks (inside and outside), a
/// scratch-off cover with an alpha mask, axis-aligned and rotated UI clips, a radial fill and lines.
/// </summary>
public static class DemoRenderScene
{
    public const string SceneName = "DemoRender";

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        // Half the view's height in world units, at 100 pixels per unit: a height of 1920 gives
        // 9.6.
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = new Color(0.96f, 0.94f, 0.9f);

        var stripes = Striped();

        // Sprite masks: a star-shaped window onto stripes, and stripes with a round hole.
        var mask = new GameObject("StarMask");
        mask.transform.position = new Vector2(-2.7f, 6f);
        mask.AddComponent<SpriteMask>().sprite = Engine.Sprite.Create(ShapeArt.RegularPolygon(256, 5, Color.white, 0.45f));
        Masked("InsideStripes", stripes, new Vector2(-2.7f, 6f), SpriteMaskInteraction.VisibleInsideMask);

        var hole = new GameObject("HoleMask");
        hole.transform.position = new Vector2(2.7f, 6f);
        hole.AddComponent<SpriteMask>().sprite = Engine.Sprite.Create(ShapeArt.Circle(160, Color.white));
        // The two striped squares are about 2.8 units wide with centres 5.4 apart, so neither
        // reaches the other's mask.
        Masked("OutsideStripes", stripes, new Vector2(2.7f, 6f), SpriteMaskInteraction.VisibleOutsideMask);

        // Scratch-off: a clean face under a muddy cover, with a stripe already scratched.
        var face = new GameObject("CleanFace");
        face.transform.position = new Vector2(0, 0.8f);
        face.AddComponent<SpriteRenderer>().sprite = FaceArt.Sprite(SkinTones.Light, FaceMood.Happy, 400);
        var cardGo = new GameObject("ScratchCard");
        cardGo.transform.position = face.transform.position;
        var card = cardGo.AddComponent<DemoScratchCard>();
        card.sortingOrder = 1;
        // Position and cover must both be set before ScratchAlong: it returns at once without a
        // cover, and it maps world points to mask pixels through the card's bounds.
        card.cover = Engine.Sprite.Create(ShapeArt.RoundedRect(400, 400, 60, new Color(0.45f, 0.32f, 0.2f, 0.95f)));
        // The cover spans (-2, -1.2) to (2, 2.8), so the start point falls at 0.15 and 0.85 of its
        // size, mask pixel (38, 217).
        card.ScratchAlong(new Vector2(-1.4f, 2.2f), new Vector2(1.4f, -0.4f));

        // A wavy line and a closed outline.
        var wave = new GameObject("Wave").AddComponent<LineRenderer>();
        wave.width = 0.12f;
        wave.color = new Color(0.3f, 0.5f, 0.9f);
        // 21 points 0.45 apart run from x -4.5 to 4.5, with y swinging 0.4 about -3.4.
        wave.SetPositions(Enumerable.Range(0, 21).Select(i => new Vector2(-4.5f + i * 0.45f, -3.4f + MathF.Sin(i * 0.8f) * 0.4f)).ToArray());
        var frame = new GameObject("Frame").AddComponent<LineRenderer>();
        frame.width = 0.06f;
        frame.loop = true;
        frame.color = new Color(0.8f, 0.3f, 0.4f);
        // Four corners are enough because loop joins the last to the first; they leave 0.2 beside
        // the card and 0.1 above and below it.
        frame.SetPositions(new[] { new Vector2(-2.2f, -1.3f), new Vector2(-2.2f, 2.9f), new Vector2(2.2f, 2.9f), new Vector2(2.2f, -1.3f) });

        BuildCanvas(stripes);
    }

    static void BuildCanvas(Texture2D stripes)
    {
        var root = Ui.Canvas("Canvas", 0);

        Caption(root, new Vector2(0, 880), "Masks · clips · fills ✓", 60);
        // The masks stand at (±2.7, 6) in the world, which is (±270, 600) here, so y 400 puts the
        // captions just below the stripes.
        Caption(root, new Vector2(-270, 400), "inside mask", 34);
        Caption(root, new Vector2(270, 400), "outside mask", 34);
        Caption(root, new Vector2(0, -250), "scratch-off — drag → ★", 34);

        // Axis-aligned clip: a big striped image inside a small masked panel.
        var straight = Ui.Rect(Ui.Node(root, "StraightClip", new Vector2(-270, -520), new Vector2(300, 220)));
        straight.gameObject.AddComponent<Image>().color = new Color(0.85f, 0.85f, 0.9f);
        straight.gameObject.AddComponent<Mask>();
        // Even when shifted by (60, 40) the image covers x -200 to 320 and y -170 to 250, beyond
        // the panel's ±150 and ±110, so each visible edge is the clip's.
        var inner = Ui.Rect(Ui.Node(straight.gameObject, "ClippedStripes", new Vector2(60, 40), new Vector2(520, 420)));
        inner.gameObject.AddComponent<Image>().sprite = Engine.Sprite.Create(stripes);

        // Rotated clip: the same inside a panel turned by 20 degrees.
        var turned = Ui.Rect(Ui.Node(root, "RotatedClip", new Vector2(270, -520), new Vector2(260, 200)));
        turned.localRotation = 20f;
        turned.gameObject.AddComponent<Image>().color = new Color(0.85f, 0.85f, 0.9f);
        turned.gameObject.AddComponent<Mask>();
        var inner2 = Ui.Rect(Ui.Node(turned.gameObject, "ClippedStripes2", Vector2.Zero, new Vector2(520, 420)));
        // Cancels the panel's 20 degrees, so the stripes stay level and only the clip edge is
        // tilted.
        inner2.localRotation = -20f;
        inner2.gameObject.AddComponent<Image>().sprite = Engine.Sprite.Create(stripes);
        Caption(root, new Vector2(-270, -680), "clip", 34);
        Caption(root, new Vector2(270, -680), "rotated clip", 34);

        // A radial fill at 70 %.
        var fill = Ui.Node(root, "RadialFill", new Vector2(0, -800), new Vector2(160, 160)).AddComponent<Image>();
        fill.sprite = Engine.Sprite.Create(ShapeArt.Circle(160, new Color(0.3f, 0.75f, 0.45f)));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        // Shows 252 of the circle's 360 degrees.
        fill.fillAmount = 0.7f;
    }

    static Texture2D Striped() => ArtCache.Texture("demo stripes", () =>
    {
        var c = new PixelCanvas(256, 256, "stripes");
        // Bands follow x + y in steps of 24: a sum of 10 gives 0, even and orange; a sum of 30
        // gives 1, odd and purple.
        c.Paint(p => ((int)((p.X + p.Y) / 24) % 2 == 0) ? new Color(0.95f, 0.55f, 0.3f) : new Color(0.35f, 0.3f, 0.7f));
        return c.Finish();
    });

    static void Masked(string name, Texture2D texture, Vector2 at, SpriteMaskInteraction interaction)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Engine.Sprite.Create(texture, 100f);
        r.maskInteraction = interaction;
        go.transform.localScale = new Vector2(1.1f, 1.1f);
    }

    /// <summary>A one-line caption named by its own text.</summary>
    static void Caption(GameObject parent, Vector2 centre, string text, float size) =>
        Ui.Label(parent, text, text, centre, new Vector2(900, size * 1.6f), size, DemoHud.Ink);
}
