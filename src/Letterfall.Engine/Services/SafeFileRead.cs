using System.Globalization;
using System.Text;

namespace Letterfall.Engine;

/// <summary>
/// Reads a file the game wrote itself (preferences, saves) without trusting what stands in its place: only a
/// regular file of bounded size is opened, so a named pipe cannot block the game and an endless file cannot
/// exhaust memory. A pipe, device or folder in the file's place reads as damage, as does text that is not
/// valid UTF-8.
/// </summary>
public static class SafeFileRead
{
    /// <summary>Far above any file the game writes (a few kilobytes), far below what would hurt.</summary>
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    public enum Outcome
    {
        Missing,
        Read,
        Damaged,
    }

    private static readonly UTF8Encoding s_strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The file's text. Damaged: <paramref name="reason"/> says why; for invalid UTF-8 the text is still given,
    /// with replacement characters, so the reader can keep what is good. A file that exists but cannot be
    /// opened (no permission) throws, as it is not damage.
    /// </summary>
    public static Outcome ReadText(string path, out string? text, out string reason, int maxBytes = DefaultMaxBytes)
    {
        text = null;
        var outcome = ReadBytes(path, out var bytes, out reason, maxBytes);
        if (outcome != Outcome.Read)
            return outcome;
        try
        {
            text = s_strict.GetString(bytes);
            return Outcome.Read;
        }
        catch (DecoderFallbackException)
        {
            text = Encoding.UTF8.GetString(bytes);
            reason = "the text is not valid UTF-8";
            return Outcome.Damaged;
        }
    }

    public static Outcome ReadBytes(string path, out byte[] bytes, out string reason, int maxBytes = DefaultMaxBytes)
    {
        bytes = Array.Empty<byte>();
        reason = "";
        if (Directory.Exists(path))
        {
            reason = "a folder stands in its place";
            return Outcome.Damaged;
        }
        var info = new FileInfo(path);
        if (!info.Exists)
            return Outcome.Missing;
        // A pipe or a device reports no length; opening a pipe would wait for a writer for ever. An empty
        // regular file is damage as well (the game never writes one), so neither is opened.
        if (info.Length == 0)
        {
            reason = "it is empty or not a regular file";
            return Outcome.Damaged;
        }
        if (info.Length > maxBytes)
        {
            reason = "it is larger than " + maxBytes.ToString(CultureInfo.InvariantCulture) + " bytes";
            return Outcome.Damaged;
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[(int)info.Length + 1];
        int total = 0;
        while (total < buffer.Length)
        {
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0)
                break;
            total += n;
        }
        if (total > info.Length)
        {
            reason = "it grew while it was read";
            return Outcome.Damaged;
        }
        bytes = total == buffer.Length ? buffer : buffer.AsSpan(0, total).ToArray();
        return Outcome.Read;
    }
}
