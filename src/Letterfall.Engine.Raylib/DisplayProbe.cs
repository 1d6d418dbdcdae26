using System.Runtime.InteropServices;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Checks that an X display can be reached before the window is opened: Raylib crashes the whole process when
/// its window system fails to start, instead of returning, so the program asks first and can say why.
/// </summary>
static unsafe class DisplayProbe
{
    public static bool CanOpenDisplay(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            reason = "no display (DISPLAY is not set)";
            return false;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
        {
            reason = "the X11 client library (libX11.so.6) is not installed";
            return false;
        }
        try
        {
            var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            IntPtr display = open(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                reason = $"the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened";
                return false;
            }
            close(display);
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true; // an unusual X11 library: let the window system try
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
