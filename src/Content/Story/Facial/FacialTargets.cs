namespace Content.Story.Facial;

/// <summary>
/// The pinch targets of the facial levels, each built with the children its tool routines reach by index and
/// the names they build tween ids and resource paths from. Names follow "prefix + kind + _number", so each
/// target's number is the one its base sprite's name carries.
/// </summary>
public static class FacialTargets
{
    /// <summary>
    /// A pimple for the tip tool, the pusher, the suction pen and a cream tube. Its own picture is its redness;
    /// child 0 its halo (the pusher plays the tween named like it: the halo calms), child 1 its head (the tip
    /// brings it up, the pusher squashes it), child 2 the cream dab, child 3 its base bump (the tip plays the
    /// bump's tween, a wobble; its picture's name is the resource of its flattened look), child 4 the frames
    /// (the pus pushed out, which the suction fades).
    /// </summary>
    public static PimplePinch TipPimple(GameObject parent, string prefix, int number, Vector2 at)
    {
        var p = PinchTargets.Target(parent, $"{prefix}P_{number}", FacialArt.Redness, at);
        var halo = p.Part($"{prefix}Halo_{number}", FacialArt.Halo, Vector2.Zero, 4);
        halo.GetComponent<SpriteRenderer>()!.TweenFade(0.1f, 1.2f).SetId(halo.name).Pause();
        var head = p.Part("Head", FacialArt.Head, new Vector2(0, 0.02f), 8);
        head.GetComponent<SpriteRenderer>()!.enabled = false;
        head.transform.localScale = new Vector2(0.5f, 0.5f);
        p.Part("Cream", FacialArt.CreamDab, Vector2.Zero, 10).transform.localScale = new Vector2(0.02f, 0.02f);
        var bump = p.Part($"{prefix}Bump_{number}", FacialArt.Bump(prefix + "Bump"), Vector2.Zero, 6);
        bump.transform.TweenScale(new Vector2(1.12f, 0.9f), 0.1f).SetLoops(-1, LoopType.Yoyo).SetId(bump.name).Pause();
        p.SpriteBase = bump;
        var frames = p.Part("Frames", FacialArt.Ooze(0), new Vector2(0, 0.05f), 9);
        frames.SetActive(false);
        p.childBase = frames;
        return p;
    }

    /// <summary>The resource the pusher loads for a tip pimple's pushed bump (registered under its picture's name).</summary>
    public static void RegisterFlatBump(string prefix) => Resources.Register(prefix + "Bump", () => FacialArt.BumpFlat);

    /// <summary>
    /// A blackhead for the extractor and a cream tube: its own picture a faint redness; child 0 the frames,
    /// child 1 its pore (the base sprite, named with the number; child 0 of the pore is its dark dot, which the
    /// extractor takes; the extractor plays the pore's tween, named like it plus "_Anim"), child 2 the cream dab.
    /// </summary>
    public static PimplePinch Blackhead(GameObject parent, string prefix, int number, Vector2 at)
    {
        var p = PinchTargets.Target(parent, $"{prefix}B_{number}", FacialArt.Redness, at);
        p.transform.localScale = new Vector2(0.7f, 0.7f);
        var frames = p.Part("Frames", null, Vector2.Zero, 9);
        frames.SetActive(false);
        p.childBase = frames;
        var pore = p.Part($"{prefix}Blackhead_{number}", FacialArt.Pore, Vector2.Zero, 6);
        Stage.Sprite(pore, "Dot", FacialArt.PoreDot, Vector2.Zero, 7);
        pore.transform.TweenScale(new Vector2(1.15f, 1.15f), 0.15f).SetLoops(-1, LoopType.Yoyo).SetId(pore.name + "_Anim").Pause();
        p.SpriteBase = pore;
        p.Part("Cream", FacialArt.CreamDab, Vector2.Zero, 10).transform.localScale = new Vector2(0.02f, 0.02f);
        return p;
    }

    /// <summary>
    /// A swollen pimple for the squeezer, its tweezers and a cream tube, scaled 1.12 (the squeezer springs it back
    /// to that). Child 0 its core (the tweezers take it), child 1 the opened crater and child 3 the pink mark
    /// (shown once squeezed), child 2 its closed cap (hidden then), child 4 the cream dab (child 3 once the core is
    /// gone), child 5 its base sprite object, named with its number.
    /// </summary>
    public static PimplePinch SwollenPimple(GameObject parent, string prefix, int number, Vector2 at)
    {
        var p = PinchTargets.Target(parent, $"{prefix}S_{number}", FacialArt.Swollen, at, box: PinchTargets.Box / 1.12f);
        p.transform.localScale = new Vector2(1.119477f, 1.119477f);
        p.Part("Core", FacialArt.Core, Vector2.Zero, 9).transform.localScale = new Vector2(0.8f, 0.8f);
        Hidden(p.Part("Crater", FacialArt.Crater, Vector2.Zero, 7));
        p.Part("Cap", FacialArt.Cap, Vector2.Zero, 8);
        Hidden(p.Part("Mark", FacialArt.PinkMark, Vector2.Zero, 6));
        p.Part("Cream", FacialArt.CreamDab, Vector2.Zero, 10).transform.localScale = new Vector2(0.02f, 0.02f);
        p.SpriteBase = p.Part($"{prefix}Cyst_{number}", null, Vector2.Zero, 6);
        var frames = p.Part("Frames", null, Vector2.Zero, 9);
        frames.SetActive(false);
        p.childBase = frames;
        return p;
    }

    /// <summary>
    /// A whitehead for the lancet, the picker's hook and a cream tube, scaled 1.4602 (the picker settles it back
    /// there). Child 0 its piece with four growing stages (the hook takes it), child 1 its cap (fades), child 2
    /// its swelling (shrinks), child 3 the cream dab (child 2 once the piece is gone).
    /// </summary>
    public static PimplePinch Whitehead(GameObject parent, string prefix, int number, Vector2 at)
    {
        var p = PinchTargets.Target(parent, $"{prefix}W_{number}", FacialArt.Whitehead, at, box: PinchTargets.Box / 1.46f);
        p.transform.localScale = new Vector2(1.4602f, 1.4602f);
        var piece = p.Part("Piece", null, Vector2.Zero, 9);
        for (int k = 0; k < 4; k++) Hidden(Stage.Sprite(piece, "Stage_" + k, FacialArt.PieceStage(k), new Vector2(0, 0.01f * k), 9 + k));
        p.Part("Cap", FacialArt.Cap, Vector2.Zero, 8).transform.localScale = new Vector2(0.7f, 0.7f);
        p.Part("Swelling", FacialArt.Swelling, Vector2.Zero, 6).transform.localScale = new Vector2(0.6f, 0.6f);
        p.Part("Cream", FacialArt.CreamDab, Vector2.Zero, 10).transform.localScale = new Vector2(0.02f, 0.02f);
        var frames = p.Part("Frames", null, Vector2.Zero, 9);
        frames.SetActive(false);
        p.childBase = frames;
        return p;
    }

    static GameObject Hidden(GameObject go)
    {
        go.GetComponent<SpriteRenderer>()!.enabled = false;
        return go;
    }
}
