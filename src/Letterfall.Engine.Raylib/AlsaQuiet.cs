using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// On a Linux machine without a sound card, ALSA prints some thirty lines of configuration errors to standard
/// error while the audio device is probed. The game already says once that it runs silently, so ALSA's own
/// messages are sent nowhere.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler)) return;
        // The library stays loaded: the audio device opens it again and must find the handler in place.
        ((delegate* unmanaged[Cdecl]<IntPtr, int>)setHandler)((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&Ignore);
    }

    // ALSA's handler is variadic; on x86-64 a callee may ignore the extra arguments.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
