/*
 * Checks which stored window sizes are accepted for a monitor, and that size and full-screen state
 * survive a save and reload through Prefs.
 */
using Letterfall.Engine;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class WindowMemoryTests
{
    [Theory]
    [InlineData(600, 1000, 1920, 1080, true)]
    [InlineData(0, 0, 1920, 1080, false)]       // never stored
    [InlineData(100, 1000, 1920, 1080, false)]  // too narrow to use
    [InlineData(300, 250, 1920, 1080, false)]   // below the window's minimum, where no text is readable
    [InlineData(600, 1200, 1920, 1080, false)]  // taller than this monitor (stored on a larger one)
    [InlineData(600, 1000, 0, 0, true)]         // no monitor reported: taken as stored
    public void A_stored_size_is_used_only_when_it_fits(int w, int h, int monitorW, int monitorH, bool used)
    {
        var size = WindowMemory.Size(w, h, monitorW, monitorH);
        Assert.Equal(used, size.HasValue);
        if (used)
            Assert.Equal((w, h), size!.Value);
    }

    [Fact]
    public void Closing_in_full_screen_keeps_the_windowed_size_for_next_time()
    {
        var dir = Path.Combine(Path.GetTempPath(), "letterfall-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var prefs = new Prefs(dir);
            WindowMemory.Write(prefs, 500, 900, fullScreen: false);
            // The order matters: this later call must store the full-screen flag without replacing
            // 500 x 900 by the monitor's size.
            WindowMemory.Write(prefs, 1920, 1080, fullScreen: true);
            Assert.True(prefs.Save());

            // A second Prefs on the same folder reads what Save put on disk, not the first one's
            // memory.
            var reopened = new Prefs(dir);
            Assert.Equal((500, 900), WindowMemory.Read(reopened, 1920, 1080));
            Assert.True(WindowMemory.ReadFullScreen(reopened));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(dir, true);
        }
    }
}
