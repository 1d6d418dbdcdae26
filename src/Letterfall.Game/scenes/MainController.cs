using Letterfall.Dialogs;
using Letterfall.Grid;
using Letterfall.Topic;

namespace Letterfall.Scenes;

/// <summary>
/// The game screen's controller: keeps the board record in the save store from the first moment of the
/// level, ends the level when it is won, and forwards combo, topic, guide and rating requests.
/// </summary>
public class MainController : ScreenController<MainController>
{
    public WordCombo? m_wordCombo;
    public WinDialog? m_dialogWin;
    public TopicDialog? m_dialogTopic;
    public ExtraDialog? m_dialogExtra;
    public GameObject? m_dialogLayer;
    public LinkGuide? m_guideLink;
    public PropGuide? m_guideProp;
    public ExtraGuide? m_guideExtra;
    private bool m_bRateOffered;

    protected override void OnDestroy()
    {
        Engine.Input.BackPressed -= OnBack;
        base.OnDestroy();
    }

    protected override void Start()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.EnterGame);
        AudioManager.instance?.PlayBackgroundMusic();
        SaveLevelData();
        if (GameManager.instance is { CurrentBoardData: { } board } game)
            game.TrackExtraWords(board);
        m_dialogWatchVideo?.SetLanguageData();
        Engine.Input.BackPressed += OnBack;
    }

    /// <summary>Esc: the top dialog's own answer, else back to the home screen (the level is saved).</summary>
    private void OnBack()
    {
        // The top dialog answers Esc; the win screen keeps it (its own buttons lead on, so its reward is not lost).
        if (DialogStack.HandleBack(Engine))
            return;
        if (PanelCover == null || !PanelCover.ActiveSelf)
            GameHead.instance?.OnClickBtReturn();
    }

    /// <summary>Writes the board in play into the save store under "Level" + id + "Data".</summary>
    public void SaveLevelData()
    {
        var board = GameManager.instance?.CurrentBoardData;
        var store = JsonManager.instance;
        if (board?.levelData == null || store == null)
            return;
        store.AddObjectToJson(BoardData.GetSaveKey(board.levelData.LevelID), board.ToJson());
    }

    /// <summary>
    /// The level is done: its completion and the reward the win screen holds for it go into one save, so a
    /// crash cannot leave the level done and its coins unpaid. The board's entry goes after.
    /// </summary>
    public void WhenWin(BoardData boardData)
    {
        int level = boardData.levelData?.LevelID ?? 0;
        using (Engine.Prefs.Batch())
        {
            Engine.Instances.Need<GameManager>()?.SetLastCompletedLevel(level);
            ImgTopic.instance?.GameObject.SetActive(false);
            // The enlarged picture would hang over the win screen with nothing left to shrink into.
            m_dialogTopic?.GameObject.SetActive(false);
            m_dialogWin?.Show();
        }
        Engine.Instances.Need<JsonManager>()?.DeleteObjectFromJson(BoardData.GetSaveKey(level));
    }

    public void ShowCombo() => m_wordCombo?.ShowCombo();

    public void HideComboLight() => m_wordCombo?.HideComboLight();

    /// <summary>The picture was tapped: it opens enlarged.</summary>
    public void OnClickBtTopic() => m_dialogTopic?.Show();

    public void HideGuideLink()
    {
        if (m_guideLink != null && m_guideLink.GameObject.ActiveSelf)
            m_guideLink.Hide();
    }

    /// <summary>Offers the rating prompt once per visit of the level, until the player has rated.</summary>
    public void ShowRate()
    {
        if (m_bRateOffered || GameManager.instance?.IsRated() != false)
            return;
        var template = GuideManager.instance?.RateDialogTemplate;
        if (template == null || m_dialogLayer == null)
            return;
        m_bRateOffered = true;
        GameObject.Instantiate(template, m_dialogLayer).Show();
    }
}
