/*
 * Supplies the rectangle tests with which label placement keeps labels apart and within the
 * picture; y grows upwards.
 */
namespace Letterfall.ContentBuilder.Levels;

/// <summary>An axis-aligned rectangle by centre and size, in picture units.</summary>
public readonly record struct Box(double X, double Y, double W, double H)
{
    public double Left => X - W / 2;
    public double Right => X + W / 2;
    public double Bottom => Y - H / 2;
    public double Top => Y + H / 2;

    /// <summary>
    /// The comparisons are strict, so boxes exactly gap apart do not overlap.
    /// </summary>
    public bool Overlaps(Box o, double gap = 0) =>
        Left < o.Right + gap && o.Left < Right + gap && Bottom < o.Top + gap && o.Bottom < Top + gap;

    /// <summary>
    /// Limits are inclusive: margin 4 allows x from -336 to 336 and y from -226 to 226.
    /// </summary>
    public bool InsidePicture(double margin) =>
        Left >= -PictureGeometry.Width / 2.0 + margin && Right <= PictureGeometry.Width / 2.0 - margin &&
        Bottom >= -PictureGeometry.Height / 2.0 + margin && Top <= PictureGeometry.Height / 2.0 - margin;
}
