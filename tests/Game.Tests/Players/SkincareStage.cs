namespace Game.Tests.Players;

/// <summary>
/// A stage of a skincare level's own, as a player meets it: when it is <see cref="Ready"/> (what the player sees
/// invites the gesture), <see cref="Play"/> makes the gesture through the pointer. A level's test adds one per
/// kind of stage it has (a tap on a gate, a swipe, a tip tool swept over its targets).
/// </summary>
public sealed record SkincareStage(string Name, Func<bool> Ready, Action Play)
{
    /// <summary>
    /// Any drop-target drag whose hint shows (the level has brought it in and points at it): carried onto its
    /// outline. The band, the masks, the lenses, the earrings and the nose ring all play this way.
    /// </summary>
    public static SkincareStage DropTargets(SkincareToolPlayer tools)
    {
        DropTargetDrag? Live() => GameObject.FindObjectsOfType<DropTargetDrag>().FirstOrDefault(d =>
            d.isActiveAndEnabled && !d.IsLanded && d.Ind.Alive()?.activeInHierarchy == true &&
            d.GetComponents<Collider>().Any(c => c.enabled) && d.BlinkInd != null);
        return new SkincareStage("drop-target drag", () => Live() != null, () => tools.DropOnTarget(Live()!));
    }

    /// <summary>
    /// The ear level's earbud once its tap is on (the arrow points at it): tapped where it sits. It wiggles the
    /// whole time, so it is not a resting gate for <see cref="TreatmentPlayer.ReadyGate"/>.
    /// </summary>
    public static SkincareStage Earbud(HeadlessHost host)
    {
        static GameObject? Live()
        {
            var bud = Ear_Treatment.instance.Alive()?.Airpod.Alive();
            if (bud == null || !bud.activeInHierarchy) return null;
            return bud.GetComponent<ObjRemove>()?.isActiveAndEnabled == true && bud.GetComponent<ColliderClick>()?.isActiveAndEnabled == true
                && bud.GetComponent<BoxCollider2D>()?.enabled == true ? bud : null;
        }
        return new SkincareStage("earbud tap", () => Live() != null, () => host.Tap(Live()!.transform.position));
    }

    /// <summary>The ear level's wax, once the hint points down at it: a swipe down over the ear.</summary>
    public static SkincareStage WaxSwipe(SkincareToolPlayer tools) => new("wax swipe",
        () => SwipeManager.instance?.checkSwip == true && Ear_Treatment.instance.Alive()?.WaxInd.Alive()?.activeInHierarchy == true,
        () => tools.Swipe(new Vector2(Screen.width / 2f, Screen.height * 0.62f), new Vector2(0f, -320f), frames: 8));

    /// <summary>
    /// Any tip tool that has come into view and waits (its drag and its tip armed) while targets of its tip are
    /// armed: the player takes it and sweeps the tip over each of them in turn. The teeth tools and the tweezers
    /// play this way.
    /// </summary>
    public static SkincareStage TipTools(SkincareToolPlayer tools)
    {
        (GameObject tool, Transform tip, List<GameObject> targets)? Live()
        {
            foreach (var drag in GameObject.FindObjectsOfType<TipDrag>())
            {
                if (!drag.isActiveAndEnabled || Tweens.IsTweening(drag.transform) || !OnScreen(drag.gameObject)) continue;
                if (!drag.GetComponents<BoxCollider2D>().Any(c => c.isActiveAndEnabled)) continue;
                var tip = drag.GetComponentsInChildren<TipTrigger>().FirstOrDefault(t =>
                    t.isActiveAndEnabled && !t.Finished && t.GetComponents<BoxCollider2D>().Any(c => c.enabled));
                if (tip == null) continue;
                var targets = TargetsOf(tip).Where(t => t.GetComponent<BoxCollider2D>()?.isActiveAndEnabled == true).ToList();
                if (targets.Count > 0) return (drag.gameObject, tip.transform, targets);
            }
            return null;
        }
        return new SkincareStage("tip tool", () => Live() != null, () =>
        {
            var (tool, tip, targets) = Live()!.Value;
            tools.SweepTip(tool, tip, targets);
        });
    }

    static IEnumerable<GameObject> TargetsOf(TipTrigger tip) => tip is TeethTrigger
        ? GameObject.FindObjectsOfType<TeethDirt_Remove>().Select(d => d.gameObject)
        : GameObject.FindObjectsOfType<Hair_LiceRemove>().Select(d => d.gameObject);

    /// <summary>
    /// The straightener once it has come in with its hand hint showing: held and rubbed up and down inside the
    /// frizzy hair until the hair is straight.
    /// </summary>
    public static SkincareStage Straightener(SkincareToolPlayer tools)
    {
        Straightner_Drag? Live()
        {
            var tool = GameObject.Find(Straightner_Drag.ToolName)?.GetComponent<Straightner_Drag>();
            var hint = SkincareLevels.Get<IHairLevel>()?.HandInd.Alive();
            if (tool == null || !tool.isActiveAndEnabled || Tweens.IsTweening(tool.transform) || !OnScreen(tool.gameObject)) return null;
            return hint?.activeInHierarchy == true ? tool : null;
        }
        return new SkincareStage("straightener", () => Live() != null, () =>
        {
            var tool = Live()!;
            var hair = GameObject.Find("HairReact")!.GetComponent<SpriteRenderer>()!;
            tools.RubInside(tool.gameObject, hair.bounds, () => tool == null || !tool.enabled);
        });
    }

    /// <summary>
    /// The hair style panel once it has come in: a tap on the style button of <paramref name="choice"/>, then on
    /// Done once it shows. Two stages: "style" and "done".
    /// </summary>
    public static IEnumerable<SkincareStage> StylePanel(HeadlessHost host, Func<int> choice)
    {
        static Hair_Treatment? Level() => Hair_Treatment.instance;
        static bool PanelIn()
        {
            var level = Level();
            var panel = level?.HairPanel.Alive();
            if (level == null || panel == null || level.HP_In == null || Tweens.IsTweening(panel.transform)) return false;
            return MathF.Abs(panel.transform.position.Y - level.HP_In.position.Y) < 1e-3f;
        }
        HairButtons? Button() => GameObject.FindObjectsOfType<HairButtons>().FirstOrDefault(b => b.IndexNo == choice() && b.Valid);
        yield return new SkincareStage("style", () => PanelIn() && !Level()!.StyleDone && Level()!.DoneBtn.Alive()?.activeSelf != true && Button() != null,
            () => host.Tap(HeadlessHost.CentreOf(Button()!.gameObject)!.Value));
        yield return new SkincareStage("done", () => PanelIn() && Level()!.DoneBtn.Alive()?.activeInHierarchy == true,
            () => host.Tap(HeadlessHost.CentreOf(Level()!.DoneBtn!)!.Value));
    }

    static bool OnScreen(GameObject go)
    {
        var cam = Camera.main;
        var at = HeadlessHost.CentreOf(go) ?? go.transform.position;
        if (cam == null) return false;
        var s = cam.WorldToScreenPoint(at);
        return s.X > 0 && s.X < Screen.width && s.Y > 0 && s.Y < Screen.height;
    }

    /// <summary>
    /// A full-screen ad the loading overlay brought up between two levels, as a player meets it: they wait while it
    /// cannot be closed yet (touching nothing under it), then tap its close button.
    /// </summary>
    public static SkincareStage CloseAd(HeadlessHost host) => new("close the ad", () => Game.AdSdks.FullScreenAdScreen.Current != null, () =>
    {
        if (Game.AdSdks.FullScreenAdScreen.Current?.CanClose == true) host.TapObject(Game.AdSdks.FullScreenAdLayout.CloseButtonName);
        else host.Step();
    });
}

