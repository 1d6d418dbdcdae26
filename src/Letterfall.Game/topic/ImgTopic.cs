using Letterfall.Grid;

namespace Letterfall.Topic;

/// <summary>
/// The level's picture in the game scene with, per level word, its mark, its check and its label, the
/// progress readout under it, and the found-word sequence that ticks, labels and finally asks for the win.
/// </summary>
public class ImgTopic : SingleBehaviour<ImgTopic>
{
    /// <summary>From a word's arrival on the picture to its label: the check shows for this long.</summary>
    public const float CheckShowTime = 1f;
    /// <summary>Pause before the label is measured, so its text has laid itself out.</summary>
    public const float TextSizeWait = 0.02f;
    /// <summary>From the label to the win check.</summary>
    public const float WinCheckWait = 0.5f;

    public Image? Img;
    public Text? TextPercent;
    public Image? ImgPercent;
    public GameObject? GridContainer;
    public GameObject? CheckContainer;
    public GameObject? WordContainer;
    public GameObject? MarkContainer;
    public TopicCheck? TopicCheckTemplate;
    public TopicWord? TopicWordTemplate;
    public WordMark? WordMarkTemplate;

    public List<TopicCheck> TopicCheckList = new();
    public List<TopicWord> TopicWordList = new();
    public List<WordMark> WordMarkList = new();
    public BoardData? m_boardData;

    /// <summary>Found-word sequences still running; they die with the scene so none reaches the next level's grid.</summary>
    private readonly List<Sequence> m_runningSequences = new();

    protected override void OnDestroy()
    {
        foreach (var seq in m_runningSequences)
        {
            seq.Kill();
        }
        m_runningSequences.Clear();
        base.OnDestroy();
    }

    protected override void Start()
    {
        m_boardData = GameManager.instance?.CurrentBoardData;
        if (m_boardData?.levelData == null)
        {
            // No level to show: leave the bare picture rather than the templates.
            HideTemplates();
            return;
        }
        Init();
        MainController.instance?.m_dialogTopic?.Init();
        FillCheckAndWord();
        ShowHintedWord();
    }

    private List<WordData> Words => m_boardData?.levelData?.WordDataList ?? new List<WordData>();

    public void Init()
    {
        var level = m_boardData?.levelData;
        if (Img != null && level != null)
        {
            Img.Sprite = GameManager.instance?.GetLevelImage(level.LevelID);
        }
        if (ImgPercent != null)
        {
            ImgPercent.FillAmount = 0f;
        }
        if (TextPercent != null)
        {
            TextPercent.Value = "0/" + Words.Count;
        }
    }

    public void FillCheckAndWord()
    {
        if (m_boardData == null || CheckContainer == null || MarkContainer == null || WordContainer == null
            || TopicCheckTemplate == null || TopicWordTemplate == null || WordMarkTemplate == null)
        {
            return;
        }
        float halfWidth = Img != null ? Img.GameObject.Size.X * 0.5f : 0f;
        foreach (var data in Words)
        {
            string word = data.Word;
            var check = GameObject.Instantiate(TopicCheckTemplate.GameObject, CheckContainer).GetComponent<TopicCheck>()!;
            check.GameObject.LocalPosition = new Vector3(data.CheckPosition, 0f);
            check.SetWord(word);
            TopicCheckList.Add(check);

            var mark = GameObject.Instantiate(WordMarkTemplate.GameObject, MarkContainer).GetComponent<WordMark>()!;
            mark.GameObject.LocalPosition = new Vector3(data.CheckPosition, 0f);
            mark.SetWord(word);
            WordMarkList.Add(mark);

            var label = GameObject.Instantiate(TopicWordTemplate.GameObject, WordContainer).GetComponent<TopicWord>()!;
            label.PlaceAt(data.WordPosition, halfWidth);
            bool found = m_boardData.foundedWord.Contains(word);
            label.SetWord(word, found);
            if (found)
            {
                ShowWordContainer();
                GridHandler.instance?.AddRightWord(true, false);
                mark.GameObject.SetActive(false);
            }
            TopicWordList.Add(label);
        }
        SetPercent();
        HideTemplates();
    }

    private void HideTemplates()
    {
        TopicCheckTemplate?.GameObject.SetActive(false);
        TopicWordTemplate?.GameObject.SetActive(false);
        WordMarkTemplate?.GameObject.SetActive(false);
    }

    public void ShowHintedWord()
    {
        if (m_boardData == null)
        {
            return;
        }
        // The hint list may be shorter than the word list (or, from a damaged save, longer): only indices
        // that name a label count.
        int n = Math.Min(m_boardData.hintWord.Count, TopicWordList.Count);
        for (int i = 0; i < n; i++)
        {
            string saved = m_boardData.hintWord[i];
            if (saved == "")
            {
                continue;
            }
            TopicWordList[i].ShowHintedWord(saved);
            WordMarkList[i].GameObject.SetActive(false);
            ShowWordContainer();
        }
    }

    public void HideMark(TopicWord topicWord)
    {
        int i = TopicWordList.IndexOf(topicWord);
        if (i >= 0 && i < WordMarkList.Count)
        {
            WordMarkList[i].GameObject.SetActive(false);
        }
    }

    public void ShowWordContainer()
    {
        if (WordContainer != null && WordContainer.LocalScale != Vector3.One)
        {
            WordContainer.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// The found-word sequence: the tick at fDelay, the label a second later, the win check half a second
    /// after that. Several may run at once when words are found in quick succession.
    /// </summary>
    public void ShowWord(string sWord, float fDelay)
    {
        if (m_boardData == null)
        {
            return;
        }
        int index = Words.FindIndex(w => w.Word == sWord);
        // Only a level word that is not found yet starts a sequence: a second call for the same word would
        // count it twice towards the win and end the level with a word still hidden.
        if (index < 0 || index >= TopicWordList.Count || m_boardData.foundedWord.Contains(sWord))
        {
            Engine.Log.Warn("picture ignored a found word it cannot take: " + sWord);
            return;
        }
        ShowWordContainer();
        m_boardData.AddToFoundedWord(sWord);
        var check = TopicCheckList.Find(c => c.GetValue() == sWord);
        var label = TopicWordList.Find(l => l.GetValue() == sWord);
        var mark = WordMarkList.Find(m => m.GetWord() == sWord);

        var seq = Tweens.Sequence();
        m_runningSequences.Add(seq);
        seq.AppendInterval(fDelay);
        seq.AppendCallback(() =>
        {
            GridHandler.instance?.AddRightWord(true, true);
            MainController.instance?.ShowCombo();
            mark?.GameObject.SetActive(false);
            check?.ShowCheck();
        });
        seq.AppendInterval(CheckShowTime);
        seq.AppendCallback(() =>
        {
            check?.GameObject.SetActive(false);
            label?.ShowWord();
            SetPercent();
            if (label != null && GameObject.ActiveInHierarchy)
            {
                StartCoroutine(WaitForTextSize(label));
            }
        });
        seq.AppendInterval(TextSizeWait);
        seq.AppendInterval(WinCheckWait);
        seq.AppendCallback(() =>
        {
            m_runningSequences.Remove(seq);
            GridHandler.instance?.CheckWin();
        });
    }

    public void SetPercent()
    {
        int total = Words.Count;
        // Count level words rather than list entries, so a stray saved entry cannot push the bar past full.
        int found = m_boardData == null ? 0 : Words.Count(w => m_boardData.foundedWord.Contains(w.Word));
        if (TextPercent != null)
        {
            TextPercent.Value = found + "/" + total;
        }
        if (ImgPercent != null)
        {
            ImgPercent.FillAmount = total == 0 ? 0f : Math.Clamp((float)found / total, 0f, 1f);
        }
    }

    public IEnumerator WaitForTextSize(TopicWord word)
    {
        yield return new WaitForSeconds(TextSizeWait);
        word.SetRectSize();
    }
}
