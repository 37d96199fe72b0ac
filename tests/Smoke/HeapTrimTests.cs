public sealed class HeapTrimTests
{
    public HeapTrimTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }

    [Fact]
    public void Copies_let_go_are_collected_once_they_add_up_to_the_threshold()
    {
        var trim = new HeapTrim();
        Assert.False(trim.Released(0));
        Assert.False(trim.Released(HeapTrim.Threshold / 2));
        // The total is now one short of the threshold, so the next single unit must set off the
        // collection.
        Assert.False(trim.Released(HeapTrim.Threshold / 2 - 1));
        int full = GC.CollectionCount(GC.MaxGeneration);
        Assert.True(trim.Released(1));
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > full, "no full collection ran");
        Assert.True(Log.Contains("Heap trimmed: 0.5 MB"));

        // The count starts again after a collection.
        Assert.False(trim.Released(HeapTrim.Threshold - 1));
        Assert.True(trim.Released(HeapTrim.Threshold));
        Assert.Equal(2, trim.Collections);
    }

    [Fact]
    public void A_built_scene_is_collected_after_at_the_next_upload_however_little_it_let_go()
    {
        var trim = new HeapTrim();
        trim.SceneBuilt();
        int full = GC.CollectionCount(GC.MaxGeneration);
        Assert.True(trim.Released(0));
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > full, "no full collection ran");
        Assert.True(Log.Contains("Heap trimmed (a scene was built)"));

        // Once only: after it the copies count towards the threshold again.
        Assert.False(trim.Released(HeapTrim.Threshold / 2));
        trim.SceneBuilt();
        Assert.True(trim.Released(1));
        Assert.Equal(2, trim.Collections);
        Assert.False(trim.Released(HeapTrim.Threshold - 1));
    }
}
