namespace Game;

/// <summary>
/// A guiding hand whose clip "Hand" plays only while the player moves the held pointer: it stands still
/// when the button is up or the pointer rests.
/// </summary>
public sealed class InputHand : Behaviour
{
    public const string HandState = "Hand";

    protected override void Start()
    {
        var animation = GetComponent<Animation>();
        if (animation == null) { Log.Warning($"InputHand '{name}' has no animation"); return; }
        animation.Play();
        SetSpeed(animation, 0f);
    }

    protected override void Update()
    {
        var animation = GetComponent<Animation>();
        if (animation == null) return;
        if (Input.GetMouseButtonDown(0)) SetSpeed(animation, 1f);
        if (Input.GetMouseButton(0))
        {
            var moved = new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
            SetSpeed(animation, moved.Length() != 0f ? 1f : 0f);
        }
        if (Input.GetMouseButtonUp(0)) SetSpeed(animation, 0f);
    }

    static void SetSpeed(Animation animation, float speed)
    {
        var state = animation[HandState];
        if (state != null) state.speed = speed;
    }
}
