using System.Runtime.InteropServices;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Which OpenGL renderer draws the window, and whether it is a software one: there every pixel is
/// computed by the processor, and multisampling costs as much as the rest of the drawing.
/// </summary>
public static class GraphicsRenderer
{
    /// <summary>Environment variable that forces multisampling: "on" or "off"; anything else lets the renderer decide.</summary>
    public const string MultisamplingVariable = "OMBI_MSAA";

    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swr", "lavapipe", "microsoft basic render", "gdi generic"];

    /// <summary>Whether the renderer's name is one of the software renderers.</summary>
    public static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer)) return false;
        foreach (var name in SoftwareNames)
        {
            var at = renderer.IndexOf(name, StringComparison.OrdinalIgnoreCase);
            if (at < 0) continue;
            // A whole word: "swr" is a renderer, not part of another name.
            var before = at == 0 || !char.IsLetterOrDigit(renderer[at - 1]);
            var after = at + name.Length == renderer.Length || !char.IsLetterOrDigit(renderer[at + name.Length]);
            if (before && after) return true;
        }
        return false;
    }

    /// <summary>"on" or "off" from the environment as true or false; null when the renderer decides.</summary>
    public static bool? ForcedMultisampling(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "on" or "1" or "yes" or "true" => true,
        "off" or "0" or "no" or "false" => false,
        _ => null,
    };

    /// <summary>The current OpenGL context's renderer name, or null when it cannot be read.</summary>
    internal static string? Current()
    {
        try
        {
            var handle = LoadOpenGl();
            if (handle == IntPtr.Zero || !NativeLibrary.TryGetExport(handle, "glGetString", out var address)) return null;
            unsafe
            {
                var getString = (delegate* unmanaged<uint, sbyte*>)address;
                var text = getString(GlRenderer);
                return text == null ? null : new string(text);
            }
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    private static IntPtr LoadOpenGl()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var handle)) return handle;
        }
        return IntPtr.Zero;
    }
}
