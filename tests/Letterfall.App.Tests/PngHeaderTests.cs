/*
 * Feeds small hand-made files to PngHeader.ReadSize and checks that it returns a size only for a
 * well-formed start of a PNG. Header builds the bytes, Write puts them in a temporary directory,
 * and Dispose removes that directory. xUnit makes a new instance for each test, so no files are
 * shared.
 */
using Letterfall.Engine.Raylib;

namespace Letterfall.App.Tests;

public sealed class PngHeaderTests : IDisposable
{
    readonly string m_dir = Directory.CreateTempSubdirectory("png-header").FullName;

    public void Dispose() => Directory.Delete(m_dir, recursive: true);

    string Write(string name, byte[] bytes)
    {
        string path = Path.Combine(m_dir, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    static byte[] Header(int width, int height, string chunk = "IHDR")
    {
        var bytes = new List<byte> { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13 };
        bytes.AddRange(System.Text.Encoding.ASCII.GetBytes(chunk));
        // PNG stores these numbers with the high byte first, so they are swapped on a
        // little-endian machine: 1020 becomes 0, 0, 3, 252.
        bytes.AddRange(BitConverter.GetBytes(System.Net.IPAddress.HostToNetworkOrder(width)));
        bytes.AddRange(BitConverter.GetBytes(System.Net.IPAddress.HostToNetworkOrder(height)));
        bytes.AddRange(new byte[] { 8, 6, 0, 0, 0, 0, 0, 0, 0 });
        return bytes.ToArray();
    }

    [Fact]
    public void ReadsWidthAndHeight()
    {
        Assert.Equal((1020, 690), PngHeader.ReadSize(Write("pic.png", Header(1020, 690))));
    }

    [Fact]
    public void DamagedOrMissingFilesGiveNoSize()
    {
        Assert.Null(PngHeader.ReadSize(Path.Combine(m_dir, "absent.png")));
        // Width fills bytes 16 to 19 and height 20 to 23, so a cut at 20 keeps the width but loses
        // the height.
        Assert.Null(PngHeader.ReadSize(Write("short.png", Header(4, 4)[..20])));
        Assert.Null(PngHeader.ReadSize(Write("jpeg.png", new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })));
        Assert.Null(PngHeader.ReadSize(Write("nohdr.png", Header(4, 4, "IDAT"))));
        Assert.Null(PngHeader.ReadSize(Write("zero.png", Header(0, 4))));
    }
}
