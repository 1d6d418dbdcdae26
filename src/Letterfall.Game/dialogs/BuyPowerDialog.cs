using Letterfall.Engine;
using Letterfall.Services;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>
/// The energy offer: two units for a rewarded video or for 200 coins. Either way the reward dialog shows the
/// units arriving; too few coins closes the offer, and a video that cannot be shown says so.
/// </summary>
public class BuyPowerDialog : GameDialog
{
    public const int RewardCount = 2;
    public const float TitleSize = 42f;

    public Text? TextTitle;
    public Text? TextMessage;
    public Text? TextPrice;
    public Text? TextWatch;

    /// <summary>Opens the offer, titled for a player who has run out or one who just wants more.</summary>
    public void Show()
    {
        bool empty = GameManager.instance?.GetPropCount(RewardType.Power) < 1;
        if (TextTitle != null)
            Scenes.TextFit.Set(TextTitle, empty ? Texts.OutOfEnergy : Texts.GetEnergy, TitleSize);
        Open();
    }

    public void OnClickBtClose()
    {
        if (GameObject.ActiveSelf)
            Close();
    }

    /// <summary>Esc closes the offer.</summary>
    public void OnBack() => OnClickBtClose();

    public void OnClickBtAd()
    {
        var game = GameManager.instance;
        if (!GameObject.ActiveSelf || game == null)
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        if (!game.CanShowVideo())
        {
            NoVideo();
            return;
        }
        var ads = ADManager.instance;
        bool available = ads?.IsRewardedVideoAvailable() == true;
        bool paid = false;
        ads?.ShowRewardAds(VideoAdType.NoProp, () =>
        {
            // One watched video pays once, even if the network reports its end twice.
            if (paid)
                return;
            paid = true;
            GameManager.instance?.AddVideoTimes();
            GetReward();
        });
        // No video to show: the button answers instead of doing nothing.
        if (!available && !paid)
            NoVideo();
    }

    public void OnClickBtBuy()
    {
        var game = GameManager.instance;
        if (!GameObject.ActiveSelf || game == null)
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        if (game.ConsumeCoin(game.GetPropCost(RewardType.Power), true))
            GetReward();
        else
            Hide();
    }

    /// <summary>The two units go to the player at once, shown by the reward dialog of the screen on show.</summary>
    public void GetReward()
    {
        RewardGrant.Grant(RewardType.Power, RewardCount);
        Hide();
    }

    private void NoVideo()
    {
        Hide();
        SceneDialogs.Tips?.Show(Texts.NoVideoFilled);
    }

    private void Hide()
    {
        if (!GameObject.IsDestroyed)
            GameObject.SetActive(false);
    }
}
