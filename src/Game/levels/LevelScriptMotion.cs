using System.Runtime.CompilerServices;

namespace Game;

// The step words that tween, animate and play effects. Durations are in seconds; where no ease is given none is
// set, so the tweening library's default applies. Each returns its tween (null when the step did not run).
public abstract partial class LevelScript
{
    /// <summary><c>move X to Y</c>: X's world position to Y's.</summary>
    protected Tween? Move(Ref x, Ref to, float seconds, Ease? ease = null,
        [CallerArgumentExpression(nameof(x))] string xName = "", [CallerArgumentExpression(nameof(to))] string toName = "") =>
        ToMarker(x, to, seconds, ease, xName, toName, local: false);

    /// <summary><c>move X to (x, y)</c>: X's world position to a literal point.</summary>
    protected Tween? Move(Ref x, Vector2 to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMove(to, seconds), ease) : null;

    /// <summary><c>move local X to Y</c>: X's local position to Y's local position.</summary>
    protected Tween? MoveLocal(Ref x, Ref to, float seconds, Ease? ease = null,
        [CallerArgumentExpression(nameof(x))] string xName = "", [CallerArgumentExpression(nameof(to))] string toName = "") =>
        ToMarker(x, to, seconds, ease, xName, toName, local: true);

    Tween? ToMarker(Ref x, Ref to, float seconds, Ease? ease, string xName, string toName, bool local)
    {
        var what = Resolve(x, xName);
        var where = Resolve(to, toName);
        if (what == null || where == null) return null;
        var t = what.transform;
        return Eased(local ? t.TweenLocalMove(where.transform.localPosition, seconds) : t.TweenMove(where.transform.position, seconds), ease);
    }

    /// <summary><c>move local X to (x, y)</c>, or to one of the pinched target's positions (<see cref="PinchPos"/> ...).</summary>
    protected Tween? MoveLocal(Ref x, Vector2 to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenLocalMove(to, seconds), ease) : null;

    /// <summary><c>scale X to 1.2</c>: x and y alike.</summary>
    protected Tween? Scale(Ref x, float scale, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Scale(x, new Vector2(scale, scale), seconds, ease, xName);

    protected Tween? Scale(Ref x, Vector2 scale, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenScale(scale, seconds), ease) : null;

    /// <summary><c>scale x of X to 0.7</c>.</summary>
    protected Tween? ScaleX(Ref x, float scaleX, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenScaleX(scaleX, seconds), ease) : null;

    /// <summary><c>rotate X to z 30</c>: X's z rotation in degrees.</summary>
    protected Tween? Rotate(Ref x, float z, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenRotate(z, seconds), ease) : null;

    /// <summary>The same as a local rotation (the tool's tilt under its parent).</summary>
    protected Tween? RotateLocal(Ref x, float z, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenLocalRotate(z, seconds), ease) : null;

    /// <summary><c>fade X to 0</c>: the alpha of X's sprite renderer or UI image.</summary>
    protected Tween? Fade(Ref x, float alpha, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return null;
        IHasColor? surface = go.GetComponent<SpriteRenderer>().Alive();
        surface ??= go.GetComponent<Graphic>().Alive();
        if (surface == null) { Missing($"a sprite renderer or image on {xName}"); return null; }
        return Eased(surface.TweenFade(alpha, seconds), ease);
    }

    /// <summary><c>fill X to 0.5</c>: the fill amount of X's filled UI image.</summary>
    protected Tween? Fill(Ref x, float amount, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var image = ComponentOf<Image>(x, xName, "an image");
        return image == null ? null : Eased(image.TweenFill(amount, seconds), ease);
    }

    static Tween Eased(Tween tween, Ease? ease) => ease is { } e ? tween.SetEase(e)! : tween;

    // ---- clips ----

    /// <summary><c>anim on X</c>: enables X's animation component and plays its default clip.</summary>
    protected void AnimOn(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var anim = ComponentOf<Animation>(x, xName, "an animation component");
        if (anim == null) return;
        anim.enabled = true;
        anim.Play();
    }

    /// <summary><c>anim off X</c>: disables X's animation component.</summary>
    protected void AnimOff(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var anim = ComponentOf<Animation>(x, xName, "an animation component");
        if (anim != null) anim.enabled = false;
    }

    /// <summary><c>anim stop X</c>: stops X's clip.</summary>
    protected void AnimStop(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        ComponentOf<Animation>(x, xName, "an animation component")?.Stop();

    /// <summary><c>play clip C on X</c>: enables the component, makes the clip named C its clip and plays it.</summary>
    protected void PlayClip(Ref x, string clip, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var anim = ComponentOf<Animation>(x, xName, "an animation component");
        if (anim == null) return;
        var found = anim.GetClip(clip);
        if (found == null) { Missing($"the clip \"{clip}\" on {xName}"); return; }
        anim.enabled = true;
        anim.clip = found;
        anim.Play(clip);
    }

    // ---- particles, resources, tweens by id ----

    /// <summary><c>particles on X</c>.</summary>
    protected void ParticlesOn(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => Particles(x, xName)?.Play();

    /// <summary><c>particles off X</c>.</summary>
    protected void ParticlesOff(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => Particles(x, xName)?.Stop();

    ParticleSystem? Particles(Ref x, string xName)
    {
        var go = Resolve(x, xName);
        if (go == null) return null;
        var ps = go.GetComponent<ParticleSystem>().Alive() ?? go.GetComponentInChildren<ParticleSystem>(includeInactive: true).Alive();
        if (ps == null) Missing($"a particle system on {xName}");
        return ps;
    }

    /// <summary><c>sprite of X = resource R</c>: on X's sprite renderer, or its UI image.</summary>
    protected void SpriteFromResource(Ref x, string path, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null) { Missing($"the sprite resource \"{path}\""); return; }
        if (go.GetComponent<SpriteRenderer>().Alive() is { } r) r.sprite = sprite;
        else if (go.GetComponent<Image>().Alive() is { } image) image.sprite = sprite;
        else Missing($"a sprite renderer or image on {xName}");
    }

    /// <summary><c>play tween id T</c>: plays the tweens registered under the id.</summary>
    protected void PlayTween(string id) { if (!Stopped) Tweens.Play(id); }

    /// <summary><c>pause tween id T</c>.</summary>
    protected void PauseTween(string id) { if (!Stopped) Tweens.Pause(id); }

    /// <summary>
    /// The calls that hand control back to the step engine. Each is the last act of its hook's routine and does
    /// nothing once that routine has stopped for a missing object.
    /// </summary>
    public readonly struct HandOffs
    {
        readonly LevelScript script;
        internal HandOffs(LevelScript script) { this.script = script; }

        ModulesControl? Control()
        {
            if (script.Stopped) return null;
            var control = ModulesControl.instance.Alive();
            if (control == null) script.Missing("the module sequencer");
            return control;
        }

        /// <summary>The intro is over: the sequencer starts the saved (or first) module.</summary>
        public void CallNextModule() => Control()?.CallNext_Module();

        /// <summary><c>hand-off CheckZoomIn</c>: the start hook is done; the module zooms in and goes live.</summary>
        public void CheckZoomIn() => Control()?.CheckZoomIn();

        /// <summary>A makeup-panel start hook's hand-off: the module goes live without a zoom.</summary>
        public void CheckModule() => Control()?.CheckModule();

        /// <summary><c>hand-off NextModule</c>: the end hook is done; the next module becomes current.</summary>
        public void NextModule() => Control()?.NextModule(false);

        /// <summary><c>hand-off StartAnimationComplete</c>: a pinch tool's intro is over; the tool works.</summary>
        public void StartAnimationComplete() => script.Pinched?.StartAnimationComplete();

        /// <summary><c>hand-off AnimateIt + NextPinch</c>: the pinched target plays its frames and the pinch goes on.</summary>
        public void AnimateItAndNextPinch()
        {
            AnimateIt();
            NextPinch();
        }

        /// <summary>The first half of the hand-off, for a routine that goes on before the pinch does: the target's frames.</summary>
        public void AnimateIt()
        {
            var target = script.Pinched;
            if (target != null) script.StartRoutine(target.AnimateIt(target.count), "PimplePinch.AnimateIt");
        }

        /// <summary>The second half: the pinch goes on (the tool back, the next target or the next phase).</summary>
        public void NextPinch() => script.Pinched?.NextPinch();

        /// <summary><c>enable the scratch tool</c>: a scratch tool's intro is over; its tool rubs the running surface.</summary>
        public void EnableScratchTool()
        {
            if (script.Stopped) return;
            var manager = ModulesControl.manager.Alive();
            if (manager == null) return;
            var tool = manager.InputObject.Count > 0 ? manager.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
            if (tool == null) { script.Missing("the scratch tool (input object 0 of the running surface)"); return; }
            tool.enabled = true;
        }
    }
}

// Tweens of one axis: "move local x/y of X to v" and "scale y of X to v".
public abstract partial class LevelScript
{
    /// <summary><c>move local x of X to v</c>.</summary>
    protected Tween? MoveLocalX(Ref x, float to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenLocalMoveX(to, seconds), ease) : null;

    /// <summary><c>move local y of X to v</c>.</summary>
    protected Tween? MoveLocalY(Ref x, float to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenLocalMoveY(to, seconds), ease) : null;

    /// <summary><c>scale y of X to v</c>.</summary>
    protected Tween? ScaleY(Ref x, float scaleY, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenScaleY(scaleY, seconds), ease) : null;

}
