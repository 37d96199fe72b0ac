using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibHost;

/// <summary>
/// Draws a frame's <see cref="DrawList"/> into the reference-sized render target: textured quads with
/// tint, clips (scissor when axis-aligned, the mask shader when rotated), sprite masks, alpha masks,
/// texts and lines. World points go through the list's view rectangle to reference pixels.
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    /// <summary>Distinct mask sets one frame may use; beyond that items fall back to all masks.</summary>
    const int MaxMaskTargets = 4;

    int width, height;
    readonly GpuTextures textures = new();
    // Made on first need: a scene without masks or rotated clips never compiles them (software GL pays for
    // each compiled shader in memory and start-up time).
    MaskShader? maskShader;
    MaskWriteShader? maskWriteShader;
    MaskShader shader => maskShader ??= new MaskShader();
    MaskWriteShader maskWriter => maskWriteShader ??= new MaskWriteShader();
    readonly TextPainter text;
    readonly List<RenderTexture2D> maskTargets = new();
    readonly Dictionary<string, int> maskTargetOf = new(StringComparer.Ordinal);
    bool scissorOn, warnedMaskSets;
    (int, int, int, int) scissorRect;

    public DrawListPainter(int referenceWidth, int referenceHeight)
    {
        width = referenceWidth; height = referenceHeight;
        text = new TextPainter();
    }

    public GpuTextures Textures => textures;

    /// <summary>Paints into targets of a new size from now on (the sprite-mask targets are made again at it).</summary>
    public void Resize(int targetWidth, int targetHeight)
    {
        if (targetWidth == width && targetHeight == height) return;
        width = targetWidth; height = targetHeight;
        foreach (var t in maskTargets) Raylib.UnloadRenderTexture(t);
        maskTargets.Clear();
    }

    /// <summary>
    /// Uploads every texture the list draws that the GPU lacks, before anything is painted: static art lets its
    /// CPU copy go here, so the heap can give that memory back before painting compiles its first shaders.
    /// </summary>
    public void Upload(DrawList list)
    {
        UploadTextures(list.Items);
        UploadTextures(list.Masks);
    }

    void UploadTextures(List<DrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Texture != null) textures.Get(item.Texture);
            if (item.AlphaMask != null) textures.Get(item.AlphaMask);
        }
    }

    /// <summary>Renders the list into <paramref name="target"/> (which must be of the painter's size).</summary>
    public void Paint(DrawList list, RenderTexture2D target)
    {
        var map = new ViewMapping(list.View, width, height);
        PaintMaskTargets(list, map);

        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(ToRl(list.Background));
        BeginCoverageBlend();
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
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        textures.EndFrame();
    }

    /// <summary>
    /// Colour blends as usual, but alpha adds up as coverage (src + dst * (1 - src)). With the plain
    /// blend a half-transparent sprite would leave the target itself half-transparent there, and the
    /// letterbox blit would darken it against the black window.
    /// </summary>
    internal static void BeginCoverageBlend()
    {
        const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, Add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>One mask target per distinct set of masks that this frame's masked items use.</summary>
    void PaintMaskTargets(DrawList list, ViewMapping map)
    {
        maskTargetOf.Clear();
        foreach (var item in list.Items)
        {
            if (item.MaskInteraction == SpriteMaskInteraction.None) continue;
            if (!shader.Ready) return;
            string key = MaskSetKey.For(item.MaskIndices);
            if (maskTargetOf.ContainsKey(key)) continue;
            if (maskTargetOf.Count >= MaxMaskTargets)
            {
                if (!warnedMaskSets) { Log.Warning($"More than {MaxMaskTargets} sprite-mask ranges in one frame: the extra ones test against all masks"); warnedMaskSets = true; }
                continue;
            }
            int slot = maskTargetOf.Count;
            while (maskTargets.Count <= slot) maskTargets.Add(ColorTarget.Load(width, height));
            maskTargetOf[key] = slot;

            Raylib.BeginTextureMode(maskTargets[slot]);
            Rlgl.DisableBackfaceCulling();
            Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
            BeginCoverageBlend();
            if (maskWriter.Ready) Raylib.BeginShaderMode(maskWriter.Shader);
            foreach (var m in MaskSetKey.Select(list, key))
            {
                // The mask's alpha is its cut-off; without the cut-off shader any alpha counts.
                byte cutoff = maskWriter.Ready ? ToRl(m.Color).A : (byte)255;
                EmitQuad(m, map, TextureId(m.Texture), new RlColor((byte)255, (byte)255, (byte)255, cutoff));
            }
            if (maskWriter.Ready) Raylib.EndShaderMode();
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }
    }

    RenderTexture2D MaskTargetFor(DrawItem item)
    {
        string key = MaskSetKey.For(item.MaskIndices);
        if (maskTargetOf.TryGetValue(key, out int slot) || maskTargetOf.TryGetValue(MaskSetKey.All, out slot)) return maskTargets[slot];
        return maskTargets.Count > 0 ? maskTargets[0] : default;
    }

    void PaintQuad(DrawItem item, ViewMapping map)
    {
        var clips = PlanClips(item, map);
        if (clips?.Empty == true) return;
        SetScissor(clips is { HasScissor: true } ? clips.Scissor : null);
        bool shaded = BeginItemShader(item, clips, allowAlphaMask: true);
        EmitQuad(item, map, TextureId(item.Texture), ToRl(item.Color));
        if (shaded) Raylib.EndShaderMode();
    }

    /// <summary>
    /// Starts the mask shader for an item that needs it (sprite mask, alpha mask, rotated clips); false
    /// when plain drawing does. Uniforms belong to the whole batch, so the batch is flushed first and the
    /// item is drawn alone.
    /// </summary>
    bool BeginItemShader(DrawItem item, ClipPlan? clips, bool allowAlphaMask)
    {
        int maskMode = item.MaskInteraction switch
        {
            SpriteMaskInteraction.VisibleInsideMask => 1,
            SpriteMaskInteraction.VisibleOutsideMask => 2,
            _ => 0,
        };
        int alphaMode = allowAlphaMask && item.AlphaMask != null ? (item.InvertAlphaMask ? 2 : 1) : 0;
        bool rotatedClips = clips != null && clips.ShaderQuads.Count > 0;
        if (maskMode == 0 && alphaMode == 0 && !rotatedClips) return false;
        if (!shader.Ready) return false;

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader.Shader);
        var alphaTex = alphaMode != 0 ? textures.Get(item.AlphaMask!) : default;
        var maskTex = maskMode != 0 ? MaskTargetFor(item).Texture : default;
        shader.Configure(maskMode, maskTex, alphaMode, alphaTex, UvBounds(item), item.AlphaMaskUv,
            new Vector2(width, height), rotatedClips ? clips!.ShaderQuads : Array.Empty<Vector2[]>());
        return true;
    }

    /// <summary>The texture rectangle the item covers (per-corner coordinates span a box too).</summary>
    static Rect UvBounds(DrawItem item)
    {
        if (item.CornerUvs is not { Length: 4 } c) return item.Uv;
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.MinMax(min, max);
    }

    // One plan and one set of pixel quads, reused item after item: each plan is used up before the next is made.
    readonly ClipPlan clipPlan = new();
    readonly List<Vector2[]> pixelQuads = new();
    readonly List<Vector2[]> pixelQuadPool = new();

    ClipPlan? PlanClips(DrawItem item, ViewMapping map)
    {
        if (item.Clips is not { Count: > 0 }) return null;
        pixelQuads.Clear();
        foreach (var q in item.Clips)
        {
            if (pixelQuads.Count == pixelQuadPool.Count) pixelQuadPool.Add(Array.Empty<Vector2>());
            var pixels = pixelQuadPool[pixelQuads.Count];
            if (pixels.Length != q.Length) pixelQuadPool[pixelQuads.Count] = pixels = new Vector2[q.Length];
            for (int i = 0; i < q.Length; i++) pixels[i] = map.ToPixels(q[i]);
            pixelQuads.Add(pixels);
        }
        clipPlan.Replan(pixelQuads, width, height);
        return clipPlan;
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

    Vector2 ToRaylib(ViewMapping map, Vector2 world) { var p = map.ToPixels(world); return new Vector2(p.X, height - p.Y); }

    /// <summary>
    /// One textured quad. Raylib splits a quad's four vertices into (0, 1, 2) and (0, 2, 3), so sending
    /// C0..C3 in order gives the triangles (C0, C1, C2) and (C0, C2, C3). Raylib draws y down: y is flipped here.
    /// Quads mode (not triangles) because a mode change would drop the texture bound before Begin.
    /// </summary>
    void EmitQuad(DrawItem item, ViewMapping map, uint texId, RlColor tint)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = ToRaylib(map, item.C0); p[1] = ToRaylib(map, item.C1); p[2] = ToRaylib(map, item.C2); p[3] = ToRaylib(map, item.C3);
        Span<Vector2> uv = stackalloc Vector2[4];
        if (item.CornerUvs is { Length: 4 } cu) { uv[0] = cu[0]; uv[1] = cu[1]; uv[2] = cu[2]; uv[3] = cu[3]; }
        else
        {
            var r = item.Uv;
            uv[0] = new(r.xMin, r.yMin); uv[1] = new(r.xMin, r.yMax); uv[2] = new(r.xMax, r.yMax); uv[3] = new(r.xMax, r.yMin);
        }
        Rlgl.SetTexture(texId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int k = 0; k < 4; k++)
        {
            Rlgl.TexCoord2f(uv[k].X, uv[k].Y);
            Rlgl.Vertex2f(p[k].X, p[k].Y);
        }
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
        float size = map.LengthToPixels(item.FontSize);
        text.Draw(item.Text, ToRaylib(map, item.C1), ToRaylib(map, item.C2), ToRaylib(map, item.C0), size, item.Alignment, ToRl(item.Color));
    }

    static (int, int, int, int)? BoundingScissor(ClipPlan? clips)
    {
        if (clips == null || clips.ShaderQuads.Count == 0) return null;
        var pts = clips.ShaderQuads.SelectMany(q => q).ToArray();
        int x0 = (int)pts.Min(p => p.X), y0 = (int)pts.Min(p => p.Y);
        return (x0, y0, (int)MathF.Ceiling(pts.Max(p => p.X)) - x0, (int)MathF.Ceiling(pts.Max(p => p.Y)) - y0);
    }

    Vector2[] lineBuffer = Array.Empty<Vector2>();

    /// <summary>
    /// A polyline as one quad per segment. A textured line runs its texture along the whole length
    /// (Uv.x/Uv.y scroll it, Uv.width repeats it); a plain thick line gets round joints.
    /// </summary>
    void PaintLine(DrawItem item, ViewMapping map)
    {
        if (item.Points is not { Length: >= 2 } pts) return;
        var clips = PlanClips(item, map);
        if (clips?.Empty == true) return;
        SetScissor(clips is { HasScissor: true } ? clips.Scissor : null);
        bool shaded = BeginItemShader(item, clips, allowAlphaMask: false);
        float thick = Math.Max(1f, map.LengthToPixels(item.LineWidth));
        var c = ToRl(item.Color);
        int n = item.Closed ? pts.Length : pts.Length - 1;
        if (lineBuffer.Length < pts.Length) lineBuffer = new Vector2[pts.Length];
        var screen = lineBuffer.AsSpan(0, pts.Length);
        for (int i = 0; i < pts.Length; i++) screen[i] = ToRaylib(map, pts[i]);
        float total = 0;
        for (int i = 0; i < n; i++) total += Vector2.Distance(screen[i], screen[(i + 1) % screen.Length]);
        if (total <= 0) { if (shaded) Raylib.EndShaderMode(); return; }

        uint texId = TextureId(item.Texture);
        float repeats = item.Texture != null && item.Uv.width != 0 ? item.Uv.width : 1f;
        float along = 0;
        Span<(Vector2 p, Vector2 uv)> q = stackalloc (Vector2, Vector2)[4];
        Rlgl.SetTexture(texId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 0; i < n; i++)
        {
            var a = screen[i]; var b = screen[(i + 1) % screen.Length];
            float len = Vector2.Distance(a, b);
            if (len < 1e-4f) continue;
            var normal = new Vector2(-(b.Y - a.Y), b.X - a.X) / len * (thick / 2f);
            float u0 = item.Uv.x + along / total * repeats, u1 = item.Uv.x + (along + len) / total * repeats;
            float v0 = item.Uv.y, v1 = item.Uv.y + 1f;
            q[0] = (a - normal, new(u0, v0)); q[1] = (a + normal, new(u0, v1)); q[2] = (b + normal, new(u1, v1)); q[3] = (b - normal, new(u1, v0));
            for (int k = 0; k < 4; k++) { Rlgl.TexCoord2f(q[k].uv.X, q[k].uv.Y); Rlgl.Vertex2f(q[k].p.X, q[k].p.Y); }
            along += len;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (item.Texture == null && thick > 3f)
        {
            foreach (var joint in screen) Raylib.DrawCircleV(joint, thick / 2f, c);
        }
        if (shaded) Raylib.EndShaderMode();
    }

    public static RlColor ToRl(Color c) { var (r, g, b, a) = c.ToBytes(); return new RlColor(r, g, b, a); }

    public void Dispose()
    {
        textures.Dispose();
        maskShader?.Dispose();
        maskWriteShader?.Dispose();
        text.Dispose();
        foreach (var t in maskTargets) Raylib.UnloadRenderTexture(t);
    }
}
