/*
 * Collects outlines for PathRasteriser. MoveTo opens a contour and LineTo, QuadTo and Polygon
 * extend or start one through it, returning the same path so that calls can be chained. No closing
 * call is needed, because the rasteriser joins the last point to the first.
 */
namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>Closed contours of straight edges; curves are flattened when they are added.</summary>
public sealed class VectorPath
{
    private readonly List<List<(double X, double Y)>> _contours = [];
    /// <summary>
    /// The same list object as the last entry of _contours, so points added here show up there;
    /// null until the first MoveTo.
    /// </summary>
    private List<(double X, double Y)>? _current;

    public IReadOnlyList<List<(double X, double Y)>> Contours => _contours;

    public VectorPath MoveTo(double x, double y)
    {
        _current = [(x, y)];
        _contours.Add(_current);
        return this;
    }

    public VectorPath LineTo(double x, double y)
    {
        if (_current == null) return MoveTo(x, y);
        _current.Add((x, y));
        return this;
    }

    public VectorPath QuadTo(double cx, double cy, double x, double y)
    {
        // A contour must already be open, since its last point is where the curve starts.
        var (x0, y0) = _current![^1];
        const int steps = 12;
        // Starts at 1 because the start point is already in the contour; at i = 12, t is 1 and the
        // curve ends exactly on (x, y).
        for (int i = 1; i <= steps; i++)
        {
            double t = i / (double)steps, u = 1 - t;
            LineTo(u * u * x0 + 2 * u * t * cx + t * t * x, u * u * y0 + 2 * u * t * cy + t * t * y);
        }
        return this;
    }

    public VectorPath Polygon(IEnumerable<(double X, double Y)> points)
    {
        // The first point opens a new contour, so earlier ones stay separate; an empty sequence
        // adds nothing.
        bool first = true;
        foreach (var (x, y) in points)
        {
            if (first) MoveTo(x, y); else LineTo(x, y);
            first = false;
        }
        return this;
    }

    /// <summary>A star of n points, first point straight up, in canvas coordinates (y down).</summary>
    public static VectorPath Star(double cx, double cy, double outer, double inner, int points, double rotation = 0)
    {
        var pts = new List<(double, double)>();
        for (int i = 0; i < points * 2; i++)
        {
            double r = i % 2 == 0 ? outer : inner;
            // Vertices alternate between outer and inner radius at half the point spacing: five
            // points give ten vertices 36 degrees apart.
            double a = -Math.PI / 2 + rotation + i * Math.PI / points;
            pts.Add((cx + r * Math.Cos(a), cy + r * Math.Sin(a)));
        }
        return new VectorPath().Polygon(pts);
    }

    public VectorPath Transformed(Func<(double X, double Y), (double X, double Y)> map)
    {
        var result = new VectorPath();
        // Moves the stored vertices into a new path and leaves this one unchanged.
        foreach (var contour in _contours) result.Polygon(contour.Select(map));
        return result;
    }
}
