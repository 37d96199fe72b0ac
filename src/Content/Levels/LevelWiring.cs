namespace Content.Levels;

/// <summary>The one wiring call of a level scene: its module list and the step sequencer, from the level's catalogue terms.</summary>
public static class LevelWiring
{
    /// <summary>
    /// Adds the module list ("MakeUp") and the sequencer ("ModulesControl") with the catalogue's step-save numbers and
    /// save flag, on the scene's HUD. A list whose length is not the catalogue's step count is reported (and the scene
    /// check fails on it); the level still plays.
    /// </summary>
    public static ModulesControl Wire(LevelSpec spec, GameplayUI hud, IEnumerable<MakeUpModule> modules, ScratchCardManager? scratchTemplate = null)
    {
        var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
        makeup.scratchCard = scratchTemplate;
        makeup.makeUpModules.AddRange(modules);
        if (makeup.makeUpModules.Count != spec.Steps)
            Log.Error($"Level {spec.Name} has {makeup.makeUpModules.Count} modules; its catalogue entry counts {spec.Steps} steps.");

        FitStepRow(hud, makeup.makeUpModules.Count);

        var control = new GameObject("ModulesControl").AddComponent<ModulesControl>();
        control.makeup = makeup;
        control.gameplayUI = hud;
        control.isSave = spec.Saves;
        control.levelNum1 = spec.LevelNum1;
        control.levelNum2 = spec.LevelNum2;
        control.levelNum3 = spec.LevelNum3;
        return control;
    }

    /// <summary>
    /// The HUD's row of step circles is as wide as its circles, so a long level's row scrolls with the step (a row
    /// narrower than its circles cannot scroll, and the current circle would sit out of view).
    /// </summary>
    static void FitStepRow(GameplayUI hud, int steps)
    {
        var scroll = hud.stepScroll.Alive();
        var content = scroll?.content;
        var row = content?.GetComponent<HorizontalLayoutGroup>();
        if (scroll == null || content == null || row == null || steps <= 0) return;
        var viewport = scroll.viewport ?? (RectTransform)scroll.transform;
        const float circle = 40f;
        float width = steps * circle + (steps - 1) * row.spacing + circle;
        content.sizeDelta = new Vector2(Math.Max(viewport.sizeDelta.X, width), content.sizeDelta.Y);
    }

    /// <summary>The template scratch surface every scratch sub-step copies: a sprite surface, its meter and the brush.</summary>
    public static ScratchCardManager ScratchTemplate(Texture2D brush)
    {
        var root = new GameObject("ScratchTemplate");
        var manager = root.AddComponent<ScratchCardManager>();
        var card = root.AddComponent<ScratchCard>();
        var meter = root.AddComponent<EraseProgress>();
        meter.Card = card;
        card.RenderTextureQuality = ScratchCard.Quality.Medium;
        var surface = root.CreateChild("SpriteCard");
        surface.AddComponent<ScratchSpriteRenderer>();
        manager.Card = card;
        manager.Progress = meter;
        manager.SpriteCard = surface;
        manager.RenderType = ScratchCardManager.ScratchCardRenderType.SpriteRenderer;
        manager.EraseTexture = brush;
        manager.isPredefined = false;
        root.SetActive(false);
        return manager;
    }
}
