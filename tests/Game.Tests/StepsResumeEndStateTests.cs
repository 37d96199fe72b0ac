namespace Game.Tests;

/// <summary>
/// What a level resumed at a saved step shows of its finished modules: a painted area stays painted until a later
/// finished module works its picture again (a peel several steps on, a second coat), and the props a module's hooks
/// put away stay away.
/// </summary>
public class StepsResumeEndStateTests : LevelTestBase
{
    /// <summary>
    /// 0 paints the mask, 1 wipes the lips, 2 paints a glow, 3 peels the mask (its picture again), 4 gives the glow a
    /// second coat (the glow's picture again), 5 picks a blemish whose hooks fade the red patch around it, 6 is plain.
    /// </summary>
    sealed class MaskLevel
    {
        public readonly StepsFixture F = new() { WithHud = true };
        public GameObject Mask = null!, Lips = null!, Glow = null!, Peel = null!, SecondCoat = null!;
        public SpriteRenderer RedPatch = null!;

        public MaskLevel()
        {
            int tool = F.AddTool("Tweezer", new Vector2(300, -600));
            var paint = F.AddModule(ModuleType.MakeOver);
            var lips = F.AddModule(ModuleType.MakeOver);
            var glow = F.AddModule(ModuleType.MakeOver);
            var peel = F.AddModule(ModuleType.MakeOver);
            var coat = F.AddModule(ModuleType.MakeOver);
            var blemish = F.AddPinchModule(new[] { new Vector2(1, 1) }, new[] { tool });
            F.AddModule();
            paint.mode = glow.mode = coat.mode = ScratchMode.Restore;
            lips.mode = peel.mode = ScratchMode.Erase;
            lips.objectAcitveAtStart = true;
            F.BuildAfter = () =>
            {
                var mask = StepsFixture.Frame("mask");
                var shine = StepsFixture.Frame("glow");
                // The mask's result sits in its own group, as the painted copies do in play.
                var maskGroup = new GameObject("MaskGroup");
                Mask = Area(maskGroup, "MaskArea", mask);
                Lips = Area(null, "LipFlakes", StepsFixture.Frame("flakes"));
                Glow = Area(null, "GlowArea", shine);
                Peel = Area(null, "PeelArea", mask);
                SecondCoat = Area(null, "SecondCoatArea", shine);
                paint.pos = Mask.transform; lips.pos = Lips.transform; glow.pos = Glow.transform; peel.pos = Peel.transform; coat.pos = SecondCoat.transform;
                var patch = new GameObject("RedPatch");
                RedPatch = patch.AddComponent<SpriteRenderer>();
                RedPatch.sprite = StepsFixture.Frame("red");
                blemish.clears.Add(patch);
            };
        }

        static GameObject Area(GameObject? parent, string name, Sprite look)
        {
            var go = parent != null ? parent.CreateChild(name) : new GameObject(name);
            go.AddComponent<SpriteRenderer>().sprite = look;
            return go;
        }
    }

    [Theory]
    // Fresh: the lips' flakes show, nothing is painted yet.
    [InlineData(0, false, true, false, false, true)]
    // The mask is on and the peel is still to come, three steps on.
    [InlineData(1, true, true, false, false, true)]
    [InlineData(2, true, false, false, false, true)]
    // Resumed at the peel itself: it finds the mask on the face, as in play.
    [InlineData(3, true, false, true, false, true)]
    // Past the peel: the mask is gone, and so is the peel's own surface.
    [InlineData(4, false, false, true, false, true)]
    // Past the second coat: the glow shows once, in the second coat's place.
    [InlineData(5, false, false, false, true, true)]
    // Past the blemish: the red patch its hooks faded stays away.
    [InlineData(6, false, false, false, true, false)]
    [InlineData(7, false, false, false, true, false)]
    public void A_resumed_level_shows_each_finished_area_and_prop_as_play_left_it(int saved, bool mask, bool flakes, bool glow, bool secondCoat, bool redPatch)
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), saved);
        var level = new MaskLevel();
        Assert.True(level.F.Load());
        level.F.Host.Step();

        Assert.Equal(saved, level.F.Control.scratchNum);
        Assert.Equal(mask, level.Mask.activeInHierarchy);
        Assert.Equal(flakes, level.Lips.activeInHierarchy);
        Assert.Equal(glow, level.Glow.activeInHierarchy);
        Assert.Equal(secondCoat, level.SecondCoat.activeInHierarchy);
        Assert.False(level.Peel.activeInHierarchy);
        Assert.Equal(redPatch, level.RedPatch.enabled);
        // The prop itself stays: only its picture goes.
        Assert.True(level.RedPatch.gameObject.activeSelf);
    }
}
