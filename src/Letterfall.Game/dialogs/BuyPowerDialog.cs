using Letterfall.Services;

namespace Letterfall.Dialogs;

/// <summary>
/// The energy offer: two units for a rewarded video or for 200 coins. Either way the reward dialog shows the
/// units arriving; too few coins closes the offer with a word on why, and no video left today says so.
/// </summary>
public class BuyPowerDialog : DialogBase
{
    public const int RewardCount = 2;

    public Text? TextTitle;
    public Text? TextMessage;
    public Text? TextPrice;
    public Text? TextWatch;
    private float m_titleSize = -1f;

    /// <summary>Opens the offer, titled for a player who has run out or for one who just wants more.</summary>
    public void Show()
    {
        bool empty = GameManager.instance?.GetPropCount(RewardType.Power) < 1;
        if (TextTitle != null)
        {
            if (m_titleSize < 0f)
                m_titleSize = TextTitle.FontSize;
            Scenes.TextFit.Set(TextTitle, empty ? Texts.OutOfEnergy : Texts.GetEnergy, m_titleSize);
        }
        Open();
    }

    public void OnClickBtClose() => Close();

    public void OnClickBtAd()
    {
        var game = GameManager.instance;
        if (!IsOpen || IsClosing || game == null || !Once("ad"))
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        // Without a video the ad manager says so itself and the offer stays open.
        RewardedVideo.Watch(game, VideoAdType.NoProp, Hide, GetReward);
    }

    public void OnClickBtBuy()
    {
        var game = GameManager.instance;
        if (!IsOpen || IsClosing || game == null || !Once("buy"))
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        // The coins and the units reach the disk together: a crash keeps one or the other.
        using (Engine.Prefs.Batch())
        {
            if (game.ConsumeCoin(game.GetPropCost(RewardType.Power), true))
            {
                GetReward();
                return;
            }
        }
        // The offer closes as before, and the player is told why nothing was bought.
        Hide();
        ADManager.instance?.Toast?.Show(ScreenTexts.Current.NotEnoughCoins);
    }

    /// <summary>The two units go to the player at once, shown by the reward dialog of the screen on show.</summary>
    public void GetReward()
    {
        RewardGrant.Grant(RewardType.Power, RewardCount);
        Hide();
    }

    // Leaves without the closing sound: the reward dialog or the tip that follows has its own.
    private void Hide()
    {
        if (!GameObject.IsDestroyed)
            SetVisible(false);
    }
}
