/*
 * Loads a level scene and compares the live objects with the level's spec and with what the
 * sequencer and scripts will ask of them. Check resolves the names, loads the scene and calls
 * Inspect, which finds the single sequencer and passes its modules, tools, buttons and scripts to
 * small helpers. The helpers share one list and append a line per problem, so one run reports many
 * faults and an empty list means a pass. Inspection stops early only where the later checks would
 * have nothing to read.
 */
using System.Reflection;
using Content;
using Content.Levels;

namespace Game.Tests.Levels;

/// <summary>
/// The level scene check: loads a registered level scene headless on a fresh store and lists, one line each,
/// what would make it stall, skip a step or lose progress: hook flags without their binding (or the other way
/// round), bindings to methods that do not exist, a module count or step-save numbers that disagree with the
/// catalogue, module bodies the sequencer cannot start, level-script fields left unset, objects the level finds
/// by name that are not there, level calls the step engine makes into a script that lacks them, item unlock
/// keys that are shell keys, and zoomed worked areas that run under the HUD.
/// </summary>
static class LevelSceneCheck
{
    /// <summary>Loads <paramref name="level"/> under its first name and inspects it.</summary>
    public static List<string> Check(LevelScene level)
    {
        var problems = new List<string>();
        foreach (var name in level.Names)
        {
            // Each name has to lead to this level's own build delegate; a name that loads a scene
            // built by something else is reported as taken.
            var def = SceneManager.Find(name);
            if (def == null) problems.Add($"the name \"{name}\" loads no scene");
            else if (def.Build != level.Build) problems.Add($"the name \"{name}\" is taken by another scene");
        }
        var host = new HeadlessHost();
        // Without a loaded scene there is nothing to inspect, so the name problems found so far
        // are returned with this one.
        if (!host.LoadScene(level.Name)) { problems.Add($"\"{level.Name}\" did not load"); return problems; }
        host.Step(2);
        problems.AddRange(Inspect(level.Spec));
        // Takes the error lines in the log as load errors. Check does not clear the log itself;
        // LevelTestBase does that before each test.
        problems.AddRange(Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => "error while loading: " + l.Text));
        return problems;
    }

    /// <summary>Inspects the loaded scene against <paramref name="spec"/>.</summary>
    public static List<string> Inspect(LevelSpec spec)
    {
        var problems = new List<string>();
        var controls = All<ModulesControl>();
        // Everything below is read from one sequencer, so none or several ends the inspection. A
        // missing HUD is only reported, and the checks that need it are skipped.
        if (controls.Count != 1) { problems.Add($"the scene has {controls.Count} module sequencers, not one"); return problems; }
        var control = controls[0];
        var hud = control.gameplayUI.Alive();
        if (hud == null) problems.Add("the sequencer has no HUD");
        var modules = control.makeup.Alive()?.makeUpModules;
        if (modules == null) { problems.Add("the sequencer has no module list"); return problems; }

        // With a spec of 5 steps and one module removed, this reports 4 modules against 5 steps.
        if (modules.Count != spec.Steps) problems.Add($"{modules.Count} modules, but the catalogue counts {spec.Steps} steps");
        if ((control.levelNum1, control.levelNum2, control.levelNum3) != (spec.LevelNum1, spec.LevelNum2, spec.LevelNum3))
            problems.Add($"step-save numbers {control.levelNum1}/{control.levelNum2}/{control.levelNum3}, but the catalogue gives {spec.LevelNum1}/{spec.LevelNum2}/{spec.LevelNum3}");
        if (control.isSave != spec.Saves) problems.Add($"the sequencer {(control.isSave ? "saves" : "does not save")} its step, unlike its spec");

        for (int i = 0; i < modules.Count; i++)
        {
            var m = modules[i];
            // Messages count modules from one, so modules[0] is "module 1".
            string at = $"module {i + 1}";
            Flag(problems, at + " start", m.haveStartFunction, m.startFunction);
            Flag(problems, at + " end", m.haveEndFunction, m.endFunction);
            Body(problems, at, m, control.makeup!);
            if (hud != null) Zoom(problems, at, m, hud);
        }
        // Tools are taken from the whole scene and not from the modules, so one that no module
        // uses is checked as well.
        foreach (var tool in All<MakeupTool>())
        {
            Flag(problems, $"tool {tool.name} intro", tool.haveStartAnimation, tool.startAnimationFunc);
            Flag(problems, $"tool {tool.name} pinch effect", tool.havePinchEffect, tool.pinchAnimationFunc);
        }
        foreach (var button in All<Button>()) Bindings(problems, $"button {button.name}", button.onClick);
        if (hud != null) Bindings(problems, "the HUD's next", hud.NextMethod);

        foreach (var script in All<LevelScript>()) Script(problems, script);
        Calls(problems);
        foreach (var item in All<MakeupItem>())
            if (StoredKeys.IsShellKey(item.UnlockKey)) problems.Add($"the makeup item \"{item.UnlockKey}\" would store its unlock under a shell key");
        return problems;
    }

    /// <summary>
    /// Skips destroyed objects. Asking for a base type such as LevelScript is what lets Script see
    /// each level's own subclass.
    /// </summary>
    static List<T> All<T>() where T : Component =>
        World.AllObjects.Where(o => !o.IsDestroyed).SelectMany(o => o.GetComponents<T>()).Distinct().ToList();

    static void Flag(List<string> problems, string what, bool flag, GameEvent e)
    {
        // Flag and binding count must agree: a set flag with 0 bindings stalls, a clear flag with
        // 1 binding never runs it. A set flag with 1 binding passes both tests, and Bindings then
        // reports it if its method does not exist.
        if (flag && e.BindingCount == 0) problems.Add($"{what}: the flag is set but no hook is bound (the step would stall)");
        if (!flag && e.BindingCount > 0) problems.Add($"{what}: a hook is bound but the flag is off (the hook would never run)");
        Bindings(problems, what, e);
    }

    static void Bindings(List<string> problems, string what, GameEvent e)
    {
        foreach (var missing in e.UnresolvedBindings()) problems.Add($"{what}: bound to {missing}");
    }

    /// <summary>The scene data the sequencer relies on without checking.</summary>
    static void Body(List<string> problems, string at, MakeUpModule m, MakeUp makeup)
    {
        if (m.haveZoom && m.character == null) problems.Add($"{at} zooms in without a character");
        if (m.haveZoomOut && m.character2 == null) problems.Add($"{at} zooms out without a character");
        // Each module type has its own required data; a type without a case gets only the zoom
        // checks above.
        switch (m.moduleType)
        {
            case ModuleType.PimplePinch:
                // Leaves the case here because the next line reads the first target. Only that
                // first target must have a phase; the loop below looks at whichever phases the
                // others have.
                if (m.pimples.Count == 0) { problems.Add($"{at} has no pinch targets"); break; }
                if (m.pimples[0].pinchAnimtion.Count == 0) problems.Add($"{at}'s first target has no pinch phase");
                foreach (var p in m.pimples)
                {
                    var t = p.pimpleObj.Alive();
                    if (t == null || t.GetComponent<PimplePinch>() == null || t.GetComponent<BoxCollider2D>() == null)
                        problems.Add($"{at} has a target without a pinch component and box collider");
                    foreach (var phase in p.pinchAnimtion)
                        if (phase.pinchTool.Alive()?.GetComponent<MakeupTool>() == null || phase.pinchTool!.GetComponent<Collider2D>() == null)
                            problems.Add($"{at} has a pinch phase without a tool carrying a MakeupTool and a collider");
                }
                break;
            case ModuleType.MakeOver:
                if (m.data.Count == 0) problems.Add($"{at} has no scratch sub-step");
                if (m.pos.Alive()?.GetComponent<SpriteRenderer>() == null) problems.Add($"{at} has no worked area with a sprite");
                if (m.tool.Count == 0 || m.tool[0].Alive()?.GetComponent<MakeupTool>() == null) problems.Add($"{at} has no scratch tool carrying a MakeupTool");
                if (makeup.scratchCard == null) problems.Add($"{at} scratches, but the module list has no template surface");
                if (m.haveSelection && (m.selectionPrefabParent == null || m.selectionScenePos == null)) problems.Add($"{at} opens a choice panel it does not have");
                break;
            case ModuleType.DressUp:
                if (m.dressupSprite == null || m.selectionDressup.Length == 0) problems.Add($"{at} has no dress-up sprite or options");
                break;
        }
    }

    /// <summary>Where the module's worked area lands once zoomed, against the HUD's panels and the banner strip.</summary>
    static void Zoom(List<string> problems, string at, MakeUpModule m, GameplayUI hud)
    {
        // Nothing to measure without a zoom, a live character or a worked area, so such modules
        // are passed over.
        if (!m.haveZoom || m.character.Alive() is not { } character || Content.Levels.LevelZoom.AreaOf(m) is not { } area) return;
        // Measured in the character's own frame, so a zoom already under way at load time does not matter.
        var t = character.transform;
        float now = t.localScale.X;
        // Divides out the current scale, then applies the zoom's scale and position. An area 0.6
        // to the right of a character at scale 1.5 lies at 0.4 locally; at zoom scale 3 it lands
        // 1.2 to the right of charcterPosition. Only the X scale is used, so the character is
        // taken to be scaled evenly.
        var local = new Bounds(((Vector2)area.center - (Vector2)t.position) / now, area.size / now);
        var zoomed = new Bounds(m.charcterPosition + local.center * m.characterScale.X, local.size * m.characterScale.X);
        // Brings the layout up to date before the HUD's corners are read.
        Canvas.ForceUpdateCanvases();
        var covers = new (string name, GameObject? what)[]
        {
            ("level bar", hud.levelBar), ("completion bar", hud.levelPercentageCG.Alive()?.gameObject), ("home button", hud.homeBtn.Alive()?.gameObject),
            ("quit button", hud.quitBtn.Alive()?.gameObject), ("skip button", hud.skipStepBtn.Alive()?.gameObject),
        };
        foreach (var (name, what) in covers)
            if (UiBounds(what) is { } b && b.Intersects(zoomed)) problems.Add($"{at}'s zoomed worked area runs under the HUD's {name}");
        // The strip's height is a share of the screen: 150 pixels on a screen 1920 high, 75 on one
        // 960 high. It is turned into world units to compare with the zoomed area's lower edge.
        float bannerTop = Camera.main!.ScreenToWorldPoint(new Vector2(0, Screen.height * 150f / 1920f)).Y;
        if (zoomed.min.Y < bannerTop) problems.Add($"{at}'s zoomed worked area runs under the banner strip");
    }

    /// <summary>The world box of every drawn graphic under a HUD object.</summary>
    static Bounds? UiBounds(GameObject? go)
    {
        // A missing or inactive HUD object covers nothing, so null drops it from the comparison.
        if (go == null || !go.activeInHierarchy) return null;
        Bounds? all = null;
        foreach (var g in go.GetComponentsInChildren<Graphic>())
        {
            if (!g.enabled || g.transform is not RectTransform rt) continue;
            var b = QuadMath.BoundsOf(rt.GetWorldCorners());
            // The first graphic starts the box and later ones widen it; with no enabled graphic
            // the result stays null.
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return all;
    }

    /// <summary>The level script's scene-object fields and the objects it finds by name.</summary>
    static void Script(List<string> problems, LevelScript script)
    {
        // Uses the script's runtime type, so fields declared by the level's own subclass are
        // included.
        var type = script.GetType();
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (f.GetCustomAttribute<OptionalInSceneAttribute>() != null) continue;
            var value = f.GetValue(script);
            // A single reference is reported when null. An array is checked element by element
            // with its index, so an empty array reports nothing.
            if (typeof(EngineObject).IsAssignableFrom(f.FieldType) && (value is not EngineObject o || o == null))
                problems.Add($"{type.Name}.{f.Name} is not set");
            else if (value is Array array && typeof(EngineObject).IsAssignableFrom(f.FieldType.GetElementType()))
                for (int i = 0; i < array.Length; i++)
                    if (array.GetValue(i) is not EngineObject e || e == null) problems.Add($"{type.Name}.{f.Name}[{i}] is not set");
        }
        // Scene-set properties too (the sound holder, and what a level's interface asks for).
        foreach (var p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            // Limited to engine objects with a public setter: a computed or privately set property
            // is not for the scene to fill, and an indexer cannot be read without arguments.
            if (p.SetMethod?.IsPublic != true || p.GetIndexParameters().Length > 0 || !typeof(EngineObject).IsAssignableFrom(p.PropertyType)) continue;
            if (p.GetCustomAttribute<OptionalInSceneAttribute>() != null) continue;
            if (p.GetValue(script) is not EngineObject o || o == null) problems.Add($"{type.Name}.{p.Name} is not set");
        }
        // Constants count as static fields in reflection, so a private const such as KitScript's
        // Particles is found here and its text read without an instance.
        foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy))
        {
            if (f.GetCustomAttribute<FoundByNameAttribute>() == null || f.GetValue(null) is not string name) continue;
            if (!World.AllObjects.Any(o => !o.IsDestroyed && o.name == name)) problems.Add($"{type.Name} finds \"{name}\" by name, but the scene has no such object");
        }
    }

    /// <summary>The step engine's calls into named level scripts, where the scene holds that script.</summary>
    static void Calls(List<string> problems)
    {
        var scripts = All<Behaviour>();
        foreach (var target in LevelScriptCalls.Targets)
        {
            // Matches on the bare class name. A target whose script is not in this scene belongs
            // to another level and is skipped.
            var script = scripts.FirstOrDefault(b => b.GetType().Name == target.Script);
            if (script == null) continue;
            var type = script.GetType();
            if (target.IsField)
            {
                // A field target must be a public GameObject field that is filled; a method target
                // must be public and take no parameters.
                var f = type.GetField(target.Member, BindingFlags.Instance | BindingFlags.Public);
                if (f == null || f.GetValue(script) is not GameObject go || go == null) problems.Add($"{target.Script}.{target.Member} is missing or not set");
            }
            else if (type.GetMethod(target.Member, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes) == null)
                problems.Add($"{target.Script} lacks {target.Member}, which the step engine calls");
        }
    }
}
