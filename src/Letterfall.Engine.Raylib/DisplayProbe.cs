using System.Runtime.InteropServices;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Checks that an X display can be reached before the window is opened: Raylib crashes the whole process when
/// its window system fails to start, instead of returning, so the program asks first and can say why.
/// The probe's connection stays open until the window has its own (<see cref="Release"/>): an X server with no
/// client left resets itself, and a window opened during that reset crashes inside the window system.
/// </summary>
static unsafe class DisplayProbe
{
    static IntPtr s_x11, s_display;

    public static bool CanOpenDisplay(out string reason)
    {
        reason = "";
        Release();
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
            s_x11 = x11;
            s_display = display;
            x11 = IntPtr.Zero;
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true; // an unusual X11 library: let the window system try
        }
        finally
        {
            if (x11 != IntPtr.Zero)
                NativeLibrary.Free(x11);
        }
    }

    /// <summary>Closes the probe's connection; call it once the window is open (or failed to open).</summary>
    public static void Release()
    {
        if (s_x11 == IntPtr.Zero)
            return;
        if (s_display != IntPtr.Zero
            && NativeLibrary.TryGetExport(s_x11, "XCloseDisplay", out IntPtr closeExport))
            ((delegate* unmanaged<IntPtr, int>)closeExport)(s_display);
        NativeLibrary.Free(s_x11);
        s_x11 = s_display = IntPtr.Zero;
    }
}
