using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Render targets with a colour texture only: the 2D painter never tests depth, so the depth buffer a plain
/// Raylib render texture carries would only take memory (as much again as the colour).
/// </summary>
public static unsafe class ColorTarget
{
    public static RenderTexture2D Load(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        uint fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0)
        {
            Log.Warning("A colour-only render target could not be made; using one with a depth buffer");
            return Raylib.LoadRenderTexture(width, height);
        }
        Rlgl.EnableFramebuffer(fbo);
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(fbo);
            Log.Warning("A colour-only render target is incomplete on this GL; using one with a depth buffer");
            return Raylib.LoadRenderTexture(width, height);
        }
        var target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Raylib_cs.Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        return target;
    }
}
