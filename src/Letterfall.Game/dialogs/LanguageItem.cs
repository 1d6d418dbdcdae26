namespace Letterfall.Dialogs;

/// <summary>One row of the language list: the language's flag and own name, a tick when it is the chosen one.</summary>
public class LanguageItem : Behaviour
{
    public Image? ImgFlag;
    public Text? TextName;
    public Button? BtChoose;
    public GameObject? ImgCheck;
    public Country? CountryData;

    /// <summary>Shows the language, makes a tap choose it, and ticks it when it is the current language.</summary>
    public void InitItem(Country data)
    {
        CountryData = data;
        if (ImgFlag != null)
            ImgFlag.Sprite = "ui/" + data.Flag;
        if (TextName != null)
            TextName.Value = data.LocalName;
        if (BtChoose != null)
        {
            BtChoose.OnClick.RemoveAllListeners();
            BtChoose.OnClick += OnClickBtChoose;
        }
        if (LanguageManager.instance is { } languages && data.ID == languages.GetCurrentCountryID())
            SettingDialog.instance?.SetLanguageChoosenItem(this);
    }

    public void OnClickBtChoose()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        SettingDialog.instance?.SetLanguageChoosenItem(this);
    }

    public void SetChoosen(bool bChoosen) => ImgCheck?.SetActive(bChoosen);

    public int GetCountryId() => CountryData?.ID ?? -1;
}
