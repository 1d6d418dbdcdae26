using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Image = Raylib_cs.Image;

/// <summary>Writes what has been drawn so far this frame to a PNG file, atomically (temporary file, then a
/// rename), so a reader never sees half an image.</summary>
public static class Screenshot
{
    /// <summary>Call after the frame's drawing and before it is presented. Returns false, with the reason, when the
    /// file could not be written.</summary>
    public static bool Save(string path, out string error)
    {
        error = "";
        try
        {
            string full = Path.GetFullPath(path);
            string dir = Path.GetDirectoryName(full) ?? ".";
            Directory.CreateDirectory(dir);
            // Export picks the format from the extension, so the temporary name ends in .png too.
            string temp = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Environment.ProcessId + ".tmp.png");
            Rlgl.DrawRenderBatchActive();
            Image image = LoadImageFromScreen();
            bool ok;
            try { ok = ExportImage(image, temp); }
            finally { UnloadImage(image); }
            if (!ok || !File.Exists(temp))
            {
                error = $"could not write {full}";
                TryDelete(temp);
                return false;
            }
            using (var written = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
