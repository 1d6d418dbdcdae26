using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>
/// The game window: opens at a size that fits the monitor, resizable, with the design area letterboxed inside it.
/// Esc is left to the game (it is the back action), never closing the window.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public static readonly Color BarColor = new(18, 16, 38, 255);

    /// <summary>The letterbox bars: a vertical gradient between these, dark ink unless the game chooses.</summary>
    public Color BarTop { get; set; } = BarColor;
    public Color BarBottom { get; set; } = BarColor;

    bool m_closed;
    readonly (int Width, int Height) m_minimum;

    /// <summary>Grows a window made smaller than its minimum back to it: the minimum is only a hint to the window
    /// manager, and without one (a bare X server) nothing else keeps it.</summary>
    public void KeepMinimumSize()
    {
        if (!IsWindowResized() || IsFullScreen || (Width >= m_minimum.Width && Height >= m_minimum.Height))
            return;
        SetWindowSize(Math.Max(Width, m_minimum.Width), Math.Max(Height, m_minimum.Height));
    }

    public RaylibWindow(string title, Action<string>? log = null)
    {
        if (!DisplayProbe.CanOpenDisplay(out string reason))
            throw new InvalidOperationException($"no window could be opened: {reason}");
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow((int)(Letterbox.DefaultDesignWidth / 2), (int)(Letterbox.DefaultDesignHeight / 2), title);
        DisplayProbe.Release();
        // Without a window and its drawing context every further Raylib call would crash the process; the
        // framebuffer has no size when the context did not come up with the window.
        if (!IsWindowReady() || GetRenderWidth() <= 0 || GetRenderHeight() <= 0)
            throw new InvalidOperationException("no window could be opened (is a display available?)");
        int monitor = GetCurrentMonitor();
        (int width, int height) = WindowSizing.Initial(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        SetWindowSize(width, height);
        Vector2 monitorPos = GetMonitorPosition(monitor);
        SetWindowPosition((int)monitorPos.X + (GetMonitorWidth(monitor) - width) / 2,
            (int)monitorPos.Y + Math.Max(0, (GetMonitorHeight(monitor) - height) / 2));
        m_minimum = WindowSizing.Minimum(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        SetWindowMinSize(m_minimum.Width, m_minimum.Height);
        SetExitKey(KeyboardKey.Null);
        // Everything is flat; a mirrored object (negative scale) turns its triangles round and must not vanish.
        Rlgl.DisableBackfaceCulling();
        int refresh = GetMonitorRefreshRate(monitor);
        SetTargetFPS(refresh >= 30 ? refresh : 60);
        log?.Invoke($"Window {width}x{height} on a {GetMonitorWidth(monitor)}x{GetMonitorHeight(monitor)} monitor.");
    }

    /// <summary>Reopens at a size the player chose before (centred on the monitor), and in full screen if asked.</summary>
    public void Restore((int Width, int Height)? size, bool fullScreen)
    {
        if (size is { } s)
        {
            int monitor = GetCurrentMonitor();
            SetWindowSize(s.Width, s.Height);
            Vector2 monitorPos = GetMonitorPosition(monitor);
            SetWindowPosition((int)monitorPos.X + Math.Max(0, (GetMonitorWidth(monitor) - s.Width) / 2),
                (int)monitorPos.Y + Math.Max(0, (GetMonitorHeight(monitor) - s.Height) / 2));
        }
        if (fullScreen && !IsFullScreen)
            ToggleFullScreen();
    }

    public int MonitorWidth => GetMonitorWidth(GetCurrentMonitor());
    public int MonitorHeight => GetMonitorHeight(GetCurrentMonitor());

    public int Width => GetScreenWidth();
    public int Height => GetScreenHeight();

    public Letterbox Letterbox => Letterbox.Fit(Width, Height);

    public bool CloseRequested => WindowShouldClose();

    public bool IsFullScreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Borderless full screen keeps the desktop's video mode, so leaving it never changes the monitor's
    /// resolution.</summary>
    public void ToggleFullScreen() => ToggleBorderlessWindowed();

    public void BeginFrame()
    {
        BeginDrawing();
        ClearBackground(BarTop);
        // Compared field by field: Raylib's Color has only the boxing Equals.
        if (BarTop.R != BarBottom.R || BarTop.G != BarBottom.G || BarTop.B != BarBottom.B || BarTop.A != BarBottom.A)
            DrawRectangleGradientV(0, 0, Width, Height, BarTop, BarBottom);
        Letterbox box = Letterbox;
        var area = box.DrawArea;
        BeginScissorMode(area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>Ends the design-area drawing; anything drawn after this and before <see cref="Present"/> may cover
    /// the bars.</summary>
    public void EndDesignArea() => EndScissorMode();

    public void Present() => EndDrawing();

    public void Dispose()
    {
        if (m_closed) return;
        m_closed = true;
        CloseWindow();
    }
}
