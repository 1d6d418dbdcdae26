using Letterfall.Services;

namespace Letterfall.Dialogs;

/// <summary>
/// A dialog's "watch a video for a reward": refused with a tip once today's videos are used up; otherwise the
/// ad manager shows a video (or says itself that none is there), and one watched to its end is counted and
/// paid in a single write, once, however often the network reports its end.
/// </summary>
public static class RewardedVideo
{
    /// <param name="refused">what the dialog does before the tip says that no video is left today</param>
    /// <param name="pay">pays the reward; runs inside the write that counts the video</param>
    public static void Watch(GameManager game, VideoAdType placement, Action refused, Action pay)
    {
        if (!game.CanShowVideo())
        {
            refused();
            SceneDialogs.Tips?.Show(ScreenTexts.Current.NoVideoFilled);
            return;
        }
        bool paid = false;
        game.Engine.Instances.Need<ADManager>()?.ShowRewardAds(placement, () =>
        {
            if (paid)
                return;
            paid = true;
            // The video's count and its reward reach the disk together: a crash never counts a video it did not pay.
            using (game.Engine.Prefs.Batch())
            {
                game.AddVideoTimes();
                pay();
            }
        });
    }
}
