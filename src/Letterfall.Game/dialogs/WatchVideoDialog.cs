using System.Globalization;
using Letterfall.Services;

namespace Letterfall.Dialogs;

/// <summary>
/// Offers one reward (coins or a prop, with a count) for watching a rewarded video at a placement. The dialog
/// stays open while the video plays: a video that does not come or is closed early pays nothing, and the player
/// may press Watch again or decline.
/// </summary>
public class WatchVideoDialog : DialogBase
{
    public GameObject? ImgCoin;
    public GameObject? ImgHint;
    public GameObject? ImgGlass;
    public GameObject? ImgShuffle;
    public Text? TextCount;
    public Text? TextExplaine;
    public Text? TextTitle;
    public Text? BtWatch;
    public Text? BtNo;
    public RewardType m_typeCurrent;
    public int m_nCountCurrent;
    public VideoAdType m_typeVideo;

    /// <summary>The captions in the current language; the screen calls it once as it starts.</summary>
    public void SetLanguageData()
    {
        var texts = Texts;
        TextFit.Fit(TextTitle, texts.RewardVideo);
        TextFit.Fit(TextExplaine, texts.WatchVideoToGetRewards, 2);
        TextFit.Fit(BtWatch, texts.Watch);
        TextFit.Fit(BtNo, texts.NoThanks);
    }

    public void Show(VideoAdType videoType, RewardType rewardType, int nCount)
    {
        Open();
        m_typeVideo = videoType;
        m_typeCurrent = rewardType;
        m_nCountCurrent = nCount;
        ImgCoin?.SetActive(rewardType == RewardType.Coin);
        ImgHint?.SetActive(rewardType == RewardType.Hint);
        ImgGlass?.SetActive(rewardType == RewardType.Glass);
        ImgShuffle?.SetActive(rewardType == RewardType.Shuffle);
        SetText(TextCount, nCount.ToString(CultureInfo.InvariantCulture));
    }

    public void OnClickBtWatch()
    {
        if (!IsOpen || !Once("watch"))
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        var game = GameManager.instance;
        if (game == null)
            return;
        // The offer as it stands now: a later Show of this dialog must not change what this video pays.
        var type = m_typeCurrent;
        int count = m_nCountCurrent;
        RewardedVideo.Watch(game, m_typeVideo, () => SetVisible(false), () => OnReward(type, count));
    }

    private void OnReward(RewardType type, int count)
    {
        RewardGrant.Grant(type, count);
        if (!GameObject.IsDestroyed)
            SetVisible(false);
    }

    public void OnClickBtNo() => Close();

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}
