/*
 * Builds the older skincare menu in one pass. Build opens the shared canvas, puts the
 * MainMenu_SkinCare component on it and binds the three buttons to that component's methods.
 * BuildCream adds the jar, whose lid is moved by an animation clip that TestScript is handed the
 * means to play.
 */
using Content.Shell;

namespace Content.Older;

/// <summary>The older skincare menu: a cream jar that wobbles, play (to the older five-level select) and two store links.</summary>
static class SkinCareMenuScene
{
    public const string Name = "MainMenu_SkinCare";

    public static void Build()
    {
        var canvas = OlderUi.Open("SkinCareCanvas", ShellArt.Mint);
        // Added before the buttons, because their click handlers are methods of this instance.
        var menu = canvas.AddComponent<MainMenu_SkinCare>();
        menu.SoundObj = OlderUi.Sounds(2);
        Ui.Label(canvas, "Title", "Skin Care", new Vector2(0, 640), new Vector2(1000, 160), 120, ShellArt.Cream);
        Ui.Label(canvas, "Tagline", "the classic spa", new Vector2(0, 520), new Vector2(900, 70), 48, ShellArt.Ink);
        BuildCream(canvas);
        Ui.Button(canvas, "PlayButton", "PLAY", new Vector2(0, -380), new Vector2(540, 160), ShellArt.DeepPink, menu.PlayBtn, 80);
        Ui.Button(canvas, "MoreGamesButton", "More games", new Vector2(-200, -580), new Vector2(360, 110), ShellArt.Ink, menu.MoreGames, 42);
        Ui.Button(canvas, "RateUsButton", "Rate us", new Vector2(200, -580), new Vector2(360, 110), ShellArt.Ink, menu.RateUs, 42);
    }

    /// <summary>The jar's lid bobs on the older test clip "Cream11".</summary>
    static void BuildCream(GameObject canvas)
    {
        var jar = Ui.Node(canvas, "Cream", new Vector2(0, 40), new Vector2(360, 360));
        Ui.Image(Ui.Node(jar, "Jar", new Vector2(0, -40), new Vector2(320, 240)), ShellArt.Cream, ShellArt.RoundedFor(new Vector2(320, 240), 60), raycast: false);
        Ui.Image(Ui.Node(jar, "Label", new Vector2(0, -40), new Vector2(200, 90)), ShellArt.Pink, ShellArt.RoundedFor(new Vector2(200, 90)), raycast: false);
        Ui.Image(Ui.Node(jar, "Lid", new Vector2(0, 110), new Vector2(340, 80)), ShellArt.DeepPink, ShellArt.RoundedFor(new Vector2(340, 80)), raycast: false);
        var animation = jar.AddComponent<Animation>();
        // The clip does not start by itself; the jar is handed to TestScript below.
        animation.playAutomatically = false;
        // "Lid" is looked up as a child of the object holding the Animation, so it must match the
        // node name above. The height starts at 110, the lid's resting y, and reaches 140 at 0.6
        // s, while the tilt runs 0, 6, 0, -6, 0 over 1.2 s and so closes without a jump.
        var clip = new AnimationClip(TestScript.CreamClip) { wrapMode = WrapMode.Loop }
            .SetCurve("Lid", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, 110f, 0.6f, 140f))
            .SetCurve("Lid", AnimatedProperty.Rotation, AnimationCurve.Polyline((0f, 0f), (0.3f, 6f), (0.6f, 0f), (0.9f, -6f), (1.2f, 0f)));
        animation.AddClip(clip);
        new GameObject("TestScript").AddComponent<TestScript>().Cream = jar;
    }
}
