namespace Game;

/// <summary>
/// A clamped horizontal slide driven by the pointer anywhere on the screen: while the button is held the
/// object's local x moves by the pointer's travel in screen pixels times <see cref="sensitivity"/>, kept
/// within <see cref="minX"/> .. <see cref="maxX"/>.
/// </summary>
public sealed class ScreenHorizontalDrag : Behaviour
{
    public float minX = -5f, maxX = 5f, sensitivity = 0.01f;
    public Vector2 lastPointerPos;
    public bool dragging;
    public Camera? mainCam;

    protected override void Start() => mainCam = Camera.main;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) { dragging = true; lastPointerPos = Input.mousePosition; }
        else if (Input.GetMouseButtonUp(0)) dragging = false;
        if (!dragging) return;
        var p = transform.localPosition;
        float x = p.X + (Input.mousePosition.X - lastPointerPos.X) * sensitivity;
        // A scene with the bounds swapped still stays between them.
        transform.localPosition = new Vector2(Math.Clamp(x, Math.Min(minX, maxX), Math.Max(minX, maxX)), p.Y);
        lastPointerPos = Input.mousePosition;
    }
}
