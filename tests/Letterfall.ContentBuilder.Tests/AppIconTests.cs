using Letterfall.ContentBuilder.Art;
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Sprites;

namespace Letterfall.ContentBuilder.Tests;

// Reads the build-time font; on a machine without fonts-comfortaa there is nothing to check.
public class AppIconTests
{
    // A desktop shows the icon on any background: its rim must stay clear (nothing cut off at the edge), its
    // middle opaque, and both tiles (cream L, golden F) must show at every size, the smallest included.
    [Fact]
    public void Every_size_keeps_both_tiles_inside_a_clear_rim()
    {
        if (!File.Exists(ArtBuilder.FontPath)) return;
        var font = new TrueTypeFont(File.ReadAllBytes(ArtBuilder.FontPath));
        foreach (int size in AppIcon.Sizes)
        {
            var icon = AppIcon.Render(font, size);
            byte[] px = icon.ToRgbaBytes();
            (byte R, byte G, byte B, byte A) At(double fx, double fy)
            {
                int i = ((int)(fy * size) * size + (int)(fx * size)) * 4;
                return (px[i], px[i + 1], px[i + 2], px[i + 3]);
            }

            Assert.Equal((size, size), (icon.Width, icon.Height));
            for (int k = 0; k < size; k++)
                foreach (int i in new[] { k * 4, ((size - 1) * size + k) * 4, (k * size) * 4, (k * size + size - 1) * 4 })
                    Assert.True(px[i + 3] < 40, $"{size}: the rim is drawn on at {i / 4 % size},{i / 4 / size}");
            Assert.Equal(255, At(0.5, 0.5).A);
            var cream = At(0.26, 0.28);   // upper left of the L tile, clear of its letter
            var gold = At(0.76, 0.72);    // lower right of the F tile
            Assert.True(cream.R > 230 && cream.G > 220 && cream.B > 190, $"{size}: no cream tile at the upper left ({cream})");
            Assert.True(gold.R > 220 && gold.G > 150 && gold.B < 120, $"{size}: no golden tile at the lower right ({gold})");
        }
    }
}
