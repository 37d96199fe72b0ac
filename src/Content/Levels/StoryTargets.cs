namespace Content.Levels;

/// <summary>
/// The pimples the story levels' shared pimple routines work on, with the children those routines reach by index,
/// and the animated carrier that lifts a plug away.
/// </summary>
public static class StoryTargets
{
    /// <summary>The pictures of a pressed pimple.</summary>
    public sealed record PressedLook(Sprite Pimple, Sprite Head, Sprite Mark, Sprite Popped);

    /// <summary>
    /// A pimple for the press, the bud, the gel and the cream: its head (child 0, wobbled by the press's tween named
    /// like the pimple), its marks (child 1, four dots the bud shows and the gel fades), the popped pore (child 2)
    /// and the cream blob (child 3).
    /// </summary>
    public static PimplePinch Pressed(GameObject parent, string name, Vector2 at, PressedLook look)
    {
        var p = PinchTargets.Target(parent, name, look.Pimple, at);
        var head = p.Part("Head", look.Head, new Vector2(0, 0.03f), 7);
        var marks = p.Part("Marks", null, Vector2.Zero, 7);
        for (int k = 0; k < 4; k++)
        {
            var mark = Stage.Sprite(marks, "Mark_" + k, look.Mark, new Vector2(MathF.Cos(k * 1.57f + 0.6f) * 0.2f, MathF.Sin(k * 1.57f + 0.6f) * 0.2f), 7);
            mark.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        var popped = p.Part("Popped", look.Popped, Vector2.Zero, 6);
        popped.GetComponent<SpriteRenderer>()!.enabled = false;
        popped.transform.localScale = new Vector2(0.3f, 0.3f);
        var cream = p.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 8);
        cream.transform.localScale = new Vector2(0.1f, 0.1f);
        head.transform.TweenScale(new Vector2(1.3f, 0.8f), 0.12f).SetLoops(-1, LoopType.Yoyo).SetId(name).Pause();
        return p;
    }

    /// <summary>The pictures of a pimple whose plug is carried off.</summary>
    public sealed record CarriedLook(Sprite HalfPimple, Sprite Plug, Sprite Redness, Sprite Swelling);

    /// <summary>
    /// A pimple for the second press and its carrier, drawn at half size and scaled 2: its plug with four stages
    /// (child 0), its redness (child 1), its swelling (child 2), its cream blob (child 3).
    /// </summary>
    public static PimplePinch Carried(GameObject parent, string name, Vector2 at, CarriedLook look)
    {
        var p = PinchTargets.Target(parent, name, look.HalfPimple, at, box: PinchTargets.Box / 2f);
        p.transform.localScale = new Vector2(2f, 2f);
        var plug = p.Part("Plug", null, Vector2.Zero, 8);
        for (int k = 0; k < 4; k++)
        {
            var stage = Stage.Sprite(plug, "Stage_" + k, look.Plug, new Vector2(0, 0.03f * k), 8 + k);
            stage.transform.localScale = new Vector2(0.5f + 0.15f * k, 0.5f + 0.15f * k);
            stage.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        p.Part("Redness", look.Redness, Vector2.Zero, 6).transform.localScale = new Vector2(0.6f, 0.6f);
        p.Part("Swelling", look.Swelling, Vector2.Zero, 5).transform.localScale = new Vector2(0.5f, 0.5f);
        // Once the plug is carried off the cream's children are the swelling (1) and this blob (2).
        p.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 9).transform.localScale = new Vector2(0.05f, 0.05f);
        return p;
    }

    /// <summary>
    /// The carrier "Tool5_Anim" on a small rig at <paramref name="rigAt"/> under <paramref name="face"/> (so its
    /// routine's x of -10 is just beside the targets), its sprite off, with one clip per target named by
    /// <paramref name="clipName"/> that brings it onto the target, holds, and lifts it away (<see cref="Lift"/>, or the
    /// level's own <paramref name="path"/>: the clip of that name for the target, in the rig's frame).
    /// </summary>
    public static GameObject Carrier(GameObject face, Vector2 rigAt, Sprite sprite, IEnumerable<PimplePinch> targets, Func<PimplePinch, string> clipName,
        Func<string, PimplePinch, GameObject, AnimationClip>? path = null)
    {
        var rig = face.CreateChild("Tool5_Rig");
        rig.transform.localPosition = rigAt;
        rig.transform.localScale = new Vector2(0.02f, 0.02f);
        var carrier = Stage.Sprite(rig, "Tool5_Anim", sprite, Vector2.Zero, 12);
        carrier.GetComponent<SpriteRenderer>()!.enabled = false;
        var lift = path ?? Lift;
        LevelClips.Animated(carrier, targets.Select(t => lift(clipName(t), t, rig)).ToArray());
        return carrier;
    }

    /// <summary>The carrier's clip "<paramref name="name"/>": from beside and above the target onto it, a hold, then up and away.</summary>
    public static AnimationClip Lift(string name, PimplePinch target, GameObject rig)
    {
        var local = rig.transform.InverseTransformPoint(target.transform.position);
        var clip = new AnimationClip(name);
        clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, -10f), new Keyframe(0.5f, local.X), new Keyframe(2.0f, local.X), new Keyframe(2.35f, local.X + 40f)));
        clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, local.Y + 60f), new Keyframe(0.5f, local.Y), new Keyframe(2.0f, local.Y), new Keyframe(2.35f, local.Y + 80f)));
        return clip;
    }
}
