namespace Letterfall.Services;

/// <summary>The objects of the simulated ad screens, and how each changes while an ad plays.</summary>
public sealed class AdScreenParts
{
    public GameObject? VideoPanel;
    public Image? VideoScreen;
    public Text? VideoTitle;
    public Text? VideoTagline;
    public Text? VideoTimer;
    public Image? VideoBar;
    public GameObject? VideoBall;
    public GameObject? VideoClose;

    public GameObject? InterstitialPanel;
    public Image? InterstitialScreen;
    public Text? InterstitialTitle;
    public Text? InterstitialTagline;
    public GameObject? InterstitialTimer;
    public Text? InterstitialTimerText;
    public GameObject? InterstitialClose;

    /// <summary>A clear cover left up for a moment after an ad closes.</summary>
    public GameObject? Shield;

    public void HideAll()
    {
        HideVideo();
        HideInterstitial();
        SetShield(false);
    }

    public void SetShield(bool on)
    {
        if (Shield != null && Shield.ActiveSelf != on)
            Shield.SetActive(on);
    }

    public void ShowVideo(SimulatedAd ad)
    {
        Dress(VideoScreen, VideoTitle, VideoTagline, ad);
        if (VideoBar != null)
            VideoBar.FillAmount = 0f;
        VideoPanel?.SetActive(true);
    }

    public void HideVideo() => VideoPanel?.SetActive(false);

    /// <summary>The bar's fill, and the seconds left when they changed (null: unchanged).</summary>
    public void SetVideoProgress(float fill, string? seconds)
    {
        if (VideoBar != null)
            VideoBar.FillAmount = Math.Clamp(fill, 0f, 1f);
        if (seconds != null && VideoTimer != null)
            VideoTimer.Value = seconds;
    }

    /// <summary>The "video": a ball drifting over the ad's picture.</summary>
    public void AnimateVideo(float time)
    {
        if (VideoBall != null)
            VideoBall.LocalPosition = new Vector3(MathF.Sin(time * 1.7f) * 250f, MathF.Cos(time * 2.3f) * 170f - 40f, 0f);
    }

    public void ShowInterstitial(SimulatedAd ad)
    {
        Dress(InterstitialScreen, InterstitialTitle, InterstitialTagline, ad);
        InterstitialClose?.SetActive(false);
        InterstitialTimer?.SetActive(true);
        InterstitialPanel?.SetActive(true);
    }

    public void HideInterstitial() => InterstitialPanel?.SetActive(false);

    /// <summary>The seconds until it can be closed (null: unchanged); the close button once they are over.</summary>
    public void SetInterstitialCountdown(string? seconds, bool closable)
    {
        if (seconds != null && InterstitialTimerText != null)
            InterstitialTimerText.Value = seconds;
        if (InterstitialClose != null && InterstitialClose.ActiveSelf != closable)
        {
            InterstitialClose.SetActive(closable);
            InterstitialTimer?.SetActive(!closable);
        }
    }

    private static void Dress(Image? screen, Text? title, Text? tagline, SimulatedAd ad)
    {
        if (screen != null)
        {
            screen.Color = ad.Top;
            screen.BottomColor = ad.Bottom;
        }
        if (title != null)
            title.Value = ad.Title;
        if (tagline != null)
            tagline.Value = ad.Tagline;
    }
}
