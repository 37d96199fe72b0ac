namespace Content.Sample2;

/// <summary>
/// For screenshots: once the mud surface is up, rubs its left half away in sweeps, as a sponge would.
/// </summary>
public sealed class HalfScrubShowcase : Behaviour
{
    bool done;
    int readySince = -1;

    protected override void Update()
    {
        if (done) return;
        var card = ModulesControl.manager.Alive()?.Card.Alive();
        if (card == null || !card.IsReady || card.Mask == null) return;
        // The card fills its mask at its own first frame; rub only after that.
        if (readySince < 0) { readySince = Time.frameCount; return; }
        if (Time.frameCount <= readySince) return;
        done = true;
        var size = card.ImageSize;
        for (float y = 20; y < size.Y - 10; y += 24)
            card.ScratchLine(new Vector2(10, y), new Vector2(size.X * 0.5f, y + 6));
    }
}
