using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

/// <summary>
/// Draws a frame's <see cref="DrawList"/> into the reference-sized render target: textured quads with
/// tint, clips (scissor when axis-aligned, the mask shader when rotated), sprite masks, alpha masks,
/// texts and lines. World points go through the list's view rectangle to reference pixels.
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    readonly int width, height;
    readonly GpuTextures textures = new();
    readonly MaskShader shader;
    readonly TextPainter text;
    readonly RenderTexture2D maskTarget;
    bool scissorOn;
    (int, int, int, int) scissorRect;

    public DrawListPainter(int referenceWidth, int referenceHeight)
    {
        width = referenceWidth; height = referenceHeight;
        shader = new MaskShader();
        text = new TextPainter();
        maskTarget = Raylib.LoadRenderTexture(width, height);
    }

    public GpuTextures Textures => textures;

    /// <summary>Renders the list into <paramref name="target"/> (which must be reference-sized).</summary>
    public void Paint(DrawList list, RenderTexture2D target)
    {
        var map = new ViewMapping(list.View, width, height);
        bool needsMaskTarget = list.Items.Any(i => i.MaskInteraction != SpriteMaskInteraction.None);
        if (needsMaskTarget) PaintMasks(list, map);

        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(ToRl(list.Background));
        foreach (var item in list.Items)
        {
            switch (item.Kind)
            {
                case DrawKind.Quad: PaintQuad(item, map); break;
                case DrawKind.Text: PaintText(item, map); break;
                case DrawKind.Line: PaintLine(item, map); break;
            }
        }
        SetScissor(null);
        Raylib.EndTextureMode();
        textures.EndFrame();
    }

    void PaintMasks(DrawList list, ViewMapping map)
    {
        Raylib.BeginTextureMode(maskTarget);
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        foreach (var m in list.Masks)
            EmitQuad(m, map, TextureId(m.Texture), new RlColor(255, 255, 255, 255));
        Raylib.EndTextureMode();
    }

    void PaintQuad(DrawItem item, ViewMapping map)
    {
        var clips = PlanClips(item, map);
        if (clips?.Empty == true) return;
        SetScissor(clips is { HasScissor: true } ? clips.Scissor : null);

        int maskMode = shader.Ready ? item.MaskInteraction switch
        {
            SpriteMaskInteraction.VisibleInsideMask => 1,
            SpriteMaskInteraction.VisibleOutsideMask => 2,
            _ => 0,
        } : 0;
        int alphaMode = shader.Ready && item.AlphaMask != null ? (item.InvertAlphaMask ? 2 : 1) : 0;
        bool rotatedClips = shader.Ready && clips != null && clips.ShaderQuads.Count > 0;
        uint texId = TextureId(item.Texture);
        var tint = ToRl(item.Color);

        if (maskMode == 0 && alphaMode == 0 && !rotatedClips)
        {
            EmitQuad(item, map, texId, tint);
            return;
        }

        // Uniforms belong to the whole batch: flush what came before, draw this item alone.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader.Shader);
        var alphaTex = item.AlphaMask != null ? textures.Get(item.AlphaMask) : default;
        shader.Configure(maskMode, maskTarget.Texture, alphaMode, alphaTex, item.Uv, item.AlphaMaskUv,
            new Vector2(width, height), rotatedClips ? clips!.ShaderQuads : Array.Empty<Vector2[]>());
        EmitQuad(item, map, texId, tint);
        Raylib.EndShaderMode();
    }

    ClipPlan? PlanClips(DrawItem item, ViewMapping map)
    {
        if (item.Clips is not { Count: > 0 }) return null;
        return ClipPlan.Build(item.Clips.Select(q => q.Select(map.ToPixels).ToArray()), width, height);
    }

    void SetScissor((int x, int y, int w, int h)? rect)
    {
        if (rect is null)
        {
            if (!scissorOn) return;
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            scissorOn = false;
            return;
        }
        if (scissorOn && scissorRect == rect.Value) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // Inside the render target the GL framebuffer rows run bottom-up, like reference pixels.
        Rlgl.Scissor(rect.Value.x, rect.Value.y, rect.Value.w, rect.Value.h);
        scissorOn = true;
        scissorRect = rect.Value;
    }

    uint TextureId(Engine.Texture2D? texture) => texture == null ? Rlgl.GetTextureIdDefault() : textures.Get(texture).Id;

    /// <summary>One textured quad. Raylib draws y down, so reference y is flipped here.</summary>
    void EmitQuad(DrawItem item, ViewMapping map, uint texId, RlColor tint)
    {
        Vector2 P(Vector2 world) { var p = map.ToPixels(world); return new Vector2(p.X, height - p.Y); }
        var bl = P(item.C0); var tl = P(item.C1); var tr = P(item.C2); var br = P(item.C3);
        var uv = item.Uv;
        Rlgl.SetTexture(texId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(uv.xMin, uv.yMax); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(uv.xMin, uv.yMin); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(uv.xMax, uv.yMin); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(uv.xMax, uv.yMax); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void PaintText(DrawItem item, ViewMapping map)
    {
        if (string.IsNullOrEmpty(item.Text)) return;
        var clips = PlanClips(item, map);
        if (clips?.Empty == true) return;
        // Texts clip by scissor only; a rotated clip around a text uses its bounding box.
        SetScissor(clips is { HasScissor: true } ? clips.Scissor : BoundingScissor(clips));
        Vector2 P(Vector2 world) { var p = map.ToPixels(world); return new Vector2(p.X, height - p.Y); }
        float size = map.LengthToPixels(item.FontSize);
        text.Draw(item.Text, P(item.C1), P(item.C2), P(item.C0), size, item.Alignment, ToRl(item.Color));
    }

    static (int, int, int, int)? BoundingScissor(ClipPlan? clips)
    {
        if (clips == null || clips.ShaderQuads.Count == 0) return null;
        var pts = clips.ShaderQuads.SelectMany(q => q).ToArray();
        int x0 = (int)pts.Min(p => p.X), y0 = (int)pts.Min(p => p.Y);
        return (x0, y0, (int)MathF.Ceiling(pts.Max(p => p.X)) - x0, (int)MathF.Ceiling(pts.Max(p => p.Y)) - y0);
    }

    void PaintLine(DrawItem item, ViewMapping map)
    {
        if (item.Points is not { Length: >= 2 } pts) return;
        var clips = PlanClips(item, map);
        if (clips?.Empty == true) return;
        SetScissor(clips is { HasScissor: true } ? clips.Scissor : BoundingScissor(clips));
        float thick = Math.Max(1f, map.LengthToPixels(item.LineWidth));
        var c = ToRl(item.Color);
        Vector2 P(Vector2 world) { var p = map.ToPixels(world); return new Vector2(p.X, height - p.Y); }
        int n = item.Closed ? pts.Length : pts.Length - 1;
        for (int i = 0; i < n; i++)
        {
            var a = P(pts[i]); var b = P(pts[(i + 1) % pts.Length]);
            Raylib.DrawLineEx(a, b, thick, c);
            // Round joints so thick polylines have no notches.
            if (thick > 3f) Raylib.DrawCircleV(b, thick / 2f, c);
        }
        if (thick > 3f && !item.Closed) Raylib.DrawCircleV(P(pts[0]), thick / 2f, c);
    }

    public static RlColor ToRl(Color c) { var (r, g, b, a) = c.ToBytes(); return new RlColor(r, g, b, a); }

    public void Dispose()
    {
        textures.Dispose();
        shader.Dispose();
        text.Dispose();
        Raylib.UnloadRenderTexture(maskTarget);
    }
}
