namespace Content.Levels;

/// <summary>
/// A story level's sub-level gate on the character: the part's button (a picture of the sore part with a box
/// collider and a tap, both off until the gate opens; the tap is bound to the script's gate hook) and its hint,
/// a pointing hand that bobs at the part while the gate waits. Both hang under the body, so they zoom with it.
/// </summary>
public static class StoryGate
{
    public sealed record Built(GameObject Button, GameObject Hint);

    public static Built Build(GameObject face, string buttonName, string hintName, Sprite sore, Vector2 at, Vector2 size, Action tapHook, int order = 8)
    {
        var button = Stage.Sprite(face, buttonName, sore, at, order);
        var box = button.AddComponent<BoxCollider2D>();
        box.size = size;
        box.enabled = false;
        var tap = button.AddComponent<ColliderClick>();
        Hooks.Bind(tap.onClick, tapHook, buttonName + " tap");
        tap.enabled = false;
        var hint = Stage.Sprite(face, hintName, StoryArt.PointingHand, at + new Vector2(0.15f, -size.Y * 0.35f), order + 20);
        hint.transform.localScale = new Vector2(0.5f, 0.5f);
        // The fingertip points up at the part; the hand bobs towards it.
        LevelClips.Animated(hint, LevelClips.Bob(hintName + "_Anim", 0.8f, hint.transform.localPosition.Y, 0.12f, 1));
        hint.GetComponent<Animation>()!.clip!.wrapMode = WrapMode.Loop;
        hint.SetActive(false);
        return new Built(button, hint);
    }
}
