namespace Content.Story.Facial;

/// <summary>
/// The tools the facial levels share, each built with the children, clips and rigs its routine reaches: the tip
/// pen (its needle jabs out), the pusher (a clip per pimple carries it in), the suction pen (its carrier's
/// animator works it, a controller per pimple), cream tubes (a spray; a cap the intro twists off), the squeezer
/// and the tweezers (a clip per pimple), the eye drops (a cap, a drop), the press tools (spring, serum, knob),
/// spa tools that play as they come, and the make-up tools that slide in.
/// </summary>
public static class FacialTools
{
    public static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Bottom = new(0.5f, 0.03f);

    /// <summary>
    /// The tip pen lying on its side, its needle (child 0) hidden in its nose at the working end; its frame is 20
    /// times small, so the routine's 427 to the right is a 60-pixel jab out of the nose.
    /// </summary>
    public static MakeupTool TipPen(GameObject parent, string name, Vector2 home, Vector2 inPlay, Action intro, Action effect)
    {
        var pen = LevelTools.PinchTool(parent, name, FacialArt.TipPen, new Vector2(260, 60), new Vector2(1f, 0.5f), home, inPlay)
            .OnIntro(intro).OnPinch(effect);
        pen.Part(0, "Tip", FacialArt.Tip(faded: false), new Vector2(-40, 0), new Vector2(80, 24));
        pen.haveMouseEffect = false;
        pen.Framed(0.05f);
        return pen;
    }

    /// <summary>The tip pen's two needle pictures, which its routine loads by path.</summary>
    public static void RegisterTips()
    {
        Resources.Register("Obj/TipFull", () => FacialArt.Tip(faded: false));
        Resources.Register("Obj/TipFade", () => FacialArt.Tip(faded: true));
    }

    /// <summary>
    /// The pusher ("ToolAnim_Obj"), on a rig over the face: for each pimple a clip "Push_" + its name brings the
    /// loop in from the upper left, presses and holds.
    /// </summary>
    public static GameObject Pusher(GameObject face, IEnumerable<PimplePinch> pimples)
    {
        var rig = face.CreateChild("PusherRig");
        var pusher = Stage.Sprite(rig, "ToolAnim_Obj", FacialArt.Pusher, new Vector2(-9f, 2f), 14);
        var clips = pimples.Select(p =>
        {
            var at = rig.transform.InverseTransformPoint(p.transform.position);
            var clip = new AnimationClip("Push_" + p.name);
            clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, at.X - 3f), new Keyframe(0.3f, at.X + 0.05f), new Keyframe(0.45f, at.X), new Keyframe(0.6f, at.X + 0.03f)));
            clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, at.Y + 2f), new Keyframe(0.3f, at.Y + 0.06f), new Keyframe(0.45f, at.Y - 0.04f), new Keyframe(0.6f, at.Y + 0.02f)));
            return clip;
        }).ToArray();
        LevelClips.Animated(pusher, clips);
        return pusher;
    }

    /// <summary>The suction pen: its cup's filling (child 0, clear at first) under its picture; its carrier holds the animator that works it.</summary>
    public static MakeupTool SuctionPen(GameObject carrier, string name, Vector2 home, Vector2 inPlay, Action effect)
    {
        var pen = LevelTools.PinchTool(carrier, name, FacialArt.SuctionPen, new Vector2(110, 300), Bottom, home, inPlay).OnPinch(effect);
        pen.Part(0, "CupFill", FacialArt.CupFill, new Vector2(0, 46), new Vector2(70, 90), alpha: 0f);
        var animator = carrier.GetComponent<Animator>() ?? carrier.AddComponent<Animator>();
        animator.enabled = false;
        return pen;
    }

    /// <summary>One animator controller per pimple (under "AnimFolder/" + its base name + "_Animator"): the pen's picture rocks as it draws.</summary>
    public static void RegisterSuctionControllers(MakeupTool pen, IEnumerable<PimplePinch> pimples)
    {
        int k = 0;
        foreach (var p in pimples)
        {
            var baseName = p.SpriteBase!.name;
            float degrees = 6f + 2f * k++;
            Resources.Register("AnimFolder/" + baseName + "_Animator", () =>
            {
                var controller = new AnimatorController(baseName + "_Animator");
                var clip = LevelClips.Wiggle(baseName + "_Suck", 2f, degrees, 4, pen.name + "/Art");
                controller.defaultState = controller.AddState("Suck", clip);
                return controller;
            });
        }
    }

    /// <summary>A cream tube with its spray (child 1); with an intro, a cap on its nozzle (child 0 of its picture) that the intro's clip twists off.</summary>
    public static MakeupTool CreamTube(GameObject parent, string name, Color body, Vector2 home, Vector2 inPlay, Action effect, Action? capIntro = null)
    {
        var tube = LevelTools.PinchTool(parent, name, FacialArt.CreamTube(body), new Vector2(110, 290), new Vector2(0.5f, 0.02f), home, inPlay).OnPinch(effect);
        tube.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        if (capIntro == null) return tube;
        return WithCap(tube.OnIntro(capIntro), FacialArt.TubeCap(Color.Lerp(body, StoryArt.Ink, 0.25f)), new Vector2(0, 30), new Vector2(50, 60));
    }

    /// <summary>A cap on the tool's working end as child 0 of its picture, whose clip (the tool's intro plays it) twists it off.</summary>
    public static MakeupTool WithCap(MakeupTool tool, Sprite capSprite, Vector2 at, Vector2 size)
    {
        var art = tool.transform.GetChild(0).gameObject;
        var cap = Ui.Picture(art, "Cap", capSprite, Vector2.Zero, size, raycast: false).gameObject;
        cap.transform.SetSiblingIndex(0);
        var rest = cap.transform.localPosition = at;
        var off = new AnimationClip(tool.name + "_CapOff");
        off.SetCurve("", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.8f, 180f), new Keyframe(1.5f, 200f)));
        off.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, rest.X), new Keyframe(0.8f, rest.X), new Keyframe(1.5f, rest.X + 110f)));
        off.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, rest.Y), new Keyframe(0.8f, rest.Y - 20f), new Keyframe(1.5f, rest.Y + 60f)));
        LevelClips.Animated(cap, off);
        return tool;
    }

    public static MakeupTool Squeezer(GameObject parent, string name, Vector2 home, Vector2 inPlay, Action effect) =>
        LevelTools.PinchTool(parent, name, FacialArt.Squeezer, new Vector2(140, 280), new Vector2(0.5f, 0.02f), home, inPlay).OnPinch(effect);

    /// <summary>
    /// The tweezers ("TuserObj") on a rig over the face, fitted so that their end places for the target numbers 1
    /// and 2 (the routine's literal positions) are the first two pimples; their tips are the tweezers' origin. Two
    /// arms (children 0 and 1, hidden until they come in); for each pimple a clip (its name + "_Anim") closes the
    /// arms and lifts the tweezers away with the core.
    /// </summary>
    public static GameObject Tweezers(GameObject face, IReadOnlyList<PimplePinch> pimples, IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> paths)
    {
        var rig = face.CreateChild("TweezerRig");
        var toFace = (Func<PimplePinch, Vector2>)(p => face.transform.InverseTransformPoint(p.transform.position));
        RigFit.TwoPoints(rig.transform, paths[1].To, paths[2].To, toFace(pimples[0]), toFace(pimples[1]));
        var tweezers = rig.CreateChild("TuserObj");
        tweezers.transform.localPosition = paths[1].From;
        // The arms are drawn at the face's size whatever the rig's scale.
        float k = 1f / rig.transform.localScale.X;
        foreach (var (arm, left) in new[] { ("Arm_L", true), ("Arm_R", false) })
        {
            var go = Stage.Sprite(tweezers, arm, FacialArt.TweezerArm(left), Vector2.Zero, 15);
            go.transform.localScale = new Vector2(k * 0.6f, k * 0.6f);
            go.transform.localRotation = left ? -8f : 8f;
            go.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        var clips = new List<AnimationClip>();
        foreach (var p in pimples)
        {
            var at = rig.transform.InverseTransformPoint(p.transform.position);
            var clip = new AnimationClip(p.name + "_Anim");
            clip.SetCurve("Arm_L", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, -8f), new Keyframe(0.25f, -1f)));
            clip.SetCurve("Arm_R", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 8f), new Keyframe(0.25f, 1f)));
            clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, at.X), new Keyframe(0.3f, at.X), new Keyframe(0.78f, at.X + 0.6f * k)));
            clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, at.Y), new Keyframe(0.3f, at.Y), new Keyframe(0.78f, at.Y + 1.2f * k)));
            clips.Add(clip);
        }
        LevelClips.Animated(tweezers, clips.ToArray());
        return tweezers;
    }

    /// <summary>Where a fitted tweezers rig puts the end place of a target number, in the face's frame (the scene puts the third pimple there).</summary>
    public static Vector2 TweezersEnd(Vector2 firstAt, Vector2 secondAt, IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> paths, int number)
    {
        var (position, degrees, scale) = RigFit.Solve(paths[1].To, paths[2].To, firstAt, secondAt);
        var probe = new GameObject("TweezerProbe").transform;
        probe.localPosition = position;
        probe.localRotation = degrees;
        probe.localScale = new Vector2(scale, scale);
        var at = RigFit.InParent(probe, paths[number].To);
        EngineObject.DestroyImmediate(probe.gameObject);
        return at;
    }

    /// <summary>
    /// An eye-drop group: child 0 the bottle (a pinch tool whose clip squeezes it and lets a drop fall), whose
    /// child 1 is its cap, with a clip of its own that takes it off.
    /// </summary>
    public static MakeupTool EyeDrops(GameObject parent, string groupName, string name, Vector2 home, Vector2 inPlay, Action intro, Action effect)
    {
        var group = Ui.Node(parent, groupName, Vector2.Zero, new Vector2(10, 10));
        var bottle = LevelTools.PinchTool(group, name, FacialArt.DropBottle(new Color(0.55f, 0.80f, 0.98f)), new Vector2(100, 260), Bottom, home, inPlay)
            .OnIntro(intro).OnPinch(effect);
        bottle.transform.SetSiblingIndex(0);
        var cap = bottle.Part(1, "Cap", FacialArt.DropCap, new Vector2(0, 20), new Vector2(40, 50)).gameObject;
        var capAt = cap.transform.localPosition;
        var off = new AnimationClip(name + "_CapOff");
        off.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, capAt.X), new Keyframe(1.2f, capAt.X + 120f)));
        off.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, capAt.Y), new Keyframe(0.6f, capAt.Y - 30f), new Keyframe(1.2f, capAt.Y + 40f)));
        off.SetCurve("", AnimatedProperty.ColorA, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1.5f, 1f), new Keyframe(1.83f, 0f)));
        LevelClips.Animated(cap, off);
        var drop = bottle.Part(2, "Drop", StoryArt.GelDrop, new Vector2(0, -10), new Vector2(30, 30), alpha: 0f).gameObject;
        var dropAt = drop.transform.localPosition;
        var squeeze = new AnimationClip(name + "_Squeeze");
        squeeze.SetCurve("Art", AnimatedProperty.ScaleX, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.6f, 0.85f), new Keyframe(1.4f, 1f)));
        squeeze.SetCurve("Drop", AnimatedProperty.ColorA, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.6f, 1f), new Keyframe(1.6f, 1f), new Keyframe(1.8f, 0f)));
        squeeze.SetCurve("Drop", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, dropAt.Y), new Keyframe(0.8f, dropAt.Y), new Keyframe(1.6f, dropAt.Y - 50f)));
        LevelClips.Animated(bottle.gameObject, squeeze);
        return bottle;
    }

    /// <summary>
    /// A press tool group: child 0 the press (the pinch tool) whose child 1 is its spring, child 2 its serum and
    /// child 3 its knob; the group's clip brings the press up and rocks it (its intro).
    /// </summary>
    public static MakeupTool Press(GameObject parent, string groupName, string name, Color body, Color serum, Vector2 groupHome, Vector2 toolAt,
        Action intro, Action effect)
    {
        var group = Ui.Node(parent, groupName, groupHome, new Vector2(10, 10));
        var press = LevelTools.PinchTool(group, name, FacialArt.PressBody(body), new Vector2(100, 320), new Vector2(0.5f, 0f), toolAt, toolAt)
            .OnIntro(intro).OnPinch(effect);
        press.transform.SetSiblingIndex(0);
        press.Part(1, "Spring", FacialArt.Spring, new Vector2(0, 300), new Vector2(60, 80));
        press.Part(2, "Serum", FacialArt.Serum(serum), new Vector2(0, 180), new Vector2(36, 120));
        press.Part(3, "Knob", FacialArt.Knob, new Vector2(0, 380), new Vector2(70, 40));
        var spring = press.transform.GetChild(1);
        if (spring is RectTransform s) s.pivot = new Vector2(0.5f, 0f);
        var serumPart = press.transform.GetChild(2);
        if (serumPart is RectTransform r) r.pivot = new Vector2(0.5f, 0f);
        LevelClips.Animated(group, LevelClips.Wiggle(groupName + "_Intro", 3.95f, 10f, 3, name + "/Art"));
        // Once its phase is done the press goes off screen within its group.
        press.endPos!.localPosition = toolAt + new Vector2(1000, 0);
        return press;
    }

    /// <summary>
    /// Puts a press's group at its spot (a marker "{group}_ScenePos" on the group's parent) and parks the group off
    /// screen to the right until its start hook brings it there; returns the marker.
    /// </summary>
    public static Transform PlaceGroup(MakeupTool press, Vector2 spot)
    {
        var group = press.transform.parent!.gameObject;
        var marker = Ui.Marker(group.transform.parent!.gameObject, group.name + "_ScenePos", spot);
        group.transform.localPosition = spot + new Vector2(1100, 0);
        return marker;
    }

    /// <summary>A spa tool with its clip (a rock of its picture while its part slides onto it).</summary>
    public static MakeupTool SpaTool(GameObject parent, string name, Sprite art, Vector2 artSize, Sprite part, Vector2 home, Vector2 inPlay, float clipSeconds, Action? intro)
    {
        var tool = LevelTools.SpaTool(parent, name, art, artSize, new Vector2(0.5f, 0.5f), part, new Vector2(70, 70), new Vector2(0, 160), Vector2.Zero,
            home, inPlay, grab: 130);
        if (intro != null) tool.OnIntro(intro);
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle(name + "_Anim", clipSeconds, 10f, 3, "Art"));
        return tool;
    }

    /// <summary>A make-up tool that slides in to its spot by its start hook and plays its clip; with a cap (child 0 of its picture) the clip takes the cap off.</summary>
    public static MakeupTool SlidingMakeupTool(GameObject parent, string name, Sprite art, Color dab, Vector2 home, Vector2 inPlay, float clipSeconds, Sprite? cap = null)
    {
        var tool = LevelTools.MakeupTool(parent, name, art, new Vector2(70, 280), Bottom, dab, home, inPlay);
        if (cap == null)
        {
            LevelClips.Animated(tool.gameObject, LevelClips.Wiggle(name + "_Anim", clipSeconds, 12f, 3, "Art"));
            return tool;
        }
        var artObject = tool.transform.GetChild(0).gameObject;
        var capObject = Ui.Picture(artObject, "Cap", cap, Vector2.Zero, new Vector2(50, 110), raycast: false).gameObject;
        var rest = capObject.transform.localPosition = new Vector2(0, 60);
        var clip = new AnimationClip(name + "_Anim");
        clip.SetCurve("Art/Cap", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, rest.Y), new Keyframe(0.8f, rest.Y + 200f), new Keyframe(clipSeconds, rest.Y + 230f)));
        clip.SetCurve("Art/Cap", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, rest.X), new Keyframe(0.8f, rest.X), new Keyframe(clipSeconds, rest.X + 90f)));
        clip.SetCurve("Art/Cap", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.8f, 0f), new Keyframe(clipSeconds, -30f)));
        LevelClips.Animated(tool.gameObject, clip);
        return tool;
    }
}
