/*
 * Builds a curl with its front child at a given offset, steps the host once, then checks the
 * angles and positions the curl gave its parts.
 */
namespace Game.Tests.Skincare;

/// <summary>The sprite curl re-poses its front, mask and gradient after every update.</summary>
public sealed class CurlEfTests : LevelTestBase
{
    /// <summary>
    /// With the front at angle a from the curl, the gradient takes a, the mask a - 90 and the front
    /// twice the mask's angle: (1, 1) gives 45, -45 and -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 180f, 90f, 180f)]
    [InlineData(1f, 1f, -90f, -45f, 45f)]
    public void The_front_is_mirrored_across_the_fold_and_the_mask_and_gradient_lie_along_it(float fx, float fy, float front, float mask, float gradient)
    {
        var rig = new SkincareRig();
        CurlEf curl = null!;
        rig.Load(() =>
        {
            curl = new GameObject("Curl").AddComponent<CurlEf>();
            curl._Front = curl.gameObject.CreateChild("Front", new Vector2(fx, fy)).transform;
            curl._Mask = new GameObject("Mask").transform;
            curl._GradOutter = new GameObject("Grad").transform;
        });
        rig.Host.Step();
        Assert.Equal(curl._Pos, curl.transform.position);
        Assert.Equal(front, curl._Front!.rotation, 3);
        Assert.Equal(mask, curl._Mask!.rotation, 3);
        Assert.Equal(gradient, curl._GradOutter!.rotation, 3);
        // The fold runs through the midpoint between curl and front, so (1, 1) puts the mask near
        // (0.5, 0.5).
        Assert.True(Vector2.Distance((curl._Pos + curl._Front.position) / 2f, curl._Mask.position) < 1e-4f);
        Assert.Equal(curl._Mask.position, curl._GradOutter.position);
    }
}
