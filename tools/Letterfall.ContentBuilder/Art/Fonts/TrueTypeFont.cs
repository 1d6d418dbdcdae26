/*
 * Parses a TrueType file held in memory and turns its glyphs into path segments. The constructor
 * records where the tables lie, reads the few metrics needed and builds the character map;
 * outlines are decoded from the bytes on demand. A caller goes from code point to GlyphIndex, then
 * to Advance for spacing and AddGlyph for drawing. AddGlyph takes contours from Outline, which
 * follows composite glyphs recursively, and converts their quadratic points into moves, lines and
 * curves.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Fonts;

/// <summary>Reads glyph outlines and advances from a TrueType (glyf) font: enough to set short captions
/// into sprites. No hinting and no kerning; captions are short and drawn large.</summary>
public sealed class TrueTypeFont
{
    private readonly byte[] _data;
    /// <summary>
    /// Table tag to its byte offset from the start of the file.
    /// </summary>
    private readonly Dictionary<string, int> _tables = [];
    private readonly Dictionary<int, int> _cmap = [];
    private readonly int _numHMetrics, _locFormat, _glyphCount;

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }

    public TrueTypeFont(byte[] data)
    {
        _data = data;
        int numTables = U16(4);
        for (int i = 0; i < numTables; i++)
        {
            // Table records follow a 12-byte header, 16 bytes apiece, with the offset at byte 8.
            int rec = 12 + i * 16;
            string tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            _tables[tag] = (int)U32(rec + 8);
        }
        int head = _tables["head"];
        UnitsPerEm = U16(head + 18);
        _locFormat = S16(head + 50);
        int hhea = _tables["hhea"];
        Ascender = S16(hhea + 4);
        Descender = S16(hhea + 6);
        _numHMetrics = U16(hhea + 34);
        _glyphCount = U16(_tables["maxp"] + 4);
        // Must come after the table directory is filled, because it looks up cmap there.
        ReadCmap();
    }

    public bool HasGlyph(int codepoint) => _cmap.ContainsKey(codepoint);

    /// <summary>
    /// Unmapped code points give glyph 0, by convention the font's missing-character shape.
    /// </summary>
    public int GlyphIndex(int codepoint) => _cmap.TryGetValue(codepoint, out int g) ? g : 0;

    public int Advance(int glyph)
    {
        int hmtx = _tables["hmtx"];
        // Glyphs beyond the last full record share its advance: with 100 records, glyph 250 reads
        // record 99.
        return U16(hmtx + 4 * Math.Min(glyph, _numHMetrics - 1));
    }

    /// <summary>The glyph's contours in font units (y up), each point flagged on or off the curve.</summary>
    public List<List<(double X, double Y, bool On)>> Outline(int glyph)
    {
        var contours = new List<List<(double, double, bool)>>();
        AppendOutline(glyph, (p) => p, contours, 0);
        return contours;
    }

    private void AppendOutline(int glyph, Func<(double X, double Y), (double X, double Y)> map,
        List<List<(double, double, bool)>> contours, int depth)
    {
        // The depth limit ends composites that refer back to themselves; an index out of range
        // adds nothing.
        if (glyph >= _glyphCount || depth > 8) return;
        int start = GlyphOffset(glyph), end = GlyphOffset(glyph + 1);
        // Equal offsets mark a glyph without an outline, such as a space. It still has an advance.
        if (end <= start) return;
        int g = _tables["glyf"] + start;
        int contourCount = S16(g);
        // A negative count marks a composite. Its component records start after the 10-byte glyph
        // header.
        if (contourCount >= 0) AppendSimple(g, contourCount, map, contours);
        else AppendComposite(g + 10, map, contours, depth);
    }

    private void AppendSimple(int g, int contourCount, Func<(double X, double Y), (double X, double Y)> map,
        List<List<(double, double, bool)>> contours)
    {
        var ends = new int[contourCount];
        for (int i = 0; i < contourCount; i++) ends[i] = U16(g + 10 + 2 * i);
        // The array holds the index of the last point of each contour, so ends of 3 and 7 mean 8
        // points.
        int pointCount = contourCount == 0 ? 0 : ends[^1] + 1;
        int p = g + 10 + 2 * contourCount;
        p += 2 + U16(p); // skip instructions
        var flags = new byte[pointCount];
        for (int i = 0; i < pointCount; i++)
        {
            byte f = _data[p++];
            flags[i] = f;
            // Bit 8 says the next byte counts extra copies: a flag followed by 3 covers four
            // points. The inner loop advances i as well, so the outer loop resumes after the
            // copies.
            if ((f & 8) != 0)
            {
                int repeat = _data[p++];
                for (int r = 0; r < repeat && i + 1 < pointCount; r++) flags[++i] = f;
            }
        }
        // All x values are stored before the y values, and p is left at the end of what was read,
        // so these two calls cannot be swapped.
        var xs = ReadCoordinates(ref p, flags, shortBit: 2, sameBit: 16);
        var ys = ReadCoordinates(ref p, flags, shortBit: 4, sameBit: 32);
        int first = 0;
        foreach (int last in ends)
        {
            var contour = new List<(double, double, bool)>();
            for (int i = first; i <= last; i++)
            {
                var (mx, my) = map((xs[i], ys[i]));
                contour.Add((mx, my, (flags[i] & 1) != 0));
            }
            contours.Add(contour);
            first = last + 1;
        }
    }

    /// <summary>
    /// Coordinates are stored as differences and summed here. With shortBit set, one byte gives the
    /// size and sameBit the sign: from 100, a byte of 20 without sameBit gives 80. With shortBit
    /// clear, sameBit means unchanged and takes no bytes; otherwise a signed 16-bit difference
    /// follows.
    /// </summary>
    private int[] ReadCoordinates(ref int p, byte[] flags, int shortBit, int sameBit)
    {
        var values = new int[flags.Length];
        int v = 0;
        for (int i = 0; i < flags.Length; i++)
        {
            byte f = flags[i];
            if ((f & shortBit) != 0)
            {
                int d = _data[p++];
                v += (f & sameBit) != 0 ? d : -d;
            }
            else if ((f & sameBit) == 0)
            {
                v += S16(p);
                p += 2;
            }
            values[i] = v;
        }
        return values;
    }

    /// <summary>
    /// Walks the component records one after another. Their length varies with the flags, so p must
    /// advance by exactly the bytes each flag announces or the next record is misread.
    /// </summary>
    private void AppendComposite(int p, Func<(double X, double Y), (double X, double Y)> map,
        List<List<(double, double, bool)>> contours, int depth)
    {
        while (true)
        {
            int flags = U16(p), glyph = U16(p + 2);
            p += 4;
            double dx, dy;
            if ((flags & 1) != 0) { dx = S16(p); dy = S16(p + 2); p += 4; }
            else { dx = (sbyte)_data[p]; dy = (sbyte)_data[p + 1]; p += 2; }
            if ((flags & 2) == 0) { dx = 0; dy = 0; } // point matching: rare in text fonts
            double a = 1, b = 0, c = 0, d = 1;
            if ((flags & 8) != 0) { a = d = F2Dot14(p); p += 2; }
            else if ((flags & 0x40) != 0) { a = F2Dot14(p); d = F2Dot14(p + 2); p += 4; }
            else if ((flags & 0x80) != 0) { a = F2Dot14(p); b = F2Dot14(p + 2); c = F2Dot14(p + 4); d = F2Dot14(p + 6); p += 8; }
            double ca = a, cb = b, cc = c, cd = d, cx = dx, cy = dy;
            // The component's own scale and offset apply first, then the map of the enclosing
            // glyph, which keeps nested composites in place.
            AppendOutline(glyph, q => map((ca * q.X + cc * q.Y + cx, cb * q.X + cd * q.Y + cy)), contours, depth + 1);
            // Bit 0x20 announces another component.
            if ((flags & 0x20) == 0) break;
        }
    }

    /// <summary>Adds the glyph to a path: origin at (originX, baselineY) in pixels, y down.</summary>
    public void AddGlyph(VectorPath path, int glyph, double originX, double baselineY, double scale)
    {
        foreach (var contour in Outline(glyph))
        {
            if (contour.Count == 0) continue;
            (double X, double Y) P((double X, double Y, bool On) q) => (originX + q.X * scale, baselineY - q.Y * scale);
            // Start on an on-curve point (or the midpoint of two off-curve ones).
            int n = contour.Count, startIndex = contour.FindIndex(q => q.On);
            (double X, double Y) start;
            // With only off-curve points, the walk begins halfway between points 0 and 1 and takes
            // point 1 next, so point 0 is reached last.
            if (startIndex < 0)
            {
                var m = Mid(contour[0], contour[1]);
                start = P(m);
                startIndex = 0;
            }
            else start = P(contour[startIndex]);
            path.MoveTo(start.X, start.Y);
            (double X, double Y)? control = null;
            // Running k up to n returns to the starting point, which closes the contour.
            for (int k = 1; k <= n; k++)
            {
                var q = contour[(startIndex + k) % n];
                var pt = P(q);
                if (q.On)
                {
                    if (control is { } ctl) path.QuadTo(ctl.X, ctl.Y, pt.X, pt.Y);
                    else path.LineTo(pt.X, pt.Y);
                    control = null;
                }
                else
                {
                    if (control is { } ctl)
                    {
                        // Two off-curve points in a row imply an on-curve point midway: controls
                        // (10, 0) and (20, 10) end the first curve at (15, 5).
                        var mid = ((ctl.X + pt.X) / 2, (ctl.Y + pt.Y) / 2);
                        path.QuadTo(ctl.X, ctl.Y, mid.Item1, mid.Item2);
                    }
                    control = pt;
                }
            }
            // Reached only when the contour has no on-curve point; otherwise the last point
            // visited is the on-curve start, which clears control.
            if (control is { } last) path.QuadTo(last.X, last.Y, start.X, start.Y);
        }
    }

    private static (double X, double Y, bool On) Mid((double X, double Y, bool On) a, (double X, double Y, bool On) b) =>
        ((a.X + b.X) / 2, (a.Y + b.Y) / 2, true);

    private int GlyphOffset(int glyph)
    {
        int loca = _tables["loca"];
        // The short format stores half the offset, so 150 means byte 300.
        return _locFormat == 0 ? U16(loca + 2 * glyph) * 2 : (int)U32(loca + 4 * glyph);
    }

    private void ReadCmap()
    {
        int cmap = _tables["cmap"];
        int count = U16(cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap + 4 + 8 * i), encoding = U16(cmap + 6 + 8 * i);
            int offset = cmap + (int)U32(cmap + 8 + 8 * i);
            int format = U16(offset);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            // Format 12 wins over 4, as it can also map code points above 0xFFFF. Among equal
            // formats the first stays.
            if (format > bestFormat) { best = offset; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("font has no Unicode character map");
        if (bestFormat == 12) ReadFormat12(best); else ReadFormat4(best);
    }

    private void ReadFormat4(int t)
    {
        int segments = U16(t + 6) / 2;
        // Four parallel arrays, one entry per segment; the extra 2 skips a padding word after the
        // end codes.
        int ends = t + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(ends + 2 * s), start = U16(starts + 2 * s), delta = S16(deltas + 2 * s);
            int rangeAt = ranges + 2 * s, range = U16(rangeAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: code 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range value is a byte distance from its own position in the file, hence
                    // rangeAt in the sum.
                    int g = U16(rangeAt + range + 2 * (c - start));
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                // Leaving out glyph 0 keeps HasGlyph false for characters the font lacks.
                if (glyph != 0) _cmap.TryAdd(c, glyph);
            }
        }
    }

    private void ReadFormat12(int t)
    {
        int groups = (int)U32(t + 12);
        for (int i = 0; i < groups; i++)
        {
            int g = t + 16 + 12 * i;
            uint start = U32(g), end = U32(g + 4), glyph = U32(g + 8);
            // Glyphs run on with the codes: a group starting at 65 with glyph 36 maps 67 to 38.
            // Codes from 0x30000 up are left out, which also bounds the loop.
            for (uint c = start; c <= end && c < 0x30000; c++) _cmap.TryAdd((int)c, (int)(glyph + c - start));
        }
    }

    /// <summary>
    /// TrueType numbers are big-endian, so they are put together by hand whatever the machine's
    /// byte order: bytes 1, 2 give 258.
    /// </summary>
    private int U16(int p) => (_data[p] << 8) | _data[p + 1];
    private int S16(int p) => (short)U16(p);
    private uint U32(int p) => ((uint)_data[p] << 24) | ((uint)_data[p + 1] << 16) | ((uint)_data[p + 2] << 8) | _data[p + 3];
    /// <summary>
    /// Fixed point with 14 fraction bits: 0x4000 is 1.0 and 0x2000 is 0.5.
    /// </summary>
    private double F2Dot14(int p) => S16(p) / 16384.0;
}
