/*
 * Decodes a PNG file into one flat RGBA byte array so tests can look up colours. Read walks the
 * chunks, joins the IDAT data, inflates it and undoes the row filters, then passes the finished
 * array to the private constructor. At reads that array and changes nothing, so an instance keeps
 * the same pixels for its whole life.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Letterfall.Game.Tests.Support;

/// <summary>The pixels of an 8-bit RGB or RGBA, non-interlaced PNG (what the content builder writes), read
/// without an image library.</summary>
public sealed class PngPixels
{
    public int Width { get; }
    public int Height { get; }
    private readonly byte[] m_rgba;

    private PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        m_rgba = rgba;
    }

    /// <summary>Red, green, blue, alpha in 0..1 of the pixel (x, y), y counted from the top.</summary>
    public (float R, float G, float B, float A) At(int x, int y)
    {
        // A coordinate outside the picture takes the nearest edge pixel: x = -3 reads column 0.
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return (m_rgba[i] / 255f, m_rgba[i + 1] / 255f, m_rgba[i + 2] / 255f, m_rgba[i + 3] / 255f);
    }

    public static PngPixels Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The first chunk starts after the 8-byte PNG signature.
        int pos = 8, width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8, 9 and 12 of IHDR are bit depth, colour type (2 is RGB, 6 is RGBA) and
                // interlacing; the unfiltering below relies on whole-byte channels and rows in
                // order.
                if (data[8] != 8 || data[12] != 0 || (data[9] != 2 && data[9] != 6))
                    throw new NotSupportedException($"{path}: only 8-bit RGB/RGBA, not interlaced");
                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
                idat.Write(data);
            else if (type == "IEND")
                break;
            // Length, type and checksum take 4 bytes each, so a 13-byte IHDR at 8 leads to the
            // next chunk at 33.
            pos += 12 + length;
        }
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        int stride = width * channels;
        // Zeros stand in for the row above the first one, as the filters expect.
        var prev = new byte[stride];
        var line = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            // One filter byte precedes each row: with a stride of 6, rows start at 0, 7 and 14.
            int filter = src[y * (stride + 1)];
            Array.Copy(src, y * (stride + 1) + 1, line, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Left (a), above (b) and upper left (c) must be decoded bytes already, hence the
                // in-place pass from left to right.
                int a = i >= channels ? line[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                int add = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => pa <= pb && pa <= pc ? a : pb <= pc ? b : c,
                    _ => 0,
                };
                // The cast keeps the sum modulo 256: 250 + 10 gives 4.
                line[i] = (byte)(line[i] + add);
            }
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                rgba[o] = line[x * channels];
                rgba[o + 1] = line[x * channels + 1];
                rgba[o + 2] = line[x * channels + 2];
                rgba[o + 3] = channels == 4 ? line[x * channels + 3] : (byte)255;
            }
            (prev, line) = (line, prev);
        }
        return new PngPixels(width, height, rgba);
    }
}
