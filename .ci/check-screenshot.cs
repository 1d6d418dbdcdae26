// Fails (exit 1) when a PNG screenshot is missing, unreadable or a single colour; prints how many colours it has.
// Usage: dotnet run .ci/check-screenshot.cs -- PATH
using System.Buffers.Binary;
using System.IO.Compression;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: check-screenshot PATH.png");
    return 2;
}
try
{
    (int width, int height, byte[] pixels, int channels) = ReadPng(args[0]);
    var colours = new HashSet<uint>();
    // Steps one whole pixel at a time and stops once 100,000 distinct colours are found, so the
    // printed count never goes above that number.
    for (int i = 0; i < pixels.Length && colours.Count < 100_000; i += channels)
    {
        uint c = 0;
        // Packs the samples of one pixel, at most four bytes, into one key: the RGB samples 1, 2,
        // 3 become 0x010203. Alpha is part of the key, so pixels differing only in alpha count as
        // two colours.
        for (int k = 0; k < channels; k++) c = (c << 8) | pixels[i + k];
        colours.Add(c);
    }
    Console.WriteLine($"screenshot {args[0]}: {width}x{height}, {colours.Count} colours");
    if (colours.Count < 2)
    {
        Console.Error.WriteLine("screenshot is blank (one colour)");
        return 1;
    }
    return 0;
}
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"screenshot {args[0]} unreadable: {e.Message}");
    return 1;
}

static (int, int, byte[], int) ReadPng(string path)
{
    byte[] file = File.ReadAllBytes(path);
    ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
    if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException("not a PNG");
    int width = 0, height = 0, channels = 0;
    var idat = new MemoryStream();
    int pos = 8;
    while (pos + 8 <= file.Length)
    {
        int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
        string type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
        // A chunk is 12 bytes plus its data: length, type and a trailing checksum of 4 bytes each.
        // A length with its top bit set reads as negative and is refused here too.
        if (length < 0 || pos + 12 + length > file.Length) throw new InvalidDataException("truncated chunk");
        ReadOnlySpan<byte> data = file.AsSpan(pos + 8, length);
        if (type == "IHDR")
        {
            width = BinaryPrimitives.ReadInt32BigEndian(data);
            height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
            byte depth = data[8], colourType = data[9], interlace = data[12];
            // Samples per pixel for grey, RGB, grey with alpha and RGBA. Anything else, such as a
            // palette image, maps to 0 and is rejected below.
            channels = colourType switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
            if (depth != 8 || channels == 0 || interlace != 0)
                throw new InvalidDataException($"unsupported PNG (depth {depth}, colour type {colourType}, interlace {interlace})");
        }
        else if (type == "IDAT") idat.Write(data);
        else if (type == "IEND") break;
        pos += 12 + length;
    }
    if (width <= 0 || height <= 0) throw new InvalidDataException("no image header");
    // The IDAT chunks form one zlib stream, joined above. Writing left the position at the end, so
    // without the rewind the decompressor would read nothing.
    idat.Position = 0;
    var raw = new MemoryStream();
    using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(raw);
    byte[] scan = raw.ToArray();
    int stride = width * channels;
    // Each row carries one filter byte before its samples: a 2x2 RGB image has a stride of 6 and
    // needs 14 bytes.
    if (scan.Length < (stride + 1) * height) throw new InvalidDataException("image data too short");
    var pixels = new byte[stride * height];
    for (int y = 0; y < height; y++)
    {
        byte filter = scan[y * (stride + 1)];
        int src = y * (stride + 1) + 1, dst = y * stride;
        for (int x = 0; x < stride; x++)
        {
            // The neighbours to the left, above and above left come from samples already rebuilt,
            // so rows and bytes must be decoded in order. Outside the image they count as 0.
            int a = x >= channels ? pixels[dst + x - channels] : 0;
            int b = y > 0 ? pixels[dst - stride + x] : 0;
            int c = x >= channels && y > 0 ? pixels[dst - stride + x - channels] : 0;
            int predictor = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"bad filter {filter}"),
            };
            // The cast keeps the sum modulo 256, as PNG filters require: 200 + 100 gives 44.
            pixels[dst + x] = (byte)(scan[src + x] + predictor);
        }
    }
    return (width, height, pixels, channels);
}

static int Paeth(int a, int b, int c)
{
    // Picks the neighbour closest to a + b - c. For 10, 20 and 15 the estimate is 15, so c wins.
    // Ties go to a, then b, and that order must stay or rows decode wrongly.
    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
    return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
}
