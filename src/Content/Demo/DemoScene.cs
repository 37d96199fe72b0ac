/*
 * Build creates the whole scene in one call, and afterwards the pieces run on their own: DemoDrag
 * moves the ball, two endless tweens move the star, and DemoHud runs the canvas. The Sprite helper
 * makes the world pictures and returns the renderer, so that Build can set scale, order and extra
 * components on it. PressesKey is the PlayerPrefs key under which DemoHud stores its count.
 */
namespace Content.Demo;

/// <summary>
/// Lays out the demo scene from the placeholder kit: a face with pimples, a ball the mouse drags,
/// a star on a looping tween, the tool shapes, and a canvas with a stored press counter and a clock.
/// </summary>
public static class DemoScene
{
    public const string PressesKey = "DemoPresses";

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f; // 100 reference pixels per world unit
        cam.backgroundColor = new Color(0.93f, 0.86f, 0.9f);

        var backdrop = Sprite("Backdrop", ShapeArt.LinearGradient(8, 256, new Color(0.98f, 0.8f, 0.86f), new Color(0.8f, 0.9f, 1f)), Vector2.Zero, "Background");
        // The 8 x 256 texture is 0.08 x 2.56 units at 100 pixels per unit, so scales of 135 and
        // 7.5 stretch it to 10.8 x 19.2.
        backdrop.transform.localScale = new Vector2(10.8f / 0.08f, 19.2f / 2.56f);

        var face = Sprite("Face", FaceArt.Make(SkinTones.Medium, FaceMood.Worried, 512, new Color(0.3f, 0.2f, 0.15f)), new Vector2(0, 3.2f), "Character");
        face.transform.localScale = new Vector2(1.1f, 1.1f);
        foreach (var (cheek, i) in new[] { FaceArt.LeftCheek, FaceArt.RightCheek }.Select((c, i) => (c, i)))
        {
            // Cheeks are fractions of the 512-pixel face, which is 5.12 units wide: 0.25 becomes
            // -1.28 from its centre. As a child of the face, the pimple also takes on its 1.1
            // scale.
            var pimple = Sprite($"Pimple{i + 1}", PimpleArt.Make(96), (cheek - new Vector2(0.5f)) * 5.12f, "Character", face.transform);
            pimple.sortingOrder = 1;
            pimple.transform.localScale = new Vector2(0.6f, 0.6f);
        }

        var tools = Enum.GetValues<ToolKind>();
        for (int i = 0; i < tools.Length; i++)
            Sprite(tools[i].ToString(), ToolArt.Make(tools[i]), new Vector2(-4f + i * 2f, -3.9f), "Tools").transform.localScale = new Vector2(0.85f, 0.85f);

        var ball = Sprite("Ball", ShapeArt.Circle(160, new Color(0.95f, 0.5f, 0.6f)), new Vector2(2.8f, -1.2f), "Tools");
        ball.sortingOrder = 5;
        // Half of the 160-pixel disc at 100 pixels per unit; change the two together.
        ball.gameObject.AddComponent<CircleCollider2D>().radius = 0.8f;
        ball.gameObject.AddComponent<DemoDrag>();

        var star = Sprite("Star", ShapeArt.RegularPolygon(128, 5, new Color(1f, 0.8f, 0.2f), 0.45f), new Vector2(-3f, -1.2f), "Tools");
        star.transform.TweenMoveX(0f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // Linear easing keeps the speed even where one turn meets the next.
        star.transform.TweenRotate(360f, 3f, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        DemoHud.Build();

        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = PlaceholderSounds.MusicBed();
        music.loop = true;
        music.volume = 0.35f;
        music.Play();
    }

    static SpriteRenderer Sprite(string name, Texture2D texture, Vector2 position, string layer, Transform? parent = null)
    {
        var go = new GameObject(name);
        // Parented without keeping the world position, so the position below counts from the
        // parent, or from the world origin when there is none.
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Engine.Sprite.Create(texture);
        r.sortingLayerName = layer;
        return r;
    }
}
