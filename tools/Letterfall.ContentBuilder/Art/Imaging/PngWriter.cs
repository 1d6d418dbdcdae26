/*
 * Turns a raw RGBA buffer into a complete PNG, along one path that keeps alpha and one that drops
 * it. Both run in the order the format demands: WriteStart emits the signature and IHDR, a single
 * IDAT carries the zlib-packed rows, and an empty IEND closes the stream. Compress applies one
 * filter throughout, while CompressAdaptive tries five on each row. WriteChunk frames the chunks
 * and takes their checksum from Crc32, whose lookup table is the only state kept between calls.
 * Pixel buffers hold rows top to bottom, four bytes per pixel, without padding.
 */
using System.IO.Compression;

namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>Writes 8-bit RGBA PNG files; no metadata chunks, so the bytes depend only on the pixels.</summary>
public static class PngWriter
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var output = new MemoryStream();
        WriteStart(output, width, height, ColourRgba);
        WriteChunk(output, "IDAT", Compress(width, height, rgba));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>An opaque picture as 8-bit RGB (no alpha channel), each row with whichever filter packs it
    /// smallest: about a quarter smaller than RGBA for the level pictures, and still lossless.</summary>
    public static byte[] EncodeOpaque(int width, int height, byte[] rgba)
    {
        using var output = new MemoryStream();
        WriteStart(output, width, height, ColourRgb);
        var rgb = new byte[width * height * 3];
        // i steps over four source bytes while j steps over three, so alpha is dropped without
        // blending: pixel 2 is read from bytes 8 to 10 and lands in 6 to 8.
        for (int i = 0, j = 0; i < rgba.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }
        WriteChunk(output, "IDAT", CompressAdaptive(width * 3, height, rgb, 3));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    public static void SaveOpaque(string path, int width, int height, byte[] rgba)
    {
        // The path is made full first, so a bare file name still yields a directory to create; one
        // that exists already is left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, EncodeOpaque(width, height, rgba));
    }

    // Per row, the filter whose output has the smallest sum of absolute values (the usual heuristic).
    private static byte[] CompressAdaptive(int stride, int height, byte[] px, int bpp)
    {
        // Each row is one byte longer than its pixels, because PNG puts the row's filter number in
        // front.
        var raw = new byte[(stride + 1) * height];
        var trial = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            int dst = y * (stride + 1);
            // Starting at the maximum makes filter 0 always get stored; the strict comparison
            // below then keeps the lower number on a tie.
            long best = long.MaxValue;
            for (int filter = 0; filter <= 4; filter++)
            {
                long cost = 0;
                for (int i = 0; i < stride; i++)
                {
                    int cur = px[y * stride + i];
                    // The neighbours (left, above, above left) come from the unfiltered pixels,
                    // which a decoder has rebuilt by then; outside the picture they count as 0.
                    int a = i >= bpp ? px[y * stride + i - bpp] : 0;
                    int b = y > 0 ? px[(y - 1) * stride + i] : 0;
                    int c = i >= bpp && y > 0 ? px[(y - 1) * stride + i - bpp] : 0;
                    int predicted = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => Paeth(a, b, c) };
                    // The cast wraps modulo 256, which keeps it lossless: 3 - 5 is stored as 254,
                    // and the decoder's 254 + 5 wraps back to 3.
                    byte v = (byte)(cur - predicted);
                    trial[i] = v;
                    // Counts the byte as a signed difference, so 255 costs 1 just as 1 does, and
                    // 128 costs the most.
                    cost += v < 128 ? v : 256 - v;
                }
                if (cost < best)
                {
                    best = cost;
                    raw[dst] = (byte)filter;
                    Array.Copy(trial, 0, raw, dst + 1, stride);
                }
            }
        }
        using var packed = new MemoryStream();
        // The stream must be disposed before ToArray, since that flushes the last block and the
        // zlib checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            z.Write(raw);
        return packed.ToArray();
    }

    public static void Save(string path, int width, int height, byte[] rgba)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(width, height, rgba));
    }

    // Every row uses the Paeth filter: smooth gradients and flat shapes compress well with it.
    private static byte[] Compress(int width, int height, byte[] rgba)
    {
        int stride = width * 4;
        var raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int dst = y * (stride + 1);
            raw[dst] = 4;
            for (int i = 0; i < stride; i++)
            {
                int cur = rgba[y * stride + i];
                int a = i >= 4 ? rgba[y * stride + i - 4] : 0;
                int b = y > 0 ? rgba[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? rgba[(y - 1) * stride + i - 4] : 0;
                raw[dst + 1 + i] = (byte)(cur - Paeth(a, b, c));
            }
        }
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            z.Write(raw);
        return packed.ToArray();
    }

    private static int Paeth(int a, int b, int c)
    {
        // Takes the neighbour nearest to a + b - c. With a = 100, b = 120, c = 110 the estimate is
        // 110, the distances are 10, 10 and 0, and c wins. Ties must go to a, then b, as decoders
        // resolve them that way.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        var head = new byte[8];
        // The length counts the data alone, without the type or the checksum.
        WriteBigEndian(head, 0, (uint)data.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        output.Write(head);
        output.Write(data);
        // The checksum covers type and data but not the length. Update runs over both pieces in
        // turn, so the initial ones and the final inversion belong here, not inside it.
        uint crc = Crc32.Update(0xFFFFFFFFu, head.AsSpan(4, 4));
        crc = Crc32.Update(crc, data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        WriteBigEndian(tail, 0, crc);
        output.Write(tail);
    }

    private static void WriteBigEndian(byte[] buffer, int offset, uint value)
    {
        buffer[offset] = (byte)(value >> 24);
        buffer[offset + 1] = (byte)(value >> 16);
        buffer[offset + 2] = (byte)(value >> 8);
        buffer[offset + 3] = (byte)value;
    }

    private static class Crc32
    {
        private static readonly uint[] Table = BuildTable();

        private static uint[] BuildTable()
        {
            var table = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                uint c = n;
                for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                table[n] = c;
            }
            return table;
        }

        public static uint Update(uint crc, ReadOnlySpan<byte> data)
        {
            foreach (byte b in data) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc;
        }
    }

    /// <summary>
    /// The colour type must agree with the bytes per pixel in IDAT: 2 goes with three, 6 with four.
    /// </summary>
    const byte ColourRgb = 2, ColourRgba = 6;

    /// <summary>The PNG signature and the IHDR chunk of an 8-bit picture of the given colour type.</summary>
    static void WriteStart(Stream output, int width, int height, byte colourType)
    {
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay zero: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)width);
        WriteBigEndian(header, 4, (uint)height);
        header[8] = 8; // bit depth
        header[9] = colourType;
        WriteChunk(output, "IHDR", header);
    }
}
