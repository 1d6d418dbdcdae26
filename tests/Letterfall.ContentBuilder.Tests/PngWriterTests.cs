/*
 * Encodes random RGBA pixels and reads the PNG back with a small decoder written here, so the
 * writer is not checked against its own code. ReadChunks splits the file, Crc confirms the
 * checksums, Inflate unpacks the image data, and Unfilter turns the filtered rows back into
 * pixels.
 */
using System.IO.Compression;
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Tests;

public class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(17, 5)]
    public void Decoding_the_file_gives_back_the_pixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The seed comes from the size, so a failing case repeats with the same bytes; 3 x 2 gives
        // seed 95.
        new Random(width * 31 + height).NextBytes(pixels);

        var chunks = ReadChunks(PngWriter.Encode(width, height, pixels));

        // Exactly one IDAT is expected, which is why chunks[1] can be inflated as the whole
        // stream.
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.All(chunks, c => Assert.Equal(Crc(c.Type, c.Data), c.Crc));
        Assert.Equal(width, BigEndian(chunks[0].Data, 0));
        Assert.Equal(height, BigEndian(chunks[0].Data, 4));
        Assert.Equal(pixels, Unfilter(Inflate(chunks[1].Data), width, height));
    }

    private static List<(string Type, byte[] Data, uint Crc)> ReadChunks(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = new List<(string, byte[], uint)>();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte CRC; the first one
        // follows the 8-byte signature.
        for (int p = 8; p < png.Length;)
        {
            int length = BigEndian(png, p);
            string type = System.Text.Encoding.ASCII.GetString(png, p + 4, 4);
            chunks.Add((type, png[(p + 8)..(p + 8 + length)], (uint)BigEndian(png, p + 8 + length)));
            // The length counts only the data, so 12 more bytes cover the length, type and CRC
            // fields.
            p += 12 + length;
        }
        return chunks;
    }

    /// <summary>
    /// A set top bit makes the result negative, so the CRC is cast to uint before it is compared.
    /// </summary>
    private static int BigEndian(byte[] b, int p) => (b[p] << 24) | (b[p + 1] << 16) | (b[p + 2] << 8) | b[p + 3];

    // Bit-by-bit CRC-32, independent of the writer's table.
    private static uint Crc(string type, byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        // The checksum covers the type and the data but not the length field.
        foreach (byte b in System.Text.Encoding.ASCII.GetBytes(type).Concat(data))
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var z = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        z.CopyTo(output);
        return output.ToArray();
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        int stride = width * 4;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // A row is stored as one filter byte and then its pixels. At width 3 the stride is 12,
            // so rows start at 0, 13, 26.
            int filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                // a, b and c are the left, upper and upper-left bytes of the same channel, 0
                // outside the image. They come from pixels already rebuilt, so the loops must run
                // top to bottom and left to right.
                int a = i >= 4 ? pixels[y * stride + i - 4] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? pixels[(y - 1) * stride + i - 4] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                };
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 gives 44.
                pixels[y * stride + i] = (byte)(raw[y * (stride + 1) + 1 + i] + predictor);
            }
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        // With a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b wins. Ties
        // go to a, then b.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
