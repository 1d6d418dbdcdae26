using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>What a window run is asked to do beyond playing.</summary>
public sealed record RunSettings
{
    /// <summary>Quit after this many frames (null: until the window is closed).</summary>
    public int? Frames { get; init; }
    /// <summary>Write the last frame drawn to this PNG.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Keep a JSON picture of the scene in this file (see <see cref="SceneDumpWriter"/>).</summary>
    public string? DumpScenePath { get; init; }
}

/// <summary>
/// Runs an engine in a Raylib window: the frame loop with the real frame time, pointer and keys into the
/// engine's input, the draw list onto the letterboxed design area, music streaming, and an orderly end.
/// </summary>
public sealed class RaylibHost : EngineHost
{
    public const string Title = "Letterfall";

    readonly RaylibWindow m_window;
    readonly FontSet m_fonts;
    readonly TextureCache m_textures;
    readonly RaylibAudio m_audio;
    readonly SceneRenderer m_renderer;
    readonly PointerTracker m_pointer = new();
    readonly FrameStats m_stats = new();
    readonly Action<Vector2> m_press, m_move, m_release;
    bool m_wasFocused;

    public Log Log { get; }

    /// <summary>Raised once when the run ends (window closed or frames done), right after
    /// <see cref="GameEngine.Quitting"/> and before anything is torn down. Preferences are saved after it.</summary>
    public event Action? ShuttingDown;

    /// <summary>Opens the window and builds the engine on it. Throws <see cref="InvalidOperationException"/>
    /// when no window can be opened (no display).</summary>
    public RaylibHost(string dataDir, string contentDir, Device device, int? randomSeed)
    {
        Directory.CreateDirectory(dataDir);
        Log = new Log(dataDir);
        try
        {
            m_window = new RaylibWindow(Title, Log.Info);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"The window did not open: {e.Message}");
            Log.Dispose();
            throw;
        }
        // Every shipped binary is checked against the builder's manifest before a native loader sees it.
        var manifest = ContentManifest.Load(contentDir, Log.Warn);
        m_fonts = new FontSet(Path.Combine(contentDir, "fonts"), Log.Warn, manifest);
        var sprites = new FolderSpriteStore(contentDir);
        m_textures = new TextureCache(sprites, Log.Warn, manifest);
        m_audio = new RaylibAudio(contentDir, Log.Info) { Manifest = manifest };
        m_renderer = new SceneRenderer(m_textures, m_fonts, new TextLayout());
        Attach(new GameEngine(new EngineOptions
        {
            DataDir = dataDir,
            ContentDir = contentDir,
            Audio = m_audio,
            TextMetrics = new RaylibTextMetrics(m_fonts),
            Sprites = sprites,
            Log = Log,
            Device = device,
            RandomSeed = randomSeed,
            // The window writes its files on the writer thread, never in a frame.
            BackgroundSaves = true,
        }));
        m_window.Restore(WindowMemory.Read(Engine.Prefs, m_window.MonitorWidth, m_window.MonitorHeight),
            WindowMemory.ReadFullScreen(Engine.Prefs));
        InputQueue input = Engine.Input;
        m_press = input.Press;
        m_move = input.Move;
        m_release = input.Release;
    }

    /// <summary>Colours the letterbox bars: <paramref name="top"/> at the window's top edge shading to
    /// <paramref name="bottom"/> at its bottom edge.</summary>
    public void SetBarColors(Color top, Color bottom)
    {
        m_window.BarTop = ColorConvert.ToRay(top);
        m_window.BarBottom = ColorConvert.ToRay(bottom);
    }

    /// <summary>Runs until the window closes or the frames are done. Returns the process exit code: 0, or 1
    /// when a requested screenshot could not be written.</summary>
    public int Run(RunSettings settings)
    {
        SceneDumpWriter? dump = settings.DumpScenePath is { } dumpPath ? new SceneDumpWriter(dumpPath, Log) : null;
        bool screenshotDone = false;
        int exitCode = 0;
        long frame = 0;
        var wall = Stopwatch.StartNew();
        while (true)
        {
            bool closing = m_window.CloseRequested;
            // A window closed before the last frame still leaves its screenshot: one more frame is drawn for it.
            if (closing && (settings.ScreenshotPath is null || screenshotDone)) break;

            frame++;
            bool last = closing || settings.Frames is { } n && frame >= n;
            if (!closing) ReadInput();
            m_window.KeepMinimumSize();

            float raw = GetFrameTime();
            m_stats.Add(raw, GC.GetAllocatedBytesForCurrentThread());
            RunFrame(FrameDelta.Clamp(raw));
            m_audio.Update();

            Letterbox box = m_window.Letterbox;
            m_window.BeginFrame();
            m_renderer.Draw(FrameDrawList, box);
            m_window.EndDesignArea();
            if (last && settings.ScreenshotPath is { } shot)
            {
                screenshotDone = true;
                if (Screenshot.Save(shot, out string error)) Log.Info($"Screenshot written to {shot}.");
                else
                {
                    Log.Error($"Screenshot not written: {error}");
                    exitCode = 1;
                }
            }
            m_window.Present();
            if (frame == 1) LogStartup();
            dump?.MaybeWrite(Engine, box, m_window.Width, m_window.Height, force: last);
            if (last) break;
        }
        m_pointer.Cancel(m_window.Letterbox, m_release);
        Log.Info($"Frame rate: {m_stats} ({wall.Elapsed.TotalSeconds:F1} s)");
        Shutdown();
        return exitCode;
    }

    // Process time from launch to the first frame on screen, the start-up budget's measure.
    void LogStartup()
    {
        using Process self = Process.GetCurrentProcess();
        double wallMs = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Log.Info($"First frame drawn {wallMs:F0} ms after launch ({self.TotalProcessorTime.TotalMilliseconds:F0} ms of process time).");
    }

    void ReadInput()
    {
        // Raylib queues key presses, so a key tapped and released within one frame is still seen.
        bool alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt:
                    alt = true; // pressed earlier in this same frame
                    break;
                case KeyboardKey.Escape or KeyboardKey.Back:
                    Engine.Input.Back();
                    break;
                case KeyboardKey.F11:
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt:
                    m_window.ToggleFullScreen();
                    break;
            }
        }
        // Desktop touch screens arrive as the mouse; a touch API (if any) reports its first point the same way.
        bool down = IsMouseButtonDown(MouseButton.Left);
        Vector2 point = GetMousePosition();
        if (!down && GetTouchPointCount() > 0)
        {
            down = true;
            point = GetTouchPosition(0);
        }
        // Losing focus mid-drag (Alt+Tab) can swallow the button-up: end the press where it was.
        bool focused = IsWindowFocused();
        if (m_wasFocused && !focused) m_pointer.Cancel(m_window.Letterbox, m_release);
        m_wasFocused = focused;
        m_pointer.Sample(down, point, m_window.Letterbox, m_press, m_move, m_release);
    }

    // The game saves through the engine's event and never needs to know this host.
    // Nothing the game saved is lost on a normal exit: the writer finishes before the window closes.
    void Shutdown()
    {
        if (!Close()) Log.Warn("Some progress could not be saved at exit: " + (Engine.Saves.Failure ?? "the writer did not finish"));
    }

    protected override void OnQuitting()
    {
        try { ShuttingDown?.Invoke(); }
        catch (Exception e) { Log.Error($"Saving at exit failed: {e}"); }
        WindowMemory.Write(Engine.Prefs, m_window.Width, m_window.Height, m_window.IsFullScreen);
    }

    protected override void DisposeHost()
    {
        m_audio.Dispose();
        m_textures.Dispose();
        m_fonts.Dispose();
        m_window.Dispose();
    }
}
