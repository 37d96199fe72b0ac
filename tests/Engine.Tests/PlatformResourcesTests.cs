/*
 * Checks how Resources resolves registered paths: building on first load, caching until a world
 * reset, reporting bad loads, and listing folders. The registry is static and outlives
 * World.Reset, so the constructor and Dispose clear it separately.
 */
namespace Engine.Tests;

public class PlatformResourcesTests : IDisposable
{
    public PlatformResourcesTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); Resources.ClearRegistry(); }
    public void Dispose() { Resources.ClearRegistry(); World.Reset(); }

    [Fact]
    public void Registered_paths_load_the_same_instance_per_run_and_a_reset_rebuilds_it()
    {
        int built = 0;
        // The counter goes up only when the factory runs, so it tells a cached load from a
        // rebuild.
        Resources.Register("Obj/Hand_1", () => { built++; return new AnimationClip("hand" + built); });
        var first = Resources.Load<AnimationClip>("Obj/Hand_1");
        // A leading slash and a backslash must lead to the same entry as the plain path, or a
        // second instance would be built.
        Assert.Same(first, Resources.Load<AnimationClip>("/Obj\\Hand_1"));
        Assert.Equal(1, built);

        World.Reset(); // registrations are content and stay; the made instance does not
        var second = Resources.Load<AnimationClip>("Obj/Hand_1");
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal(2, built);
    }

    [Theory]
    [InlineData("Obj/Missing", "nothing at 'Obj/Missing'")]
    [InlineData("", "empty path")]
    [InlineData("Obj/Clip", "is a AnimationClip, not a Sprite")]
    [InlineData("Obj/Broken", "building 'Obj/Broken' failed")]
    [InlineData("Obj/Nothing", "'Obj/Nothing' gave nothing")]
    public void Bad_loads_return_null_with_a_log_line(string path, string logged)
    {
        Resources.Register("Obj/Clip", new AnimationClip("c"));
        Resources.Register("Obj/Broken", () => throw new InvalidOperationException("no art"));
        Resources.Register("Obj/Nothing", () => null);
        // Asking for a Sprite is what makes the valid clip at "Obj/Clip" a failing case, by type
        // mismatch.
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.True(Log.Contains(logged), string.Join("\n", Log.Lines.Select(l => l.Text)));
    }

    [Fact]
    public void A_later_registration_replaces_an_earlier_one_and_folders_list_their_paths()
    {
        var a = new AnimationClip("a");
        var b = new AnimationClip("b");
        Resources.Register("AnimFolder/Tip_Animator", a);
        Assert.Same(a, Resources.Load<AnimationClip>("AnimFolder/Tip_Animator"));
        Resources.Register("AnimFolder/Tip_Animator", b);
        Assert.Same(b, Resources.Load<AnimationClip>("AnimFolder/Tip_Animator"));
        Resources.Register("AnimFolder/Bud_Animator", a);
        // Shares the text prefix but not the folder, so a plain prefix match would wrongly list
        // it. The expected list is also sorted, since Tip was registered before Bud.
        Resources.Register("AnimFolderOther/X", a);
        Assert.Equal(new[] { "AnimFolder/Bud_Animator", "AnimFolder/Tip_Animator" }, Resources.PathsUnder("AnimFolder"));
    }
}
