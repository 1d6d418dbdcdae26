namespace Letterfall.Dialogs;

/// <summary>Builds the rating prompt as a hidden template: title, a line, five star buttons (all full at first),
/// Rate and a close button. The game screen clones it on the level set for rating.</summary>
public static class RateDialogLayout
{
    public const float Width = 560f, Height = 440f, StarSize = 82f, StarStep = 94f;

    public static RateDialog Build(GameObject parent)
    {
        var frame = DialogFrame.Build<RateDialog>(parent, "RateDialog", Width, Height, t => t.RateTitle, out var dialog);
        frame.AddCloseButton(dialog.OnClickBtClose);
        frame.AddBodyText("TextMessage", 50f, t => t.RateMessage, 30f, 1);
        var stars = new Image[5];
        for (int i = 0; i < stars.Length; i++)
        {
            var star = Ui.Sprite("BtStar" + i, frame.Body, (i - 2) * StarStep, -30f, StarSize, StarSize, "star_full", raycast: true);
            var button = star.GameObject.AddComponent<RateStar>();
            button.Dialog = dialog;
            button.Index = i;
            star.GameObject.AddComponent<Button>().OnClick += button.OnClick;
            stars[i] = star;
        }
        dialog.ImgStar = stars;
        frame.AddButton("BtRate", "button_green", t => t.Rate, dialog.OnClickBtRate);
        return dialog;
    }
}
