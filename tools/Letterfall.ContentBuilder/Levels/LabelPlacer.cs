using System.Numerics;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Finds a spot for every found-word label of a level: near its own object, inside the picture,
/// clear of the other labels, of every object the level asks and of the corner under the game's magnifier badge.</summary>
public static class LabelPlacer
{
    private const double Clearance = 4;

    /// <summary>Label centres in the order of <paramref name="items"/>, or null when no layout fits.</summary>
    /// <param name="others">The picture's objects that are not words of this level: covering them is allowed,
    /// but a spot that leaves them in sight is tried first.</param>
    public static Vector2[]? Place(IReadOnlyList<SceneItem> items, IReadOnlyList<int> labelWidths, IReadOnlyList<SceneItem>? others = null)
    {
        int n = items.Count;
        var guards = items.Select(p => p.Guard).ToArray();
        var soft = (others ?? []).Select(p => new Box(p.Centre.X, p.Centre.Y, p.Size * 0.8, p.Size * 0.8)).ToArray();
        var options = new List<Box>[n];
        for (int i = 0; i < n; i++)
            options[i] = Candidates(items[i], labelWidths[i])
                .Where(b => b.InsidePicture(PictureGeometry.Margin) && !b.Overlaps(PictureGeometry.ZoomBadge) && !guards.Any(g => b.Overlaps(g)))
                .Select((b, rank) => (b, rank))
                .OrderBy(t => soft.Count(o => t.b.Overlaps(o)) * 6 + t.rank / 4)
                .Select(t => t.b)
                .ToList();

        // Widest labels first: they have the fewest places to go.
        int[] order = Enumerable.Range(0, n).OrderBy(i => options[i].Count).ThenByDescending(i => labelWidths[i]).ThenBy(i => i).ToArray();
        var chosen = new Box?[n];
        int budget = 20_000;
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
    private static IEnumerable<Box> Candidates(SceneItem item, int width)
    {
        double h = PictureGeometry.LabelHeight;
        double half = item.Guard.H / 2 + h / 2 + Clearance;
        double halfLimit = PictureGeometry.Width / 2.0 - PictureGeometry.Margin - width / 2.0;
        double[] shifts = [0, -25, 25, -50, 50, -80, 80, -110, 110, -140, 140];
        foreach (double dy in new[] { -half, half, -half - 16, half + 16, -half - 34, half + 34 })
            foreach (double dx in shifts)
            {
                double x = Math.Clamp(item.Centre.X + dx, -halfLimit, halfLimit);
                yield return new Box(Math.Round(x), Math.Round(item.Centre.Y + dy), width, h);
            }
        double side = item.Guard.W / 2 + width / 2.0 + Clearance;
        foreach (double dir in new[] { 1.0, -1.0 })
            foreach (double dy in new[] { 0.0, -20, 20, -40, 40 })
                yield return new Box(Math.Round(item.Centre.X + dir * side), Math.Round(item.Centre.Y + dy), width, h);
    }
}
