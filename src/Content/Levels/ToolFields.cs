namespace Content.Levels;

/// <summary>
/// Hands a level script its tools: the fields <c>Tool1</c> .. <c>Tool</c>n get the tools in module order and
/// <c>Tool1_In</c> .. <c>Tool</c>n<c>_In</c> their in-play markers, which the start hooks slide the tools to. A field
/// the script lacks is reported (the scene check then finds the tool's field unset).
/// </summary>
public static class ToolFields
{
    public static void Set(object script, IReadOnlyList<MakeupTool> tools)
    {
        var type = script.GetType();
        for (int k = 1; k <= tools.Count; k++)
        {
            var tool = type.GetField("Tool" + k);
            var toolIn = type.GetField("Tool" + k + "_In");
            if (tool == null || toolIn == null) { Log.Error($"{type.Name} has no field Tool{k} or Tool{k}_In for its tool {tools[k - 1].name}."); continue; }
            tool.SetValue(script, tools[k - 1].gameObject);
            toolIn.SetValue(script, tools[k - 1].scenePos);
        }
    }
}
