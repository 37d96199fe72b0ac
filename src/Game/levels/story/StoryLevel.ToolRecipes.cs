using System.Globalization;

namespace Game;

// Tool effects that several story levels play with their own values: the tip tool with its pusher, the animated
// suction tool, the squeezer with its tweezers, the eye drops, the press tools (wrinkle and nose tools, injectors,
// syringes, pumps) and the wipe (the pimple tools are in StoryLevel.PimpleRecipes.cs). Each recipe is the shape of
// its routine; every wait, position, scale, ease and sound slot comes from the calling script:
//   IEnumerator M3Tool1Anim_Wait() => Squeeze(Squeezer, TuserFun);
public abstract partial class StoryLevel
{
    // ---- names from the pinched target ----

    /// <summary>The name of the pinched target's base sprite object (tween ids and resource paths are built from it).</summary>
    protected string SpriteBaseName
    {
        get
        {
            var target = Pinched;
            if (target == null) return "";
            var spriteBase = target.SpriteBase.Alive();
            if (spriteBase == null) { Missing($"the SpriteBase of {target.name}"); return ""; }
            return spriteBase.name;
        }
    }

    /// <summary>
    /// The number in a base sprite's name: the text between its first underscore and the next one (or the end),
    /// read as a decimal integer. A name without that number counts as 0.
    /// </summary>
    public static int TargetNumber(string spriteBaseName)
    {
        int start = spriteBaseName.IndexOf('_');
        if (start < 0) return 0;
        int end = spriteBaseName.IndexOf('_', start + 1);
        var text = end < 0 ? spriteBaseName[(start + 1)..] : spriteBaseName[(start + 1)..end];
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    /// <summary>The pinched target's number; a base name without one is said once in the log and counts as 0.</summary>
    protected int PinchedTargetNumber()
    {
        var name = SpriteBaseName;
        int n = TargetNumber(name);
        if (n == 0 && !Stopped) Log.Warning($"{GetType().Name}: the base sprite \"{name}\" carries no target number; it counts as 0.");
        return n;
    }

    // ---- the tip tool and the pusher ----

    /// <summary>The tip tool's values: its moves to the target, the tip's poke and sound, the head's and base's swell, the two tip pictures.</summary>
    protected sealed record TipToolSteps(
        float ToPinch, float AfterPinch, float ToAnim, float AfterAnim,
        float TipX, float TipSeconds, int Sfx, float AfterTip,
        string FadedTip, Vector2 HeadScale, float HeadSeconds, float AfterHead,
        Vector2 BaseScale, float AfterBase, float BackSeconds, float AfterBack, string FullTip, float AfterFull);

    /// <summary>
    /// The tip tool opens the pimple: to the target, the tip pokes, the head comes up while the base's tween plays,
    /// the base swells, the tool steps back with its tip renewed; then <paramref name="push"/> runs as a routine of
    /// its own, whose end is this effect's hand-off.
    /// </summary>
    protected IEnumerator TipTool(TipToolSteps v, Func<IEnumerator> push)
    {
        MoveLocal(PinchTool, PinchPos, v.ToPinch, Ease.Linear);
        yield return Wait(v.AfterPinch);
        MoveLocal(PinchTool, PosAnim, v.ToAnim, Ease.Linear);
        yield return Wait(v.AfterAnim);
        MoveLocalX(Child(PinchTool, 0), v.TipX, v.TipSeconds, Ease.Linear);
        Sfx(v.Sfx);
        yield return Wait(v.AfterTip);
        PlayTween(SpriteBaseName);
        SpriteFromResource(Child(PinchTool, 0), v.FadedTip);
        SpriteOn(Child(Pinched, 1));
        Scale(Child(Pinched, 1), v.HeadScale, v.HeadSeconds, Ease.Linear);
        yield return Wait(v.AfterHead);
        PauseTween(SpriteBaseName);
        Scale(Pinched?.SpriteBase, v.BaseScale, AtOnce);
        yield return Wait(v.AfterBase);
        MoveLocal(PinchTool, PinchBack, v.BackSeconds, Ease.Linear);
        yield return Wait(v.AfterBack);
        SpriteFromResource(Child(PinchTool, 0), v.FullTip);
        yield return Wait(v.AfterFull);
        if (!Stopped) Run(push(), push.Method.Name);
    }

    /// <summary>The pusher's values: its clip (prefix + target name), the head's squash and stretch, the frames' swell, where it leaves to.</summary>
    protected sealed record PushSteps(
        float Before, string ClipPrefix, float AfterClip, float Squash, float SquashSeconds, float AfterSquash,
        float FramesScale, float FramesSeconds, float AfterFrames, float Stretch, float StretchSeconds, float AfterStretch,
        float AwayX, float AwaySeconds);

    /// <summary>
    /// The pusher presses the opened pimple: its clip for the target plays, the head squashes, the frames show and
    /// swell, the head stretches; the pusher leaves, the base takes its renewed picture (the resource named as the
    /// picture it shows), the target's child-0 tween plays; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator PushPimple(GameObject? pusher, PushSteps v)
    {
        yield return Wait(v.Before);
        PlayClip(pusher, v.ClipPrefix + PinchedName);
        yield return Wait(v.AfterClip);
        ScaleY(Child(Pinched, 1), v.Squash, v.SquashSeconds, Ease.Linear);
        yield return Wait(v.AfterSquash);
        Show(Pinched?.childBase);
        Scale(Pinched?.childBase, v.FramesScale, v.FramesSeconds, Ease.Linear);
        yield return Wait(v.AfterFrames);
        ScaleY(Child(Pinched, 1), v.Stretch, v.StretchSeconds, Ease.Linear);
        yield return Wait(v.AfterStretch);
        AnimOff(pusher);
        MoveX(pusher, v.AwayX, v.AwaySeconds);
        var spriteBase = Pinched?.SpriteBase;
        SpriteFromResource(spriteBase, ShownSpriteName(spriteBase));
        PlayTween(Child(Pinched, 0)?.name ?? "");
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The name of the sprite X shows now (its renderer's or image's).</summary>
    string ShownSpriteName(GameObject? x)
    {
        if (Stopped || x.Alive() == null) return "";
        var sprite = x!.GetComponent<SpriteRenderer>().Alive()?.sprite ?? x.GetComponent<Image>().Alive()?.sprite;
        if (sprite == null) Missing($"the sprite {x.name} shows");
        return sprite?.name ?? "";
    }

    // ---- the suction tool, driven by an animator per target ----

    /// <summary>The suction tool's values: the animator controller's path around the base name, its sound and the fades.</summary>
    protected sealed record SuctionSteps(float Before, string ControllerFolder, string ControllerSuffix, int Sfx, float AfterStart, float FadeSeconds, float AfterFade);

    /// <summary>
    /// The animator on the tool's parent takes the target's controller and works the tool; the tool's glass fills
    /// while the target's frames fade; sound and animator stop; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator Suction(SuctionSteps v)
    {
        yield return Wait(v.Before);
        AnimatorOn(ParentOf(PinchTool), v.ControllerFolder + SpriteBaseName + v.ControllerSuffix);
        Sfx(v.Sfx);
        yield return Wait(v.AfterStart);
        Fade(Child(PinchTool, 0), 1f, v.FadeSeconds);
        Fade(Pinched?.childBase, 0f, v.FadeSeconds);
        yield return Wait(v.AfterFade);
        StopSfx(v.Sfx);
        AnimatorOff(ParentOf(PinchTool));
        HandOff.AnimateItAndNextPinch();
    }

    // ---- the squeezer and its tweezers ----

    /// <summary>The squeezer's values: its moves, the target's squash and release, the core's swell, the sound.</summary>
    protected sealed record SqueezeSteps(
        float ToPinch, float AfterPinch, float ToAnim, float AfterAnim, float SquashY, float SquashSeconds, float AfterSquash,
        int Sfx, float AfterSfx, Vector2 CoreScale, float CoreSeconds, float AfterCore, float ReleaseY, float ReleaseSeconds,
        float AfterRelease, float BackSeconds);

    /// <summary>
    /// The squeezer presses the target flat, the core swells, the target springs back and shows its opened look;
    /// the squeezer steps back and <paramref name="tweezers"/> runs with the target's number (its end is the hand-off).
    /// </summary>
    protected IEnumerator Squeeze(SqueezeSteps v, Func<int, IEnumerator> tweezers)
    {
        MoveLocal(PinchTool, PinchPos, v.ToPinch, Ease.Linear);
        yield return Wait(v.AfterPinch);
        MoveLocal(PinchTool, PosAnim, v.ToAnim, Ease.Linear);
        yield return Wait(v.AfterAnim);
        ScaleY(Pinched, v.SquashY, v.SquashSeconds, Ease.Linear);
        yield return Wait(v.AfterSquash);
        Sfx(v.Sfx);
        yield return Wait(v.AfterSfx);
        Scale(Child(Pinched, 0), v.CoreScale, v.CoreSeconds, Ease.Linear);
        yield return Wait(v.AfterCore);
        ScaleY(Pinched, v.ReleaseY, v.ReleaseSeconds, Ease.Linear);
        yield return Wait(v.AfterRelease);
        SpriteOn(Child(Pinched, 1));
        SpriteOff(Child(Pinched, 2));
        SpriteOn(Child(Pinched, 3));
        MoveLocal(PinchTool, PinchBack, v.BackSeconds, Ease.Linear);
        if (Stopped) yield break;
        int number = PinchedTargetNumber();
        Run(tweezers(number), tweezers.Method.Name);
    }

    /// <summary>The tweezers' values: the sound, each target number's start and end place, the slide, the clip suffix, the bin.</summary>
    protected sealed record TweezerSteps(
        int Sfx, IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> Paths, float SlideSeconds, float AfterSlide,
        string ClipSuffix, float AfterClip, float AfterTake, string Bin);

    /// <summary>
    /// The tweezers pick the core: for a number in <see cref="TweezerSteps.Paths"/> they come in on its path (any
    /// other number leaves them where they are), their clip for the target plays, the core hangs under them, then
    /// they hide and the core goes to the bin; hand-off AnimateIt + NextPinch.
    /// </summary>
    protected IEnumerator PickCore(int value, GameObject? tweezers, TweezerSteps v)
    {
        Sfx(v.Sfx);
        if (v.Paths.TryGetValue(value, out var path))
        {
            MoveLocal(tweezers, path.From, AtOnce);
            SpriteOn(Child(tweezers, 0));
            SpriteOn(Child(tweezers, 1));
            MoveLocal(tweezers, path.To, v.SlideSeconds, Ease.Linear);
        }
        yield return Wait(v.AfterSlide);
        PlayClip(tweezers, PinchedName + v.ClipSuffix);
        yield return Wait(v.AfterClip);
        Parent(Child(Pinched, 0), tweezers);
        yield return Wait(v.AfterTake);
        AnimOff(tweezers);
        SpriteOff(Child(tweezers, 0));
        SpriteOff(Child(tweezers, 1));
        SpriteOff(Child(tweezers, 2));
        Parent(Child(tweezers, 2), Find(v.Bin));
        HandOff.AnimateItAndNextPinch();
    }

    // ---- eye drops and press tools ----

    /// <summary>The dropper squeezes its drop (its clip), the sound plays and the redness fades to <paramref name="fadeTo"/>; the caller hands off.</summary>
    protected IEnumerator EyeDrops(GameObject? dropper, GameObject? redness, int sfx, float before, float squeeze, float afterSfx, float fadeTo, float fadeSeconds, float after)
    {
        yield return Wait(before);
        AnimOn(dropper);
        yield return Wait(squeeze);
        Sfx(sfx);
        yield return Wait(afterSfx);
        AnimStop(dropper);
        AnimOff(dropper);
        Fade(redness, fadeTo, fadeSeconds);
        yield return Wait(after);
    }

    /// <summary>
    /// A press tool's values (the wrinkle and nose tools, the injector, the syringe, the nose pump): an optional
    /// turn, the press onto the spot (its child 1 springs down while the tool moves to <see cref="PressTo"/>), the
    /// plunger (child 3) and the serum (child 2), the fade of the blemish, and the release (the plunger back when
    /// given, the spring up, the tool to <see cref="ReleaseTo"/>).
    /// </summary>
    protected sealed record PressSteps(
        float? TurnZ, float ToPinch, float AfterPinch,
        float SpringY, float SpringSeconds, Vector2 PressTo, float PressSeconds, float AfterPress,
        Vector2 PlungerTo, float PlungerSeconds, float SerumSeconds, float AfterPlunge,
        float FadeSeconds, float AfterFade,
        Vector2? PlungerBack, float PlungerBackSeconds, float SpringBackSeconds, Vector2 ReleaseTo, float ReleaseSeconds, Ease ReleaseEase, float AfterRelease);

    /// <summary>The press tool works the spot and <paramref name="blemish"/> fades (none: nothing fades); the caller hands off.</summary>
    protected IEnumerator PressTool(GameObject? tool, Ref? blemish, PressSteps v)
    {
        MoveLocal(tool, PinchPos, v.ToPinch, Ease.Linear);
        if (v.TurnZ is float z) Rotate(tool, z, AtOnce);
        yield return Wait(v.AfterPinch);
        ScaleY(Child(tool, 1), v.SpringY, v.SpringSeconds, Ease.Linear);
        MoveLocal(tool, v.PressTo, v.PressSeconds, Ease.Linear);
        yield return Wait(v.AfterPress);
        MoveLocal(Child(tool, 3), v.PlungerTo, v.PlungerSeconds, Ease.Linear);
        ScaleY(Child(tool, 2), 0f, v.SerumSeconds, Ease.Linear);
        yield return Wait(v.AfterPlunge);
        if (blemish is { } b) Fade(b, 0f, v.FadeSeconds, Ease.Linear, "the blemish");
        yield return Wait(v.AfterFade);
        if (v.PlungerBack is { } back) MoveLocal(Child(tool, 3), back, v.PlungerBackSeconds, v.ReleaseEase);
        ScaleY(Child(tool, 1), 1f, v.SpringBackSeconds, v.ReleaseEase);
        MoveLocal(tool, v.ReleaseTo, v.ReleaseSeconds, v.ReleaseEase);
        yield return Wait(v.AfterRelease);
    }

    // ---- the wipe ----

    /// <summary>
    /// A wipe: the tool's holder plays its clip with the sound slot, the tool's stain fades in as what it wipes
    /// fades away, then the sound and the clip stop (the clip's component switched off when <paramref name="animOff"/>).
    /// </summary>
    protected IEnumerator WipeEffect(GameObject? holder, GameObject? stain, float lead, int sfx, float settle, float seconds, Ease? ease,
        bool animOff, params GameObject?[] wiped)
    {
        yield return Wait(lead);
        AnimOn(holder);
        Sfx(sfx);
        yield return Wait(settle);
        Fade(stain, 1f, seconds, ease);
        foreach (var w in wiped) Fade(w, 0f, seconds, ease);
        yield return Wait(seconds);
        StopSfx(sfx);
        AnimStop(holder);
        if (animOff) AnimOff(holder);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary><c>add a Face5_Drag to X</c>: the bandage drag, added once.</summary>
    protected void AddBandageDrag(GameObject? x, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(x))] string xName = "") =>
        AddOnce<Face5_Drag>(x, xName);
}
