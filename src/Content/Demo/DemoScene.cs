namespace Content.Demo;

/// <summary>Lays out the demo scene: a camera and the board that draws and drives it.</summary>
public static class DemoScene
{
    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f; // 100 reference pixels per world unit
        cam.backgroundColor = new Color(0.93f, 0.86f, 0.9f);
        new GameObject("Demo Board").AddComponent<DemoBoard>();
    }
}
