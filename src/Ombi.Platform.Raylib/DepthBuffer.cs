using System.Runtime.InteropServices;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Clears only the depth buffer, so a camera drawn over another one keeps the picture below it.
/// rlgl clears colour and depth together, so this calls OpenGL itself; where the library cannot
/// be found the overlay camera simply draws against the depth already there.
/// </summary>
internal static unsafe class DepthBuffer
{
    private const uint GlDepthBufferBit = 0x00000100;
    private static readonly delegate* unmanaged<uint, void> GlClear = Find();

    public static void Clear()
    {
        if (GlClear is null) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        GlClear(GlDepthBufferBit);
    }

    private static delegate* unmanaged<uint, void> Find()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glClear", out var clear))
            {
                return (delegate* unmanaged<uint, void>)clear;
            }
        }
        return null;
    }
}
