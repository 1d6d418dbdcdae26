using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>Builds the hidden level chooser: the chosen level's picture and caption, minus, slider and plus,
/// the slider's "Level n", and Play.</summary>
public static class ChooseLevelLayout
{
    public const float Width = 600f, Height = 760f;

    public static ChooseLevel Build(GameObject layer)
    {
        var frame = DialogFrame.Build<ChooseLevel>(layer, "ChooseLevel", Width, Height, t => t.Levels, out var chooser);
        frame.AddCloseButton(chooser.OnClickBtClose);
        var picture = Ui.Box("ImgLevel", frame.Panel, 0f, 160f, 420f, 284f, Palette.White, 16f);
        picture.PreserveAspect = true;
        chooser.ImgLevel = picture;
        var caption = Ui.Label("TextLevel", frame.Panel, 0f, -12f, 460f, 56f, "", 40f, Palette.PanelText);
        caption.Bold = true;
        chooser.TextLevel = caption;

        const float sliderY = -110f, sliderWidth = 330f;
        Ui.SpriteButton("BtMinus", frame.Panel, -225f, sliderY, 76f, 76f, "button_round_orange", 0f, "icon_minus", 40f,
            "", 0f, chooser.OnButtonMinusClick);
        Ui.SpriteButton("BtAdd", frame.Panel, 225f, sliderY, 76f, 76f, "button_round_green", 0f, "icon_plus", 40f,
            "", 0f, chooser.OnBtAddClick);
        var track = Ui.Sprite("Slider", frame.Panel, 0f, sliderY, sliderWidth, 34f, "progress_bg", 28f, raycast: true);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Ui.Sprite("Fill", track.GameObject, 0f, 0f, sliderWidth - 8f, 26f, "progress_fill");
        fill.FillMethod = FillMethod.Horizontal;
        slider.FillImage = fill;
        // The knob is larger than the track and half of it stands past the ends: it takes presses too, and they
        // reach the slider through its parent.
        slider.Handle = Ui.Sprite("Handle", track.GameObject, 0f, 0f, 56f, 56f, "slider_knob", raycast: true).GameObject;
        chooser.m_slider = slider;
        chooser.TextNum = Ui.Label("TextNum", frame.Panel, 0f, sliderY - 56f, 300f, 44f, "", 30f, Palette.PanelText);

        frame.AddButton("BtPlay", "button_orange", t => t.Play, chooser.OnClickBtPlay);
        return chooser;
    }
}
