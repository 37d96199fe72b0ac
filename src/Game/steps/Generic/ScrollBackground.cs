namespace Game;

/// <summary>A background that drifts: the raw image's texture region moves by <see cref="scrollSpeed"/> per second.</summary>
public sealed class ScrollBackground : Behaviour
{
    public RawImage? rawImage;
    /// <summary>Texture units per second.</summary>
    public Vector2 scrollSpeed;

    protected override void Update()
    {
        if (rawImage == null) return;
        var r = rawImage.uvRect;
        var step = scrollSpeed * Time.deltaTime;
        rawImage.uvRect = new Rect(r.x + step.X, r.y + step.Y, r.width, r.height);
    }
}
