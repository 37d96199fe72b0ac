/*
 * Checks that PelloraAds and MaxMediationManager each keep one live instance. Instance returns the
 * manager it knows, takes over one already placed in the scene, or creates a new one, and a later
 * copy removes its own object. The tests compare with == null because the engine reports a
 * destroyed object as equal to null even while the C# reference still exists.
 */
namespace Game.Tests;

public class AdsPersistentSingletonTests : AdsTestBase
{
    static void LoadEmptyScene(string name)
    {
        if (!SceneManager.Exists(name)) SceneManager.Register(new SceneDefinition(name, () => { }));
        SceneManager.LoadScene(name);
    }

    [Fact]
    public void Instance_creates_one_kept_manager_that_survives_scene_loads()
    {
        var first = PelloraAds.Instance;
        Assert.Same(first, PelloraAds.Instance);
        Assert.Equal(World.KeptScene, first.gameObject.scene);

        LoadEmptyScene("AdsSingletonA");
        World.Step(0.1f);

        Assert.False(first == null);
        Assert.Same(first, PelloraAds.Instance);
        Assert.Single(GameObject.FindObjectsOfType<PelloraAds>());
    }

    [Fact]
    public void Instance_takes_the_manager_already_in_the_scene()
    {
        var go = new GameObject("AdsInScene");
        var placed = go.AddComponent<MaxMediationManager>();
        // Marks the placed component, so the second check shows that it was taken over together
        // with its settings.
        placed.InterstitialAdUnitId = "scene-set-id";

        Assert.Same(placed, MaxMediationManager.Instance);
        Assert.Equal("scene-set-id", MaxMediationManager.Instance.InterstitialAdUnitId);
    }

    [Fact]
    public void A_later_copy_removes_its_own_object_and_never_starts()
    {
        var kept = PelloraAds.Instance;
        Log.Clear();
        var copyObject = new GameObject("SecondAds");
        var copy = copyObject.AddComponent<PelloraAds>();
        // Changed after the kept manager exists and before the first step, so the copy would find
        // itself offline if its start-up ran.
        Application.simulatedReachability.Value = NetworkReachability.NotReachable;
        Run(0.3f);

        Assert.True(copyObject == null);
        Assert.Same(kept, PelloraAds.Instance);
        // The copy never ran its start-up (which would have stopped ads for being offline).
        Assert.False(copy.stopShowingAds);
        Assert.Single(GameObject.FindObjectsOfType<PelloraAds>());
    }

    [Fact]
    public void A_destroyed_instance_is_replaced_on_the_next_request()
    {
        var first = MaxMediationManager.Instance;
        // Destroys at once, so the next request already meets a dead instance without a step in
        // between.
        EngineObject.DestroyImmediate(first.gameObject);
        var second = MaxMediationManager.Instance;
        Assert.False(second == null);
        Assert.NotSame(first, second);
    }
}
