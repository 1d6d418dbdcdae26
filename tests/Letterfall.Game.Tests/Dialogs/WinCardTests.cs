namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The win screen's card takes the height its words need: no empty band under them.</summary>
public class WinCardTests
{
    [Theory]
    [InlineData(new[] { "CAT" }, 1)]
    [InlineData(new[] { "BUTTERFLY", "WATERFALL", "MOUNTAIN", "CHOCOLATE" }, 2)]
    [InlineData(new[] { "BUTTERFLY", "WATERFALL", "MOUNTAIN", "CHOCOLATE", "ELEPHANT", "AIRPLANE", "UMBRELLA", "PINEAPPLE" }, 4)]
    public void The_card_ends_just_under_its_last_row_of_words_and_keeps_its_bottom_edge(string[] words, int rows)
    {
        using var game = GameSceneFixture.Enter("C A T", words);
        var dialog = game.Grid.GameObject.Engine.Find("Canvas/Dialogs/WinDialog")!.GetComponent<WinDialog>()!;
        dialog.GameObject.LocalScale = System.Numerics.Vector3.One;   // measured as it shows (hidden it is drawn at scale 0)
        var card = dialog.Card!;
        var plates = dialog.WordList.Select(w => w.GameObject.WorldRect).ToList();
        float lowest = plates.Min(r => r.Y);
        var face = card.WorldRect;

        Assert.Equal(rows, plates.Select(r => MathF.Round(r.Y)).Distinct().Count());
        Assert.Equal(WinDialogLayout.CardY - WinDialogLayout.CardHeight / 2f, face.Y, 0.5f);
        Assert.Equal(dialog.CardBottomMargin, lowest - face.Y, 0.5f);
        // The picture keeps its place under the card's top edge and the ribbon on it.
        var picture = game.Host.Get("Canvas/Dialogs/WinDialog/Card/PictureFrame").WorldRect;
        Assert.Equal(WinDialogLayout.CardHeight / 2f - 72f - 182f, face.Y + face.W - (picture.Y + picture.W), 0.5f);
        Assert.Equal(10f, dialog.Ribbon!.Position.Y - (face.Y + face.W), 0.5f);
        Assert.True(plates.Max(r => r.Y + r.W) < picture.Y);
    }
}
