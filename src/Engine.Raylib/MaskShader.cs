/*
 * Draws items through one fragment shader that can discard pixels outside clip quads and scale
 * alpha by up to two mask textures. The constructor compiles the GLSL and looks up each uniform's
 * location once; Configure then uses those locations to upload one item's settings. Uniform values
 * stay in the shader between draws, so Configure writes both modes and the clip count for every
 * item, which keeps one item's masks from leaking into the next. Ready tells whether the compiled
 * shader can be used at all.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The one shader for items that plain quads cannot draw: sprite masks (a frame-wide mask target read at
/// the pixel), the scratch surface's alpha mask (a second texture whose alpha multiplies the first) and
/// rotated clip quads (tested per pixel). Pixel coordinates are reference pixels with y up, which is
/// what gl_FragCoord gives inside the reference render target.
/// </summary>
public sealed class MaskShader : IDisposable
{
    /// <summary>
    /// In both modes 0 skips the mask, 1 multiplies by its alpha m, and other values multiply by 1
    /// - m. The side tests accept either winding, but need convex quads with corners in order
    /// around the edge. The alpha mask is sampled at the same relative spot as the item's texture:
    /// with uvRect x 0.25 and width 0.5, a coordinate of 0.5 gives rel 0.5, the middle of
    /// alphaRect.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTex;
        uniform sampler2D alphaTex;
        uniform int maskMode;
        uniform int alphaMode;
        uniform vec4 uvRect;
        uniform vec4 alphaRect;
        uniform vec2 resolution;
        uniform int clipCount;
        uniform vec2 clips[16];
        out vec4 finalColor;

        float side(vec2 a, vec2 b, vec2 p) { vec2 e = b - a; vec2 d = p - a; return e.x * d.y - e.y * d.x; }

        bool insideQuad(int q, vec2 p) {
            vec2 a = clips[q * 4]; vec2 b = clips[q * 4 + 1]; vec2 c = clips[q * 4 + 2]; vec2 d = clips[q * 4 + 3];
            float s0 = side(a, b, p); float s1 = side(b, c, p); float s2 = side(c, d, p); float s3 = side(d, a, p);
            return (s0 >= 0.0 && s1 >= 0.0 && s2 >= 0.0 && s3 >= 0.0) || (s0 <= 0.0 && s1 <= 0.0 && s2 <= 0.0 && s3 <= 0.0);
        }

        void main() {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            for (int i = 0; i < clipCount; i++) if (!insideQuad(i, gl_FragCoord.xy)) discard;
            if (maskMode != 0) {
                float m = texture(maskTex, gl_FragCoord.xy / resolution).a;
                c.a *= (maskMode == 1) ? m : 1.0 - m;
            }
            if (alphaMode != 0) {
                vec2 rel = (fragTexCoord - uvRect.xy) / max(uvRect.zw, vec2(1e-6));
                float m = texture(alphaTex, alphaRect.xy + rel * alphaRect.zw).a;
                c.a *= (alphaMode == 1) ? m : 1.0 - m;
            }
            if (c.a <= 0.001) discard;
            finalColor = c;
        }
        """;

    public Shader Shader { get; }
    public bool Ready { get; }
    /// <summary>
    /// These stay 0 when compilation fails, so Configure has meaning only while Ready is true.
    /// </summary>
    readonly int maskTexLoc, alphaTexLoc, maskModeLoc, alphaModeLoc, uvRectLoc, alphaRectLoc, resolutionLoc, clipCountLoc, clipsLoc;

    public MaskShader()
    {
        // A null vertex source selects Raylib's default vertex shader, which supplies fragTexCoord
        // and fragColor.
        Shader = Raylib.LoadShaderFromMemory(null!, FragmentSource);
        // Raylib can hand back its default shader after a failed compile, so a non-zero id alone
        // does not prove success.
        Ready = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!Ready) { Log.Warning("Mask shader did not compile: sprite masks, alpha masks and rotated clips draw unmasked"); return; }
        maskTexLoc = Raylib.GetShaderLocation(Shader, "maskTex");
        alphaTexLoc = Raylib.GetShaderLocation(Shader, "alphaTex");
        maskModeLoc = Raylib.GetShaderLocation(Shader, "maskMode");
        alphaModeLoc = Raylib.GetShaderLocation(Shader, "alphaMode");
        uvRectLoc = Raylib.GetShaderLocation(Shader, "uvRect");
        alphaRectLoc = Raylib.GetShaderLocation(Shader, "alphaRect");
        resolutionLoc = Raylib.GetShaderLocation(Shader, "resolution");
        clipCountLoc = Raylib.GetShaderLocation(Shader, "clipCount");
        clipsLoc = Raylib.GetShaderLocation(Shader, "clips");
    }

    /// <summary>Sets the uniforms for one item; the caller has flushed the batch and begun shader mode.</summary>
    public void Configure(int maskMode, Raylib_cs.Texture2D maskTexture, int alphaMode, Raylib_cs.Texture2D alphaTexture,
        Rect uv, Rect alphaUv, Vector2 resolution, IReadOnlyList<Vector2[]> clipQuads)
    {
        Raylib.SetShaderValue(Shader, maskModeLoc, maskMode, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, alphaModeLoc, alphaMode, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, uvRectLoc, new Vector4(uv.x, uv.y, uv.width, uv.height), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, alphaRectLoc, new Vector4(alphaUv.x, alphaUv.y, alphaUv.width, alphaUv.height), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, resolutionLoc, resolution, ShaderUniformDataType.Vec2);
        // Quads beyond the cap are not tested. The cap must stay within the GLSL array: clips[16]
        // holds four quads of four corners.
        int n = Math.Min(clipQuads.Count, ClipPlan.MaxShaderQuads);
        Raylib.SetShaderValue(Shader, clipCountLoc, n, ShaderUniformDataType.Int);
        if (n > 0)
        {
            // Corners are flattened in the order insideQuad reads them: quad 1, corner 2 lands at
            // index 6.
            var pts = new Vector2[n * 4];
            for (int q = 0; q < n; q++) for (int k = 0; k < 4; k++) pts[q * 4 + k] = clipQuads[q][k];
            Raylib.SetShaderValueV(Shader, clipsLoc, pts, ShaderUniformDataType.Vec2, pts.Length);
        }
        // Samplers are bound for the next batch only, so set them on every item.
        if (maskMode != 0) Raylib.SetShaderValueTexture(Shader, maskTexLoc, maskTexture);
        if (alphaMode != 0) Raylib.SetShaderValueTexture(Shader, alphaTexLoc, alphaTexture);
    }

    /// <summary>
    /// Without Ready the id may be Raylib's own default shader, which other drawing still uses.
    /// </summary>
    public void Dispose() { if (Ready) Raylib.UnloadShader(Shader); }
}
