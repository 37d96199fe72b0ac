/// <summary>
/// Checks when UploadLedger sends a texture to the graphics side. The first Resolve uploads it and
/// later ones return the same handle, with an update only after Apply. Evict drops entries that
/// have gone unused for too long. Counting callbacks stand in for the graphics calls, so no window
/// is needed.
/// </summary>
public sealed class UploadLedgerTests
{
    public UploadLedgerTests() { World.Reset(); Log.EchoToConsole = false; }

    int uploads, updates;
    /// <summary>
    /// Handles are 100, 200 and so on, a new one per upload. xUnit makes a new instance for each
    /// test, so both counters start at zero.
    /// </summary>
    int Resolve(UploadLedger<int> ledger, Engine.Texture2D t, long frame) =>
        ledger.Resolve(t, frame, tex => ++uploads * 100, (h, tex) => updates++);

    [Fact]
    public void A_texture_uploads_once_and_again_only_after_Apply()
    {
        var ledger = new UploadLedger<int>();
        var mask = new Engine.Texture2D(8, 8, "mask");
        int handle = Resolve(ledger, mask, 0);
        for (int f = 1; f < 30; f++) Assert.Equal(handle, Resolve(ledger, mask, f));
        Assert.Equal((1, 0), (uploads, updates));

        // Pixels written without Apply are not sent; Apply sends them once.
        mask.SetPixel(1, 1, Color.red);
        Resolve(ledger, mask, 30);
        Assert.Equal(0, updates);
        mask.Apply();
        Resolve(ledger, mask, 31);
        Resolve(ledger, mask, 32);
        Assert.Equal((1, 1), (uploads, updates));
    }

    [Fact]
    public void Two_textures_with_equal_names_and_sizes_get_their_own_uploads()
    {
        var ledger = new UploadLedger<int>();
        var a = new Engine.Texture2D(4, 4, "same");
        var b = new Engine.Texture2D(4, 4, "same");
        // The ledger must tell textures apart by object, since name and size are equal here.
        Assert.NotEqual(Resolve(ledger, a, 0), Resolve(ledger, b, 0));
        Assert.Equal(2, ledger.Count);
    }

    [Fact]
    public void Idle_textures_are_evicted_and_uploaded_afresh_when_drawn_again()
    {
        var ledger = new UploadLedger<int>();
        var busy = new Engine.Texture2D(2, 2, "busy");
        var idle = new Engine.Texture2D(2, 2, "idle");
        int idleHandle = Resolve(ledger, idle, 0);
        Resolve(ledger, busy, 0);
        Resolve(ledger, busy, 100);
        // At frame 100 the idle texture was last used 100 frames ago, over the limit of 50, while
        // the busy one was used in this frame.
        Assert.Equal(new[] { idleHandle }, ledger.Evict(100, 50));
        Assert.Equal(1, ledger.Count);
        Resolve(ledger, idle, 101);
        // One upload each for idle and busy, then a second for idle, whose entry was gone.
        Assert.Equal(3, uploads);
    }
}
