namespace Game;

/// <summary>
/// A sprite curl: each frame, after every update, the front sprite is mirrored across the line halfway
/// between this anchor and the front's own position, and the mask and its outer gradient lie along that fold.
/// </summary>
public sealed class CurlEf : Behaviour
{
    public Transform? _Front;
    public Transform? _Mask;
    public Transform? _GradOutter;
    /// <summary>World position of the anchor.</summary>
    public Vector2 _Pos = new(-2.4f, -4.7f);

    protected override void LateUpdate()
    {
        transform.position = _Pos;
        transform.rotation = 0f;
        if (_Front == null || _Mask == null || _GradOutter == null) return;
        var local = _Front.localPosition;
        float theta = MathF.Atan2(local.Y, local.X);
        float z = (theta * -180f / 3.1415927f + 90f) * -2f;
        _Front.rotation = z;
        _Mask.position = (transform.position + _Front.position) / 2f;
        _Mask.rotation = z / 2f;
        _GradOutter.position = _Mask.position;
        _GradOutter.rotation = z / 2f + 90f;
        transform.position = _Pos;
        transform.rotation = 0f;
    }
}
