namespace Letterfall.Dialogs;

/// <summary>The language list over the settings: a dialog of its own, so Esc closes it before the settings.</summary>
public class LanguagePanel : DialogBase
{
    public void Show() => Open();

    public void Hide() => Close();
}
