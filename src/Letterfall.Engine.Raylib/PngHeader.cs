using System.Buffers.Binary;

namespace Letterfall.Engine.Raylib;

/// <summary>Reads a PNG's pixel size from its header without decoding it, so sizes are known before (and
/// without) a texture upload.</summary>
public static class PngHeader
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The width and height, or null when the file is missing, short or not a PNG.</summary>
    public static (int Width, int Height)? ReadSize(string path)
    {
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return null;
            // Signature, then the first chunk must be IHDR: length 13, type, width, height.
            if (!head[..8].SequenceEqual(Signature) || !head.Slice(12, 4).SequenceEqual("IHDR"u8)) return null;
            int width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
            int height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
            return width > 0 && height > 0 ? (width, height) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
