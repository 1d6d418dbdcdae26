namespace Letterfall.Dialogs;

/// <summary>
/// The home screen's settings: music, sounds, reduced motion and high contrast switches (each stored at once), the word
/// language with its list, the level chooser, and the contact and rate buttons. Esc closes the top panel.
/// </summary>
public class SettingDialog : DialogBase
{
    public static SettingDialog? instance
    {
        get => InstanceRegistry.Current.Get<SettingDialog>();
        set => InstanceRegistry.Current.Set(value);
    }

    public Image? ImgMusic, ImgSound;
    /// <summary>Index 0 = on, index 1 = off.</summary>
    public string[] MusicSpr = ["ui/music_on", "ui/music_off"];
    public string[] SoundSpr = ["ui/sound_on", "ui/sound_off"];
    public Text? TextTitle, TextLanguage, TextContact, TextRate;
    public Image? ImgLanguage;
    public LanguagePanel? LanguageDialog;
    public LanguageItem? LanguageItem;
    public Text? TextLanguageTitle;
    public List<LanguageItem> ItemList = new();
    public LanguageItem? ChoosenItem;
    /// <summary>The ticks of the reduced-motion and high-contrast switches.</summary>
    public GameObject? ImgMotion;
    public GameObject? ImgContrast;
    public ChooseLevel? LevelChooser;
    /// <summary>The rows from top to bottom; a hidden row leaves no gap.</summary>
    public List<GameObject> Rows = new();
    public float RowTopY, RowStep = 100f;

    private bool m_bSetUp;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Show()
    {
        SetUp();
        ShowSwitches();
        Open();
    }

    public void OnClickBtClose() => Close();

    /// <summary>Captions, the language row and list, the switches' icons: once, before the first showing.</summary>
    public void SetUp()
    {
        if (m_bSetUp)
            return;
        m_bSetUp = true;
        instance = this;
        var texts = Texts;
        TextFit.Fit(TextTitle, texts.Setting);
        TextFit.Fit(TextContact, texts.Contact);
        TextFit.Fit(TextRate, texts.RateUs);
        var languages = LanguageManager.instance;
        if (languages == null || languages.CountryType != CountryType.Multilingual)
            TextLanguage?.GameObject.Parent?.SetActive(false);
        else
            BuildLanguageList(languages);
        StackRows();
    }

    private void BuildLanguageList(LanguageManager languages)
    {
        var current = languages.GetCountryData();
        if (ImgLanguage != null)
            ImgLanguage.Sprite = "ui/" + current.Flag;
        TextFit.Fit(TextLanguage, current.LocalName);
        if (LanguageItem == null)
            return;
        var parent = LanguageItem.GameObject.Parent;
        float top = (parent?.Size.Y ?? 0f) / 2f - LanguageRowStep / 2f;
        foreach (var country in languages.LanguageConfig.Countries)
        {
            var item = GameObject.Instantiate(LanguageItem, parent);
            item.GameObject.LocalPosition = new System.Numerics.Vector3(0f, top - ItemList.Count * LanguageRowStep, 0f);
            ItemList.Add(item);
            item.GameObject.SetActive(true);
            item.InitItem(country);
        }
        LanguageItem.GameObject.SetActive(false);
    }

    public const float LanguageRowStep = 96f;

    private void StackRows()
    {
        float y = RowTopY;
        foreach (var row in Rows)
        {
            if (!row.ActiveSelf)
                continue;
            var place = row.LocalPosition;
            place.Y = y;
            row.LocalPosition = place;
            y -= RowStep;
        }
    }

    private void ShowSwitches()
    {
        var audio = AudioManager.instance;
        if (audio != null)
        {
            if (ImgMusic != null)
                ImgMusic.Sprite = MusicSpr[audio.GetMusicState() ? 0 : 1];
            if (ImgSound != null)
                ImgSound.Sprite = SoundSpr[audio.GetSoundsState() ? 0 : 1];
        }
        ImgMotion?.SetActive(MotionSettings.IsReduced(Engine));
        ImgContrast?.SetActive(ContrastSettings.IsHigh(Engine));
    }

    public void SetLanguageChoosenItem(LanguageItem choosen)
    {
        ChoosenItem = choosen;
        foreach (var item in ItemList)
            item.SetChoosen(item == choosen);
    }

    /// <summary>Opens the list with the current language ticked: a choice not confirmed with OK is dropped.</summary>
    public void OnClickBtLanguage()
    {
        LanguageDialog?.Show();
        var languages = LanguageManager.instance;
        if (languages == null)
            return;
        int current = languages.GetCurrentCountryID();
        foreach (var item in ItemList)
        {
            if (item.GetCountryId() == current)
            {
                SetLanguageChoosenItem(item);
                break;
            }
        }
    }

    public void OnClickBtCloseLanguageDialog() => LanguageDialog?.Hide();

    /// <summary>Switches to the ticked language (the home screen reloads in it); the current one just closes the list.</summary>
    public void OnClickBtOK()
    {
        if (!Once("ok") || ChoosenItem == null || LanguageManager.instance is not { } languages)
            return;
        int id = ChoosenItem.GetCountryId();
        if (id == languages.GetCurrentCountryID())
        {
            LanguageDialog?.Hide();
            return;
        }
        languages.SwitchCountry(id);
    }

    public void OnClickBtMusic()
    {
        if (!Once("music") || AudioManager.instance is not { } audio)
            return;
        bool on = audio.GetMusicState();
        audio.SetMusicState(!on);
        if (ImgMusic != null)
            ImgMusic.Sprite = MusicSpr[on ? 1 : 0];
    }

    public void OnClickBtSound()
    {
        if (!Once("sound") || AudioManager.instance is not { } audio)
            return;
        bool on = audio.GetSoundsState();
        audio.SetSoundsState(!on);
        if (ImgSound != null)
            ImgSound.Sprite = SoundSpr[on ? 1 : 0];
        audio.PlayAudioEffect(AudioEffect.Button); // heard only when the sounds are now on
    }

    public void OnClickBtMotion()
    {
        if (!Once("motion"))
            return;
        bool reduced = !MotionSettings.IsReduced(Engine);
        MotionSettings.SetReduced(Engine, reduced);
        ImgMotion?.SetActive(reduced);
    }

    /// <summary>High contrast is stored and takes effect on everything at once, this panel included.</summary>
    public void OnClickBtContrast()
    {
        if (!Once("contrast"))
            return;
        bool high = !ContrastSettings.IsHigh(Engine);
        ContrastSettings.SetHigh(Engine, high);
        HighContrastLook.Apply(Engine, high);
        ImgContrast?.SetActive(high);
    }

    public void OnClickBtLevels() => LevelChooser?.Show();

    public void OnClickBtContact()
    {
        if (Once("contact"))
            ExternalLinks.OpenFeedbackMail();
    }

    public void OnClickBtRate()
    {
        if (Once("rate"))
            ExternalLinks.OpenStorePage();
    }
}
