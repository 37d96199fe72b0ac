/*
 * Checks the authored task levels by building the whole task scene and reading its objects, with
 * no scene load and no frames stepped. Each test calls BuildScene for the GameUI, walks its levels
 * through Templates, and searches a level's hierarchy with All, which also finds inactive objects.
 * The checks run from the scene as a whole (order, variety) down to a single level (tools,
 * bindings, parts, positions). A failure therefore usually points at level content, and the
 * messages carry the level's name so it can be found.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

/// <summary>What the fourteen authored task levels must hold together, read from the built templates.</summary>
public class TaskSceneCheckTests : TaskTestBase
{
    static GameUI BuildScene()
    {
        // The callback fills ui, and the method returns it straight after DeferAwake, so
        // DeferAwake has to run the callback before it returns.
        GameUI ui = null!;
        World.DeferAwake(() => ui = TaskScene.Build(TaskScenes.Levels));
        return ui;
    }

    /// <summary>
    /// The null-forgiving operators only quiet the compiler: a level without a LevelManager would
    /// come out as a null manager, which the catalogue-order test looks for.
    /// </summary>
    static IEnumerable<(GameObject level, LevelManager manager)> Templates(GameUI ui) =>
        ui.levels.Select(l => (l!, l!.GetComponent<LevelManager>()!));

    /// <summary>
    /// Inactive objects must be included because some pieces start switched off, such as a glue
    /// that waits for its task; an active-only search would pass over them unchecked.
    /// </summary>
    static IEnumerable<T> All<T>(GameObject level) where T : class => level.GetComponentsInChildren<T>(includeInactive: true);

    [Fact]
    public void The_scene_holds_fourteen_levels_in_catalogue_order()
    {
        var ui = BuildScene();
        // The expected name is the catalogue name with its prefix swapped, so a levelName of
        // "Bobblix 3" gives "Level_3". The two sequences are compared item by item, so a missing,
        // extra or reordered level fails, and the expected count comes from the catalogue.
        var names = LevelCatalogue.Build().Where(e => e.category == GameCategory.Bobblix).Select(e => "Level_" + e.levelName.Replace("Bobblix ", ""));
        Assert.Equal(names, ui.levels.Select(l => l!.name));
        Assert.All(Templates(ui), t => Assert.NotNull(t.manager));
    }

    /// <summary>
    /// Tasks from the whole scene are pooled first, so a kind or effect needs to appear in just one
    /// level to pass; only the signature and the task count are judged level by level.
    /// </summary>
    [Fact]
    public void Across_the_levels_every_task_kind_and_every_effect_is_used_and_no_two_levels_are_alike()
    {
        var ui = BuildScene();
        var levels = Templates(ui).ToList();
        var tasks = levels.SelectMany(t => t.manager.tasks).ToList();
        // Reads the kinds from the enum itself, so a newly added TaskType fails here until some
        // level uses it.
        foreach (TaskType kind in Enum.GetValues<TaskType>()) Assert.Contains(tasks, t => t.type == kind);
        // A task without a card gives a null mode, which equals neither mode, so tasks of other
        // kinds drop out of these searches without a separate test.
        Assert.Contains(tasks, t => t.Card?.Mode == ScratchMode.Erase);
        Assert.Contains(tasks, t => t.Card?.Mode == ScratchMode.Restore && t.Card.Progress!.isDoubleScratch);
        Assert.Contains(tasks, t => t.Card?.Mode == ScratchMode.Restore && !t.Card.Progress!.isDoubleScratch);
        Assert.Contains(tasks, t => t.isShowAd);
        Assert.Contains(tasks, t => t.haveOnComplete);
        // The comparison with true turns the null of a task without a selection into false.
        Assert.Contains(tasks, t => t.selection?.selectionButtonData.Any(o => o.type == EconmyType.Coin) == true);
        Assert.Contains(tasks, t => t.selection?.selectionButtonData.Any(o => o.type == EconmyType.Ad) == true);
        var effects = new[] { typeof(AntCrawl2D), typeof(Bee), typeof(InsectEffect), typeof(Leaf), typeof(HoleClean), typeof(Injection),
            typeof(GlueController), typeof(TyreAirFill), typeof(CameraEffect), typeof(TriggerEffects) };
        // Types are compared exactly, so a subclass of a listed effect would not count as a use of
        // it.
        foreach (var effect in effects)
            Assert.True(levels.Any(l => l.level.GetComponentsInChildren<Component>(true).Any(c => c.GetType() == effect)), effect.Name + " is used by no level");
        Assert.Contains(levels, l => All<TriggerEffects>(l.level).Any(e => e.type == TriggerEffectType.Tween));
        Assert.Contains(levels, l => All<DragDrop>(l.level).Any(d => d.haveDropFunction));

        // A level is its own sequence of kinds and effects, not another one in new colours.
        string Signature((GameObject level, LevelManager manager) t) =>
            string.Join(",", t.manager.tasks.Select(x => x.type)) + "|" +
            string.Join(",", t.level.GetComponentsInChildren<Component>(true).Select(c => c.GetType()).Where(effects.Contains).Distinct().Select(e => e.Name).OrderBy(n => n));
        // A signature keeps the task kinds in order but lists each effect once, sorted by name.
        // Two levels that both run Scratch then DragDrop, one with a Bee and one with a Leaf, give
        // "Scratch,DragDrop|Bee" and "Scratch,DragDrop|Leaf" and pass; two Bees instead of one
        // would make no difference.
        Assert.Equal(levels.Count, levels.Select(Signature).Distinct().Count());
        // Both ends count, so levels of 3 and of 6 tasks pass.
        Assert.All(levels, l => Assert.InRange(l.manager.tasks.Count, 3, 6));
    }

    /// <summary>
    /// Ownership rules inside one level. The closing switch answers false for a kind it does not
    /// list, so a new TaskType needs an arm here as well as a level that uses it.
    /// </summary>
    [Fact]
    public void Each_tool_serves_one_task_each_tyre_has_another_reporter_and_each_glue_waits_inactive_for_its_own_task()
    {
        var ui = BuildScene();
        foreach (var (level, manager) in Templates(ui))
        {
            // Filled in task order, which matters: whether a card's tool is already in the list
            // tells its first pass from its second.
            var toolsOfTasks = new List<ToolDragManager>();
            foreach (var t in manager.tasks)
            {
                if (t.Card is { } card)
                {
                    // The second pass of a double-scratch card names the card again with its second tool.
                    var tool = toolsOfTasks.Contains(card.tool!) && card.Progress!.secondTool != null ? card.Progress.secondTool : card.tool!;
                    // On a card's first pass its own tool is not listed yet and is added. On the
                    // second pass it is, so the second tool is added instead. A card named twice
                    // without a second tool adds the same tool again, and the distinct count below
                    // comes out short.
                    toolsOfTasks.Add(tool);
                }
                if (t.type == TaskType.TriggerDetect) toolsOfTasks.Add(t.triggerManager!.toolDragManager!);
            }
            Assert.True(toolsOfTasks.Distinct().Count() == toolsOfTasks.Count, $"{level.name}: a tool serves two tasks");
            // The reverse check: a tool lying in the level that no task uses fails too.
            Assert.All(All<ToolDragManager>(level), tool => Assert.Contains(tool, toolsOfTasks));

            foreach (var tyre in All<TyreAirFill>(level))
                Assert.True(tyre.GetComponent<TriggerEffects>() != null, $"{level.name}: tyre '{tyre.name}' would be its target's only reporter, and it reports nothing");

            // Collected once per level so that a glue object no task refers to can be told from
            // one that is waiting for its turn.
            var glueTasks = manager.tasks.Where(t => t.glue != null).Select(t => t.glue!).ToList();
            foreach (var glue in All<GlueController>(level))
            {
                // Looks at the glue's own active flag, so an inactive parent does not hide a glue
                // that was left switched on.
                Assert.False(glue.gameObject.activeSelf, $"{level.name}: glue '{glue.name}' is out before its task");
                Assert.Contains(glue, glueTasks);
            }
            // Every task names the piece its kind needs, and every camera move is a framing of its own.
            foreach (var t in manager.tasks)
                Assert.True(t.type switch
                {
                    TaskType.Scratch => t.Card?.tool != null,
                    TaskType.DragDrop => t.dragDrop?.dragDrops.Count > 0 && t.dragDrop.dragDrops.All(d => d.targetBounds != null),
                    TaskType.Selection => t.selection?.selectionButtonData.Length > 1 && t.selection.selectionSpriterenderer != null,
                    TaskType.TriggerDetect => t.triggerManager?.toolDragManager != null,
                    TaskType.CameraEffect => t.camEffect != null,
                    TaskType.GluePath => t.glue?.path != null,
                    _ => false,
                }, $"{level.name}: a {t.type} task lacks its piece");
        }
    }

    [Fact]
    public void Every_binding_finds_its_method_and_every_piece_has_the_parts_it_reaches_for()
    {
        var ui = BuildScene();
        // Faults are gathered and asserted once at the end, so a single run lists them together
        // instead of stopping at the first.
        var problems = new List<string>();
        void Check(string what, GameEvent e) { foreach (var missing in e.UnresolvedBindings()) problems.Add($"{what}: bound to {missing}"); }
        foreach (var b in GameObject.FindObjectsOfType<Button>()) Check("button " + b.name, b.onClick);
        Check("countdown", TaskTimer.Instance!.onTimeUp);
        foreach (var (level, manager) in Templates(ui))
        {
            for (int i = 0; i < manager.tasks.Count; i++) Check($"{level.name} task {i}", manager.tasks[i].onComplete);
            foreach (var t in All<TriggerEntity>(level)) Check($"{level.name} target {t.name}", t.onTrigger);
            foreach (var d in All<DragDrop>(level)) Check($"{level.name} piece {d.name}", d.onDrop);
            // The negated pattern also matches null, so a missing Tip child, a Tip without a
            // circle collider and a Tip whose collider is not a trigger are all reported. The
            // collider on the tool itself is what the player grabs.
            foreach (var tool in All<ToolDragManager>(level))
                if (tool.transform.Find("Tip")?.GetComponent<CircleCollider2D>() is not { isTrigger: true } || tool.GetComponent<Collider2D>() == null)
                    problems.Add($"{level.name}: tool {tool.name} lacks its grab box or its trigger tip");
            // The child count is tested first so that GetChild(0) is reached only when there is a
            // child.
            foreach (var hole in All<HoleClean>(level))
                if (hole.transform.childCount == 0 || hole.transform.GetChild(0).GetComponent<SpriteRenderer>() == null)
                    problems.Add($"{level.name}: hole {hole.name} has no clean-up child");
            foreach (var shot in All<Injection>(level))
                if (shot.fadeSprite == null) problems.Add($"{level.name}: injection {shot.name} has nothing to fade");
            // The syringe is optional, so only injections that have one must also carry an
            // animation clip.
            foreach (var shot in All<Injection>(level).Where(s => s.injection != null))
                if (shot.injection!.GetComponent<Animation>()?.clip == null) problems.Add($"{level.name}: injection {shot.name}'s syringe has no clip");
            foreach (var glue in All<GlueController>(level))
                if (glue.path == null || glue.glue == null || glue.sceneOutPos == null || glue.face == null) problems.Add($"{level.name}: glue {glue.name} lacks a part");
            // The card's first input object must be the very tip of its tool; the empty list is
            // ruled out before index 0 is read.
            foreach (var card in All<ScratchCardManager>(level))
                if (card.InputObject.Count == 0 || card.InputObject[0] != TaskKit.Tip(card.tool!)) problems.Add($"{level.name}: card {card.name} is not worked by its tool's tip");
            // The hint has to sit on the level's root object, and a null in one of its three parts
            // counts the same as no hint.
            if (level.GetComponent<DragHandIndication>() is not { startPoint: not null, endPoint: not null, handSprite: not null })
                problems.Add($"{level.name}: no hand hint");
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Drop_places_and_targets_lie_in_the_view_clear_of_the_hud()
    {
        var ui = BuildScene();
        foreach (var (level, _) in Templates(ui))
        {
            // Drop places get no camera exception: they must lie in the first view even in a level
            // that moves its camera.
            foreach (var d in All<DragDrop>(level))
                Assert.True(InPlayArea(d.targetBounds!.transform.position), $"{level.name}: place of '{d.name}' at {d.targetBounds.transform.position}");
            // A target may instead lie within a camera move's frame. With an orthoSize of 8 that
            // frame reaches 4 units to either side of the camera point and 6.24 up and down. The
            // limits are strict, so a point at y = -4.5 is outside the play area.
            foreach (var t in All<TriggerEntity>(level))
                Assert.True(InPlayArea(t.transform.position) || Framed(level, t.transform.position), $"{level.name}: target '{t.name}' at {t.transform.position}");
        }
    }

    /// <summary>Inside the first view, below the top bar and above the option row and banner.</summary>
    static bool InPlayArea(Vector2 p) => MathF.Abs(p.X) < 4.9f && p.Y < 7.3f && p.Y > -4.5f;

    /// <summary>Or inside the view of a camera move of the level.</summary>
    static bool Framed(GameObject level, Vector2 p) => All<CameraEffect>(level).Any(c =>
        MathF.Abs(p.X - c.transform.position.X) < c.orthoSize * 0.5f && MathF.Abs(p.Y - c.transform.position.Y) < c.orthoSize * 0.78f);
}
