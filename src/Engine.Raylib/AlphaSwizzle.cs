using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>
/// Lets a one-channel texture draw as white with its channel as alpha (GL texture swizzle), so a glyph atlas
/// or mask takes one byte a texel instead of two or four. Raylib has no call for it, so this goes to the GL
/// library the window's context came from; where that is not found the caller keeps a two-channel texture.
/// </summary>
static unsafe class AlphaSwizzle
{
    const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45, One = 1, Red = 0x1903;

    static bool looked;
    static delegate* unmanaged<int, int, int, void> texParameteri;
    static delegate* unmanaged<int, int, int*, void> getTexParameteriv;

    static string[] LibraryNames =>
        OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
        : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
        : new[] { "libGL.so.1", "libGL.so", "libOpenGL.so.0" };

    static bool Find()
    {
        if (looked) return texParameteri != null && getTexParameteriv != null;
        looked = true;
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "glTexParameteri", out var set) && NativeLibrary.TryGetExport(lib, "glGetTexParameteriv", out var get))
            {
                texParameteri = (delegate* unmanaged<int, int, int, void>)set;
                getTexParameteriv = (delegate* unmanaged<int, int, int*, void>)get;
                return true;
            }
        }
        return false;
    }

    /// <summary>Makes the texture read (1, 1, 1, red); true only when the GL reports the swizzle in place.</summary>
    public static bool Apply(uint textureId)
    {
        if (textureId == 0 || !Find()) return false;
        Raylib_cs.Rlgl.EnableTexture(textureId);
        texParameteri(Texture2D, SwizzleR, One);
        texParameteri(Texture2D, SwizzleG, One);
        texParameteri(Texture2D, SwizzleB, One);
        texParameteri(Texture2D, SwizzleA, Red);
        int alpha = 0, red = 0;
        getTexParameteriv(Texture2D, SwizzleA, &alpha);
        getTexParameteriv(Texture2D, SwizzleR, &red);
        Raylib_cs.Rlgl.DisableTexture();
        return alpha == Red && red == One;
    }
}
