using System.Numerics;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Finds a spot for every found-word label of a level: near its own object, inside the picture,
/// clear of the other labels and of every object's word mark and check.</summary>
public static class LabelPlacer
{
    private const double Below = 62, Above = 62;

    /// <summary>Label centres in the order of <paramref name="icons"/>, or null when no layout fits.</summary>
    /// <param name="others">The picture's objects that are not words of this level: covering them is allowed,
    /// but a spot that leaves them in sight is tried first.</param>
    public static Vector2[]? Place(IReadOnlyList<Vector2> icons, IReadOnlyList<int> labelWidths, IReadOnlyList<Vector2>? others = null)
    {
        int n = icons.Count;
        var guards = icons.Select(p => new Box(p.X, p.Y, PictureGeometry.ProtectedSize, PictureGeometry.ProtectedSize)).ToArray();
        var soft = (others ?? []).Select(p => new Box(p.X, p.Y, PictureGeometry.IconSize - 10, PictureGeometry.IconSize - 10)).ToArray();
        var options = new List<Box>[n];
        for (int i = 0; i < n; i++)
            options[i] = Candidates(icons[i], labelWidths[i])
                .Where(b => b.InsidePicture(PictureGeometry.Margin) && !guards.Any(g => b.Overlaps(g)))
                .OrderBy(b => soft.Count(o => b.Overlaps(o)))
                .ToList();

        // Widest labels first: they have the fewest places to go.
        int[] order = Enumerable.Range(0, n).OrderByDescending(i => labelWidths[i]).ThenBy(i => i).ToArray();
        var chosen = new Box?[n];
        int budget = 200_000;
        if (!Search(0)) return null;
        return chosen.Select(b => new Vector2((float)b!.Value.X, (float)b.Value.Y)).ToArray();

        bool Search(int depth)
        {
            if (depth == n) return true;
            int i = order[depth];
            foreach (var box in options[i])
            {
                if (--budget < 0) return false;
                bool clear = true;
                for (int j = 0; j < n && clear; j++)
                    if (chosen[j] is Box other && box.Overlaps(other, PictureGeometry.Margin)) clear = false;
                if (!clear) continue;
                chosen[i] = box;
                if (Search(depth + 1)) return true;
                chosen[i] = null;
            }
            return false;
        }
    }

    // Preferred first: straight below the object, then shifted sideways, then above, then beside it.
    private static IEnumerable<Box> Candidates(Vector2 icon, int width)
    {
        double h = PictureGeometry.LabelHeight;
        double halfLimit = PictureGeometry.Width / 2.0 - PictureGeometry.Margin - width / 2.0;
        double[] shifts = [0, -25, 25, -50, 50, -80, 80, -110, 110];
        foreach (double dy in new[] { -Below, Above })
            foreach (double dx in shifts)
            {
                double x = Math.Clamp(icon.X + dx, -halfLimit, halfLimit);
                yield return new Box(Math.Round(x), icon.Y + dy, width, h);
            }
        double side = PictureGeometry.ProtectedSize / 2.0 + width / 2.0 + 6;
        foreach (double dir in new[] { 1.0, -1.0 })
            yield return new Box(Math.Round(icon.X + dir * side), icon.Y, width, h);
    }
}
