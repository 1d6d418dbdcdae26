/*
 * Creates the settings objects once and hands those that change later to SettingDialog through its
 * fields, while clicks go back to that dialog's handlers. Row makes the option rows all at the
 * same height, and the dialog's SetUp stacks them before the first showing. The language panel
 * gets one inactive row, which SetUp copies for each country. SetUp reads these fields only once,
 * so they must be filled before the first Show.
 */
namespace Letterfall.Dialogs;

/// <summary>
/// Builds the hidden settings on the shared card: rows for music, sounds, reduced motion, high contrast, the language (flag and
/// own name) and the level chooser, then Contact and Rate along the bottom; the language list and the level
/// chooser are dialogs of their own over it.
/// </summary>
public static class SettingDialogLayout
{
    public const float Width = 600f, Height = 820f;
    /// <summary>
    /// RowTopY is the centre of the top row, up from the card's middle: 820 / 2 - 110 = 300.
    /// StackRows steps down 100 per row, so six visible rows sit at 300 to -200, with 12 free
    /// between rows 88 high.
    /// </summary>
    public const float RowWidth = 540f, RowHeight = 88f, RowTopY = Height / 2f - 110f;
    public static readonly Color RowColor = Color.Hex("#F1ECFB");

    public static SettingDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<SettingDialog>(layer, "SettingDialog", Width, Height, t => t.Setting, out var dialog);
        dialog.TextTitle = frame.Title;
        dialog.RowTopY = RowTopY;
        frame.AddCloseButton(dialog.OnClickBtClose);

        var music = Row(frame.Panel, "BtMusic", t => t.Music, dialog.OnClickBtMusic);
        // The centre is at 540 / 2 - 56 = 214, which leaves 24 between the 64-wide icon and the
        // row's right edge.
        dialog.ImgMusic = Ui.Sprite("ImgMusic", music, RowWidth / 2f - 56f, 0f, 64f, 64f, "music_on");
        var sound = Row(frame.Panel, "BtSound", t => t.Sound, dialog.OnClickBtSound);
        dialog.ImgSound = Ui.Sprite("ImgSound", sound, RowWidth / 2f - 56f, 0f, 64f, 64f, "sound_on");
        var motion = Row(frame.Panel, "BtMotion", t => t.ReducedMotion, dialog.OnClickBtMotion);
        var box = Ui.Box("Switch", motion, RowWidth / 2f - 56f, 0f, 56f, 56f, Palette.White, 14f).GameObject;
        // The dialog gets the tick and not its box, so turning the setting off leaves the empty
        // white box in view.
        dialog.ImgMotion = Ui.Sprite("ImgMotion", box, 0f, 0f, 46f, 46f, "check").GameObject;
        var contrast = Row(frame.Panel, "BtContrast", t => t.HighContrast, dialog.OnClickBtContrast);
        var contrastBox = Ui.Box("Switch", contrast, RowWidth / 2f - 56f, 0f, 56f, 56f, Palette.White, 14f).GameObject;
        dialog.ImgContrast = Ui.Sprite("ImgContrast", contrastBox, 0f, 0f, 46f, 46f, "check").GameObject;

        var language = Row(frame.Panel, "BtLanguage", t => t.Language, dialog.OnClickBtLanguage);
        dialog.ImgLanguage = Ui.Sprite("ImgLanguage", language, 40f, 0f, 60f, 42f, "flag_english");
        dialog.ImgLanguage.PreserveAspect = true;
        // Keep this label a direct child of the row: SetUp hides the label's parent to remove the
        // row when the game is not multilingual.
        dialog.TextLanguage = Ui.Label("TextLanguage", language, 175f, 0f, 180f, 50f, "", 32f, Palette.PanelText, TextAlignment.Left);
        dialog.TextLanguage.Bold = true;

        var levels = Row(frame.Panel, "BtLevels", t => t.Levels, dialog.OnClickBtLevels);
        var arrow = Ui.Sprite("Arrow", levels, RowWidth / 2f - 56f, 0f, 48f, 48f, "icon_back");
        arrow.Color = Palette.PanelText;
        arrow.GameObject.LocalRotation = 180f;
        // List order is screen order. StackRows skips inactive rows, so with the language row
        // hidden the levels row moves up from -200 to -100.
        dialog.Rows.AddRange([music, sound, motion, contrast, language, levels]);

        dialog.TextContact = Caption(frame.AddButton("BtContact", "button_green", t => t.Contact, dialog.OnClickBtContact));
        dialog.TextRate = Caption(frame.AddButton("BtRate", "button_orange", t => t.RateUs, dialog.OnClickBtRate));

        BuildLanguageList(frame.Root, dialog);
        dialog.LevelChooser = ChooseLevelLayout.Build(frame.Root);
        return dialog;
    }

    /// <summary>A whole-width row that is one button: its label at the left, its state at the right.</summary>
    private static GameObject Row(GameObject panel, string name, Func<TextData, string> wording, Action onClick)
    {
        var row = Ui.Box(name, panel, 0f, 0f, RowWidth, RowHeight, RowColor, 22f, raycast: true).GameObject;
        row.AddComponent<Button>().OnClick += onClick;
        // x is the label's centre: -270 + 24 + 150 = -96 puts the left edge of the 300-wide label
        // 24 inside the row.
        var label = Ui.Label("Text", row, -RowWidth / 2f + 24f + 150f, 0f, 300f, 56f, "", 34f, Palette.PanelText, TextAlignment.Left);
        label.Bold = true;
        ScreenText.Bind(label, wording);
        return row;
    }

    /// <summary>
    /// Null when the button has no child named "Text".
    /// </summary>
    private static Text? Caption(Button button) => button.GameObject.Find("Text")?.GetComponent<Text>();

    private static void BuildLanguageList(GameObject settings, SettingDialog dialog)
    {
        var frame = DialogFrame.Build<LanguagePanel>(settings, "LanguageDialog", 520f, 720f, t => t.Language, out var panel);
        dialog.LanguageDialog = panel;
        dialog.TextLanguageTitle = frame.Title;
        frame.AddCloseButton(dialog.OnClickBtCloseLanguageDialog);
        frame.AddButton("BtOK", "button_green", t => t.OK, dialog.OnClickBtOK);

        // The parent matters: SetUp puts the copies beside this row and works out the top of the
        // list from the parent's height.
        var row = Ui.Box("LanguageItem", frame.Body, 0f, 0f, 440f, 84f, RowColor, 22f, raycast: true).GameObject;
        var item = row.AddComponent<LanguageItem>();
        item.BtChoose = row.AddComponent<Button>();
        item.ImgFlag = Ui.Sprite("ImgFlag", row, -170f, 0f, 66f, 46f, "flag_english");
        item.ImgFlag.PreserveAspect = true;
        item.TextName = Ui.Label("TextName", row, 0f, 0f, 220f, 50f, "", 34f, Palette.PanelText, TextAlignment.Left);
        item.TextName.Bold = true;
        var check = Ui.Sprite("ImgCheck", row, 175f, 0f, 50f, 50f, "check").GameObject;
        check.SetActive(false);
        item.ImgCheck = check;
        row.SetActive(false);
        dialog.LanguageItem = item;
    }
}
