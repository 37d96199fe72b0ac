[assembly: Content.CatalogueSource(typeof(Content.Tools.ToolsScenes))]

namespace Content.Tools;

/// <summary>The generic tools' showcase, reachable by its name.</summary>
public sealed class ToolsScenes : SceneSource
{
    /// <summary>The same screen posed mid-play (a sticker bursting, the bowl mixing), for screenshots after about 140 frames.</summary>
    public const string PosedName = "Tools_Showcase_Posed";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(ToolsShowcaseScene.Name, ToolsShowcaseScene.Build),
        new SceneDefinition(PosedName, () =>
        {
            ToolsShowcaseScene.Build();
            new GameObject("ShowcasePose").AddComponent<ToolsShowcasePose>();
        }),
    };
}
