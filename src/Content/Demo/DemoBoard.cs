namespace Content.Demo;

/// <summary>
/// The demo's moving parts in one place: a ball the mouse drags, a square swinging on a timed
/// routine and a text with the frame clock.
/// </summary>
public sealed class DemoBoard : Renderer
{
    Vector2 ball = new(0, 2);
    bool dragging;
    float swing;
    int ticks;

    public override Bounds bounds => new(Vector2.Zero, new Vector2(10.8f, 19.2f));

    protected override void Start() => StartRoutine(Tick());

    IEnumerator Tick()
    {
        while (true) { yield return Wait.Seconds(1f); ticks++; }
    }

    protected override void Update()
    {
        swing = MathF.Sin((float)Time.time * 2f) * 3f;
        var cam = Camera.main;
        if (cam == null) return;
        var p = DemoInput.Pointer;
        var world = cam.ScreenToWorldPoint(p.MousePosition);
        if (p.MouseHeld && (dragging || Vector2.Distance(world, ball) < 1f)) { dragging = true; ball = world; }
        if (!p.MouseHeld) dragging = false;
    }

    public override void Emit(DrawList list)
    {
        list.Items.Add(Quad(ball, 1f, dragging ? new Color(0.95f, 0.4f, 0.45f) : new Color(0.9f, 0.55f, 0.6f)));
        list.Items.Add(Quad(new Vector2(swing, -3f), 0.8f, new Color(0.35f, 0.6f, 0.9f)));
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Text, Text = $"Demo  {ticks} s", FontSize = 0.8f, Alignment = TextAnchor.MiddleCenter,
            C0 = new Vector2(-5, 6), C1 = new Vector2(-5, 7.5f), C2 = new Vector2(5, 7.5f), C3 = new Vector2(5, 6),
            Color = new Color(0.25f, 0.2f, 0.3f), Source = name,
        });
    }

    DrawItem Quad(Vector2 c, float half, Color color) => new()
    {
        Kind = DrawKind.Quad, Color = color, Source = name,
        C0 = c + new Vector2(-half, -half), C1 = c + new Vector2(-half, half), C2 = c + new Vector2(half, half), C3 = c + new Vector2(half, -half),
    };
}
