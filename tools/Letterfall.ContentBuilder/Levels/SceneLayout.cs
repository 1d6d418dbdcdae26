using System.Numerics;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>One object as drawn on its picture: its centre (picture units, origin at the centre, y up) and
/// the side of its square icon.</summary>
public readonly record struct SceneItem(Vector2 Centre, int Size)
{
    public Box Bounds => new(Centre.X, Centre.Y, Size, Size);

    /// <summary>The part of the object that no label of a level asking it may cover: most of the icon, and at
    /// least the word mark and check drawn on its centre.</summary>
    public Box Guard
    {
        get
        {
            double side = Math.Max(PictureGeometry.ProtectedSize, Size * 0.86);
            return new Box(Centre.X, Centre.Y, side, side);
        }
    }
}

/// <summary>Composes a picture's scene: big things drawn big and small things small, sky things in the upper
/// part and ground things below the horizon, every object clear of the others, of the picture's edge and of the
/// corner under the game's magnifier badge,
/// spread out so labels find room between them. Seeded by the picture number and a variant (the planner takes
/// the first variant whose chapter finds room for every level's labels), so a scene never changes between runs.</summary>
public static class SceneLayout
{
    private const double Gap = 12, Edge = PictureGeometry.IconEdge;
    private const int Candidates = 60;

    /// <summary>Icon side per size class before a crowded picture shrinks its objects.</summary>
    public static int BaseSize(int sizeClass) => sizeClass switch { 1 => 70, 2 => 86, _ => 108 };

    public static SceneItem[] Compose(Topic topic, int variant = 0)
    {
        for (double scale = Crowding(topic.Objects.Count); scale > 0.5; scale -= 0.04)
            if (TryCompose(topic, scale, variant) is { } items) return items;
        throw new ContentException([$"picture {topic.ImageId} '{topic.Title}': {topic.Objects.Count} objects do not fit"]);
    }

    private static double Crowding(int count) => count <= 10 ? 1.0 : Math.Max(0.78, 1.0 - (count - 10) * 0.035);

    private static SceneItem[]? TryCompose(Topic topic, double scale, int variant)
    {
        var random = new Random(topic.ImageId * 104729 + 7 + variant * 7919);
        int n = topic.Objects.Count;
        var items = new SceneItem?[n];
        // Biggest first: they have the fewest places to go.
        var order = Enumerable.Range(0, n).OrderByDescending(i => topic.Objects[i].Size).ThenBy(i => i).ToList();
        foreach (int i in order)
        {
            var obj = topic.Objects[i];
            int size = (int)Math.Round(BaseSize(obj.Size) * scale * (0.94 + 0.12 * random.NextDouble()));
            var (low, high) = Band(obj.Place, size);
            double halfW = PictureGeometry.Width / 2.0 - Edge - size / 2.0;
            SceneItem? best = null;
            double bestScore = double.MinValue;
            for (int c = 0; c < Candidates; c++)
            {
                var centre = new Vector2((float)Math.Round(-halfW + 2 * halfW * random.NextDouble()),
                                         (float)Math.Round(low + (high - low) * random.NextDouble()));
                var item = new SceneItem(centre, size);
                if (item.Bounds.Overlaps(PictureGeometry.ZoomBadge)) continue;
                double nearest = double.MaxValue;
                bool clear = true;
                foreach (var other in items)
                {
                    if (other is not SceneItem o) continue;
                    if (item.Bounds.Overlaps(o.Bounds, Gap)) { clear = false; break; }
                    nearest = Math.Min(nearest, Spacing(item, o));
                }
                if (!clear) continue;
                // Keep away from the others (room for labels) and a little away from the side edges.
                double score = Math.Min(nearest, 400) + 0.15 * Math.Min(halfW - Math.Abs(centre.X), 60);
                if (score > bestScore) (best, bestScore) = (item, score);
            }
            if (best == null) return null;
            items[i] = best;
        }
        return items.Select(i => i!.Value).ToArray();
    }

    // Room between two icons' edges, weighing the horizontal gap less: labels are wide but short.
    private static double Spacing(SceneItem a, SceneItem b)
    {
        double dx = Math.Max(0, Math.Abs(a.Centre.X - b.Centre.X) - (a.Size + b.Size) / 2.0);
        double dy = Math.Max(0, Math.Abs(a.Centre.Y - b.Centre.Y) - (a.Size + b.Size) / 2.0);
        return Math.Sqrt(dx * dx * 0.5 + dy * dy * 2);
    }

    /// <summary>The range of centre heights for an object: sky things above the horizon, ground things below
    /// it, and neither cut by the picture's edge.</summary>
    private static (double Low, double High) Band(Placement place, int size)
    {
        double top = PictureGeometry.Height / 2.0 - Edge - size / 2.0, bottom = -top;
        return place == Placement.Sky ? (Math.Max(40, bottom), top) : (bottom, Math.Min(70, top));
    }
}
