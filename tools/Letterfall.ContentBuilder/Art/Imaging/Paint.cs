namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>Colour as a function of the pixel position: flat colours and gradients.</summary>
public delegate Rgba Paint(double x, double y);

public static class Paints
{
    public static Paint Solid(Rgba c) => (_, _) => c;

    public static Paint Vertical(Rgba top, Rgba bottom, double y0, double y1) =>
        (_, y) => Rgba.Lerp(top, bottom, (y - y0) / (y1 - y0));

    public static Paint Radial(Rgba inner, Rgba outer, double cx, double cy, double radius) =>
        (x, y) => Rgba.Lerp(inner, outer, Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius);
}
