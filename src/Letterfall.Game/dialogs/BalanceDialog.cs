using System.Globalization;

namespace Letterfall.Dialogs;

/// <summary>
/// The play-cash balance. After a win of a level that earns cash it shows that level's cash with a little
/// animation and the new balance; from a cash button it shows the balance and how many levels remain to the
/// next cash. The rules panel and the two exchange buttons only explain: play cash is a score, never paid out.
/// </summary>
public class BalanceDialog : DialogBase
{
    public const float CashSoundDelay = 0.5f;
    public const float ExchangeTipSeconds = 1f;

    public GameObject? ImgRules;
    public GameObject? ExchangeTips;
    /// <summary>The balance view: children "TextCash" and "TextLevel".</summary>
    public GameObject? Cash;
    /// <summary>The level cash view: children "TextCash" and "TextAmount".</summary>
    public GameObject? LevelCash;
    public GameObject? FlyCash;
    public bool m_bFlyCash;

    /// <param name="bLevel">true after a win: shows only when the level just completed earns cash</param>
    public void Show(bool bLevel)
    {
        var game = GameManager.instance;
        if (game == null)
            return;
        float c = game.GetLevelCash();
        if (c == 0f && bLevel)
            return;
        // Already on show from the cash button (pressed on the win screen while its bar filled): it turns to
        // the level's cash, which is shown after every paying win.
        if (!Open() && (!bLevel || IsClosing || m_bFlyCash))
            return;
        Cash?.SetActive(!bLevel);
        LevelCash?.SetActive(bLevel);
        FlyCash?.SetActive(false);
        ImgRules?.SetActive(false);
        ExchangeTips?.SetActive(false);
        float a = game.GetCashAmount();
        var language = LanguageManager.CurrentCountryType;
        if (bLevel)
        {
            SetText(LevelCash, "TextCash", CashText.Format(c, language));
            SetText(LevelCash, "TextAmount", Texts.BalanceLabel + CashText.Format(a, language));
            m_bFlyCash = true;
            StartCoroutine(PlayCashEffect());
        }
        else
        {
            int n = game.GetNextCashLevel();
            SetText(Cash, "TextCash", CashText.Format(a, language));
            SetText(Cash, "TextLevel", n.ToString(CultureInfo.InvariantCulture) + " "
                + (n == 1 ? Texts.LevelLeftToGetMore : Texts.LevelsLeftToGetMore));
        }
    }

    private IEnumerator PlayCashEffect()
    {
        FlyCash?.SetActive(true);
        yield return new WaitForSeconds(CashSoundDelay);
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Cash);
    }

    public void OnClickBtClose()
    {
        if (!Close())
            return;
        if (m_bFlyCash)
        {
            m_bFlyCash = false;
            // The win screen's cash button gets its money mark once the level's cash has been shown.
            MainController.instance?.m_dialogWin?.GameObject.Find("BtCash/qian")?.SetActive(true);
        }
    }

    /// <summary>Esc closes the rules first, then the dialog.</summary>
    public override void OnBack()
    {
        if (ImgRules != null && ImgRules.ActiveSelf)
            OnClickBtCloseRules();
        else
            OnClickBtClose();
    }

    public void OnClickBtRules()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        ImgRules?.SetActive(true);
    }

    public void OnClickBtCloseRules()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        ImgRules?.SetActive(false);
    }

    public void OnClickBtGiftCard() => StartCoroutine(ShowExchangeTips());

    public void OnClickBtBankTransfer() => StartCoroutine(ShowExchangeTips());

    /// <summary>The short tip for a second; a press while it is up does not make it stay longer.</summary>
    private IEnumerator ShowExchangeTips()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        bool wasShown = ExchangeTips != null && ExchangeTips.ActiveSelf;
        if (!wasShown)
            ExchangeTips?.SetActive(true);
        yield return new WaitForSeconds(ExchangeTipSeconds);
        if (!wasShown)
            ExchangeTips?.SetActive(false);
    }

    private static void SetText(GameObject? view, string child, string value) =>
        TextFit.Fit(view?.Find(child)?.GetComponent<Text>(), value);
}
