using System.Globalization;

namespace Letterfall.Levels;

/// <summary>Moves an unreadable file aside (name + ".corrupt" + a time stamp) so no later save overwrites it.</summary>
internal static class DamagedFile
{
    /// <summary>The path the file was moved to, or null when it could not be moved.</summary>
    public static string? MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = path + ".corrupt" + stamp;
        for (int n = 1; File.Exists(target); n++)
        {
            target = path + ".corrupt" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
