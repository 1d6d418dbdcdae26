using System.Globalization;
using Letterfall.Services;

namespace Letterfall.Dialogs;

/// <summary>
/// Behind the extra-words button: while the meter is below its full count, the meter and the extra words found
/// in this level; once it is full, the coin reward (25 coins, or 50 for a video), which empties the meter by one
/// full count and keeps the surplus.
/// </summary>
public class ExtraDialog : DialogBase
{
    public const int ClaimCoins = 25;
    public const int VideoCoins = 50;
    /// <summary>The Claim button waits this long, so the video offer is seen first.</summary>
    public const float ClaimDelay = 2f;
    /// <summary>Labels size themselves to their text meanwhile.</summary>
    public const float LabelSizeWait = 0.01f;

    public GameObject? ImgExtra;
    public GameObject? ImgReward;
    public Image? ImgPercent;
    public Text? TextWordTemplate;
    public Text? TextPercent;
    public GameObject? BtClaim;
    public Text? TextTitle, TextExplain, TextClose, TextClaim, TextAdVideo, TextFreeCoin;
    public BoardData? m_boardData;
    public List<GameObject> TextWordList = new();

    private bool m_bLanguageSet;
    private Coroutine? m_fill;

    public void Show()
    {
        if (!m_bLanguageSet)
            SetLanguageData();
        if (!Open())
            return;
        var game = GameManager.instance;
        int c = game?.GetExtraCount() ?? 0;
        int f = FullCount;
        if (c >= f)
        {
            ImgReward?.SetActive(true);
            ImgExtra?.SetActive(false);
            StartCoroutine(ShowClaim());
            return;
        }
        ImgReward?.SetActive(false);
        ImgExtra?.SetActive(true);
        if (TextPercent != null)
            TextPercent.Value = c.ToString(CultureInfo.InvariantCulture) + "/" + f.ToString(CultureInfo.InvariantCulture);
        if (ImgPercent != null)
            ImgPercent.FillAmount = Math.Clamp((float)c / f, 0f, 1f);
        m_fill = StartCoroutine(FillWordContainer());
    }

    /// <summary>The full count; a setting below 1 would make every count full, so it counts as 1.</summary>
    private static int FullCount => Math.Max(1, GameManager.instance?.ExtraFullCount ?? 1);

    /// <summary>The captions, once, before the dialog is first shown. The video caption is the win screen's
    /// ×4 caption reworded to ×2, broken after the factor.</summary>
    public void SetLanguageData()
    {
        m_bLanguageSet = true;
        var texts = Texts;
        TextFit.Fit(TextTitle, texts.ExtraWords);
        TextFit.Fit(TextExplain, texts.ExtraWordsYouHaveFoundInThisLevel, 2);
        TextFit.Fit(TextClose, texts.Close);
        TextFit.Fit(TextClaim, texts.Claim);
        TextFit.Fit(TextAdVideo, texts.CalimX4WithAdVideo.Replace("X4", "X2\n", StringComparison.Ordinal), 2);
    }

    /// <summary>The level's extra words, each once and in the order found, laid out in rows.</summary>
    public IEnumerator FillWordContainer()
    {
        m_boardData ??= GameManager.instance?.CurrentBoardData;
        ClearWords();
        var template = TextWordTemplate;
        var area = template?.GameObject.Parent;
        if (template == null || area == null)
            yield break;
        foreach (string word in ListedWords(m_boardData))
        {
            var copy = GameObject.Instantiate(template.GameObject, area, true);
            copy.GetComponent<Text>()!.Value = word;
            TextWordList.Add(copy);
        }
        template.GameObject.SetActive(false);
        yield return new WaitForSeconds(LabelSizeWait);
        var widths = new float[TextWordList.Count];
        for (int i = 0; i < widths.Length; i++)
            widths[i] = TextWordList[i].Size.X;
        var places = ExtraRowLayout.Place(widths, area.Size.X, area.Size.Y);
        for (int i = 0; i < places.Length; i++)
            TextWordList[i].LocalPosition = new Vector3(places[i], 0f);
        m_fill = null;
    }

    /// <summary>
    /// The board's found extra words as the list shows them: each once, in the order first found, and only
    /// words of the language's list, so a damaged save cannot put a stray entry or a repeat on show.
    /// </summary>
    public static List<string> ListedWords(BoardData? board)
    {
        var words = new List<string>();
        if (board == null)
            return words;
        var known = LanguageManager.instance?.GetCountryData().ExtraConfigData;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string word in board.foundedExtra)
        {
            if (string.IsNullOrEmpty(word) || !seen.Add(word))
                continue;
            // Without a loaded list there is nothing to check against: the saved words stand.
            if (known != null && known.ExtraDataList.Count > 0 && !known.Contains(word))
                continue;
            words.Add(word);
        }
        return words;
    }

    public IEnumerator ShowClaim()
    {
        BtClaim?.SetActive(false);
        yield return new WaitForSeconds(ClaimDelay);
        BtClaim?.SetActive(true);
    }

    public void OnClickBtClose()
    {
        if (Close())
            ClearWords();
    }

    public override void OnBack() => OnClickBtClose();

    /// <summary>Takes one full count off the meter and pays 25 coins through the reward dialog. A second press,
    /// or a meter that is no longer full, pays nothing.</summary>
    public void OnClickBtClaim()
    {
        if (!IsOpen || IsClosing || !Once("claim"))
            return;
        // The meter's count and the coins reach the disk together: a crash keeps one or the other.
        using (Engine.Prefs.Batch())
        {
            if (!TakeFullCount())
                return;
            Close();
            PayCoins(ClaimCoins);
        }
    }

    /// <summary>With a video watched to its end: the video is counted, one full count is taken and 50 coins are
    /// paid. Out of videos for today, the tip says so and the dialog stays open.</summary>
    public void OnClickBtVideo()
    {
        var game = GameManager.instance;
        if (!IsOpen || IsClosing || game == null || !Once("video"))
            return;
        RewardedVideo.Watch(game, VideoAdType.Extra, () => { }, () =>
        {
            // The ad covers the screen while it plays, so the dialog is still open; a full count already taken
            // pays nothing more. The count taken and the coins it pays are in the one save that counts the video.
            if (GameObject.IsDestroyed || !TakeFullCount())
                return;
            Close();
            PayCoins(VideoCoins);
        });
    }

    private static bool TakeFullCount()
    {
        var game = GameManager.instance;
        if (game == null)
            return false;
        int c = game.GetExtraCount();
        int f = FullCount;
        if (c < f)
            return false;
        game.SetExtraCount(Math.Max(0, c - f));
        return true;
    }

    /// <summary>The coins are stored at once and arrive through the reward dialog.</summary>
    private static void PayCoins(int coins) => RewardGrant.Grant(RewardType.Coin, coins);

    private void ClearWords()
    {
        if (m_fill != null)
        {
            StopCoroutine(m_fill);
            m_fill = null;
        }
        while (TextWordList.Count > 0)
        {
            TextWordList[0].Destroy();
            TextWordList.RemoveAt(0);
        }
    }
}
