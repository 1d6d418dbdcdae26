using Letterfall.Engine;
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

    public static GridLetter Build(GameObject parent)
    {
        var root = Ui.Node("GridLetter", parent, 0f, 0f, Cell, Cell);
        var tile = root.AddComponent<GridLetter>();

        var face = Ui.Node("ImgNormal", root, 0f, 0f, Cell, Cell);
        Ui.Box("Edge", face, 0f, -5f, 90f, 88f, Palette.TileEdge, 18f);
        Ui.Box("Face", face, 0f, 2f, 90f, 86f, Palette.Tile, 18f);
        var selected = Ui.Box("ImgSelected", face, 0f, 2f, 90f, 86f, Palette.Selected, 18f).GameObject;
        selected.SetActive(false);
        var glass = Ui.Box("ImgGlass", face, 0f, 2f, 90f, 86f, Palette.Glass, 18f).GameObject;
        glass.SetActive(false);
        tile.TextLetter = Ui.Label("TextLetter", face, 0f, 4f, Cell, Cell, "", 60f, Palette.TileLetter);
        tile.TextLetter.Bold = true;

        var flyEnd = Ui.Node("FlyEndParticle", root, 0f, 0f, 10f, 10f);
        var burst = flyEnd.AddComponent<ParticleBurst>();
        burst.Color = Palette.Selected;
        flyEnd.SetActive(false);
        var glassBurst = Ui.Node("GlassParticle", root, 0f, 0f, 10f, 10f).AddComponent<ParticleBurst>();
        glassBurst.Color = Palette.Glass;

        tile.ImgNormal = face;
        tile.ImgSelected = selected;
        tile.ImgGlass = glass;
        tile.FlyEndParticle = flyEnd;
        tile.GlassParticle = glassBurst;
        root.SetActive(false);
        return tile;
    }
}
