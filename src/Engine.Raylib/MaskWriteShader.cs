using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Writes sprite-mask shapes into the mask target: a mask pixel counts as inside where its texture alpha
/// passes the mask's cut-off, which arrives as the vertex colour's alpha so masks still batch together.
/// </summary>
public sealed class MaskWriteShader : IDisposable
{
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() {
            float a = texture(texture0, fragTexCoord).a;
            float inside = smoothstep(fragColor.a - 0.02, fragColor.a + 0.02, a);
            if (inside <= 0.0) discard;
            finalColor = vec4(1.0, 1.0, 1.0, inside);
        }
        """;

    public Shader Shader { get; }
    public bool Ready { get; }

    public MaskWriteShader()
    {
        Shader = Raylib.LoadShaderFromMemory(null!, FragmentSource);
        Ready = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!Ready) Log.Warning("Mask cut-off shader did not compile: sprite masks use their full texture alpha");
    }

    public void Dispose() { if (Ready) Raylib.UnloadShader(Shader); }
}
