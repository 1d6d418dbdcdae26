using Letterfall.Grid;

namespace Letterfall.Scenes;

/// <summary>
/// The letter tile template: a rounded cream face with a darker lower edge, the golden selection
/// highlight and the cyan glass overlay (both off), the letter, and the two particle effects.
/// The rectangle is the cell; the face is drawn a little smaller so tiles stand apart.
/// </summary>
public static class TileTemplate
{
    public const float Cell = 100f;
    private const float Face = 96f;

    public static GridLetter Build(GameObject parent)
    {
        var root = Ui.Node("GridLetter", parent, 0f, 0f, Cell, Cell);
        var tile = root.AddComponent<GridLetter>();

        var face = Ui.Node("ImgNormal", root, 0f, 0f, Cell, Cell);
        // A dark rim behind the face, shown by the high-contrast look: the tile's edge stands out on any backdrop.
        Ui.Box(HighContrastLook.EdgeName, face, 0f, 2f, Face + 2f, Face - 4f, Palette.TileLetter, 20f).GameObject.SetActive(false);
        Ui.Sprite("Face", face, 0f, 0f, Face, Face, "tile");
        var selected = Ui.Sprite("ImgSelected", face, 0f, 0f, Face, Face, "tile_selected").GameObject;
        selected.SetActive(false);
        var glass = Ui.Sprite("ImgGlass", face, 0f, 0f, Face, Face, "tile_glass").GameObject;
        glass.SetActive(false);
        // The face's visible part is its upper 86 units, so the letter sits a little above the centre.
        var letter = Ui.Label("TextLetter", face, 0f, 5f, Cell, Cell, "", 70f, Palette.TileLetter);
        letter.Bold = true;
        tile.TextLetter = letter;

        var flyEnd = Ui.Node("FlyEndParticle", root, 0f, 0f, 10f, 10f);
        var burst = flyEnd.AddComponent<ParticleBurst>();
        burst.Sprite = "ui/particle_sparkle";
        burst.Color = Palette.Selected;
        burst.Count = 14;
        burst.Size = 26f;
        burst.Gravity = System.Numerics.Vector2.Zero;
        flyEnd.SetActive(false);
        var glassBurst = Ui.Node("GlassParticle", root, 0f, 0f, 10f, 10f).AddComponent<ParticleBurst>();
        glassBurst.Sprite = "ui/particle_star";
        glassBurst.Color = Palette.Glass;
        glassBurst.Gravity = System.Numerics.Vector2.Zero;

        tile.ImgNormal = face;
        tile.ImgSelected = selected;
        tile.ImgGlass = glass;
        tile.FlyEndParticle = flyEnd;
        tile.GlassParticle = glassBurst;
        root.SetActive(false);
        return tile;
    }
}
