using Content.Levels;
using Vantrel;

namespace Content.Tasks;

/// <summary>
/// The pieces a task level template is made of: world sprites, markers, drag tools with their tips, scratch
/// cards, drag groups with their places, touch targets, camera points, a glue tube and the hand hint.
/// Positions are world units (100 reference pixels each), local to the parent given.
/// </summary>
static class TaskKit
{
    /// <summary>Where every tool waits while it is worked (the lower right, clear of the option row and banner).</summary>
    public static readonly Vector2 ToolDock = new(3.2f, -5.2f);
    /// <summary>Tools come from and go back to beyond the right edge.</summary>
    public static readonly Vector2 ToolAway = new(7.5f, -5.2f);

    /// <summary>The kit's world sprite, on a sorting layer and at an alpha.</summary>
    public static SpriteRenderer Sprite(GameObject parent, string name, Sprite picture, Vector2 local, int order = 0, string layer = "Default", float alpha = 1f)
    {
        var sr = Stage.Sprite(parent, name, picture, local, order).GetComponent<SpriteRenderer>()!;
        sr.sortingLayerName = layer;
        sr.color = Color.white.WithAlpha(alpha);
        return sr;
    }

    public static Transform Point(GameObject parent, string name, Vector2 local) => Stage.Marker(parent, name, local);

    /// <summary>
    /// A drag tool: its picture on the tools layer, a grab box over the picture, and its tip (child "Tip", a small
    /// trigger circle) at <paramref name="tip"/>. It waits beyond the edge and works at the dock.
    /// </summary>
    public static ToolDragManager Tool(GameObject level, string name, Sprite picture, Vector2 tip, float tipRadius = 0.3f, Vector2? dock = null)
    {
        var go = level.CreateChild(name, ToolAway);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = picture;
        sr.sortingLayerName = "Tools";
        var grab = go.AddComponent<BoxCollider2D>();
        grab.size = picture.worldSize;
        grab.offset = picture.worldSize * (new Vector2(0.5f, 0.5f) - picture.pivot);
        var tipObject = go.CreateChild("Tip", tip);
        var circle = tipObject.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = tipRadius;
        var tool = go.AddComponent<ToolDragManager>();
        tool.sceneInPos = Point(level, name + "In", dock ?? ToolDock);
        tool.sceneOutPos = Point(level, name + "Out", ToolAway);
        tool.isMouseDragRotate = true;
        tool.rotationZEndValue = 20f;
        tool.isMouseDownScale = true;
        var sound = go.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = PlaceholderSounds.Swish(3);
        tool.audioSource = sound;
        return tool;
    }

    /// <summary>A drag tool from a tool picture (its tip where the picture says).</summary>
    public static ToolDragManager Tool(GameObject level, string name, ToolPicture picture, Vector2? dock = null) =>
        Tool(level, name, picture.Sprite, picture.Tip, picture.TipRadius, dock);

    public static GameObject Tip(ToolDragManager tool) => tool.transform.Find("Tip")!.gameObject;

    /// <summary>
    /// A scratch card over <paramref name="local"/>: its surface picture is rubbed away (erase) or painted on
    /// (restore) by the tip of <paramref name="tool"/>. A pulsing ring shows while it is the running task.
    /// </summary>
    public static ScratchCardManager Card(GameObject parent, string name, Sprite surface, Vector2 local, ScratchCard.ScratchMode mode,
        ToolDragManager tool, int brush = 120, int order = 5)
    {
        var root = parent.CreateChild(name, local);
        var manager = root.AddComponent<ScratchCardManager>();
        var card = root.AddComponent<ScratchCard>();
        var meter = root.AddComponent<EraseProgress>();
        meter.Card = card;
        var picture = root.CreateChild("SpriteCard");
        var sr = picture.AddComponent<SpriteRenderer>();
        sr.sprite = surface;
        sr.sortingOrder = order;
        sr.sortingLayerName = "Foreground";
        manager.Card = card;
        manager.Progress = meter;
        manager.SpriteCard = picture;
        manager.RenderType = ScratchCardManager.ScratchCardRenderType.SpriteRenderer;
        manager.ScratchSurfaceSprite = surface;
        manager.EraseTexture = TaskArt.Brush(brush);
        manager.Mode = mode;
        manager.InputType = ScratchCard.InputType.Object;
        manager.InputObject.Add(Tip(tool));
        manager.tool = tool;
        card.Mode = mode;
        card.RenderTextureQuality = ScratchCard.Quality.Medium;
        var rub = root.AddComponent<AudioSource>();
        rub.playOnAwake = false;
        rub.clip = PlaceholderSounds.Swish(2);
        manager.audioSource = rub;
        manager.indication = Ring(root, "Indication", MathF.Min(surface.worldSize.X, surface.worldSize.Y) * 0.42f);
        return manager;
    }

    /// <summary>A pulsing ring that points at what to work; hidden until shown.</summary>
    public static GameObject Ring(GameObject parent, string name, float radius, Vector2 local = default)
    {
        int d = Math.Clamp((int)(radius * 200), 32, 900);
        var ring = Sprite(parent, name, TaskArt.RingPicture(d), local, 40, "Foreground", 0.85f).gameObject;
        var pulse = ring.AddComponent<TweenAnimation>();
        pulse.kind = TweenKind.Scale;
        pulse.endValue = new Vector2(1.12f, 1.12f);
        pulse.duration = 0.6f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.ease = Ease.InOutSine;
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A group of drag objects that moves in from <paramref name="away"/> to <paramref name="shown"/> and back.</summary>
    public static DragDropManager DragGroup(GameObject level, string name, Vector2 away, Vector2 shown)
    {
        var go = level.CreateChild(name, away);
        var group = go.AddComponent<DragDropManager>();
        group.isParentMove = true;
        group.parentObj = go.transform;
        group.sceneInPos = Point(level, name + "In", shown);
        group.sceneOutPos = Point(level, name + "Out", away);
        return group;
    }

    /// <summary>One drag object of a group, to be placed on <paramref name="place"/>; it glides home when dropped elsewhere.</summary>
    public static DragDrop Piece(DragDropManager group, string name, Sprite picture, Vector2 local, SpriteRenderer place, bool turn = false)
    {
        var go = group.gameObject.CreateChild(name, local);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = picture;
        sr.sortingLayerName = "Tools";
        go.AddComponent<BoxCollider2D>().size = picture.worldSize;
        var piece = go.AddComponent<DragDrop>();
        piece.targetBounds = place;
        piece.sceneInPos = Point(group.gameObject, name + "Home", local);
        piece.isMouseDownRotate = turn;
        piece.indication = Ring(go, "Indication", MathF.Min(MathF.Max(picture.worldSize.X, picture.worldSize.Y) * 0.55f, 1.1f));
        group.dragDrops.Add(piece);
        return piece;
    }

    /// <summary>Where a drag object goes: its picture shown faintly until the object is placed, then whole.</summary>
    public static SpriteRenderer Place(GameObject parent, string name, Sprite picture, Vector2 local, int order = 6, float ghost = 0.3f) =>
        Sprite(parent, name, picture, local, order, "Foreground", ghost);

    public static TriggerManager Triggers(GameObject parent, string name, ToolDragManager tool)
    {
        var go = parent.CreateChild(name);
        var group = go.AddComponent<TriggerManager>();
        group.toolDragManager = tool;
        return group;
    }

    /// <summary>A touch target: its picture, a trigger circle for the tool's tip and a ring shown while it waits.</summary>
    public static TriggerEntity Target(GameObject parent, string name, Sprite picture, Vector2 local, float radius, int order = 8)
    {
        var sr = Sprite(parent, name, picture, local, order, "Foreground");
        var go = sr.gameObject;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = radius;
        var target = go.AddComponent<TriggerEntity>();
        target.indication = Ring(go, "Indication", radius + 0.15f);
        return target;
    }

    /// <summary>The generic reaction on a target: wait, then report (tweens first when it has any).</summary>
    public static TriggerEffects Wait(TriggerEntity target, float seconds, TriggerEffectType type = TriggerEffectType.None)
    {
        var effect = target.gameObject.AddComponent<TriggerEffects>();
        effect.type = type;
        effect.triggerCompleteWait = seconds;
        target.onTrigger.Bind(effect, nameof(TriggerEffects.OnTrigger));
        return effect;
    }

    /// <summary>A fade of a sprite made in the scene, waiting to be played by an event.</summary>
    public static TweenAnimation FadeTo(SpriteRenderer sprite, float alpha, float seconds)
    {
        var fade = sprite.gameObject.AddComponent<TweenAnimation>();
        fade.kind = TweenKind.Fade;
        fade.endFloat = alpha;
        fade.duration = seconds;
        fade.autoPlay = false;
        fade.autoKill = false;
        return fade;
    }

    /// <summary>A camera framing: the camera glides here and zooms to <paramref name="size"/>.</summary>
    public static CameraEffect CameraPoint(GameObject level, string name, Vector2 at, float size, float seconds = 0.8f)
    {
        var go = level.CreateChild(name, at);
        go.transform.localDepth = GameUI.WinCameraDepth;
        var move = go.AddComponent<CameraEffect>();
        move.orthoSize = size;
        move.movementDuration = seconds;
        return move;
    }

    /// <summary>
    /// A glue tube that runs from <paramref name="start"/> through <paramref name="path"/> (points local to
    /// <paramref name="parent"/>) while the finger is held, leaving glue drops behind, then leaves to
    /// <paramref name="away"/>. Inactive until its task; a "hold" hint label rides with it.
    /// </summary>
    public static GlueController Glue(GameObject parent, string name, Sprite tube, Vector2 start, IReadOnlyList<Vector2> path, float seconds,
        Vector2 away, SpriteRenderer mended, SpriteRenderer damage, Vector2? hintAt = null)
    {
        var holder = parent.CreateChild(name);
        var tubeSprite = Sprite(holder, "Tube", tube, start, 30, "Tools");
        var run = tubeSprite.gameObject.AddComponent<TweenPath>();
        run.waypoints = path.ToList();
        run.local = true;
        run.autoPlay = false;
        run.duration = seconds;
        run.ease = Ease.Linear;
        var drops = tubeSprite.gameObject.CreateChild("Drops", new Vector2(0, -tube.worldSize.Y * tube.pivot.Y + 0.05f)).AddComponent<ParticleSystem>();
        drops.simulationSpace = ParticleSystemSimulationSpace.World;
        drops.rateOverTime = 30f;
        drops.startLifetime = 60f;
        drops.startSpeed = 0f;
        drops.startSize = new MinMax(0.09f, 0.13f);
        drops.startColor = Color.Html("#FFF8E1");
        drops.sortingLayerName = "Foreground";
        drops.sortingOrder = 20;
        drops.sprite = TaskArt.Disc(32, Color.white);
        var glue = holder.AddComponent<GlueController>();
        glue.path = run;
        glue.glue = tubeSprite.transform;
        glue.sceneOutPos = Point(holder, "GlueOut", away);
        glue.face = mended;
        glue.renderers = new SpriteRenderer?[] { damage };
        glue.canvas = HintLabel(holder, "HoldHint", "Hold your finger down", hintAt ?? new Vector2(0, start.Y + 1.9f));
        holder.SetActive(false);
        return glue;
    }

    /// <summary>A short line of text in the world (a small canvas of its own).</summary>
    public static GameObject HintLabel(GameObject parent, string name, string text, Vector2 local)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = local;
        go.transform.localScale = new Vector2(0.01f, 0.01f);
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingLayerName = "Top";
        ((RectTransform)go.transform).sizeDelta = new Vector2(700, 110);
        var back = Levels.Ui.Panel(go, "Back", Vector2.Zero, new Vector2(640, 100), TaskArt.Ink.WithAlpha(0.8f), raycast: false);
        Levels.Ui.Label(back.gameObject, "Text", text, Vector2.Zero, new Vector2(620, 90), 46, Color.white);
        return go;
    }

    /// <summary>The level's hand hint, pressing at the tool dock and dragging to <paramref name="work"/>.</summary>
    public static DragHandIndication Hand(GameObject level, Vector2 work)
    {
        var hint = level.AddComponent<DragHandIndication>();
        hint.startPoint = Point(level, "HintStart", ToolDock + new Vector2(0.1f, -0.2f));
        hint.endPoint = Point(level, "HintEnd", work);
        hint.handSprite = Sprite(level, "Hand", TaskArt.HandPicture, ToolDock, 50, "Top", 0f);
        return hint;
    }

    // ---- tasks ----

    public static TaskRecord Scratch(ScratchCardManager card, bool ad = false) => new() { type = TaskType.Scratch, scratchCard = card, isShowAd = ad };
    public static TaskRecord Drag(DragDropManager group, bool ad = false) => new() { type = TaskType.DragDrop, dragDrop = group, isShowAd = ad };
    public static TaskRecord Touch(TriggerManager group, bool ad = false) => new() { type = TaskType.TriggerDetect, triggerManager = group, isShowAd = ad };
    public static TaskRecord Camera(CameraEffect move) => new() { type = TaskType.CameraEffect, camEffect = move };
    public static TaskRecord GlueTask(GlueController glue, bool ad = false) => new() { type = TaskType.GluePath, glue = glue, isShowAd = ad };

    public static TaskRecord Choice(SpriteRenderer shows, SpriteRenderer? hides, bool ad, params SelectionButtonData[] options) => new()
    {
        type = TaskType.Selection,
        isShowAd = ad,
        selection = new SelectionManager { selectionSpriterenderer = shows, disableSpriterenderer = hides, selectionButtonData = options },
    };

    /// <summary>An option showing <paramref name="shown"/> when chosen, its button icon made from the same picture.</summary>
    public static SelectionButtonData Option(Sprite shown, EconmyType pay = EconmyType.None, int price = 0) =>
        new() { sprite = shown, iconSprite = TaskArt.Icon(shown), type = pay, price = price };
}
