using System.Diagnostics;
using StbImageSharp;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>Emoji icons from the Twemoji SVG set (npm @twemoji/svg under tools/node_modules), rasterised
/// by rsvg-convert (Debian's librsvg2-bin) at the size the picture needs.</summary>
public sealed class IconSource(string svgFolder)
{
    private readonly System.Collections.Concurrent.ConcurrentDictionary<(string, int), byte[]> _cache = new();

    /// <summary>The SVG file of an emoji: its code points in hex joined by "-", as the set names its files:
    /// without the emoji presentation selector (FE0F), except in a few joined sequences (🧑‍⚕️) that keep it.</summary>
    public string SvgPath(string emoji)
    {
        var points = new List<int>();
        for (int i = 0; i < emoji.Length; i += char.IsSurrogatePair(emoji, i) ? 2 : 1)
            points.Add(char.ConvertToUtf32(emoji, i));
        string Named(IEnumerable<int> cps) => Path.Combine(svgFolder, string.Join("-", cps.Select(cp => cp.ToString("x"))) + ".svg");
        string bare = Named(points.Where(cp => cp != 0xFE0F));
        return File.Exists(bare) || !points.Contains(0xFE0F) ? bare : Named(points);
    }

    /// <summary>Straight RGBA pixels of the icon, size × size.</summary>
    public byte[] Rgba(string emoji, int size) => _cache.GetOrAdd((emoji, size), key => Rasterise(key.Item1, key.Item2));

    private byte[] Rasterise(string emoji, int size)
    {
        string svg = SvgPath(emoji);
        if (!File.Exists(svg))
            throw new ContentException([$"no icon for {emoji}: {svg} is missing (run npm ci in tools/)"]);

        var start = new ProcessStartInfo("rsvg-convert") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in new[] { "-w", size.ToString(), "-h", size.ToString(), "-f", "png", svg }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)
            ?? throw new ContentException(["rsvg-convert did not start; install Debian's librsvg2-bin"]);
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new ContentException([$"rsvg-convert failed on {svg}"]);

        var image = ImageResult.FromMemory(png.ToArray(), ColorComponents.RedGreenBlueAlpha);
        if (image.Width != size || image.Height != size) throw new ContentException([$"{svg} did not rasterise to {size} px"]);
        return image.Data;
    }
}
