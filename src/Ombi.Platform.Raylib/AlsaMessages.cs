using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombi.Platform.Raylib;

/// <summary>
/// On Linux without a sound card, ALSA prints some forty lines of errors to the terminal while the
/// sound device is looked for. The game says in one log line that it runs silent, so those
/// messages are turned off (ALSA's error handler replaced by one that ignores them).
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var set)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)set)(&Ignore);
    }

    // ALSA's handler takes a format and its arguments; this one reads none of them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
