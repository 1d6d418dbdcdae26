using Letterfall.Grid;

namespace Letterfall.Topic;

/// <summary>
/// The badge that praises a series of right words and the level's last word, with a light that stays on
/// while the series runs.
/// </summary>
public class WordCombo : Behaviour
{
    public Image? ImgCombo;
    /// <summary>Badge names by series step; the last one also crowns the level's last word.</summary>
    public string[] ComboName = Array.Empty<string>();
    /// <summary>Folder of the badge pictures; a badge is this prefix, the language's English name and the step name.</summary>
    public string ComboAtlas = "";
    public ParticleBurst? ComboParticle;
    public GameObject? ComboLight;
    public Sequence? m_seq;

    protected override void OnDestroy() => m_seq?.Kill();

    public void ShowCombo()
    {
        var grid = GridHandler.instance;
        if (grid == null || ImgCombo == null || ComboName.Length == 0)
        {
            return;
        }
        int series = grid.GetRightWordCount(out bool bLastWord);
        if (series <= 1 && !bLastWord)
        {
            return;
        }
        m_seq?.Kill();
        var badge = ImgCombo.GameObject;
        badge.SetActive(true);
        ComboLight?.SetActive(!MotionSettings.IsReduced(Engine));   // the rays behind the badge

        string sprite = BadgeSprite(ComboName, series, bLastWord, LanguageManager.instance?.GetCountryData().EnglishName ?? "English");
        ImgCombo.Sprite = ComboAtlas + sprite;
        var size = Engine.Sprites.GetSize(ImgCombo.Sprite);
        if (size.HasValue)
        {
            badge.Size = size.Value / TopicSprites.PixelsPerUnit;
        }
        ComboParticle?.Play();
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Combo);

        badge.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        m_seq = Tweens.Sequence();
        m_seq.Append(badge.DOScale(1.2f, 0.2f));
        m_seq.Append(badge.DOScale(1f, 0.1f));
        m_seq.AppendInterval(0.5f);
        m_seq.AppendCallback(() => badge.SetActive(false));
    }

    public void HideComboLight() => ComboLight?.SetActive(false);

    /// <summary>
    /// The badge for a series step: the second right word in a row shows the first name, a long series stays
    /// on the last one, and the level's last word always shows the last one.
    /// </summary>
    public static string BadgeSprite(string[] names, int series, bool bLastWord, string englishName)
    {
        int index = bLastWord ? names.Length - 1 : Math.Min(series - 2, names.Length - 1);
        return englishName + names[Math.Max(0, index)];
    }
}
