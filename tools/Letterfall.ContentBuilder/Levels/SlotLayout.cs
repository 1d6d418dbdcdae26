using System.Numerics;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Where each object of a picture is drawn: three staggered rows, the first objects on top,
/// nudged a little per picture so the scenes do not all look like the same grid.</summary>
public static class SlotLayout
{
    private static readonly int[] RowY = [140, 10, -122];

    public static Vector2[] Positions(Topic topic)
    {
        int n = topic.Objects.Count;
        int[] perRow = RowCounts(n);
        var result = new Vector2[n];
        int index = 0;
        for (int row = 0; row < 3; row++)
        {
            int k = perRow[row];
            double spacing = (PictureGeometry.Width - 40) / (double)k;
            for (int i = 0; i < k; i++, index++)
            {
                double x = -PictureGeometry.Width / 2.0 + 20 + spacing * (i + 0.5);
                double jx = Jitter(topic.ImageId, index, 0) * 12;
                double jy = Jitter(topic.ImageId, index, 1) * 10;
                result[index] = new Vector2((float)Math.Round(x + jx), (float)Math.Round(RowY[row] + jy));
            }
        }
        return result;
    }

    /// <summary>Objects per row for 1 to 12 objects: one left over goes to the middle row, two to the outer
    /// rows, so neighbouring rows are offset from each other.</summary>
    public static int[] RowCounts(int n)
    {
        if (n > 12) throw new ArgumentOutOfRangeException(nameof(n), "a picture holds at most 12 objects");
        int b = n / 3;
        return (n % 3) switch
        {
            0 => [b, b, b],
            1 => [b, b + 1, b],
            _ => [b + 1, b, b + 1],
        };
    }

    // A fixed value in [-1, 1] per picture, slot and axis (no Random, so layouts never shift between runs).
    private static double Jitter(int imageId, int slot, int axis)
    {
        uint h = (uint)(imageId * 73856093) ^ (uint)(slot * 19349663) ^ (uint)(axis * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h % 2001) / 1000.0 - 1.0;
    }
}
