/*
 * Keeps its state in four plain fields and draws without child objects: Update and the Tick
 * routine change the fields, and Emit reads them to add its draw items. Positions are world units
 * about the origin, and the object's own transform plays no part in them. The pointer comes from
 * DemoInput, not from Input.
 */
namespace Content.Demo;

/// <summary>
/// The demo's moving parts in one place: a ball the mouse drags, a square swinging on a timed
/// routine, a text with the frame clock, and the placeholder art kit laid out for a look.
/// </summary>
public sealed class DemoBoard : Renderer
{
    Vector2 ball = new(0, 2);
    bool dragging;
    float swing;
    int ticks;

    public override Bounds bounds => new(Vector2.Zero, new Vector2(10.8f, 19.2f));

    protected override void Start() => StartRoutine(Tick());

    /// <summary>
    /// Waits before it counts, so ticks stays 0 through the first second and then holds the number
    /// of completed waits.
    /// </summary>
    IEnumerator Tick()
    {
        while (true) { yield return Wait.Seconds(1f); ticks++; }
    }

    protected override void Update()
    {
        // Set ahead of the camera check, so the swing between x -3 and 3 goes on without a main
        // camera.
        swing = MathF.Sin((float)Time.time * 2f) * 3f;
        var cam = Camera.main;
        if (cam == null) return;
        var p = DemoInput.Pointer;
        var world = cam.ScreenToWorldPoint(p.MousePosition);
        // A held pointer within 1 unit of the centre takes the ball, even if the press began
        // elsewhere; dragging then keeps the hold when a fast move outruns it. The ball's centre
        // jumps to the pointer.
        if (p.MouseHeld && (dragging || Vector2.Distance(world, ball) < 1f)) { dragging = true; ball = world; }
        if (!p.MouseHeld) dragging = false;
    }

    public override void Emit(DrawList list)
    {
        list.Items.Add(Sprite(ShapeArt.LinearGradient(8, 256, new Color(0.98f, 0.8f, 0.86f), new Color(0.8f, 0.9f, 1f)), Vector2.Zero, new Vector2(10.8f, 19.2f)));
        list.Items.Add(Sprite(FaceArt.Make(SkinTones.Medium, FaceMood.Worried, 512, new Color(0.3f, 0.2f, 0.15f)), new Vector2(0, 3), new Vector2(6, 6)));
        list.Items.Add(Sprite(PimpleArt.Make(96), new Vector2(-1.2f, 2.3f), new Vector2(0.6f, 0.6f)));
        list.Items.Add(Sprite(PimpleArt.Make(96, popped: true), new Vector2(1.2f, 2.3f), new Vector2(0.6f, 0.6f)));
        var tools = Enum.GetValues<ToolKind>();
        for (int i = 0; i < tools.Length; i++)
            list.Items.Add(Sprite(ToolArt.Make(tools[i]), new Vector2(-4f + i * 2f, -4.5f), new Vector2(1.28f, 2.56f)));
        var moods = Enum.GetValues<FaceMood>();
        // The tone array has five entries indexed by mood, so a sixth FaceMood value needs a sixth
        // tone or the index throws.
        for (int i = 0; i < moods.Length; i++)
            list.Items.Add(Sprite(FaceArt.Make(new[] { SkinTones.Light, SkinTones.Medium, SkinTones.Tan, SkinTones.Deep, SkinTones.Light }[i], moods[i], 256), new Vector2(-4f + i * 2f, -7.6f), new Vector2(1.8f, 1.8f)));
        list.Items.Add(Sprite(ShapeArt.SoftBrush(128), ball, new Vector2(2f, 2f), dragging ? new Color(0.95f, 0.4f, 0.45f) : new Color(0.9f, 0.55f, 0.9f)));
        list.Items.Add(Sprite(ShapeArt.RegularPolygon(128, 5, new Color(1f, 0.8f, 0.2f), 0.45f), new Vector2(swing, -1.5f), new Vector2(1.2f, 1.2f)));
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Text, Text = $"Demo  {ticks} s", FontSize = 0.8f, Alignment = TextAnchor.MiddleCenter,
            C0 = new Vector2(-5, 7), C1 = new Vector2(-5, 8.5f), C2 = new Vector2(5, 8.5f), C3 = new Vector2(5, 7),
            Color = new Color(0.25f, 0.2f, 0.3f), Source = name,
        });
    }

    /// <summary>
    /// Corners run bottom left, top left, top right, bottom right: size (6, 6) at (0, 3) gives C0
    /// (-3, 0) and C2 (3, 6).
    /// </summary>
    DrawItem Sprite(Texture2D tex, Vector2 c, Vector2 size, Color? tint = null)
    {
        var h = size / 2;
        return new DrawItem
        {
            Kind = DrawKind.Quad, Texture = tex, Color = tint ?? Color.white, Source = name,
            C0 = c + new Vector2(-h.X, -h.Y), C1 = c + new Vector2(-h.X, h.Y), C2 = c + new Vector2(h.X, h.Y), C3 = c + new Vector2(h.X, -h.Y),
        };
    }
}
