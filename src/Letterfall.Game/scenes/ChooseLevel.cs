using System.Globalization;
using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>
/// Picks the level the next Play starts, from 1 to 1000, by storing the level before it as the last completed
/// one: how a player replays a level. Shows the chosen level's number and picture. Opening it stores nothing;
/// only moving the slider or pressing plus or minus does.
/// </summary>
public class ChooseLevel : DialogBase
{
    public const int FirstLevel = 1, LastLevel = 1000;

    public Slider? m_slider;
    public Text? TextNum;
    public Image? ImgLevel;
    public Text? TextLevel;

    private bool m_bStarted;

    public void Show()
    {
        Begin();
        Open();
    }

    public void OnClickBtClose()
    {
        if (Close())
            HomeController.instance?.RefreshLevel();
    }

    /// <summary>Esc leaves as the close button does, so the home card names the chosen level.</summary>
    public override void OnBack() => OnClickBtClose();

    /// <summary>Closes the chooser and the settings and presses Play for the chosen level.</summary>
    public void OnClickBtPlay()
    {
        if (!Once("play"))
            return;
        OnClickBtClose();
        SettingDialog.instance?.OnClickBtClose();
        HomeController.instance?.OnClickBtPlay();
    }

    protected override void Start() => Begin();

    // The slider's range and the level after the last completed one, once, before the first showing.
    private void Begin()
    {
        if (m_bStarted || m_slider == null)
            return;
        m_bStarted = true;
        m_slider.WholeNumbers = true;
        m_slider.MinValue = FirstLevel;
        m_slider.MaxValue = LastLevel;
        m_slider.OnValueChanged += _ => OnValueChanged();
        int next = (GameManager.instance?.GetLastCompletedLevel() ?? 0) + 1;
        SetCurrentLevel(next);
        ShowLevel(GetLevelId());
    }

    /// <summary>Moves the slider to <paramref name="nLevel"/> without storing anything.</summary>
    public void SetCurrentLevel(int nLevel)
    {
        m_slider?.SetValueWithoutNotify(nLevel);
        SetText(TextNum, Caption(nLevel));
    }

    public int GetLevelId() => m_slider == null ? FirstLevel : (int)m_slider.Value;

    public void OnBtAddClick()
    {
        if (m_slider != null && m_slider.Value < m_slider.MaxValue)
            m_slider.Value += 1;   // the change handler applies it
    }

    public void OnButtonMinusClick()
    {
        if (m_slider != null && m_slider.Value > m_slider.MinValue)
            m_slider.Value -= 1;
    }

    public void OnValueChanged()
    {
        int n = GetLevelId();
        SetText(TextNum, Caption(n));
        Engine.Instances.Need<GameManager>()?.SetLastCompletedLevel(n - 1);
        ShowLevel(n);
    }

    private void ShowLevel(int n)
    {
        if (ImgLevel != null)
            ImgLevel.Sprite = GameManager.instance?.GetLevelImage(n) ?? HomeSceneLayout.AllDoneSprite;
        SetText(TextLevel, Caption(n));
    }

    private static string Caption(int n) => "Level " + n.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}
